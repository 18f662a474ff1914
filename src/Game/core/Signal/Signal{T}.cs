namespace TamberGame.Signal;

/// <summary>A signal with one argument. Concrete signals are empty subclasses; the class names the event.</summary>
public abstract class Signal<T> : ListenerSignal<Action<T>>
{
    /// <summary>
    /// Calls the persistent listeners present when the dispatch begins, then the one-shot listeners present when
    /// those have run, then empties the one-shot list. A failing listener stops the dispatch there.
    /// </summary>
    public void Dispatch(T t)
    {
        Action<T>[] listeners = m_Listener;
        for (int i = 0; i < listeners.Length; i++)
            listeners[i](t);
        Action<T>[] once = OnceListeners();
        for (int i = 0; i < once.Length; i++)
            once[i](t);
        EmptyOnceListeners();
    }

    /// <summary>Calls only the listeners of the key, in order.</summary>
    public void Dispatch(int uniqueKey, T t)
    {
        Action<T>[] listeners = KeyedListeners(uniqueKey);
        for (int i = 0; i < listeners.Length; i++)
            listeners[i](t);
    }
}
