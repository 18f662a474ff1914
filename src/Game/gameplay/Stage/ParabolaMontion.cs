using System.Numerics;

namespace TamberGame.Logic;

/// <summary>A shot that flies in an arc and lands on its end point when its time is up.</summary>
public sealed class ParabolaMontion : Montion
{
    public Vector3 m_V0;
    public Vector3 m_GravityVelocity;

    public override void Init(
        float shotSpeed,
        float a,
        Vector3 pointA,
        Vector3 pointB,
        Action? onEndCall,
        MontionUpdater? onUpdateCall
    )
    {
        base.Init(shotSpeed, a, pointA, pointB, onEndCall, onUpdateCall);
        Vector3 span = pointB - pointA;
        m_TotalTime = span.Length() / shotSpeed;
        float t = m_TotalTime;
        // The rise that the acceleration takes back over the flight is put into the start, so the arc ends on B.
        m_V0 = new Vector3(span.X / t, span.Y / t - a * t / 2, span.Z / t);
        m_GravityVelocity = Vector3.Zero;
    }

    public override void Update(float deltaTime)
    {
        if (!m_Active)
            return;
        m_Time += deltaTime;
        float m = MathF.Min(m_TotalTime, m_Time);
        m_GravityVelocity = new Vector3(0, m * m_A, 0);
        m_Velocity = m_V0 + m_GravityVelocity;
        position = new Vector3(
            m_PointA.X + m * m_Velocity.X,
            m_PointA.Y + m * m_V0.Y + m * m * m_A / 2,
            m_PointA.Z + m * m_Velocity.Z
        );
        onUpdateCall?.Invoke(position, m_Velocity);
        if (m >= m_TotalTime)
            End();
    }
}
