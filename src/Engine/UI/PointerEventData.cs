using System.Numerics;

namespace Tamber.Engine;

/// <summary>What the event system knows about the pointer when it calls a handler. Points are screen pixels.</summary>
public sealed class PointerEventData
{
    public Vector2 position;

    /// <summary>How far the pointer moved since the last event.</summary>
    public Vector2 delta;
    public Vector2 pressPosition;

    /// <summary>Wheel notches, positive away from the player.</summary>
    public Vector2 scrollDelta;

    /// <summary>The object that took the press, or none.</summary>
    public GameObject? pointerPress;

    /// <summary>The object that takes the drag, or none.</summary>
    public GameObject? pointerDrag;

    /// <summary>What the pointer hit when it was pressed.</summary>
    public RaycastResult pointerPressRaycast;

    /// <summary>What the pointer hits now.</summary>
    public RaycastResult pointerCurrentRaycast;
    public bool dragging;

    /// <summary>Whether the release may still count as a click: a drag ends that.</summary>
    public bool eligibleForClick;
}
