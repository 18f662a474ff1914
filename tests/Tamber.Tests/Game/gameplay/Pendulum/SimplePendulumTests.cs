/*
 * Checks a pendulum that swings an item along an arc between two end markers. Initialize works out
 * the pivot and the limit angles from the markers and the radius; Blow and Stop then set the
 * pushes, and stepping the host turns the angle. Angles are in degrees, with 270 at the bottom,
 * smaller ones on the left and larger ones on the right. One push, both pushes or none select the
 * running type, and with none the item swings freely. Reaching a limit ends the duel once.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;
using static Tamber.Tests.Game.Gameplay.Media.PropStage;

namespace Tamber.Tests.Game.Gameplay.Pendulum;

public sealed class SimplePendulumTests
{
    const float Frame = 1 / 30f;

    static Transform Node(GameObject root, Vector3 at)
    {
        var node = new GameObject("node").transform;
        node.SetParent(root.transform, false);
        node.localPosition = at;
        return node;
    }

    /// <summary>A pendulum at the origin whose end markers stand <paramref name="gap"/> apart, with an item hung on it.</summary>
    static (SimplePendulum Pendulum, Item Item, Transform Support, Transform Arm) Hang(float gap, float radius = 1)
    {
        // The root stands at the origin, so the nodes' local positions are also their world
        // positions. Support and arm start at y 5, a wrong height on purpose of the check:
        // Initialize must bring them to the pivot's height and keep their x and z.
        var root = new GameObject("pendulum");
        Transform support = Node(root, new Vector3(0, 5, 0.4f));
        Transform arm = Node(root, new Vector3(0.2f, 5, 0));
        SimplePendulum pendulum = root.Add(
            new SimplePendulum
            {
                m_Radius = radius,
                m_LEntranceTF = Node(root, new Vector3(-gap / 2, 0, 0)),
                m_REntranceTF = Node(root, new Vector3(gap / 2, 0, 0)),
                m_Support = support,
                m_Connects = [arm],
            }
        );
        Item item = new GameObject("box").AddComponent<Item>();
        item.Initialize((int)ItemName.Box);
        pendulum.Initialize(item);
        return (pendulum, item, support, arm);
    }

    /// <summary>Frames of one push pattern, each frame's change of angle checked against its rate.</summary>
    static void Rates(EngineHost host, SimplePendulum pendulum, int frames, Func<float, float> degreesPerSecond)
    {
        for (int i = 0; i < frames; i++)
        {
            // The expected rate is asked for with the angle before the step, because the side on
            // which a frame starts decides whether its push is boosted.
            float before = pendulum.m_Angle;
            Run(host);
            Assert.Equal(degreesPerSecond(before) * Frame, pendulum.m_Angle - before, 4);
        }
    }

    /// <summary>
    /// The pivot lies √(radius² − (gap / 2)²) above the markers, and the arc spans twice the
    /// arcsine of half the gap over the radius. A gap of 1 gives a height of 0.866 and 60 degrees,
    /// so 240 to 300 round 270; a gap of 2 gives height 0 and a half circle, 180 to 360.
    /// </summary>
    [Theory]
    [InlineData(2, 180, 180, 360, 0)]
    [InlineData(1, 60, 240, 300, 0.8660254f)]
    public void The_arc_runs_between_the_end_markers_as_seen_from_a_pivot_an_arms_length_from_both(
        float gap,
        float maxAngle,
        float left,
        float right,
        float pivotHeight
    )
    {
        Boot();
        (SimplePendulum pendulum, Item item, Transform support, Transform arm) = Hang(gap);
        Assert.Equal(gap, pendulum.length, 5);
        Assert.Equal(maxAngle, pendulum.maxAngle, 3);
        Assert.Equal(left, pendulum.m_LLimitAngle, 3);
        Assert.Equal(right, pendulum.m_RLimitAngle, 3);
        Assert.Equal(PowerTransformMediumType.SimplePendulum, pendulum.mediumType);
        Near(new Vector3(0, pivotHeight, 0), pendulum.m_Privot);
        Near(new Vector3(0, pivotHeight - 1, 0), item.position);
        Near(new Vector3(0, pivotHeight, 0.4f), support.position);
        Near(new Vector3(0.2f, pivotHeight, 0), arm.position);
        Near(-Vector3.UnitY, arm.forward);
        Assert.Equal(1, pendulum.GetCoefficientFromLEntrance(), 5);
        Assert.Equal(1, pendulum.GetCoefficientFromREntrance(), 5);
        Assert.Equal(4, pendulum.GetOrientation());
    }

    [Fact]
    public void A_push_that_drives_the_item_down_counts_eighty_percent_more_and_both_pushes_simply_add()
    {
        EngineHost host = Boot();
        (SimplePendulum pendulum, Item item, _, Transform arm) = Hang(1);
        // The opponent alone takes the item from the bottom up its own side, unboosted.
        pendulum.Blow(PowerDirection.Left, 0, 10);
        Rates(host, pendulum, 30, _ => -10);
        Assert.Equal(260, pendulum.m_Angle, 3);
        Assert.Equal(1, pendulum.GetOrientation());

        // Its stop takes effect at once; the leader's push brings the item down at 18°/s, then up the far side at 10.
        pendulum.Stop(PowerDirection.Left);
        pendulum.Blow(PowerDirection.Right, 0, 10);
        // From 260 the item gains 0.6 a frame while below 270, 10 × 1.8 / 30, and crosses the
        // bottom in the seventeenth frame. From there the same push works uphill and counts
        // plainly.
        Rates(host, pendulum, 30, angle => angle < 270 ? 18 : 10);
        Assert.Equal(2, pendulum.GetOrientation());
        Vector3 down = Vector3.Normalize(item.position - pendulum.m_Privot);
        Near(down, item.transform.forward);
        Near(Vector3.UnitZ, item.transform.up);
        Near(down, arm.forward);

        pendulum.Blow(PowerDirection.Left, 0, 12);
        // With both pushes on, neither is boosted: 10 − 12 = −2. On this side a boosted opponent's
        // push would have given 10 − 21.6 = −11.6.
        Rates(host, pendulum, 15, _ => -2);
        Assert.Equal(SimplePendulum.RunningType.Multi, pendulum.m_RunningType);
    }

    [Fact]
    public void A_stopped_leader_fades_by_a_fifth_a_frame_until_below_a_degree_a_second_then_the_item_swings_free()
    {
        EngineHost host = Boot();
        (SimplePendulum pendulum, _, _, _) = Hang(1);
        pendulum.Blow(PowerDirection.Right, 0, 10);
        Run(host, 10);
        pendulum.Stop(PowerDirection.Right);
        float speed = 10;
        for (int frame = 1; frame <= 10; frame++)
        {
            // The speed is reduced before the frame's move, so the first frame after the stop
            // already turns at 8. The tenth still has 10 × 0.8¹⁰ = 1.07, above the limit of one,
            // and the type stays Single.
            speed *= SimplePendulum.DAMPING_FACTOR;
            Rates(host, pendulum, 1, _ => speed);
            Assert.Equal(SimplePendulum.RunningType.Single, pendulum.m_RunningType);
        }
        // 10 × 0.8¹¹ is below one: the push is gone.
        Run(host);
        Assert.Equal(SimplePendulum.RunningType.None, pendulum.m_RunningType);
    }

    [Theory]
    [InlineData(30, "1013 1003", 300)]
    [InlineData(-30, "1013 1008", 240)]
    public void Reaching_an_end_of_the_arc_vibrates_sounds_and_ends_the_duel_before_it_is_finished_then_swings_on(
        float push,
        string heard,
        float end
    )
    {
        EngineHost host = Boot();
        (SimplePendulum pendulum, _, _, _) = Hang(1);
        List<string> said = WatchTheEnd();
        // Registered after the listener in WatchTheEnd, so its entry follows the completion's in
        // the list.
        SignalDispatcher.Get<GameCompleteSignal>().RegisterListener(() => said.Add("vibrations " + Vibration.requests));
        pendulum.Blow(push > 0 ? PowerDirection.Right : PowerDirection.Left, 0, MathF.Abs(push));
        // Thirty degrees a second for thirty frames bring the item just to the limit, 300 or 240.
        // That alone reports nothing; the next frame does.
        Run(host, 30);
        Assert.Equal(end, pendulum.m_Angle, 3);
        Assert.Empty(said);
        Run(host);
        // Unlike the pipes, the pendulum completes the duel before it reports the finished state,
        // and 1003 or 1008 tells which end was reached.
        Assert.Equal(["complete " + heard, "vibrations 1", "Finished"], said);

        // The end is reported once; the item falls back and keeps swinging.
        Run(host, 10);
        Assert.Equal(3, said.Count);
        // No Stop was called, so reaching the end must itself have dropped the push; otherwise the
        // item would be held at the limit.
        Assert.Equal(SimplePendulum.RunningType.None, pendulum.m_RunningType);
        Assert.True(MathF.Abs(pendulum.m_Angle - 270) < MathF.Abs(end - 270) - 1);
    }

    [Fact]
    public void Left_alone_the_item_swings_back_through_the_bottom_and_turns_at_about_seven_tenths_of_its_offset()
    {
        // The wide gap puts the limits at 180 and 360, far from this swing, so no end of the duel
        // disturbs it.
        EngineHost host = Boot();
        (SimplePendulum pendulum, Item item, _, _) = Hang(2);
        pendulum.Blow(PowerDirection.Right, 0, 10);
        Run(host, 60);
        pendulum.Stop(PowerDirection.Right);
        // Two seconds of pushing reach 290, and the fading push adds about 1.2 more before it is
        // gone. The offset is taken only then, since the free swing starts from there.
        while (pendulum.m_RunningType != SimplePendulum.RunningType.None)
            Run(host);
        float offset = item.position.X - pendulum.m_Privot.X;
        Assert.InRange(pendulum.m_Angle, 290, 292);

        float least = offset;
        for (int frame = 0; frame < 60; frame++)
        {
            Run(host);
            // The smallest x is the farthest point on the other side, so its negative is compared
            // with the offset at the start.
            least = MathF.Min(least, item.position.X - pendulum.m_Privot.X);
        }
        // It turns once the half swing has used its travel: within one frame's way past 0.7 of the offset.
        Assert.InRange(-least, 0.7f * offset, 0.7f * offset + 0.03f);
    }

    [Fact]
    public void Only_the_leaders_readying_pings_the_item_and_a_pendulum_without_an_item_ignores_pushes()
    {
        EngineHost host = Boot();
        (SimplePendulum pendulum, Item item, _, _) = Hang(1);
        pendulum.ReadyToBlow(PowerDirection.Left);
        Assert.Empty(Shown(1036));
        pendulum.ReadyToBlow(PowerDirection.Right);
        Transform ping = EffectManager.Instance.GetEffect(1036)!.m_EffectObjects[0].transform!;
        // The effect hangs under the item, not in the world, so it goes along with the swing.
        Assert.Same(item.transform, ping.parent);
        Near(new Vector3(-0.091f, 0, -0.115f), ping.localPosition);

        // Initialize is left out here: a push, a stop and two frames must pass without an item and
        // without throwing.
        var bare = new GameObject("bare").AddComponent<SimplePendulum>();
        bare.Blow(PowerDirection.Right, 1, 10);
        bare.Stop(PowerDirection.Right);
        Run(host, 2);
    }
}
