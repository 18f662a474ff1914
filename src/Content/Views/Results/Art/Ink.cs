using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Views.Results.Art;

/// <summary>
/// The drawing hand of the result screens' pictures: shapes filled in colour and edged in the palette's ink, in the
/// manner of a sticker, so that a picture and the widgets around it read as one set.
/// </summary>
static class Ink
{
    /// <summary>Fills a shape and edges it with ink of the given width.</summary>
    public static void Part(SKCanvas canvas, SKPath path, Color fill, float ink = 4)
    {
        using SKPaint body = Fill(fill);
        canvas.DrawPath(path, body);
        if (ink > 0)
        {
            using SKPaint edge = Stroke(Palette.Ink, ink);
            canvas.DrawPath(path, edge);
        }
    }

    /// <summary>Fills a shape with a top-to-bottom gradient and edges it with ink.</summary>
    public static void Shaded(SKCanvas canvas, SKPath path, Color top, Color bottom, float ink = 4)
    {
        SKRect bounds = path.Bounds;
        using var body = new SKPaint { IsAntialias = true };
        using SKShader shade = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Bottom),
            [Sk(top), Sk(bottom)],
            SKShaderTileMode.Clamp
        );
        body.Shader = shade;
        canvas.DrawPath(path, body);
        if (ink > 0)
        {
            using SKPaint edge = Stroke(Palette.Ink, ink);
            canvas.DrawPath(path, edge);
        }
    }

    /// <summary>A line in colour over a wider line of ink.</summary>
    public static void Line(SKCanvas canvas, SKPath path, Color colour, float width, float ink = 4)
    {
        if (ink > 0)
        {
            using SKPaint under = Stroke(Palette.Ink, width + 2 * ink);
            canvas.DrawPath(path, under);
        }
        using SKPaint over = Stroke(colour, width);
        canvas.DrawPath(path, over);
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return b.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath Box(float left, float top, float right, float bottom, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return b.Detach();
    }

    public static SKPath Poly(bool closed, params (float x, float y)[] points)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(points[0].x, points[0].y);
        for (int i = 1; i < points.Length; i++)
            b.LineTo(points[i].x, points[i].y);
        if (closed)
            b.Close();
        return b.Detach();
    }

    /// <summary>A path traced by a builder, for shapes with curves.</summary>
    public static SKPath Trace(Action<SKPathBuilder> trace)
    {
        using var b = new SKPathBuilder();
        trace(b);
        return b.Detach();
    }

    /// <summary>The union of shapes, so that they share one ink edge.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        SKPath joined = parts[0];
        for (int i = 1; i < parts.Length; i++)
        {
            SKPath next = joined.Op(parts[i], SKPathOp.Union) ?? joined;
            if (!ReferenceEquals(joined, parts[0]))
                joined.Dispose();
            joined = next;
        }
        return joined;
    }

    /// <summary>An arc of a circle, for smiles, brows and rims.</summary>
    public static SKPath Arc(float cx, float cy, float rx, float ry, float start, float sweep)
    {
        using var b = new SKPathBuilder();
        b.ArcTo(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), start, sweep, true);
        return b.Detach();
    }
}
