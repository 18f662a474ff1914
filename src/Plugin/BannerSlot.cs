using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// One banner placement as its listener describes it: size, free position or fixed position with offsets, and
/// whether it is loaded and on screen. A presenter draws the visible ones at <see cref="Frame"/>.
/// </summary>
public sealed class BannerSlot
{
    /// <summary>The fixed positions a banner listener may name.</summary>
    public const int TopCenter = 1,
        BottomCenter = 2;

    /// <summary>The height of a banner whose listener leaves the height to the plugin (a smart banner's −1).</summary>
    public const int AutomaticHeight = 50;

    readonly object gate = new();
    JavaProxy? listener;
    bool isLoaded,
        isVisible;

    internal BannerSlot(string id) => this.id = id;

    public string id { get; }

    public int width { get; private set; }

    public int height { get; private set; }

    public int fixedPosition { get; private set; }

    public int x { get; private set; }

    public int y { get; private set; }

    public int offsetX { get; private set; }

    public int offsetY { get; private set; }

    public bool loaded
    {
        get
        {
            lock (gate)
                return isLoaded;
        }
    }

    public bool visible
    {
        get
        {
            lock (gate)
                return isVisible;
        }
    }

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

    /// <summary>The player's click on the banner.</summary>
    public void Click(PluginScheduler scheduler)
    {
        JavaProxy? to;
        lock (gate)
            to = isVisible ? listener : null;
        if (to is not null)
            scheduler.After(0, () => to.Invoke("onAdClick"));
    }

    /// <summary>On the plugin's thread: takes the banner's settings from the listener's getters.</summary>
    internal void Describe(JavaProxy from)
    {
        int Number(string getter) => from.Invoke(getter) as int? ?? 0;
        lock (gate)
        {
            listener = from;
            width = Number("getSizeWidth");
            height = Number("getSizeHeight");
            fixedPosition = Number("getFixedPos");
            x = Number("getPoX");
            y = Number("getPoY");
            offsetX = Number("getOffsetX");
            offsetY = Number("getOffsetY");
        }
    }

    internal void SetLoaded()
    {
        lock (gate)
            isLoaded = true;
    }

    internal void SetVisible(bool value)
    {
        lock (gate)
            isVisible = value;
    }

    public override string ToString() => $"banner {id}: {(visible ? "shown" : loaded ? "loaded" : "not loaded")}";
}
