using System.Diagnostics;
using System.Text.Json.Nodes;
using Tamber.Workbench.Verbs;

namespace Tamber.Workbench.Bench;

/// <summary>
/// Starts the window half of the benchmark as a process of its own, on a fresh data folder, under a virtual display
/// of its own when none is set, and reads the figures from the last line it prints.
/// </summary>
static class WindowChild
{
    /// <summary>Far longer than the tour takes: past it the child is stuck, and is ended.</summary>
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(240);

    const string VirtualDisplay = "xvfb-run";
    const string ScreenArguments = "-screen 0 1280x1024x24";

    public static JsonObject Run(int seed, TextWriter errors)
    {
        string folder = Path.Combine(Path.GetTempPath(), $"tamber-bench-{Environment.ProcessId}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        try
        {
            ProcessStartInfo start = Command(folder, seed);
            start.RedirectStandardOutput = true;
            start.RedirectStandardError = true;
            using Process child = Process.Start(start) ?? throw new InvalidOperationException("no child process");
            var output = new List<string>();
            child.OutputDataReceived += (_, e) =>
            {
                if (e.Data is { } line)
                    lock (output)
                        output.Add(line);
            };
            child.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is { } line)
                    errors.WriteLine($"window: {line}");
            };
            child.BeginOutputReadLine();
            child.BeginErrorReadLine();
            if (!child.WaitForExit(Limit))
            {
                child.Kill(entireProcessTree: true);
                throw new TimeoutException($"the window's run did not end within {Limit.TotalSeconds} s");
            }
            child.WaitForExit();
            string? last;
            lock (output)
                last = output.LastOrDefault(l => l.StartsWith('{'));
            return last is not null && JsonNode.Parse(last) is JsonObject figures
                ? figures
                : throw new InvalidOperationException($"the window's run printed no figures (exit {child.ExitCode})");
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>This same workbench, as it was started, running the window half; under a display of its own if need be.</summary>
    static ProcessStartInfo Command(string folder, int seed)
    {
        string self = Environment.ProcessPath ?? throw new InvalidOperationException("the workbench's path is unknown");
        List<string> arguments = [];
        // Started through the runtime's host, the workbench is an assembly that the host must be given again.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            arguments.Add(typeof(WindowChild).Assembly.Location);
        arguments.AddRange([BenchTourVerb.Name, "--data-dir", folder, "--seed", $"{seed}"]);
        bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var start = new ProcessStartInfo(display ? self : VirtualDisplay) { UseShellExecute = false };
        // The figures are those of drawing without a graphics card.
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        if (!display)
        {
            foreach (string a in new[] { "-a", "-s", ScreenArguments, self })
                start.ArgumentList.Add(a);
        }
        foreach (string a in arguments)
            start.ArgumentList.Add(a);
        return start;
    }
}
