using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Tamber.Engine;

/// <summary>
/// Makes its object a body that the 2D physics moves in the plane: a dynamic one falls, collides and moves its
/// transform's x, y and turn about z; a kinematic one follows its transform and pushes dynamic ones aside. Its shapes
/// are the 2D colliders at and below its object.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    RigidbodyType2D type = RigidbodyType2D.Dynamic;
    float bodyMass = 1;
    float gravity = 1;
    bool fixedTurn;
    Vector2 linear;

    /// <summary>The body in the physics world while this is enabled.</summary>
    internal Body? body;

    /// <summary>The transform's version when the physics last placed it or read it.</summary>
    internal int syncedVersion = -1;

    /// <summary>The force held for the next step.</summary>
    internal Vector2 pendingForce;

    public RigidbodyType2D bodyType
    {
        get => type;
        set
        {
            type = value;
            if (body is not null)
                body.BodyType = Physics2DWorld.TypeOf(value);
        }
    }

    /// <summary>The body's mass, whatever the size of its shapes.</summary>
    public float mass
    {
        get => bodyMass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass is a positive number");
            bodyMass = value;
            if (body is not null)
                Physics2DWorld.SetMass(this);
        }
    }

    /// <summary>How strongly gravity pulls the body: 0 floats, 1 falls as everything else does.</summary>
    public float gravityScale
    {
        get => gravity;
        set => gravity = value;
    }

    /// <summary>Whether the body never turns, however it is struck.</summary>
    public bool freezeRotation
    {
        get => fixedTurn;
        set
        {
            fixedTurn = value;
            if (body is not null)
                body.FixedRotation = value;
        }
    }

    public Vector2 velocity
    {
        get => body is null ? linear : body.LinearVelocity.ToV();
        set
        {
            linear = value;
            if (body is null)
                return;
            body.LinearVelocity = value.ToA();
            body.Awake = true;
        }
    }

    /// <summary>
    /// Pushes the body: a force acts through the next step, an impulse changes its velocity at once. A body that the
    /// physics does not move ignores both.
    /// </summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (type != RigidbodyType2D.Dynamic)
            return;
        if (mode == ForceMode2D.Force)
            pendingForce += force;
        else
            velocity += force / bodyMass;
    }

    protected override void OnEnable() => Physics2DWorld.Current.Attach(this);

    protected override void OnDisable() => Physics2DWorld.Current.Detach(this);
}
