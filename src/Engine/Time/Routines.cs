namespace Tamber.Engine;

/// <summary>Waits a routine can yield. Yielding null waits one frame; yielding a routine waits for it to end.</summary>
public abstract class Wait
{
    /// <summary>Waits until the end of this frame, after late updates.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    internal abstract bool Begin(RoutineState state, Clock clock);

    internal abstract bool Done(RoutineState state, Clock clock);

    sealed class EndOfFrameWait : Wait
    {
        internal override bool Begin(RoutineState state, Clock clock) => false;

        internal override bool Done(RoutineState state, Clock clock) => true;
    }
}

/// <summary>Waits game seconds (they stop while the time scale is 0). Cache one to wait without allocating.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    public float seconds = seconds;

    internal override bool Begin(RoutineState state, Clock clock)
    {
        state.until = clock.time + seconds;
        return false;
    }

    internal override bool Done(RoutineState state, Clock clock) => clock.time >= state.until - 1e-6;
}

/// <summary>Waits seconds of unscaled time, which runs on while the game is paused.</summary>
public sealed class WaitRealSeconds(float seconds) : Wait
{
    public float seconds = seconds;

    internal override bool Begin(RoutineState state, Clock clock)
    {
        state.until = clock.unscaledTime + seconds;
        return false;
    }

    internal override bool Done(RoutineState state, Clock clock) => clock.unscaledTime >= state.until - 1e-6;
}

/// <summary>Waits until a condition holds; it is checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override bool Begin(RoutineState state, Clock clock) => condition();

    internal override bool Done(RoutineState state, Clock clock) => condition();
}

/// <summary>A started routine; it can be stopped, and a routine can yield it to wait for its end.</summary>
public sealed class Routine
{
    internal RoutineState? state;

    public bool isRunning => state is { finished: false };

    public void Stop()
    {
        if (state is { finished: false })
            state.finished = true;
    }
}

sealed class RoutineState
{
    public object owner = null!;
    public GameObject ownerObject = null!;
    public readonly Stack<IEnumerator<object?>> stack = new();
    public Wait? wait;
    public Routine? waitingFor;
    public bool endOfFrame;
    public double until;
    public bool finished;
    public Routine handle = null!;
}

/// <summary>
/// Runs the routines of behaviours: each runs at once up to its first wait, resumes once a frame when its wait is
/// over, and ends when its behaviour's object is deactivated or destroyed.
/// </summary>
sealed class Routines
{
    readonly List<RoutineState> running = [];
    int walking;

    public Routine Start(Behaviour owner, IEnumerator<object?> body)
    {
        var state = new RoutineState
        {
            owner = owner,
            ownerObject = owner.gameObject,
            handle = new Routine(),
        };
        state.handle.state = state;
        state.stack.Push(body);
        if (!owner.gameObject.activeInHierarchy)
        {
            Log.Error($"{owner} cannot start a routine while its object is inactive");
            state.finished = true;
            return state.handle;
        }
        running.Add(state);
        Resume(state, World.Current.Clock);
        return state.handle;
    }

    public void StopOwnedBy(object owner)
    {
        for (int i = 0; i < running.Count; i++)
        {
            RoutineState s = running[i];
            if (s.owner == owner || s.ownerObject == owner)
                s.finished = true;
        }
    }

    public void Advance(Clock clock, bool endOfFrame)
    {
        walking++;
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            RoutineState s = running[i];
            if (s.finished || s.endOfFrame != endOfFrame)
                continue;
            if (s.waitingFor is { isRunning: true })
                continue;
            if (s.wait is not null && !s.wait.Done(s, clock))
                continue;
            Resume(s, clock);
        }
        walking--;
        if (walking == 0)
            running.RemoveAll(static s => s.finished);
    }

    static void Resume(RoutineState s, Clock clock)
    {
        s.wait = null;
        s.waitingFor = null;
        s.endOfFrame = false;
        while (!s.finished)
        {
            IEnumerator<object?> top = s.stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{s.owner} routine");
                s.finished = true;
                return;
            }
            if (s.finished)
                return;
            if (!more)
            {
                s.stack.Pop();
                if (s.stack.Count == 0)
                {
                    s.finished = true;
                    return;
                }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return;
                case Wait w when w == Wait.EndOfFrame:
                    s.endOfFrame = true;
                    s.wait = w;
                    return;
                case Wait w:
                    if (w.Begin(s, clock))
                        continue;
                    s.wait = w;
                    return;
                case Routine r:
                    if (!r.isRunning)
                        continue;
                    s.waitingFor = r;
                    return;
                case IEnumerator<object?> nested:
                    s.stack.Push(nested);
                    continue;
                default:
                    return;
            }
        }
    }
}
