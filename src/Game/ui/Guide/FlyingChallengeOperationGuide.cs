using Tamber.Common;
using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// Teaches the flight's hold button on the first flying level, once the jumper is up: the game stops with the button
/// in a window and "Fly high by blowing"; the press goes through to the button and the flight goes on, and the
/// release ends the step.
/// </summary>
[Guide("Fly high by blowing")]
public sealed class FlyingChallengeOperationGuide(int id) : GuideStep(id)
{
    const string Text = "Fly high by blowing";

    OperationGuidePanel? m_OPPanel;

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        BlowJumpView hud = UIManager.Instance.GetSingleUI<BlowJumpView>(UIName.BlowJump);
        if (FindTarget(GuideObjectNames()[0], hud) is not { } target)
            return;
        m_UIElementData = target;
        target.radius = MathF.Min(target.width, target.height) * 0.5f;
        Utils.GamePause();
        m_View.mask.SetWindowShape(MaskWindowShape.Circle);
        m_View.ShowGuideMask(target, ShowPressPanel, AisleNO.NO_1);
    }

    void ShowPressPanel()
    {
        m_OPPanel = (OperationGuidePanel)m_View.LoadGuidePanel(GuidePanelName.Operation)!;
        m_OPPanel.Show(m_UIElementData);
        m_OPPanel.dialogue.SetContent(Text);
        ClickArea area = m_OPPanel.clickArea;
        area.Show(m_UIElementData);
        area.SetFingerActive(true);
        area.SetOnPointerDownCallback(OnPointerDown);
        area.SetOnPointerUpCallback(Finish);
    }

    void OnPointerDown()
    {
        Utils.GameRecover();
        UIView.SetComponentActive(m_OPPanel!.dialogue, false);
        m_OPPanel.clickArea.SetFingerActive(false);
        m_View.HideGuideMask();
    }

    public override void OnUpdate(GuideWorkingData data) { }

    public override void OnExit(GuideWorkingData data)
    {
        m_View.HideGuideMask();
        m_View.DestroyGuidePanel(GuidePanelName.Operation);
        Utils.GameRecover();
    }
}
