using System.Numerics;

namespace TamberGame.Logic;

/// <summary>An input handle that takes every pointer event and does nothing with it.</summary>
public class InputHandle : IInputHandle
{
    public virtual void OnPointerDown(Vector3 position) { }

    public virtual void OnDrag(Vector3 position) { }

    public virtual void OnPointerUp(Vector3 position) { }

    public virtual void OnBeginDrag(Vector3 position) { }

    public virtual void OnEndDrag(Vector3 position) { }
}
