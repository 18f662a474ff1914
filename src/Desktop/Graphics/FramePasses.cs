namespace Tamber.Desktop.Graphics;

/// <summary>The passes that draw a frame, in order, for the window and for screenshots alike.</summary>
public static class FramePasses
{
    /// <summary>The 3D scene first; the passes that draw over it follow.</summary>
    public static IReadOnlyList<IFramePass> Create(GlContext context, SceneRenderer scene) => [scene];
}
