using Tamber.Engine;

namespace JexSDK.Standalone;

/// <summary>
/// Promotions for a platform without the plugin: a load succeeds at once, and the one promotion is a fixed test
/// video. Nothing selects this client.
/// </summary>
public sealed class StandAlonePromoAds : IPromoAds
{
    const string Info = "Standalone Test ad";

    /// <summary>The test video and the publisher's page, where a build without the plugin would find them.</summary>
    internal string testVideoUrl = "https://promo.example.com/test/blowing-duel.tvid";
    internal string publisherSite = "https://www.example.com/";

    bool isLoaded;

    public event Action<string, string>? OnAdFetcedEvent;

    public void Load(string placementId, Action? success, Action<int, string?>? msg)
    {
        isLoaded = true;
        success?.Invoke();
    }

    public bool IsAvailable(string placementId) => isLoaded;

    public void CacheCurAd(string placementId) => OnAdFetcedEvent?.Invoke(Info, placementId);

    public string GetCurAdInfo(string placementId) => Info;

    public string Title(string placementId) => "Test ad";

    public string VideoUrl(string placementId) => testVideoUrl;

    /// <summary>Opens the publisher's site in the platform's browser.</summary>
    public void ClickAd(string placementId) => Application.OpenURL(publisherSite);

    public void TrackImpression(string placementId) { }

    public void WillShow(string placementId) { }

    public void FailedShow(string placementId, string errorMsg) { }

    public void OnHide(string placementId) { }
}
