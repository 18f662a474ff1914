using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The face's looks after a hit (soot, poison, burning red, dribble, a bloody nose) on heads with hats and hair,
/// face on, so that each look can be seen to stay on the skin and sit where it belongs.
/// </summary>
static class FaceLookShots
{
    static readonly string[] Heads = ["chef", "viking", "knight", "witch"];

    static readonly FaceFeature[] Looks = Enum.GetValues<FaceFeature>();

    public static IEnumerable<Shot> All =>
        [
            new SheetShot(
                "face-looks",
                Looks.Length,
                [
                    .. Heads.SelectMany(model =>
                        Looks.Select(look => new SheetShot.Cell($"{model} {look}", () => Face(model, look)))
                    ),
                ]
            ),
        ];

    static EngineHost Face(string model, FaceFeature look)
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        Roster.Register();
        new GameObject("Look").AddComponent<SceneLook>();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        Camera camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Color.Rgb(0x6A4FD8);
        Tamber.Content.Cast.Character character = Roster.all.Single(c => c.model == model);
        CharacterEntity rig = EntityFactory.CreateEntity<CharacterEntity>(
            character.templatePath,
            Vector3.Zero,
            new Vector3(0, 200, 0)
        );
        rig.SetFaceFeature(look);
        Vector3 head = FigureBuilder.Model(character.figure).skeleton.headCentre;
        camera.fieldOfView = 30;
        camera.transform.position = new Vector3(0, head.Y + 0.15f, -3.2f);
        camera.transform.LookAt(new Vector3(0, head.Y + 0.1f, 0));
        host.Step();
        return host;
    }
}
