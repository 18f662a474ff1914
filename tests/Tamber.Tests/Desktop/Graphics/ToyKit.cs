/*
 * Collects parts in shared vertex and index lists and copies them into a mesh. Each part method
 * appends to the lists and returns the kit, so calls chain, and numbers its indices from the
 * vertices already there. Egg and Drum only work out a profile for Lathe, while Clay samples a
 * signed distance, negative inside, that callers compose from Ball, Limb and SmoothMin.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Desktop.Graphics;

/// <summary>
/// A small modelling kit for the renderer's test stage: lathed round parts and blended distance fields meshed with
/// surface nets, each part in one colour, merged into one mesh. Triangles wind clockwise seen from outside.
/// </summary>
sealed class ToyKit
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    /// <summary>Turns a profile of (radius, height) points, bottom first, about the y axis.</summary>
    public ToyKit Lathe(Color color, Matrix4x4 placement, int sides, params Vector2[] profile)
    {
        int first = positions.Count;
        for (int row = 0; row < profile.Length; row++)
        {
            Vector2 before = profile[row] - profile[Math.Max(row - 1, 0)];
            Vector2 after = profile[Math.Min(row + 1, profile.Length - 1)] - profile[row];
            // The tangent runs from the previous point to the next, one-sided at the ends, and is
            // turned a quarter to give the normal. A profile going up has tangent (0, 1) and
            // normal (1, 0), away from the axis; listed in reverse, it would face inwards. At
            // least two distinct points are needed.
            Vector2 along = Vector2.Normalize(before + after);
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(side * MathF.Tau / sides);
                var p = new Vector3(cos * profile[row].X, profile[row].Y, sin * profile[row].X);
                var n = new Vector3(cos * along.Y, -along.X, sin * along.Y);
                Put(p, n, color, new Vector2((float)side / sides, (float)row / (profile.Length - 1)), placement);
                int here = first + row * sides + side,
                    next = first + row * sides + (side + 1) % sides;
                if (row > 0)
                    Quad(here - sides, here, next, next - sides);
            }
        }
        return this;
    }

    /// <summary>
    /// Turns a half circle from bottom to top into a unit ball, then stretches it by the radii,
    /// none of which may be zero because Put inverts the placement. With 12 sides the profile has 7
    /// points, 30 degrees apart.
    /// </summary>
    public ToyKit Egg(Color color, Vector3 at, Vector3 radii, int sides = 20)
    {
        var profile = new Vector2[sides / 2 + 1];
        for (int i = 0; i < profile.Length; i++)
        {
            float a = i * MathF.PI / (sides / 2);
            profile[i] = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        }
        return Lathe(color, Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(at), sides, profile);
    }

    public ToyKit Drum(
        Color color,
        Matrix4x4 placement,
        float radius,
        float bottom,
        float top,
        float bevel,
        int sides = 32
    ) =>
        Lathe(
            color,
            placement,
            sides,
            new(0, bottom),
            new(radius - bevel, bottom),
            new(radius, bottom + bevel),
            new(radius, top - bevel),
            new(radius - bevel, top),
            new(0, top)
        );

    /// <summary>A flat square on the floor with uv over it, for blob shadows.</summary>
    public ToyKit Quad(Color color, Vector3 center, float half)
    {
        int first = positions.Count;
        foreach ((float x, float z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            Put(
                center + new Vector3(x * half, 0, z * half),
                Vector3.UnitY,
                color,
                new Vector2((x + 1) / 2, (z + 1) / 2),
                Matrix4x4.Identity
            );
        // The corners are taken in reverse so that the square faces up, like its normals.
        Quad(first, first + 3, first + 2, first + 1);
        return this;
    }

    /// <summary>Meshes a distance field with surface nets: a vertex in each crossed cell, a quad at each crossed edge.</summary>
    public ToyKit Clay(Color color, Func<Vector3, float> distance, Vector3 min, Vector3 max, float cell)
    {
        // The grid overshoots the box on both sides so that its outer corners lie outside the
        // shape. A span of 10.5 cells gives 14 corners, from 1.37 cells before min to 1.13 past
        // max.
        Vector3 origin = min - new Vector3(cell * 1.37f);
        Vector3 size = (max - min) / cell;
        int nx = (int)size.X + 4,
            ny = (int)size.Y + 4,
            nz = (int)size.Z + 4;
        int[] step = [1, nx, nx * ny];
        Vector3 Corner(int i) => origin + cell * new Vector3(i % nx, i / nx % ny, i / (nx * ny));
        var inside = new bool[nx * ny * nz];
        for (int i = 0; i < inside.Length; i++)
            inside[i] = distance(Corner(i)) < 0;
        var vertexOfCell = new Dictionary<int, int>();
        // Returns the vertex of the cell whose lowest corner is i, made once and then shared by
        // neighbouring quads. It starts at the cell's centre and steps four times along the
        // gradient by the remaining distance, since blended fields are not exact distances.
        int Vertex(int i)
        {
            if (vertexOfCell.TryGetValue(i, out int known))
                return known;
            Vector3 p = Corner(i) + new Vector3(cell / 2);
            for (int pass = 0; pass < 4; pass++)
                p -= Normal(distance, p) * distance(p);
            Put(p, Normal(distance, p), color, Vector2.Zero, Matrix4x4.Identity);
            return vertexOfCell[i] = positions.Count - 1;
        }
        // Skipping the first and last z layers keeps i + step in range. The x and y borders are
        // not checked, so the surface must close inside the box; a crossing there would join cells
        // from opposite edges.
        for (int i = step[2]; i < inside.Length - step[2]; i++)
        for (int axis = 0; axis < 3; axis++)
        {
            if (inside[i] == inside[i + step[axis]])
                continue;
            int u = step[(axis + 1) % 3],
                v = step[(axis + 2) % 3];
            // Swapping the two directions reverses the winding, so quads face outwards whether the
            // edge leaves or enters the shape.
            if (!inside[i])
                (u, v) = (v, u);
            Quad(Vertex(i - u - v), Vertex(i - v), Vertex(i), Vertex(i - u));
        }
        return this;
    }

    public static float Ball(Vector3 p, Vector3 at, float radius) => Vector3.Distance(p, at) - radius;

    /// <summary>
    /// Finds the nearest point on the segment and subtracts the radius interpolated there. The ends
    /// must differ, or the division is 0 / 0.
    /// </summary>
    public static float Limb(Vector3 p, Vector3 a, float ra, Vector3 b, float rb)
    {
        float t = Math.Clamp(Vector3.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector3.Distance(p, Vector3.Lerp(a, b, t)) - float.Lerp(ra, rb, t);
    }

    /// <summary>
    /// Rounds the seam where a and b differ by less than width, and is a plain minimum elsewhere.
    /// The dip is deepest at a = b: 0.1 and 0.1 with width 0.08 give 0.1 - 0.02 = 0.08.
    /// </summary>
    public static float SmoothMin(float a, float b, float width)
    {
        float h = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - h * h * width / 4;
    }

    /// <summary>
    /// Central differences give the gradient; dividing by the step is needless because the result
    /// is normalised.
    /// </summary>
    static Vector3 Normal(Func<Vector3, float> d, Vector3 p)
    {
        const float E = 0.002f;
        return Vector3.Normalize(
            new(
                d(p + E * Vector3.UnitX) - d(p - E * Vector3.UnitX),
                d(p + E * Vector3.UnitY) - d(p - E * Vector3.UnitY),
                d(p + E * Vector3.UnitZ) - d(p - E * Vector3.UnitZ)
            )
        );
    }

    void Put(Vector3 p, Vector3 n, Color color, Vector2 uv, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        positions.Add(Vector3.Transform(p, placement));
        // The inverse transpose keeps normals perpendicular to the surface under uneven scaling,
        // as in Egg.
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(n, Matrix4x4.Transpose(inverse))));
        colors.Add(color);
        uvs.Add(uv);
    }

    void Quad(int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name)
        {
            vertices = [.. positions],
            normals = [.. normals],
            colors = [.. colors],
            uv = [.. uvs],
            triangles = [.. indices],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
