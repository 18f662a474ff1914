namespace Tamber.Engine;

/// <summary>The drawable area in pixels. The host keeps it up to date; the canvas lays itself out from it.</summary>
public sealed class Screen
{
    public int width { get; private set; } = 540;

    public int height { get; private set; } = 960;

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
