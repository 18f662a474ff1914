using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// Implements the plugin's interstitial listener for one client. Each report is posted, untouched, to the main
/// thread, where its payload is converted and the client's event raised.
/// </summary>
public sealed class JexInterstitialListenerProxy(InterstitialAd ad) : JavaProxy(Utils.JexInterstitialListener)
{
    public InterstitialAd ad { get; } = ad;

    public void onInterstitialLoadSuccess(JavaObject? o) =>
        ThreadUtil.RunOnMainThread(() => ad.onInterstitialLoadSuccess(Utils.GetOrvaInterstitial(o)));

    public void onInterstitialLoadFailed(int i, string? s) =>
        ThreadUtil.RunOnMainThread(() => ad.onInterstitialLoadFailed(i, s));

    public void onInterstitialImpression() => ThreadUtil.RunOnMainThread(ad.onInterstitialImpression);

    public void onInterstitialClick() => ThreadUtil.RunOnMainThread(ad.onInterstitialClick);

    public void onInterstitialClose() => ThreadUtil.RunOnMainThread(ad.onInterstitialClose);

    public void onInterstitialError(int i, string? s) => ThreadUtil.RunOnMainThread(() => ad.onInterstitialError(i, s));
}
