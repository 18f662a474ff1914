using System.Numerics;
using System.Reflection;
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

    public bool completed => m_RunningStatus == RunningStatus.Finished;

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
