/*
 * Checks where the desktop game keeps its data and how that folder is looked after: the standard
 * path, the fall-back to a temporary folder, the lock that keeps a second copy out, and the log
 * that rotates. The tests work on the real file system inside a scratch directory. xUnit makes a
 * new instance of the class for each case, so no two cases share that directory, and Dispose
 * deletes it with whatever a test left there.
 */
using Tamber.Desktop.App;

namespace Tamber.Tests.Desktop.App;

public sealed class DataFolderTests : IDisposable
{
    readonly string scratch = Directory.CreateTempSubdirectory("data-folder-test-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    /// <summary>
    /// Only an absolute XDG_DATA_HOME is followed; a relative, empty or unset one gives
    /// .local/share under the home folder.
    /// </summary>
    [Theory]
    [InlineData("/srv/xdg", "/srv/xdg/BlowingChampionship")]
    [InlineData("relative/xdg", "/home/ann/.local/share/BlowingChampionship")]
    [InlineData("", "/home/ann/.local/share/BlowingChampionship")]
    [InlineData(null, "/home/ann/.local/share/BlowingChampionship")]
    public void The_standard_folder_follows_xdg_data_home(string? xdg, string expected)
    {
        // The XDG rules are Linux's; Windows and macOS have their own standard folders.
        if (!OperatingSystem.IsLinux())
            return;
        // The variable lookup and the home folder are passed in, so the machine's real environment
        // plays no part.
        string folder = DataFolder.Standard(name => name == "XDG_DATA_HOME" ? xdg : null, "/home/ann");
        Assert.Equal(expected, folder);
    }

    [Fact]
    public void A_writable_folder_is_made_and_kept()
    {
        string wanted = Path.Combine(scratch, "nested", "data");
        var warnings = new StringWriter();
        DataFolder folder = DataFolder.Prepare(wanted, warnings);
        Assert.Equal(wanted, folder.Path);
        Assert.False(folder.IsTemporary);
        Assert.Equal("", warnings.ToString());
        // Whatever Prepare does to find out whether the folder can be written, it must leave
        // nothing behind.
        Assert.Empty(Directory.GetFileSystemEntries(wanted));
        // Release keeps a folder that is not temporary; the temporary one in the next test is
        // deleted.
        folder.Release();
        Assert.True(Directory.Exists(wanted));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_falls_back_to_a_temporary_one_with_a_message()
    {
        // Below a plain file no folder can be made, even by root.
        string file = Path.Combine(scratch, "a-file");
        File.WriteAllText(file, "");
        string wanted = Path.Combine(file, "data");
        var warnings = new StringWriter();

        DataFolder folder = DataFolder.Prepare(wanted, warnings);

        Assert.True(folder.IsTemporary);
        Assert.NotEqual(wanted, folder.Path);
        Assert.Contains(wanted, warnings.ToString());
        Assert.Contains("progress will not be kept", warnings.ToString());
        // A file is written first, so that Release has to delete a folder that is not empty.
        File.WriteAllText(Path.Combine(folder.Path, "player.json"), "{}");
        folder.Release();
        Assert.False(Directory.Exists(folder.Path));
    }

    [Fact]
    public void Only_one_copy_holds_a_folder_at_a_time()
    {
        using (InstanceLock? first = InstanceLock.TryTake(scratch))
        {
            Assert.NotNull(first);
            // While the lock is held, a second try gives null and does not throw, even within the
            // same process.
            Assert.Null(InstanceLock.TryTake(scratch));
        }
        using InstanceLock? again = InstanceLock.TryTake(scratch);
        Assert.NotNull(again);
    }

    [Fact]
    public void The_log_rotates_and_stays_bounded()
    {
        // The x's alone come to 12,250 bytes, ten rounds of 0 to 49, which is more than two files
        // of 4,096 can hold, so the earliest lines have to be dropped.
        const long limit = 4096;
        using (var log = new FileLog(scratch, limit))
            for (int i = 0; i < 500; i++)
                log.Write(Tamber.Engine.LogLevel.Info, $"line {i} " + new string('x', i % 50));

        string current = Path.Combine(scratch, FileLog.FileName);
        string old = Path.Combine(scratch, FileLog.OldFileName);
        Assert.InRange(new FileInfo(current).Length, 1, limit);
        Assert.InRange(new FileInfo(old).Length, 1, limit);
        // The last line written must be the last in the current file, with its 499 % 50 = 49 x's;
        // what stands before the level is left open.
        Assert.EndsWith(" info line 499 " + new string('x', 499 % 50), File.ReadAllLines(current)[^1]);
        Assert.DoesNotContain(" line 0 ", File.ReadAllText(old) + File.ReadAllText(current));

        // A new run goes on in the same file, still within the bound.
        using (var log = new FileLog(scratch, limit))
            log.Write(Tamber.Engine.LogLevel.Warning, "next run");
        Assert.InRange(new FileInfo(current).Length, 1, limit);
        Assert.EndsWith("warning next run", File.ReadAllLines(current)[^1]);
    }
}
