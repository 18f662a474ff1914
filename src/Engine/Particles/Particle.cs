using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// One live particle as the renderer draws it: a camera-facing quad (or the system's mesh) at a world position.
/// </summary>
public struct Particle
{
    public Vector3 position;

    /// <summary>World units a second, all motion included: streaks stretch along it.</summary>
    public Vector3 velocity;
    public float size;

    /// <summary>Degrees about the view axis.</summary>
    public float rotation;
    public Color color;
    public float age;
    public float lifetime;

    /// <summary>Which frame of the system's sprite sheet, when it has one.</summary>
    public int frame;

    // What the particle started with; the changes over its life are taken from these.
    internal Vector3 ownVelocity;
    internal float startSize;
    internal Color startColor;
    internal float angularVelocity;
    internal float startFrame;
}
