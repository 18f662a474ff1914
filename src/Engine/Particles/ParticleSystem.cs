namespace Tamber.Engine;

/// <summary>How a particle looks on screen: the renderer draws each one as this shape.</summary>
public enum ParticleShape
{
    SoftDot,
    Puff,
    Star,
    Spark,
    Ring,
    Heart,
    Drop,
    Square,
}

public enum ParticleBlend
{
    Alpha,
    Additive,
}

/// <summary>Emits, moves and ages particles; the renderer draws <see cref="particles"/> in world space.</summary>
public sealed class ParticleSystem : Behaviour
{
    Particle[] buffer = new Particle[64];
    int count;

    public ParticleShape shape = ParticleShape.SoftDot;
    public ParticleBlend blend = ParticleBlend.Alpha;

    /// <summary>Drawn stretched along their velocity, as streaks.</summary>
    public bool stretch;

    /// <summary>Drawn as this mesh instead of a flat shape, when set.</summary>
    public Mesh? mesh;

    public ReadOnlySpan<Particle> particles => buffer.AsSpan(0, count);

    internal Span<Particle> writable => buffer.AsSpan(0, count);

    internal void SetCount(int newCount)
    {
        if (newCount > buffer.Length)
            Array.Resize(ref buffer, Math.Max(newCount, buffer.Length * 2));
        count = newCount;
    }
}
