/*
 * Steps a leader through its behaviour tree one frame at a time, at 30 frames a second, and checks
 * how its power stages are drained by a blow and refilled by a breath. A test sets the stages,
 * raises a BLOW or INHALE precondition and ticks the arena; the tree does the rest and drops the
 * flag when the action ends. Results are read from the stages, from the pushes and calls the
 * arena's medium records, and from the power tips collected in `launched`. Tick counts matter
 * throughout: a blow cycle is one readying tick, thirty pushing ticks and a closing tick.
 */
using System.Numerics;
using Kavo;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Logic.AI;
using static TamberGame.Logic.AI.LeaderAIBehaviorTree;

namespace Tamber.Tests.Game.AI;

public sealed class LeaderBreathTests
{
    /// <summary>
    /// For values a frame or two old. Sums over many frames are compared within 1e-4f instead,
    /// because the float rounding of each frame adds up.
    /// </summary>
    const float Tolerance = 1e-5f;

    /// <summary>
    /// Stages are given bottom first, so the last argument is the top stage, the one a blow drains
    /// first. `inhale` is power per second, and a thirtieth of it enters per frame. The leader does
    /// nothing of note until the test raises a precondition.
    /// </summary>
    static (Arena arena, Leader leader) Duel(float inhale, params int[] stages)
    {
        var arena = new Arena();
        Leader leader = arena.Leader(inhale, stages);
        leader.SetAction(GetNormalModeActionAI());
        return (arena, leader);
    }

    [Fact]
    public void A_cycle_drains_the_top_stage_over_one_second_and_the_next_cycle_takes_the_one_below()
    {
        (Arena arena, Leader leader) = Duel(10, 10, 10, 10);
        leader.workingData.SetPrecondition(Precondition.BLOW);

        // The first tick readies the cycle; each of the next 30 frames pushes a thirtieth of the top stage.
        arena.Tick(leader);
        Assert.Equal(["ready Right"], arena.medium.calls);
        Assert.Empty(arena.medium.leaderPushes);
        Assert.Equal(Character.Status.Blow, leader.status);
        arena.Tick(30, leader);
        Assert.Equal(30, arena.medium.leaderPushes.Count);
        Assert.All(arena.medium.leaderPushes, push => Assert.Equal(10 / 30f, push, Tolerance));
        Assert.Equal(10, arena.medium.leaderPushes.Sum(), 1e-4f);
        // Half the pipe of 10 for an average blow of 5 made twice as strong: a blow of 10 moves the item at 5.
        Assert.Equal(5, arena.medium.leaderSpeed);
        // `powerStages` runs from the bottom up, so the first two entries are the stages that must
        // still be untouched while index 2 is drained.
        Assert.Equal([10f, 10f], leader.powerStages.Take(2).Select(s => s.power));
        Assert.True(leader.powerStages[2].empty);
        Assert.Equal(10, leader.totalCapacity, 1e-4f);

        // The cycle closes by showing what it drained; a perfect blow of 10 puffed the perfect puff.
        Assert.Empty(arena.launched);
        arena.Tick(leader);
        Assert.Equal((Character.Behavior.Blow, 10), (arena.launched[0].behavior, arena.launched[0].power));
        Assert.Equal(1, Arena.Shown(1032));

        // The next cycle drains the middle stage only, the bottom one stays.
        arena.Tick(31, leader);
        // BLOW was never raised again: the flag outlives a completed cycle while power is left, so
        // the second cycle starts by itself and brings the pushes to 2 × 30.
        Assert.Equal(60, arena.medium.leaderPushes.Count);
        Assert.Equal(10f, leader.powerStages[0].power);
        Assert.All(leader.powerStages.Skip(1), s => Assert.True(s.empty));
        // One sound per cycle, not one per frame.
        Assert.Equal(2, Arena.Played(1004));
    }

    [Theory]
    [InlineData(4, true, 10)]
    [InlineData(0.3f, true, 10)]
    [InlineData(0.3f, false, 1)]
    public void A_cycle_holds_the_top_stage_and_what_it_lacks_from_the_stage_below_at_least_one(
        float top,
        bool below,
        int total
    )
    {
        var collection = new NodeLeaderBlow.BlowPowerStageCollection();
        var stage = new BlowPowerStage(10, BlowPowerStage.StageType.High);
        // `Decrease` takes the amount to remove, so taking 10 - top away leaves exactly `top` in a
        // stage that holds 10.
        stage.Decrease(10 - top);
        collection.Add(stage);
        // The same stage goes in twice, yet the expected totals are those of a single copy: 4 +
        // 0.6 × 10 = 10, and 0.3 + 0.97 × 10 = 10. With no stage below, 0.3 alone is raised to 1.
        collection.Add(stage);
        if (below)
            collection.Add(new BlowPowerStage(10, BlowPowerStage.StageType.Normal));
        collection.Initialize(1);
        Assert.Equal(total, collection.total);
    }

    [Fact]
    public void A_cycle_over_two_stages_empties_the_top_one_first_and_takes_the_rest_from_below()
    {
        (Arena arena, Leader leader) = Duel(10, 10, 10);
        BlowPowerStage below = leader.powerStages[0],
            top = leader.powerStages[1];
        top.Decrease(6);
        leader.workingData.SetPrecondition(Precondition.BLOW);
        arena.Tick(leader);

        // 4 + 0.6 × 10: ten in all, a third a frame; the top stage's 4 last twelve frames.
        arena.Tick(11, leader);
        // Eleven frames take 11/3, about 3.67, of the top stage's 4, so a third is left for the
        // twelfth frame.
        Assert.False(top.empty);
        arena.Tick(leader);
        Assert.True(top.empty);
        Assert.Equal(10, below.power, 1e-4f);
        arena.Tick(18, leader);
        // The other 18 frames take 6 from the stage below, which leaves 10 - 6 = 4.
        Assert.Equal(4, below.power, 1e-4f);
        Assert.Equal(10, arena.medium.leaderPushes.Sum(), 1e-4f);
        Assert.All(arena.medium.leaderPushes, push => Assert.Equal(1 / 3f, push, 1e-4f));
        arena.Tick(leader);
        // The tip shows the whole cycle as one number, not one tip for each stage it drained.
        Assert.Equal(10, arena.launched.Single().power);
    }

    /// <summary>
    /// Half a cycle is 15 frames. Let go after 9, a turn to inhale stops at push 16, and 16/3 =
    /// 5.33 is shown as 5; let go after 21, all 30 pushes run and show 10. EXIT_BLOW does not
    /// shorten the cycle even at 9, and no breath follows it.
    /// </summary>
    [Theory]
    [InlineData(BreakCommand.TURN_TO_INHALE, 9, 16, 5, true)]
    [InlineData(BreakCommand.TURN_TO_INHALE, 21, 30, 10, true)]
    [InlineData(BreakCommand.EXIT_BLOW, 9, 30, 10, false)]
    public void Letting_go_in_the_first_half_cuts_the_cycle_just_past_it_and_later_lets_it_run(
        int command,
        int frames,
        int pushes,
        int shown,
        bool inhales
    )
    {
        (Arena arena, Leader leader) = Duel(10, 10, 10, 10);
        leader.workingData.SetPrecondition(Precondition.BLOW);
        // The extra tick is the readying one, which pushes nothing, so exactly `frames` pushes
        // have been made when the command arrives.
        arena.Tick(frames + 1, leader);
        leader.workingData.SetBreakCommand(command);
        // The break command is only a request. BLOW stays raised until the tree reaches a point
        // where it may stop, so the loop waits for the tree to drop the flag.
        while (leader.workingData.HasPrecondition(Precondition.BLOW))
            arena.Tick(leader);

        // Cut at 16 frames the cycle drained what 16 frames drain, and shows that rounded.
        Assert.Equal(pushes, arena.medium.leaderPushes.Count);
        Assert.Equal(pushes / 3f, arena.medium.leaderPushes.Sum(), 1e-4f);
        Assert.Equal(shown, arena.launched.Single().power);
        Assert.Equal(inhales, leader.workingData.HasPrecondition(Precondition.INHALE));
        Assert.Equal("stop Right", arena.medium.calls[^1]);
        Assert.Equal(Character.Status.Normal, leader.status);
        // A cycle that ran past its half is the last one: the blow never comes back by itself.
        arena.Tick(leader);
        Assert.Equal(pushes, arena.medium.leaderPushes.Count);
        // The closing tick only raises INHALE and leaves the status Normal; the breath itself
        // takes over one tick later.
        Assert.Equal(inhales ? Character.Status.Inhale : Character.Status.Normal, leader.status);
    }

    [Fact]
    public void A_breath_fills_the_stages_in_order_and_carries_what_does_not_fit_into_the_next()
    {
        // 36 a second is 1.2 a frame: the first stage at 9.5 takes 0.5 of it and passes 0.7 on.
        (Arena arena, Leader leader) = Duel(36, 10, 10, 10);
        leader.powerStages[0].Decrease(0.5f);
        leader.powerStages[1].Decrease(10);
        leader.powerStages[2].Decrease(10);
        leader.workingData.SetPrecondition(Precondition.INHALE);

        arena.Tick(leader);
        Assert.Equal(10, leader.powerStages[0].power);
        // The 0.7 left over is held until the next tick, not added in this one. That tick then
        // brings 0.7 + 1.2 = 1.9.
        Assert.Equal(0, leader.powerStages[1].power);
        arena.Tick(leader);
        Assert.Equal(1.9f, leader.powerStages[1].power, Tolerance);
        arena.Tick(7, leader);
        // 1.9 + 7 × 1.2 = 10.3, so the stage is capped at 10 and 0.3 waits; the next tick gives
        // the top stage 0.3 + 1.2 = 1.5.
        Assert.Equal(10, leader.powerStages[1].power);
        Assert.Equal(0, leader.powerStages[2].power);
        arena.Tick(leader);
        Assert.Equal(1.5f, leader.powerStages[2].power, Tolerance);

        // The last stage full ends the breath, in the tick that fills it.
        arena.Tick(7, leader);
        // 1.5 + 7 × 1.2 = 9.9, just short of full, so the breath must still be running here.
        Assert.True(leader.workingData.HasPrecondition(Precondition.INHALE));
        arena.Tick(leader);
        Assert.True(leader.powerStages[2].full);
        Assert.False(leader.workingData.HasPrecondition(Precondition.INHALE));
        Assert.Equal(Character.Status.Normal, leader.status);
        Assert.Equal(0, Arena.Shown(1018));
    }

    [Fact]
    public void A_breath_sounds_every_one_and_a_half_seconds_tips_each_second_and_tips_the_rest_when_cut_off()
    {
        (Arena arena, Leader leader) = Duel(3, 100);
        // A stage of 100 cannot fill at 3 a second within this test, so the breath ends only when
        // the flag is taken away.
        leader.powerStages[0].Decrease(100);
        leader.workingData.SetPrecondition(Precondition.INHALE);

        arena.Tick(leader);
        Assert.Equal(1, Arena.Played(1005));
        Assert.Equal(1, Arena.Shown(1018));
        Assert.Equal(Character.Status.Inhale, leader.status);
        // The first sound came with the first tick, so the second is due 45 frames later: 44 more
        // ticks are still too few.
        arena.Tick(44, leader);
        Assert.Equal(1, Arena.Played(1005));
        arena.Tick(leader);
        Assert.Equal(2, Arena.Played(1005));
        arena.Tick(45, leader);
        Assert.Equal(3, Arena.Played(1005));

        // Three a second, shown once a second: at 1 s and 2 s and 3 s.
        Assert.Equal([3, 3, 3], arena.launched.Select(l => l.power));
        Assert.All(arena.launched, l => Assert.Equal(Character.Behavior.Inhale, l.behavior));

        // Pressing again takes the breath away: its last 0.2 s rounds to nothing, 0.5 s more to a tip of 2.
        arena.Tick(15, leader);
        // Taking the flag away does nothing by itself; the next tick winds the breath down,
        // removes its effect and shows the power not yet tipped.
        leader.workingData.RemovePrecondition(Precondition.INHALE);
        arena.Tick(leader);
        Assert.Equal(0, Arena.Shown(1018));
        Assert.Equal(Character.Status.Normal, leader.status);
        Assert.Equal([3, 3, 3, 2], arena.launched.Select(l => l.power));
    }

    [Theory]
    [InlineData(11, 10)]
    [InlineData(7, 6)]
    [InlineData(3, 2)]
    public void A_breath_cut_off_tops_a_nearly_full_stage_up_and_rounds_any_other(int frames, float after)
    {
        // 24 a second is 0.8 a frame: 8.8 is past four fifths and tops up to 10; 5.6 rounds to 6, 2.4 to 2.
        (Arena arena, Leader leader) = Duel(24, 10);
        leader.powerStages[0].Decrease(10);
        leader.workingData.SetPrecondition(Precondition.INHALE);
        arena.Tick(frames, leader);
        leader.workingData.RemovePrecondition(Precondition.INHALE);
        arena.Tick(leader);
        Assert.Equal(after, leader.powerStages[0].power);
        // The breath is under a second long, so this is its only tip. It shows the settled stage,
        // 10 after eleven frames, not the 8.8 breathed in.
        Assert.Equal((int)after, arena.launched.Single().power);
    }

    [Theory]
    [InlineData(1, LevelMode.Normal, PowerTransformMediumType.Pipeline, 5f, "blow_1")]
    [InlineData(3, LevelMode.Normal, PowerTransformMediumType.Pipeline, 2f, "blow_3")]
    [InlineData(1, LevelMode.Challenge, PowerTransformMediumType.Pipeline, 2.5f, "blow_1")]
    [InlineData(1, LevelMode.Normal, (PowerTransformMediumType)7, 0f, "blow_1")]
    public void A_blow_moves_the_item_by_the_level_and_the_medium(
        int level,
        LevelMode mode,
        PowerTransformMediumType type,
        float speed,
        string animation
    )
    {
        var arena = new Arena();
        Player.current.level = level;
        Recorder.Instance.SetLevelMode(mode);
        Recorder.Instance.Initialize();
        Recorder.Instance.SetLevelMode(mode);
        Recorder.Instance.SetPowerTransformMedium(arena.medium);
        Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
        arena.medium.type = type;
        Leader leader = arena.Leader(10, 10);
        leader.SetAction(mode == LevelMode.Normal ? GetNormalModeActionAI() : GetChallengeModeActionAI());
        leader.workingData.SetPrecondition(Precondition.BLOW);
        // The first tick readies the cycle and the second makes the first push, which hands the
        // medium its speed.
        arena.Tick(2, leader);

        // A duel: half the pipe of 10 for an average blow of 5 made twice (a challenge four times) as strong; a
        // special level: the pipe of 10 over the level's 50.
        Assert.Equal(speed, arena.medium.leaderSpeed, Tolerance);
        Assert.Equal(animation, leader.entity.animStateName);
    }

    /// <summary>
    /// The burst depends on the drained power and the blow level together: 10 is perfect at level
    /// 1, while 100 at level 2 is only strong. An expected 0 means neither effect appears.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 1034)]
    [InlineData(1, 7, 1035)]
    [InlineData(1, 4, 0)]
    [InlineData(2, 130, 1034)]
    [InlineData(2, 100, 1035)]
    [InlineData(3, 426, 1034)]
    public void A_perfect_or_strong_cycle_bursts_on_the_canvas_where_the_player_sees_the_leaders_end(
        int blowLevel,
        int stage,
        int burst
    )
    {
        (Arena arena, Leader leader) = Duel(10, stage);
        Player.current.blowLevel = blowLevel;
        Tamber.Content.Views.CanvasTemplate.Build();
        var eye = new GameObject("camera") { tag = Camera.MainCameraTag };
        // The burst is placed by what this camera sees, so the canvas and the tagged camera must
        // exist before the cycle closes.
        eye.transform.position = new Vector3(0, 2, -12);
        Camera stageCamera = eye.AddComponent<Camera>();
        leader.workingData.SetPrecondition(Precondition.BLOW);
        // One readying tick, thirty pushes and the closing tick, in which the burst appears.
        arena.Tick(32, leader);

        Assert.Equal(burst == 1034 ? 1 : 0, Arena.Shown(1034));
        Assert.Equal(burst == 1035 ? 1 : 0, Arena.Shown(1035));
        if (burst == 0)
            return;
        Transform shown = EffectManager.Instance.GetEffect(burst)!.m_EffectObjects[0].transform!;
        Assert.Same(UICanvas.rectTransform, shown.parent);
        // The offset is added in world space, before projection. The burst hangs on the canvas, so
        // the two positions can only be compared as screen points.
        Vector3 seen = stageCamera.WorldToScreenPoint(arena.medium.lEntrance + new Vector3(0.25f, 0.15f, 0));
        Vector2 drawn = Canvas.Of(UICanvas.rectTransform)!.WorldToScreen(shown.position);
        Assert.Equal(seen.X, drawn.X, 0.01f);
        Assert.Equal(seen.Y, drawn.Y, 0.01f);
    }
}
