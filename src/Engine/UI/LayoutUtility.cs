namespace Tamber.Engine;

/// <summary>Reads the sizes that layout groups and fitters work with.</summary>
public static class LayoutUtility
{
    /// <summary>
    /// The preferred size along an axis: a <see cref="LayoutElement"/>'s setting when it has one, otherwise the
    /// largest that the object's texts, images and groups ask for (0 when none does).
    /// </summary>
    public static float GetPreferredSize(RectTransform rect, Axis axis)
    {
        GameObject o = rect.gameObject;
        if (o.GetComponent<LayoutElement>() is { } element)
        {
            float set = axis == Axis.Horizontal ? element.preferredWidth : element.preferredHeight;
            if (set >= 0)
                return set;
        }
        float best = 0;
        foreach (Component c in o.components)
            if (c is ILayoutElement e && (c is not Behaviour b || b.enabled))
                best = MathF.Max(best, axis == Axis.Horizontal ? e.preferredWidth : e.preferredHeight);
        return best;
    }

    public static float GetFlexibleSize(RectTransform rect, Axis axis)
    {
        if (rect.gameObject.GetComponent<LayoutElement>() is not { } element)
            return 0;
        return MathF.Max(0, axis == Axis.Horizontal ? element.flexibleWidth : element.flexibleHeight);
    }

    /// <summary>Whether a child takes part in its parent's layout: active and not set to be ignored.</summary>
    public static bool IsLaidOut(Transform child) =>
        child.gameObject.activeSelf
        && child is RectTransform
        && child.gameObject.GetComponent<LayoutElement>() is not { ignoreLayout: true };
}
