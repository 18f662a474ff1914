namespace Tamber.Engine;

/// <summary>A delayed callback; cancel it to keep it from arriving.</summary>
public sealed class TimerCall
{
    internal Action? action;
    internal float remaining;
    internal bool unscaled;
    internal bool cancelled;
    internal int repeats;
    internal float interval;

    public void Cancel() => cancelled = true;
}

/// <summary>Callbacks after a delay, on the main thread, in the frame's tween and timer phase.</summary>
public static class Timers
{
    /// <summary>Calls the action once, after the delay in game seconds (or unscaled seconds).</summary>
    public static TimerCall After(float seconds, Action action, bool unscaled = false) =>
        World.Current.timers.Add(seconds, action, unscaled, 0, 0);

    /// <summary>Calls the action every interval, <paramref name="times"/> times (-1: until cancelled).</summary>
    public static TimerCall Every(float interval, Action action, int times = -1, bool unscaled = false) =>
        World.Current.timers.Add(interval, action, unscaled, times, interval);

    /// <summary>Cancels every pending callback, as a level does when it is cleared.</summary>
    public static void CancelAll() => World.Current.timers.CancelAll();
}

sealed class TimerRunner
{
    readonly List<TimerCall> pending = [];

    public TimerCall Add(float seconds, Action action, bool unscaled, int repeats, float interval)
    {
        var timer = new TimerCall
        {
            action = action,
            remaining = seconds,
            unscaled = unscaled,
            repeats = repeats,
            interval = interval,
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
            bool again = t.repeats != 0 && t.repeats != 1;
            if (t.repeats > 0)
                t.repeats--;
            if (again)
                t.remaining += t.interval;
            else
                t.cancelled = true;
            Guard.Run(t.action, "timer");
        }
        pending.RemoveAll(static t => t.cancelled);
    }
}
