using Kavo;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Signal;

namespace TamberGame.Logic.AI;

/// <summary>
/// The player's duellist. The player never drives it directly: the operation controls, the cloth and the closing
/// scene and the buffs set flags in its working data, and this tree turns them into actions: the startle first,
/// then the end of the duel, then eating a food and throwing tape, and blowing (through a held prop or its own
/// lungs) and breathing in while the duel executes.
/// </summary>
public static partial class LeaderAIBehaviorTree
{
    static readonly Static<TBTAction?> _normalModeAtcion = new(() => null);
    static readonly Static<TBTAction?> _challengeModeAction = new(() => null);

    /// <summary>The tree of normal and special levels, built on first request.</summary>
    public static TBTAction GetNormalModeActionAI() =>
        _normalModeAtcion.Value ??= Build(
            new NodeNormalModeLeaderVictory(),
            new NodeNormalModeLeaderDefeat(),
            new NodeNormalModePropBlow(),
            new NodeNormalModeLeaderBlow(),
            new NodeNormalModeLeaderInhale()
        );

    /// <summary>The tree of challenge levels, built on first request.</summary>
    public static TBTAction GetChallengeModeActionAI() =>
        _challengeModeAction.Value ??= Build(
            new NodeChallengeModeLeaderVictory(),
            new NodeChallengeModeLeaderDefeat(),
            new NodeChallengeModePropBlow(),
            new NodeChallengeModeLeaderBlow(),
            new NodeChallengeModeLeaderInhale()
        );

    static TBTAction Build(
        NodeLeaderVictory victory,
        NodeLeaderDefeat defeat,
        NodePropBlow propBlow,
        NodeLeaderBlow blow,
        NodeLeaderInhale inhale
    ) =>
        (TBTAction)
            new TBTActionPrioritizedSelector()
                .AddChild(new NodeLeaderTerrify().SetPrecondition(new ConTerrify()))
                .AddChild(
                    new TBTActionPrioritizedSelector()
                        .SetPrecondition(new ConGameOver())
                        .AddChild(victory.SetPrecondition(new ConVictory()))
                        .AddChild(defeat)
                )
                .AddChild(new NodeEatStrengthenFood().SetPrecondition(new ConEatStrengthenFood()))
                .AddChild(new NodeThrowAdhesiveTape().SetPrecondition(new ConThrowAdhesiveTape()))
                .AddChild(
                    new TBTActionPrioritizedSelector()
                        .SetPrecondition(new ConGameExecuting())
                        .AddChild(
                            new TBTActionPrioritizedSelector()
                                .SetPrecondition(new ConHasBlowProp())
                                .AddChild(propBlow.SetPrecondition(new ConBlow()))
                                .AddChild(new NodePropStopBlow())
                        )
                        .AddChild(
                            new TBTActionPrioritizedSelector()
                                .AddChild(blow.SetPrecondition(new ConBlow()))
                                .AddChild(inhale.SetPrecondition(new ConInhale()))
                        )
                )
                .AddChild(new NodeIdle().SetPrecondition(new TBTPreconditionNOT(new ConHasBlowProp())));

    /// <summary>The operation controls and the start tip, off while the leader is busy with a buff's action.</summary>
    static void EnableControls(bool enabled)
    {
        SignalDispatcher.Get<InputControllSignal>().Dispatch(enabled);
        SignalDispatcher
            .Get<StartTipShowSignal>()
            .Dispatch(enabled ? StartTip.ExternalCommand.Show : StartTip.ExternalCommand.Hide);
    }

    /// <summary>The player holds the blow button.</summary>
    public sealed class ConBlow : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().HasPrecondition(Precondition.BLOW);
    }

    /// <summary>The player has let go, to breathe in.</summary>
    public sealed class ConInhale : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().HasPrecondition(Precondition.INHALE);
    }

    /// <summary>A food buff waits to be eaten.</summary>
    public sealed class ConEatStrengthenFood : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData)
        {
            ActionWorkingData data = wData.As<ActionWorkingData>();
            return data.HasPrecondition(Precondition.EAT_STRENGTHEN_FOOD) && data.activeBuff is not null;
        }
    }

    /// <summary>A tape buff waits to be thrown.</summary>
    public sealed class ConThrowAdhesiveTape : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().HasPrecondition(Precondition.THROW_ADHESIVE_TAPE);
    }

    /// <summary>The leader holds a blow prop.</summary>
    public sealed class ConHasBlowProp : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            wData.As<ActionWorkingData>().Owner().As<Leader>()?.blowProp is not null;
    }

    /// <summary>The duel is under way and not paused by an advert.</summary>
    public sealed class ConGameExecuting : TBTPreconditionLeaf
    {
        public override bool IsTrue(TBTWorkingData wData) =>
            !Recorder.Instance.gamePause && Recorder.Instance.runningState == GameRunningState.Executing;
    }
}
