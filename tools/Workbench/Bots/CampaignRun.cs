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
    /// At each normal level's first start tap, after what the player bought: how far its upgrades stand from what the
    /// level expects, and how many coins it lacks for the next upgrade.
    /// </summary>
    public List<LevelStart> Starts { get; } = [];

    /// <summary>
    /// At each normal level's first start tap: whether the next upgrade was just out of reach, dearer than the coins held
    /// but within two wins of this level.
    /// </summary>
    public IEnumerable<bool> JustOutOfReach =>
        Starts.Where(s => s.Short is not null).Select(s => s.Short > 0 && s.Short <= WinsAway * s.Win);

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
        if (Starts.Count > 0 && Starts[^1].Level == recorder.level)
            return;
        Player player = Player.current;
        // The buttons take blow and breath in turn, blow first: the one not ahead is the one on offer.
        int? price =
            player.blowLevel <= player.inhaleLevel
                ? Price<blow_level>(player.blowLevel, b => b.money)
                : Price<inhale_level>(player.inhaleLevel, i => i.money);
        if (price is null)
            ToppedOutAt ??= recorder.level;
        level? row = recorder.GetLevelConfig(recorder.level);
        int ahead = player.blowLevel + player.inhaleLevel - (row?.blow_level ?? 0) - (row?.inhale_level ?? 0);
        Starts.Add(new LevelStart(recorder.level, ahead, price - player.coin, row?.win ?? 0));
    }

    /// <summary>
    /// The price of the step up from a level: its row's, when the next level's row exists to step up to; none at the
    /// top.
    /// </summary>
    static int? Price<T>(int from, Func<T, int> money)
        where T : class, new() =>
        csv_table.instance().get_info<T>(from + 1) is not null && csv_table.instance().get_info<T>(from) is { } row
            ? money(row)
            : null;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A normal level's first start: the upgrades held beyond those it expects (below zero when behind), the coins
    /// lacking for the next upgrade (none once every upgrade is bought), and what the level pays for a win.
    /// </summary>
    public sealed record LevelStart(int Level, int Ahead, int? Short, int Win);
}
