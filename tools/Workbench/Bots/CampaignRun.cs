using Config;
using TamberGame.Logic;

namespace Tamber.Workbench.Bots;

/// <summary>
/// The whole game from a fresh save, by pointer alone: the story, the tutorial, every level up to the last that the
/// campaign asks for, every challenge, flights until two are won and two championship titles. The player is the
/// new-player bot, who goes into everything that opens, buys the upgrades its coins reach and never takes a video.
/// Beside the game the run keeps a tally of what happened: the tries at each level, how long the won duels lasted,
/// and whether at each level's start something was still out of the coins' reach.
/// </summary>
sealed class CampaignRun : IDisposable
{
    /// <summary>The last normal level the campaign wins.</summary>
    public const int LastLevel = 80;

    /// <summary>The championship titles it takes.</summary>
    public const int Titles = 2;

    readonly GuideRun run;
    GameRunningState lastState;
    (LevelMode Mode, int Level) playing;

    public CampaignRun(int seed)
    {
        run = new GuideRun(seed, goals: PlayGoals.Everything);
    }

    public GuideRun Game => run;

    /// <summary>The tries at each normal level, by level.</summary>
    public SortedDictionary<int, int> LevelTries { get; } = [];

    /// <summary>The tries at each challenge, by challenge.</summary>
    public SortedDictionary<int, int> ChallengeTries { get; } = [];

    /// <summary>How long each won duel of a normal level lasted, by level.</summary>
    public SortedDictionary<int, float> WonSeconds { get; } = [];

    /// <summary>
    /// At each normal level's start tap, after what the player bought: whether the cheaper of the next two upgrades
    /// was just out of reach, dearer than the coins held but within two wins of this level.
    /// </summary>
    public List<bool> JustOutOfReach { get; } = [];

    /// <summary>The first level at whose start no upgrade was left to buy, or none.</summary>
    public int? ToppedOutAt { get; private set; }

    /// <summary>How many wins of a level the next upgrade may cost beyond the coins held, to be just out of reach.</summary>
    const int WinsAway = 2;

    public static int TitlesWon => Player.current.championshipConfig.year - ChampionshipConfig.FIRST_YEAR;

    public static int FlightsWon => Player.current.flyingChallengeConfig.level - 1;

    public bool Done =>
        run.Over
        && Player.current.level > LastLevel
        && Player.current.challengeLevel > Tamber.Common.CustomConst.MAX_CHALLENGE_LEVEL
        && FlightsWon >= PlayGoals.Everything.FlightWins
        && TitlesWon >= Titles;

    /// <summary>Plays on until the campaign is done or the frames run out; true when it is done.</summary>
    public bool Play(int frameLimit)
    {
        while (!Done && run.Frames < frameLimit)
        {
            run.Step();
            Tally();
        }
        return Done;
    }

    /// <summary>Notes each start of a duel, each result, and what the coins could buy at each start tap.</summary>
    void Tally()
    {
        Recorder recorder = Recorder.Instance;
        GameRunningState state = recorder.runningState;
        if (state == lastState)
            return;
        lastState = state;
        switch (state)
        {
            case GameRunningState.TapToBlow when recorder.levelMode == LevelMode.Normal:
                Reach(recorder);
                break;
            case GameRunningState.Executing:
                playing = (recorder.levelMode, recorder.level);
                SortedDictionary<int, int>? tries = playing.Mode switch
                {
                    LevelMode.Normal => LevelTries,
                    LevelMode.Challenge => ChallengeTries,
                    _ => null,
                };
                if (tries is not null)
                    tries[playing.Level] = tries.GetValueOrDefault(playing.Level) + 1;
                break;
            case GameRunningState.Settle when recorder.victory && playing.Mode == LevelMode.Normal:
                WonSeconds[playing.Level] = GameTimer.Instance.combatTime;
                break;
        }
    }

    void Reach(Recorder recorder)
    {
        Player player = Player.current;
        csv_table tables = csv_table.instance();
        // A level's price is that of the step up from it, which the next level's row must exist to take.
        int?[] prices =
        [
            tables.get_info<blow_level>(player.blowLevel + 1) is null
                ? null
                : tables.get_info<blow_level>(player.blowLevel)?.money,
            tables.get_info<inhale_level>(player.inhaleLevel + 1) is null
                ? null
                : tables.get_info<inhale_level>(player.inhaleLevel)?.money,
        ];
        if (prices.Min() is not { } cheapest)
        {
            ToppedOutAt ??= recorder.level;
            return;
        }
        int win = recorder.GetLevelConfig(recorder.level)?.win ?? 0;
        JustOutOfReach.Add(cheapest > player.coin && cheapest <= player.coin + WinsAway * win);
    }

    public void Dispose() => run.Dispose();
}
