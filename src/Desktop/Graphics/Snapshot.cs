using SkiaSharp;
using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// Draws worlds at a fixed size in a hidden window and hands back the pixels or a PNG: the workbench's screenshots,
/// portraits and the renderer's own checks.
/// </summary>
public sealed class Snapshot : IDisposable
{
    readonly GlContext context;

    /// <summary>A hidden window that draws frames as the game's window does, with all of its passes.</summary>
    public Snapshot(int width, int height)
    {
        Width = width;
        Height = height;
        context = GlContext.Create("snapshot", width, height, visible: false);
        Scene = new SceneRenderer(context.Gl);
        Renderer = new FrameRenderer(context, FramePasses.Create(Scene));
    }

    public SceneRenderer Scene { get; }

    public int Width { get; }

    public int Height { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws the world at this size (its screen is set to it) and leaves the picture in the frame target.</summary>
    public void Draw(World world)
    {
        context.MakeCurrent();
        world.Screen.Resize(Width, Height);
        Renderer.Draw(world, Width, Height);
    }

    /// <summary>Draws the world and returns its picture as straight RGBA rows from the top.</summary>
    public byte[] Capture(World world)
    {
        Draw(world);
        return Renderer.Target.ReadPixels();
    }

    public static unsafe void WritePng(byte[] rgba, int width, int height, string path)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* p = rgba)
        {
            using var pixels = new SKPixmap(info, (nint)p);
            using SKImage image = SKImage.FromPixels(pixels);
            using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
            using FileStream file = File.Create(path);
            png.SaveTo(file);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        context.Dispose();
    }
}
