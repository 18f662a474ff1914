namespace JexSDK;

/// <summary>
/// The game's banner facade, for one placement with a size and a free or a fixed position: forwards to the Android
/// client and re-raises its reports on the main thread, after a line of the bridge's logger.
/// </summary>
public sealed class JexBannerView
{
    readonly IJexBannerAd? client;

    public event JexBannerEventNone? OnAdImpression;
    public event JexBannerEventNone? OnAdClick;
    public event JexBannerEventIntAndString? OnAdError;
    public event JexBannerEventOrva? OnAdLoaded;

    /// <summary>A banner at a free position in pixels.</summary>
    public JexBannerView(string adUnitID, AdSize size, int x, int y)
    {
        client = new Android.BannerView(adUnitID, size, x, y);
        Forward(client);
        JexUtil.Log("JexBannerView Constructor 1");
    }

    /// <summary>A banner at a fixed position (<see cref="JexBannerPosition"/>) with offsets in pixels.</summary>
    public JexBannerView(string adUnitID, AdSize size, int bannerPos, int offsetX, int offsetY)
    {
        client = new Android.BannerView(adUnitID, size, bannerPos, offsetX, offsetY);
        Forward(client);
        JexUtil.Log("JexBannerView Constructor 2");
    }

    void Forward(IJexBannerAd source)
    {
        source.OnAdClick += () =>
        {
            JexUtil.Log("Banner OnAdClick");
            OnAdClick?.Invoke();
        };
        source.OnAdError += (code, message) =>
        {
            JexUtil.LogError($"Banner OnAdError. code:{code}, msg:{message}");
            OnAdError?.Invoke(code, message);
        };
        source.OnAdImpression += () =>
        {
            JexUtil.Log("Banner OnAdImpression");
            OnAdImpression?.Invoke();
        };
        source.OnAdLoaded += banner =>
        {
            JexUtil.Log("Banner OnAdLoaded");
            OnAdLoaded?.Invoke(banner);
        };
    }

    public void LoadAd()
    {
        JexUtil.Log("Banner LoadAd");
        client?.LoadAd();
    }

    public void LoadFixedBannerAd()
    {
        JexUtil.Log("Banner LoadFixedBannerAd");
        client?.LoadFixedBannerAd();
    }

    public void LoadCachedBannerAd()
    {
        JexUtil.Log("Banner LoadCachedBannerAd");
        client?.LoadCachedBannerAd();
    }

    public bool IsBannerAdAvailable()
    {
        bool available = client?.IsBannerAdAvailable() ?? false;
        JexUtil.Log($"Banner IsBannerAdAvailable:{available}");
        return available;
    }

    public void ShowBannerAd()
    {
        JexUtil.Log("Banner ShowBannerAd");
        client?.ShowBannerAd();
    }

    public void HideAd()
    {
        JexUtil.Log("Banner HideAd");
        client?.HideAd();
    }

    public float GetBannerYPosInPixel()
    {
        float y = client?.GetBannerYPosInPixel() ?? 0f;
        JexUtil.Log(
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "Banner GetBannerYPosInPixel:{0}", y)
        );
        return y;
    }

    public void AddTestAreaAtBottom()
    {
        JexUtil.Log("Banner AddTestAreaAtBottom");
        client?.AddTestAreaAtBottom();
    }
}
