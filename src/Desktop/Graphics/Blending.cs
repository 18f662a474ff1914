using Silk.NET.OpenGL;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// The two ways the 3D pass mixes colours. Alpha builds up as one layer over another, so a render texture keeps
/// a true coverage and the window's picture stays opaque.
/// </summary>
static class Blending
{
    public static void Alpha(GL gl) =>
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );

    public static void Additive(GL gl) =>
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
}
