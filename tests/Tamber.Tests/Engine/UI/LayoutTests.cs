/*
 * Checks where RectTransforms end up under anchors, layout groups, parent changes and resizes. The
 * first test builds nodes under a UiHost's root at several screen sizes, steps one frame so that
 * the groups arrange their children, and compares rectangles through OnCanvas and Near. The second
 * sets properties on one corner node and reads the results at once, without stepping a frame.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.UI;

public sealed class LayoutTests
{
    /// <summary>A rectangle's extent in the canvas's own space, from its world corners.</summary>
    static Rect OnCanvas(UiHost ui, RectTransform r)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        r.GetWorldCorners(corners);
        // Corners 0 and 2 are taken as the lower left and upper right, which gives the right
        // extent only for rectangles that are not rotated.
        Vector3 min = ui.Root.InverseTransformPoint(corners[0]),
            max = ui.Root.InverseTransformPoint(corners[2]);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    static void Near(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 2);
        Assert.Equal(expected.y, actual.y, 2);
        Assert.Equal(expected.width, actual.width, 2);
        Assert.Equal(expected.height, actual.height, 2);
    }

    /// <summary>
    /// The canvas stays 1242 units wide and its height follows the screen's shape: 960 × 1242 / 540
    /// = 2208, and 1170 × 1242 / 540 = 2691.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 2208)]
    [InlineData(1242, 2208, 2208)]
    [InlineData(540, 1170, 2691)]
    public void Anchors_and_groups_place_rectangles_on_a_canvas_that_keeps_its_shape(
        int width,
        int height,
        float canvasHeight
    )
    {
        var ui = new UiHost(width, height);
        Assert.Equal(1242, ui.Root.rect.width, 2);
        Assert.Equal(canvasHeight, ui.Root.rect.height, 0);
        // The canvas's origin is its centre, so the bottom edge lies at minus half the height.
        float bottom = -ui.Root.rect.height / 2,
            top = -bottom;

        RectTransform banner = UiHost.Node("banner", ui.Root, new Vector2(0, 180));
        banner.anchorMin = Vector2.Zero;
        banner.anchorMax = new Vector2(1, 0);
        banner.pivot = new Vector2(0.5f, 0);
        banner.anchoredPosition = Vector2.Zero;
        // Anchored to both bottom corners with a width of 0 beyond them, the banner spans all 1242
        // units, starting at −621.
        Near(new Rect(-621, bottom, 1242, 180), OnCanvas(ui, banner));

        RectTransform hold = UiHost.Node("hold", ui.Root, new Vector2(400, 400));
        hold.anchorMin = hold.anchorMax = new Vector2(0.5f, 0);
        hold.anchoredPosition = new Vector2(0, 408);
        // The hold button sits over (621, 1800) of a 1242 × 2208 screen counted from the top left, on any screen.
        Vector2 holdOnScreen = UiHost.ScreenCentre(hold);
        Assert.Equal(width / 2f, holdOnScreen.X, 1);
        // 408 is 2208 − 1800, in canvas units; the scale factor turns it into pixels, about 177 on
        // a screen 540 wide.
        Assert.Equal(408 * ui.Canvas.scaleFactor, holdOnScreen.Y, 1);

        RectTransform bar = UiHost.Node("bar", ui.Root, new Vector2(0, 300));
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = Vector2.One;
        bar.pivot = new Vector2(0.5f, 1);
        bar.anchoredPosition = Vector2.Zero;
        bar.gameObject.Add(
            new HorizontalLayoutGroup
            {
                padding = new RectOffset(20, 20, 30, 30),
                spacing = 10,
                childForceExpandWidth = true,
                childForceExpandHeight = true,
            }
        );
        var cells = new RectTransform[3];
        for (int i = 0; i < 3; i++)
            cells[i] = UiHost.Node($"cell{i}", bar, new Vector2(50));

        RectTransform grid = UiHost.Node("grid", ui.Root, new Vector2(1000, 700));
        grid.gameObject.Add(new GridLayoutGroup { cellSize = new Vector2(300, 200), spacing = new Vector2(20, 20) });
        var items = new RectTransform[7];
        for (int i = 0; i < 7; i++)
            items[i] = UiHost.Node($"item{i}", grid, new Vector2(10));
        // The groups place their children during a frame, so the rectangles are read only after
        // this.
        ui.Host.Step();

        // (1242 − 40 − 20) / 3 each, between the paddings, the bar's full height less its own.
        float share = (1242 - 40 - 20) / 3f;
        // A share is 394, so the second cell starts at −621 + 20 + 404 = −197. The top of the bar
        // less 30 of padding and 240 of height gives top − 270.
        for (int i = 0; i < 3; i++)
            Near(new Rect(-621 + 20 + i * (share + 10), top - 270, share, 240), OnCanvas(ui, cells[i]));
        // Three columns fit 1000 units; the fifth item is the middle of the second row.
        Near(new Rect(-500 + 320, 350 - 220 - 200, 300, 200), OnCanvas(ui, items[4]));
        // Seven items in three columns need three rows, 640 in all, whatever the grid's own height
        // of 700.
        Assert.Equal(
            3 * 200 + 2 * 20,
            ((ILayoutElement)grid.gameObject.GetComponent<GridLayoutGroup>()!).preferredHeight
        );
    }

    [Fact]
    public void A_rectangle_keeps_its_anchored_place_through_moves_re_parenting_and_resizes()
    {
        var ui = new UiHost();
        RectTransform panel = UiHost.Node("panel", ui.Root, new Vector2(600, 400));
        RectTransform corner = UiHost.Node("corner", panel, new Vector2(100, 50));
        corner.anchorMin = corner.anchorMax = Vector2.One;
        corner.pivot = Vector2.One;
        corner.anchoredPosition = new Vector2(-10, -10);
        // The panel's upper right corner is at (300, 200) from its centre, and the offset takes 10
        // from each.
        Assert.Equal(new Vector3(290, 190, 0), corner.localPosition);

        // The parent grows: the corner follows its anchor.
        panel.sizeDelta = new Vector2(800, 400);
        Assert.Equal(new Vector3(390, 190, 0), corner.localPosition);

        // Setting the local position moves the offset from the anchor.
        corner.localPosition = new Vector3(300, 100, 0);
        // The anchor is now at (400, 200), so standing at (300, 100) means an offset of −100 on
        // both axes.
        Assert.Equal(new Vector2(-100, -100), corner.anchoredPosition);

        // Without keeping its world place, a rectangle is placed by its anchors in its new parent.
        RectTransform other = UiHost.Node("other", ui.Root, new Vector2(200, 200), new Vector2(300, 0));
        corner.SetParent(other, false);
        // The new parent's corner is at (100, 100), and the kept offset of (−100, −100) leads to
        // its centre.
        Assert.Equal(new Vector3(0, 0, 0), corner.localPosition);
        // Keeping it, the offset is taken from where it stands.
        Vector3 world = corner.position;
        corner.SetParent(panel, true);
        Assert.Equal(world.X, corner.position.X, 3);
        Assert.Equal(world.Y, corner.position.Y, 3);

        corner.offsetMin = new Vector2(-200, -100);
        // With the pivot in the upper right corner, the anchored position is also the offset of
        // that corner. Moving offsetMin leaves it in place, so the size is the difference between
        // the two.
        Assert.Equal(new Vector2(corner.anchoredPosition.X + 200, corner.anchoredPosition.Y + 100), corner.rect.size);
    }
}
