namespace Tamber.Engine;

/// <summary>When in a frame a registered system runs. The order is the frame's order.</summary>
public enum FramePhase
{
    /// <summary>Pointer and key events, one press or release a frame.</summary>
    Input,
    Physics,

    /// <summary>Animators, particle systems and other things that move by themselves after the game logic.</summary>
    Animation,

    /// <summary>After late updates: layouts and anything that must see the frame's final placement.</summary>
    Layout,
}

/// <summary>Something that the frame advances in its phase: a physics world, an animator, the pointer dispatcher.</summary>
public interface IFrameStep
{
    void Step(float deltaTime, float unscaledDeltaTime);
}

/// <summary>
/// Everything that lives for one run of the game: the scenes, the behaviours, routines, tweens and timers, the clock
/// and the systems of each phase. The host makes one and steps it a frame at a time.
/// </summary>
public sealed class World
{
    static readonly Static<World> current = new(() => new World());

    public static World Current => current.Value;

    internal readonly List<GameObject> scratchObjects = [];
    internal readonly Routines routines = new();
    internal readonly TweenRunner tweens = new();
    internal readonly TimerRunner timers = new();
    readonly SlotList<Behaviour> updating = new();
    readonly List<Behaviour> startQueue = [];
    readonly List<Behaviour> startBatch = [];
    readonly List<object> destroyQueue = [];
    readonly List<IFrameStep>[] systems =
    [
        [],
        [],
        [],
        [],
    ];
    readonly List<IFrameStep> systemBatch = [];
    int building;
    readonly List<GameObject> builtObjects = [];

    World()
    {
        Scenes = new SceneManager(this);
    }

    /// <summary>Makes a fresh world current, with every static of the process reset.</summary>
    public static World Boot(int seed = 1)
    {
        Statics.Reset();
        World world = Current;
        Chance.Seed(seed);
        return world;
    }

    public SceneManager Scenes { get; }

    public Clock Clock { get; } = new();

    public PointerInput Pointer { get; } = new();

    public KeyboardInput Keyboard { get; } = new();

    public Screen Screen { get; } = new();

    /// <summary>Registers a system to run in its phase every frame until it is removed.</summary>
    public void AddSystem(FramePhase phase, IFrameStep system)
    {
        List<IFrameStep> list = systems[(int)phase];
        if (!list.Contains(system))
            list.Add(system);
    }

    public void RemoveSystem(FramePhase phase, IFrameStep system) => systems[(int)phase].Remove(system);

    /// <summary>Advances the game by one frame of 1/30 s (times the time scale).</summary>
    public void Step()
    {
        Clock.Advance();
        float dt = Clock.deltaTime,
            udt = Clock.unscaledDeltaTime;
        Scenes.Advance();
        Keyboard.NextFrame();
        RunSystems(FramePhase.Input, dt, udt);
        if (dt > 0)
            RunFixedUpdates();
        RunSystems(FramePhase.Physics, dt, udt);
        RunStarts();
        RunUpdates(late: false);
        routines.Advance(Clock, endOfFrame: false);
        tweens.Advance(dt, udt);
        timers.Advance(dt, udt);
        RunSystems(FramePhase.Animation, dt, udt);
        RunUpdates(late: true);
        RunSystems(FramePhase.Layout, dt, udt);
        routines.Advance(Clock, endOfFrame: true);
        FlushDestroyed();
    }

    void RunSystems(FramePhase phase, float dt, float udt)
    {
        List<IFrameStep> list = systems[(int)phase];
        if (list.Count == 0)
            return;
        systemBatch.Clear();
        systemBatch.AddRange(list);
        for (int i = 0; i < systemBatch.Count; i++)
        {
            try
            {
                systemBatch[i].Step(dt, udt);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{systemBatch[i]} {phase}");
            }
        }
    }

    void RunStarts()
    {
        // A start may enable further behaviours; they start in this same phase, in order.
        while (startQueue.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            for (int i = 0; i < startBatch.Count; i++)
            {
                Behaviour b = startBatch[i];
                b.startQueued = false;
                if (b.started || b.destroyed)
                    continue;
                if (!b.isActiveAndEnabled)
                    continue;
                b.RunStart();
            }
        }
    }

    void RunFixedUpdates()
    {
        int count = updating.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour? b = updating[i];
            if (b is not null && (b.hooks & FrameHooks.FixedUpdate) != 0 && b.started && b.isActiveAndEnabled)
                b.RunFixedUpdate();
        }
    }

    void RunUpdates(bool late)
    {
        FrameHooks hook = late ? FrameHooks.LateUpdate : FrameHooks.Update;
        int count = updating.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour? b = updating[i];
            if (b is null || (b.hooks & hook) == 0 || !b.started || !b.isActiveAndEnabled)
                continue;
            if (late)
                b.RunLateUpdate();
            else
                b.RunUpdate();
        }
        updating.Compact();
    }

    /// <summary>Tells every enabled behaviour that the program paused, changed focus or is quitting.</summary>
    internal void SendApplicationEvent(ApplicationEvent kind, bool value)
    {
        int count = updating.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour? b = updating[i];
            if (b is null || !b.isActiveAndEnabled)
                continue;
            switch (kind)
            {
                case ApplicationEvent.Pause:
                    b.RunApplicationPause(value);
                    break;
                case ApplicationEvent.Focus:
                    b.RunApplicationFocus(value);
                    break;
                case ApplicationEvent.Quit:
                    b.RunApplicationQuit();
                    break;
            }
        }
    }

    internal void Register(Behaviour b)
    {
        if (b.updateSlot < 0)
            b.updateSlot = updating.Add(b);
        if (!b.started && !b.startQueued)
        {
            b.startQueued = true;
            startQueue.Add(b);
        }
    }

    internal void Unregister(Behaviour b)
    {
        if (b.updateSlot >= 0)
        {
            updating.RemoveAt(b.updateSlot);
            b.updateSlot = -1;
        }
    }

    /// <summary>A new object is a root of the active scene; inside a template it waits for the tree to finish.</summary>
    internal void Adopt(GameObject o)
    {
        Scene scene = Scenes.ActiveScene;
        o.scene = scene;
        scene.roots.Add(o);
        if (building > 0)
            builtObjects.Add(o);
        else
        {
            o.live = true;
            o.RefreshActive();
        }
    }

    internal void Reparent(Transform child, Transform? from, Transform? to)
    {
        GameObject o = child.gameObject;
        if (from is null && to is not null)
        {
            o.scene?.roots.Remove(o);
            o.scene = null;
        }
        else if (from is not null && to is null && !o.destroyed)
        {
            Scene scene = from.root.gameObject.scene ?? Scenes.ActiveScene;
            o.scene = scene;
            scene.roots.Add(o);
        }
    }

    internal void MakePersistent(GameObject root)
    {
        if (root.scene == Scenes.Persistent)
            return;
        root.scene?.roots.Remove(root);
        root.scene = Scenes.Persistent;
        Scenes.Persistent.roots.Add(root);
    }

    /// <summary>Builds a tree with its hooks held back until the whole of it is made, then lets it live.</summary>
    public GameObject Build(Func<GameObject> builder, Transform? parent = null, bool worldPositionStays = false)
    {
        building++;
        int first = builtObjects.Count;
        GameObject root;
        try
        {
            root = builder();
        }
        finally
        {
            building--;
        }
        if (parent is not null)
            root.transform.SetParent(parent, worldPositionStays);
        if (building == 0)
        {
            for (int i = first; i < builtObjects.Count; i++)
                builtObjects[i].live = true;
            for (int i = first; i < builtObjects.Count; i++)
                if (builtObjects[i].transform.parent is null || builtObjects[i] == root)
                    builtObjects[i].RefreshActive();
            builtObjects.RemoveRange(first, builtObjects.Count - first);
        }
        return root;
    }

    internal void QueueDestroy(object target) => destroyQueue.Add(target);

    void FlushDestroyed()
    {
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case GameObject o:
                    o.DestroyNow();
                    break;
                case Behaviour b:
                    b.RunDisable();
                    b.RunDestroy();
                    routines.StopOwnedBy(b);
                    b.gameObject.Detach(b);
                    break;
                case Component c:
                    c.RunDestroy();
                    c.gameObject.Detach(c);
                    break;
            }
        }
        destroyQueue.Clear();
    }

    /// <summary>Destroys every object of the given scene at once (a scene change).</summary>
    internal void DestroyScene(Scene scene)
    {
        var roots = new List<GameObject>(scene.roots);
        foreach (GameObject o in roots)
            o.DestroyNow();
        scene.roots.Clear();
    }
}
