namespace Tamber.Engine;

/// <summary>A list of callbacks that a control raises, such as a click; a failing callback is logged and the rest run.</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = [];

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (Action listener in listeners.ToArray())
            Guard.Run(listener, "click listener");
    }
}

/// <summary>A list of callbacks that a control raises with a value, such as a toggle's new state.</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = [];

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (Action<T> listener in listeners.ToArray())
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Log.Exception(e, "value listener");
            }
        }
    }
}
