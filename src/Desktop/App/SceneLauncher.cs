using Tamber.Content.Home;
using Tamber.Content.Platformer;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Desktop.App;

/// <summary>
/// Starts the program in a part of the game that no entry reaches: the room ("home"), whose signals it connects to
/// the game mediator before going in by the room's entrance, so that leaving goes back to the saved level; or the
/// watching puppet ("puppet"), which it stands behind every duel that starts and ticks each frame; or the demo's
/// platformer ("platformer"), a scene of its own that the program opens with in place of the game.
/// </summary>
public sealed class SceneLauncher : IFrameStep
{
    public const string Home = "home";
    public const string Puppet = "puppet";
    public const string Platformer = "platformer";

    public static IReadOnlyList<string> Names { get; } = [Home, Puppet, Platformer];

    /// <summary>The scene the program opens with for a part that is a scene of its own, or none.</summary>
    public static string? StartSceneOf(string? scene) =>
        scene switch
        {
            Platformer => PlatformerScene.Name,
            _ => null,
        };

    readonly World world;
    readonly string scene;
    GameMediator? mediator;
    bool entered;
    NormalLevelController? watched;

    /// <summary>Frames since the level said it was ready; the level's set-up ends a frame after that.</summary>
    int sinceReady = -1;

    /// <summary>Frames after the level's readiness when nothing of its set-up is still to come.</summary>
    const int SettledFrames = 3;

    SceneLauncher(World world, string scene)
    {
        this.world = world;
        this.scene = scene;
        SignalDispatcher.Get<RunningSignal>().RegisterListener(OnRunning);
    }

    void OnRunning(RunningType type)
    {
        if (type == RunningType.Ready)
            sinceReady = 0;
    }

    /// <summary>Has the world start in the named part once the game is up.</summary>
    public static void Install(World world, string scene)
    {
        if (!Names.Contains(scene))
            throw new ArgumentException($"No such scene to start in: {scene}.", nameof(scene));
        if (StartSceneOf(scene) is not null)
            return;
        world.AddSystem(FramePhase.Input, new SceneLauncher(world, scene));
    }

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        if (sinceReady >= 0)
            sinceReady++;
        mediator ??= FindMediator();
        if (mediator is null)
            return;
        if (scene == Home)
            EnterHome(mediator);
        else
            WatchDuels(mediator);
    }

    GameMediator? FindMediator()
    {
        foreach (GameObject root in world.Scenes.Persistent.GetRootGameObjects())
            if (root.GetComponent<GameMediator>() is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// Once the story or the saved level stands, with no load or set-up under way, the room's entrance takes the
    /// game into the room.
    /// </summary>
    void EnterHome(GameMediator game)
    {
        if (entered)
            return;
        UIManager ui = UIManager.Instance;
        bool story = ui.HasView(UIName.ChampionshipIntroduction);
        bool level = game.controller is Controller && sinceReady >= SettledFrames;
        if (!story && !level)
            return;
        entered = true;
        SignalDispatcher.Get<BuildStartSignal>().RegisterListener(game.BuildStartCallback);
        SignalDispatcher.Get<BuildQuitSignal>().RegisterListener(game.BuildQuitCallback);
        GameObject entrance = Resources
            .Load<Template>(HomeViewTemplate.ENTRANCE_PATH)
            .Instantiate(UICanvas.rectTransform);
        entrance.GetComponentInChildren<HomeEntrence>()!.OnClick();
        GameObject.Destroy(entrance);
    }

    /// <summary>Each new duel gets the puppet, which is then ticked with the game's clock while it stands.</summary>
    void WatchDuels(GameMediator game)
    {
        if (game.controller is NormalLevelController duel && duel != watched)
        {
            watched = duel;
            duel.LoadPuppet();
        }
        if (watched?.puppet is { } puppet && game.controller == watched && puppet.gameObject.activeInHierarchy)
            puppet.OnExecute(GameTimer.Instance.deltaTime, GameTimer.Instance.gameTime);
    }
}
