namespace Tamber.Engine;

/// <summary>What the renderer drew in its last frame; the workbench and the benchmark read it.</summary>
public sealed class RenderStats
{
    static readonly Static<RenderStats> last = new(() => new RenderStats());

    /// <summary>The figures of the frame drawn last.</summary>
    public static RenderStats lastFrame => last.Value;

    /// <summary>Triangles sent to the card, outlines and particles included.</summary>
    public int triangles;

    public int drawCalls;

    public int cameras;

    public void Clear()
    {
        triangles = 0;
        drawCalls = 0;
        cameras = 0;
    }

    public override string ToString() => $"{triangles} triangles in {drawCalls} draw calls for {cameras} cameras";
}
