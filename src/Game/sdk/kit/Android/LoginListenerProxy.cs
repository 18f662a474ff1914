using Tamber.Engine;

namespace JexKit.Android;

/// <summary>Implements the kit's login listener; each result is posted to the main thread.</summary>
public sealed class LoginListenerProxy(KitAPI kit) : JavaProxy(JexSDK.Android.Utils.LoginListener)
{
    public KitAPI m_kit_api { get; } = kit;

    public void onSuccess() => ThreadUtil.RunOnMainThread(m_kit_api.OnLoginSuccess);

    public void onFailed(string? msg) => ThreadUtil.RunOnMainThread(() => m_kit_api.OnLoginFailed(msg));

    public void onLogOut() => ThreadUtil.RunOnMainThread(m_kit_api.OnFacebookLogOut);
}
