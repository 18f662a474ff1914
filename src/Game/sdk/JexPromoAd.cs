/*
 * Sits between the game and the promotion client, and works per placement. Load hands the client
 * two callbacks that raise OnLoadSuccess or OnLoadFailed, while OnAdCached comes by another path:
 * GetAd subscribes OnAdLoaded to the client's fetched event, and that method raises it. Both paths
 * switch to the main thread before any subscriber runs. The remaining methods log and call the
 * client on the caller's own thread.
 */
using System.Globalization;

namespace JexSDK;

/// <summary>
/// The promotion facade: forwards to the Android client with a bridge log line for each call, and re-raises the
/// load outcomes and the cached reports on the main thread.
/// </summary>
public sealed class JexPromoAd
{
    /// <summary>
    /// Carries the placement, whereas the two load events below do not: with several placements
    /// loading at once, their subscribers cannot tell from the arguments which one finished.
    /// </summary>
    public event Action<string>? OnAdCached;
    public event Action? OnLoadSuccess;
    public event Action<int, string?>? OnLoadFailed;

    /// <summary>
    /// Public, so callers can reach the client directly; such calls skip the log lines written
    /// here.
    /// </summary>
    public IPromoAds client { get; }

    JexPromoAd(IPromoAds client) => this.client = client;

    /// <summary>A new facade on a new Android client.</summary>
    public static JexPromoAd GetAd()
    {
        var ad = new JexPromoAd(new Android.PromoAds());
        // Only the placement is passed on; the description is dropped, and OnAdLoaded asks the
        // client for it again. Without this subscription OnAdCached would not be raised by the
        // client's reports.
        ad.client.OnAdFetcedEvent += (info, id) => ad.OnAdLoaded(id);
        return ad;
    }

    public void Load(string placementId)
    {
        JexUtil.Log("Start Load Promo " + placementId);
        // The callbacks capture this call's placementId, so each log line names the right
        // placement even when loads overlap. Logging happens inside the main-thread lambda, unlike
        // in JexAudioAd, where it comes before the switch.
        client.Load(
            placementId,
            () =>
                ThreadUtil.RunOnMainThread(() =>
                {
                    JexUtil.Log("Promo load successfully. " + placementId);
                    OnLoadSuccess?.Invoke();
                }),
            (code, msg) =>
                ThreadUtil.RunOnMainThread(() =>
                {
                    JexUtil.Log(
                        string.Format(
                            CultureInfo.InvariantCulture,
                            "Promo load failed. {0}, code: {1}, msg: {2}",
                            placementId,
                            code,
                            msg
                        )
                    );
                    OnLoadFailed?.Invoke(code, msg);
                })
        );
    }

    /// <summary>
    /// Does not raise OnAdCached itself; that event follows only when the client reports a fetched
    /// promotion.
    /// </summary>
    public void CacheCurAd(string placementId)
    {
        JexUtil.Log("Start Cache Promo " + placementId);
        client.CacheCurAd(placementId);
    }

    public bool IsAvailable(string placementId)
    {
        bool available = client.IsAvailable(placementId);
        JexUtil.Log(string.Format(CultureInfo.InvariantCulture, "{0} Is Available: {1}", placementId, available));
        return available;
    }

    public void TrackImpression(string placementId)
    {
        JexUtil.Log(placementId + " Promo TrackImpression");
        client.TrackImpression(placementId);
    }

    public void Click(string placementId)
    {
        JexUtil.Log(placementId + " Promo clicked");
        client.ClickAd(placementId);
    }

    public string Title(string placementId)
    {
        string title = client.Title(placementId);
        JexUtil.Log("Title: " + title);
        return title;
    }

    public string VideoUrl(string placementId)
    {
        string address = client.VideoUrl(placementId);
        JexUtil.Log("Url: " + address);
        return address;
    }

    public string Info(string placementId)
    {
        // The text comes from the client as it is and is also written whole to the log.
        string info = client.GetCurAdInfo(placementId);
        JexUtil.Log(placementId + " info: " + info);
        return info;
    }

    public void WillShow(string placementId)
    {
        JexUtil.Log(placementId + " will show");
        client.WillShow(placementId);
    }

    public void FailedShow(string placementId, string errorMsg)
    {
        JexUtil.Log(placementId + " failed show. msg: " + errorMsg);
        client.FailedShow(placementId, errorMsg);
    }

    /// <summary>The client took a promotion: the panel hears of it on the main thread.</summary>
    public void OnAdLoaded(string placementId)
    {
        // GetCurAdInfo runs here, on the thread that raised the client's event and before the
        // switch; only the subscribers run on the main thread.
        JexUtil.Log(placementId + " OnAdFetched. info:" + client.GetCurAdInfo(placementId));
        ThreadUtil.RunOnMainThread(() => OnAdCached?.Invoke(placementId));
    }
}
