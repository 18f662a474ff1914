/*
 * Checks how a scroll list answers to drags, the wheel and taps, through simulated input and
 * stepped frames. MakeList builds a list taller than its view, and each test then sends input in
 * screen pixels and reads the content's anchored position in canvas units. Screen distances are
 * therefore multiplied by the canvas scale factor. Every test makes its own host, so none depends
 * on another's scroll position.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.UI;

public sealed class ScrollRectTests
{
    const int Rows = 30;
    const float RowHeight = 100;

    /// <summary>
    /// Thirty rows of 100 units make 3000 units of content in a view 800 high, which leaves 2200 to
    /// scroll. The content hangs from the view's top edge, so its anchored Y is 0 at the start and
    /// grows as the list moves up.
    /// </summary>
    static (UiHost ui, ScrollRect list, List<string> clicks) MakeList()
    {
        var ui = new UiHost();
        RectTransform view = UiHost.Node("view", ui.Root, new Vector2(600, 800));
        view.gameObject.Add(new Image());
        view.gameObject.Add(new RectMask());
        RectTransform content = UiHost.Node("content", view, Vector2.Zero);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        content.gameObject.Add(new VerticalLayoutGroup { childForceExpandWidth = true });
        content.gameObject.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        var clicks = new List<string>();
        for (int i = 0; i < Rows; i++)
        {
            RectTransform row = UiHost.Node($"row{i}", content, Vector2.Zero);
            row.gameObject.Add(new Image());
            row.gameObject.Add(new LayoutElement { preferredHeight = RowHeight });
            // Declared inside the loop, so each listener keeps its own row's name.
            string name = row.gameObject.name;
            row.gameObject.Add(new Button()).onClick.AddListener(() => clicks.Add(name));
        }
        ScrollRect list = view.gameObject.Add(new ScrollRect { content = content, viewport = view });
        // The content starts with no size; this frame's layout pass gives it its height before a
        // test measures or touches it.
        ui.Host.Step();
        return (ui, list, clicks);
    }

    [Fact]
    public void A_drag_scrolls_the_list_glides_on_and_clicks_no_row()
    {
        (UiHost ui, ScrollRect list, List<string> clicks) = MakeList();
        RectTransform content = list.content!;
        Assert.Equal(Rows * RowHeight, content.rect.height);
        Assert.Equal(1, list.verticalNormalizedPosition, 3);
        var reported = new List<Vector2>();
        list.onValueChanged.AddListener(reported.Add);

        Vector2 centre = UiHost.ScreenCentre(list.rectTransform);
        float scale = ui.Canvas.scaleFactor;
        ui.Drag(centre, centre + new Vector2(0, 300 * scale));
        // The content followed the finger's 300 units, and the release frame already glides a little further.
        float released = content.anchoredPosition.Y;
        Assert.InRange(released, 300, 360);
        Assert.Empty(clicks);
        Assert.NotEmpty(reported);

        // No input arrives in these frames, so further movement can only come from the speed left
        // by the release.
        ui.Host.Step(10);
        Assert.True(content.anchoredPosition.Y > released + 20, "the list glides on after a flick");
        ui.Host.Step(150);
        Assert.Equal(Vector2.Zero, list.velocity);
        // 0.99 lies 22 units from the top (1% of 2200), so the list has come to rest scrolled and
        // has not gone back to its start.
        Assert.InRange(list.verticalNormalizedPosition, 0, 0.99f);
    }

    [Fact]
    public void The_wheel_scrolls_and_a_pull_past_the_end_springs_back()
    {
        (UiHost ui, ScrollRect list, _) = MakeList();
        RectTransform content = list.content!;
        Vector2 centre = UiHost.ScreenCentre(list.rectTransform);

        // Towards the player: the content goes up and later rows come into view.
        ui.Host.World.Pointer.Scroll(centre, -2);
        ui.Host.Step();
        Assert.Equal(2 * list.scrollSensitivity, content.anchoredPosition.Y, 3);

        // Back at the top end, where a downward drag has no content left to reveal and must
        // stretch past the edge.
        list.verticalNormalizedPosition = 1;
        ui.Host.Step();
        float scale = ui.Canvas.scaleFactor;
        ui.Drag(centre, centre - new Vector2(0, 400 * scale));
        float pulled = content.anchoredPosition.Y;
        // An elastic end gives way less than the finger moved.
        Assert.InRange(pulled, -399, -20);
        ui.Host.Step(30);
        // Compared after rounding to whole units, so a small remainder of the spring's movement is
        // allowed.
        Assert.Equal(0, content.anchoredPosition.Y, 0);
    }

    [Fact]
    public void A_tap_on_a_row_still_clicks_it()
    {
        (UiHost ui, ScrollRect list, List<string> clicks) = MakeList();
        RectTransform row3 = (RectTransform)list.content!.GetChild(3);
        ui.Host.Tap(UiHost.ScreenCentre(row3));
        Assert.Equal(["row3"], clicks);
    }
}
