namespace Tamber.Common;

/// <summary>The names of the layers the game switches objects to.</summary>
public static class LayerName
{
    public const string DEFAULT = "Default";
    public const string BROWSE = "Browse";
}
