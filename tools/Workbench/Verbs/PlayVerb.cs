using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;
using Tamber.Workbench.Balance;
using Tamber.Workbench.Bots;
using TamberGame.Logic;

namespace Tamber.Workbench.Verbs;

/// <summary>
/// `play --level N [--seed S] [--bot plain|skilled] [--retry]` or `play --challenge N …`: a bot plays one level or
/// challenge of the real game without a window, by pointer alone, and the report says who won, how long the combat
/// ran and how many errors were logged. `play --flight N [--seed S]` flies flying level N instead, pulsing the hold
/// button. `play --campaign [--seed S] [--frames N]` takes a fresh save through the whole game: the story, the
/// tutorial, every level to 80, the ten challenges, two won flights and two championship titles, buying upgrades with
/// the coins it earns and never taking a video; the report tells the tries, the duels' lengths, and at each level's
/// start how far the upgrades stood from what the level expects and how many coins the next one lacked.
/// </summary>
sealed class PlayVerb : IVerb
{
    readonly Option<int?> level = new("--level") { Description = "the level to play" };
    readonly Option<int?> challenge = new("--challenge") { Description = "the challenge level to play, 1 to 10" };
    readonly Option<int?> flight = new("--flight") { Description = "the flying level to fly" };
    readonly Option<bool> campaign = new("--campaign") { Description = "play the whole game from a fresh save" };
    readonly Option<int> frames = new("--frames")
    {
        Description = "the most frames a campaign may take",
        DefaultValueFactory = _ => CampaignFrames,
    };

    /// <summary>Six hours of game, far beyond what the campaign needs.</summary>
    const int CampaignFrames = 6 * 60 * 60 * 30;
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

    readonly Option<OpponentKind> opponent = new("--opponent")
    {
        Description =
            "the kind of opponent the save meets: weak with the level's expected upgrades, normal or strong behind them",
        DefaultValueFactory = _ => OpponentKind.Weak,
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
        command.Add(campaign);
        command.Add(frames);
        command.Validators.Add(result =>
        {
            int given =
                new[] { result.GetValue(level), result.GetValue(challenge), result.GetValue(flight) }.Count(v =>
                    v is not null
                ) + (result.GetValue(campaign) ? 1 : 0);
            if (given != 1)
                result.AddError("give one of --level, --challenge, --flight or --campaign");
            if (result.GetValue(opponent) == OpponentKind.CaughtUp)
                result.AddError("the opponent is weak, normal or strong");
        });
        command.Add(seed);
        command.Add(bot);
        command.Add(retry);
        command.Add(opponent);
        return command;
    }

    public bool Run(ParseResult parsed, Report report)
    {
        if (parsed.GetValue(flight) is { } f)
            return Fly(f, parsed.GetValue(seed), report);
        if (parsed.GetValue(campaign))
            return Campaign(parsed.GetValue(seed), parsed.GetValue(frames), report);
        int? challengeLevel = parsed.GetValue(challenge);
        PlayResult result = DuelRun.Play(
            challengeLevel ?? parsed.GetValue(level)!.Value,
            parsed.GetValue(seed),
            BotProfile.Named(parsed.GetValue(bot)!)!,
            parsed.GetValue(retry),
            challengeLevel is not null,
            parsed.GetValue(opponent)
        );
        report.Set("victory", result.Victory);
        report.Set("combat_seconds", MathF.Round(result.CombatSeconds, 2));
        report.Set("errors", result.Errors);
        report.Set("level", result.Level);
        report.Set("seed", result.Seed);
        report.Set("bot", result.Bot);
        report.Set("opponent", parsed.GetValue(opponent).ToString());
        report.Set("frames", result.Frames);
        report.Set("presses", result.Presses);
        report.Set("medium", result.Medium);
        report.Set("caption", result.Caption);
        if (result.Stuck is { } stuck)
            report.Problem($"no result after {result.Frames} frames: {stuck}");
        return result.Ended && result.Errors == 0;
    }

    static bool Campaign(int seed, int frameLimit, Report report)
    {
        using var run = new CampaignRun(seed);
        bool done = run.Play(frameLimit);
        Player player = Player.current;
        report.Set("done", done);
        report.Set("seed", seed);
        report.Set("frames", run.Game.Frames);
        report.Set("level", player.level);
        report.Set("challenge_level", player.challengeLevel);
        report.Set("flights_won", CampaignRun.FlightsWon);
        report.Set("titles", CampaignRun.TitlesWon);
        report.Set("tutorial_over", run.Game.Over);
        report.Set("blow_level", player.blowLevel);
        report.Set("inhale_level", player.inhaleLevel);
        report.Set("coins", player.coin);
        report.Set("most_tries", run.LevelTries.Values.DefaultIfEmpty().Max());
        report.Set("challenge_tries", Tally(run.ChallengeTries));
        report.Set("level_tries", Tally(run.LevelTries));
        report.Set(
            "won_seconds",
            new JsonObject(
                run.WonSeconds.Select(p =>
                    KeyValuePair.Create(
                        p.Key.ToString(CultureInfo.InvariantCulture),
                        (JsonNode?)MathF.Round(p.Value, 1)
                    )
                )
            )
        );
        Upgrades(run, report);
        report.Set("topped_out_at", run.ToppedOutAt);
        report.Set("median_won_seconds", Bands(run.WonSeconds));
        report.Set("errors", Tamber.Engine.Log.ErrorCount);
        foreach (int key in run.LevelTries.Where(p => p.Value > MostTries).Select(p => p.Key))
            report.Problem($"level {key} took {run.LevelTries[key]} tries");
        if (!done)
            report.Problem($"the campaign is not done after {run.Game.Frames} frames: {run.Game.Bot.Describe()}");
        return done && report.Problems.Count == 0 && Tamber.Engine.Log.ErrorCount == 0;
    }

    /// <summary>
    /// How the coins kept up with the levels: at each level's first start the upgrades held beyond those it expects
    /// and the coins lacking for the next upgrade, by level and as medians, and how often the next upgrade was just
    /// out of reach.
    /// </summary>
    static void Upgrades(CampaignRun run, Report report)
    {
        bool[] reach = [.. run.JustOutOfReach];
        report.Set(
            "just_out_of_reach_share",
            reach.Length == 0 ? null : MathF.Round(reach.Count(o => o) / (float)reach.Length, 2)
        );
        report.Set("upgrades_ahead", ByLevel(run.Starts, s => s.Ahead));
        report.Set("coins_short", ByLevel(run.Starts.Where(s => s.Short is not null), s => s.Short!.Value));
        if (run.Starts.Count > 0)
        {
            float[] ahead = [.. run.Starts.Select(s => (float)s.Ahead)];
            report.Set("median_upgrades_ahead", Median(ahead));
            report.Set("most_upgrades_ahead", ahead.Max());
            report.Set("least_upgrades_ahead", ahead.Min());
        }
        if (run.Starts.Where(s => s.Short is not null).Select(s => (float)s.Short!.Value).ToArray() is [_, ..] shorts)
            report.Set("median_coins_short", Median(shorts));
    }

    /// <summary>The levels in bands of this many, for the duels' lengths to be compared early and late.</summary>
    const int Band = 20;

    /// <summary>The median length of the won duels in each band of levels, keyed by the band's first level.</summary>
    static JsonObject Bands(SortedDictionary<int, float> seconds) =>
        new(
            seconds
                .GroupBy(p => (p.Key - 1) / Band * Band + 1)
                .Select(g =>
                    KeyValuePair.Create(
                        g.Key.ToString(CultureInfo.InvariantCulture),
                        (JsonNode?)MathF.Round(Median([.. g.Select(p => p.Value)]), 1)
                    )
                )
        );

    static float Median(float[] values)
    {
        Array.Sort(values);
        int half = values.Length / 2;
        return values.Length % 2 == 1 ? values[half] : (values[half - 1] + values[half]) / 2;
    }

    /// <summary>A figure of each normal level's first start, keyed by the level.</summary>
    static JsonObject ByLevel(IEnumerable<CampaignRun.LevelStart> starts, Func<CampaignRun.LevelStart, int> figure) =>
        new(
            starts.Select(s =>
                KeyValuePair.Create(s.Level.ToString(CultureInfo.InvariantCulture), (JsonNode?)figure(s))
            )
        );

    /// <summary>No level should take a player who takes no video more tries than this.</summary>
    const int MostTries = 5;

    static JsonObject Tally(SortedDictionary<int, int> tries) =>
        new(tries.Select(p => KeyValuePair.Create(p.Key.ToString(CultureInfo.InvariantCulture), (JsonNode?)p.Value)));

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
