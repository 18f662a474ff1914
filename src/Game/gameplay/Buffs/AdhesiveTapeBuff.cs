using Tamber.Common;
using Tamber.UI;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// The tape buff: the leader throws a strip of tape across that seals the opponent's mouth for a while. Seal times
/// add up, so a second tape in the level doubles it.
/// </summary>
public sealed class AdhesiveTapeBuff : Buff
{
    public const string TIP = "Have a powerful tool";

    /// <summary>Seconds of seal that one tape gives.</summary>
    public const float DURATION = 5.0f;

    public override void Execute(GameRunningState runningState)
    {
        base.Execute(runningState);
        m_Target.workingData.SetPrecondition(Precondition.THROW_ADHESIVE_TAPE);
        if (CharacterManager.Instance.opponent is { } opponent)
        {
            float owed = opponent.GetValue<float>(BBkeys.ADHESIVE_TAPE_SEAL_DURATION);
            opponent.SetValue(BBkeys.ADHESIVE_TAPE_SEAL_DURATION, owed + DURATION);
            opponent.workingData.SetPrecondition(Precondition.ADHESIVE_TAPE_SEAL);
        }
        Tip.Push(TIP);
    }
}
