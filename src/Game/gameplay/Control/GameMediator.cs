using Config;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Advertising;
using TamberGame.Guide;
using TamberGame.Signal;

namespace TamberGame.Logic;

/// <summary>
/// The persistent root of the running game: it turns the start, clear, restart and flying-challenge signals into
/// scene loads and level controllers, owns the controller of the running level, drives the plain-class services
/// once a frame in a fixed order, and keeps the save when the game goes to the background or ends.
/// </summary>
public sealed class GameMediator : View
{
    IController? m_Controller;

    /// <summary>The tutorial, while the save has it on; none once it is done.</summary>
    PlayerGuideManager? m_GuideManager;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameObject.DontDestroyOnLoad(gameObject);
        SignalDispatcher.Get<GameStartSignal>().RegisterListener(GameStartCallback);
        SignalDispatcher.Get<ClearSignal>().RegisterListener(ClearCallback);
        SignalDispatcher.Get<RestartSignal>().RegisterListener(OnRestartCallback);
        SignalDispatcher.Get<BlowJumpStartSignal>().RegisterListener(BlowJumpStartCallback);
        SignalDispatcher.Get<BlowJumpQuitSignal>().RegisterListener(BlowJumpQuitCallback);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SignalDispatcher.Get<GameStartSignal>().UnRegisterListener(GameStartCallback);
        SignalDispatcher.Get<ClearSignal>().UnRegisterListener(ClearCallback);
        SignalDispatcher.Get<RestartSignal>().UnRegisterListener(OnRestartCallback);
        SignalDispatcher.Get<BlowJumpStartSignal>().UnRegisterListener(BlowJumpStartCallback);
        SignalDispatcher.Get<BlowJumpQuitSignal>().UnRegisterListener(BlowJumpQuitCallback);
    }

    protected override void Start()
    {
        base.Start();
        if (Player.current.guideConfig.guideEnabled)
        {
            m_GuideManager = PlayerGuideManager.Instance;
            m_GuideManager.Initilaize();
        }
        GameTimer.Instance.EnableFlyingChallengeCooling(true);
    }

    /// <summary>The main loop: sound, effects, the clock, the adverts, the level, then the tutorial.</summary>
    protected override void Update()
    {
        AudioManager.Instance.Update();
        EffectManager.Instance.Update(Time.deltaTime);
        GameTimer timer = GameTimer.Instance;
        timer.UpdateTime();
        AdvertisingManager.Instance.Update(timer.deltaTime, Time.time);
        m_Controller?.Update(timer.deltaTime, timer.gameTime);
        m_GuideManager?.Update(timer.deltaTime, timer.gameTime);
    }

    /// <summary>The controller of the running level, or none between a clear and the next start.</summary>
    public IController? controller => m_Controller;

    void GameStartCallback(int level, LevelMode levelMode)
    {
        int loopLevel = levelMode == LevelMode.Normal ? Player.GetLoopLevel(level) : level;
        NormalLevelConfig config = Recorder.Instance.GetLevelConfig(loopLevel, levelMode);
        SceneController.Instance.LoadScene(
            config.scene,
            _ =>
            {
                SignalDispatcher.Get<SceneLoadCompleteSignal>().Dispatch();
                SignalDispatcher.Get<MainCameraActiveSignal>().Dispatch(true);
                PushMainView();
                StartGame(level, loopLevel, false, levelMode);
            },
            null
        );
    }

    /// <summary>Makes the mode's controller, restarts the clock and has the controller build the level.</summary>
    public void StartGame(int level, int loopLevel, bool restart, LevelMode levelMode)
    {
        Controller controller = levelMode switch
        {
            LevelMode.Challenge => new ChallengeLevelController(),
            _ when csv_table.instance().get_info<level>(loopLevel)?.type == SpecialLevelType =>
                new SpecialLevelController(),
            _ => new NormalLevelController(),
        };
        m_Controller = controller;
        GameTimer.Instance.Initialize();
        controller.OnEnter();
        controller.Initialize(level, loopLevel, restart, levelMode);
    }

    /// <summary>The level table's type of a special, timed level; every other level is a duel.</summary>
    const int SpecialLevelType = 1;

    public void PushMainView()
    {
        if (!UIManager.Instance.HasView(UIName.Main))
            UIManager.Instance.Push<MainView>(UIName.Main);
    }

    void ClearCallback()
    {
        m_Controller?.OnExit();
        m_Controller = null;
    }

    /// <summary>A lost special level again, in the scene already loaded.</summary>
    void OnRestartCallback()
    {
        Player player = Player.current;
        StartGame(player.level, player.loopLevel, true, Recorder.Instance.levelMode);
    }

    public void PushBlowJumpView()
    {
        if (!UIManager.Instance.HasView(UIName.BlowJump))
            UIManager.Instance.Push<BlowJumpView>(UIName.BlowJump);
    }

    /// <summary>The flying challenge's scene behind the loading view, then a try at the saved flying level.</summary>
    void BlowJumpStartCallback()
    {
        LoadingView loading = UIManager.Instance.Push<LoadingView>(UIName.Loading);
        SceneController.Instance.LoadScene(
            BLOW_JUMP_SCENE,
            OnBlowJumpSceneLoadComplete,
            loading.OnLoadSceneProgressCall
        );
    }

    /// <summary>The flying challenge's scene.</summary>
    public const string BLOW_JUMP_SCENE = "scene_5";

    void OnBlowJumpSceneLoadComplete(string sceneName)
    {
        UIManager.Instance.Pop();
        PushBlowJumpView();
        SignalDispatcher.Get<MainCameraActiveSignal>().Dispatch(false);
        var controller = new BlowJumpController();
        m_Controller = controller;
        GameTimer.Instance.Initialize();
        controller.OnEnter();
        controller.Initialize(Player.current.flyingChallengeConfig.level, LevelMode.Parkour);
    }

    /// <summary>Back from the flying challenge to the saved normal level, behind the loading view.</summary>
    void BlowJumpQuitCallback() => BackToSavedLevel();

    /// <summary>Back from the room to the saved normal level. No entry of the game reaches the room.</summary>
    public void BuildQuitCallback() => BackToSavedLevel();

    /// <summary>Into the room, behind the loading view. No entry of the game reaches the room.</summary>
    public void BuildStartCallback()
    {
        LoadingView loading = UIManager.Instance.Push<LoadingView>(UIName.Loading);
        SceneController.Instance.LoadScene(SceneName.HOME, OnBuildSceneLoadComplete, loading.OnLoadSceneProgressCall);
    }

    void OnBuildSceneLoadComplete(string sceneName)
    {
        SignalDispatcher.Get<MainCameraActiveSignal>().Dispatch(false);
        var controller = new HomeController();
        m_Controller = controller;
        GameTimer.Instance.Initialize();
        controller.OnEnter();
        UIManager.Instance.Pop();
    }

    void BackToSavedLevel()
    {
        LoadingView loading = UIManager.Instance.Push<LoadingView>(UIName.Loading);
        int level = Player.current.level;
        int loopLevel = Player.GetLoopLevel(level);
        SceneController.Instance.LoadScene(
            Recorder.Instance.GetLevelConfig(loopLevel, LevelMode.Normal).scene,
            _ =>
            {
                SignalDispatcher.Get<MainCameraActiveSignal>().Dispatch(true);
                UIManager.Instance.Pop();
                PushMainView();
                StartGame(level, loopLevel, false, LevelMode.Normal);
            },
            loading.OnLoadSceneProgressCall
        );
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
            Utils.SavePlayerData(Player.current);
        GameTimer.Instance.EnableFlyingChallengeCooling(!pause);
    }

    protected override void OnApplicationFocus(bool focus)
    {
        if (!focus)
            Utils.SavePlayerData(Player.current);
        GameTimer.Instance.EnableFlyingChallengeCooling(focus);
    }

    protected override void OnApplicationQuit() => Utils.SavePlayerData(Player.current);
}
