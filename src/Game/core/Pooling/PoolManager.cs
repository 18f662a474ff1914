using Tamber.Engine;

/// <summary>
/// Recycles plain bookkeeping objects per class, so that records made again and again in a duel do not allocate.
/// An object goes back to the pool of its own class, reset; a class that never had a pool simply drops it.
/// </summary>
public static class PoolManager
{
    static readonly Static<Dictionary<Type, IPool>> m_PoolDict = new(() => []);

    public static T Pop<T>()
        where T : TMObject, new() => (T)Pop(typeof(T));

    public static TMObject Pop(Type type)
    {
        Dictionary<Type, IPool> pools = m_PoolDict.Value;
        if (!pools.TryGetValue(type, out IPool? pool))
            pools.Add(type, pool = new Pool(type));
        return pool.GetInstance();
    }

    public static void Push<T>(T? obj)
        where T : TMObject => ReturnInstance(obj);

    public static void ReturnInstance(TMObject? obj)
    {
        if (obj is null || !m_PoolDict.Value.TryGetValue(obj.GetType(), out IPool? pool))
            return;
        obj.Reset();
        pool.ReturnInstance(obj);
    }

    /// <summary>Empties every pool.</summary>
    public static void Release()
    {
        foreach (IPool pool in m_PoolDict.Value.Values)
            pool.Clean();
    }
}
