using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// One stage of drawing a frame. The 3D renderer draws into the multisampled buffer before the resolve; the 2D
/// painter draws the canvas over the resolved picture after it.
/// </summary>
public interface IFramePass : IDisposable
{
    /// <summary>True to run before the resolve (3D), false after it (2D).</summary>
    bool BeforeResolve { get; }

    void Draw(World world, FrameTarget target);

    /// <summary>
    /// Before the first frame, makes what its first frames would make on first use, drawing where the first frame
    /// draws over it.
    /// </summary>
    void Warm(FrameTarget target) { }
}
