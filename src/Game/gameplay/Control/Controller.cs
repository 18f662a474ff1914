using System.Numerics;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic.AI;
using TamberGame.Signal;

namespace TamberGame.Logic;

/// <summary>
/// Runs one duel level from its building to its result: resets the session, builds the level from its record and
/// the tables (the leader and its chair, the opponent and its chair, the item and its medium, the scene's models,
/// the hanging cloth), ticks the characters and the crowd until the game is over, then settles and hands the result
/// on. The mode controllers fill in the mode's rules through the overridable operations.
/// </summary>
public partial class Controller : IController
{
    /// <summary>What the result views are given: the reward, the balance before it, the championship after.</summary>
    public sealed class SettlementAssist
    {
        public int coin;
        public int prevCoin;
        public int rewardPromote;
        public bool isChampion;
        public ChampionshipConfig championshipConfig = new();
    }

    protected internal bool m_GameOver;
    protected internal HangingCloth? m_HangingCloth;
    protected internal int m_Level;
    protected internal int m_LoopLevel;
    protected internal LevelMode m_LevelMode;
    protected internal NormalLevelConfig m_LevelConfig = null!;
    protected internal Player m_Player = null!;
    protected internal readonly SettlementAssist m_SettlementAssist = new();
    protected internal Chair? m_Chair;

    public virtual void OnEnter() { }

    /// <summary>Builds the level; its crowd, cloth and readiness follow on the next frame.</summary>
    public virtual void Initialize(int level, int loopLevel, bool restart, LevelMode levelMode)
    {
        m_Player = Player.current;
        m_Level = level;
        m_LoopLevel = loopLevel;
        m_LevelMode = levelMode;

        ResetSession(level, levelMode);
        Recorder.Instance.gameRunningStateChange = OnGameRunningStateChange;
        TakeInterstitialAd();

        Camera.main?.GetComponent<MainCamera>()?.Initialize(level, loopLevel, false);
        UIManager.Instance.GetSingleUI<MainView>(UIName.Main).Initialize(level, loopLevel, levelMode);

        m_LevelConfig = GetLevelConfig(loopLevel);
        InitConfigs(loopLevel);

        SignalDispatcher.Get<GameOverSignal>().RegisterListener(OnGameOverCallback);
        SignalDispatcher.Get<RunningSignal>().RegisterListener(RunningCallback);
        SignalDispatcher.Get<CameraMotionCompleteSignal>().RegisterListener(CameraMotionCompleteCallback);
        SignalDispatcher.Get<GameCompleteSignal>().RegisterListener(GameCompleteCallback);
        SignalDispatcher.Get<SkinChangeSignal>().RegisterListener(SkinChangeCallback);
        SignalDispatcher.Get<BuffShowSignal>().Dispatch(BuffManager.GetCurrentBuffId(level, levelMode));

        CommonGameObject.Instance.StartRoutine(DelayedSetUp());
    }

    /// <summary>A fresh session for the level: not over, and ready for its start.</summary>
    internal static void ResetSession(int level, LevelMode levelMode)
    {
        Recorder recorder = Recorder.Instance;
        recorder.Initialize();
        recorder.SetLevel(level);
        recorder.SetLevelMode(levelMode);
        recorder.SetGameOverState(GameOverState.None);
        recorder.SetGameRunningState(GameRunningState.Ready);
    }

    IEnumerator<object?> DelayedSetUp()
    {
        yield return null;
        DelayExecute();
        yield return null;
        StartBannerAd();
    }

    public void Update(float deltaTime, float gameTime)
    {
        if (!m_GameOver)
            OnUpdate(deltaTime, gameTime);
    }

    public virtual void OnExit()
    {
        Timers.CancelAll();
        AudioManager.Instance.StopAudios();
        Clear();
        SignalDispatcher.Get<GameOverSignal>().UnRegisterListener(OnGameOverCallback);
        SignalDispatcher.Get<RunningSignal>().UnRegisterListener(RunningCallback);
        SignalDispatcher.Get<CameraMotionCompleteSignal>().UnRegisterListener(CameraMotionCompleteCallback);
        SignalDispatcher.Get<GameCompleteSignal>().UnRegisterListener(GameCompleteCallback);
        SignalDispatcher.Get<SkinChangeSignal>().UnRegisterListener(SkinChangeCallback);
    }

    /// <summary>The frame after building: the crowd's tree, the display's late step, the cloth, then ready.</summary>
    public virtual void DelayExecute()
    {
        Spectator.Instance.SetAction(SpectatorAIBehaviorTree.GetActionAI());
        UIManager.Instance.GetSingleUI<MainView>(UIName.Main).DelayExecute(m_LevelMode);
        m_HangingCloth = InitHangingClothConfig(m_LevelConfig.hangingClothConfig);
        SignalDispatcher.Get<RunningSignal>().Dispatch(RunningType.Ready);
    }

    /// <summary>Releases all the level made: the cloth, the effects, the pooled objects and the characters.</summary>
    public virtual void Clear()
    {
        if (m_HangingCloth is not null)
            GameObject.Destroy(m_HangingCloth.gameObject);
        m_HangingCloth = null;
        EffectManager.Instance.RemoveAllEffect(false);
        ResourceManager.Instance.UnloadAll();
        CharacterManager.Instance.Clear(null);
    }

    public virtual void OnUpdate(float deltaTime, float gameTime)
    {
        CharacterManager.Instance.OnUpdate(deltaTime, gameTime);
        Spectator.Instance.OnUpdate(deltaTime, gameTime);
    }

    public virtual void OnGameOver(bool isVictory)
    {
        GameTimer.Instance.EnableCombatTimer(false);
        Recorder.Instance.SetVictory(isVictory);
        Recorder.Instance.SetGameRunningState(GameRunningState.Settle);
        LogLevelComplete(m_Player, m_LevelMode, isVictory);
        GameSettlement(isVictory);
        InterstitialThenResult(isVictory);
    }

    /// <summary>The factor by which a rewarded video multiplies the level's coins on the result screen.</summary>
    public static int RewardPromote(bool victory) =>
        victory ? CustomConst.REWARD_Win_COIN_MULTI : CustomConst.REWARD_FAIL_COIN_MULTI;

    public virtual void GameSettlement(bool victory)
    {
        if (victory)
        {
            m_Player.passLevelNumber++;
            BuffManager.MoveNextBuff();
        }
        m_SettlementAssist.rewardPromote = RewardPromote(victory);
    }

    /// <summary>Clears whatever overlay covers the head-up display, then shows the mode's result.</summary>
    public void HandleGameResult(bool victory)
    {
        UIManager ui = UIManager.Instance;
        if (ui.TopViewName() != UIName.Main)
            ui.Pop();
        if (victory)
            OnHandleGameVictory();
        else
            OnHandleGameDefeat();
    }

    public virtual void OnHandleGameVictory() { }

    public void OnHandleGameDefeat() => PopSettlementView(false);

    /// <summary>The one place where a mode shows its result view.</summary>
    public virtual void PopSettlementView(bool isVictory) { }

    /// <summary>The two numbers of a cell such as "1.6|1.8".</summary>
    protected static Vector2 Pair(string cell)
    {
        float[] numbers = Utils.FloatArrayParse(cell.Split('|'))!;
        return new Vector2(numbers[0], numbers[1]);
    }

    /// <summary>
    /// A won game's climb: the rank rises by the places, never past 1; reaching 1 makes the player champion and
    /// turns the stored championship to the next year, while the result keeps the rank of 1.
    /// </summary>
    protected static void Climb(ChampionshipConfig championship, int places, SettlementAssist assist)
    {
        championship.prevRank = championship.rank;
        championship.round++;
        championship.rank = Math.Max(1, championship.rank - places);
        championship.CopyTo(assist.championshipConfig);
        if (championship.rank != 1)
            return;
        assist.isChampion = true;
        championship.TurnToNextChampionship();
    }

    // ---- Signals ----

    void RunningCallback(RunningType type)
    {
        if (type != RunningType.Going)
            return;
        LogLevelEnter(m_Player, m_LevelMode);
        OnRunningGoingCallback();
    }

    /// <summary>The player's start tap: the cloth is pulled away and both duellists get their strength.</summary>
    public virtual void OnRunningGoingCallback()
    {
        m_HangingCloth?.StartPullAwayMotion();
        InitLeaderInfo();
        InitOpponentInfo();
    }

    public virtual void InitOpponentInfo() { }

    public virtual void GameCompleteCallback() { }

    void CameraMotionCompleteCallback() => Recorder.Instance.SetGameRunningState(GameRunningState.Wait);

    void OnGameRunningStateChange(GameRunningState state)
    {
        if (state == GameRunningState.Finished)
            SignalDispatcher.Get<InputControllSignal>().Dispatch(false);
    }

    /// <summary>The worn skins changed while the level stands: the leader's rig and chair follow.</summary>
    void SkinChangeCallback()
    {
        Leader? leader = CharacterManager.Instance.leader;
        if (leader is null)
            return;
        int skin = m_Player.GetSkin(SkinCategory.SKIN)!.id;
        if (skin != leader.id)
        {
            CharacterEntity old = leader.entity;
            CharacterEntity rig = CreateLeaderRig(skin, old.position, old.eulerAngles);
            old.Unload();
            leader.SetEntity(skin, rig);
        }
        int chair = m_Player.GetSkin(SkinCategory.CHAIR)!.id;
        if (m_Chair is not null && chair != m_Chair.id)
        {
            Vector3 position = m_Chair.position;
            Vector3 euler = m_Chair.eulerAngles;
            m_Chair.Unload();
            m_Chair = EntityFactory.GenerateChair(chair, position, euler);
        }
        leader.entity.Equip();
    }

    void OnGameOverCallback(bool isVictory)
    {
        if (m_GameOver)
            return;
        m_GameOver = true;
        OnGameOver(isVictory);
    }
}
