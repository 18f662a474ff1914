using System.Numerics;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A spinning plate of fruit at the pipe's end, and a stack of daggers: each blow throws the next dagger at the
/// plate, which bursts the fruit it lands on. The level is decided once every dagger has been thrown: won when every
/// fruit has burst.
/// </summary>
public class FruitTurntable : SpecialItem
{
    /// <summary>Where a dagger stands in its flight.</summary>
    public enum RunningStatus
    {
        Ready = 0,
        Executeing = 1,
        Finished = 2,
    }

    const int LandingSound = 1012;

    /// <summary>How close to the plate a flying dagger must come to have landed.</summary>
    const float LandingTolerance = 0.0001f;

    /// <summary>How far in front of the fruit, towards the thrower, its juice splashes onto the plate.</summary>
    const float SplashOffset = 0.11f;

    /// <summary>How far, and how fast, the remaining daggers slide down into the throwing place.</summary>
    const float StackDistance = 0.12f,
        StackSpeed = 0.12f;

    static readonly Vector3 PlaneEuler = new(0, 180, 0);
    static readonly Vector3 SplashEuler = new(90, 0, 0);

    internal int m_FruitEffectId;
    internal float m_PlaneRotateSpeed = 200;
    internal float m_DaggerFlySpeed = 20;
    internal Transform m_Plane = null!;
    internal Fruit[] m_Fruits = [];
    internal Dagger[] m_Daggers = [];
    internal int m_DaggerIndex;
    internal int m_ExplodedCount;
    internal int m_DaggerCompleteCount;
    internal Dagger? m_Dagger;
    internal RunningStatus m_RunningStatus;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (Dagger dagger in m_Daggers)
            dagger.Initialize();
        foreach (Fruit fruit in m_Fruits)
            fruit.Initialize();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_DaggerIndex = 0;
        m_ExplodedCount = 0;
        m_DaggerCompleteCount = 0;
        m_Dagger = null;
        m_RunningStatus = RunningStatus.Ready;
        m_Plane.localEulerAngles = PlaneEuler;
        foreach (Dagger dagger in m_Daggers)
            dagger.Recover(transform);
        foreach (Fruit fruit in m_Fruits)
            fruit.Recover(m_Plane);
    }

    protected override void Update()
    {
        base.Update();
        m_Plane.Rotate(new Vector3(0, 0, m_PlaneRotateSpeed * Time.deltaTime));
        if (m_RunningStatus != RunningStatus.Executeing || m_Dagger is null)
            return;
        Vector3 at = m_Dagger.transform.position;
        float plateX = m_Plane.position.X;
        at.X = MathF.Min(at.X + m_DaggerFlySpeed * Time.deltaTime, plateX);
        m_Dagger.transform.position = at;
        if (MathF.Abs(at.X - plateX) < LandingTolerance)
            Land(m_Dagger);
    }

    public override void OnBlow(float power, float percent)
    {
        if (m_RunningStatus != RunningStatus.Ready || m_DaggerIndex >= m_Daggers.Length)
            return;
        m_RunningStatus = RunningStatus.Executeing;
        m_Dagger = m_Daggers[m_DaggerIndex];
    }

    void Land(Dagger dagger)
    {
        m_RunningStatus = RunningStatus.Finished;
        m_DaggerCompleteCount++;
        // From now on it sticks in the plate and turns with it.
        dagger.SetParent(m_Plane, true);
        Vector3 tip = dagger.transform.position;
        foreach (Fruit fruit in m_Fruits)
        {
            if (fruit.exploded || !fruit.Contains(tip))
                continue;
            m_ExplodedCount++;
            fruit.Explode();
            fruit.SetParent(transform, true);
            Vector3 splash = m_Plane.InverseTransformPoint(fruit.transform.position + Vector3.UnitX * SplashOffset);
            EffectManager.Instance.Add(m_FruitEffectId, Utils.INDEX, splash, SplashEuler, m_Plane);
            break;
        }
        m_Dagger = null;
        m_DaggerIndex++;
        if (m_DaggerIndex < m_Daggers.Length)
            StartRoutine(Stack(StackSpeed, StackDistance));
        AudioManager.Instance.PlayAudio(LandingSound);
    }

    /// <summary>The daggers still to throw slide down by <paramref name="distance"/>, then the next may fly.</summary>
    IEnumerator<object?> Stack(float speed, float distance)
    {
        bool last = false;
        while (!last)
        {
            float step = speed * Time.deltaTime;
            if (distance - step < 0)
            {
                step = distance;
                last = true;
            }
            distance -= step;
            for (int i = m_DaggerIndex; i < m_Daggers.Length; i++)
                m_Daggers[i].transform.position -= Vector3.UnitY * step;
            yield return null;
        }
        m_RunningStatus = RunningStatus.Ready;
    }

    public override bool CheckBlowComplete() => m_DaggerCompleteCount == m_Daggers.Length;

    /// <summary>Every dagger thrown: a win only when every fruit burst.</summary>
    public override void OnBlowComplete()
    {
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        CharacterManager.Instance.OnComplete(m_ExplodedCount == m_Fruits.Length);
    }
}
