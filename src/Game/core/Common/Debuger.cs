using Tamber.Engine;

/// <summary>
/// The game's switchable logger: off at start, switched by a hidden run of taps (<see cref="DebugerSwitch"/>).
/// While it is off nothing is written and nothing is formatted.
/// </summary>
public static class Debuger
{
    public const string ZENRA_LOG = "ZenraLog >>> ";

    static readonly Static<bool> isEnabled = new(() => false);

    public static bool enabled
    {
        get => isEnabled.Value;
        set => isEnabled.Value = value;
    }

    public static void Log(object? message)
    {
        if (enabled)
            Tamber.Engine.Log.Info(ZENRA_LOG + message);
    }

    public static void Log(bool condition, object? message)
    {
        if (enabled && condition)
            Tamber.Engine.Log.Info(ZENRA_LOG + message);
    }

    public static void LogFormat(string format, params object?[] args)
    {
        if (enabled)
            Tamber.Engine.Log.Info(
                string.Format(System.Globalization.CultureInfo.InvariantCulture, ZENRA_LOG + format, args)
            );
    }

    /// <summary>Checks nothing: a shipped game asserts nothing.</summary>
    public static void Assert(bool condition, object? message) { }
}
