using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>On a notched phone, lowers the top of its rectangle below the notch.</summary>
public sealed class AdaptIOSBangScreen : Behaviour
{
    public const float BANG_SCREEN_ANCHOR_MAX_Y = 0.9275f;

    protected override void OnCreate()
    {
        if (!Utils.IsIOSBangScreen())
            return;
        var rect = (RectTransform)transform;
        rect.anchorMax = rect.anchorMax with { Y = BANG_SCREEN_ANCHOR_MAX_Y };
    }
}
