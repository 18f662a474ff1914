using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>On the second level, a spent breath: a reminder to let go, and the duel goes on.</summary>
[Guide("Empty: release to inhale, without a stop")]
public sealed class InhaleGuideWithoutInterruptionWay(int id) : OperationGuideWithOutInterruption(id)
{
    protected override string text => "Empty, release to inhale.";

    protected override PointerState awaited => PointerState.Up;
}
