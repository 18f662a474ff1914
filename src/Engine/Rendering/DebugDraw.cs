using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Lines drawn for a developer looking at the scene, kept for the frame they were drawn in. The shipped game has no
/// view that shows them; a tool that wants them reads <see cref="lines"/> before the frame ends.
/// </summary>
public static class DebugDraw
{
    public readonly record struct Line(Vector3 from, Vector3 to, Color color);

    static readonly Static<(List<Line> Lines, int Frame)> frame = new(() => ([], -1));

    /// <summary>The lines of the current frame.</summary>
    public static IReadOnlyList<Line> lines => Current();

    public static void DrawLine(Vector3 from, Vector3 to, Color color) => Current().Add(new Line(from, to, color));

    static List<Line> Current()
    {
        var (list, at) = frame.Value;
        if (at != Time.frameCount)
        {
            list.Clear();
            frame.Value = (list, Time.frameCount);
        }
        return list;
    }
}
