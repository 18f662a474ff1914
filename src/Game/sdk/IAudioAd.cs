/// <summary>The audio adverts of one platform: fetching and playing short audio spots, and the reports that follow.</summary>
public interface IAudioAd
{
    event Action? OnFetchSuccess;
    event Action<int, string?>? OnFetchFailed;
    event Action? OnImpression;
    event Action? OnClick;
    event Action<int, string?>? OnError;
    event Action? OnReward;
    event Action? OnClose;

    void StartFetch(string placementId);

    void Show(string placementId);

    void Pause(string placementId);

    void Resume(string placementId);

    bool IsAvailable(string placementId);

    void SetTritonConfig(string host, string stationId, Dictionary<string, string>? extraData);
}
