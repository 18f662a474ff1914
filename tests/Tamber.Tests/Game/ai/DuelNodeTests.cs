using Kavo;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.Tests.Game.AI;

public sealed class DuelNodeTests
{
    /// <summary>Holds as told, counting how often it was asked.</summary>
    sealed class Told(bool holds) : TBTPreconditionLeaf
    {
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
        Assert.Equal((0, 2, 0), (first.runs, second.runs, third.runs));
        Assert.Equal(0, after.asked);
        Assert.False(new LevelConditionCheck(1, 3, 0, 0).Add(new ConditionHandleCombine(fails, first)).IsTrue(data));
        Assert.True(new ConditionHandleCombine(holds, null).IsTrue(data));
    }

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
        arena.Tick(10, leader);
        Assert.Equal(Character.Status.Blow, leader.status);

        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        arena.Tick(leader);
        Assert.False(leader.workingData.HasPrecondition(Precondition.BLOW));
        Assert.Equal(["ready Right", "stop Right"], arena.medium.calls);
        Assert.Equal(Character.Status.Normal, leader.status);
        Assert.Equal("idle", leader.entity.animStateName);
    }
}
