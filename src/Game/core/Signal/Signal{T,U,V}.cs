namespace TamberGame.Signal;

/// <summary>A signal with three arguments. Concrete signals are empty subclasses; the class names the event.</summary>
public abstract class Signal<T, U, V> : ListenerSignal<Action<T, U, V>>
{
    /// <summary>
    /// Calls the persistent listeners present when the dispatch begins, then the one-shot listeners present when
    /// those have run, then empties the one-shot list. A failing listener stops the dispatch there.
    /// </summary>
    public void Dispatch(T t, U u, V v)
    {
        Action<T, U, V>[] listeners = m_Listener;
        for (int i = 0; i < listeners.Length; i++)
            listeners[i](t, u, v);
        Action<T, U, V>[] once = OnceListeners();
        for (int i = 0; i < once.Length; i++)
            once[i](t, u, v);
        EmptyOnceListeners();
    }

    /// <summary>Calls only the listeners of the key, in order.</summary>
    public void Dispatch(int uniqueKey, T t, U u, V v)
    {
        Action<T, U, V>[] listeners = KeyedListeners(uniqueKey);
        for (int i = 0; i < listeners.Length; i++)
            listeners[i](t, u, v);
    }
}
