/*
 * Runs one copy of the game per data folder and returns its exit code. Main parses the options,
 * prepares the folder, takes its lock and hands over to DesktopHost.
 */
using System.Diagnostics;
using Tamber.Desktop.App;

namespace Tamber.Desktop;

/// <summary>The program's entry: options, the data folder and its lock, then the game in its window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // Taken first, so that the start time also covers option parsing and folder preparation.
        long startedAt = Stopwatch.GetTimestamp();
        ProgramOptions? options = ProgramOptions.Parse(args, Console.Out, Console.Error, out int exitCode);
        if (options is null)
            return exitCode;

        DataFolder folder = DataFolder.Prepare(options.DataDir ?? DataFolder.Standard(), Console.Error);
        try
        {
            using InstanceLock? instance = InstanceLock.TryTake(folder.Path);
            if (instance is null)
            {
                Console.Error.WriteLine(
                    $"{DesktopHost.Title} is already running on the data folder {folder.Path}; this copy ends."
                );
                return ExitCode.AlreadyRunning;
            }
            // Disposal runs in reverse: boot, then log, then the instance lock, and the finally
            // block releases the folder last.
            using var log = new FileLog(folder.Path);
            using var boot = new GameBoot();
            return DesktopHost.Run(options, folder.Path, log, boot, startedAt);
        }
        finally
        {
            folder.Release();
        }
    }
}
