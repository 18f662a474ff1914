using Silk.NET.OpenGL;
using Tamber.Desktop.Graphics;
using Tamber.Engine;

namespace Tamber.Desktop.Demo;

/// <summary>Fills the picture with a warm backdrop that lightens while the touch is held, so that the letterbox and the touch show.</summary>
public sealed class BackdropPass(GlContext context) : IFramePass
{
    static readonly Color Resting = Color.Rgb(0x3B2F5C);
    static readonly Color Held = Color.Rgb(0x6A55A3);

    public bool BeforeResolve => true;

    public void Draw(World world, FrameTarget target)
    {
        Color c = world.Pointer.isDown ? Held : Resting;
        context.Gl.ClearColor(c.r, c.g, c.b, 1);
        context.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose() { }
}
