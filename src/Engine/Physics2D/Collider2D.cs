using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Tamber.Engine;

/// <summary>
/// A 2D shape on an object. It moves with the nearest enabled <see cref="Rigidbody2D"/> at or above its object;
/// without one it stands where its transform puts it. A trigger is passed through and reports what enters it through
/// <see cref="Behaviour.OnTriggerEnter2D"/>; solid colliders report their touches through
/// <see cref="Behaviour.OnCollisionEnter2D"/>.
/// </summary>
public abstract class Collider2D : Behaviour
{
    bool trigger;
    Vector2 centre;

    /// <summary>The shape in the physics world while the collider is enabled.</summary>
    internal Fixture? fixture;

    /// <summary>The body of its own that a collider without a rigid body stands on.</summary>
    internal Body? fixedBody;

    internal int fixedVersion = -1;

    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value)
                return;
            trigger = value;
            if (fixture is not null)
                fixture.IsSensor = value;
        }
    }

    /// <summary>Where the shape's centre is, in the object's own space.</summary>
    public Vector2 offset
    {
        get => centre;
        set
        {
            centre = value;
            Reshape();
        }
    }

    public Rigidbody2D? attachedRigidbody { get; internal set; }

    /// <summary>Adds the shape to a body, centred on a point of the body's space and scaled by the world scale.</summary>
    internal abstract Fixture MakeFixture(Body body, Vector2 centreOnBody, Vector2 scale);

    /// <summary>A shape already in the world is made anew after a change.</summary>
    protected void Reshape()
    {
        if (fixture is null)
            return;
        Physics2DWorld.Current.Detach(this);
        Physics2DWorld.Current.Attach(this);
    }

    protected override void OnEnable() => Physics2DWorld.Current.Attach(this);

    protected override void OnDisable() => Physics2DWorld.Current.Detach(this);
}
