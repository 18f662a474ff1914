using Tamber.Engine;

namespace Tamber.Tests.Engine;

public sealed class KeyboardTests
{
    [Fact]
    public void A_key_is_pressed_for_one_frame_held_until_let_go_and_released_for_one_frame()
    {
        var host = new EngineHost();
        KeyboardInput keys = host.World.Keyboard;
        keys.Press(KeyCode.Space);
        Assert.False(keys.GetKey(KeyCode.Space));
        host.Step();
        Assert.True(keys.GetKeyDown(KeyCode.Space) && keys.GetKey(KeyCode.Space));
        host.Step();
        Assert.False(keys.GetKeyDown(KeyCode.Space));
        Assert.True(keys.GetKey(KeyCode.Space));
        keys.Release(KeyCode.Space);
        host.Step();
        Assert.True(keys.GetKeyUp(KeyCode.Space));
        Assert.False(keys.GetKey(KeyCode.Space));
        host.Step();
        Assert.False(keys.GetKeyUp(KeyCode.Space));

        // A tap quicker than a frame is still seen: down and up in the one frame, held in none.
        keys.Press(KeyCode.Return);
        keys.Release(KeyCode.Return);
        host.Step();
        Assert.True(keys.GetKeyDown(KeyCode.Return) && keys.GetKeyUp(KeyCode.Return));
        Assert.False(keys.GetKey(KeyCode.Return));
    }

    [Fact]
    public void Listeners_hear_strokes_and_text_in_the_order_they_came_and_a_failing_one_is_logged()
    {
        var host = new EngineHost();
        var log = new LogRecorder();
        KeyboardInput keys = host.World.Keyboard;
        var heard = new List<string>();
        keys.KeyChanged += _ => throw new InvalidOperationException("listener");
        keys.KeyChanged += k => heard.Add($"{k.key} {(k.down ? "down" : "up")}{(k.repeat ? " again" : "")}");
        keys.TextTyped += t => heard.Add($"'{t}'");

        keys.Press(KeyCode.H);
        keys.Type("h");
        keys.Press(KeyCode.Backspace);
        keys.Repeat(KeyCode.Backspace);
        keys.Release(KeyCode.Backspace);
        // Neither a release nor a repeat of a key that is not down is a stroke, nor is empty text.
        keys.Release(KeyCode.Q);
        keys.Repeat(KeyCode.Q);
        keys.Type("");
        keys.Type("é");
        host.Step();

        Assert.Equal(["H down", "'h'", "Backspace down", "Backspace down again", "Backspace up", "'é'"], heard);
        Assert.Equal(4, log.ErrorCount);
        heard.Clear();
        host.Step();
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(new KeyCode[0], 0)]
    [InlineData(new[] { KeyCode.RightArrow }, 1)]
    [InlineData(new[] { KeyCode.D }, 1)]
    [InlineData(new[] { KeyCode.LeftArrow }, -1)]
    [InlineData(new[] { KeyCode.A }, -1)]
    [InlineData(new[] { KeyCode.A, KeyCode.RightArrow }, 0)]
    [InlineData(new[] { KeyCode.D, KeyCode.RightArrow }, 1)]
    [InlineData(new[] { KeyCode.W, KeyCode.Space }, 0)]
    public void The_horizontal_axis_reads_the_arrows_and_a_and_d(KeyCode[] held, float axis)
    {
        var host = new EngineHost();
        foreach (KeyCode key in held)
            host.World.Keyboard.Press(key);
        host.Step();
        Assert.Equal(axis, host.World.Keyboard.GetAxisRaw(KeyboardInput.Horizontal));
        Assert.Throws<ArgumentException>(() => host.World.Keyboard.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void Letting_go_of_everything_releases_held_keys_and_those_still_on_their_way()
    {
        var host = new EngineHost();
        KeyboardInput keys = host.World.Keyboard;
        keys.Press(KeyCode.LeftArrow);
        host.Step();
        keys.Press(KeyCode.Space);
        keys.ReleaseAll();
        host.Step();
        Assert.True(keys.GetKeyUp(KeyCode.LeftArrow) && keys.GetKeyUp(KeyCode.Space));
        Assert.False(keys.GetKey(KeyCode.LeftArrow) || keys.GetKey(KeyCode.Space));
        Assert.Equal(0, keys.GetAxisRaw(KeyboardInput.Horizontal));
    }
}
