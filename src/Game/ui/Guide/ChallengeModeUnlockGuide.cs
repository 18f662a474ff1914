using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>Frames the challenge-levels button once the challenge levels are open.</summary>
[Guide("Challenge levels unlocked")]
public sealed class ChallengeModeUnlockGuide(int id) : GuideStep(id)
{
    const string Text = "Challenge Level Unlocked!";

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        if (FindTarget(GuideObjectNames()[0], MainHud) is not { } target)
            return;
        m_UIElementData = target;
        target.radius = MathF.Min(target.width, target.height) * 0.5f;
        // The button stands at the right: the bubble grows to the left of it.
        Explain(
            data,
            MaskWindowShape.Rect,
            GuidePanelName.MaxPower,
            panel => panel.dialogue.Reverse().SetContent(Text)
        );
    }

    public override void OnUpdate(GuideWorkingData data) { }

    public override void OnExit(GuideWorkingData data) => EndExplanation(GuidePanelName.MaxPower);
}
