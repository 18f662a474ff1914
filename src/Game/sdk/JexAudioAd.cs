/*
 * Keeps one audio-advert facade for the whole game, made on the first GetInstance call and
 * returned by every later one. Commands go from the instance methods straight to the client, while
 * reports travel the other way: the client raises an event, a handler logs it and hands the rest
 * to the main thread, and there the static event is raised. The instance, the playing flag and the
 * subscribers of the static events all live in one Shared object. Subscribers can therefore
 * register before the instance exists, but no report arrives until GetInstance has run.
 */
using System.Globalization;
using Tamber.Engine;

namespace JexSDK;

/// <summary>
/// The audio-advert facade: forwards to the Android client and re-raises its reports, all on the main thread, through
/// static events. It also tracks whether a spot is playing, so that its owner can pause it while the application is
/// out of focus.
/// </summary>
public sealed class JexAudioAd
{
    /// <summary>The error code that leaves a playing spot playing.</summary>
    public const int NonFatalError = -1;

    /// <summary>
    /// Holds the state behind the static members. The delegate fields back the static events below,
    /// so a subscriber stays registered here until it removes itself.
    /// </summary>
    sealed class Shared
    {
        public JexAudioAd? instance;
        public bool isShowing;
        public Action? fetchSuccess;
        public Action<int, string?>? fetchFailed;
        public Action? impression;
        public Action? click;
        public Action<int, string?>? error;
        public Action? reward;
        public Action? close;
    }

    static readonly Static<Shared> shared = new(() => new Shared());

    readonly IAudioAd client;

    /// <summary>
    /// Private, so that GetInstance is the only place that makes a facade and the client's events
    /// are wired only once.
    /// </summary>
    JexAudioAd(IAudioAd client) => this.client = client;

    public static event Action? OnFetchSuccess
    {
        add => shared.Value.fetchSuccess += value;
        remove => shared.Value.fetchSuccess -= value;
    }

    public static event Action<int, string?>? OnFetchFailed
    {
        add => shared.Value.fetchFailed += value;
        remove => shared.Value.fetchFailed -= value;
    }

    public static event Action? OnImpression
    {
        add => shared.Value.impression += value;
        remove => shared.Value.impression -= value;
    }

    public static event Action? OnClick
    {
        add => shared.Value.click += value;
        remove => shared.Value.click -= value;
    }

    public static event Action<int, string?>? OnError
    {
        add => shared.Value.error += value;
        remove => shared.Value.error -= value;
    }

    public static event Action? OnReward
    {
        add => shared.Value.reward += value;
        remove => shared.Value.reward -= value;
    }

    public static event Action? OnClose
    {
        add => shared.Value.close += value;
        remove => shared.Value.close -= value;
    }

    /// <summary>Whether a spot is playing: from its impression until it closes or fails.</summary>
    public static bool isShowing
    {
        get => shared.Value.isShowing;
        // The setter is public, so code outside can overwrite the flag; within this class only the
        // impression, error and close handlers write it.
        set => shared.Value.isShowing = value;
    }

    /// <summary>
    /// Reading this does not create the facade: it is null until GetInstance has been called.
    /// </summary>
    public static JexAudioAd? instance => shared.Value.instance;

    public static JexAudioAd GetInstance()
    {
        Shared s = shared.Value;
        // Returning early here also keeps the handlers below from being attached a second time,
        // which would deliver each report twice.
        if (s.instance is not null)
            return s.instance;
        var made = new Android.AndroidAudioAd();
        // Stored only after the client has been constructed: if that constructor throws, the
        // instance stays null and the next call tries again.
        s.instance = new JexAudioAd(made);
        // The plugin reports on its own threads: log there, do the rest on the main thread.
        made.OnFetchSuccess += () =>
        {
            JexUtil.Log("AudioAd OnFetchSuccess.");
            // The subscribers are read when the lambda runs, not when the report arrives, so one
            // that was removed in between is no longer called. The other handlers work the same
            // way.
            ThreadUtil.RunOnMainThread(() => shared.Value.fetchSuccess?.Invoke());
        };
        made.OnFetchFailed += (code, msg) =>
        {
            JexUtil.LogError($"AudioAd OnFetchFailed. code:{code}, msg:{msg}");
            ThreadUtil.RunOnMainThread(() => shared.Value.fetchFailed?.Invoke(code, msg));
        };
        made.OnImpression += () =>
        {
            JexUtil.Log("AudioAd OnImpression.");
            ThreadUtil.RunOnMainThread(() =>
            {
                // Set before the subscribers are called, so that they already see isShowing as
                // true. Show itself does not set the flag; a spot that was requested but has made
                // no impression yet does not count as playing.
                isShowing = true;
                shared.Value.impression?.Invoke();
            });
        };
        made.OnClick += () =>
        {
            JexUtil.Log("AudioAd OnClick.");
            ThreadUtil.RunOnMainThread(() => shared.Value.click?.Invoke());
        };
        made.OnError += (code, msg) =>
        {
            JexUtil.LogError($"AudioAd OnError. code:{code}, msg:{msg}");
            ThreadUtil.RunOnMainThread(() =>
            {
                // With code -1 a flag that is true stays true and the subscribers still get the
                // error; with any other code, such as 3, the flag is cleared first and the
                // subscribers then see false.
                if (code != NonFatalError)
                    isShowing = false;
                shared.Value.error?.Invoke(code, msg);
            });
        };
        made.OnReward += () =>
        {
            JexUtil.Log("AudioAd OnReward");
            // A reward leaves isShowing alone: the spot counts as playing until the close report
            // or a fatal error.
            ThreadUtil.RunOnMainThread(() => shared.Value.reward?.Invoke());
        };
        made.OnClose += () =>
        {
            JexUtil.Log("AudioAd Close");
            ThreadUtil.RunOnMainThread(() =>
            {
                // Cleared before the subscribers run, so a handler that checks isShowing finds the
                // spot already over.
                isShowing = false;
                shared.Value.close?.Invoke();
            });
        };
        return s.instance;
    }

    public void StartFetch(string placementId)
    {
        JexUtil.Log("audio ad start fetch " + placementId);
        client.StartFetch(placementId);
    }

    public void Show(string placementId)
    {
        // An unavailable placement ends in a log line only: nothing is thrown and this method
        // raises no event, so a caller that waits for OnClose or OnError must check IsAvailable
        // itself first.
        if (!IsAvailable(placementId))
        {
            JexUtil.Log("audio ad could not show casue not available. " + placementId);
            return;
        }
        JexUtil.Log("audio ad show " + placementId);
        client.Show(placementId);
    }

    public bool IsAvailable(string placementId)
    {
        bool available = client.IsAvailable(placementId);
        JexUtil.Log(
            string.Format(CultureInfo.InvariantCulture, "{0} audio ad isAvailable: {1}", placementId, available)
        );
        return available;
    }

    public void Pause(string placementId)
    {
        JexUtil.Log("audio ad pause " + placementId);
        client.Pause(placementId);
    }

    public void Resume(string placementId)
    {
        JexUtil.Log("audio ad resume " + placementId);
        client.Resume(placementId);
    }

    public void SetTritonConfig(string host, string stationId, Dictionary<string, string>? extraConfig)
    {
        JexUtil.Log("AudioAds SetTritionConfig. host:" + host + ", stationId:" + stationId);
        client.SetTritonConfig(host, stationId, extraConfig);
    }
}
