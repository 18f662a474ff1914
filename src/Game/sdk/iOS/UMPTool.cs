using Tamber.Engine;

namespace JexSDK.iOS;

/// <summary>
/// The iOS consent client. Nothing native is bound: enabling the alert only logs the request and reports the consent
/// configuration as complete at once.
/// </summary>
public sealed class UMPTool : IUMPTool
{
    public delegate void JexUMPConfigurateCompletion();

    static readonly Static<nint> handle = new(() => 0);

    public event IUMPConfigurateCompletion? OnUMPConfigurateCompletion;

    UMPTool() { }

    public static nint UMPToolPtr => handle.Value;

    public static UMPTool GetUMPTool()
    {
        var tool = new UMPTool();
        Utils.Replace(handle, tool);
        return tool;
    }

    public void SetUMPAlertEnable(bool enable, string testDeviceID)
    {
        Log.Info("SetUMPAlertEnable enable:" + (enable ? "True" : "False") + ",testDeviceID:" + testDeviceID);
        OnUMPConfigurateCompletion?.Invoke();
    }

    public static void JexOnUMPConfigurateCompletion() =>
        Utils.ClientOf<UMPTool>(handle.Value)?.OnUMPConfigurateCompletion?.Invoke();
}
