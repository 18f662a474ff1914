/*
 * Keeps a disc's unscaled radius, from which Physics2DWorld gets a new fixture at each attach.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Tamber.Engine;

/// <summary>A 2D disc, scaled by the larger of its object's two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float reach = 0.5f;

    public float radius
    {
        get => reach;
        set
        {
            // NaN fails this comparison, so it throws as well.
            if (!(value > 0))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A circle's radius is positive");
            reach = value;
            Reshape();
        }
    }

    /// <summary>
    /// A radius of 0.5 under scale (2, 3) gives 1.5; the circle never becomes an ellipse.
    /// </summary>
    internal override Fixture MakeFixture(Body body, Vector2 centreOnBody, Vector2 scale) =>
        body.CreateCircle(reach * MathF.Max(scale.X, scale.Y), Physics2DWorld.Density, centreOnBody.ToA());
}
