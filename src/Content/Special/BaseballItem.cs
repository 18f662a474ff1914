/*
 * Builds the baseball's model and paints its icon. One closed curve, SeamAt, drives both the red
 * line coloured into the ball's surface and the separate stitch rods, so the two stay aligned when
 * the curve changes. Both work on the unit sphere and are brought to the ball's size by Radius.
 * The icon is drawn by hand in 2D and does not follow the curve.
 */
using System.Numerics;
using SkiaSharp;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>A cream baseball with its red figure-of-eight seam and stitches, small enough to roll through the looping tube.</summary>
static class BaseballItem
{
    public const string Model = "baseball";

    public const float Radius = 0.062f;

    const int SeamSamples = 96;

    /// <summary>Half the seam's painted width, on the unit sphere.</summary>
    const float SeamWidth = 0.045f;
    const int Stitches = 28;
    const uint Leather = 0xFBF5E6,
        Seam = 0xE23A3A;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        // The stitches hang under this part, so they move and turn with the ball.
        Transform model = ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        // Too fine to ink: an outline would swallow the stitches.
        ItemKit.Part("Stitches", model, ItemKit.Shelved(Model + "-stitches", StitchModel), outline: false);
        root.AddComponent<Item>();
        return root;
    }

    /// <summary>The seam's figure of eight on the unit sphere, the curve of a tennis ball.</summary>
    static Vector3 SeamAt(float t)
    {
        // A and B must add up to 1: the point's length is then A + B for any t, and Normalize just
        // removes rounding. At t = 0 the curve is at (1, 0, 0); at a quarter of pi it peaks at z =
        // 0.866.
        const float A = 0.75f,
            B = 0.25f;
        var p = new Vector3(
            A * MathF.Cos(t) + B * MathF.Cos(3 * t),
            A * MathF.Sin(t) - B * MathF.Sin(3 * t),
            2 * MathF.Sqrt(A * B) * MathF.Sin(2 * t)
        );
        return Vector3.Normalize(p);
    }

    static Toy Sculpt()
    {
        // Sampled once, outside the colouring callback, which searches the whole array on each
        // call.
        Vector3[] seam = [.. Enumerable.Range(0, SeamSamples).Select(i => SeamAt(i * MathF.Tau / SeamSamples))];
        return new Toy().Add(
            Surface.Egg(Vector3.Zero, new(Radius), 26),
            Leather,
            0.35f,
            (p, c) =>
            {
                Vector3 n = Vector3.Normalize(p);
                float nearest = seam.Min(s => Vector3.Distance(n, s));
                // Distances are on the unit sphere: below 0.045 is seam, below 0.09 a pink blush,
                // beyond that plain leather. So 0.06 gives blush. The incoming alpha is kept
                // throughout.
                return nearest < SeamWidth ? Color.Rgb(Seam).WithAlpha(c.a)
                    : nearest < SeamWidth * 2 ? Color.Lerp(c, Color.Rgb(0xF4C7C0), 0.7f).WithAlpha(c.a)
                    : c;
            }
        );
    }

    /// <summary>Stitches across the seam, in pairs leaning either way.</summary>
    static Toy StitchModel()
    {
        var toy = new Toy();
        for (int i = 0; i < Stitches; i++)
        {
            float t = i * MathF.Tau / Stitches;
            Vector3 at = SeamAt(t);
            // The seam's direction, taken from a point slightly further on; its cross product with
            // the outward direction points sideways over the leather.
            Vector3 along = Vector3.Normalize(SeamAt(t + 0.01f) - at);
            Vector3 across = Vector3.Normalize(Vector3.Cross(at, along));
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Each stitch starts inside the red line, 0.02 from its middle, and ends outside
                // it at 0.09, leaning forward. The factor 1.01 lifts it clear of the surface.
                Vector3 from = (at + across * side * 0.02f) * Radius * 1.01f;
                Vector3 to = (at + across * side * 0.09f + along * 0.05f) * Radius * 1.01f;
                toy.Add(ItemKit.Rod(from, to, 0.0024f, 5), Seam, 0.4f);
            }
        }
        return toy;
    }

    public const string Icon = "special_baseball";

    /// <summary>The level strip's picture: a baseball rushing through a loop of glass tube.</summary>
    public static void PaintIcon(SKCanvas canvas)
    {
        using (
            SKPath tube = Ink.Trace(b =>
            {
                b.MoveTo(4, 80);
                b.CubicTo(60, 80, 90, 60, 78, 30);
                b.CubicTo(66, 4, 30, 14, 36, 44);
            })
        )
        {
            using SKPaint glass = SpritePainter.Stroke(Color.Rgb(0xBFE8FF).WithAlpha(0.85f), 18);
            using SKPaint edge = SpritePainter.Stroke(Palette.Ink, 24);
            // The ink goes down first, 24 wide under 18 of glass, leaving 3 on either side.
            canvas.DrawPath(tube, edge);
            canvas.DrawPath(tube, glass);
        }
        using (SKPath ball = Ink.Circle(48, 72, 18))
            Ink.Part(canvas, ball, Color.Rgb(Leather), 4);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            using SKPath seam = Ink.Trace(b =>
            {
                // The ends lie on the ball's rim, and the control point, nearer the middle, bows
                // each seam inwards.
                b.MoveTo(48 + side * 10, 57);
                b.QuadTo(48 + side * 3, 72, 48 + side * 10, 87);
            });
            using SKPaint red = SpritePainter.Stroke(Color.Rgb(Seam), 3);
            canvas.DrawPath(seam, red);
        }
    }
}
