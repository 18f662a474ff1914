using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// Rings one of the upgrade buttons and says what it buys. When the player has read it, the save records it, and
/// from then on the button may offer a video when coins are short.
/// </summary>
public abstract class UpgradePropertyGuide(int id) : GuideStep(id)
{
    /// <summary>The save's bit of this upgrade's explanation.</summary>
    protected abstract int guideBit { get; }

    /// <summary>Writes the explanation into the panel's bubble.</summary>
    protected abstract void SetDialogue(Dialogue dialogue);

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        if (FindTarget(GuideObjectNames()[0], MainHud) is not { } target)
            return;
        m_UIElementData = target;
        target.radius = MathF.Min(target.width, target.height) * 0.8f;
        Explain(data, MaskWindowShape.Circle, GuidePanelName.UpgradeProperty, panel => SetDialogue(panel.dialogue));
    }

    public override void OnUpdate(GuideWorkingData data) { }

    public override void OnExit(GuideWorkingData data)
    {
        EndExplanation(GuidePanelName.UpgradeProperty);
        Player.current.propertyGuide |= guideBit;
    }
}
