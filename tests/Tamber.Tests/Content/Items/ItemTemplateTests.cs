/*
 * Spawns the item templates in a booted engine and checks what play relies on: triangle cost,
 * entrance and pivot positions, animation states and the pose of hung items. Each test first calls
 * PropStage.Boot, then Spawn, which loads a template by path and instantiates it, and steps the
 * host at least once so that the spawned objects also run. Paths are a folder constant from
 * ItemContent followed by a model name, or come straight from ItemContent.Templates. Expected
 * positions come from the constants of PipeTemplates and PendulumTemplates, so pipes and pendulums
 * are held to the same geometry.
 */
using System.Numerics;
using Tamber.Content.Items;
using Tamber.Engine;
using Tamber.Tests.Game.Gameplay.Media;

namespace Tamber.Tests.Content.Items;

public sealed class ItemTemplateTests
{
    /// <summary>Triangles a frame may spend on one template, outlines counted twice, by its folder.</summary>
    static int BudgetFor(string path) =>
        path switch
        {
            _ when path.StartsWith(ItemContent.ItemFolder, StringComparison.Ordinal) => 3000,
            _ when path.StartsWith(ItemContent.PortFolder, StringComparison.Ordinal) => 2000,
            _ => 4000,
        };

    static GameObject Spawn(string path) => Resources.Load<Template>(path).Instantiate();

    /// <summary>
    /// One row for each entry of ItemContent.Templates, so a newly registered template is held to a
    /// budget without a change here.
    /// </summary>
    public static TheoryData<string> Paths()
    {
        var paths = new TheoryData<string>();
        foreach ((string path, _) in ItemContent.Templates)
            paths.Add(path);
        return paths;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_template_builds_plays_for_a_second_and_keeps_to_its_triangle_budget(string path)
    {
        EngineHost host = PropStage.Boot();
        GameObject root = Spawn(path);
        host.Step(30);

        // A pipe wears a port, which is a template of its own with its own budget.
        int triangles = root.GetComponentsInChildren<MeshRenderer>()
            .Where(r =>
                r.GetComponentInParent<TamberGame.Logic.PipelinePort>() is not { } port || port.gameObject == root
            )
            .Sum(r => r.mesh!.triangles.Length / 3 * (r.outline ? 2 : 1));
        // The lower bound of 1 fails a template that draws nothing. An outlined mesh of 1,600
        // triangles counts as 3,200 and breaks an item's 3,000. When the template under test is
        // itself a port, its port's object is the root, so its meshes are still counted.
        Assert.InRange(triangles, 1, BudgetFor(path));
    }

    [Fact]
    public void Every_pipe_and_pendulum_has_both_entrances_at_mouth_height_either_side_of_its_middle()
    {
        EngineHost host = PropStage.Boot();
        // Chosen by path prefix. The count check that follows keeps an empty or partial selection
        // from passing the loop unnoticed.
        IEnumerable<string> media = ItemContent
            .Templates.Select(t => t.Path)
            .Where(p => p.StartsWith(ItemContent.PipelineFolder, StringComparison.Ordinal));
        // The straight pipes, the curved one and the pendulums.
        Assert.Equal(PipeTemplates.Styles.Count + 1 + PendulumTemplates.Styles.Count, media.Count());
        foreach (string path in media)
        {
            Transform root = Spawn(path).transform;
            Assert.Equal(new Vector3(-0.3f, 0, 0), root.Find(PipeTemplates.LeftEntrance)!.localPosition);
            Assert.Equal(new Vector3(0.3f, 0, 0), root.Find(PipeTemplates.RightEntrance)!.localPosition);
        }
        host.Step();
    }

    [Fact]
    public void A_pendulums_pivot_is_an_arms_length_from_both_markers_and_its_arm_hangs_straight_down()
    {
        EngineHost host = PropStage.Boot();
        foreach (PendulumStyle style in PendulumTemplates.Styles)
        {
            Transform root = Spawn(ItemContent.PipelineFolder + style.Model).transform;
            Vector3 pivot = root.Find(PendulumTemplates.Support)!.localPosition;
            foreach (string marker in (string[])[PipeTemplates.LeftEntrance, PipeTemplates.RightEntrance])
                Assert.Equal(PendulumTemplates.ArmLength, Vector3.Distance(pivot, root.Find(marker)!.localPosition), 4);
            Transform arm = root.Find(PendulumTemplates.Arm)!;
            Assert.Equal(pivot, arm.localPosition);
            Assert.True(Vector3.Distance(new Vector3(0, -1, 0), arm.forward) < 1e-4f);
        }
        host.Step();
    }

    [Theory]
    [InlineData("spider", "mouth", "mouth")]
    [InlineData("cockroach", "zhanglang_pa", "idle")]
    [InlineData("box", "box_hit", "idle")]
    [InlineData("durian", "liulian_hit", "idle")]
    [InlineData("tyre", "luntai_hit", "idle")]
    public void The_items_that_reactions_animate_carry_those_states_and_start_idle(
        string model,
        string state,
        string twoSecondsLater
    )
    {
        EngineHost host = PropStage.Boot();
        Animator animator = Spawn(ItemContent.ItemFolder + model).GetComponentInChildren<Animator>()!;
        host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(ItemKit.Idle));
        // Checked before Play, so a missing state fails here and not as a puzzling state name
        // later.
        Assert.True(animator.HasState(0, state));
        animator.Play(state);
        host.Step(10);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(state));
        // By now 70 steps have passed since Play. The spider must still be in its mouth state,
        // while the other reactions must have returned to idle by themselves.
        host.Step(60);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(twoSecondsLater));
    }

    [Fact]
    public void The_fan_has_blades_to_turn_whole_and_broken()
    {
        EngineHost host = PropStage.Boot();
        foreach (string model in (string[])[FanItem.Model, FanItem.BrokenModel])
            Assert.NotNull(Spawn(ItemContent.ItemFolder + model).transform.Find(FanItem.Blades));
        host.Step();
    }

    [Theory]
    [InlineData("box")]
    [InlineData("durian")]
    [InlineData("tyre")]
    public void A_hung_item_turned_as_the_pendulum_turns_it_stands_upright_facing_the_camera(string model)
    {
        EngineHost host = PropStage.Boot();
        Transform root = Spawn(ItemContent.ItemFolder + model).transform;
        // The pendulum looks along its arm, straight down at rest, with world forward as up.
        root.rotation = MathX.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        // The axes compared are in world space, so the model child's own rotation has to cancel
        // the turn just given to the root.
        Transform body = root.Find(Hanging.ModelPath)!;
        Assert.True(Vector3.Distance(Vector3.UnitY, body.up) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, body.forward) < 1e-4f);
        // The stored resting angles must give the same upright body as the computed rotation
        // above.
        root.eulerAngles = Hanging.RestingEuler;
        Assert.True(Vector3.Distance(Vector3.UnitY, body.up) < 1e-4f);
        host.Step();
    }

    [Theory]
    [InlineData("box")]
    [InlineData("durian")]
    [InlineData("tyre")]
    public void A_hung_items_body_meets_the_face_at_either_end_of_the_swing_where_a_pipes_item_would(string model)
    {
        EngineHost host = PropStage.Boot();
        Transform item = Spawn(ItemContent.ItemFolder + model).transform;
        // The pendulum's origin is at mouth height, its markers at the pipe's ends, its pivot above them.
        Vector3 pivot = new(0, PendulumTemplates.PivotHeight, 0);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 end = new(side * PipeTemplates.Length / 2, 0, 0);
            item.position = end;
            // Looks along the arm from pivot to end: for side 1 the direction is (Length / 2,
            // -PivotHeight, 0), so the item is tilted as well as moved.
            item.rotation = MathX.LookRotation(end - pivot, Vector3.UnitZ);
            // The plain average of the parts' bounds centres in world space, each part counting
            // equally whatever its size. Mouth height is y = 0, so the body may sit at most 0.04
            // above or below it.
            Vector3 middle = Vector3.Zero;
            List<MeshRenderer> parts = item.gameObject.GetComponentsInChildren<MeshRenderer>();
            foreach (MeshRenderer part in parts)
                middle += part.transform.TransformPoint(part.mesh!.bounds.center) / parts.Count;
            Assert.InRange(middle.Y, -0.04f, 0.04f);
        }
        host.Step();
    }

    [Fact]
    public void The_cockroach_scurries_when_the_camera_closes_in_and_not_when_it_pulls_away()
    {
        EngineHost host = PropStage.Boot();
        var roach = Spawn(ItemContent.ItemFolder + CockroachItem.Model).GetComponent<TamberGame.Logic.Cockroach>()!;
        host.Step();
        // The false call has to come first: the true call sets animStateName, after which an empty
        // name could no longer be expected.
        roach.OnCameraFocusCallback(false);
        Assert.Equal("", roach.animStateName);
        roach.OnCameraFocusCallback(true);
        Assert.Equal(CockroachItem.Scurry, roach.animStateName);
        // The callback changes animStateName at once; the animator itself is asked only after a
        // further step.
        host.Step();
        Assert.True(roach.animator!.GetCurrentAnimatorStateInfo(0).IsName(CockroachItem.Scurry));
    }
}
