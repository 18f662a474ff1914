using System.Text.Json;
using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// Remote-configuration state: the defaults the game sets, the values of the last fetch waiting to be activated, and
/// the activated values that the game reads. A failed fetch leaves all three as they were.
/// </summary>
/// <remarks>The placements' behaviour follows the file as last read well, from the start of the run.</remarks>
public sealed class RemoteConfig
{
    readonly object gate = new();
    readonly Func<RemoteConfigFile> fetch;
    readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    RemoteConfigFile active = RemoteConfigFile.Empty;
    RemoteConfigFile? fetched;
    RemoteConfigFile lastRead = RemoteConfigFile.Empty;

    public RemoteConfig(Func<RemoteConfigFile> fetch)
    {
        this.fetch = fetch;
        try
        {
            lastRead = fetch();
        }
        catch (FormatException e)
        {
            Log.Warning("Desktop plugin: remote configuration unreadable, placements behave normally: " + e.Message);
        }
    }

    public PlacementBehaviour Behaviour(string placement)
    {
        lock (gate)
            return lastRead.Behaviour(placement);
    }

    /// <summary>Adds the defaults of a JSON object; later defaults replace earlier ones of the same key.</summary>
    public void SetDefaults(string json)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new FormatException("remote-configuration defaults must be a JSON object");
        lock (gate)
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                defaults[entry.Name] = RemoteConfigFile.ValueText(entry);
    }

    /// <summary>Fetches the values; null on success, or what was wrong.</summary>
    public string? Fetch()
    {
        try
        {
            RemoteConfigFile read = fetch();
            lock (gate)
                fetched = lastRead = read;
            return null;
        }
        catch (FormatException e)
        {
            return e.Message;
        }
    }

    /// <summary>Puts the fetched values in force; true when that changed any value.</summary>
    public bool Activate()
    {
        lock (gate)
        {
            if (fetched is null)
                return false;
            bool changed = !Same(active.config, fetched.config) || !Same(active.game, fetched.game);
            active = fetched;
            fetched = null;
            return changed;
        }
    }

    public string Value(string key)
    {
        lock (gate)
            return active.config.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";
    }

    public string GameValue(string key)
    {
        lock (gate)
            return active.game.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";
    }

    static bool Same(IReadOnlyDictionary<string, string> a, IReadOnlyDictionary<string, string> b) =>
        a.Count == b.Count && a.All(entry => b.TryGetValue(entry.Key, out string? other) && other == entry.Value);
}
