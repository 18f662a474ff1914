using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// Stops the duel at a full or an empty breath with the hold button and the breath bar in round windows, and tells
/// the player to turn round: the windows let the touch through, and the step ends at the player's real press or
/// release of the hold button, which the duel handles as usual.
/// </summary>
public abstract class OperationGuideInterruption(int id) : GuideStep(id)
{
    OperationGuidePanel? m_Panel;
    SingleOperation m_SingleOperation = null!;

    protected abstract string text { get; }

    /// <summary>The hold button's state that ends the step.</summary>
    protected abstract PointerState awaited { get; }

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        var targets = new List<UIElementRectData>();
        foreach (string name in GuideObjectNames())
        {
            if (FindTarget(name, MainHud) is not { } target)
                return;
            target.radius = MathF.Max(target.width, target.height) * 0.5f;
            targets.Add(target);
        }
        m_UIElementData = targets[0];
        if (m_UIElementData.gameObject!.GetComponent<SingleOperation>() is not { } button)
        {
            Log.Error($"The tutorial step {id} finds no hold button");
            Finish();
            return;
        }
        m_SingleOperation = button;
        Utils.GamePause();
        m_View.mask.SetWindowShape(MaskWindowShape.Circle);
        m_View.ShowGuideMask([.. targets], ShowPanel);
        m_View.mask.EnableRaycastTarget(false);
    }

    void ShowPanel()
    {
        m_Panel = (OperationGuidePanel)m_View.LoadGuidePanel(GuidePanelName.Operation)!;
        m_Panel.Show(m_UIElementData);
        m_Panel.dialogue.SetContent(text);
    }

    public override void OnUpdate(GuideWorkingData data)
    {
        if (m_SingleOperation.pointerState == awaited)
            Finish();
    }

    public override void OnExit(GuideWorkingData data)
    {
        m_View.HideGuideMask();
        m_View.StopMotions();
        m_View.DestroyGuidePanel(GuidePanelName.Operation);
        Utils.GameRecover();
    }
}
