using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>Frames the flying-challenge entrance once the flying challenge is open.</summary>
[Guide("Flying challenge unlocked")]
public sealed class FlyingChallengeModeUnlockGuide(int id) : GuideStep(id)
{
    const string Text = "Flying Challenge Unlocked";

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
