using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// One interstitial or rewarded video on screen. A presenter draws it and passes on the player's close and click;
/// without one it closes by itself as soon as it may. A rewarded video plays <see cref="RewardSeconds"/> and pays at
/// its end, closed early it pays nothing; an interstitial can be closed after <see cref="InterstitialCloseSeconds"/>.
/// </summary>
public sealed class FullScreenShow
{
    public const double RewardSeconds = 5;
    public const double InterstitialCloseSeconds = 1;

    /// <summary>How long a placement set to fail while showing plays before its error: before it could be closed.</summary>
    public const double FailAfterSeconds = 0.5;

    /// <summary>The amount the rewarded-video listener is told of.</summary>
    public const string RewardAmount = "1";

    readonly FullScreenHandler handler;
    readonly JavaProxy? listener;
    readonly PlacementBehaviour behaviour;
    readonly object gate = new();
    ShowState current = ShowState.Opening;
    double startedAt;

    internal FullScreenShow(
        FullScreenHandler handler,
        string placement,
        JavaProxy? listener,
        PlacementBehaviour behaviour
    )
    {
        this.handler = handler;
        this.placement = placement;
        this.listener = listener;
        this.behaviour = behaviour;
    }

    public string placement { get; }

    public bool rewarded => handler.rewarded;

    public ShowState state
    {
        get
        {
            lock (gate)
                return current;
        }
    }

    /// <summary>Seconds since the advert came on screen.</summary>
    public double elapsed => state == ShowState.Opening ? 0 : handler.scheduler.Now - startedAt;

    public bool canClose
    {
        get
        {
            lock (gate)
                return current is ShowState.Playing or ShowState.Completed
                    && (rewarded || handler.scheduler.Now - startedAt >= InterstitialCloseSeconds);
        }
    }

    /// <summary>The player's close; false while the advert may not be closed yet.</summary>
    public bool Close()
    {
        bool paid;
        lock (gate)
        {
            if (!canClose)
                return false;
            paid = current == ShowState.Completed;
            current = ShowState.Closed;
        }
        handler.scheduler.After(
            0,
            () =>
            {
                Tell(rewarded ? "onRewardedVideoClose" : "onInterstitialClose");
                if (paid && behaviour.RewardAfterClose)
                    Tell("onRewardedVideoRewarded", RewardAmount);
            }
        );
        handler.Ended(this, listener);
        return true;
    }

    public void Click()
    {
        if (state is ShowState.Playing or ShowState.Completed)
            handler.scheduler.After(0, () => Tell(rewarded ? "onRewardedVideoClick" : "onInterstitialClick"));
    }

    /// <summary>On the plugin's thread: the advert comes on screen.</summary>
    internal void Begin()
    {
        lock (gate)
        {
            current = ShowState.Playing;
            startedAt = handler.scheduler.Now;
        }
        if (rewarded)
        {
            Tell("onRewardedVideoStart");
            Tell("onRewardedVideoPlaying");
            handler.scheduler.After(RewardSeconds, Complete);
        }
        else
        {
            Tell("onInterstitialImpression");
            if (handler.autoClose)
                handler.scheduler.After(InterstitialCloseSeconds, () => Close());
        }
        if (behaviour.FailWhileShowing)
            handler.scheduler.After(FailAfterSeconds, Fail);
    }

    void Complete()
    {
        lock (gate)
        {
            if (current != ShowState.Playing)
                return;
            current = ShowState.Completed;
        }
        Tell("onRewardedVideoFinish");
        if (!behaviour.RewardAfterClose)
            Tell("onRewardedVideoRewarded", RewardAmount);
        if (handler.autoClose)
            Close();
    }

    void Fail()
    {
        lock (gate)
        {
            if (current != ShowState.Playing)
                return;
            current = ShowState.Failed;
        }
        Tell(
            rewarded ? "onRewardedVideoError" : "onInterstitialError",
            OrvaCodes.PlayError,
            "the advert failed while showing"
        );
        handler.Ended(this, listener);
    }

    void Tell(string method, params object?[] args) => listener?.Invoke(method, args);

    public override string ToString() => $"{(rewarded ? "rewarded video" : "interstitial")} {placement}: {state}";
}

/// <summary>Where a full-screen advert is in its life.</summary>
public enum ShowState
{
    /// <summary>Asked for; on screen after the plugin's answer delay.</summary>
    Opening,
    Playing,

    /// <summary>A rewarded video that played to its end.</summary>
    Completed,
    Closed,
    Failed,
}
