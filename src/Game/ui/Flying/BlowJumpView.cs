using Tamber.Common;
using Tamber.Engine;
using TamberGame.Guide;
using TamberGame.Logic;
using TamberGame.Logic.AI;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The flying challenge's head-up display: the caption, the start tap that sends the jumper running, the jumper's
/// breath bar, the distance to the target, the hold button once the jumper is in the air, the two upgrade buttons,
/// the buff offer, the coins, the skins and the settings.
/// </summary>
public sealed class BlowJumpView : UIPanelView
{
    public const string IDLE = "idle";
    public const string HIDE = "hide";
    const string Caption = "FLYING CHALLENGE ";
    const string CaptionColour = "#FFFFFF";
    const float BarDelay = 0.1f;
    const float GuideDelay = 0.6f;

    internal Text m_LevelText = null!;
    internal Transform m_PowerNumberParent = null!;
    internal StartTip m_StartTip = null!;
    internal SingleOperation m_SingleOperation = null!;
    internal JumperPowerProgress m_JumperPowerProgress = null!;
    internal SkinShowEnter m_SkinShowEnter = null!;
    internal UIFlyingChallengePowerToStrengthen m_PowerToStrengthen = null!;
    internal CoinView m_CoinView = null!;
    internal FlyDistanceSchedule m_FlySchedule = null!;
    internal Transform[] m_InhaleTipPoints = [];
    internal PropertyUpgradeControl[] m_PropertyUpgradeCtrls = [];
    Player m_Player = null!;

    /// <summary>The hold button's object, a highlight target that the tutorial's table names.</summary>
    internal GameObject singleOpObject = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        m_Player = Player.current;
        SignalDispatcher.Get<RunningSignal>().RegisterListener(RunningCallback);
        SignalDispatcher.Get<JumpStartSignal>().RegisterListener(JumpStartCallback);
        foreach (PropertyUpgradeControl upgrade in m_PropertyUpgradeCtrls)
        {
            upgrade.onUpgradeComplete = OnPropertyUpgradeComplete;
            upgrade.Initialize();
        }
    }

    protected override void OnDestroy()
    {
        SignalDispatcher.Get<RunningSignal>().UnRegisterListener(RunningCallback);
        SignalDispatcher.Get<JumpStartSignal>().UnRegisterListener(JumpStartCallback);
    }

    /// <summary>Sets the display up for a flight that is being built; the jumper does not exist yet.</summary>
    public void Initialize(int level)
    {
        m_SkinShowEnter.Check();
        m_StartTip.Active();
        m_CoinView.SetCointView(m_Player.coin);
        m_SingleOperation.SetActive(false);
        Play(IDLE);
        m_LevelText.text = Caption + level;
        m_LevelText.color = Utils.TryParseHtmlString(CaptionColour);
        foreach (PropertyUpgradeControl upgrade in m_PropertyUpgradeCtrls)
            upgrade.SetDisplay(true);
        Recorder.Instance.gameRunningStateChange = OnGameRunningStateChange;
        m_PowerToStrengthen.Initialize();
        SignalDispatcher.Get<BuffShowSignal>().Dispatch(GetBuffId(level, LevelMode.Parkour));
    }

    /// <summary>The buff of the cycle for the flight; the air blower and the tape have nothing to do here.</summary>
    public static int GetBuffId(int level, LevelMode levelMode)
    {
        int id = BuffManager.GetCurrentBuffId(level, levelMode);
        while (id is (int)BuffId.AirBlower or (int)BuffId.AdhesiveTape)
        {
            BuffManager.MoveNextBuff();
            id = BuffManager.GetCurrentBuffId(level, levelMode);
        }
        return id;
    }

    /// <summary>A frame after <see cref="Initialize"/>, with the jumper built.</summary>
    public void DelayExecute(LevelMode levelMode)
    {
        m_JumperPowerProgress.Initialize();
        m_FlySchedule.Initialize(CharacterManager.Instance.jumper!);
    }

    /// <summary>The start tap sends the jumper on its run-up; the jumper's tree says when it is in the air.</summary>
    public void OnStartGameClick()
    {
        CharacterManager.Instance.jumper?.workingData.SetPrecondition(JumperAIBehaviorTree.Precondition.APPROACH);
        SignalDispatcher.Get<RunningSignal>().Dispatch(RunningType.Going);
    }

    public void OnSettingClick() => UIManager.Instance.Push<SettingView>(UIName.Setting);

    void RunningCallback(RunningType type)
    {
        if (type != RunningType.Going)
            return;
        m_StartTip.Deactive();
        Timers.After(BarDelay, m_JumperPowerProgress.Show);
        Play(HIDE);
        foreach (PropertyUpgradeControl upgrade in m_PropertyUpgradeCtrls)
            upgrade.SetDisplay(false);
    }

    /// <summary>In the air: the hold button grows in, and the tutorial may have something to say.</summary>
    void JumpStartCallback()
    {
        m_SingleOperation.Initialize(null);
        Timers.After(GuideDelay, PlayerGuideManager.Instance.Check);
    }

    void OnGameRunningStateChange(GameRunningState state)
    {
        if (state != GameRunningState.Finished)
            return;
        m_SingleOperation.Hide();
        m_JumperPowerProgress.Hide();
    }

    /// <summary>Either upgrade changes what both buttons offer.</summary>
    void OnPropertyUpgradeComplete() => PropertyUpgradeControl.UpdateViewStates(m_PropertyUpgradeCtrls);
}
