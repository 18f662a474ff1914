using System.Numerics;

namespace Tamber.Engine;

public enum MovementType
{
    /// <summary>The content may be dragged anywhere.</summary>
    Unrestricted,

    /// <summary>The content may be pulled past its ends, and springs back when let go.</summary>
    Elastic,

    /// <summary>The content stops at its ends.</summary>
    Clamped,
}

/// <summary>
/// A window (<see cref="viewport"/>) onto a larger <see cref="content"/> that the player drags or scrolls with the
/// wheel. Let go, the content glides on and slows down; pulled past an end, it resists and springs back.
/// </summary>
public sealed class ScrollRect : UIBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>How fast a spring back settles, as a smooth-damp time in seconds.</summary>
    public float elasticity = 0.1f;

    public RectTransform? content;

    /// <summary>The visible window; the scroll view's own rectangle when none is set.</summary>
    public RectTransform? viewport;
    public bool horizontal;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;
    public bool inertia = true;

    /// <summary>The share of speed kept after one second of gliding.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity = 120;

    public readonly UiEvent<Vector2> onValueChanged = new();

    /// <summary>Canvas units per second, in content space.</summary>
    public Vector2 velocity;

    Vector2 pointerStart;
    Vector2 contentStart;
    Vector2 previousPosition;
    Vector2 lastReported = new(float.NaN);
    bool dragging;

    RectTransform view => viewport ?? rectTransform;

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Measured from where the finger went down, so the content keeps up with it from the first move.
        if (content is null || !ScreenToView(eventData.pressPosition, out pointerStart))
            return;
        velocity = Vector2.Zero;
        contentStart = content.anchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content is null || !ScreenToView(eventData.position, out Vector2 pointer))
            return;
        Vector2 target = contentStart + pointer - pointerStart;
        Vector2 offset = OverEnd(target - content.anchoredPosition);
        target += offset;
        if (movementType == MovementType.Elastic)
        {
            Vector2 viewSize = view.rect.size;
            if (offset.X != 0)
                target.X -= RubberDelta(offset.X, viewSize.X);
            if (offset.Y != 0)
                target.Y -= RubberDelta(offset.Y, viewSize.Y);
        }
        SetContentPosition(target);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (content is null)
            return;
        Vector2 delta = eventData.scrollDelta;
        // Turning the wheel away from the player shows what lies above, so the content goes down.
        delta.Y *= -1;
        if (vertical && !horizontal && MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            delta.Y = delta.X;
        if (horizontal && !vertical && MathF.Abs(delta.Y) > MathF.Abs(delta.X))
            delta.X = delta.Y;
        Vector2 target = content.anchoredPosition + delta * scrollSensitivity;
        if (movementType == MovementType.Clamped)
            target += OverEnd(target - content.anchoredPosition);
        SetContentPosition(target);
        velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (content is null)
            return;
        float dt = World.Current.Clock.unscaledDeltaTime;
        if (dt <= 0)
            return;
        Vector2 position = content.anchoredPosition;
        Vector2 offset = OverEnd(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            for (int axis = 0; axis < 2; axis++)
            {
                float v = axis == 0 ? velocity.X : velocity.Y;
                float p = axis == 0 ? position.X : position.Y;
                float off = axis == 0 ? offset.X : offset.Y;
                if (movementType == MovementType.Elastic && off != 0)
                {
                    // The engine's spring on one axis, the other two at rest.
                    var spring = new Vector3(v, 0, 0);
                    p = MathX
                        .SmoothDamp(new Vector3(p, 0, 0), new Vector3(p + off, 0, 0), ref spring, elasticity, dt)
                        .X;
                    v = spring.X;
                }
                else if (inertia)
                {
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1)
                        v = 0;
                    p += v * dt;
                }
                else
                    v = 0;
                if (axis == 0)
                {
                    velocity.X = v;
                    position.X = p;
                }
                else
                {
                    velocity.Y = v;
                    position.Y = p;
                }
            }
            if (movementType == MovementType.Clamped)
            {
                Vector2 clampedOffset = OverEnd(position - content.anchoredPosition);
                position += clampedOffset;
                if (clampedOffset.X != 0)
                    velocity.X = 0;
                if (clampedOffset.Y != 0)
                    velocity.Y = 0;
            }
            SetContentPosition(position);
        }
        if (dragging && inertia)
        {
            Vector2 now = (content.anchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, now, MathF.Min(1, dt * 10));
        }
        previousPosition = content.anchoredPosition;
        ReportChange();
    }

    /// <summary>Where the view stands over the content, from 0 to 1 on each axis: (0, 0) shows the lower left end.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    float GetNormalized(int axis)
    {
        (Vector2 viewMin, Vector2 viewMax, Vector2 contentMin, Vector2 contentMax) = Bounds();
        float viewLow = Along(viewMin, axis),
            contentLow = Along(contentMin, axis);
        float spare = Along(contentMax - contentMin, axis) - Along(viewMax - viewMin, axis);
        if (spare <= 0)
            return viewLow > contentLow ? 1 : 0;
        return (viewLow - contentLow) / spare;
    }

    void SetNormalized(int axis, float value)
    {
        if (content is null)
            return;
        (Vector2 viewMin, Vector2 viewMax, Vector2 contentMin, Vector2 contentMax) = Bounds();
        float spare = Along(contentMax - contentMin, axis) - Along(viewMax - viewMin, axis);
        float shift = Along(viewMin, axis) - value * MathF.Max(0, spare) - Along(contentMin, axis);
        Vector2 p = content.anchoredPosition;
        if (axis == 0)
            p.X += shift;
        else
            p.Y += shift;
        content.anchoredPosition = p;
        velocity = Vector2.Zero;
        ReportChange();
    }

    static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    void SetContentPosition(Vector2 position)
    {
        if (content is null)
            return;
        if (!horizontal)
            position.X = content.anchoredPosition.X;
        if (!vertical)
            position.Y = content.anchoredPosition.Y;
        if (position != content.anchoredPosition)
        {
            content.anchoredPosition = position;
            ReportChange();
        }
    }

    void ReportChange()
    {
        Vector2 now = normalizedPosition;
        if (now == lastReported)
            return;
        lastReported = now;
        onValueChanged.Invoke(now);
    }

    /// <summary>How far the content must move, after moving by <paramref name="delta"/>, to be back within its ends.</summary>
    Vector2 OverEnd(Vector2 delta)
    {
        if (content is null || movementType == MovementType.Unrestricted)
            return Vector2.Zero;
        (Vector2 viewMin, Vector2 viewMax, Vector2 contentMin, Vector2 contentMax) = Bounds();
        contentMin += delta;
        contentMax += delta;
        Vector2 offset = Vector2.Zero;
        if (horizontal)
            offset.X = EndOffset(viewMin.X, viewMax.X, contentMin.X, contentMax.X);
        if (vertical)
            offset.Y = EndOffset(viewMin.Y, viewMax.Y, contentMin.Y, contentMax.Y);
        return offset;
    }

    /// <summary>A content shorter than the view keeps its top (or left) edge at the view's.</summary>
    static float EndOffset(float viewMin, float viewMax, float contentMin, float contentMax)
    {
        float contentSize = contentMax - contentMin,
            viewSize = viewMax - viewMin;
        if (contentSize < viewSize)
            return viewMax - contentMax;
        if (contentMin > viewMin)
            return viewMin - contentMin;
        if (contentMax < viewMax)
            return viewMax - contentMax;
        return 0;
    }

    /// <summary>The view's and the content's extents, in the view's own space.</summary>
    (Vector2 viewMin, Vector2 viewMax, Vector2 contentMin, Vector2 contentMax) Bounds()
    {
        RectTransform v = view;
        Rect viewRect = v.rect;
        if (content is null)
            return (viewRect.min, viewRect.max, viewRect.min, viewRect.max);
        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        Matrix4x4 toView = v.worldToLocalMatrix;
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (Vector3 corner in corners)
        {
            Vector3 local = Vector3.Transform(corner, toView);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        return (viewRect.min, viewRect.max, min, max);
    }

    bool ScreenToView(Vector2 screenPoint, out Vector2 local) =>
        RectTransformUtility.ScreenPointToLocalPointInRectangle(view, screenPoint, out local);

    /// <summary>The resistance of an elastic end: the further past it, the less the content follows.</summary>
    static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
}
