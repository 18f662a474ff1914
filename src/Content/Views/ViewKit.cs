using System.Numerics;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Content.Views;

/// <summary>
/// The pieces that the view templates share: a root that fills the screen, a dimmed backdrop that takes every
/// touch, a dialog panel with a title plate, a close button and edge anchoring.
/// </summary>
static class ViewKit
{
    /// <summary>The dialog title's plate stands this far above the panel's top edge, half in and half out.</summary>
    const float TitleOverhang = 30;

    /// <summary>A full-screen root with a component of type <typeparamref name="T"/>.</summary>
    public static T Root<T>(string name, T view)
        where T : Component
    {
        var o = new GameObject(name, rect: true) { layer = Layers.UI };
        ((RectTransform)o.transform).Stretch();
        return o.Add(view);
    }

    /// <summary>An ink veil over the whole screen that stops touches from reaching what lies under it.</summary>
    public static Image Backdrop(Transform parent, float alpha = 0.72f)
    {
        RectTransform r = WidgetKit.Fill("Backdrop", parent);
        return r.gameObject.Add(new Image { color = Palette.Ink.WithAlpha(alpha) });
    }

    /// <summary>A dialog panel centred on a point, with its title on a plate across its top edge.</summary>
    public static RectTransform Dialog(Transform parent, string title, Vector2 size, Vector2 position = default)
    {
        Image panel = WidgetKit.Panel(parent, size, position, Palette.PanelLight);
        panel.gameObject.name = "Dialog";
        var ribbonSize = new Vector2(MathF.Min(size.X - 120, 680), 150);
        RectTransform ribbon = WidgetKit.Node("Title", panel.transform, ribbonSize);
        Anchor(ribbon, new Vector2(0.5f, 1), new Vector2(0, TitleOverhang));
        ribbon.gameObject.Add(
            new Image
            {
                sprite = WidgetSprites.PlateFace(Palette.Orange, (int)(ribbonSize.Y / 2) - 2),
                type = ImageType.Sliced,
                raycastTarget = false,
            }
        );
        WidgetKit.Label(ribbon, title, 84, Palette.White, ribbonSize - new Vector2(40, 20));
        return (RectTransform)panel.transform;
    }

    /// <summary>A round red plate with a cross, on the top right corner of a panel.</summary>
    public static Button Close(RectTransform panel, Action onClick)
    {
        const float size = 150;
        Button close = WidgetKit.Plate(panel, "Close", Palette.Red, new Vector2(size), round: true);
        Anchor((RectTransform)close.transform, new Vector2(1, 1), new Vector2(-24, 24));
        WidgetKit.Icon(close.sinkTarget!, IconKind.Close, default, 96);
        close.onClick.AddListener(onClick);
        return close;
    }

    /// <summary>How long a panel takes to open: it grows past its size and settles.</summary>
    const float OpenSeconds = 0.28f;

    /// <summary>A scale that grows from small past its size and settles, for a widget that opens.</summary>
    public static AnimationCurve Pop(float from = 0.6f) =>
        new AnimationCurve().Key(0, from).Key(OpenSeconds * 0.65f, 1.06f).Key(OpenSeconds, 1);

    /// <summary>
    /// Opens a view as it is shown: its dialog grows in and its backdrop fades up, so that nothing pops. The clip
    /// plays whenever the view's object is enabled.
    /// </summary>
    public static void Opening(GameObject view, float backdropAlpha = 0.72f)
    {
        var player = new ClipPlayer();
        player.clips.Add(
            new AnimationClip("open")
                .UniformScale("Dialog", Pop())
                .GraphicAlpha("Backdrop", AnimationCurve.Linear(0, 0, OpenSeconds, backdropAlpha))
        );
        view.Add(player);
    }

    /// <summary>A widget that grows in whenever it is shown; the clip drives the child at the path.</summary>
    public static void GrowsIn(GameObject widget, string path = "", float from = 0.6f)
    {
        var player = new ClipPlayer();
        player.clips.Add(new AnimationClip("in").UniformScale(path, Pop(from)));
        widget.Add(player);
    }

    /// <summary>Pins a rectangle to a point of its parent (0..1 on each axis), at an offset from it.</summary>
    public static void Anchor(RectTransform r, Vector2 anchor, Vector2 offset)
    {
        r.anchorMin = r.anchorMax = anchor;
        r.anchoredPosition = offset;
    }

    /// <summary>Pins a rectangle's own edge to the same edge of its parent: its top to the top, and so on.</summary>
    public static void Edge(RectTransform r, Vector2 anchor, Vector2 offset)
    {
        r.anchorMin = r.anchorMax = r.pivot = anchor;
        r.anchoredPosition = offset;
    }
}
