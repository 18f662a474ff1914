using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Adverts;

/// <summary>
/// The house adverts that the desktop shows in place of a network's: made-up products of the game's world, painted
/// as the game's widgets are, with ink edges and bold lettering. A full-screen advert fills the 1242 × 2208 design
/// screen and moves with its playing time; a banner fills the strip it is given.
/// </summary>
public static class HouseAdverts
{
    public const float Width = 1242,
        Height = 2208;

    /// <summary>How many different full-screen adverts and banners there are; a show picks one by its number.</summary>
    public const int FullScreenCount = 3,
        BannerCount = 2;

    static readonly Color Sky = Color.Rgb(0x7FD3FF);
    static readonly Color Bubble = Color.Rgb(0xFF9EC7);
    static readonly Color Mint = Color.Rgb(0x8FF0C8);

    /// <summary>Paints full-screen advert number <paramref name="which"/> at its <paramref name="seconds"/> of play.</summary>
    public static void PaintFullScreen(SKCanvas canvas, int which, float seconds)
    {
        switch (((which % FullScreenCount) + FullScreenCount) % FullScreenCount)
        {
            case 0:
                Backdrop(canvas, Sky, Palette.Blue);
                Fan(canvas, 621, 900, seconds);
                Copy(canvas, "BREEZO 3000", "The pocket fan for faces", "that just met a pepper.", "Cool me down!");
                break;
            case 1:
                Backdrop(canvas, Bubble, Palette.Purple);
                Gum(canvas, 621, 930, seconds);
                Copy(canvas, "GRANNY GERT'S", "Glow gum: minty enough", "to blow a grenade back.", "Chew responsibly");
                break;
            default:
                Backdrop(canvas, Mint, Palette.Green);
                Spider(canvas, 621, 930, seconds);
                Copy(
                    canvas,
                    "SPIDER SPA",
                    "Eight legs, eight towels.",
                    "Even pests need a day off.",
                    "Book a web-cation"
                );
                break;
        }
    }

    /// <summary>Whether banner number <paramref name="which"/> is the salsa's; the other is the breath shop's.</summary>
    internal static bool IsSalsa(int which) => ((which % BannerCount) + BannerCount) % BannerCount == 0;

    /// <summary>A banner taller than this share of its width is a rectangle, laid out as a small poster.</summary>
    const float TallestStrip = 0.5f;

    static bool IsRectangle(float width, float height) => height > width * TallestStrip;

    /// <summary>
    /// Where a banner's figure stands and its size: at the left of a strip, or above the lines of a rectangle.
    /// </summary>
    internal static (float X, float Y, float Size) BannerFigure(float width, float height) =>
        IsRectangle(width, height)
            ? (width / 2, height * 0.36f, height * 0.2f)
            : (height * 0.55f, height * 0.5f, height * 0.34f);

    /// <summary>A banner's plate and its inked edge, in the strip (0, 0, width, height).</summary>
    internal static void PaintBannerPlate(SKCanvas canvas, bool salsa, float width, float height)
    {
        Color face = salsa ? Palette.Orange : Sky;
        float corner = IsRectangle(width, height) ? width * 0.06f : height * 0.18f;
        float edgeWidth = IsRectangle(width, height) ? width * 0.02f : height * 0.06f;
        using (SKPaint fill = Fill(Palette.Shade(face, 0.2f)))
            canvas.DrawRoundRect(new SKRect(0, 0, width, height), corner, corner, fill);
        using SKPaint edge = Stroke(Palette.Ink, edgeWidth);
        canvas.DrawRoundRect(new SKRect(3, 3, width - 3, height - 3), corner, corner, edge);
    }

    /// <summary>A banner's title and its line: beside the figure on a strip, centred below it on a rectangle.</summary>
    internal static void PaintBannerCopy(SKCanvas canvas, bool salsa, float width, float height)
    {
        string title = salsa ? "Pepper Pete's MILD Salsa" : "Out of breath? BREATHMART";
        string line = salsa ? "It is not mild. Nobody knows why." : "Fresh air by the jar, 10% airier!";
        if (IsRectangle(width, height))
        {
            Centred(canvas, title, width, height * 0.74f, width * 0.08f);
            Centred(canvas, line, width, height * 0.88f, width * 0.06f);
            return;
        }
        float left = height * 1.1f;
        using SKFont titleFont = Font(height * 0.34f);
        using SKFont lineFont = Font(height * 0.25f);
        Text(canvas, title, left, height * 0.43f, titleFont);
        Text(canvas, line, left, height * 0.78f, lineFont);
    }

    /// <summary>The salsa's pepper, upright, for a figure of that size at (x, y).</summary>
    internal static void PaintBannerPepper(SKCanvas canvas, float x, float y, float size) =>
        Pepper(canvas, x, y, size * 1.4f);

    /// <summary>The pepper's swing, in degrees, at a moment of the banner's play.</summary>
    internal static float PepperTilt(float seconds) => MathF.Sin(seconds * 3) * 8;

    /// <summary>One of the breath shop's lungs, at rest, centred on the origin, for a figure of that size.</summary>
    internal static void PaintBannerLung(SKCanvas canvas, float size) =>
        Blob(canvas, 0, 0, size * 0.5f, size, Palette.Pink, size * 0.08f);

    /// <summary>How far the lungs are swollen at a moment of the banner's play: they breathe in and out.</summary>
    internal static float LungSwell(float seconds) => 1 + 0.08f * MathF.Sin(seconds * 4);

    /// <summary>A line centred across the width, made smaller if it would not fit.</summary>
    static void Centred(SKCanvas canvas, string text, float width, float baseline, float size)
    {
        using SKFont font = Font(size);
        float measured = font.MeasureText(text);
        float room = width * 0.9f;
        if (measured > room)
        {
            font.Size = size * room / measured;
            measured = font.MeasureText(text);
        }
        Text(canvas, text, (width - measured) / 2, baseline, font);
    }

    static readonly Static<SKTypeface?> bold = new(() =>
        SKTypeface.FromFile(Path.Combine(Resources.DataFolder, "Fonts", "Fredoka_700Bold.ttf"))
    );

    /// <summary>The game's bold typeface at a size, for the adverts' own controls too.</summary>
    internal static SKFont Font(float size) =>
        new(bold.Value ?? SKTypeface.Default, size) { Edging = SKFontEdging.Antialias };

    internal static void Text(SKCanvas canvas, string text, float x, float y, SKFont font)
    {
        using SKPaint edge = Stroke(Palette.Ink, font.Size * 0.18f);
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, edge);
        using SKPaint face = Fill(Palette.White);
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, face);
    }

    static void Centred(SKCanvas canvas, string text, float y, float size, Color colour)
    {
        using SKFont font = Font(size);
        float width = font.MeasureText(text);
        if (width > Width * 0.88f)
            font.Size = size * Width * 0.88f / width;
        using SKPaint edge = Stroke(Palette.Ink, font.Size * 0.16f);
        canvas.DrawText(text, Width / 2, y, SKTextAlign.Center, font, edge);
        using SKPaint face = Fill(colour);
        canvas.DrawText(text, Width / 2, y, SKTextAlign.Center, font, face);
    }

    /// <summary>A sunburst of two tones behind the product, as on a shop's poster.</summary>
    static void Backdrop(SKCanvas canvas, Color light, Color deep)
    {
        canvas.Clear(Sk(deep));
        using SKPaint ray = Fill(Palette.Shade(light, 0.1f));
        const int Rays = 18;
        for (int i = 0; i < Rays; i += 2)
        {
            float a0 = i * MathF.Tau / Rays,
                a1 = (i + 1) * MathF.Tau / Rays;
            using var b = new SKPathBuilder();
            b.MoveTo(621, 900);
            b.LineTo(621 + 2600 * MathF.Cos(a0), 900 + 2600 * MathF.Sin(a0));
            b.LineTo(621 + 2600 * MathF.Cos(a1), 900 + 2600 * MathF.Sin(a1));
            b.Close();
            using SKPath path = b.Detach();
            canvas.DrawPath(path, ray);
        }
        using SKPaint floor = Fill(Palette.Shade(deep, -0.25f));
        canvas.DrawRect(new SKRect(0, 1400, Width, Height + Width), floor);
        using SKPaint lip = Fill(Palette.Shade(deep, -0.45f));
        canvas.DrawRect(new SKRect(0, 1400, Width, 1424), lip);
    }

    /// <summary>Headline, two lines of copy and the call to action, on the lower part of the screen.</summary>
    static void Copy(SKCanvas canvas, string headline, string line1, string line2, string action)
    {
        Centred(canvas, headline, 1560, 140, Palette.Gold);
        Centred(canvas, line1, 1680, 70, Palette.White);
        Centred(canvas, line2, 1770, 70, Palette.White);
        var button = new SKRect(271, 1860, 971, 2010);
        using (SKPaint lip = Fill(Palette.Shade(Palette.Green, -0.4f)))
            canvas.DrawRoundRect(
                new SKRect(button.Left, button.Top + 18, button.Right, button.Bottom + 18),
                70,
                70,
                lip
            );
        using (SKPaint face = Fill(Palette.Green))
            canvas.DrawRoundRect(button, 70, 70, face);
        using (SKPaint edge = Stroke(Palette.Ink, 12))
            canvas.DrawRoundRect(button, 70, 70, edge);
        Centred(canvas, action, 1962, 70, Palette.White);
    }

    static void Blob(SKCanvas canvas, float cx, float cy, float rx, float ry, Color colour, float edge = 14)
    {
        var oval = new SKRect(cx - rx, cy - ry, cx + rx, cy + ry);
        using SKPaint face = Fill(colour);
        canvas.DrawOval(oval, face);
        using SKPaint gloss = Fill(Color.white with { a = 0.35f });
        canvas.DrawOval(new SKRect(cx - rx * 0.55f, cy - ry * 0.8f, cx - rx * 0.05f, cy - ry * 0.45f), gloss);
        using SKPaint ink = Stroke(Palette.Ink, edge);
        canvas.DrawOval(oval, ink);
    }

    static void Eyes(SKCanvas canvas, float cx, float cy, float spacing, float size, float look)
    {
        foreach (float side in (float[])[-1, 1])
        {
            Blob(canvas, cx + side * spacing, cy, size, size * 1.15f, Palette.White, size * 0.2f);
            using SKPaint pupil = Fill(Palette.Ink);
            canvas.DrawCircle(cx + side * spacing + look * size * 0.35f, cy + size * 0.15f, size * 0.5f, pupil);
        }
    }

    static void Smile(SKCanvas canvas, float cx, float cy, float width)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(cx - width / 2, cy);
        b.QuadTo(cx, cy + width * 0.55f, cx + width / 2, cy);
        using SKPath path = b.Detach();
        using SKPaint ink = Stroke(Palette.Ink, width * 0.12f);
        canvas.DrawPath(path, ink);
    }

    /// <summary>A round pocket fan with a grin, its blades turning.</summary>
    internal static void Fan(SKCanvas canvas, float cx, float cy, float seconds)
    {
        using (SKPaint handle = Fill(Palette.Orange))
            canvas.DrawRoundRect(new SKRect(cx - 55, cy + 250, cx + 55, cy + 560), 40, 40, handle);
        using (SKPaint ink = Stroke(Palette.Ink, 14))
            canvas.DrawRoundRect(new SKRect(cx - 55, cy + 250, cx + 55, cy + 560), 40, 40, ink);
        Blob(canvas, cx, cy, 330, 330, Palette.White);
        canvas.Save();
        canvas.RotateDegrees(seconds * 720, cx, cy);
        using (SKPaint blade = Fill(Palette.Shade(Palette.Blue, 0.35f)))
        using (SKPaint ink = Stroke(Palette.Ink, 10))
            for (int i = 0; i < 4; i++)
            {
                canvas.RotateDegrees(90, cx, cy);
                var oval = new SKRect(cx - 70, cy - 290, cx + 70, cy - 30);
                canvas.DrawOval(oval, blade);
                canvas.DrawOval(oval, ink);
            }
        canvas.Restore();
        Blob(canvas, cx, cy, 95, 95, Palette.Gold);
        Eyes(canvas, cx, cy - 15, 34, 22, MathF.Sin(seconds * 2));
        Smile(canvas, cx, cy + 35, 60);
        // Wind lines, blowing off to the right.
        using SKPaint wind = Stroke(Palette.White, 16);
        for (int i = 0; i < 3; i++)
        {
            float x = cx + 380 + (seconds * 300 + i * 90) % 240;
            canvas.DrawLine(x, cy - 120 + i * 120, x + 120, cy - 120 + i * 120, wind);
        }
    }

    /// <summary>A stick of gum blowing a bubble that swells and pops in a loop.</summary>
    static void Gum(SKCanvas canvas, float cx, float cy, float seconds)
    {
        float cycle = seconds % 2.5f / 2.5f;
        float r = 120 + 260 * MathF.Min(1, cycle * 1.25f);
        using (SKPaint pack = Fill(Palette.Purple))
            canvas.DrawRoundRect(new SKRect(cx - 260, cy + 160, cx + 260, cy + 420), 50, 50, pack);
        using (SKPaint ink = Stroke(Palette.Ink, 14))
            canvas.DrawRoundRect(new SKRect(cx - 260, cy + 160, cx + 260, cy + 420), 50, 50, ink);
        Eyes(canvas, cx, cy + 260, 80, 38, MathF.Sin(seconds * 3));
        if (cycle < 0.85f)
            Blob(canvas, cx, cy - r + 150, r, r * 0.95f, Palette.Pink with { a = 0.92f });
        else
            Stars(canvas, cx, cy - 100, 300);
    }

    static void Stars(SKCanvas canvas, float cx, float cy, float reach)
    {
        using SKPaint star = Fill(Palette.Gold);
        using SKPaint ink = Stroke(Palette.Ink, 8);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            canvas.DrawCircle(cx + reach * MathF.Cos(a), cy + reach * MathF.Sin(a), 34, star);
            canvas.DrawCircle(cx + reach * MathF.Cos(a), cy + reach * MathF.Sin(a), 34, ink);
        }
    }

    /// <summary>A happy spider in a towel turban, cucumber slices on its eyes, swinging its eight legs.</summary>
    static void Spider(SKCanvas canvas, float cx, float cy, float seconds)
    {
        using (SKPaint leg = Stroke(Palette.Ink, 30))
            for (int i = 0; i < 8; i++)
            {
                float side = i < 4 ? -1 : 1;
                float k = i % 4;
                float wave = MathF.Sin(seconds * 4 + k) * 25;
                float y0 = cy - 60 + k * 60;
                using var b = new SKPathBuilder();
                b.MoveTo(cx + side * 150, y0);
                b.QuadTo(cx + side * 330, y0 - 160 + wave, cx + side * 420, y0 + 80 + k * 30 + wave);
                using SKPath path = b.Detach();
                canvas.DrawPath(path, leg);
            }
        Blob(canvas, cx, cy + 60, 230, 210, Palette.Shade(Palette.Purple, -0.3f));
        using (SKPaint towel = Fill(Palette.White))
            canvas.DrawOval(new SKRect(cx - 210, cy - 250, cx + 210, cy - 70), towel);
        using (SKPaint ink = Stroke(Palette.Ink, 14))
            canvas.DrawOval(new SKRect(cx - 210, cy - 250, cx + 210, cy - 70), ink);
        foreach (float side in (float[])[-1, 1])
        {
            Blob(canvas, cx + side * 80, cy + 20, 62, 62, Palette.Green, 10);
            Blob(canvas, cx + side * 80, cy + 20, 40, 40, Palette.Shade(Palette.Green, 0.6f), 6);
        }
        Smile(canvas, cx, cy + 120, 110);
        using SKPaint blush = Fill(Palette.Pink with { a = 0.6f });
        canvas.DrawOval(new SKRect(cx - 190, cy + 90, cx - 120, cy + 130), blush);
        canvas.DrawOval(new SKRect(cx + 120, cy + 90, cx + 190, cy + 130), blush);
    }

    static void Pepper(SKCanvas canvas, float cx, float cy, float r)
    {
        Blob(canvas, cx, cy, r * 0.55f, r, Palette.Red, r * 0.08f);
        using SKPaint stem = Stroke(Palette.Green, r * 0.2f);
        canvas.DrawLine(cx, cy - r, cx + r * 0.2f, cy - r * 1.25f, stem);
    }
}
