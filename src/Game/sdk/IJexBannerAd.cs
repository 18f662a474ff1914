namespace JexSDK;

/// <summary>One banner of one back-end: loading, readiness, showing and hiding, and the reports that follow.</summary>
public interface IJexBannerAd
{
    event JexBannerEventNone? OnAdImpression;
    event JexBannerEventNone? OnAdClick;
    event JexBannerEventIntAndString? OnAdError;
    event JexBannerEventOrva? OnAdLoaded;

    void LoadAd();

    void LoadFixedBannerAd();

    void LoadCachedBannerAd();

    bool IsBannerAdAvailable();

    void ShowBannerAd();

    void HideAd();

    float GetBannerYPosInPixel();

    void AddTestAreaAtBottom();
}
