/*
 * Builds the object trees of two prize screens in code and ties them to their view objects.
 * Champion and Bonus work alike: they create the view at the root, add pictures, labels and
 * buttons, store in the view's fields the parts it is to control, attach its click handlers and
 * return the root object. Year and reward texts start empty, and the Continue and Get it buttons
 * start switched off. Register has to run before Champion, which loads the coin template by its
 * path.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Results;

/// <summary>
/// The champion's screen, whose lines appear in turn over turning rays, with the coin burst that carries the prize;
/// and the bonus dialog that offers the prize three times over.
/// </summary>
static class ChampionshipTemplates
{
    public const string CHAMPION_PATH = "Prefabs/UI/Championship/ChampionView";
    public const string BONUS_PATH = "Prefabs/UI/Championship/ChampionshipBonusView";
    public const string COLLECT_COIN_PATH = "Prefabs/UI/Championship/collectCoin";

    /// <summary>
    /// Must hold the lowest row: Continue starts at 1640 and is 170 tall, so it ends at 1810.
    /// </summary>
    const float ColumnHeight = 1840;
    const float RaysTurn = 24;

    /// <summary>Fast enough that the burst's coins cross the screen in well under a second.</summary>
    const float CoinFlySpeed = 2000;

    const float BurstRadius = 280;
    const int MostCoins = 35;

    /// <summary>
    /// Hands over the CollectCoin method itself, not a finished coin, under the path that Champion
    /// later loads.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate(COLLECT_COIN_PATH, CollectCoin);

    public static GameObject Champion()
    {
        ChampionView view = ViewKit.Root("ChampionView", new ChampionView());
        Transform root = view.transform;
        ResultKit.FadeIn(root.gameObject);
        WidgetKit.Fill("Ground", root).gameObject.Add(new Image { color = Palette.Night });
        RectTransform column = ResultKit.Column(root, ColumnHeight);

        view.m_CoinView = ResultKit.CoinCounter(root);

        CanvasGroup cup = ResultKit.Group(column, "Cup");
        Image rays = ResultKit.Picture(cup.transform, "Rays", ResultPictures.Rays());
        // The offset of 620 is repeated by the coin burst below; move both together to keep the
        // coins springing from the middle of the rays.
        ViewKit.Anchor((RectTransform)rays.transform, new Vector2(0.5f, 1), new Vector2(0, -620));
        rays.gameObject.Add(new UIRoater { m_RoateSpeed = RaysTurn });
        Image title = ResultKit.Picture(cup.transform, "Title", ResultPictures.ChampionTitle());
        ViewKit.Edge((RectTransform)title.transform, new Vector2(0.5f, 1), new Vector2(0, -120));
        Image trophy = ResultKit.Picture(cup.transform, "Trophy", ResultPictures.Cup());
        ViewKit.Edge((RectTransform)trophy.transform, new Vector2(0.5f, 1), new Vector2(0, -340));

        CanvasGroup season = ResultKit.Group(column, "Season");
        // Rows are placed by their distance from the top: this one takes 920 to 1160, the boast
        // 1180 to 1280, the next season 1310 to 1570. A taller row means moving those under it.
        RectTransform seasonText = ResultKit.Below(season.transform, "CurrentYear", new Vector2(1100, 240), 920);
        view.m_CurrentYearText = WidgetKit.Label(seasonText, "", 100, Palette.Caption, seasonText.sizeDelta);

        CanvasGroup boast = ResultKit.Group(column, "Boast");
        RectTransform boastText = ResultKit.Below(boast.transform, "Boast", new Vector2(1100, 100), 1180);
        WidgetKit.Label(boastText, "Every blower in town, blown away!", 60, Palette.White, boastText.sizeDelta);

        CanvasGroup next = ResultKit.Group(column, "NextSeason");
        RectTransform nextText = ResultKit.Below(next.transform, "NextSeason", new Vector2(1100, 260), 1310);
        WidgetKit.Label(nextText, "NEXT SEASON", 64, Palette.White, new Vector2(1000, 80), new Vector2(0, 80));
        view.m_NextYearText = WidgetKit.Label(nextText, "", 150, Palette.Caption, new Vector2(800, 170), new(0, -40));
        // Listed from top to bottom, the order in which the lines are to appear. A new line needs
        // its own group here, or the view has no hold on it.
        view.m_CanvasGroup = [cup, season, boast, next];

        RectTransform buttons = ResultKit.Below(column, "Continue", new Vector2(1242, 170), 1640);
        (Button proceed, _) = ResultKit.Button(buttons, "Continue", Palette.Green, "Continue", new(620, 170));
        proceed.onClick.AddListener(view.OnContinueClick);
        ResultKit.PopIn(buttons.gameObject);
        // Switched off only after the button, its handler and the pop-in are in place. The view
        // receives the whole row, so activating that one object brings up everything in it.
        buttons.gameObject.SetActive(false);
        view.m_ContinueGO = buttons.gameObject;

        // Has no size because it marks only the point the coins start from.
        RectTransform burst = ResultKit.Below(column, "Burst", Vector2.Zero, 620);
        view.m_UICollect = burst.gameObject.Add(
            new UICollect
            {
                m_MinCount = 1,
                m_MaxCount = MostCoins,
                m_Radius = BurstRadius,
                m_MoveSpeed = CoinFlySpeed,
                m_SourceGo = Resources.Load<Template>(COLLECT_COIN_PATH),
            }
        );
        return view.gameObject;
    }

    public static GameObject Bonus()
    {
        ChampionshipBonusView view = ViewKit.Root("ChampionshipBonusView", new ChampionshipBonusView());
        Transform root = view.transform;
        ViewKit.Backdrop(root, 0.8f);
        RectTransform dialog = ViewKit.Dialog(root, "YOUR PRIZE", new Vector2(960, 1120), new Vector2(0, 120));
        Image rays = ResultKit.Picture(dialog, "Rays", ResultPictures.Rays(), new Vector2(0, 110));
        rays.transform.localScale = new Vector3(0.8f);
        // The view gets the transform already scaled to 0.8, so code that sets the scale anew
        // would lose that reduction.
        view.m_BonusBgTf = rays.transform;
        WidgetKit.Label(dialog, "SEASON", 52, Palette.White, new Vector2(300, 70), new Vector2(-90, 400));
        view.m_YearText = WidgetKit.Label(dialog, "", 64, Palette.Caption, new Vector2(240, 80), new Vector2(140, 400));
        ResultKit.Picture(dialog, "Coins", ResultPictures.CoinPile(), new Vector2(0, 140));
        WidgetKit.Coin(dialog, new Vector2(-210, -120), 120);
        // Left-aligned so that the amount starts beside the coin whatever its number of digits.
        // The coin's right edge is at -210 + 60 = -150 and the text box starts at 84 - 220 = -136.
        view.m_RewardText = WidgetKit.Label(
            dialog,
            "",
            120,
            Palette.CoinText,
            new Vector2(440, 150),
            new Vector2(84, -114),
            TextAnchor.MiddleLeft
        );

        // The reward video's button, three times the prize, comes here; its multiplier is kept ready under it.
        RectTransform video = WidgetKit.Node("RewardVideoRoom", dialog, new Vector2(640, 170), new Vector2(0, -360));
        WidgetKit.Label(video, "x", 70, Palette.White, new Vector2(80, 100), new Vector2(-40, 0));
        view.m_RewardMultiText = WidgetKit.Label(video, "", 80, Palette.White, new Vector2(100, 110), new(30, 0));
        // Added after the two labels so that the button, as the later child, is drawn over them.
        view.m_SettlementRewardGet = Rewards.RewardButtons.Settlement(video);

        (Button getIt, _) = ResultKit.Button(root, "GetIt", Palette.Green, "Get it", new(520, 170), new(0, -640));
        // This button hangs from the root, not the dialog, and sits beneath it: the dialog's
        // bottom is at 120 - 560 = -440 and the button's top at -640 + 85 = -555.
        getIt.onClick.AddListener(view.OnGetItClick);
        ResultKit.PopIn(getIt.gameObject);
        getIt.gameObject.SetActive(false);
        view.m_GetItGo = getIt.gameObject;
        return view.gameObject;
    }

    static GameObject CollectCoin()
    {
        // Asking for a rect makes the transform a RectTransform, which the cast on the next line
        // depends on.
        var o = new GameObject("CollectCoin", rect: true) { layer = Layers.UI };
        ((RectTransform)o.transform).sizeDelta = new Vector2(92);
        // Coins ignore raycasts, so one flying over a button does not catch the tap.
        o.Add(new Image { sprite = WidgetSprites.Coin(), raycastTarget = false });
        return o;
    }
}
