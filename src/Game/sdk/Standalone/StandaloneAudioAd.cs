namespace JexSDK.Standalone;

/// <summary>
/// Audio adverts for a platform without the plugin: a fetch succeeds and a show makes its impression at once, on the
/// caller's thread; nothing plays.
/// </summary>
public sealed class StandaloneAudioAd : IAudioAd
{
    public event Action? OnFetchSuccess;
    public event Action? OnImpression;

    // Without a plugin nothing fails, is clicked, pays or closes: these are never raised.
#pragma warning disable CS0067
    public event Action<int, string?>? OnFetchFailed;
    public event Action? OnClick;
    public event Action<int, string?>? OnError;
    public event Action? OnReward;
    public event Action? OnClose;
#pragma warning restore CS0067

    public void StartFetch(string placementId) => OnFetchSuccess?.Invoke();

    public void Show(string placementId) => OnImpression?.Invoke();

    public void Pause(string placementId) { }

    public void Resume(string placementId) { }

    public bool IsAvailable(string placementId) => true;

    public void SetTritonConfig(string host, string stationId, Dictionary<string, string>? extraData) { }
}
