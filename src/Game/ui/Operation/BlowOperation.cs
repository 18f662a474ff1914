/*
 * Turns presses into requests on the leader's working data, which hold until something withdraws
 * them. A press therefore clears the opposite requests before asking for a blow.
 */
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.UI;

/// <summary>The older blow button: held, the leader blows; released, the blow ends.</summary>
public sealed class BlowOperation : UIPlayerOperation
{
    protected override void HandlePointerDown()
    {
        SetLightSprite();
        RecoverGameState();
        Leader? leader = CharacterManager.Instance.leader;
        // Without a leader able to start a blow, neither the callback nor any request follows.
        if (leader is null || leader.status == Character.Status.Blow || leader.IsEmpty())
            return;
        InvokeOperationCallback();
        leader.workingData.RemovePrecondition(Precondition.INHALE);
        leader.workingData.RemoveBreakCommand(BreakCommand.EXIT_BLOW);
        leader.workingData.SetPrecondition(Precondition.BLOW);
    }

    protected override void HandlePointerUp() =>
        CharacterManager.Instance.leader?.workingData.SetBreakCommand(BreakCommand.EXIT_BLOW);
}
