using System.Numerics;

namespace Tamber.Engine;

public enum FontStyle
{
    Normal,
    Bold,
}

/// <summary>Where a text sits in its rectangle.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces to fit the rectangle's width.</summary>
    Wrap,

    /// <summary>Lines break only where the text says so, and may run past the rectangle.</summary>
    Overflow,
}

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit the rectangle's height are not drawn.</summary>
    Truncate,
    Overflow,
}

/// <summary>
/// A text in the game's typeface, laid out in its rectangle: size, colour, alignment, wrapping, overflow and line
/// spacing, with the rich tags &lt;b&gt;, &lt;size=N&gt; and &lt;color=#RRGGBB&gt; when <see cref="supportRichText"/>.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    // The typeface belongs to the process, like the log's outputs: it is set once and is no game state.
    static ITextMeasurer? installed;

    string value = "";
    public int fontSize = 40;
    public FontStyle fontStyle;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow;
    public VerticalWrapMode verticalOverflow;
    public float lineSpacing = 1;
    public bool supportRichText = true;

    readonly record struct LayoutKey(
        string text,
        int fontSize,
        FontStyle style,
        bool rich,
        float lineSpacing,
        float width,
        ITextMeasurer measurer
    );

    // Two layouts are kept: the unwrapped one that the preferred width asks for, and the one at the rectangle's width.
    readonly TextLayout?[] cached = new TextLayout?[2];
    readonly LayoutKey[] cacheKeys = new LayoutKey[2];

    /// <summary>
    /// The typeface's measurer for the process. The desktop program, the workbench and the tests install the same
    /// one; a text is measured only when asked for its size or drawn.
    /// </summary>
    public static ITextMeasurer measurer
    {
        get =>
            installed
            ?? throw new InvalidOperationException("No text measurer is installed; the host installs one at start.");
        set => installed = value;
    }

    public string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>The width of the longest line, with no wrapping.</summary>
    public float preferredWidth => Layout(float.PositiveInfinity).width;

    /// <summary>The height of all the lines, wrapped at the rectangle's width when wrapping is on.</summary>
    public float preferredHeight => Layout(WrapWidth()).height;

    /// <summary>The lines as drawn in the rectangle now.</summary>
    public TextLayout GetLayout() => Layout(WrapWidth());

    /// <summary>Where the block of lines starts in local space: its top left corner, y up.</summary>
    public Vector2 LayoutOrigin(TextLayout layout)
    {
        Rect r = rectTransform.rect;
        float top = ((int)alignment / 3) switch
        {
            0 => r.yMax,
            1 => r.center.Y + layout.height / 2,
            _ => r.yMin + layout.height,
        };
        return new Vector2(r.xMin, top);
    }

    /// <summary>A line's left edge in local space, by the alignment.</summary>
    public float LineLeft(TextLine line)
    {
        Rect r = rectTransform.rect;
        return ((int)alignment % 3) switch
        {
            0 => r.xMin,
            1 => r.center.X - line.width / 2,
            _ => r.xMax - line.width,
        };
    }

    /// <summary>Whether a line is drawn: with truncation, only lines that fit the rectangle's height.</summary>
    public bool IsLineShown(TextLine line) =>
        verticalOverflow == VerticalWrapMode.Overflow || line.top + line.height <= rectTransform.rect.height + 0.5f;

    float WrapWidth() =>
        horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform.rect.width : float.PositiveInfinity;

    TextLayout Layout(float width)
    {
        ITextMeasurer m = measurer;
        var key = new LayoutKey(value, fontSize, fontStyle, supportRichText, lineSpacing, width, m);
        int slot = float.IsPositiveInfinity(width) ? 0 : 1;
        if (cached[slot] is null || cacheKeys[slot] != key)
        {
            cached[slot] = TextLayout.Build(
                value,
                fontSize,
                fontStyle == FontStyle.Bold,
                supportRichText,
                lineSpacing,
                width,
                m
            );
            cacheKeys[slot] = key;
        }
        return cached[slot]!;
    }
}
