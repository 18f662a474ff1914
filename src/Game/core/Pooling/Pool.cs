/// <summary>Returned objects of one class, handed out again last in, first out; a new one when none is left.</summary>
public sealed class Pool(Type type) : IPool
{
    readonly Stack<TMObject> m_ObjectStack = new();

    public Type poolType { get; set; } = type;

    public TMObject GetInstance() =>
        m_ObjectStack.TryPop(out TMObject? obj) ? obj : (TMObject)Activator.CreateInstance(poolType)!;

    public void ReturnInstance(TMObject obj) => m_ObjectStack.Push(obj);

    public void Clean() => m_ObjectStack.Clear();
}
