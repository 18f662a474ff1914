/*
 * Carries the display through one level after another, and holds the widgets and state that the
 * duel's steps read. OnEnter subscribes to the game's signals and takes the current player, so it
 * must come before Initialize, which clears the last level's leftovers and sets the caption, clock
 * and buttons through SetLevelState. DelayExecute then fills in what needs the characters and
 * starts the introductions; from there signals drive the view until ClearCallback stops its
 * routines. m_LevelMode and m_IsSpecialLevel, both settled in Initialize, decide whether a level
 * runs as a duel, as a timed special level or as neither.
 */
using System.Globalization;
using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The head-up display under every duel and special level: the caption and championship standing before the start,
/// the duellists' introductions, the start tap, the versus emblem and countdown, the power bars and hold button of
/// the duel, floating numbers of each blow and breath, and a special level's clock and item outline.
/// </summary>
public sealed partial class MainView : UIPanelView
{
    public const string IDLE = "idle";
    public const string HIDE = "hide";
    public const string POWER_NUMBER_PATH = PrefabsPath.UI + "PowerNumber";

    /// <summary>
    /// The captions end in a space because the level's number is appended to them directly.
    /// </summary>
    const string ChallengeCaption = "CHALLENGE LEVEL ";
    const string SpecialCaption = "SPECIAL LEVEL ";
    const string NormalCaption = "LEVEL ";
    static readonly Color SpecialCaptionColour = Color.Html("#F3D12A");
    static readonly Color NormalCaptionColour = Color.Html("#FFFFFF");

    const string PracticeText = "Blowing Practice";
    const float PracticeHeight = 120;
    const float StandingHeight = 184;
    const int NormalFinalsRank = 31;
    const int ChallengeFinalsRank = 61;
    const string FinalsText = "<color=#00FF00><b><size=120>Finals</size></b></color>";
    const string RoundText = "G{0}";
    /// <summary>
    /// {0} takes the championship's year and {1} either FinalsText or the filled-in RoundText,
    /// which brings its own size only in the finals.
    /// </summary>
    const string StandingFormat =
        "<size=120>{0}</size>\n<size=80>Blowing Championship</size>\n<size=80>Your {1}</size>";

    /// <summary>
    /// The start is written as an anchored position and the goal as a local one, so a change to the
    /// text's anchors can shift one without the other.
    /// </summary>
    static readonly Vector2 ClockStart = new(0, -380);
    static readonly Vector3 ClockGoing = new(0, -260, 0);
    const float ClockMoveSeconds = 0.5f;
    const int ClockWarningSeconds = 5;
    static readonly Color ClockColour = Color.white;
    static readonly Color ClockWarningColour = Color.Html("#FF3B3B");
    const string ClockFormat = "{0:D2}:{1:D2}";
    const int SecondsPerMinute = 60;

    /// <summary>
    /// Limits the leader's bubble to real levels 1 to 3; the opponent's bubble does not depend on
    /// it.
    /// </summary>
    const int IntroductionBelowLevel = 4;
    const float IntroductionSeconds = 2;
    const float BubbleShrinkSeconds = 0.3f;

    const int CountdownFrom = 3;
    const float CountdownStep = 1.5f;
    const float CountdownTail = 0.2f;
    const float MaxPowerAreaDelay = 0.5f;

    /// <summary>
    /// A number appears only when more than this has passed since the last one, so a burst of blows
    /// waits in the queue instead of overlapping.
    /// </summary>
    const float NumberInterval = 0.4f;
    static readonly Color InhaleColour = Color.Html("#00FF1F");
    static readonly Color LeaderBlowColour = Color.Html("#39AAFF");
    static readonly Color OpponentBlowColour = Color.Html("#FF2525");

    internal Text m_LevelText = null!;
    internal Text m_TimeText = null!;
    internal Text m_LaunchCountDown = null!;
    internal Text m_ChampionshipContent = null!;
    internal Text m_YearText = null!;
    internal Image m_OutLine = null!;
    internal Transform m_PowerNumberParent = null!;
    internal GameObject m_VS = null!;
    internal GameObject m_ChampionshipGO = null!;
    internal GameObject m_ChallengeBtnGO = null!;
    internal StartTip m_StartTip = null!;
    internal SingleOperation m_SingleOperation = null!;
    internal LeaderPowerProgress m_LeaderPowerProgress = null!;
    internal OpponentPowerProgress m_OpponentPowerProgress = null!;
    internal CoinView m_CoinView = null!;
    /// <summary>
    /// Index 0 is the leader and index 1 the opponent, here and in the two arrays below.
    /// </summary>
    internal Image[] _icons = [];
    internal Transform[] _inhaleTipPoints = [];
    internal Dialogue[] _dialogues = [];
    internal PropertyUpgradeControl[] m_PropertyUpgradeCtrls = [];
    internal UIPowerToStrengthen m_PowerToStrengthen = null!;
    internal SkinShowEnter m_SkinShowEnter = null!;
    internal LevelListEnter m_LevelListEnter = null!;
    internal BlowJumpEntrance m_BlowJumpEntrance = null!;

    int m_Level;
    /// <summary>
    /// Only the Normal case of SetLevelState can make this true, so it stays false in the other
    /// modes.
    /// </summary>
    bool m_IsSpecialLevel;
    LevelMode m_LevelMode;
    /// <summary>
    /// Kept so that the end of the game, or a new start of the clock, can stop the running one.
    /// </summary>
    Routine? m_ClockMotion;
    /// <summary>
    /// The seconds last shown; Clock compares against it each frame and rewrites the text only when
    /// the whole second changes.
    /// </summary>
    int m_Time;
    RectTransform m_RectTransform = null!;
    Player m_Player = null!;
    /// <summary>
    /// A pool: an inactive number is used again, and a new one is made only when all are showing,
    /// so it grows to the most ever shown at once.
    /// </summary>
    internal readonly List<PowerNumber> m_PowerNumbers = [];
    /// <summary>
    /// Filled as powers are launched and drained in order by PowerNumberFeed, which takes from it
    /// only while the duel is executing.
    /// </summary>
    internal readonly Queue<PowerTipData> m_PowerTipDatas = new();

    /// <summary>A power waiting to be shown as a floating number.</summary>
    public sealed record PowerTipData(int value, Character.Behavior behavior, Character character);

    public int level => m_Level;

    public bool isSpecialLevel => m_IsSpecialLevel;

    public override void OnEnter()
    {
        base.OnEnter();
        // A listener is held once however often the view is pushed.
        SignalDispatcher.Get<RunningSignal>().RegisterListener(RunningCallback);
        SignalDispatcher.Get<GameOverSignal>().RegisterListener(GameOverCallback);
        SignalDispatcher.Get<CameraMotionCompleteSignal>().RegisterListener(CameraMotionComplete);
        SignalDispatcher.Get<PowerLaunchSignal>().RegisterListener(PowerLaunchCallback);
        SignalDispatcher.Get<GameCompleteSignal>().RegisterListener(GameCompleteCallback);
        SignalDispatcher.Get<SkinChangeSignal>().RegisterListener(SkinChangeCallback);
        SignalDispatcher.Get<ClearSignal>().RegisterListener(ClearCallback);
        m_Player = Player.current;
        m_RectTransform = (RectTransform)transform;
        foreach (PropertyUpgradeControl upgrade in m_PropertyUpgradeCtrls)
        {
            upgrade.onUpgradeComplete = OnPropertyUpgradeComplete;
            upgrade.rewardButtonShowEventInvokeEnabled = true;
        }
        m_PowerToStrengthen.Initialize();
    }

    public override void OnPause()
    {
        base.OnPause();
        foreach (PropertyUpgradeControl upgrade in m_PropertyUpgradeCtrls)
            upgrade.rewardButtonShowEventInvokeEnabled = true;
    }

    /// <summary>Back from a screen over the display, where a skin may have been taken.</summary>
    public override void OnResume()
    {
        base.OnResume();
        m_SkinShowEnter.Check();
    }

    /// <summary>Either upgrade changes what both buttons offer, as the two levels climb in turn.</summary>
    void OnPropertyUpgradeComplete() => PropertyUpgradeControl.UpdateViewStates(m_PropertyUpgradeCtrls);

    /// <summary>
    /// Mirrors the registrations in OnEnter one for one; a listener added there needs its line
    /// here, or the signal keeps hold of a destroyed view.
    /// </summary>
    protected override void OnDestroy()
    {
        SignalDispatcher.Get<RunningSignal>().UnRegisterListener(RunningCallback);
        SignalDispatcher.Get<GameOverSignal>().UnRegisterListener(GameOverCallback);
        SignalDispatcher.Get<CameraMotionCompleteSignal>().UnRegisterListener(CameraMotionComplete);
        SignalDispatcher.Get<PowerLaunchSignal>().UnRegisterListener(PowerLaunchCallback);
        SignalDispatcher.Get<GameCompleteSignal>().UnRegisterListener(GameCompleteCallback);
        SignalDispatcher.Get<SkinChangeSignal>().UnRegisterListener(SkinChangeCallback);
        SignalDispatcher.Get<ClearSignal>().UnRegisterListener(ClearCallback);
    }

    /// <summary>
    /// The level is gone: what the view runs for it stops with it, so that a countdown left halfway does not bring
    /// up the bars of duellists that no longer exist.
    /// </summary>
    void ClearCallback()
    {
        StopAllRoutines();
        m_ClockMotion = null;
        // Countdown hides its panel only when it runs to its end, so a stopped one would leave the
        // panel on the screen.
        SetComponentActive(m_LaunchCountDown.transform.parent, false);
    }

    /// <summary>Sets the view up for a level that is being built; its characters do not exist yet.</summary>
    public void Initialize(int level, int loopLevel, LevelMode levelMode)
    {
        // This has to come before the routines started below: it would end them too, and without
        // it the last level's number feed, which never finishes by itself, would run beside the
        // new one and empty the queue faster.
        StopAllRoutines();
        m_ClockMotion = null;
        m_IsSpecialLevel = false;
        m_Level = level;
        m_LevelMode = levelMode;
        m_SkinShowEnter.Check();
        // Powers still waiting from the last level would otherwise float up in this one, over
        // characters that are gone.
        m_PowerTipDatas.Clear();

        m_LevelListEnter.SetActive(false);
        m_SingleOperation.SetActive(false);
        SetComponentActive(m_OpponentPowerProgress, false);
        m_LeaderPowerProgress.Initialize();
        m_StartTip.Deactive();

        m_CoinView.SetCointView(m_Player.coin);
        m_YearText.text = m_Player.championshipConfig.year.ToString(CultureInfo.InvariantCulture);
        ((RectTransform)m_TimeText.transform).anchoredPosition = ClockStart;

        // Comes after m_IsSpecialLevel is cleared, since most modes do not write it, and settles
        // it before anything asks isDuel or isNormalSpecialLevel.
        SetLevelState(level, loopLevel, levelMode);

        foreach (Dialogue bubble in _dialogues)
            bubble.SetActive(false);
        SetComponentActive(m_OutLine, false);
        SetComponentActive(m_LaunchCountDown.transform.parent, false);
        SetGameObjectActive(m_VS, false);
        // Replaces the HIDE clip that the last start tap left playing or finished.
        Play(IDLE);
        foreach (PropertyUpgradeControl upgrade in m_PropertyUpgradeCtrls)
            upgrade.SetDisplay(true);
        StartRoutine(GuideCheckNextFrame());

        StartRoutine(PowerNumberFeed(NumberInterval));
    }

    /// <summary>
    /// The clock is hidden first, and only a special level brings it back. A mode without a case,
    /// such as Parkour, changes nothing else: caption and buttons stay as they were.
    /// </summary>
    void SetLevelState(int level, int loopLevel, LevelMode levelMode)
    {
        SetComponentActive(m_TimeText, false);
        switch (levelMode)
        {
            case LevelMode.Challenge:
                SetCaption(ChallengeCaption + level, SpecialCaptionColour);
                SetGameObjectActive(m_ChallengeBtnGO, false);
                m_BlowJumpEntrance.SetActive(false);
                break;
            case LevelMode.Normal:
                // Asked of the player and not worked out from the level argument, so the player
                // must already stand at this level.
                m_IsSpecialLevel = m_Player.isSpecialLevel;
                if (m_IsSpecialLevel)
                {
                    // The time comes from the table row of the looped level, while the caption
                    // below counts from the level itself.
                    SetTime(LevelRow(loopLevel).total_seconds);
                    SetComponentActive(m_TimeText, true);
                    SetCaption(SpecialCaption + Player.GetSpecialLevel(level), SpecialCaptionColour);
                }
                else
                    SetCaption(NormalCaption + Player.GetNormalLevel(level), NormalCaptionColour);
                SetGameObjectActive(m_ChallengeBtnGO, m_Player.challengeModeEanbled);
                m_BlowJumpEntrance.Initialize();
                break;
        }
    }

    void SetCaption(string text, Color colour)
    {
        m_LevelText.text = text;
        m_LevelText.color = colour;
    }

    /// <summary>
    /// The level must have a row in the table: a missing one is not checked for and fails where the
    /// caller reads it.
    /// </summary>
    static level LevelRow(int loopLevel) => csv_table.instance().get_info<level>(loopLevel)!;

    /// <summary>Shows a special level's clock: white, and red in the last seconds of each minute.</summary>
    void SetTime(int seconds)
    {
        m_Time = seconds;
        m_TimeText.text = string.Format(
            CultureInfo.InvariantCulture,
            ClockFormat,
            seconds / SecondsPerMinute,
            seconds % SecondsPerMinute
        );
        // The bound itself is red: 66 shows 01:06 in white, 65 shows 01:05 in red, 60 is still red
        // at 01:00, and 59 is white again.
        m_TimeText.color = seconds % SecondsPerMinute > ClockWarningSeconds ? ClockColour : ClockWarningColour;
    }

    bool isNormalSpecialLevel => m_LevelMode == LevelMode.Normal && m_IsSpecialLevel;

    /// <summary>
    /// Parkour is neither a duel nor a special level, so this is not simply the opposite of
    /// isNormalSpecialLevel.
    /// </summary>
    bool isDuel => m_LevelMode == LevelMode.Challenge || (m_LevelMode == LevelMode.Normal && !m_IsSpecialLevel);

    void SetChampionshipContent(LevelMode levelMode)
    {
        var rect = (RectTransform)m_ChampionshipContent.transform;
        string text;
        float height;
        if (levelMode == LevelMode.Normal && m_IsSpecialLevel)
            (text, height) = (PracticeText, PracticeHeight);
        else if (levelMode == LevelMode.Parkour)
            (text, height) = ("", 0);
        else
        {
            ChampionshipConfig championship = m_Player.championshipConfig;
            // The bound counts as finals: in a normal level rank 31 shows the finals and rank 32
            // the round, while a challenge already shows them from rank 61. The round is stored
            // from zero, so round 2 reads G3.
            int finals = levelMode == LevelMode.Challenge ? ChallengeFinalsRank : NormalFinalsRank;
            string standing =
                championship.rank <= finals
                    ? FinalsText
                    : string.Format(CultureInfo.InvariantCulture, RoundText, championship.round + 1);
            text = string.Format(CultureInfo.InvariantCulture, StandingFormat, championship.year, standing);
            height = StandingHeight;
        }
        m_ChampionshipContent.text = text;
        // The box is sized with its text, so the empty text of Parkour takes no height.
        rect.SetSizeWithCurrentAnchors(Axis.Vertical, height);
    }

    /// <summary>Runs a frame after <see cref="Initialize"/>, once the characters exist.</summary>
    public void DelayExecute(LevelMode levelMode)
    {
        SetIcon(_icons[0], CharacterManager.Instance.leader);
        // Without an opponent the second icon is not touched and keeps its last picture.
        if (CharacterManager.Instance.opponent is { } opponent)
            SetIcon(_icons[1], opponent);
        SetGameObjectActive(m_ChampionshipGO, true);
        SetChampionshipContent(m_LevelMode);
        // The start hint comes up only at the end of this routine, so the icons and the standing
        // are in place before it.
        StartRoutine(Introduction());
    }

    /// <summary>A character's portrait; a role without one leaves the frame empty.</summary>
    static void SetIcon(Image icon, Character? character)
    {
        if (character is not null)
            SetIcon(icon, character.id);
    }

    static void SetIcon(Image icon, int roleId)
    {
        // The role must be in the table, but its picture may be missing: TryLoad then gives null
        // and the image is switched off until a later call finds one.
        string name = csv_table.instance().get_info<role>(roleId)!.icon;
        Sprite? sprite = Resources.TryLoad<Sprite>(UIResources.UI_CHARACTER_ICON + name);
        icon.sprite = sprite;
        SetComponentActive(icon, sprite is not null);
        if (sprite is not null)
            icon.SetNativeSize();
    }
}
