using System.Numerics;
using Tamber.Common;
using Tamber.Content.Buffs;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>
/// The duel's head-up display. From the top: the settings button and the coins, the caption, a special level's
/// clock and the championship block; over the stage the bubbles, the versus emblem, the countdown and the floating
/// numbers; the start hint across the middle; at the foot the two bars and the hold button. The foot keeps room for
/// the upgrade buttons and the top right for the entrances, and the last 180 units above the bottom edge stay free
/// for the banner. Its "idle" clip keeps the lobby up and bobs the caption; its "hide" clip takes the lobby away.
/// </summary>
static class MainViewTemplate
{
    public const string PATH = "Prefabs/UI/MainView";

    /// <summary>The clock hangs a little below the caption, so that when it rises at the start it sits under it.</summary>
    const float ClockAnchorY = -90;

    /// <summary>How high above the head a bubble stands.</summary>
    const float ChampionshipScale = 0.5f;
    const float ChampionshipY = -394;
    static readonly Vector2 ChampionshipSize = new(860, 340);
    const float BubbleLift = 6;

    /// <summary>The countdown stands on the floor in front of the duellists, clear of their faces and the pipe.</summary>
    const float CountdownY = -620;

    /// <summary>The versus emblem between the heads, and the badge it settles into under the caption.</summary>
    const float VersusY = 520,
        VersusBadgeY = 680,
        VersusBadgeScale = 0.5f;

    /// <summary>The emblem holds through the countdown (4.7 s from the tap), then takes this long to settle.</summary>
    const float VersusSettles = 4.7f,
        VersusSettling = 0.5f;

    const float BarsX = 470;
    const float BarsBottom = 120;
    const float UpgradesX = 250;

    /// <summary>
    /// The buff offer stands at the right, below the opponent's introduction bubble and above the top of its bar.
    /// </summary>
    static readonly Vector2 BuffOfferPosition = new(510, 1000);
    const float UpgradesY = 200;

    public static GameObject Build()
    {
        var view = new MainView();
        RectTransform root = (RectTransform)ViewKit.Root("MainView", view).transform;

        RectTransform numbers = WidgetKit.Fill("Numbers", root);
        view.m_PowerNumberParent = numbers;
        view.m_OutLine = Outline(root);

        TopBand(root, view);
        Head(root, view);
        // Over the lobby's entrances, which stand where the rival's bubble reaches, so that its words stay whole;
        // the bubbles take no touches, so the entrances still answer through them.
        view._dialogues = [Bubble(root, "LeaderBubble"), Bubble(root, "OpponentBubble")];
        Stage(root, view);
        view.m_StartTip = HudKit.StartHint(root, view.OnStartGameClick);
        Picker.HudEntrances.BackDoor(root, view);
        Foot(root, view);

        root.gameObject.Add(new Animator { controller = HudKit.Clips("MainView", MainView.IDLE, MainView.HIDE) });
        return root.gameObject;
    }

    /// <summary>The settings button on the left, and the lobby on the right: the coins and room for the entrances.</summary>
    static void TopBand(RectTransform root, MainView view)
    {
        (RectTransform top, RectTransform lobby) = HudKit.TopBand(root, view.OnSettingClick);
        view.m_CoinView = HudKit.Coins(lobby);
        view.m_YearText = Season(lobby);
        // The skins entrance hangs below the settings button, clear of the caption, the longest of which (a
        // challenge level's) reaches across most of the screen.
        view.m_SkinShowEnter = Skin.SkinViews.Entrance(lobby, new Vector2(0, 0.5f), new Vector2(115, -340));
        Picker.HudEntrances.Challenge(lobby, view);
        Picker.HudEntrances.LevelList(top, view);
        view.m_BlowJumpEntrance = Flying.FlyingViewTemplates.Entrance(lobby);
        view.blowJump = view.m_BlowJumpEntrance.gameObject;
    }

    /// <summary>The championship's year on a gold plate with a cup, beside the settings button.</summary>
    static Text Season(RectTransform lobby)
    {
        Button season = WidgetKit.Plate(lobby, "Season", Palette.Gold, new Vector2(270, 104));
        season.interactable = false;
        ViewKit.Anchor((RectTransform)season.transform, new Vector2(0, 0.5f), new Vector2(355, 0));
        WidgetKit.Icon(season.sinkTarget!, IconKind.Challenges, new Vector2(-78, 0), 80);
        return WidgetKit.Label(season.sinkTarget!, "2021", 64, Palette.White, new Vector2(160, 80), new Vector2(36, 0));
    }

    /// <summary>The caption, the clock and the championship block, hung from the top's centre.</summary>
    static void Head(RectTransform root, MainView view)
    {
        RectTransform head = WidgetKit.Node("Head", root, Vector2.Zero);
        ViewKit.Anchor(head, new Vector2(0.5f, 1), Vector2.Zero);
        head.gameObject.Add(new BangAdaption());
        // Sized so that the longest caption, "CHALLENGE LEVEL 10", stays on one line.
        view.m_LevelText = WidgetKit.Label(
            head,
            "LEVEL 1",
            104,
            Palette.White,
            new Vector2(1180, 150),
            new Vector2(0, HudKit.CaptionY)
        );
        view.m_LevelText.gameObject.name = "Caption";
        RectTransform clockAnchor = WidgetKit.Node("ClockAnchor", head, Vector2.Zero, new Vector2(0, ClockAnchorY));
        view.m_TimeText = WidgetKit.Label(clockAnchor, "00:00", 100, Palette.White, new Vector2(440, 120));
        view.m_TimeText.gameObject.name = "Clock";

        // The standing's text comes in large sizes; the block is drawn smaller, to leave the stage to the bubbles.
        RectTransform block = WidgetKit.Node("Championship", head, ChampionshipSize, new Vector2(0, ChampionshipY));
        block.localScale = new Vector3(ChampionshipScale);
        Text content = WidgetKit.Label(block, "", 80, Palette.White, new Vector2(820, 184));
        var contentRect = (RectTransform)content.transform;
        ViewKit.Edge(contentRect, new Vector2(0.5f, 1), new Vector2(0, -14));
        content.alignment = TextAnchor.UpperCenter;
        view.m_ChampionshipContent = content;
        view.m_ChampionshipGO = block.gameObject;
    }

    /// <summary>Over the stage: the versus emblem, the countdown and the two points the floating numbers rise from.</summary>
    static void Stage(RectTransform root, MainView view)
    {
        RectTransform vs = WidgetKit.Node("VS", root, new Vector2(330), new Vector2(0, VersusY));
        vs.gameObject.Add(new Image { sprite = OverlaySprites.Burst(), raycastTarget = false });
        WidgetKit.Label(vs, "VS", 150, Palette.White, new Vector2(300, 200), new Vector2(0, 6));
        // It bursts in between the duellists for the countdown, then settles as a small badge under the caption,
        // out of the way of the faces and the item for the rest of the duel.
        var settle = new ClipPlayer();
        settle.clips.Add(
            new AnimationClip("in")
                .UniformScale(
                    "",
                    ViewKit.Pop(0.2f).Key(VersusSettles, 1).Key(VersusSettles + VersusSettling, VersusBadgeScale)
                )
                .AnchoredPosition(
                    "",
                    null,
                    new AnimationCurve()
                        .Key(0, VersusY)
                        .Key(VersusSettles, VersusY)
                        .Key(VersusSettles + VersusSettling, VersusBadgeY)
                )
        );
        vs.gameObject.Add(settle);
        vs.gameObject.SetActive(false);
        view.m_VS = vs.gameObject;

        RectTransform countdown = WidgetKit.Node("Countdown", root, new Vector2(340), new Vector2(0, CountdownY));
        Button disc = WidgetKit.Plate(countdown, "Disc", Palette.Purple, new Vector2(300), round: true);
        disc.interactable = false;
        view.m_LaunchCountDown = WidgetKit.Label(
            countdown,
            "3",
            230,
            Palette.Gold,
            new Vector2(300, 300),
            new Vector2(0, 20)
        );
        countdown.gameObject.Add(
            new UIScaleTransform
            {
                m_AnimTime = 1.5f,
                m_Source = new Vector3(1.25f),
                m_Target = new Vector3(0.9f),
            }
        );
        countdown.gameObject.SetActive(false);

        view._inhaleTipPoints =
        [
            WidgetKit.Node("LeaderNumbers", root, Vector2.Zero, new Vector2(-300, 330)),
            WidgetKit.Node("OpponentNumbers", root, Vector2.Zero, new Vector2(300, 330)),
        ];
    }

    /// <summary>The bars at the sides and the hold button between them, above the banner's strip.</summary>
    static void Foot(RectTransform root, MainView view)
    {
        RectTransform foot = WidgetKit.Node("Foot", root, Vector2.Zero);
        ViewKit.Anchor(foot, new Vector2(0.5f, 0), Vector2.Zero);
        foot.gameObject.Add(new BannerAdAdaption());

        Image leaderIcon = Portrait("LeaderIcon");
        Image opponentIcon = Portrait("OpponentIcon");
        leaderIcon.gameObject.SetActive(false);
        opponentIcon.gameObject.SetActive(false);
        view._icons = [leaderIcon, opponentIcon];
        float barY = BarsBottom + PowerBarTemplates.BarSize.Y / 2;
        view.m_LeaderPowerProgress = PowerBarTemplates.Leader(foot, new Vector2(-BarsX, barY), leaderIcon);
        view.m_OpponentPowerProgress = PowerBarTemplates.Opponent(foot, new Vector2(BarsX, barY), opponentIcon);
        view.m_LeaderPowerProgress.gameObject.SetActive(false);
        view.m_OpponentPowerProgress.gameObject.SetActive(false);
        view.m_SingleOperation = HudKit.HoldButton<BlowOperationHandle>(foot);
        // The tutorial highlights the hold button and hands its presses on to it.
        view.singleOpObject = view.m_SingleOperation.gameObject;
        view.singleOpObject.tag = CustomTag.RESPONSE;
        // Before the start tap, where the bars and the hold button stand during the duel.
        view.m_PropertyUpgradeCtrls =
        [
            UpgradeButtonTemplate.Blow(foot, new Vector2(-UpgradesX, UpgradesY)),
            UpgradeButtonTemplate.Inhale(foot, new Vector2(UpgradesX, UpgradesY)),
        ];
        // What the tutorial's other windows frame.
        view.maxPowerArea = view.m_LeaderPowerProgress.maxPowerArea.gameObject;
        view.capacityArea = view.m_LeaderPowerProgress.gameObject;
        view.blowArea = view.m_PropertyUpgradeCtrls[0].gameObject;
        view.inhaleArea = view.m_PropertyUpgradeCtrls[1].gameObject;
        view.m_PowerToStrengthen = Rewards.RewardButtons.PowerToStrengthen(foot, BuffOfferPosition);
    }

    static Image Portrait(string name)
    {
        var o = new GameObject(name, rect: true) { layer = Layers.UI };
        ((RectTransform)o.transform).sizeDelta = new Vector2(120);
        return o.Add(new Image { preserveAspect = true, raycastTarget = false });
    }

    static Image Outline(RectTransform root)
    {
        RectTransform r = WidgetKit.Node("OutLine", root, new Vector2(100));
        Image image = r.gameObject.Add(new Image { raycastTarget = false, color = Palette.Gold });
        r.gameObject.SetActive(false);
        return image;
    }

    /// <summary>A speech bubble standing a little above its anchor, its tail pointing down at the speaker's head.</summary>
    static Dialogue Bubble(RectTransform root, string name)
    {
        RectTransform anchor = WidgetKit.Node(name, root, Vector2.Zero);
        RectTransform lift = WidgetKit.Node("Lift", anchor, Vector2.Zero, new Vector2(0, BubbleLift));
        RectTransform bg = WidgetKit.Node("Bg", lift, new Vector2(300, 120));
        bg.pivot = Vector2.Zero;
        bg.anchoredPosition = Vector2.Zero;
        bg.gameObject.Add(
            new Image
            {
                sprite = OverlaySprites.Bubble(),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        RectTransform textRect = WidgetKit.Node("Content", bg, new Vector2(300, 80));
        Text text = textRect.gameObject.Add(
            new Text
            {
                fontSize = 40,
                color = Palette.Ink,
                alignment = TextAnchor.MiddleCenter,
                horizontalOverflow = HorizontalWrapMode.Wrap,
                verticalOverflow = VerticalWrapMode.Overflow,
                raycastTarget = false,
            }
        );
        RectTransform tail = WidgetKit.Node("Tail", anchor, new Vector2(96, 80));
        tail.pivot = new Vector2(0, 1);
        tail.anchoredPosition = new Vector2(30, BubbleLift + 8);
        tail.gameObject.Add(new Image { sprite = OverlaySprites.BubbleTail(), raycastTarget = false });
        ViewKit.GrowsIn(anchor.gameObject, "Lift", 0.3f);
        anchor.gameObject.SetActive(false);
        return anchor.gameObject.Add(
            new Dialogue
            {
                m_Content = text,
                m_Bg = bg,
                m_Flag = tail,
                m_MaxContentWidth = 540,
                m_Offset = new Vector2(76, 60),
            }
        );
    }
}
