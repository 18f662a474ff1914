using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// Our desktop stand-in for the phone's native SDK plugin: registers the Java classes that the game's SDK bridge
/// calls, under the configured package prefixes, and answers on its own threads. It uses no network: adverts are
/// modelled as state and events, remote configuration comes from files, analytics go to a bounded file.
/// </summary>
public sealed class DesktopPlugin
{
    static readonly Static<DesktopPlugin?> current = new(() => null);

    public DesktopPlugin(PluginOptions options, PluginScheduler scheduler)
    {
        this.options = options;
        this.scheduler = scheduler;
        remoteConfig = new RemoteConfig(() =>
            RemoteConfigFile.Read(
                options.ShippedConfig,
                Path.Combine(options.DataFolder, PluginOptions.RemoteConfigFileName)
            )
        );
        analytics = new AnalyticsLog(options.DataFolder, options.AnalyticsMaxBytes);
        adverts = new AdvertPlugin(this);
        kit = new KitObject(this);
        audioAds = new AudioAdModule(this);
        review = new ReviewService(this);
        promotions = new PromotionModule(this);
    }

    /// <summary>The plugin installed in the running world, for a presenter to draw its adverts.</summary>
    public static DesktopPlugin? installed => current.Value;

    public PluginOptions options { get; }

    public PluginScheduler scheduler { get; }

    public RemoteConfig remoteConfig { get; }

    public AnalyticsLog analytics { get; }

    public AdvertPlugin adverts { get; }

    public KitObject kit { get; }

    public AudioAdModule audioAds { get; }

    public ReviewService review { get; }

    public PromotionModule promotions { get; }

    /// <summary>
    /// A plugin for a windowless host: its threads follow the world's frames, stepped in the input phase, so that
    /// what it answers during a frame reaches the main-thread queue before that frame's updates.
    /// </summary>
    public static DesktopPlugin InstallStepped(World world, PluginOptions options)
    {
        var scheduler = new SteppedScheduler();
        var plugin = new DesktopPlugin(options, scheduler);
        world.AddSystem(FramePhase.Input, scheduler);
        plugin.Install();
        return plugin;
    }

    /// <summary>
    /// Registers the plugin's classes, and the audio adverts' speaker with the current world; a fresh world has none,
    /// so each run installs them again.
    /// </summary>
    public void Install()
    {
        current.Value = this;
        NativeRegistry.Register(new NativeClass(adverts.javaClass).Static("getInstance", _ => adverts));
        NativeRegistry.Register(new NativeClass(kit.javaClass).Static("getInstance", _ => kit));
        NativeRegistry.Register(new NativeClass(review.javaClass).Static("create", _ => review));
        NativeRegistry.Register(new NativeClass(audioAds.javaClass).Static("getInstance", _ => audioAds));
        NativeRegistry.Register(new NativeClass(audioAds.configClass).Static("setConfig", audioAds.SetConfig));
        NativeRegistry.Register(new NativeClass(promotions.javaClass).Static("getInstance", _ => promotions));
        if (options.AudioSpot is { } jingle)
            World.Current.AddSystem(FramePhase.Animation, new AudioSpotSpeaker(audioAds, adverts, jingle));
        NativeRegistry.Register(new NativeClass(AdPlatformClass("OrvaVideo")).Constructor(_ => NewVideo()));
        NativeRegistry.Register(new NativeClass(AdPlatformClass("OrvaNative")).Constructor(_ => NewNative()));
    }

    internal string PluginClass(string name) => options.PluginPackage + "jexvelazenraplugin." + name;

    internal string AdPlatformClass(string name) => options.AdPlatformPackage + "sdk.export.entity." + name;

    internal Entity NewVideo() =>
        new(
            AdPlatformClass("OrvaVideo"),
            "adId",
            "placementId",
            "title",
            "iconImg",
            "iconWidth",
            "iconHeight",
            "linkUrl",
            "videoUrl",
            "videoTime",
            "videoWidth",
            "videoHeight",
            "localCacheUrl"
        );

    internal Entity NewNative() =>
        new Entity(
            AdPlatformClass("OrvaNative"),
            "adId",
            "placementId",
            "title",
            "imageUrl",
            "linkUrl",
            "iconUrl",
            "desc"
        ).Declare("rating", typeof(float), 0f);

    /// <summary>The listener argument of a call, which must implement the named interface of the plugin's package.</summary>
    internal JavaProxy Listener(NativeArgs call, int index, string javaInterface)
    {
        string expected = PluginClass(javaInterface);
        JavaProxy proxy = call.Proxy(index) ?? throw new NativeException($"{call.method}: the listener is null");
        return proxy.javaInterface == expected
            ? proxy
            : throw new NativeException($"{call.method}: {proxy.javaInterface} is not a {expected}");
    }
}
