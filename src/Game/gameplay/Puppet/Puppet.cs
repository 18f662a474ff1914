using System.Numerics;
using Kavo;
using Tamber.Engine;
using TamberGame.Logic.AI;
using TamberGame.Signal;

namespace TamberGame.Logic;

/// <summary>
/// A giant toy doll that watches over a duel, turning its head between the two duellists: whoever is blowing while
/// it looks at them is shot with paint by its toy guns, and that decides the duel.
/// </summary>
public sealed class Puppet : Entity
{
    /// <summary>Whom the doll's gaze falls on now.</summary>
    public enum Status
    {
        Safe = 0,
        DangerousForLeader = 1,
        DangerousForOpponent = 2,
    }

    /// <summary>Degrees: a duellist this near the head's line of sight is being watched.</summary>
    public const float DANGEROUS_ANGLE = 5.0f;

    const float TurnAroundSeconds = 2;
    const float ShotDelay = 0.6f;
    const float AimSeconds = 0.6f;

    static readonly Vector3 FacingAway = new(0, 180, 0);

    public Transform headTf = null!;
    bool m_Complete;
    bool m_Victory;
    bool m_ActionEnabled;
    Status m_Status;
    TBTAction? m_Action;
    PuppetActionWorkingData? m_WorkingData;
    readonly Dictionary<Character.CharacterType, Gun> m_GunDict = [];
    readonly Dictionary<Character.CharacterType, MonitorObject> m_MonitorObjectDict = [];

    public Status status => m_Status;

    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<CameraMotionCompleteSignal>().RegisterListener(OnCameraMotionComplete);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SignalDispatcher.Get<CameraMotionCompleteSignal>().UnRegisterListener(OnCameraMotionComplete);
    }

    /// <summary>The duel's opening is over: the doll turns its back to the duellists, then starts to watch.</summary>
    void OnCameraMotionComplete()
    {
        if (!gameObject.activeInHierarchy)
            return;
        Quaternion from = rotation;
        Tween
            .Float(gameObject, 0, 1, TurnAroundSeconds, s => rotation = Quaternion.Lerp(from, Quaternion.Identity, s))
            .OnComplete(() => m_ActionEnabled = true);
    }

    public void Initialize()
    {
        m_Status = Status.Safe;
        m_Complete = false;
        m_ActionEnabled = false;
        m_WorkingData = new PuppetActionWorkingData(this);
        m_Action = PuppetAIBehaviorTree.GetAction();
        rotation = MathX.Euler(FacingAway);
        headTf.rotation = MathX.Euler(FacingAway);
    }

    /// <summary>The watched point of a side; a second one for the same side is ignored.</summary>
    public void SetMonitorObjectPosition(Character.CharacterType type, Vector3 position) =>
        m_MonitorObjectDict.TryAdd(type, new MonitorObject(type, position));

    public void SetGun(Character.CharacterType type, Gun gun) => m_GunDict[type] = gun;

    public MonitorObject? GetMonitorObject(Character.CharacterType type) => m_MonitorObjectDict.GetValueOrDefault(type);

    public Gun? GetGun(Character.CharacterType type) => m_GunDict.GetValueOrDefault(type);

    public void OnExecute(float deltaTime, float gameTime)
    {
        CheckResult();
        if (m_ActionEnabled && !m_Complete && m_Action is not null && m_WorkingData is not null)
        {
            m_WorkingData.deltaTime = deltaTime;
            m_WorkingData.gameTime = gameTime;
            m_Action.Tick(m_WorkingData);
        }
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        m_Status = Status.Safe;
        if (Watches(Character.CharacterType.Leader))
            m_Status = Status.DangerousForLeader;
        else if (Watches(Character.CharacterType.Opponent))
            m_Status = Status.DangerousForOpponent;
    }

    bool Watches(Character.CharacterType type)
    {
        if (GetMonitorObject(type) is not { } watched)
            return false;
        // Level, as the head turns: the doll stands taller than the chairs it watches.
        Vector3 to = watched.GetDirection(headTf.position);
        float cos = Math.Clamp(Vector3.Dot(headTf.forward, to), -1, 1);
        return MathF.Acos(cos) * MathX.Rad2Deg < DANGEROUS_ANGLE;
    }

    /// <summary>Whoever blows under the gaze while the duel runs is the target: the other side wins.</summary>
    void CheckResult()
    {
        if (m_Complete || Recorder.Instance.runningState != GameRunningState.Executing)
            return;
        CharacterManager characters = CharacterManager.Instance;
        Character? target = null;
        if (
            m_Status == Status.DangerousForOpponent
            && characters.opponent is { status: Character.Status.Blow } opponent
        )
        {
            m_Victory = true;
            target = opponent;
        }
        else if (m_Status == Status.DangerousForLeader && characters.leader is { status: Character.Status.Blow } leader)
        {
            m_Victory = false;
            target = leader;
        }
        if (target is null)
            return;
        m_Complete = true;
        StopAllRoutines();
        Shoot(target);
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        SignalDispatcher.Get<GameCompleteSignal>().Dispatch();
    }

    void Shoot(Character target)
    {
        Gun? gun = GetGun(target.type);
        MonitorObject? watched = GetMonitorObject(target.type);
        if (gun is null || watched is null)
            return;
        bool victory = m_Victory;
        gun.Launch(ShotDelay, watched.position, target, () => CharacterManager.Instance.OnComplete(victory));
        StartRoutine(Aim(watched));
    }

    /// <summary>The head turns to stare at its target while the guns fire.</summary>
    IEnumerator<object?> Aim(MonitorObject watched)
    {
        Quaternion from = headTf.rotation;
        Quaternion to = MathX.LookRotation(watched.GetDirection(headTf.position), Vector3.UnitY);
        float t = 0;
        while (true)
        {
            t += Time.deltaTime;
            headTf.rotation = Quaternion.Lerp(from, to, Math.Clamp(t / AimSeconds, 0, 1));
            UpdateStatus();
            if (t >= AimSeconds)
                yield break;
            yield return null;
        }
    }
}
