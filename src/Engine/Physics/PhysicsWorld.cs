using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace Tamber.Engine;

/// <summary>
/// The 3D physics of one world: the bodies and shapes of every enabled <see cref="Rigidbody"/> and
/// <see cref="Collider"/>, advanced in the frame's physics phase, and the overlaps that triggers report.
/// </summary>
sealed class PhysicsWorld : IFrameStep, IBroadPhaseFilter
{
    static readonly Static<PhysicsWorld> current = new(() => new PhysicsWorld());

    /// <summary>
    /// Steps a frame. The library wants steps of 1/60 s at most, and finds contacts once a step: at four a frame a
    /// small piece falling fast is caught before it has sunk far into what it lands on.
    /// </summary>
    const int StepsPerFrame = 4;

    /// <summary>A sweep's time runs from the last pose (0) to the new one (1).</summary>
    const float WholeSweep = 1;

    /// <summary>How much surfaces grip one another, as a plain material does: a sliding piece soon stops.</summary>
    const float Friction = 0.6f;

    /// <summary>The share of its spin a body loses each substep, so a tumbling piece settles.</summary>
    const float SpinDamping = 0.005f;

    static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    readonly JWorld world = new();
    readonly List<Rigidbody> bodies = [];
    readonly List<Collider> colliders = [];
    readonly List<Collider> triggers = [];
    readonly Dictionary<RigidBodyShape, Collider> owners = [];
    readonly HashSet<RigidBodyShape> triggerShapes = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Collider> overlapping = [];
    readonly List<TriggerEvent> events = [];
    readonly List<Collider> scratchColliders = [];
    readonly DynamicTree.RayCastFilterPre rayFilter;
    int queryMask;
    long serials;

    PhysicsWorld()
    {
        world.SolveMode = SolveMode.Deterministic;
        world.Gravity = EarthGravity.ToJ();
        world.BroadPhaseFilter = this;
        rayFilter = proxy => Accepts(proxy, queryMask) is not null;
        World.Current.AddSystem(FramePhase.Physics, this);
    }

    public static PhysicsWorld Current => current.Value;

    public Vector3 gravity
    {
        get => world.Gravity.ToV();
        set => world.Gravity = value.ToJ();
    }

    public void Attach(Rigidbody rb)
    {
        RigidBody body = world.CreateRigidBody();
        rb.Configure(body);
        // Bodies keep their speed in the air as they would in a vacuum; only their spin wears off a little.
        body.Damping = (0, SpinDamping);
        body.Friction = Friction;
        body.Position = rb.transform.position.ToJ();
        body.Orientation = rb.transform.rotation.ToJ();
        body.MotionType = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        rb.syncedVersion = rb.transform.version;
        bodies.Add(rb);
        // Colliders that were enabled before the body was move onto it.
        rb.gameObject.GetComponentsInChildren(scratchColliders);
        foreach (Collider c in scratchColliders)
            if (c.shape is not null && NearestBody(c) == rb)
                Reattach(c);
        scratchColliders.Clear();
        body.SetMassInertia(rb.mass);
    }

    public void Detach(Rigidbody rb)
    {
        if (rb.body is null)
            return;
        RigidBody body = rb.body;
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i].attachedRigidbody == rb)
                scratchColliders.Add(colliders[i]);
        foreach (Collider c in scratchColliders)
            Detach(c);
        world.Remove(body);
        rb.body = null;
        bodies.Remove(rb);
        // Colliders that stay active fall back to a body above, or stand still.
        foreach (Collider c in scratchColliders)
            if (c.isActiveAndEnabled && c.gameObject.activeInHierarchy)
                Attach(c);
        scratchColliders.Clear();
    }

    public void ApplyMotion(Rigidbody rb)
    {
        RigidBody body = rb.body!;
        body.MotionType = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.SetActivationState(true);
    }

    public void Attach(Collider c)
    {
        c.serial = serials++;
        Rigidbody? rb = NearestBody(c);
        RigidBodyShape shape;
        if (rb?.body is { } body)
        {
            shape = c.BuildShape(rb.transform.position, rb.transform.rotation);
            body.AddShape(shape);
            body.SetMassInertia(rb.mass);
            c.attachedRigidbody = rb;
        }
        else
        {
            RigidBody standing = world.CreateRigidBody();
            standing.MotionType = MotionType.Static;
            standing.Friction = Friction;
            PlaceFixed(c, standing);
            shape = c.BuildShape(c.transform.position, c.transform.rotation);
            standing.AddShape(shape);
            c.fixedBody = standing;
        }
        c.shape = shape;
        owners[shape] = c;
        colliders.Add(c);
        if (c.isTrigger)
        {
            triggerShapes.Add(shape);
            triggers.Add(c);
            c.hasLastPose = false;
        }
    }

    public void Detach(Collider c)
    {
        if (c.shape is not { } shape)
            return;
        owners.Remove(shape);
        triggerShapes.Remove(shape);
        colliders.Remove(c);
        if (triggers.Remove(c))
            c.touching.Clear();
        // It leaves without an exit, as anything switched off does: a pooled object starts afresh when it returns.
        for (int i = 0; i < triggers.Count; i++)
            triggers[i].touching.Remove(c);
        if (c.fixedBody is not null)
        {
            world.Remove(c.fixedBody);
            c.fixedBody = null;
        }
        else if (c.attachedRigidbody?.body is { } body)
        {
            body.RemoveShape(shape);
            body.SetMassInertia(c.attachedRigidbody.mass);
        }
        c.shape = null;
        c.attachedRigidbody = null;
    }

    public void Reattach(Collider c)
    {
        Detach(c);
        Attach(c);
    }

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        if (deltaTime <= 0)
            return;
        for (int i = 0; i < bodies.Count; i++)
            BeforeStep(bodies[i], deltaTime);
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i].fixedBody is { } standing && colliders[i].transform.version != colliders[i].fixedVersion)
                PlaceFixed(colliders[i], standing);
        // Only a dynamic body can touch anything: kinematic and fixed bodies pass through one another. So a frame
        // without one has nothing to solve, and the library's step, which costs a scan of its whole pair table
        // however few bodies there are, is left out; the bodies are put on their transforms' poses just below,
        // which moves their bounds in the tree that the triggers and queries search.
        if (AnyDynamicBody())
            for (int i = 0; i < StepsPerFrame; i++)
                world.Step(deltaTime / StepsPerFrame, multiThread: false);
        for (int i = 0; i < bodies.Count; i++)
            AfterStep(bodies[i]);
        FindTriggerOverlaps();
        SendTriggerEvents();
    }

    bool AnyDynamicBody()
    {
        for (int i = 0; i < bodies.Count; i++)
            if (!bodies[i].isKinematic)
                return true;
        return false;
    }

    void BeforeStep(Rigidbody rb, float dt)
    {
        RigidBody body = rb.body!;
        Transform t = rb.transform;
        if (rb.isKinematic)
        {
            // A kinematic body reaches its transform's pose by the end of the step, so what it hits on the way
            // is pushed with the speed it really has.
            Vector3 target = t.position;
            Quaternion turn = t.rotation * Quaternion.Conjugate(body.Orientation.ToQ());
            if (turn.W < 0)
                turn = -turn;
            float sine = MathF.Sqrt(turn.X * turn.X + turn.Y * turn.Y + turn.Z * turn.Z);
            Vector3 spin =
                sine < 1e-7f
                    ? Vector3.Zero
                    : new Vector3(turn.X, turn.Y, turn.Z) / sine * (2 * MathF.Atan2(sine, turn.W) / dt);
            Vector3 speed = (target - body.Position.ToV()) / dt;
            if (speed != Vector3.Zero || spin != Vector3.Zero || body.Velocity != JVector.Zero)
            {
                body.Velocity = speed.ToJ();
                body.AngularVelocity = spin.ToJ();
                if (!body.IsActive)
                    body.SetActivationState(true);
            }
            return;
        }
        if (t.version != rb.syncedVersion)
        {
            // Something else placed the body: it starts from there.
            body.Position = t.position.ToJ();
            body.Orientation = t.rotation.ToJ();
            body.SetActivationState(true);
            rb.syncedVersion = t.version;
        }
        if (rb.pendingVelocity != Vector3.Zero)
        {
            body.Velocity += (rb.pendingVelocity * dt).ToJ();
            rb.pendingVelocity = Vector3.Zero;
            body.SetActivationState(true);
        }
    }

    void AfterStep(Rigidbody rb)
    {
        RigidBody body = rb.body!;
        Transform t = rb.transform;
        if (rb.isKinematic)
        {
            body.Position = t.position.ToJ();
            body.Orientation = t.rotation.ToJ();
        }
        else if (t.version != rb.syncedVersion || body.IsActive)
            t.SetPositionAndRotation(body.Position.ToV(), body.Orientation.ToQ());
        rb.syncedVersion = t.version;
    }

    static void PlaceFixed(Collider c, RigidBody standing)
    {
        standing.Position = c.transform.position.ToJ();
        standing.Orientation = c.transform.rotation.ToJ();
        c.fixedVersion = c.transform.version;
    }

    /// <summary>The nearest enabled rigid body at or above the collider's object.</summary>
    static Rigidbody? NearestBody(Collider c)
    {
        for (Transform? t = c.transform; t is not null; t = t.parent)
        {
            List<Component> parts = t.gameObject.components;
            for (int i = 0; i < parts.Count; i++)
                if (parts[i] is Rigidbody { isActiveAndEnabled: true, body: not null } rb)
                    return rb;
        }
        return null;
    }

    /// <summary>Triggers pass through everything: they only look.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        !(proxyA is RigidBodyShape a && triggerShapes.Contains(a))
        && !(proxyB is RigidBodyShape b && triggerShapes.Contains(b));

    void FindTriggerOverlaps()
    {
        for (int i = 0; i < triggers.Count; i++)
        {
            Collider trigger = triggers[i];
            RigidBodyShape shape = trigger.shape!;
            RigidBody body = shape.RigidBody!;
            JVector position = body.Position;
            JQuaternion orientation = body.Orientation;
            bool swept = trigger.hasLastPose && trigger.lastPosition != position;
            shape.CalculateBoundingBox(orientation, position, out JBoundingBox box);
            if (swept)
            {
                shape.CalculateBoundingBox(trigger.lastOrientation, trigger.lastPosition, out JBoundingBox before);
                box = JBoundingBox.CreateMerged(box, before);
            }
            candidates.Clear();
            world.DynamicTree.Query(candidates, box);
            overlapping.Clear();
            for (int k = 0; k < candidates.Count; k++)
            {
                if (candidates[k] is not RigidBodyShape other || !owners.TryGetValue(other, out Collider? found))
                    continue;
                if (found == trigger || other.RigidBody == body || found.gameObject == trigger.gameObject)
                    continue;
                // Two triggers are one pair: the older one looks after it.
                if (found.isTrigger && found.serial < trigger.serial)
                    continue;
                if (Touches(trigger, shape, position, orientation, swept, other))
                    overlapping.Add(found);
            }
            overlapping.Sort(static (a, b) => a.serial.CompareTo(b.serial));
            Compare(trigger, overlapping);
            trigger.lastPosition = position;
            trigger.lastOrientation = orientation;
            trigger.hasLastPose = true;
        }
    }

    static bool Touches(
        Collider trigger,
        RigidBodyShape shape,
        JVector position,
        JQuaternion orientation,
        bool swept,
        RigidBodyShape other
    )
    {
        RigidBody body = other.RigidBody!;
        JVector otherPosition = body.Position;
        JQuaternion otherOrientation = body.Orientation;
        if (NarrowPhase.Overlap(shape, other, orientation, otherOrientation, position, otherPosition))
            return true;
        if (!swept)
            return false;
        // Whatever lay between the last pose and this one was passed through: it counts as touched.
        JVector path = position - trigger.lastPosition;
        bool hit = NarrowPhase.Sweep(
            shape,
            other,
            trigger.lastOrientation,
            otherOrientation,
            trigger.lastPosition,
            otherPosition,
            path,
            JVector.Zero,
            out _,
            out _,
            out _,
            out float lambda
        );
        return hit && lambda <= WholeSweep;
    }

    void Compare(Collider trigger, List<Collider> now)
    {
        List<Collider> before = trigger.touching;
        for (int i = 0; i < before.Count; i++)
            if (!now.Contains(before[i]))
                events.Add(new TriggerEvent(trigger, before[i], Enter: false));
        for (int i = 0; i < now.Count; i++)
            if (!before.Contains(now[i]))
                events.Add(new TriggerEvent(trigger, now[i], Enter: true));
        before.Clear();
        before.AddRange(now);
    }

    void SendTriggerEvents()
    {
        // Sent after every overlap is known, so a hook that switches colliders off changes only the next frame.
        for (int i = 0; i < events.Count; i++)
        {
            TriggerEvent e = events[i];
            Send(e.Trigger.gameObject, e.Other, e.Enter);
            Send(e.Other.gameObject, e.Trigger, e.Enter);
        }
        events.Clear();
    }

    static void Send(GameObject target, Collider other, bool enter)
    {
        List<Component> parts = target.components;
        for (int i = 0; i < parts.Count; i++)
            if (parts[i] is Behaviour { isActiveAndEnabled: true } b)
                b.RunTrigger(other, enter);
    }

    Collider? Accepts(IDynamicTreeProxy proxy, int layerMask) =>
        proxy is RigidBodyShape shape
        && owners.TryGetValue(shape, out Collider? c)
        && (layerMask & Layers.Mask(c.gameObject.layer)) != 0
            ? c
            : null;

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0))
            return false;
        Vector3 unit = Vector3.Normalize(direction);
        queryMask = layerMask;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? world.DynamicTree.RayCast(
                origin.ToJ(),
                unit.ToJ(),
                rayFilter,
                null,
                out IDynamicTreeProxy? proxy,
                out JVector normal,
                out float lambda
            )
            : world.DynamicTree.RayCast(
                origin.ToJ(),
                unit.ToJ(),
                maxDistance,
                rayFilter,
                null,
                out proxy,
                out normal,
                out lambda
            );
        if (!found || proxy is null || Accepts(proxy, layerMask) is not { } c)
            return false;
        hit = new RaycastHit
        {
            point = origin + unit * lambda,
            normal = normal.ToV(),
            distance = lambda,
            collider = c,
        };
        return true;
    }

    public Collider[] OverlapSphere(Vector3 position, float radius, int layerMask)
    {
        if (!(radius >= 0))
            return [];
        JVector centre = position.ToJ();
        var box = new JBoundingBox(centre - new JVector(radius), centre + new JVector(radius));
        candidates.Clear();
        world.DynamicTree.Query(candidates, box);
        var ball = new BallSupport(radius);
        var found = new List<Collider>();
        for (int i = 0; i < candidates.Count; i++)
        {
            if (Accepts(candidates[i], layerMask) is not { } c)
                continue;
            RigidBody body = c.shape!.RigidBody!;
            if (NarrowPhase.Overlap(ball, c.shape, JQuaternion.Identity, body.Orientation, centre, body.Position))
                found.Add(c);
        }
        found.Sort(static (a, b) => a.serial.CompareTo(b.serial));
        return [.. found];
    }

    readonly record struct TriggerEvent(Collider Trigger, Collider Other, bool Enter);

    /// <summary>A query ball that is not in the world.</summary>
    readonly struct BallSupport(float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            float length = direction.Length();
            result = length < 1e-12f ? JVector.Zero : direction * (radius / length);
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
