using Tamber.Engine;
using static SDL.SDL_Scancode;

namespace Tamber.Desktop.App;

/// <summary>The engine's key for a key of the keyboard, by its place, so that the letters' keys do not move with the layout.</summary>
public static class KeyMap
{
    public static KeyCode? ToKey(SDL.SDL_Scancode scancode)
    {
        if (scancode is >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z)
            return KeyCode.A + (scancode - SDL_SCANCODE_A);
        // The digits' row runs 1 to 9, then 0.
        if (scancode is >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9)
            return KeyCode.Alpha1 + (scancode - SDL_SCANCODE_1);
        return scancode switch
        {
            SDL_SCANCODE_0 => KeyCode.Alpha0,
            SDL_SCANCODE_SPACE => KeyCode.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => KeyCode.Return,
            SDL_SCANCODE_ESCAPE => KeyCode.Escape,
            SDL_SCANCODE_BACKSPACE => KeyCode.Backspace,
            SDL_SCANCODE_TAB => KeyCode.Tab,
            SDL_SCANCODE_DELETE => KeyCode.Delete,
            SDL_SCANCODE_HOME => KeyCode.Home,
            SDL_SCANCODE_END => KeyCode.End,
            SDL_SCANCODE_LEFT => KeyCode.LeftArrow,
            SDL_SCANCODE_RIGHT => KeyCode.RightArrow,
            SDL_SCANCODE_UP => KeyCode.UpArrow,
            SDL_SCANCODE_DOWN => KeyCode.DownArrow,
            SDL_SCANCODE_LSHIFT => KeyCode.LeftShift,
            SDL_SCANCODE_RSHIFT => KeyCode.RightShift,
            SDL_SCANCODE_LCTRL => KeyCode.LeftControl,
            SDL_SCANCODE_RCTRL => KeyCode.RightControl,
            _ => null,
        };
    }
}
