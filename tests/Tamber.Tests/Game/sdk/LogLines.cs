using Tamber.Engine;

namespace Tamber.Tests.Game.sdk;

/// <summary>Every line written to the log while it is installed, from any thread.</summary>
sealed class LogLines : ILogSink, IDisposable
{
    readonly List<string> written = [];

    public LogLines() => Log.AddSink(this);

    public IReadOnlyList<string> Written
    {
        get
        {
            lock (written)
                return [.. written];
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (written)
            written.Add(message);
    }

    public void Dispose() => Log.RemoveSink(this);
}
