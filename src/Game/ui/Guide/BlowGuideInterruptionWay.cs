using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>The breath is full: the duel waits for the player's press.</summary>
[Guide("Full: press to blow")]
public sealed class BlowGuideInterruptionWay(int id) : OperationGuideInterruption(id)
{
    protected override string text => "Full, press to blow.";

    protected override PointerState awaited => PointerState.Down;
}
