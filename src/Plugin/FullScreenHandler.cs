/*
 * Answers the game's load, show and availability calls for one advert kind, told apart by method
 * names fixed at construction. Loads and shows run later on the plugin's scheduler, after the
 * answer delay, while availability is answered at once from the set of loaded placements. A
 * successful show takes its placement out of that set, and Ended puts it back by loading again. A
 * listener has to be set before the call it serves, since a load or show captures the one current
 * at that moment.
 */
using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// The plugin's handler of one kind of full-screen advert, interstitials or rewarded videos: loads placements,
/// answers their readiness, shows them. Each call's reports go to the listener registered just before it.
/// </summary>
public sealed class FullScreenHandler : NativeObject
{
    readonly AdvertPlugin plugin;
    /// <summary>
    /// Also the lock for the listener field, not just for the set itself.
    /// </summary>
    readonly HashSet<string> loaded = new(StringComparer.Ordinal);
    readonly string load,
        show,
        available;
    JavaProxy? listener;
    int adCount;

    internal FullScreenHandler(AdvertPlugin plugin, bool rewarded)
        : base(plugin.javaClass + (rewarded ? "$RewardVideoHandler" : "$InterstitialHandler"))
    {
        this.plugin = plugin;
        this.rewarded = rewarded;
        (load, show, available) = rewarded
            ? ("loadRewardVideo", "showRewardVideo", "isRewardVideoAvailable")
            : ("loadInterstitial", "showInterstitial", "isInterstitialAvailable");
    }

    public bool rewarded { get; }

    internal PluginScheduler scheduler => plugin.owner.scheduler;

    internal bool autoClose => plugin.owner.options.AutoClose;

    double answer => plugin.owner.options.AnswerSeconds;

    internal void SetListener(JavaProxy proxy)
    {
        lock (loaded)
            listener = proxy;
    }

    public bool IsLoaded(string placement)
    {
        lock (loaded)
            return loaded.Contains(placement);
    }

    public override object? Invoke(NativeArgs call)
    {
        if (call.method == load)
            Load(call.Expect(1).String(0), Listener());
        else if (call.method == show)
            Show(call.Expect(1).String(0));
        else if (call.method == available)
            return IsLoaded(call.Expect(1).String(0) ?? "");
        else
            throw Unknown(call);
        return null;
    }

    JavaProxy? Listener()
    {
        lock (loaded)
            return listener;
    }

    /// <summary>
    /// The refusal is decided at the call but reported after the delay. The placement counts as
    /// loaded only once the delayed step runs, and it does so even when no listener is there to
    /// hear of it.
    /// </summary>
    void Load(string? placement, JavaProxy? to)
    {
        (int code, string message)? refused = plugin.Refusal(placement);
        scheduler.After(
            answer,
            () =>
            {
                if (refused is { } r)
                {
                    to?.Invoke(rewarded ? "onLoadFailed" : "onInterstitialLoadFailed", r.code, r.message);
                    return;
                }
                lock (loaded)
                    loaded.Add(placement!);
                to?.Invoke(rewarded ? "onLoadSuccess" : "onInterstitialLoadSuccess", Entity(placement!));
                plugin.Cached(placement!);
            }
        );
    }

    void Show(string? placement)
    {
        JavaProxy? to = Listener();
        FullScreenShow? made = null;
        if (placement is not null && IsLoaded(placement))
        {
            // The candidate must win the plugin's reservation before the placement is used up, so
            // a show turned away here leaves the placement loaded for another try.
            var candidate = new FullScreenShow(this, placement, to, plugin.Behaviour(placement));
            if (plugin.Reserve(candidate))
            {
                lock (loaded)
                    loaded.Remove(placement);
                made = candidate;
            }
        }
        // A null placement, one not loaded and a lost reservation end in the same error.
        if (made is null)
        {
            scheduler.After(
                answer,
                () =>
                    to?.Invoke(
                        rewarded ? "onRewardedVideoError" : "onInterstitialError",
                        OrvaCodes.NotAvailable,
                        "the placement is not available"
                    )
            );
            return;
        }
        scheduler.After(answer, made.Begin);
    }

    /// <summary>A show has left the screen; the plugin keeps its placement available by loading it again.</summary>
    internal void Ended(FullScreenShow ended, JavaProxy? to)
    {
        // The reservation is given up before the reload, whose reports go to the listener the show
        // began with, even if another has been registered since.
        plugin.Release(ended);
        Load(ended.placement, to);
    }

    Entity Entity(string placement)
    {
        // The counter is shared by the handler's placements: loading a, then b, gives a-1 and b-2.
        string id = $"{placement}-{Interlocked.Increment(ref adCount)}";
        if (!rewarded)
            return new Entity(plugin.owner.AdPlatformClass("OrvaInterstitial"), "adId") { ["adId"] = id };
        Entity video = plugin.owner.NewVideo();
        video["adId"] = id;
        video["placementId"] = placement;
        video["title"] = "Blowing Championship";
        // The entity's fields are text, so the number is written the same way under any system
        // locale.
        video["videoTime"] = FullScreenShow.RewardSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return video;
    }
}
