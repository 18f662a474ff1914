using Tamber.Engine;

namespace JexSDK.iOS;

/// <summary>
/// The iOS interstitial client. No native entry point is bound, so its operations do nothing; the native side reports
/// through the static callbacks, which reach the client created last.
/// </summary>
public sealed class InterstitialAd : IJexInterstitialAd
{
    public delegate void JexOnInterstitialLoadSuccess(string? s);

    public delegate void JexOnInterstitialLoadFailed(int n, string? s);

    public delegate void JexOnInterstitialClose();

    public delegate void JexOnInterstitialClick();

    public delegate void JexOnInterstitialError(int n, string? s);

    public delegate void JexOnInterstitialImpression();

    static readonly Static<nint> handle = new(() => 0);

    public event JexInterstitialEventTwo? OnInterstitialLoadFailed;
    public event JexInterstitialEventTwo? OnInterstitialError;
    public event JexInterstitialEventNone? OnInterstitialClick;
    public event JexInterstitialEventNone? OnInterstitialImpression;
    public event JexInterstitialEventNone? OnInterstitialClose;
    public event JexInterstitialEventOne? OnInterstitialLoadSuccess;

    InterstitialAd() { }

    /// <summary>The handle of the client created last, the one the native side reports to.</summary>
    public static nint interstitialAdPtr => handle.Value;

    /// <summary>A new client; it takes over the native side's reports from the one before.</summary>
    public static InterstitialAd GetInterstitial()
    {
        var ad = new InterstitialAd();
        Utils.Replace(handle, ad);
        return ad;
    }

    public void LoadInterstitial(string placementID) { }

    public bool IsInterstitialAvailable(string placementID) => false;

    public void ShowInterstitial(string placementID) { }

    public void DestroyInterstitial(string placementID) { }

    public void SetInterstitialCallBack(string placementID) { }

    static InterstitialAd? Current => Utils.ClientOf<InterstitialAd>(handle.Value);

    public static void OnInterstitialLoadSuccessCallBack(string? s) =>
        Current?.OnInterstitialLoadSuccess?.Invoke(new OrvaInterstitial { adId = s });

    public static void OnInterstitialLoadFailedCallBack(int n, string? s) =>
        Current?.OnInterstitialLoadFailed?.Invoke(n, s);

    public static void OnInterstitialErrorCallBack(int n, string? s) => Current?.OnInterstitialError?.Invoke(n, s);

    public static void OnInterstitialImpressionCallBack() => Current?.OnInterstitialImpression?.Invoke();

    public static void OnInterstitialCloseCallBack() => Traced("InterstitialAdclose", ad => ad.OnInterstitialClose);

    public static void OnInterstitialClickCallBack() => Traced("InterstitialAdclick", ad => ad.OnInterstitialClick);

    // Close and click leave a trail in the log of how far the report got.
    static void Traced(string name, Func<InterstitialAd, JexInterstitialEventNone?> report)
    {
        Log.Info(name + " 1------");
        var ad = Current;
        if (ad is null)
            return;
        Log.Info(name + " 2------");
        var subscribers = report(ad);
        if (subscribers is null)
            return;
        Log.Info(name + " 3------");
        subscribers();
    }
}
