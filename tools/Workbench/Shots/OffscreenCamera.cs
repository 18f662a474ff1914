using SkiaSharp;
using Tamber.Desktop.Graphics;
using Tamber.Engine;

namespace Tamber.Workbench.Shots;

/// <summary>Draws worlds into a hidden window's frame buffers and reads the pictures back.</summary>
sealed class OffscreenCamera : IDisposable
{
    readonly GlContext context;
    readonly FrameRenderer renderer;

    public OffscreenCamera()
    {
        context = GlContext.Create("Blowing Championship shots", 64, 64, visible: false);
        renderer = new FrameRenderer(context, FramePasses.Create(context));
    }

    /// <summary>The world as a player would see it now, at this size in pixels.</summary>
    public SKBitmap Snap(World world, int width, int height)
    {
        world.Screen.Resize(width, height);
        renderer.Draw(world, width, height);
        byte[] pixels = renderer.Target.ReadPixels();
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Dispose()
    {
        renderer.Dispose();
        context.Dispose();
    }
}
