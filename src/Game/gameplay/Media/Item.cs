/*
 * Holds the state a blown object needs to be used again and again. OnCreate records the scale that
 * Initialize and Unload restore, and the camera listener stays registered until OnDestroy, through
 * any disabling. Whatever moves the item leaves its last place in prevPosition, from which
 * MotionPipeline takes the final direction.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Signal;

namespace TamberGame.Logic;

/// <summary>
/// The blown object: an entity with a kind, bind points, and the hooks through which special items react to being
/// blown and the camera's close-up.
/// </summary>
public class Item : Entity
{
    internal readonly List<Transform> m_Binds = [];
    public ItemName iName;
    public Vector3 prevPosition;
    public Vector3 originScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        originScale = transform.localScale;
        SignalDispatcher.Get<CameraFocusSignal>().RegisterListener(OnCameraFocusCallback);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SignalDispatcher.Get<CameraFocusSignal>().UnRegisterListener(OnCameraFocusCallback);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A tween left running could go on moving an item already put away.
        Tween.KillAll(gameObject);
    }

    public void Initialize(int id)
    {
        iName = (ItemName)id;
        // No movement yet: the difference from the current position starts at zero, not at a jump
        // from an earlier placing.
        prevPosition = transform.position;
        transform.localScale = originScale;
    }

    public void UpdatePosition(Vector3 to)
    {
        prevPosition = transform.position;
        transform.position = to;
    }

    public virtual void Blow(PowerDirection forceDirection, float deltaPower) { }

    public virtual void StopBlow(PowerDirection forceDirection) { }

    public virtual void Deactive() => SetActive(false);

    public virtual void OnCameraFocusCallback(bool focus) { }

    public override void Unload()
    {
        base.Unload();
        transform.localScale = originScale;
    }

    /// <summary>
    /// The first bind whose name matches exactly, or null.
    /// </summary>
    public Transform? GetBind(string bindName)
    {
        foreach (Transform bind in m_Binds)
            if (bind.gameObject.name == bindName)
                return bind;
        return null;
    }
}
