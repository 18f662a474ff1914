using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tamber.Workbench.Bench;

namespace Tamber.Workbench.Verbs;

/// <summary>
/// `bench [--seed S]`: the game's speed, measured. The real program runs in a window at 540 × 960 with software GL
/// (on a virtual display of its own when none is set) through the skin collection, the heaviest duel, a special
/// level and a flight, frames back to back; then the heaviest duel is timed without a window, and a hundred level
/// changes show whether what is alive stays flat. The last line holds the figures; the run fails only when a part
/// of it could not be played, never on a figure.
/// </summary>
sealed class BenchVerb : IVerb
{
    readonly Option<int> seed = new("--seed")
    {
        Description = "seeds the game's chance and the bots'",
        DefaultValueFactory = _ => 1,
    };

    public Command Describe()
    {
        var command = new Command("bench", "measure start-up, frame times, triangles, allocations and memory");
        command.Add(seed);
        return command;
    }

    public bool Run(ParseResult parsed, Report report)
    {
        long started = Stopwatch.GetTimestamp();
        int s = parsed.GetValue(seed);
        JsonObject window = WindowChild.Run(s, Console.Error);
        foreach (string key in WindowKeys)
            report.Set(key, window[key]?.DeepClone());
        report.Set("logic_ms", Math.Round(LogicTiming.MeanFrame(s), 3));
        (LevelChurn.Alive first, LevelChurn.Alive last, string? stuck) = LevelChurn.Run(s);
        report.Set("level_changes", LevelChurn.Changes);
        report.Set("objects_first", first.Objects);
        report.Set("objects_last", last.Objects);
        report.Set("managed_mb_first", Math.Round(first.ManagedMegabytes, 1));
        report.Set("managed_mb_last", Math.Round(last.ManagedMegabytes, 1));
        report.Set("legs", window["legs"]?.DeepClone());
        report.Set("bench_s", Math.Round(Stopwatch.GetElapsedTime(started).TotalSeconds, 1));
        if (stuck is not null)
            report.Problem(stuck);
        if (window["ok"]?.GetValue<bool>() != true)
            report.Problem($"the window's run failed: {window["problems"]?.ToJsonString() ?? "no reason given"}");
        return stuck is null && report.Problems.Count == 0;
    }

    /// <summary>The figures that the window's run measures, in the order they are quoted.</summary>
    static readonly string[] WindowKeys =
    [
        "start_ms",
        "frame_p95_ms",
        "frame_max_ms",
        "frame_median_ms",
        "triangles_max",
        "alloc_bytes",
        "memory_mb",
        "frames",
    ];
}
