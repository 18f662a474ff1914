using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// Teaches the hold button: the game stops with the button in a window and "Press to blow."; the press goes through
/// to the button and the game runs; a press held long enough stops the game again with "Release to inhale.", and the
/// release ends the step.
/// </summary>
[Guide("Press to blow, release to inhale")]
public sealed class OperationGuide(int id) : GuideStep(id)
{
    const float INTERVAL_TIME = 1.5f;
    const string PressText = "Press to blow.";
    const string ReleaseText = "Release to inhale.";

    /// <summary>How long the short-lived bubble after a quick tap stays before it shrinks away.</summary>
    const float TapBubbleSeconds = 1;

    float m_PrevGameTime;
    bool m_GuideInhaleCompleted;
    bool m_IsPointerDown;
    OperationGuidePanel? m_OPPanel;

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        if (FindTarget(GuideObjectNames()[0], MainHud) is not { } target)
            return;
        m_UIElementData = target;
        m_UIElementData.radius = MathF.Min(m_UIElementData.width, m_UIElementData.height) * 0.5f;
        Utils.GamePause();
        m_View.mask.SetWindowShape(MaskWindowShape.Circle);
        m_View.ShowGuideMask(m_UIElementData, ShowPressPanel, AisleNO.NO_1);
    }

    void ShowPressPanel()
    {
        m_OPPanel = (OperationGuidePanel)m_View.LoadGuidePanel(GuidePanelName.Operation)!;
        m_OPPanel.Show(m_UIElementData);
        m_OPPanel.dialogue.SetContent(PressText);
        ClickArea area = m_OPPanel.clickArea;
        area.Show(m_UIElementData);
        area.SetFingerActive(true);
        area.SetOnPointerDownCallback(OnPointerDown);
        area.SetOnPointerUpCallback(OnPointerUp);
    }

    void OnPointerDown()
    {
        m_IsPointerDown = true;
        m_PrevGameTime = Time.time;
        Utils.GameRecover();
        UIView.SetComponentActive(m_OPPanel!.dialogue, false);
        m_OPPanel.clickArea.SetFingerActive(false);
        m_View.HideGuideMask();
    }

    public override void OnUpdate(GuideWorkingData data)
    {
        if (!m_IsPointerDown || m_GuideInhaleCompleted || Time.time - m_PrevGameTime <= INTERVAL_TIME)
            return;
        m_GuideInhaleCompleted = true;
        Utils.GamePause();
        m_View.ShowGuideMask(m_UIElementData, ShowReleaseHint, AisleNO.NO_1);
    }

    void ShowReleaseHint()
    {
        if (!completed && m_OPPanel is not null)
            m_OPPanel.dialogue.Active().SetContent(ReleaseText);
    }

    void OnPointerUp()
    {
        Finish();
        if (m_GuideInhaleCompleted)
            return;
        // A quick tap never saw the second hint: it comes as a bubble that shrinks away on its own.
        Dialogue bubble = Dialogue.Load();
        var parent = (RectTransform)bubble.transform.parent!;
        var point = NewPlayerGuideView.LocalPointIn(parent, m_UIElementData.center, m_UIElementData.eventCamera);
        bubble.Recover().SetLocalPosition(point.X, point.Y + m_UIElementData.radius);
        bubble.Active().SetContent(ReleaseText).Hide(TapBubbleSeconds, true);
    }

    public override void OnExit(GuideWorkingData data)
    {
        m_View.HideGuideMask();
        m_View.DestroyGuidePanel(GuidePanelName.Operation);
        Utils.GameRecover();
    }
}
