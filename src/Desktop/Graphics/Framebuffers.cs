using Silk.NET.OpenGL;

namespace Tamber.Desktop.Graphics;

/// <summary>The few frame-buffer steps that the window's frame and the render textures share.</summary>
static class Framebuffers
{
    /// <summary>Makes a render buffer (multisampled when samples > 0) and attaches it to the bound frame buffer.</summary>
    public static uint AttachRenderbuffer(
        GL gl,
        InternalFormat format,
        FramebufferAttachment attachment,
        int width,
        int height,
        int samples
    )
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        if (samples > 0)
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)samples,
                format,
                (uint)width,
                (uint)height
            );
        else
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    /// <summary>Copies the colour of one frame buffer into another of the same size: a multisample resolve.</summary>
    public static void Resolve(GL gl, uint from, uint to, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Fails with a display error when the bound frame buffer is not complete.</summary>
    public static void Check(GL gl, string which)
    {
        GLEnum status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new DisplayException($"The {which} frame buffer could not be made ({status}).");
    }
}
