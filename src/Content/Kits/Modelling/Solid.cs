using System.Numerics;

namespace Tamber.Content.Kits.Modelling;

/// <summary>
/// A solid described by its signed distance (negative inside) and a box that holds it. Solids blend with a fillet,
/// carve one another and mirror across x = 0; <see cref="Mesh"/> turns one into a smooth surface.
/// </summary>
public sealed class Solid(Func<Vector3, float> distance, Vector3 min, Vector3 max)
{
    /// <summary>The fillet width that most joins use: wide enough to read as one cast piece.</summary>
    public const float DefaultFillet = 0.03f;

    public Func<Vector3, float> distance { get; } = distance;

    public Vector3 min { get; } = min;

    public Vector3 max { get; } = max;

    public float DistanceAt(Vector3 p) => distance(p);

    public static Solid Ball(Vector3 at, float radius) =>
        new(p => Vector3.Distance(p, at) - radius, at - new Vector3(radius), at + new Vector3(radius));

    /// <summary>An ellipsoid. Its distance is scaled by the smallest radius, close enough for blending.</summary>
    public static Solid Egg(Vector3 at, Vector3 radii)
    {
        float least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return new(p => (((p - at) / radii).Length() - 1) * least, at - radii, at + radii);
    }

    /// <summary>A capsule from a to b whose radius runs from one end's to the other's: arms, legs, brows.</summary>
    public static Solid Limb(Vector3 a, float radiusA, Vector3 b, float radiusB)
    {
        Vector3 axis = b - a;
        float lengthSquared = MathF.Max(axis.LengthSquared(), 1e-12f);
        return new(
            p =>
            {
                float t = Math.Clamp(Vector3.Dot(p - a, axis) / lengthSquared, 0, 1);
                return Vector3.Distance(p, a + axis * t) - (radiusA + (radiusB - radiusA) * t);
            },
            Vector3.Min(a - new Vector3(radiusA), b - new Vector3(radiusB)),
            Vector3.Max(a + new Vector3(radiusA), b + new Vector3(radiusB))
        );
    }

    /// <summary>A box with rounded edges; <paramref name="round"/> is the edge radius, inside the half size.</summary>
    public static Solid Box(Vector3 at, Vector3 half, float round) =>
        new(
            p =>
            {
                Vector3 q = Vector3.Abs(p - at) - half + new Vector3(round);
                return Vector3.Max(q, Vector3.Zero).Length()
                    + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0)
                    - round;
            },
            at - half,
            at + half
        );

    /// <summary>A ring lying in the xz plane about its centre: a collar, a hat band, a lip.</summary>
    public static Solid Torus(Vector3 at, float radius, float thickness) =>
        new(
            p =>
            {
                Vector3 d = p - at;
                float across = MathF.Sqrt(d.X * d.X + d.Z * d.Z) - radius;
                return MathF.Sqrt(across * across + d.Y * d.Y) - thickness;
            },
            at - new Vector3(radius + thickness, thickness, radius + thickness),
            at + new Vector3(radius + thickness, thickness, radius + thickness)
        );

    /// <summary>Joins two solids with a fillet of the given width.</summary>
    public Solid Blend(Solid other, float width = DefaultFillet)
    {
        Func<Vector3, float> a = distance,
            b = other.distance;
        return new(
            p => SmoothMin(a(p), b(p), width),
            Vector3.Min(min, other.min) - new Vector3(width / 4),
            Vector3.Max(max, other.max) + new Vector3(width / 4)
        );
    }

    /// <summary>Cuts the other solid away from this one, rounding the cut's edge.</summary>
    public Solid Carve(Solid other, float width = DefaultFillet)
    {
        Func<Vector3, float> a = distance,
            b = other.distance;
        return new(p => -SmoothMin(-a(p), b(p), width), min, max);
    }

    /// <summary>Keeps only what lies inside both.</summary>
    public Solid Intersect(Solid other, float width = DefaultFillet)
    {
        Func<Vector3, float> a = distance,
            b = other.distance;
        return new(p => -SmoothMin(-a(p), -b(p), width), Vector3.Max(min, other.min), Vector3.Min(max, other.max));
    }

    /// <summary>The solid and its reflection across x = 0, as one: model one side of a body and get both.</summary>
    public Solid Mirrored()
    {
        float reach = MathF.Max(MathF.Abs(min.X), MathF.Abs(max.X));
        Func<Vector3, float> a = distance;
        return new(p => a(p with { X = MathF.Abs(p.X) }), min with { X = -reach }, max with { X = reach });
    }

    /// <summary>The solid placed by a rigid move (no scale), so a part can be modelled at the origin.</summary>
    public Solid Moved(Matrix4x4 rigid)
    {
        Matrix4x4.Invert(rigid, out Matrix4x4 inverse);
        Func<Vector3, float> a = distance;
        (Vector3 lo, Vector3 hi) = BoxOfCorners(min, max, rigid);
        return new(p => a(Vector3.Transform(p, inverse)), lo, hi);
    }

    /// <summary>The outward unit normal, from the field's gradient.</summary>
    public Vector3 Normal(Vector3 p)
    {
        const float Step = 0.0015f;
        Vector3 g = new(
            distance(p + new Vector3(Step, 0, 0)) - distance(p - new Vector3(Step, 0, 0)),
            distance(p + new Vector3(0, Step, 0)) - distance(p - new Vector3(0, Step, 0)),
            distance(p + new Vector3(0, 0, Step)) - distance(p - new Vector3(0, 0, Step))
        );
        float length = g.Length();
        return length > 1e-12f ? g / length : Vector3.UnitY;
    }

    /// <summary>Meshes the surface with cells of the given size.</summary>
    public Surface Mesh(float cell) => SurfaceNets.Mesh(this, cell);

    /// <summary>The polynomial smooth minimum: the two fields meet in a fillet <paramref name="width"/> wide.</summary>
    public static float SmoothMin(float a, float b, float width)
    {
        float h = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - h * h * width / 4;
    }

    static (Vector3, Vector3) BoxOfCorners(Vector3 lo, Vector3 hi, Matrix4x4 by)
    {
        Vector3 outLo = new(float.MaxValue),
            outHi = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 c = new(
                (corner & 1) == 0 ? lo.X : hi.X,
                (corner & 2) == 0 ? lo.Y : hi.Y,
                (corner & 4) == 0 ? lo.Z : hi.Z
            );
            Vector3 moved = Vector3.Transform(c, by);
            outLo = Vector3.Min(outLo, moved);
            outHi = Vector3.Max(outHi, moved);
        }
        return (outLo, outHi);
    }
}
