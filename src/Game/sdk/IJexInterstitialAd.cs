/*
 * JexInterstitialAd implements this contract and also holds its client through it, so a changed
 * member must change in both. LoadInterstitial returns nothing: success and failure come back
 * later through the two load events.
 */
namespace JexSDK;

/// <summary>Interstitials of one back-end: loading, readiness, showing, and the reports that follow.</summary>
public interface IJexInterstitialAd
{
    event JexInterstitialEventTwo? OnInterstitialLoadFailed;
    event JexInterstitialEventTwo? OnInterstitialError;
    event JexInterstitialEventNone? OnInterstitialClick;
    event JexInterstitialEventNone? OnInterstitialImpression;
    event JexInterstitialEventNone? OnInterstitialClose;
    event JexInterstitialEventOne? OnInterstitialLoadSuccess;

    void LoadInterstitial(string placementID);

    bool IsInterstitialAvailable(string placementID);

    void ShowInterstitial(string placementID);

    void DestroyInterstitial(string placementID);
}
