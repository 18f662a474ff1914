using System.CommandLine;
using System.Text.Json.Nodes;
using Tamber.Workbench.Bots;

namespace Tamber.Workbench.Verbs;

/// <summary>
/// `monkey --seeds N --frames M [--first-seed S]`: over N seeds, each from a save of some progress, a careless player
/// presses, holds and drags at random, sends the game to the background, quits and starts it again, with adverts
/// that fail at random; after M frames a player who means to play must finish a level from wherever the game stands.
/// Any logged error or a game that cannot be finished fails the run; the report lists each seed and its data folder
/// when it failed, and the first errors.
/// </summary>
sealed class MonkeyVerb : IVerb
{
    /// <summary>The errors reported in full; the rest are counted.</summary>
    const int ErrorsShown = 5;

    readonly Option<int> seeds = new("--seeds")
    {
        Description = "how many seeds to play",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<int> frames = new("--frames")
    {
        Description = "the frames each seed plays at random before the finishing level",
        DefaultValueFactory = _ => 30 * 60 * 5,
    };
    readonly Option<int> firstSeed = new("--first-seed")
    {
        Description = "the first seed, so that runs side by side play different seeds",
        DefaultValueFactory = _ => 1,
    };

    public Command Describe()
    {
        var command = new Command(
            "monkey",
            "random presses, holds, drags, backgrounds and restarts; then finish a level"
        );
        command.Add(seeds);
        command.Add(frames);
        command.Add(firstSeed);
        return command;
    }

    public bool Run(ParseResult parsed, Report report)
    {
        int first = parsed.GetValue(firstSeed);
        var runs = new JsonArray();
        long total = 0;
        int errors = 0;
        bool ok = true;
        for (int seed = first; seed < first + parsed.GetValue(seeds); seed++)
        {
            var run = new MonkeyRun(seed);
            run.Play(parsed.GetValue(frames));
            runs.Add(run.Describe());
            total += run.Frames;
            errors += run.Errors.Count;
            foreach (string error in run.Errors.Take(ErrorsShown))
                report.Problem($"seed {seed}: {error}");
            if (run.Stuck is { } stuck)
                report.Problem($"seed {seed}: {stuck}");
            ok &= run.Ok;
        }
        report.Set("frames", total);
        report.Set("errors", errors);
        report.Set("seeds", runs);
        return ok;
    }
}
