using System.Text.Json.Nodes;
using Tamber.Desktop;
using Tamber.Desktop.App;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using TamberGame.Advertising;

namespace Tamber.Workbench.Bots;

/// <summary>
/// One seed of the monkey: from a save of some progress it launches the real game windowless, again and again on
/// the same data folder, and lets the <see cref="Monkey"/> loose on each launch until the player quits (or the
/// process is killed) and starts it again, with the adverts set to fail at random each time. When the frames are
/// spent, a player who means to play takes over from wherever the game stands and must finish a level.
/// </summary>
sealed class MonkeyRun
{
    /// <summary>Per frame, the chance that the player quits the game, and that the process dies without warning.</summary>
    const double QuitChance = 1.0 / 6000,
        KillChance = 1.0 / 20000;

    /// <summary>Of the launches of a save that may start elsewhere, the share that does.</summary>
    const double SceneShare = 0.5;

    /// <summary>Of the placements, at each launch, the share that serves nothing, fails while showing, or pays late.</summary>
    const double NoFillShare = 0.25,
        FailShare = 0.2,
        LatePayShare = 0.2;

    /// <summary>From wherever the monkey stops, a level is finished within ten minutes of game.</summary>
    const int FinishFrames = 10 * 60 * 30;

    /// <summary>The screens that end a duel or a flight.</summary>
    static readonly UIName[] Results =
    [
        UIName.CombineLevelSettlement,
        UIName.SpecialLevelSettlement,
        UIName.JumpSettlement,
    ];

    readonly int seed;
    readonly Random chance;
    readonly MonkeySave save;
    readonly string folder;
    readonly List<string> errors = [];
    int launches;
    int presses;
    int backgrounds;
    int kills;

    public MonkeyRun(int seed)
    {
        this.seed = seed;
        chance = new Random(seed);
        // Seeds side by side start from each save in turn.
        save = MonkeySave.All[(seed % MonkeySave.All.Count + MonkeySave.All.Count) % MonkeySave.All.Count];
        folder = Path.Combine(Path.GetTempPath(), $"monkey-{Environment.ProcessId}-{seed}");
    }

    public int Frames { get; private set; }

    /// <summary>Why the game could not be finished from where the monkey left it, or none.</summary>
    public string? Stuck { get; private set; }

    public IReadOnlyList<string> Errors => errors;

    public bool Ok => Stuck is null && errors.Count == 0;

    /// <summary>Plays the seed through: launches until the frames are spent, then the finishing level.</summary>
    public void Play(int frames)
    {
        var watch = new ErrorWatch(this);
        Log.AddSink(watch);
        try
        {
            Directory.CreateDirectory(folder);
            WriteSave();
            while (true)
            {
                bool last = Launch(frames);
                if (last)
                    break;
            }
        }
        catch (Exception e)
        {
            errors.Add($"frame {Frames}: {e}");
        }
        finally
        {
            Log.RemoveSink(watch);
        }
        if (Ok)
            Directory.Delete(folder, recursive: true);
    }

    public JsonObject Describe() =>
        new()
        {
            ["seed"] = seed,
            ["save"] = save.Name,
            ["frames"] = Frames,
            ["launches"] = launches,
            ["kills"] = kills,
            ["presses"] = presses,
            ["backgrounds"] = backgrounds,
            ["finished"] = Stuck is null,
            ["data"] = Ok ? null : folder,
        };

    /// <summary>The save the seed starts from, written as the game writes it.</summary>
    void WriteSave()
    {
        if (save.Prepare is null)
            return;
        _ = new EngineHost(seed);
        Storage.DataFolder = folder;
        Config.csv_table.instance().init();
        save.Prepare(Player.current);
        if (!Player.current.Save())
            throw new IOException($"the {save.Name} save could not be written to {folder}");
    }

    /// <summary>One launch of the game, until the player quits or the frames run out; true when they have.</summary>
    bool Launch(int frames)
    {
        launches++;
        var host = new EngineHost(seed * 1000 + launches);
        Storage.DataFolder = folder;
        // The advert account's placements are content, registered before the plugin reads its remote values.
        Tamber.Content.ContentRegistry.RegisterAll();
        WriteAdverts();
        DesktopPlugin? plugin = GameBoot.Windowless(host);
        try
        {
            if (save.Scene is { } scene && chance.NextDouble() < SceneShare)
                SceneLauncher.Install(host.World, scene);
            var monkey = new Monkey(chance, host);
            bool over = false;
            bool quit = false;
            while (!quit)
            {
                if (Frames >= frames)
                {
                    over = true;
                    break;
                }
                monkey.Step();
                if (!monkey.Paused)
                    host.Step();
                Frames++;
                if (chance.NextDouble() < KillChance)
                {
                    // The process dies: nothing hears of it, and whatever was not saved is lost.
                    kills++;
                    presses += monkey.Presses;
                    backgrounds += monkey.Backgrounds;
                    return false;
                }
                quit = Application.isQuitRequested || chance.NextDouble() < QuitChance;
            }
            presses += monkey.Presses;
            backgrounds += monkey.Backgrounds;
            if (over)
            {
                monkey.Settle();
                Finish(host);
                Application.NotifyQuitting();
                return true;
            }
            Application.NotifyQuitting();
            return false;
        }
        finally
        {
            if (plugin?.scheduler is SteppedScheduler stepped)
                stepped.Dispose();
        }
    }

    /// <summary>
    /// A player who means to play picks the game up where it stands: a level must come to its result screen.
    /// </summary>
    void Finish(EngineHost host)
    {
        var bot = new GuideBot(seed, host, PlayGoals.Look);
        bool away = false;
        for (int i = 0; i < FinishFrames; i++)
        {
            bool result = ResultOnTop();
            if (away && result)
                return;
            away |= !result;
            bot.Act();
            host.Step();
        }
        Stuck = $"no level finished in {FinishFrames} frames from where the monkey stopped: {bot.Describe()}";
    }

    static bool ResultOnTop() =>
        Enum.GetValues<UIName>().Any(UIManager.Instance.HasView) && Results.Contains(UIManager.Instance.TopViewName());

    /// <summary>The data folder's remote values set each placement of the account to misbehave, or not, at random.</summary>
    void WriteAdverts()
    {
        var placements = new JsonObject();
        foreach (string id in (string[])[PlacementID.REWARD_VIDEO, PlacementID.INTERSTITIAL, PlacementID.BANNER])
        {
            if (id.Length == 0)
                continue;
            placements[id] = new JsonObject
            {
                ["noFill"] = chance.NextDouble() < NoFillShare,
                ["failWhileShowing"] = chance.NextDouble() < FailShare,
                ["rewardAfterClose"] = chance.NextDouble() < LatePayShare,
            };
        }
        File.WriteAllText(
            Path.Combine(folder, PluginOptions.RemoteConfigFileName),
            new JsonObject { ["placements"] = placements }.ToJsonString()
        );
    }

    /// <summary>Keeps every error of the seed's launches, with the frame it came in.</summary>
    sealed class ErrorWatch(MonkeyRun run) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                run.errors.Add($"frame {run.Frames} (launch {run.launches}): {message}");
        }
    }
}
