namespace Tamber.Engine;

/// <summary>A number that is either constant or drawn between two ends for each particle.</summary>
public readonly record struct ParticleRange(float min, float max)
{
    public ParticleRange(float value)
        : this(value, value) { }

    public static implicit operator ParticleRange(float value) => new(value);

    /// <summary>The number at <paramref name="u"/>, a draw from 0 to 1.</summary>
    public float At(float u) => min + (max - min) * u;
}

/// <summary>A colour that is either constant or drawn between two ends for each particle.</summary>
public readonly record struct ColorRange(Color min, Color max)
{
    public ColorRange(Color value)
        : this(value, value) { }

    public static implicit operator ColorRange(Color value) => new(value);

    public Color At(float u) => Color.Lerp(min, max, u);
}
