using System.Numerics;
using SkiaSharp;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Kits.Widgets;

/// <summary>
/// The painted parts of the overlays on the stage: a speech bubble and its tail, a star burst behind an emblem, the
/// slash over a switch that is off, a soft glow and a ring of dots for a spinner.
/// </summary>
public static class OverlaySprites
{
    /// <summary>The corner radius of a speech bubble, in canvas units.</summary>
    public const int BubbleRadius = 40;

    /// <summary>A cream bubble in an ink edge, sliced so that it stretches round any text.</summary>
    public static Sprite Bubble()
    {
        const int r = BubbleRadius,
            ink = WidgetSprites.Ink,
            w = 2 * (r + ink) + 2;
        return Get(
            "bubble",
            w,
            w,
            new Vector4(r + ink),
            canvas =>
            {
                using SKPaint edge = Fill(Palette.Ink);
                canvas.DrawRoundRect(new SKRect(0, 0, w, w), r + ink, r + ink, edge);
                using SKPaint body = Fill(Palette.Cream);
                canvas.DrawRoundRect(new SKRect(ink, ink, w - ink, w - ink), r, r, body);
            }
        );
    }

    /// <summary>The bubble's tail, pointing down and to the left from its top edge, which overlaps the bubble.</summary>
    public static Sprite BubbleTail()
    {
        const int w = 96,
            h = 80;
        return Get(
            "bubble-tail",
            w,
            h,
            default,
            canvas =>
            {
                using var b = new SKPathBuilder();
                b.MoveTo(20, 0);
                b.LineTo(84, 0);
                b.QuadTo(50, 30, 8, 72);
                b.QuadTo(28, 34, 20, 0);
                b.Close();
                using SKPath tail = b.Detach();
                using SKPaint edge = Stroke(Palette.Ink, 2 * WidgetSprites.Ink);
                canvas.DrawPath(tail, edge);
                using SKPaint body = Fill(Palette.Cream);
                canvas.DrawPath(tail, body);
                // The top edge joins the bubble, so its ink is painted over.
                canvas.DrawRect(new SKRect(10, 0, 90, WidgetSprites.Ink + 2), body);
            }
        );
    }

    /// <summary>A many-pointed burst in two golds with an ink edge, for the versus emblem.</summary>
    public static Sprite Burst()
    {
        const int size = 512;
        const float c = size / 2f;
        return Get(
            "burst",
            size,
            size,
            default,
            canvas =>
            {
                using SKPath outer = Spikes(c, 16, 236, 176);
                using SKPaint edge = Stroke(Palette.Ink, 24);
                canvas.DrawPath(outer, edge);
                using SKPaint deep = Fill(Palette.Orange);
                canvas.DrawPath(outer, deep);
                using SKPath inner = Spikes(c, 16, 196, 150);
                using SKPaint gold = Fill(Palette.Gold);
                canvas.DrawPath(inner, gold);
                using SKPaint core = Fill(Palette.Red);
                canvas.DrawCircle(c, c, 128, edge);
                canvas.DrawCircle(c, c, 128, core);
                using SKPaint shine = Stroke(Color.white.WithAlpha(0.5f), 14);
                using var arc = new SKPathBuilder();
                arc.ArcTo(new SKRect(c - 100, c - 100, c + 100, c + 100), 200, 60, true);
                using SKPath arcPath = arc.Detach();
                canvas.DrawPath(arcPath, shine);
            }
        );
    }

    static SKPath Spikes(float c, int points, float outer, float inner)
    {
        using var b = new SKPathBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            float reach = i % 2 == 0 ? outer : inner;
            float a = -MathF.PI / 2 + i * MathF.PI / points;
            var p = new SKPoint(c + MathF.Cos(a) * reach, c + MathF.Sin(a) * reach);
            if (i == 0)
                b.MoveTo(p);
            else
                b.LineTo(p);
        }
        b.Close();
        return b.Detach();
    }

    /// <summary>A red slash in an ink edge, laid over a switch's icon while the setting is off.</summary>
    public static Sprite Slash()
    {
        const int size = 128;
        return Get(
            "slash",
            size,
            size,
            default,
            canvas =>
            {
                using SKPaint ink = Stroke(Palette.Ink, 34);
                canvas.DrawLine(22, 22, 106, 106, ink);
                using SKPaint red = Stroke(Palette.Red, 16);
                canvas.DrawLine(22, 22, 106, 106, red);
            }
        );
    }

    /// <summary>A round white glow that fades to nothing at its edge, to be tinted.</summary>
    public static Sprite Glow()
    {
        const int size = 256;
        const float c = size / 2f;
        return Get(
            "glow",
            size,
            size,
            default,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true };
                using SKShader shader = SKShader.CreateRadialGradient(
                    new SKPoint(c, c),
                    c,
                    [Sk(Color.white), Sk(Color.white.WithAlpha(0.55f)), Sk(Color.white.WithAlpha(0))],
                    [0, 0.45f, 1],
                    SKShaderTileMode.Clamp
                );
                paint.Shader = shader;
                canvas.DrawCircle(c, c, c, paint);
            }
        );
    }

    /// <summary>Eight dots round a ring, fading from full to faint, so that turning it reads as a spinner.</summary>
    public static Sprite SpinnerDots()
    {
        const int size = 192,
            dots = 8;
        const float c = size / 2f;
        return Get(
            "spinner",
            size,
            size,
            default,
            canvas =>
            {
                for (int i = 0; i < dots; i++)
                {
                    float a = -MathF.PI / 2 - i * 2 * MathF.PI / dots;
                    float x = c + MathF.Cos(a) * 68,
                        y = c + MathF.Sin(a) * 68;
                    float r = 22 - i * 1.6f;
                    using SKPaint ink = Fill(Palette.Ink);
                    canvas.DrawCircle(x, y, r + 6, ink);
                    using SKPaint dot = Fill(Color.Lerp(Palette.Gold, Palette.White, i / (float)dots));
                    canvas.DrawCircle(x, y, r, dot);
                }
            }
        );
    }
}
