namespace JexSDK.iOS;

/// <summary>
/// The iOS banner client. No native entry point is bound, so its operations do nothing; the native side reports
/// through the static callbacks, naming the banner by its handle.
/// </summary>
public sealed class BannerView : IJexBannerAd, IDisposable
{
    /// <summary>The position of a banner placed freely, not at one of the fixed screen positions.</summary>
    public const int NoFixedPosition = -1;

    public delegate void JexOnBannerAdImpression(nint clientPtr);

    public delegate void JexOnBannerAdClick(nint clientPtr);

    public delegate void JexOnBannerAdError(nint clientPtr, int n, string? s);

    public delegate void JexOnBannerAdLoaded(nint clientPtr, string? s);

    public readonly string? adID;
    public readonly AdSize size;
    public readonly int x;
    public readonly int y;
    public readonly int mPos;
    public readonly int offsetX;
    public readonly int offsetY;

    // The handle keeps the banner reachable for the native side; it is released when the banner is disposed.
    nint client;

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
        mPos = NoFixedPosition;
        client = Utils.TakeHandle(this);
    }

    public BannerView(string? adID, AdSize size, int pos, int offsetX, int offsetY)
    {
        this.adID = adID;
        this.size = size;
        mPos = pos;
        this.offsetX = offsetX;
        this.offsetY = offsetY;
        client = Utils.TakeHandle(this);
    }

    /// <summary>The number by which the native side names this banner.</summary>
    public nint clientPtr => client;

    public void LoadAd() { }

    public void LoadFixedBannerAd() { }

    public void LoadCachedBannerAd() { }

    public bool IsBannerAdAvailable() => false;

    public void ShowBannerAd() { }

    public void HideAd() { }

    public float GetBannerYPosInPixel() => 0f;

    public float GetRenderingHeight() => 1f;

    public void AddTestAreaAtBottom() { }

    public void SetBannerCallBack() { }

    public void Dispose()
    {
        Utils.ReleaseHandle(client);
        client = 0;
    }

    public static void OnBannerAdImpressionCallBack(nint clientPtr) =>
        Utils.ClientOf<BannerView>(clientPtr)?.OnAdImpression?.Invoke();

    public static void OnBannerAdClickCallBack(nint clientPtr) =>
        Utils.ClientOf<BannerView>(clientPtr)?.OnAdClick?.Invoke();

    public static void OnBannerAdErrorCallBack(nint clientPtr, int n, string? s) =>
        Utils.ClientOf<BannerView>(clientPtr)?.OnAdError?.Invoke(n, s);

    public static void OnBannerAdLoadedCallBack(nint clientPtr, string? s) =>
        Utils.ClientOf<BannerView>(clientPtr)?.OnAdLoaded?.Invoke(new OrvaBanner { placementId = s });
}
