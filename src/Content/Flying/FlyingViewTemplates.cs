using System.Numerics;
using Tamber.Common;
using Tamber.Content.Buffs;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Flying;

/// <summary>
/// The flying challenge's screens: its head-up display, laid out as the duel's (settings and coins at the top, the
/// caption with the distance bar under it, the start tap across the middle, the breath bar, the hold button and the
/// upgrades at the foot above the banner's strip), and the duel display's way in, beside the coins.
/// </summary>
static class FlyingViewTemplates
{
    public const string PATH = "Prefabs/UI/BlowJumpView";

    const float ScheduleY = -390;
    static readonly Vector2 ScheduleSize = new(860, 56);
    const float FlagSize = 120;

    const float BarsX = 470;
    const float BarsBottom = 120;
    const float UpgradesX = 250;
    const float UpgradesY = 200;
    static readonly Vector2 BuffOfferPosition = new(500, 1080);

    static readonly Vector2 SkinsPosition = new(115, -475);

    static readonly Vector2 EntranceSize = new(190, 190);
    static readonly Vector2 EntrancePosition = new(-135, -450);

    public static GameObject Build()
    {
        var view = new BlowJumpView();
        RectTransform root = (RectTransform)ViewKit.Root("BlowJumpView", view).transform;
        view.m_PowerNumberParent = WidgetKit.Fill("Numbers", root);
        TopBand(root, view);
        Head(root, view);
        view.m_StartTip = HudKit.StartHint(root, view.OnStartGameClick);
        Foot(root, view);
        root.gameObject.Add(
            new Animator { controller = HudKit.Clips("BlowJumpView", BlowJumpView.IDLE, BlowJumpView.HIDE) }
        );
        return root.gameObject;
    }

    static void TopBand(RectTransform root, BlowJumpView view)
    {
        (_, RectTransform lobby) = HudKit.TopBand(root, view.OnSettingClick);
        view.m_CoinView = HudKit.Coins(lobby);
        // The skins entrance hangs on the left, below the caption and the distance bar.
        view.m_SkinShowEnter = Views.Skin.SkinViews.Entrance(lobby, new Vector2(0, 0.5f), SkinsPosition);
    }

    /// <summary>The caption, and under it the way to the target with the jumper's face riding on it.</summary>
    static void Head(RectTransform root, BlowJumpView view)
    {
        RectTransform head = WidgetKit.Node("Head", root, Vector2.Zero);
        ViewKit.Anchor(head, new Vector2(0.5f, 1), Vector2.Zero);
        head.gameObject.Add(new BangAdaption());
        view.m_LevelText = WidgetKit.Label(
            head,
            "FLYING CHALLENGE 1",
            104,
            Palette.White,
            new Vector2(1160, 150),
            new Vector2(0, HudKit.CaptionY)
        );
        view.m_LevelText.gameObject.name = "Caption";
        view.m_FlySchedule = Schedule(head);
    }

    static FlyDistanceSchedule Schedule(RectTransform head)
    {
        Image fill = WidgetKit.Bar(head, ScheduleSize, Palette.Gold, new Vector2(0, ScheduleY), 0);
        var fillRect = (RectTransform)fill.transform;
        var trackRect = (RectTransform)fillRect.parent!;
        trackRect.gameObject.name = "FlySchedule";

        // The chequered goal at the bar's far end.
        Button goal = WidgetKit.Plate(trackRect, "Goal", Palette.Green, new Vector2(FlagSize * 0.8f), round: true);
        goal.interactable = false;
        ViewKit.Anchor((RectTransform)goal.transform, new Vector2(1, 0.5f), new Vector2(16, 0));
        WidgetKit.Icon(goal.sinkTarget!, IconKind.Flight, default, 70);

        RectTransform flag = WidgetKit.Node("Flag", fillRect, new Vector2(FlagSize));
        ViewKit.Anchor(flag, new Vector2(0, 0.5f), Vector2.Zero);
        Button frame = WidgetKit.Plate(flag, "Frame", Palette.Blue, new Vector2(FlagSize), round: true);
        frame.interactable = false;
        Image icon = WidgetKit
            .Node("Icon", frame.sinkTarget!, new Vector2(FlagSize - 20))
            .gameObject.Add(new Image { raycastTarget = false, preserveAspect = true });
        return trackRect.gameObject.Add(
            new FlyDistanceSchedule
            {
                m_Icon = icon,
                m_ScheduleImg = fill,
                m_FlgRectTf = flag,
            }
        );
    }

    static void Foot(RectTransform root, BlowJumpView view)
    {
        RectTransform foot = WidgetKit.Node("Foot", root, Vector2.Zero);
        ViewKit.Anchor(foot, new Vector2(0.5f, 0), Vector2.Zero);
        foot.gameObject.Add(new BannerAdAdaption());

        var portrait = new GameObject("JumperIcon", rect: true) { layer = Layers.UI };
        ((RectTransform)portrait.transform).sizeDelta = new Vector2(120);
        Image face = portrait.Add(new Image { preserveAspect = true, raycastTarget = false });
        face.gameObject.SetActive(false);
        float barY = BarsBottom + PowerBarTemplates.BarSize.Y / 2;
        view.m_JumperPowerProgress = PowerBarTemplates.Jumper(foot, new Vector2(-BarsX, barY), face);

        view.m_SingleOperation = HudKit.HoldButton<BlowJumpOperationHandle>(foot);
        view.singleOpObject = view.m_SingleOperation.gameObject;
        view.singleOpObject.tag = CustomTag.RESPONSE;
        view.m_InhaleTipPoints = [WidgetKit.Node("JumperNumbers", root, Vector2.Zero, new Vector2(-300, 330))];
        view.m_PropertyUpgradeCtrls =
        [
            UpgradeButtonTemplate.Blow(foot, new Vector2(-UpgradesX, UpgradesY)),
            UpgradeButtonTemplate.Inhale(foot, new Vector2(UpgradesX, UpgradesY)),
        ];
        view.m_PowerToStrengthen = Rewards.RewardButtons.PowerToStrengthen<UIFlyingChallengePowerToStrengthen>(
            foot,
            BuffOfferPosition
        );
    }

    /// <summary>
    /// The duel display's way into the flying challenge: a round sky-blue plate with the flight's picture, its word
    /// under it, and the cool-down's clock over it while the tries are spent.
    /// </summary>
    public static BlowJumpEntrance Entrance(RectTransform lobby)
    {
        Button plate = WidgetKit.Plate(lobby, "BlowJumpEntrance", Palette.Blue, EntranceSize, round: true);
        var r = (RectTransform)plate.transform;
        ViewKit.Anchor(r, new Vector2(1, 0), EntrancePosition);
        WidgetKit.Icon(plate.sinkTarget!, IconKind.Flight, new Vector2(0, 12), 110);
        WidgetKit.Label(plate.sinkTarget!, "FLY", 44, Palette.White, new Vector2(180, 56), new Vector2(0, -58));
        foreach (Image image in plate.gameObject.GetComponentsInChildren<Image>(includeInactive: true))
            image.gameObject.tag = CustomTag.GRAY;
        Text time = WidgetKit.Label(r, "02:00", 60, Palette.White, new Vector2(220, 80), new Vector2(0, -130));
        time.gameObject.SetActive(false);
        UIToGrayHandle gray = plate.gameObject.Add(new UIToGrayHandle());
        plate.gameObject.SetActive(false);
        return plate.gameObject.Add(new BlowJumpEntrance { m_TimeText = time, m_UIToGrayHandle = gray });
    }
}
