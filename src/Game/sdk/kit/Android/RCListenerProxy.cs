/*
 * Receives the Java kit's remote-configuration callbacks for the KitAPI that registered it: each
 * method captures its arguments in a closure, and when the main thread runs that closure, KitAPI
 * raises the matching event.
 */
using Tamber.Engine;

namespace JexKit.Android;

/// <summary>Implements the kit's remote-configuration listener; each result is posted to the main thread.</summary>
public sealed class RCListenerProxy(KitAPI kit) : JavaProxy(JexSDK.Android.Utils.RCListener)
{
    public KitAPI m_kit_api { get; } = kit;

    public void onFetched(int status, string? errorMsg) =>
        ThreadUtil.RunOnMainThread(() => m_kit_api.OnRCFetch(status, errorMsg));

    public void onActivated(bool changed, string? errorMsg) =>
        ThreadUtil.RunOnMainThread(() => m_kit_api.OnRCActivate(changed, errorMsg));

    public void onFetchAndActivated(int status, string? errorMsg) =>
        ThreadUtil.RunOnMainThread(() => m_kit_api.OnRCFetchAndActivate(status, errorMsg));
}
