namespace TamberGame.Advertising;

/// <summary>The remote-configuration keys of the advert rules and of the flying challenge's opening.</summary>
public static class AdStrategyKey
{
    public static string INTERSTITIAL => "ad_strategy_" + PlacementID.INTERSTITIAL;

    public static string BANNER => "ad_strategy_" + PlacementID.BANNER;

    public const string HOME_STAY_DURATION = "ad_home_stay_duration";

    public const string FLY_BEGIN_LEVEL = "fly_begin_level";
}
