using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The flying scene's camera: it takes its place behind and above the jumper, in the rig's own frame, and then
/// trails it at that offset, smoothed so that the leap and the climbs read without a jolt. It never turns.
/// </summary>
public sealed class FollowCamera : Entity
{
    static readonly Static<FollowCamera?> _current = new(() => null);

    internal float m_SmoothTime = 0.1f;
    Jumper? m_Jumper;
    Vector3 m_Velocity;
    Vector3 m_Offset;
    Vector3 m_TargetPoint;
    internal Vector3 m_LocalPosition = new(2.34f, 5.356f, -11.52f);
    internal Vector3 m_LocalRotation = new(22.235f, -372, 0);

    /// <summary>The camera of the flying scene, once it is made.</summary>
    public static FollowCamera? current => _current.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        _current.Value = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_current.Value == this)
            _current.Value = null;
    }

    public void Initialize(Jumper jumper)
    {
        m_Jumper = jumper;
        Transform rig = jumper.entity.transform;
        position = rig.TransformPoint(m_LocalPosition);
        transform.rotation = rig.rotation * MathX.Euler(m_LocalRotation);
        m_Offset = position - rig.position;
        m_TargetPoint = position;
        m_Velocity = Vector3.Zero;
    }

    protected override void Update()
    {
        if (m_Jumper is not null)
            m_TargetPoint = m_Jumper.entity.position + m_Offset;
    }

    protected override void LateUpdate()
    {
        if (m_Jumper is not null)
            position = MathX.SmoothDamp(position, m_TargetPoint, ref m_Velocity, m_SmoothTime, Time.deltaTime);
    }
}
