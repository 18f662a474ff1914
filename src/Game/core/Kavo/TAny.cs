namespace Kavo;

/// <summary>A base with a checked cast of the object to one of its own types.</summary>
public class TAny
{
    /// <summary>This object as T; an object of another type is a programming error and raises.</summary>
    public T As<T>()
        where T : TAny => (T)this;
}
