using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Logic.AI;
using TamberGame.Signal;
using static TamberGame.Logic.AI.LeaderAIBehaviorTree;

namespace Tamber.Tests.Game.AI;

public sealed class LeaderTreeTests
{
    /// <summary>A prop that records what the leader asks of it.</summary>
    sealed class RecordingProp : BlowProp
    {
        public readonly List<string> calls = [];
        public readonly List<float> pushes = [];

        public override void StartBlow(float deltaPower, float speed, IPowerTransformMedium medium)
        {
            pushes.Add(deltaPower);
            calls.Add($"blow {speed}");
        }

        public override void StopBlow(IPowerTransformMedium medium) => calls.Add("stop");

        public override void Destroy() => calls.Add("destroy");

        public override void Exit() => calls.Add("exit");
    }

    static (Arena arena, Leader leader) Duel(params int[] stages)
    {
        var arena = new Arena();
        Leader leader = arena.Leader(10, stages);
        leader.SetAction(GetNormalModeActionAI());
        return (arena, leader);
    }

    static RecordingProp Hold(Leader leader, int power)
    {
        RecordingProp prop = new GameObject("fan").AddComponent<RecordingProp>();
        prop.SetPower(power);
        leader.blowProp = prop;
        return prop;
    }

    static void HoldItem(Arena arena, ItemName name)
    {
        Item item = new GameObject("item").AddComponent<Item>();
        item.Initialize((int)name);
        arena.medium.heldItem = item;
    }

    [Fact]
    public void Only_a_startle_that_runs_its_time_opens_the_duel_with_the_camera()
    {
        (Arena arena, Leader leader) = Duel(10);
        Recorder.Instance.SetGameRunningState(GameRunningState.TapToBlow);
        var camera = new GameObject("camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.AddComponent<MainCamera>();
        var focus = new List<bool>();
        SignalDispatcher.Get<CameraFocusSignal>().RegisterListener(focus.Add);

        leader.workingData.SetPrecondition(Precondition.TERRIFY);
        arena.Tick(leader);
        Assert.StartsWith("jing_", leader.entity.animStateName);
        // 1.5 s of game time from the first tick, strictly past it.
        arena.Tick(45, leader);
        Assert.True(leader.workingData.HasPrecondition(Precondition.TERRIFY));
        arena.Tick(leader);
        Assert.False(leader.workingData.HasPrecondition(Precondition.TERRIFY));
        // The opening's wide view takes 0.8 s, 24 frames, before it looks at the item.
        arena.Tick(23, leader);
        Assert.Empty(focus);
        arena.Tick(leader);
        Assert.Equal([true], focus);
        Assert.Equal("idle", leader.entity.animStateName);
    }

    [Fact]
    public void A_startle_cut_off_opens_nothing_and_a_leader_with_a_prop_is_not_seen_to_jump()
    {
        (Arena arena, Leader leader) = Duel(10);
        var camera = new GameObject("camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.AddComponent<MainCamera>();
        var focus = new List<bool>();
        SignalDispatcher.Get<CameraFocusSignal>().RegisterListener(focus.Add);
        HoldItem(arena, ItemName.Baseball);
        RecordingProp prop = Hold(leader, 12);

        leader.workingData.SetPrecondition(Precondition.TERRIFY);
        arena.Tick(leader);
        Assert.Equal("", leader.entity.animStateName);
        // Nothing in the tree outranks the startle: only winding the whole tree down cuts it off.
        leader.workingData.SetPrecondition(Precondition.OVER | Precondition.VICTORY);
        arena.Tick(leader);
        Assert.True(leader.workingData.HasPrecondition(Precondition.TERRIFY));
        GetNormalModeActionAI().Transition(leader.workingData);
        Assert.False(leader.workingData.HasPrecondition(Precondition.TERRIFY));
        arena.Tick(40, leader);
        Assert.Empty(focus);
        // The win with a prop in hand: the prop's wind ends, and the session hears of the win.
        Assert.Equal(["exit"], prop.calls);
        Assert.Equal(GameOverState.Victory, Recorder.Instance.overState);
        Assert.StartsWith("victory_", leader.entity.animStateName);
    }

    [Theory]
    [InlineData(1, "victory_", ItemName.Baseball)]
    [InlineData(3, "fail", ItemName.Baseball)]
    public void A_lost_duel_leaves_the_leader_dazed_for_good_and_a_lost_special_level_in_the_plain_failure(
        int level,
        string animation,
        ItemName item
    )
    {
        (Arena arena, Leader leader) = Duel(10);
        Player.current.level = level;
        HoldItem(arena, item);
        leader.workingData.SetPrecondition(Precondition.OVER);
        arena.Tick(leader);
        Assert.Equal(GameOverState.Defeat, Recorder.Instance.overState);
        Assert.Equal(1, Arena.Shown(1026));
        if (level == 3)
            Assert.Equal(animation, leader.entity.animStateName);

        // Defeat never ends, whatever else is asked of the leader; the winner's flag comes too late to change it.
        leader.workingData.SetPrecondition(Precondition.BLOW | Precondition.INHALE);
        arena.Tick(60, leader);
        Assert.Equal(Character.Status.Normal, leader.status);
        Assert.Equal(1, Arena.Shown(1026));
    }

    [Fact]
    public void Losing_with_a_prop_breaks_it_instead_of_the_items_reaction()
    {
        (Arena arena, Leader leader) = Duel(10);
        HoldItem(arena, ItemName.Baseball);
        RecordingProp prop = Hold(leader, 12);
        leader.workingData.SetPrecondition(Precondition.OVER);
        arena.Tick(leader);
        Assert.Equal(["destroy"], prop.calls);
        Assert.Equal("blow_fengji_hit", leader.entity.animStateName);
        Assert.Equal(1, Arena.Shown(1026));
    }

    [Fact]
    public void A_blow_beats_a_breath_and_the_breath_follows_once_the_blow_is_done()
    {
        (Arena arena, Leader leader) = Duel(6);
        leader.workingData.SetPrecondition(Precondition.BLOW | Precondition.INHALE);
        arena.Tick(31, leader);
        Assert.Equal(Character.Status.Blow, leader.status);
        Assert.True(leader.powerStages[0].empty);
        // The cycle closes: every stage is empty, so the blow ends; the breath takes over on the next tick.
        arena.Tick(leader);
        Assert.False(leader.workingData.HasPrecondition(Precondition.BLOW));
        Assert.Equal(Character.Status.Normal, leader.status);
        arena.Tick(leader);
        Assert.Equal(Character.Status.Inhale, leader.status);
    }

    [Fact]
    public void A_prop_pushes_steadily_until_the_player_lets_go_and_stops_when_the_duel_does()
    {
        (Arena arena, Leader leader) = Duel(10);
        RecordingProp prop = Hold(leader, 12);
        leader.workingData.SetPrecondition(Precondition.BLOW);
        arena.Tick(30, leader);

        // Twelve a second, a frame's share every frame, draining no stage; the speed as a blow of 12.
        Assert.Equal(30, prop.pushes.Count);
        Assert.All(prop.pushes, push => Assert.Equal(12 / 30f, push, 1e-5f));
        Assert.Equal("blow 6", prop.calls[0]);
        Assert.Equal(10, leader.powerStages[0].power);

        // Letting go ends the prop blow in that very tick; holding the prop without blowing keeps it stopped.
        leader.workingData.SetBreakCommand(BreakCommand.TURN_TO_INHALE);
        arena.Tick(leader);
        Assert.Equal(31, prop.pushes.Count);
        Assert.False(leader.workingData.HasPrecondition(Precondition.BLOW));
        arena.Tick(leader);
        Assert.Equal("stop", prop.calls[^1]);

        // Blowing again, and the duel ends under it: the push stops with the blow.
        leader.workingData.RemoveBreakCommand(BreakCommand.TURN_TO_INHALE);
        leader.workingData.SetPrecondition(Precondition.BLOW);
        arena.Tick(5, leader);
        Assert.Equal("blow 6", prop.calls[^1]);
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        arena.Tick(leader);
        Assert.Equal("stop", prop.calls[^1]);
        Assert.False(leader.workingData.HasPrecondition(Precondition.BLOW));

        // Outside the duel a leader with a prop has no branch at all: nothing is forced on it, not even idle.
        int calls = prop.calls.Count;
        string stance = leader.entity.animStateName;
        arena.Tick(10, leader);
        Assert.Equal(calls, prop.calls.Count);
        Assert.Equal(stance, leader.entity.animStateName);
    }
}
