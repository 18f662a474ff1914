/*
 * Checks how text is split into runs and lines, measured and placed in its rectangle. MakeText
 * puts a text on the canvas, and GetLayout works out its lines on demand, so most checks need no
 * frame. Only the size fitter needs a step, because it acts in the layout pass. Widths depend on
 * the installed font measurer, so the tests compare them with bounds or with each other.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.UI;

public sealed class TextTests
{
    static Text MakeText(UiHost ui, string content, Vector2 size, int fontSize = 40)
    {
        RectTransform r = UiHost.Node("text", ui.Root, size);
        return r.gameObject.Add(new Text { text = content, fontSize = fontSize });
    }

    [Fact]
    public void Rich_tags_set_size_colour_and_weight_of_their_runs()
    {
        var ui = new UiHost();
        Text text = MakeText(
            ui,
            "<size=120>2026</size>\n<size=80>Your <color=#00FF00><b><size=120>Finals</size></b></color></size> <i>x</i>",
            new Vector2(1200, 600)
        );
        IReadOnlyList<TextLine> lines = text.GetLayout().lines;
        Assert.Equal(2, lines.Count);
        Assert.Equal(("2026", 120f), (lines[0].runs[0].text, lines[0].runs[0].fontSize));
        // The run sits inside three nested tags: the inner size of 120 wins over the outer 80,
        // while bold and colour come from the tags between them. The line's first run, outside
        // those, keeps 80 and normal weight.
        TextRun finals = lines[1].runs.Single(r => r.text == "Finals");
        Assert.Equal((120f, true, Color.green), (finals.fontSize, finals.bold, finals.color!.Value));
        Assert.Equal((80f, false), (lines[1].runs[0].fontSize, lines[1].runs[0].bold));
        // A tag it does not know is left as it is written.
        Assert.Contains(lines[1].runs, r => r.text == "<i>x</i>");
        // The second line is as tall as its tallest run.
        Assert.True(lines[1].height > lines[0].height * 0.99f);
    }

    [Fact]
    public void A_long_text_wraps_at_its_width_and_the_preferred_height_covers_every_line()
    {
        var ui = new UiHost();
        string words = string.Join(' ', Enumerable.Repeat("breathe in and blow", 8));
        Text text = MakeText(ui, words, new Vector2(600, 100));
        float unwrapped = text.preferredWidth;
        // Guards the test itself: the preferred width ignores wrapping, and it must be well over
        // the box's 600 for the text to need several lines.
        Assert.True(unwrapped > 900);

        TextLayout layout = text.GetLayout();
        Assert.True(layout.lines.Count >= 3);
        Assert.All(layout.lines, line => Assert.True(line.width <= 600));
        Assert.Equal(layout.lines.Sum(l => l.height), text.preferredHeight, 2);
        // Truncated to its height, only the lines that fit are shown.
        Assert.Equal(2, layout.lines.Count(text.IsLineShown));

        // A bubble-sized fitter takes the preferred size of its text in the next layout pass.
        Text label = MakeText(ui, "Hello there", new Vector2(10, 10));
        label.gameObject.Add(
            new ContentSizeFitter { horizontalFit = FitMode.PreferredSize, verticalFit = FitMode.PreferredSize }
        );
        ui.Host.Step();
        Assert.Equal(new Vector2(label.preferredWidth, label.preferredHeight), label.rectTransform.rect.size);
    }

    [Fact]
    public void Alignment_places_the_block_and_each_line_in_the_rectangle()
    {
        var ui = new UiHost();
        Text text = MakeText(ui, "wide line here\nnarrow", new Vector2(800, 400));
        text.alignment = TextAnchor.MiddleCenter;
        TextLayout layout = text.GetLayout();
        // The rectangle is centred on its origin and reaches from -400 to 400 across and from -200
        // to 200 up. The origin's Y is the top of the block, so a block 90 high would start at 45
        // when centred and at -110 when set at the bottom.
        Assert.Equal(layout.height / 2, text.LayoutOrigin(layout).Y, 3);
        // The shorter line shows that each line is aligned by its own width and not by the
        // block's.
        TextLine narrow = layout.lines[1];
        Assert.Equal(-narrow.width / 2, text.LineLeft(narrow), 3);
        text.alignment = TextAnchor.LowerRight;
        Assert.Equal(-200 + layout.height, text.LayoutOrigin(layout).Y, 3);
        Assert.Equal(400 - narrow.width, text.LineLeft(narrow), 3);
    }
}
