using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// Implements the plugin's rewarded-video listener for one client. Each report is posted, untouched, to the main
/// thread, where its payload is converted and the client's event raised.
/// </summary>
public sealed class JexRewardVideoAdListenerProxy(RewardVideoAd ad) : JavaProxy(Utils.JexRewardVideoListener)
{
    public RewardVideoAd ad { get; } = ad;

    public void onLoadSuccess(JavaObject? o) =>
        ThreadUtil.RunOnMainThread(() => ad.onLoadSuccess(Utils.GetOrvaVideo(o)));

    public void onLoadFailed(int code, string? message) =>
        ThreadUtil.RunOnMainThread(() => ad.onLoadFailed(code, message));

    public void onRewardedVideoStart() => ThreadUtil.RunOnMainThread(ad.onRewardedVideoStart);

    public void onRewardedVideoPlaying() => ThreadUtil.RunOnMainThread(ad.onRewardedVideoPlaying);

    public void onRewardedVideoClose() => ThreadUtil.RunOnMainThread(ad.onRewardedVideoClose);

    public void onRewardedVideoFinish() => ThreadUtil.RunOnMainThread(ad.onRewardedVideoFinish);

    public void onRewardedVideoClick() => ThreadUtil.RunOnMainThread(ad.onRewardedVideoClick);

    public void onRewardedVideoRewarded(string? virualAmount) =>
        ThreadUtil.RunOnMainThread(() => ad.onRewardedVideoRewarded(virualAmount));

    public void onRewardedVideoError(int code, string? message) =>
        ThreadUtil.RunOnMainThread(() => ad.onRewardedVideoError(code, message));
}
