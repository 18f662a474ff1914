namespace Tamber.Engine;

/// <summary>
/// The Java classes that the native side offers, by full name. A plugin registers its classes when it is installed;
/// a fresh world starts with none, so each run installs its own plugin.
/// </summary>
public static class NativeRegistry
{
    static readonly Static<Dictionary<string, NativeClass>> classes = new(() => new(StringComparer.Ordinal));

    public static void Register(NativeClass javaClass)
    {
        lock (classes)
            classes.Value[javaClass.name] = javaClass;
    }

    public static NativeClass? Find(string name)
    {
        lock (classes)
            return classes.Value.GetValueOrDefault(name);
    }
}
