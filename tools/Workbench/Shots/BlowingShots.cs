using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Items;
using Tamber.Content.Stage;
using Tamber.Content.Venues;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// Both duellists at the pipe, blowing and breathing in, from the duel's cameras and the leader's close-up: the
/// faces must read from where the player sees them, not only from the side the clips are made from.
/// </summary>
static class BlowingShots
{
    static readonly Vector3 Mouth = new(0, ItemContent.MouthHeight, 0);

    const float RigX = 0.37f,
        ChairX = 0.8f;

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
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        Roster.Register();
        ItemContent.Register();
        CameraTemplates.Register();
        GameObject venue = VenueScenes.Build(VenueScenes.Circus)!;
        MainCamera camera = Spawn(CameraTemplates.MainCameraPath, Vector3.Zero).GetComponent<MainCamera>()!;
        camera.GetComponent<Camera>()!.backgroundColor = venue.GetComponent<SceneLook>()!.hazeColor;
        camera.Initialize(1, 1, false);
        Spawn(ItemContent.PipelineFolder + PipeTemplates.Styles[0].Model, Mouth);
        Spawn(ItemContent.ItemFolder + PepperItem.Model, Mouth);
        Seat(Roster.playable[0], -1, state);
        Seat(Roster.playable[1], 1, state);
        camera.Motion(pose(camera), 0);
        host.Step(SettleFrames);
        return host;
    }

    static void Seat(Tamber.Content.Cast.Character character, float side, string state)
    {
        Spawn(ItemContent.ChairFolder + "stool", new(side * ChairX, 0, 0), new(0, -side * 90, 0));
        GameObject rig = Spawn(character.templatePath, new(side * RigX, 0, 0), new(0, -side * 90, 0));
        rig.GetComponent<Animator>()!.Play(state);
    }

    static GameObject Spawn(string path, Vector3 at, Vector3 euler = default)
    {
        GameObject o = Resources.Load<Template>(path).Instantiate();
        o.transform.position = at;
        o.transform.eulerAngles = euler;
        return o;
    }
}
