/*
 * Keeps a rectangle's unscaled sides and turns them into a fixture when Physics2DWorld attaches
 * the collider.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Tamber.Engine;

/// <summary>A 2D rectangle, upright in its object's space.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 extent = Vector2.One;

    public Vector2 size
    {
        get => extent;
        set
        {
            // Negated so that NaN is refused too.
            if (!(value.X > 0 && value.Y > 0))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A box's sides are positive");
            extent = value;
            Reshape();
        }
    }

    internal override Fixture MakeFixture(Body body, Vector2 centreOnBody, Vector2 scale)
    {
        // Attach passes absolute scales, so sides (2, 1) under a scale of (-3, 1) become 6 by 1.
        Vector2 sides = extent * scale;
        return body.CreateRectangle(sides.X, sides.Y, Physics2DWorld.Density, centreOnBody.ToA());
    }
}
