namespace Tamber.Engine;

/// <summary>
/// A Java class named in full, as the game calls it. A class that the native side does not offer answers every
/// static call with nothing (and says so once in the log), so that a build without the plugin runs without its
/// services; a method that a present class lacks is a <see cref="NativeException"/>.
/// </summary>
public sealed class JavaClass(string name)
{
    bool reportedMissing;

    public string name { get; } = name;

    public void CallStatic(string method, params object?[] args) => Invoke(method, args, out _);

    public T CallStatic<T>(string method, params object?[] args) =>
        Invoke(method, args, out object? result) ? JavaValues.As<T>(result, method) : default!;

    bool Invoke(string method, object?[] args, out object? result)
    {
        result = null;
        NativeClass? found = NativeRegistry.Find(name);
        if (found is null)
        {
            if (!reportedMissing)
                Log.Warning($"No Java class {name}: {method} answers nothing");
            reportedMissing = true;
            return false;
        }
        result = found.CallStatic(new NativeArgs(method, JavaValues.ToNative(args)));
        return true;
    }

    public override string ToString() => name;
}
