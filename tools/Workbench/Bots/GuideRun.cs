using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using TamberGame.Guide;

namespace Tamber.Workbench.Bots;

/// <summary>
/// The real game on a windowless host from a fresh save, played by a new player who follows the tutorial: the run
/// goes on until the tutorial has switched itself off, or the frames run out.
/// </summary>
sealed class GuideRun : IDisposable
{
    readonly DesktopPlugin? plugin;

    /// <summary>
    /// A fresh save, or one that <paramref name="prepare"/> changes before the game boots; the save of an earlier run
    /// when its data folder is given.
    /// </summary>
    public GuideRun(
        int seed,
        int width = 540,
        int height = 960,
        Action<Player>? prepare = null,
        string? dataFolder = null,
        PlayGoals? goals = null
    )
    {
        Host = new EngineHost(seed, width, height);
        if (dataFolder is not null)
            Storage.DataFolder = dataFolder;
        if (prepare is not null)
        {
            // The tables are made ready first, which the start-up then finds done.
            Config.csv_table.instance().init();
            prepare(Player.current);
        }
        plugin = GameBoot.Windowless(Host);
        Bot = new GuideBot(seed, Host, goals ?? PlayGoals.Look);
    }

    public EngineHost Host { get; }

    public GuideBot Bot { get; }

    public int Frames { get; private set; }

    /// <summary>The processes the save records as done, in the order they were done.</summary>
    public IReadOnlyList<int> Completed => Player.current.guideConfig.completeList;

    public bool Over => !Player.current.guideConfig.guideEnabled;

    /// <summary>The bot looks and acts, then the game runs one frame.</summary>
    public void Step()
    {
        Bot.Act();
        Host.Step();
        Frames++;
    }

    /// <summary>Plays on until the condition holds or the frames run out; true when it holds.</summary>
    public bool PlayUntil(Func<bool> condition, int frameLimit)
    {
        while (!condition() && Frames < frameLimit)
            Step();
        return condition();
    }

    /// <summary>The process that is running now, or none.</summary>
    public static int? Running => PlayerGuideManager.Instance.process?.id;

    public void Dispose()
    {
        if (plugin?.scheduler is SteppedScheduler stepped)
            stepped.Dispose();
    }
}
