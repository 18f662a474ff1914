namespace Tamber.UI;

/// <summary>The last pointer event on an operation button.</summary>
public enum PointerState
{
    None = 0,
    Up = 1,
    Down = 2,
}
