using TamberGame.Guide;

namespace Tamber.UI;

/// <summary>The panel of the explanations that end by the player's leave: a bubble and, after 2 s, the exit control.</summary>
public sealed class MaxPowerGuidePanel : GuidePanel
{
    const float ExitDelay = 2;

    internal Dialogue m_Dialogue = null!;

    internal override Dialogue dialogue => m_Dialogue;

    public override void Show(UIElementRectData data)
    {
        base.Show(data);
        ShowExitButtonAfter(ExitDelay);
    }
}
