/*
 * Checks how ThreadUtil brings actions to the main thread: RunOnMainThread queues them from
 * whichever thread calls it, and a host step drains the queue. Init must come first, and calling
 * it again keeps the same instance and its queue. The host is made before Init because the queue
 * lives on an object in its persistent scene.
 */
using Tamber.Engine;

namespace Tamber.Tests.Game.sdk;

public sealed class ThreadUtilTests
{
    [Fact]
    public void Actions_run_on_the_main_thread_in_posting_order_only_once_the_queue_exists()
    {
        var host = new EngineHost();
        var ran = new List<string>();
        // No queue exists yet, so this action is dropped; the count and the first entry below
        // prove it.
        ThreadUtil.RunOnMainThread(() => ran.Add("before init"));
        ThreadUtil.Init();
        ThreadUtil first = ThreadUtil.instance!;
        ThreadUtil.RunOnMainThread(() => ran.Add("queued"));
        ThreadUtil.Init();
        Assert.Same(first, ThreadUtil.instance);
        Assert.Empty(ran);

        // Two threads post at once; each one's actions keep their order.
        var threads = Enumerable
            .Range(0, 2)
            .Select(t => new Thread(() =>
            {
                for (int i = 0; i < 100; i++)
                {
                    // The loop has a single i, so without a copy an action that runs later would
                    // read its final value, 100.
                    int n = i;
                    ThreadUtil.RunOnMainThread(() => ran.Add($"{t}:{n}"));
                }
            }))
            .ToList();
        threads.ForEach(t => t.Start());
        // Both threads must have finished posting before "poster" is queued, or it could land
        // among their actions.
        threads.ForEach(t => t.Join());
        ThreadUtil.RunOnMainThread(() =>
        {
            ran.Add("poster");
            ThreadUtil.RunOnMainThread(() => ran.Add("posted by an action"));
        });
        ThreadUtil.RunOnMainThread(() => ran.Add("after poster"));
        host.Step();

        Assert.Equal("queued", ran[0]);
        Assert.Equal(1 + 200 + 3, ran.Count);
        for (int t = 0; t < 2; t++)
            Assert.Equal(
                Enumerable.Range(0, 100).Select(i => $"{t}:{i}"),
                ran.Where(r => r.StartsWith($"{t}:", StringComparison.Ordinal))
            );
        // An action posted during the drain goes behind those already waiting, yet still runs in
        // the same step.
        Assert.Equal(["poster", "after poster", "posted by an action"], ran[^3..]);
        Assert.True(GameObject.Exists(first.gameObject));
        Assert.Same(host.World.Scenes.Persistent, first.gameObject.Scene);
    }

    [Fact]
    public void A_failing_action_ends_the_frame_drain_and_the_rest_run_next_frame()
    {
        var host = new EngineHost();
        ThreadUtil.Init();
        var ran = new List<int>();
        ThreadUtil.RunOnMainThread(() => ran.Add(1));
        ThreadUtil.RunOnMainThread(() => throw new InvalidOperationException("fails"));
        // A null action is accepted and does nothing: it adds neither a number nor a second error.
        ThreadUtil.RunOnMainThread(null);
        ThreadUtil.RunOnMainThread(() => ran.Add(2));
        // Announces the one error that the throwing action will log during the first step.
        ExpectedErrors.Allow(1);
        host.Step();
        Assert.Equal([1], ran);
        Assert.Equal(1, Log.ErrorCount);
        host.Step();
        Assert.Equal([1, 2], ran);
    }
}
