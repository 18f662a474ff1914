namespace JexSDK;

/// <summary>The plugin's template numbers for native adverts.</summary>
public static class JexVelaTemplate
{
    public const int ICON = 1;
    public const int FEED = 2;
    public const int SIMPLE_FEED = 3;
    public const int BOTTOM_INSTALL = 4;
}
