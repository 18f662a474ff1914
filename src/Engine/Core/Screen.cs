namespace Tamber.Engine;

/// <summary>The drawable area in pixels. The host keeps it up to date; the canvas lays itself out from it.</summary>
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

    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth == width && newHeight == height)
            return;
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
        version++;
    }
}
