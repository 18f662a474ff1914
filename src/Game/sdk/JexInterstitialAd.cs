/*
 * Wires one client to one facade and passes calls down and reports up. GetJexInterstitialAd makes
 * both, attaches a logging handler to each client event and returns the facade; subscribers then
 * attach to the facade, not to the client. The handlers switch no threads, so reports reach the
 * game on whichever thread the client raises them, and the main-thread rule rests on the client.
 * The facade keeps no record of what is loaded or showing.
 */
namespace JexSDK;

/// <summary>
/// The game's interstitial facade: forwards to the Android client and re-raises its reports, all on the main thread,
/// after a line of the bridge's logger.
/// </summary>
public sealed class JexInterstitialAd : IJexInterstitialAd
{
    /// <summary>
    /// Set by GetJexInterstitialAd. An instance made directly with new has no client: its commands
    /// then only log, and availability is false.
    /// </summary>
    IJexInterstitialAd? client;

    public event JexInterstitialEventTwo? OnInterstitialLoadFailed;
    public event JexInterstitialEventTwo? OnInterstitialError;
    public event JexInterstitialEventNone? OnInterstitialClick;
    public event JexInterstitialEventNone? OnInterstitialImpression;
    public event JexInterstitialEventNone? OnInterstitialClose;
    public event JexInterstitialEventOne? OnInterstitialLoadSuccess;

    /// <summary>A new facade on a new client: facades made by two calls share nothing.</summary>
    public static JexInterstitialAd GetJexInterstitialAd()
    {
        var facade = new JexInterstitialAd();
        IJexInterstitialAd made = Android.InterstitialAd.GetInterstitial();
        facade.client = made;
        // Each handler captures this facade and reads its event when the report arrives, so
        // subscribers may attach after the factory has returned. A report with no subscriber is
        // logged and dropped.
        made.OnInterstitialLoadFailed += (n, s) =>
        {
            JexUtil.LogError($"OnInterstitialLoadFailed. code:{n}, msg:{s}");
            facade.OnInterstitialLoadFailed?.Invoke(n, s);
        };
        made.OnInterstitialError += (n, s) =>
        {
            JexUtil.LogError($"OnInterstitialError. code:{n}, msg:{s}");
            facade.OnInterstitialError?.Invoke(n, s);
        };
        made.OnInterstitialClick += () =>
        {
            JexUtil.Log("OnInterstitialClick");
            facade.OnInterstitialClick?.Invoke();
        };
        made.OnInterstitialImpression += () =>
        {
            JexUtil.Log("OnInterstitialImpression");
            facade.OnInterstitialImpression?.Invoke();
        };
        made.OnInterstitialClose += () =>
        {
            JexUtil.Log("OnInterstitialClose");
            facade.OnInterstitialClose?.Invoke();
        };
        made.OnInterstitialLoadSuccess += a =>
        {
            JexUtil.Log("OnInterstitialLoadSuccess");
            facade.OnInterstitialLoadSuccess?.Invoke(a);
        };
        JexUtil.Log("GetJexInterstitialAd");
        return facade;
    }

    public void LoadInterstitial(string placementID)
    {
        JexUtil.Log("LoadInterstitial");
        client?.LoadInterstitial(placementID);
    }

    public bool IsInterstitialAvailable(string placementID)
    {
        // Asks the client on every call and caches nothing, so the answer holds only for the
        // moment of asking.
        bool available = client?.IsInterstitialAvailable(placementID) ?? false;
        JexUtil.Log($"IsInterstitialAvailable:{available}");
        return available;
    }

    /// <summary>
    /// Passes the call on without checking availability, unlike JexAudioAd.Show; callers ask
    /// IsInterstitialAvailable first if they need to know.
    /// </summary>
    public void ShowInterstitial(string placementID)
    {
        JexUtil.Log("ShowInterstitial");
        client?.ShowInterstitial(placementID);
    }

    public void DestroyInterstitial(string placementID)
    {
        JexUtil.Log("DestroyInterstitial");
        client?.DestroyInterstitial(placementID);
    }
}
