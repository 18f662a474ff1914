using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>
/// What the duel's and the flight's head-up displays share, so that both read alike: the top band with the settings and
/// the coins, the caption's place, the start tap across the middle, the round hold button at the foot, and the clips that keep the lobby up ("idle", the
/// caption bobbing) or take it away ("hide").
/// </summary>
static class HudKit
{
    public const string Lobby = "Top/Lobby";
    public const string Caption = "Head/Caption";
    public const float CaptionY = -240;

    /// <summary>The start tap's area: across the screen, round the point (621, 1300) of the design screen.</summary>
    static readonly Vector2 TapArea = new(1242, 1000);
    static readonly Vector2 TapHintPosition = new(0, -196);

    /// <summary>The words sit below the tap point, on the floor in front of the duellists.</summary>
    const float HintBelowTapPoint = -330;

    public static readonly Vector2 HoldButtonSize = new(420, 420);

    /// <summary>
    /// The hold button's centre above the banner strip, whose top the foot stands on: (621, 1800) of the design
    /// screen.
    /// </summary>
    public const float HoldButtonHeight = 408 - BannerAdAdaption.DEFAULT_BANNER_SIZE;

    /// <summary>
    /// The band along the top: the round settings button on the left and, across the rest, the lobby that holds the
    /// coins and whatever else a display shows there. Returns the band and its lobby.
    /// </summary>
    public static (RectTransform top, RectTransform lobby) TopBand(RectTransform root, Action onSettings)
    {
        RectTransform top = WidgetKit.Node("Top", root, new Vector2(0, 170));
        top.anchorMin = new Vector2(0, 1);
        top.anchorMax = Vector2.One;
        top.pivot = new Vector2(0.5f, 1);
        top.gameObject.Add(new IOSBangScreenAdaption());

        Button settings = WidgetKit.Plate(top, "Setting", Palette.Blue, new Vector2(150), round: true);
        ViewKit.Anchor((RectTransform)settings.transform, new Vector2(0, 0.5f), new Vector2(115, 0));
        WidgetKit.Icon(settings.sinkTarget!, IconKind.Settings, default, 104);
        settings.onClick.AddListener(onSettings);

        return (top, WidgetKit.Fill("Lobby", top));
    }

    /// <summary>The coins on a dark pill at the lobby's right end.</summary>
    public static CoinView Coins(RectTransform lobby)
    {
        var size = new Vector2(380, 110);
        Image pill = WidgetKit.Panel(lobby, size, default, Palette.Ink);
        pill.gameObject.name = "Coins";
        var r = (RectTransform)pill.transform;
        ViewKit.Anchor(r, new Vector2(1, 0.5f), new Vector2(-size.X / 2 - 40, 0));
        WidgetKit.Coin(r, new Vector2(-size.X / 2 + 50, 0), 104);
        Text text = WidgetKit.Label(r, "0", 66, Palette.CoinText, new Vector2(250, 100), new Vector2(40, 2));
        return pill.gameObject.Add(new CoinView { m_CoinText = text });
    }

    /// <summary>"TAP TO START" with a pointing hand, over an area that takes the one start tap.</summary>
    public static StartTip StartHint(RectTransform root, Action onTap)
    {
        RectTransform hint = WidgetKit.Node("StartTip", root, TapArea, TapHintPosition);
        Button tap = WidgetKit.ClickSound(hint.gameObject.Add(new Button()));
        hint.gameObject.Add(new Image { color = Color.clear });
        tap.onClick.AddListener(onTap);
        RectTransform pulse = WidgetKit.Node("Pulse", hint, new Vector2(900, 260), new Vector2(0, HintBelowTapPoint));
        pulse.gameObject.Add(new UIScaleTransform { m_AnimTime = 1.2f, m_Target = new Vector3(1.08f) });
        WidgetKit.Label(pulse, "TAP TO START", 120, Palette.White, new Vector2(900, 150), new Vector2(0, 30));
        Image hand = WidgetKit.Icon(pulse, IconKind.Tap, new Vector2(0, -110), 120);
        hand.transform.localEulerAngles = new Vector3(0, 0, -20);
        hint.gameObject.SetActive(false);
        return hint.gameObject.Add(new StartTip());
    }

    /// <summary>The round orange "BLOW" button, hidden until the display shows it, lit while it is held.</summary>
    public static T HoldButton<T>(RectTransform foot)
        where T : SingleOperation, new()
    {
        Button plate = WidgetKit.Plate(
            foot,
            "SingleOperation",
            Palette.Orange,
            HoldButtonSize,
            new Vector2(0, HoldButtonHeight),
            "BLOW",
            round: true,
            clickSound: false
        );
        Image icon = plate.sinkTarget!.gameObject.GetComponent<Image>()!;
        int radius = (int)(HoldButtonSize.X / 2);
        plate.gameObject.SetActive(false);
        return plate.gameObject.Add(
            new T
            {
                _icon = icon,
                _normalSprite = WidgetSprites.PlateFace(Palette.Orange, radius),
                _lightSprite = WidgetSprites.PlateFace(Palette.Shade(Palette.Orange, 0.16f), radius),
            }
        );
    }

    /// <summary>The display's two clips, named as its view plays them.</summary>
    public static AnimatorController Clips(string name, string idle, string hide)
    {
        var controller = new AnimatorController(name);
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        layer.AddState(
            new AnimationClip(idle)
                .Looping()
                .Active(Lobby, AnimationCurve.Constant(1))
                .UniformScale(Lobby, AnimationCurve.Constant(1))
                .AnchoredPosition(
                    Caption,
                    null,
                    new AnimationCurve().Key(0, CaptionY).Key(1, CaptionY - 14).Key(2, CaptionY)
                )
        );
        layer.AddState(
            new AnimationClip(hide)
                .UniformScale(Lobby, new AnimationCurve().Key(0, 1).Key(0.1f, 1.12f).Key(0.3f, 0))
                .Active(Lobby, new AnimationCurve().Step(0, 1).Step(0.3f, 0))
                .AnchoredPosition(Caption, null, AnimationCurve.Constant(CaptionY))
        );
        return controller;
    }
}
