using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// The face's looks after a hit, painted over the head as its second texture: soot, a poisoned purple, a burning
/// red, dribble and a bloody nose. Each is named after its look in lower case, which is how a rig finds it. The head
/// mesh's texture coordinates look at the face from the front, so the same picture fits every head.
/// </summary>
public static class FaceTextures
{
    public const int Size = 128;

    /// <summary>How many head units the picture spans, across and down: the whole head and a little more.</summary>
    public const float Span = 0.72f;

    static readonly Static<IReadOnlyList<Texture2D>> textures = new(() =>
        [
            new("face black", Size, Size, () => Paint(Soot)),
            new("face purple", Size, Size, () => Paint(p => Wash(p, new(0.55f, 0.25f, 0.75f), 0.7f))),
            new("face red", Size, Size, () => Paint(p => Wash(p, new(1, 0.2f, 0.15f), 0.75f))),
            new("face saliva", Size, Size, () => Paint(Dribble)),
            new("face blood", Size, Size, () => Paint(Nosebleed)),
        ]
    );

    public static IReadOnlyList<Texture2D> all => textures.Value;

    /// <summary>
    /// A head point (head units, centre at 0) as texture coordinates. The pixels' rows run from the top, but v runs
    /// up, so the top of the picture lands on the top of the head.
    /// </summary>
    public static Vector2 Uv(Vector3 local) => new(0.5f + local.X / Span, 0.5f + local.Y / Span);

    static byte[] Paint(Func<Vector2, Vector4> look)
    {
        var pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            // The pixel's centre, back in head units.
            Vector2 p = new(((x + 0.5f) / Size - 0.5f) * Span, (0.5f - (y + 0.5f) / Size) * Span);
            Vector4 c = Vector4.Clamp(look(p), Vector4.Zero, Vector4.One);
            int i = (y * Size + x) * 4;
            pixels[i] = (byte)(c.X * 255);
            pixels[i + 1] = (byte)(c.Y * 255);
            pixels[i + 2] = (byte)(c.Z * 255);
            pixels[i + 3] = (byte)(c.W * 255);
        }
        return pixels;
    }

    /// <summary>A tint over the face that is strongest on the cheeks and fades before the hairline.</summary>
    static Vector4 Wash(Vector2 p, Vector3 colour, float strength)
    {
        float face = Sculpt.SmoothStep(0.3f, 0.12f, (p - new Vector2(0, -0.05f)).Length());
        float cheeks = Sculpt.SmoothStep(
            0.13f,
            0.02f,
            (new Vector2(MathF.Abs(p.X), p.Y) - new Vector2(0.17f, -0.09f)).Length()
        );
        return new(colour, strength * MathF.Max(face * 0.8f, cheeks));
    }

    static Vector4 Soot(Vector2 p)
    {
        float blotch = Noise(p * 14) * 0.6f + Noise(p * 31 + new Vector2(7, 3)) * 0.4f;
        float face = Sculpt.SmoothStep(0.33f, 0.1f, p.Length());
        return new(0.12f, 0.1f, 0.12f, face * Sculpt.SmoothStep(0.35f, 0.6f, blotch) * 0.9f);
    }

    /// <summary>Shining threads that run down from the corners of the mouth to the chin.</summary>
    static Vector4 Dribble(Vector2 p)
    {
        float amount = 0;
        foreach (float side in (float[])[-1, 1])
        {
            float x = p.X - side * 0.045f,
                below = -0.135f - p.Y;
            float length = side < 0 ? 0.14f : 0.1f;
            if (below > 0 && below < length)
                amount = MathF.Max(amount, Sculpt.SmoothStep(0.02f, 0.01f, MathF.Abs(x)) * (1 - below / length * 0.5f));
            amount = MathF.Max(amount, Sculpt.SmoothStep(0.03f, 0.016f, new Vector2(x, below - length).Length()));
        }
        return new(0.85f, 0.95f, 1, amount * 0.8f);
    }

    /// <summary>Two trickles from under the nose, with a drop at the end of each.</summary>
    static Vector4 Nosebleed(Vector2 p)
    {
        float amount = 0;
        foreach (float side in (float[])[-1, 1])
        {
            float x = p.X - side * 0.02f,
                below = -0.04f - p.Y,
                length = side < 0 ? 0.13f : 0.1f;
            if (below > 0 && below < length)
                amount = MathF.Max(amount, Sculpt.SmoothStep(0.02f, 0.01f, MathF.Abs(x)));
            amount = MathF.Max(amount, Sculpt.SmoothStep(0.03f, 0.018f, new Vector2(x, below - length).Length()));
        }
        return new(0.75f, 0.05f, 0.08f, amount);
    }

    /// <summary>Smooth value noise in 0..1 from a fixed hash: the same blotches every run, with no chance drawn.</summary>
    static float Noise(Vector2 p)
    {
        Vector2 cell = new(MathF.Floor(p.X), MathF.Floor(p.Y)),
            f = p - cell;
        f = f * f * (new Vector2(3) - 2 * f);
        float Corner(float dx, float dy)
        {
            uint h = (uint)(int)(cell.X + dx) * 374761393u + (uint)(int)(cell.Y + dy) * 668265263u;
            h = (h ^ (h >> 13)) * 1274126177u;
            return (h ^ (h >> 16)) / (float)uint.MaxValue;
        }
        float top = float.Lerp(Corner(0, 0), Corner(1, 0), f.X),
            bottom = float.Lerp(Corner(0, 1), Corner(1, 1), f.X);
        return float.Lerp(top, bottom, f.Y);
    }
}
