namespace Tamber.Engine;

/// <summary>
/// The arguments of one call as the native side receives them, read by position with their Java type. Text may be
/// null, as a Java string may; reading a value as another type is a <see cref="NativeException"/>.
/// </summary>
public readonly struct NativeArgs(string method, object?[] values)
{
    public static readonly object?[] None = [];

    public string method { get; } = method;

    public int Count => values.Length;

    public object? this[int index] => values[index];

    /// <summary>Checks the count, so that a call with the wrong arity fails as an unknown overload would.</summary>
    public NativeArgs Expect(int count)
    {
        if (values.Length != count)
            throw new NativeException($"{method} takes {count} arguments, not {values.Length}");
        return this;
    }

    public string? String(int index) =>
        values[index] is null or string ? (string?)values[index] : throw Wrong(index, "String");

    public bool Bool(int index) => values[index] is bool v ? v : throw Wrong(index, "boolean");

    public float Float(int index) => values[index] is float v ? v : throw Wrong(index, "float");

    /// <summary>A listener that the caller implemented, or null.</summary>
    public JavaProxy? Proxy(int index) =>
        values[index] is null or JavaProxy ? (JavaProxy?)values[index] : throw Wrong(index, "interface");

    NativeException Wrong(int index, string expected) =>
        new($"{method}: argument {index} is {values[index]?.GetType().Name ?? "null"}, not {expected}");
}
