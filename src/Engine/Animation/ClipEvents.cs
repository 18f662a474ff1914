using System.Reflection;

namespace Tamber.Engine;

/// <summary>
/// Delivers a clip's events to the behaviours of one object: each name is looked up once, as the methods of that name
/// with no parameters on the object's behaviours, and the calls are kept.
/// </summary>
sealed class ClipEvents(GameObject owner)
{
    const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<string, Action?> receivers = new(StringComparer.Ordinal);
    readonly List<Behaviour> scratch = [];

    /// <summary>Rises whenever a call may have changed what the player plays, so that a pass stops firing.</summary>
    public int version;

    /// <summary>
    /// Fires the clip's events whose times fall in (from, to] of the unwrapped play time (in [from, to] on the first
    /// step of a play), each pass of a looping clip in turn, so that every event fires once a pass, the one at the very
    /// end included.
    /// </summary>
    public void Fire(AnimationClip clip, bool loop, double from, double to, bool includeFrom)
    {
        IReadOnlyList<AnimationEvent> events = clip.events;
        if (events.Count == 0 || to < from)
            return;
        double length = clip.length;
        int start = version;
        if (!loop || length <= 0)
        {
            for (int i = 0; i < events.Count && version == start; i++)
                if (InWindow(events[i].time, from, to, includeFrom))
                    Call(events[i].functionName);
            return;
        }
        long firstPass = (long)Math.Floor(from / length) - 1,
            lastPass = (long)Math.Floor(to / length);
        for (long pass = Math.Max(0, firstPass); pass <= lastPass; pass++)
        for (int i = 0; i < events.Count && version == start; i++)
            if (InWindow(pass * length + events[i].time, from, to, includeFrom))
                Call(events[i].functionName);
    }

    static bool InWindow(double at, double from, double to, bool includeFrom) =>
        at <= to && (at > from || (includeFrom && at == from));

    void Call(string functionName)
    {
        if (!receivers.TryGetValue(functionName, out Action? call))
        {
            call = Find(functionName);
            receivers[functionName] = call;
            if (call is null)
                Log.Warning($"{owner.name}: no behaviour has a method {functionName}() for a clip event");
        }
        if (call is null)
            return;
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{owner.name} clip event {functionName}");
        }
    }

    Action? Find(string functionName)
    {
        scratch.Clear();
        owner.GetComponents(scratch);
        Action? all = null;
        foreach (Behaviour b in scratch)
            for (Type? t = b.GetType(); t is not null && t != typeof(Behaviour); t = t.BaseType)
            {
                MethodInfo? m = t.GetMethod(functionName, Members, Type.EmptyTypes);
                if (m is null || m.ReturnType != typeof(void))
                    continue;
                all += (Action)Delegate.CreateDelegate(typeof(Action), b, m);
                break;
            }
        scratch.Clear();
        return all;
    }
}
