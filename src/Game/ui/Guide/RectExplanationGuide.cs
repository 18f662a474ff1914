using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// A step that frames its target on the duel display in a rectangle and explains it in the "MaxPower" panel's bubble,
/// until the player presses the panel's exit control.
/// </summary>
public abstract class RectExplanationGuide(int id) : GuideStep(id)
{
    /// <summary>What the bubble says.</summary>
    protected abstract string text { get; }

    /// <summary>Whether the bubble grows to the left, for a target at the screen's right.</summary>
    protected virtual bool mirrored => false;

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        if (FindTarget(GuideObjectNames()[0], MainHud) is not { } target)
            return;
        m_UIElementData = target;
        target.radius = MathF.Min(target.width, target.height) * 0.5f;
        Explain(
            data,
            MaskWindowShape.Rect,
            GuidePanelName.MaxPower,
            panel => (mirrored ? panel.dialogue.Reverse() : panel.dialogue).SetContent(text)
        );
    }

    public override void OnUpdate(GuideWorkingData data) { }

    public override void OnExit(GuideWorkingData data) => EndExplanation(GuidePanelName.MaxPower);
}
