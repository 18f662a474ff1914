namespace Tamber.Engine;

/// <summary>
/// The keyboard: presses, releases and typed text are queued from any thread and taken, in the order they came, at
/// the start of the next frame, so that a key pressed between two frames is down for exactly the frame after. The
/// frame's strokes and text then go to the listeners, and the state can be read until the next frame.
/// </summary>
public sealed class KeyboardInput
{
    /// <summary>The one named axis: the arrows or A and D, −1 to the left, +1 to the right.</summary>
    public const string Horizontal = "Horizontal";

    readonly Queue<Entry> queue = new();
    readonly List<Entry> batch = [];
    readonly HashSet<KeyCode> held = [];
    readonly HashSet<KeyCode> pressed = [];
    readonly HashSet<KeyCode> released = [];

    /// <summary>Each key stroke of the frame, repeats included, in order.</summary>
    public event Action<KeyEvent>? KeyChanged;

    /// <summary>Each piece of text typed in the frame, in order with the strokes, as the keyboard's layout made it.</summary>
    public event Action<string>? TextTyped;

    public void Press(KeyCode key) => Enqueue(new(new KeyEvent(key, down: true), null));

    /// <summary>Another stroke of a key that is held down, as the keyboard repeats it.</summary>
    public void Repeat(KeyCode key) => Enqueue(new(new KeyEvent(key, down: true, repeat: true), null));

    public void Release(KeyCode key) => Enqueue(new(new KeyEvent(key, down: false), null));

    public void Type(string text)
    {
        if (text.Length > 0)
            Enqueue(new(default, text));
    }

    /// <summary>Lets go of every held key, as when the window loses the keyboard.</summary>
    public void ReleaseAll()
    {
        lock (queue)
        {
            // Keys still waiting to go down are let go after them, so nothing stays held.
            var down = new HashSet<KeyCode>(held);
            foreach (Entry e in queue)
                if (e.Text is null && e.Key.down)
                    down.Add(e.Key.key);
            foreach (KeyCode key in down)
                queue.Enqueue(new(new KeyEvent(key, down: false), null));
        }
    }

    /// <summary>Whether the key went down at the start of this frame.</summary>
    public bool GetKeyDown(KeyCode key) => pressed.Contains(key);

    /// <summary>Whether the key came up at the start of this frame.</summary>
    public bool GetKeyUp(KeyCode key) => released.Contains(key);

    /// <summary>Whether the key is held.</summary>
    public bool GetKey(KeyCode key) => held.Contains(key);

    /// <summary>
    /// A named axis read straight from the keys, with no smoothing: −1, 0 or +1, and 0 while both ways are held.
    /// </summary>
    public float GetAxisRaw(string axisName)
    {
        if (axisName != Horizontal)
            throw new ArgumentException($"No input axis is named {axisName}.", nameof(axisName));
        bool left = GetKey(KeyCode.LeftArrow) || GetKey(KeyCode.A);
        bool right = GetKey(KeyCode.RightArrow) || GetKey(KeyCode.D);
        return (right ? 1 : 0) - (left ? 1 : 0);
    }

    void Enqueue(Entry e)
    {
        lock (queue)
            queue.Enqueue(e);
    }

    internal void NextFrame()
    {
        pressed.Clear();
        released.Clear();
        batch.Clear();
        lock (queue)
            while (queue.TryDequeue(out Entry e))
                batch.Add(e);
        foreach (Entry e in batch)
        {
            if (e.Text is { } text)
            {
                Deliver(TextTyped, text);
                continue;
            }
            KeyEvent stroke = e.Key;
            if (!stroke.down)
            {
                // A release of a key that was never down is no stroke at all.
                if (!held.Remove(stroke.key))
                    continue;
                released.Add(stroke.key);
            }
            else if (!stroke.repeat)
            {
                if (!held.Add(stroke.key))
                    continue;
                pressed.Add(stroke.key);
            }
            else if (!held.Contains(stroke.key))
                continue;
            Deliver(KeyChanged, stroke);
        }
    }

    static void Deliver<T>(Action<T>? listeners, T value)
    {
        if (listeners is null)
            return;
        foreach (Action<T> listener in listeners.GetInvocationList().Cast<Action<T>>())
        {
            try
            {
                listener(value);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "A keyboard listener");
            }
        }
    }

    readonly record struct Entry(KeyEvent Key, string? Text);
}
