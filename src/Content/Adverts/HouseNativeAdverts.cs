/*
 * Lays out and paints a native advert on a canvas, with every measure a share of the width it is
 * given. Paint takes its height from Height, fills the card, then branches by template to place
 * the picture, title, description, rating and button. The mark and the inked outline go on last,
 * over whatever the branch drew. Picture reuses the fan of HouseAdverts, and lettering takes its
 * font from there too. Nothing is kept between calls, so the moment shown depends only on the
 * seconds passed in.
 */
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Adverts;

/// <summary>
/// The desktop's native adverts, in the four templates the plugin offers: an icon strip, a feed card, a picture card
/// and an install bar. Each fills the width it is given, and its height follows from the template; all are marked
/// as adverts.
/// </summary>
public static class HouseNativeAdverts
{
    /// <summary>
    /// These numbers select a case in both Height and Paint. In both, BottomInstall and any
    /// unlisted number share the default case, so a new template needs an entry in each or its
    /// height and its layout will disagree.
    /// </summary>
    public const int Icon = 1,
        Feed = 2,
        SimpleFeed = 3,
        BottomInstall = 4;

    /// <summary>The fan picture's own extent, which the templates scale to their picture area.</summary>
    const float FanExtent = 1300;

    const string Action = "Install";

    static readonly Color Card = Color.Rgb(0xFFF4DD);
    /// <summary>
    /// HouseAdverts keeps a private colour of the same value for its own sky; changing one leaves
    /// the other as it was.
    /// </summary>
    static readonly Color Sky = Color.Rgb(0x7FD3FF);

    /// <summary>The template's height for a width.</summary>
    public static float Height(int template, float width) =>
        width
        * template switch
        {
            Icon => 0.3f,
            Feed => 0.95f,
            SimpleFeed => 0.7f,
            _ => 0.32f,
        };

    /// <summary>Paints the advert into (0, 0, width, its height) at its seconds on screen.</summary>
    public static void Paint(
        SKCanvas canvas,
        int template,
        string title,
        string desc,
        float rating,
        float width,
        float seconds
    )
    {
        float height = Height(template, width);
        float edge = width * 0.012f;
        var box = new SKRect(0, 0, width, height);
        using (SKPaint fill = Fill(Card))
            canvas.DrawRoundRect(box, width * 0.04f, width * 0.04f, fill);
        float pad = width * 0.04f;
        switch (template)
        {
            case Feed:
            case SimpleFeed:
            {
                // Despite its name this is the y of the picture's bottom edge, as the picture
                // starts at pad. At width 1000 a Feed is 950 high, so the picture runs from 40 to
                // 522.5 and the title's baseline falls at 622.5.
                float pictureHeight = template == Feed ? height * 0.55f : height * 0.72f;
                Picture(canvas, new SKRect(pad, pad, width - pad, pictureHeight), seconds);
                using SKFont big = HouseAdverts.Font(width * 0.075f);
                HouseAdverts.Text(canvas, title, pad, pictureHeight + width * 0.1f, big);
                // SimpleFeed stops at the title: it shows no description, button or rating.
                if (template == Feed)
                {
                    Line(canvas, desc, pad, pictureHeight + width * 0.17f, width * 0.045f, width - 2 * pad);
                    Button(canvas, new SKRect(width * 0.55f, height - width * 0.15f, width - pad, height - pad));
                    Rating(canvas, rating, pad, height - width * 0.08f, width * 0.035f);
                }
                break;
            }
            case Icon:
            {
                // The picture is a square as tall as the card less a pad above and below, and the
                // text starts one pad to its right. At width 600 the height is 180, pad 24 and
                // side 132, so text starts at 180.
                float side = height - 2 * pad;
                Picture(canvas, new SKRect(pad, pad, pad + side, pad + side), seconds);
                using SKFont big = HouseAdverts.Font(height * 0.22f);
                HouseAdverts.Text(canvas, title, side + 2 * pad, height * 0.42f, big);
                Rating(canvas, rating, side + 2 * pad, height * 0.72f, height * 0.1f);
                break;
            }
            default:
            {
                float side = height - 2 * pad;
                Picture(canvas, new SKRect(pad, pad, pad + side, pad + side), seconds);
                float left = side + 2 * pad;
                float buttonLeft = width * 0.7f;
                using SKFont big = HouseAdverts.Font(height * 0.2f);
                HouseAdverts.Text(canvas, title, left, height * 0.38f, big);
                // The room ends one pad short of the button. At width 1000, left is 320 and
                // buttonLeft 700, which leaves 340 for the description.
                Line(canvas, desc, left, height * 0.62f, height * 0.12f, buttonLeft - left - pad);
                Rating(canvas, rating, left, height * 0.84f, height * 0.07f);
                Button(canvas, new SKRect(buttonLeft, height * 0.28f, width - pad, height * 0.72f));
                break;
            }
        }
        Badge(canvas, width, edge);
        using SKPaint ink = Stroke(Palette.Ink, edge);
        // A stroke straddles its path, so the box is drawn in by half the edge to keep the whole
        // outline inside the advert's bounds.
        canvas.DrawRoundRect(
            new SKRect(edge / 2, edge / 2, width - edge / 2, height - edge / 2),
            width * 0.04f,
            width * 0.04f,
            ink
        );
    }

    /// <summary>The product: the grinning pocket fan on a sky panel.</summary>
    static void Picture(SKCanvas canvas, SKRect area, float seconds)
    {
        using (SKPaint sky = Fill(Sky))
            canvas.DrawRoundRect(area, area.Width * 0.08f, area.Width * 0.08f, sky);
        canvas.Save();
        // The fan's handle and wind lines reach well past its disc, so they are cut to the panel's
        // rounded shape. The clip and the scaling end at Restore, which lets the border below be
        // drawn whole and at its own width.
        canvas.ClipRoundRect(new SKRoundRect(area, area.Width * 0.08f), antialias: true);
        float scale = MathF.Min(area.Width, area.Height) / FanExtent;
        // The fan is lopsided about its origin: wind lines reach about 740 to the right against
        // 330 for the disc on the left, and the handle hangs to 560 below. Shifting the origin 130
        // left and 104 up, in the fan's own units, brings the whole figure near the middle.
        canvas.Translate(area.MidX - 0.1f * FanExtent * scale, area.MidY - 0.08f * FanExtent * scale);
        canvas.Scale(scale);
        HouseAdverts.Fan(canvas, 0, 0, seconds);
        canvas.Restore();
        using SKPaint ink = Stroke(Palette.Ink, MathF.Max(2, area.Width * 0.02f));
        canvas.DrawRoundRect(area, area.Width * 0.08f, area.Width * 0.08f, ink);
    }

    /// <summary>
    /// Draws one line without wrapping; text wider than the room is shrunk in proportion. At size
    /// 45, a text measuring 1150 in a room of 920 is drawn at 36.
    /// </summary>
    static void Line(SKCanvas canvas, string text, float x, float y, float size, float room)
    {
        using SKFont font = HouseAdverts.Font(size);
        float measured = font.MeasureText(text);
        if (measured > room)
            font.Size = size * room / measured;
        using SKPaint face = Fill(Palette.Ink);
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, face);
    }

    static void Rating(SKCanvas canvas, float rating, float x, float y, float size)
    {
        using SKPaint lit = Fill(Palette.GoldDeep);
        using SKPaint dim = Fill(Palette.Shade(Palette.Ink, 0.7f));
        for (int i = 0; i < 5; i++)
        {
            // Centres lie 2.3 sizes apart, leaving a gap of 0.3 between stars two sizes wide. The
            // first star's box begins at x, so the row lines up with the text above it.
            float cx = x + size + i * size * 2.3f;
            using SKPath star = Star(cx, y - size * 0.3f, size);
            canvas.DrawPath(star, dim);
            // A part star shows the part of the rating past the whole stars.
            float share = Math.Clamp(rating - i, 0, 1);
            if (share <= 0)
                continue;
            canvas.Save();
            // The gold star is drawn over the dim one through a clip as wide as its share. A
            // rating of 3.5 gives shares 1, 1, 1, 0.5 and 0: three full stars, one lit on its left
            // half, and one left dim.
            canvas.ClipRect(new SKRect(cx - size, y - size * 1.4f, cx - size + 2 * size * share, y + size));
            canvas.DrawPath(star, lit);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between the full radius and 0.45 of it, starting
    /// from the top point as y grows downwards. The caller owns the path and must dispose of it.
    /// </summary>
    static SKPath Star(float cx, float cy, float r)
    {
        using var b = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float reach = i % 2 == 0 ? r : r * 0.45f;
            if (i == 0)
                b.MoveTo(cx + reach * MathF.Cos(a), cy + reach * MathF.Sin(a));
            else
                b.LineTo(cx + reach * MathF.Cos(a), cy + reach * MathF.Sin(a));
        }
        b.Close();
        return b.Detach();
    }

    static void Button(SKCanvas canvas, SKRect button)
    {
        float r = button.Height / 2;
        using (SKPaint face = Fill(Palette.Green))
            canvas.DrawRoundRect(button, r, r, face);
        using (SKPaint ink = Stroke(Palette.Ink, button.Height * 0.08f))
            canvas.DrawRoundRect(button, r, r, ink);
        using SKFont font = HouseAdverts.Font(button.Height * 0.45f);
        using SKPaint white = Fill(Palette.White);
        // The y given is the text's baseline, so it sits a little below the middle to make the
        // letters look centred.
        canvas.DrawText(Action, button.MidX, button.MidY + button.Height * 0.16f, SKTextAlign.Center, font, white);
    }

    /// <summary>The "Ad" mark in the top right corner.</summary>
    static void Badge(SKCanvas canvas, float width, float edge)
    {
        float h = width * 0.055f;
        var box = new SKRect(width - h * 2.2f - edge, edge, width - edge, edge + h);
        using (SKPaint back = Fill(Palette.Ink with { a = 0.8f }))
            canvas.DrawRoundRect(box, h * 0.3f, h * 0.3f, back);
        using SKFont font = HouseAdverts.Font(h * 0.7f);
        using SKPaint white = Fill(Palette.White);
        canvas.DrawText("Ad", box.MidX, box.MidY + h * 0.25f, SKTextAlign.Center, font, white);
    }
}
