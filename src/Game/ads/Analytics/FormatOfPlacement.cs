namespace TamberGame.Analytics;

/// <summary>The advert format that the analytics events report with a placement.</summary>
public static class FormatOfPlacement
{
    public const int REWARD_VIDEO = 3;
    public const int BANNER = 4;
    public const int INTERSTITIAL = 5;
}
