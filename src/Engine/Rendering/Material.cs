namespace Tamber.Engine;

/// <summary>
/// How a surface is shaded: a shader by name, its keywords, and named colours, numbers and textures. The renderer
/// knows the shaders; the engine only carries the values.
/// </summary>
public sealed class Material(string shader, string name = "material")
{
    public string name = name;
    public string shader = shader;
    public readonly MaterialPropertyBlock properties = new();
    readonly HashSet<string> keywords = new(StringComparer.Ordinal);

    public Material(Material source)
        : this(source.shader, source.name)
    {
        properties.CopyFrom(source.properties);
        keywords.UnionWith(source.keywords);
    }

    /// <summary>Rises whenever a keyword changes.</summary>
    public int version { get; private set; }

    public Color color
    {
        get => properties.GetColor(PropertyIds.Color, Color.white);
        set => properties.SetColor(PropertyIds.Color, value);
    }

    public void EnableKeyword(string keyword)
    {
        if (keywords.Add(keyword))
            version++;
    }

    public void DisableKeyword(string keyword)
    {
        if (keywords.Remove(keyword))
            version++;
    }

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void SetColor(string property, Color value) => properties.SetColor(PropertyIds.Of(property), value);

    public void SetFloat(string property, float value) => properties.SetFloat(PropertyIds.Of(property), value);

    public void SetVector(string property, System.Numerics.Vector4 value) =>
        properties.SetVector(PropertyIds.Of(property), value);

    public void SetTexture(string property, Texture? value) => properties.SetTexture(PropertyIds.Of(property), value);

    public void SetColor(int id, Color value) => properties.SetColor(id, value);

    public void SetFloat(int id, float value) => properties.SetFloat(id, value);

    public void SetVector(int id, System.Numerics.Vector4 value) => properties.SetVector(id, value);

    public float GetFloat(string property) => properties.GetFloat(PropertyIds.Of(property));

    public Color GetColor(string property) => properties.GetColor(PropertyIds.Of(property), Color.white);

    public override string ToString() => name;
}

/// <summary>Shader property names as numbers, so that a frame looks them up without strings.</summary>
public static class PropertyIds
{
    static readonly Dictionary<string, int> ids = new(StringComparer.Ordinal);
    static readonly List<string> names = [];

    public static readonly int Color = Of("_Color");
    public static readonly int MainTex = Of("_MainTex");

    /// <summary>A texture laid over the main one by its own alpha: the face features of a head.</summary>
    public static readonly int SecondTex = Of("_SecondTex");

    /// <summary>From 0 to 1, how far a surface has darkened towards charcoal.</summary>
    public static readonly int Slide = Of("_Slide");

    /// <summary>
    /// A second tint over "_Color", which a performance's clips drive (a face reddening as it blows), so that a tint
    /// given from code, such as a silhouette's black, is kept under it.
    /// </summary>
    public static readonly int Flush = Of("_Flush");

    /// <summary>The id of a property name; the same name always gives the same id in a process.</summary>
    public static int Of(string name)
    {
        lock (ids)
        {
            if (!ids.TryGetValue(name, out int id))
            {
                id = names.Count;
                names.Add(name);
                ids[name] = id;
            }
            return id;
        }
    }

    public static string NameOf(int id)
    {
        lock (ids)
            return names[id];
    }
}
