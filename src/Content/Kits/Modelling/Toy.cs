using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Kits.Modelling;

/// <summary>
/// Merges surfaces of one colour each into one mesh: colours meet in crisp lines and the whole is one draw call. A
/// vertex colour's alpha is its gloss. Each surface can carry a group number, which the caller uses afterwards, for
/// instance to bind it to bones.
/// </summary>
public sealed class Toy
{
    /// <summary>Recolours a vertex by where it is: blush on the cheeks, a stripe on a sock.</summary>
    public delegate Color Paint(Vector3 position, Color colour);

    /// <summary>The gloss of a matt vinyl skin; eyes and shoes shine more.</summary>
    public const float DefaultGloss = 0.15f;

    readonly List<Vector3> positionList = [];
    readonly List<Vector3> normalList = [];
    readonly List<Color> colourList = [];
    readonly List<int> groupList = [];
    readonly List<int> indexList = [];

    public IReadOnlyList<Vector3> positions => positionList;

    public IReadOnlyList<Vector3> normals => normalList;

    public IReadOnlyList<int> groups => groupList;

    public int vertexCount => positionList.Count;

    public int triangleCount => indexList.Count / 3;

    public Toy Add(Surface surface, uint rgb, float gloss = DefaultGloss, Paint? paint = null, int group = 0) =>
        Add(surface, Color.Rgb(rgb), gloss, paint, group);

    public Toy Add(Surface surface, Color colour, float gloss = DefaultGloss, Paint? paint = null, int group = 0)
    {
        int first = positionList.Count;
        Color glossy = colour.WithAlpha(gloss);
        for (int i = 0; i < surface.positions.Count; i++)
        {
            positionList.Add(surface.positions[i]);
            normalList.Add(surface.normals[i]);
            colourList.Add(paint?.Invoke(surface.positions[i], glossy) ?? glossy);
            groupList.Add(group);
        }
        foreach (int index in surface.indices)
            indexList.Add(first + index);
        return this;
    }

    /// <summary>
    /// A copy with every vertex moved by <paramref name="move"/>, its normals found afresh from the moved triangles:
    /// the same surfaces in another shape, vertex for vertex, for a blend shape.
    /// </summary>
    public Toy Reshaped(Func<Vector3, Vector3> move)
    {
        var copy = new Toy();
        foreach (Vector3 p in positionList)
            copy.positionList.Add(move(p));
        var sums = new Vector3[positionList.Count];
        for (int i = 0; i < indexList.Count; i += 3)
        {
            int a = indexList[i],
                b = indexList[i + 1],
                c = indexList[i + 2];
            // Unnormalised, the cross product weights each face by its area.
            Vector3 face = Vector3.Cross(
                copy.positionList[b] - copy.positionList[a],
                copy.positionList[c] - copy.positionList[a]
            );
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        for (int i = 0; i < sums.Length; i++)
            copy.normalList.Add(sums[i].LengthSquared() > 1e-20f ? Vector3.Normalize(sums[i]) : normalList[i]);
        copy.colourList.AddRange(colourList);
        copy.groupList.AddRange(groupList);
        copy.indexList.AddRange(indexList);
        return copy;
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            vertices = [.. positionList],
            normals = [.. normalList],
            colors = [.. colourList],
            triangles = [.. indexList],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
