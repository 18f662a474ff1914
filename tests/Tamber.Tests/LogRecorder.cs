using Tamber.Engine;

namespace Tamber.Tests;

/// <summary>
/// Keeps every log line of a test, so that it can check what was said. Errors it records count as expected: a
/// test that records the log is one that checks its errors. It leaves the log when the test ends.
/// </summary>
sealed class LogRecorder : ILogSink
{
    public readonly List<(LogLevel Level, string Message)> Lines = [];

    public LogRecorder()
    {
        Log.AddSink(this);
        ExpectedErrors.Track(this);
    }

    public void Write(LogLevel level, string message)
    {
        lock (Lines)
            Lines.Add((level, message));
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public int ErrorCount
    {
        get
        {
            lock (Lines)
                return Lines.Count(l => l.Level == LogLevel.Error);
        }
    }
}
