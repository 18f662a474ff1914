using System.Numerics;
using System.Reflection;
using Config;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>
/// One step of a tutorial process: it begins, runs every frame until it marks itself finished, and then ends on the
/// director's next frame. Its id is the key of its row in the guide table.
/// </summary>
public abstract class GuideStep(int id)
{
    public enum RunningStatus
    {
        Executing = 0,
        Finished = 1,
    }

    public readonly int id = id;
    protected RunningStatus m_RunningStatus = RunningStatus.Executing;

    /// <summary>What the step explains, and the overlay that shows it; set when the step starts.</summary>
    protected UIElementRectData m_UIElementData = null!;
    protected NewPlayerGuideView m_View = null!;

    public bool completed => m_RunningStatus == RunningStatus.Finished;

    /// <summary>The step is done; the director ends it on its next frame.</summary>
    protected void Finish() => m_RunningStatus = RunningStatus.Finished;

    public abstract void OnEnter(GuideWorkingData data);

    public abstract void OnUpdate(GuideWorkingData data);

    public abstract void OnExit(GuideWorkingData data);

    /// <summary>
    /// The target as the overlay needs it: the rectangle's size and its centre in world space, seen through the
    /// screen camera; the radius is the step's to set. None for no object.
    /// </summary>
    public virtual UIElementRectData? GetUIElementRectData(object? target)
    {
        if (target is not GameObject gameObject || gameObject.transform is not RectTransform rect)
            return null;
        Vector2 size = rect.rect.size;
        Vector2 pivot = rect.pivot;
        Vector3 middle = new(size.X * (0.5f - pivot.X), size.Y * (0.5f - pivot.Y), 0);
        return new UIElementRectData
        {
            width = size.X,
            height = size.Y,
            center = rect.TransformPoint(middle),
            gameObject = gameObject,
            eventCamera = UICamera.current,
        };
    }

    /// <summary>The names of the step's targets, from its row of the guide table: one, or several joined by "|".</summary>
    protected string[] GuideObjectNames() =>
        (csv_table.instance().get_info<guide>(id)?.guide_object ?? "").Split('|', StringSplitOptions.TrimEntries);

    /// <summary>The duel's head-up display, whose widgets most steps explain.</summary>
    protected static MainView MainHud => UIManager.Instance.GetSingleUI<MainView>(UIName.Main);

    /// <summary>
    /// The target that the view's field of this name holds. Without one the step is over before it begins, with the
    /// fault logged: a step that waited for a widget that is not there would hold the game up for good.
    /// </summary>
    protected UIElementRectData? FindTarget(string objName, object view)
    {
        UIElementRectData? data = GetUIElementRectData(GetGuideObject(objName, view));
        if (data is null)
        {
            Log.Error($"The tutorial step {id} finds no target '{objName}'");
            Finish();
        }
        return data;
    }

    /// <summary>
    /// The common start of an explanation: the mask closes its window of this shape in on the target, then the
    /// panel shows its bubble above it and the step ends when the panel's exit control is clicked.
    /// </summary>
    protected void Explain(
        GuideWorkingData data,
        MaskWindowShape shape,
        GuidePanelName panelName,
        Action<GuidePanel> fill
    )
    {
        m_View = data.view;
        m_View.mask.SetWindowShape(shape);
        m_View.ShowGuideMask(
            m_UIElementData,
            () =>
            {
                GuidePanel panel = m_View.LoadGuidePanel(panelName)!;
                panel.onExitCallback = Finish;
                panel.Show(m_UIElementData);
                fill(panel);
            },
            AisleNO.NO_1
        );
    }

    /// <summary>The common end: the mask goes and the step's panel with it.</summary>
    protected void EndExplanation(GuidePanelName panelName)
    {
        m_View.HideGuideMask();
        m_View.DestroyGuidePanel(panelName);
    }

    /// <summary>The object that the view's field of this name holds, or none when there is no such object field.</summary>
    public GameObject? GetGuideObject(string objName, object view)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        object? value = view.GetType().GetField(objName, AnyInstance)?.GetValue(view);
        return value switch
        {
            GameObject gameObject => gameObject,
            Component component => component.gameObject,
            _ => null,
        };
    }
}
