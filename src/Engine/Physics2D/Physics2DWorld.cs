using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Tamber.Engine;

/// <summary>
/// The current world's 2D physics: the library's world, the bodies and colliders in it, and the touches that began
/// in a frame's step, which go to the objects' behaviours once the step is over.
/// </summary>
sealed class Physics2DWorld : IFrameStep
{
    static readonly Static<Physics2DWorld> current = new(() => new Physics2DWorld());

    /// <summary>The library wants steps of 1/60 s or less; a frame is 1/30 s.</summary>
    const int StepsPerFrame = 2;

    /// <summary>Shapes are made at one density; a body's mass is then set as given.</summary>
    internal const float Density = 1;

    /// <summary>How much surfaces grip one another: a body pushed along the ground soon stops.</summary>
    const float Friction = 0.4f;

    /// <summary>How far a ray with no reach of its own looks.</summary>
    const float FarReach = 10_000;

    static readonly Vector2 EarthGravity = new(0, -9.81f);

    readonly AWorld world = new();
    readonly List<Rigidbody2D> bodies = [];
    readonly List<Collider2D> colliders = [];
    readonly List<Collider2D> scratch = [];
    readonly List<(Collider2D A, Collider2D B)> begun = [];

    Physics2DWorld()
    {
        // Gravity is given to each body by its own scale, so the library's is off.
        world.Gravity = default;
        world.ContactManager.BeginContact = OnBeginContact;
        World.Current.AddSystem(FramePhase.Physics, this);
    }

    public static Physics2DWorld Current => current.Value;

    public Vector2 gravity { get; set; } = EarthGravity;

    internal static BodyType TypeOf(RigidbodyType2D type) =>
        type switch
        {
            RigidbodyType2D.Kinematic => BodyType.Kinematic,
            RigidbodyType2D.Static => BodyType.Static,
            _ => BodyType.Dynamic,
        };

    internal static void SetMass(Rigidbody2D rb)
    {
        Body body = rb.body!;
        if (body.BodyType == BodyType.Dynamic && body.FixtureList.Count > 0)
            body.Mass = rb.mass;
    }

    public void Attach(Rigidbody2D rb)
    {
        Transform t = rb.transform;
        Body body = world.CreateBody(t.position.XY().ToA(), t.rotation.AngleZ(), TypeOf(rb.bodyType));
        body.Tag = rb;
        body.IgnoreGravity = true;
        body.FixedRotation = rb.freezeRotation;
        body.SleepingAllowed = false;
        body.LinearVelocity = rb.velocity.ToA();
        rb.body = body;
        rb.syncedVersion = t.version;
        bodies.Add(rb);
        // Colliders that were enabled before the body move onto it.
        rb.gameObject.GetComponentsInChildren(scratch);
        foreach (Collider2D c in scratch)
            if (c.fixture is not null && NearestBody(c) == rb)
            {
                Detach(c);
                Attach(c);
            }
        scratch.Clear();
        SetMass(rb);
    }

    public void Detach(Rigidbody2D rb)
    {
        if (rb.body is not { } body)
            return;
        foreach (Collider2D c in colliders)
            if (c.attachedRigidbody == rb)
                scratch.Add(c);
        foreach (Collider2D c in scratch)
            Detach(c);
        rb.velocity = body.LinearVelocity.ToV();
        world.Remove(body);
        rb.body = null;
        bodies.Remove(rb);
        // Colliders that stay on fall back to a body above, or stand still.
        foreach (Collider2D c in scratch)
            if (c.isActiveAndEnabled)
                Attach(c);
        scratch.Clear();
    }

    public void Attach(Collider2D c)
    {
        Transform t = c.transform;
        Vector2 scale = Vector2.Abs(t.lossyScale.XY());
        Vector2 centre = t.position.XY() + Rotate(c.offset * scale, t.rotation.AngleZ());
        Fixture fixture;
        if (NearestBody(c) is { body: { } body } rb)
        {
            Vector2 local = Rotate(centre - body.Position.ToV(), -body.Rotation);
            fixture = c.MakeFixture(body, local, scale);
            c.attachedRigidbody = rb;
            SetMass(rb);
        }
        else
        {
            Body standing = world.CreateBody(t.position.XY().ToA(), t.rotation.AngleZ(), BodyType.Static);
            fixture = c.MakeFixture(standing, c.offset * scale, scale);
            c.fixedBody = standing;
            c.fixedVersion = t.version;
        }
        fixture.Tag = c;
        fixture.IsSensor = c.isTrigger;
        fixture.Friction = Friction;
        c.fixture = fixture;
        colliders.Add(c);
    }

    public void Detach(Collider2D c)
    {
        if (c.fixture is not { } fixture)
            return;
        colliders.Remove(c);
        // A touch that began this step with a collider now gone is not reported.
        begun.RemoveAll(pair => pair.A == c || pair.B == c);
        if (c.fixedBody is { } standing)
            world.Remove(standing);
        else if (c.attachedRigidbody?.body is { } body)
        {
            body.Remove(fixture);
            SetMass(c.attachedRigidbody);
        }
        c.fixture = null;
        c.fixedBody = null;
        c.attachedRigidbody = null;
    }

    static Vector2 Rotate(Vector2 v, float radians)
    {
        (float sin, float cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>The nearest enabled 2D body at or above the collider's object.</summary>
    static Rigidbody2D? NearestBody(Collider2D c)
    {
        for (Transform? t = c.transform; t is not null; t = t.parent)
        {
            List<Component> parts = t.gameObject.components;
            for (int i = 0; i < parts.Count; i++)
                if (parts[i] is Rigidbody2D { isActiveAndEnabled: true, body: not null } rb)
                    return rb;
        }
        return null;
    }

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        if (deltaTime <= 0)
            return;
        foreach (Rigidbody2D rb in bodies)
            BeforeStep(rb, deltaTime);
        foreach (Collider2D c in colliders)
            if (c.fixedBody is { } standing && c.transform.version != c.fixedVersion)
            {
                standing.SetTransform(c.transform.position.XY().ToA(), c.transform.rotation.AngleZ());
                c.fixedVersion = c.transform.version;
            }
        for (int i = 0; i < StepsPerFrame; i++)
            world.Step(deltaTime / StepsPerFrame);
        foreach (Rigidbody2D rb in bodies)
            AfterStep(rb);
        SendBegun();
    }

    void BeforeStep(Rigidbody2D rb, float dt)
    {
        Body body = rb.body!;
        Transform t = rb.transform;
        Vector2 placed = t.position.XY();
        if (rb.bodyType == RigidbodyType2D.Kinematic)
        {
            // A kinematic body reaches its transform's place by the end of the step, so what it meets on the way is
            // pushed with the speed it really has.
            body.LinearVelocity = ((placed - body.Position.ToV()) / dt).ToA();
            return;
        }
        if (t.version != rb.syncedVersion)
        {
            // Something else placed the body: it goes on from there, at its speed.
            body.SetTransform(placed.ToA(), rb.freezeRotation ? body.Rotation : t.rotation.AngleZ());
            rb.syncedVersion = t.version;
        }
        if (rb.bodyType != RigidbodyType2D.Dynamic)
            return;
        Vector2 change = (gravity * rb.gravityScale + rb.pendingForce / rb.mass) * dt;
        rb.pendingForce = Vector2.Zero;
        body.LinearVelocity += change.ToA();
    }

    static void AfterStep(Rigidbody2D rb)
    {
        Body body = rb.body!;
        Transform t = rb.transform;
        if (rb.bodyType == RigidbodyType2D.Dynamic)
        {
            Vector2 at = body.Position.ToV();
            t.position = new Vector3(at, t.position.Z);
            if (!rb.freezeRotation)
                t.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, body.Rotation);
        }
        else
            body.SetTransform(t.position.XY().ToA(), t.rotation.AngleZ());
        rb.syncedVersion = t.version;
    }

    bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
            begun.Add((a, b));
        return true;
    }

    void SendBegun()
    {
        // Sent after the whole step, so that a hook that switches colliders off changes only the next step.
        for (int i = 0; i < begun.Count; i++)
        {
            (Collider2D a, Collider2D b) = begun[i];
            if (a.isTrigger || b.isTrigger)
            {
                SendTrigger(a, b);
                SendTrigger(b, a);
            }
            else
            {
                SendCollision(a, b);
                SendCollision(b, a);
            }
        }
        begun.Clear();
    }

    static void SendTrigger(Collider2D own, Collider2D other)
    {
        foreach (Behaviour b in Listeners(own))
            b.RunTriggerEnter2D(other);
    }

    static void SendCollision(Collider2D own, Collider2D other)
    {
        var collision = new Collision2D(other, own);
        foreach (Behaviour b in Listeners(own))
            b.RunCollisionEnter2D(collision);
    }

    /// <summary>The behaviours that hear of a collider's touches: its object's, and its body's object's.</summary>
    static List<Behaviour> Listeners(Collider2D c)
    {
        var found = new List<Behaviour>();
        Add(c.gameObject, found);
        if (c.attachedRigidbody is { } rb && rb.gameObject != c.gameObject)
            Add(rb.gameObject, found);
        return found;

        static void Add(GameObject o, List<Behaviour> into)
        {
            foreach (Component part in o.components)
                if (part is Behaviour { isActiveAndEnabled: true } b)
                    into.Add(b);
        }
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        if (direction.LengthSquared() < 1e-12f || !(distance > 0))
            return default;
        float reach = float.IsPositiveInfinity(distance) ? FarReach : distance;
        Vector2 unit = Vector2.Normalize(direction);
        RaycastHit2D nearest = default;
        world.RayCast(
            (fixture, point, normal, fraction) =>
            {
                if (
                    fixture.IsSensor
                    || fixture.Tag is not Collider2D c
                    || (layerMask & Layers.Mask(c.gameObject.layer)) == 0
                )
                    return -1;
                nearest = new RaycastHit2D(c, point.ToV(), normal.ToV(), fraction * reach);
                // Only nearer shapes are looked for after this one.
                return fraction;
            },
            origin.ToA(),
            (origin + unit * reach).ToA()
        );
        return nearest;
    }
}
