namespace Tamber.Engine;

/// <summary>Turns values between the game's side of a call and the native side's, keeping to the Java types.</summary>
static class JavaValues
{
    /// <summary>An argument from the game: handles become the native objects they refer to.</summary>
    public static object? ToNative(object? value) =>
        value switch
        {
            null or string or int or bool or float or long or JavaProxy => value,
            JavaObject handle => handle.target,
            _ => throw new NativeException($"{value.GetType().Name} has no Java type"),
        };

    public static object?[] ToNative(object?[] values)
    {
        if (values.Length == 0)
            return NativeArgs.None;
        var converted = new object?[values.Length];
        for (int i = 0; i < values.Length; i++)
            converted[i] = ToNative(values[i]);
        return converted;
    }

    /// <summary>A value from the native side: its objects reach the game as handles.</summary>
    public static object? FromNative(object? value) => value is NativeObject o ? new JavaObject(o) : value;

    /// <summary>A result as the type the caller asked for; Java has no null for its primitive types.</summary>
    public static T As<T>(object? value, string method)
    {
        object? converted = FromNative(value);
        if (converted is T typed)
            return typed;
        if (converted is null && default(T) is null)
            return default!;
        throw new NativeException($"{method} answered {converted?.GetType().Name ?? "null"}, not {typeof(T).Name}");
    }
}
