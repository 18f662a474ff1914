using System.Globalization;
using Config;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Advertising;
using TamberGame.Logic.AI;
using TamberGame.Signal;
using Category = TamberGame.Advertising.Advertising.Category;
using InterstitialAd = TamberGame.Advertising.Advertising.InterstitialAd;

namespace TamberGame.Logic;

/// <summary>
/// Runs one try of the flying challenge: builds the jumper with its tree where the flying level's record puts it,
/// hands it to the follow camera, gives it its lung when the start button is pressed, ticks it every frame, and at
/// the end settles coins, progress and tries, applies the interstitial rule and shows the flying result.
/// </summary>
public sealed class BlowJumpController : IController
{
    /// <summary>What the flying result view is given: the reward, the balance before it, and the video's factor.</summary>
    public sealed class SettlementAssist
    {
        public int coin;
        public int prevCoin;
        public int rewardPromote;
    }

    /// <summary>The cool-down, in seconds, that the last try arms before the tries come back.</summary>
    public const float COOLING_SECONDS = 120;

    int m_Level;
    bool m_GameOver;
    Player m_Player = null!;
    Jumper? m_Jumper;
    LevelMode m_LevelMode;
    InterstitialAd? m_InterstitialAd;
    internal readonly SettlementAssist m_SettlementAssist = new();

    public void OnEnter() { }

    public void Initialize(int level, LevelMode levelMode)
    {
        m_Player = Player.current;
        m_Level = level;
        m_LevelMode = levelMode;

        Controller.ResetSession(level, levelMode);

        // The display installs the session's running-state callback of its own.
        UIManager.Instance.GetSingleUI<BlowJumpView>(UIName.BlowJump).Initialize(level);

        m_Jumper = InstantiateJumper(m_Player.GetSkin(SkinCategory.SKIN)!);
        m_Jumper.SetAction(JumperAIBehaviorTree.GetActionAI());
        CharacterManager.Instance.SetJumper(m_Jumper);

        CommonGameObject.Instance.StartRoutine(DelayExecute());
        FollowCamera.current?.Initialize(m_Jumper);
        m_InterstitialAd = AdvertisingManager.Instance.GetAdInstance<InterstitialAd>(Category.Intersitial);

        SignalDispatcher.Get<GameOverSignal>().RegisterListener(OnGameOverCallback);
        SignalDispatcher.Get<SkinChangeSignal>().RegisterListener(SkinChangeCallback);
        SignalDispatcher.Get<RunningSignal>().RegisterListener(RunningCallback);
    }

    /// <summary>A frame after building, with the jumper there: the display's bars, and the input opened.</summary>
    IEnumerator<object?> DelayExecute()
    {
        yield return null;
        UIManager.Instance.GetSingleUI<BlowJumpView>(UIName.BlowJump).DelayExecute(m_LevelMode);
        SignalDispatcher.Get<InputControllSignal>().Dispatch(true);
    }

    Jumper InstantiateJumper(SkinConfig config)
    {
        var made = new Jumper(config.id);
        TransformConfig place = Recorder
            .Instance.GetBlowJumpLevelConfig(m_Player.flyingChallengeConfig.level)
            .jumperConfig.transformConfig;
        CharacterEntity rig = EntityFactory.CreateEntity<CharacterEntity>(
            RigPath(config.id),
            Utils.FloatValueToVector3(place.position),
            Utils.FloatValueToVector3(place.rotation),
            Utils.FloatValueToVector3(place.scale),
            null
        );
        made.SetEntity(config.id, rig);
        return made;
    }

    static string RigPath(int id) => PrefabsPath.GAME_ROLE + csv_table.instance().get_info<role>(id)!.model;

    public void Update(float deltaTime, float gameTime) => m_Jumper?.Update(deltaTime, gameTime);

    public void OnExit()
    {
        Clear();
        SignalDispatcher.Get<GameOverSignal>().UnRegisterListener(OnGameOverCallback);
        SignalDispatcher.Get<SkinChangeSignal>().UnRegisterListener(SkinChangeCallback);
        SignalDispatcher.Get<RunningSignal>().UnRegisterListener(RunningCallback);
    }

    /// <summary>Releases what the try made: the effects, the pooled objects and the jumper.</summary>
    public void Clear()
    {
        EffectManager.Instance.RemoveAllEffect(false);
        ResourceManager.Instance.UnloadAll();
        CharacterManager.Instance.Clear(null);
    }

    // ---- The start ----

    void RunningCallback(RunningType type)
    {
        if (type != RunningType.Going || m_Jumper is null)
            return;
        InitJumperInfo(m_Jumper);
        GameTimer.Instance.EnableCombatTimer(true);
        Controller.LogLevelEnter(m_Player, m_LevelMode);
    }

    /// <summary>The jumper's lung from the blow upgrade, strengthened by a bought promote, and its drain.</summary>
    void InitJumperInfo(Jumper jumper)
    {
        float factor = 1 + jumper.GetValue<float>(BBkeys.POWER_PROMOTE_VALUE);
        blow_level row = csv_table.instance().get_info<blow_level>(m_Player.blowLevel)!;
        BlowPowerStage.AddStages(jumper.powerStages, row, factor);
        jumper.Initialize(
            float.Parse(LevelRow(m_Player.flyingChallengeConfig.level).blow, CultureInfo.InvariantCulture)
        );
    }

    static blow_jump_level LevelRow(int level) => csv_table.instance().get_info<blow_jump_level>(level)!;

    // ---- The end ----

    void OnGameOverCallback(bool isVictory)
    {
        if (m_GameOver)
            return;
        m_GameOver = true;
        OnGameOver(isVictory);
    }

    void OnGameOver(bool isVictory)
    {
        GameTimer.Instance.EnableCombatTimer(false);
        Recorder.Instance.SetVictory(isVictory);
        Recorder.Instance.SetGameRunningState(GameRunningState.Settle);
        Controller.LogLevelComplete(m_Player, m_LevelMode, isVictory);
        GameSettlement(isVictory);
        AdStrategy.InterstitialAfterLevel(isVictory, m_InterstitialAd, HandleGameResult);
    }

    /// <summary>Coins and progress for the try, and one try fewer; the last one arms the cool-down.</summary>
    public void GameSettlement(bool victory)
    {
        blow_jump_level row = LevelRow(m_Level);
        FlyingChallengeConfig flying = m_Player.flyingChallengeConfig;
        if (victory)
        {
            m_Player.passLevelNumber++;
            flying.level++;
            m_SettlementAssist.coin = row.win;
            BuffManager.MoveNextBuff();
        }
        else
            m_SettlementAssist.coin = row.fail;
        m_SettlementAssist.rewardPromote = Controller.RewardPromote(victory);
        if (flying.remainingCount == 1)
            flying.SetCoolingTime(COOLING_SECONDS);
        flying.remainingCount--;
        m_SettlementAssist.prevCoin = m_Player.coin;
        m_Player.AddCoin(m_SettlementAssist.coin, false);
    }

    void HandleGameResult(bool isVictory)
    {
        UIManager ui = UIManager.Instance;
        // Whatever stands over the flying display goes with it: the settings, or the notice that no video is ready.
        if (ui.HasView(UIName.BlowJump))
            while (ui.TopViewName() != UIName.BlowJump)
                ui.Pop();
        ui.Pop();
        ui.Push<JumpSettlementView>(UIName.JumpSettlement).Initialize(m_Level, isVictory, m_SettlementAssist);
    }

    /// <summary>A skin worn on the flying display: a new rig in the old one's place, dressed and at ease.</summary>
    void SkinChangeCallback()
    {
        if (m_Jumper is null)
            return;
        SkinConfig skin = m_Player.GetSkin(SkinCategory.SKIN)!;
        if (skin.id != m_Jumper.id)
        {
            CharacterEntity old = m_Jumper.entity;
            CharacterEntity rig = EntityFactory.CreateEntity<CharacterEntity>(
                RigPath(skin.id),
                old.position,
                old.eulerAngles
            );
            old.Unload();
            m_Jumper.SetEntity(skin.id, rig);
        }
        m_Jumper.entity.Equip();
        m_Jumper.Play(JumperAIBehaviorTree.AnimState.ROOM_IDLE, -1, 0);
    }
}
