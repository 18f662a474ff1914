namespace Tamber.Engine;

/// <summary>
/// The device's vibration. The desktop has no motor, so a request does nothing but count, which lets a test see
/// whether the game asked for one.
/// </summary>
public static class Vibration
{
    static readonly Static<Counter> counter = new(() => new Counter());

    sealed class Counter
    {
        public int Requests;
    }

    /// <summary>How many vibrations the game has asked for since the last reset.</summary>
    public static int requests => counter.Value.Requests;

    /// <summary>Prepares the vibration service; the desktop has nothing to prepare.</summary>
    public static void Init() { }

    /// <summary>The device's standard vibration.</summary>
    public static void Vibrate() => counter.Value.Requests++;

    /// <summary>A short pop, lighter than the standard vibration.</summary>
    public static void VibratePop() => counter.Value.Requests++;
}
