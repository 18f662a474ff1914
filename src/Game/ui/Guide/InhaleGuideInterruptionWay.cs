using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>The breath is spent: the duel waits for the player's release.</summary>
[Guide("Empty: release to inhale")]
public sealed class InhaleGuideInterruptionWay(int id) : OperationGuideInterruption(id)
{
    protected override string text => "Empty, release to inhale.";

    protected override PointerState awaited => PointerState.Up;
}
