/*
 * Checks the two schedulers behind delayed work: one runs it on a thread of its own in real time,
 * the other only when a test advances its clock.
 */
using Tamber.Plugin;

namespace Tamber.Tests.Plugin;

public sealed class SchedulerTests
{
    [Fact]
    public void The_desktop_scheduler_runs_work_on_its_own_thread_in_order_of_time()
    {
        using var scheduler = new ThreadScheduler();
        var ran = new List<(string what, int thread)>();
        using var done = new ManualResetEventSlim();
        // Far apart, so that a stalled test thread between the two calls can't swap their order.
        scheduler.After(
            0.5,
            () =>
            {
                lock (ran)
                    ran.Add(("later", Environment.CurrentManagedThreadId));
                // Set comes after the last entry is added, so once the wait returns, the list is
                // complete and can be read without the lock.
                done.Set();
            }
        );
        scheduler.After(
            0.02,
            () =>
            {
                lock (ran)
                    ran.Add(("sooner", Environment.CurrentManagedThreadId));
            }
        );
        // The ten seconds are only a limit: a scheduler that never runs the work fails the test
        // and does not hang it.
        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal(["sooner", "later"], ran.Select(r => r.what));
        Assert.DoesNotContain(ran, r => r.thread == Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void The_stepped_scheduler_runs_what_falls_due_including_work_scheduled_by_work()
    {
        using var scheduler = new SteppedScheduler();
        var ran = new List<string>();
        scheduler.After(0.5, () => ran.Add($"a at {scheduler.Now}"));
        scheduler.After(
            0.25,
            () =>
            {
                ran.Add($"b at {scheduler.Now}");
                scheduler.After(0.1, () => ran.Add($"c at {scheduler.Now}"));
            }
        );
        // The work due at 0.25 schedules more for 0.25 + 0.1 = 0.35, which still lies within 0.4
        // and runs in this same call. Inside the work, Now is its due time and not the end of the
        // advance.
        scheduler.Advance(0.4);
        Assert.Equal(["b at 0.25", "c at 0.35"], ran);
        scheduler.Advance(0.1);
        Assert.Equal(["b at 0.25", "c at 0.35", "a at 0.5"], ran);
        Assert.Equal(0.5, scheduler.Now, 9);
    }
}
