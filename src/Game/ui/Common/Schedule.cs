/*
 * Writes the given amount straight to one image's fill, unclamped here.
 */
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>A fill bar.</summary>
public sealed class Schedule : UIView
{
    internal Image _image = null!;

    public void UpdateFillamount(float amount) => _image.fillAmount = amount;
}
