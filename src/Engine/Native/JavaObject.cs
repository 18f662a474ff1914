namespace Tamber.Engine;

/// <summary>
/// The game's handle of a Java object: instance methods called by name with Java-typed arguments (text, int,
/// boolean, float, long, handles, proxies, null) and typed results. Two handles of one object are equal.
/// </summary>
public sealed class JavaObject : IEquatable<JavaObject>
{
    internal readonly NativeObject target;

    internal JavaObject(NativeObject target) => this.target = target;

    /// <summary>Creates an object of the named class with the constructor that takes these arguments.</summary>
    public JavaObject(string className, params object?[] args)
    {
        NativeClass found = NativeRegistry.Find(className) ?? throw new NativeException($"No Java class {className}");
        target = found.New(new NativeArgs("<init>", JavaValues.ToNative(args)));
    }

    public string javaClass => target.javaClass;

    public void Call(string method, params object?[] args) =>
        target.Invoke(new NativeArgs(method, JavaValues.ToNative(args)));

    public T Call<T>(string method, params object?[] args) =>
        JavaValues.As<T>(target.Invoke(new NativeArgs(method, JavaValues.ToNative(args))), method);

    public bool Equals(JavaObject? other) => other is not null && ReferenceEquals(target, other.target);

    public override bool Equals(object? obj) => Equals(obj as JavaObject);

    public override int GetHashCode() => target.GetHashCode();

    public override string ToString() => target.ToString();
}
