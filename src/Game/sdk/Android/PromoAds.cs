using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// The Android promotion client: calls the plugin's promotion module. The promotion taken last (by
/// <see cref="CacheCurAd"/>) is the one whose title, address and description are asked for, and which is clicked
/// and counted; the placement ids of those calls are not used. Without the module every call does nothing.
/// </summary>
public sealed class PromoAds : IPromoAds
{
    readonly JavaObject? java_obj;
    JavaObject? cur_ad;

    public event Action<string, string>? OnAdFetcedEvent;

    public PromoAds() => java_obj = new JavaClass(Utils.JexPromoAds).CallStatic<JavaObject?>("getInstance");

    public void Load(string placementId, Action? success, Action<int, string?>? msg)
    {
        var proxy = new PromoAdsLoadProxy { Failed = msg };
        if (success is not null)
            proxy.OnLoadSuccess = success;
        java_obj?.Call("loadPromoAds", placementId, proxy);
    }

    public bool IsAvailable(string placementId) => java_obj?.Call<bool>("isAvailable", placementId) ?? false;

    public void CacheCurAd(string placementId)
    {
        TakeAd(placementId);
        OnAdFetcedEvent?.Invoke(GetCurAdInfo(placementId), placementId);
    }

    /// <summary>Takes the placement's promotion and writes its description to the log, in two halves.</summary>
    void TakeAd(string placementId)
    {
        cur_ad = java_obj?.Call<JavaObject?>("getPromoAd", placementId);
        string info = GetCurAdInfo(placementId);
        int half = info.Length / 2;
        Log.Info(info[..half]);
        Log.Info(info[half..]);
    }

    // A placement with nothing loaded gives no promotion; its texts are empty rather than a failure.
    public string GetCurAdInfo(string placementId) => Text("adInfo");

    public void ClickAd(string placementId) => java_obj?.Call("adClick", cur_ad);

    public void TrackImpression(string placementId) => java_obj?.Call("adImpression", cur_ad);

    public string Title(string placementId) => Text("getAdName");

    public string VideoUrl(string placementId) => Text("getUrl");

    public void WillShow(string placementId) { }

    public void FailedShow(string placementId, string errorMsg) { }

    string Text(string method) => java_obj?.Call<string?>(method, cur_ad) ?? "";
}
