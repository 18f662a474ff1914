namespace Tamber.Engine;

/// <summary>
/// A key going down or up. A key held long enough to repeat goes down again with <paramref name="repeat"/> set, which
/// text fields take as another stroke while the key's held state does not change.
/// </summary>
public readonly record struct KeyEvent(KeyCode key, bool down, bool repeat = false);
