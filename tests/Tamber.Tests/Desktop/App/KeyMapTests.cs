/*
 * Checks that KeyMap.ToKey turns SDL scancodes, which stand for a key's place and not its letter,
 * into the engine's key codes.
 */
using Tamber.Desktop.App;
using Tamber.Engine;
using static SDL.SDL_Scancode;

namespace Tamber.Tests.Desktop.App;

public sealed class KeyMapTests
{
    /// <summary>
    /// SDL numbers the digit 0 after 9, so a plain offset from 1 would miss it; hence the cases at
    /// both ends.
    /// </summary>
    [Theory]
    [InlineData(SDL_SCANCODE_A, KeyCode.A)]
    [InlineData(SDL_SCANCODE_Z, KeyCode.Z)]
    [InlineData(SDL_SCANCODE_1, KeyCode.Alpha1)]
    [InlineData(SDL_SCANCODE_9, KeyCode.Alpha9)]
    [InlineData(SDL_SCANCODE_0, KeyCode.Alpha0)]
    [InlineData(SDL_SCANCODE_KP_ENTER, KeyCode.Return)]
    [InlineData(SDL_SCANCODE_LEFT, KeyCode.LeftArrow)]
    [InlineData(SDL_SCANCODE_RCTRL, KeyCode.RightControl)]
    public void Keys_are_known_by_their_place(SDL.SDL_Scancode scancode, KeyCode key) =>
        Assert.Equal(key, KeyMap.ToKey(scancode));

    [Fact]
    public void Keys_the_engine_does_not_report_map_to_none()
    {
        Assert.Null(KeyMap.ToKey(SDL_SCANCODE_F1));
        Assert.Null(KeyMap.ToKey(SDL_SCANCODE_UNKNOWN));
    }
}
