using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Clips;
using Tamber.Content.Items;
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
        (EngineHost host, MainCamera camera) = Staging.Circus(width, height);
        Vector3 mouth = Staging.Mouth;
        if (table == Table.Pipe)
        {
            Staging.Spawn(ItemContent.PipelineFolder + PipeTemplates.Styles[0].Model, mouth);
            Staging.Spawn(ItemContent.ItemFolder + PepperItem.Model, mouth);
        }
        else
        {
            Staging.Spawn(ItemContent.PipelineFolder + PendulumTemplates.Styles[0].Model, mouth);
            Staging.Spawn(
                ItemContent.ItemFolder + BoxItem.Model,
                mouth + new Vector3(0, PendulumTemplates.PivotHeight - PendulumTemplates.ArmLength, 0),
                Hanging.RestingEuler
            );
        }
        // Both at their resting clip.
        Staging.Seat(Roster.playable[0], -1).Play(DuellistClips.Idle, 0, 0.3f);
        Staging.Seat(Roster.playable[1], 1).Play(DuellistClips.Idle, 0, 0.3f);

        camera.Motion(pose(camera), 0);
        host.Step(20);
        return host;
    }
}
