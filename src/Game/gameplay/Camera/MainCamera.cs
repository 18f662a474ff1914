using System.Numerics;
using Tamber.Engine;
using TamberGame.Signal;

namespace TamberGame.Logic;

/// <summary>
/// The duel's camera: a persistent object holding the game's camera poses (the start of every level, the wide view
/// of the opening, one combat pose per kind of level, the close shots of the closing scene), tweening between
/// them, and running the opening motion that hands the duel to the player. It is switched off while the flying
/// challenge uses a camera of its own.
/// </summary>
public sealed class MainCamera : Entity
{
    /// <summary>One camera pose.</summary>
    public sealed class ConfigData
    {
        /// <summary>Vertical, in degrees.</summary>
        public float fieldOfView;
        public float nearClipPlane;

        /// <summary>In the world.</summary>
        public Vector3 position;

        /// <summary>World Euler angles, in degrees.</summary>
        public Vector3 rotation;
    }

    const float WideViewSeconds = 0.8f;
    const float FocusSeconds = 1.0f;
    const float CombatSeconds = 0.8f;

    internal ConfigData _originData = new();
    internal ConfigData _specialData = new();
    internal ConfigData[] _combatPerspective = [];
    internal ConfigData leaderPerspective = new();
    internal ConfigData enemyPerspective = new();

    internal int m_Level;
    internal int m_LoopLevel;
    Routine? m_CameraMotion;
    Camera? m_Camera;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Camera = GetComponent<Camera>();
        GameObject.DontDestroyOnLoad(gameObject);
        SignalDispatcher.Get<MainCameraActiveSignal>().RegisterListener(MainCameraActiveCallback);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SignalDispatcher.Get<MainCameraActiveSignal>().UnRegisterListener(MainCameraActiveCallback);
    }

    public void MainCameraActiveCallback(bool active) => SetActive(active);

    /// <summary>Back to the start pose for a new level, cancelling whatever was moving.</summary>
    public void Initialize(int level, int loopLevel, bool restart)
    {
        m_Camera = GetComponent<Camera>();
        StopAllRoutines();
        m_CameraMotion = null;
        Tween.KillAll(gameObject);
        m_Level = level;
        m_LoopLevel = loopLevel;
        if (m_Camera is not null)
        {
            m_Camera.fieldOfView = _originData.fieldOfView;
            m_Camera.nearClipPlane = _originData.nearClipPlane;
        }
        position = _originData.position;
        rotation = MathX.Euler(_originData.rotation);
    }

    /// <summary>Tweens the lens and the placement to the pose, all together over the time.</summary>
    public void Motion(ConfigData data, float animTime)
    {
        if (m_Camera is { } lens)
        {
            Tween.Float(gameObject, lens.fieldOfView, data.fieldOfView, animTime, v => lens.fieldOfView = v);
            Tween.Float(gameObject, lens.nearClipPlane, data.nearClipPlane, animTime, v => lens.nearClipPlane = v);
        }
        transform.MoveTo(data.position, animTime);
        transform.RotateTo(MathX.Euler(data.rotation), animTime);
    }

    /// <summary>Runs the opening motion afresh, stopping one that still runs.</summary>
    public void StartCameraMotion()
    {
        StopRoutine(m_CameraMotion);
        m_CameraMotion = StartRoutine(OpeningMotion());
    }

    /// <summary>Scales the field of view of every stored pose, to fit a screen of another shape.</summary>
    public void AdaptConfigDataFieldview(float scale)
    {
        _originData.fieldOfView *= scale;
        _specialData.fieldOfView *= scale;
        leaderPerspective.fieldOfView *= scale;
        enemyPerspective.fieldOfView *= scale;
        foreach (ConfigData pose in _combatPerspective)
            pose.fieldOfView *= scale;
    }

    /// <summary>
    /// A duel opens on the wide view with a close-up moment for the item; a special level goes straight to its
    /// combat pose. The combat pose is the one the level's record names.
    /// </summary>
    IEnumerator<object?> OpeningMotion()
    {
        LevelMode mode = Recorder.Instance.levelMode;
        Player player = Player.current;
        if (mode == LevelMode.Challenge || (mode == LevelMode.Normal && !player.isSpecialLevel))
        {
            Motion(_specialData, WideViewSeconds);
            yield return new WaitSeconds(WideViewSeconds);
            SignalDispatcher.Get<CameraFocusSignal>().Dispatch(true);
            yield return new WaitSeconds(FocusSeconds);
            SignalDispatcher.Get<CameraFocusSignal>().Dispatch(false);
        }
        NormalLevelConfig record =
            mode == LevelMode.Normal
                ? Recorder.Instance.GetNormalLevelConfig(player.loopLevel)
                : Recorder.Instance.GetChallengeLevelConfig(player.challengeLevel);
        Motion(_combatPerspective[record.perspective], CombatSeconds);
        yield return new WaitSeconds(CombatSeconds);
        m_CameraMotion = null;
        SignalDispatcher.Get<CameraMotionCompleteSignal>().Dispatch();
    }
}
