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

    public void Ensure(int width, int height, int version)
    {
        if (Texture != 0 && width == Width && height == Height && version == Version)
            return;
        Release();
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Version = version;

        msFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, msFbo);
        msColor = Renderbuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        msDepth = Renderbuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        Check();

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
        Check();
    }

    /// <summary>Binds the multisampled buffer for drawing.</summary>
    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, msFbo);

    /// <summary>Copies the drawn picture into the texture.</summary>
    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, msFbo);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, fbo);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    uint Renderbuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            FrameTarget.Samples,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    void Check()
    {
        GLEnum status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new DisplayException($"A render texture's frame buffer could not be made ({status}).");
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
