using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// Implements the plugin's banner listener for one banner. Its getters answer on the plugin's thread from the
/// banner's fixed settings; its reports are posted to the main thread, where the banner raises them.
/// </summary>
public sealed class JexAdBannerListenerProxy(BannerView? banner) : JavaProxy(Utils.JexAdBannerListener)
{
    public BannerView? banner { get; } = banner;

    public string getBannerID() => banner?.getBannerID() ?? "";

    public int getPoX() => banner?.getPoX() ?? 0;

    public int getPoY() => banner?.getPoY() ?? 0;

    public int getFixedPos() => banner?.getBannerPos() ?? 0;

    public int getOffsetX() => banner?.getOffsetX() ?? 0;

    public int getOffsetY() => banner?.getOffsetY() ?? 0;

    public int getSizeWidth() => banner?.getSizeWidth() ?? 0;

    public int getSizeHeight() => banner?.getSizeHeight() ?? 0;

    public string toString() => "JexAdBannerListenerProxy " + banner?.getBannerID();

    public override string ToString() => toString();

    public void onAdLoaded(JavaObject? o) =>
        ThreadUtil.RunOnMainThread(() => banner?.onAdLoaded(Utils.GetOrvaBanner(o)));

    public void onAdError(int code, string? message) =>
        ThreadUtil.RunOnMainThread(() => banner?.onAdError(code, message));

    public void onAdImpression() => ThreadUtil.RunOnMainThread(() => banner?.onAdImpression());

    public void onAdClick() => ThreadUtil.RunOnMainThread(() => banner?.onAdClick());
}
