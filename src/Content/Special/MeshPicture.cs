using System.Numerics;
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Content.Special;

/// <summary>
/// Paints a set of placed meshes with Skia, without the graphics card: seen through a projection onto the picture's
/// pixels, either shaded in their own colours (a level strip's icon) or as one silhouette (a head-up outline). The
/// projection maps a world point to a pixel's x and y, from the top left, and a depth that grows away from the viewer.
/// </summary>
sealed class MeshPicture(Func<Vector3, Vector3> project)
{
    /// <summary>Where the light comes from, in the view's space: above, left and in front.</summary>
    static readonly Vector3 Light = Vector3.Normalize(new(-0.5f, 0.8f, -0.6f));

    readonly List<(Vector3 A, Vector3 B, Vector3 C, Color Colour)> triangles = [];

    public MeshPicture Add(Mesh mesh, Matrix4x4 world)
    {
        for (int i = 0; i < mesh.triangles.Length; i += 3)
        {
            int a = mesh.triangles[i],
                b = mesh.triangles[i + 1],
                c = mesh.triangles[i + 2];
            Color colour = mesh.colors.Length > a ? mesh.colors[a] : Color.white;
            triangles.Add(
                (
                    Vector3.Transform(mesh.vertices[a], world),
                    Vector3.Transform(mesh.vertices[b], world),
                    Vector3.Transform(mesh.vertices[c], world),
                    colour
                )
            );
        }
        return this;
    }

    /// <summary>The pixel bounds of everything added: its least and greatest x and y.</summary>
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach ((Vector3 a, Vector3 b, Vector3 c, _) in triangles)
        foreach (Vector3 p in (ReadOnlySpan<Vector3>)[project(a), project(b), project(c)])
        {
            min = Vector2.Min(min, new(p.X, p.Y));
            max = Vector2.Max(max, new(p.X, p.Y));
        }
        return (min, max);
    }

    /// <summary>Every triangle, far ones first, in its colour lit by its facing, inside an ink edge.</summary>
    public void PaintShaded(SKCanvas canvas, float ink)
    {
        var faces = new List<(float Depth, SKPoint[] Points, SKColor Colour)>(triangles.Count);
        foreach ((Vector3 a, Vector3 b, Vector3 c, Color colour) in triangles)
        {
            Vector3 pa = project(a),
                pb = project(b),
                pc = project(c);
            // The pixels' y runs down, so a face towards the viewer winds the other way round on the picture.
            Vector3 normal = Vector3.Cross(pb - pa, pc - pa);
            if (normal.Z > 0)
                continue;
            Vector3 facing = Vector3.Normalize(new(normal.X, -normal.Y, normal.Z));
            float lit = 0.62f + 0.5f * MathF.Max(0, Vector3.Dot(facing, Light));
            Color shaded = new(
                MathF.Min(1, colour.r * lit),
                MathF.Min(1, colour.g * lit),
                MathF.Min(1, colour.b * lit),
                1
            );
            faces.Add(
                (
                    (pa.Z + pb.Z + pc.Z) / 3,
                    [new(pa.X, pa.Y), new(pb.X, pb.Y), new(pc.X, pc.Y)],
                    SpritePainter.Sk(shaded)
                )
            );
        }
        faces.Sort((x, y) => y.Depth.CompareTo(x.Depth));
        PaintSilhouette(canvas, Palette.Ink, ink);
        using var paint = new SKPaint { IsAntialias = true };
        foreach ((_, SKPoint[] points, SKColor colour) in faces)
        {
            paint.Color = colour;
            // A hair of stroke closes the seams between neighbouring triangles.
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 0.6f;
            using var path = new SKPathBuilder();
            path.MoveTo(points[0]);
            path.LineTo(points[1]);
            path.LineTo(points[2]);
            path.Close();
            using SKPath shape = path.Detach();
            canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>The whole shape in one colour, grown by <paramref name="grow"/> pixels all round.</summary>
    public void PaintSilhouette(SKCanvas canvas, Color colour, float grow)
    {
        using var layer = new SKPaint();
        if (grow > 0)
            layer.ImageFilter = SKImageFilter.CreateDilate(grow, grow);
        canvas.SaveLayer(layer);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SpritePainter.Sk(colour),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 1,
        };
        using var all = new SKPathBuilder();
        foreach ((Vector3 a, Vector3 b, Vector3 c, _) in triangles)
        {
            Vector3 pa = project(a),
                pb = project(b),
                pc = project(c);
            // Every triangle wound the same way round, so that overlaps add up and never cancel.
            if (Vector3.Cross(pb - pa, pc - pa).Z < 0)
                (pb, pc) = (pc, pb);
            all.MoveTo(pa.X, pa.Y);
            all.LineTo(pb.X, pb.Y);
            all.LineTo(pc.X, pc.Y);
            all.Close();
        }
        using SKPath shape = all.Detach();
        shape.FillType = SKPathFillType.Winding;
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    /// <summary>
    /// A line of <paramref name="width"/> pixels round the outside of the shape, and a faint wash inside it, in
    /// <paramref name="colour"/>: a target to be filled.
    /// </summary>
    public void PaintOutline(SKCanvas canvas, Color colour, float width)
    {
        PaintSilhouette(canvas, colour, width);
        using var cut = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(cut);
        PaintSilhouette(canvas, Color.white, 0);
        canvas.Restore();
        PaintSilhouette(canvas, colour.WithAlpha(0.22f), 0);
    }
}
