/*
 * Builds three result screens, Combine, Special and Jump, as object trees whose views hold
 * references to their parts. Each builder makes a root with its view, then calls Common, which
 * adds the shared parts and returns the offset where the buttons go. Offsets are measured down
 * from the column's top edge, and each row adds its height and a gap to the running total. The
 * builder then places its button groups there, inactive, and stores them in the view.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Results;

/// <summary>
/// The two level result screens, as one column over a dimmed stage: coins, the result picture, the earned coins
/// beside the skin progress, the level strip, the rank list (duels only), the next rival, room for the reward
/// video's button, and the buttons that appear after two seconds.
/// </summary>
static class SettlementTemplates
{
    public const string COMBINE_PATH = "Prefabs/UI/Settlement/CombineLevelSettlementView";
    public const string SPECIAL_PATH = "Prefabs/UI/Settlement/SpecialLevelSettlementView";
    public const string JUMP_PATH = "Prefabs/UI/Settlement/JumpSettlementView";

    const float Gap = 10;
    /// <summary>
    /// The row heights are used twice in Common: summed for the column's height, and added one by
    /// one to the running offset. A row added or removed has to change both, or the content no
    /// longer fits the column.
    /// </summary>
    const float CoinRow = 110;
    const float RewardRow = 230;
    const float VideoRoom = 140;
    const float ButtonRow = 170;
    static readonly Vector2 MainButton = new(620, ButtonRow);

    /// <summary>
    /// Adds the rank list and three alternative button groups to the common parts. ButtonGroup
    /// returns the offset it was given, so buttons equals top and the three groups occupy one row;
    /// with two active at once their buttons would overlap. The normal and challenge-next buttons
    /// get no listener here and are handed to the view through its fields, while the other two are
    /// wired to its methods.
    /// </summary>
    public static GameObject Combine()
    {
        CombineLevelSettlementView view = ViewKit.Root("CombineLevelSettlementView", new CombineLevelSettlementView());
        float top = Common(view, view.transform, rankList: true, out RectTransform column, out float rankTop);
        view.m_RankListView = ResultWidgets.RankList(column, rankTop);

        (RectTransform normal, float buttons) = ButtonGroup(column, "NormalButtons", top);
        (view.m_NormalModeOpButton, view.m_BtnText) = ResultKit.Button(
            normal,
            "NormalModeOp",
            Palette.Green,
            SettlementView.CONTINUE,
            MainButton
        );
        view.m_NormalBtnArrGO = normal.gameObject;

        (RectTransform challenge, _) = ButtonGroup(column, "ChallengeButtons", buttons);
        (Button quit, _) = ResultKit.Button(
            challenge,
            "QuitChallenge",
            Palette.Blue,
            "Quit",
            new Vector2(420, ButtonRow),
            new Vector2(-260, 0)
        );
        quit.onClick.AddListener(view.OnQuitChallengeClick);
        (view.m_ChallengeNextButton, view.m_ChallengeNextContent) = ResultKit.Button(
            challenge,
            "ChallengeNext",
            Palette.Green,
            CombineLevelSettlementView.NEXT,
            new Vector2(460, ButtonRow),
            new Vector2(230, 0)
        );
        view.m_ChallengeBtnArrGO = challenge.gameObject;

        (RectTransform champion, _) = ButtonGroup(column, "ChampionButtons", buttons);
        (Button crown, _) = ResultKit.Button(
            champion,
            "Champion",
            Palette.Orange,
            "Claim the cup!",
            new(720, ButtonRow)
        );
        crown.onClick.AddListener(view.OnChampionClick);
        view.m_ChampionBtnGO = champion.gameObject;
        return view.gameObject;
    }

    /// <summary>
    /// Uses the same column without the rank list: Common counts 0 for it, so the list's offset is
    /// discarded. The single button group is kept in m_ButtonGO.
    /// </summary>
    public static GameObject Special()
    {
        SpecialLevelSettlementView view = ViewKit.Root("SpecialLevelSettlementView", new SpecialLevelSettlementView());
        float top = Common(view, view.transform, rankList: false, out RectTransform column, out _);
        (RectTransform group, _) = ButtonGroup(column, "Buttons", top);
        (Button button, view.m_BtnText) = ResultKit.Button(
            group,
            "Op",
            Palette.Green,
            SettlementView.CONTINUE,
            MainButton
        );
        button.onClick.AddListener(view.OnClick);
        view.m_ButtonGO = group.gameObject;
        return view.gameObject;
    }

    /// <summary>The flight's result: the way back to the duels, and beside it the button to fly again.</summary>
    public static GameObject Jump()
    {
        JumpSettlementView view = ViewKit.Root("JumpSettlementView", new JumpSettlementView());
        float top = Common(view, view.transform, rankList: false, out RectTransform column, out _);
        // Hides the level strip and the next rival that Common built. Their fields stay set and
        // the column keeps its height, so the space they take, 140 + 10 + 230 + 10 = 390, stays
        // empty above the video row.
        SetComponentActive(view.m_LevelSchedule, false);
        SetComponentActive(view.m_NextOpponentIntroduction, false);
        (RectTransform group, _) = ButtonGroup(column, "Buttons", top);
        (Button exit, _) = ResultKit.Button(
            group,
            "Exit",
            Palette.Blue,
            "Back to duels",
            new Vector2(480, ButtonRow),
            new Vector2(-270, 0)
        );
        exit.onClick.AddListener(view.OnExitClick);
        (view.m_OpButton, view.m_BtnText) = ResultKit.Button(
            group,
            "Op",
            Palette.Green,
            SettlementView.CONTINUE,
            new Vector2(440, ButtonRow),
            new Vector2(250, 0)
        );
        view.m_NormalBtnArrGO = group.gameObject;
        return view.gameObject;
    }

    /// <summary>
    /// A null target is skipped, so a view without that widget is left as it is.
    /// </summary>
    static void SetComponentActive(Component? target, bool active) => target?.gameObject.SetActive(active);

    /// <summary>
    /// Builds what both screens show and returns the top of the button row; the rank list's place, when it has
    /// one, is left for the caller.
    /// </summary>
    static float Common(SettlementView view, Transform root, bool rankList, out RectTransform column, out float rankTop)
    {
        ResultKit.FadeIn(root.gameObject);
        ViewKit.Backdrop(root, 0.86f);
        // The 40 matches the margin that ResultWidgets.RankList adds to its window height. The gap
        // is counted here too, so a screen without the list drops both.
        float rank = rankList ? ResultWidgets.RankWindowHeight + 40 + Gap : 0;
        // The 7 gaps go with the seven rows other than the rank list, which brings its own. The
        // offsets below use six of them, so the button row ends 10 above the column's foot.
        float height =
            CoinRow
            + ResultPictures.TitleHeight
            + RewardRow
            + ResultWidgets.StripHeight
            + rank
            + ResultWidgets.NextOpponentHeight
            + VideoRoom
            + ButtonRow
            + 7 * Gap;
        column = ResultKit.Column(root, height);

        // The counter keeps to the screen's corner, where it stands over a level; the column leaves it its row.
        view.m_CoinView = ResultKit.CoinCounter(root);
        float top = CoinRow + Gap;

        // Victory is at index 0 and defeat at index 1; the picture below starts with index 0.
        view.m_ResultSprites = [ResultPictures.Victory(), ResultPictures.Defeat()];
        RectTransform picture = ResultKit.Below(
            column,
            "Result",
            new Vector2(ResultPictures.TitleWidth, ResultPictures.TitleHeight),
            top
        );
        view.m_ResutlDesc = picture.gameObject.Add(
            new Image { sprite = view.m_ResultSprites[0], raycastTarget = false }
        );
        top += ResultPictures.TitleHeight + Gap;

        RectTransform reward = ResultKit.Below(column, "Reward", new Vector2(1242, RewardRow), top);
        WidgetKit.Coin(reward, new Vector2(-330, 0), 130);
        view.m_RewardText = WidgetKit.Label(
            reward,
            "0",
            130,
            Palette.CoinText,
            new Vector2(420, 160),
            new Vector2(-50, 6),
            TextAnchor.MiddleLeft
        );
        view.m_NewSkinUnlockSchedule = ResultWidgets.SkinProgress(reward, new Vector2(360, 0));
        top += RewardRow + Gap;

        view.m_LevelSchedule = ResultWidgets.LevelStrip(column, top);
        top += ResultWidgets.StripHeight + Gap;
        // Taken before the rank height is added, so it is the list's top edge; without a list the
        // next rival starts at this same offset.
        rankTop = top;
        top += rank;

        view.m_NextOpponentIntroduction = ResultWidgets.NextOpponent(column, top);
        top += ResultWidgets.NextOpponentHeight + Gap;

        // The reward video's button comes here; its multiplier's text is kept ready under it.
        RectTransform video = ResultKit.Below(column, "RewardVideoRoom", new Vector2(700, VideoRoom), top);
        view.m_RewardMultiText = WidgetKit.Label(video, "", 70, Palette.White, new Vector2(680, 110));
        view.m_SettlementRewardGet = Rewards.RewardButtons.Settlement(video);
        top += VideoRoom + Gap;
        return top;
    }

    /// <summary>A row of buttons, hidden until the screen shows it; returns it and its top.</summary>
    static (RectTransform group, float top) ButtonGroup(RectTransform column, string name, float top)
    {
        RectTransform group = ResultKit.Below(column, name, new Vector2(1242, ButtonRow), top);
        ResultKit.PopIn(group.gameObject);
        // Callers add their buttons after the group is already inactive. That works because
        // ResultKit.Button looks for its label with includeInactive set.
        group.gameObject.SetActive(false);
        return (group, top);
    }
}
