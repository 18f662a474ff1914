/*
 * Paints the skin tiles' small pictures in code, from ovals, rounded boxes, curves and strokes.
 * Register walks a table of paths and painters and gives Resources a factory for each; the factory
 * passes its painter to SpritePainter.Get, which supplies the canvas. Most parts go through shared
 * helpers that lay a wide ink stroke first and the colour over it. Nothing sorts the parts, so the
 * order of calls within a painter is its depth order, back to front. The padlock is outside the
 * table and is fetched through its own method.
 */
using SkiaSharp;
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Skin;

/// <summary>
/// The tiles' pictures of the chairs, pipe ports and decorations under "UI/", painted in the colours of their
/// models with the kit's thick ink edge, and the padlock that a locked tile wears.
/// </summary>
static class SkinIcons
{
    /// <summary>
    /// The painters' coordinates are plain numbers laid out for a square of this side, y growing
    /// downwards. They are not derived from it, so another size means redrawing the icons.
    /// </summary>
    const int Pixels = 200;
    /// <summary>
    /// How far the ink shows beyond a part's outline, so a part needs that much room to the border:
    /// the armchair's arm starting at x = 16 has ink from x = 4. The ink's colour is Palette.Ink.
    /// </summary>
    const float Ink = 12;

    /// <summary>
    /// The padlock's body takes Palette.Gold instead, so a change here does not reach it.
    /// </summary>
    static readonly Color Gold = Color.Rgb(0xFFC83A),
        Wood = Color.Rgb(0xC98A4B),
        DarkWood = Color.Rgb(0xA86B34),
        Cushion = Color.Rgb(0xFFF1D6),
        Velvet = Color.Rgb(0x5B6CFF),
        VelvetLight = Color.Rgb(0x8C99FF),
        Crimson = Color.Rgb(0xD6213A),
        Bean = Color.Rgb(0xFF8A2E),
        BeanShade = Color.Rgb(0xE06A1A),
        Steel = Color.Rgb(0x9098A8),
        Charcoal = Color.Rgb(0x2F3547),
        Mint = Color.Rgb(0x39D28A),
        Glass = Color.Rgb(0xCFEFFF),
        Rubber = Color.Rgb(0x2F8CFF),
        Brass = Color.Rgb(0xFFC53A),
        Petal = Color.Rgb(0xFF6A9A),
        Lens = Color.Rgb(0x1A1424),
        Red = Color.Rgb(0xE23A3A),
        Cup = Color.Rgb(0x2B2440),
        Pad = Color.Rgb(0xFF6A9A);

    /// <summary>
    /// A path serves both as the resource's address under the UI root and as part of the sprite's
    /// key, so it must be unique. A painter without a row here is not registered.
    /// </summary>
    static IEnumerable<(string Path, Action<SKCanvas> Paint)> All =>
        [
            ("ChairIcon/stool", Stool),
            ("ChairIcon/milking_stool", MilkingStool),
            ("ChairIcon/armchair", Armchair),
            ("ChairIcon/throne", Throne),
            ("ChairIcon/beanbag", Beanbag),
            ("ChairIcon/swivel", Swivel),
            ("PortIcon/port_ring", PortRing),
            ("PortIcon/port_trumpet", PortTrumpet),
            ("PortIcon/port_flower", PortFlower),
            ("DecorateIcon/shades", Shades),
            ("DecorateIcon/stardrop", Stardrop),
            ("DecorateIcon/headphones", Headphones),
        ];

    public static void Register()
    {
        // The loop's variables are new on each pass, so each factory keeps its own path and
        // painter however late it runs.
        foreach ((string path, Action<SKCanvas> paint) in All)
            Resources.Register(
                UIResources.UI + path,
                () => SpritePainter.Get("skin-" + path, Pixels, Pixels, default, paint)
            );
    }

    /// <summary>A gold padlock with a keyhole.</summary>
    public static Sprite Padlock() => SpritePainter.Get("skin-padlock", 120, 140, default, PaintPadlock);

    static void PaintPadlock(SKCanvas canvas)
    {
        // The half circle runs from (30, 44) over the top to (90, 44), where the straight legs
        // take over. Ink for arc and legs is laid before any metal; otherwise the legs' ink would
        // cut across the arc's metal at the joins.
        using (SKPaint shackleInk = Stroke(Palette.Ink, 34))
            canvas.DrawArc(new SKRect(30, 14, 90, 74), 180, 180, false, shackleInk);
        using (SKPaint shackleInk = Stroke(Palette.Ink, 34))
        {
            canvas.DrawLine(30, 44, 30, 70, shackleInk);
            canvas.DrawLine(90, 44, 90, 70, shackleInk);
        }
        using (SKPaint shackle = Stroke(Color.Rgb(0xD8D4E0), 14))
        {
            canvas.DrawArc(new SKRect(30, 14, 90, 74), 180, 180, false, shackle);
            canvas.DrawLine(30, 44, 30, 70, shackle);
            canvas.DrawLine(90, 44, 90, 70, shackle);
        }
        // Drawn after the shackle, whose legs end at y = 70, so that the body, starting at y = 62,
        // hides their feet.
        Shape(canvas, p => p.AddRoundRect(new SKRoundRect(new SKRect(12, 62, 108, 130), 16)), Palette.Gold);
        using SKPaint hole = Fill(Palette.Ink);
        // The slot starts at y = 90, inside the circle that reaches down to y = 99, so the two
        // merge into one keyhole.
        canvas.DrawCircle(60, 88, 11, hole);
        canvas.DrawRect(55, 90, 10, 24, hole);
        Shine(canvas, 30, 76, 8, 14);
    }

    /// <summary>A filled shape in its colour inside an ink edge.</summary>
    static void Shape(SKCanvas canvas, Action<SKPathBuilder> build, Color colour)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        using SKPath path = builder.Detach();
        // A stroke is centred on its path, so half of it falls inside the shape. Doubling the
        // width leaves 12 outside, and the fill painted next covers the inner half.
        using (SKPaint edge = Stroke(Palette.Ink, Ink * 2))
            canvas.DrawPath(path, edge);
        using SKPaint fill = Fill(colour);
        canvas.DrawPath(path, fill);
    }

    static void Oval(SKCanvas canvas, SKRect rect, Color colour) => Shape(canvas, p => p.AddOval(rect), colour);

    static void Box(SKCanvas canvas, SKRect rect, float radius, Color colour) =>
        Shape(canvas, p => p.AddRoundRect(new SKRoundRect(rect, radius)), colour);

    /// <summary>A thick inked stroke, for legs and rods.</summary>
    static void Rod(SKCanvas canvas, float x0, float y0, float x1, float y1, float width, Color colour)
    {
        // An open line has no inside to fill, so the colour is a second, narrower stroke. A rod 22
        // wide gets ink 46 wide, which leaves 12 on either side.
        using (SKPaint edge = Stroke(Palette.Ink, width + Ink * 2))
            canvas.DrawLine(x0, y0, x1, y1, edge);
        using SKPaint fill = Stroke(colour, width);
        canvas.DrawLine(x0, y0, x1, y1, fill);
    }

    /// <summary>
    /// A translucent white highlight without ink, drawn after the part it lies on. The last two
    /// numbers are half-widths, so 20 and 7 give an oval 40 by 14.
    /// </summary>
    static void Shine(SKCanvas canvas, float x, float y, float rx, float ry)
    {
        using SKPaint paint = Fill(Color.white.WithAlpha(0.6f));
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    // ---- Chairs ----

    static void Stool(SKCanvas canvas)
    {
        Box(canvas, new SKRect(56, 116, 144, 176), 30, Color.Rgb(0xE9EEF8));
        Rod(canvas, 100, 96, 100, 150, 22, Color.Rgb(0xE9EEF8));
        // The seat comes last and covers the top of the post, which starts at y = 96, above the
        // seat's lower edge at 108.
        Oval(canvas, new SKRect(34, 52, 166, 108), Color.Rgb(0xFF4D5E));
        Shine(canvas, 72, 68, 20, 7);
    }

    static void MilkingStool(SKCanvas canvas)
    {
        Rod(canvas, 66, 100, 40, 176, 14, DarkWood);
        Rod(canvas, 134, 100, 160, 176, 14, DarkWood);
        // The middle leg ends lower than the outer two, 184 against 176, which makes it look
        // nearer.
        Rod(canvas, 100, 104, 100, 184, 14, DarkWood);
        Oval(canvas, new SKRect(36, 70, 164, 116), Wood);
        Oval(canvas, new SKRect(46, 58, 154, 98), Cushion);
        Shine(canvas, 76, 70, 18, 6);
    }

    static void Armchair(SKCanvas canvas)
    {
        Box(canvas, new SKRect(46, 24, 154, 130), 34, Velvet);
        Rod(canvas, 58, 160, 56, 182, 12, Color.Rgb(0x3A2A1E));
        Rod(canvas, 142, 160, 144, 182, 12, Color.Rgb(0x3A2A1E));
        // The seat covers the tops of the legs, and the arms after it cover the seat's ends: the
        // seat runs from x = 38 to 162, the arms reach in to 58 and 142.
        Box(canvas, new SKRect(38, 108, 162, 166), 22, Velvet);
        Box(canvas, new SKRect(16, 80, 58, 160), 20, VelvetLight);
        Box(canvas, new SKRect(142, 80, 184, 160), 20, VelvetLight);
        using SKPaint button = Fill(Color.Rgb(0xFFD84A));
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(80, 56), (120, 56), (100, 84)])
            canvas.DrawCircle(x, y, 6, button);
        Shine(canvas, 70, 38, 16, 6);
    }

    static void Throne(SKCanvas canvas)
    {
        Shape(
            canvas,
            p =>
            {
                // The back's outline is a crown of three points, mirrored about x = 100. Its
                // middle point is wide enough at y = 40 to hold the jewel, about 16 to either side
                // against a radius of 8.
                p.MoveTo(50, 130);
                p.LineTo(50, 40);
                p.LineTo(70, 60);
                p.LineTo(100, 16);
                p.LineTo(130, 60);
                p.LineTo(150, 40);
                p.LineTo(150, 130);
                p.Close();
            },
            Gold
        );
        Box(canvas, new SKRect(68, 56, 132, 124), 14, Crimson);
        Box(canvas, new SKRect(36, 118, 164, 156), 14, Gold);
        Box(canvas, new SKRect(50, 108, 150, 132), 10, Crimson);
        Oval(canvas, new SKRect(38, 156, 70, 184), Gold);
        Oval(canvas, new SKRect(130, 156, 162, 184), Gold);
        using SKPaint jewel = Fill(Color.Rgb(0x39D2FF));
        canvas.DrawCircle(100, 40, 8, jewel);
        Shine(canvas, 62, 80, 5, 14);
    }

    static void Beanbag(SKCanvas canvas)
    {
        Shape(
            canvas,
            p =>
            {
                p.MoveTo(30, 170);
                p.CubicTo(10, 110, 40, 40, 96, 44);
                p.CubicTo(150, 46, 190, 110, 170, 170);
                p.Close();
            },
            Bean
        );
        using (SKPaint hollow = Fill(BeanShade))
            canvas.DrawOval(100, 112, 46, 22, hollow);
        // The seam sweeps 80 degrees clockwise from 200, from the upper left to just past the top.
        using (SKPaint seam = Stroke(BeanShade, 5))
            canvas.DrawArc(new SKRect(52, 50, 148, 150), 200, 80, false, seam);
        Shine(canvas, 64, 84, 10, 20);
    }

    static void Swivel(SKCanvas canvas)
    {
        Rod(canvas, 100, 124, 100, 162, 16, Steel);
        Rod(canvas, 100, 164, 48, 178, 12, Charcoal);
        Rod(canvas, 100, 164, 152, 178, 12, Charcoal);
        Rod(canvas, 100, 164, 100, 184, 12, Charcoal);
        Box(canvas, new SKRect(56, 14, 144, 96), 26, Mint);
        // Four lines split the back, 88 wide, into five equal strips of 17.6: they fall at x =
        // 73.6, 91.2, 108.8 and 126.4.
        using (SKPaint mesh = Stroke(Color.Rgb(0x2AA46C), 4))
            for (int i = 1; i < 5; i++)
                canvas.DrawLine(56 + i * 17.6f, 24, 56 + i * 17.6f, 88, mesh);
        Box(canvas, new SKRect(40, 100, 160, 132), 16, Charcoal);
        Shine(canvas, 76, 30, 14, 6);
    }

    // ---- Pipe ports: the port on the end of a stub of glass pipe ----

    static void PipeStub(SKCanvas canvas)
    {
        // The ink is 8 wide here, so it ends at x = 200, the picture's border, as if the pipe ran
        // on. The glass is slightly see-through, and the ink's inner half tints its rim.
        using (SKPaint edge = Stroke(Palette.Ink, 8))
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(96, 70, 196, 130), 10), edge);
        using (SKPaint glass = Fill(Glass.WithAlpha(0.85f)))
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(96, 70, 196, 130), 10), glass);
        Shine(canvas, 150, 80, 34, 4);
    }

    static void PortRing(SKCanvas canvas)
    {
        // The pipe goes first in each port's painter, so that the port covers its near end.
        PipeStub(canvas);
        Oval(canvas, new SKRect(44, 36, 130, 164), Rubber);
        using (SKPaint hole = Fill(Glass))
            canvas.DrawOval(87, 100, 20, 40, hole);
        using (SKPaint band = Stroke(Color.white, 6))
            canvas.DrawOval(87, 100, 33, 55, band);
        Shine(canvas, 66, 62, 6, 14);
    }

    static void PortTrumpet(SKCanvas canvas)
    {
        PipeStub(canvas);
        Shape(
            canvas,
            p =>
            {
                p.MoveTo(110, 80);
                p.CubicTo(80, 80, 60, 40, 30, 24);
                p.LineTo(30, 176);
                p.CubicTo(60, 160, 80, 120, 110, 120);
                p.Close();
            },
            Brass
        );
        // The rim is centred on x = 32, close to the bell's straight left side at x = 30, and
        // hides that side.
        Oval(canvas, new SKRect(16, 24, 48, 176), Color.Rgb(0xF5A300));
        using (SKPaint hole = Fill(Color.Rgb(0x7A4A10)))
            canvas.DrawOval(32, 100, 8, 50, hole);
        Shine(canvas, 70, 62, 14, 5);
    }

    static void PortFlower(SKCanvas canvas)
    {
        PipeStub(canvas);
        // Keep this even: the two pinks alternate, and an odd count would put two alike side by
        // side where the ring closes.
        const int Petals = 8;
        for (int i = 0; i < Petals; i++)
        {
            float a = i * MathF.Tau / Petals;
            float x = 80 + MathF.Cos(a) * 44,
                y = 100 + MathF.Sin(a) * 44;
            Oval(canvas, new SKRect(x - 26, y - 26, x + 26, y + 26), i % 2 == 0 ? Petal : Color.Rgb(0xFFB0C8));
        }
        // Covers the petals' inner ends, which reach to 18 from the centre while this disc has a
        // radius of 28.
        Oval(canvas, new SKRect(52, 72, 108, 128), Color.Rgb(0xFFD84A));
        using (SKPaint hole = Fill(Glass))
            canvas.DrawCircle(80, 100, 14, hole);
    }

    // ---- Decorations ----

    static void Shades(SKCanvas canvas)
    {
        Rod(canvas, 30, 78, 170, 78, 10, Red);
        Shape(
            canvas,
            p =>
            {
                // Both lenses are contours of one path, so all their ink lies under both fills.
                // The gap between them is 12 wide and fills with ink, forming the bridge.
                p.AddRoundRect(new SKRoundRect(new SKRect(22, 74, 94, 130), 26));
                p.AddRoundRect(new SKRoundRect(new SKRect(106, 74, 178, 130), 26));
            },
            Lens
        );
        Shine(canvas, 44, 90, 12, 6);
        Shine(canvas, 128, 90, 12, 6);
    }

    static void Stardrop(SKCanvas canvas)
    {
        foreach (float x in (ReadOnlySpan<float>)[60, 140])
        {
            Rod(canvas, x, 26, x, 64, 6, Gold);
            Oval(canvas, new SKRect(x - 10, 18, x + 10, 38), Gold);
            using SKPath star = Icons.Star(x, 112, 42, 18);
            // Shape's two steps are repeated here because the star arrives as a finished path,
            // while Shape takes a callback that builds one.
            using (SKPaint edge = Stroke(Palette.Ink, Ink * 2))
                canvas.DrawPath(star, edge);
            using (SKPaint fill = Fill(Gold))
                canvas.DrawPath(star, fill);
            Shine(canvas, x - 8, 104, 5, 9);
        }
    }

    static void Headphones(SKCanvas canvas)
    {
        using (SKPaint edge = Stroke(Palette.Ink, 22 + Ink * 2))
            canvas.DrawArc(new SKRect(40, 30, 160, 170), 180, 180, false, edge);
        using (SKPaint band = Stroke(Cup, 22))
            canvas.DrawArc(new SKRect(40, 30, 160, 170), 180, 180, false, band);
        // The cups hide the band's open ends at (40, 100) and (160, 100), and the pads then
        // overlap the cups' inner edges.
        Box(canvas, new SKRect(22, 90, 66, 166), 20, Cup);
        Box(canvas, new SKRect(134, 90, 178, 166), 20, Cup);
        Box(canvas, new SKRect(50, 100, 70, 156), 8, Pad);
        Box(canvas, new SKRect(130, 100, 150, 156), 8, Pad);
        Shine(canvas, 36, 110, 5, 14);
        Shine(canvas, 148, 110, 5, 14);
    }
}
