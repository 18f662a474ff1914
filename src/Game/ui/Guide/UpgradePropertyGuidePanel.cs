using TamberGame.Guide;

namespace Tamber.UI;

/// <summary>The panel of the upgrade explanations: a bubble and, after 1.5 s, the exit control.</summary>
public sealed class UpgradePropertyGuidePanel : GuidePanel
{
    const float ExitDelay = 1.5f;

    internal Dialogue m_Dialogue = null!;

    internal override Dialogue dialogue => m_Dialogue;

    public override void Show(UIElementRectData data)
    {
        base.Show(data);
        ShowExitButtonAfter(ExitDelay);
    }
}
