namespace JexSDK;

/// <summary>A banner's size in pixels; the smart banner's −2 × −1 go to the plugin as they are.</summary>
public sealed class AdSize(int width, int height)
{
    public static readonly AdSize BANNER = new(320, 50);
    public static readonly AdSize LARGEBANNER = new(320, 100);
    public static readonly AdSize MEDIUM_RECTANGLE_BANNER = new(300, 250);
    public static readonly AdSize SMART_BANNER = new(-2, -1);

    readonly int width = width;
    readonly int height = height;

    public int Width => width;

    public int Height => height;
}
