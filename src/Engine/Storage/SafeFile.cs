namespace Tamber.Engine;

/// <summary>
/// One file that must survive anything: a full disk, a missing permission, the process killed at any moment.
/// A write goes to a temporary file that is flushed to the disk and then renamed over the file, after the previous
/// file has been renamed to the backup beside it; so at every moment a whole old or a whole new record exists, at
/// the path or as the backup, and the reader falls back to the backup. A file that the caller finds unusable is set
/// aside under a new name, never overwritten.
/// </summary>
public sealed class SafeFile(string path, IFileSystem fileSystem)
{
    public const string TemporaryEnding = ".tmp";
    public const string BackupEnding = ".bak";
    public const string SetAsideEnding = ".broken";

    /// <summary>True while an unusable file sits at the path because it could not be set aside.</summary>
    bool pathHoldsDamage;

    public string path { get; } = path;

    public string backupPath => path + BackupEnding;

    /// <summary>
    /// The content of the file, or else of the backup, that <paramref name="isUsable"/> accepts; none when neither
    /// exists or is usable. Every unusable file is set aside and logged.
    /// </summary>
    public byte[]? Read(Func<byte[], bool> isUsable)
    {
        byte[]? content = TryRead(path, isUsable, out bool damaged);
        if (content is not null)
            return content;
        if (damaged)
            pathHoldsDamage = !SetAside(path);
        byte[]? backup = TryRead(backupPath, isUsable, out bool backupDamaged);
        if (backup is not null)
        {
            Log.Warning($"{path}: starting from the last good save, {backupPath}");
            return backup;
        }
        if (backupDamaged)
            SetAside(backupPath);
        return null;
    }

    /// <summary>Replaces the file with the bytes; false, with the failure logged, when the old file still stands.</summary>
    public bool Write(byte[] bytes)
    {
        string temporary = path + TemporaryEnding;
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
                fileSystem.CreateDirectory(folder);
            fileSystem.WriteDurably(temporary, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: could not write the new file, the old one stands: {e.Message}");
            TryDelete(temporary);
            return false;
        }
        // A damaged file left at the path must not take the backup's place.
        if (pathHoldsDamage && !SetAside(path))
        {
            Log.Error($"{path}: not written, as the damaged file there can be neither moved nor replaced safely");
            TryDelete(temporary);
            return false;
        }
        pathHoldsDamage = false;
        try
        {
            if (fileSystem.Exists(path))
                fileSystem.Move(path, backupPath, overwrite: true);
            fileSystem.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: could not put the new file in place: {e.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    byte[]? TryRead(string file, Func<byte[], bool> isUsable, out bool damaged)
    {
        damaged = false;
        byte[] bytes;
        try
        {
            if (!fileSystem.Exists(file))
                return null;
            bytes = fileSystem.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable is not damaged: the file may be whole, so it stays where it is.
            Log.Error($"{file}: could not be read: {e.Message}");
            return null;
        }
        if (isUsable(bytes))
            return bytes;
        damaged = true;
        return null;
    }

    /// <summary>Moves a damaged file to a name that nothing else uses, so that it is kept for whoever looks.</summary>
    bool SetAside(string file)
    {
        try
        {
            if (!fileSystem.Exists(file))
                return true;
            string target = file + SetAsideEnding;
            for (int n = 2; fileSystem.Exists(target); n++)
                target = $"{file}{SetAsideEnding}{n}";
            fileSystem.Move(file, target, overwrite: false);
            Log.Warning($"{file}: not a usable record, set aside as {Path.GetFileName(target)}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file}: not a usable record, and it could not be set aside: {e.Message}");
            return false;
        }
    }

    void TryDelete(string file)
    {
        try
        {
            if (fileSystem.Exists(file))
                fileSystem.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next write replaces it.
        }
    }
}
