/// <summary>The promotions of one platform: the publisher's own cross-promotion videos, loaded per placement.</summary>
public interface IPromoAds
{
    void Load(string placementId, Action? success, Action<int, string?>? msg);

    bool IsAvailable(string placementId);

    void CacheCurAd(string placementId);

    void ClickAd(string placementId);

    void TrackImpression(string placementId);

    string GetCurAdInfo(string placementId);

    string VideoUrl(string placementId);

    string Title(string placementId);

    void WillShow(string placementId);

    void FailedShow(string placementId, string errorMsg);

    /// <summary>A promotion was taken for showing: its description and placement.</summary>
    event Action<string, string>? OnAdFetcedEvent;
}
