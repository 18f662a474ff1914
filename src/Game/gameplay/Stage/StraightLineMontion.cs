/*
 * Flies a shot along a line: Init derives direction, start velocity and flight time from the two
 * points, the inherited Start arms it, and each Update moves it, tells the listener and calls End
 * once the time is up.
 */
using System.Numerics;

namespace TamberGame.Logic;

/// <summary>A shot along the straight line from its start to its end, sped up or slowed by its acceleration.</summary>
public sealed class StraightLineMontion : Montion
{
    public Vector3 m_Dir;
    public Vector3 m_V0;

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
        // The time comes from the start speed alone: 10 units at 5 a second take 2 seconds.
        m_TotalTime = span.Length() / shotSpeed;
        m_Dir = Vector3.Normalize(span);
        m_V0 = m_Velocity = shotSpeed * m_Dir;
    }

    public override void Update(float deltaTime)
    {
        if (!m_Active)
            return;
        m_Time += deltaTime;
        float m = MathF.Min(m_TotalTime, m_Time);
        m_Velocity = m_V0 + m_A * m_Dir * m_Time;
        position = m_PointA + m_Velocity * m;
        onUpdateCall?.Invoke(position, m_Velocity);
        if (m >= m_TotalTime)
            End();
    }
}
