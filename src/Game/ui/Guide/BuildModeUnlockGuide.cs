using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>Frames the way to the house once building is open.</summary>
[Guide("Building unlocked")]
public sealed class BuildModeUnlockGuide(int id) : GuideStep(id)
{
    const string Text = "Come to upgrade your house here";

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
