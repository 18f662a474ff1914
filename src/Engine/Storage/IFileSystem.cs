namespace Tamber.Engine;

/// <summary>
/// The few file operations that safe storage needs, as a seam: the disk in a run, and in tests a file system that
/// can be made to fail at any one of them.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Writes the bytes to a new file (replacing one that is there) and flushes them to the disk.</summary>
    void WriteDurably(string path, byte[] bytes);

    /// <summary>Renames in one step; with <paramref name="overwrite"/> a file already at the target is replaced.</summary>
    void Move(string from, string to, bool overwrite);

    void Delete(string path);

    void CreateDirectory(string path);
}
