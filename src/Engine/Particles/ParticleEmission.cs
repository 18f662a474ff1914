namespace Tamber.Engine;

/// <summary>A number of particles emitted at once, at a time of each cycle, repeated <see cref="cycles"/> times.</summary>
public readonly record struct ParticleBurst(float time, ParticleRange count, int cycles = 1, float interval = 0.01f);

/// <summary>How many particles a system emits: a steady rate and bursts.</summary>
public sealed class ParticleEmission
{
    public bool enabled = true;

    /// <summary>Particles a second.</summary>
    public float rateOverTime = 10;

    public readonly List<ParticleBurst> bursts = [];
}
