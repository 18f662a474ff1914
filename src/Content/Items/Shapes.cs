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
