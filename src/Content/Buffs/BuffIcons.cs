using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Buffs;

/// <summary>
/// The six offers' icons under "UI/BuffIcon/", painted in the colours of their models with the kit's thick ink
/// edge: a bolt of strength, the chilli, the durian, the garlic, the fan and the roll of tape.
/// </summary>
static class BuffIcons
{
    public const string Folder = "BuffIcon/";
    public const string Strength = "strength";
    public const string Pepper = "pepper";
    public const string Durian = "durian";
    public const string Garlic = "garlic";
    public const string Fan = "fan";
    public const string Tape = "tape";

    const int Pixels = 200;
    const float Ink = 14;

    public static IEnumerable<(string, Action<SKCanvas>)> Icons =>
        [
            (Strength, PaintStrength),
            (Pepper, PaintPepper),
            (Durian, PaintDurian),
            (Garlic, PaintGarlic),
            (Fan, PaintFan),
            (Tape, PaintTape),
        ];

    public static Sprite Get(string name, Action<SKCanvas> paint) =>
        SpritePainter.Get("buff-" + name, Pixels, Pixels, default, paint);

    /// <summary>A filled shape in its colour inside an ink edge.</summary>
    static void Inked(SKCanvas canvas, SKPathBuilder shape, Color colour)
    {
        using SKPath path = shape.Detach();
        using SKPaint edge = Stroke(Palette.Ink, Ink);
        edge.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, edge);
        using SKPaint fill = Fill(colour);
        canvas.DrawPath(path, fill);
    }

    static void Shine(SKCanvas canvas, float x, float y, float rx, float ry)
    {
        using SKPaint paint = Fill(Color.white.WithAlpha(0.55f));
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    static void PaintStrength(SKCanvas canvas)
    {
        using var bolt = new SKPathBuilder();
        bolt.MoveTo(118, 14);
        bolt.LineTo(44, 112);
        bolt.LineTo(96, 112);
        bolt.LineTo(78, 186);
        bolt.LineTo(158, 80);
        bolt.LineTo(106, 80);
        bolt.Close();
        Inked(canvas, bolt, Palette.Gold);
        using var plus = new SKPathBuilder();
        plus.AddRect(new SKRect(150, 128, 166, 184));
        plus.AddRect(new SKRect(130, 148, 186, 164));
        Inked(canvas, plus, Palette.Green);
        Shine(canvas, 100, 60, 8, 18);
    }

    static void PaintPepper(SKCanvas canvas)
    {
        using var body = new SKPathBuilder();
        body.MoveTo(64, 60);
        body.CubicTo(120, 40, 176, 80, 170, 150);
        body.CubicTo(168, 176, 150, 186, 150, 176);
        body.CubicTo(150, 130, 110, 96, 56, 98);
        body.CubicTo(36, 96, 40, 66, 64, 60);
        body.Close();
        Inked(canvas, body, Color.Rgb(0xF01E2C));
        using var cap = new SKPathBuilder();
        cap.AddOval(new SKRect(30, 56, 74, 102));
        Inked(canvas, cap, Color.Rgb(0x2FB344));
        using var stalk = new SKPathBuilder();
        stalk.MoveTo(44, 62);
        stalk.CubicTo(36, 40, 40, 26, 56, 18);
        using SKPath stalkPath = stalk.Detach();
        using SKPaint stalkInk = Stroke(Palette.Ink, 22);
        stalkInk.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(stalkPath, stalkInk);
        using SKPaint stalkFill = Stroke(Color.Rgb(0x2FB344), 9);
        stalkFill.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(stalkPath, stalkFill);
        Shine(canvas, 112, 66, 22, 7);
    }

    static void PaintDurian(SKCanvas canvas)
    {
        using var spikes = new SKPathBuilder();
        const int Points = 18;
        for (int i = 0; i <= Points * 2; i++)
        {
            float a = i * MathF.PI / Points;
            float r = i % 2 == 0 ? 86 : 66;
            float x = 100 + MathF.Cos(a) * r,
                y = 108 + MathF.Sin(a) * r * 0.92f;
            if (i == 0)
                spikes.MoveTo(x, y);
            else
                spikes.LineTo(x, y);
        }
        spikes.Close();
        Inked(canvas, spikes, Color.Rgb(0xB4C23A));
        using SKPaint fill = Fill(Color.Rgb(0x8FA32B));
        canvas.DrawOval(new SKRect(40, 52, 160, 164), fill);
        using SKPaint dots = Fill(Color.Rgb(0x6E8220));
        foreach (
            (float x, float y) in (ReadOnlySpan<(float, float)>)[(80, 90), (120, 96), (96, 128), (132, 136), (66, 130)]
        )
            canvas.DrawCircle(x, y, 6, dots);
        using var stalk = new SKPathBuilder();
        stalk.AddRect(new SKRect(92, 14, 108, 50));
        Inked(canvas, stalk, Color.Rgb(0x7A5230));
        Shine(canvas, 78, 74, 16, 9);
    }

    static void PaintGarlic(SKCanvas canvas)
    {
        using var bulb = new SKPathBuilder();
        bulb.MoveTo(100, 24);
        bulb.CubicTo(112, 56, 176, 70, 172, 128);
        bulb.CubicTo(170, 170, 134, 184, 100, 184);
        bulb.CubicTo(66, 184, 30, 170, 28, 128);
        bulb.CubicTo(24, 70, 88, 56, 100, 24);
        bulb.Close();
        Inked(canvas, bulb, Color.Rgb(0xF6F0E4));
        using SKPaint cloves = Stroke(Color.Rgb(0xC79BD6), 6);
        cloves.StrokeCap = SKStrokeCap.Round;
        using var lines = new SKPathBuilder();
        lines.MoveTo(100, 70);
        lines.CubicTo(74, 100, 72, 150, 86, 178);
        lines.MoveTo(100, 70);
        lines.CubicTo(126, 100, 128, 150, 114, 178);
        using SKPath clovePath = lines.Detach();
        canvas.DrawPath(clovePath, cloves);
        Shine(canvas, 64, 112, 9, 20);
    }

    static void PaintFan(SKCanvas canvas)
    {
        using var cage = new SKPathBuilder();
        cage.AddCircle(100, 96, 78);
        Inked(canvas, cage, Color.Rgb(0xE9EEF8));
        using SKPaint blade = Fill(Color.Rgb(0xFF8A2E));
        using SKPaint bladeInk = Stroke(Palette.Ink, 6);
        for (int i = 0; i < 4; i++)
        {
            canvas.Save();
            canvas.RotateDegrees(i * 90 + 20, 100, 96);
            var oval = new SKRect(84, 30, 116, 96);
            canvas.DrawOval(oval, blade);
            canvas.DrawOval(oval, bladeInk);
            canvas.Restore();
        }
        using SKPaint bars = Stroke(Color.Rgb(0x9AA6B8), 4);
        canvas.DrawCircle(100, 96, 56, bars);
        using var hub = new SKPathBuilder();
        hub.AddCircle(100, 96, 15);
        Inked(canvas, hub, Color.Rgb(0x39B7FF));
        using var foot = new SKPathBuilder();
        foot.AddRoundRect(new SKRect(70, 170, 130, 192), 8, 8);
        Inked(canvas, foot, Color.Rgb(0x39B7FF));
    }

    static void PaintTape(SKCanvas canvas)
    {
        using var tail = new SKPathBuilder();
        tail.MoveTo(150, 120);
        tail.LineTo(190, 170);
        tail.LineTo(178, 190);
        tail.LineTo(168, 176);
        tail.LineTo(156, 192);
        tail.LineTo(120, 146);
        tail.Close();
        Inked(canvas, tail, Color.Rgb(0xB9C2CF));
        using var roll = new SKPathBuilder();
        roll.AddCircle(96, 96, 76);
        Inked(canvas, roll, Color.Rgb(0xB9C2CF));
        using var core = new SKPathBuilder();
        core.AddCircle(96, 96, 36);
        Inked(canvas, core, Color.Rgb(0xC8935A));
        using SKPaint hole = Fill(Palette.Ink);
        canvas.DrawCircle(96, 96, 22, hole);
        Shine(canvas, 60, 56, 16, 8);
    }
}
