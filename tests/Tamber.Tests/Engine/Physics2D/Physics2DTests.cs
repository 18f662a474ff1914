/*
 * Runs flat scenes through the 2D physics and checks falling, rays, touches, forces, stopped time
 * and layers. A test opens with a new EngineHost, Ground and Body place the objects, and host.Step
 * advances frames of 1/30 s, after which transforms, velocities and ray results are read. Touches
 * is added to an object where its messages or its count of fixed steps matter. Layer names are
 * shared state that a new host clears.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Physics2D;

using Physics2D = Tamber.Engine.Physics2D;

public sealed class Physics2DTests
{
    const int GroundLayer = 8;

    /// <summary>Ground whose top is at y = 0, on a layer of its own.</summary>
    static BoxCollider2D Ground()
    {
        var o = new GameObject("ground") { layer = GroundLayer };
        o.transform.position = new Vector3(0, -0.5f, 0);
        BoxCollider2D box = o.AddComponent<BoxCollider2D>();
        box.size = new Vector2(40, 1);
        return box;
    }

    /// <summary>
    /// Builds a unit square, kept upright by frozen rotation so that it rests on the ground at a
    /// height of 0.5. Its depth of 2 isn't zero, so a test can see whether the physics alters it.
    /// </summary>
    static Rigidbody2D Body(Vector2 at, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var o = new GameObject("body");
        o.transform.position = new Vector3(at, 2);
        o.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        Rigidbody2D body = o.AddComponent<Rigidbody2D>();
        body.bodyType = type;
        body.freezeRotation = true;
        return body;
    }

    /// <summary>Writes down the touches its object hears of.</summary>
    sealed class Touches : Behaviour
    {
        public readonly List<string> heard = [];
        public int fixedSteps;

        /// <summary>
        /// collision.gameObject is the object met and otherCollider the hearer's own, so the
        /// ground, struck by the box, notes "hit box with ground".
        /// </summary>
        protected override void OnCollisionEnter2D(Collision2D collision) =>
            heard.Add($"hit {collision.gameObject.name} with {collision.otherCollider.gameObject.name}");

        protected override void OnTriggerEnter2D(Collider2D other) => heard.Add($"entered {other.gameObject.name}");

        protected override void FixedUpdate() => fixedSteps++;
    }

    [Fact]
    public void A_body_falls_onto_the_ground_rests_there_and_rays_find_what_their_mask_lets_them()
    {
        var host = new EngineHost();
        BoxCollider2D ground = Ground();
        Rigidbody2D box = Body(new Vector2(0, 3));
        host.Step(10);
        Assert.True(box.velocity.Y < -2 && box.transform.position.Y < 3, "the box does not fall");
        host.Step(60);
        Assert.InRange(box.transform.position.Y, 0.45f, 0.55f);
        Assert.InRange(box.velocity.Length(), 0, 0.05f);
        // The transform keeps its depth: the physics moves only x and y.
        Assert.Equal(2, box.transform.position.Z);

        RaycastHit2D hit = Physics2D.Raycast(new Vector2(5, 4), -Vector2.UnitY);
        Assert.Same(ground, hit.collider);
        Assert.Equal(4, hit.distance, 2);
        Assert.Equal(new Vector2(5, 0), hit.point, new Vector2Comparer(0.01f));
        // A reach of 3.9 from y = 4 stops 0.1 above the ground.
        Assert.False(Physics2D.Raycast(new Vector2(5, 4), -Vector2.UnitY, 3.9f));
        // The mask takes in every layer but the ground's, and at x = 5 the ray misses the box,
        // whose side is at 0.5.
        Assert.False(Physics2D.Raycast(new Vector2(5, 4), -Vector2.UnitY, layerMask: ~Layers.Mask(GroundLayer)));
        // The box stands over the ground: from above it, the box is met first.
        Assert.Same(box.GetComponent<Collider2D>(), Physics2D.Raycast(new Vector2(0, 4), -Vector2.UnitY).collider);

        // A trigger is looked through.
        var veil = new GameObject("veil");
        veil.transform.position = new Vector3(5, 2, 0);
        veil.AddComponent<BoxCollider2D>().isTrigger = true;
        host.Step();
        Assert.Same(ground, Physics2D.Raycast(new Vector2(5, 4), -Vector2.UnitY).collider);
    }

    [Fact]
    public void Touches_are_heard_once_by_both_sides_when_they_begin()
    {
        var host = new EngineHost();
        Touches floor = Ground().gameObject.AddComponent<Touches>();
        // At rest the box fills y from 0 to 1 and so covers the gem, which spans 0.3 to 0.7; it
        // should meet both gem and ground within the 40 frames.
        Rigidbody2D box = Body(new Vector2(0, 1.2f));
        box.gameObject.name = "box";
        Touches boxHears = box.gameObject.AddComponent<Touches>();

        // A trigger with no body of its own stands where it is put.
        var gem = new GameObject("gem");
        gem.transform.position = new Vector3(0, 0.5f, 0);
        CircleCollider2D sparkle = gem.AddComponent<CircleCollider2D>();
        sparkle.isTrigger = true;
        sparkle.radius = 0.2f;
        Touches gemHears = gem.AddComponent<Touches>();
        host.Step(40);

        Assert.Equal(["hit box with ground"], floor.heard.Where(h => h.StartsWith("hit")).ToArray());
        // Sorting takes the order of arrival out of the check, but a touch told twice would still
        // lengthen the list and fail it.
        Assert.Equal(["hit ground with box", "entered gem"], boxHears.heard.Order().Reverse().ToArray());
        Assert.Equal(["entered box"], gemHears.heard);
        Assert.True(boxHears.fixedSteps > 30);
    }

    [Fact]
    public void Forces_act_through_one_step_impulses_at_once_and_gravity_by_each_body_s_scale()
    {
        var host = new EngineHost();
        Rigidbody2D pushed = Body(new Vector2(0, 0));
        Rigidbody2D struck = Body(new Vector2(5, 0));
        Rigidbody2D floating = Body(new Vector2(10, 0));
        foreach (Rigidbody2D b in (Rigidbody2D[])[pushed, struck, floating])
            b.gravityScale = 0;
        struck.mass = 2;
        host.Step();

        pushed.AddForce(new Vector2(30, 0));
        struck.AddForce(new Vector2(4, 0), ForceMode2D.Impulse);
        // The impulse has changed the velocity before any step: 4 / 2 = 2. The plain force on
        // pushed waits for the step below.
        Assert.Equal(new Vector2(2, 0), struck.velocity);
        host.Step();
        // 30 over one frame of 1/30 s on a mass of 1 is a speed of 1; the force is spent after that step.
        Assert.Equal(1, pushed.velocity.X, 3);
        host.Step(30);
        Assert.Equal(1, pushed.velocity.X, 3);
        Assert.Equal(2, struck.velocity.X, 3);
        Assert.Equal(Vector2.Zero, floating.velocity);

        floating.gravityScale = 2;
        // Fifteen frames are half a second, so twice 9.81 for that time gives a falling speed of
        // 9.81.
        host.Step(15);
        Assert.Equal(-9.81f, floating.velocity.Y, 1);
    }

    [Fact]
    public void A_placed_body_goes_on_from_its_new_place_a_kinematic_one_pushes_and_stopped_time_stops_everything()
    {
        var host = new EngineHost();
        Ground();
        Rigidbody2D box = Body(new Vector2(0, 0.5f));
        Rigidbody2D pusher = Body(new Vector2(-2, 0.5f), RigidbodyType2D.Kinematic);
        Touches hears = box.gameObject.AddComponent<Touches>();
        host.Step(5);

        box.transform.position = new Vector3(3, 0.5f, 0);
        host.Step();
        Assert.Equal(3, box.transform.position.X, 2);
        for (int i = 0; i < 30; i++)
        {
            pusher.transform.position += new Vector3(0.1f, 0, 0);
            host.Step();
        }
        // Thirty moves of 0.1 from -2 end at 1: the physics must leave a kinematic body's
        // transform where it was put.
        Assert.Equal(1, pusher.transform.position.X, 3);
        Assert.True(box.transform.position.X > 1.9f, $"the box was not pushed: {box.transform.position}");

        Time.timeScale = 0;
        int steps = hears.fixedSteps;
        Vector3 at = box.transform.position;
        // With time stopped the force has no step to act in, so the position must stay exactly as
        // read above and FixedUpdate must not run.
        box.AddForce(new Vector2(0, 300));
        host.Step(10);
        Assert.Equal(steps, hears.fixedSteps);
        Assert.Equal(at, box.transform.position);
    }

    [Fact]
    public void A_collider_switched_off_leaves_the_world_and_layers_are_found_by_their_names()
    {
        var host = new EngineHost();
        BoxCollider2D ground = Ground();
        host.Step();
        // Switches off the collider alone, not its object; after the next step rays must no longer
        // meet it.
        ground.enabled = false;
        host.Step();
        Assert.False(Physics2D.Raycast(new Vector2(0, 4), -Vector2.UnitY));

        Assert.Equal(-1, Layers.NameToLayer("Ladder"));
        Layers.Name(12, "Ladder");
        Assert.Equal(12, Layers.NameToLayer("Ladder"));
        Assert.Equal(Layers.UI, Layers.NameToLayer("UI"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.Name(Layers.UI, "Mine"));
        // The name given to layer 12 must not outlive its host.
        new EngineHost();
        Assert.Equal(-1, Layers.NameToLayer("Ladder"));
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points within the tolerance count as equal, and equal values must share a hash, so a
        /// constant serves: hashing the coordinates could part (5, 0) from (5, 0.001).
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
