using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// The plugin's threads in a windowless host: its clock moves only when the host steps it, and due work runs in
/// order of its time on one worker thread while the step waits. So answers still come from another thread, yet a
/// run repeats exactly.
/// </summary>
public sealed class SteppedScheduler : PluginScheduler, IFrameStep, IDisposable
{
    readonly object gate = new();
    readonly PriorityQueue<Action, (double at, long order)> queue = new();
    readonly SemaphoreSlim start = new(0);
    readonly SemaphoreSlim finished = new(0);
    Thread? worker;
    Action? handed;
    double now;
    long order;
    bool stopping;

    public override double Now
    {
        get
        {
            lock (gate)
                return now;
        }
    }

    /// <summary>The worker's thread id, once it has run something.</summary>
    public int? workerThreadId => worker?.ManagedThreadId;

    public override void After(double seconds, Action work)
    {
        lock (gate)
            queue.Enqueue(work, (now + Math.Max(0, seconds), order++));
    }

    /// <summary>Moves the clock on and runs what falls due, including work that the running work schedules.</summary>
    public void Advance(double seconds)
    {
        double target;
        lock (gate)
            target = now + seconds;
        while (true)
        {
            Action next;
            lock (gate)
            {
                if (!queue.TryPeek(out _, out (double at, long order) due) || due.at > target)
                {
                    now = target;
                    return;
                }
                next = queue.Dequeue();
                now = due.at;
            }
            RunOnWorker(next);
        }
    }

    public void Step(float deltaTime, float unscaledDeltaTime) => Advance(unscaledDeltaTime);

    void RunOnWorker(Action work)
    {
        if (worker is null)
        {
            worker = new Thread(Work) { IsBackground = true, Name = "Desktop plugin" };
            worker.Start();
        }
        handed = work;
        start.Release();
        finished.Wait();
    }

    void Work()
    {
        while (true)
        {
            start.Wait();
            if (stopping)
                return;
            Run(handed!);
            handed = null;
            finished.Release();
        }
    }

    public void Dispose()
    {
        if (worker is null)
            return;
        stopping = true;
        start.Release();
        worker.Join();
        worker = null;
    }
}
