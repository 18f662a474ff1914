namespace Tamber.Engine;

/// <summary>
/// The one home of process-wide mutable state. Every static that the engine or the game changes at run time is a
/// <see cref="Static{T}"/>; <see cref="Reset"/> forgets them all at once, so a test or the workbench can boot a
/// fresh game in the same process without one run leaking into the next.
/// </summary>
public static class Statics
{
    /// <summary>Rises at each reset; a <see cref="Static{T}"/> made in an older generation starts again.</summary>
    public static int Generation { get; private set; } = 1;

    public static void Reset() => Generation++;
}

/// <summary>A process-wide value that starts again from its factory after <see cref="Statics.Reset"/>.</summary>
public sealed class Static<T>(Func<T> factory)
{
    T value = default!;
    int generation;

    public T Value
    {
        get
        {
            if (generation != Statics.Generation)
            {
                generation = Statics.Generation;
                value = factory();
            }
            return value;
        }
        set
        {
            generation = Statics.Generation;
            this.value = value;
        }
    }
}
