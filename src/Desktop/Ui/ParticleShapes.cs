using SkiaSharp;
using Tamber.Engine;

namespace Tamber.Desktop.Ui;

/// <summary>Draws one particle of a system that lives among the widgets, as a flat Skia shape in screen pixels.</summary>
sealed class ParticleShapes : IDisposable
{
    const float StretchPerSpeed = 0.08f;

    /// <summary>The side in pixels of the soft dots' masks, which are drawn scaled to each particle.</summary>
    const int MaskSize = 64;

    /// <summary>Where the solid core of each soft shape ends and its fade begins, as a fraction of its radius.</summary>
    const float SoftDotCore = 0.2f,
        PuffCore = 0.75f;

    // Soft shapes are alpha masks made once: a mask takes its colour from the paint, so a frame of many soft
    // particles makes no gradient of its own for each one.
    SKImage? softDot,
        puff;

    /// <summary>The outlined shapes at a radius of one, made on first use and scaled to each particle.</summary>
    readonly Dictionary<ParticleShape, SKPath> outlines = [];

    readonly SKSamplingOptions maskSampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    public void Draw(SKCanvas canvas, ParticleSystem system, in Particle p, SKPoint at, float size, SKPaint paint)
    {
        float r = size / 2;
        switch (system.shape)
        {
            case ParticleShape.SoftDot:
                softDot ??= SoftMask(SoftDotCore);
                canvas.DrawImage(softDot, new SKRect(at.X - r, at.Y - r, at.X + r, at.Y + r), maskSampling, paint);
                break;
            case ParticleShape.Puff:
                puff ??= SoftMask(PuffCore);
                canvas.DrawImage(puff, new SKRect(at.X - r, at.Y - r, at.X + r, at.Y + r), maskSampling, paint);
                break;
            case ParticleShape.Ring:
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = r * 0.25f;
                canvas.DrawCircle(at, r * 0.85f, paint);
                paint.Style = SKPaintStyle.Fill;
                break;
            case ParticleShape.Square:
                canvas.Save();
                canvas.RotateDegrees(p.rotation, at.X, at.Y);
                canvas.DrawRect(at.X - r, at.Y - r, size, size, paint);
                canvas.Restore();
                break;
            case ParticleShape.Spark:
                float length = system.stretch ? MathF.Max(size, p.velocity.Length() * StretchPerSpeed * size) : size;
                float angle = MathF.Atan2(-p.velocity.Y, p.velocity.X) * 180 / MathF.PI;
                canvas.Save();
                canvas.RotateDegrees(angle, at.X, at.Y);
                canvas.DrawRoundRect(
                    at.X - length / 2,
                    at.Y - r * 0.25f,
                    length,
                    r * 0.5f,
                    r * 0.25f,
                    r * 0.25f,
                    paint
                );
                canvas.Restore();
                break;
            default:
                if (!outlines.TryGetValue(system.shape, out SKPath? path))
                    outlines[system.shape] = path = Outline(system.shape, 1);
                canvas.Save();
                canvas.Translate(at);
                canvas.RotateDegrees(p.rotation);
                canvas.Scale(r);
                canvas.DrawPath(path, paint);
                canvas.Restore();
                break;
        }
    }

    /// <summary>A disc that is opaque out to <paramref name="core"/> of its radius and fades evenly to its rim.</summary>
    static SKImage SoftMask(float core)
    {
        var alpha = new byte[MaskSize * MaskSize];
        float half = MaskSize / 2f;
        for (int y = 0; y < MaskSize; y++)
        for (int x = 0; x < MaskSize; x++)
        {
            float d = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half)) / half;
            float fade = Math.Clamp((d - core) / (1 - core), 0, 1);
            alpha[y * MaskSize + x] = (byte)MathF.Round((1 - fade) * byte.MaxValue);
        }
        return SKImage.FromPixelCopy(new SKImageInfo(MaskSize, MaskSize, SKColorType.Alpha8), alpha);
    }

    public void Dispose()
    {
        softDot?.Dispose();
        puff?.Dispose();
        foreach (SKPath path in outlines.Values)
            path.Dispose();
    }

    static SKPath Outline(ParticleShape shape, float r)
    {
        using var path = new SKPathBuilder();
        switch (shape)
        {
            case ParticleShape.Star:
                for (int i = 0; i < 10; i++)
                {
                    float reach = i % 2 == 0 ? r : r * 0.45f;
                    float a = -MathF.PI / 2 + i * MathF.PI / 5;
                    var point = new SKPoint(MathF.Cos(a) * reach, MathF.Sin(a) * reach);
                    if (i == 0)
                        path.MoveTo(point);
                    else
                        path.LineTo(point);
                }
                break;
            case ParticleShape.Heart:
                path.MoveTo(0, r * 0.9f);
                path.CubicTo(-r * 1.3f, -r * 0.1f, -r * 0.6f, -r * 1.1f, 0, -r * 0.4f);
                path.CubicTo(r * 0.6f, -r * 1.1f, r * 1.3f, -r * 0.1f, 0, r * 0.9f);
                break;
            default:
                path.MoveTo(0, -r);
                path.CubicTo(r * 0.2f, -r * 0.3f, r * 0.75f, r * 0.1f, r * 0.75f, r * 0.35f);
                path.ArcTo(new SKRect(-r * 0.75f, -r * 0.4f, r * 0.75f, r * 1.1f), 0, 180, false);
                path.CubicTo(-r * 0.75f, r * 0.1f, -r * 0.2f, -r * 0.3f, 0, -r);
                break;
        }
        path.Close();
        return path.Detach();
    }
}
