/*
 * Starts the built program as a child process on its own Xvfb display and judges it from outside,
 * by its exit code, its streams and its log file. A test calls StartDisplay first if it wants a
 * display, then StartGame, and then waits on the log with WaitForLog before it sends clicks or
 * signals. Processes are created through Start, which applies the display and environment fields
 * and remembers the process for Dispose. The temporary data folder ties the two sides together:
 * the game writes its log there and ReadLog reads it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tamber.Desktop.App;

namespace Tamber.Tests.Desktop.App;

/// <summary>The real program in a real window on a private X display, driven by xdotool as a player would.</summary>
public sealed class WindowTests : IDisposable
{
    // Software GL on a busy machine can take seconds a frame: waits poll, so patience costs nothing when all is well.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    const int SigHup = 1;
    const int SigInt = 2;
    const int SigTerm = 15;

    /// <summary>
    /// Returns 0 once the signal is sent, which says nothing of how the game took it; the tests
    /// wait for the exit to learn that.
    /// </summary>
    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    static extern int SendSignal(int pid, int signal);

    /// <summary>
    /// Changes how the test process itself treats a signal. Children started afterwards inherit an
    /// ignored signal, which is why HearCtrlC uses this.
    /// </summary>
    [DllImport("libc", EntryPoint = "signal")]
    static extern nint SetDisposition(int signal, nint handler);

    const nint DefaultDisposition = 0;

    /// <summary>
    /// Serves as the game's data directory, as the working directory of the children and as the
    /// place of the log.
    /// </summary>
    readonly string data = Directory.CreateTempSubdirectory("window-test-").FullName;
    readonly List<Process> started = [];
    /// <summary>
    /// Extra variables for processes started from now on; an entry added after a process has
    /// started does not reach it.
    /// </summary>
    readonly Dictionary<string, string> environment = [];
    /// <summary>
    /// Stays empty until StartDisplay has run, and Start then gives its children no DISPLAY.
    /// </summary>
    string display = "";

    public void Dispose()
    {
        // Only the processes this test started, each by its own handle.
        foreach (Process p in started)
        {
            if (!p.HasExited)
                p.Kill(entireProcessTree: true);
            p.Dispose();
        }
        // The folder goes last, since the processes work in it and the game keeps its log there.
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void Twenty_instant_clicks_arrive_as_twenty_presses_and_releases_and_a_signal_quits_cleanly()
    {
        StartDisplay();
        Process game = StartGame("--size", "540x960");
        // With --sync the search waits until a matching window exists. It prints one window id to
        // a line, and the first is taken.
        string window = Run("xdotool", "search", "--sync", "--name", "Blowing Championship").Split('\n')[0];
        WaitForLog(log => log.Contains("First frame after"), "the first frame");

        // Both copies get the same data directory. The second has to end by itself, with its own
        // exit code, while the first runs on.
        Process second = StartGame();
        Assert.True(second.WaitForExit(Patience), "the second copy did not end");
        Assert.Equal(ExitCode.AlreadyRunning, second.ExitCode);
        Assert.Contains("already running", second.StandardError.ReadToEnd());

        // Twenty presses and releases with no pause between them: a polled input would see few of them.
        Run("xdotool", "mousemove", "--window", window, "270", "480", "click", "--repeat", "20", "--delay", "0", "1");
        // The wait counts clicks at any position and is content with twenty or more; the two
        // checks after it demand exactly twenty at the point that was clicked, so a shifted or
        // doubled click fails.
        WaitForLog(log => Count(log, "Pointer down at") >= 20 && Count(log, "Pointer up at") >= 20, "the clicks");
        Assert.Equal(20, Count(ReadLog(), "Pointer down at (270, 480)"));
        Assert.Equal(20, Count(ReadLog(), "Pointer up at (270, 480)"));

        Assert.Equal(0, SendSignal(game.Id, SigTerm));
        Assert.True(game.WaitForExit(Patience), "the game did not end on SIGTERM");
        Assert.Equal(ExitCode.Ok, game.ExitCode);
        // Read again after the exit, because these lines are about the quitting itself.
        string log = ReadLog();
        Assert.Contains("Quitting on a signal.", log);
        Assert.Contains("frames drawn; the loop's own work per frame", log);
        Assert.DoesNotContain(" error ", log);
    }

    [Fact]
    public void The_platformer_turns_the_window_on_its_side()
    {
        StartDisplay();
        Process game = StartGame("--size", "540x960", "--scene", SceneLauncher.Platformer);
        string window = Run("xdotool", "search", "--sync", "--name", "Blowing Championship").Split('\n')[0];
        // The turn is awaited in the log before xdotool is asked for the size; asked too early, it
        // could still report the upright 540 by 960.
        WaitForLog(log => log.Contains("The window turned on its side: 960 × 540."), "the turn");
        Assert.Contains("Geometry: 960x540", Run("xdotool", "getwindowgeometry", window));
        Assert.Equal(0, SendSignal(game.Id, SigTerm));
        Assert.True(game.WaitForExit(Patience), "the game did not end on SIGTERM");
        Assert.Equal(ExitCode.Ok, game.ExitCode);
        Assert.DoesNotContain(" error ", ReadLog());
    }

    [Theory]
    [InlineData(SigInt)]
    [InlineData(SigHup)]
    public void Ctrl_c_and_a_hang_up_end_the_game_through_its_quit_path(int signal)
    {
        // Has to come before StartGame, as a child takes over the ignored signals at the moment it
        // is created.
        HearCtrlC();
        StartDisplay();
        Process game = StartGame();
        // The signal is held back until a frame has been drawn, so that it meets the running game
        // and not its start-up.
        WaitForLog(log => log.Contains("First frame after"), "the first frame");
        Assert.Equal(0, SendSignal(game.Id, signal));
        Assert.True(game.WaitForExit(Patience), "the game did not end on the signal");
        Assert.Equal(ExitCode.Ok, game.ExitCode);
        Assert.Contains("Quitting on a signal.", ReadLog());
    }

    [Theory]
    [InlineData(false, "No display could be opened")]
    [InlineData(true, "OpenGL 3.3 is not available")]
    public void Without_a_display_or_without_gl_3_3_one_clear_line_and_a_failing_exit(bool withDisplay, string why)
    {
        // Without this branch the display field stays empty, and Start removes both display
        // variables from the child.
        if (withDisplay)
        {
            StartDisplay();
            // Mesa then offers no more than GL 3.0, as an old graphics card would.
            environment["MESA_GL_VERSION_OVERRIDE"] = "3.0";
        }
        Process game = StartGame();
        Assert.True(game.WaitForExit(Patience), "the game did not end");
        string error = game.StandardError.ReadToEnd();
        Assert.Equal(ExitCode.Failure, game.ExitCode);
        Assert.Equal("", game.StandardOutput.ReadToEnd());
        // Single fails on no line as well as on two, so a stack trace after the message would be
        // caught.
        string line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Blowing Championship cannot open its window: {why}", line);
    }

    /// <summary>
    /// A shell without job control starts a background command with Ctrl-C ignored, and a child keeps a signal that
    /// is ignored: a test run begun that way would start a game that rightly ignores Ctrl-C too. The game is to hear
    /// it as when started from a terminal, so the test lets its children hear it.
    /// </summary>
    static void HearCtrlC()
    {
        // The range from 7 cuts off the label "SigIgn:", which has seven characters, and Trim
        // removes the tab, leaving a hexadecimal mask.
        string ignored = File.ReadAllLines("/proc/self/status")
            .First(l => l.StartsWith("SigIgn:", StringComparison.Ordinal))[7..]
            .Trim();
        // Signal n is bit n - 1 of the mask, so SIGINT, number 2, is the value 2: a mask ending in
        // 2 has it ignored, one ending in 1 only SIGHUP. The disposition is touched only when the
        // signal is ignored; otherwise it is left as it is.
        if ((Convert.ToUInt64(ignored, 16) & (1UL << (SigInt - 1))) != 0)
            SetDisposition(SigInt, DefaultDisposition);
    }

    void StartDisplay()
    {
        // With -displayfd 1 Xvfb picks a free display number itself and writes it to its standard
        // output, so test runs side by side do not collide.
        var xvfb = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp");
        // Blocks until Xvfb has written its number, and gives null if it ended without one. A line
        // "99" becomes the display ":99".
        string? number = xvfb.StandardOutput.ReadLine();
        Assert.False(string.IsNullOrWhiteSpace(number), "Xvfb gave no display");
        display = ":" + number.Trim();
    }

    Process StartGame(params string[] extra)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Tamber.Desktop.dll");
        return Start("dotnet", [program, "--data-dir", data, .. extra]);
    }

    /// <summary>
    /// Starts a child with redirected streams and enters it in the list that Dispose works through.
    /// The order of the settings matters: the test's own environment entries come last and so win
    /// over the ones set here.
    /// </summary>
    Process Start(string file, params string[] args)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = data,
        };
        foreach (string a in args)
            info.ArgumentList.Add(a);
        // The test's own display or, before it has one, none at all.
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (display != "")
            info.Environment["DISPLAY"] = display;
        else
            info.Environment.Remove("DISPLAY");
        // SDL's dummy driver lets the game run on a machine without a sound device.
        info.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach ((string name, string value) in environment)
            info.Environment[name] = value;
        Process p = Process.Start(info) ?? throw new InvalidOperationException($"{file} did not start");
        started.Add(p);
        return p;
    }

    string Run(string file, params string[] args)
    {
        Process p = Start(file, args);
        // The output is read while the process runs; if it were left until after the exit, a full
        // pipe could block the child and the wait would never end.
        Task<string> output = p.StandardOutput.ReadToEndAsync();
        Assert.True(p.WaitForExit(Patience), $"{file} did not finish");
        Assert.True(p.ExitCode == 0, $"{file} failed: {p.StandardError.ReadToEnd()}");
        return output.Result.Trim();
    }

    /// <summary>
    /// The game may still have the log open for writing, so the file is opened with sharing that
    /// allows this. Before the log exists the result is empty, which a waiting caller takes as "not
    /// yet".
    /// </summary>
    string ReadLog()
    {
        string path = Path.Combine(data, FileLog.FileName);
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Reads the whole log anew every 50 milliseconds until the condition holds. When patience runs
    /// out the test fails with the log in its message.
    /// </summary>
    void WaitForLog(Func<string, bool> holds, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!holds(ReadLog()))
        {
            Assert.True(waited.Elapsed < Patience, $"waited in vain for {what}; the log:\n{ReadLog()}");
            Thread.Sleep(50);
        }
    }

    /// <summary>
    /// Counts by ordinal comparison and moves on one character after a match, so overlapping
    /// matches count too: "aa" is found twice in "aaa".
    /// </summary>
    static int Count(string text, string what)
    {
        int count = 0;
        for (
            int at = text.IndexOf(what, StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(what, at + 1, StringComparison.Ordinal)
        )
            count++;
        return count;
    }
}
