using Tamber.Engine;

namespace JexSDK.Android;

/// <summary>
/// Implements the plugin's audio-fetch listener: the outcome calls the matching callback on the plugin's thread. The
/// callbacks given are the audio facade's forwarders, which move the reports to the main thread.
/// </summary>
public sealed class AudioFetchProxy(Action? onSuccess, Action<int, string?>? onFailed)
    : JavaProxy(Utils.JexAudioStartListener)
{
    public readonly Action? OnSuccess = onSuccess;
    public readonly Action<int, string?>? OnFailed = onFailed;

    public void startSuccess() => OnSuccess?.Invoke();

    public void startFailed(int code, string? msg) => OnFailed?.Invoke(code, msg);
}
