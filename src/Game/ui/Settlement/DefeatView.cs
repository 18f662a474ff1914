namespace Tamber.UI;

/// <summary>A bare defeat panel; the result screens show the defeat picture themselves.</summary>
public sealed class DefeatView : UIPanelView { }
