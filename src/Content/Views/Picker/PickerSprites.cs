using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Views.Picker;

/// <summary>The pickers' own pictures, white in a thick ink edge like the kit's icons: a padlock and an arrow.</summary>
static class PickerSprites
{
    const int Size = 128;
    const float Ink = 18;

    /// <summary>A padlock: a round-cornered body under a shackle.</summary>
    public static Sprite Padlock() =>
        Get(
            "picker-padlock",
            Size,
            Size,
            default,
            canvas =>
            {
                using SKPaint shackleInk = Stroke(Palette.Ink, 30);
                using SKPaint shackle = Stroke(Color.white, 12);
                var arc = new SKRect(38, 16, 90, 84);
                canvas.DrawArc(arc, 180, 180, false, shackleInk);
                using SKPaint inkEdge = Stroke(Palette.Ink, Ink);
                canvas.DrawRoundRect(new SKRect(24, 58, 104, 112), 12, 12, inkEdge);
                canvas.DrawArc(arc, 180, 180, false, shackle);
                using SKPaint white = Fill(Color.white);
                canvas.DrawRoundRect(new SKRect(24, 58, 104, 112), 12, 12, white);
                using SKPaint keyhole = Fill(Palette.Ink);
                canvas.DrawCircle(64, 78, 8, keyhole);
                canvas.DrawRect(new SKRect(60, 80, 68, 98), keyhole);
            }
        );

    /// <summary>A gold ring with an ink edge, round the chosen option.</summary>
    public static Sprite Ring() =>
        Get(
            "picker-ring",
            Size,
            Size,
            default,
            canvas =>
            {
                const float radius = 54;
                using SKPaint inkEdge = Stroke(Palette.Ink, 20);
                canvas.DrawCircle(64, 64, radius, inkEdge);
                using SKPaint gold = Stroke(Palette.Gold, 11);
                canvas.DrawCircle(64, 64, radius, gold);
            }
        );

    /// <summary>A chunky arrow pointing right; turn it about z for the other way.</summary>
    public static Sprite Arrow() =>
        Get(
            "picker-arrow",
            Size,
            Size,
            default,
            canvas =>
            {
                using var path = SKPath.ParseSvgPathData("M20 48 H64 V20 L112 64 L64 108 V80 H20 Z");
                using SKPaint inkEdge = Stroke(Palette.Ink, Ink);
                canvas.DrawPath(path, inkEdge);
                using SKPaint white = Fill(Color.white);
                canvas.DrawPath(path, white);
            }
        );
}
