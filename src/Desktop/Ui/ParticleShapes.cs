using SkiaSharp;
using Tamber.Engine;

namespace Tamber.Desktop.Ui;

/// <summary>Draws one particle of a system that lives among the widgets, as a flat Skia shape in screen pixels.</summary>
static class ParticleShapes
{
    const float StretchPerSpeed = 0.08f;

    public static void Draw(
        SKCanvas canvas,
        ParticleSystem system,
        in Particle p,
        SKPoint at,
        float size,
        SKPaint paint
    )
    {
        float r = size / 2;
        switch (system.shape)
        {
            case ParticleShape.SoftDot:
            case ParticleShape.Puff:
                SKColor c = paint.Color;
                float core = system.shape == ParticleShape.Puff ? 0.75f : 0.2f;
                using (
                    var shader = SKShader.CreateRadialGradient(
                        at,
                        r,
                        [c, c, c.WithAlpha(0)],
                        [0, core, 1],
                        SKShaderTileMode.Clamp
                    )
                )
                {
                    paint.Shader = shader;
                    canvas.DrawCircle(at, r, paint);
                    paint.Shader = null;
                }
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
                using (SKPath path = Outline(system.shape, r))
                {
                    canvas.Save();
                    canvas.Translate(at);
                    canvas.RotateDegrees(p.rotation);
                    canvas.DrawPath(path, paint);
                    canvas.Restore();
                }
                break;
        }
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
