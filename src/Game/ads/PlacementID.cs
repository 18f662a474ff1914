using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Advertising;

/// <summary>
/// The three advert placements of the account, each a 32-digit hexadecimal id. They are settings of the advert
/// account ("Config/MediationConfig"), read once, and also name the placements in the rule keys and the analytics.
/// </summary>
public static class PlacementID
{
    static readonly Static<MediationConfig> account = new(() => Utils.FromJosn<MediationConfig>(MediationConfig.PATH));

    public static string REWARD_VIDEO => account.Value.rewardVideo.placementId;

    public static string INTERSTITIAL => account.Value.interstitial.placementId;

    public static string BANNER => account.Value.banner.placementId;
}
