using System.Collections.Concurrent;
using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Special;

/// <summary>
/// What the special items share: meshes that carry their unblown shape as a blend shape, the skinned parts that draw
/// them, and the air hose from the pipe's end to an inflatable's valve.
/// </summary>
static class SpecialKit
{
    /// <summary>The name of every special item's first blend shape: the item as it stands before it is blown.</summary>
    public const string Unblown = "unblown";

    /// <summary>A blend shape's weight at full, as the clips count it.</summary>
    const float FullWeight = 100;

    static readonly Static<ConcurrentDictionary<string, Lazy<Mesh>>> shelf = new(() => new(StringComparer.Ordinal));

    /// <summary>
    /// The mesh of <paramref name="model"/> as it is when the item is full, wearing as its first blend shape the same
    /// toy unblown (<paramref name="model"/> given true), which must be built of the same surfaces in the same order;
    /// modelled once and kept.
    /// </summary>
    public static Mesh Morphing(string name, Func<bool, Toy> model) =>
        shelf
            .Value.GetOrAdd(
                name,
                key => new Lazy<Mesh>(() =>
                {
                    Toy full = model(false),
                        unblown = model(true);
                    Mesh mesh = full.ToMesh(key);
                    var positions = new Vector3[full.vertexCount];
                    var normals = new Vector3[full.vertexCount];
                    for (int i = 0; i < positions.Length; i++)
                    {
                        positions[i] = unblown.positions[i] - full.positions[i];
                        normals[i] = unblown.normals[i] - full.normals[i];
                    }
                    mesh.blendShapes.Add(new BlendShape(Unblown, positions, normals));
                    mesh.MarkChanged();
                    return mesh;
                })
            )
            .Value;

    /// <summary>A skinned part without bones, showing its unblown shape until the item is first blown.</summary>
    public static SkinnedMeshRenderer Skin(string name, Transform parent, Mesh mesh, Vector3 at = default)
    {
        Transform node = ItemKit.Node(name, parent, at);
        SkinnedMeshRenderer skin = node.gameObject.AddComponent<SkinnedMeshRenderer>();
        skin.sharedMesh = mesh;
        skin.sharedMaterial = ItemKit.Toon;
        skin.outline = true;
        skin.SetBlendShapeWeight(0, FullWeight);
        return skin;
    }

    /// <summary>
    /// A ribbed hose of <paramref name="radius"/> along the quadratic curve from <paramref name="from"/> by
    /// <paramref name="bend"/> to <paramref name="to"/>, its rings alternating two colours.
    /// </summary>
    public static Toy Hose(Toy toy, Vector3 from, Vector3 bend, Vector3 to, float radius, uint colour, uint rib)
    {
        const int Rings = 14;
        const int Sides = 10;
        Vector3 At(float t) => (1 - t) * (1 - t) * from + 2 * (1 - t) * t * bend + t * t * to;
        for (int i = 0; i < Rings; i++)
        {
            Vector3 a = At(i / (float)Rings),
                b = At((i + 1) / (float)Rings);
            toy.Add(ItemKit.Rod(a, b, radius * (i % 2 == 0 ? 1 : 0.92f), Sides), i % 2 == 0 ? colour : rib, 0.5f);
        }
        return toy;
    }
}
