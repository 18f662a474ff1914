using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Workbench.Shots;

/// <summary>
/// Sheets of the whole cast: in colour, as black shapes turned towards the pipe as a fan sees them, as portraits,
/// and every playable character wearing each decoration.
/// </summary>
static class CastShots
{
    const int Columns = 8;

    /// <summary>Which decorations are worn together on the sheet, one of each kind to a set.</summary>
    static readonly string[][] Outfits =
    [
        ["specs", "hoop", "earbuds"],
        ["shades", "pearl", "headphones"],
        ["goggles", "stardrop"],
    ];

    public static IEnumerable<Shot> All =>
        [
            new SheetShot("cast", Columns, [.. Roster.all.Select(c => Cell(c, () => Whole(c, yaw: -35)))]),
            new SheetShot("cast-silhouettes", Columns, [.. Roster.all.Select(c => Cell(c, () => Silhouette(c)))]),
            new SheetShot(
                "cast-portraits",
                Columns,
                [.. Roster.all.Select(c => Cell(c, () => Portrait(c, yaw: -35, distance: 3.7f)))]
            ),
            new SheetShot(
                "cast-decorations",
                Columns,
                [
                    .. Outfits.SelectMany(outfit =>
                        Roster.playable.Select(c => new SheetShot.Cell(
                            c.model,
                            () => Portrait(c, yaw: -70, distance: 3.9f, outfit)
                        ))
                    ),
                ]
            ),
        ];

    static SheetShot.Cell Cell(Character character, Func<EngineHost> stage) =>
        new($"{character.id} {character.model}", stage);

    /// <summary>A world with the stage light, a camera and the character, turned by a yaw from facing the camera.</summary>
    static (EngineHost host, GameObject figure, Camera camera) Boot(Character character, float yaw)
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        Roster.Register();
        Decorations.Register();
        new GameObject("Look").AddComponent<SceneLook>();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        Camera camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Color.Rgb(0x6A4FD8);
        GameObject figure = Resources.Load<Template>(character.templatePath).Instantiate();
        figure.transform.eulerAngles = new Vector3(0, 180 + yaw, 0);
        return (host, figure, camera);
    }

    static EngineHost Whole(Character character, float yaw)
    {
        (EngineHost host, _, Camera camera) = Boot(character, yaw);
        camera.fieldOfView = 32;
        camera.transform.position = new Vector3(0, 1.05f, -3.9f);
        camera.transform.LookAt(new Vector3(0, 1.0f, 0));
        host.Step();
        return host;
    }

    /// <summary>The character turned most of the way to the right, as at the pipe, in flat black on white.</summary>
    static EngineHost Silhouette(Character character)
    {
        (EngineHost host, GameObject figure, Camera camera) = Boot(character, yaw: -55);
        camera.backgroundColor = Color.white;
        camera.fieldOfView = 32;
        camera.transform.position = new Vector3(0, 1.05f, -3.9f);
        camera.transform.LookAt(new Vector3(0, 1.0f, 0));
        var black = new Material("Unlit", "silhouette");
        black.SetColor("_Color", Color.black);
        foreach (Renderer renderer in figure.GetComponentsInChildren<Renderer>())
            renderer.sharedMaterial = black;
        host.Step();
        return host;
    }

    /// <summary>Head and shoulders from three quarters, wearing the given decorations.</summary>
    static EngineHost Portrait(Character character, float yaw, float distance, params string[] decorations)
    {
        (EngineHost host, GameObject figure, Camera camera) = Boot(character, yaw);
        foreach (string model in decorations)
        {
            Decoration decoration = Decorations.all.Single(d => d.model == model);
            Transform bind = figure.transform.FindDeep(decoration.bind + "Bind")!;
            GameObject worn = Resources.Load<Template>(decoration.templatePath).Instantiate();
            worn.transform.SetParent(bind, false);
        }
        Vector3 head = FigureBuilder.Model(character.figure).skeleton.headCentre;
        camera.fieldOfView = 24;
        camera.transform.position = new Vector3(0, head.Y + 0.2f, -distance);
        camera.transform.LookAt(new Vector3(0, head.Y + 0.08f, 0));
        host.Step();
        return host;
    }
}
