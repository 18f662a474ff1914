namespace Tamber.Engine;

/// <summary>
/// The layout pass of every active canvas, after the frame's late updates: it fits canvases to the screen, puts
/// their objects on the UI layer, and runs fitters and layout groups from the root down, so that a parent's size is
/// settled before its children are placed.
/// </summary>
public sealed class CanvasUpdater : IFrameStep
{
    static readonly Static<CanvasUpdater> instance = new(() =>
    {
        var updater = new CanvasUpdater();
        World.Current.AddSystem(FramePhase.Layout, updater);
        return updater;
    });

    readonly List<Canvas> batch = [];

    CanvasUpdater() { }

    /// <summary>The pass of the current world, registered on first use.</summary>
    public static CanvasUpdater current => instance.Value;

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        batch.Clear();
        batch.AddRange(Canvas.active);
        foreach (Canvas canvas in batch)
        {
            canvas.Refresh();
            Layout(canvas.transform);
        }
    }

    /// <summary>Lays one subtree out now, for code that reads sizes in the same frame as it changed them.</summary>
    public static void Layout(Transform node)
    {
        GameObject o = node.gameObject;
        if (!o.activeInHierarchy)
            return;
        o.layer = Layers.UI;
        if (o.GetComponent<ContentSizeFitter>() is { enabled: true } fitter)
            fitter.Fit();
        if (o.GetComponent<LayoutGroup>() is { enabled: true } group)
            group.Arrange();
        for (int i = 0; i < node.childCount; i++)
            Layout(node.GetChild(i));
    }
}
