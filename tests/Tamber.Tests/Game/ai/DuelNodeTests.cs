/*
 * Tests the building blocks of the duel trees: the level rows that choose a handle, and the blow,
 * speed and defeat behaviour of leader and opponent. The row tests use small stub conditions and
 * handles that count their calls. The others build an Arena, set a precondition or strength on a
 * duellist, tick it and read the recorded pushes, effects and animation state. Arena also resets
 * the singletons, so it has to be created before a test changes Recorder or registers a duellist.
 */
using System.Numerics;
using Kavo;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.Tests.Game.AI;

public sealed class DuelNodeTests
{
    /// <summary>Holds as told, counting how often it was asked.</summary>
    sealed class Told(bool holds) : TBTPreconditionLeaf
    {
        /// <summary>
        /// Counts evaluations, so that a test can tell a condition that failed from one that was
        /// never reached.
        /// </summary>
        public int asked;

        public override bool IsTrue(TBTWorkingData wData)
        {
            asked++;
            return holds;
        }
    }

    sealed class Counting : IConditionCompletedHandle
    {
        public int runs;

        public void Execute(TBTWorkingData wData) => runs++;
    }

    /// <summary>
    /// The row under test covers normal levels 5 to 7, both ends included, and challenge levels 0
    /// to 0. Parkour at level 0 holds because every mode but Normal is read against the second
    /// range.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.Normal, 5, true)]
    [InlineData(LevelMode.Normal, 7, true)]
    [InlineData(LevelMode.Normal, 8, false)]
    [InlineData(LevelMode.Normal, 0, false)]
    [InlineData(LevelMode.Challenge, 0, true)]
    [InlineData(LevelMode.Challenge, 5, false)]
    [InlineData(LevelMode.Parkour, 0, true)]
    public void A_row_covers_its_normal_levels_in_normal_mode_and_its_challenge_levels_in_any_other(
        LevelMode mode,
        int level,
        bool covered
    )
    {
        // Arena puts Recorder into Normal mode, so the mode of the case has to be set after it.
        new Arena();
        Recorder.Instance.SetLevelMode(mode);
        Assert.Equal(covered, new LevelConditionCheck(5, 7, 0, 0).CheckLevel(level));
    }

    [Fact]
    public void A_row_runs_the_handle_of_its_first_holding_combine_and_tests_no_further()
    {
        var data = new ActionWorkingData();
        Told fails = new(false),
            holds = new(true),
            after = new(true);
        Counting first = new(),
            second = new(),
            third = new();
        LevelConditionCheck row = new LevelConditionCheck(1, 3, 0, 0)
            .Add(new ConditionHandleCombine(fails, first))
            .Add(new ConditionHandleCombine(holds, second))
            .Add(new ConditionHandleCombine(after, third));

        Assert.True(row.IsTrue(data));
        Assert.True(row.IsTrue(data));
        // Two evaluations run the second handle twice: a row keeps no memory of having fired. The
        // first handle stays at 0 because its condition fails, the third because the search has
        // ended before it.
        Assert.Equal((0, 2, 0), (first.runs, second.runs, third.runs));
        Assert.Equal(0, after.asked);
        // A level within the range is not enough: with no combine holding, the row itself fails.
        Assert.False(new LevelConditionCheck(1, 3, 0, 0).Add(new ConditionHandleCombine(fails, first)).IsTrue(data));
        // A combine may have no handle; it then serves as a plain condition.
        Assert.True(new ConditionHandleCombine(holds, null).IsTrue(data));
    }

    /// <summary>
    /// Arena's blow level 1 sets strong at 6 and perfect at 10. A blow of 5 therefore stays weak,
    /// while 6 and 10 sit exactly on their thresholds and already count for the higher grade.
    /// </summary>
    [Theory]
    [InlineData(5, 1022)]
    [InlineData(6, 1031)]
    [InlineData(10, 1032)]
    public void A_blow_at_the_strong_or_perfect_power_exactly_takes_that_grade_of_puff(float blow, int puff)
    {
        var arena = new Arena();
        Opponent opponent = arena.Opponent(blow, 0, 20);
        opponent.SetAction(OpponentAIBehaviorTree.GetNormalModeActionAI());
        opponent.SetStrength(1);
        arena.Tick(opponent);
        Assert.Equal(1, Arena.Shown(puff));
        // One effect in total shows that a higher grade replaces the lower puff and does not add
        // to it.
        Assert.Single(EffectManager.Instance.m_Effects);
        Assert.Equal(1, Arena.Played(1006));
    }

    [Fact]
    public void A_blow_cut_off_in_a_cycle_stops_its_push_and_its_flag()
    {
        var arena = new Arena();
        Leader leader = arena.Leader(10, 10);
        leader.SetAction(LeaderAIBehaviorTree.GetNormalModeActionAI());
        leader.workingData.SetPrecondition(Precondition.BLOW);
        // Ten frames are a third of a second, which leaves the leader in the middle of its blow,
        // as the status check confirms before the cut.
        arena.Tick(10, leader);
        Assert.Equal(Character.Status.Blow, leader.status);

        // Ending the duel is what interrupts the blow. The next tick has to leave the blow
        // cleanly, or the medium would keep pushing and the BLOW flag would outlive the duel.
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        arena.Tick(leader);
        Assert.False(leader.workingData.HasPrecondition(Precondition.BLOW));
        // Right is the leader's direction. The exact list also rules out a second ready or a
        // repeated stop.
        Assert.Equal(["ready Right", "stop Right"], arena.medium.calls);
        Assert.Equal(Character.Status.Normal, leader.status);
        Assert.Equal("idle", leader.entity.animStateName);
    }

    [Fact]
    public void On_a_pendulum_an_average_blow_made_the_margin_stronger_swings_the_item_over_half_its_arc()
    {
        new Arena();
        var pendulum = new GameObject("pendulum").AddComponent<SimplePendulum>();
        pendulum.m_LEntranceTF = new GameObject("l").transform;
        pendulum.m_LEntranceTF.position = new Vector3(-0.5f, 0, 0);
        pendulum.m_REntranceTF = new GameObject("r").transform;
        pendulum.m_REntranceTF.position = new Vector3(0.5f, 0, 0);
        // Initialized only once both entrances are in place, since the arc is measured between
        // them.
        pendulum.Initialize(new GameObject("item").AddComponent<Item>());
        // Ends a radius apart make an arc of 60°: half of it for an average blow of 5 twice as strong.
        Assert.Equal(60, pendulum.maxAngle, 1e-3f);
        Assert.Equal(30, DuelSpeed.Of(pendulum, 10, 1, 2, 5), 1e-3f);
        Assert.Equal(15, DuelSpeed.OfNormalMode(pendulum, 5, 1, 2, 5), 1e-3f);
    }

    [Theory]
    [InlineData(ItemName.Golf, "fail_qiu")]
    [InlineData(ItemName.Grenades, "fail_zadan")]
    [InlineData(ItemName.Baseball, "")]
    public void The_loser_reacts_to_the_item_in_its_own_way_and_an_item_without_a_reaction_is_only_dazed(
        ItemName name,
        string animation
    )
    {
        var arena = new Arena();
        Item item = new GameObject("item").AddComponent<Item>();
        item.Initialize((int)name);
        arena.medium.heldItem = item;
        Opponent opponent = arena.Opponent(5, 10, 10);
        opponent.SetAction(OpponentAIBehaviorTree.GetNormalModeActionAI());
        // Setting OVER by hand takes the opponent straight to its defeat, without a duel being
        // played out.
        opponent.workingData.SetPrecondition(Precondition.OVER);
        arena.Tick(opponent);
        // Only the start of the state's name is compared, so any variant of the item's reaction
        // will do.
        Assert.StartsWith(animation, opponent.entity.animStateName);
        Assert.Equal(1, Arena.Shown(1026));

        // Defeat lasts to the end of the level, whatever the lung does.
        arena.Tick(60, opponent);
        Assert.StartsWith(animation, opponent.entity.animStateName);
        Assert.Equal(Character.Status.Normal, opponent.status);
    }
}
