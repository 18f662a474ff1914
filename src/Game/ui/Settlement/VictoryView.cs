namespace Tamber.UI;

/// <summary>A bare victory panel; the result screens show the victory picture themselves.</summary>
public sealed class VictoryView : UIPanelView { }
