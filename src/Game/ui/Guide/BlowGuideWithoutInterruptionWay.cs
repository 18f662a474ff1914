using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>On the second level, a full breath: a reminder to press, and the duel goes on.</summary>
[Guide("Full: press to blow, without a stop")]
public sealed class BlowGuideWithoutInterruptionWay(int id) : OperationGuideWithOutInterruption(id)
{
    protected override string text => "Full, press to blow.";

    protected override PointerState awaited => PointerState.Down;
}
