namespace Tamber.Engine;

/// <summary>
/// The drawable area in pixels, and which way up the game wants it. The host keeps the size up to date and turns its
/// picture when the orientation changes; the canvas lays itself out from the size.
/// </summary>
public sealed class Screen
{
    public int width { get; private set; } = 540;

    public int height { get; private set; } = 960;

    /// <summary>The phone's dots per inch, as a phone reports them (160 for each density step).</summary>
    /// <remarks>The picture stands for a phone <see cref="PhoneWidthPoints"/> points wide, whatever its pixels.</remarks>
    public float dpi => width * BaseDpi / PhoneWidthPoints;

    /// <summary>The dots per inch of a screen with one pixel to the point.</summary>
    public const float BaseDpi = 160;

    /// <summary>The width, in points, of the phone that the picture stands for.</summary>
    public const float PhoneWidthPoints = 414;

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
