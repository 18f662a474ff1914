using System.Numerics;

namespace Tamber.Engine;

/// <summary>Conversions between screen points and rectangles, through the canvas camera of the rectangle's canvas.</summary>
public static class RectTransformUtility
{
    /// <summary>
    /// The point of a rectangle's own plane under a screen point; false when the rectangle is on no canvas or its
    /// plane is edge-on to the canvas camera.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(
        RectTransform rect,
        Vector2 screenPoint,
        out Vector2 localPoint
    )
    {
        localPoint = default;
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, out Vector3 world))
            return false;
        Vector3 local = rect.InverseTransformPoint(world);
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>Where the canvas camera's ray through a screen point meets a rectangle's plane, in world space.</summary>
    public static bool ScreenPointToWorldPointInRectangle(
        RectTransform rect,
        Vector2 screenPoint,
        out Vector3 worldPoint
    )
    {
        worldPoint = default;
        if (Canvas.Of(rect) is not { } canvas)
            return false;
        Vector3 origin = canvas.ScreenToWorld(screenPoint);
        Vector3 direction = canvas.transform.forward;
        Vector3 normal = rect.forward;
        float facing = Vector3.Dot(direction, normal);
        if (MathF.Abs(facing) < 1e-6f)
            return false;
        float along = Vector3.Dot(rect.position - origin, normal) / facing;
        worldPoint = origin + direction * along;
        return true;
    }

    /// <summary>Where a world point appears on the screen through the canvas camera of the rectangle's canvas.</summary>
    public static Vector2 WorldToScreenPoint(RectTransform onCanvas, Vector3 worldPoint) =>
        (
            Canvas.Of(onCanvas) ?? throw new InvalidOperationException($"{onCanvas.gameObject.name} is on no canvas")
        ).WorldToScreen(worldPoint);
}
