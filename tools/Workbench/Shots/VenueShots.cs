/*
 * Builds a small world for each picture and photographs it. The list pairs names with functions
 * instead of finished worlds, so nothing is built while the list itself is being made. Duel loads
 * a venue's scene, waits for it, places two posed figures through Seat and runs on before handing
 * the host back. Fans skips the venues and assembles a look, a camera and a short crowd by hand,
 * then puts the crowd at one moment of a clip. Each call makes its own EngineHost.
 */
using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Venues;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using Tamber.Workbench.Demo;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The venues from the duel camera with two seated stand-ins, so that the framing can be judged, and a sheet of the
/// crowd's clips.
/// </summary>
static class VenueShots
{
    /// <summary>
    /// Also the default size of Duel, so a caller that names no size gets the same framing as the
    /// shots here.
    /// </summary>
    const int Width = 540,
        Height = 960;

    /// <summary>The leader's rig and its chair (art.md's stage); the opponent mirrors them.</summary>
    const float RigX = 0.37f,
        ChairX = 0.8f,
        SeatHeight = 0.46f;

    /// <summary>
    /// Samples per clip, taken at 0, 0.2, 0.4, 0.6 and 0.8 of its length. The end, 1, is left out.
    /// It is also the sheet's column count, so each state fills one row.
    /// </summary>
    const int StripFrames = 5;

    /// <summary>
    /// The with expression copies the demo duellist and changes only what is listed; the rest stays
    /// shared, so an edit to DemoContent.Duellist shows on both sides of the pipe.
    /// </summary>
    static readonly FigureSpec Opponent = DemoContent.Duellist with
    {
        girth = 0.95f,
        hair = HairStyle.Buns,
        hairColour = Color.Rgb(0x8A3FD1),
        top = Color.Rgb(0xFF5C7A),
        moustache = Moustache.None,
        pieces = CostumePieces.Belt,
        shoes = Color.Rgb(0xFFFDF7),
    };

    public static IEnumerable<Shot> All =>
        [
            .. VenueScenes.Names.Select(name => new VenueShot(name.Replace('_', '-'), () => Duel(name))),
            new SheetShot(
                "venue-crowd",
                StripFrames,
                [
                    .. CrowdClips.States.SelectMany(state =>
                        Enumerable
                            .Range(0, StripFrames)
                            .Select(i => new SheetShot.Cell(
                                $"{state} {i + 1}/{StripFrames}",
                                () => Fans(state, i / (float)StripFrames)
                            ))
                    ),
                ]
            ),
        ];

    /// <summary>One picture at the design size.</summary>
    sealed class VenueShot(string name, Func<EngineHost> stage) : Shot(name, (Width, Height))
    {
        public override byte[] Take(int width, int height)
        {
            // The world is built inside the Capture call, after the Snapshot exists, and its
            // pixels are read before the Snapshot is disposed.
            using var camera = new Snapshot(width, height);
            return camera.Capture(stage().World);
        }
    }

    /// <summary>The venue's own scene a second in, with the two stand-ins on their stools.</summary>
    internal static EngineHost Duel(string venue, int width = Width, int height = Height)
    {
        var host = new EngineHost(width: width, height: height);
        // Both registrations come before the load and the seating, which use the venues and the
        // demo content.
        VenueScenes.Register();
        DemoContent.Register();
        SceneLoad load = host.World.Scenes.LoadAsync(venue);
        host.StepUntil(() => load.isDone, 30);
        Seat(DemoContent.Duellist, -1);
        Seat(Opponent, 1);
        // The figures join only after the scene has loaded, so these frames run with venue and
        // duellists together.
        host.Step(30);
        return host;
    }

    /// <summary>A figure sitting on a stool on its side, leaning in to the pipe's end.</summary>
    static void Seat(FigureSpec spec, float side)
    {
        GameObject figure = FigureBuilder.Build(spec);
        figure.transform.position = new Vector3(side * RigX, 0, 0);
        // Side -1 gives a yaw of 90 and side 1 a yaw of -90, which turns the two figures towards
        // each other across x = 0.
        figure.transform.eulerAngles = new Vector3(0, -side * 90, 0);
        Transform Bone(string name) => figure.transform.FindDeep(name)!;
        Transform hips = Bone("Hips");
        // The rig stands nearer the pipe than the stool, so the hips go back by 0.8 - 0.37 = 0.43
        // along the figure's own z, which lands them over the stool at x = ±0.8. Their height is
        // 0.46 + 0.05 = 0.51, just above the seat.
        hips.localPosition = new Vector3(0, SeatHeight + 0.05f, -(ChairX - RigX));
        Bone("Spine").localEulerAngles = new Vector3(16, 0, 0);
        foreach (string s in (string[])["Left", "Right"])
        {
            // The thigh's -88 and the shin's 88 cancel out, so the lower leg hangs straight down
            // from a nearly level thigh. Change one and the other must follow.
            Bone(s + "Thigh").localEulerAngles = new Vector3(-88, 0, 0);
            Bone(s + "Shin").localEulerAngles = new Vector3(88, 0, 0);
            Bone(s + "UpperArm").localEulerAngles = new Vector3(-55, 0, s == "Left" ? 12 : -12);
            Bone(s + "Forearm").localEulerAngles = new Vector3(-40, 0, 0);
        }
        // The stool is modelled from SeatHeight so that it follows the hips: the seat runs from
        // 0.37 to 0.46 and the leg's profile ends at 0.38, overlapping it by 0.01 so that no gap
        // shows.
        var stool = new GameObject("Stool");
        stool.Add(
            new MeshRenderer
            {
                mesh = new Toy()
                    .Add(
                        Surface.Drum(0.26f, SeatHeight - 0.09f, SeatHeight, 0.04f),
                        side < 0 ? 0x2F8CFFu : 0xFF4D5Eu,
                        0.5f
                    )
                    .Add(
                        Surface.Lathe(
                            14,
                            new(0.19f, 0),
                            new(0.18f, 0.03f),
                            new(0.045f, 0.07f),
                            new(0.035f, SeatHeight - 0.08f)
                        ),
                        0xE9EEF8
                    )
                    .ToMesh("stool"),
                sharedMaterial = new Material("Toon", "stool"),
                outline = true,
            }
        );
        stool.transform.position = new Vector3(side * ChairX, 0, 0);
    }

    /// <summary>Three fans against the circus, at a moment of one clip.</summary>
    static EngineHost Fans(string state, float normalizedTime)
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        new GameObject("Look").AddComponent<SceneLook>();
        // No scene is loaded here, so the camera has to be made and tagged as the main one by
        // hand.
        var eye = new GameObject("Camera") { tag = Camera.MainCameraTag };
        Camera camera = eye.AddComponent<Camera>();
        camera.backgroundColor = Color.Rgb(0x3A1D5C);
        camera.fieldOfView = 30;
        eye.transform.position = new Vector3(-0.15f, 1.2f, -5.4f);
        eye.transform.LookAt(new Vector3(-0.15f, 0.95f, 0));
        var root = new GameObject("Crowd");
        List<GameObject> fans = Crowd.Fill(
            root.transform,
            new CrowdStyle([0xFF5C7A, 0x3FB4FF, 0xFFC629], [0x2D4AA8, 0x3A3550], [Hat.None, Hat.Cap], [0xE8344A], 3),
            new Crowd.Row(new Vector3(0, 0, -0.2f), 0.9f, 3)
        );
        // The fans take up their idle on their first frame; the state shown is played over it.
        host.Step();
        foreach (GameObject fan in fans)
            fan.GetComponent<Animator>()!.Play(state, 0, normalizedTime);
        // Play only chooses the state and the time; one more frame lets the animators pose the
        // fans before the picture is taken.
        host.Step();
        return host;
    }
}
