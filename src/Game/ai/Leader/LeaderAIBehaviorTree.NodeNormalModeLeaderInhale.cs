/*
 * Chooses the breath's clip by the kind of level and leaves filling the stages to
 * NodeLeaderInhale.
 */
namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>The leader's breath in normal and special levels.</summary>
    public sealed class NodeNormalModeLeaderInhale : NodeLeaderInhale
    {
        const string SpecialLevelInhale = "inhale_3";

        /// <summary>
        /// A special level never asks the Recorder, so its clip stays fixed.
        /// </summary>
        protected override string? GetAnimationStateName(ActionWorkingData data, Character character) =>
            Player.current.isSpecialLevel
                ? SpecialLevelInhale
                : Recorder.Instance.GetAnimStateName(AnimStateType.InhaleForLeader);
    }
}
