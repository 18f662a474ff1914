using System.Numerics;

namespace Tamber.Engine;

/// <summary>The triangles of a navigation mesh: shared corners, and three corner indices per triangle.</summary>
public sealed class NavMeshTriangulation(Vector3[] vertices, int[] indices)
{
    public Vector3[] vertices { get; } = vertices;

    public int[] indices { get; } = indices;

    public int triangleCount => indices.Length / 3;
}
