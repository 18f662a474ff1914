using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Clips;
using Tamber.Content.Items;
using Tamber.Content.Stage;
using Tamber.Content.Venues;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using Tamber.Workbench.Bots;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The main camera's poses over a duel in the circus, two of the cast seated at the pipe or the pendulum, at every
/// phone shape, so that the framing and the fit to tall screens can be judged.
/// </summary>
static class CameraShots
{
    static readonly Vector3 Mouth = new(0, ItemContent.MouthHeight, 0);

    /// <summary>The leader's rig and chair (the opponent's mirror them).</summary>
    const float RigX = 0.37f,
        ChairX = 0.8f;

    enum Table
    {
        Pipe,
        Pendulum,
    }

    public static IEnumerable<Shot> All =>
        [
            Pose("camera-origin", Table.Pipe, c => c._originData),
            Pose("camera-wide", Table.Pipe, c => c._specialData),
            Pose("camera-pipe", Table.Pipe, c => c._combatPerspective[0]),
            Pose("camera-pendulum", Table.Pendulum, c => c._combatPerspective[1]),
            Pose("camera-low", Table.Pipe, c => c._combatPerspective[2]),
            Pose("camera-leader", Table.Pipe, c => c.leaderPerspective),
            Pose("camera-opponent", Table.Pipe, c => c.enemyPerspective),
            .. PosedLevels.Select((level, pose) => new Played($"camera-pose-{pose}", level)),
        ];

    /// <summary>A level for each combat pose, in the pose's order, spread over the four venues.</summary>
    static readonly int[] PosedLevels = [19, 7, 16, 3, 36, 24, 42];

    /// <summary>Frames into the duel: the opening has handed over and the first press is down.</summary>
    const int PlayedFrames = 20;

    /// <summary>A level played by the plain bot in the real game, a moment into the duel, with its head-up display.</summary>
    sealed class Played(string name, int level) : Shot(name, (Width, Height))
    {
        public override byte[] Take(int width, int height)
        {
            using var run = new DuelRun(level, 1, BotProfile.Plain);
            using var camera = new Snapshot(width, height);
            while (Recorder.Instance.runningState != GameRunningState.Executing && run.Frames < DuelRun.FrameLimit)
                run.Step();
            for (int i = 0; i < PlayedFrames; i++)
                run.Step();
            return camera.Capture(run.Host.World);
        }
    }

    const int Width = 540,
        Height = 960;

    static ScreenShot Pose(string name, Table table, Func<MainCamera, MainCamera.ConfigData> pose) =>
        new(name, (w, h) => Duel(w, h, table, pose));

    static EngineHost Duel(int width, int height, Table table, Func<MainCamera, MainCamera.ConfigData> pose)
    {
        var host = new EngineHost(width: width, height: height);
        Roster.Register();
        ItemContent.Register();
        CameraTemplates.Register();
        GameObject venue = VenueScenes.Build(VenueScenes.Circus)!;
        MainCamera camera = Spawn(CameraTemplates.MainCameraPath, Vector3.Zero).GetComponent<MainCamera>()!;
        camera.GetComponent<Camera>()!.backgroundColor = venue.GetComponent<SceneLook>()!.hazeColor;
        camera.Initialize(1, 1, false);

        if (table == Table.Pipe)
        {
            Spawn(ItemContent.PipelineFolder + PipeTemplates.Styles[0].Model, Mouth);
            Spawn(ItemContent.ItemFolder + PepperItem.Model, Mouth);
        }
        else
        {
            Spawn(ItemContent.PipelineFolder + PendulumTemplates.Styles[0].Model, Mouth);
            Spawn(
                ItemContent.ItemFolder + BoxItem.Model,
                Mouth + new Vector3(0, PendulumTemplates.PivotHeight - PendulumTemplates.ArmLength, 0),
                Hanging.RestingEuler
            );
        }
        Seat(Roster.playable[0], -1);
        Seat(Roster.playable[1], 1);

        camera.Motion(pose(camera), 0);
        host.Step(20);
        return host;
    }

    /// <summary>A duellist on its stool, facing the other side, at its resting clip.</summary>
    static void Seat(Tamber.Content.Cast.Character character, float side)
    {
        Spawn(ItemContent.ChairFolder + "stool", new(side * ChairX, 0, 0), new(0, -side * 90, 0));
        GameObject rig = Spawn(character.templatePath, new(side * RigX, 0, 0), new(0, -side * 90, 0));
        rig.GetComponent<Animator>()!.Play(DuellistClips.Idle, 0, 0.3f);
    }

    static GameObject Spawn(string path, Vector3 at, Vector3 euler = default)
    {
        GameObject o = Resources.Load<Template>(path).Instantiate();
        o.transform.position = at;
        o.transform.eulerAngles = euler;
        return o;
    }
}
