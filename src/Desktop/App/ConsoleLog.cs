using Tamber.Engine;

namespace Tamber.Desktop.App;

/// <summary>Shows the log's warnings and errors on the terminal; the rest goes only to the file.</summary>
public sealed class ConsoleLog(TextWriter error) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;
        // Only the first line: the stack of a failure is in the file.
        int end = message.IndexOf('\n');
        lock (error)
            error.WriteLine(end < 0 ? message : message[..end].TrimEnd());
    }
}
