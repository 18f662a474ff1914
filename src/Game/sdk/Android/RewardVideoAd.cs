/*
 * Loads, checks and shows rewarded videos through a Java handler fetched from the shared plugin
 * object. Each of these calls registers this client with the plugin and then calls the handler.
 * Outcomes come later through JexRewardVideoAdListenerProxy, which calls the on... methods here,
 * and those raise the events. Most events carry no placement id, so a subscriber using several
 * placements must keep track of which one it asked for.
 */
using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// The Android rewarded-video client: calls the plugin's reward-video handler, registering a fresh listener adapter
/// before every call, and raises the reports that its adapters bring back on the main thread.
/// </summary>
public sealed class RewardVideoAd : IJexRewardAd
{
    /// <summary>
    /// Null until SetMRewaedVideoAD supplies a handle, so a client made with new alone ignores
    /// loads and shows and answers false.
    /// </summary>
    JavaObject? mRewardAd;

    public event JexRewardVideoAdEventIntAndString? OnLoadFailed;
    public event JexRewardVideoAdEventOneOrva? OnLoadSuccess;
    public event JexRewardVideoAdEventNone? OnRewardedVideoStart;
    public event JexRewardVideoAdEventNone? OnRewardedVideoPlaying;
    public event JexRewardVideoAdEventNone? OnRewardedVideoClose;
    public event JexRewardVideoAdEventNone? OnRewardedVideoFinish;
    public event JexRewardVideoAdEventNone? OnRewardedVideoClick;
    public event JexRewardVideoAdEventOneString? OnRewardedVideoRewarded;
    public event JexRewardVideoAdEventIntAndString? OnRewardedVideoError;

    /// <summary>A new client; the handler is taken now, once, and an absent one leaves the client inert.</summary>
    public static RewardVideoAd GetRewardVideo()
    {
        var ad = new RewardVideoAd();
        // GetInstance creates the plugin object if need be, so this may be the first advert call
        // made.
        ad.SetMRewaedVideoAD(JexVelSDKZenraPlugin.GetInstance().GetRewardVideoInstance());
        return ad;
    }

    public void SetMRewaedVideoAD(JavaObject? handle) => mRewardAd = handle;

    public void LoadRewardVideo(string id)
    {
        if (mRewardAd is null)
            return;
        // Registered before the handler call, so that a report raised during the load already
        // finds this client's listener.
        JexVelSDKZenraPlugin.GetInstance().SetRewardVideoContext(this);
        mRewardAd.Call("loadRewardVideo", id);
    }

    public bool IsRewardVideoAvailable(string id)
    {
        if (mRewardAd is null)
            return false;
        // Even this query registers the client, so it is more than a plain read.
        JexVelSDKZenraPlugin.GetInstance().SetRewardVideoContext(this);
        return mRewardAd.Call<bool>("isRewardVideoAvailable", id);
    }

    public void ShowRewardVideo(string id)
    {
        if (mRewardAd is null)
            return;
        JexVelSDKZenraPlugin.GetInstance().SetRewardVideoContext(this);
        mRewardAd.Call("showRewardVideo", id);
    }

    public void DestroyReward(string placementID) { }

    /// <summary>
    /// The video is null when the plugin sent no payload with its success report.
    /// </summary>
    public void onLoadSuccess(OrvaVideo? video) => OnLoadSuccess?.Invoke(video);

    public void onLoadFailed(int code, string? message) => OnLoadFailed?.Invoke(code, message);

    public void onRewardedVideoStart() => OnRewardedVideoStart?.Invoke();

    public void onRewardedVideoPlaying() => OnRewardedVideoPlaying?.Invoke();

    public void onRewardedVideoClose() => OnRewardedVideoClose?.Invoke();

    public void onRewardedVideoFinish() => OnRewardedVideoFinish?.Invoke();

    public void onRewardedVideoClick() => OnRewardedVideoClick?.Invoke();

    /// <summary>
    /// The amount stays the text the plugin sent, possibly null; a subscriber that needs a number
    /// must parse it.
    /// </summary>
    public void onRewardedVideoRewarded(string? virualAmount) => OnRewardedVideoRewarded?.Invoke(virualAmount);

    public void onRewardedVideoError(int code, string? message) => OnRewardedVideoError?.Invoke(code, message);
}
