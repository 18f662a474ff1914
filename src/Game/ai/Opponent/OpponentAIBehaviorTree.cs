using Kavo;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic.AI;

/// <summary>
/// The computer's duellist. It taunts until the duel executes, then blows whenever its lung is full and breathes in
/// whenever it is not; while breathing in, the level's difficulty row and turn-blow chance may send it back to
/// blowing early, and how hard. The leader's tape seals its mouth for a while, which beats all its breathing. It has
/// no input of its own: its blow and inhale conditions set their own flags.
/// </summary>
public static partial class OpponentAIBehaviorTree
{
    // Where the item stands, in distance coefficients (0 at an end, 1 in the middle): about the middle, close to the
    // opponent's own end, and in the leader's half. The handles: a strong blow, and a usual one drawn afresh.
    static readonly TBTPrecondition tBTPrecondition1 = new TBTPreconditionAND(
        new ConOpponentPortDistanceLessThan(0.6f),
        new ConOpponentPortDistanceGreaterThan(0.4f)
    );
    static readonly TBTPrecondition tBTPrecondition2 = new ConOpponentPortDistanceLessThan(0.3f);
    static readonly TBTPrecondition tBTPrecondition3 = new ConLeaderPortDistanceLessThan(0.5f);
    static readonly IConditionCompletedHandle handle1 = new BlowPowerStrengthFixed(1.2f);
    static readonly IConditionCompletedHandle handle2 = new BlowPowerStrengthRandom(
        CustomConst.ENEMY_NORMAL_STRENGTH_MIN,
        CustomConst.ENEMY_NORMAL_STRENGTH_MAX
    );

    /// <summary>
    /// The difficulty table, by level range: near the middle a random strength, close to the opponent's own end a
    /// strong one, near the leader's end a random one again. Levels without a row have no difficulty rule.
    /// </summary>
    static readonly IReadOnlyList<LevelConditionCheck> combines =
    [
        new LevelConditionCheck(1, 3, 0, 0).Add(When(tBTPrecondition2, new BlowPowerStrength_Lv1_3())),
        new LevelConditionCheck(5, 7, 1, 2).Add(When(tBTPrecondition1, handle2)).Add(When(tBTPrecondition2, handle1)),
        new LevelConditionCheck(9, 11, 3, 4)
            .Add(When(tBTPrecondition1, handle2))
            .Add(When(tBTPrecondition2, handle1))
            .Add(When(tBTPrecondition3, handle2)),
        new LevelConditionCheck(13, 15, 5, 6)
            .Add(When(tBTPrecondition1, handle2))
            .Add(When(tBTPrecondition2, handle1))
            .Add(When(tBTPrecondition3, handle2)),
        new LevelConditionCheck(17, 19, 7, 8)
            .Add(When(tBTPrecondition1, handle2))
            .Add(When(tBTPrecondition2, handle1))
            .Add(When(tBTPrecondition3, handle2)),
        new LevelConditionCheck(21, 23, 0, 0)
            .Add(When(tBTPrecondition1, handle2))
            .Add(When(tBTPrecondition2, handle1))
            .Add(When(tBTPrecondition3, handle2)),
    ];

    static readonly Static<TBTAction?> _normalModeAction = new(() => null);
    static readonly Static<TBTAction?> _challengeModeAction = new(() => null);

    static ConditionHandleCombine When(TBTPrecondition condition, IConditionCompletedHandle handle) =>
        new(condition, handle);

    /// <summary>The tree of normal and special levels, built on first request.</summary>
    public static TBTAction GetNormalModeActionAI() =>
        _normalModeAction.Value ??= Build(new NodeNormalModeOpponentBlow(), new NodeNormalModeOpponentInhale());

    /// <summary>The tree of challenge levels, built on first request.</summary>
    public static TBTAction GetChallengeModeActionAI() =>
        _challengeModeAction.Value ??= Build(
            new NodeChallengeModeOpponentBlow(),
            new NodeChallengeModeOpponentInhale()
        );

    /// <summary>The opponent's stance while the duel executes, the plain idle before and after it.</summary>
    static string IdleState() =>
        Recorder.Instance.runningState == GameRunningState.Executing
            ? AnimationStateName.IDLE_2
            : AnimationStateName.IDLE;

    /// <summary>The difficulty row of the level being played, or none.</summary>
    public static LevelConditionCheck? GetLevelConditionCheck(LevelMode levelMode)
    {
        int level = levelMode != LevelMode.Normal ? Player.current.challengeLevel : Player.current.loopLevel;
        foreach (LevelConditionCheck row in combines)
            if (row.CheckLevel(level))
                return row;
        return null;
    }

    static TBTAction Build(NodeOpponentBlow blow, NodeOpponentInhale inhale) =>
        (TBTAction)
            new TBTActionPrioritizedSelector()
                .AddChild(new NodeTerrify().SetPrecondition(new ConTerrify()))
                .AddChild(
                    new TBTActionPrioritizedSelector()
                        .SetPrecondition(new ConGameOver())
                        .AddChild(new NodeEnemyVictory().SetPrecondition(new ConVictory()))
                        .AddChild(new NodeDefeat())
                )
                .AddChild(new NodeAdhesiveTapeSeal().SetPrecondition(new ConAdhesiveTapeSeal()))
                .AddChild(
                    new TBTActionPrioritizedSelector()
                        .SetPrecondition(new ConGameExecuting())
                        .AddChild(new NodeRelax().SetPrecondition(new ConRelax()))
                        .AddChild(blow.SetPrecondition(new ConBlow()))
                        .AddChild(inhale.SetPrecondition(new ConInhale()))
                )
                .AddChild(new NodeWait().SetPrecondition(new ConWaiit()))
                .AddChild(new NodeIdle());

    /// <summary>Blowing, or about to: a full lung starts a blow.</summary>
    public sealed class ConBlow : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            if (data.HasPrecondition(Precondition.BLOW))
                return true;
            if (!Utils.Approximately(data.Owner().currentCapacity, data.Owner().capacity))
                return false;
            data.SetPrecondition(Precondition.BLOW);
            return true;
        }
    }

    /// <summary>Breathing in, or about to: a lung that is not full starts a breath.</summary>
    public sealed class ConInhale : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            if (data.HasPrecondition(Precondition.INHALE))
                return true;
            if (Utils.Approximately(data.Owner().currentCapacity, data.Owner().capacity))
                return false;
            data.SetPrecondition(Precondition.INHALE);
            return true;
        }
    }

    /// <summary>Taunting before the duel.</summary>
    public sealed class ConWaiit : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().HasPrecondition(Precondition.WAIT);
    }

    /// <summary>Well ahead, taking a moment to show off.</summary>
    public sealed class ConRelax : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().HasPrecondition(Precondition.RELAX);
    }

    /// <summary>Taped up by the leader's tape buff.</summary>
    public sealed class ConAdhesiveTapeSeal : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().HasPrecondition(Precondition.ADHESIVE_TAPE_SEAL);
    }

    /// <summary>The duel is under way and not paused by an advert.</summary>
    public sealed class ConGameExecuting : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            !Recorder.Instance.gamePause && Recorder.Instance.runningState == GameRunningState.Executing;
    }
}
