namespace Tamber.Desktop.App;

/// <summary>
/// Keeps a second copy of the program off the same data folder, where both would write one save. The lock is the
/// operating system's lock on an open file, so it goes with the process however that ends.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "instance.lock";

    readonly FileStream file;

    InstanceLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder's lock, or gives none when another copy holds it.</summary>
    public static InstanceLock? TryTake(string folder)
    {
        try
        {
            var file = new FileStream(
                Path.Combine(folder, FileName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            return new InstanceLock(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
