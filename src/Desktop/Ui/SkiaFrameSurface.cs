using SkiaSharp;
using Tamber.Desktop.Graphics;

namespace Tamber.Desktop.Ui;

/// <summary>
/// A Skia surface over a frame target's buffer, on the GL context that the 3D renderer uses: what the 2D painter and
/// the advert pass draw into. The surface is made again whenever the target changes size or buffer.
/// </summary>
sealed class SkiaFrameSurface(string painter) : IDisposable
{
    GRGlInterface? glInterface;
    GRContext? context;
    GRBackendRenderTarget? renderTarget;
    SKSurface? surface;
    int width,
        height;
    uint framebuffer;

    /// <summary>Skia's GL context, there from the first <see cref="Begin"/> on.</summary>
    public GRContext Context => context ?? throw new InvalidOperationException($"The {painter} has not begun yet.");

    /// <summary>Readies the surface for the target and hands back its canvas, its matrix reset.</summary>
    public SKCanvas Begin(FrameTarget target)
    {
        Prepare(target);
        // The 3D pass has changed GL state behind Skia's back.
        context!.ResetContext();
        SKCanvas canvas = surface!.Canvas;
        canvas.ResetMatrix();
        return canvas;
    }

    /// <summary>Sends what was drawn since <see cref="Begin"/> to GL.</summary>
    public void End()
    {
        surface!.Canvas.ResetMatrix();
        surface.Flush();
        context!.Flush();
    }

    void Prepare(FrameTarget target)
    {
        if (context is null)
        {
            glInterface = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : GlContext.GetProcAddress(name));
            context =
                GRContext.CreateGl(glInterface)
                ?? throw new DisplayException($"The {painter} could not start on this OpenGL context.");
        }
        if (
            surface is not null
            && target.Width == width
            && target.Height == height
            && target.ResolvedFramebuffer == framebuffer
        )
            return;
        surface?.Dispose();
        renderTarget?.Dispose();
        width = target.Width;
        height = target.Height;
        framebuffer = target.ResolvedFramebuffer;
        renderTarget = new GRBackendRenderTarget(
            width,
            height,
            0,
            8,
            new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat())
        );
        surface =
            SKSurface.Create(context, renderTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new DisplayException($"The {painter} could not draw into the frame buffer.");
    }

    public void Dispose()
    {
        surface?.Dispose();
        renderTarget?.Dispose();
        context?.Dispose();
        glInterface?.Dispose();
    }
}
