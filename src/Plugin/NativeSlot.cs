using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// One native-advert placement as its listener describes it: the template, the position and width in screen pixels,
/// the content it shows, and whether it is loaded and on screen. A presenter draws the visible ones from the template.
/// </summary>
public sealed class NativeSlot
{
    /// <summary>The plugin's templates: an icon strip, a feed card, a picture card and an install bar.</summary>
    public const int Icon = 1,
        Feed = 2,
        SimpleFeed = 3,
        BottomInstall = 4;

    readonly object gate = new();
    JavaProxy? listener;
    bool isLoaded,
        isVisible;

    internal NativeSlot(string id) => this.id = id;

    public string id { get; }

    public int template { get; private set; }

    public int x { get; private set; }

    public int y { get; private set; }

    public int width { get; private set; }

    public string title { get; private set; } = "";

    public string desc { get; private set; } = "";

    public float rating { get; private set; }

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

    public static bool IsTemplate(int template) => template is >= Icon and <= BottomInstall;

    /// <summary>The player's click on the advert.</summary>
    public void Click(PluginScheduler scheduler)
    {
        JavaProxy? to;
        lock (gate)
            to = isVisible ? listener : null;
        if (to is not null)
            scheduler.After(0, () => to.Invoke("onTemplateClick"));
    }

    /// <summary>On the plugin's thread: takes the template, position and width from the listener's getters.</summary>
    internal void Describe(JavaProxy from)
    {
        int Number(string getter) => from.Invoke(getter) as int? ?? 0;
        lock (gate)
        {
            listener = from;
            template = Number("getJexVelaTemplate");
            x = Number("getPoX");
            y = Number("getPoY");
            width = Number("getSizeWidth");
        }
    }

    /// <summary>The content to show, as the game hands it back with the show.</summary>
    internal void Show(NativeObject? content)
    {
        object? Get(string getter) => content?.Invoke(new NativeArgs(getter, NativeArgs.None));
        lock (gate)
        {
            if (content is not null)
            {
                title = Get("getTitle") as string ?? "";
                desc = Get("getDesc") as string ?? "";
                rating = Get("getRating") as float? ?? 0;
            }
            isVisible = true;
        }
    }

    internal void SetLoaded()
    {
        lock (gate)
            isLoaded = true;
    }

    internal void Hide()
    {
        lock (gate)
            isVisible = false;
    }

    public override string ToString() =>
        $"native {id} (template {template}): {(visible ? "shown" : loaded ? "loaded" : "not loaded")}";
}
