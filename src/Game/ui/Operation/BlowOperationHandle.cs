/*
 * Translates the hold button's press and release into preconditions and break commands on the
 * leader's working data, choosing by the leader's status at that moment.
 */
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.UI;

/// <summary>The duel's hold button: holding asks the leader to blow, letting go asks it to breathe in.</summary>
public sealed class BlowOperationHandle : SingleOperation
{
    protected override void OnPointerDownExecute(PointerEventData eventData)
    {
        RewardedVideoPause.End();
        Leader? leader = CharacterManager.Instance.leader;
        if (leader is null || leader.status == Character.Status.Blow || leader.IsEmpty())
            return;
        ActionWorkingData data = leader.workingData;
        data.RemovePrecondition(Precondition.INHALE);
        // A turn left over from an earlier release would otherwise stand against the new blow.
        data.RemoveBreakCommand(BreakCommand.TURN_TO_INHALE);
        data.SetPrecondition(Precondition.BLOW);
    }

    protected override void OnPointerUpExecute(PointerEventData eventData)
    {
        Leader? leader = CharacterManager.Instance.leader;
        if (leader is null)
            return;
        // A running blow has to be broken off into a breath, while a leader at rest can be asked
        // for one directly; in other states the release changes nothing.
        switch (leader.status)
        {
            case Character.Status.Blow:
                leader.workingData.SetBreakCommand(BreakCommand.TURN_TO_INHALE);
                break;
            case Character.Status.Normal:
                leader.workingData.SetPrecondition(Precondition.INHALE);
                break;
        }
    }
}
