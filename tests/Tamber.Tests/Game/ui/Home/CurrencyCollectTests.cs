/*
 * Exercises UICurrencyCollect, which bursts coin icons from its own place and flies them to a
 * target. Widget builds one with small fixed bounds and times, and Icons counts the live icons
 * under the parent the widget creates for them. The tests start a burst, step the host through its
 * phases and check the number of icons, their positions and the clean-up.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Game.UI.Home;

public sealed class CurrencyCollectTests
{
    /// <summary>
    /// The widget sits at (1, 2), away from the origin, so that a burst round the wrong point
    /// shows. The prefab is a child of it and is hidden once the widget has run a frame.
    /// </summary>
    static UICurrencyCollect Widget(int maxCurrency = 1000)
    {
        var o = new GameObject("collect", rect: true);
        o.transform.position = new Vector3(1, 2, 0);
        var coin = new GameObject("coin", rect: true);
        coin.transform.SetParent(o.transform, false);
        Image image = coin.Add(new Image());
        return o.Add(
            new UICurrencyCollect
            {
                prefab = image,
                maxCurrency = maxCurrency,
                maxIcon = 12,
                minIcon = 4,
                range = 2,
                timeToBoom = 0.3f,
                timeToStop = 0.2f,
                timeToCollect = 0.5f,
            }
        );
    }

    /// <summary>
    /// The parent exists only while icons do, so a missing one counts as zero.
    /// </summary>
    static int Icons(UICurrencyCollect widget) => widget.transform.Find("parentOfCurrency")?.childCount ?? 0;

    [Theory]
    [InlineData(500, 1000, 6)]
    [InlineData(1000, 1000, 12)]
    [InlineData(90000, 1000, 12)]
    [InlineData(100, 1000, 4)]
    [InlineData(500, 0, 4)]
    public void The_icons_are_in_proportion_to_the_amount_within_their_bounds(int count, int maxCurrency, int icons)
    {
        var host = new EngineHost();
        UICurrencyCollect widget = Widget(maxCurrency);
        host.Step();
        Assert.False(widget.prefab.gameObject.activeSelf);
        widget.BoombToCollectCurrency(count, Vector3.Zero);
        host.Step();
        Assert.Equal(icons, Icons(widget));
    }

    [Fact]
    public void The_icons_burst_rest_and_fly_to_the_target_then_go_and_a_second_start_waits_its_turn()
    {
        var host = new EngineHost();
        UICurrencyCollect widget = Widget();
        host.Step();
        var target = new Vector3(-3, 5, 0);
        widget.BoombToCollectCurrency(500, target);
        // This start comes while the first is playing and does not add to it: 1000 would call for
        // 12 icons, but 6 are counted below.
        widget.BoombToCollectCurrency(1000, target);
        Assert.True(widget.isPlaying);
        host.Step(9);
        Transform parent = widget.transform.Find("parentOfCurrency")!;
        Assert.Equal(6, parent.childCount);
        Assert.Equal(new Vector3(1, 2, 0), parent.position);
        // Scattered round the start, within the range.
        for (int i = 0; i < parent.childCount; i++)
            Assert.InRange(parent.GetChild(i).localPosition.Length(), 0, 2);
        Assert.Contains(Enumerable.Range(0, 6), i => parent.GetChild(i).localPosition.Length() > 0.1f);
        // Through the rest and the flight, the icons close in on the target until they go.
        float start = Vector3.Distance(parent.position, target),
            last = float.MaxValue;
        // The frame limit makes a burst that never ends fail the test instead of hanging it.
        for (int frame = 0; frame < 60 && widget.isPlaying; frame++)
        {
            host.Step();
            // The parent is destroyed at the end, so the last distance measured before that is
            // kept, for the icon farthest from the target.
            if (GameObject.Exists(parent.gameObject))
                last = Enumerable
                    .Range(0, parent.childCount)
                    .Max(i => Vector3.Distance(parent.GetChild(i).position, target));
        }
        // From (1, 2) to (-3, 5) is 5 units, so the farthest icon must have come within 0.75
        // before it went.
        Assert.InRange(last, 0, start * 0.15f);
        Assert.False(widget.isPlaying);
        Assert.Equal(0, Icons(widget));
    }

    [Fact]
    public void Stopping_removes_the_icons_at_once()
    {
        var host = new EngineHost();
        UICurrencyCollect widget = Widget();
        host.Step();
        widget.BoombToCollectCurrency(800, Vector3.Zero);
        host.Step(3);
        widget.StopAni();
        host.Step();
        Assert.False(widget.isPlaying);
        Assert.Equal(0, Icons(widget));
        // Stopping must also free the widget for another burst.
        widget.BoombToCollectCurrency(800, Vector3.Zero);
        Assert.True(widget.isPlaying);
    }
}
