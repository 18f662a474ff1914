using System.Text.Json;
using Tamber.Plugin;
using Tamber.Tests.Game.sdk;
using TamberGame.Advertising;
using TamberGame.Logic;
using Category = TamberGame.Advertising.Advertising.Category;
using InterstitialAd = TamberGame.Advertising.Advertising.InterstitialAd;
using RewardVideoAd = TamberGame.Advertising.Advertising.RewardVideoAd;

namespace Tamber.Tests.Game.ads;

/// <summary>
/// A fresh game whose advert layer talks to the stepped desktop plugin, with the data folder's remote configuration
/// given and in force, every placement loaded; and the analytics file read back as (name, parameters) pairs.
/// </summary>
sealed class AdWorld : IDisposable
{
    public readonly SdkWorld Sdk;

    public AdWorld(string? remoteConfig = null, Func<PluginOptions, PluginOptions>? configure = null)
    {
        Sdk = new SdkWorld(configure, remoteConfig);
        Sdk.Kit.RCFetchAndActivate();
        AdvertisingManager.Instance.Initialize();
        Sdk.Seconds(1);
    }

    /// <summary>A data-folder file that sets the advert keys of this account and how the placements behave.</summary>
    public static string Config(string? interstitial = null, string? banner = null, string placements = "{}")
    {
        var config = new Dictionary<string, string>();
        if (interstitial is not null)
            config[AdStrategyKey.INTERSTITIAL] = interstitial;
        if (banner is not null)
            config[AdStrategyKey.BANNER] = banner;
        return $$"""{ "config": {{JsonSerializer.Serialize(config)}}, "placements": {{placements}} }""";
    }

    public static RewardVideoAd Video =>
        AdvertisingManager.Instance.GetAdInstance<RewardVideoAd>(Category.RewardVideo)!;

    public static InterstitialAd Interstitial =>
        AdvertisingManager.Instance.GetAdInstance<InterstitialAd>(Category.Intersitial)!;

    public static BannerAd Banner => AdvertisingManager.Instance.GetAdInstance<BannerAd>(Category.Banner)!;

    public void Seconds(double seconds) => Sdk.Seconds(seconds);

    /// <summary>The game's events in the analytics file, in order, each with its parameters as compact JSON.</summary>
    public List<(string name, string parameters)> Events()
    {
        string path = Sdk.Plugin.analytics.path;
        if (!File.Exists(path))
            return [];
        var events = new List<(string, string)>();
        foreach (string line in File.ReadAllLines(path))
        {
            using JsonDocument entry = JsonDocument.Parse(line);
            JsonElement root = entry.RootElement;
            if (root.GetProperty("kind").GetString() == "event")
                events.Add((root.GetProperty("name").GetString()!, root.GetProperty("params").GetRawText()));
        }
        return events;
    }

    public List<string> EventNames() => [.. Events().Select(e => e.name)];

    /// <summary>Puts the session in a duel of this level, in this running state.</summary>
    public static void Playing(int level, GameRunningState state, LevelMode mode = LevelMode.Normal)
    {
        Recorder recorder = Recorder.Instance;
        recorder.SetLevel(level);
        recorder.SetLevelMode(mode);
        recorder.SetGameRunningState(state);
    }

    public void Dispose() => Sdk.Dispose();
}
