namespace Tamber.Desktop.Graphics;

/// <summary>The passes that draw a frame, in order, for the window and for screenshots alike.</summary>
public static class FramePasses
{
    public static IReadOnlyList<IFramePass> Create(GlContext context) => [];
}
