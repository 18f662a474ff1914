using System.Numerics;

namespace Tamber.Engine;

public enum PointerEventKind
{
    Down,
    Up,
    Move,

    /// <summary>The wheel turned; the event's delta holds how far.</summary>
    Scroll,
}

/// <summary>
/// One thing the pointer did, at a screen point: pixels from the bottom left, y up, as cameras and the canvas count.
/// </summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, float Delta = 0);

/// <summary>
/// The one pointer. Presses and releases are queued and never dropped; the frame takes at most one of them, with
/// the moves before it, so that twenty instant clicks are twenty presses and twenty releases over forty frames.
/// </summary>
public sealed class PointerInput
{
    readonly Queue<PointerEvent> queue = new();

    /// <summary>Where the pointer is now, in screen pixels.</summary>
    public Vector2 position { get; private set; }

    /// <summary>How many events wait to be delivered.</summary>
    public int pending => queue.Count;

    public void Enqueue(PointerEvent e)
    {
        lock (queue)
            queue.Enqueue(e);
    }

    public void Press(Vector2 at) => Enqueue(new(PointerEventKind.Down, at));

    public void Release(Vector2 at) => Enqueue(new(PointerEventKind.Up, at));

    public void Move(Vector2 at) => Enqueue(new(PointerEventKind.Move, at));

    public void Scroll(Vector2 at, float delta) => Enqueue(new(PointerEventKind.Scroll, at, delta));

    /// <summary>
    /// Takes the next event for this frame. Moves and scrolls pass freely; after a press or a release the frame's
    /// share is used up, and false is returned until <see cref="NextFrame"/>.
    /// </summary>
    public bool TryTake(out PointerEvent e)
    {
        lock (queue)
        {
            if (buttonTaken || queue.Count == 0)
            {
                e = default;
                return false;
            }
            e = queue.Dequeue();
        }
        position = e.Position;
        if (e.Kind is PointerEventKind.Down or PointerEventKind.Up)
            buttonTaken = true;
        return true;
    }

    bool buttonTaken;

    public void NextFrame() => buttonTaken = false;
}
