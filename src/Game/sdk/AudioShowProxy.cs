using JexSDK.Android;
using Tamber.Engine;

/// <summary>
/// Implements the plugin's audio-show listener: each report calls the matching callback on the plugin's thread. The
/// callbacks given are the audio facade's forwarders, which move the reports to the main thread.
/// </summary>
public sealed class AudioShowProxy(
    Action? onImpression,
    Action? onClick,
    Action<int, string?>? onError,
    Action? onReward,
    Action? onClose
) : JavaProxy(Utils.JexAudioShowListener)
{
    public readonly Action? OnImpression = onImpression;
    public readonly Action? OnClick = onClick;
    public readonly Action<int, string?>? OnError = onError;
    public readonly Action? OnReward = onReward;
    public readonly Action? OnClose = onClose;

    public void onImpression() => OnImpression?.Invoke();

    public void onClick() => OnClick?.Invoke();

    public void onError(int code, string? msg) => OnError?.Invoke(code, msg);

    public void onReward() => OnReward?.Invoke();

    public void onClose() => OnClose?.Invoke();
}
