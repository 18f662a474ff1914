namespace Tamber.Engine;

/// <summary>
/// Grips one group of a cloth's particles to a transform (the cloth's own when none is given): those particles keep
/// their places relative to it, and the rest of the cloth follows by simulation. The group and the target may change
/// at run time; the particles are then held where they are at that moment, so that a cloth can be let go by one
/// edge and taken up by another without a jump.
/// </summary>
public sealed class ParticleAttachment : Component
{
    /// <summary>The index of the gripped group in the cloth's blueprint.</summary>
    public int particleGroup;

    public Transform? target;
}
