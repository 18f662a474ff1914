/// <summary>The base of plain objects that go back to a <see cref="PoolManager"/> pool instead of being dropped.</summary>
public class TMObject
{
    /// <summary>Clears the object's state; called each time it goes back to its pool.</summary>
    public virtual void Reset() { }
}
