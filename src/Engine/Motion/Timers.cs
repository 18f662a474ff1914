namespace Tamber.Engine;

/// <summary>A delayed callback; cancel it to keep it from arriving.</summary>
public sealed class TimerCall
{
    internal Action? action;
    internal float remaining;
    internal bool unscaled;
    internal bool cancelled;

    public void Cancel() => cancelled = true;
}

/// <summary>Callbacks after a delay, on the main thread, in the frame's tween and timer phase.</summary>
public static class Timers
{
    /// <summary>Calls the action once, after the delay in game seconds (or unscaled seconds).</summary>
    public static TimerCall After(float seconds, Action action, bool unscaled = false) =>
        World.Current.timers.Add(seconds, action, unscaled);

    /// <summary>Cancels every pending callback, as a level does when it is cleared.</summary>
    public static void CancelAll() => World.Current.timers.CancelAll();
}

sealed class TimerRunner
{
    readonly List<TimerCall> pending = [];

    public TimerCall Add(float seconds, Action action, bool unscaled)
    {
        var timer = new TimerCall
        {
            action = action,
            remaining = seconds,
            unscaled = unscaled,
        };
        pending.Add(timer);
        return timer;
    }

    public void CancelAll()
    {
        foreach (TimerCall t in pending)
            t.cancelled = true;
    }

    public void Advance(float dt, float udt)
    {
        int count = pending.Count;
        for (int i = 0; i < count; i++)
        {
            TimerCall t = pending[i];
            if (t.cancelled)
                continue;
            t.remaining -= t.unscaled ? udt : dt;
            if (t.remaining > 1e-6f)
                continue;
            t.cancelled = true;
            Guard.Run(t.action, "timer");
        }
        pending.RemoveAll(static t => t.cancelled);
    }
}
