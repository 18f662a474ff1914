using JexSDK.Android;
using Tamber.Engine;

/// <summary>
/// Implements the plugin's promotion-load listener: each outcome calls its callback, when set, on the plugin's
/// thread. Every load hands the plugin a fresh one.
/// </summary>
public sealed class PromoAdsLoadProxy() : JavaProxy(Utils.PromoAdsLoadListener)
{
    public Action? OnLoadSuccess;
    public Action? OnAdsCached;
    public Action<int, string?>? Failed;

    public void loadSuccess() => OnLoadSuccess?.Invoke();

    public void adsCached() => OnAdsCached?.Invoke();

    public void failed(int code, string? msg) => Failed?.Invoke(code, msg);
}
