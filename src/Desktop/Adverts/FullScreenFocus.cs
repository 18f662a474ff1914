using Tamber.Engine;
using Tamber.Plugin;

namespace Tamber.Desktop.Adverts;

/// <summary>
/// On the main thread, each frame: a full-screen advert on screen takes the focus from the game, as an advert's own
/// window does on a phone, so the game saves; when it has left the screen the game has the focus again.
/// </summary>
public sealed class FullScreenFocus(AdvertPlugin adverts) : IFrameStep
{
    bool taken;

    /// <summary>Whether a full-screen advert is on screen now, for a host that must keep its input from the game.</summary>
    public static bool OnScreen(AdvertPlugin adverts) =>
        adverts.showing is { state: ShowState.Playing or ShowState.Completed };

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        bool onScreen = OnScreen(adverts);
        if (onScreen == taken)
            return;
        taken = onScreen;
        Application.SetFocus(!onScreen);
    }
}
