/*
 * Runs the real desktop host once with a WindowTour at the controls and copies what the tour
 * measured into the report. Run blocks inside DesktopHost.Run until the window has ended, and only
 * then reads the tour's figures, first for the whole run and then for each leg. The verb succeeds
 * only if the tour did not get stuck and the window ended with the Ok code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tamber.Desktop;
using Tamber.Desktop.App;
using Tamber.Workbench.Bench;

namespace Tamber.Workbench.Verbs;

/// <summary>
/// `bench-tour --data-dir DIR`: the window half of `bench`, which starts it as a process of its own so that the
/// start-up is real. It opens the game's window at 540 × 960 on a fresh data folder, plays the tour and reports
/// its figures.
/// </summary>
sealed class BenchTourVerb : IVerb
{
    public const string Name = "bench-tour";
    public const int Width = 540,
        Height = 960;

    /// <summary>
    /// Required, so that no run falls back on a folder with earlier data in it.
    /// </summary>
    readonly Option<string> dataDir = new("--data-dir") { Description = "a fresh data folder", Required = true };
    /// <summary>
    /// The same seed goes to both the tour and the program options.
    /// </summary>
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public Command Describe()
    {
        // Hidden keeps the verb out of the help listing, though it can still be called by name.
        var command = new Command(Name, "the window half of the benchmark") { Hidden = true };
        command.Add(dataDir);
        command.Add(seed);
        return command;
    }

    public bool Run(ParseResult parsed, Report report)
    {
        // Taken before any other work, so the folder, the log and the boot count towards the
        // start-up time.
        long startedAt = Stopwatch.GetTimestamp();
        string folder = parsed.GetRequiredValue(dataDir);
        Directory.CreateDirectory(folder);
        var tour = new WindowTour(parsed.GetValue(seed));
        int exit;
        // The game is disposed before the log, as the later using ends first, so the log is still
        // open while the game shuts down.
        using (var log = new FileLog(folder))
        using (var game = new GameBoot())
        {
            var options = new ProgramOptions(folder, (Width, Height), parsed.GetValue(seed));
            exit = DesktopHost.Run(options, folder, log, new BenchBoot(game), startedAt, tour);
        }
        report.Set("start_ms", Math.Round(tour.StartMilliseconds));
        report.Set("frame_p95_ms", Math.Round(tour.Frames.Percentile(95), 1));
        report.Set("frame_max_ms", Math.Round(tour.Frames.Max, 1));
        report.Set("frame_median_ms", Math.Round(tour.Frames.Median, 1));
        report.Set("triangles_max", tour.TrianglesMax);
        // Null is reported when the tour has no allocation figure, which keeps it distinct from a
        // measured zero.
        report.Set("alloc_bytes", tour.AllocationsPerFrame is { } a ? Math.Round(a) : null);
        report.Set("memory_mb", Math.Round(tour.ResidentBytes / (1024.0 * 1024), 1));
        report.Set("frames", tour.Frames.Count);
        var legs = new JsonObject();
        // GetValueOrDefault covers a leg that has frame times but no triangle count.
        foreach ((string name, FrameTimes times) in tour.ByLeg)
            legs[name] = new JsonObject
            {
                ["frames"] = times.Count,
                ["median_ms"] = Math.Round(times.Median, 1),
                ["p95_ms"] = Math.Round(times.Percentile(95), 1),
                ["max_ms"] = Math.Round(times.Max, 1),
                ["triangles_max"] = tour.TrianglesByLeg.GetValueOrDefault(name),
            };
        report.Set("legs", legs);
        // The figures are already in the report by now, so a failed run still shows them. Both
        // problems can be reported together.
        if (tour.Stuck is { } stuck)
            report.Problem(stuck);
        if (exit != ExitCode.Ok)
            report.Problem($"the window ended with code {exit}");
        return tour.Stuck is null && exit == ExitCode.Ok;
    }
}
