namespace Tamber.Engine;

/// <summary>
/// A value over time, through keys joined by cubic Hermite segments. Before the first key and after the last the value
/// holds. Content writes a curve as a chain of keys: <c>new AnimationCurve().Key(0, 0).Key(0.1f, -0.2f).Hold(0.4f,
/// 1.1f).Key(0.6f, 1)</c> is an anticipation, a held overshoot and a settle.
/// </summary>
public sealed class AnimationCurve
{
    readonly List<Keyframe> keys = [];
    Keyframe[] baked = [];
    bool dirty;

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] keyframes)
    {
        foreach (Keyframe k in keyframes)
            Insert(k);
    }

    /// <summary>A straight line from one key to the other.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new AnimationCurve().Key(timeStart, valueStart, TangentMode.Linear).Key(timeEnd, valueEnd, TangentMode.Linear);

    public static AnimationCurve Constant(float value) => new AnimationCurve().Key(0, value, TangentMode.Constant);

    /// <summary>The time of the last key, or 0 for an empty curve.</summary>
    public float duration => keys.Count == 0 ? 0 : keys[^1].time;

    /// <summary>Adds a key whose tangents follow <paramref name="mode"/>; a key at the same time is replaced.</summary>
    public AnimationCurve Key(float time, float value, TangentMode mode = TangentMode.Auto)
    {
        Insert(new Keyframe(time, value, 0, 0, mode));
        return this;
    }

    /// <summary>A key with flat tangents: the motion slows into it and out of it.</summary>
    public AnimationCurve Hold(float time, float value) => Key(time, value, TangentMode.Flat);

    /// <summary>A key that holds its value until the next key.</summary>
    public AnimationCurve Step(float time, float value) => Key(time, value, TangentMode.Constant);

    void Insert(Keyframe key)
    {
        int i = 0;
        while (i < keys.Count && keys[i].time < key.time)
            i++;
        if (i < keys.Count && keys[i].time == key.time)
            keys[i] = key;
        else
            keys.Insert(i, key);
        dirty = true;
    }

    public float Evaluate(float time)
    {
        Keyframe[] k = Baked();
        if (k.Length == 0)
            return 0;
        if (time <= k[0].time)
            return k[0].value;
        int last = k.Length - 1;
        if (time >= k[last].time)
            return k[last].value;
        // Binary search for the segment: curves are short, but a face clip may hold a few dozen keys.
        int lo = 0,
            hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (k[mid].time <= time)
                lo = mid;
            else
                hi = mid;
        }
        return Segment(k[lo], k[hi], time);
    }

    static float Segment(in Keyframe a, in Keyframe b, float time)
    {
        float span = b.time - a.time;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent) || span <= 0)
            return a.value;
        float s = (time - a.time) / span;
        float s2 = s * s,
            s3 = s2 * s;
        float h00 = 2 * s3 - 3 * s2 + 1,
            h10 = s3 - 2 * s2 + s,
            h01 = -2 * s3 + 3 * s2,
            h11 = s3 - s2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }

    Keyframe[] Baked()
    {
        if (!dirty)
            return baked;
        dirty = false;
        baked = new Keyframe[keys.Count];
        for (int i = 0; i < keys.Count; i++)
            baked[i] = WithTangents(i);
        return baked;
    }

    Keyframe WithTangents(int i)
    {
        Keyframe k = keys[i];
        bool hasPrev = i > 0,
            hasNext = i < keys.Count - 1;
        float toPrev = hasPrev ? Slope(keys[i - 1], k) : 0;
        float toNext = hasNext ? Slope(k, keys[i + 1]) : 0;
        switch (k.mode)
        {
            case TangentMode.Flat:
                return k with { inTangent = 0, outTangent = 0 };
            case TangentMode.Linear:
                return k with { inTangent = hasPrev ? toPrev : toNext, outTangent = hasNext ? toNext : toPrev };
            case TangentMode.Constant:
                return k with { inTangent = toPrev, outTangent = float.PositiveInfinity };
            case TangentMode.Auto:
            {
                if (!hasPrev || !hasNext)
                    return k with { inTangent = 0, outTangent = 0 };
                Keyframe p = keys[i - 1],
                    n = keys[i + 1];
                bool extreme = (k.value >= p.value && k.value >= n.value) || (k.value <= p.value && k.value <= n.value);
                float slope = extreme ? 0 : (n.value - p.value) / (n.time - p.time);
                return k with { inTangent = slope, outTangent = slope };
            }
            default:
                return k;
        }
    }

    static float Slope(in Keyframe a, in Keyframe b) => b.time > a.time ? (b.value - a.value) / (b.time - a.time) : 0;
}
