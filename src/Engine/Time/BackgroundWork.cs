namespace Tamber.Engine;

/// <summary>
/// Work that waits off the main thread, in real time, and then runs on a worker: for the native bridge, whose retries
/// wait without holding up a frame. The clock is <see cref="TimeProvider.System"/> unless a host or a test puts in
/// another, so that a test can move time on by hand. Work that fails is logged.
/// </summary>
public static class BackgroundWork
{
    static readonly Static<TimeProvider> clock = new(() => TimeProvider.System);

    public static TimeProvider timeProvider
    {
        get => clock.Value;
        set => clock.Value = value;
    }

    /// <summary>Runs the work on a worker once the wait has passed.</summary>
    public static void After(TimeSpan wait, Action work)
    {
        // Run where the wait ends, on the timer's worker, so that nothing more stands between the wait and the work.
        _ = Task.Delay(wait, clock.Value)
            .ContinueWith(
                _ => Guard.Run(work, "background work"),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
    }
}
