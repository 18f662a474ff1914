namespace Tamber.Engine;

/// <summary>
/// An object template: a function, registered under its resource path, that builds an object tree and sets its
/// components' fields. Instances are independent trees; their creation hooks run when the tree is whole.
/// </summary>
public sealed class Template(string path, Func<GameObject> build)
{
    public string path { get; } = path;

    /// <summary>The name the built root gets, the last part of the path.</summary>
    public string name { get; } = path[(path.LastIndexOf('/') + 1)..];

    public GameObject Instantiate(Transform? parent = null, bool worldPositionStays = false)
    {
        GameObject root = World.Current.Build(build, parent, worldPositionStays);
        root.name = name;
        return root;
    }

    public override string ToString() => path;
}
