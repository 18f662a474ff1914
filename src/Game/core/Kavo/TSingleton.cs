using Tamber.Engine;

namespace Kavo;

/// <summary>The framework's lazily made single instance of a class.</summary>
public class TSingleton<T>
    where T : class, new()
{
    static readonly Static<T> single = new(() => new T());

    public static T instance => single.Value;
}
