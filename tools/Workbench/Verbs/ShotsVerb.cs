using System.CommandLine;
using System.Text.Json.Nodes;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using Tamber.Workbench.Shots;

namespace Tamber.Workbench.Verbs;

/// <summary>
/// `shots DIR [NAME…]`: draws every named screen, model sheet, clip strip and effect sheet (or only those named)
/// offscreen and writes them as PNG files into DIR.
/// </summary>
sealed class ShotsVerb : IVerb
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "where the pictures go" };
    readonly Argument<string[]> names = new("NAME")
    {
        Description = "only these shots (all when none is named)",
        Arity = ArgumentArity.ZeroOrMore,
    };

    public Command Describe()
    {
        var command = new Command("shots", "write PNGs of screens and contact sheets of models, clips and effects");
        command.Add(folder);
        command.Add(names);
        return command;
    }

    public bool Run(ParseResult parsed, Report report)
    {
        DirectoryInfo into = parsed.GetRequiredValue(folder);
        string[] wanted = parsed.GetValue(names) ?? [];
        into.Create();
        List<Shot> chosen = [.. ShotCatalog.All.Where(s => wanted.Length == 0 || wanted.Contains(s.Name))];
        foreach (string unknown in wanted.Where(n => ShotCatalog.All.All(s => s.Name != n)))
            report.Problem($"no shot is called '{unknown}'");

        var written = new JsonArray();
        var tally = new ErrorTally();
        Log.AddSink(tally);
        foreach (Shot shot in chosen)
        foreach ((int width, int height) in shot.Sizes)
        {
            string file = Path.Combine(into.FullName, $"{shot.Name}-{width}x{height}.png");
            int errors = tally.count;
            Snapshot.WritePng(shot.Take(width, height), width, height, file);
            written.Add(Path.GetFileName(file));
            // The run fails on any logged error; say which picture it came from.
            if (tally.count > errors)
                report.Problem($"{Path.GetFileName(file)}: logged {tally.count - errors} error(s) while taken");
        }
        Log.RemoveSink(tally);
        report.Set("written", written);
        report.Set("count", written.Count);
        return true;
    }

    /// <summary>Counts errors across every world the shots boot, each of which starts its own count afresh.</summary>
    sealed class ErrorTally : ILogSink
    {
        public int count;

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                count++;
        }
    }
}
