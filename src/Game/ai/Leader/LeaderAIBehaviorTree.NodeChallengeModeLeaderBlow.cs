/*
 * Supplies the push speed and the clip, while NodeLeaderBlow runs the drain cycle.
 */
namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>The leader's blow in challenge levels.</summary>
    public sealed class NodeChallengeModeLeaderBlow : NodeLeaderBlow
    {
        /// <summary>
        /// HandleBlowReady passes in the whole cycle's power, at least 1, not a frame's share.
        /// </summary>
        protected override float GetSpeed(int power, ActionWorkingData data, BlowUserData userData) =>
            DuelSpeed.Of(power, userData);

        protected override string? GetAnimationStateName(ActionWorkingData data, Character character) =>
            Recorder.Instance.GetAnimStateName(AnimStateType.BlowForLeader);
    }
}
