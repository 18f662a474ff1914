/*
 * Lets code that waits on timers run without real delays. Such code creates its timers through
 * CreateTimer, which arms them in a shared list, and Advance moves the tick count and fires those
 * that are due, earliest first. The list is changed and searched under its lock.
 */
namespace Tamber.Tests.Game.sdk;

/// <summary>A clock for background waits that moves only when a test moves it; due timers fire in the mover's thread.</summary>
sealed class ManualTime : TimeProvider
{
    readonly List<Timer> timers = [];
    long ticks;

    public override DateTimeOffset GetUtcNow() => new(ticks, TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan by)
    {
        // The clock jumps to the end before any timer fires: in a three-second advance, a callback
        // due after one second already reads three.
        ticks += by.Ticks;
        while (true)
        {
            // The search restarts after every timer because a callback may arm or remove others. A
            // one-second periodic timer thus fires three times in a three-second advance.
            Timer? due;
            lock (timers)
                due = timers.Where(t => t.dueAt <= ticks).OrderBy(t => t.dueAt).FirstOrDefault();
            if (due is null)
                return;
            due.Fire();
        }
    }

    sealed class Timer(ManualTime clock, TimerCallback callback, object? state) : ITimer
    {
        public long dueAt = long.MaxValue;
        long period;

        public bool Change(TimeSpan dueTime, TimeSpan periodTime)
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
                // An infinite due time leaves the timer out of the list, which disarms it until
                // the next Change.
                if (dueTime == Timeout.InfiniteTimeSpan)
                    return true;
                dueAt = clock.ticks + dueTime.Ticks;
                period = periodTime == Timeout.InfiniteTimeSpan ? 0 : periodTime.Ticks;
                clock.timers.Add(this);
            }
            return true;
        }

        public void Fire()
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
                if (period > 0)
                {
                    dueAt += period;
                    clock.timers.Add(this);
                }
            }
            // Called after the lock is released, so other threads can use the timer list
            // meanwhile.
            callback(state);
        }

        public void Dispose()
        {
            lock (clock.timers)
                clock.timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
