/*
 * Checks that SafeFile yields a whole record after failed writes and damaged files. The first test
 * counts the operations of one write, then repeats that write with each operation failing in turn.
 * The others damage the main file directly on disk and look at what Read returns and what is left
 * under the backup and set-aside names. IsWhole is the validity check handed to Read, so anything
 * but the two known texts counts as damage.
 */
using System.Text;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Storage;

public sealed class SafeFileTests
{
    /// <summary>A record is usable when it is one of the texts these tests write whole.</summary>
    static bool IsWhole(byte[] bytes) => Encoding.UTF8.GetString(bytes) is "old record" or "new record";

    static readonly byte[] Old = Encoding.UTF8.GetBytes("old record");
    static readonly byte[] New = Encoding.UTF8.GetBytes("new record");

    [Theory]
    [InlineData(Fault.DiskFull)]
    [InlineData(Fault.NoPermission)]
    [InlineData(Fault.Killed)]
    public void A_write_that_fails_at_any_step_leaves_a_whole_old_or_new_record(Fault fault)
    {
        new EngineHost();
        var counter = new FaultyFileSystem();
        using (var scratch = new TemporaryFolder())
        {
            var first = new SafeFile(scratch.File("save.json"), counter);
            first.Write(Old);
            // Only the second write is counted, because replacing an existing record is the case
            // the loop below repeats.
            counter.Operations = 0;
            first.Write(New);
        }
        int steps = counter.Operations;
        // Guards the loop: with too low a count it would test little or nothing and still pass.
        Assert.True(steps >= 4, $"a write takes only {steps} operations");

        for (int failAt = 0; failAt < steps; failAt++)
        {
            using var folder = new TemporaryFolder();
            var log = new LogRecorder();
            var fs = new FaultyFileSystem();
            new SafeFile(folder.File("save.json"), fs).Write(Old);
            // The setup write ran with no failure chosen; counting restarts so that failAt numbers
            // the operations of the next write from 0.
            fs.Operations = 0;
            fs.FailAt = failAt;
            fs.Fault = fault;
            bool written;
            try
            {
                written = new SafeFile(folder.File("save.json"), fs).Write(New);
            }
            catch (ProcessKilled)
            {
                written = false;
            }

            // A new SafeFile on the plain disk keeps no memory of the failed write, as after a
            // restart.
            byte[]? after = new SafeFile(folder.File("save.json"), new DiskFileSystem()).Read(IsWhole);
            Assert.NotNull(after);
            string seen = Encoding.UTF8.GetString(after);
            // A write that reports failure may leave either record, since it can fail after the
            // new one is in place. An error must be logged unless the process was killed, for then
            // it had no chance to log.
            if (written)
                Assert.Equal("new record", seen);
            else if (fault != Fault.Killed)
                Assert.NotEmpty(log.Errors);
            // Such a warning would mean that a half-written record had reached the main path.
            Assert.DoesNotContain(log.Warnings, w => w.Contains("set aside"));
            Log.RemoveSink(log);
        }
    }

    [Theory]
    [InlineData("empty", new byte[0])]
    [InlineData("cut short", new byte[] { (byte)'o', (byte)'l', (byte)'d' })]
    [InlineData("zero-filled", new byte[] { 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void A_damaged_file_is_set_aside_and_the_backup_read_instead(string damage, byte[] content)
    {
        new EngineHost();
        using var folder = new TemporaryFolder();
        var log = new LogRecorder();
        string path = folder.File("save.json");
        var file = new SafeFile(path, new DiskFileSystem());
        file.Write(Old);
        // The second write turns the old record into the backup, which is what Read must fall back
        // to.
        file.Write(New);
        System.IO.File.WriteAllBytes(path, content);

        byte[]? read = new SafeFile(path, new DiskFileSystem()).Read(IsWhole);

        Assert.Equal("old record", Encoding.UTF8.GetString(read!));
        Assert.Equal(content, System.IO.File.ReadAllBytes(path + SafeFile.SetAsideEnding));
        // Reading moves the damaged file away but does not put the backup in its place.
        Assert.False(System.IO.File.Exists(path), damage);
        Assert.Contains(log.Warnings, w => w.Contains("set aside"));
    }

    [Fact]
    public void Set_aside_files_are_never_overwritten_and_without_a_backup_nothing_is_read()
    {
        new EngineHost();
        using var folder = new TemporaryFolder();
        string path = folder.File("save.json");
        // Written straight to disk, so no backup exists and Read has nothing to fall back on.
        System.IO.File.WriteAllText(path, "first damage");
        Assert.Null(new SafeFile(path, new DiskFileSystem()).Read(IsWhole));
        System.IO.File.WriteAllText(path, "second damage");
        Assert.Null(new SafeFile(path, new DiskFileSystem()).Read(IsWhole));

        Assert.Equal("first damage", System.IO.File.ReadAllText(path + ".broken"));
        // The first name is taken by then, so the second damaged file gets a number and both
        // survive.
        Assert.Equal("second damage", System.IO.File.ReadAllText(path + ".broken2"));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_does_not_replace_the_backup()
    {
        new EngineHost();
        using var folder = new TemporaryFolder();
        string path = folder.File("save.json");
        var disk = new DiskFileSystem();
        var file = new SafeFile(path, disk);
        file.Write(Old);
        file.Write(New);
        System.IO.File.WriteAllText(path, "damage");
        var log = new LogRecorder();
        var stuck = new FaultyFileSystem { Fault = Fault.NoPermission };

        // Reading: exists, read, then setting aside: exists, exists (the new name), move, which fails.
        stuck.FailAt = 4;
        var reader = new SafeFile(path, stuck);
        Assert.Equal("old record", Encoding.UTF8.GetString(reader.Read(IsWhole)!));
        stuck.FailAt = -1;
        // The same reader writes with failures switched off. The damaged file still stands at the
        // main path, and backing it up as usual would destroy the only good copy; it must go to
        // the set-aside name instead.
        Assert.True(reader.Write(New));

        Assert.Equal("old record", System.IO.File.ReadAllText(path + ".bak"));
        Assert.Equal("damage", System.IO.File.ReadAllText(path + ".broken"));
        Assert.Contains(log.Errors, e => e.Contains("could not be set aside"));
    }
}
