using System.CommandLine;
using Tamber.Workbench.Bots;

namespace Tamber.Workbench.Verbs;

/// <summary>
/// `play --level N [--seed S] [--bot plain|skilled] [--retry]` or `play --challenge N …`: a bot plays one level or
/// challenge of the real game without a window, by pointer alone, and the report says who won, how long the combat
/// ran and how many errors were logged. `play --flight N [--seed S]` flies flying level N instead, pulsing the hold
/// button.
/// </summary>
sealed class PlayVerb : IVerb
{
    readonly Option<int?> level = new("--level") { Description = "the level to play" };
    readonly Option<int?> challenge = new("--challenge") { Description = "the challenge level to play, 1 to 10" };
    readonly Option<int?> flight = new("--flight") { Description = "the flying level to fly" };
    readonly Option<int> seed = new("--seed")
    {
        Description = "seeds the game's chance and the bot's",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<string> bot = new("--bot")
    {
        Description = "how the bot plays",
        DefaultValueFactory = _ => BotProfile.Plain.Name,
    };

    readonly Option<bool> retry = new("--retry")
    {
        Description = "tap once and sit the first try out until it is lost, then retry and play",
    };

    public Command Describe()
    {
        var command = new Command("play", "a bot plays one level of the real game, by pointer alone");
        bot.AcceptOnlyFromAmong([.. BotProfile.All.Select(b => b.Name)]);
        command.Add(level);
        command.Add(challenge);
        command.Add(flight);
        command.Validators.Add(result =>
        {
            int given = new[] { result.GetValue(level), result.GetValue(challenge), result.GetValue(flight) }.Count(v =>
                v is not null
            );
            if (given != 1)
                result.AddError("give one of --level, --challenge or --flight");
        });
        command.Add(seed);
        command.Add(bot);
        command.Add(retry);
        return command;
    }

    public bool Run(ParseResult parsed, Report report)
    {
        if (parsed.GetValue(flight) is { } f)
            return Fly(f, parsed.GetValue(seed), report);
        int? challengeLevel = parsed.GetValue(challenge);
        PlayResult result = DuelRun.Play(
            challengeLevel ?? parsed.GetValue(level)!.Value,
            parsed.GetValue(seed),
            BotProfile.Named(parsed.GetValue(bot)!)!,
            parsed.GetValue(retry),
            challengeLevel is not null
        );
        report.Set("victory", result.Victory);
        report.Set("combat_seconds", MathF.Round(result.CombatSeconds, 2));
        report.Set("errors", result.Errors);
        report.Set("level", result.Level);
        report.Set("seed", result.Seed);
        report.Set("bot", result.Bot);
        report.Set("frames", result.Frames);
        report.Set("presses", result.Presses);
        report.Set("medium", result.Medium);
        report.Set("caption", result.Caption);
        if (result.Stuck is { } stuck)
            report.Problem($"no result after {result.Frames} frames: {stuck}");
        return result.Ended && result.Errors == 0;
    }

    static bool Fly(int n, int seed, Report report)
    {
        FlightResult result = FlightRun.Play(n, seed);
        report.Set("victory", result.Victory);
        report.Set("flight", n);
        report.Set("seed", seed);
        report.Set("combat_seconds", MathF.Round(result.CombatSeconds, 2));
        report.Set("frames", result.Frames);
        report.Set("presses", result.Presses);
        report.Set("breath_left", MathF.Round(result.BreathLeft, 2));
        report.Set("distance", MathF.Round(result.Distance, 1));
        report.Set("ending", result.Ending);
        report.Set("errors", Tamber.Engine.Log.ErrorCount);
        if (result.Stuck is { } stuck)
            report.Problem($"no result after {result.Frames} frames: {stuck}");
        return result.Victory is not null && Tamber.Engine.Log.ErrorCount == 0;
    }
}
