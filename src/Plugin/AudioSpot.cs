namespace Tamber.Plugin;

/// <summary>
/// One audio advert being played: it runs <see cref="seconds"/> of plugin time, not counting the time it is paused,
/// then pays and closes. A placement set to fail while showing stops with an error part-way. A presenter shows a
/// strip while it plays, and passes on the player's click.
/// </summary>
public sealed class AudioSpot
{
    readonly AudioAdModule module;
    readonly object gate = new();
    readonly Action<string, object?[]> tell;
    readonly bool failWhileShowing;
    AudioSpotState current = AudioSpotState.Opening;
    double playedBefore;
    double resumedAt;

    // Every pause makes the end scheduled before it stale.
    int run;

    internal AudioSpot(
        AudioAdModule module,
        string placement,
        double seconds,
        bool failWhileShowing,
        Action<string, object?[]> tell
    )
    {
        this.module = module;
        this.placement = placement;
        this.seconds = seconds;
        this.failWhileShowing = failWhileShowing;
        this.tell = tell;
    }

    public string placement { get; }

    /// <summary>The spot's length in seconds of play.</summary>
    public double seconds { get; }

    public AudioSpotState state
    {
        get
        {
            lock (gate)
                return current;
        }
    }

    /// <summary>Seconds of the spot played so far.</summary>
    public double played
    {
        get
        {
            lock (gate)
                return current == AudioSpotState.Playing
                    ? playedBefore + module.scheduler.Now - resumedAt
                    : playedBefore;
        }
    }

    /// <summary>The player's click on the spot's strip, while it plays or is paused.</summary>
    public void Click()
    {
        if (state is AudioSpotState.Playing or AudioSpotState.Paused)
            module.scheduler.After(0, () => Tell("onClick"));
    }

    /// <summary>On the plugin's thread: the spot starts to play.</summary>
    internal void Begin()
    {
        lock (gate)
        {
            if (current != AudioSpotState.Opening)
                return;
            current = AudioSpotState.Playing;
            resumedAt = module.scheduler.Now;
        }
        Tell("onImpression");
        ScheduleEnd();
        if (failWhileShowing)
            module.scheduler.After(Math.Min(FullScreenShow.FailAfterSeconds, seconds / 2), Fail);
    }

    internal void Pause()
    {
        lock (gate)
        {
            if (current != AudioSpotState.Playing)
            {
                NotNow("the audio advert is not playing");
                return;
            }
            playedBefore += module.scheduler.Now - resumedAt;
            current = AudioSpotState.Paused;
            run++;
        }
    }

    internal void Resume()
    {
        lock (gate)
        {
            if (current != AudioSpotState.Paused)
            {
                NotNow("the audio advert is not paused");
                return;
            }
            current = AudioSpotState.Playing;
            resumedAt = module.scheduler.Now;
        }
        ScheduleEnd();
    }

    void ScheduleEnd()
    {
        int expected;
        double left;
        lock (gate)
        {
            expected = run;
            left = seconds - playedBefore;
        }
        module.scheduler.After(left, () => End(expected));
    }

    void End(int expected)
    {
        lock (gate)
        {
            if (current != AudioSpotState.Playing || run != expected)
                return;
            playedBefore = seconds;
            current = AudioSpotState.Finished;
        }
        module.Ended(this);
        Tell("onReward");
        Tell("onClose");
    }

    void Fail()
    {
        lock (gate)
        {
            if (current is not (AudioSpotState.Playing or AudioSpotState.Paused))
                return;
            current = AudioSpotState.Failed;
        }
        module.Ended(this);
        Tell("onError", OrvaCodes.PlayError, "the audio advert failed while playing");
    }

    // A pause or resume that does not fit is reported but leaves the spot as it is.
    void NotNow(string message) => module.scheduler.After(0, () => Tell("onError", AudioAdModule.NotNowCode, message));

    void Tell(string method, params object?[] args) => tell(method, args);

    public override string ToString() => $"audio advert {placement}: {state}, {played:0.0} of {seconds:0.0} s";
}

/// <summary>Where an audio advert is in its life.</summary>
public enum AudioSpotState
{
    /// <summary>Asked for; playing after the plugin's answer delay.</summary>
    Opening,
    Playing,
    Paused,
    Finished,
    Failed,
}
