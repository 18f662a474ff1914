using Tamber.Engine;

namespace TamberGame.Signal;

/// <summary>The one instance of each signal class, made on its first request and kept for the run.</summary>
public static class SignalDispatcher
{
    static readonly Static<Dictionary<Type, BaseSignal>> m_SignalDict = new(() => []);

    public static T Get<T>()
        where T : BaseSignal, new()
    {
        Dictionary<Type, BaseSignal> signals = m_SignalDict.Value;
        if (signals.TryGetValue(typeof(T), out BaseSignal? known))
            return (T)known;
        var made = new T();
        signals.Add(typeof(T), made);
        return made;
    }
}
