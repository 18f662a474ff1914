using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// The root of a tree of widgets: a plane laid out in 1242 × 2208 units, scaled to the screen without changing its
/// shape, and seen straight on by its own orthographic camera, away from the 3D stage. The shorter side of the screen
/// (relative to the reference) sets the scale, so the canvas grows along the other side. Screen points are pixels
/// from the lower left, y up.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    public static readonly Vector2 referenceResolution = new(1242, 2208);

    /// <summary>Where canvases stand in the world: far below the stage, so that no 3D camera meets them.</summary>
    public static readonly Vector3 planeOrigin = new(0, -100_000, 0);

    static readonly Static<List<Canvas>> live = new(() => []);

    int screenVersion = -1;

    /// <summary>Canvases with a higher order are drawn over, and hit before, those with a lower one.</summary>
    public int sortingOrder;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float scaleFactor { get; private set; } = 1;

    /// <summary>The canvases that are active now, in the order they are drawn.</summary>
    public static IReadOnlyList<Canvas> active => live.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        _ = EventSystem.current;
        _ = CanvasUpdater.current;
        transform.position = planeOrigin;
        Refresh();
    }

    protected override void OnEnable()
    {
        List<Canvas> list = live.Value;
        list.Add(this);
        list.Sort(static (a, b) => a.sortingOrder.CompareTo(b.sortingOrder));
    }

    protected override void OnDisable() => live.Value.Remove(this);

    /// <summary>Fits the canvas to the screen when the screen's size has changed.</summary>
    public void Refresh()
    {
        Screen screen = World.Current.Screen;
        if (screen.version == screenVersion && rectTransform.sizeDelta != default)
            return;
        screenVersion = screen.version;
        scaleFactor = MathF.Min(screen.width / referenceResolution.X, screen.height / referenceResolution.Y);
        RectTransform r = rectTransform;
        r.anchorMin = r.anchorMax = r.pivot = new Vector2(0.5f);
        r.sizeDelta = new Vector2(screen.width, screen.height) / scaleFactor;
    }

    /// <summary>A screen point as a point of the canvas's own rectangle.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / scaleFactor + rectTransform.rect.min;

    /// <summary>A point of the canvas's own rectangle as a screen point.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint) => (canvasPoint - rectTransform.rect.min) * scaleFactor;

    /// <summary>The world point on the canvas plane under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint)
    {
        Vector2 local = ScreenToCanvas(screenPoint);
        return transform.TransformPoint(new Vector3(local, 0));
    }

    /// <summary>Where a world point appears on the screen through the canvas camera, which looks along +z.</summary>
    public Vector2 WorldToScreen(Vector3 worldPoint)
    {
        Vector3 local = transform.InverseTransformPoint(worldPoint);
        return CanvasToScreen(new Vector2(local.X, local.Y));
    }

    /// <summary>From world space to screen pixels with y up; the painter flips y for its own top-left origin.</summary>
    public Matrix4x4 worldToScreenMatrix =>
        transform.worldToLocalMatrix
        * Matrix4x4.CreateTranslation(new Vector3(-rectTransform.rect.min, 0))
        * Matrix4x4.CreateScale(scaleFactor, scaleFactor, 1);

    /// <summary>The canvas above a transform, or none.</summary>
    public static Canvas? Of(Transform t)
    {
        for (Transform? at = t; at is not null; at = at.parent)
            if (at.gameObject.GetComponent<Canvas>() is { } canvas)
                return canvas;
        return null;
    }
}
