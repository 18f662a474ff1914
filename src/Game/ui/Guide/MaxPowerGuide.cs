using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>Frames the top of the leader's bar in a rectangle: the higher the bar is lit, the harder the blow.</summary>
[Guide("The maximum-power part of the bar")]
public sealed class MaxPowerGuide(int id) : GuideStep(id)
{
    const string Text = "The higher part the greater blow power.";

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        if (FindTarget(GuideObjectNames()[0], MainHud) is not { } target)
            return;
        m_UIElementData = target;
        target.radius = MathF.Min(target.width, target.height) * 0.5f;
        Explain(data, MaskWindowShape.Rect, GuidePanelName.MaxPower, panel => panel.dialogue.SetContent(Text));
    }

    public override void OnUpdate(GuideWorkingData data) { }

    public override void OnExit(GuideWorkingData data) => EndExplanation(GuidePanelName.MaxPower);
}
