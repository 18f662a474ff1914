using System.Numerics;
using Tamber.Engine;

namespace Tamber.Desktop.App;

/// <summary>
/// Passes the left button (or one finger) to the game's pointer as the one touch, in points of the picture. A press
/// in the bars beside the picture touches nothing, as a phone has no screen there; a held touch is followed out of
/// the picture and let go at its edge.
/// </summary>
public sealed class TouchRelay(PointerInput pointer)
{
    Vector2 last;

    public bool IsHeld { get; private set; }

    public void Press(Vector2 at, bool inside)
    {
        if (!inside || IsHeld)
            return;
        IsHeld = true;
        last = at;
        pointer.Press(at);
        Log.Info($"Pointer down at ({at.X:0}, {at.Y:0}).");
    }

    public void Release(Vector2 at)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        last = at;
        pointer.Release(at);
        Log.Info($"Pointer up at ({at.X:0}, {at.Y:0}).");
    }

    /// <summary>Lets go of a held touch where it was, as when the window goes to the background.</summary>
    public void ReleaseHeld() => Release(last);

    public void Move(Vector2 at, bool inside)
    {
        if (!inside && !IsHeld)
            return;
        last = at;
        pointer.Move(at);
    }

    public void Scroll(Vector2 at, bool inside, float delta)
    {
        if (inside)
            pointer.Scroll(at, delta);
    }
}
