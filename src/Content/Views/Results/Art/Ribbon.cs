using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Views.Results.Art.Ink;

namespace Tamber.Content.Views.Results.Art;

/// <summary>
/// A title ribbon: a band bent along a wide arc with its tails folded behind, carrying its words along the bend.
/// </summary>
static class Ribbon
{
    const float Thickness = 150;
    const float TailLength = 130;
    const float TailDrop = 30;

    /// <summary>
    /// Paints a ribbon from left to right whose middle line passes through (cx, cy), arched upwards for a positive
    /// bend (the radius of the arc) and sagging for a negative one.
    /// </summary>
    public static void Paint(
        SKCanvas canvas,
        string words,
        float cx,
        float cy,
        float halfWidth,
        float bend,
        Color colour,
        float lettering = 118
    )
    {
        float r = MathF.Abs(bend);
        float sign = MathF.Sign(bend);
        // The arc's centre lies below (arched) or above (sagging) the middle of the band.
        float centreY = cy + sign * r;
        SKPoint At(float x, float offset)
        {
            float dx = x - cx;
            float dy = MathF.Sqrt(r * r - dx * dx);
            return new SKPoint(x, centreY - sign * dy + offset);
        }

        foreach (int side in new[] { -1, 1 })
        {
            float endX = cx + side * halfWidth;
            SKPoint top = At(endX, -Thickness / 2 + TailDrop);
            SKPoint bottom = At(endX, Thickness / 2 + TailDrop);
            float outX = endX + side * TailLength;
            using SKPath tail = Poly(
                true,
                (top.X - side * 40, top.Y),
                (outX, top.Y + 6),
                (outX - side * 44, (top.Y + bottom.Y) / 2 + 6),
                (outX, bottom.Y + 6),
                (bottom.X - side * 40, bottom.Y)
            );
            Shaded(canvas, tail, Palette.Shade(colour, -0.2f), Palette.Shade(colour, -0.38f), 8);
        }

        using SKPath band = Trace(b =>
        {
            const int steps = 24;
            for (int i = 0; i <= steps; i++)
            {
                SKPoint p = At(cx - halfWidth + 2 * halfWidth * i / steps, -Thickness / 2);
                if (i == 0)
                    b.MoveTo(p);
                else
                    b.LineTo(p);
            }
            for (int i = steps; i >= 0; i--)
                b.LineTo(At(cx - halfWidth + 2 * halfWidth * i / steps, Thickness / 2));
            b.Close();
        });
        Shaded(canvas, band, Palette.Shade(colour, 0.12f), Palette.Shade(colour, -0.12f), 9);
        // A light stripe along the top edge, as on the kit's plates.
        using SKPath rim = Trace(b =>
        {
            const int steps = 24;
            for (int i = 2; i <= steps - 2; i++)
            {
                SKPoint p = At(cx - halfWidth + 2 * halfWidth * i / steps, -Thickness / 2 + 16);
                if (i == 2)
                    b.MoveTo(p);
                else
                    b.LineTo(p);
            }
        });
        using SKPaint shine = SpritePainter.Stroke(Color.white.WithAlpha(0.35f), 8);
        canvas.DrawPath(rim, shine);

        Lettering.OnArc(canvas, words, cx, cy, bend, lettering, Color.white);
    }
}
