using System.Numerics;
using SkiaSharp;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Kits.Widgets;

/// <summary>
/// The painted parts of the kit's widgets, as sliced sprites: a plate's ink-and-lip base and its glossy face, a
/// panel, a bar's fill, a tick and the coin.
/// </summary>
public static class WidgetSprites
{
    /// <summary>The ink edge's width around a plate, in canvas units.</summary>
    public const int Ink = 9;

    /// <summary>The ink below a plate is deeper, so a plate stands on its shadow.</summary>
    public const int InkBelow = 20;

    /// <summary>The top rim of a face, lighter than the rest, in canvas units.</summary>
    const int Rim = 9;

    /// <summary>
    /// The plate's base: ink all round and the lip's darker colour inside. Its rectangle reaches <see cref="Ink"/>
    /// beyond the plate at the sides and top and <see cref="InkBelow"/> below.
    /// </summary>
    public static Sprite PlateBase(Color colour, int radius)
    {
        int w = 2 * (radius + Ink) + 2,
            h = radius + Ink + radius + InkBelow + 2;
        return Get(
            $"plate-base-{colour.ToArgb():X8}-{radius}",
            w,
            h,
            new Vector4(radius + Ink, radius + InkBelow, radius + Ink, radius + Ink),
            canvas =>
            {
                using SKPaint ink = Fill(Palette.Ink);
                canvas.DrawRoundRect(new SKRect(0, 0, w, h), radius + Ink, radius + Ink, ink);
                using SKPaint lip = Fill(Palette.Shade(colour, -0.3f));
                canvas.DrawRoundRect(new SKRect(Ink, Ink, w - Ink, h - InkBelow), radius, radius, lip);
            }
        );
    }

    /// <summary>The plate's face: a light rim along the top, a soft shade towards the bottom and a gloss streak.</summary>
    public static Sprite PlateFace(Color colour, int radius)
    {
        int w = 2 * radius + 2,
            h = 2 * radius + 2;
        return Get(
            $"plate-face-{colour.ToArgb():X8}-{radius}",
            w,
            h,
            new Vector4(radius, radius, radius, radius),
            canvas =>
            {
                var all = new SKRect(0, 0, w, h);
                using SKPaint rim = Fill(Palette.Shade(colour, 0.35f));
                canvas.DrawRoundRect(all, radius, radius, rim);
                using var body = new SKPaint { IsAntialias = true };
                using SKShader shade = SKShader.CreateLinearGradient(
                    new SKPoint(0, h / 2f),
                    new SKPoint(0, h),
                    [Sk(colour), Sk(Palette.Shade(colour, -0.12f))],
                    SKShaderTileMode.Clamp
                );
                body.Shader = shade;
                canvas.DrawRoundRect(new SKRect(0, Rim, w, h), radius, radius, body);
                // A streak of shine in the upper left corner, where the light comes from.
                float streak = MathF.Max(4, radius * 0.22f);
                using SKPaint shine = Stroke(Color.white.WithAlpha(0.55f), streak);
                using var arc = new SKPathBuilder();
                float inset = Rim + streak;
                arc.ArcTo(new SKRect(inset, inset, 2 * radius - inset, 2 * radius - inset), 200, 45, true);
                using SKPath path = arc.Detach();
                canvas.DrawPath(path, shine);
            }
        );
    }

    /// <summary>A dark panel with an ink edge and a lighter inner border.</summary>
    public static Sprite Panel(Color colour, int radius)
    {
        int edge = Ink,
            w = 2 * (radius + edge) + 2,
            h = w;
        return Get(
            $"panel-{colour.ToArgb():X8}-{radius}",
            w,
            h,
            new Vector4(radius + edge),
            canvas =>
            {
                using SKPaint ink = Fill(Palette.Ink);
                canvas.DrawRoundRect(new SKRect(0, 0, w, h), radius + edge, radius + edge, ink);
                using SKPaint light = Fill(Palette.Shade(colour, 0.18f));
                canvas.DrawRoundRect(new SKRect(edge, edge, w - edge, h - edge), radius, radius, light);
                using SKPaint body = Fill(colour);
                canvas.DrawRoundRect(new SKRect(edge, edge + 6, w - edge, h - edge), radius, radius, body);
            }
        );
    }

    /// <summary>A white rounded bar with a gloss line, tinted by the image to the fill's colour.</summary>
    public static Sprite BarFill(int radius)
    {
        int w = 2 * radius + 2,
            h = 2 * radius + 2;
        return Get(
            $"bar-fill-{radius}",
            w,
            h,
            new Vector4(radius),
            canvas =>
            {
                using SKPaint body = Fill(Palette.Shade(Color.white, -0.12f));
                canvas.DrawRoundRect(new SKRect(0, 0, w, h), radius, radius, body);
                using SKPaint top = Fill(Color.white);
                canvas.DrawRoundRect(new SKRect(0, 0, w, h - radius * 0.35f), radius, radius, top);
            }
        );
    }

    /// <summary>A chunky tick mark with an ink edge.</summary>
    public static Sprite Tick()
    {
        const int size = 96;
        return Get(
            "tick",
            size,
            size,
            default,
            canvas =>
            {
                using var b = new SKPathBuilder();
                b.MoveTo(18, 52);
                b.LineTo(40, 74);
                b.LineTo(80, 24);
                using SKPath path = b.Detach();
                using SKPaint ink = Stroke(Palette.Ink, 30);
                canvas.DrawPath(path, ink);
                using SKPaint white = Stroke(Color.white, 14);
                canvas.DrawPath(path, white);
            }
        );
    }

    /// <summary>A gold coin with an ink ring, a raised rim, a star struck in its face and a glint.</summary>
    public static Sprite Coin()
    {
        const int size = 96;
        const float c = size / 2f;
        return Get(
            "coin",
            size,
            size,
            default,
            canvas =>
            {
                using SKPaint ink = Fill(Palette.Ink);
                canvas.DrawCircle(c, c, 47, ink);
                using SKPaint rim = Fill(Palette.Gold);
                canvas.DrawCircle(c, c - 1, 39, rim);
                using SKPaint edgeShade = Fill(Palette.GoldDeep);
                canvas.DrawCircle(c, c + 2, 29, edgeShade);
                using SKPaint face = Fill(Palette.GoldFace);
                canvas.DrawCircle(c, c + 1, 26, face);
                using SKPath star = Icons.Star(c, c + 1, 15, 6.5f);
                using SKPaint struck = Fill(Palette.GoldDeep);
                canvas.DrawPath(star, struck);
                using SKPaint glint = Stroke(Color.white.WithAlpha(0.8f), 6);
                using var arc = new SKPathBuilder();
                arc.ArcTo(new SKRect(c - 32, c - 33, c + 32, c + 31), 200, 50, true);
                using SKPath glintPath = arc.Detach();
                canvas.DrawPath(glintPath, glint);
            }
        );
    }
}
