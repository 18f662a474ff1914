namespace Tamber.Engine;

public enum FitMode
{
    /// <summary>The size along this axis is left as set.</summary>
    Unconstrained,

    /// <summary>The size follows what the object's text, image or group prefers.</summary>
    PreferredSize,
}

/// <summary>Sizes its own rectangle to its content each layout pass: width first, then height at that width.</summary>
public sealed class ContentSizeFitter : UIBehaviour
{
    public FitMode horizontalFit;
    public FitMode verticalFit;

    /// <summary>Applies the fit now; the canvas's layout pass calls it every frame.</summary>
    public void Fit()
    {
        RectTransform r = rectTransform;
        if (horizontalFit == FitMode.PreferredSize)
        {
            float w = LayoutUtility.GetPreferredSize(r, Axis.Horizontal);
            if (MathF.Abs(r.rect.width - w) > 0.001f)
                r.SetSizeWithCurrentAnchors(Axis.Horizontal, w);
        }
        if (verticalFit == FitMode.PreferredSize)
        {
            float h = LayoutUtility.GetPreferredSize(r, Axis.Vertical);
            if (MathF.Abs(r.rect.height - h) > 0.001f)
                r.SetSizeWithCurrentAnchors(Axis.Vertical, h);
        }
    }
}
