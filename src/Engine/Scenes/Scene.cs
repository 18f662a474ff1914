namespace Tamber.Engine;

/// <summary>A set of root objects that load and unload together.</summary>
public sealed class Scene(string name)
{
    internal readonly List<GameObject> roots = [];

    public string name { get; } = name;

    public bool isLoaded { get; internal set; }

    public IReadOnlyList<GameObject> GetRootGameObjects() => roots;

    public override string ToString() => name;
}

/// <summary>
/// How a scene is made: a routine that builds its objects and yields its progress (0 to 1) as it goes, so that a
/// large scene loads over several frames.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(Scene scene);
