/*
 * Measures and places children along a main axis, which the subclass names, and a cross axis.
 * Preferred reports the group's own size, and Arrange shares out the real rectangle; both take
 * each child's size from ChildSize, so they start from the same numbers. Arrange first gathers
 * sizes and flexible shares, then hands out the spare room, and only then places the children,
 * since each position depends on the final sizes before it.
 */
using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Children in a row or a column with a gap between them. A controlled size is the child's preferred size, grown
/// into spare room by its flexible share (or equally, with force-expand).
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childControlWidth = true;
    public bool childControlHeight = true;
    public bool childForceExpandWidth;
    public bool childForceExpandHeight;

    protected abstract Axis mainAxis { get; }

    public override float preferredWidth => Preferred(Axis.Horizontal);

    public override float preferredHeight => Preferred(Axis.Vertical);

    float Preferred(Axis axis)
    {
        List<RectTransform> children = LaidOutChildren();
        float pad = axis == Axis.Horizontal ? padding.horizontal : padding.vertical;
        float total = 0;
        foreach (RectTransform child in children)
        {
            float size = ChildSize(child, axis);
            // Sizes add up along the main axis, while across it the largest child decides: widths
            // 50 and 80 in a row give 130, in a column 80.
            total = axis == mainAxis ? total + size : MathF.Max(total, size);
        }
        if (axis == mainAxis && children.Count > 1)
            total += spacing * (children.Count - 1);
        return total + pad;
    }

    bool Controls(Axis axis) => axis == Axis.Horizontal ? childControlWidth : childControlHeight;

    bool Expands(Axis axis) => axis == Axis.Horizontal ? childForceExpandWidth : childForceExpandHeight;

    /// <summary>
    /// An uncontrolled child keeps its present rectangle size, which Arrange then passes back to
    /// Place unchanged.
    /// </summary>
    float ChildSize(RectTransform child, Axis axis) =>
        Controls(axis)
            ? LayoutUtility.GetPreferredSize(child, axis)
            : (axis == Axis.Horizontal ? child.rect.width : child.rect.height);

    public override void Arrange()
    {
        List<RectTransform> children = LaidOutChildren();
        int n = children.Count;
        if (n == 0)
            return;
        Rect r = rectTransform.rect;
        Axis main = mainAxis,
            cross = main == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        float mainRoom = (main == Axis.Horizontal ? r.width - padding.horizontal : r.height - padding.vertical);
        float crossRoom = (cross == Axis.Horizontal ? r.width - padding.horizontal : r.height - padding.vertical);

        // Up to 64 children the two buffers live on the stack, so the frequent layout pass
        // allocates no arrays; longer lists go to the heap to keep the stack small.
        Span<float> sizes = n <= 64 ? stackalloc float[n] : new float[n];
        Span<float> flex = n <= 64 ? stackalloc float[n] : new float[n];
        float used = spacing * (n - 1),
            flexTotal = 0;
        for (int i = 0; i < n; i++)
        {
            sizes[i] = ChildSize(children[i], main);
            flex[i] = LayoutUtility.GetFlexibleSize(children[i], main);
            // Raises a share to at least 1, so a child with a larger flexible share still grows
            // more than its siblings.
            if (Expands(main))
                flex[i] = MathF.Max(flex[i], 1);
            used += sizes[i];
            flexTotal += flex[i];
        }
        float spare = mainRoom - used;
        // Children only grow here: when the room is too small they keep their sizes and overflow.
        // With 90 spare and shares of 1 and 2, they gain 30 and 60.
        if (Controls(main) && spare > 0 && flexTotal > 0)
        {
            for (int i = 0; i < n; i++)
                sizes[i] += spare * flex[i] / flexTotal;
            // The children have taken all the spare room, so none is left for the alignment to
            // shift them by.
            spare = 0;
        }
        float along = MathF.Max(0, spare) * AlignmentFraction(main);

        for (int i = 0; i < n; i++)
        {
            RectTransform child = children[i];
            float crossSize = ChildSize(child, cross);
            // Across the main axis nothing is shared: any flexible share above 0 gives the child
            // the whole room, whatever its amount.
            if (Controls(cross) && (Expands(cross) || LayoutUtility.GetFlexibleSize(child, cross) > 0))
                crossSize = crossRoom;
            float crossAt = MathF.Max(0, crossRoom - crossSize) * AlignmentFraction(cross);
            Vector2 at,
                size;
            if (main == Axis.Horizontal)
            {
                at = new Vector2(padding.left + along, padding.top + crossAt);
                size = new Vector2(sizes[i], crossSize);
            }
            else
            {
                at = new Vector2(padding.left + crossAt, padding.top + along);
                size = new Vector2(crossSize, sizes[i]);
            }
            Place(child, at, size);
            along += sizes[i] + spacing;
        }
    }
}
