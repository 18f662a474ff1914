using Config;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.Workbench.Balance;
using TamberGame.Logic;

namespace Tamber.Workbench.Bots;

/// <summary>
/// One duel of the real game on a windowless host, played by a bot: a fresh data folder whose save is past the
/// first launch, with the tutorial off, at the given level and with the upgrades that level expects. A challenge
/// is played by a player who has just opened the challenges, with the upgrades of that point, and is reached
/// through the challenge button and the picker. The game's chance and the bot's are both seeded with the run's
/// seed.
/// </summary>
sealed class DuelRun : IDisposable
{
    /// <summary>Frames allowed from the boot to the result screen: ten minutes of game, far beyond any duel.</summary>
    public const int FrameLimit = 10 * 60 * 30;

    readonly int level;
    readonly int seed;
    readonly BotProfile profile;
    readonly DesktopPlugin? plugin;

    public DuelRun(
        int level,
        int seed,
        BotProfile profile,
        bool retry = false,
        bool challenge = false,
        OpponentKind opponent = OpponentKind.Weak
    )
    {
        this.level = level;
        this.seed = seed;
        this.profile = profile;
        Host = new EngineHost(seed);
        if (challenge)
            PrepareChallenge(Player.current, level);
        else
            Prepare(Player.current, level, opponent);
        plugin = GameBoot.Windowless(Host);
        Bot = new DuelBot(profile, seed, Host, retry, challenge);
    }

    public EngineHost Host { get; }

    public DuelBot Bot { get; }

    public int Frames { get; private set; }

    public bool Over => Bot.phase == DuelBot.Phase.Done;

    /// <summary>The bot looks and acts, then the game runs one frame.</summary>
    public void Step()
    {
        Bot.Act();
        Host.Step();
        Frames++;
    }

    /// <summary>Plays on until the bot has read the result, or the frames run out.</summary>
    public PlayResult Finish(int frameLimit = FrameLimit)
    {
        while (!Over && Frames < frameLimit)
            Step();
        IPowerTransformMedium? medium = Recorder.Instance.transformMedium;
        return new PlayResult(
            level,
            seed,
            profile.Name,
            Bot.victory,
            GameTimer.Instance.combatTime,
            Log.ErrorCount,
            Frames,
            Bot.presses,
            medium is null ? null : $"{medium.mediumType} {medium.item?.iName}",
            new DuelScreen().Caption,
            Over ? null : Bot.Describe()
        );
    }

    public static PlayResult Play(
        int level,
        int seed,
        BotProfile profile,
        bool retry = false,
        bool challenge = false,
        OpponentKind opponent = OpponentKind.Weak
    )
    {
        using var run = new DuelRun(level, seed, profile, retry, challenge, opponent);
        return run.Finish();
    }

    public void Dispose()
    {
        if (plugin?.scheduler is SteppedScheduler stepped)
            stepped.Dispose();
    }

    /// <summary>
    /// The save of a player who reaches this level having bought what it expects, and no more; or, to meet a
    /// normal opponent, an upgrade short of it though not of the duel before; or, to meet a strong one, short of the
    /// duel before as well.
    /// </summary>
    internal static void Prepare(Player player, int level, OpponentKind opponent = OpponentKind.Weak)
    {
        level row =
            LevelRow(level) ?? throw new ArgumentOutOfRangeException(nameof(level), $"there is no level {level}");
        player.level = level;
        (player.blowLevel, player.inhaleLevel) = (row.blow_level, row.inhale_level);
        if (opponent != OpponentKind.Weak)
        {
            level before =
                EarlierDuel(level)
                ?? throw new ArgumentOutOfRangeException(nameof(level), $"no duel comes before level {level}");
            // Normal: one upgrade that this level expects and the duel before did not; strong: one short of that one.
            (int blow, int inhale) =
                opponent == OpponentKind.Normal
                    ? (
                        row.blow_level > before.blow_level ? (row.blow_level - 1, row.inhale_level)
                        : row.inhale_level > before.inhale_level ? (row.blow_level, row.inhale_level - 1)
                        : (0, 0)
                    )
                    : (
                        before.blow_level > 1
                            ? (before.blow_level - 1, row.inhale_level)
                            : (row.blow_level, before.inhale_level - 1)
                    );
            if (blow < 1 || inhale < 1)
                throw new ArgumentOutOfRangeException(
                    nameof(opponent),
                    $"level {level} expects no more than the duel before it, so it has no {opponent} opponent"
                );
            (player.blowLevel, player.inhaleLevel) = (blow, inhale);
        }
        player.firstLaunch = false;
        player.guideConfig.guideEnabled = false;
    }

    /// <summary>The row of the nearest earlier level that is a duel, as the level controller finds it.</summary>
    static level? EarlierDuel(int level)
    {
        for (int earlier = level - 1; earlier >= 1; earlier--)
            if (LevelRow(earlier) is { type: not SpecialLevelType } row)
                return row;
        return null;
    }

    const int SpecialLevelType = 1;

    /// <summary>
    /// The save of a player who has just won the level that opens the challenges, with that point's upgrades, and
    /// whose next challenge is this one.
    /// </summary>
    static void PrepareChallenge(Player player, int challenge)
    {
        csv_table.instance().init();
        if (csv_table.instance().get_info<challenge_level>(challenge) is null)
            throw new ArgumentOutOfRangeException(nameof(challenge), $"there is no challenge {challenge}");
        Prepare(player, Tamber.Common.CustomConst.UNLOCK_CHALLENGE_MODE_LEVEL + 1);
        player.challengeModeEanbled = true;
        player.challengeLevel = challenge;
    }

    /// <summary>
    /// The level's table row as the game reads it, so that a level past the first loop expects its promoted
    /// upgrades; the store is made ready first, which the start-up then finds done.
    /// </summary>
    static level? LevelRow(int level)
    {
        csv_table.instance().init();
        return Recorder.Instance.GetLevelConfig(level);
    }
}
