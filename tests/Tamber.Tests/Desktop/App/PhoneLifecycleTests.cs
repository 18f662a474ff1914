/*
 * Drives PhoneLifecycle and TouchRelay by hand on a fresh EngineHost, with no window, and checks
 * what the game would hear of them. Focus and minimise changes go in at the lifecycle; a Listener
 * component records the pause and focus messages that come out, in order. Touches go in at the
 * relay and are read back from the world's pointer queue through Delivered, which empties it.
 */
using System.Numerics;
using Tamber.Desktop.App;
using Tamber.Engine;

namespace Tamber.Tests.Desktop.App;

public sealed class PhoneLifecycleTests
{
    sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = [];

        protected override void OnApplicationPause(bool pause) => Heard.Add($"pause {pause}");

        protected override void OnApplicationFocus(bool focus) => Heard.Add($"focus {focus}");
    }

    /// <summary>
    /// Empties the pointer queue frame by frame, so events handed out in different frames are still
    /// gathered in order. Ten frames are ample for the sequences here, the longest of which has
    /// three events.
    /// </summary>
    static List<PointerEventKind> Delivered(EngineHost host)
    {
        var kinds = new List<PointerEventKind>();
        for (int frame = 0; frame < 10; frame++)
        {
            while (host.World.Pointer.TryTake(out PointerEvent e))
                kinds.Add(e.Kind);
            host.World.Pointer.NextFrame();
        }
        return kinds;
    }

    [Fact]
    public void Losing_focus_lets_go_of_the_touch_and_pauses_as_a_phone_does()
    {
        var host = new EngineHost();
        var listener = new GameObject("listener").AddComponent<Listener>();
        var touch = new TouchRelay(host.World.Pointer);
        var sound = new List<bool>();
        var lifecycle = new PhoneLifecycle(touch, sound.Add);

        touch.Press(new Vector2(10, 20), inside: true);
        lifecycle.SetFocused(false);
        Assert.False(touch.IsHeld);
        Assert.True(lifecycle.IsPaused);
        // Release was not called: the Up comes from the loss of focus alone.
        Assert.Equal([PointerEventKind.Down, PointerEventKind.Up], Delivered(host));

        // Minimised as well, then restored while still out of focus: still in the background.
        lifecycle.SetMinimized(true);
        lifecycle.SetMinimized(false);
        Assert.True(lifecycle.IsPaused);
        lifecycle.SetFocused(true);
        Assert.False(lifecycle.IsPaused);

        // Focus is lost before the pause and regained after it ends. Minimising and restoring in
        // between adds no message, because the game was already paused.
        Assert.Equal(["focus False", "pause True", "pause False", "focus True"], listener.Heard);
        // The callback is told whether the game is paused, once for each real change.
        Assert.Equal([true, false], sound);
    }

    [Fact]
    public void Minimising_pauses_without_a_change_of_focus()
    {
        var host = new EngineHost();
        var listener = new GameObject("listener").AddComponent<Listener>();
        var lifecycle = new PhoneLifecycle(new TouchRelay(host.World.Pointer), _ => { });
        lifecycle.SetMinimized(true);
        lifecycle.SetMinimized(false);
        Assert.Equal(["pause True", "pause False"], listener.Heard);
    }

    [Fact]
    public void A_press_in_the_bars_touches_nothing_but_a_held_touch_is_followed_out()
    {
        var host = new EngineHost();
        var touch = new TouchRelay(host.World.Pointer);
        touch.Press(new Vector2(0, 5), inside: false);
        touch.Move(new Vector2(0, 5), inside: false);
        touch.Release(new Vector2(0, 5));
        Assert.Empty(Delivered(host));

        // A touch that began inside keeps reporting its moves and its release even with inside
        // false.
        touch.Press(new Vector2(5, 5), inside: true);
        touch.Move(new Vector2(0, 5), inside: false);
        touch.Release(new Vector2(0, 5));
        Assert.Equal([PointerEventKind.Down, PointerEventKind.Move, PointerEventKind.Up], Delivered(host));
    }
}
