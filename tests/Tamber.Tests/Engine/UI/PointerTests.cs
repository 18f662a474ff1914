/*
 * Checks how presses and releases travel from the screen to UI objects: which object is hit, who
 * gets the release, and when a click results. Tests build nodes under a UiHost, feed its Host with
 * Tap, or with Press and Release followed by Step, and read lists filled by listeners or by a
 * Probe. Press and Release only queue events, and Step handles one of them a frame. One test skips
 * the queue and casts a point through the EventSystem itself, and the last covers toggle groups.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.UI;

public sealed class PointerTests
{
    /// <summary>
    /// Records the raw pointer calls in order, to tell a press or release that arrived from a click
    /// that followed.
    /// </summary>
    sealed class Probe : UIBehaviour, IPointerDownHandler, IPointerUpHandler
    {
        public readonly List<string> Calls = [];

        public void OnPointerDown(PointerEventData eventData) => Calls.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Calls.Add("up");
    }

    static Button MakeButton(UiHost ui, string name, Vector2 position, List<string> clicks)
    {
        RectTransform r = UiHost.Node(name, ui.Root, new Vector2(300, 200), position);
        // The Image gives the raycast something to hit; the Button then answers for it.
        r.gameObject.Add(new Image());
        Button b = r.gameObject.Add(new Button());
        b.onClick.AddListener(() => clicks.Add(name));
        return b;
    }

    [Fact]
    public void A_click_reaches_the_button_under_the_point_and_not_one_behind_a_blocking_image()
    {
        var ui = new UiHost();
        var clicks = new List<string>();
        Button back = MakeButton(ui, "back", new Vector2(0, 0), clicks);
        // At 400 to the right it spans 250 to 550, clear of the back button's −150 to 150, so each
        // tap has one button under it.
        Button front = MakeButton(ui, "front", new Vector2(400, 0), clicks);
        // A label child of the front button is hit first and passes the click up to its button.
        RectTransform label = UiHost.Node("label", front.transform, new Vector2(100, 50));
        label.gameObject.Add(new Image());

        ui.Host.Tap(UiHost.ScreenCentre(back.rectTransform));
        ui.Host.Tap(UiHost.ScreenCentre(label));
        Assert.Equal(["back", "front"], clicks);

        // An image over the back button, later in the hierarchy, takes the press; without raycasting it lets it pass.
        RectTransform cover = UiHost.Node("cover", ui.Root, new Vector2(400, 400));
        // A fully transparent image still takes the press; only raycastTarget or a group decides
        // that.
        Image blocking = cover.gameObject.Add(new Image { color = Color.clear });
        ui.Host.Tap(UiHost.ScreenCentre(back.rectTransform));
        Assert.Equal(["back", "front"], clicks);
        blocking.raycastTarget = false;
        ui.Host.Tap(UiHost.ScreenCentre(back.rectTransform));
        Assert.Equal(["back", "front", "back"], clicks);

        // A group that does not block lets the press through; one that forbids interaction keeps the click.
        blocking.raycastTarget = true;
        cover.gameObject.Add(new CanvasGroup { blocksRaycasts = false });
        // The cover no longer stops the press, so the unchanged list is due to the back button's
        // own group refusing the click.
        back.gameObject.Add(new CanvasGroup { interactable = false });
        ui.Host.Tap(UiHost.ScreenCentre(back.rectTransform));
        Assert.Equal(["back", "front", "back"], clicks);
    }

    [Fact]
    public void A_release_goes_to_the_object_that_took_the_press_and_clicks_nothing_elsewhere()
    {
        var ui = new UiHost();
        var clicks = new List<string>();
        Button a = MakeButton(ui, "a", new Vector2(-300, 0), clicks);
        Button b = MakeButton(ui, "b", new Vector2(300, 0), clicks);
        Probe probeA = a.gameObject.Add(new Probe());
        Probe probeB = b.gameObject.Add(new Probe());

        ui.Host.Press(UiHost.ScreenCentre(a.rectTransform));
        // The press is handled in its own frame, so a is already held when the pointer is released
        // over b.
        ui.Host.Step();
        Assert.True(a.isPressed);
        ui.Host.Release(UiHost.ScreenCentre(b.rectTransform));
        ui.Host.Step();

        // The object that took the press gets the release too, although the pointer is over b. No
        // click follows, as press and release were on different buttons.
        Assert.Equal(["down", "up"], probeA.Calls);
        Assert.Empty(probeB.Calls);
        Assert.Empty(clicks);
        Assert.False(a.isPressed);
    }

    [Fact]
    public void Twenty_instant_press_and_release_pairs_give_twenty_clicks_one_event_a_frame()
    {
        var ui = new UiHost();
        var clicks = new List<string>();
        Button button = MakeButton(ui, "b", Vector2.Zero, clicks);
        Vector2 at = UiHost.ScreenCentre(button.rectTransform);
        for (int i = 0; i < 20; i++)
        {
            ui.Host.Press(at);
            ui.Host.Release(at);
        }
        // Forty events are queued and handled one a frame. After 39 frames the last release still
        // waits, so only 19 pairs are complete.
        ui.Host.Step(39);
        Assert.Equal(19, clicks.Count);
        ui.Host.Step();
        Assert.Equal(20, clicks.Count);
    }

    [Fact]
    public void A_pressed_plate_sinks_its_face_and_rises_on_release()
    {
        var ui = new UiHost();
        var clicks = new List<string>();
        Button button = MakeButton(ui, "b", Vector2.Zero, clicks);
        RectTransform face = UiHost.Node("face", button.transform, new Vector2(300, 180), new Vector2(0, 10));
        button.sinkTarget = face;
        button.sinkDepth = 18;
        ui.Host.Press(UiHost.ScreenCentre(button.rectTransform));
        ui.Host.Step();
        // The face sinks by the depth from where it stood, 10 − 18 = −8, and must return to
        // exactly 10 on release.
        Assert.Equal(new Vector2(0, -8), face.anchoredPosition);
        ui.Host.Release(UiHost.ScreenCentre(button.rectTransform));
        ui.Host.Step();
        Assert.Equal(new Vector2(0, 10), face.anchoredPosition);
        Assert.Equal(["b"], clicks);
    }

    [Fact]
    public void Casting_a_point_lists_everything_under_it_front_to_back_so_a_press_can_be_passed_on()
    {
        var ui = new UiHost();
        RectTransform below = UiHost.Node("below", ui.Root, new Vector2(500, 500));
        below.gameObject.Add(new Image());
        below.gameObject.tag = "Response";
        Probe target = below.gameObject.Add(new Probe());
        RectTransform middle = UiHost.Node("middle", below, new Vector2(400, 400));
        middle.gameObject.Add(new Image());
        // All three nodes share a centre, so one point hits them all. A child lies in front of its
        // parent, and a later sibling in front of an earlier one with its children.
        RectTransform over = UiHost.Node("over", ui.Root, new Vector2(300, 300));
        over.gameObject.Add(new Image());
        ui.Host.Step();

        var hits = new List<RaycastResult>();
        EventSystem.current.RaycastAll(UiHost.ScreenCentre(over), hits);
        Assert.Equal(["over", "middle", "below"], hits.Select(h => h.gameObject!.name));

        var data = new PointerEventData { position = UiHost.ScreenCentre(over) };
        // Going down the hits from the front, this passes over two untagged objects to reach the
        // one that should receive the press.
        GameObject tagged = hits.First(h => h.gameObject!.CompareTag("Response")).gameObject!;
        // Calls the handler on the given object directly, with no queued event or frame, and
        // returns true because a handler was found.
        Assert.True(EventSystem.Execute<IPointerDownHandler>(tagged, data, static (h, d) => h.OnPointerDown(d)));
        Assert.Equal(["down"], target.Calls);
    }

    [Fact]
    public void Toggles_of_a_group_keep_one_on_and_report_each_change()
    {
        var ui = new UiHost();
        var group = new GameObject("group").AddComponent<ToggleGroup>();
        var changes = new List<string>();
        Toggle[] toggles = new Toggle[3];
        for (int i = 0; i < 3; i++)
        {
            // The toggles stand at −300, 0 and 300 and are 200 wide, so they do not overlap and a
            // tap reaches only one.
            RectTransform r = UiHost.Node($"t{i}", ui.Root, new Vector2(200, 200), new Vector2(-300 + i * 300, 0));
            r.gameObject.Add(new Image());
            // The tick ignores raycasts, so a tap on the toggle's centre hits the toggle's own
            // image and not the mark over it.
            Image tick = UiHost
                .Node("tick", r, new Vector2(100, 100))
                .gameObject.Add(new Image { raycastTarget = false });
            Toggle t = r.gameObject.Add(new Toggle { graphic = tick });
            t.group = group;
            // A lambda captures the loop variable itself, so without this copy each listener would
            // report 3, the value after the loop.
            int index = i;
            t.onValueChanged.AddListener(on => changes.Add($"{index}:{on}"));
            toggles[i] = t;
        }
        toggles[0].isOn = true;
        ui.Host.Tap(UiHost.ScreenCentre(toggles[2].rectTransform));
        // A change made in code is reported like a tap, and the toggle going off reports before
        // the one coming on.
        Assert.Equal(["0:True", "0:False", "2:True"], changes);
        // The last one on stays on when clicked again.
        ui.Host.Tap(UiHost.ScreenCentre(toggles[2].rectTransform));
        Assert.True(toggles[2].isOn);
        // The tick shows the state: it is disabled while its toggle is off.
        Assert.False(toggles[0].graphic!.enabled);
    }
}
