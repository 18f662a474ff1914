using Silk.NET.OpenGL;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// Where a frame is drawn. The 3D scene goes into a multisampled buffer, which is resolved into a plain one; the 2D
/// painter draws over the resolved picture (it smooths its own edges); the result is shown in the window or read
/// back for a screenshot, so screenshots keep their anti-aliasing.
/// </summary>
public sealed class FrameTarget : IDisposable
{
    public const int Samples = 4;

    readonly GL gl;
    uint msFbo,
        msColor,
        msDepth;
    uint fbo,
        color,
        depthStencil;

    public FrameTarget(GL gl) => this.gl = gl;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The multisampled buffer's name, which the 3D passes draw into.</summary>
    public uint SceneFramebuffer => msFbo;

    /// <summary>The resolved buffer's name, for the 2D painter to draw into.</summary>
    public uint ResolvedFramebuffer => fbo;

    /// <summary>Binds the multisampled buffer at this size, making it anew when the size changed.</summary>
    public void BeginScene(int width, int height)
    {
        if (width != Width || height != Height || fbo == 0)
            Allocate(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, msFbo);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Resolves the multisampled picture into the plain buffer and leaves that bound.</summary>
    public void Resolve()
    {
        Framebuffers.Resolve(gl, msFbo, fbo, Width, Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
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

        msFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, msFbo);
        msColor = Framebuffers.AttachRenderbuffer(
            gl,
            InternalFormat.Rgba8,
            FramebufferAttachment.ColorAttachment0,
            width,
            height,
            Samples
        );
        msDepth = Framebuffers.AttachRenderbuffer(
            gl,
            InternalFormat.Depth24Stencil8,
            FramebufferAttachment.DepthStencilAttachment,
            width,
            height,
            Samples
        );
        Framebuffers.Check(gl, "multisampled");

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
        gl.DeleteFramebuffer(msFbo);
        gl.DeleteFramebuffer(fbo);
        gl.DeleteRenderbuffer(msColor);
        gl.DeleteRenderbuffer(msDepth);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depthStencil);
        fbo = msFbo = 0;
    }

    public void Dispose() => Release();
}
