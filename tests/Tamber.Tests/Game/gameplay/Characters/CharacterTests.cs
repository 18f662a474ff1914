/*
 * Tests the duellists: how a character drives its behaviour tree, how blowing is passed to the
 * medium and counted, how the leader's lung follows from its stages, and how the opponent judges
 * the duel. Most characters come from the Duel helper, whose Medium records calls and lets a test
 * set the item's distances. The judging tests go through Standing, which registers both characters
 * and the medium with the shared managers first. Each test starts with a new engine host.
 */
using Kavo;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.Tests.Game.Gameplay.Characters;

public sealed class CharacterTests
{
    /// <summary>A root that holds or fails as told, and counts what its owner did with it.</summary>
    sealed class CountingRoot : TBTAction
    {
        public bool holds;
        public int updates;
        public int transitions;
        public float seenTime;

        /// <summary>
        /// The test flips this answer between ticks to make the tree hold or fail.
        /// </summary>
        protected override bool onEvaluate(TBTWorkingData wData) => holds;

        protected override int onUpdate(TBTWorkingData wData)
        {
            updates++;
            seenTime = ((BaseWorkingData)wData).gameTime;
            // The root reports that it is still running, so it never ends by itself; only a failed
            // evaluation can bring about the transition.
            return TBTRunningStatus.EXECUTING;
        }

        protected override void onTransition(TBTWorkingData wData) => transitions++;
    }

    [Fact]
    public void A_character_ticks_its_tree_with_the_clock_and_lets_it_wind_down_when_it_fails()
    {
        new EngineHost();
        Opponent opponent = Duel.Opponent();
        opponent.OnUpdate(0.1f, 1); // no tree yet: nothing to do, nothing fails
        var root = new CountingRoot { holds = true };
        opponent.SetAction(root);
        opponent.OnUpdate(1 / 30f, 2.5f);
        root.holds = false;
        opponent.OnUpdate(1 / 30f, 2.6f);

        // The second tick failed its evaluation, so it ran the transition and no update, and the
        // time seen stays at 2.5.
        Assert.Equal((1, 1, 2.5f), (root.updates, root.transitions, root.seenTime));
        // The clock is written to the working data even on a tick whose tree fails, so the
        // wind-down works with the current time.
        Assert.Equal(2.6f, opponent.workingData.gameTime);
        Assert.Equal(1 / 30f, opponent.workingData.deltaTime);
        Assert.Same(opponent, opponent.workingData.self);
        Assert.True(opponent.workingData.powerStrengthenEnabled);
    }

    [Fact]
    public void Each_side_pushes_its_own_way_and_counts_what_it_has_blown()
    {
        new EngineHost();
        var medium = new Duel.Medium();
        Leader leader = Duel.Leader(10, 10);
        Opponent opponent = Duel.Opponent();
        opponent.Initialize(4, 5, 30);

        leader.ReadyToBlow(medium);
        leader.StartBlow(3, 2, medium);
        leader.StopBlow(medium);
        opponent.ReadyToBlow(medium);
        opponent.StartBlow(4, 1, medium);
        opponent.StartBlow(4, 1, medium);
        opponent.StopBlow(medium);

        Assert.Equal(
            [
                "ready Right",
                "blow Right 3 2",
                "stop Right",
                "ready Left",
                "blow Left 4 1",
                "blow Left 4 1",
                "stop Left",
            ],
            medium.calls
        );
        // Only the first argument of StartBlow is counted, once per call: 3 for the leader and 4 +
        // 4 = 8 for the opponent. Getting ready and stopping add nothing.
        Assert.Equal((3f, 8f), (leader.totalCapacity, opponent.totalCapacity));
        // The opponent starts full and waiting; the leader holds what its stages hold.
        Assert.Equal(30f, opponent.currentCapacity);
        Assert.Equal(1f, opponent.GetCapacityPercent());
        Assert.True(opponent.workingData.HasPrecondition(Precondition.WAIT));
        Assert.False(leader.workingData.HasPrecondition(Precondition.WAIT));
        Assert.Equal(opponent, opponent.As<Opponent>());
        Assert.Null(opponent.As<Leader>());
        // Every duellist starts with the three blow expressions on its blackboard.
        Assert.Equal([1022, 1031, 1032], leader.GetValue<int[]>(BBkeys.BLOW_EFFECTS)!);
        Assert.Equal(0f, leader.GetValue<float>(BBkeys.POWER_PROMOTE_VALUE));
    }

    [Fact]
    public void The_leaders_lung_is_the_sum_of_its_stages()
    {
        new EngineHost();
        Leader leader = Duel.Leader(10, 20, 30);
        Assert.Equal(60f, leader.currentCapacity);
        Assert.Equal(BlowPowerStage.CapacityMark.Full, leader.GetCapacityMark());
        Assert.True(leader.IsFull());
        Assert.Null(leader.GetNotFullPowerStage());

        leader.powerStages[2].Decrease(30);
        leader.powerStages[1].Decrease(5);
        // What remains is 10 + 15 + 0 = 25. Stages 1 and 2 both have room, and the lookup below
        // returns the lower one, so the order of the stages matters.
        Assert.Equal(25f, leader.currentCapacity);
        Assert.Equal(BlowPowerStage.CapacityMark.Normal, leader.GetCapacityMark());
        Assert.False(leader.IsFull());
        Assert.False(leader.IsEmpty());
        Assert.Same(leader.powerStages[1], leader.GetNotFullPowerStage());
        Assert.Same(leader.powerStages[2], leader.GetBlowPowerStage(2));
        // An index past either end gives null and does not throw.
        Assert.Null(leader.GetBlowPowerStage(3));
        Assert.Null(leader.GetBlowPowerStage(-1));

        leader.powerStages[1].Decrease(15);
        // This leaves 0.00005 in the first stage, which must still count as empty. Without a
        // tolerance, a rounding remainder would keep the leader from ever being empty.
        leader.powerStages[0].Decrease(9.99995f);
        Assert.Equal(BlowPowerStage.CapacityMark.Empty, leader.GetCapacityMark());
        Assert.True(leader.IsEmpty());
    }

    /// <summary>
    /// Each result is paired with near misses that change one condition. Relax holds at a fill of
    /// 0.8 with the item at 0.4 from the leader's end, but is lost at a fill of 0.9 or a distance
    /// of 0.6. Strengthen needs the item close to the opponent's end: 0.5 does, 0.7 does not.
    /// Stalemate comes at 7.5 lungfuls whatever the fill or distance, and not at 6.5.
    /// </summary>
    public static TheoryData<float, float, float, float, Opponent.SpecialStatus> Standings =>
        new()
        {
            // lungfuls blown, leader's fill, item's distance from the leader's end and from the opponent's end
            { 7.5f, 1f, 1f, 1f, Opponent.SpecialStatus.Stalemate },
            { 7.5f, 0.1f, 0.1f, 0.1f, Opponent.SpecialStatus.Stalemate },
            { 5f, 0.8f, 0.4f, 1.6f, Opponent.SpecialStatus.Relax },
            { 5f, 0.9f, 0.4f, 1.6f, Opponent.SpecialStatus.None },
            { 5f, 0.8f, 0.6f, 1.4f, Opponent.SpecialStatus.None },
            { 2f, 1f, 1.5f, 0.5f, Opponent.SpecialStatus.Strengthen },
            { 2f, 1f, 1.3f, 0.7f, Opponent.SpecialStatus.None },
            { 6.5f, 0.5f, 0.2f, 0.2f, Opponent.SpecialStatus.None },
        };

    [Theory]
    [MemberData(nameof(Standings))]
    public void The_opponent_judges_the_duels_standing(
        float lungfuls,
        float fill,
        float fromLeader,
        float fromOpponent,
        Opponent.SpecialStatus expected
    )
    {
        new EngineHost();
        (Opponent opponent, Leader leader, Duel.Medium medium) = Standing();
        // The tally is set directly instead of blowing: 5 lungfuls of 100 make 500. A fill of 0.8
        // then takes 20 out of the single stage.
        leader.totalCapacity = lungfuls * leader.capacity;
        leader.powerStages[0].Decrease((1 - fill) * leader.capacity);
        medium.fromLeader = fromLeader;
        medium.fromOpponent = fromOpponent;
        opponent.RecheckSpecialType();
        Assert.Equal(expected, opponent.specialStatus);
    }

    [Fact]
    public void A_strengthened_opponent_keeps_at_it_until_the_item_is_pushed_well_back()
    {
        new EngineHost();
        (Opponent opponent, Leader leader, Duel.Medium medium) = Standing();
        leader.totalCapacity = 2 * leader.capacity;
        var seen = new List<Opponent.SpecialStatus>();
        // The limit for leaving is looser than the one for entering. Strengthen starts at 0.5 and
        // holds through 1.1, ends at 1.2, and a return to 0.7 is not close enough to start it
        // again. The same opponent is used throughout because the answer depends on its previous
        // status.
        foreach (float fromOpponent in (float[])[0.5f, 1.0f, 1.1f, 1.2f, 0.7f])
        {
            medium.fromOpponent = fromOpponent;
            opponent.RecheckSpecialType();
            seen.Add(opponent.specialStatus);
        }
        Assert.Equal(
            [
                Opponent.SpecialStatus.Strengthen,
                Opponent.SpecialStatus.Strengthen,
                Opponent.SpecialStatus.Strengthen,
                Opponent.SpecialStatus.None,
                Opponent.SpecialStatus.None,
            ],
            seen
        );
    }

    /// <summary>
    /// RecheckSpecialType takes no arguments, so the leader and the item's position have to be
    /// reachable through the character manager and the recorder before it is called.
    /// </summary>
    static (Opponent, Leader, Duel.Medium) Standing()
    {
        Leader leader = Duel.Leader(100);
        Opponent opponent = Duel.Opponent();
        CharacterManager.Instance.Add(leader);
        CharacterManager.Instance.Add(opponent);
        var medium = new Duel.Medium();
        Recorder.Instance.SetPowerTransformMedium(medium);
        return (opponent, leader, medium);
    }

    [Fact]
    public void The_opponents_strength_is_drawn_within_its_bounds()
    {
        new EngineHost();
        Opponent opponent = Duel.Opponent();
        opponent.SetNormalRandom(new(2, 3));
        // One draw inside the bounds would prove little, so each is repeated fifty times. InRange
        // accepts both end values. Only the normal bounds are set by the test.
        for (int i = 0; i < 50; i++)
        {
            Assert.InRange(opponent.GetNormalRandom(), 2, 3);
            Assert.InRange(opponent.GetStrengthenRandom(), 1.6f, 1.8f);
            Assert.InRange(opponent.GetStalemateRandom(), 1.9f, 2.4f);
        }
    }
}
