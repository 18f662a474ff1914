/*
 * Turns an icon kind into a sprite by describing it as geometry and then painting that geometry.
 * Get sends Coin to WidgetSprites and gives SpritePainter a name built from the kind, plus a
 * drawing callback, for the others. In that callback Describe fills two lists, closed shapes to be
 * filled and open lines to be stroked, from helpers that each return a new path. The callback
 * paints both lists in ink, then both in white, and disposes the paths. Star stands apart from
 * this flow and hands its path to the caller.
 */
using SkiaSharp;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Kits.Widgets;

/// <summary>The kit's drawn pictures.</summary>
public enum IconKind
{
    Settings,
    Sound,
    Vibration,
    /// <summary>
    /// Has no case in Describe, because Get returns WidgetSprites.Coin before any painting starts.
    /// </summary>
    Coin,
    Video,
    Skins,
    Challenges,
    Flight,
    Close,

    /// <summary>A pointing hand, for "tap here".</summary>
    Tap,
}

/// <summary>
/// Icons painted with Skia as white shapes in a thick ink edge, 128 units square, so that any of them reads on any
/// plate and can be tinted.
/// </summary>
public static class Icons
{
    /// <summary>
    /// The coordinates in Describe and its helpers are absolute numbers within this square, so
    /// changing the size does not move or scale them.
    /// </summary>
    public const int Size = 128;
    /// <summary>
    /// The stroke is centred on the outline and the white fill later hides its inner half, so 18
    /// leaves an edge of 9 units outside the shape.
    /// </summary>
    const float InkWidth = 18;
    /// <summary>
    /// The white core runs along the same path, which leaves (26 - 11) / 2 = 7.5 units of ink on
    /// each side.
    /// </summary>
    const float LineInk = 26;
    const float LineWhite = 11;

    public static Sprite Get(IconKind kind) =>
        kind == IconKind.Coin
            ? WidgetSprites.Coin()
            : SpritePainter.Get(
                $"icon-{kind}",
                Size,
                Size,
                default,
                canvas =>
                {
                    var shapes = new List<SKPath>();
                    var lines = new List<SKPath>();
                    Describe(kind, shapes, lines);
                    using SKPaint inkFill = Stroke(Palette.Ink, InkWidth);
                    using SKPaint inkLine = Stroke(Palette.Ink, LineInk);
                    using SKPaint white = Fill(Color.white);
                    using SKPaint whiteLine = Stroke(Color.white, LineWhite);
                    // All the ink first, so touching parts share one edge.
                    foreach (SKPath p in shapes)
                    {
                        canvas.DrawPath(p, inkFill);
                        using SKPaint under = Fill(Palette.Ink);
                        canvas.DrawPath(p, under);
                    }
                    foreach (SKPath p in lines)
                        canvas.DrawPath(p, inkLine);
                    // White shapes cover any line ink that strays over them, so the cup's handles
                    // run into its body with no dark seam between.
                    foreach (SKPath p in shapes)
                        canvas.DrawPath(p, white);
                    foreach (SKPath p in lines)
                        canvas.DrawPath(p, whiteLine);
                    // The lists own their paths, and all four passes read them, so they can be
                    // released only here.
                    foreach (SKPath p in shapes.Concat(lines))
                        p.Dispose();
                }
            );

    /// <summary>A five-pointed star, point up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner)
    {
        using var b = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float reach = i % 2 == 0 ? outer : inner;
            // Y grows downwards, so -90 degrees is the top; each step adds 36 degrees, which puts
            // the first inner corner at -54.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            var p = new SKPoint(cx + MathF.Cos(a) * reach, cy + MathF.Sin(a) * reach);
            if (i == 0)
                b.MoveTo(p);
            else
                b.LineTo(p);
        }
        b.Close();
        // Detach moves the path out of the builder, so it outlives the builder's disposal and is
        // the caller's to dispose.
        return b.Detach();
    }

    static void Describe(IconKind kind, List<SKPath> shapes, List<SKPath> lines)
    {
        // There is no default case: a kind not listed here adds nothing and gives an empty
        // picture, so a new kind needs its own case.
        switch (kind)
        {
            case IconKind.Settings:
                shapes.Add(Cog());
                break;
            case IconKind.Sound:
                shapes.Add(Polygon((22, 50), (44, 50), (70, 28), (70, 100), (44, 78), (22, 78)));
                // Both waves are centred on the middle of the speaker's mouth, (70, 64), and span
                // -50 to 50 degrees, facing right.
                lines.Add(Arc(70, 64, 18, -50, 100));
                lines.Add(Arc(70, 64, 36, -50, 100));
                break;
            case IconKind.Vibration:
                shapes.Add(RoundRect(44, 18, 84, 110, 12));
                lines.Add(Polyline((24, 40), (14, 52), (26, 64), (14, 76), (24, 88)));
                lines.Add(Polyline((104, 40), (114, 52), (102, 64), (114, 76), (104, 88)));
                break;
            case IconKind.Video:
                shapes.Add(RoundRect(14, 38, 86, 92, 14));
                shapes.Add(Polygon((86, 60), (114, 42), (114, 88), (86, 70)));
                break;
            case IconKind.Skins:
                shapes.Add(Shirt());
                break;
            case IconKind.Challenges:
                shapes.Add(Cup());
                // The stem starts at 74, above the cup's bottom at 78, and runs past the base's
                // top at 92, so the white parts merge.
                shapes.Add(RoundRect(56, 74, 72, 94, 3));
                shapes.Add(RoundRect(38, 92, 90, 110, 7));
                lines.Add(Arc(34, 46, 14, 90, 180));
                lines.Add(Arc(94, 46, 14, -90, 180));
                break;
            case IconKind.Close:
                lines.Add(Polyline((34, 34), (94, 94)));
                lines.Add(Polyline((94, 34), (34, 94)));
                break;
            case IconKind.Tap:
                // A radius of half the width, 12 of 24, makes the fingertip fully round.
                shapes.Add(RoundRect(50, 10, 74, 78, 12));
                shapes.Add(RoundRect(30, 56, 98, 118, 22));
                shapes.Add(RoundRect(22, 64, 44, 96, 11));
                break;
            case IconKind.Flight:
                shapes.Add(Polygon((12, 64), (116, 20), (76, 108), (60, 78)));
                lines.Add(Polyline((60, 78), (116, 20)));
                break;
        }
    }

    static SKPath Cog()
    {
        using var b = new SKPathBuilder();
        const float cx = 64,
            cy = 64,
            outer = 52,
            root = 40;
        const int teeth = 8;
        for (int i = 0; i < teeth; i++)
        {
            float a = i * 2 * MathF.PI / teeth;
            // With 8 teeth this is about 12.4 degrees; the base is 1.25 times wider, about 15.5
            // either side. The 0.55 must stay below 0.8, or neighbouring bases would cross.
            float half = MathF.PI / teeth * 0.55f;
            // Each tooth is a flat-topped bump between two stretches of the root circle.
            SKPoint P(float angle, float r) => new(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r);
            if (i == 0)
                b.MoveTo(P(a - half * 1.25f, root));
            b.LineTo(P(a - half, outer));
            b.LineTo(P(a + half, outer));
            b.LineTo(P(a + half * 1.25f, root));
            // Runs straight to where the next tooth's base begins; after the last tooth that is
            // the starting point again.
            b.LineTo(P(a + 2 * MathF.PI / teeth - half * 1.25f, root));
        }
        b.Close();
        b.AddCircle(cx, cy, 17, SKPathDirection.CounterClockwise);
        // Inside the circle a point lies within two outlines, which even-odd counts as outside, so
        // the hub stays unfilled. The ink stroke narrows the hole's radius from 17 to 8.
        b.FillType = SKPathFillType.EvenOdd;
        return b.Detach();
    }

    static SKPath Shirt()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(46, 22);
        // The control point is not on the curve: the neckline dips only to y = 31. The outline
        // mirrors about x = 64, so a corner moved on one side needs its partner moved too.
        b.QuadTo(64, 40, 82, 22);
        b.LineTo(112, 40);
        b.LineTo(100, 62);
        b.LineTo(88, 56);
        b.LineTo(88, 106);
        b.LineTo(40, 106);
        b.LineTo(40, 56);
        b.LineTo(28, 62);
        b.LineTo(16, 40);
        b.Close();
        return b.Detach();
    }

    static SKPath Cup()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(34, 22);
        b.LineTo(94, 22);
        b.LineTo(94, 44);
        // This curve and the next have level control points where they meet at (64, 78), which
        // keeps the bottom smooth.
        b.CubicTo(94, 66, 80, 78, 64, 78);
        b.CubicTo(48, 78, 34, 66, 34, 44);
        b.Close();
        return b.Detach();
    }

    static SKPath Polygon(params (float x, float y)[] points)
    {
        using var b = new SKPathBuilder();
        // At least one point is required, since an empty list fails on this index.
        b.MoveTo(points[0].x, points[0].y);
        foreach ((float x, float y) in points.Skip(1))
            b.LineTo(x, y);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// Left open, unlike Polygon, so that the stroke does not join the last point back to the
    /// first.
    /// </summary>
    static SKPath Polyline(params (float x, float y)[] points)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(points[0].x, points[0].y);
        foreach ((float x, float y) in points.Skip(1))
            b.LineTo(x, y);
        return b.Detach();
    }

    /// <summary>
    /// Takes the four edges, not a width and height: (44, 18, 84, 110) is 40 wide and 92 high.
    /// </summary>
    static SKPath RoundRect(float l, float t, float r, float bottom, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(l, t, r, bottom), radius, radius);
        return b.Detach();
    }

    static SKPath Arc(float cx, float cy, float r, float start, float sweep)
    {
        using var b = new SKPathBuilder();
        // Angles are in degrees, clockwise from the right, so 90 with a sweep of 180 is the left
        // half. The final true starts a new contour instead of drawing a line to the arc's start.
        b.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep, true);
        return b.Detach();
    }
}
