/*
 * Answers plugin calls by method name and plays their adverts out on the desktop. Invoke picks the
 * method: settings and queries are answered at once, while banner and native loads and shows run
 * later on the owner's scheduler and report through the caller's listener. Init has to accept the
 * credentials first, because Refusal turns loads away until then. Loads fill slots keyed by
 * placement id, which show and hide calls look up and a presenter reads through copied lists.
 * Full-screen adverts belong to the two handlers, with Reserve and Release admitting one show at a
 * time.
 */
using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// The plugin's advert object, the one that its class's <c>getInstance()</c> answers: initialisation and global
/// settings, the two full-screen handlers, banners and advert-cache waits. Adverts are served only after an
/// initialisation with the configured credentials.
/// </summary>
public sealed class AdvertPlugin : NativeObject
{
    /// <summary>
    /// Guards current and the three dictionaries. The slots keep their own lock for their state,
    /// and no listener is called while this one is held.
    /// </summary>
    readonly object gate = new();
    readonly Dictionary<string, BannerSlot> banners = new(StringComparer.Ordinal);
    readonly Dictionary<string, NativeSlot> natives = new(StringComparer.Ordinal);
    /// <summary>
    /// Listeners by placement id. Being called does not remove a listener, so it hears of later
    /// loads too, until removeWaitAdCacheListener drops the placement's whole list.
    /// </summary>
    readonly Dictionary<string, List<JavaProxy>> waits = new(StringComparer.Ordinal);

    /// <summary>The stars that the house product's buyers give it.</summary>
    const float HouseNativeRating = 4.5f;

    FullScreenShow? current;
    /// <summary>
    /// Volatile because these flags are read without the gate, possibly on another thread than the
    /// one that set them.
    /// </summary>
    volatile bool isInitialised,
        isTestMode,
        isMuted,
        isDebug;

    internal AdvertPlugin(DesktopPlugin owner)
        : base(owner.PluginClass("JexvelaSDKZenraPlugin"))
    {
        // Set before the handlers are made, because they are handed this object and owner must
        // already answer by then.
        this.owner = owner;
        interstitials = new FullScreenHandler(this, rewarded: false);
        rewardVideos = new FullScreenHandler(this, rewarded: true);
    }

    internal DesktopPlugin owner { get; }

    public FullScreenHandler interstitials { get; }

    public FullScreenHandler rewardVideos { get; }

    public bool initialised => isInitialised;

    /// <summary>Whether the game asked for silent adverts.</summary>
    public bool muted => isMuted;

    /// <summary>The full-screen advert on screen or about to be, for a presenter to draw.</summary>
    public FullScreenShow? showing
    {
        get
        {
            lock (gate)
                return current;
        }
    }

    /// <summary>The banners that were loaded, for a presenter to draw the visible ones.</summary>
    public IReadOnlyList<BannerSlot> Banners()
    {
        // Copied under the lock, so the caller can walk the list while a load adds a slot. The
        // slots themselves are shared, and their state may still change.
        lock (gate)
            return [.. banners.Values];
    }

    /// <summary>The native adverts that were loaded, for a presenter to draw the visible ones.</summary>
    public IReadOnlyList<NativeSlot> Natives()
    {
        lock (gate)
            return [.. natives.Values];
    }

    /// <summary>The loaded banners into a list of the caller's, which a presenter keeps from frame to frame.</summary>
    public void CopyBanners(List<BannerSlot> into)
    {
        // The list is the caller's own, so clearing it needs no lock; refilling it spares a new
        // list every frame.
        into.Clear();
        lock (gate)
            into.AddRange(banners.Values);
    }

    /// <summary>The loaded native adverts into a list of the caller's, which a presenter keeps from frame to frame.</summary>
    public void CopyNatives(List<NativeSlot> into)
    {
        into.Clear();
        lock (gate)
            into.AddRange(natives.Values);
    }

    /// <summary>
    /// The method names and argument counts are the contract with the game. A null return from a
    /// load or show only means that the request was taken; its outcome comes later through the
    /// listener.
    /// </summary>
    public override object? Invoke(NativeArgs call)
    {
        switch (call.method)
        {
            case "init":
                Init(call.Expect(2).String(0), call.String(1));
                return null;
            case "setTestMode":
                isTestMode = call.Expect(1).Bool(0);
                return null;
            case "setDebug":
                isDebug = call.Expect(1).Bool(0);
                return null;
            case "setMuted":
                isMuted = call.Expect(1).Bool(0);
                return null;
            case "showDebugView":
                call.Expect(0);
                Log.Info(Describe());
                return null;
            case "getInterstitialHandler":
                call.Expect(0);
                return interstitials;
            case "getRewardVideoHandler":
                call.Expect(0);
                return rewardVideos;
            case "setInterstitialContext":
                interstitials.SetListener(owner.Listener(call.Expect(1), 0, "JexInterstitialListener"));
                return null;
            case "setRewardVideoContext":
                rewardVideos.SetListener(owner.Listener(call.Expect(1), 0, "JexRewardVideoAdListener"));
                return null;
            case "loadBannerAd":
                LoadBanner(BannerListener(call), BannerLoad.Show);
                return null;
            case "loadFixedBannerAd":
                LoadBanner(BannerListener(call), BannerLoad.Fixed);
                return null;
            case "loadCachedBannerAd":
                LoadBanner(BannerListener(call), BannerLoad.Cache);
                return null;
            case "showBannerAd":
                ShowBanner(BannerListener(call));
                return null;
            case "hideBannerAd":
                // Hiding leaves the slot loaded, so showBannerAd can bring it back without another
                // load. An id with no slot is ignored.
                Banner(call.Expect(1).String(0))?.SetVisible(false);
                return null;
            case "isBannerAdAvailable":
                return Banner(call.Expect(1).String(0))?.loaded ?? false;
            case "loadNative":
                LoadNative(owner.Listener(call.Expect(1), 0, "JexAdNativeListener"));
                return null;
            case "showNative":
                // A second argument that is not a NativeObject becomes null here and is handed on
                // to the slot as such.
                ShowNative(owner.Listener(call.Expect(2), 0, "JexAdNativeListener"), call[1] as NativeObject);
                return null;
            case "hideNative":
                Native(call.Expect(1).String(0))?.SetVisible(false);
                return null;
            case "waitAdCacheForSuccess":
                Wait(call.Expect(2).String(0), owner.Listener(call, 1, "JexOnWaitListener"));
                return null;
            case "removeWaitAdCacheListener":
                // Drops every listener waiting on the placement, not just one. The fallback is
                // there because a dictionary throws on a null key.
                lock (gate)
                    waits.Remove(call.Expect(1).String(0) ?? "");
                return null;
            default:
                throw Unknown(call);
        }
    }

    void Init(string? token, string? appKey)
    {
        // An option left null accepts any value. With ApiToken "A" and AppKey null, token "A"
        // passes with any app key, and token "B" fails.
        PluginOptions options = owner.options;
        // The credentials are compared, never written anywhere.
        bool accepted =
            (options.ApiToken is null || options.ApiToken == token)
            && (options.AppKey is null || options.AppKey == appKey);
        // Assigned on failure too, so a later init that does not match stops loads that an earlier
        // one had allowed.
        isInitialised = accepted;
        if (accepted)
            Log.Info("Desktop plugin: adverts initialised");
        else
            Log.Warning(
                "Desktop plugin: the SDK credentials do not match the plugin's settings; no adverts are served"
            );
    }

    /// <summary>Why a placement gets no advert now, or nothing when it gets one.</summary>
    internal (int code, string message)? Refusal(string? placement)
    {
        // The first reason that applies wins. A null result also guarantees that the placement is
        // neither null nor empty, which the loaders rely on when they write id!.
        if (!isInitialised)
            return (OrvaCodes.NotInitialised, "the SDK is not initialised");
        IReadOnlyCollection<string> served = owner.options.Placements;
        // An empty Placements list admits any non-empty id. With only "a" listed, "b" is refused
        // as illegal, while "a" goes on to the no-fill check.
        if (string.IsNullOrEmpty(placement) || (served.Count > 0 && !served.Contains(placement)))
            return (OrvaCodes.PlacementIllegal, "the placement id is not known");
        if (Behaviour(placement).NoFill)
            return (OrvaCodes.NoFill, "no fill");
        return null;
    }

    internal PlacementBehaviour Behaviour(string placement) => owner.remoteConfig.Behaviour(placement);

    /// <summary>Takes the screen for a show; false while another is on it.</summary>
    internal bool Reserve(FullScreenShow show)
    {
        // Test and assignment share one lock, so two shows asking at the same moment cannot both
        // get the screen.
        lock (gate)
        {
            if (current is not null)
                return false;
            current = show;
            return true;
        }
    }

    internal void Release(FullScreenShow show)
    {
        // Only the show that holds the screen frees it; a release from another leaves the current
        // one in place.
        lock (gate)
            if (current == show)
                current = null;
    }

    /// <summary>A placement has an advert in its cache: every wait on it hears so.</summary>
    internal void Cached(string placement)
    {
        // The list is copied under the lock and the listeners are called outside it. A listener
        // that adds or removes a wait from inside waitBack would otherwise change the list being
        // walked.
        JavaProxy[] waiting;
        lock (gate)
            waiting = waits.TryGetValue(placement, out List<JavaProxy>? list) ? [.. list] : [];
        foreach (JavaProxy wait in waiting)
            wait.Invoke("waitBack", placement);
    }

    void Wait(string? placement, JavaProxy listener)
    {
        if (placement is null)
            return;
        // Joins the list before looking for a loaded advert. The other way round, a load finishing
        // between the two steps would go unheard.
        lock (gate)
        {
            if (!waits.TryGetValue(placement, out List<JavaProxy>? list))
                waits[placement] = list = [];
            list.Add(listener);
        }
        // For an advert that is already cached, the answer still goes through the scheduler, so
        // waitBack does not arrive inside the game's own call.
        if (
            interstitials.IsLoaded(placement)
            || rewardVideos.IsLoaded(placement)
            || (Banner(placement)?.loaded ?? false)
        )
            owner.scheduler.After(owner.options.AnswerSeconds, () => listener.Invoke("waitBack", placement));
    }

    JavaProxy BannerListener(NativeArgs call) => owner.Listener(call.Expect(1), 0, "JexAdBannerListener");

    BannerSlot? Banner(string? id)
    {
        // The null test comes first because looking up a null key throws; callers get null for a
        // missing id and an unknown one alike.
        lock (gate)
            return id is not null ? banners.GetValueOrDefault(id) : null;
    }

    /// <summary>
    /// What a load does once the banner is ready: Show puts it on screen, Fixed does the same but
    /// demands a top-centre or bottom-centre position, and Cache leaves it hidden until
    /// showBannerAd.
    /// </summary>
    enum BannerLoad
    {
        Show,
        Fixed,
        Cache,
    }

    void LoadBanner(JavaProxy listener, BannerLoad kind)
    {
        // The listener is asked for its id inside the delayed step, so the id used is the one it
        // gives then, not at the time of the call.
        owner.scheduler.After(
            owner.options.AnswerSeconds,
            () =>
            {
                string? id = listener.Invoke("getBannerID") as string;
                (int code, string message)? refused = Refusal(id);
                if (refused is { } r)
                {
                    listener.Invoke("onAdError", r.code, r.message);
                    return;
                }
                BannerSlot slot;
                // A repeated load reuses the placement's slot, so presenters and later shows keep
                // meeting the same object.
                lock (gate)
                    if (!banners.TryGetValue(id!, out slot!))
                        banners[id!] = slot = new BannerSlot(id!);
                // Must precede the position test, since this is what takes the settings from the
                // listener.
                slot.Describe(listener);
                if (
                    kind == BannerLoad.Fixed
                    && slot.fixedPosition is not (BannerSlot.TopCenter or BannerSlot.BottomCenter)
                )
                {
                    listener.Invoke("onAdError", OrvaCodes.Error, "the banner has no fixed position");
                    return;
                }
                // Marked before onAdLoaded goes out, so a listener that asks isBannerAdAvailable
                // from within it is told true.
                slot.SetLoaded();
                // For placement "b1" the listener receives adId "b1-banner" and placementId "b1".
                var entity = new Entity(owner.AdPlatformClass("OrvaBanner"), "adId", "placementId")
                {
                    ["adId"] = id + "-banner",
                    ["placementId"] = id,
                };
                listener.Invoke("onAdLoaded", entity);
                Cached(id!);
                if (kind != BannerLoad.Cache)
                {
                    // Comes after the loaded report and the waits, so the listener hears of the
                    // load before the impression.
                    slot.SetVisible(true);
                    listener.Invoke("onAdImpression");
                }
            }
        );
    }

    void ShowBanner(JavaProxy listener)
    {
        owner.scheduler.After(
            owner.options.AnswerSeconds,
            () =>
            {
                BannerSlot? slot = Banner(listener.Invoke("getBannerID") as string);
                // An unknown id and a slot that has not finished loading get the same error;
                // showing does not start a load.
                if (slot is null || !slot.loaded)
                {
                    listener.Invoke("onAdError", OrvaCodes.NotAvailable, "the banner is not loaded");
                    return;
                }
                // The listener that shows may differ from the one that loaded. Describing the slot
                // again takes its settings and sends later clicks to it.
                slot.Describe(listener);
                slot.SetVisible(true);
                listener.Invoke("onAdImpression");
            }
        );
    }

    NativeSlot? Native(string? id)
    {
        lock (gate)
            return id is not null ? natives.GetValueOrDefault(id) : null;
    }

    void LoadNative(JavaProxy listener) =>
        owner.scheduler.After(
            owner.options.AnswerSeconds,
            () =>
            {
                string? id = listener.Invoke("getNativeID") as string;
                (int code, string message)? refused = Refusal(id);
                // The template is asked for only when the placement itself is accepted, and an
                // answer that is not a number counts as 0.
                if (refused is null && !NativeSlot.IsTemplate(listener.Invoke("getJexVelaTemplate") as int? ?? 0))
                    refused = (OrvaCodes.Error, "the template is not one of the plugin's");
                // Success and refusal share one callback, so the outcome starts as a success and a
                // refusal overwrites its code and message.
                var outcome = new Entity(owner.AdPlatformClass("JexEvent"), "adId", "message").Declare(
                    "code",
                    typeof(int),
                    OrvaCodes.Success
                );
                if (refused is { } r)
                {
                    outcome["code"] = r.code;
                    outcome["message"] = r.message;
                    // The null in place of the advert goes with the refusal code; on success that
                    // argument carries the house product.
                    listener.Invoke("onRequestFinish", outcome, null);
                    return;
                }
                NativeSlot slot;
                lock (gate)
                    if (!natives.TryGetValue(id!, out slot!))
                        natives[id!] = slot = new NativeSlot(id!);
                slot.Describe(listener);
                slot.SetLoaded();
                outcome["adId"] = id + "-native";
                outcome["message"] = "";
                listener.Invoke("onRequestFinish", outcome, HouseNative(id!));
            }
        );

    void ShowNative(JavaProxy listener, NativeObject? content) =>
        owner.scheduler.After(
            owner.options.AnswerSeconds,
            () =>
            {
                NativeSlot? slot = Native(listener.Invoke("getNativeID") as string);
                if (slot is null || !slot.loaded)
                {
                    listener.Invoke("onTemplateError", OrvaCodes.NotAvailable, "the native advert is not loaded");
                    return;
                }
                // Describes the slot before showing it, so the settings and the click listener are
                // those of this call.
                slot.Describe(listener);
                slot.Show(content);
                listener.Invoke("onTemplateImpression");
            }
        );

    /// <summary>The house product a native placement advertises.</summary>
    Entity HouseNative(string placement)
    {
        // The cast requires that NewNative() answers an Entity; another kind of object would throw
        // here, inside the load's delayed step.
        var entity = (Entity)owner.NewNative();
        entity["adId"] = placement + "-native";
        entity["placementId"] = placement;
        entity["title"] = "Breezo 3000";
        entity["desc"] = "The pocket fan for faces that just met a pepper.";
        entity["rating"] = HouseNativeRating;
        return entity;
    }

    string Describe()
    {
        var lines = new List<string>
        {
            $"Desktop plugin: initialised {isInitialised}, test mode {isTestMode}, muted {isMuted}, debug {isDebug}",
        };
        // The show and the two lists are read one after another, each under its own short lock, so
        // the text may mix moments if a load lands in between.
        if (showing is { } show)
            lines.Add("  on screen: " + show);
        foreach (BannerSlot banner in Banners())
            lines.Add("  " + banner);
        foreach (NativeSlot native in Natives())
            lines.Add("  " + native);
        return string.Join('\n', lines);
    }
}
