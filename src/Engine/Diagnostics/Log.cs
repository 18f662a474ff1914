namespace Tamber.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. The host installs the console and the bounded file; tests install a recorder.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>
/// The engine's log. Every failure that the frame survives (a hook, routine or callback that throws) is written here
/// with its stack. Hosts count the errors: in tests and the workbench any error fails the run unless expected.
/// </summary>
public static class Log
{
    static readonly Static<State> state = new(() => new State());

    // The outputs belong to the process, not to a game: they stay when a host boots a fresh world.
    static readonly List<ILogSink> sinks = [];

    sealed class State
    {
        public int Errors;
    }

    /// <summary>How many errors have been written since the world was booted.</summary>
    public static int ErrorCount => state.Value.Errors;

    public static void AddSink(ILogSink sink)
    {
        lock (sinks)
            sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (sinks)
            sinks.Remove(sink);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes a failure with its stack; <paramref name="where"/> says what was running.</summary>
    public static void Exception(Exception exception, string where) => Write(LogLevel.Error, $"{where}: {exception}");

    public static void Write(LogLevel level, string message)
    {
        State s = state.Value;
        if (level == LogLevel.Error)
            s.Errors++;
        lock (sinks)
            for (int i = 0; i < sinks.Count; i++)
                sinks[i].Write(level, message);
    }
}
