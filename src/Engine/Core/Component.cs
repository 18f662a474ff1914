using System.Collections.Concurrent;
using System.Reflection;

namespace Tamber.Engine;

/// <summary>A part of a <see cref="GameObject"/>. Plain components carry data; <see cref="Behaviour"/>s also act.</summary>
public abstract class Component
{
    GameObject? owner;
    internal bool created;
    internal bool destroyed;

    public GameObject gameObject => owner!;

    public Transform transform => owner!.transform;

    public string name => owner!.name;

    public string tag
    {
        get => owner!.tag;
        set => owner!.tag = value;
    }

    internal void Bind(GameObject target) => owner = target;

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => gameObject.GetComponentInParent<T>();

    public bool CompareTag(string value) => gameObject.tag == value;

    /// <summary>Runs once, when the object is first active and its whole template has been wired.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, when the component or its object is destroyed (after it was created).</summary>
    protected virtual void OnDestroy() { }

    internal void RunCreate()
    {
        if (created || destroyed)
            return;
        created = true;
        Guard.Run(this, "OnCreate", static c => c.OnCreate());
    }

    internal void RunDestroy()
    {
        if (destroyed)
            return;
        destroyed = true;
        if (created)
            Guard.Run(this, "OnDestroy", static c => c.OnDestroy());
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.name} ({GetType().Name})";
}

/// <summary>
/// A component with a life: enabled and disabled, started before its first update, updated every frame while it
/// and its object are active.
/// </summary>
public abstract class Behaviour : Component
{
    /// <summary>What each kind of behaviour fills in, found once; behaviours may be made on several threads.</summary>
    static readonly Static<ConcurrentDictionary<Type, FrameHooks>> hooksByType = new(() => new());

    bool isEnabled = true;
    internal bool started;
    internal bool enabledNow;
    internal int updateSlot = -1;
    internal bool startQueued;

    /// <summary>The frame's hooks that this behaviour's kind fills in.</summary>
    internal readonly FrameHooks hooks;

    protected Behaviour() => hooks = HooksOf(GetType());

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value)
                return;
            isEnabled = value;
            if (value)
                RunEnable();
            else
                RunDisable();
        }
    }

    public bool isActiveAndEnabled => enabledNow;

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, in the frame's start phase, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    /// <summary>Runs before each physics step, which the frame takes only while game time runs.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>The program went to the background (true) or came back (false), as a phone app does.</summary>
    protected virtual void OnApplicationPause(bool pause) { }

    /// <summary>The program's window gained (true) or lost (false) the focus.</summary>
    protected virtual void OnApplicationFocus(bool focus) { }

    /// <summary>The program is about to end: the last chance to keep progress.</summary>
    protected virtual void OnApplicationQuit() { }

    /// <summary>A trigger on this object began to touch <paramref name="other"/>, or this object's collider began to
    /// touch the trigger <paramref name="other"/>.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The touch that <see cref="OnTriggerEnter"/> reported has ended.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object's 2D collider began to touch a solid collider; each side hears of it.</summary>
    protected virtual void OnCollisionEnter2D(Collision2D collision) { }

    /// <summary>This object's 2D collider began to touch a 2D trigger, or this object's trigger began to touch it.</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Starts a routine owned by this behaviour: it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<object?> routine) => World.Current.routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Current.routines.StopOwnedBy(this);

    internal void RunEnable()
    {
        if (enabledNow || !isEnabled || destroyed || !created || !gameObject.activeInHierarchy)
            return;
        enabledNow = true;
        World.Current.Register(this);
        Guard.Run(this, "OnEnable", static b => b.OnEnable());
    }

    internal void RunDisable()
    {
        if (!enabledNow)
            return;
        enabledNow = false;
        World.Current.Unregister(this);
        Guard.Run(this, "OnDisable", static b => b.OnDisable());
    }

    internal void RunStart()
    {
        started = true;
        Guard.Run(this, "Start", static b => b.Start());
    }

    internal void RunTrigger(Collider other, bool enter)
    {
        try
        {
            if (enter)
                OnTriggerEnter(other);
            else
                OnTriggerExit(other);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{this} {(enter ? "OnTriggerEnter" : "OnTriggerExit")}");
        }
    }

    internal void RunCollisionEnter2D(Collision2D collision) =>
        Guard.Run(this, "OnCollisionEnter2D", b => b.OnCollisionEnter2D(collision));

    internal void RunTriggerEnter2D(Collider2D other) =>
        Guard.Run(this, "OnTriggerEnter2D", b => b.OnTriggerEnter2D(other));

    internal void RunFixedUpdate() => Guard.Run(this, "FixedUpdate", static b => b.FixedUpdate());

    internal void RunUpdate() => Guard.Run(this, "Update", static b => b.Update());

    internal void RunLateUpdate() => Guard.Run(this, "LateUpdate", static b => b.LateUpdate());

    internal void RunApplicationPause(bool pause) =>
        Guard.Run(this, "OnApplicationPause", b => b.OnApplicationPause(pause));

    internal void RunApplicationFocus(bool focus) =>
        Guard.Run(this, "OnApplicationFocus", b => b.OnApplicationFocus(focus));

    internal void RunApplicationQuit() => Guard.Run(this, "OnApplicationQuit", static b => b.OnApplicationQuit());

    static FrameHooks HooksOf(Type type) =>
        hooksByType.Value.GetOrAdd(
            type,
            static t =>
                (Fills(t, nameof(FixedUpdate)) ? FrameHooks.FixedUpdate : FrameHooks.None)
                | (Fills(t, nameof(Update)) ? FrameHooks.Update : FrameHooks.None)
                | (Fills(t, nameof(LateUpdate)) ? FrameHooks.LateUpdate : FrameHooks.None)
        );

    /// <summary>Whether the type or one of its bases below this class overrides the hook.</summary>
    static bool Fills(Type type, string hook)
    {
        for (Type? t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            MethodInfo? method = t.GetMethod(
                hook,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                Type.EmptyTypes
            );
            if (method?.GetBaseDefinition().DeclaringType == typeof(Behaviour))
                return true;
        }
        return false;
    }
}
