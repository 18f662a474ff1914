using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>Draws a whole frame of a world through its passes: the 3D ones, the resolve, then the 2D ones.</summary>
public sealed class FrameRenderer(GlContext context, IReadOnlyList<IFramePass> passes) : IDisposable
{
    public FrameTarget Target { get; } = new(context.Gl);

    public GlContext Context => context;

    /// <summary>Draws into the frame target at the given size; the picture stays there until presented or read.</summary>
    public void Draw(World world, int width, int height)
    {
        Target.BeginScene(width, height);
        context.Gl.ClearColor(0, 0, 0, 1);
        context.Gl.Clear(
            Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit
                | Silk.NET.OpenGL.ClearBufferMask.DepthBufferBit
                | Silk.NET.OpenGL.ClearBufferMask.StencilBufferBit
        );
        // Indexed loops: a foreach over the interface would allocate an enumerator every frame.
        for (int i = 0; i < passes.Count; i++)
            if (passes[i].BeforeResolve)
                passes[i].Draw(world, Target);
        Target.Resolve();
        for (int i = 0; i < passes.Count; i++)
            if (!passes[i].BeforeResolve)
                passes[i].Draw(world, Target);
    }

    /// <summary>Has every pass make ahead, at the given size, what a frame would make on first use.</summary>
    public void Warm(int width, int height)
    {
        Target.BeginScene(width, height);
        for (int i = 0; i < passes.Count; i++)
            if (passes[i].BeforeResolve)
                passes[i].Warm(Target);
        Target.Resolve();
        for (int i = 0; i < passes.Count; i++)
            if (!passes[i].BeforeResolve)
                passes[i].Warm(Target);
    }

    public void Dispose()
    {
        foreach (IFramePass pass in passes)
            pass.Dispose();
        Target.Dispose();
    }
}
