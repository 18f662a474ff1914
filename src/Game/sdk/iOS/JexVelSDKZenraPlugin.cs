using Tamber.Engine;

namespace JexSDK.iOS;

/// <summary>The iOS back-end of the advert plugin. No native entry point is bound, so its settings do nothing.</summary>
public sealed class JexVelSDKZenraPlugin : IJexVelZenraPlugin
{
    static readonly Static<JexVelSDKZenraPlugin?> current = new(() => null);

    JexVelSDKZenraPlugin() { }

    public static JexVelSDKZenraPlugin GetInstance() => current.Value ??= new JexVelSDKZenraPlugin();

    public void SetTestMode() { }

    public void SetDebug(bool isDebug) { }

    public void ShowDebugView() { }

    public void SetMuted(bool muted) { }

    public void Init(string? token, string? appkey) { }

    public void Init(JexConfig? jexConfig) { }

    public void InitializeRC(float minimumFetchInterval) { }
}
