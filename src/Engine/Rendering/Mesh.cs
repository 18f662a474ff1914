using System.Numerics;

namespace Tamber.Engine;

/// <summary>Up to four bones that move a vertex, with weights that add up to 1.</summary>
public struct BoneWeight
{
    public int bone0,
        bone1,
        bone2,
        bone3;
    public float weight0,
        weight1,
        weight2,
        weight3;
}

/// <summary>A named target shape: offsets of every vertex's position and normal at full weight.</summary>
public sealed class BlendShape(string name, Vector3[] deltaPositions, Vector3[] deltaNormals)
{
    public string name { get; } = name;

    public Vector3[] deltaPositions { get; } = deltaPositions;

    public Vector3[] deltaNormals { get; } = deltaNormals;
}

/// <summary>
/// Indexed triangles with per-vertex colour. A vertex colour's alpha is its gloss: each colour of a model is its own
/// surface, so colours meet in crisp lines and need no texture. Skinned meshes add bone weights and bind poses.
/// Triangles wind clockwise when seen from their front, as in any left-handed space; the back faces are culled.
/// </summary>
public sealed class Mesh(string name = "mesh")
{
    public string name = name;
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Color[] colors = [];
    public Vector2[] uv = [];
    public int[] triangles = [];
    public BoneWeight[] boneWeights = [];

    /// <summary>For each bone, the inverse of its world placement when the mesh was bound.</summary>
    public Matrix4x4[] bindposes = [];
    public readonly List<BlendShape> blendShapes = [];

    /// <summary>Rises when the data change, so that the renderer uploads them again.</summary>
    public int version { get; private set; }

    public int vertexCount => vertices.Length;

    public int triangleCount => triangles.Length / 3;

    public int blendShapeCount => blendShapes.Count;

    public Bounds bounds { get; private set; }

    public int GetBlendShapeIndex(string shapeName)
    {
        for (int i = 0; i < blendShapes.Count; i++)
            if (blendShapes[i].name == shapeName)
                return i;
        return -1;
    }

    /// <summary>Call after changing the arrays: recomputes the bounds and marks the mesh for upload.</summary>
    public void MarkChanged()
    {
        bounds = Bounds.Of(vertices);
        version++;
    }
}
