using System.Numerics;
using Tamber.Content.Kits.Modelling;

namespace Tamber.Content.Items;

/// <summary>Flat-sided and scattered shapes that the modelling kit lacks: planks, bolts, spikes, eyes.</summary>
static class Shapes
{
    /// <summary>A box with flat faces, 12 triangles: a plank, a slat, a tread block. Ink outlines round it off.</summary>
    public static Surface Cuboid(Vector3 centre, Vector3 half, Matrix4x4? turn = null)
    {
        var s = new Surface();
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int a = 0; a < 3; a++)
        for (int sign = -1; sign <= 1; sign += 2)
        {
            Vector3 n = axes[a] * sign,
                u = axes[(a + 1) % 3],
                v = axes[(a + 2) % 3];
            Vector3 c = n * Component(half, a);
            Vector3 du = u * Component(half, (a + 1) % 3),
                dv = v * Component(half, (a + 2) % 3);
            int first = s.positions.Count;
            foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[c - du - dv, c + du - dv, c + du + dv, c - du + dv])
            {
                s.positions.Add(corner);
                s.normals.Add(n);
            }
            // u × v is the face's axis; on the negative face the same order would wind inwards.
            if (sign > 0)
                s.Quad(first, first + 1, first + 2, first + 3);
            else
                s.Quad(first, first + 3, first + 2, first + 1);
        }
        return s.Moved((turn ?? Matrix4x4.Identity) * Matrix4x4.CreateTranslation(centre));
    }

    /// <summary>
    /// A flat plate cut to a convex outline in the xz plane (x, z), from
    /// <paramref name="bottom"/> to <paramref name="top"/>: a board or a sole in a few dozen triangles where a distance
    /// field takes thousands. The sides are shaded round and the faces flat, so that the rim reads as a soft edge.
    /// </summary>
    public static Surface Slab(ReadOnlySpan<Vector2> outline, float bottom, float top)
    {
        var s = new Surface();
        int n = outline.Length;
        Vector2 middle = Vector2.Zero;
        foreach (Vector2 p in outline)
            middle += p / n;
        foreach ((float y, float up) in (ReadOnlySpan<(float, float)>)[(top, 1), (bottom, -1)])
        {
            int centre = s.positions.Count;
            s.positions.Add(new(middle.X, y, middle.Y));
            s.normals.Add(new(0, up, 0));
            foreach (Vector2 p in outline)
            {
                s.positions.Add(new(p.X, y, p.Y));
                s.normals.Add(new(0, up, 0));
            }
            for (int i = 0; i < n; i++)
            {
                int a = centre + 1 + i,
                    b = centre + 1 + (i + 1) % n;
                Facing(s, centre, a, b, new(0, up, 0));
            }
        }
        // The outline may run either way round; its signed area says which side of an edge is outside.
        float area = 0;
        for (int i = 0; i < n; i++)
            area += outline[i].X * outline[(i + 1) % n].Y - outline[i].Y * outline[(i + 1) % n].X;
        float turn = MathF.Sign(area);
        int rim = s.positions.Count;
        for (int i = 0; i < n; i++)
        {
            Vector2 along = outline[(i + 1) % n] - outline[(i + n - 1) % n];
            var outward = Vector3.Normalize(new(along.Y * turn, 0, -along.X * turn));
            s.positions.Add(new(outline[i].X, bottom, outline[i].Y));
            s.positions.Add(new(outline[i].X, top, outline[i].Y));
            s.normals.Add(outward);
            s.normals.Add(outward);
        }
        for (int i = 0; i < n; i++)
        {
            int a = rim + 2 * i,
                b = rim + 2 * ((i + 1) % n);
            // Wound by the edge's own outward side: at a sharp corner the rounded normal leans past it.
            Vector2 edge = outline[(i + 1) % n] - outline[i];
            var side = new Vector3(edge.Y * turn, 0, -edge.X * turn);
            Facing(s, a, a + 1, b + 1, side);
            Facing(s, a, b + 1, b, side);
        }
        return s;
    }

    /// <summary>
    /// A flat convex polygon, one-sided, facing <paramref name="normal"/>: a painted stripe laid a hair over a face.
    /// The corners may run either way round; they are wound to face the normal.
    /// </summary>
    public static Surface Decal(IReadOnlyList<Vector3> corners, Vector3 normal)
    {
        var s = new Surface();
        foreach (Vector3 p in corners)
        {
            s.positions.Add(p);
            s.normals.Add(normal);
        }
        for (int i = 1; i + 1 < corners.Count; i++)
            Facing(s, 0, i, i + 1, normal);
        return s;
    }

    /// <summary>Adds a triangle wound so that it faces along <paramref name="outward"/>.</summary>
    static void Facing(Surface s, int a, int b, int c, Vector3 outward)
    {
        Vector3 pa = s.positions[a];
        if (Vector3.Dot(Vector3.Cross(s.positions[b] - pa, s.positions[c] - pa), outward) >= 0)
            s.Triangle(a, b, c);
        else
            s.Triangle(a, c, b);
    }

    /// <summary>
    /// The part of a convex polygon on the side of a line where <c>Dot(normal, p) ≤ limit</c>: one cut of a stripe to
    /// the face it lies on.
    /// </summary>
    public static List<Vector2> Clip(IReadOnlyList<Vector2> polygon, Vector2 normal, float limit)
    {
        var kept = new List<Vector2>();
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i],
                b = polygon[(i + 1) % polygon.Count];
            float da = Vector2.Dot(normal, a) - limit,
                db = Vector2.Dot(normal, b) - limit;
            if (da <= 0)
                kept.Add(a);
            if ((da < 0) != (db < 0) && da != db)
                kept.Add(Vector2.Lerp(a, b, da / (da - db)));
        }
        return kept;
    }

    static float Component(Vector3 v, int axis) =>
        axis switch
        {
            0 => v.X,
            1 => v.Y,
            _ => v.Z,
        };

    /// <summary>Evenly spread directions over a sphere, by the golden angle.</summary>
    public static IEnumerable<Vector3> Scatter(int count)
    {
        float golden = MathF.PI * (3 - MathF.Sqrt(5));
        for (int i = 0; i < count; i++)
        {
            float y = 1 - (i + 0.5f) * 2 / count,
                r = MathF.Sqrt(1 - y * y);
            (float sin, float cos) = MathF.SinCos(i * golden);
            yield return new(cos * r, y, sin * r);
        }
    }

    /// <summary>A cartoon eye looking at the camera: a white ball with a black pupil towards −z.</summary>
    public static Toy Eye(Toy toy, Vector3 at, float radius, Vector3? look = null)
    {
        Vector3 towards = Vector3.Normalize(look ?? -Vector3.UnitZ);
        toy.Add(Surface.Egg(at, new(radius), 10), 0xFFFFFF, 0.6f);
        toy.Add(Surface.Egg(at + towards * radius * 0.62f, new(radius * 0.5f), 8), 0x1A1423, 0.8f);
        return toy;
    }
}
