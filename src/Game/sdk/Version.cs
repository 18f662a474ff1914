namespace JexSDK;

/// <summary>The bridge's version, written to the log when the plugin client initialises.</summary>
public static class Version
{
    public const string VERSION = "1.5.10";
}
