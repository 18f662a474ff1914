using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Views.Results.Art;

/// <summary>
/// Title lettering painted into pictures: the game's bold typeface in white or gold with a thick ink edge, set
/// straight or along an arch. The typeface is read from the program's data folder when a picture is first painted.
/// </summary>
static class Lettering
{
    const string BoldFile = "Fredoka_700Bold.ttf";

    static readonly Static<SKTypeface?> bold = new(() =>
        SKTypeface.FromFile(Path.Combine(Resources.DataFolder, "Fonts", BoldFile))
    );

    static SKFont Font(float size) => new(bold.Value ?? SKTypeface.Default, size) { Edging = SKFontEdging.Antialias };

    /// <summary>
    /// Text centred on an arc of a circle through (cx, cy): bent upwards for a positive radius, downwards (sagging)
    /// for a negative one.
    /// </summary>
    public static void OnArc(SKCanvas canvas, string text, float cx, float cy, float radius, float size, Color fill)
    {
        using SKFont font = Font(size);
        float width = font.MeasureText(text);
        float r = MathF.Abs(radius);
        float sweep = MathF.Min(300, width * 1.3f / r * 180 / MathF.PI);
        using var b = new SKPathBuilder();
        if (radius > 0)
            b.ArcTo(new SKRect(cx - r, cy, cx + r, cy + 2 * r), 270 - sweep / 2, sweep, true);
        else
            b.ArcTo(new SKRect(cx - r, cy - 2 * r, cx + r, cy), 90 + sweep / 2, -sweep, true);
        using SKPath arc = b.Detach();
        // Centred text is centred on the path by itself; the offset only lowers it onto its middle line.
        var offset = new SKPoint(0, size * 0.36f);
        Paint(size, fill, (paint) => canvas.DrawTextOnPath(text, arc, offset, SKTextAlign.Center, font, paint));
    }

    /// <summary>Text centred on a point, on a straight baseline.</summary>
    public static void Centred(SKCanvas canvas, string text, float cx, float cy, float size, Color fill)
    {
        using SKFont font = Font(size);
        Paint(size, fill, paint => canvas.DrawText(text, cx, cy + size * 0.36f, SKTextAlign.Center, font, paint));
    }

    static void Paint(float size, Color fill, Action<SKPaint> draw)
    {
        using SKPaint edge = Stroke(Palette.Ink, MathF.Max(6, size * 0.16f));
        draw(edge);
        using SKPaint face = Fill(fill);
        draw(face);
    }
}
