namespace Tamber.Engine;

/// <summary>
/// The scenes of the game by name. One scene is active at a time; loading another destroys the old one's objects,
/// except those kept with <see cref="GameObject.DontDestroyOnLoad"/>.
/// </summary>
public sealed class SceneManager
{
    static readonly Static<Dictionary<string, SceneBuilder>> builders = new(() => new(StringComparer.Ordinal));

    readonly World world;
    SceneLoad? loading;

    internal SceneManager(World world)
    {
        this.world = world;
        ActiveScene = new Scene("start") { isLoaded = true };
        Persistent = new Scene("persistent") { isLoaded = true };
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>The objects that survive scene changes.</summary>
    public Scene Persistent { get; }

    /// <summary>Whether a scene is being loaded: its builder has steps left.</summary>
    public bool IsLoading => loading is not null;

    /// <summary>Makes a scene known under its name.</summary>
    public static void Register(string name, SceneBuilder builder) => builders.Value[name] = builder;

    public static bool IsRegistered(string name) => builders.Value.ContainsKey(name);

    public static IEnumerable<string> Names => builders.Value.Keys;

    /// <summary>Starts loading a scene; it builds a step a frame and then replaces the active scene.</summary>
    public SceneLoad LoadAsync(string name)
    {
        if (!builders.Value.TryGetValue(name, out SceneBuilder? builder))
            throw new MissingResourceException($"scene '{name}'");
        var load = new SceneLoad { sceneName = name };
        // The old scene goes first, as one scene is loaded at a time and its objects must not see the new one.
        Scene previous = ActiveScene;
        var next = new Scene(name);
        world.DestroyScene(previous);
        previous.isLoaded = false;
        ActiveScene = next;
        load.steps = builder(next).GetEnumerator();
        loading = load;
        return load;
    }

    internal void Advance()
    {
        SceneLoad? load = loading;
        if (load is null)
            return;
        bool more;
        try
        {
            more = load.steps!.MoveNext();
            if (more)
                load.progress = Math.Clamp(load.steps.Current, 0f, 0.99f);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"loading scene {load.sceneName}");
            more = false;
        }
        if (more)
            return;
        loading = null;
        ActiveScene.isLoaded = true;
        load.Complete();
    }
}
