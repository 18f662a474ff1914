namespace Tamber.Engine;

/// <summary>A named call that a clip makes at a time of each pass, on the behaviours of the animated object.</summary>
public readonly record struct AnimationEvent(float time, string functionName);

/// <summary>
/// A named performance: channels of keyed curves over a length in seconds, played once or looped, and events at times
/// of it. Clips are shared data; the animator or clip player that plays one binds it to its own objects.
/// </summary>
public sealed class AnimationClip(string name)
{
    readonly List<ClipChannel> channelList = [];
    readonly List<AnimationEvent> eventList = [];
    float? fixedLength;
    float keyedLength = -1;

    public string name { get; } = name;

    /// <summary>A looping clip starts again at its end; a clip that does not loop holds its last pose.</summary>
    public bool isLooping { get; set; }

    /// <summary>Seconds: set, or else the time of the last key or event.</summary>
    public float length
    {
        get
        {
            if (fixedLength is float l)
                return l;
            if (keyedLength < 0)
            {
                keyedLength = 0;
                foreach (ClipChannel c in channelList)
                    keyedLength = MathF.Max(keyedLength, c.duration);
                foreach (AnimationEvent e in eventList)
                    keyedLength = MathF.Max(keyedLength, e.time);
            }
            return keyedLength;
        }
        set => fixedLength = value;
    }

    public IReadOnlyList<ClipChannel> channels => channelList;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    public AnimationClip Looping(bool loop = true)
    {
        isLooping = loop;
        return this;
    }

    public AnimationClip Position(string path, AnimationCurve? x, AnimationCurve? y = null, AnimationCurve? z = null) =>
        Add(new ClipChannel(path, ClipProperty.LocalPosition, "", false, x, y, z));

    /// <summary>Local rotation as Euler angles in degrees (applied z, x, then y).</summary>
    public AnimationClip Euler(string path, AnimationCurve? x, AnimationCurve? y = null, AnimationCurve? z = null) =>
        Add(new ClipChannel(path, ClipProperty.LocalRotation, "", true, x, y, z));

    /// <summary>Local rotation keyed as a quaternion; the blend of the four curves is normalised.</summary>
    public AnimationClip Rotation(
        string path,
        AnimationCurve x,
        AnimationCurve y,
        AnimationCurve z,
        AnimationCurve w
    ) => Add(new ClipChannel(path, ClipProperty.LocalRotation, "", false, x, y, z, w));

    /// <summary>A widget's offset from its anchors, in canvas units.</summary>
    public AnimationClip AnchoredPosition(string path, AnimationCurve? x, AnimationCurve? y = null) =>
        Add(new ClipChannel(path, ClipProperty.AnchoredPosition, "", false, x, y));

    public AnimationClip Scale(string path, AnimationCurve? x, AnimationCurve? y = null, AnimationCurve? z = null) =>
        Add(new ClipChannel(path, ClipProperty.LocalScale, "", false, x, y, z));

    /// <summary>All three axes of the scale from one curve.</summary>
    public AnimationClip UniformScale(string path, AnimationCurve scale) =>
        Add(new ClipChannel(path, ClipProperty.LocalScale, "", false, scale, scale, scale));

    public AnimationClip Active(string path, AnimationCurve on) =>
        Add(new ClipChannel(path, ClipProperty.Active, "", false, on));

    public AnimationClip BlendShape(string path, string shape, AnimationCurve weight) =>
        Add(new ClipChannel(path, ClipProperty.BlendShape, shape, false, weight));

    public AnimationClip MaterialFloat(string path, string property, AnimationCurve value) =>
        Add(new ClipChannel(path, ClipProperty.MaterialFloat, property, false, value));

    public AnimationClip MaterialColor(
        string path,
        string property,
        AnimationCurve? r,
        AnimationCurve? g,
        AnimationCurve? b,
        AnimationCurve? a = null
    ) => Add(new ClipChannel(path, ClipProperty.MaterialColor, property, false, r, g, b, a));

    public AnimationClip Color(
        string path,
        AnimationCurve? r,
        AnimationCurve? g,
        AnimationCurve? b,
        AnimationCurve? a = null
    ) => Add(new ClipChannel(path, ClipProperty.Color, "", false, r, g, b, a));

    public AnimationClip Alpha(string path, AnimationCurve alpha) =>
        Add(new ClipChannel(path, ClipProperty.Alpha, "", false, alpha));

    /// <summary>
    /// A number on the first <typeparamref name="T"/> of the object at the path. <paramref name="member"/> names it, so
    /// that two clips that drive the same number blend.
    /// </summary>
    public AnimationClip Float<T>(
        string path,
        string member,
        Func<T, float> get,
        Action<T, float> set,
        AnimationCurve value
    )
        where T : class =>
        Add(
            new ClipChannel(path, ClipProperty.ComponentFloat, $"{typeof(T).FullName}.{member}", false, value)
            {
                componentBinder = o =>
                    o.GetComponent<T>() is T component ? (() => get(component), v => set(component, v)) : null,
            }
        );

    /// <summary>Calls <paramref name="functionName"/> on the animated object's behaviours at this time of each pass.</summary>
    public AnimationClip Event(float time, string functionName)
    {
        int i = 0;
        while (i < eventList.Count && eventList[i].time <= time)
            i++;
        eventList.Insert(i, new AnimationEvent(time, functionName));
        keyedLength = -1;
        return this;
    }

    AnimationClip Add(ClipChannel channel)
    {
        channelList.Add(channel);
        keyedLength = -1;
        return this;
    }

    public override string ToString() => name;
}
