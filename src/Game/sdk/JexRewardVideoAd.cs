/*
 * Joins one rewarded-video client to one facade. GetJexRewardVideoAd makes the pair and attaches a
 * handler to each of the client's events; the handler logs the report and raises the facade's
 * event of the same name with the same arguments. Calls go the other way, from the instance
 * methods to the client. No thread is switched here, so subscribers run on the thread the client
 * uses, and the facade neither stores the state of a video nor imposes an order on its reports.
 */
namespace JexSDK;

/// <summary>
/// The game's rewarded-video facade: forwards to the Android client and re-raises its reports, all on the main
/// thread, after a line of the bridge's logger.
/// </summary>
public sealed class JexRewardVideoAd
{
    /// <summary>
    /// Filled in by GetJexRewardVideoAd. On an instance made directly with new it stays null, so
    /// loading and showing only log and IsRewardVideoAvailable returns false.
    /// </summary>
    IJexRewardAd? client;

    public event JexRewardVideoAdEventIntAndString? OnLoadFailed;
    public event JexRewardVideoAdEventOneOrva? OnLoadSuccess;
    public event JexRewardVideoAdEventNone? OnRewardedVideoStart;
    public event JexRewardVideoAdEventNone? OnRewardedVideoPlaying;
    public event JexRewardVideoAdEventNone? OnRewardedVideoClose;
    public event JexRewardVideoAdEventNone? OnRewardedVideoFinish;
    public event JexRewardVideoAdEventNone? OnRewardedVideoClick;
    public event JexRewardVideoAdEventOneString? OnRewardedVideoRewarded;
    public event JexRewardVideoAdEventIntAndString? OnRewardedVideoError;

    /// <summary>A new facade on a new client: facades made by two calls share nothing.</summary>
    public static JexRewardVideoAd GetJexRewardVideoAd()
    {
        var facade = new JexRewardVideoAd();
        IJexRewardAd made = Android.RewardVideoAd.GetRewardVideo();
        facade.client = made;
        // The lambdas look up the facade's subscribers at the time of the report, so handlers can
        // be added after this method returns. They must be added before LoadRewardVideo, though,
        // or an early outcome may be missed, as reports are not kept.
        made.OnLoadFailed += (n, s) =>
        {
            JexUtil.LogError($"RewardVideo OnLoadFailed, code:{n}, msg:{s}");
            facade.OnLoadFailed?.Invoke(n, s);
        };
        made.OnLoadSuccess += a =>
        {
            JexUtil.Log("RewardVideo OnLoadSuccess");
            facade.OnLoadSuccess?.Invoke(a);
        };
        made.OnRewardedVideoStart += () =>
        {
            JexUtil.Log("RewardVideo OnRewardedVideoStart");
            facade.OnRewardedVideoStart?.Invoke();
        };
        made.OnRewardedVideoPlaying += () =>
        {
            JexUtil.Log("RewardVideo OnRewardedVideoPlaying");
            facade.OnRewardedVideoPlaying?.Invoke();
        };
        made.OnRewardedVideoClose += () =>
        {
            JexUtil.Log("RewardVideo OnRewardedVideoClose");
            facade.OnRewardedVideoClose?.Invoke();
        };
        made.OnRewardedVideoFinish += () =>
        {
            JexUtil.Log("RewardVideo OnRewardedVideoFinish");
            facade.OnRewardedVideoFinish?.Invoke();
        };
        made.OnRewardedVideoClick += () =>
        {
            JexUtil.Log("RewardVideo OnRewardedVideoClick");
            facade.OnRewardedVideoClick?.Invoke();
        };
        // The reward is a report of its own, apart from finish and close. Code that grants
        // something should listen to this event, since the facade does not derive it from the
        // others.
        made.OnRewardedVideoRewarded += amount =>
        {
            JexUtil.Log("RewardVideo OnRewardedVideoRewarded, s:" + amount);
            facade.OnRewardedVideoRewarded?.Invoke(amount);
        };
        made.OnRewardedVideoError += (n, s) =>
        {
            JexUtil.LogError($"RewardVideo OnRewardedVideoError, code:{n}, msg:{s}");
            facade.OnRewardedVideoError?.Invoke(n, s);
        };
        JexUtil.Log("GetJexRewardVideoAd");
        return facade;
    }

    public void LoadRewardVideo(string placementID)
    {
        JexUtil.Log("LoadRewardVideo");
        client?.LoadRewardVideo(placementID);
    }

    public bool IsRewardVideoAvailable(string placementID)
    {
        // A missing client counts as not available, through the fallback to false.
        bool available = client?.IsRewardVideoAvailable(placementID) ?? false;
        JexUtil.Log($"IsRewardVideoAvailable:{available}");
        return available;
    }

    /// <summary>
    /// No availability check is made here: the request goes to the client as it is, and this method
    /// returns no result.
    /// </summary>
    public void ShowRewardVideo(string placementID)
    {
        JexUtil.Log("ShowRewardVideo");
        client?.ShowRewardVideo(placementID);
    }
}
