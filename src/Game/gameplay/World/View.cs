using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The base of every world object's component: the object's transform in plain words, its active state, its tag,
/// and handing it back to the template pool instead of destroying it.
/// </summary>
public abstract class View : TransformBehaviour
{
    public Vector3 forward
    {
        get => transform.forward;
        set => transform.forward = value;
    }

    public void SetParent(Transform? parent, bool worldPositionStays) =>
        transform.SetParent(parent, worldPositionStays);

    /// <summary>Changes an object's active state only when it exists and its own flag differs.</summary>
    public static void SetGameobjectActive(GameObject? target, bool active)
    {
        if (target is not null && target.activeSelf != active)
            target.SetActive(active);
    }

    public virtual void SetActive(bool active) => SetGameobjectActive(gameObject, active);

    public void SetTag(string value)
    {
        if (gameObject.tag != value)
            gameObject.tag = value;
    }

    /// <summary>Back to the template pool: detached and switched off.</summary>
    public virtual void Unload() => ResourceManager.Instance.Unload(gameObject);

    /// <summary>This view as a T; none for no view (a view of another type is the caller's error).</summary>
    public static T? As<T>(View? view)
        where T : View => view is null ? null : (T)view;
}
