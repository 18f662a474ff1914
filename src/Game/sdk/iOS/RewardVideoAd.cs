/*
 * Routes native rewarded-video reports to the events of a single client object. GetRewardVideo
 * stores a handle to the new client in a static slot, and each static callback resolves that slot
 * through Current and raises the matching event. Subscribers run on whichever thread makes the
 * callback. A report that finds no client or no subscriber is dropped silently.
 */
using Tamber.Engine;

namespace JexSDK.iOS;

/// <summary>
/// The iOS rewarded-video client. No native entry point is bound, so its operations do nothing; the native side
/// reports through the static callbacks, which reach the client created last.
/// </summary>
public sealed class RewardVideoAd : IJexRewardAd
{
    /// <summary>
    /// These delegate types mirror the parameters of the static callbacks. Unlike the ones in
    /// BannerView they carry no client handle, so a report can't say which client it is meant for.
    /// </summary>
    public delegate void JexOnLoadFailed(int n, string? s);

    public delegate void JexOnLoadSuccess(string? placementId);

    public delegate void JexOnRewardedVideoStart();

    public delegate void JexOnRewardedVideoPlaying();

    public delegate void JexOnRewardedVideoClose();

    public delegate void JexOnRewardedVideoFinish();

    public delegate void JexOnRewardedVideoClick();

    public delegate void JexOnRewardedVideoRewarded(string? virtualAmount);

    public delegate void JexOnRewardedVideoError(int n, string? s);

    /// <summary>
    /// Zero means that no client has been created yet; Utils never finds it among its live handles,
    /// so early reports reach nobody.
    /// </summary>
    static readonly Static<nint> handle = new(() => 0);

    public event JexRewardVideoAdEventIntAndString? OnLoadFailed;
    public event JexRewardVideoAdEventOneOrva? OnLoadSuccess;
    public event JexRewardVideoAdEventNone? OnRewardedVideoStart;
    public event JexRewardVideoAdEventNone? OnRewardedVideoPlaying;
    public event JexRewardVideoAdEventNone? OnRewardedVideoClose;
    public event JexRewardVideoAdEventNone? OnRewardedVideoFinish;
    public event JexRewardVideoAdEventNone? OnRewardedVideoClick;
    public event JexRewardVideoAdEventOneString? OnRewardedVideoRewarded;
    public event JexRewardVideoAdEventIntAndString? OnRewardedVideoError;

    RewardVideoAd() { }

    /// <summary>The handle of the client created last, the one the native side reports to.</summary>
    public static nint rewardVideoAdPtr => handle.Value;

    /// <summary>A new client; it takes over the native side's reports from the one before.</summary>
    public static RewardVideoAd GetRewardVideo()
    {
        var ad = new RewardVideoAd();
        // Replace releases the old handle before it takes the new one. On the first call the slot
        // holds 0, which ReleaseHandle ignores. Subscribers of an earlier client hear nothing more
        // and must subscribe again on the returned one.
        Utils.Replace(handle, ad);
        return ad;
    }

    public void LoadRewardVideo(string id) { }

    /// <summary>
    /// The answer is constant, so a caller that checks before showing never gets as far as
    /// ShowRewardVideo.
    /// </summary>
    public bool IsRewardVideoAvailable(string id) => false;

    public void ShowRewardVideo(string id) { }

    public void DestroyReward(string placementID) { }

    public void SetRewardVideoCallBack(string placementID) { }

    /// <summary>
    /// Looked up afresh for each report, so a replaced client is never reached through an old
    /// reference.
    /// </summary>
    static RewardVideoAd? Current => Utils.ClientOf<RewardVideoAd>(handle.Value);

    public static void OnLoadFailedCallBack(int n, string? s) => Current?.OnLoadFailed?.Invoke(n, s);

    /// <summary>
    /// The text is wrapped in a new OrvaVideo, so a null text still gives subscribers an object,
    /// with a null placementId.
    /// </summary>
    public static void OnLoadSuccessCallBack(string? s) =>
        Current?.OnLoadSuccess?.Invoke(new OrvaVideo { placementId = s });

    public static void OnRewardedVideoStartCallBack() => Current?.OnRewardedVideoStart?.Invoke();

    public static void OnRewardedVideoPlayingCallBack() => Current?.OnRewardedVideoPlaying?.Invoke();

    public static void OnRewardedVideoCloseCallBack() => Current?.OnRewardedVideoClose?.Invoke();

    public static void OnRewardedVideoFinishCallBack() => Current?.OnRewardedVideoFinish?.Invoke();

    public static void OnRewardedVideoClickCallBack() => Current?.OnRewardedVideoClick?.Invoke();

    /// <summary>
    /// The amount stays text and is not parsed here, so subscribers must handle null or non-numeric
    /// values.
    /// </summary>
    public static void OnRewardedVideoRewardedCallBack(string? virtualAmount) =>
        Current?.OnRewardedVideoRewarded?.Invoke(virtualAmount);

    public static void OnRewardedVideoErrorCallBack(int n, string? s) => Current?.OnRewardedVideoError?.Invoke(n, s);
}
