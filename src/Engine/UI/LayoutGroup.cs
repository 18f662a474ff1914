using System.Numerics;

namespace Tamber.Engine;

/// <summary>Places the active children of its rectangle each layout pass; it also reports the size they need.</summary>
public abstract class LayoutGroup : UIBehaviour, ILayoutElement
{
    public RectOffset padding = new();

    /// <summary>Where the children sit when they need less room than there is.</summary>
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    readonly List<RectTransform> scratch = [];

    public abstract float preferredWidth { get; }

    public abstract float preferredHeight { get; }

    /// <summary>Sets the children's rectangles; the canvas's layout pass calls it every frame.</summary>
    public abstract void Arrange();

    protected List<RectTransform> LaidOutChildren()
    {
        scratch.Clear();
        Transform t = transform;
        for (int i = 0; i < t.childCount; i++)
            if (LayoutUtility.IsLaidOut(t.GetChild(i)))
                scratch.Add((RectTransform)t.GetChild(i));
        return scratch;
    }

    /// <summary>Gives a child a size and puts its top left corner at an offset from the group's top left corner.</summary>
    protected static void Place(RectTransform child, Vector2 fromTopLeft, Vector2 size)
    {
        var corner = new Vector2(0, 1);
        if (child.anchorMin != corner || child.anchorMax != corner)
        {
            child.anchorMin = corner;
            child.anchorMax = corner;
        }
        if (child.sizeDelta != size)
            child.sizeDelta = size;
        Vector2 pivot = child.pivot;
        var at = new Vector2(fromTopLeft.X + pivot.X * size.X, -(fromTopLeft.Y + (1 - pivot.Y) * size.Y));
        if (child.anchoredPosition != at)
            child.anchoredPosition = at;
    }

    /// <summary>The fraction along an axis where spare room goes before the children: 0, a half or 1.</summary>
    protected float AlignmentFraction(Axis axis) =>
        axis == Axis.Horizontal ? ((int)childAlignment % 3) / 2f : ((int)childAlignment / 3) / 2f;
}
