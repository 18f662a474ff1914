using System.Numerics;

namespace Tamber.Engine;

/// <summary>Where a ray met a collider first.</summary>
public struct RaycastHit
{
    public Vector3 point;

    /// <summary>The surface's outward normal there; zero when the ray started inside the collider.</summary>
    public Vector3 normal;

    public float distance;

    public Collider collider;
}
