/*
 * Drives one banner placement by handing the shared plugin object a new JexAdBannerListenerProxy
 * with each load or show. The plugin reads the getters through that adapter, and the adapter's
 * reports end in the onAd methods, which raise the events. Hiding and the availability query send
 * just the placement id. Subscribe before loading, since a report that finds no subscriber is
 * dropped.
 */
namespace JexSDK.Android;

/// <summary>
/// The Android banner client: its placement, size and position are fixed when it is built, and the plugin reads them
/// through the listener adapters that every load and show hands it.
/// </summary>
public sealed class BannerView : IJexBannerAd
{
    /// <summary>The position of a banner placed freely, not at one of the fixed screen positions.</summary>
    public const int NoFixedPosition = -1;

    readonly string? adID;
    readonly AdSize size;
    readonly int x;
    readonly int y;
    readonly int offsetX;
    readonly int offsetY;
    readonly int bannerPos;

    public event JexBannerEventNone? OnAdImpression;
    public event JexBannerEventNone? OnAdClick;
    public event JexBannerEventIntAndString? OnAdError;
    public event JexBannerEventOrva? OnAdLoaded;

    public BannerView(string? adID, AdSize size, int x, int y)
    {
        this.adID = adID;
        this.size = size;
        this.x = x;
        this.y = y;
        // The offsets stay 0 on this path, and the marker makes LoadFixedBannerAd do nothing for
        // this banner.
        bannerPos = NoFixedPosition;
    }

    public BannerView(string? adID, AdSize size, int bannerPos, int offsetX, int offsetY)
    {
        this.adID = adID;
        this.size = size;
        // Here x and y stay 0. A caller passing -1 gets a banner that counts as freely placed.
        this.bannerPos = bannerPos;
        this.offsetX = offsetX;
        this.offsetY = offsetY;
    }

    public string? getBannerID() => adID;

    public int getPoX() => x;

    public int getPoY() => y;

    public int getBannerPos() => bannerPos;

    public int getOffsetX() => offsetX;

    public int getOffsetY() => offsetY;

    /// <summary>
    /// Passed on unscaled, so SMART_BANNER answers -2 here and -1 for the height.
    /// </summary>
    public int getSizeWidth() => size.Width;

    public int getSizeHeight() => size.Height;

    public void LoadAd() => JexVelSDKZenraPlugin.GetInstance().LoadBannerAD(new JexAdBannerListenerProxy(this));

    public void LoadFixedBannerAd()
    {
        // A freely placed banner leaves here without a plugin call, so no event follows from it.
        if (bannerPos != NoFixedPosition)
            JexVelSDKZenraPlugin.GetInstance().LoadFixedBannerAD(new JexAdBannerListenerProxy(this));
    }

    public void LoadCachedBannerAd() =>
        JexVelSDKZenraPlugin.GetInstance().LoadCachedBannerAd(new JexAdBannerListenerProxy(this));

    public bool IsBannerAdAvailable() => JexVelSDKZenraPlugin.GetInstance().IsBannerAdAvailable(adID);

    public void ShowBannerAd() => JexVelSDKZenraPlugin.GetInstance().ShowBannerAd(new JexAdBannerListenerProxy(this));

    public void HideAd() => JexVelSDKZenraPlugin.GetInstance().HideBannerAD(adID);

    public float GetBannerYPosInPixel() => 0f;

    public void AddTestAreaAtBottom() { }

    /// <summary>
    /// The banner is null when the plugin delivered no payload, so subscribers must allow for that.
    /// </summary>
    public void onAdLoaded(OrvaBanner? banner) => OnAdLoaded?.Invoke(banner);

    public void onAdError(int code, string? message) => OnAdError?.Invoke(code, message);

    public void onAdImpression() => OnAdImpression?.Invoke();

    public void onAdClick() => OnAdClick?.Invoke();
}
