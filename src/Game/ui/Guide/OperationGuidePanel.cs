namespace Tamber.UI;

/// <summary>The panel of the hold-button steps: a bubble and a press area with its pointing hand.</summary>
public sealed class OperationGuidePanel : GuidePanel
{
    internal Dialogue m_Dialogue = null!;
    internal ClickArea clickArea = null!;

    internal override Dialogue dialogue => m_Dialogue;
}
