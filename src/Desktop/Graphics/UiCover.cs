using System.Numerics;
using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// Whether the canvas hides the whole 3D picture: an opaque image of one colour, stretched over the screen, under no
/// mask and no group that fades it. While one shows, the screen's cameras need not draw, which without a graphics
/// card is most of a frame; cameras that draw into textures still do, since the canvas may show their pictures.
/// </summary>
static class UiCover
{
    /// <summary>How far short of the screen's edge, in pixels, a cover may stop and still hide it.</summary>
    const float EdgeTolerance = 0.5f;

    public static bool HidesScreen(World world)
    {
        IReadOnlyList<Canvas> canvases = Canvas.active;
        for (int i = 0; i < canvases.Count; i++)
            if (Covers(canvases[i].transform, canvases[i], world.Screen))
                return true;
        return false;
    }

    static bool Covers(Transform node, Canvas canvas, Screen screen)
    {
        GameObject o = node.gameObject;
        if (!o.activeInHierarchy)
            return false;
        // A group that fades its widgets, and a mask that clips them, show what lies behind.
        if (o.GetComponent<CanvasGroup>() is { } group && group.alpha < 1)
            return false;
        if (o.GetComponent<Mask>() is not null || o.GetComponent<RectMask>() is not null)
            return false;
        if (
            o.GetComponent<Image>()
                is { isActiveAndEnabled: true, sprite: null, material: null, type: ImageType.Simple } image
            && image.color.a >= 1
            && node is RectTransform rect
            && Fills(rect, canvas, screen)
        )
            return true;
        for (int i = 0; i < node.childCount; i++)
            if (Covers(node.GetChild(i), canvas, screen))
                return true;
        return false;
    }

    /// <summary>The rectangle, upright on the screen, reaches every edge of it.</summary>
    static bool Fills(RectTransform rect, Canvas canvas, Screen screen)
    {
        Matrix4x4 toScreen = rect.localToWorldMatrix * canvas.worldToScreenMatrix;
        Rect r = rect.rect;
        Vector2 min = Vector2.Transform(new Vector2(r.xMin, r.yMin), toScreen),
            max = Vector2.Transform(new Vector2(r.xMax, r.yMax), toScreen),
            corner = Vector2.Transform(new Vector2(r.xMax, r.yMin), toScreen);
        bool upright = MathF.Abs(corner.Y - min.Y) < EdgeTolerance && MathF.Abs(corner.X - max.X) < EdgeTolerance;
        return upright
            && MathF.Min(min.X, max.X) <= EdgeTolerance
            && MathF.Min(min.Y, max.Y) <= EdgeTolerance
            && MathF.Max(min.X, max.X) >= screen.width - EdgeTolerance
            && MathF.Max(min.Y, max.Y) >= screen.height - EdgeTolerance;
    }
}
