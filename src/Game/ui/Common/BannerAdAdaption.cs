using System.Numerics;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>Lifts its element above the banner strip at the foot of the screen.</summary>
public sealed class BannerAdAdaption : UIView
{
    public const int Y_POS_IN_PIXEL_OFFSET = 10;

    /// <summary>The banner strip's height in canvas units.</summary>
    public const int DEFAULT_BANNER_SIZE = 180;

    RectTransform m_RectTransform = null!;

    protected override void Start()
    {
        m_RectTransform = (RectTransform)transform;
        m_RectTransform.anchoredPosition = m_RectTransform.anchoredPosition with { Y = DEFAULT_BANNER_SIZE };
    }
}
