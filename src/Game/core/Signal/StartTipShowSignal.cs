using Tamber.UI;

namespace TamberGame.Signal;

/// <summary>Hides the tap-to-start hint for a while (Hide) or shows it again (Show).</summary>
public sealed class StartTipShowSignal : Signal<StartTip.ExternalCommand> { }
