namespace Tamber.Engine;

/// <summary>
/// Grips one group of a cloth's particles to a transform (the cloth's own when none is given): those particles keep
/// their rest places relative to it, and the rest of the cloth follows by simulation.
/// </summary>
public sealed class ParticleAttachment : Component
{
    /// <summary>The index of the gripped group in the cloth's blueprint.</summary>
    public int particleGroup;

    public Transform? target;
}
