using System.Numerics;

namespace TamberGame.Logic;

/// <summary>
/// A shot from one point to another at a set speed, stepped by its owner: the subclasses give its shape, a straight
/// line or a parabola under an acceleration. It tells its listener where it is after each step, and once when it
/// arrives.
/// </summary>
public class Montion
{
    public float m_ShotSpeed;

    /// <summary>The acceleration: along the line for a straight shot, upwards for a parabola.</summary>
    public float m_A;
    public Vector3 m_PointA;
    public Vector3 m_PointB;
    public float m_TotalTime;
    public float m_Time;
    public bool m_Active;
    public Vector3 position;
    public Vector3 m_Velocity;
    public Action? onEndCall;
    public MontionUpdater? onUpdateCall;

    public Vector3 velocity => m_Velocity;

    public bool active => m_Active;

    public Vector3 endPoint => m_PointB;

    /// <summary>A new shot of the shape, or none for a shape that has no motion.</summary>
    public static Montion? Get(MontionType type) =>
        type switch
        {
            MontionType.StraightLine => new StraightLineMontion(),
            MontionType.Parabola => new ParabolaMontion(),
            _ => null,
        };

    public virtual void Init(
        float shotSpeed,
        float a,
        Vector3 pointA,
        Vector3 pointB,
        Action? onEndCall,
        MontionUpdater? onUpdateCall
    )
    {
        m_ShotSpeed = shotSpeed;
        m_A = a;
        m_PointA = pointA;
        m_PointB = pointB;
        this.onEndCall = onEndCall;
        this.onUpdateCall = onUpdateCall;
    }

    public void Start()
    {
        m_Time = 0;
        m_Active = true;
        position = m_PointA;
    }

    public virtual void Update(float deltaTime) { }

    public virtual void End()
    {
        m_Active = false;
        onEndCall?.Invoke();
    }
}
