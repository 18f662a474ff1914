using Kavo;

namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>The leader's win: the session learns of it, and a held prop stops its wind.</summary>
    public abstract class NodeLeaderVictory : NodeVictory
    {
        protected override void onEnter(TBTWorkingData wData)
        {
            base.onEnter(wData);
            Recorder.Instance.SetGameOverState(GameOverState.Victory);
            ((Leader)wData.As<ActionWorkingData>().Owner()).blowProp?.Exit();
        }
    }

    /// <summary>The win in normal and special levels.</summary>
    public sealed class NodeNormalModeLeaderVictory : NodeLeaderVictory
    {
        const string SpecialLevelVictory = "victory_3";

        protected override string? GetAnimationStateName() =>
            Player.current.isSpecialLevel
                ? SpecialLevelVictory
                : Recorder.Instance.GetAnimStateName(AnimStateType.Victory);
    }

    /// <summary>The win in challenge levels.</summary>
    public sealed class NodeChallengeModeLeaderVictory : NodeLeaderVictory
    {
        protected override string? GetAnimationStateName() => Recorder.Instance.GetAnimStateName(AnimStateType.Victory);
    }
}
