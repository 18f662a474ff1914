using Config;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.Workbench.Bots;

/// <summary>
/// One try of the flying challenge in the real game on a windowless host, flown by a bot from the duel display's
/// way in: a save past the first launch, with the tutorial off, standing on the level after the one whose win opens
/// the challenge, with the upgrades a player has then, and for the second flying level a few more.
/// </summary>
sealed class FlightRun : IDisposable
{
    /// <summary>The normal level whose win opens the flying challenge with the shipped remote configuration.</summary>
    public const int OpeningLevel = 17;

    /// <summary>The blow levels bought on top of that level's for the second flying level.</summary>
    public const int SecondLevelUpgrades = 3;

    public const int FrameLimit = 3 * 60 * 30;

    readonly DesktopPlugin? plugin;

    /// <summary>A try; <paramref name="upgraded"/> false flies the second level with no more than the first's.</summary>
    public FlightRun(
        int flight,
        int seed,
        FlightBot.Habit habit,
        int width = 540,
        int height = 960,
        bool upgraded = true
    )
    {
        Flight = flight;
        Host = new EngineHost(seed, width, height);
        Prepare(Player.current, flight, upgraded);
        plugin = GameBoot.Windowless(Host);
        Bot = new FlightBot(habit, seed, Host);
    }

    public int Flight { get; }

    public EngineHost Host { get; }

    public FlightBot Bot { get; }

    public int Frames { get; private set; }

    public void Step()
    {
        Bot.Act();
        Host.Step();
        Frames++;
    }

    public FlightResult Finish(int frameLimit = FrameLimit)
    {
        while (!Bot.over && Frames < frameLimit)
            Step();
        Jumper? jumper = CharacterManager.Instance.jumper;
        float capacity = jumper?.powerStages.Sum(s => s.maxPower) ?? 0;
        return new FlightResult(
            Flight,
            Bot.victory,
            Frames,
            Bot.presses,
            GameTimer.Instance.combatTime,
            capacity > 0 ? jumper!.currentCapacity / capacity : 0,
            jumper?.distance ?? 0,
            Ending(jumper),
            Bot.over ? null : Bot.Describe()
        );
    }

    /// <summary>How the flight came down: at the target, on an obstacle, out of breath, or on the ground.</summary>
    static string? Ending(Jumper? jumper)
    {
        if (jumper is null)
            return null;
        JumperActionWorkingData data = jumper.workingData;
        if (data.HasPrecondition(JumperAIBehaviorTree.Precondition.VICTORY))
            return "target";
        if (data.collide)
            return "obstacle";
        return data.dropSource == DropSource.NoEnergy && jumper.IsEmpty() ? "breath" : "ground";
    }

    public static FlightResult Play(
        int flight,
        int seed,
        FlightBot.Habit habit = FlightBot.Habit.Pulse,
        bool upgraded = true
    )
    {
        using var run = new FlightRun(flight, seed, habit, upgraded: upgraded);
        return run.Finish();
    }

    public void Dispose()
    {
        if (plugin?.scheduler is SteppedScheduler stepped)
            stepped.Dispose();
    }

    static void Prepare(Player player, int flight, bool upgraded)
    {
        csv_table.instance().init();
        level row = csv_table.instance().get_info<level>(OpeningLevel)!;
        player.level = OpeningLevel + 1;
        player.blowLevel = row.blow_level + (flight > 1 && upgraded ? SecondLevelUpgrades : 0);
        player.inhaleLevel = row.inhale_level;
        player.firstLaunch = false;
        player.guideConfig.guideEnabled = false;
        player.flyingChallengeConfig.enabled = true;
        player.flyingChallengeConfig.level = flight;
    }
}
