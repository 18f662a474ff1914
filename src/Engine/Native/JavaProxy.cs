using System.Collections.Concurrent;
using System.Reflection;

namespace Tamber.Engine;

/// <summary>
/// A C# object that implements a named Java interface. The native side holds it like any listener and calls its
/// methods by name on its own threads: a public instance method of the same name and number of parameters answers,
/// with handles for Java objects, and its result goes back as a Java value. <c>toString</c>, <c>hashCode</c> and
/// <c>equals</c> are answered for every proxy unless it defines its own.
/// </summary>
public abstract class JavaProxy(string javaInterface)
{
    // Method lookups are made once per proxy type and name; adapters are made on every call and must stay cheap.
    static readonly Static<ConcurrentDictionary<(Type, string, int), MethodInfo?>> methods = new(() => new());

    /// <summary>The full name of the Java interface that this proxy implements.</summary>
    public string javaInterface { get; } = javaInterface;

    /// <summary>Called by the native side: runs the method of this name with the arguments, on the calling thread.</summary>
    public object? Invoke(string method, params object?[] args)
    {
        MethodInfo? found = methods.Value.GetOrAdd((GetType(), method, args.Length), Find);
        if (found is null)
            return Fallback(method, args);
        ParameterInfo[] parameters = found.GetParameters();
        var converted = new object?[args.Length];
        for (int i = 0; i < args.Length; i++)
            converted[i] = Convert(JavaValues.FromNative(args[i]), parameters[i].ParameterType, method, i);
        return JavaValues.ToNative(found.Invoke(this, BindingFlags.DoNotWrapExceptions, null, converted, null));
    }

    static MethodInfo? Find((Type type, string name, int count) key)
    {
        foreach (MethodInfo m in key.type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
            if (m.Name == key.name && m.GetParameters().Length == key.count)
                return m;
        return null;
    }

    object? Fallback(string method, object?[] args) =>
        (method, args.Length) switch
        {
            ("toString", 0) => ToString(),
            ("hashCode", 0) => GetHashCode(),
            ("equals", 1) => ReferenceEquals(this, args[0]),
            _ => throw new NativeException($"{GetType().Name} ({javaInterface}) has no method {method}"),
        };

    static object? Convert(object? value, Type type, string method, int index)
    {
        if (
            value is null
                ? !type.IsValueType || Nullable.GetUnderlyingType(type) is not null
                : type.IsInstanceOfType(value)
        )
            return value;
        throw new NativeException($"{method}: argument {index} is {value?.GetType().Name ?? "null"}, not {type.Name}");
    }
}
