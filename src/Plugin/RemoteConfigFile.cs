/*
 * Turns up to two JSON files into one set of lookup tables. Read passes the same three
 * dictionaries through Merge for each file that exists, so what the second file writes replaces
 * what the first one left. Parsing is strict: an unknown section, an unknown placement setting or
 * a value of the wrong kind stops the whole read. Parse, access and content faults leave Merge as
 * FormatException, the type RemoteConfig catches, and no partly merged result is returned.
 */
using System.Text.Json;

namespace Tamber.Plugin;

/// <summary>
/// The remote configuration as the desktop serves it: the publisher's values, the game's values and the placements'
/// behaviour, read from the file that ships beside the program, entry by entry overridden by the data folder's file.
/// </summary>
/// <remarks>
/// <code>
/// { "config": { "key": "text" }, "game": { "fly_begin_level": "12" },
///   "placements": { "id": { "noFill": true, "failWhileShowing": true, "rewardAfterClose": true, "failLoads": 3 } } }
/// </code>
/// Values may be texts, numbers or booleans; they are served as text.
/// </remarks>
public sealed class RemoteConfigFile
{
    /// <summary>
    /// One shared instance, which RemoteConfig starts from before anything has been read.
    /// </summary>
    public static readonly RemoteConfigFile Empty = new();

    /// <summary>
    /// Set only while the object is being built. RemoteConfig holds the same instance as last read,
    /// fetched and active at different times, so changing it in place would alter values not yet
    /// activated.
    /// </summary>
    public IReadOnlyDictionary<string, string> config { get; private init; } = new Dictionary<string, string>();

    public IReadOnlyDictionary<string, string> game { get; private init; } = new Dictionary<string, string>();

    public IReadOnlyDictionary<string, PlacementBehaviour> placements { get; private init; } =
        new Dictionary<string, PlacementBehaviour>();

    /// <summary>
    /// Names are matched exactly, including case; null or an unlisted placement behaves normally.
    /// </summary>
    public PlacementBehaviour Behaviour(string? placement) =>
        placement is not null && placements.TryGetValue(placement, out PlacementBehaviour? found)
            ? found
            : PlacementBehaviour.Normal;

    /// <summary>Reads both files; a missing file counts as empty, a malformed one is a <see cref="FormatException"/> naming the fault.</summary>
    public static RemoteConfigFile Read(string shipped, string overriding)
    {
        var config = new Dictionary<string, string>(StringComparer.Ordinal);
        var game = new Dictionary<string, string>(StringComparer.Ordinal);
        var placements = new Dictionary<string, PlacementBehaviour>(StringComparer.Ordinal);
        // The order decides who wins: with "a" as "1" in the shipped file and "2" in the
        // overriding one, the result is "2", while keys found only in the shipped file stay.
        foreach (string path in (string[])[shipped, overriding])
            if (File.Exists(path))
                Merge(path, config, game, placements);
        return new RemoteConfigFile
        {
            config = config,
            game = game,
            placements = placements,
        };
    }

    /// <summary>
    /// Writes straight into the caller's dictionaries, so a fault midway leaves them half filled;
    /// that is harmless only because the exception also abandons Read. The document is disposed on
    /// leaving, so only strings and records may be kept from it, not JSON elements.
    /// </summary>
    static void Merge(
        string path,
        Dictionary<string, string> config,
        Dictionary<string, string> game,
        Dictionary<string, PlacementBehaviour> placements
    )
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(
                File.ReadAllText(path),
                new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }
            );
            JsonElement root = Expect(document.RootElement, JsonValueKind.Object, "the file");
            foreach (JsonProperty section in root.EnumerateObject())
            {
                switch (section.Name)
                {
                    case "config":
                        ReadValues(Expect(section.Value, JsonValueKind.Object, "\"config\""), config);
                        break;
                    case "game":
                        ReadValues(Expect(section.Value, JsonValueKind.Object, "\"game\""), game);
                        break;
                    case "placements":
                        // A placement is replaced whole, not setting by setting: shipped noFill
                        // true with an overriding failLoads 3 for the same id gives noFill false
                        // and failLoads 3.
                        foreach (
                            JsonProperty p in Expect(section.Value, JsonValueKind.Object, "\"placements\"")
                                .EnumerateObject()
                        )
                            placements[p.Name] = ReadBehaviour(p);
                        break;
                    default:
                        // Section names are case-sensitive, so "Config" ends up here too.
                        throw new FormatException($"unknown section \"{section.Name}\"");
                }
            }
        }
        catch (JsonException e)
        {
            throw new FormatException($"{Path.GetFileName(path)}: {e.Message}", e);
        }
        catch (FormatException e)
        {
            // Faults raised by the checks inside the try do not know which file they concern; they
            // are caught here to put the file name in front.
            throw new FormatException($"{Path.GetFileName(path)}: {e.Message}", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Also covers a file that vanishes or is locked between the existence check and the
            // read.
            throw new FormatException($"{Path.GetFileName(path)}: {e.Message}", e);
        }
    }

    /// <summary>
    /// A repeated key keeps its last value. Numbers keep their spelling in the file, so 1.50 is
    /// served as "1.50"; null, arrays and objects are rejected by ValueText.
    /// </summary>
    static void ReadValues(JsonElement section, Dictionary<string, string> into)
    {
        foreach (JsonProperty entry in section.EnumerateObject())
            into[entry.Name] = ValueText(entry);
    }

    /// <summary>A value as the service serves it: every value is text to the caller.</summary>
    internal static string ValueText(JsonProperty entry) =>
        entry.Value.ValueKind switch
        {
            JsonValueKind.String => entry.Value.GetString()!,
            JsonValueKind.Number => entry.Value.GetRawText(),
            JsonValueKind.True => "true",
            JsonValueKind.False => "false",
            _ => throw new FormatException($"\"{entry.Name}\" must be a text, a number or a boolean"),
        };

    /// <summary>
    /// Settings left out stay off or 0, so an empty object gives the same behaviour as an unlisted
    /// placement, though it still replaces an earlier entry.
    /// </summary>
    static PlacementBehaviour ReadBehaviour(JsonProperty placement)
    {
        JsonElement body = Expect(placement.Value, JsonValueKind.Object, $"placement \"{placement.Name}\"");
        bool noFill = false,
            failWhileShowing = false,
            rewardAfterClose = false;
        int failLoads = 0;
        foreach (JsonProperty flag in body.EnumerateObject())
        {
            // The one numeric setting, so it is handled before the boolean check below, which
            // would reject it.
            if (flag.Name == "failLoads")
            {
                // The kind is tested first because TryGetInt32 throws on an element that is not a
                // number, and Merge does not convert that exception. 3 passes; 2.5, -1 and "3" in
                // quotes are refused.
                if (
                    flag.Value.ValueKind != JsonValueKind.Number
                    || !flag.Value.TryGetInt32(out failLoads)
                    || failLoads < 0
                )
                    throw new FormatException($"\"{placement.Name}\".\"failLoads\" must be a whole number, 0 or more");
                continue;
            }
            // Runs before the name is looked at, so an unknown setting with the value 5 is
            // reported as not being true or false, and only with a boolean value as unknown.
            if (flag.Value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                throw new FormatException($"\"{placement.Name}\".\"{flag.Name}\" must be true or false");
            bool on = flag.Value.GetBoolean();
            switch (flag.Name)
            {
                case "noFill":
                    noFill = on;
                    break;
                case "failWhileShowing":
                    failWhileShowing = on;
                    break;
                case "rewardAfterClose":
                    rewardAfterClose = on;
                    break;
                default:
                    throw new FormatException($"placement \"{placement.Name}\" has no setting \"{flag.Name}\"");
            }
        }
        return new PlacementBehaviour(noFill, failWhileShowing, rewardAfterClose) { FailLoads = failLoads };
    }

    /// <summary>
    /// Returns the element itself so that a check can wrap the expression it guards. The kind's
    /// name goes into the message, as in "the file must be a JSON object".
    /// </summary>
    static JsonElement Expect(JsonElement element, JsonValueKind kind, string what) =>
        element.ValueKind == kind
            ? element
            : throw new FormatException($"{what} must be a JSON {kind.ToString().ToLowerInvariant()}");
}
