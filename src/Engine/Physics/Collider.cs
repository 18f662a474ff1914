using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tamber.Engine;

/// <summary>
/// A solid shape on an object. It moves with the nearest enabled <see cref="Rigidbody"/> at or above its object;
/// without one it stands still where its transform puts it. A trigger collides with nothing and reports what it
/// touches through <see cref="Behaviour.OnTriggerEnter"/> and <see cref="Behaviour.OnTriggerExit"/>.
/// </summary>
public abstract class Collider : Behaviour
{
    bool trigger;

    /// <summary>The shape in the physics world while the collider is enabled; its pose is its body's.</summary>
    internal RigidBodyShape? shape;

    /// <summary>The body of its own that a collider without a rigid body stands on.</summary>
    internal RigidBody? fixedBody;

    internal int fixedVersion = -1;

    /// <summary>The order it entered the world in, which keeps trigger pairs and events in a repeatable order.</summary>
    internal long serial;

    /// <summary>What a trigger touched at the end of the last step, in the order they entered the world.</summary>
    internal readonly List<Collider> touching = [];

    /// <summary>A trigger's pose at the end of the last step, where its next sweep starts.</summary>
    internal JVector lastPosition;

    internal JQuaternion lastOrientation;

    internal bool hasLastPose;

    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value)
                return;
            trigger = value;
            Reshape();
        }
    }

    public Rigidbody? attachedRigidbody { get; internal set; }

    /// <summary>The shape in the collider's own space, scaled by its world scale.</summary>
    internal abstract RigidBodyShape MakeShape(Vector3 scale);

    /// <summary>The local point the shape is centred on.</summary>
    internal abstract Vector3 ShapeCenter { get; }

    /// <summary>A shape already in the world is made anew after a change.</summary>
    protected void Reshape()
    {
        if (shape is not null)
            PhysicsWorld.Current.Reattach(this);
    }

    protected override void OnEnable() => PhysicsWorld.Current.Attach(this);

    protected override void OnDisable() => PhysicsWorld.Current.Detach(this);

    /// <summary>The shape placed in the space of a body whose world pose is given.</summary>
    internal RigidBodyShape BuildShape(Vector3 bodyPosition, Quaternion bodyRotation)
    {
        Vector3 scale = Vector3.Abs(transform.lossyScale);
        RigidBodyShape inner = MakeShape(scale);
        Quaternion toBody = Quaternion.Inverse(bodyRotation);
        Vector3 center = transform.position + Vector3.Transform(ShapeCenter * scale, transform.rotation);
        Vector3 offset = Vector3.Transform(center - bodyPosition, toBody);
        Quaternion turn = Quaternion.Normalize(toBody * transform.rotation);
        if (offset.LengthSquared() < 1e-12f && MathF.Abs(turn.W) > 0.999999f)
            return inner;
        return new TransformedShape(inner, offset.ToJ(), JMatrix.CreateFromQuaternion(turn.ToJ()));
    }
}
