namespace Tamber.Common;

/// <summary>The keywords of the tutorial mask's shader.</summary>
public static class ShaderKeyword
{
    public static readonly string CIRCLE = "CIRCLE";
    public static readonly string RECT = "RECT";
}
