/*
 * Paints the heart and the arrows through SpritePainter, in pixels with y growing downwards, for
 * PlatformerScene to place on its canvas.
 */
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;

namespace Tamber.Content.Platformer;

/// <summary>The platformer's screen pictures: the heart of a life, and the arrows of the on-screen controls.</summary>
static class PlatformerIcons
{
    /// <summary>
    /// The paths below use fixed numbers drawn for these sizes, so changing a size alone crops or
    /// shifts a picture.
    /// </summary>
    public const int HeartWidth = 110,
        HeartHeight = 100,
        ArrowSize = 120;

    public static Sprite Heart() =>
        SpritePainter.Get(
            "platformer heart",
            HeartWidth,
            HeartHeight,
            default,
            canvas =>
            {
                using SKPath heart = Ink.Trace(b =>
                {
                    // Starts at the lower tip and goes up the left side to the notch at (55, 26).
                    // The right side is the left one mirrored, x becoming 110 - x.
                    b.MoveTo(55, 94);
                    b.CubicTo(10, 62, 4, 40, 8, 28);
                    b.CubicTo(14, 6, 44, 2, 55, 26);
                    b.CubicTo(66, 2, 96, 6, 102, 28);
                    b.CubicTo(106, 40, 100, 62, 55, 94);
                    b.Close();
                });
                Ink.Shaded(canvas, heart, Palette.Red, Palette.Shade(Palette.Red, 0.25f), 7);
                using SKPaint shine = SpritePainter.Fill(Color.white.WithAlpha(0.7f));
                canvas.DrawOval(new SKRect(20, 20, 40, 34), shine);
            }
        );

    /// <summary>An arrow pointing right, up or left, by its turn in quarter turns from right, anticlockwise.</summary>
    public static Sprite Arrow(int quarterTurns) =>
        SpritePainter.Get(
            $"platformer arrow {quarterTurns}",
            ArrowSize,
            ArrowSize,
            default,
            canvas =>
            {
                // Positive angles turn clockwise on the canvas, so the minus makes the count
                // anticlockwise: 1 gives -90 and points up, 2 points left.
                canvas.RotateDegrees(-90 * quarterTurns, ArrowSize / 2f, ArrowSize / 2f);
                using SKPath arrow = Ink.Poly(true, (30, 22), (98, 60), (30, 98), (42, 60));
                using SKPaint ink = SpritePainter.Stroke(Palette.Ink, 16);
                // The white fill goes on top and hides the inner half of this stroke, leaving 8 of
                // its 16 pixels as the outline.
                canvas.DrawPath(arrow, ink);
                using SKPaint white = SpritePainter.Fill(Color.white);
                canvas.DrawPath(arrow, white);
            }
        );
}
