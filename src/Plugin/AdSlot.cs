using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// What a banner placement and a native-advert placement have in common: the listener that last described it, whether
/// it is loaded and on screen, and the player's click, reported to that listener while the advert shows.
/// </summary>
public abstract class AdSlot
{
    readonly object gate = new();
    readonly string clickCallback;
    JavaProxy? listener;
    bool isLoaded,
        isVisible;

    private protected AdSlot(string id, string clickCallback)
    {
        this.id = id;
        this.clickCallback = clickCallback;
    }

    public string id { get; }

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

    /// <summary>The player's click on the advert.</summary>
    public void Click(PluginScheduler scheduler)
    {
        JavaProxy? to;
        lock (gate)
            to = isVisible ? listener : null;
        if (to is not null)
            scheduler.After(0, () => to.Invoke(clickCallback));
    }

    /// <summary>On the plugin's thread: takes the placement's settings from the listener's getters.</summary>
    internal void Describe(JavaProxy from)
    {
        lock (gate)
        {
            listener = from;
            Read(getter => from.Invoke(getter) as int? ?? 0);
        }
    }

    /// <summary>Reads the settings, under the slot's lock, through a getter that answers 0 for a missing number.</summary>
    private protected abstract void Read(Func<string, int> number);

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

    private protected string State =>
        visible ? "shown"
        : loaded ? "loaded"
        : "not loaded";
}
