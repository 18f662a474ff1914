using SkiaSharp;
using Tamber.Engine;

namespace Tamber.Desktop.Ui;

/// <summary>
/// Textures as GPU images for the painter: each texture's pixels are painted and uploaded once (again only when its
/// version rises), and render textures are wrapped from the renderer's GL texture without a copy.
/// </summary>
sealed class TextureImages(GRContext context, IRenderTextureSource? renderTextures) : IDisposable
{
    const uint GlTexture2D = 0x0DE1;
    const uint GlRgba8 = 0x8058;

    readonly Dictionary<Texture, (SKImage image, int version, uint name)> images = [];

    /// <summary>How many uploads have been made, for measuring.</summary>
    public int uploads { get; private set; }

    /// <summary>Whether the texture's picture is made and current, so that drawing it makes nothing.</summary>
    public bool Has(Texture texture) => images.TryGetValue(texture, out var known) && known.version == texture.version;

    public SKImage? Get(Texture texture)
    {
        if (texture is RenderTexture rt)
            return Wrap(rt);
        if (images.TryGetValue(texture, out var known) && known.version == texture.version)
            return known.image;
        if (texture is not Texture2D t2d)
            return null;
        byte[] pixels = t2d.GetPixels();
        var info = new SKImageInfo(t2d.width, t2d.height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage raster = SKImage.FromPixelCopy(info, pixels);
        SKImage uploaded = raster.ToTextureImage(context, true) ?? raster.ToRasterImage();
        if (known.image is not null)
            known.image.Dispose();
        images[texture] = (uploaded, texture.version, 0);
        uploads++;
        return uploaded;
    }

    SKImage? Wrap(RenderTexture rt)
    {
        if (rt.released || renderTextures is null || !renderTextures.TryGetGlTexture(rt, out uint name))
            return null;
        if (images.TryGetValue(rt, out var known) && known.version == rt.version && known.name == name)
            return known.image;
        known.image?.Dispose();
        var backend = new GRBackendTexture(rt.width, rt.height, false, new GRGlTextureInfo(GlTexture2D, name, GlRgba8));
        SKImage? image = SKImage.FromTexture(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (image is null)
            return null;
        images[rt] = (image, rt.version, name);
        return image;
    }

    public void Dispose()
    {
        foreach (var entry in images.Values)
            entry.image.Dispose();
        images.Clear();
    }
}
