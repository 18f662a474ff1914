using Tamber.Engine;

namespace JexSDK;

/// <summary>
/// The consent tool: asks the platform's consent client to enable its alert and passes on its completion. No platform
/// gives this build a consent client, so the tool accepts every call and does nothing.
/// </summary>
public sealed class JexUMPTool : IUMPTool
{
    static readonly Static<JexUMPTool?> single = new(() => null);

    readonly IUMPTool? client;

    public event IUMPConfigurateCompletion? OnUMPConfigurateCompletion;

    JexUMPTool(IUMPTool? client)
    {
        this.client = client;
        if (client is not null)
            client.OnUMPConfigurateCompletion += () => OnUMPConfigurateCompletion?.Invoke();
    }

    public static JexUMPTool? jexUMPTool => single.Value;

    public static JexUMPTool GetInstance() => single.Value ??= new JexUMPTool(client: null);

    public void SetUMPAlertEnable(bool enable, string testDeviceID)
    {
        if (single.Value?.client is { } consent)
            consent.SetUMPAlertEnable(enable, testDeviceID);
    }
}
