using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Tamber.Engine;

/// <summary>A ball of <see cref="radius"/> around <see cref="center"/> in its object's space.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The smallest radius a ball keeps, so that a tiny one is still a shape.</summary>
    const float SmallestRadius = 1e-3f;

    Vector3 offset;
    float ballRadius = 0.5f;

    public Vector3 center
    {
        get => offset;
        set
        {
            offset = value;
            Reshape();
        }
    }

    public float radius
    {
        get => ballRadius;
        set
        {
            ballRadius = value;
            Reshape();
        }
    }

    internal override Vector3 ShapeCenter => offset;

    // An unevenly scaled ball stays a ball, as large as its largest axis.
    internal override RigidBodyShape MakeShape(Vector3 scale) =>
        new SphereShape(MathF.Max(ballRadius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), SmallestRadius));
}
