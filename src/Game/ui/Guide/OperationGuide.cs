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
public sealed class OperationGuide(int id) : PressAreaGuide(id)
{
    const float INTERVAL_TIME = 1.5f;
    const string ReleaseText = "Release to inhale.";

    /// <summary>How long the short-lived bubble after a quick tap stays before it shrinks away.</summary>
    const float TapBubbleSeconds = 1;

    float m_PrevGameTime;
    bool m_GuideInhaleCompleted;
    bool m_IsPointerDown;

    protected override object hud => MainHud;

    protected override string pressText => "Press to blow.";

    protected override void OnPointerDown()
    {
        m_IsPointerDown = true;
        m_PrevGameTime = Time.time;
        base.OnPointerDown();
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

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        if (m_GuideInhaleCompleted)
            return;
        // A quick tap never saw the second hint: it comes as a bubble that shrinks away on its own.
        Dialogue bubble = Dialogue.Load();
        var parent = (RectTransform)bubble.transform.parent!;
        var point = NewPlayerGuideView.LocalPointIn(parent, m_UIElementData.center, m_UIElementData.eventCamera);
        bubble.Recover().SetLocalPosition(point.X, point.Y + m_UIElementData.radius);
        bubble.Active().SetContent(ReleaseText).Hide(TapBubbleSeconds, true);
    }
}
