/*
 * Plays the clip the Recorder gives for a victory, leaving all other behaviour to NodeVictory.
 */
namespace TamberGame.Logic.AI;

public static partial class OpponentAIBehaviorTree
{
    /// <summary>The opponent's win.</summary>
    public sealed class NodeEnemyVictory : NodeVictory
    {
        protected override string? GetAnimationStateName() => Recorder.Instance.GetAnimStateName(AnimStateType.Victory);
    }
}
