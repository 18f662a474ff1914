using System.Numerics;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views.Guide;

/// <summary>
/// The tutorial overlay: the darkening mask over the whole screen, the step panels it makes on demand, and the
/// free bubble of the pool. All of it moves in unscaled time, as the game is paused through most steps.
/// </summary>
public static class GuideTemplates
{
    public const string PATH = "UI/NewPlayerGuide";
    public const string OPERATION_PANEL = PrefabsPath.UI_GUIDE + "OperationGuidePanel";
    public const string MAX_POWER_PANEL = PrefabsPath.UI_GUIDE + "MaxPowerGuidePanel";
    public const string UPGRADE_PROPERTY_PANEL = PrefabsPath.UI_GUIDE + "UpgradePropertyGuidePanel";

    /// <summary>The widest bubble text of the tutorial, a third of the screen's width short of its edges.</summary>
    const float BubbleMaxWidth = 760;
    const float BubbleFontSize = 56;
    static readonly Vector2 BubbleMargin = new(84, 64);

    /// <summary>How far the bubble's tail reaches below the bubble, to the point it speaks about.</summary>
    const float TailDrop = 70;

    /// <summary>The pointing hand: its size, where it rests beside the centre of the press area, and its bob.</summary>
    const float HandSize = 190;
    static readonly Vector2 HandRest = new(70, -110);
    const float HandBob = 26;
    const float HandBobSeconds = 0.8f;

    /// <summary>
    /// The exit control: a round plate with a cross on the bubble's top right corner, inside the bubble's width, so
    /// that a bubble fitted to the screen's edge keeps it on the screen too.
    /// </summary>
    const float ExitSize = 120;
    static readonly Vector2 ExitInset = new(-ExitSize / 2 - 4, 26);

    public static void Register()
    {
        Resources.RegisterTemplate(OPERATION_PANEL, OperationPanel);
        Resources.RegisterTemplate(MAX_POWER_PANEL, MaxPowerPanel);
        Resources.RegisterTemplate(UPGRADE_PROPERTY_PANEL, UpgradePropertyPanel);
        Resources.RegisterTemplate(Dialogue.PATH, FreeBubble);
    }

    public static GameObject Build()
    {
        var view = ViewKit.Root("NewPlayerGuide", new NewPlayerGuideView());
        Transform root = view.transform;
        RectTransform maskRect = WidgetKit.Fill("Mask", root);
        var image = maskRect.gameObject.Add(new Image { material = new Material(UiShaders.WindowMask, "guideMask") });
        view.mask = maskRect.gameObject.Add(new GuideMask { m_Image = image });
        view._guidePanelParent = WidgetKit.Fill("Panels", root);
        view._guidePanelConfigs =
        [
            new GuidePanelConfig { name = GuidePanelName.MaxPower, prefab = Resources.Load<Template>(MAX_POWER_PANEL) },
            new GuidePanelConfig
            {
                name = GuidePanelName.Operation,
                prefab = Resources.Load<Template>(OPERATION_PANEL),
            },
            new GuidePanelConfig
            {
                name = GuidePanelName.UpgradeProperty,
                prefab = Resources.Load<Template>(UPGRADE_PROPERTY_PANEL),
            },
        ];
        return view.gameObject;
    }

    static GameObject OperationPanel()
    {
        var panel = ViewKit.Root("OperationGuidePanel", new OperationGuidePanel());
        Transform root = panel.transform;
        panel.clickArea = PressArea(root);
        panel.m_Dialogue = Bubble(WidgetKit.Node("Dialogue", root, Vector2.Zero));
        return panel.gameObject;
    }

    static GameObject MaxPowerPanel()
    {
        var panel = ViewKit.Root("MaxPowerGuidePanel", new MaxPowerGuidePanel());
        panel.m_Dialogue = Bubble(WidgetKit.Node("Dialogue", panel.transform, Vector2.Zero));
        panel._exitObj = ExitControl(panel.m_Dialogue, panel.OnExitClick);
        return panel.gameObject;
    }

    static GameObject UpgradePropertyPanel()
    {
        var panel = ViewKit.Root("UpgradePropertyGuidePanel", new UpgradePropertyGuidePanel());
        panel.m_Dialogue = Bubble(WidgetKit.Node("Dialogue", panel.transform, Vector2.Zero));
        panel._exitObj = ExitControl(panel.m_Dialogue, panel.OnExitClick);
        return panel.gameObject;
    }

    /// <summary>The control that ends an explanation, on the bubble's corner; it grows in when it shows.</summary>
    static GameObject ExitControl(Dialogue bubble, Action onClick)
    {
        Button exit = WidgetKit.Plate(bubble.m_Bg, "Exit", Palette.Red, new Vector2(ExitSize), round: true);
        ViewKit.Anchor((RectTransform)exit.transform, Vector2.One, ExitInset);
        WidgetKit.Icon(exit.sinkTarget!, IconKind.Close, default, ExitSize * 0.62f);
        exit.onClick.AddListener(onClick);
        var grow = new ClipPlayer { updateMode = AnimatorUpdateMode.UnscaledTime };
        grow.clips.Add(new AnimationClip("in").UniformScale("", ViewKit.Pop()));
        exit.gameObject.Add(grow);
        exit.gameObject.SetActive(false);
        return exit.gameObject;
    }

    /// <summary>A clear press area over the control, with a hand that bobs toward its centre.</summary>
    static ClickArea PressArea(Transform parent)
    {
        RectTransform r = WidgetKit.Node("ClickArea", parent, new Vector2(100));
        r.gameObject.Add(new Image { color = Palette.White.WithAlpha(0) });
        RectTransform hand = WidgetKit.Node("Finger", r, Vector2.Zero);
        WidgetKit.Icon(hand, IconKind.Tap, HandRest, HandSize);
        var bob = new ClipPlayer { updateMode = AnimatorUpdateMode.UnscaledTime };
        float half = HandBobSeconds / 2;
        bob.clips.Add(
            new AnimationClip("bob")
                .Looping()
                .AnchoredPosition(
                    "",
                    new AnimationCurve().Key(0, 0).Key(half, -HandBob * 0.6f).Key(HandBobSeconds, 0),
                    new AnimationCurve().Key(0, 0).Key(half, HandBob).Key(HandBobSeconds, 0)
                )
                .UniformScale("", new AnimationCurve().Key(0, 1).Key(half, 0.9f).Key(HandBobSeconds, 1))
        );
        hand.gameObject.Add(bob);
        r.gameObject.SetActive(false);
        return r.gameObject.Add(new ClickArea { _finger = hand.gameObject });
    }

    static GameObject FreeBubble() =>
        Bubble((RectTransform)new GameObject("dialogue", rect: true) { layer = Layers.UI }.transform).gameObject;

    /// <summary>
    /// A speech bubble whose tail's tip is its anchor: the text stands above the point it speaks about, and the
    /// bubble grows in whenever it is shown.
    /// </summary>
    static Dialogue Bubble(RectTransform anchor)
    {
        RectTransform lift = WidgetKit.Node("Lift", anchor, Vector2.Zero, new Vector2(-40, TailDrop));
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
                fontSize = (int)BubbleFontSize,
                color = Palette.Ink,
                alignment = TextAnchor.MiddleCenter,
                horizontalOverflow = HorizontalWrapMode.Wrap,
                verticalOverflow = VerticalWrapMode.Overflow,
                raycastTarget = false,
            }
        );
        // Only a bubble that sizes itself over a frame uses the fitter; it leaves the text alone until then.
        ContentSizeFitter fitter = textRect.gameObject.Add(new ContentSizeFitter());
        RectTransform tail = WidgetKit.Node("Tail", lift, new Vector2(96, 80));
        tail.pivot = new Vector2(0, 1);
        tail.anchoredPosition = new Vector2(30, 8);
        tail.gameObject.Add(new Image { sprite = OverlaySprites.BubbleTail(), raycastTarget = false });
        var grow = new ClipPlayer { updateMode = AnimatorUpdateMode.UnscaledTime };
        grow.clips.Add(new AnimationClip("in").UniformScale("Lift", ViewKit.Pop()));
        anchor.gameObject.Add(grow);
        anchor.gameObject.SetActive(false);
        return anchor.gameObject.Add(
            new Dialogue
            {
                m_Content = text,
                m_Bg = bg,
                m_Flag = tail,
                m_SizeFitter = fitter,
                m_MaxContentWidth = BubbleMaxWidth,
                m_Offset = BubbleMargin,
            }
        );
    }
}
