using System.Numerics;
using Tamber.Content.Clips;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using Tamber.Workbench.Demo;

namespace Tamber.Workbench.Shots;

/// <summary>
/// Strips of the duellists' clips: the demo figure seated on a stool in the leader's place with the pipe's end at its
/// mouth, seen from the camera's side, at even moments of each clip.
/// </summary>
static class ClipShots
{
    const int Frames = 7;
    const int ClipsPerSheet = 4;

    /// <summary>The leader's rig stands here facing +x; its stool and the pipe's end are placed from it.</summary>
    static readonly Vector3 RigPlace = new(-0.37f, 0, 0);
    const float PipeEndHeight = 1.07f;

    /// <summary>The pipe starts just in front of the lips, which lie a little ahead of the mouth's bind point.</summary>
    const float PipeEnd = -0.3f;

    const string FlightPrefix = "fly_";
    static readonly Vector3 FlightMiddle = new(-0.25f, 0.72f, 0),
        FlightEye = new(0.15f, 1.35f, -4.1f);

    public static IEnumerable<Shot> All =>
        DuellistClips
            .names.Chunk(ClipsPerSheet)
            .Select(
                (group, i) =>
                    new SheetShot(
                        $"clips-{i + 1:00}",
                        Frames,
                        [
                            .. group.SelectMany(state =>
                                Enumerable
                                    .Range(0, Frames)
                                    .Select(f => new SheetShot.Cell(
                                        $"{state} {f}/{Frames - 1}",
                                        () => Stage(state, f / (float)(Frames - 1))
                                    ))
                            ),
                        ]
                    )
            );

    static EngineHost Stage(string state, float normalizedTime)
    {
        (EngineHost host, Camera camera) = FigureStudio.Studio();
        GameObject eye = camera.gameObject;
        camera.fieldOfView = 30;
        // A flight's clips lie the figure forward over the course, about two long: framed whole, with no seat or pipe.
        if (state.StartsWith(FlightPrefix, StringComparison.Ordinal))
        {
            eye.transform.position = FlightEye;
            eye.transform.LookAt(FlightMiddle);
        }
        else
        {
            eye.transform.position = new Vector3(0.55f, 1.3f, -3.4f);
            eye.transform.LookAt(new Vector3(-0.5f, 0.9f, 0));
            Prop("Stool", StoolMesh(), RigPlace + new Vector3(-0.43f, 0, 0));
            Prop("Pipe", PipeMesh(), new Vector3(PipeEnd, PipeEndHeight, 0)).transform.eulerAngles = new Vector3(
                0,
                0,
                -90
            );
        }

        GameObject figure = Resources.Load<Template>(DemoContent.FigurePath).Instantiate();
        figure.transform.position = RigPlace;
        figure.transform.eulerAngles = new Vector3(0, 90, 0);
        Animator animator = figure.AddComponent<Animator>();
        animator.controller = DuellistClips.Controller();
        // The last frame of a loop is its first again, so a strip of a loop stops one step short of the seam.
        bool loops = animator.controller.layers[0].FindState(state)!.loop;
        animator.Play(state, 0, loops ? normalizedTime * (Frames - 1) / Frames : normalizedTime * 0.999f);
        host.Step();
        return host;
    }

    static GameObject Prop(string name, Mesh mesh, Vector3 at)
    {
        var o = new GameObject(name);
        o.transform.position = at;
        o.AddComponent<MeshRenderer>().mesh = mesh;
        o.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("Toon", name);
        o.GetComponent<MeshRenderer>()!.outline = true;
        return o;
    }

    static Mesh StoolMesh() =>
        new Toy()
            .Add(Surface.Drum(0.2f, 0.44f, 0.52f, 0.025f), 0xC8553D)
            .Add(Surface.Lathe(12, new Vector2(0.04f, 0), new Vector2(0.05f, 0.44f)), 0x7A4A3A)
            .Add(Surface.Drum(0.16f, 0, 0.03f, 0.01f), 0x7A4A3A)
            .ToMesh("stool");

    /// <summary>The pipe's mouthpiece, pointing along +y before it is laid down towards the opponent.</summary>
    static Mesh PipeMesh() =>
        new Toy()
            .Add(
                Surface.Lathe(
                    18,
                    new Vector2(0.07f, -0.02f),
                    new Vector2(0.075f, 0.02f),
                    new Vector2(0.06f, 0.06f),
                    new Vector2(0.06f, 0.22f)
                ),
                0x9FD8E8,
                0.5f
            )
            .ToMesh("pipe");
}
