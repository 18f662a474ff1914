using System.Numerics;
using Tamber.Audio;
using Tamber.Engine;

namespace Tamber.Content.Kits.Widgets;

/// <summary>
/// Builds the game's widgets, so that a screen is a short description: chunky plate buttons with an ink edge and a
/// lip that sink when pressed, outlined labels, panels, coins, icons, fill bars, check boxes and scroll lists.
/// Every builder puts its widget under a parent, centred on a point of it, at a size in canvas units.
/// </summary>
public static class WidgetKit
{
    /// <summary>The corner radius of square-cornered plates and panels.</summary>
    public const int PlateRadius = 44;

    /// <summary>How far a plate's face stands above its base; a press sinks it by as much.</summary>
    public const int Lip = 18;

    /// <summary>Registers the materials that screens load by path: "Materials/Gray" greys a control out.</summary>
    public static void RegisterResources() =>
        Resources.Register("Materials/Gray", () => new Material(UiShaders.Gray, "Gray"));

    /// <summary>An empty rectangle under a parent, centred at a point of the parent's rectangle.</summary>
    public static RectTransform Node(string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        var o = new GameObject(name, rect: true) { layer = Layers.UI };
        var r = (RectTransform)o.transform;
        r.SetParent(parent, false);
        r.sizeDelta = size;
        r.anchoredPosition = position;
        return r;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Fill(string name, Transform parent)
    {
        RectTransform r = Node(name, parent, Vector2.Zero);
        r.Stretch();
        return r;
    }

    /// <summary>A white-or-coloured text in the game's typeface with a thick ink outline.</summary>
    public static Text Label(
        Transform parent,
        string text,
        int fontSize,
        Color colour,
        Vector2 size,
        Vector2 position = default,
        TextAnchor alignment = TextAnchor.MiddleCenter
    )
    {
        RectTransform r = Node("Label", parent, size, position);
        Text label = r.gameObject.Add(
            new Text
            {
                text = text,
                fontSize = fontSize,
                color = colour,
                alignment = alignment,
                verticalOverflow = VerticalWrapMode.Overflow,
                raycastTarget = false,
            }
        );
        float ink = MathF.Max(3, fontSize * 0.075f);
        r.gameObject.Add(new Outline { effectColor = Palette.Ink, effectDistance = new Vector2(ink, -ink) });
        return label;
    }

    /// <summary>
    /// A chunky plate button: an ink base with a darker lip, and a glossy face that carries the label and sinks onto
    /// the lip while pressed. A round plate is a pill (a disc when square). Put contents under the button's
    /// <see cref="Selectable.sinkTarget"/> so that they sink with the face. A click plays the shared click sound,
    /// unless the plate is held rather than clicked.
    /// </summary>
    public static Button Plate(
        Transform parent,
        string name,
        Color colour,
        Vector2 size,
        Vector2 position = default,
        string? label = null,
        bool round = false,
        bool clickSound = true
    )
    {
        RectTransform root = Node(name, parent, size, position);
        RectTransform face = PlateParts(root, colour, size, round);
        Button button = root.gameObject.Add(new Button { sinkTarget = face, sinkDepth = Lip });
        if (clickSound)
            ClickSound(button);
        if (label is not null)
            Label(face, label, (int)MathF.Min(size.Y * 0.36f, 120), Palette.White, size - new Vector2(24, Lip));
        return button;
    }

    /// <summary>The ink-and-lip base and the face of a plate, filling a rectangle; returns the face.</summary>
    static RectTransform PlateParts(RectTransform root, Color colour, Vector2 size, bool round)
    {
        int radius = round ? (int)(MathF.Min(size.X, size.Y) / 2) : Math.Min(PlateRadius, (int)(size.Y / 2) - 2);
        RectTransform baseRect = Fill("Base", root);
        baseRect.offsetMin = new Vector2(-WidgetSprites.Ink, -WidgetSprites.InkBelow);
        baseRect.offsetMax = new Vector2(WidgetSprites.Ink, WidgetSprites.Ink);
        baseRect.gameObject.Add(
            // The face hides the base's middle, so it is not drawn at all.
            new Image
            {
                sprite = WidgetSprites.PlateBase(colour, radius),
                type = ImageType.Sliced,
                fillCenter = false,
            }
        );
        RectTransform face = Fill("Face", root);
        face.offsetMin = new Vector2(0, Lip);
        face.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.PlateFace(colour, radius),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        return face;
    }

    /// <summary>A dark rounded panel with an ink edge, for bars, counters and dialogs.</summary>
    public static Image Panel(Transform parent, Vector2 size, Vector2 position = default, Color? colour = null)
    {
        RectTransform r = Node("Panel", parent, size, position);
        int radius = Math.Min(PlateRadius, (int)(MathF.Min(size.X, size.Y) / 2) - WidgetSprites.Ink - 1);
        return r.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.Panel(colour ?? Palette.Panel, Math.Max(4, radius)),
                type = ImageType.Sliced,
            }
        );
    }

    public static Image Coin(Transform parent, Vector2 position = default, float size = 92)
    {
        RectTransform r = Node("Coin", parent, new Vector2(size), position);
        return r.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.Coin(),
                raycastTarget = false,
                preserveAspect = true,
            }
        );
    }

    public static Image Icon(Transform parent, IconKind kind, Vector2 position = default, float size = Icons.Size)
    {
        RectTransform r = Node(kind.ToString(), parent, new Vector2(size), position);
        return r.gameObject.Add(
            new Image
            {
                sprite = Icons.Get(kind),
                raycastTarget = false,
                preserveAspect = true,
            }
        );
    }

    /// <summary>A bar in a panel whose fill shows a share: from the left for a wide bar, from the bottom for a tall one.</summary>
    public static Image Bar(Transform parent, Vector2 size, Color colour, Vector2 position = default, float amount = 1)
    {
        Image panel = Panel(parent, size, position);
        RectTransform track = Fill("Fill", panel.transform);
        const float inset = 18;
        track.offsetMin = new Vector2(inset);
        track.offsetMax = new Vector2(-inset);
        bool tall = size.Y > size.X;
        int radius = (int)((MathF.Min(size.X, size.Y) - 2 * inset) / 2);
        return track.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.BarFill(Math.Max(2, radius)),
                color = colour,
                type = ImageType.Filled,
                fillMethod = tall ? FillMethod.Vertical : FillMethod.Horizontal,
                fillAmount = amount,
                raycastTarget = false,
            }
        );
    }

    /// <summary>A square plate that shows a tick while on, with its label beside it.</summary>
    public static Toggle Check(Transform parent, string label, Vector2 position = default, bool on = false)
    {
        const float box = 110;
        RectTransform row = Node("Check", parent, new Vector2(box + 420, box + Lip), position);
        var boxSize = new Vector2(box, box + Lip);
        RectTransform boxRect = Node("Box", row, boxSize, new Vector2(-row.sizeDelta.X / 2 + box / 2, 0));
        RectTransform face = PlateParts(boxRect, Palette.Blue, boxSize, round: false);
        RectTransform tickRect = Node("Tick", face, new Vector2(96));
        Image tick = tickRect.gameObject.Add(new Image { sprite = WidgetSprites.Tick(), raycastTarget = false });
        Label(
            row,
            label,
            64,
            Palette.White,
            new Vector2(400, box),
            new Vector2(box / 2 + 10, Lip / 2f),
            TextAnchor.MiddleLeft
        );
        Toggle toggle = row.gameObject.Add(
            new Toggle
            {
                graphic = tick,
                sinkTarget = face,
                sinkDepth = Lip,
            }
        );
        toggle.SetIsOnWithoutNotify(on);
        return ClickSound(toggle);
    }

    /// <summary>Gives a button its click sound, or a toggle its sound when switched on; gives the control back.</summary>
    public static T ClickSound<T>(T control)
        where T : Selectable
    {
        control.gameObject.Add(new AddAudio());
        return control;
    }

    /// <summary>
    /// A scroll view clipped to its rectangle, whose content is a column that grows with its rows. Add rows under
    /// <see cref="ScrollRect.content"/>.
    /// </summary>
    public static ScrollRect ScrollList(Transform parent, Vector2 size, Vector2 position = default, float spacing = 16)
    {
        RectTransform view = Node("Scroll", parent, size, position);
        view.gameObject.Add(new Image { color = Palette.Ink.WithAlpha(0.35f) });
        view.gameObject.Add(new RectMask());
        RectTransform content = Node("Content", view, Vector2.Zero);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        content.anchoredPosition = Vector2.Zero;
        content.gameObject.Add(
            new VerticalLayoutGroup
            {
                spacing = spacing,
                padding = new RectOffset(24, 24, 24, 24),
                childForceExpandWidth = true,
            }
        );
        content.gameObject.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        return view.gameObject.Add(new ScrollRect { content = content, viewport = view });
    }
}
