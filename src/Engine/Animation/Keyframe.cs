namespace Tamber.Engine;

/// <summary>How a key's tangents are made when the curve is built from keys.</summary>
public enum TangentMode
{
    /// <summary>Smooth through the neighbours, and flat where the key is a peak, a trough or an end: a held extreme.</summary>
    Auto,

    /// <summary>Flat on both sides: the motion eases out of and into the key.</summary>
    Flat,

    /// <summary>Straight lines to the neighbouring keys.</summary>
    Linear,

    /// <summary>The value holds until the next key, then jumps.</summary>
    Constant,

    /// <summary>The tangents given with the key are kept as they are.</summary>
    Free,
}

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time, with the slopes in and out of it.</summary>
public readonly record struct Keyframe(
    float time,
    float value,
    float inTangent,
    float outTangent,
    TangentMode mode = TangentMode.Free
);
