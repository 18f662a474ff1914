using TamberGame.Logic;

namespace TamberGame.Guide;

/// <summary>In the duel, the leader's breath is full.</summary>
public sealed class LeaderFullCondition : GuideCondition
{
    public override bool IsTrue(GuideWorkingData data) =>
        CharacterManager.Instance.leader is { } leader
        && Recorder.Instance.runningState == GameRunningState.Executing
        && leader.IsFull();
}
