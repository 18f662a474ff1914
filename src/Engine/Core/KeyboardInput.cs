namespace Tamber.Engine;

/// <summary>
/// The keyboard, for developers' scripts: presses and releases are queued from any thread and taken at the start of
/// the next frame, so that a key pressed between two frames is down for exactly the frame after.
/// </summary>
public sealed class KeyboardInput
{
    readonly Queue<(KeyCode Key, bool Down)> queue = new();
    readonly HashSet<KeyCode> held = [];
    readonly HashSet<KeyCode> pressed = [];

    public void Press(KeyCode key) => Enqueue(key, true);

    public void Release(KeyCode key) => Enqueue(key, false);

    /// <summary>Whether the key went down at the start of this frame.</summary>
    public bool GetKeyDown(KeyCode key) => pressed.Contains(key);

    /// <summary>Whether the key is held.</summary>
    public bool GetKey(KeyCode key) => held.Contains(key);

    void Enqueue(KeyCode key, bool down)
    {
        lock (queue)
            queue.Enqueue((key, down));
    }

    internal void NextFrame()
    {
        pressed.Clear();
        lock (queue)
            while (queue.TryDequeue(out (KeyCode Key, bool Down) e))
            {
                if (!e.Down)
                    held.Remove(e.Key);
                else if (held.Add(e.Key))
                    pressed.Add(e.Key);
            }
    }
}
