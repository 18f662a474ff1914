using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Binds clips to the objects below one root and blends the values of the clips playing in a frame. Each property is
/// bound once, the first time a clip that drives it plays; a frame then samples, blends and writes without allocating.
/// Within a layer, weights that fall short of one are made up with the property's rest value, so a property that the
/// outgoing clip drove and the incoming one does not eases back to rest; a later layer blends over the ones below it
/// by its weight. A property that no playing clip drives is left alone.
/// </summary>
sealed class PoseMixer(Transform root)
{
    readonly List<PropertySlot> slots = [];
    readonly Dictionary<(Transform, ClipProperty, string), int> slotIndex = [];
    readonly Dictionary<AnimationClip, (int[] Slots, ClipChannel[] Channels)> bindings = new(
        ReferenceEqualityComparer.Instance
    );
    readonly List<int> frameTouched = [];
    readonly List<int> layerTouched = [];
    Vector4[] layerSum = [];
    float[] layerWeight = [];
    int[] layerMark = [];
    Vector4[] value = [];
    int[] frameMark = [];
    int frameStamp,
        layerStamp;

    /// <summary>
    /// The clip's channels and the slot of each (-1 where there is nothing to drive), bound on first use; kept as
    /// arrays, so that a frame's sampling goes through no list.
    /// </summary>
    (int[] Slots, ClipChannel[] Channels) Binding(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var known))
            return known;
        ClipChannel[] channels = [.. clip.channels];
        var map = new int[channels.Length];
        for (int i = 0; i < map.Length; i++)
            map[i] = BindChannel(clip, channels[i]);
        bindings[clip] = (map, channels);
        Grow();
        return (map, channels);
    }

    int BindChannel(AnimationClip clip, ClipChannel channel)
    {
        Transform? target = channel.path.Length == 0 ? root : root.Find(channel.path);
        ClipProperty kind = channel.property;
        if (target is not null && slotIndex.TryGetValue((target, kind, channel.name), out int existing))
            return existing;
        PropertySlot? slot = target is null ? null : PropertySlot.Bind(channel, target);
        if (slot is null)
        {
            Log.Warning(
                $"clip {clip.name} on {root.gameObject.name}: nothing to drive at '{channel.path}' ({kind} {channel.name})"
            );
            return -1;
        }
        slots.Add(slot);
        slotIndex[(target!, kind, channel.name)] = slots.Count - 1;
        return slots.Count - 1;
    }

    void Grow()
    {
        int n = slots.Count;
        if (value.Length >= n)
            return;
        Array.Resize(ref layerSum, n);
        Array.Resize(ref layerWeight, n);
        Array.Resize(ref layerMark, n);
        Array.Resize(ref value, n);
        Array.Resize(ref frameMark, n);
    }

    /// <summary>Binds the clip now, so that its first frame reads rest values from before anything played.</summary>
    public void Prepare(AnimationClip clip) => Binding(clip);

    public void BeginFrame()
    {
        frameStamp++;
        frameTouched.Clear();
    }

    public void BeginLayer()
    {
        layerStamp++;
        layerTouched.Clear();
    }

    /// <summary>
    /// Adds the clip's values at <paramref name="time"/> (seconds into it), weighted, to the layer. At weight 0 it
    /// still claims its properties, which then take the layer's other values or their rest.
    /// </summary>
    public void Accumulate(AnimationClip clip, float time, float weight)
    {
        (int[] map, ClipChannel[] channels) = Binding(clip);
        for (int i = 0; i < map.Length; i++)
        {
            int s = map[i];
            if (s < 0)
                continue;
            PropertySlot slot = slots[s];
            Vector4 v = channels[i].Sample(time, slot.rest, slot.restEuler);
            if (slot.isRotation && Vector4.Dot(v, slot.rest) < 0)
                v = -v;
            if (layerMark[s] != layerStamp)
            {
                layerMark[s] = layerStamp;
                layerSum[s] = Vector4.Zero;
                layerWeight[s] = 0;
                layerTouched.Add(s);
            }
            layerSum[s] += v * weight;
            layerWeight[s] += weight;
        }
    }

    /// <summary>Blends the layer's values over the layers below it.</summary>
    public void EndLayer(float weight)
    {
        for (int i = 0; i < layerTouched.Count; i++)
        {
            int s = layerTouched[i];
            PropertySlot slot = slots[s];
            if (frameMark[s] != frameStamp)
            {
                frameMark[s] = frameStamp;
                value[s] = slot.rest;
                frameTouched.Add(s);
            }
            Vector4 below = value[s];
            if (slot.isRotation && Vector4.Dot(below, slot.rest) < 0)
                below = -below;
            float w = layerWeight[s];
            Vector4 mine = w >= 1 ? layerSum[s] / w : layerSum[s] + below * (1 - w);
            Vector4 blended = Vector4.Lerp(below, mine, MathX.Clamp01(weight));
            value[s] = slot.isRotation ? Vector4.Normalize(blended) : blended;
        }
    }

    public void EndFrame()
    {
        for (int i = 0; i < frameTouched.Count; i++)
        {
            int s = frameTouched[i];
            slots[s].Apply(value[s]);
        }
    }
}
