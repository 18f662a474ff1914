using System.Numerics;

namespace Tamber.Content.Kits.Modelling;

/// <summary>
/// Indexed triangles with normals, wound clockwise seen from outside (the cross product of the first two edges
/// points out). Simple round things are turned on a lathe: far fewer triangles than a distance field gives.
/// </summary>
public sealed class Surface
{
    public readonly List<Vector3> positions = [];
    public readonly List<Vector3> normals = [];
    public readonly List<int> indices = [];

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds a quad as two triangles; a, b, c, d run clockwise seen from outside.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        indices.Add(a);
        indices.Add(c);
        indices.Add(d);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, bottom first, about the y axis. A point of radius 0 is a pole: one
    /// vertex that closes the surface there with a fan.
    /// </summary>
    public static Surface Lathe(int sides, params ReadOnlySpan<Vector2> profile)
    {
        var surface = new Surface();
        int previous = -1;
        bool previousPole = false;
        for (int row = 0; row < profile.Length; row++)
        {
            Vector2 before = profile[row] - profile[Math.Max(row - 1, 0)],
                after = profile[Math.Min(row + 1, profile.Length - 1)] - profile[row];
            Vector2 along = Vector2.Normalize(before + after);
            int start = surface.positions.Count;
            bool pole = MathF.Abs(profile[row].X) < 1e-6f;
            if (pole)
            {
                surface.positions.Add(new(0, profile[row].Y, 0));
                surface.normals.Add(new(0, along.X < 0 ? 1 : -1, 0));
            }
            else
                for (int side = 0; side < sides; side++)
                {
                    (float sin, float cos) = MathF.SinCos(side * MathF.Tau / sides);
                    surface.positions.Add(new(cos * profile[row].X, profile[row].Y, sin * profile[row].X));
                    surface.normals.Add(Vector3.Normalize(new(cos * along.Y, -along.X, sin * along.Y)));
                }
            if (previous >= 0 && !(pole && previousPole))
                for (int side = 0; side < sides; side++)
                {
                    int next = (side + 1) % sides;
                    if (previousPole)
                        surface.Triangle(previous, start + side, start + next);
                    else if (pole)
                        surface.Triangle(previous + side, start, previous + next);
                    else
                        surface.Quad(previous + side, start + side, start + next, previous + next);
                }
            previous = start;
            previousPole = pole;
        }
        return surface;
    }

    /// <summary>An ellipsoid turned on a lathe, poles on the y axis.</summary>
    public static Surface Egg(Vector3 at, Vector3 radii, int sides = 14)
    {
        int rows = sides / 2 + 1;
        var profile = new Vector2[rows];
        for (int i = 0; i < rows; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / (rows - 1));
            profile[i] = new(sin, -cos);
        }
        return Lathe(sides, profile).Moved(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(at));
    }

    /// <summary>A ring lying in the xz plane: a collar, a lip, a hoop.</summary>
    public static Surface Ring(float radius, float thickness, int sides = 18, int around = 8)
    {
        var profile = new Vector2[around + 1];
        for (int i = 0; i < around; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / around);
            profile[i] = new(radius - thickness * cos, -thickness * sin);
        }
        // The profile ends where it began, exactly, so that the seam has no crack.
        profile[around] = profile[0];
        return Lathe(sides, profile);
    }

    /// <summary>A closed cylinder with bevelled rims, standing on the xz plane at <paramref name="bottom"/>.</summary>
    public static Surface Drum(float radius, float bottom, float top, float bevel, int sides = 28) =>
        Lathe(
            sides,
            new(0, bottom),
            new(radius - bevel, bottom),
            new(radius, bottom + bevel),
            new(radius, top - bevel),
            new(radius - bevel, top),
            new(0, top)
        );

    /// <summary>A copy placed by any affine move; normals follow the inverse transpose and keep unit length.</summary>
    public Surface Moved(Matrix4x4 by)
    {
        Matrix4x4.Invert(by, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        var moved = new Surface();
        foreach (Vector3 p in positions)
            moved.positions.Add(Vector3.Transform(p, by));
        foreach (Vector3 n in normals)
            moved.normals.Add(Vector3.Normalize(Vector3.TransformNormal(n, normalMatrix)));
        // A mirroring move turns the surface inside out unless the winding turns with it.
        bool flips = by.GetDeterminant() < 0;
        for (int i = 0; i < indices.Count; i += 3)
        {
            moved.indices.Add(indices[i]);
            moved.indices.Add(indices[flips ? i + 2 : i + 1]);
            moved.indices.Add(indices[flips ? i + 1 : i + 2]);
        }
        return moved;
    }

    /// <summary>This surface and its reflection across x = 0.</summary>
    public Surface Mirrored() => Join(this, Moved(Matrix4x4.CreateScale(-1, 1, 1)));

    /// <summary>
    /// A copy without the triangles buried deeper than <paramref name="depth"/> inside the hider: the skull under the
    /// hair, the top of a leg inside the hips. Only for parts that the hider covers in every pose.
    /// </summary>
    public Surface Without(Solid hider, float depth = 0.01f)
    {
        var buried = new bool[positions.Count];
        for (int i = 0; i < buried.Length; i++)
            buried[i] = hider.DistanceAt(positions[i]) < -depth;
        var kept = new Surface();
        var newIndex = new int[positions.Count];
        Array.Fill(newIndex, -1);
        for (int t = 0; t < indices.Count; t += 3)
        {
            int a = indices[t],
                b = indices[t + 1],
                c = indices[t + 2];
            if (buried[a] && buried[b] && buried[c])
                continue;
            foreach (int v in (ReadOnlySpan<int>)[a, b, c])
            {
                if (newIndex[v] < 0)
                {
                    newIndex[v] = kept.positions.Count;
                    kept.positions.Add(positions[v]);
                    kept.normals.Add(normals[v]);
                }
                kept.indices.Add(newIndex[v]);
            }
        }
        return kept;
    }

    public static Surface Join(params ReadOnlySpan<Surface> parts)
    {
        var joined = new Surface();
        foreach (Surface part in parts)
        {
            int first = joined.positions.Count;
            joined.positions.AddRange(part.positions);
            joined.normals.AddRange(part.normals);
            foreach (int i in part.indices)
                joined.indices.Add(first + i);
        }
        return joined;
    }
}
