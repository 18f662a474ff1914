/*
 * Checks the queue that carries actions from other threads to the main thread. Init creates a
 * persistent object holding the queue, RunOnMainThread adds to it, and the next host step drains
 * it in order. Init must come before posting, since earlier actions are dropped.
 */
using Tamber.Engine;

namespace Tamber.Tests.Game.Core;

public sealed class ThreadUtilTests
{
    [Fact]
    public void Actions_before_the_queue_exists_are_dropped_and_later_ones_run_next_frame_in_order()
    {
        var host = new EngineHost();
        var ran = new List<string>();
        ThreadUtil.RunOnMainThread(() => ran.Add("too early"));
        ThreadUtil.Init();
        ThreadUtil first = ThreadUtil.instance!;
        ThreadUtil.RunOnMainThread(() =>
        {
            ran.Add("a");
            // Posted during the drain, this joins the end of the same queue, so it runs in the
            // same frame but after b.
            ThreadUtil.RunOnMainThread(() => ran.Add("posted by a"));
        });
        ThreadUtil.RunOnMainThread(null);
        ThreadUtil.RunOnMainThread(() => ran.Add("b"));
        // A second Init keeps the existing object and the actions waiting in it.
        ThreadUtil.Init();
        Assert.Same(first, ThreadUtil.instance);
        Assert.Empty(ran);

        host.Step();
        Assert.Equal(["a", "b", "posted by a"], ran);
        Assert.Equal(ThreadUtil.OBJECT_NAME, first.gameObject.name);
        Assert.Same(host.World.Scenes.Persistent, first.gameObject.Scene);
    }

    [Fact]
    public void Every_thread_is_heard_in_its_own_order_within_one_drain()
    {
        var host = new EngineHost();
        ThreadUtil.Init();
        host.Step();
        const int Threads = 4,
            Each = 500;
        // The list needs no lock: the worker threads only post, and the additions happen on the
        // main thread during the step.
        var ran = new List<(int Thread, int Index)>();
        Parallel.For(
            0,
            Threads,
            t =>
            {
                for (int i = 0; i < Each; i++)
                {
                    // The loop variable is shared by the closures, so each action needs its own
                    // copy to keep its number.
                    int index = i;
                    ThreadUtil.RunOnMainThread(() => ran.Add((t, index)));
                }
            }
        );
        host.Step();
        Assert.Equal(Threads * Each, ran.Count);
        // Only the order within one thread is promised; the threads may interleave freely.
        for (int t = 0; t < Threads; t++)
            Assert.Equal(Enumerable.Range(0, Each), ran.Where(r => r.Thread == t).Select(r => r.Index));
    }

    [Fact]
    public void A_failing_action_ends_the_drain_and_the_rest_run_next_frame()
    {
        var host = new EngineHost();
        var log = new LogRecorder();
        ThreadUtil.Init();
        int later = 0;
        // The exception is logged instead of leaving Step. The failed action is already off the
        // queue, so the next frame goes on with the one behind it.
        ThreadUtil.RunOnMainThread(() => throw new InvalidOperationException("callback failed"));
        ThreadUtil.RunOnMainThread(() => later++);
        host.Step();
        Assert.Equal(0, later);
        Assert.Contains(log.Errors, e => e.Contains("callback failed"));
        host.Step();
        Assert.Equal(1, later);
    }
}
