using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A prop that swings its yaw from −90° to 90° and back, one way every <see cref="m_Duration"/> seconds.</summary>
public sealed class LoopRoater : Entity
{
    const float FromYaw = -90f;
    const float ToYaw = 90f;

    public float m_Time;
    public float m_Duration = 1f;
    public System.Numerics.Vector3 m_SourceEuler;

    public LoopRoater SetTime(float time)
    {
        m_Time = time;
        return this;
    }

    public LoopRoater SetDuration(float duration)
    {
        m_Duration = duration;
        return this;
    }

    protected override void Start()
    {
        base.Start();
        m_SourceEuler = localEulerAngles;
    }

    protected override void Update()
    {
        float yaw = MathX.Lerp(FromYaw, ToYaw, PingPong(m_Time / m_Duration, 1f));
        localEulerAngles = new(m_SourceEuler.X, yaw, m_SourceEuler.Z);
        m_Time += Time.deltaTime;
    }

    /// <summary>Goes up from 0 to the length and back down, over and over.</summary>
    static float PingPong(float t, float length)
    {
        float r = t % (2 * length);
        if (r < 0)
            r += 2 * length;
        return length - MathF.Abs(r - length);
    }
}
