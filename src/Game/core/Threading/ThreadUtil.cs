using Tamber.Engine;

/// <summary>
/// Hands work from other threads to the main thread: an action posted from anywhere runs on the main thread in the
/// next drain, once a frame, in the order posted. One lock guards the queue and the test whether the queue exists;
/// it is never held while an action runs, so an action may post further actions, which run in the same drain.
/// </summary>
public sealed class ThreadUtil : Behaviour
{
    public const string OBJECT_NAME = "ThreadUtil";

    static readonly object gate = new();
    static readonly Static<ThreadUtil?> current = new(() => null);

    readonly Queue<Action?> action_list = new();

    /// <summary>The one queue, or none before <see cref="Init"/>.</summary>
    public static ThreadUtil? instance
    {
        get
        {
            lock (gate)
                return current.Value;
        }
    }

    /// <summary>Makes the queue's object, which survives scene changes; later calls do nothing.</summary>
    public static void Init()
    {
        lock (gate)
        {
            if (current.Value is not null)
                return;
        }
        var host = new GameObject(OBJECT_NAME);
        GameObject.DontDestroyOnLoad(host);
        var queue = host.AddComponent<ThreadUtil>();
        lock (gate)
            current.Value = queue;
    }

    /// <summary>Queues the action for the main thread; before <see cref="Init"/> it is dropped.</summary>
    public static void RunOnMainThread(Action? action)
    {
        lock (gate)
            current.Value?.action_list.Enqueue(action);
    }

    /// <summary>
    /// Runs what is queued, including what is posted meanwhile. A failing action ends this frame's drain (the frame
    /// logs it); the rest run on the next.
    /// </summary>
    protected override void Update()
    {
        while (true)
        {
            Action? action;
            lock (gate)
            {
                if (!action_list.TryDequeue(out action))
                    return;
            }
            action?.Invoke();
        }
    }
}
