/*
 * Builds the power bars and the floating number as object trees, then hands the parts that change
 * to the component on each root. Leader, Jumper and Opponent assemble their bars from the same
 * small builders, which add the background, track, capacity text and portrait frame. The clips
 * made by Look find their targets by child name, with an empty path for the root, so "Glow" and
 * "Bg" must keep their names and stay direct children of the root. Levels and texts are left to
 * the components; nothing here computes a power value.
 */
using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>
/// The power bars of the head-up display: the leader's stack of segments with its four looks (idle, strengthened,
/// full and empty), the opponent's single fill, each with a portrait on top and the capacity below, and the
/// floating number.
/// </summary>
static class PowerBarTemplates
{
    public static readonly Vector2 BarSize = new(150, 640);

    /// <summary>The most stages a leader's lung can have.</summary>
    public const int MostStages = 10;

    /// <summary>
    /// Taken off every side of the bar, so the track is 150 - 32 = 118 wide and 640 - 32 = 608
    /// high.
    /// </summary>
    const float Inset = 16;
    const float SegmentGap = 5;
    const float PortraitSize = 150;
    /// <summary>
    /// Half a breath, in seconds: the breathing looks peak at one beat and are back at their start
    /// after two, so they loop once a second without a jump.
    /// </summary>
    const float Beat = 0.5f;

    /// <summary>
    /// The resting end of the background tint. White leaves the panel sprite's own colours as they
    /// are.
    /// </summary>
    static readonly Color Dim = Color.white;
    static readonly Color EmptyFlash = Color.Rgb(0xFF5A6E);
    static readonly Color FullFlash = Color.Rgb(0xFFF6B0);

    /// <summary>
    /// The portrait is taken over, not copied: Frame moves it under this bar. One image therefore
    /// cannot serve two bars, as the later call would take it from the earlier one.
    /// </summary>
    public static LeaderPowerProgress Leader(Transform parent, Vector2 position, Image portrait)
    {
        RectTransform root = WidgetKit.Node("LeaderPowerProgress", parent, BarSize, position);
        // The glow is added before the background so that it is drawn behind the bar; swapping the
        // two calls would lay it over the panel.
        Glow(root);
        Image bg = Background(root);
        RectTransform track = Track(root);
        var segments = new PowerProgressSingle[MostStages];
        // Every segment the longest bar can need is made now and starts hidden, so the component
        // only has to show and size as many as the leader has stages.
        for (int i = 0; i < MostStages; i++)
            segments[i] = Segment(track, i);
        // As wide as the track's inside, 150 - 2 * 16 = 118, but with no height until something
        // sets one.
        RectTransform maxArea = WidgetKit.Node("MaxPowerArea", track, new Vector2(BarSize.X - 2 * Inset, 0));
        RectTransform effect = WidgetKit.Node("StrengthEffect", root, Vector2.Zero);
        Text capacity = Capacity(root);
        Frame(root, portrait, Palette.Blue, "YOU");

        // Each clip is named by a LeaderPowerProgress constant, and that name is how it is picked
        // for play. Full is the one that does not loop: it ends at rest, with scale 1 by 0.45
        // seconds, flash 0 by 0.6 and glow 0 by 0.7, so nothing stays lit if no other look follows
        // it.
        var looks = new ClipPlayer();
        looks.clips.Add(Idle());
        looks.clips.Add(Strengthened());
        looks.clips.Add(Full());
        looks.clips.Add(Empty());
        root.gameObject.Add(looks);
        return root.gameObject.Add(
            new LeaderPowerProgress
            {
                m_Capacity = capacity,
                m_Bg = bg,
                m_Animation = looks,
                m_MaxPowerArea = maxArea,
                m_StrengthEffectTf = effect,
                _progresss = segments,
            }
        );
    }

    /// <summary>The jumper's bar: the leader's stack of segments, with a strengthened look for a bought buff.</summary>
    public static JumperPowerProgress Jumper(Transform parent, Vector2 position, Image portrait)
    {
        // Built like the leader's bar, but without the area for full power and the strength
        // effect, and with a single look.
        RectTransform root = WidgetKit.Node("JumperPowerProgress", parent, BarSize, position);
        Glow(root);
        Image bg = Background(root);
        RectTransform track = Track(root);
        var segments = new PowerProgressSingle[MostStages];
        for (int i = 0; i < MostStages; i++)
            segments[i] = Segment(track, i);
        Text capacity = Capacity(root);
        Frame(root, portrait, Palette.Blue, "YOU");
        // The one clip breathes in an endless loop, so it must not start by itself; it waits until
        // it is played by name.
        var looks = new ClipPlayer { playAutomatically = false };
        looks.clips.Add(
            Look(
                    JumperPowerProgress.FLY_START,
                    new AnimationCurve().Key(0, 1).Key(Beat, 1.04f).Key(2 * Beat, 1),
                    new AnimationCurve().Key(0, 0.35f).Key(Beat, 0.9f).Key(2 * Beat, 0.35f),
                    AnimationCurve.Constant(0),
                    FullFlash
                )
                .Looping()
        );
        root.gameObject.Add(looks);
        // The bar starts hidden, so whoever wants it on screen has to activate its root.
        root.gameObject.SetActive(false);
        return root.gameObject.Add(
            new JumperPowerProgress
            {
                m_Capacity = capacity,
                m_Bg = bg,
                _progresss = segments,
            }
        );
    }

    /// <summary>
    /// This bar has neither a glow nor a clip player, so the looks made by Look cannot be used on
    /// it as it stands: they expect a child named "Glow".
    /// </summary>
    public static OpponentPowerProgress Opponent(Transform parent, Vector2 position, Image portrait)
    {
        RectTransform root = WidgetKit.Node("OpponentPowerProgress", parent, BarSize, position);
        Background(root);
        RectTransform track = Track(root);
        // The fill image sits on the track itself and covers all of it. The level is shown by how
        // much of the image is filled from one end, not by resizing it.
        Image fill = track.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.BarFill(24),
                type = ImageType.Filled,
                fillMethod = FillMethod.Vertical,
                color = Palette.Red,
                raycastTarget = false,
            }
        );
        Text capacity = Capacity(root);
        Frame(root, portrait, Palette.Red, "RIVAL");
        return root.gameObject.Add(new OpponentPowerProgress { _img = fill, _capacity = capacity });
    }

    static void Glow(RectTransform root)
    {
        // 390 by 960 round a bar of 150 by 640, so the light spills out on all sides. Its alpha is
        // 0 here and only a clip's glow curve raises it.
        RectTransform r = WidgetKit.Node("Glow", root, BarSize * new Vector2(2.6f, 1.5f));
        r.gameObject.Add(
            new Image
            {
                sprite = OverlaySprites.Glow(),
                color = Palette.Gold.WithAlpha(0),
                raycastTarget = false,
            }
        );
    }

    static Image Background(RectTransform root)
    {
        // The clips tint this image through the name "Bg"; the returned reference is for the bar's
        // component.
        RectTransform r = WidgetKit.Fill("Bg", root);
        return r.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.Panel(Palette.Panel, 40),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
    }

    static RectTransform Track(RectTransform root)
    {
        RectTransform track = WidgetKit.Fill("Track", root);
        // The fill is stretched to its parent, so the lower corner moves in by a positive offset
        // and the upper corner by a negative one.
        track.offsetMin = new Vector2(Inset);
        track.offsetMax = new Vector2(-Inset);
        return track;
    }

    /// <summary>A segment spans the track's width; its heights are set by the bar when it is shown.</summary>
    static PowerProgressSingle Segment(RectTransform track, int index)
    {
        RectTransform r = WidgetKit.Node($"Segment{index}", track, Vector2.Zero);
        // Both anchors lie on the track's bottom edge, so a segment takes its width from the track
        // and has no height of its own. The index goes into the name alone and does not place the
        // segment.
        r.anchorMin = new Vector2(0, 0);
        r.anchorMax = new Vector2(1, 0);
        r.sizeDelta = Vector2.Zero;
        RectTransform fillRect = WidgetKit.Fill("Fill", r);
        // Half the gap is taken at each end, so two touching segments show a full gap of 5 between
        // their fills. Ten equal segments in the track of 608 would be 60.8 high each, with 55.8
        // of fill; a segment of 5 or less would show none.
        fillRect.offsetMin = new Vector2(0, SegmentGap / 2);
        fillRect.offsetMax = new Vector2(0, -SegmentGap / 2);
        Image fill = fillRect.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.BarFill(18),
                type = ImageType.Filled,
                fillMethod = FillMethod.Vertical,
                raycastTarget = false,
            }
        );
        r.gameObject.SetActive(false);
        return r.gameObject.Add(new PowerProgressSingle { m_Img = fill });
    }

    static Text Capacity(RectTransform root)
    {
        Text text = WidgetKit.Label(root, "0", 66, Palette.White, new Vector2(260, 90));
        var r = (RectTransform)text.transform;
        // Hung from the bar's bottom edge, so it stays below the bar if BarSize changes. At 260 it
        // is wider than the bar, which leaves room for long numbers.
        ViewKit.Anchor(r, new Vector2(0.5f, 0), new Vector2(0, -62));
        return text;
    }

    /// <summary>A round frame on top of the bar, holding the portrait.</summary>
    static void Frame(RectTransform root, Image portrait, Color colour, string side)
    {
        Button frame = WidgetKit.Plate(root, "Portrait", colour, new Vector2(PortraitSize), round: true);
        // The plate is used for its looks only, so the button is made unable to take clicks.
        frame.interactable = false;
        ViewKit.Anchor((RectTransform)frame.transform, new Vector2(0.5f, 1), new Vector2(0, PortraitSize / 2 + 4));
        // Whose bar it is, in words, under the portrait that covers it once the character's picture is loaded.
        WidgetKit.Label(frame.sinkTarget!, side, 44, Palette.White, new Vector2(PortraitSize, 60));
        var r = (RectTransform)portrait.transform;
        // Added after the label, so the portrait is drawn on top of it. The false keeps the
        // portrait's local values instead of its place on screen, and the next line centres it in
        // the frame.
        r.SetParent(frame.sinkTarget!, false);
        r.anchoredPosition = Vector2.Zero;
    }

    /// <summary>Each look sets everything the looks drive, so that none leaves another's colour behind.</summary>
    static AnimationClip Look(
        string name,
        AnimationCurve scale,
        AnimationCurve glow,
        AnimationCurve flash,
        Color flashColour
    ) =>
        new AnimationClip(name)
            .UniformScale("", scale)
            .GraphicAlpha("Glow", glow)
            .GraphicTint("Bg", Dim, flashColour, flash);

    /// <summary>
    /// The flash curve stays at 0, so the background keeps Dim and the flash colour passed has no
    /// effect. Though nothing moves, the clip matters: it puts scale, glow and tint back to rest
    /// after another look.
    /// </summary>
    static AnimationClip Idle() =>
        Look(
                LeaderPowerProgress.IDLE,
                AnimationCurve.Constant(1),
                AnimationCurve.Constant(0),
                AnimationCurve.Constant(0),
                FullFlash
            )
            .Looping();

    /// <summary>A gold glow breathes behind the bar while a strengthen buff lasts.</summary>
    static AnimationClip Strengthened() =>
        Look(
                LeaderPowerProgress.STRENGTHEN,
                new AnimationCurve().Key(0, 1).Key(Beat, 1.04f).Key(2 * Beat, 1),
                new AnimationCurve().Key(0, 0.35f).Key(Beat, 0.9f).Key(2 * Beat, 0.35f),
                AnimationCurve.Constant(0),
                FullFlash
            )
            .Looping();

    /// <summary>Full: the frame flashes bright and the bar bounces once, under a short glow.</summary>
    static AnimationClip Full() =>
        Look(
            LeaderPowerProgress.FULL,
            new AnimationCurve().Key(0, 1).Key(0.12f, 1.1f).Key(0.3f, 0.97f).Key(0.45f, 1),
            new AnimationCurve().Key(0, 0).Key(0.12f, 0.8f).Key(0.7f, 0),
            new AnimationCurve().Key(0, 0).Key(0.1f, 1).Key(0.6f, 0),
            FullFlash
        );

    /// <summary>Empty: the frame blinks red, over and over, until the leader breathes in.</summary>
    static AnimationClip Empty() =>
        Look(
                LeaderPowerProgress.EMPTY,
                AnimationCurve.Constant(1),
                AnimationCurve.Constant(0),
                new AnimationCurve().Key(0, 0).Key(0.25f, 1).Key(0.5f, 0),
                EmptyFlash
            )
            .Looping();

    /// <summary>The floating number: it pops, rises and fades, then frees itself.</summary>
    public static GameObject PowerNumber()
    {
        // The rise, the end of the fade and the closing event share this length, so the number is
        // gone from sight just when AnimEnd is called. The alpha holds at 1 until 0.7 seconds and
        // then falls to 0 over the last 0.4.
        const float seconds = 1.1f;
        var o = new GameObject("PowerNumber", rect: true) { layer = Layers.UI };
        ((RectTransform)o.transform).sizeDelta = new Vector2(420, 140);
        // The group is on the root because the clip fades it through the empty path, taking the
        // whole number with it. It blocks no raycasts, so presses reach what lies beneath.
        o.Add(new CanvasGroup { blocksRaycasts = false });
        // The clip scales and lifts this child by the name "Label", while the root stays where the
        // caller puts it.
        Text text = WidgetKit.Label(o.transform, "", 110, Palette.White, new Vector2(420, 140));
        AnimationClip clip = new AnimationClip("number")
            .UniformScale("Label", new AnimationCurve().Key(0, 0.3f).Key(0.14f, 1.3f).Key(0.3f, 1))
            .AnchoredPosition("Label", null, new AnimationCurve().Key(0, 0).Key(seconds, 150))
            .Float<CanvasGroup>(
                "",
                "alpha",
                g => g.alpha,
                (g, v) => g.alpha = v,
                new AnimationCurve().Hold(0, 1).Hold(0.7f, 1).Key(seconds, 0)
            )
            .Event(seconds, nameof(Tamber.UI.PowerNumber.AnimEnd));
        var player = new ClipPlayer();
        player.clips.Add(clip);
        o.Add(player);
        // The clip's event names AnimEnd on this component, so the two must be on the same object
        // for the number to be freed.
        o.Add(new PowerNumber { _content = text });
        return o;
    }
}
