using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// How particles change as they age, each curve taken over the particle's life from 0 to 1: an added velocity, drag,
/// size, colour and spin. A curve that is not set changes nothing.
/// </summary>
public sealed class ParticleOverLifetime
{
    /// <summary>Units a second added to each particle's own motion, in <see cref="velocitySpace"/>.</summary>
    public Vector3 velocity;

    /// <summary>Scales <see cref="velocity"/> over the life.</summary>
    public AnimationCurve? velocityCurve;

    public ParticleSpace velocitySpace = ParticleSpace.Local;

    /// <summary>The fraction of its speed a particle loses a second.</summary>
    public float drag;

    /// <summary>Scales <see cref="drag"/> over the life.</summary>
    public AnimationCurve? dragCurve;

    /// <summary>Scales the start size over the life.</summary>
    public AnimationCurve? size;

    /// <summary>Tints the start colour over the life.</summary>
    public Gradient? color;

    /// <summary>Degrees a second, drawn for each particle.</summary>
    public ParticleRange angularVelocity = 0;
}
