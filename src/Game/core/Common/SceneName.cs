namespace Tamber.Common;

/// <summary>Scene names that the code names itself.</summary>
public static class SceneName
{
    public const string HOME = "home";
    public const string MAIN = "main";
}
