using Tamber.Engine;

/// <summary>
/// Hands work from the native side's threads to the main thread: an action posted from any thread runs on the main
/// thread in the next drain, once a frame, in the order of posting. One lock guards the queue and the instance.
/// </summary>
public sealed class ThreadUtil : Behaviour
{
    static readonly object gate = new();
    static readonly Static<ThreadUtil?> current = new(() => null);

    Queue<Action?> action_list = new();

    /// <summary>The one queue, or none before <see cref="Init"/>.</summary>
    public static ThreadUtil? instance
    {
        get
        {
            lock (gate)
                return current.Value;
        }
    }

    /// <summary>Creates the queue's object on the first call, kept across scene changes; later calls do nothing.</summary>
    public static void Init()
    {
        lock (gate)
        {
            if (current.Value is not null)
                return;
        }
        var host = new GameObject("ThreadUtil");
        GameObject.DontDestroyOnLoad(host);
        var made = host.AddComponent<ThreadUtil>();
        lock (gate)
        {
            made.action_list = new Queue<Action?>();
            current.Value = made;
        }
    }

    /// <summary>Queues the action for the main thread; before <see cref="Init"/> it is dropped.</summary>
    public static void RunOnMainThread(Action? action)
    {
        lock (gate)
            current.Value?.action_list.Enqueue(action);
    }

    protected override void Update()
    {
        // Take one action at a time and run it outside the lock, so that it may post more; those run in this drain.
        // A failing action ends the drain (the frame logs it); what is still queued runs next frame.
        while (true)
        {
            Action? next;
            lock (gate)
            {
                if (action_list.Count == 0)
                    return;
                next = action_list.Dequeue();
            }
            next?.Invoke();
        }
    }
}
