using Tamber.Common;
using Tamber.Content.Stage;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The duel's head-up display over level 1 as its record lays it out, with the level's duellists, at the moments a
/// player meets it: the introductions before the start tap, the countdown, and the duel with its numbers.
/// </summary>
static class HudShots
{
    const int Level = 1;

    /// <summary>The leader's lung: a low, two normal and a high stage, as the first blow level gives it.</summary>
    static readonly (int power, BlowPowerStage.StageType type)[] Stages =
    [
        (20, BlowPowerStage.StageType.Low),
        (30, BlowPowerStage.StageType.Normal),
        (30, BlowPowerStage.StageType.Normal),
        (40, BlowPowerStage.StageType.High),
    ];

    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("hud-ready", (w, h) => Ready(w, h).host),
            new ScreenShot("hud-start", Start),
            new ScreenShot("hud-countdown", Countdown),
            new ScreenShot("hud-duel", Duel),
            new ScreenShot("hud-special", Special),
        ];

    /// <summary>The level laid out, its duellists made, the display pushed and set up as the level controller does.</summary>
    static (EngineHost host, MainView view) Ready(int width, int height, int level = Level, bool alone = false)
    {
        // A special level has no duel record of its own; it is shown over the first level's stage.
        EngineHost host = LevelShots.Layout(Level, width, height, covered: false);
        Player.current.level = level;
        Recorder.Instance.Initialize();
        Duellists(Recorder.Instance.GetNormalLevelConfig(Level).opponentConfig.id);
        Pose(c => c._originData);
        if (alone)
            CharacterManager.Instance.Clear(c => c.type == Character.CharacterType.Opponent);
        // The display's upgrade and offer buttons ask the advert plugin whether a video is ready.
        Tamber.Plugin.DesktopPlugin.InstallStepped(host.World, new Tamber.Plugin.PluginOptions(Storage.DataFolder));
        UIManager.Instance.Init();
        BannerAdBgView.ShowBannerAdBgView();
        MainView view = UIManager.Instance.Push<MainView>(UIName.Main);
        view.Initialize(level, Player.GetLoopLevel(level), LevelMode.Normal);
        host.Step();
        view.DelayExecute(LevelMode.Normal);
        host.Step(30);
        return (host, view);
    }

    /// <summary>The two seated rigs of the layout as the duel's characters: the leader on the left.</summary>
    static void Duellists(int opponentId)
    {
        Transform[] rigs =
        [
            .. World
                .Current.Scenes.ActiveScene.GetRootGameObjects()
                .Select(o => o.transform)
                .Where(t => FindTagged(t, CustomTag.FIXED_HEAD_TOP) is not null)
                .OrderBy(t => t.position.X),
        ];
        var leader = new Leader(
            LevelShotsLeader,
            Character.CharacterType.Leader,
            Character.Gender.Female,
            rigs[0].gameObject.AddComponent<CharacterEntity>()
        );
        foreach ((int power, BlowPowerStage.StageType type) in Stages)
            leader.powerStages.Add(new BlowPowerStage(power, type));
        leader.Initialize(0, 10, Stages.Sum(s => s.power));
        var opponent = new Opponent(
            opponentId,
            Character.CharacterType.Opponent,
            Character.Gender.Male,
            rigs[^1].gameObject.AddComponent<CharacterEntity>()
        );
        opponent.Initialize(5, 5, 100);
        CharacterManager.Instance.Add(leader);
        CharacterManager.Instance.Add(opponent);
    }

    const int LevelShotsLeader = 1001;

    /// <summary>Puts the stage's camera at one of the main camera's poses: the start pose, or the level's combat pose.</summary>
    static void Pose(Func<MainCamera, MainCamera.ConfigData> pick)
    {
        MainCamera poses = Resources
            .Load<Template>(CameraTemplates.MainCameraPath)
            .Instantiate()
            .GetComponent<MainCamera>()!;
        MainCamera.ConfigData pose = pick(poses);
        poses.gameObject.SetActive(false);
        Camera camera = Camera.main!;
        camera.fieldOfView = pose.fieldOfView;
        camera.transform.position = pose.position;
        camera.transform.eulerAngles = pose.rotation;
    }

    static MainCamera.ConfigData Combat(MainCamera camera) =>
        camera._combatPerspective[Recorder.Instance.GetNormalLevelConfig(Level).perspective];

    static Transform? FindTagged(Transform t, string tag)
    {
        if (t.gameObject.tag == tag)
            return t;
        for (int i = 0; i < t.childCount; i++)
            if (FindTagged(t.GetChild(i), tag) is { } found)
                return found;
        return null;
    }

    /// <summary>The introductions over and the start hint up.</summary>
    static EngineHost Start(int width, int height)
    {
        (EngineHost host, _) = Ready(width, height);
        host.Step(45);
        return host;
    }

    static EngineHost Countdown(int width, int height)
    {
        (EngineHost host, MainView view) = Ready(width, height);
        host.Step(40);
        view.OnStartGameClick();
        host.Step(20);
        Pose(c => c._specialData);
        host.Step();
        return host;
    }

    /// <summary>Two seconds into the duel: the bars, the held button and a blow's and a breath's numbers.</summary>
    static EngineHost Duel(int width, int height)
    {
        (EngineHost host, MainView view) = Ready(width, height);
        host.Step(40);
        view.OnStartGameClick();
        Pose(Combat);
        host.Step(150);
        Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
        Leader leader = CharacterManager.Instance.leader!;
        leader.powerStages[3].Decrease(28);
        CharacterManager.Instance.opponent!.currentCapacity = 64;
        Signal<Character.Behavior, int, Character> launch = SignalDispatcher.Get<PowerLaunchSignal>();
        launch.Dispatch(Character.Behavior.Blow, 28, leader);
        launch.Dispatch(Character.Behavior.Blow, 36, CharacterManager.Instance.opponent!);
        host.Step(20);
        return host;
    }

    /// <summary>A special level's start: its caption, the practice block and its clock.</summary>
    static EngineHost Special(int width, int height)
    {
        // A special level's duellist meets its item alone.
        (EngineHost host, _) = Ready(width, height, level: 3, alone: true);
        host.Step(10);
        return host;
    }
}
