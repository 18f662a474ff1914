using System.Numerics;
using Tamber.Engine;
using Tamber.UI;

namespace TamberGame.Logic;

/// <summary>
/// The room's camera: dragged over the floor within the view area, it eases after the finger; it swings in to the
/// room's home pose, out to a category's close-up and back again.
/// </summary>
public sealed class HomeCamera : Entity, IInputHandle
{
    static readonly Static<HomeCamera?> m_Current = new(() => null);

    /// <summary>How long the camera takes to catch up with the finger.</summary>
    const float DragSmoothTime = 0.1f;

    /// <summary>World units per screen unit of drag.</summary>
    public float m_ScaleFactor = 0.1f;
    public Vector3 m_SourcePosition;
    public Vector3 m_SourceRotation;
    public UpObjectCloseUpAsset m_CloseUpAsset = new();

    Camera mCamera = null!;
    bool m_Drag;
    Vector3 m_PrevPoint;
    Vector3 m_TargetPosition;
    Vector3 m_Velocity;
    Routine? m_Motion;

    /// <summary>The last room camera made.</summary>
    public static HomeCamera? current => m_Current.Value;

    public Camera camera => mCamera;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Drag = false;
        mCamera = GetComponent<Camera>()!;
        m_Current.Value = this;
    }

    public void OnPointerDown(Vector3 position) { }

    public void OnPointerUp(Vector3 position) { }

    public void OnBeginDrag(Vector3 position) => m_PrevPoint = position;

    /// <summary>The room follows the finger: the camera goes the other way over the floor.</summary>
    public void OnDrag(Vector3 position)
    {
        m_Drag = true;
        Vector3 d = (position - m_PrevPoint) * -1;
        m_PrevPoint = position;
        Vector3 f = Flat(transform.forward);
        Vector3 r = Flat(transform.right);
        Vector3 wanted = this.position + (f * d.Y + r * d.X) * m_ScaleFactor;
        m_TargetPosition = ViewArea.Instance?.GetValidPosition(wanted) ?? wanted;
    }

    public void OnEndDrag(Vector3 position) => m_Drag = false;

    static Vector3 Flat(Vector3 v)
    {
        v.Y = 0;
        return v.LengthSquared() > 0 ? Vector3.Normalize(v) : Vector3.Zero;
    }

    protected override void LateUpdate()
    {
        if (m_Drag)
            position = MathX.SmoothDamp(position, m_TargetPosition, ref m_Velocity, DragSmoothTime, Time.deltaTime);
    }

    /// <summary>From wherever it is to the room's home pose.</summary>
    public void StartEnter(float duration, Action? callback) =>
        StartMotion(duration, m_SourcePosition, m_SourceRotation, callback);

    public void StartMotion(float duration, Vector3 position, Vector3 euler, Action? callback)
    {
        StopRoutine(m_Motion);
        m_Motion = StartRoutine(Motion(duration, position, euler, callback));
    }

    /// <summary>Back to the home pose, after a delay when one above 0 is given.</summary>
    public void Recover(float duration, float delayTime, Action? callback)
    {
        StopRoutine(m_Motion);
        m_Motion = StartRoutine(DelayedRecover(duration, delayTime, callback));
    }

    IEnumerator<object?> DelayedRecover(float duration, float delayTime, Action? callback)
    {
        if (delayTime > 0)
            yield return new WaitSeconds(delayTime);
        yield return Motion(duration, m_SourcePosition, m_SourceRotation, callback);
    }

    IEnumerator<object?> Motion(float duration, Vector3 target, Vector3 euler, Action? callback)
    {
        Vector3 startPosition = position;
        Quaternion startRotation = rotation;
        Quaternion targetRotation = MathX.Euler(euler);
        float t = 0;
        while (t < duration)
        {
            t += Time.deltaTime;
            float s = Math.Clamp(t / duration, 0, 1);
            rotation = Quaternion.Lerp(startRotation, targetRotation, s);
            position = Vector3.Lerp(startPosition, target, s);
            yield return null;
        }
        callback?.Invoke();
    }

    public UpObjectCloseUpElement? GetCloseUpElement(int category) => m_CloseUpAsset.GetAsset(category);
}
