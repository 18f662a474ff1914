namespace Tamber.Engine;

/// <summary>
/// Everything the game loads by path: templates, text, sprites, sounds, materials and any other typed asset.
/// Content registers a factory per path at boot; a value is made on its first load and kept for the run.
/// Text files are read from the data folder beside the program.
/// </summary>
public static class Resources
{
    sealed class Registry
    {
        public readonly Dictionary<string, Func<object>> Factories = new(StringComparer.Ordinal);
        public readonly Dictionary<string, object> Loaded = new(StringComparer.Ordinal);
        public string DataFolder = Path.Combine(AppContext.BaseDirectory, "Data");
    }

    static readonly Static<Registry> registry = new(() => new Registry());

    /// <summary>The folder of the shipped data files (tables, level records, fonts).</summary>
    public static string DataFolder
    {
        get => registry.Value.DataFolder;
        set => registry.Value.DataFolder = value;
    }

    /// <summary>Registers an object template under its path.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build) =>
        registry.Value.Factories[path] = () => new Template(path, build);

    /// <summary>Registers any other asset; it is made on first load.</summary>
    public static void Register<T>(string path, Func<T> factory)
        where T : class => registry.Value.Factories[path] = factory;

    public static bool Exists(string path) => registry.Value.Factories.ContainsKey(path) || File.Exists(TextFile(path));

    public static IEnumerable<string> Paths => registry.Value.Factories.Keys;

    /// <summary>The asset at the path; a missing or mistyped one is an error that names the path.</summary>
    public static T Load<T>(string path)
        where T : class => TryLoad<T>(path) ?? throw new MissingResourceException($"'{path}' ({typeof(T).Name})");

    /// <summary>The asset at the path, or none when the content has no such asset of that type.</summary>
    public static T? TryLoad<T>(string path)
        where T : class
    {
        Registry r = registry.Value;
        if (r.Loaded.TryGetValue(path, out object? known))
            return known as T;
        object? made = null;
        if (r.Factories.TryGetValue(path, out Func<object>? factory))
            made = factory();
        else if (typeof(T) == typeof(TextAsset) && File.Exists(TextFile(path)))
            made = new TextAsset(path, File.ReadAllText(TextFile(path)));
        if (made is null)
            return null;
        r.Loaded[path] = made;
        return made as T;
    }

    /// <summary>A data file's place: the path below the data folder, with ".csv" or ".json" tried for a bare name.</summary>
    static string TextFile(string path)
    {
        string full = Path.Combine(registry.Value.DataFolder, path);
        if (File.Exists(full))
            return full;
        foreach (string ending in (string[])[".csv", ".json", ".txt"])
            if (File.Exists(full + ending))
                return full + ending;
        return full;
    }
}

/// <summary>A text resource: a table, a level record, a configuration file.</summary>
public sealed class TextAsset(string name, string text)
{
    public string name { get; } = name;

    public string text { get; } = text;

    public override string ToString() => name;
}
