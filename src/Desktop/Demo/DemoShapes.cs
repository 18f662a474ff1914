/*
 * Builds a box mesh centred on the origin, face by face: six quads with four corners each, so 24
 * vertices and 36 triangle indices, the corners unshared so that each face keeps its own flat
 * normal.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Desktop.Demo;

/// <summary>The demo's one shape: a box of one colour, with flat faces.</summary>
public static class DemoShapes
{
    public static Mesh Box(Vector3 size, Color colour)
    {
        Vector3 h = size / 2;
        Vector3[] normals =
        [
            Vector3.UnitX,
            -Vector3.UnitX,
            Vector3.UnitY,
            -Vector3.UnitY,
            Vector3.UnitZ,
            -Vector3.UnitZ,
        ];
        var vertices = new List<Vector3>();
        var faceNormals = new List<Vector3>();
        var triangles = new List<int>();
        foreach (Vector3 n in normals)
        {
            // Two axes across the face, chosen so that the corners run clockwise seen from outside (left-handed).
            Vector3 u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 v = Vector3.Cross(u, n);
            int first = vertices.Count;
            foreach ((float a, float b) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, 1), (1, -1)])
            {
                // Before scaling each component is 1 or -1, so a size of (2, 4, 6) puts corners at
                // (±1, ±2, ±3).
                vertices.Add((n + u * a + v * b) * h);
                faceNormals.Add(n);
            }
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        var mesh = new Mesh("box")
        {
            vertices = [.. vertices],
            normals = [.. faceNormals],
            colors = [.. Enumerable.Repeat(colour, vertices.Count)],
            triangles = [.. triangles],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
