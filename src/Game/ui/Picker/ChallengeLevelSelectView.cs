using System.Globalization;
using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.UI;

/// <summary>
/// The challenge picker: the ten challenge levels with their opponents, beaten ones ticked and those ahead as
/// padlocked silhouettes. The arrows and the options choose which opponent turns on the preview stage, black while
/// still ahead; only the level to play next can be started, and only once.
/// </summary>
public sealed class ChallengeLevelSelectView : SceneBoundView
{
    public const string DESC_FORMAT = "{0}, {1}";

    internal Text m_OpponentDesc = null!;
    internal Image m_StartButtonBG = null!;
    internal Button m_StartButton = null!;
    internal Material m_Gray = null!;
    internal Transform m_GridLayoutTF = null!;
    internal Transform m_SelectedTF = null!;
    internal Template m_LevelOptionGO = null!;

    int m_ChallengeLevel;
    internal CharacterEntity? m_CurrentOpponent;
    internal ChallengeLevelOption? m_CurrentOption;
    internal readonly List<ChallengeLevelOption> m_ChallengeLevelOptions = [];

    /// <summary>
    /// Set by the first start. The level's scene loads over the next frames, and a second press meanwhile would
    /// start the level again and have it settled twice.
    /// </summary>
    bool m_Started;

    public int challengeLevel => m_ChallengeLevel;

    protected override void Start()
    {
        int playerLevel = Player.current.challengeLevel;
        m_ChallengeLevel = Math.Min(CustomConst.MAX_CHALLENGE_LEVEL, playerLevel);
        foreach (int id in csv_table.instance().get_table<challenge_level>().Keys.Order())
        {
            ChallengeLevelOption option = m_LevelOptionGO
                .Instantiate(m_GridLayoutTF, false)
                .GetComponent<ChallengeLevelOption>()!;
            option.Initialize(id, playerLevel);
            option.onClick = OnLevelOptionClick;
            m_ChallengeLevelOptions.Add(option);
        }
        StartRoutine(SelectNextFrame());
    }

    IEnumerator<object?> SelectNextFrame()
    {
        yield return null;
        SelectChallengeOpponent(m_ChallengeLevel);
    }

    void SelectChallengeOpponent(int level)
    {
        ChallengeLevelOption option = m_ChallengeLevelOptions[level - 1];
        if (option == m_CurrentOption)
            return;
        m_ChallengeLevel = level;
        m_CurrentOption = option;
        m_OpponentDesc.text = option.config is { } role
            ? string.Format(CultureInfo.InvariantCulture, DESC_FORMAT, role.name, role.desc)
            : "";
        // Centred on the option as well: kept where it was, it would stay behind wherever the last option stood.
        m_SelectedTF.SetParent(option.transform, false);
        m_SelectedTF.localPosition = Vector3.Zero;
        m_SelectedTF.SetAsFirstSibling();
        m_CurrentOpponent?.SetActive(false);
        m_CurrentOpponent = option.config is { } shown ? BrowsePlatform.Instance.ShowOpponent(shown.id) : null;
        if (m_CurrentOpponent is not null)
        {
            m_CurrentOpponent.Play(AnimationStateName.IDLE_STAND, 0, 0);
            // A rival still ahead stands as a black silhouette.
            m_CurrentOpponent.SetSkinsColor(
                option.optionStatus == ChallengeOptionStatus.Locked ? Color.black : Color.white
            );
        }
        bool active = option.optionStatus == ChallengeOptionStatus.Active;
        m_StartButton.interactable = active;
        m_StartButtonBG.material = active ? null : m_Gray;
    }

    public void OnRArrowClick() => SelectChallengeOpponent(m_ChallengeLevel % CustomConst.MAX_CHALLENGE_LEVEL + 1);

    public void OnLArrowClick() =>
        SelectChallengeOpponent(
            (m_ChallengeLevel + CustomConst.MAX_CHALLENGE_LEVEL - 2) % CustomConst.MAX_CHALLENGE_LEVEL + 1
        );

    public void OnLevelOptionClick(ChallengeLevelOption option) => SelectChallengeOpponent(option.levelID);

    public void OnStartClick()
    {
        if (m_Started || m_CurrentOption?.optionStatus != ChallengeOptionStatus.Active)
            return;
        m_Started = true;
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<GameStartSignal>().Dispatch(m_CurrentOption.levelID, LevelMode.Challenge);
    }

    public void OnQuitChallengeClick() => UIManager.Instance.Pop();

    public override void OnExit()
    {
        base.OnExit();
        m_CurrentOpponent = null;
        BrowsePlatform.Instance.Unload();
    }
}
