using Tamber.UI;
using TamberGame.Signal;

namespace TamberGame.Guide;

/// <summary>
/// A reminder at a full or an empty breath that does not stop the duel: only the bubble over the hold button, gone
/// at the player's press or release, or when the duel ends first.
/// </summary>
public abstract class OperationGuideWithOutInterruption(int id) : HoldButtonGuide(id)
{
    public override void OnEnter(GuideWorkingData data)
    {
        m_View = data.view;
        if (FindTarget(GuideObjectNames()[0], MainHud) is not { } target)
            return;
        target.radius = MathF.Max(target.width, target.height) * 0.5f;
        if (!TakeHoldButton(target))
            return;
        m_View.HideGuideMask();
        ShowPanel();
        SignalDispatcher.Get<GameCompleteSignal>().RegisterListener(Finish);
    }

    public override void OnExit(GuideWorkingData data)
    {
        m_View.HideGuideMask();
        m_View.DestroyGuidePanel(GuidePanelName.Operation);
        SignalDispatcher.Get<GameCompleteSignal>().UnRegisterListener(Finish);
    }
}
