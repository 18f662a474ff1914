/*
 * Paints the artwork of the result and championship screens in code. Each sprite method hands
 * SpritePainter.Get a distinct name, a pixel size, a border and a callback that draws on the
 * canvas. The callbacks work back to front, since a later shape covers an earlier one, and lean on
 * the private helpers for stars, rays, coins, cloud and confetti. Paths, shading and inked lines
 * come from Ink, and the titles leave their banner to Ribbon.Paint. A title scales its canvas
 * before anything else, so its coordinates are plan units, not pixels.
 */
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Views.Results.Art.Ink;

namespace Tamber.Content.Views.Results.Art;

/// <summary>
/// The pictures of the result and championship screens, painted on first sight: the victory and defeat titles,
/// the golden cup, the turning rays behind a prize, a pile of coins, and the level strip's stops.
/// </summary>
static class ResultPictures
{
    /// <summary>
    /// Keep width and height at the plan's 2:1 ratio. TitleScale comes from the width alone: 760 /
    /// 1040 is about 0.73, which turns the plan's 520 units of height into 380 pixels.
    /// </summary>
    public const int TitleWidth = 760;
    public const int TitleHeight = 380;

    /// <summary>The titles are drawn on a 1040 × 520 plan and painted smaller, to leave the screens room.</summary>
    const float TitleScale = TitleWidth / 1040f;
    /// <summary>
    /// Cup derives its rays and its scale from this size, but the offset of 40 above the cup is a
    /// fixed number.
    /// </summary>
    public const int CupSize = 560;
    public const int RaysSize = 1100;
    public const int StopSize = 128;

    /// <summary>
    /// These three colours serve the defeat title alone: the ribbon, the cloud and the drops.
    /// </summary>
    static readonly Color Slate = Color.Rgb(0x6D6A9C);
    static readonly Color Storm = Color.Rgb(0x9A97B8);
    static readonly Color Rain = Color.Rgb(0x7FD0FF);
    /// <summary>
    /// ConfettiAround picks from this array by index modulo its length, so adding or reordering
    /// colours recolours the scattered bits.
    /// </summary>
    static readonly Color[] Confetti = [Palette.Pink, Palette.Blue, Palette.Green, Palette.Gold, Palette.Purple];

    /// <summary>Three gold stars over a red ribbon that reads "VICTORY!", in a burst of confetti.</summary>
    public static Sprite Victory() =>
        SpritePainter.Get(
            "result-victory",
            TitleWidth,
            TitleHeight,
            default,
            canvas =>
            {
                canvas.Scale(TitleScale);
                // The rays go down first, as the backdrop. The stars then stand just clear of the
                // ribbon: the middle one reaches no lower than 140 + 104 = 244, while the band's
                // top edge there is 330 - 75 = 255.
                Burst(canvas, 520, 220, 300, Palette.Gold.WithAlpha(0.4f), 16);
                ConfettiAround(canvas);
                Star(canvas, 300, 190, 72, -16);
                Star(canvas, 740, 190, 72, 16);
                Star(canvas, 520, 140, 104, 0);
                // With its tails of 130 the ribbon spans 520 ± (380 + 130), so 10 to 1030 of the
                // plan's 1040 units. A wider band would run off the picture.
                Ribbon.Paint(canvas, "VICTORY!", 520, 330, 380, 1500, Palette.Red);
            }
        );

    /// <summary>A sulking rain cloud over a sagging slate ribbon that reads "DEFEAT".</summary>
    public static Sprite Defeat() =>
        SpritePainter.Get(
            "result-defeat",
            TitleWidth,
            TitleHeight,
            default,
            canvas =>
            {
                canvas.Scale(TitleScale);
                // Seven drops, 55 apart from x 350 to 680, step through heights 226, 238 and 250
                // and start again. They are painted before cloud and ribbon, so the cloud's base
                // at 218 hides the highest tips and the ribbon covers the ends of the lowest.
                for (int i = 0; i < 7; i++)
                {
                    float x = 350 + i * 55,
                        y = 226 + i % 3 * 12;
                    using SKPath drop = Trace(b =>
                    {
                        b.MoveTo(x, y - 22);
                        b.QuadTo(x + 14, y, x, y + 10);
                        b.QuadTo(x - 14, y, x, y - 22);
                        b.Close();
                    });
                    Part(canvas, drop, Rain, 5);
                }
                Cloud(canvas, 520, 118);
                // The negative bend puts the arc's centre above the band, so the middle hangs at
                // 330 while the ends rise to about 291.
                Ribbon.Paint(canvas, "DEFEAT", 520, 330, 340, -1500, Slate);
            }
        );

    /// <summary>An orange ribbon that reads "CHAMPION!" in a burst of confetti, over the champion's cup.</summary>
    public static Sprite ChampionTitle() =>
        SpritePainter.Get(
            "result-champion",
            TitleWidth,
            (int)(300 * TitleScale),
            default,
            canvas =>
            {
                canvas.Scale(TitleScale);
                // The move counts in plan units because the scale is already set. Plan heights 150
                // to 450 fill the picture, which centres the ribbon's middle at 300, and confetti
                // placed above 150 falls outside.
                canvas.Translate(0, -150);
                ConfettiAround(canvas);
                Ribbon.Paint(canvas, "CHAMPION!", 520, 300, 380, 1500, Palette.Orange);
            }
        );

    /// <summary>The championship's golden cup on a stepped base with a "1" on it.</summary>
    public static Sprite Cup() =>
        SpritePainter.Get(
            "result-cup",
            CupSize,
            CupSize,
            default,
            canvas =>
            {
                Burst(canvas, CupSize / 2f, CupSize * 0.45f, CupSize * 0.45f, Palette.Gold.WithAlpha(0.35f), 12);
                // At this size the scale is 1, so the plinth's foot lands at 40 + 480 = 520 of
                // 560.
                PaintCup(canvas, CupSize / 2f, 40, CupSize / 560f);
            }
        );

    /// <summary>Soft golden rays that turn behind a prize.</summary>
    public static Sprite Rays() =>
        SpritePainter.Get(
            "result-rays",
            RaysSize,
            RaysSize,
            default,
            canvas => Burst(canvas, RaysSize / 2f, RaysSize / 2f, RaysSize / 2f, Palette.Gold.WithAlpha(0.55f), 18)
        );

    /// <summary>A heap of gold coins, the prize of a title.</summary>
    public static Sprite CoinPile() =>
        SpritePainter.Get(
            "result-coin-pile",
            520,
            360,
            default,
            canvas =>
            {
                (float x, float y)[] coins =
                [
                    (120, 280),
                    (200, 300),
                    (290, 305),
                    (380, 292),
                    (160, 230),
                    (250, 240),
                    (340, 232),
                    (210, 180),
                    (300, 176),
                    (255, 120),
                    (420, 300),
                    (90, 300),
                ];
                // The array's order is the stacking order: the low rows come first and the higher
                // coins lie over them. The last two are low again, so they sit in front of their
                // neighbours.
                foreach ((float x, float y) in coins)
                    FlatCoin(canvas, x + 10, y);
                using SKPaint sparkle = SpritePainter.Fill(Color.white);
                Sparkle(canvas, 120, 110, 22);
                Sparkle(canvas, 420, 170, 16);
                Sparkle(canvas, 360, 80, 12);
            }
        );

    /// <summary>A stop of the level strip: a white disc in ink, tinted by its image to reached or not reached.</summary>
    public static Sprite Stop() =>
        SpritePainter.Get(
            "result-stop",
            StopSize,
            StopSize,
            default,
            canvas =>
            {
                using SKPath disc = Circle(StopSize / 2f, StopSize / 2f, StopSize / 2f - 6);
                // The fill stays near white so that a tint decides the final colour.
                Shaded(canvas, disc, Color.white, Palette.Shade(Color.white, -0.15f), 9);
                using SKPaint gloss = SpritePainter.Stroke(Color.white, 7);
                // Skia measures angles clockwise from three o'clock, so 200 to 260 degrees puts
                // the gloss on the upper left.
                canvas.DrawArc(new SKRect(26, 24, StopSize - 26, StopSize - 26), 200, 60, false, gloss);
            }
        );

    /// <summary>A gold star, the mark of a special level on the strip.</summary>
    public static Sprite Star() =>
        SpritePainter.Get("result-star", 96, 96, default, canvas => Star(canvas, 48, 51, 42, 0));

    /// <summary>A gold tile in ink, the skin bar's gauge while it has no skin's own tile to fill.</summary>
    public static Sprite Gauge() =>
        SpritePainter.Get(
            "result-gauge",
            128,
            128,
            default,
            canvas =>
            {
                using SKPath tile = Box(6, 6, 122, 122, 26);
                Shaded(canvas, tile, Palette.Shade(Palette.Gold, 0.2f), Palette.GoldDeep, 8);
                using SKPath star = Kits.Widgets.Icons.Star(64, 67, 34, 15);
                Part(canvas, star, Palette.Shade(Palette.Gold, 0.5f), 6);
            }
        );

    /// <summary>The strip's joining line: a white bar in ink, tinted like the stops.</summary>
    public static Sprite Link() =>
        SpritePainter.Get(
            "result-link",
            64,
            40,
            new System.Numerics.Vector4(20, 0, 20, 0),
            canvas =>
            {
                using SKPath bar = Box(4, 6, 60, 34, 12);
                Part(canvas, bar, Color.white, 7);
            }
        );

    /// <summary>
    /// Paints the cup around x = 0 in units of its own, about 440 wide without the ink and 480
    /// high, then maps them to the caller's canvas. The lip starts at 24, so the visible cup begins
    /// 24 × scale below top.
    /// </summary>
    public static void PaintCup(SKCanvas canvas, float cx, float top, float scale)
    {
        canvas.Save();
        // Moving before scaling keeps cx and top in the caller's units: a point (x, y) lands at
        // (cx + x × scale, top + y × scale).
        canvas.Translate(cx, top);
        canvas.Scale(scale);
        Color gold = Palette.Gold,
            deep = Palette.GoldDeep;
        // Each side draws the outer half of its oval: the left from 90 degrees through 180, the
        // right from -90 through 0. Coming first, the handles have their upper ends covered by the
        // bowl.
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath handle = Trace(b =>
                b.AddArc(new SKRect(side * 150 - 70, 60, side * 150 + 70, 230), side < 0 ? 90 : -90, 180)
            );
            Line(canvas, handle, gold, 26, 9);
        }
        using SKPath bowl = Trace(b =>
        {
            b.MoveTo(-160, 40);
            b.LineTo(160, 40);
            b.CubicTo(160, 230, 90, 300, 0, 300);
            b.CubicTo(-90, 300, -160, 230, -160, 40);
            b.Close();
        });
        Shaded(canvas, bowl, Palette.Shade(gold, 0.2f), deep, 10);
        using SKPath lip = Box(-172, 24, 172, 60, 16);
        Shaded(canvas, lip, Palette.Shade(gold, 0.3f), gold, 10);
        using SKPath star = Kits.Widgets.Icons.Star(0, 165, 62, 27);
        Part(canvas, star, Palette.Shade(gold, 0.45f), 8);
        using SKPaint shine = SpritePainter.Stroke(Color.white.WithAlpha(0.7f), 16);
        canvas.DrawArc(new SKRect(-130, -60, 130, 270), 160, 40, false, shine);
        using SKPath stem = Box(-30, 290, 30, 360, 8);
        // From here down each part overlaps the one before it, so no gap shows: the stem starts at
        // 290 inside a bowl that ends at 300, and the plinth starts at 412 under a step that ends
        // at 420.
        Shaded(canvas, stem, gold, deep, 9);
        using SKPath knob = Oval(0, 360, 62, 20);
        Shaded(canvas, knob, Palette.Shade(gold, 0.2f), deep, 9);
        using SKPath step = Box(-130, 372, 130, 420, 14);
        Shaded(canvas, step, Color.Rgb(0x8A4FD8), Color.Rgb(0x5B3FC4), 10);
        using SKPath plinth = Box(-170, 412, 170, 480, 16);
        Shaded(canvas, plinth, Color.Rgb(0x6A4FD8), Color.Rgb(0x3A2A6E), 10);
        Lettering.Centred(canvas, "1", 0, 445, 58, Palette.Gold);
        canvas.Restore();
    }

    static void FlatCoin(SKCanvas canvas, float x, float y)
    {
        using SKPath edge = Oval(x, y + 10, 50, 26);
        // The same oval, 10 units lower and darker, shows below the face as the coin's thickness,
        // so it has to be painted first.
        Part(canvas, edge, Palette.GoldDeep, 7);
        using SKPath face = Oval(x, y, 50, 26);
        Shaded(canvas, face, Palette.Gold, Palette.GoldFace, 7);
        using SKPath inner = Oval(x, y, 32, 15);
        using SKPaint ring = SpritePainter.Stroke(Palette.GoldDeep, 5);
        canvas.DrawPath(inner, ring);
    }

    static void Star(SKCanvas canvas, float cx, float cy, float r, float degrees)
    {
        canvas.Save();
        // Turning about the star's own centre tilts it in place, and the lighter inner star, set
        // slightly lower, turns with it. Positive degrees run clockwise.
        canvas.RotateDegrees(degrees, cx, cy);
        using SKPath star = Kits.Widgets.Icons.Star(cx, cy, r, r * 0.5f);
        Shaded(canvas, star, Palette.Shade(Palette.Gold, 0.25f), Palette.GoldDeep, 10);
        using SKPath inner = Kits.Widgets.Icons.Star(cx, cy + r * 0.06f, r * 0.55f, r * 0.27f);
        using SKPaint light = SpritePainter.Fill(Palette.Shade(Palette.Gold, 0.45f));
        canvas.DrawPath(inner, light);
        canvas.Restore();
    }

    static void Sparkle(SKCanvas canvas, float cx, float cy, float r)
    {
        using SKPath spark = Poly(
            true,
            (cx, cy - r),
            (cx + r * 0.25f, cy - r * 0.25f),
            (cx + r, cy),
            (cx + r * 0.25f, cy + r * 0.25f),
            (cx, cy + r),
            (cx - r * 0.25f, cy + r * 0.25f),
            (cx - r, cy),
            (cx - r * 0.25f, cy - r * 0.25f)
        );
        // The waist points lie a quarter of r from the centre on both axes, which pinches the
        // shape into four thin tips: for r = 20 they sit at 5, the tips at 20.
        Part(canvas, spark, Color.white, 4);
    }

    static void Cloud(SKCanvas canvas, float cx, float cy)
    {
        using SKPath cloud = Union(
            Circle(cx - 120, cy + 30, 70),
            Circle(cx - 40, cy - 20, 95),
            Circle(cx + 70, cy - 5, 85),
            Circle(cx + 140, cy + 40, 60),
            Box(cx - 170, cy + 20, cx + 190, cy + 100, 40)
        );
        // The five shapes are joined into one path first, so shading and ink treat the cloud as a
        // single body. It spans cy - 115 to cy + 100.
        Shaded(canvas, cloud, Palette.Shade(Storm, 0.2f), Palette.Shade(Storm, -0.15f), 10);
        // A sulking face: shut eyes, a pout and a puff of its own breath.
        foreach (int side in new[] { -1, 1 })
        {
            using SKPath lid = Arc(cx + side * 50, cy + 20, 20, 14, 200, 140);
            Line(canvas, lid, Palette.Ink, 9, 0);
        }
        using SKPath pout = Arc(cx, cy + 80, 28, 16, 200, 140);
        Line(canvas, pout, Palette.Ink, 9, 0);
        using SKPaint blush = SpritePainter.Fill(Color.Rgb(0xFF8AA8).WithAlpha(0.5f));
        canvas.DrawOval(new SKRect(cx - 110, cy + 40, cx - 70, cy + 62), blush);
        canvas.DrawOval(new SKRect(cx + 70, cy + 40, cx + 110, cy + 62), blush);
    }

    /// <summary>Rays from a centre, fading out towards the rim.</summary>
    static void Burst(SKCanvas canvas, float cx, float cy, float radius, Color colour, int rays)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using SKShader fade = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy),
            radius,
            [SpritePainter.Sk(colour), SpritePainter.Sk(colour.WithAlpha(0))],
            SKShaderTileMode.Clamp
        );
        paint.Shader = fade;
        // Half a ray's width in radians. A ray fills half of its step, so rays and gaps are
        // equally wide: 16 rays stand 22.5 degrees apart, each 11.25 wide.
        float half = MathF.PI / rays / 2;
        for (int i = 0; i < rays; i++)
        {
            float a = i * 2 * MathF.PI / rays;
            using SKPath ray = Poly(
                true,
                (cx, cy),
                (cx + MathF.Cos(a - half) * radius, cy + MathF.Sin(a - half) * radius),
                (cx + MathF.Cos(a + half) * radius, cy + MathF.Sin(a + half) * radius)
            );
            canvas.DrawPath(ray, paint);
        }
    }

    static void ConfettiAround(SKCanvas canvas)
    {
        (float x, float y, float turn)[] bits =
        [
            (120, 120, 20),
            (200, 60, -35),
            (900, 90, 40),
            (960, 200, -20),
            (80, 260, 60),
            (840, 40, 10),
            (420, 30, -50),
            (640, 40, 30),
            (980, 330, 15),
            (60, 400, -25),
        ];
        for (int i = 0; i < bits.Length; i++)
        {
            // Saving and restoring around each bit keeps the turns from adding up over the loop.
            canvas.Save();
            canvas.RotateDegrees(bits[i].turn, bits[i].x, bits[i].y);
            using SKPath bit = Box(bits[i].x - 16, bits[i].y - 8, bits[i].x + 16, bits[i].y + 8, 3);
            // Ten bits share five colours, so bits 0 and 5 are both pink.
            Part(canvas, bit, Confetti[i % Confetti.Length], 4);
            canvas.Restore();
        }
    }
}
