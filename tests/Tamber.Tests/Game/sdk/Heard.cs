/*
 * Turns facade events into short texts such as "error 2006", so that a test can compare a whole
 * show with one list. Each On overload makes a recorder, subscribes it to a facade's events and
 * returns it, and Add does the shared work for every entry. Reports raised before On is called are
 * not recorded.
 */
using JexSDK;

namespace Tamber.Tests.Game.sdk;

/// <summary>What a facade reported, in order, and whether every report came on the main thread.</summary>
sealed class Heard(int mainThread)
{
    public readonly List<string> Names = [];
    public bool OffMainThread;

    public void Add(string name)
    {
        // The flag only ever goes up: one report from another thread keeps it true, whatever
        // follows.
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
        // Only the presence of an id is recorded; a null record and a null id both give "loaded
        // none".
        ad.OnInterstitialLoadSuccess += a => heard.Add("loaded " + (a?.adId is null ? "none" : "ad"));
        ad.OnInterstitialLoadFailed += (code, _) => heard.Add($"load failed {code}");
        ad.OnInterstitialImpression += () => heard.Add("impression");
        ad.OnInterstitialClick += () => heard.Add("click");
        ad.OnInterstitialClose += () => heard.Add("close");
        ad.OnInterstitialError += (code, _) => heard.Add($"error {code}");
        return heard;
    }
}
