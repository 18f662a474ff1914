using Tamber.Engine;

namespace Tamber.Desktop.App;

/// <summary>
/// A window's focus and minimising, read as a phone's app life: out of focus or minimised, the app is in the
/// background, so a held touch is let go and the game is paused; in front again, it plays on. The game hears the
/// news in a phone's order: focus lost then paused, resumed then focus back.
/// </summary>
public sealed class PhoneLifecycle(TouchRelay touch, Action<bool> setSoundPaused)
{
    bool focused = true;
    bool minimized;

    public bool IsPaused { get; private set; }

    public void SetFocused(bool value) => Update(value, minimized);

    public void SetMinimized(bool value) => Update(focused, value);

    void Update(bool focusedNow, bool minimizedNow)
    {
        bool background = !focusedNow || minimizedNow;
        minimized = minimizedNow;
        if (background)
            touch.ReleaseHeld();
        if (background && focused != focusedNow)
            Application.SetFocus(focusedNow);
        if (background != IsPaused)
        {
            IsPaused = background;
            Log.Info(IsPaused ? "In the background: paused." : "Back in front: playing.");
            Application.SetPaused(IsPaused);
            setSoundPaused(IsPaused);
        }
        if (!background && focused != focusedNow)
            Application.SetFocus(focusedNow);
        focused = focusedNow;
    }
}
