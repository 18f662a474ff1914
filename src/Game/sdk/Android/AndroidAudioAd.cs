using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// The Android audio-advert client: calls the plugin's audio module and hands every fetch and show a fresh listener
/// built from the subscribers of that moment. Without the module every call does nothing and a query answers false.
/// </summary>
public sealed class AndroidAudioAd : IAudioAd
{
    readonly JavaObject? java_obj;

    public event Action? OnFetchSuccess;
    public event Action<int, string?>? OnFetchFailed;
    public event Action? OnImpression;
    public event Action? OnClick;
    public event Action<int, string?>? OnError;
    public event Action? OnReward;
    public event Action? OnClose;

    public AndroidAudioAd() => java_obj = new JavaClass(Utils.JexAudioAd).CallStatic<JavaObject?>("getInstance");

    public void StartFetch(string placementId) =>
        java_obj?.Call("startFetch", placementId, new AudioFetchProxy(OnFetchSuccess, OnFetchFailed));

    public void Show(string placementId) =>
        java_obj?.Call("show", placementId, new AudioShowProxy(OnImpression, OnClick, OnError, OnReward, OnClose));

    public void Pause(string placementId) => java_obj?.Call("pause", placementId);

    public void Resume(string placementId) => java_obj?.Call("resume", placementId);

    public bool IsAvailable(string placementId) => java_obj?.Call<bool>("isAvailable", placementId) ?? false;

    public void SetTritonConfig(string host, string stationId, Dictionary<string, string>? extraData) =>
        new JavaClass(Utils.TritonConfigManager).CallStatic(
            "setConfig",
            host,
            stationId,
            extraData is null ? null : CompactJson.Write(extraData)
        );
}
