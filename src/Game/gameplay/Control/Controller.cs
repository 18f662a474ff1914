using System.Numerics;
using Config;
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

    static readonly Vector3 LeaderPosition = new(-0.37f, 0, 0);
    static readonly Vector3 LeaderChairPosition = new(-0.8f, 0.012f, 0);
    static readonly Vector3 FacingRight = new(0, 90, 0);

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

        Recorder recorder = Recorder.Instance;
        recorder.Initialize();
        recorder.SetLevel(level);
        recorder.SetLevelMode(levelMode);
        recorder.SetGameOverState(GameOverState.None);
        recorder.SetGameRunningState(GameRunningState.Ready);
        recorder.gameRunningStateChange = OnGameRunningStateChange;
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
        LogLevelComplete(isVictory);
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
            PopSettlementView(false);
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

    // ---- Building the level ----

    public virtual NormalLevelConfig GetLevelConfig(int id) => Recorder.Instance.GetNormalLevelConfig(id);

    /// <summary>The objects of the level at that place of the loop, from its record read just before.</summary>
    void InitConfigs(int loopLevel)
    {
        InitCharacterConfig();
        InitItemAndPiplineConfig(m_LevelConfig.itemConfig, m_LevelConfig.piplineConfig);
        InitGameObjectConfig(m_LevelConfig.gameObjectConfigs);
    }

    public virtual void InitCharacterConfig()
    {
        InitLeaderConfig();
        InitOpponentConfig(m_LevelConfig.opponentConfig);
    }

    void InitLeaderConfig()
    {
        LoadLeaderFromConfig(m_Player.GetSkin(SkinCategory.SKIN)!);
        m_Chair = EntityFactory.GenerateChair(
            m_Player.GetSkin(SkinCategory.CHAIR)!.id,
            LeaderChairPosition,
            FacingRight
        );
    }

    public virtual void LoadLeaderFromConfig(SkinConfig config)
    {
        CharacterEntity rig = CreateLeaderRig(config.id, LeaderPosition, FacingRight);
        CharacterManager.Instance.Add(
            new Leader(config.id, Character.CharacterType.Leader, Character.Gender.Female, rig)
        );
    }

    static CharacterEntity CreateLeaderRig(int id, Vector3 position, Vector3 euler) =>
        EntityFactory.CreateEntity<CharacterEntity>(
            PrefabsPath.GAME_ROLE + csv_table.instance().get_info<role>(id)!.model,
            position,
            euler
        );

    void InitOpponentConfig(CharacterConfig config)
    {
        // A level without an opponent names the id 0.
        if (config.id == 0)
            return;
        LoadOpponentFromConfig(config);
        LoadGameObjectFromConfig(Recorder.Instance.GetChairConfig(config.chairKey)!);
    }

    public virtual void LoadOpponentFromConfig(CharacterConfig config)
    {
        role row = csv_table.instance().get_info<role>(config.id)!;
        CharacterEntity rig = EntityFactory.GenerateCharacter<CharacterEntity>(config);
        rig.SetSkinsColor(Color.white);
        CharacterManager.Instance.Add(
            new Opponent(config.id, (Character.CharacterType)config.type, (Character.Gender)row.gender, rig)
        );
        Utils.ChangeLayer(rig.transform, LayerName.DEFAULT);
    }

    void InitItemAndPiplineConfig(ItemConfig itemConfig, PiplineConfig piplineConfig)
    {
        Item item = EntityFactory.GenerateItem<Item>(itemConfig);
        item.Initialize(itemConfig.id);
        IPowerTransformMedium medium = EntityFactory.GeneratePipeline<IPowerTransformMedium>(piplineConfig);
        medium.Initialize(item);
        Recorder.Instance.SetPowerTransformMedium(medium);
    }

    void InitGameObjectConfig(List<GameObjectConfig> configs)
    {
        foreach (GameObjectConfig config in configs)
            LoadGameObjectFromConfig(config);
    }

    static GameObject LoadGameObjectFromConfig(GameObjectConfig config)
    {
        GameObject model = ResourceManager.Instance.Load(PrefabsPath.GAME_MODEL, config.model);
        Place(model.transform, config);
        return model;
    }

    static void Place(Transform transform, GameObjectConfig config)
    {
        transform.position = Utils.FloatValueToVector3(config.position);
        transform.rotation = MathX.Euler(Utils.FloatValueToVector3(config.rotation));
        transform.localScale = Utils.FloatValueToVector3(config.scale);
    }

    /// <summary>A fresh cloth of the record (never pooled) under the cloth solver, with its path, if any.</summary>
    public virtual HangingCloth? InitHangingClothConfig(HangingClothConfig config)
    {
        if (config.model.Length == 0)
            return null;
        GameObject made = Resources.Load<Template>(PrefabsPath.GAME_CLOTH + config.model).Instantiate();
        Place(made.transform, config);
        HangingCloth cloth = made.GetComponent<HangingCloth>()!;
        cloth.SetParent(ClothSolverHolder.instance!.transform, true);
        GameObject path = ResourceManager.Instance.Load(PrefabsPath.GAME_CLOTH, config.path);
        path.transform.position = made.transform.position;
        cloth.SetPath(path.GetComponent<PathHolder>()!);
        return cloth;
    }

    /// <summary>The leader's lung for the duel: its power stages from the upgrade tables, and its breath.</summary>
    void InitLeaderInfo()
    {
        Leader? leader = CharacterManager.Instance.leader;
        if (leader is null)
            return;
        float factor = 1 + leader.GetValue<float>(BBkeys.POWER_PROMOTE_VALUE);
        blow_level row = csv_table.instance().get_info<blow_level>(m_Player.blowLevel)!;
        leader.powerStages.Clear();
        BlowPowerStage.AddStages(leader.powerStages, row, factor);
        int capacity = 0;
        foreach (BlowPowerStage stage in leader.powerStages)
            capacity += stage.maxPower;
        inhale_level breath = csv_table.instance().get_info<inhale_level>(m_Player.inhaleLevel)!;
        leader.Initialize(0, breath.inhale_power, capacity);
    }

    // ---- Signals ----

    void RunningCallback(RunningType type)
    {
        if (type != RunningType.Going)
            return;
        LogLevelEnter();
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
