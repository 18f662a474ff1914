using JexKit;
using JexSDK;
using Tamber.Engine;
using Tamber.Plugin;

namespace Tamber.Tests.Game.sdk;

/// <summary>
/// A fresh windowless game with the desktop plugin installed on a stepped scheduler and its own data folder, the
/// kit made and the plugin client initialised, as start-up does.
/// </summary>
sealed class SdkWorld : IDisposable
{
    public readonly EngineHost Host = new();
    public readonly string Folder = Directory.CreateTempSubdirectory("tamber-sdk-").FullName;
    public readonly DesktopPlugin Plugin;
    public readonly int MainThread = Environment.CurrentManagedThreadId;

    public SdkWorld(Func<PluginOptions, PluginOptions>? configure = null, string? dataFolderConfig = null)
    {
        if (dataFolderConfig is not null)
            File.WriteAllText(Path.Combine(Folder, PluginOptions.RemoteConfigFileName), dataFolderConfig);
        var options = new PluginOptions(Folder);
        Plugin = DesktopPlugin.InstallStepped(Host.World, configure?.Invoke(options) ?? options);
        Kit = JexVelaKit.GetInstance();
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().Init();
    }

    public JexVelaKit Kit { get; }

    public SteppedScheduler Scheduler => (SteppedScheduler)Plugin.scheduler;

    public void Seconds(double seconds) => Host.Step((int)Math.Round(seconds * 30));

    public void Dispose()
    {
        Scheduler.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>What a facade reported, in order, and whether every report came on the main thread.</summary>
sealed class Heard(int mainThread)
{
    public readonly List<string> Names = [];
    public bool OffMainThread;

    public void Add(string name)
    {
        OffMainThread |= Environment.CurrentManagedThreadId != mainThread;
        Names.Add(name);
    }

    public static Heard On(JexRewardVideoAd ad, int mainThread)
    {
        var heard = new Heard(mainThread);
        ad.OnLoadSuccess += v => heard.Add("loaded " + v?.placementId);
        ad.OnLoadFailed += (code, _) => heard.Add($"load failed {code}");
        ad.OnRewardedVideoStart += () => heard.Add("start");
        ad.OnRewardedVideoPlaying += () => heard.Add("playing");
        ad.OnRewardedVideoFinish += () => heard.Add("finish");
        ad.OnRewardedVideoRewarded += amount => heard.Add("rewarded " + amount);
        ad.OnRewardedVideoClose += () => heard.Add("close");
        ad.OnRewardedVideoClick += () => heard.Add("click");
        ad.OnRewardedVideoError += (code, _) => heard.Add($"error {code}");
        return heard;
    }

    public static Heard On(JexInterstitialAd ad, int mainThread)
    {
        var heard = new Heard(mainThread);
        ad.OnInterstitialLoadSuccess += a => heard.Add("loaded " + (a?.adId is null ? "none" : "ad"));
        ad.OnInterstitialLoadFailed += (code, _) => heard.Add($"load failed {code}");
        ad.OnInterstitialImpression += () => heard.Add("impression");
        ad.OnInterstitialClick += () => heard.Add("click");
        ad.OnInterstitialClose += () => heard.Add("close");
        ad.OnInterstitialError += (code, _) => heard.Add($"error {code}");
        return heard;
    }
}
