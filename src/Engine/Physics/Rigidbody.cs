using System.Numerics;
using Jitter2.Dynamics;

namespace Tamber.Engine;

/// <summary>
/// Makes its object a body that the physics moves: a dynamic one falls, collides and moves its transform; a kinematic
/// one follows its transform and pushes dynamic ones aside. Its shapes are the colliders at and below its object.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    bool kinematic;
    bool gravity = true;
    float bodyMass = 1;
    Vector3 linear;
    Vector3 angular;

    /// <summary>The body in the physics world while this is enabled.</summary>
    internal RigidBody? body;

    /// <summary>The transform's version when the physics last placed it or read it.</summary>
    internal int syncedVersion = -1;

    /// <summary>The change of velocity that forces added since the last step make in the next one.</summary>
    internal Vector3 pendingVelocity;

    public bool isKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value)
                return;
            kinematic = value;
            if (body is not null)
                PhysicsWorld.Current.ApplyMotion(this);
        }
    }

    public bool useGravity
    {
        get => gravity;
        set
        {
            gravity = value;
            if (body is not null)
                body.AffectedByGravity = value;
        }
    }

    public float mass
    {
        get => bodyMass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass is a positive number");
            bodyMass = value;
            body?.SetMassInertia(value);
        }
    }

    public Vector3 velocity
    {
        get => body is null ? linear : body.Velocity.ToV();
        set
        {
            linear = value;
            if (body is null)
                return;
            body.Velocity = value.ToJ();
            Wake();
        }
    }

    /// <summary>Radians a second about each axis.</summary>
    public Vector3 angularVelocity
    {
        get => body is null ? angular : body.AngularVelocity.ToV();
        set
        {
            angular = value;
            if (body is null)
                return;
            body.AngularVelocity = value.ToJ();
            Wake();
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (kinematic || body is null)
            return;
        switch (mode)
        {
            case ForceMode.Force:
                pendingVelocity += force / bodyMass;
                break;
            case ForceMode.Acceleration:
                pendingVelocity += force;
                break;
            case ForceMode.Impulse:
                velocity += force / bodyMass;
                return;
            case ForceMode.VelocityChange:
                velocity += force;
                return;
        }
        Wake();
    }

    /// <summary>
    /// Pushes the body away from a blast as a force held for the next step: full strength at the centre, none at
    /// <paramref name="explosionRadius"/> and beyond (a radius of zero reaches everywhere at full strength). The
    /// push points from the blast to the body, as if the blast were <paramref name="upwardsModifier"/> lower, which
    /// throws things up more.
    /// </summary>
    public void AddExplosionForce(
        float explosionForce,
        Vector3 explosionPosition,
        float explosionRadius,
        float upwardsModifier = 0
    )
    {
        if (kinematic || body is null)
            return;
        Vector3 position = body.Position.ToV();
        float distance = Vector3.Distance(position, explosionPosition);
        float strength = explosionForce;
        if (explosionRadius > 0)
        {
            if (distance >= explosionRadius)
                return;
            strength *= 1 - distance / explosionRadius;
        }
        Vector3 away = position - (explosionPosition - new Vector3(0, upwardsModifier, 0));
        away = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
        AddForce(away * strength);
    }

    protected override void OnEnable() => PhysicsWorld.Current.Attach(this);

    protected override void OnDisable()
    {
        if (body is not null)
        {
            linear = body.Velocity.ToV();
            angular = body.AngularVelocity.ToV();
        }
        PhysicsWorld.Current.Detach(this);
    }

    /// <summary>Applies the settings to a body just made for this component.</summary>
    internal void Configure(RigidBody made)
    {
        body = made;
        made.Tag = this;
        made.AffectedByGravity = gravity;
        made.Velocity = linear.ToJ();
        made.AngularVelocity = angular.ToJ();
        pendingVelocity = Vector3.Zero;
    }

    void Wake()
    {
        if (body is not null && !body.IsActive)
            body.SetActivationState(true);
    }
}
