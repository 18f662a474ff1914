using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>Where an element hung from the top of the screen sits: lower on a notched phone.</summary>
static class BangPlacement
{
    static readonly Vector2 Notched = new(0, -160);
    static readonly Vector2 Plain = new(0, -60);

    public static void Apply(Transform transform) =>
        ((RectTransform)transform).anchoredPosition = Utils.IsIOSBangScreen() ? Notched : Plain;
}
