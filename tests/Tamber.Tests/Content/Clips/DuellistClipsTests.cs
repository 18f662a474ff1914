/*
 * Checks the duellist's animation clips against the states that the game plays. Some tests read
 * only the shared controller: its state names, loop flags, lengths and transitions. The others
 * seat a built figure through `Seated`, play states on it, step the engine and look at where its
 * bones end up, or at what the playing allocates. Each seated test boots its own host, while the
 * controller is built once and used by them all.
 */
using System.Numerics;
using Tamber.Content.Clips;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;
using Tamber.Workbench.Demo;

namespace Tamber.Tests.Content.Clips;

public sealed class DuellistClipsTests
{
    /// <summary>Every state that the game plays on a duellist, as the game names them.</summary>
    static readonly string[] Asked =
    [
        "idle",
        "idle_2",
        "idle_stand",
        "blow_1",
        "blow_2",
        "blow_3",
        "blow_4",
        "blow_5",
        "blow_6",
        "inhale_1",
        "inhale_2",
        "inhale_3",
        "inhale_4",
        "inhale_5",
        "Standby_1_1",
        "Standby_1_2",
        "Standby_1_3",
        "Standby_1_4",
        "Standby_1_5",
        "Standby_1_6",
        "Standby_2_1",
        "Standby_2_2",
        "Standby_3_1",
        "Standby_3_2",
        "provocation_1",
        "provocation_2",
        "provocation_3",
        "provocation_4",
        "provocation_5",
        "provocation_6",
        "provocation_7",
        "provocation_8",
        "provocation_9",
        "victory_0",
        "victory_1",
        "victory_2",
        "victory_3",
        "fail",
        "fail_lajiao",
        "fail_lajiao_1",
        "fail_zadan",
        "fail_zadan_1",
        "fail_qiu",
        "fail_qiu_1",
        "fail_chongzi",
        "fail_feng",
        "fail_spider",
        "fail_jiaobu",
        "jing_0",
        "jing_1",
        "jing_2",
        "box_hit",
        "eat",
        "jiaobu_1",
        "blow_fengji_enter",
        "blow_fengji_hit",
        // The flying challenge's jumper.
        "room_idle",
        "run",
        "jump",
        "fly_idle",
        "fly_blow",
        "fly_hit",
        "fly_fail",
        "stand",
        // The home's walker.
        "room_wallk",
    ];

    /// <summary>
    /// Built once for the class and handed to every seated animator, so a test must not change it.
    /// </summary>
    static readonly AnimatorController Shared = DuellistClips.Controller();

    /// <summary>
    /// Boots a fresh world and returns a figure at the pipe with its animator already stepped for
    /// one frame. The host comes first because the figure is built into its world.
    /// </summary>
    static (EngineHost host, GameObject rig, Animator animator) Seated(FigureSpec spec)
    {
        var host = new EngineHost();
        GameObject rig = FigureBuilder.Build(spec);
        // The leader's place: facing the pipe along +x.
        rig.transform.position = new Vector3(-0.37f, 0, 0);
        rig.transform.eulerAngles = new Vector3(0, 90, 0);
        Animator animator = rig.AddComponent<Animator>();
        animator.controller = Shared;
        host.Step();
        return (host, rig, animator);
    }

    [Fact]
    public void Every_state_the_game_asks_for_is_there_and_nothing_else()
    {
        // `Single` also asserts that the controller has exactly one layer.
        AnimatorControllerLayer layer = Shared.layers.Single();
        // Both sides are sorted, so the order of the states does not matter, but a missing, extra
        // or doubled name fails.
        Assert.Equal(Asked.Order(), layer.states.Select(s => s.name).Order());
        Assert.Equal(Asked.Order(), DuellistClips.names.Order());
    }

    /// <summary>
    /// A length of 0 means that the clip's length is left unchecked; the flag and, for a clip that
    /// does not loop, the way out are still tested.
    /// </summary>
    [Theory]
    [InlineData("blow_1", true, 1.0f)]
    [InlineData("inhale_3", true, 1.5f)]
    [InlineData("idle_2", true, 0)]
    [InlineData("victory_2", true, 0)]
    [InlineData("fail_spider", true, 0)]
    [InlineData("jing_0", false, 1.5f)]
    [InlineData("provocation_4", false, 0)]
    [InlineData("eat", false, 0)]
    public void Loops_and_lengths_follow_how_the_game_plays_them(string state, bool loops, float length)
    {
        AnimatorState s = Shared.layers[0].FindState(state)!;
        Assert.Equal(loops, s.loop);
        if (length > 0)
            Assert.Equal(length, s.clip.length, 3);
        // A state that plays once needs exactly one transition to leave by.
        if (!loops)
            Assert.Single(s.transitions);
    }

    [Fact]
    public void Every_clip_binds_to_the_rig_and_keeps_it_finite_throughout()
    {
        // Created before the figure is built and played, so that warnings from either are recorded
        // and reach the check at the end.
        var log = new LogRecorder();
        (EngineHost host, GameObject rig, Animator animator) = Seated(DemoContent.Duellist);
        List<Transform> all = rig.GetComponentsInChildren<Transform>();
        foreach (string state in Asked)
        {
            // The explicit time of 0 starts each state at its beginning, whatever the state before
            // it left behind.
            animator.Play(state, 0, 0);
            // Twelve looks, three frames apart, follow each state for 36 frames.
            for (int i = 0; i < 12; i++)
            {
                host.Step(3);
                foreach (Transform t in all)
                {
                    Vector3 p = t.position;
                    // One test covers all three coordinates: a NaN or an infinity in any of them
                    // makes the sum non-finite, and opposite infinities add up to NaN.
                    Assert.True(float.IsFinite(p.X + p.Y + p.Z), $"{state}: {t.gameObject.name} at {p}");
                    // The band leaves room for small scaling in a clip, but catches a bone that
                    // collapses or balloons.
                    Assert.True(
                        t.lossyScale.Y is > 0.7f and < 1.3f,
                        $"{state}: {t.gameObject.name} scaled {t.lossyScale}"
                    );
                }
            }
        }
        Assert.Empty(log.Warnings);
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void Seated_the_mouth_meets_the_pipe_at_one_height_for_every_build(string build)
    {
        // The theory passes names, which are turned into specs here. A name without an arm of its
        // own gets the plain demo build, so a new entry in `Builds` needs an arm too.
        FigureSpec spec = build switch
        {
            "long legs" => DemoContent.Duellist with { height = 1.15f, headSize = 0.9f },
            "short and big-headed" => DemoContent.Duellist with { height = 0.85f, headSize = 1.2f, girth = 1.4f },
            _ => DemoContent.Duellist,
        };
        (EngineHost host, GameObject rig, Animator animator) = Seated(spec);
        animator.Play(DuellistClips.Ready, 0, 0);
        host.Step(2);
        Vector3 mouth = rig.transform.FindDeep(BindPoints.Mouth + "Bind")!.position;
        // The target shares the x and z of the seat set in `Seated`, so the mouth must be straight
        // above the figure's root at 1.07, within 0.03, however long the legs or big the head.
        Assert.True(Vector3.Distance(mouth, new Vector3(-0.37f, 1.07f, 0)) < 0.03f, $"mouth at {mouth}");
    }

    public static TheoryData<string> Builds => ["demo", "long legs", "short and big-headed"];

    /// <summary>What the game puts in the hand must reach the mouth: the food as it is bitten (it shrinks from 40 % of
    /// the clip), the fan held at the lips.</summary>
    [Theory]
    [InlineData("eat", 0.45f, "HandCentreBind", 0.08f)]
    [InlineData("blow_fengji_enter", 0.3f, "HandCentreBind", 0.14f)]
    public void The_hand_reaches_the_mouth_where_it_holds_a_thing_to_it(
        string state,
        float time,
        string part,
        float reach
    )
    {
        (EngineHost host, GameObject rig, Animator animator) = Seated(DemoContent.Duellist);
        // The time is a fraction of the clip, not seconds: 0.45 for eating falls just after the
        // food starts to shrink at 0.4.
        animator.Play(state, 0, time);
        // The bones take the pose of that moment only when the engine steps, so they are read
        // afterwards.
        host.Step();
        Vector3 hand = rig.transform.FindDeep(part)!.position;
        Vector3 mouth = rig.transform.FindDeep(BindPoints.Mouth + "Bind")!.position;
        Assert.True(Vector3.Distance(hand, mouth) < reach, $"{part} {Vector3.Distance(hand, mouth):F3} from the mouth");
    }

    [Fact]
    public void Once_warm_a_clip_plays_without_allocating()
    {
        (EngineHost host, _, Animator animator) = Seated(DemoContent.Duellist);
        // Both clips and the fades between them run before measuring, so what they allocate on
        // first use is already spent. The last fade gets 10 frames before the count starts.
        animator.CrossFade("blow_3", 0.2f);
        host.Step(40);
        animator.CrossFade("inhale_2", 0.2f);
        host.Step(40);
        animator.CrossFade("blow_3", 0.2f);
        host.Step(10);
        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                // Three passes of 60 frames each carry the clip on from where the last one
                // stopped; a single pass without allocation is enough to pass.
                host.Step(60);
            })
        );
    }
}
