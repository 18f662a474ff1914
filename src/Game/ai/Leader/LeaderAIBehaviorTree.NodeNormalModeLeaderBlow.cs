namespace TamberGame.Logic.AI;

public static partial class LeaderAIBehaviorTree
{
    /// <summary>The leader's blow in normal levels and in special levels, where it fills the item through the pipe.</summary>
    public sealed class NodeNormalModeLeaderBlow : NodeLeaderBlow
    {
        const string SpecialLevelBlow = "blow_3";

        protected override float GetSpeed(int power, ActionWorkingData data, BlowUserData userData) =>
            DuelSpeed.OfNormalMode(power, userData);

        protected override string? GetAnimationStateName(ActionWorkingData data, Character character) =>
            Player.current.isSpecialLevel
                ? SpecialLevelBlow
                : Recorder.Instance.GetAnimStateName(AnimStateType.BlowForLeader);
    }
}
