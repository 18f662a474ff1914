using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>Receives the plugin's answer to an advert-cache wait and hands it to the main thread.</summary>
public sealed class JexOnWaitListenerProxy : JavaProxy
{
    public JexOnWaitListenerProxy(JexWaitBack waitCallBack)
        : base(Utils.JexOnWaitListener) => back += waitCallBack;

    public event JexWaitBack? back;

    public void waitBack(string? var) => ThreadUtil.RunOnMainThread(() => back?.Invoke(var));
}
