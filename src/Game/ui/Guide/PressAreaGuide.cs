using Tamber.Common;
using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// A lesson on a hold button: the game stops with the button in a round window and a bubble over it; the press
/// area lets the press through to the button and the game runs again, and the release ends the step.
/// </summary>
public abstract class PressAreaGuide(int id) : GuideStep(id)
{
    protected OperationGuidePanel? m_OPPanel;

    /// <summary>The head-up display that holds the button.</summary>
    protected abstract object hud { get; }

    /// <summary>The bubble's text until the press.</summary>
    protected abstract string pressText { get; }

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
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
        m_OPPanel.dialogue.SetContent(pressText);
        ClickArea area = m_OPPanel.clickArea;
        area.Show(m_UIElementData);
        area.SetFingerActive(true);
        area.SetOnPointerDownCallback(OnPointerDown);
        area.SetOnPointerUpCallback(OnPointerUp);
    }

    /// <summary>The press goes on to the button: the game runs and the lesson steps aside.</summary>
    protected virtual void OnPointerDown()
    {
        Utils.GameRecover();
        UIView.SetComponentActive(m_OPPanel!.dialogue, false);
        m_OPPanel.clickArea.SetFingerActive(false);
        m_View.HideGuideMask();
    }

    protected virtual void OnPointerUp() => Finish();

    public override void OnExit(GuideWorkingData data)
    {
        m_View.HideGuideMask();
        m_View.DestroyGuidePanel(GuidePanelName.Operation);
        Utils.GameRecover();
    }
}
