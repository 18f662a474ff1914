namespace Tamber.Engine;

/// <summary>
/// A Java class as the native side registers it: its static methods by name and, when it can be created from the
/// game, its constructor.
/// </summary>
public sealed class NativeClass(string name)
{
    readonly Dictionary<string, Func<NativeArgs, object?>> statics = new(StringComparer.Ordinal);
    Func<NativeArgs, NativeObject>? constructor;

    public string name { get; } = name;

    public NativeClass Static(string method, Func<NativeArgs, object?> body)
    {
        statics[method] = body;
        return this;
    }

    public NativeClass Constructor(Func<NativeArgs, NativeObject> make)
    {
        constructor = make;
        return this;
    }

    internal object? CallStatic(NativeArgs call) =>
        statics.TryGetValue(call.method, out Func<NativeArgs, object?>? body)
            ? body(call)
            : throw new NativeException($"{name} has no static method {call.method}");

    internal NativeObject New(NativeArgs call) =>
        constructor is null ? throw new NativeException($"{name} has no public constructor") : constructor(call);

    public override string ToString() => name;
}
