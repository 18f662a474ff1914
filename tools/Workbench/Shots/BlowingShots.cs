using Tamber.Content.Cast;
using Tamber.Content.Items;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// Both duellists at the pipe, blowing and breathing in, from the duel's cameras and the leader's close-up: the
/// faces must read from where the player sees them, not only from the side the clips are made from.
/// </summary>
static class BlowingShots
{
    /// <summary>Long enough for the heads to have come round to the camera, and a moment of the clip past its start.</summary>
    const int SettleFrames = 20;

    static readonly string[] States = [.. Recorder.BLOW_ANIM_ARRAY.Take(3), "inhale_1"];

    static readonly (string Name, Func<MainCamera, MainCamera.ConfigData> Pose)[] Cameras =
    [
        ("pipe", c => c._combatPerspective[0]),
        ("high", c => c._combatPerspective[1]),
        ("low", c => c._combatPerspective[2]),
        ("leader", c => c.leaderPerspective),
    ];

    public static IEnumerable<Shot> All =>
        [
            new SheetShot(
                "blowing-faces",
                Cameras.Length,
                [
                    .. States.SelectMany(state =>
                        Cameras.Select(view => new SheetShot.Cell($"{state} {view.Name}", () => Duel(state, view.Pose)))
                    ),
                ]
            ),
        ];

    static EngineHost Duel(string state, Func<MainCamera, MainCamera.ConfigData> pose)
    {
        (EngineHost host, MainCamera camera) = Staging.Circus(SheetShot.CellWidth, SheetShot.CellHeight);
        Staging.Spawn(ItemContent.PipelineFolder + PipeTemplates.Styles[0].Model, Staging.Mouth);
        Staging.Spawn(ItemContent.ItemFolder + PepperItem.Model, Staging.Mouth);
        Staging.Seat(Roster.playable[0], -1).Play(state);
        Staging.Seat(Roster.playable[1], 1).Play(state);
        camera.Motion(pose(camera), 0);
        host.Step(SettleFrames);
        return host;
    }
}
