using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tamber.Engine;

namespace Tamber.Content.Kits.Widgets;

/// <summary>
/// Makes sprites whose pixels Skia paints on first use, one texture each, kept for the run by name so that every
/// widget of a look shares one upload. A run without a window never paints them.
/// </summary>
static class SpritePainter
{
    static readonly Static<Dictionary<string, Sprite>> made = new(() => new(StringComparer.Ordinal));

    public static Sprite Get(string name, int width, int height, Vector4 border, Action<SKCanvas> paint)
    {
        Dictionary<string, Sprite> sprites = made.Value;
        if (!sprites.TryGetValue(name, out Sprite? sprite))
        {
            var texture = new Texture2D(name, width, height, () => Paint(width, height, paint));
            sprite = Sprite.Create(texture, border, name);
            sprites[name] = sprite;
        }
        return sprite;
    }

    /// <summary>A texture of its own that Skia paints on first use, for sheets that several sprites cut up.</summary>
    public static Texture2D Texture(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, () => Paint(width, height, paint));

    static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        // Textures carry straight alpha.
        var pixels = new byte[width * height * 4];
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        GCHandle pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            bitmap.PeekPixels().ReadPixels(straight, pin.AddrOfPinnedObject(), width * 4, 0, 0);
        }
        finally
        {
            pin.Free();
        }
        return pixels;
    }

    public static SKColor Sk(Color c) =>
        new((byte)(c.r * 255 + 0.5f), (byte)(c.g * 255 + 0.5f), (byte)(c.b * 255 + 0.5f), (byte)(c.a * 255 + 0.5f));

    public static SKPaint Fill(Color c) => new() { IsAntialias = true, Color = Sk(c) };

    public static SKPaint Stroke(Color c, float width) =>
        new()
        {
            IsAntialias = true,
            Color = Sk(c),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
}
