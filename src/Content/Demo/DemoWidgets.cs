/*
 * Builds the demo bench's controls on top of WidgetKit nodes, plates and labels, adding engine
 * components to them and returning the finished control for the caller to wire up. Field and
 * Choice share TextOf for their text style, and Check reuses Caption for its label. No state is
 * kept between calls: the static fields are colours that are only read. Within each method the
 * graphics are made first, because the InputField, Toggle or Dropdown added last is handed
 * references to them.
 */
using System.Numerics;
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Content.Demo;

/// <summary>
/// The demo's controls in the game's look, sized for a bench of many: plate buttons with two-line labels, text
/// fields, a small check box, a drop-down and captions. Each is centred at a point of its parent, in canvas units.
/// </summary>
static class DemoWidgets
{
    /// <summary>
    /// Callers put this in the size they pass; no method here applies it. At 96 the 48-high caret
    /// has 24 units free above and below.
    /// </summary>
    public const float FieldHeight = 96;
    const int ButtonFont = 40;
    const int FieldFont = 40;
    const float CaretWidth = 4;
    /// <summary>
    /// Field insets its text by this on both sides, so a 400-wide field leaves 352 for text. Choice
    /// uses it on the left only, since its arrow takes the right.
    /// </summary>
    const float FieldPadding = 24;

    /// <summary>
    /// These five are for callers to pass as the colour of Button; nothing in this class reads
    /// them.
    /// </summary>
    public static readonly Color Load = Palette.Green;
    public static readonly Color Show = Palette.Orange;
    public static readonly Color Hide = Palette.Red;
    public static readonly Color Ask = Palette.Blue;
    public static readonly Color Go = Palette.Purple;

    static readonly Color FieldInk = Palette.Ink;
    static readonly Color Hint = Color.Rgb(0x9A90B5);

    /// <summary>A plate button whose label wraps onto two lines, calling the action when clicked.</summary>
    public static Button Button(
        Transform parent,
        string label,
        Color colour,
        Vector2 size,
        Vector2 position,
        Action click
    )
    {
        // Plate gets no caption text here, only a name, because the wrapping label is added
        // separately below.
        Button button = WidgetKit.Plate(parent, label, colour, size, position);
        // The label hangs from sinkTarget, the plate's own holder for its contents. Its box is 28
        // narrower than the plate and shorter by the lip, which keeps wrapped lines off the edges.
        WidgetKit
            .Label(button.sinkTarget!, label, ButtonFont, Palette.White, size - new Vector2(28, WidgetKit.Lip))
            .horizontalOverflow = HorizontalWrapMode.Wrap;
        button.onClick.AddListener(click);
        return button;
    }

    /// <summary>An outlined caption, left-aligned.</summary>
    public static Text Caption(Transform parent, string text, Vector2 size, Vector2 position, int fontSize = 40) =>
        WidgetKit.Label(parent, text, fontSize, Palette.Caption, size, position, TextAnchor.MiddleLeft);

    /// <summary>A white field with an ink edge, its hint in grey while empty and a blinking caret while typed in.</summary>
    public static InputField Field(Transform parent, string hint, Vector2 size, Vector2 position, string text = "")
    {
        RectTransform root = WidgetKit.Node("Field " + hint, parent, size, position);
        root.gameObject.Add(new Image { sprite = WidgetSprites.Panel(Palette.Cream, 20), type = ImageType.Sliced });
        // TextOf lets text overflow instead of wrapping, so this mask is what cuts a long entry
        // off at the field's edge.
        root.gameObject.Add(new RectMask());
        RectTransform area = WidgetKit.Fill("Text", root);
        area.offsetMin = new Vector2(FieldPadding, 0);
        area.offsetMax = new Vector2(-FieldPadding, 0);
        Text shown = area.gameObject.Add(TextOf("", FieldInk));
        // The hint copies the text's insets, so the first typed letter appears where the hint
        // began.
        RectTransform hintArea = WidgetKit.Fill("Hint", root);
        hintArea.offsetMin = area.offsetMin;
        hintArea.offsetMax = area.offsetMax;
        Text placeholder = hintArea.gameObject.Add(TextOf(hint, Hint));
        // A child of the text area, so the caret shares the text's coordinates and is clipped with
        // it. Its height is 40 * 1.2 = 48.
        RectTransform bar = WidgetKit.Node("Caret", area, new Vector2(CaretWidth, FieldFont * 1.2f));
        Image caret = bar.gameObject.Add(new Image { color = FieldInk, raycastTarget = false });
        var field = root.gameObject.Add(
            new InputField
            {
                textComponent = shown,
                placeholder = placeholder,
                caretGraphic = caret,
            }
        );
        // Set once the component already holds its text, hint and caret graphics, so the starting
        // text has somewhere to go.
        field.text = text;
        return field;
    }

    /// <summary>
    /// Takes no raycasts, so a press goes to the box behind it, and leaves rich text off, so typed
    /// tags such as &lt;b&gt; show as plain characters.
    /// </summary>
    static Text TextOf(string text, Color colour) =>
        new()
        {
            text = text,
            fontSize = FieldFont,
            color = colour,
            alignment = TextAnchor.MiddleLeft,
            horizontalOverflow = HorizontalWrapMode.Overflow,
            raycastTarget = false,
            supportRichText = false,
        };

    /// <summary>A small square plate that shows a tick while on, with its caption beside it.</summary>
    public static Toggle Check(Transform parent, string label, Vector2 size, Vector2 position)
    {
        RectTransform row = WidgetKit.Node("Check " + label, parent, size, position);
        // Invisible, but it gives the whole row a graphic for the pointer to hit; the box and tick
        // ignore raycasts.
        row.gameObject.Add(new Image { color = Color.clear });
        float box = size.Y;
        // The box is a square as high as the row, flush with its left edge. For a 300 by 60 row
        // its centre is at -150 + 30 = -120, so it ends at -90.
        RectTransform boxRect = WidgetKit.Node("Box", row, new Vector2(box), new Vector2(-size.X / 2 + box / 2, 0));
        boxRect.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.Panel(Palette.Cream, 16),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        RectTransform tickRect = WidgetKit.Node("Tick", boxRect, new Vector2(box * 0.8f));
        Image tick = tickRect.gameObject.Add(new Image { sprite = WidgetSprites.Tick(), raycastTarget = false });
        // Fills the rest of the row after a gap of 20. In the same 300 by 60 row it is 220 wide
        // and centred at 40, so it runs from -70 to 150.
        Caption(row, label, new Vector2(size.X - box - 20, box), new Vector2(box / 2 + 10, 0));
        Toggle toggle = row.gameObject.Add(new Toggle { graphic = tick });
        // Starts unticked without raising the change event; a caller that wants it on sets it
        // afterwards.
        toggle.SetIsOnWithoutNotify(false);
        return toggle;
    }

    /// <summary>A white box showing the chosen option, with a down arrow; its list opens below it.</summary>
    public static Dropdown Choice(Transform parent, Vector2 size, Vector2 position, params string[] options)
    {
        RectTransform root = WidgetKit.Node("Dropdown", parent, size, position);
        root.gameObject.Add(new Image { sprite = WidgetSprites.Panel(Palette.Cream, 20), type = ImageType.Sliced });
        RectTransform area = WidgetKit.Fill("Caption", root);
        area.offsetMin = new Vector2(FieldPadding, 0);
        // Reserves a square of the box's height on the right for the arrow, so a long option's
        // area stops short of it.
        area.offsetMax = new Vector2(-size.Y, 0);
        Text caption = area.gameObject.Add(TextOf("", FieldInk));
        // Centred in that reserved square: in a 400 by 96 box the square runs from 104 to 200 and
        // the arrow sits at 152.
        RectTransform arrow = WidgetKit.Node(
            "Arrow",
            root,
            new Vector2(size.Y * 0.45f),
            new Vector2(size.X / 2 - size.Y / 2, 0)
        );
        arrow.gameObject.Add(
            new Image
            {
                sprite = Arrow(),
                color = FieldInk,
                raycastTarget = false,
            }
        );
        Dropdown dropdown = root.gameObject.Add(
            new Dropdown
            {
                captionText = caption,
                itemHeight = size.Y,
                itemFontSize = FieldFont,
                listColor = Palette.Cream,
                chosenColor = Palette.Gold,
                itemTextColor = FieldInk,
                shadeColor = Palette.Ink.WithAlpha(0.3f),
            }
        );
        dropdown.AddOptions(options);
        return dropdown;
    }

    /// <summary>
    /// Painted white so that the Image's colour alone decides the tint; Choice draws it in
    /// FieldInk.
    /// </summary>
    static Sprite Arrow() =>
        SpritePainter.Get(
            "demo-arrow",
            64,
            64,
            Vector4.Zero,
            canvas =>
            {
                using var builder = new SKPathBuilder();
                builder.MoveTo(6, 16);
                builder.LineTo(58, 16);
                // Skia's y grows downward, so the corner at 52 is the tip below the flat edge at
                // 16.
                builder.LineTo(32, 52);
                builder.Close();
                using SKPath path = builder.Detach();
                using SKPaint white = SpritePainter.Fill(Color.white);
                canvas.DrawPath(path, white);
            }
        );
}
