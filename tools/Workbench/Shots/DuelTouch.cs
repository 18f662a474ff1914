using System.Numerics;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Workbench.Shots;

/// <summary>The duel's touch points, as screen points of the canvas's design points.</summary>
static class DuelTouch
{
    public static Vector2 StartTap() => Point(new Vector2(621, 1300));

    public static Vector2 HoldButton() => Point(new Vector2(621, 1800));

    static Vector2 Point(Vector2 canvas)
    {
        RectTransform root = UICanvas.rectTransform;
        Vector3 world = root.TransformPoint(new Vector3(canvas.X - 621, 1104 - canvas.Y, 0));
        return RectTransformUtility.WorldToScreenPoint(root, world);
    }
}
