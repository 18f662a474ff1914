namespace JexSDK;

/// <summary>The fixed screen positions of a banner; a banner placed freely has position −1.</summary>
public static class JexBannerPosition
{
    public static readonly int BANNER_POSITION_TOP_CENTER = 1;
    public static readonly int BANNER_POSITION_BOTTOM_CENTER = 2;
}
