using System.Text;
using Tamber.Engine;

namespace Tamber.Desktop.App;

/// <summary>
/// The log file in the data folder, bounded in size: when it is full it becomes the old log, replacing the one
/// before, so the two never hold more than twice the limit. Lines are written at once, so that a crash keeps them.
/// </summary>
public sealed class FileLog : ILogSink, IDisposable
{
    public const string FileName = "log.txt";
    public const string OldFileName = "log.old.txt";

    /// <summary>The most one file holds.</summary>
    public const long DefaultLimit = 1 << 20;

    /// <summary>A longer message (a runaway dump) is cut, so that one line cannot fill the file.</summary>
    const int LongestMessage = 16 * 1024;

    readonly object gate = new();
    readonly string path;
    readonly string oldPath;
    readonly long limit;
    StreamWriter? writer;
    long size;

    public FileLog(string folder, long limit = DefaultLimit)
    {
        path = Path.Combine(folder, FileName);
        oldPath = Path.Combine(folder, OldFileName);
        this.limit = limit;
        Open();
    }

    public void Write(LogLevel level, string message)
    {
        if (message.Length > LongestMessage)
            message = message[..LongestMessage] + " …";
        string line = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {Label(level)} {message}";
        long bytes = Encoding.UTF8.GetByteCount(line) + 1;
        lock (gate)
        {
            if (writer is null)
                return;
            if (size > 0 && size + bytes > limit)
                Rotate();
            try
            {
                writer?.WriteLine(line);
                size += bytes;
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the line is lost.
            }
        }
    }

    void Rotate()
    {
        writer?.Dispose();
        try
        {
            File.Move(path, oldPath, overwrite: true);
        }
        catch (IOException) { }
        Open();
    }

    void Open()
    {
        try
        {
            var stream = new FileStream(
                path,
                FileMode.Append,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete
            );
            size = stream.Length;
            writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writer = null;
        }
    }

    static string Label(LogLevel level) =>
        level switch
        {
            LogLevel.Warning => "warning",
            LogLevel.Error => "error",
            _ => "info",
        };

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
