using System.Numerics;

namespace Tamber.Engine;

/// <summary>Which side of a rectangle, for sizes set along one axis.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A transform laid out as a rectangle inside its parent's rectangle: anchors (fractions of the parent), a pivot
/// (a fraction of itself), a size and an offset from the anchors, in canvas units. The local position follows from
/// them and stays in step when the parent's rectangle changes; setting the local position moves the offset instead.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMinValue = new(0.5f);
    Vector2 anchorMaxValue = new(0.5f);
    Vector2 pivotValue = new(0.5f);
    Vector2 sizeDeltaValue = new(100f);
    Vector2 anchoredPositionValue;
    Vector2 size = new(100f);

    internal RectTransform(GameObject owner)
        : base(owner) { }

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set
        {
            anchorMinValue = value;
            Relayout();
        }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set
        {
            anchorMaxValue = value;
            Relayout();
        }
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set
        {
            pivotValue = value;
            Relayout();
        }
    }

    /// <summary>The size less the part that the anchors stretch over the parent.</summary>
    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set
        {
            sizeDeltaValue = value;
            Relayout();
        }
    }

    /// <summary>Where the pivot stands from the anchors' reference point.</summary>
    public Vector2 anchoredPosition
    {
        get => anchoredPositionValue;
        set
        {
            anchoredPositionValue = value;
            Relayout();
        }
    }

    public override Vector3 localPosition
    {
        get => base.localPosition;
        set
        {
            base.localPosition = value;
            anchoredPositionValue = new Vector2(value.X, value.Y) - AnchorReference();
        }
    }

    /// <summary>The rectangle in this transform's own space, with the pivot at the origin.</summary>
    public Rect rect => new(-pivotValue * size, size);

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPositionValue - sizeDeltaValue * pivotValue;
        set
        {
            Vector2 offsetMaxNow = offsetMax;
            sizeDeltaValue = offsetMaxNow - value;
            anchoredPositionValue = value + sizeDeltaValue * pivotValue;
            Relayout();
        }
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPositionValue + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            Vector2 offsetMinNow = offsetMin;
            sizeDeltaValue = value - offsetMinNow;
            anchoredPositionValue = offsetMinNow + sizeDeltaValue * pivotValue;
            Relayout();
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors as they are.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float value)
    {
        Vector2 parentSize = ParentSize();
        Vector2 delta = sizeDeltaValue;
        int i = (int)axis;
        float stretch = i == 0 ? anchorMaxValue.X - anchorMinValue.X : anchorMaxValue.Y - anchorMinValue.Y;
        float parent = i == 0 ? parentSize.X : parentSize.Y;
        if (i == 0)
            delta.X = value - stretch * parent;
        else
            delta.Y = value - stretch * parent;
        sizeDelta = delta;
    }

    /// <summary>Anchors and size that fill the parent exactly.</summary>
    public void Stretch()
    {
        anchorMinValue = Vector2.Zero;
        anchorMaxValue = Vector2.One;
        sizeDeltaValue = Vector2.Zero;
        anchoredPositionValue = Vector2.Zero;
        Relayout();
    }

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Rect r = rect;
        Matrix4x4 m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
    }

    protected override void OnParentChanged(bool worldPositionStays)
    {
        // Keeping the world place means keeping the local position that it gave; otherwise the anchors place it.
        if (worldPositionStays)
        {
            Vector3 p = base.localPosition;
            anchoredPositionValue = new Vector2(p.X, p.Y) - AnchorReference();
        }
        Relayout();
    }

    Vector2 ParentSize() => parent is RectTransform p ? p.size : Vector2.Zero;

    /// <summary>The point in the parent that the anchored position is measured from.</summary>
    Vector2 AnchorReference()
    {
        if (parent is not RectTransform p)
            return Vector2.Zero;
        Vector2 parentMin = -p.pivotValue * p.size;
        Vector2 low = parentMin + anchorMinValue * p.size;
        Vector2 high = parentMin + anchorMaxValue * p.size;
        return low + (high - low) * pivotValue;
    }

    void Relayout()
    {
        size = (anchorMaxValue - anchorMinValue) * ParentSize() + sizeDeltaValue;
        Vector2 at = AnchorReference() + anchoredPositionValue;
        base.localPosition = new Vector3(at.X, at.Y, base.localPosition.Z);
        // Children measure from this rectangle's corner, which moves with its size and its pivot.
        for (int i = 0; i < childCount; i++)
            if (GetChild(i) is RectTransform child)
                child.Relayout();
    }
}
