/*
 * Lays out the result of a duel and sends the player on from it. Initialize opens the shared
 * settlement, picks one of three layouts, then fills the rank list and starts the skin progress.
 * Each layout sets the level strip and the next rival, wires its button where it has a choice to
 * offer, and leaves its button group to appear after the delay. The handlers end in a normal
 * start, a challenge start or the champion's screen, and each first passes TakePress, which can
 * refuse the press.
 */
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The result of a normal or challenge duel: the picture, the coins, the level strip, the next rival, the rank list
/// rolling to the new place, the skin progress, and after two seconds the buttons to go on, retry, or, when the win
/// made the player champion, to open the champion's screen.
/// </summary>
public sealed class CombineLevelSettlementView : SettlementView
{
    public const string NEXT = "Next";

    internal Text m_ChallengeNextContent = null!;
    internal Button m_ChallengeNextButton = null!;
    internal Button m_NormalModeOpButton = null!;
    internal GameObject m_NormalBtnArrGO = null!;
    internal GameObject m_ChallengeBtnArrGO = null!;
    internal GameObject m_ChampionBtnGO = null!;
    internal RankListView m_RankListView = null!;
    internal LevelMode m_LevelMode;

    public void Initialize(
        int level,
        int loopLevel,
        bool victory,
        LevelMode levelMode,
        Controller.SettlementAssist assist
    )
    {
        m_LevelMode = levelMode;
        Open(level, victory, assist);
        // Tested before the mode, so a win that makes the player champion gets the champion's
        // button in a normal or a challenge duel alike, without next or retry.
        if (assist.isChampion)
            ChampionLayout(level, loopLevel, levelMode);
        else if (levelMode == LevelMode.Challenge)
            ChallengeLayout(level, loopLevel);
        else if (levelMode == LevelMode.Normal)
            NormalLayout(level, loopLevel);
        m_RankListView.Initialize(assist.championshipConfig);
        StartSkinProgress();
    }

    void ChampionLayout(int level, int loopLevel, LevelMode levelMode)
    {
        SetComponentActive(m_NextOpponentIntroduction, false);
        ShowLevelSchedule(level, loopLevel, levelMode == LevelMode.Normal);
        ShowAfterDelay(m_ChampionBtnGO);
    }

    void ChallengeLayout(int level, int loopLevel)
    {
        SetComponentActive(m_LevelSchedule, false);
        // A win on MAX_CHALLENGE_LEVEL has nothing after it, so both the next rival and the button
        // are hidden. A defeat on that level still offers a retry, since the branch below tests
        // defeat first.
        bool more = m_Victory && level != CustomConst.MAX_CHALLENGE_LEVEL;
        ShowNextOpponent(level, loopLevel, LevelMode.Challenge, more);
        if (!m_Victory)
            Wire(m_ChallengeNextButton, m_ChallengeNextContent, RETRY, OnChallengeRetryClick);
        else if (more)
            Wire(m_ChallengeNextButton, m_ChallengeNextContent, NEXT, OnChallengeNextClick);
        else
            SetComponentActive(m_ChallengeNextButton, false);
        ShowAfterDelay(m_ChallengeBtnArrGO);
    }

    void NormalLayout(int level, int loopLevel)
    {
        ShowLevelSchedule(level, loopLevel, true);
        ShowNextOpponent(level, loopLevel, LevelMode.Normal, m_Victory);
        if (m_Victory)
            Wire(m_NormalModeOpButton, m_BtnText, CONTINUE, OnNormalContinueClick);
        else
            Wire(m_NormalModeOpButton, m_BtnText, RETRY, OnNormalRetyrClick);
        ShowAfterDelay(m_NormalBtnArrGO);
    }

    void ShowLevelSchedule(int level, int loopLevel, bool normal)
    {
        // Challenge duels have no strip, and normal ones lose it past SPECIAL_END_LEVEL; that
        // level itself still shows it.
        bool shown = normal && level <= CustomConst.SPECIAL_END_LEVEL;
        SetComponentActive(m_LevelSchedule, shown);
        if (shown)
            m_LevelSchedule.Initialize(level, loopLevel, m_Victory);
    }

    void ShowNextOpponent(int level, int loopLevel, LevelMode levelMode, bool shown)
    {
        SetComponentActive(m_NextOpponentIntroduction, shown);
        if (shown)
            m_NextOpponentIntroduction.Initialize(level, loopLevel, levelMode, null);
    }

    static void Wire(Button button, Text label, string content, Action handler)
    {
        SetComponentActive(button, true);
        label.text = content;
        // Clears earlier handlers, so wiring the same button again leaves one action per press
        // instead of stacking retry on top of continue.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(handler);
    }

    protected override void StartAnim()
    {
        base.StartAnim();
        m_RankListView.StartAnim();
    }

    public void OnNormalContinueClick() => StartNormal();

    public void OnNormalRetyrClick() => StartNormal();

    public void OnQuitChallengeClick() => StartNormal();

    public void OnChallengeNextClick() => StartChallenge();

    public void OnChallengeRetryClick() => StartChallenge();

    /// <summary>The settlement already moved the level on, or kept it, so one start serves continue and retry.</summary>
    void StartNormal()
    {
        if (!TakePress())
            return;
        // The clear goes out ahead of the start; in the other order it would follow the start of
        // the new duel.
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        // Takes the player's level at the moment of the press, not the level this screen was
        // opened with.
        SignalDispatcher.Get<GameStartSignal>().Dispatch(Player.current.level, LevelMode.Normal);
    }

    void StartChallenge()
    {
        if (!TakePress())
            return;
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        // Challenge progress is counted apart from the normal level, hence its own field here.
        SignalDispatcher.Get<GameStartSignal>().Dispatch(Player.current.challengeLevel, LevelMode.Challenge);
    }

    /// <summary>To the champion's screen; the next level's opening then introduces its rival in full.</summary>
    public void OnChampionClick()
    {
        if (!TakePress())
            return;
        // This view leaves the stack before the champion's screen enters, so that screen takes its
        // place instead of lying over it.
        UIManager.Instance.Pop();
        Recorder.Instance.SetDialogueCombineData(new DialogueCombineData(true, m_LevelMode));
        UIManager.Instance.Push<ChampionView>(UIName.Champion).Initialize();
    }
}
