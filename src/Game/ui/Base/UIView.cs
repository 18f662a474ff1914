using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The base of every screen element: its transform in plain words, showing and hiding without needless changes,
/// playing a state of its own animation controller, and a key that is unique for the run.
/// </summary>
public abstract class UIView : TransformBehaviour
{
    const int NoKey = -1;

    int m_Key = NoKey;
    protected Animator? m_Animator;

    /// <summary>Taken from the run's running index on first read, then kept.</summary>
    public int key
    {
        get
        {
            if (m_Key == NoKey)
                m_Key = Utils.INDEX;
            return m_Key;
        }
    }

    /// <summary>Shows or hides the view's object, touching it only when its state differs.</summary>
    public virtual void SetActive(bool active) => SetGameObjectActive(gameObject, active);

    protected override void OnCreate() => m_Animator = gameObject.GetComponent<Animator>();

    /// <summary>Back to its template pool: detached and switched off.</summary>
    public virtual void Unload() => ResourceManager.Instance.Unload(gameObject);

    public static void SetGameObjectActive(GameObject? target, bool active)
    {
        if (target is not null && target.activeSelf != active)
            target.SetActive(active);
    }

    public static void SetComponentActive(Component? target, bool active) =>
        SetGameObjectActive(target?.gameObject, active);

    public void SetParent(Transform? parent, bool worldPositionStays) =>
        transform.SetParent(parent, worldPositionStays);

    /// <summary>Plays a state of the view's animation controller from its start; a view without one ignores it.</summary>
    public void Play(string stateName) => m_Animator?.Play(stateName, -1, 0);

    public T? As<T>()
        where T : UIView => this as T;
}
