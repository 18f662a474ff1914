/*
 * Runs small scenes through the 3D physics: falling and resting bodies, kinematic movers,
 * triggers, rays, overlap spheres, explosions and repeatable results. A scene starts with a new
 * EngineHost, which clears the shared physics world and resets gravity. Floor and Box then place
 * objects, and host.Step advances frames of 1/30 s. Afterwards the tests read transforms,
 * velocities, query results or the messages that Witness recorded. Tests that move colliders step
 * the host before they query them.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Physics;

using Physics = Tamber.Engine.Physics;

public sealed class PhysicsTests
{
    /// <summary>A floor whose top is at y = 0.</summary>
    static BoxCollider Floor()
    {
        var floor = new GameObject("floor").AddComponent<BoxCollider>();
        floor.size = new Vector3(40, 1, 40);
        // A centre at -0.5 plus half the height of 1 puts the top at 0, so a box at rest should
        // stand at half its side.
        floor.transform.position = new Vector3(0, -0.5f, 0);
        return floor;
    }

    static Rigidbody Box(Vector3 at, float side = 1, bool kinematic = false)
    {
        var o = new GameObject("box");
        o.transform.position = at;
        o.AddComponent<BoxCollider>().size = new Vector3(side);
        var body = o.AddComponent<Rigidbody>();
        body.isKinematic = kinematic;
        return body;
    }

    [Fact]
    public void A_dynamic_body_falls_onto_the_floor_and_rests_there_while_a_kinematic_one_follows_its_transform()
    {
        var host = new EngineHost();
        Floor();
        Rigidbody falling = Box(new Vector3(0, 3, 0));
        Rigidbody held = Box(new Vector3(4, 3, 0), kinematic: true);
        // Twenty frames are 2/3 s, a free fall of about 2.2, which leaves the box near 0.8, still
        // above its resting height of 0.5. The speed must be read now, before the landing takes it
        // away.
        host.Step(20);
        Assert.True(falling.transform.position.Y < 2.5f, "the box hangs in the air");
        Assert.True(falling.velocity.Y < -1);
        host.Step(80);
        Assert.InRange(falling.transform.position.Y, 0.45f, 0.55f);
        Assert.InRange(falling.velocity.Length(), 0, 0.05f);
        // Compared exactly: the physics must not write even a rounding error into a kinematic
        // body's transform.
        Assert.Equal(new Vector3(4, 3, 0), held.transform.position);
        held.transform.position = new Vector3(5, 3, 0);
        host.Step();
        Assert.Equal(new Vector3(5, 3, 0), held.transform.position);
        Assert.True(Physics.Raycast(new Vector3(5, 10, 0), -Vector3.UnitY, out RaycastHit hit));
        Assert.Equal(held.GetComponent<Collider>(), hit.collider);
    }

    [Fact]
    public void A_small_light_piece_thrown_down_fast_lands_on_the_floor_and_soon_stops_sliding()
    {
        var host = new EngineHost();
        Floor();
        Rigidbody piece = Box(new Vector3(0, 1.5f, 0), 0.05f);
        piece.mass = 0.1f;
        host.Step();
        // At 6 a second the piece covers 0.2 in a frame, four times its own side of 0.05. At rest
        // its centre should stand at 0.025, and the range on Z asks that it travelled forward but
        // then stopped.
        piece.velocity = new Vector3(0, -6, 3);
        host.Step(60);
        Assert.InRange(piece.transform.position.Y, 0.02f, 0.04f);
        Assert.InRange(piece.velocity.Length(), 0, 0.05f);
        Assert.InRange(piece.transform.position.Z, 0.3f, 2);
    }

    [Fact]
    public void Without_gravity_a_body_keeps_its_speed_and_an_impulse_changes_it_by_its_mass()
    {
        var host = new EngineHost();
        Rigidbody body = Box(new Vector3(0, 5, 0));
        body.useGravity = false;
        body.mass = 4;
        host.Step();
        // An impulse acts without waiting for a step: 8 / 4 = 2.
        body.AddForce(new Vector3(8, 0, 0), ForceMode.Impulse);
        Assert.Equal(2, body.velocity.X, 3);
        body.AddForce(new Vector3(0, 0, 3), ForceMode.VelocityChange);
        // A force of 120 N for one step of 1/30 s on 4 kg adds 1 m/s.
        body.AddForce(new Vector3(0, 120, 0));
        // Thirty frames make one second, so x should go from 0 to 2 and y from 5 to 6.
        host.Step(30);
        Assert.InRange(body.transform.position.X, 1.9f, 2.01f);
        Assert.InRange(body.transform.position.Y, 5.9f, 6.01f);
        Assert.InRange(body.velocity.Z, 2.95f, 3.01f);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.mass = 0);
    }

    /// <summary>
    /// Records trigger messages in the order they arrive. Tests compare the whole list, so a
    /// repeated, missing or misplaced message fails them.
    /// </summary>
    sealed class Witness : Behaviour
    {
        public readonly List<string> seen = [];

        protected override void OnTriggerEnter(Collider other) => seen.Add("enter " + other.name);

        protected override void OnTriggerExit(Collider other) => seen.Add("exit " + other.name);
    }

    [Fact]
    public void A_trigger_reports_touches_to_both_objects_and_pushes_nothing()
    {
        var host = new EngineHost();
        Floor();
        var zone = new GameObject("zone");
        zone.transform.position = new Vector3(0, 1, 0);
        BoxCollider zoneBox = zone.AddComponent<BoxCollider>();
        zoneBox.size = new Vector3(2);
        zoneBox.isTrigger = true;
        Witness zoneSeen = zone.AddComponent<Witness>();
        Rigidbody ball = Box(new Vector3(0, 4, 0), side: 0.5f);
        ball.gameObject.name = "ball";
        Witness ballSeen = ball.gameObject.AddComponent<Witness>();
        host.StepUntil(() => zoneSeen.seen.Count > 0, 60);
        Assert.Equal(["enter ball"], zoneSeen.seen);
        Assert.Equal(["enter zone"], ballSeen.seen);
        // It falls through the trigger to the floor, still inside it.
        host.Step(60);
        Assert.InRange(ball.transform.position.Y, 0.2f, 0.3f);
        Assert.Equal(["enter ball"], zoneSeen.seen);
        // Sets the ball clear of the zone at its resting height, so a single step should report
        // the exit.
        ball.transform.position = new Vector3(10, 0.25f, 0);
        host.Step();
        Assert.Equal(["enter ball", "exit ball"], zoneSeen.seen);
        Assert.Equal(["enter zone", "exit zone"], ballSeen.seen);
    }

    /// <summary>
    /// The wall fills x from 19.99 to 20.01. At 0.5 a frame the blade stops right on it; at 3 it
    /// goes from 18 to 21, and at 40 from 0 to 40, overlapping the wall at neither stop, so the
    /// touch must be found along the way between them.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    [InlineData(40)]
    public void A_kinematic_trigger_moving_at_any_speed_never_passes_a_thin_wall_unseen(float metresPerFrame)
    {
        var host = new EngineHost();
        var wall = new GameObject("wall").AddComponent<BoxCollider>();
        wall.size = new Vector3(0.02f, 2, 2);
        wall.transform.position = new Vector3(20, 0, 0);
        var blade = new GameObject("blade");
        var edge = blade.AddComponent<BoxCollider>();
        edge.size = new Vector3(0.1f);
        edge.isTrigger = true;
        blade.AddComponent<Rigidbody>().isKinematic = true;
        Witness seen = blade.AddComponent<Witness>();
        host.Step();
        for (float x = 0; x < 60; x += metresPerFrame)
        {
            blade.transform.position = new Vector3(x, 0, 0);
            host.Step();
        }
        // At 40 a frame the loop's last move is the one that crosses the wall. This further move
        // lets an exit that comes a step after its entry arrive before the check.
        blade.transform.position = new Vector3(100, 0, 0);
        host.Step();
        Assert.Equal(["enter wall", "exit wall"], seen.seen);
    }

    [Fact]
    public void A_ray_meets_the_nearest_collider_on_its_layers_within_reach()
    {
        var host = new EngineHost();
        var near = new GameObject("near").AddComponent<BoxCollider>();
        near.transform.position = new Vector3(0, 0, 5);
        var far = new GameObject("far").AddComponent<BoxCollider>();
        far.transform.position = new Vector3(0, 0, 10);
        far.gameObject.layer = 3;
        host.Step();

        // The direction has length 2, yet the distance must come back in world units: the near
        // face of a unit box at 5 is at 4.5, not 2.25 direction lengths.
        Assert.True(Physics.Raycast(Vector3.Zero, new Vector3(0, 0, 2), out RaycastHit hit));
        Assert.Equal(near, hit.collider);
        Assert.Equal(4.5f, hit.distance, 3);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.point);
        Assert.Equal(-Vector3.UnitZ, hit.normal);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, layerMask: Layers.Mask(3)));
        Assert.Equal(far, hit.collider);
        Assert.Equal(9.5f, hit.distance, 3);
        // A reach of 4 ends before the face at 4.5. A ray along X meets nothing, and one without a
        // direction reports no hit rather than throwing.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 4));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));
    }

    [Fact]
    public void Without_a_dynamic_body_moved_bodies_are_found_where_they_now_stand_and_a_new_one_lands_on_them()
    {
        var host = new EngineHost();
        Rigidbody platform = Box(new Vector3(0, 0, 0), side: 2, kinematic: true);
        var post = new GameObject("post").AddComponent<BoxCollider>();
        post.transform.position = new Vector3(0, 0, 3);
        host.Step(3);
        // The platform has a kinematic body and the post is a bare collider; both are moved by
        // their transforms while no dynamic body is in the scene.
        platform.transform.position = new Vector3(6, 0, 0);
        post.transform.position = new Vector3(-6, 0, 3);
        host.Step();
        Assert.False(Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out _));
        Assert.True(Physics.Raycast(new Vector3(6, 5, 0), -Vector3.UnitY, out RaycastHit hit));
        Assert.Equal(platform, hit.collider.attachedRigidbody);
        Assert.Empty(Physics.OverlapSphere(new Vector3(0, 0, 3), 0.6f));
        Assert.Equal([post], Physics.OverlapSphere(new Vector3(-6, 0, 3), 0.6f));
        // A body that falls from then on meets the platform at its new place.
        Rigidbody falling = Box(new Vector3(6, 3, 0), side: 0.5f);
        host.Step(60);
        // The platform's top at 1 plus half of the side of 0.5 gives 1.25.
        Assert.InRange(falling.transform.position.Y, 1.2f, 1.3f);
    }

    [Fact]
    public void An_overlap_sphere_finds_what_it_touches_and_nothing_beyond()
    {
        var host = new EngineHost();
        Collider[] at = new Collider[4];
        for (int i = 0; i < at.Length; i++)
        {
            at[i] = new GameObject("box " + i).AddComponent<BoxCollider>();
            at[i].transform.position = new Vector3(i * 2, 0, 0);
        }
        at[2].gameObject.layer = 3;
        host.Step();
        // Unit boxes stand at 0, 2, 4 and 6. The sphere spans 0.4 to 1.6, so it reaches the first,
        // which ends at 0.5, and the second, which begins at 1.5.
        Assert.Equal([at[0], at[1]], Physics.OverlapSphere(new Vector3(1, 0, 0), 0.6f));
        // A span of 0.4 to 3.6 also reaches the third box, from 3.5, but not the fourth, from 5.5.
        // The order is compared too, and here it is that of creation.
        Assert.Equal([at[0], at[1], at[2]], Physics.OverlapSphere(new Vector3(2, 0, 0), 1.6f));
        Assert.Equal([at[0], at[1]], Physics.OverlapSphere(new Vector3(2, 0, 0), 1.6f, ~Layers.Mask(3)));
        Assert.Empty(Physics.OverlapSphere(new Vector3(0, 3, 0), 1));
    }

    [Fact]
    public void An_explosion_pushes_bodies_away_harder_near_its_centre_and_not_at_all_beyond_its_radius()
    {
        var host = new EngineHost();
        // Set after the host is built, because a new host puts gravity back.
        Physics.gravity = Vector3.Zero;
        Rigidbody near = Box(new Vector3(1, 0, 0), 0.2f);
        Rigidbody far = Box(new Vector3(0, 0, -3), 0.2f);
        Rigidbody outside = Box(new Vector3(0, 0, 5), 0.2f);
        host.Step();
        foreach (Rigidbody body in new[] { near, far, outside })
            body.AddExplosionForce(300, Vector3.Zero, 4, upwardsModifier: 0);
        host.Step();
        Assert.True(near.velocity.X > 0 && MathF.Abs(near.velocity.Y) < 1e-3f, $"near went {near.velocity}");
        Assert.True(far.velocity.Z < 0);
        Assert.True(near.velocity.Length() > far.velocity.Length() * 2);
        Assert.Equal(Vector3.Zero, outside.velocity);
        // Seen from a blast below it, a body beside it flies up as well as away.
        Rigidbody lifted = Box(new Vector3(0, 0, 1), 0.2f);
        host.Step();
        lifted.AddExplosionForce(300, Vector3.Zero, 4, upwardsModifier: 1);
        host.Step();
        Assert.True(lifted.velocity.Y > 0 && lifted.velocity.Z > 0);
    }

    [Fact]
    public void A_switched_off_collider_leaves_the_world_and_comes_back_when_switched_on()
    {
        var host = new EngineHost();
        Floor();
        Rigidbody body = Box(new Vector3(0, 0.5f, 0));
        host.Step(30);
        body.gameObject.SetActive(false);
        host.Step();
        // The ray ends at 5 - 4.2 = 0.8: low enough to meet the top of the resting box at 1, too
        // high to reach the floor at 0. A hit would mean the box is still in the world.
        Assert.False(Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out RaycastHit hit, 4.2f));
        body.transform.position = new Vector3(2, 3, 0);
        body.gameObject.SetActive(true);
        host.Step(60);
        Assert.InRange(body.transform.position.Y, 0.45f, 0.55f);
        Assert.Equal(2, body.transform.position.X, 2);
        Assert.True(Physics.Raycast(new Vector3(2, 5, 0), -Vector3.UnitY, out hit));
        Assert.Equal(body, hit.collider.attachedRigidbody);
    }

    [Fact]
    public void A_new_host_starts_with_an_empty_physics_world()
    {
        new EngineHost();
        new GameObject("left behind").AddComponent<BoxCollider>();
        Physics.gravity = Vector3.UnitY;
        // The second host must drop both the box and the gravity that were left in shared state.
        new EngineHost();
        Assert.False(Physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, out _));
        Assert.Equal(-9.81f, Physics.gravity.Y);
    }

    /// <summary>Boxes dropped in a heap, then blown apart: every body's pose, bit for bit.</summary>
    static int HeapHash()
    {
        var host = new EngineHost();
        Floor();
        var boxes = new List<Rigidbody>();
        // The boxes start 0.7 apart in height and are 0.5 high, so none overlap at first; the
        // shifts in x and z make them land off centre.
        for (int i = 0; i < 24; i++)
            boxes.Add(Box(new Vector3(i % 3 * 0.3f, 0.6f + i * 0.7f, i % 2 * 0.2f), 0.5f));
        host.Step(120);
        foreach (Rigidbody b in boxes)
            b.AddExplosionForce(400, new Vector3(0, 0, 0), 6, 1);
        host.Step(90);
        // HashCode is seeded at random per process, so the result can be compared with another
        // from the same run but not with a stored number.
        var hash = new HashCode();
        foreach (Rigidbody b in boxes)
        {
            hash.Add(b.transform.position);
            hash.Add(b.transform.rotation);
        }
        return hash.ToHashCode();
    }

    [Fact]
    public void The_same_scene_run_twice_ends_in_the_same_state()
    {
        Assert.Equal(HeapHash(), HeapHash());
    }

    [Fact]
    public void A_world_of_resting_bodies_allocates_nothing_per_frame()
    {
        var host = new EngineHost();
        Floor();
        // Boxes 0.9 wide on a grid of 1.5 don't touch one another, and they start 0.05 above the
        // floor.
        for (int i = 0; i < 36; i++)
            Box(new Vector3(i % 6 * 1.5f - 4, 0.5f, i / 6 * 1.5f - 4), 0.9f);
        var zone = new GameObject("zone").AddComponent<BoxCollider>();
        zone.isTrigger = true;
        // Lets the boxes settle before anything is measured. The zone at the origin overlaps the
        // box at x = 0.5, z = 0.5, so a lasting trigger touch is part of the measured frames.
        host.Step(200);
        Assert.Equal(0, Allocations.Least(() => host.Step(30)));
    }
}
