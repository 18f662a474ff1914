using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// The Android interstitial client: calls the plugin's interstitial handler, registering a fresh listener adapter
/// before every call, and raises the reports that its adapters bring back on the main thread.
/// </summary>
public sealed class InterstitialAd : IJexInterstitialAd
{
    JavaObject? mInterstitialAd;

    public event JexInterstitialEventTwo? OnInterstitialLoadFailed;
    public event JexInterstitialEventTwo? OnInterstitialError;
    public event JexInterstitialEventNone? OnInterstitialClick;
    public event JexInterstitialEventNone? OnInterstitialImpression;
    public event JexInterstitialEventNone? OnInterstitialClose;
    public event JexInterstitialEventOne? OnInterstitialLoadSuccess;

    /// <summary>A new client; the handler is taken now, once, and an absent one leaves the client inert.</summary>
    public static InterstitialAd GetInterstitial()
    {
        var ad = new InterstitialAd();
        ad.SetMInterstitialAD(JexVelSDKZenraPlugin.GetInstance().GetInterstitialInstance());
        return ad;
    }

    public void SetMInterstitialAD(JavaObject? handle) => mInterstitialAd = handle;

    public void LoadInterstitial(string placementID)
    {
        if (mInterstitialAd is null)
            return;
        JexVelSDKZenraPlugin.GetInstance().SetInterstitialContext(this);
        mInterstitialAd.Call("loadInterstitial", placementID);
    }

    public bool IsInterstitialAvailable(string placementID)
    {
        if (mInterstitialAd is null)
            return false;
        JexVelSDKZenraPlugin.GetInstance().SetInterstitialContext(this);
        return mInterstitialAd.Call<bool>("isInterstitialAvailable", placementID);
    }

    public void ShowInterstitial(string placementID)
    {
        if (mInterstitialAd is null)
            return;
        JexVelSDKZenraPlugin.GetInstance().SetInterstitialContext(this);
        mInterstitialAd.Call("showInterstitial", placementID);
    }

    public void DestroyInterstitial(string placementID) { }

    public void onInterstitialLoadSuccess(OrvaInterstitial? ad) => OnInterstitialLoadSuccess?.Invoke(ad);

    public void onInterstitialLoadFailed(int code, string? message) => OnInterstitialLoadFailed?.Invoke(code, message);

    public void onInterstitialImpression() => OnInterstitialImpression?.Invoke();

    public void onInterstitialClick() => OnInterstitialClick?.Invoke();

    public void onInterstitialClose() => OnInterstitialClose?.Invoke();

    public void onInterstitialError(int code, string? message) => OnInterstitialError?.Invoke(code, message);
}
