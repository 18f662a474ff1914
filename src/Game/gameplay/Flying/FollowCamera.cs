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
            position = SmoothDamp(position, m_TargetPoint, ref m_Velocity, m_SmoothTime, Time.deltaTime);
    }

    /// <summary>
    /// A critically damped spring towards the target: it arrives without overshoot in about the smooth time,
    /// keeping its velocity from frame to frame (the usual polynomial form of the exponential).
    /// </summary>
    static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float dt)
    {
        if (dt <= 0)
            return current;
        float omega = 2 / MathF.Max(smoothTime, MinimumSmoothTime);
        float x = omega * dt;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        Vector3 change = current - target;
        Vector3 temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        Vector3 result = target + (change + temp) * decay;
        // No overshoot past the target.
        if (Vector3.Dot(target - current, result - target) > 0)
        {
            result = target;
            velocity = Vector3.Zero;
        }
        return result;
    }

    const float MinimumSmoothTime = 0.0001f;
}
