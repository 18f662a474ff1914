using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The electric fan that the machine buff hands the leader: it needs a moment to start up, spins while it blows,
/// shows a looping wind, pushes the medium from the leader's side, and is swapped for a broken one when the leader
/// loses.
/// </summary>
public class AirBlower : BlowProp
{
    const int WIND_EFFECT = 1045;
    static readonly Vector3 WIND_POSITION = new(0, -0.23f, 0.408f);
    static readonly Vector3 WIND_EULER = new(0, -90, 0);

    const string BROKEN_TEMPLATE = PrefabsPath.GAME_ITEM + "fengji_broken";

    /// <summary>How long the motor takes to start before any wind comes out.</summary>
    const float START_UP_SECONDS = 1.5f;

    /// <summary>
    /// Stopped winds are not taken away at once: one goes every this many seconds, each fading out by its row.
    /// </summary>
    const float RETIRE_INTERVAL = 2;

    /// <summary>What the spin keeps each frame once the blowing stops; below a degree a frame it stands still.</summary>
    const float SPIN_DOWN = 0.95f;
    const float STILL_SPIN = 1;

    const float BREAK_DELAY = 0.5f;

    /// <summary>Degrees a frame at full spin.</summary>
    internal float m_MaxRoateSpeed = 200;
    internal Transform? m_RoateTf;

    int m_CurrentEffectKey;
    float m_RoateSpeed;
    bool m_MachineReady;
    bool m_BlowStarted;
    Transform? m_CurrentEffectTf;
    Routine? m_EffectAddCoroutine;
    internal readonly Queue<int> m_OutdatedEffectQueue = new();

    readonly WaitSeconds startUp = new(START_UP_SECONDS);
    readonly WaitSeconds retireInterval = new(RETIRE_INTERVAL);
    readonly WaitSeconds breakDelay = new(BREAK_DELAY);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_MachineReady = false;
        m_BlowStarted = false;
        m_OutdatedEffectQueue.Clear();
        StartRoutine(StartUp());
        StartRoutine(RetireOutdatedEffects());
    }

    IEnumerator<object?> StartUp()
    {
        yield return startUp;
        m_MachineReady = true;
    }

    IEnumerator<object?> RetireOutdatedEffects()
    {
        while (true)
        {
            yield return retireInterval;
            if (m_OutdatedEffectQueue.TryDequeue(out int key))
                EffectManager.Instance.Remove(WIND_EFFECT, key);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (m_BlowStarted)
            Spin(m_RoateSpeed);
        else if (m_RoateSpeed > STILL_SPIN)
        {
            m_RoateSpeed *= SPIN_DOWN;
            Spin(m_RoateSpeed);
        }
    }

    /// <summary>Per frame, not per second: the blades' whirl is a look, not a rate.</summary>
    void Spin(float degrees) => m_RoateTf?.Rotate(new Vector3(degrees, 0, 0));

    public override void StartBlow(float deltaPower, float speed, IPowerTransformMedium medium)
    {
        medium.Blow(PowerDirection.Right, deltaPower, speed);
        if (m_BlowStarted)
            return;
        m_BlowStarted = true;
        m_RoateSpeed = m_MaxRoateSpeed;
        if (m_MachineReady)
            AddWindEffect();
        else
        {
            StopRoutine(m_EffectAddCoroutine);
            m_EffectAddCoroutine = StartRoutine(AddWindEffectWhenReady());
        }
    }

    IEnumerator<object?> AddWindEffectWhenReady()
    {
        yield return new WaitUntil(() => m_MachineReady);
        m_EffectAddCoroutine = null;
        AddWindEffect();
    }

    void AddWindEffect()
    {
        m_CurrentEffectKey = Utils.INDEX;
        m_CurrentEffectTf = EffectManager.Instance.Add(
            WIND_EFFECT,
            m_CurrentEffectKey,
            WIND_POSITION,
            WIND_EULER,
            transform,
            loop: true
        );
        Utils.EnableParticleLoop(m_CurrentEffectTf, true);
    }

    public override void StopBlow(IPowerTransformMedium medium)
    {
        m_BlowStarted = false;
        medium.Stop(PowerDirection.Right);
        if (m_CurrentEffectTf is not null)
            RetireWindEffect();
        else
        {
            StopRoutine(m_EffectAddCoroutine);
            m_EffectAddCoroutine = null;
        }
    }

    /// <summary>The wind stops looping and waits its turn to be taken away.</summary>
    void RetireWindEffect()
    {
        m_OutdatedEffectQueue.Enqueue(m_CurrentEffectKey);
        Utils.EnableParticleLoop(m_CurrentEffectTf, false);
        m_CurrentEffectTf = null;
    }

    public override void Exit()
    {
        if (m_CurrentEffectTf is not null)
            RetireWindEffect();
    }

    public override void Destroy()
    {
        base.Destroy();
        StartRoutine(BreakDown());
    }

    IEnumerator<object?> BreakDown()
    {
        yield return breakDelay;
        AirBlowerBroken broken = EntityFactory.CreateEntity<AirBlowerBroken>(BROKEN_TEMPLATE);
        broken.position = position;
        broken.rotation = rotation;
        broken.SetParent(transform.parent, true);
        Unload();
    }
}
