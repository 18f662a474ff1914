using System.Numerics;
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Platformer;

/// <summary>
/// The platformer's scenery, painted: grassy ground and floating ledges of any length, the rock pillars at the
/// level's ends, trees, bushes and flowers behind the path, and the backdrop in layers (the sky with its sun and
/// clouds, a range of violet mountains and rolling hills, each strip repeating without a seam).
/// </summary>
static class SceneryArt
{
    /// <summary>Ground and ledges are painted at this many pixels to a unit.</summary>
    public const float GroundPixelsPerUnit = 64;

    /// <summary>How deep the ground reaches below its grass, out of the picture.</summary>
    public const float GroundDepth = 3;

    /// <summary>How far grass blades stand above the ground's top.</summary>
    const float GrassAbove = 0.25f;

    public const float LedgeDepth = 0.7f;

    /// <summary>The width of one mountain strip and one hill strip, in units.</summary>
    public const float MountainWidth = 1024 / MountainPixelsPerUnit,
        HillWidth = 1024 / HillPixelsPerUnit;

    /// <summary>The mountains' strip reaches this many pixels below their foot, down behind the hills.</summary>
    const int MountainFoot = 128,
        MountainStrip = 256 + MountainFoot;

    /// <summary>The hills' strip reaches far below their tops, so that no pit shows what is under them.</summary>
    const int HillStrip = 320;
    const float HillHeight = 198;

    const float MountainPixelsPerUnit = 64,
        HillPixelsPerUnit = 48;

    static readonly Color Grass = Color.Rgb(0x7CCB5A),
        GrassLight = Color.Rgb(0xB2EA6E),
        Soil = Color.Rgb(0xC98E5A),
        SoilDeep = Color.Rgb(0x7E4F36),
        Stone = Color.Rgb(0xB9AFC9),
        Leaf = Color.Rgb(0x5DBB55),
        Bark = Color.Rgb(0x8A5A3C);

    static readonly Static<Dictionary<string, Sprite>> made = new(() => new(StringComparer.Ordinal));

    static Sprite Once(string name, int w, int h, float ppu, Vector2 pivot, Action<SKCanvas> paint)
    {
        Dictionary<string, Sprite> sprites = made.Value;
        if (!sprites.TryGetValue(name, out Sprite? sprite))
            sprites[name] = sprite = new SpriteSheet(name, w, h, 1, ppu, pivot, (c, _) => paint(c))[0];
        return sprite;
    }

    /// <summary>A whole number from a seed, the same every run, for where pebbles and blades go.</summary>
    static int Hash(int seed)
    {
        uint x = (uint)seed * 2654435761u;
        x ^= x >> 15;
        x *= 2246822519u;
        x ^= x >> 13;
        return (int)(x & 0x7FFFFFFF);
    }

    /// <summary>Ground <paramref name="length"/> units long, its top on the object's origin, from its left end.</summary>
    public static Sprite Ground(int length) => Earth("ground", length, GroundDepth, length, rounded: false);

    /// <summary>A floating ledge <paramref name="length"/> units long, its top on the object's origin.</summary>
    public static Sprite Ledge(int length) => Earth("ledge", length, LedgeDepth, length + 100, rounded: true);

    /// <summary>A strip of earth under its grass, <paramref name="depth"/> units deep, its pebbles laid by the seed.</summary>
    static Sprite Earth(string kind, int length, float depth, int seed, bool rounded)
    {
        int w = (int)(length * GroundPixelsPerUnit),
            h = (int)((depth + GrassAbove) * GroundPixelsPerUnit);
        float top = GrassAbove * GroundPixelsPerUnit;
        return Once(
            $"{kind} {length}",
            w,
            h,
            GroundPixelsPerUnit,
            new Vector2(0, 1 - GrassAbove / (depth + GrassAbove)),
            canvas => PaintEarth(canvas, w, h, top, seed, rounded)
        );
    }

    static void PaintEarth(SKCanvas canvas, int w, int h, float top, int seed, bool rounded)
    {
        const float ink = 5;
        float bottom = rounded ? h - ink : h + 40;
        using (SKPath body = Ink.Box(ink, top + 6, w - ink, bottom, rounded ? 22 : 14))
            Ink.Shaded(canvas, body, Soil, SoilDeep, ink);
        // Strata and pebbles in the soil.
        using (SKPaint stratum = Stroke(Palette.Shade(Soil, 0.18f).WithAlpha(0.6f), 5))
            for (float y = top + 44; y < h - 12; y += 46)
            {
                using SKPath wave = Ink.Trace(b =>
                {
                    b.MoveTo(14, y);
                    for (float x = 14; x < w - 14; x += 32)
                        b.QuadTo(x + 16, y + ((int)(x / 32) % 2 == 0 ? 6 : -6), x + 32, y);
                });
                canvas.DrawPath(wave, stratum);
            }
        int pebbles = w / 40;
        for (int i = 0; i < pebbles; i++)
        {
            int r = Hash(seed * 977 + i);
            float x = 16 + r % Math.Max(1, w - 32),
                y = top + 30 + Hash(r) % Math.Max(1, (int)(h - top - 44));
            float size = 5 + Hash(r + 7) % 7;
            using SKPath pebble = Ink.Oval(x, y, size * 1.3f, size);
            Ink.Part(canvas, pebble, Stone, 3);
        }
        // The grass: a band with a scalloped hem, a light top edge and blades above.
        using (
            SKPath turf = Ink.Trace(b =>
            {
                b.MoveTo(ink, top);
                b.LineTo(w - ink, top);
                b.LineTo(w - ink, top + 22);
                for (float x = w - ink; x > ink; x -= 24)
                    b.QuadTo(x - 12, top + 38, Math.Max(ink, x - 24), top + 22);
                b.Close();
            })
        )
            Ink.Part(canvas, turf, Grass, ink);
        using (SKPaint edge = Stroke(GrassLight, 5))
            canvas.DrawLine(ink + 6, top + 5, w - ink - 6, top + 5, edge);
        using SKPaint blade = Stroke(Palette.Shade(Grass, 0.1f), 4);
        for (float x = 18; x < w - 18; x += 26 + Hash(seed + (int)x) % 30)
        {
            float tall = 8 + Hash((int)x + seed) % 8;
            canvas.DrawLine(x, top + 2, x - 4, top + 2 - tall, blade);
            canvas.DrawLine(x + 4, top + 2, x + 8, top + 2 - tall * 0.8f, blade);
        }
    }

    /// <summary>A rock pillar two units wide and eight tall, standing on its foot.</summary>
    public static Sprite Pillar() =>
        Once(
            "pillar",
            128,
            512,
            GroundPixelsPerUnit,
            new Vector2(0.5f, 0),
            canvas =>
            {
                using SKPath rock = Ink.Poly(
                    true,
                    (14, 510),
                    (8, 300),
                    (20, 120),
                    (40, 12),
                    (92, 8),
                    (116, 110),
                    (120, 320),
                    (114, 510)
                );
                Ink.Shaded(canvas, rock, Color.Rgb(0xB4A6D6), Color.Rgb(0x6E5C9E), 6);
                using SKPaint crack = Stroke(Palette.Ink.WithAlpha(0.5f), 4);
                canvas.DrawLine(40, 140, 62, 210, crack);
                canvas.DrawLine(80, 300, 64, 380, crack);
                using SKPath moss = Ink.Box(30, 4, 100, 30, 14);
                Ink.Part(canvas, moss, Grass, 5);
            }
        );

    public static Sprite Tree() =>
        Once(
            "tree",
            180,
            240,
            80,
            new Vector2(0.5f, 0),
            canvas =>
            {
                using (SKPath trunk = Ink.Box(76, 130, 104, 238, 8))
                    Ink.Part(canvas, trunk, Bark, 5);
                using SKPath crown = Ink.Union(
                    Ink.Circle(90, 80, 62),
                    Ink.Circle(48, 118, 40),
                    Ink.Circle(132, 116, 42),
                    Ink.Circle(90, 132, 40)
                );
                Ink.Shaded(canvas, crown, Color.Rgb(0x7FD46A), Leaf, 5);
                using SKPaint shine = Fill(Color.white.WithAlpha(0.35f));
                canvas.DrawOval(new SKRect(52, 36, 92, 58), shine);
                using SKPaint fruit = Fill(Palette.Red);
                canvas.DrawCircle(62, 96, 6, fruit);
                canvas.DrawCircle(120, 84, 6, fruit);
                canvas.DrawCircle(100, 134, 6, fruit);
            }
        );

    public static Sprite Bush() =>
        Once(
            "bush",
            170,
            90,
            80,
            new Vector2(0.5f, 0),
            canvas =>
            {
                using SKPath bush = Ink.Union(
                    Ink.Circle(50, 58, 32),
                    Ink.Circle(88, 46, 40),
                    Ink.Circle(126, 60, 30),
                    Ink.Box(20, 56, 150, 88, 10)
                );
                Ink.Shaded(canvas, bush, Color.Rgb(0x6CCB5E), Color.Rgb(0x3E9A48), 5);
                using SKPaint flower = Fill(Palette.Pink);
                canvas.DrawCircle(70, 40, 5, flower);
                canvas.DrawCircle(112, 56, 5, flower);
            }
        );

    public static Sprite Flowers() =>
        Once(
            "flowers",
            96,
            64,
            80,
            new Vector2(0.5f, 0),
            canvas =>
            {
                using SKPaint stem = Stroke(Color.Rgb(0x3E9A48), 4);
                (float x, float y, Color c)[] heads =
                [
                    (20, 28, Palette.Gold),
                    (48, 14, Palette.Pink),
                    (76, 30, Color.white),
                ];
                foreach ((float x, float y, Color c) in heads)
                {
                    canvas.DrawLine(x, 62, x, y, stem);
                    using SKPath petals = Ink.Union(
                        Ink.Circle(x - 7, y, 6),
                        Ink.Circle(x + 7, y, 6),
                        Ink.Circle(x, y - 7, 6),
                        Ink.Circle(x, y + 7, 6)
                    );
                    Ink.Part(canvas, petals, c, 3);
                    using SKPaint heart = Fill(Palette.Orange);
                    canvas.DrawCircle(x, y, 4, heart);
                }
            }
        );

    /// <summary>The sky from its top to the horizon, to be stretched over the whole backdrop.</summary>
    public static Sprite Sky() =>
        Once(
            "sky",
            8,
            256,
            32,
            new Vector2(0.5f, 0.5f),
            canvas =>
            {
                using var paint = new SKPaint();
                using SKShader shade = SKShader.CreateLinearGradient(
                    new SKPoint(0, 0),
                    new SKPoint(0, 256),
                    [Sk(Color.Rgb(0x7FA8FF)), Sk(Color.Rgb(0xBFD0FF)), Sk(Color.Rgb(0xFFE2C4))],
                    [0, 0.55f, 1],
                    SKShaderTileMode.Clamp
                );
                paint.Shader = shade;
                canvas.DrawRect(new SKRect(0, 0, 8, 256), paint);
            }
        );

    public static Sprite Sun() =>
        Once(
            "sun",
            160,
            160,
            80,
            new Vector2(0.5f, 0.5f),
            canvas =>
            {
                using var glow = new SKPaint { IsAntialias = true };
                using SKShader halo = SKShader.CreateRadialGradient(
                    new SKPoint(80, 80),
                    80,
                    [Sk(Color.Rgb(0xFFF3B0).WithAlpha(0.9f)), Sk(Color.Rgb(0xFFE08A).WithAlpha(0))],
                    SKShaderTileMode.Clamp
                );
                glow.Shader = halo;
                canvas.DrawCircle(80, 80, 80, glow);
                using SKPath disc = Ink.Circle(80, 80, 40);
                Ink.Part(canvas, disc, Color.Rgb(0xFFE55C), 0);
            }
        );

    public static Sprite Cloud() =>
        Once(
            "cloud",
            260,
            120,
            80,
            new Vector2(0.5f, 0.5f),
            canvas =>
            {
                using SKPath cloud = Ink.Union(
                    Ink.Circle(80, 70, 38),
                    Ink.Circle(132, 52, 48),
                    Ink.Circle(186, 72, 36),
                    Ink.Box(44, 70, 222, 110, 20)
                );
                Ink.Shaded(canvas, cloud, Color.white, Color.Rgb(0xE3DBFF), 0);
            }
        );

    /// <summary>A strip of mountains whose two ends meet, standing on its foot's left end.</summary>
    public static Sprite Mountains() =>
        Once(
            "mountains",
            1024,
            MountainStrip,
            MountainPixelsPerUnit,
            new Vector2(0, 0),
            canvas =>
            {
                Range(
                    canvas,
                    MountainStrip,
                    3,
                    120 + MountainFoot,
                    70,
                    Color.Rgb(0xC6B8F2),
                    Color.Rgb(0xA896E0),
                    snow: true
                );
            }
        );

    /// <summary>A strip of rolling hills whose two ends meet, standing on its foot's left end.</summary>
    public static Sprite Hills() =>
        Once(
            "hills",
            1024,
            HillStrip,
            HillPixelsPerUnit,
            new Vector2(0, 0),
            canvas =>
            {
                Range(canvas, HillStrip, 4, HillHeight, 36, Color.Rgb(0x9ADA86), Color.Rgb(0x6FBF73), snow: false);
                using SKPaint dot = Fill(Color.Rgb(0x4FA35A));
                for (int i = 0; i < 14; i++)
                {
                    float x = 30 + i * 72 + Hash(i) % 30;
                    float y = HillStrip - Ridge(x, 4, HillHeight, 36) + 18;
                    canvas.DrawCircle(x, y - 10, 12, dot);
                    canvas.DrawRect(new SKRect(x - 2, y - 2, x + 2, y + 6), dot);
                }
            }
        );

    /// <summary>How high a ridge of the given number of waves stands at x; it repeats every 1024 pixels.</summary>
    static float Ridge(float x, int waves, float height, float swing)
    {
        float a = x / 1024 * MathF.Tau;
        return height + swing * (0.6f * MathF.Sin(a * waves) + 0.4f * MathF.Sin(a * waves * 2 + 1.3f));
    }

    static void Range(SKCanvas canvas, int h, int waves, float height, float swing, Color top, Color foot, bool snow)
    {
        using SKPath land = Ink.Trace(b =>
        {
            b.MoveTo(0, h);
            for (int x = 0; x <= 1024; x += 8)
                b.LineTo(x, h - Ridge(x, waves, height, swing));
            b.LineTo(1024, h);
            b.Close();
        });
        Ink.Shaded(canvas, land, top, foot, 0);
        if (!snow)
            return;
        // Snow on the high ground only, deepest on the peaks, inside the mountains' outline.
        canvas.Save();
        canvas.ClipPath(land, antialias: true);
        using SKPaint cap = Stroke(Color.white.WithAlpha(0.9f), 6);
        float snowLine = h - height - swing * 0.3f;
        for (int x = 0; x <= 1024; x += 3)
        {
            float y = h - Ridge(x, waves, height, swing);
            if (y < snowLine)
                canvas.DrawLine(x, y - 4, x, y + (snowLine - y) * 0.8f + 4, cap);
        }
        canvas.Restore();
    }
}
