using System.Numerics;

namespace Tamber.Desktop.App;

/// <summary>
/// Where the picture sits in the window: as large as fits, centred, its phone shape kept (upright, or on its side
/// while the game holds the screen so), with bars on the sides or above and below. Counted in the window's pixels, from the bottom left as GL counts.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    /// <summary>The shape the game is laid out for: a 1242 × 2208 phone screen.</summary>
    public const float Aspect = 1242f / 2208f;

    /// <summary>The same screen on its side.</summary>
    public const float LandscapeAspect = 1 / Aspect;

    public static Letterbox Fit(int windowWidth, int windowHeight, float aspect = Aspect)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width = Math.Min(windowWidth, (int)MathF.Round(windowHeight * aspect));
        int height = Math.Min(windowHeight, (int)MathF.Round(width / aspect));
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        return new Letterbox(
            (windowWidth - width) / 2,
            (windowHeight - height) / 2,
            width,
            height,
            windowWidth,
            windowHeight
        );
    }

    /// <summary>
    /// A window pixel (from the top left, as the window system reports the pointer) as a point of the picture, from
    /// its bottom left. A point in a bar is moved to the picture's nearest edge, and <paramref name="inside"/> is false.
    /// </summary>
    public Vector2 ToPicture(float windowX, float windowY, out bool inside)
    {
        float x = windowX - X;
        float y = WindowHeight - windowY - Y;
        inside = x >= 0 && x < Width && y >= 0 && y < Height;
        return new Vector2(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
    }
}
