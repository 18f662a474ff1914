using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// Turns the one pointer's presses, moves, releases and wheel turns into calls on the widgets under it. Runs in the
/// frame's input phase and takes at most one press or release a frame. A press goes to the frontmost graphic's first
/// handler up the hierarchy; its release goes to whatever took the press, wherever the pointer is by then; a click
/// needs the release over the same object and no drag between.
/// </summary>
public sealed class EventSystem : IFrameStep
{
    static readonly Static<EventSystem> instance = new(() =>
    {
        var system = new EventSystem();
        World.Current.AddSystem(FramePhase.Input, system);
        return system;
    });

    readonly List<RaycastResult> hits = [];
    readonly List<RaycastResult> canvasHits = [];
    readonly List<Canvas> canvases = [];
    PointerEventData? held;
    GameObject? clickTarget;
    GameObject? selected;

    EventSystem() { }

    /// <summary>The event system of the current world, registered on first use.</summary>
    public static EventSystem current => instance.Value;

    /// <summary>The control that has the focus, such as the text field being typed in, or none.</summary>
    public GameObject? currentSelectedGameObject => selected is { destroyed: false } ? selected : null;

    /// <summary>Moves the focus: the control that had it hears that it lost it, the new one that it has it.</summary>
    public void SetSelectedGameObject(GameObject? target)
    {
        GameObject? before = currentSelectedGameObject;
        if (before == target)
            return;
        selected = target;
        if (before is not null)
            foreach (Component c in before.components.ToArray())
                if (c is ISelectHandler handler)
                    Guard.Run(handler, "OnDeselect", static h => h.OnDeselect());
        if (target is not null)
            foreach (Component c in target.components.ToArray())
                if (c is ISelectHandler handler && (c is not Behaviour b || b.isActiveAndEnabled))
                    Guard.Run(handler, "OnSelect", static h => h.OnSelect());
    }

    /// <summary>How far a press must move, in screen pixels, before it counts as a drag.</summary>
    public float dragThreshold = 10;

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        IReadOnlyList<Canvas> live = Canvas.active;
        for (int i = 0; i < live.Count; i++)
            live[i].Refresh();
        PointerInput pointer = World.Current.Pointer;
        while (pointer.TryTake(out PointerEvent e))
        {
            switch (e.Kind)
            {
                case PointerEventKind.Down:
                    Press(e.Position);
                    break;
                case PointerEventKind.Move:
                    Move(e.Position);
                    break;
                case PointerEventKind.Up:
                    Release(e.Position);
                    break;
                case PointerEventKind.Scroll:
                    Scroll(e.Position, e.Delta);
                    break;
            }
        }
    }

    /// <summary>Every graphic under a screen point that the pointer can hit, frontmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        canvases.Clear();
        canvases.AddRange(Canvas.active);
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            canvasHits.Clear();
            Collect(canvases[c].transform, screenPoint, canvasHits);
            for (int i = canvasHits.Count - 1; i >= 0; i--)
                results.Add(canvasHits[i] with { depth = results.Count });
        }
    }

    /// <summary>The frontmost hit under a screen point, or an invalid result.</summary>
    public RaycastResult Raycast(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, hits);
        return hits.Count > 0 ? hits[0] : default;
    }

    static void Collect(Transform node, Vector2 screenPoint, List<RaycastResult> into)
    {
        GameObject o = node.gameObject;
        if (!o.activeInHierarchy || node is not RectTransform rect)
            return;
        if (o.GetComponent<CanvasGroup>() is { blocksRaycasts: false })
            return;
        bool clips = o.GetComponent<RectMask>() is { enabled: true } || o.GetComponent<Mask>() is { enabled: true };
        bool onPlane = RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, screenPoint, out Vector2 local);
        if (clips && !(onPlane && rect.rect.Contains(local)))
            return;
        if (onPlane)
            foreach (Component c in o.components)
                if (
                    c is Graphic { isActiveAndEnabled: true, raycastTarget: true } graphic
                    && graphic.IsRaycastLocationValid(local)
                )
                {
                    into.Add(new RaycastResult(o, graphic, rect.TransformPoint(new Vector3(local, 0)), 0));
                    break;
                }
        for (int i = 0; i < node.childCount; i++)
            Collect(node.GetChild(i), screenPoint, into);
    }

    void Press(Vector2 at)
    {
        if (held is not null)
            Release(held.position);
        RaycastResult hit = Raycast(at);
        var data = new PointerEventData
        {
            position = at,
            pressPosition = at,
            eligibleForClick = true,
            pointerPressRaycast = hit,
            pointerCurrentRaycast = hit,
        };
        held = data;
        clickTarget = null;
        // A press anywhere takes the focus from the control that has it, unless it lands on that control.
        SetSelectedGameObject(hit.gameObject is null ? null : GetEventHandler<ISelectHandler>(hit.gameObject));
        if (hit.gameObject is null)
            return;
        GameObject? down = ExecuteHierarchy<IPointerDownHandler>(
            hit.gameObject,
            data,
            static (h, d) => h.OnPointerDown(d)
        );
        clickTarget = GetEventHandler<IPointerClickHandler>(hit.gameObject);
        data.pointerPress = down ?? clickTarget;
        data.pointerDrag = GetEventHandler<IDragHandler>(hit.gameObject);
    }

    void Move(Vector2 at)
    {
        if (held is not { } data)
            return;
        data.delta = at - data.position;
        data.position = at;
        if (!data.dragging && data.pointerDrag is not null && Vector2.Distance(at, data.pressPosition) >= dragThreshold)
        {
            data.dragging = true;
            // A drag that belongs to something else (a list under a button) takes the press away from the button.
            if (data.pointerPress is not null && data.pointerPress != data.pointerDrag)
            {
                Execute<IPointerUpHandler>(data.pointerPress, data, static (h, d) => h.OnPointerUp(d));
                data.pointerPress = null;
            }
            data.eligibleForClick = false;
            Execute<IBeginDragHandler>(data.pointerDrag, data, static (h, d) => h.OnBeginDrag(d));
        }
        if (data.dragging && data.pointerDrag is not null)
            Execute<IDragHandler>(data.pointerDrag, data, static (h, d) => h.OnDrag(d));
    }

    void Release(Vector2 at)
    {
        if (held is not { } data)
            return;
        if (at != data.position)
            Move(at);
        data.delta = Vector2.Zero;
        RaycastResult hit = Raycast(at);
        data.pointerCurrentRaycast = hit;
        held = null;
        if (data.pointerPress is not null)
            Execute<IPointerUpHandler>(data.pointerPress, data, static (h, d) => h.OnPointerUp(d));
        if (
            data.eligibleForClick
            && clickTarget is not null
            && hit.gameObject is not null
            && GetEventHandler<IPointerClickHandler>(hit.gameObject) == clickTarget
        )
            Execute<IPointerClickHandler>(clickTarget, data, static (h, d) => h.OnPointerClick(d));
        if (data.dragging && data.pointerDrag is not null)
            Execute<IEndDragHandler>(data.pointerDrag, data, static (h, d) => h.OnEndDrag(d));
        clickTarget = null;
    }

    void Scroll(Vector2 at, float delta)
    {
        RaycastResult hit = Raycast(at);
        if (hit.gameObject is null)
            return;
        var data = new PointerEventData
        {
            position = at,
            scrollDelta = new Vector2(0, delta),
            pointerCurrentRaycast = hit,
        };
        ExecuteHierarchy<IScrollHandler>(hit.gameObject, data, static (h, d) => h.OnScroll(d));
    }

    /// <summary>Calls a handler on every live component of that kind on the object; false when it has none.</summary>
    public static bool Execute<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class
    {
        bool any = false;
        foreach (Component c in target.components.ToArray())
        {
            if (c is not T handler || c.destroyed || (c is Behaviour b && !b.isActiveAndEnabled))
                continue;
            any = true;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} {typeof(T).Name}");
            }
        }
        return any;
    }

    /// <summary>Calls the handler of the first object, from this one up, that has one; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(
        GameObject from,
        PointerEventData data,
        Action<T, PointerEventData> call
    )
        where T : class
    {
        GameObject? target = GetEventHandler<T>(from);
        if (target is not null)
            Execute(target, data, call);
        return target;
    }

    /// <summary>The first object, from this one up, with a live handler of that kind.</summary>
    public static GameObject? GetEventHandler<T>(GameObject from)
        where T : class
    {
        for (Transform? t = from.transform; t is not null; t = t.parent)
            foreach (Component c in t.gameObject.components)
                if (c is T && !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled))
                    return t.gameObject;
        return null;
    }
}
