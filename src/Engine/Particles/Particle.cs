using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// One live particle as the renderer draws it: a camera-facing quad (or the system's mesh) at a world position.
/// </summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float size;

    /// <summary>Degrees about the view axis.</summary>
    public float rotation;
    public Color color;
    public float age;
    public float lifetime;

    /// <summary>Which frame of the system's sprite sheet, when it has one.</summary>
    public int frame;
}
