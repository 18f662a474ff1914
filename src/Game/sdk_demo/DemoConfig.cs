using Tamber.Engine;

namespace JexDemo;

/// <summary>
/// The SDK demo's account: its placement ids, the audio adverts' server and station, the mediation network's SDK key
/// and ad units, and the attribution event's token. Settings that ship with the content as "Config/DemoConfig",
/// never values of the code.
/// </summary>
public sealed class DemoConfig
{
    public const string PATH = "Config/DemoConfig";

    public string rewardVideoPlacement = "";
    public string interstitialPlacement = "";
    public string bannerPlacement = "";
    public string[] bannerPlacements = [];
    public string promoPlacement = "";
    public string audioPlacement = "";
    public string audioHost = "";
    public string audioStationId = "";
    public string mediationKey = "";
    public string bannerAdUnit = "";
    public string interstitialAdUnit = "";
    public string rewardVideoAdUnit = "";
    public string attributionToken = "";

    /// <summary>The settings, or empty ones (and a warning) when the content has none.</summary>
    public static DemoConfig Read()
    {
        TextAsset? settings = Resources.TryLoad<TextAsset>(PATH);
        if (settings is not null)
            return Json.Read<DemoConfig>(settings.text);
        Log.Warning($"No demo settings at {PATH}: every placement id is empty");
        return new DemoConfig();
    }

    // The account's key must not reach a log line through a careless interpolation.
    public override string ToString() => nameof(DemoConfig);
}
