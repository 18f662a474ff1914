namespace JexSDK;

/// <summary>A platform back-end of the advert plugin: its global settings and its initialisation.</summary>
public interface IJexVelZenraPlugin
{
    void SetTestMode();

    void SetDebug(bool isDebug);

    void ShowDebugView();

    void SetMuted(bool muted);

    void Init(string? token, string? appkey);

    void Init(JexConfig? jexConfig);
}
