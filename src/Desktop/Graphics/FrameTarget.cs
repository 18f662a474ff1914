using Silk.NET.OpenGL;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// Where a frame is drawn. The 3D scene goes into a texture, which is drawn with its edges smoothed into a plain
/// buffer; the 2D painter draws over that picture (it smooths its own edges); the result is shown in the window or
/// read back for a screenshot, so screenshots keep their smoothing.
/// </summary>
public sealed class FrameTarget : IDisposable
{
    /// <summary>The samples a pixel of a render texture, whose pictures are small enough to afford them.</summary>
    public const int Samples = 4;

    readonly GL gl;
    readonly EdgeSmoothing smoothing;
    uint sceneFbo,
        sceneColor,
        sceneDepth;
    uint fbo,
        color,
        depthStencil;

    public FrameTarget(GL gl)
    {
        this.gl = gl;
        smoothing = new EdgeSmoothing(gl);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The scene buffer's name, which the 3D passes draw into.</summary>
    public uint SceneFramebuffer => sceneFbo;

    /// <summary>The resolved buffer's name, for the 2D painter to draw into.</summary>
    public uint ResolvedFramebuffer => fbo;

    /// <summary>Binds the scene buffer at this size, making it anew when the size changed.</summary>
    public void BeginScene(int width, int height)
    {
        if (width != Width || height != Height || fbo == 0)
            Allocate(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sceneFbo);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Draws the scene's picture, its edges smoothed, into the plain buffer and leaves that bound.</summary>
    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        smoothing.Draw(sceneColor, Width, Height);
    }

    /// <summary>Copies the finished picture to the window's own buffer, at the given place in it.</summary>
    public void Present(int x, int y, int width, int height, int windowWidth, int windowHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, fbo);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>The finished picture as RGBA rows from the top.</summary>
    public unsafe byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, fbo);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = pixels)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        // GL's rows run from the bottom.
        int stride = Width * 4;
        var row = new byte[stride];
        for (int top = 0, bottom = Height - 1; top < bottom; top++, bottom--)
        {
            Array.Copy(pixels, top * stride, row, 0, stride);
            Array.Copy(pixels, bottom * stride, pixels, top * stride, stride);
            Array.Copy(row, 0, pixels, bottom * stride, stride);
        }
        return pixels;
    }

    void Allocate(int width, int height)
    {
        Release();
        Width = width;
        Height = height;

        sceneFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sceneFbo);
        sceneColor = gl.GenTexture();
        TextureCache.BindForUpload(gl, sceneColor);
        unsafe
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        }
        // Smoothing reads between texels.
        TextureCache.LinearClamp(gl);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            sceneColor,
            0
        );
        sceneDepth = Framebuffers.AttachRenderbuffer(
            gl,
            InternalFormat.Depth24Stencil8,
            FramebufferAttachment.DepthStencilAttachment,
            width,
            height,
            samples: 0
        );
        Framebuffers.Check(gl, "scene");

        fbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        color = Framebuffers.AttachRenderbuffer(
            gl,
            InternalFormat.Rgba8,
            FramebufferAttachment.ColorAttachment0,
            width,
            height,
            samples: 0
        );
        // The painter clips with the stencil, so the resolved buffer has one too.
        depthStencil = Framebuffers.AttachRenderbuffer(
            gl,
            InternalFormat.Depth24Stencil8,
            FramebufferAttachment.DepthStencilAttachment,
            width,
            height,
            samples: 0
        );
        Framebuffers.Check(gl, "resolved");
    }

    void Release()
    {
        if (fbo == 0)
            return;
        gl.DeleteFramebuffer(sceneFbo);
        gl.DeleteFramebuffer(fbo);
        gl.DeleteTexture(sceneColor);
        gl.DeleteRenderbuffer(sceneDepth);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depthStencil);
        fbo = sceneFbo = 0;
    }

    public void Dispose()
    {
        Release();
        smoothing.Dispose();
    }
}
