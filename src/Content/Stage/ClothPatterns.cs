using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Stage;

/// <summary>
/// The five fabrics of the hanging cloth, one for each normal level of a cycle of five: a magician's crimson velvet
/// with a gold braid, a midnight sky of stars and moons, circus harlequin diamonds, polka dots and candy stripes.
/// Each is painted over the whole sheet, hem included, in sheet units: across from 0 to <see cref="Aspect"/> and
/// down from 0 to 1, so that the dots stay round.
/// </summary>
static class ClothPatterns
{
    public const int Count = 5;

    /// <summary>The sheet's width over its length, which the cloth keeps to.</summary>
    public const float Aspect = 0.8f;

    const int Height = 560;
    const int Width = (int)(Height * Aspect);

    /// <summary>How wide the hem is, in sheet units.</summary>
    const float Hem = 0.045f;

    /// <summary>About one pixel in sheet units: the width of every painted edge's blur.</summary>
    const float Pixel = 1f / Height;

    /// <summary>Satin's soft sheen rather than vinyl's hard spot.</summary>
    const float Gloss = 0.12f;

    public static string MaterialName(int index) => "cloth_" + index;

    public static Material Material(int index)
    {
        Func<Vector2, Vector3> look = index switch
        {
            0 => Velvet,
            1 => Starry,
            2 => Harlequin,
            3 => Polka,
            _ => Stripes,
        };
        var material = new Material("Toon", MaterialName(index));
        material.SetTexture("_MainTex", new Texture2D(MaterialName(index), Width, Height, () => Paint(look)));
        return material;
    }

    /// <summary>The gloss that a cloth's vertices carry in their colour's alpha.</summary>
    public static Color VertexColour => new(1, 1, 1, Gloss);

    static byte[] Paint(Func<Vector2, Vector3> look)
    {
        var pixels = new byte[Width * Height * 4];
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            var p = new Vector2((x + 0.5f) / Height, (y + 0.5f) / Height);
            Vector3 c = Vector3.Clamp(look(p), Vector3.Zero, Vector3.One);
            int i = (y * Width + x) * 4;
            pixels[i] = (byte)(c.X * 255 + 0.5f);
            pixels[i + 1] = (byte)(c.Y * 255 + 0.5f);
            pixels[i + 2] = (byte)(c.Z * 255 + 0.5f);
            pixels[i + 3] = 255;
        }
        return pixels;
    }

    static Vector3 Rgb(uint hex) => new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f);

    /// <summary>1 inside a shape whose signed distance is given, 0 outside, softened over a pixel.</summary>
    static float Inside(float distance) => Math.Clamp(0.5f - distance / Pixel, 0, 1);

    /// <summary>How far in from the nearest edge of the sheet a point lies.</summary>
    static float FromEdge(Vector2 p) => MathF.Min(MathF.Min(p.X, Aspect - p.X), MathF.Min(p.Y, 1 - p.Y));

    /// <summary>
    /// The hem: a band of <paramref name="trim"/> round the edge with a thin line of <paramref name="stitch"/> along
    /// its inner side, laid over the field.
    /// </summary>
    static Vector3 Hemmed(Vector2 p, Vector3 field, Vector3 trim, Vector3 stitch)
    {
        float e = FromEdge(p);
        Vector3 c = Vector3.Lerp(field, trim, Inside(e - Hem));
        float line = MathF.Abs(e - Hem * 0.72f) - 0.0035f;
        return Vector3.Lerp(c, stitch, Inside(line) * 0.9f);
    }

    /// <summary>Crimson velvet whose pile catches the light in soft bands, with a gold braid of little diamonds.</summary>
    static Vector3 Velvet(Vector2 p)
    {
        float pile = 0.9f + 0.1f * MathF.Sin(p.X * 38 + MathF.Sin(p.Y * 9) * 1.5f);
        Vector3 field = Rgb(0xB0123A) * pile;
        float e = FromEdge(p);
        if (e >= Hem)
            return Hemmed(p, field, field, Rgb(0xFFE39A));
        // Diamonds run along the braid: measured along the nearest edge, and across the band.
        const float Repeat = 0.045f;
        float along = MathF.Min(p.X, Aspect - p.X) < MathF.Min(p.Y, 1 - p.Y) ? p.Y : p.X;
        float cell = MathF.Abs((along / Repeat) % 1 - 0.5f) * Repeat;
        float diamond = cell + MathF.Abs(e - Hem * 0.4f) - 0.016f;
        Vector3 braid = Vector3.Lerp(Rgb(0xF2C14E), Rgb(0x9E6A12), Inside(diamond));
        return Hemmed(p, field, braid, Rgb(0xFFE39A));
    }

    /// <summary>A midnight sky: golden five-pointed stars and pale crescent moons strewn in a loose grid.</summary>
    static Vector3 Starry(Vector2 p)
    {
        Vector3 c = Vector3.Lerp(Rgb(0x1E2A78), Rgb(0x2F3FA6), p.Y);
        const float Cell = 0.12f;
        const float MotifReach = 0.03f;
        // Each cell holds one motif placed well inside it, so a pixel need only look at its own cell's.
        int gx = (int)MathF.Floor(p.X / Cell),
            gy = (int)MathF.Floor(p.Y / Cell);
        uint h = Hash(gx, gy);
        Vector2 centre = new(
            (gx + 0.3f + (h & 0xFF) / 255f * 0.4f) * Cell,
            (gy + 0.3f + ((h >> 8) & 0xFF) / 255f * 0.4f) * Cell
        );
        Vector2 d = p - centre;
        // Beyond the largest motif's reach nothing is painted over the sky.
        if (d.Length() > MotifReach)
            return Hemmed(p, c, Rgb(0xC9CFE8), Rgb(0xFFFFFF));
        if ((h >> 16) % 5 == 0)
        {
            // A crescent: a disc with a smaller one bitten out of it.
            const float R = 0.026f;
            float moon = MathF.Max(d.Length() - R, -((d - new Vector2(R * 0.45f, -R * 0.3f)).Length() - R * 0.8f));
            c = Vector3.Lerp(c, Rgb(0xF5F0D0), Inside(moon));
        }
        else
        {
            float size = 0.016f + ((h >> 20) & 0xF) / 15f * 0.01f;
            float spin = ((h >> 24) & 0xFF) / 255f * MathF.Tau;
            c = Vector3.Lerp(c, Rgb(0xFFCF3A), Inside(Star(d, size, spin)));
        }
        return Hemmed(p, c, Rgb(0xC9CFE8), Rgb(0xFFFFFF));
    }

    /// <summary>Purple and yellow diamonds with a thin dark seam between them, as a clown's suit.</summary>
    static Vector3 Harlequin(Vector2 p)
    {
        const float W = Aspect / 5,
            H = 1f / 6;
        float u = p.X / W,
            v = p.Y / H;
        // Diamonds are the cells of a grid turned on its corner.
        float a = u + v,
            b = u - v;
        bool odd = ((int)MathF.Floor(a) + (int)MathF.Floor(b)) % 2 != 0;
        Vector3 c = odd ? Rgb(0x7A3FD1) : Rgb(0xFFC629);
        float seam = MathF.Min(MathF.Abs(a - MathF.Round(a)), MathF.Abs(b - MathF.Round(b))) * MathF.Min(W, H) / 1.4f;
        c = Vector3.Lerp(c, Rgb(0x2B1B3A), Inside(seam - 0.002f));
        return Hemmed(p, c, Rgb(0xE8344A), Rgb(0xFFE39A));
    }

    /// <summary>Cream polka dots on emerald, every other row shifted by half a dot.</summary>
    static Vector3 Polka(Vector2 p)
    {
        const float Step = 0.075f;
        float row = MathF.Floor(p.Y / Step);
        float shift = row % 2 == 0 ? 0 : Step / 2;
        Vector2 cell = new((((p.X + shift) % Step) + Step) % Step - Step / 2, p.Y - (row + 0.5f) * Step);
        Vector3 c = Vector3.Lerp(Rgb(0x12936B), Rgb(0xFFF1D6), Inside(cell.Length() - 0.019f));
        return Hemmed(p, c, Rgb(0xFF6FA5), Rgb(0xFFFFFF));
    }

    /// <summary>Broad candy stripes of red and cream, with a thin gold pinstripe down each cream one.</summary>
    static Vector3 Stripes(Vector2 p)
    {
        const float Band = Aspect / 7;
        float k = p.X / Band;
        float inBand = (k % 1) * Band;
        bool red = (int)MathF.Floor(k) % 2 == 0;
        Vector3 c = red ? Rgb(0xE8344A) : Rgb(0xFFF1D6);
        if (!red)
            c = Vector3.Lerp(c, Rgb(0xE8B13A), Inside(MathF.Abs(inBand - Band / 2) - 0.003f));
        return Hemmed(p, c, Rgb(0x2D4AA8), Rgb(0xFFE39A));
    }

    /// <summary>The signed distance to a five-pointed star of the given outer radius, turned by an angle.</summary>
    static float Star(Vector2 d, float radius, float spin)
    {
        float angle = MathF.Atan2(d.Y, d.X) + spin;
        const float Sector = MathF.Tau / 5;
        float a = ((angle % Sector) + Sector) % Sector - Sector / 2;
        // The edge between an outer point and the inner corner, as a line in the sector's frame.
        float inner = radius * 0.45f;
        Vector2 q = new Vector2(MathF.Cos(a), MathF.Abs(MathF.Sin(a))) * d.Length();
        Vector2 tip = new(radius, 0),
            corner = new(inner * MathF.Cos(Sector / 2), inner * MathF.Sin(Sector / 2));
        Vector2 edge = Vector2.Normalize(corner - tip);
        Vector2 normal = new(edge.Y, -edge.X);
        return Vector2.Dot(q - tip, normal);
    }

    static uint Hash(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return h ^ (h >> 16);
    }
}
