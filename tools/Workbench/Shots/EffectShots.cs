using System.Numerics;
using Tamber.Content.Effects;
using Tamber.Engine;
using Tamber.Workbench.Demo;

namespace Tamber.Workbench.Shots;

/// <summary>
/// Strips of the particle effects, a row an effect and a frame a column over its life, against the stage's purple:
/// the blow puffs and the reactions on a seated duellist where the game puts them, the stage's effects at the
/// size they have there, and the widgets' effects on a canvas.
/// </summary>
static class EffectShots
{
    const int Frames = 6;
    const int FramesPerSecond = 30;

    /// <summary>How long a looping effect is watched for, and how long the strip of a fade-out runs after it stops.</summary>
    const float LoopWatch = 1.2f;

    static readonly Color StagePurple = Color.Rgb(0x6A4FD8);

    /// <summary>Where the game shows an effect.</summary>
    enum Place
    {
        /// <summary>Under one of the figure's bind points.</summary>
        Bind,

        /// <summary>In the world, where a bind point is, turned as given.</summary>
        AtBind,

        /// <summary>In the world, where a bind point is and turned as it is.</summary>
        AsBind,

        /// <summary>In the world, at a place of the stage.</summary>
        Stage,

        /// <summary>On the canvas, among the widgets.</summary>
        Widgets,
    }

    /// <summary>How to show one effect: where, turned how, and at which of the figure's bind points.</summary>
    sealed record Staging(int id, Place place, Vector3 position, Vector3 euler, params string[] binds);

    static readonly Staging[] Puffs =
    [
        new(1022, Place.AtBind, Vector3.Zero, Vector3.Zero, "Mouth"),
        new(1031, Place.AtBind, Vector3.Zero, Vector3.Zero, "Mouth"),
        new(1032, Place.AtBind, Vector3.Zero, Vector3.Zero, "Mouth"),
        new(1042, Place.AtBind, Vector3.Zero, Vector3.Zero, "Mouth"),
        new(1043, Place.AtBind, Vector3.Zero, Vector3.Zero, "Mouth"),
        new(1044, Place.AtBind, Vector3.Zero, Vector3.Zero, "Mouth"),
    ];

    static readonly Staging[] Faces =
    [
        new(1018, Place.Bind, Vector3.Zero, new(0, 90, -90), "InhalePoint"),
        new(1016, Place.AtBind, Vector3.Zero, new(0, 180, 0), "Emesis"),
        new(1019, Place.AsBind, Vector3.Zero, Vector3.Zero, "InhalePoint"),
        new(1020, Place.Bind, Vector3.Zero, Vector3.Zero, "LEar", "REar"),
        new(1026, Place.Bind, new(-0.05f, 0, 0), new(-15.37f, 90, 0), "HeadTop"),
        new(1027, Place.Bind, Vector3.Zero, Vector3.Zero, "HeadTop"),
        new(1037, Place.AtBind, Vector3.Zero, new(-90, 0, 0), "Emesis"),
        new(1038, Place.Bind, Vector3.Zero, Vector3.Zero, "Head"),
        new(1046, Place.AtBind, Vector3.Zero, Vector3.Zero, "Head"),
        new(1025, Place.Stage, new(-0.798f, 0.05f, 0), Vector3.Zero),
    ];

    static readonly Staging[] OnStage =
    [
        new(1002, Place.Stage, new(0, 0.3f, 0), new(-90, 0, 0)),
        new(1036, Place.Stage, new(0, 0.9f, 0), new(-180, 0, 0)),
        new(1045, Place.Stage, new(-0.5f, 0.9f, 0), new(0, 90, 0)),
        new(1047, Place.Stage, new(0, 0.9f, 0), Vector3.Zero),
        new(1048, Place.Stage, new(0, 0.7f, 0), new(-90, 0, 0)),
        new(1049, Place.Stage, new(-0.5f, 0.8f, 0), new(0, 90, 0)),
        new(1051, Place.Stage, new(0.5f, 1.0f, 0), new(0, -90, 0)),
        new(1052, Place.Stage, new(0, 0.1f, 0), new(-90, 0, 0)),
    ];

    static readonly Staging[] Widgets =
    [
        new(1034, Place.Widgets, Vector3.Zero, new(-90, 0, 0)),
        new(1035, Place.Widgets, Vector3.Zero, new(-90, 0, 0)),
        new(1039, Place.Widgets, Vector3.Zero, new(0, -180, -180)),
    ];

    public static IEnumerable<Shot> All =>
        [
            Sheet("effects-puffs", Puffs, seated: true, wide: true),
            Sheet("effects-faces", Faces, seated: true),
            Sheet("effects-stage", OnStage, seated: false),
            Sheet("effects-widgets", Widgets, seated: false),
        ];

    /// <summary>A wide sheet steps back to hold the whole length of a puff that travels down the pipe.</summary>
    static SheetShot Sheet(string name, Staging[] rows, bool seated, bool wide = false) =>
        new(
            name,
            Frames,
            [.. rows.SelectMany(row => Enumerable.Range(0, Frames).Select(i => Cell(row, i, seated, wide)))]
        );

    /// <summary>
    /// A frame of a row: one-shots over their time; looping effects over a while of looping, then, in the last
    /// frames, dying out after their looping is switched off.
    /// </summary>
    static SheetShot.Cell Cell(Staging row, int frame, bool seated, bool wide)
    {
        EffectEntry entry = EffectCatalogue.Of(row.id);
        bool looping = entry.FadesOut;
        float span = looping ? LoopWatch + entry.FadeOutTime : entry.Time;
        float at = span * (frame + 1) / (Frames + 1);
        string caption =
            frame == 0 ? $"{row.id} {entry.Name}"
            : looping && at > LoopWatch ? $"{at:0.0}s off"
            : $"{at:0.0}s";
        return new SheetShot.Cell(caption, () => Stage(row, entry, seated, wide, at, looping ? LoopWatch : null));
    }

    static EngineHost Stage(Staging row, EffectEntry entry, bool seated, bool wide, float seconds, float? stopAt)
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        EffectCatalogue.Register();
        new GameObject("Look").AddComponent<SceneLook>();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        Camera camera = eye.AddComponent<Camera>();
        camera.backgroundColor = StagePurple;
        camera.fieldOfView = 30;
        Template template = Resources.Load<Template>(entry.Path);
        GameObject? figure = seated ? SeatedDuellist() : null;
        var shown = new List<GameObject>();
        if (row.place == Place.Widgets)
        {
            Canvas canvas = new GameObject("UICanvas", rect: true).Add(new Canvas());
            shown.Add(template.Instantiate(canvas.transform));
        }
        else if (row.place == Place.Stage)
            shown.Add(template.Instantiate());
        foreach (string bind in row.binds)
        {
            Transform point = figure!.transform.FindDeep(bind + "Bind")!;
            GameObject effect = template.Instantiate();
            if (row.place == Place.Bind)
                effect.transform.SetParent(point, false);
            else
            {
                effect.transform.position = point.position;
                if (row.place == Place.AsBind)
                    effect.transform.rotation = point.rotation;
            }
            shown.Add(effect);
        }
        foreach (GameObject effect in shown)
        {
            if (row.place is Place.Bind or Place.Widgets)
            {
                effect.transform.localPosition = row.position;
                effect.transform.localEulerAngles = row.euler;
            }
            else if (row.place != Place.AsBind)
            {
                if (row.place == Place.Stage)
                    effect.transform.position = row.position;
                effect.transform.eulerAngles = row.euler;
            }
        }
        Frame(eye.transform, row.place, seated, wide);
        int frames = (int)MathF.Round(seconds * FramesPerSecond);
        int? stopFrame = stopAt is float stop ? (int)MathF.Round(stop * FramesPerSecond) : null;
        for (int f = 0; f < frames; f++)
        {
            if (f == stopFrame)
                foreach (GameObject o in shown)
                foreach (ParticleSystem p in o.GetComponentsInChildren<ParticleSystem>())
                    p.main.looping = false;
            host.Step();
        }
        return host;
    }

    /// <summary>
    /// Frames the face of the seated duellist with room for what leaves its mouth, or its chair for the upgrade's
    /// glow; the middle of the stage for the rest. The canvas has a camera of its own.
    /// </summary>
    static void Frame(Transform eye, Place place, bool seated, bool wide)
    {
        float centre =
            !seated ? 0
            : wide ? -0.05f
            : place == Place.Stage ? -0.5f
            : -0.3f;
        eye.position = new Vector3(
            centre,
            1.05f,
            wide ? -5.6f
                : seated ? -4.2f
                : -4.4f
        );
        eye.LookAt(new Vector3(centre, seated ? 0.9f : 0.95f, 0));
    }

    /// <summary>
    /// The demo figure on the leader's rig, facing the pipe, sat with its thighs level and shins down and lowered
    /// so that its mouth is near the seated height.
    /// </summary>
    static GameObject SeatedDuellist()
    {
        DemoContent.Register();
        GameObject figure = Resources.Load<Template>(DemoContent.FigurePath).Instantiate();
        figure.transform.position = new Vector3(-0.37f, -0.42f, 0);
        figure.transform.eulerAngles = new Vector3(0, 90, 0);
        foreach (string side in new[] { "Left", "Right" })
        {
            figure.transform.FindDeep(side + "Thigh")!.localEulerAngles = new Vector3(-90, 0, 0);
            figure.transform.FindDeep(side + "Shin")!.localEulerAngles = new Vector3(90, 0, 0);
        }
        return figure;
    }
}
