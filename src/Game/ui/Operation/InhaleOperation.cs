/*
 * Requests a breath on the press and withdraws it on the release, through the leader's working
 * data.
 */
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.UI;

/// <summary>The older breathe-in button: held, the leader breathes in (ending a blow first); released, it stops.</summary>
public sealed class InhaleOperation : UIPlayerOperation
{
    protected override void HandlePointerDown()
    {
        SetLightSprite();
        RecoverGameState();
        Leader? leader = CharacterManager.Instance.leader;
        if (leader is null || leader.IsFull())
            return;
        InvokeOperationCallback();
        // A blow under way must be broken first, so the request takes the form of a break command.
        if (leader.status == Character.Status.Blow)
            leader.workingData.SetBreakCommand(BreakCommand.TURN_TO_INHALE);
        else
            leader.workingData.SetPrecondition(Precondition.INHALE);
    }

    protected override void HandlePointerUp()
    {
        Leader? leader = CharacterManager.Instance.leader;
        if (leader is null)
            return;
        // Both forms are withdrawn, since the leader's status may have changed since the press.
        leader.workingData.RemoveBreakCommand(BreakCommand.TURN_TO_INHALE);
        leader.workingData.RemovePrecondition(Precondition.INHALE);
    }
}
