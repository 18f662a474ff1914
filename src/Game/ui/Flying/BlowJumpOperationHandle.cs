using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>The flight's hold button: the jumper blows while it is held.</summary>
public sealed class BlowJumpOperationHandle : SingleOperation
{
    protected override void OnPointerDownExecute(PointerEventData eventData)
    {
        RewardedVideoPause.End();
        CharacterManager.Instance.jumper?.SetPointerState(PointerState.Down);
    }

    protected override void OnPointerUpExecute(PointerEventData eventData) =>
        CharacterManager.Instance.jumper?.SetPointerState(PointerState.Up);
}
