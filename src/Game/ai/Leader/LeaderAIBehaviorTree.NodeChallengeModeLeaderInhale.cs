/*
 * Chooses only the breath's clip; filling the stages, carrying overflow and ending when all are
 * full stay in NodeLeaderInhale.
 */
namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>The leader's breath in challenge levels.</summary>
    public sealed class NodeChallengeModeLeaderInhale : NodeLeaderInhale
    {
        protected override string? GetAnimationStateName(ActionWorkingData data, Character character) =>
            Recorder.Instance.GetAnimStateName(AnimStateType.InhaleForLeader);
    }
}
