/*
 * Turns a text into measured lines that can be drawn without measuring again. Build first gets
 * styled spans, from ParseRich when rich text is on or as one span when it is off, then walks each
 * span cutting it into words, spaces and newlines. Its local functions Place, Grow and EndLine
 * share the state of the line in progress: the pen position x, the top, the tallest ascent and
 * descent, and the waiting space. EndLine stores the finished line and resets that state, so a
 * word must be placed before its line is ended.
 */
using System.Text;

namespace Tamber.Engine;

/// <summary>A piece of a line in one style, at its offset from the line's start.</summary>
public readonly record struct TextRun(string text, float x, float width, float fontSize, bool bold, Color? color);

/// <summary>One laid-out line: its runs, its width, and its baseline measured down from the top of the text.</summary>
public sealed class TextLine(List<TextRun> runs, float width, float top, float height, float baseline)
{
    public IReadOnlyList<TextRun> runs { get; } = runs;

    public float width { get; } = width;

    public float top { get; } = top;

    /// <summary>
    /// The line's share of the total height, with line spacing already multiplied in.
    /// </summary>
    public float height { get; } = height;

    public float baseline { get; } = baseline;
}

/// <summary>
/// A text broken into lines, with every run's place measured: what <see cref="Text"/> reports as its preferred size
/// and what the painter draws, word for word.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// Text between two style changes; it may hold several words and newlines.
    /// </summary>
    readonly record struct Span(string text, float fontSize, bool bold, Color? color);

    TextLayout(List<TextLine> lines)
    {
        this.lines = lines;
        foreach (TextLine line in lines)
            width = MathF.Max(width, line.width);
        // Lines are stacked downward from 0, so the bottom of the last one is the height of all.
        height = lines.Count == 0 ? 0 : lines[^1].top + lines[^1].height;
    }

    public IReadOnlyList<TextLine> lines { get; }

    /// <summary>The widest line.</summary>
    public float width { get; }

    public float height { get; }

    /// <summary>Lays a text out, breaking lines at spaces so that none is wider than the limit (unless one word is).</summary>
    public static TextLayout Build(
        string text,
        float fontSize,
        bool bold,
        bool richText,
        float lineSpacing,
        float maxWidth,
        ITextMeasurer measurer
    )
    {
        List<Span> spans = richText ? ParseRich(text, fontSize, bold) : [new(text, fontSize, bold, null)];
        var lines = new List<TextLine>();
        var runs = new List<TextRun>();
        float x = 0,
            top = 0;
        float lineAscent = 0,
            lineDescent = 0;
        // A space waits until a word follows it, so that no line ends or begins with one.
        float pendingSpace = 0;
        bool lineHasWord = false;

        void Grow(float size, bool b)
        {
            (float a, float d) = measurer.Metrics(size, b);
            lineAscent = MathF.Max(lineAscent, a);
            lineDescent = MathF.Max(lineDescent, d);
        }

        void EndLine(float fallbackSize, bool fallbackBold)
        {
            // Both are zero when nothing was measured on this line, so a blank line takes its
            // height from the fallback style.
            if (lineAscent == 0 && lineDescent == 0)
                Grow(fallbackSize, fallbackBold);
            float natural = lineAscent + lineDescent;
            float h = natural * lineSpacing;
            // Line spacing is shared equally above and below the glyphs. With ascent 30, descent
            // 10 and spacing 1.5, natural is 40 and h is 60, so the baseline lies 10 + 30 = 40
            // below the top.
            float baseline = top + (h - natural) / 2 + lineAscent;
            // The runs are copied into the line, because the shared list is cleared just below.
            lines.Add(new TextLine([.. runs], x, top, h, baseline));
            top += h;
            runs.Clear();
            x = 0;
            pendingSpace = 0;
            lineHasWord = false;
            lineAscent = lineDescent = 0;
        }

        void Place(string word, Span style)
        {
            float w = measurer.Measure(word, style.fontSize, style.bold);
            // A line's first word is placed whatever its width, so a word wider than the limit
            // gets a line instead of leaving an empty one. With x 90, a space of 10 and a word of
            // 30, a limit of 120 is passed and the word moves down; EndLine has then zeroed x and
            // the space.
            if (lineHasWord && x + pendingSpace + w > maxWidth)
                EndLine(style.fontSize, style.bold);
            if (lineHasWord)
                x += pendingSpace;
            pendingSpace = 0;
            // Runs of one style that touch are merged, so the painter draws whole words with their kerning.
            if (
                runs.Count > 0
                && runs[^1] is var last
                && MathF.Abs(last.x + last.width - x) < 0.001f
                && last.fontSize == style.fontSize
                && last.bold == style.bold
                && last.color == style.color
            )
            {
                string joined = last.text + word;
                // The joined text is measured afresh, since kerning can make it differ from the
                // sum of its parts, and x follows the new width.
                runs[^1] = last with { text = joined, width = measurer.Measure(joined, style.fontSize, style.bold) };
                x = last.x + runs[^1].width;
            }
            else
            {
                runs.Add(new TextRun(word, x, w, style.fontSize, style.bold, style.color));
                x += w;
            }
            lineHasWord = true;
            Grow(style.fontSize, style.bold);
        }

        Span lastStyle = new("", fontSize, bold, null);
        foreach (Span span in spans)
        {
            lastStyle = span;
            int i = 0;
            string s = span.text;
            while (i < s.Length)
            {
                char c = s[i];
                if (c == '\n')
                {
                    // The newline's own style counts towards the height of the line it ends.
                    Grow(span.fontSize, span.bold);
                    EndLine(span.fontSize, span.bold);
                    i++;
                }
                else if (c == ' ')
                {
                    int end = i;
                    while (end < s.Length && s[end] == ' ')
                        end++;
                    // Spaces before a line's first word are dropped; later ones add up, even
                    // across spans, until a word uses them or the line ends.
                    if (lineHasWord)
                        pendingSpace += measurer.Measure(s[i..end], span.fontSize, span.bold);
                    i = end;
                }
                else
                {
                    int end = i;
                    while (end < s.Length && s[end] != ' ' && s[end] != '\n')
                        end++;
                    Place(s[i..end], span);
                    i = end;
                }
            }
        }
        // Text ending in a newline gets a blank last line, so "a\n" gives two lines, while an
        // empty text gives none and a height of 0.
        if (runs.Count > 0 || lines.Count > 0 || text.Length > 0)
            EndLine(lastStyle.fontSize, lastStyle.bold);
        return new TextLayout(lines);
    }

    /// <summary>Splits a text with the tags &lt;b&gt;, &lt;size=N&gt; and &lt;color=...&gt; into styled spans.</summary>
    static List<Span> ParseRich(string text, float fontSize, bool bold)
    {
        var spans = new List<Span>();
        var sizes = new Stack<float>();
        var colors = new Stack<Color>();
        int bolds = 0;
        var current = new StringBuilder();

        // Closes the collected text under the style still in force, so it must run before a tag
        // changes that style.
        void Flush()
        {
            if (current.Length == 0)
                return;
            spans.Add(
                new Span(
                    current.ToString(),
                    sizes.Count > 0 ? sizes.Peek() : fontSize,
                    bold || bolds > 0,
                    colors.Count > 0 ? colors.Peek() : null
                )
            );
            current.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            // A tag that is not recognised stays as text, and only its '<' is consumed before
            // scanning goes on: in "<<b>" the first '<' is kept and "<b>" still applies.
            if (text[i] == '<' && text.IndexOf('>', i) is int close and > 0)
            {
                string tag = text[(i + 1)..close];
                if (TryApplyTag(tag, sizes, colors, ref bolds, Flush))
                {
                    i = close + 1;
                    continue;
                }
            }
            current.Append(text[i]);
            i++;
        }
        Flush();
        return spans;
    }

    static bool TryApplyTag(string tag, Stack<float> sizes, Stack<Color> colors, ref int bolds, Action flush)
    {
        switch (tag)
        {
            case "b":
                flush();
                bolds++;
                return true;
            case "/b":
                flush();
                // A stray closing tag leaves the count at 0, and bold set for the whole text stays
                // on.
                bolds = Math.Max(0, bolds - 1);
                return true;
            case "/size":
                flush();
                // Uncovers the enclosing size, or the base size once the stack is empty.
                sizes.TryPop(out _);
                return true;
            case "/color":
                flush();
                colors.TryPop(out _);
                return true;
        }
        // A size that does not parse falls through to false, which leaves the tag visible in the
        // text.
        if (
            tag.StartsWith("size=", StringComparison.Ordinal)
            && float.TryParse(
                tag.AsSpan(5),
                System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture,
                out float size
            )
        )
        {
            flush();
            sizes.Push(size);
            return true;
        }
        if (tag.StartsWith("color=", StringComparison.Ordinal) && TryParseColor(tag[6..].Trim('"'), out Color c))
        {
            flush();
            colors.Push(c);
            return true;
        }
        return false;
    }

    static bool TryParseColor(string value, out Color color)
    {
        if (value.StartsWith('#'))
            return Color.TryParseHtml(value, out color);
        // Names match in lower case only; clear marks an unknown name, which makes the result
        // false.
        color = value switch
        {
            "white" => Color.white,
            "black" => Color.black,
            "red" => Color.red,
            "green" => Color.green,
            "blue" => Color.blue,
            "yellow" => Color.yellow,
            "grey" or "gray" => Color.grey,
            _ => Color.clear,
        };
        return color != Color.clear;
    }
}
