using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// The plugin's settings. The package prefixes must match the game's; the credentials, when set, are what the game's
/// initialisation must present (they are never logged); the placements, when listed, are the only ones served.
/// </summary>
public sealed record PluginOptions(string DataFolder)
{
    public const string RemoteConfigFileName = "remote-config.json";

    public string PluginPackage { get; init; } = "com.tamber.";

    public string AdPlatformPackage { get; init; } = "com.tamber.orva.";

    public string? ApiToken { get; init; }

    public string? AppKey { get; init; }

    public IReadOnlyCollection<string> Placements { get; init; } = [];

    /// <summary>The remote configuration that ships beside the program; the data folder's copy overrides it.</summary>
    public string ShippedConfig { get; init; } = Path.Combine(AppContext.BaseDirectory, RemoteConfigFileName);

    /// <summary>The promotion's video, which ships beside the program.</summary>
    public string PromoVideo { get; init; } = Path.Combine(AppContext.BaseDirectory, PromotionModule.VideoFileName);

    /// <summary>How long the plugin takes to answer a call, in seconds.</summary>
    public double AnswerSeconds { get; init; } = 0.25;

    /// <summary>The analytics file rolls over to a single older file when it would grow past this.</summary>
    public long AnalyticsMaxBytes { get; init; } = 256 * 1024;

    /// <summary>
    /// Whether a full-screen advert closes by itself as soon as it may. A host that draws the adverts turns this off
    /// and closes them when the player asks.
    /// </summary>
    public bool AutoClose { get; init; } = true;

    /// <summary>The sound of an audio advert, which the host makes; without one a spot plays in silence.</summary>
    public AudioClip? AudioSpot { get; init; }
}
