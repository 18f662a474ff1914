namespace TamberGame.Signal;

/// <summary>
/// The listener lists that every signal shape keeps: persistent, one-shot and keyed. A listener is a delegate, and
/// two delegates to the same operation of the same object are equal, so an owner removes what it registered by
/// naming the same method again. Each list is an array replaced on change, never changed in place: a dispatch walks
/// the array it started with, which is what makes listeners added or removed meanwhile count from the next
/// dispatch on, at no cost to the dispatch itself.
/// </summary>
public abstract class ListenerSignal<TCallback> : BaseSignal
    where TCallback : Delegate
{
    protected TCallback[] m_Listener = [];
    protected TCallback[] m_OnceListener = [];
    protected readonly Dictionary<int, TCallback[]> m_RelativeListeners = [];

    public void RegisterListener(TCallback callBack) => m_Listener = AddUnique(m_Listener, callBack);

    public void UnRegisterListener(TCallback callBack) => m_Listener = Remove(m_Listener, callBack);

    public void RegisterOnce(TCallback callBack) => m_OnceListener = AddUnique(m_OnceListener, callBack);

    public void RegisterListener(int uniqueKey, TCallback callback) =>
        m_RelativeListeners[uniqueKey] = AddUnique(m_RelativeListeners.GetValueOrDefault(uniqueKey, []), callback);

    public void UnRegisterListener(int uniqueKey, TCallback callback)
    {
        if (m_RelativeListeners.TryGetValue(uniqueKey, out TCallback[]? listeners))
            m_RelativeListeners[uniqueKey] = Remove(listeners, callback);
    }

    /// <summary>The keyed listeners of a key, none for a key never registered.</summary>
    protected TCallback[] KeyedListeners(int uniqueKey) => m_RelativeListeners.GetValueOrDefault(uniqueKey, []);

    /// <summary>The one-shot list as it stands now, which the caller runs; the list is emptied after.</summary>
    protected TCallback[] OnceListeners() => m_OnceListener;

    protected void EmptyOnceListeners() => m_OnceListener = [];

    /// <summary>The list with the callback appended, or the same list when an equal callback is in it.</summary>
    protected static TCallback[] AddUnique(TCallback[] listeners, TCallback callBack)
    {
        ArgumentNullException.ThrowIfNull(callBack);
        if (Array.IndexOf(listeners, callBack) >= 0)
            return listeners;
        var grown = new TCallback[listeners.Length + 1];
        listeners.CopyTo(grown, 0);
        grown[^1] = callBack;
        return grown;
    }

    static TCallback[] Remove(TCallback[] listeners, TCallback callBack)
    {
        int index = Array.IndexOf(listeners, callBack);
        if (index < 0)
            return listeners;
        var shrunk = new TCallback[listeners.Length - 1];
        Array.Copy(listeners, 0, shrunk, 0, index);
        Array.Copy(listeners, index + 1, shrunk, index, shrunk.Length - index);
        return shrunk;
    }
}
