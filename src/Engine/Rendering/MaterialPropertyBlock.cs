/*
 * Stores colours, floats and vectors in one table of Vector4 values and textures in another, both
 * keyed by PropertyIds ids. String overloads turn the name into an id and forward, and colours and
 * floats pass through SetVector, which skips equal values. Material keeps its own values in such a
 * block.
 */
using System.Numerics;

namespace Tamber.Engine;

/// <summary>Named values that override a material's for one renderer, so one material serves many looks.</summary>
public sealed class MaterialPropertyBlock
{
    readonly Dictionary<int, Vector4> vectors = [];
    readonly Dictionary<int, Texture?> textures = [];

    /// <summary>Rises with every change.</summary>
    public int version { get; private set; }

    public void SetColor(int id, Color value) => SetVector(id, value.ToVector4());

    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    public void SetVector(int id, Vector4 value)
    {
        // A NaN component never compares equal, so setting it again still raises the version.
        if (vectors.TryGetValue(id, out Vector4 old) && old == value)
            return;
        vectors[id] = value;
        version++;
    }

    public void SetTexture(int id, Texture? value)
    {
        // A null texture is an entry of its own: setting null on an absent id stores it.
        if (textures.TryGetValue(id, out Texture? old) && old == value)
            return;
        textures[id] = value;
        version++;
    }

    public void SetColor(string name, Color value) => SetColor(PropertyIds.Of(name), value);

    public void SetFloat(string name, float value) => SetFloat(PropertyIds.Of(name), value);

    public void SetTexture(string name, Texture? value) => SetTexture(PropertyIds.Of(name), value);

    public bool TryGetVector(int id, out Vector4 value) => vectors.TryGetValue(id, out value);

    public bool TryGetTexture(int id, out Texture? value) => textures.TryGetValue(id, out value);

    public Color GetColor(int id, Color fallback) =>
        vectors.TryGetValue(id, out Vector4 v) ? new Color(v.X, v.Y, v.Z, v.W) : fallback;

    public float GetFloat(int id, float fallback = 0) => vectors.TryGetValue(id, out Vector4 v) ? v.X : fallback;

    public void Clear()
    {
        vectors.Clear();
        textures.Clear();
        version++;
    }

    /// <summary>
    /// Merges: the other block's values win, ids held only here stay, and the version rises once
    /// even if nothing differs.
    /// </summary>
    public void CopyFrom(MaterialPropertyBlock other)
    {
        foreach (var (k, v) in other.vectors)
            vectors[k] = v;
        foreach (var (k, v) in other.textures)
            textures[k] = v;
        version++;
    }
}
