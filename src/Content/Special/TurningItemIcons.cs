using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Special;

/// <summary>
/// The level strip's icons of the candle ring and the fruit turntable, in their models' colours with the kit's thick
/// ink edge: a pink cake with three lit candles, and a target board with an orange and a dagger stuck in it.
/// </summary>
static class TurningItemIcons
{
    public const string CandleRing = "special_candles";
    public const string FruitTurntable = "special_fruit";

    /// <summary>The square the pictures are drawn on, scaled to the icon's own.</summary>
    const float Drawn = 160;
    const float Ink = 10;

    /// <summary>Paints one of the pictures on a square of <paramref name="box"/> units.</summary>
    public static void Paint(SKCanvas canvas, float box, Action<SKCanvas> picture)
    {
        canvas.Save();
        canvas.Scale(box / Drawn);
        picture(canvas);
        canvas.Restore();
    }

    static readonly Color Icing = Color.Rgb(0xFFF8F0);
    static readonly Color Cake = Color.Rgb(0xFFC2D6);
    static readonly Color Wax = Color.Rgb(0xFF7FA8);
    static readonly Color Flame = Color.Rgb(0xFF7A1A);
    static readonly Color FlameCore = Color.Rgb(0xFFF3A0);
    static readonly Color Wood = Color.Rgb(0xB8763E);
    static readonly Color Steel = Color.Rgb(0xD9DEE8);
    static readonly Color Grip = Color.Rgb(0xC8323C);

    /// <summary>Draws a shape's ink edge, then fills it, so that the edge shows outside it only.</summary>
    static void Inked(Action<SKPaint> draw, Color colour)
    {
        using SKPaint edge = Stroke(Palette.Ink, Ink);
        edge.StrokeJoin = SKStrokeJoin.Round;
        draw(edge);
        using SKPaint fill = Fill(colour);
        draw(fill);
    }

    static void Shine(SKCanvas canvas, float x, float y, float rx, float ry)
    {
        using SKPaint paint = Fill(Color.white.WithAlpha(0.6f));
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    public static void PaintCandleRing(SKCanvas canvas)
    {
        // The cake's side, then its iced top seen a little from above.
        Inked(p => canvas.DrawRoundRect(new SKRect(18, 84, 142, 138), 14, 14, p), Cake);
        Inked(p => canvas.DrawOval(80, 86, 62, 20, p), Icing);
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(50, 84), (80, 90), (110, 84)])
        {
            Inked(p => canvas.DrawRoundRect(new SKRect(x - 7, y - 44, x + 7, y), 4, 4, p), Wax);
            using SKPaint stripe = Fill(Icing);
            canvas.DrawRect(new SKRect(x - 7, y - 30, x + 7, y - 22), stripe);
            using var flame = new SKPathBuilder();
            flame.MoveTo(x, y - 74);
            flame.CubicTo(x + 12, y - 60, x + 10, y - 48, x, y - 48);
            flame.CubicTo(x - 10, y - 48, x - 12, y - 60, x, y - 74);
            flame.Close();
            using SKPath path = flame.Detach();
            Inked(p => canvas.DrawPath(path, p), Flame);
            using SKPaint core = Fill(FlameCore);
            canvas.DrawOval(x, y - 54, 4, 6, core);
        }
        Shine(canvas, 40, 110, 8, 14);
    }

    public static void PaintFruitTurntable(SKCanvas canvas)
    {
        Inked(p => canvas.DrawCircle(78, 84, 66, p), Wood);
        (float Radius, uint Colour)[] rings =
        [
            (58, 0xF4F1FA),
            (46, 0xE8343C),
            (28, 0xF4F1FA),
            (18, 0x39B7FF),
            (8, 0xFFC928),
        ];
        foreach ((float radius, uint colour) in rings)
        {
            using SKPaint fill = Fill(Color.Rgb(colour));
            canvas.DrawCircle(78, 84, radius, fill);
        }
        // An orange on the board's rim, and a dagger stuck beside it.
        Inked(p => canvas.DrawCircle(52, 44, 22, p), Palette.Orange);
        Shine(canvas, 45, 36, 6, 8);
        using var leaf = new SKPathBuilder();
        leaf.MoveTo(54, 22);
        leaf.QuadTo(66, 8, 76, 16);
        leaf.QuadTo(66, 26, 54, 22);
        leaf.Close();
        using SKPath leafPath = leaf.Detach();
        Inked(p => canvas.DrawPath(leafPath, p), Palette.Green);
        using var blade = new SKPathBuilder();
        blade.MoveTo(96, 92);
        blade.LineTo(136, 132);
        blade.LineTo(128, 140);
        blade.Close();
        using SKPath bladePath = blade.Detach();
        Inked(p => canvas.DrawPath(bladePath, p), Steel);
        Inked(p => canvas.DrawRoundRect(new SKRect(122, 118, 152, 126), 3, 3, p), Palette.Gold);
        Inked(p => canvas.DrawRoundRect(new SKRect(136, 126, 150, 152), 5, 5, p), Grip);
    }
}
