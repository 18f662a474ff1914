using Tamber.Engine;

namespace Tamber.Tests.Engine.Storage;

/// <summary>How an operation fails: an error the program sees, or the process dying in the middle of it.</summary>
public enum Fault
{
    DiskFull,
    NoPermission,
    Killed,
}

/// <summary>Thrown where the process would have died; nothing in the program may catch it.</summary>
sealed class ProcessKilled : Exception;

/// <summary>The real disk, except that the operation numbered <see cref="FailAt"/> fails in the chosen way.</summary>
sealed class FaultyFileSystem : IFileSystem
{
    readonly DiskFileSystem disk = new();

    public int FailAt = -1;
    public Fault Fault;
    public int Operations;

    void Step(Action? halfDone = null)
    {
        if (Operations++ != FailAt)
            return;
        switch (Fault)
        {
            case Fault.DiskFull:
                halfDone?.Invoke();
                throw new IOException("No space left on device");
            case Fault.NoPermission:
                throw new UnauthorizedAccessException("Permission denied");
            default:
                halfDone?.Invoke();
                throw new ProcessKilled();
        }
    }

    public bool Exists(string path)
    {
        Step();
        return disk.Exists(path);
    }

    public byte[] ReadAllBytes(string path)
    {
        Step();
        return disk.ReadAllBytes(path);
    }

    public void WriteDurably(string path, byte[] bytes)
    {
        // A failure in the middle of a write leaves half of it behind.
        Step(() => File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]));
        disk.WriteDurably(path, bytes);
    }

    public void Move(string from, string to, bool overwrite)
    {
        Step();
        disk.Move(from, to, overwrite);
    }

    public void Delete(string path)
    {
        Step();
        disk.Delete(path);
    }

    public void CreateDirectory(string path)
    {
        Step();
        disk.CreateDirectory(path);
    }
}
