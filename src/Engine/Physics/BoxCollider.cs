using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Tamber.Engine;

/// <summary>A box, <see cref="size"/> across, centred on <see cref="center"/> in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The smallest extent a box keeps, so that a flat one still has an inside.</summary>
    const float ThinnestSide = 1e-3f;

    Vector3 offset;
    Vector3 extent = Vector3.One;

    public Vector3 center
    {
        get => offset;
        set
        {
            offset = value;
            Reshape();
        }
    }

    public Vector3 size
    {
        get => extent;
        set
        {
            extent = value;
            Reshape();
        }
    }

    internal override Vector3 ShapeCenter => offset;

    internal override RigidBodyShape MakeShape(Vector3 scale)
    {
        Vector3 s = Vector3.Max(extent * scale, new Vector3(ThinnestSide));
        return new BoxShape(s.X, s.Y, s.Z);
    }
}
