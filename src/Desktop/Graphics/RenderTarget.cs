using Silk.NET.OpenGL;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// The graphics card's side of a render texture: a multisampled buffer that a camera draws into and a plain texture
/// that it is resolved into, which images and materials then show.
/// </summary>
sealed class RenderTarget(GL gl) : IDisposable
{
    uint msFbo,
        msColor,
        msDepth,
        fbo;

    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Version { get; private set; } = -1;

    /// <summary>Whether the buffers have been made and not yet used.</summary>
    public bool IsNew { get; private set; }

    public void Ensure(int width, int height, int version)
    {
        if (Texture != 0 && width == Width && height == Height && version == Version)
            return;
        Release();
        IsNew = true;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Version = version;

        msFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, msFbo);
        msColor = Framebuffers.AttachRenderbuffer(
            gl,
            InternalFormat.Rgba8,
            FramebufferAttachment.ColorAttachment0,
            Width,
            Height,
            FrameTarget.Samples
        );
        msDepth = Framebuffers.AttachRenderbuffer(
            gl,
            InternalFormat.Depth24Stencil8,
            FramebufferAttachment.DepthStencilAttachment,
            Width,
            Height,
            FrameTarget.Samples
        );
        Framebuffers.Check(gl, "render texture's multisampled");

        Texture = gl.GenTexture();
        TextureCache.BindForUpload(gl, Texture);
        unsafe
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)Width,
                (uint)Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        }
        TextureCache.LinearClamp(gl);
        fbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture,
            0
        );
        Framebuffers.Check(gl, "render texture's");
    }

    /// <summary>Binds the multisampled buffer for drawing.</summary>
    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, msFbo);

    /// <summary>Copies the drawn picture into the texture.</summary>
    public void Resolve()
    {
        Framebuffers.Resolve(gl, msFbo, fbo, Width, Height);
        IsNew = false;
    }

    /// <summary>Clears the picture to nothing at all: no colour, no cover, no depth.</summary>
    public void Clear()
    {
        Bind();
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Resolve();
    }

    void Release()
    {
        if (Texture == 0)
            return;
        gl.DeleteFramebuffer(msFbo);
        gl.DeleteFramebuffer(fbo);
        gl.DeleteRenderbuffer(msColor);
        gl.DeleteRenderbuffer(msDepth);
        gl.DeleteTexture(Texture);
        Texture = 0;
    }

    public void Dispose() => Release();
}
