using Tamber.Common;
using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// Stops the duel at a full or an empty breath with the hold button and the breath bar in round windows, and tells
/// the player to turn round: the windows let the touch through, and the step ends at the player's real press or
/// release of the hold button, which the duel handles as usual.
/// </summary>
public abstract class OperationGuideInterruption(int id) : HoldButtonGuide(id)
{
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
        if (!TakeHoldButton(targets[0]))
            return;
        Utils.GamePause();
        m_View.mask.SetWindowShape(MaskWindowShape.Circle);
        m_View.ShowGuideMask([.. targets], ShowPanel);
        m_View.mask.EnableRaycastTarget(false);
    }

    public override void OnExit(GuideWorkingData data)
    {
        m_View.HideGuideMask();
        m_View.StopMotions();
        m_View.DestroyGuidePanel(GuidePanelName.Operation);
        Utils.GameRecover();
    }
}
