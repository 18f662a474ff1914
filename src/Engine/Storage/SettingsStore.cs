namespace Tamber.Engine;

/// <summary>
/// The engine's key-value settings: whole numbers, decimals and texts by key, kept in memory and written to one
/// file in the data folder, the same safe way as the save. A key holds one value; setting it with another type
/// replaces it, and reading it as another type gives the default.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    /// <summary>The file's form: one map per type, so a number keeps its type across a save.</summary>
    sealed class Record
    {
        public Dictionary<string, int> ints = [];
        public Dictionary<string, float> floats = [];
        public Dictionary<string, string> strings = [];
    }

    readonly SafeFile file;
    readonly Record values;

    public SettingsStore(string path, IFileSystem fileSystem)
    {
        file = new SafeFile(path, fileSystem);
        byte[]? stored = file.Read(IsUsable);
        values = stored is null ? new Record() : Json.Read<Record>(stored);
    }

    public bool Has(string key) =>
        values.ints.ContainsKey(key) || values.floats.ContainsKey(key) || values.strings.ContainsKey(key);

    public int Get(string key, int defaultValue) => values.ints.GetValueOrDefault(key, defaultValue);

    public float Get(string key, float defaultValue) => values.floats.GetValueOrDefault(key, defaultValue);

    public string Get(string key, string defaultValue) => values.strings.GetValueOrDefault(key, defaultValue);

    public void Set(string key, int value)
    {
        Delete(key);
        values.ints[key] = value;
    }

    public void Set(string key, float value)
    {
        Delete(key);
        values.floats[key] = value;
    }

    public void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Delete(key);
        values.strings[key] = value;
    }

    public void Delete(string key)
    {
        values.ints.Remove(key);
        values.floats.Remove(key);
        values.strings.Remove(key);
    }

    /// <summary>Writes every setting; false, with the failure logged, when the file on disk is still the old one.</summary>
    public bool Save() => file.Write(Json.WriteBytes(values));

    static bool IsUsable(byte[] bytes)
    {
        try
        {
            Record r = Json.Read<Record>(bytes);
            return r.ints is not null
                && r.floats is not null
                && r.strings is not null
                && !r.strings.ContainsValue(null!);
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
