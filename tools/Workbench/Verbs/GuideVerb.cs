using System.CommandLine;
using System.Text.Json.Nodes;
using Tamber.Engine;
using Tamber.Workbench.Bots;

namespace Tamber.Workbench.Verbs;

/// <summary>
/// `tutorial [--seed S] [--frames N]`: a new player plays the real game from a fresh save without a window, by
/// pointer alone, doing what the tutorial's bubbles say and playing on between them, until the tutorial switches
/// itself off. The report lists the processes in the order they were done and the bubbles that were read.
/// </summary>
sealed class GuideVerb : IVerb
{
    /// <summary>Two hours of game: a new player's first evening with the game.</summary>
    const int DefaultFrames = 2 * 60 * 60 * 30;

    readonly Option<int> seed = new("--seed")
    {
        Description = "seeds the game's chance and the player's",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<int> frames = new("--frames")
    {
        Description = "the most frames to play",
        DefaultValueFactory = _ => DefaultFrames,
    };

    public Command Describe()
    {
        var command = new Command("tutorial", "a new player follows the tutorial from a fresh save, by pointer alone");
        command.Add(seed);
        command.Add(frames);
        return command;
    }

    public bool Run(ParseResult parsed, Report report)
    {
        using var run = new GuideRun(parsed.GetValue(seed));
        bool over = run.PlayUntil(() => run.Over, parsed.GetValue(frames));
        report.Set("tutorial_over", over);
        report.Set("completed", new JsonArray([.. run.Completed.Select(id => (JsonNode)id)]));
        report.Set("bubbles", new JsonArray([.. run.Bot.Read.Select(text => (JsonNode)text)]));
        report.Set("level", Player.current.level);
        report.Set("frames", run.Frames);
        report.Set("presses", run.Bot.Presses);
        if (!over)
            report.Problem($"the tutorial is still on after {run.Frames} frames: {run.Bot.Describe()}");
        return over;
    }
}
