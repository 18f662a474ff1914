namespace Tamber.Plugin;

/// <summary>
/// One banner placement as its listener describes it: size, free position or fixed position with offsets, and
/// whether it is loaded and on screen. A presenter draws the visible ones at <see cref="Frame"/>.
/// </summary>
public sealed class BannerSlot : AdSlot
{
    /// <summary>The fixed positions a banner listener may name.</summary>
    public const int TopCenter = 1,
        BottomCenter = 2;

    /// <summary>The height of a banner whose listener leaves the height to the plugin (a smart banner's −1).</summary>
    public const int AutomaticHeight = 50;

    internal BannerSlot(string id)
        : base(id, "onAdClick") { }

    public int width { get; private set; }

    public int height { get; private set; }

    public int fixedPosition { get; private set; }

    public int x { get; private set; }

    public int y { get; private set; }

    public int offsetX { get; private set; }

    public int offsetY { get; private set; }

    /// <summary>Where the banner sits on a screen of this size, in pixels from the top left.</summary>
    public (int x, int y, int width, int height) Frame(int screenWidth, int screenHeight)
    {
        int w = width < 0 ? screenWidth : width;
        int h = height < 0 ? AutomaticHeight : height;
        return fixedPosition switch
        {
            TopCenter => ((screenWidth - w) / 2 + offsetX, offsetY, w, h),
            BottomCenter => ((screenWidth - w) / 2 + offsetX, screenHeight - h - offsetY, w, h),
            _ => (x, y, w, h),
        };
    }

    private protected override void Read(Func<string, int> number)
    {
        width = number("getSizeWidth");
        height = number("getSizeHeight");
        fixedPosition = number("getFixedPos");
        x = number("getPoX");
        y = number("getPoY");
        offsetX = number("getOffsetX");
        offsetY = number("getOffsetY");
    }

    public override string ToString() => $"banner {id}: {State}";
}
