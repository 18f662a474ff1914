using Tamber.Engine;
using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// A step about a full or an empty breath: a bubble over the hold button, and the step ends when the player's own
/// press or release of that button brings it to the awaited state.
/// </summary>
public abstract class HoldButtonGuide(int id) : GuideStep(id)
{
    OperationGuidePanel? m_Panel;
    SingleOperation m_SingleOperation = null!;

    protected abstract string text { get; }

    /// <summary>The hold button's state that ends the step.</summary>
    protected abstract PointerState awaited { get; }

    /// <summary>
    /// Takes the first target as the explained one, which must carry the hold button; without it the fault is logged
    /// and the step is over, for it could never end.
    /// </summary>
    protected bool TakeHoldButton(UIElementRectData target)
    {
        m_UIElementData = target;
        if (target.gameObject!.GetComponent<SingleOperation>() is not { } button)
        {
            Log.Error($"The tutorial step {id} finds no hold button");
            Finish();
            return false;
        }
        m_SingleOperation = button;
        return true;
    }

    protected void ShowPanel()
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
}
