namespace Tamber.Engine;

/// <summary>
/// An object of the native side: what a Java object handle refers to. A plugin derives from it and answers its
/// instance methods by name; a name it does not know is a <see cref="NativeException"/>.
/// </summary>
public abstract class NativeObject(string javaClass)
{
    /// <summary>The full Java class name.</summary>
    public string javaClass { get; } = javaClass;

    /// <summary>Answers one instance call; the result is text, a number, a boolean, an object, a proxy or null.</summary>
    public abstract object? Invoke(NativeArgs call);

    protected NativeException Unknown(NativeArgs call) => new($"{javaClass} has no method {call.method}");

    public override string ToString() => javaClass;
}
