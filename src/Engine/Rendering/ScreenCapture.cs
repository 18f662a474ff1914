namespace Tamber.Engine;

/// <summary>Where a picture of the screen, or of one camera, can be had when a window draws the game.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// The area (screen pixels, from the bottom left; cut to the screen) as last drawn, or of the camera alone drawn
    /// now at the screen's size; none when nothing can be drawn.
    /// </summary>
    Texture2D? Capture(Rect area, Camera? camera);
}

/// <summary>Pictures of the screen for the game; without a window there are none.</summary>
public static class ScreenCapture
{
    // The window belongs to the process, like the log's outputs: the host sets this once it has drawn.
    static IScreenCapture? source;

    public static void Install(IScreenCapture? capture) => source = capture;

    /// <summary>The area of the last drawn frame as a texture, or none without a window.</summary>
    public static Texture2D? Screen(Rect area) => source?.Capture(area, null);

    /// <summary>The camera alone, drawn now at the screen's size, cut to the area; none without a window.</summary>
    public static Texture2D? Camera(Rect area, Camera camera) => source?.Capture(area, camera);
}
