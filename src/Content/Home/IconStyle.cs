/*
 * Turns a painting callback into a sprite: Sprite wraps the canvas in a Pen and hands it to the
 * callback, which draws in pixels with y running downwards. Box, Oval and Shape describe an
 * outline and share Draw, which inks and fills it. Shapes cover those drawn before them, so paint
 * from back to front.
 */
using SkiaSharp;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;
using static Tamber.Content.Kits.Widgets.SpritePainter;

namespace Tamber.Content.Home;

/// <summary>
/// A decoration's icon: simple shapes in the model's colours, each in the kit's thick ink edge, painted on a 200
/// pixel square from the front.
/// </summary>
sealed class IconStyle(Action<IconStyle.Pen> paint)
{
    public const int Pixels = 200;
    /// <summary>
    /// The stroke is centred on the outline and the fill hides its inner half, so 6 pixels show
    /// outside. Keep shapes within 6 to 194 to avoid clipping the edge.
    /// </summary>
    const float Ink = 12;

    /// <summary>What an icon is drawn with.</summary>
    public sealed class Pen(SKCanvas canvas)
    {
        public void Box(float left, float top, float right, float bottom, uint rgb, float round = 14) =>
            Draw(b => b.AddRoundRect(new SKRoundRect(new SKRect(left, top, right, bottom), round)), rgb);

        public void Oval(float x, float y, float rx, float ry, uint rgb) =>
            Draw(b => b.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry)), rgb);

        /// <summary>
        /// Needs at least one point, since copy[0] is read unconditionally. The span is copied
        /// because a lambda cannot capture it.
        /// </summary>
        public void Shape(uint rgb, params ReadOnlySpan<(float X, float Y)> points)
        {
            (float, float)[] copy = points.ToArray();
            Draw(
                b =>
                {
                    b.MoveTo(copy[0].Item1, copy[0].Item2);
                    foreach ((float x, float y) in copy.Skip(1))
                        b.LineTo(x, y);
                    b.Close();
                },
                rgb
            );
        }

        /// <summary>
        /// Has no ink edge and is half transparent, so call it after the shape it lightens.
        /// </summary>
        public void Shine(float x, float y, float rx, float ry)
        {
            using SKPaint paint = Fill(Color.white.WithAlpha(0.5f));
            canvas.DrawOval(x, y, rx, ry, paint);
        }

        void Draw(Action<SKPathBuilder> outline, uint rgb)
        {
            using var builder = new SKPathBuilder();
            outline(builder);
            using SKPath path = builder.Detach();
            using SKPaint edge = Stroke(Palette.Ink, Ink);
            edge.StrokeJoin = SKStrokeJoin.Round;
            // The edge goes first so that the fill covers its inner half.
            canvas.DrawPath(path, edge);
            using SKPaint fill = Fill(Color.Rgb(rgb));
            canvas.DrawPath(path, fill);
        }
    }

    /// <summary>
    /// The prefix is shared with the selection ring's key, "home-select-ring", so no icon may be
    /// named "select-ring".
    /// </summary>
    public Sprite Sprite(string name) =>
        SpritePainter.Get("home-" + name, Pixels, Pixels, default, canvas => paint(new Pen(canvas)));
}
