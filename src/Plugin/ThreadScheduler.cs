/*
 * Runs delayed work in real time: `After` queues each action under its due time, and one
 * background thread sleeps until the earliest is due, then runs it. The callers and the thread
 * share the queue and the stop flag under `gate`. Disposing ends the thread and leaves work still
 * queued unrun.
 */
using System.Diagnostics;

namespace Tamber.Plugin;

/// <summary>The plugin's thread in the desktop program: due work runs in real time on one background thread.</summary>
public sealed class ThreadScheduler : PluginScheduler, IDisposable
{
    readonly object gate = new();
    readonly PriorityQueue<Action, (double at, long order)> queue = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Thread worker;
    long order;
    bool stopping;

    public ThreadScheduler()
    {
        worker = new Thread(Work) { IsBackground = true, Name = "Desktop plugin" };
        worker.Start();
    }

    public override double Now => clock.Elapsed.TotalSeconds;

    public override void After(double seconds, Action work)
    {
        lock (gate)
        {
            // Among equal due times the queue itself promises no order, so `order` keeps them
            // first in, first out.
            queue.Enqueue(work, (Now + Math.Max(0, seconds), order++));
            Monitor.Pulse(gate);
        }
    }

    void Work()
    {
        while (true)
        {
            Action next;
            lock (gate)
            {
                while (true)
                {
                    if (stopping)
                        return;
                    if (queue.TryPeek(out _, out (double at, long order) due))
                    {
                        double wait = due.at - Now;
                        if (wait <= 0)
                            break;
                        // A pulse from `After` can end this wait early, so the loop peeks again in
                        // case the new work is due sooner.
                        Monitor.Wait(gate, TimeSpan.FromSeconds(wait));
                    }
                    else
                        Monitor.Wait(gate);
                }
                next = queue.Dequeue();
            }
            // Outside the lock, so that long work does not hold up callers of `After`.
            Run(next);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.Pulse(gate);
        }
        worker.Join();
    }
}
