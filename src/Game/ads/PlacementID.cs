using Tamber.Engine;

namespace TamberGame.Advertising;

/// <summary>
/// The three advert placements of the account, each a 32-digit hexadecimal id. They are settings of the advert
/// account ("Config/MediationConfig"), read once, and also name the placements in the rule keys and the analytics.
/// Without the settings every id is empty, and no placement is served.
/// </summary>
public static class PlacementID
{
    static readonly Static<MediationConfig> account = new(Read);

    public static string REWARD_VIDEO => account.Value.rewardVideo.placementId;

    public static string INTERSTITIAL => account.Value.interstitial.placementId;

    public static string BANNER => account.Value.banner.placementId;

    /// <summary>The placement's name in place of its id, for log lines, which never carry the account's ids.</summary>
    public static string NameOf(string? placementId)
    {
        if (string.IsNullOrEmpty(placementId))
            return "";
        if (placementId == REWARD_VIDEO)
            return nameof(REWARD_VIDEO);
        if (placementId == INTERSTITIAL)
            return nameof(INTERSTITIAL);
        return placementId == BANNER ? nameof(BANNER) : "?";
    }

    static MediationConfig Read()
    {
        TextAsset? settings = Resources.TryLoad<TextAsset>(MediationConfig.PATH);
        if (settings is not null)
            return Json.Read<MediationConfig>(settings.text);
        Log.Warning($"No advert account settings at {MediationConfig.PATH}: no advert is served");
        return new MediationConfig();
    }
}
