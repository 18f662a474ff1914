using System.Numerics;

namespace TamberGame.Logic;

/// <summary>What takes the room's pointer events from the screen's input catcher, each with its screen position.</summary>
public interface IInputHandle
{
    void OnPointerDown(Vector3 position);

    void OnDrag(Vector3 position);

    void OnPointerUp(Vector3 position);

    void OnBeginDrag(Vector3 position);

    void OnEndDrag(Vector3 position);
}
