using Tamber.UI;
using TamberGame.Signal;

namespace TamberGame.Guide;

/// <summary>
/// A reminder at a full or an empty breath that does not stop the duel: only the bubble over the hold button, gone
/// at the player's press or release, or when the duel ends first.
/// </summary>
public abstract class OperationGuideWithOutInterruption(int id) : GuideStep(id)
{
    OperationGuidePanel? m_Panel;
    SingleOperation m_SingleOperation = null!;

    protected abstract string text { get; }

    /// <summary>The hold button's state that ends the step.</summary>
    protected abstract PointerState awaited { get; }

    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        if (FindTarget(GuideObjectNames()[0], MainHud) is not { } target)
            return;
        target.radius = MathF.Max(target.width, target.height) * 0.5f;
        m_UIElementData = target;
        if (target.gameObject!.GetComponent<SingleOperation>() is not { } button)
        {
            Tamber.Engine.Log.Error($"The tutorial step {id} finds no hold button");
            Finish();
            return;
        }
        m_SingleOperation = button;
        m_View.HideGuideMask();
        m_Panel = (OperationGuidePanel)m_View.LoadGuidePanel(GuidePanelName.Operation)!;
        m_Panel.Show(target);
        m_Panel.dialogue.SetContent(text);
        SignalDispatcher.Get<GameCompleteSignal>().RegisterListener(Finish);
    }

    public override void OnUpdate(GuideWorkingData data)
    {
        if (m_SingleOperation.pointerState == awaited)
            Finish();
    }

    public override void OnExit(GuideWorkingData data)
    {
        m_View.HideGuideMask();
        m_View.DestroyGuidePanel(GuidePanelName.Operation);
        SignalDispatcher.Get<GameCompleteSignal>().UnRegisterListener(Finish);
    }
}
