namespace Tamber.Engine;

/// <summary>
/// The drawable area in pixels, and which way up the game wants it. The host keeps the size up to date and turns its
/// picture when the orientation changes; the canvas lays itself out from the size.
/// </summary>
public sealed class Screen
{
    public int width { get; private set; } = 540;

    public int height { get; private set; } = 960;

    /// <summary>Rises whenever the size changes.</summary>
    public int version { get; private set; }

    /// <summary>
    /// The way the game holds the screen. A windowless host turns its size at once; a window turns its shape as soon
    /// as it can, and the size follows.
    /// </summary>
    public ScreenOrientation orientation
    {
        get => turned;
        set
        {
            if (turned == value)
                return;
            turned = value;
            if (!hostTurns && (value == ScreenOrientation.Portrait) != (height >= width))
                Resize(height, width);
        }
    }

    ScreenOrientation turned = ScreenOrientation.Portrait;

    /// <summary>Set by a host that turns its picture itself and then reports the new size.</summary>
    internal bool hostTurns;

    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth == width && newHeight == height)
            return;
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
        version++;
    }
}
