/*
 * Registers a scene under Name and builds it in steps: look and camera, stage, figure with shadow
 * and puffs, then the screen controls. Register must run before the scene is opened, as Build
 * loads the figure by the path DemoContent provides. Build passes the figure's Animator and the
 * particle system to Screen, which gives both to HoldToBlow on the big button. From then on
 * pointer events drive the scene: holding that button blows, and tapping a list row plays its
 * sound through one shared AudioSource.
 */
using System.Numerics;
using Tamber.Content.Audio;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Content.Demo;

/// <summary>
/// The engine at work before the game exists: a finished character on a little stage who breathes, blinks and,
/// while the big button is held, puffs out its cheeks and blows clouds; and a scroll list of every sound in the
/// game, each played by a tap.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "showcase";

    /// <summary>
    /// Used for both width and height, which the round plate needs to be a circle.
    /// </summary>
    const float BlowButtonSize = 400;

    /// <summary>Makes the scene and its demo character known; the sounds and widgets come from their own registries.</summary>
    public static void Register()
    {
        DemoContent.Register();
        SceneManager.Register(Name, Build);
    }

    /// <summary>
    /// An iterator, so each stretch runs only when the consumer asks for the next value. The
    /// controls come after the last yield, so it must be enumerated to its end; the values rise
    /// from 0.1 to 0.7 on the way.
    /// </summary>
    static IEnumerable<float> Build(Scene scene)
    {
        var look = new GameObject("Look");
        look.AddComponent<SceneLook>();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.backgroundColor = Palette.Night;
        camera.fieldOfView = 34;
        cameraObject.transform.position = new Vector3(-0.5f, 1.7f, -6.6f);
        // Comes after the position is set, since the direction is worked out from where the camera
        // stands. It looks down by about 11 degrees.
        cameraObject.transform.LookAt(new Vector3(-0.1f, 0.42f, 0));
        yield return 0.1f;

        var stage = new GameObject("Stage");
        stage.AddComponent<MeshRenderer>().mesh = StageMesh();
        stage.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("Toon", "stage");
        yield return 0.3f;

        GameObject figure = Resources.Load<Template>(DemoContent.FigurePath).Instantiate();
        figure.transform.eulerAngles = new Vector3(0, 240, 0);
        Animator animator = figure.AddComponent<Animator>();
        // HoldToBlow cross-fades to ShowcaseClips.Blow and ShowcaseClips.Inhale on this Animator,
        // so the controller has to contain both.
        animator.controller = ShowcaseClips.Controller();
        var shadow = new GameObject("Shadow");
        shadow.transform.SetParent(figure.transform, false);
        shadow.AddComponent<MeshRenderer>().mesh = ShadowMesh();
        shadow.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("Blob", "shadow");
        // Hanging the emitter from the mouth node makes it follow the head as the clips move it.
        // The figure must keep a node named MouthBind.
        ParticleSystem puffs = Puffs(figure.transform.FindDeep("MouthBind")!);
        yield return 0.7f;

        Canvas canvas = new GameObject("UICanvas", rect: true).Add(new Canvas());
        Screen(canvas, animator, puffs);
    }

    static void Screen(Canvas canvas, Animator figure, ParticleSystem puffs)
    {
        Transform root = canvas.transform;
        RectTransform top = WidgetKit.Node("Top", root, new Vector2(1242, 300));
        // Anchor and pivot both at the top middle, with no offset, pin the strip's upper edge to
        // the canvas's at any canvas height.
        top.anchorMin = top.anchorMax = new Vector2(0.5f, 1);
        top.pivot = new Vector2(0.5f, 1);
        top.anchoredPosition = Vector2.Zero;
        WidgetKit.Label(
            top,
            "<size=120>BLOWING</size>\n<color=#FFE45C>Championship</color>",
            80,
            Palette.White,
            new Vector2(1100, 260),
            new Vector2(0, -40)
        );

        RectTransform bottom = WidgetKit.Node("Bottom", root, new Vector2(1242, 760));
        // Pinned the same way from below, with the lower edge raised 200, so the area spans 200 to
        // 960 above the canvas's bottom.
        bottom.anchorMin = bottom.anchorMax = new Vector2(0.5f, 0);
        bottom.pivot = new Vector2(0.5f, 0);
        bottom.anchoredPosition = new Vector2(0, 200);

        // Runs from -580 to 60 across; the blow button runs from 130 to 530, so a gap of 70
        // separates them.
        ScrollRect list = WidgetKit.ScrollList(bottom, new Vector2(640, 640), new Vector2(-260, 0));
        var speaker = new GameObject("Speaker").AddComponent<AudioSource>();
        foreach (SoundEntry sound in SoundCatalogue.All)
        {
            Button row = WidgetKit.Plate(list.content!, sound.Name, Palette.Blue, new Vector2(560, 110));
            // Repeats the plate's height for the list's layout; change the two together.
            row.gameObject.Add(new LayoutElement { preferredHeight = 110 });
            WidgetKit.Icon(row.sinkTarget!, IconKind.Sound, new Vector2(-210, 0), 72);
            // Starts at -170, just past the icon's right edge at -174. Title reads the first
            // character, so a catalogue name must not be empty.
            WidgetKit.Label(
                row.sinkTarget!,
                Title(sound.Name),
                46,
                Palette.White,
                new Vector2(420, 90),
                new Vector2(40, 0),
                TextAnchor.MiddleLeft
            );
            // Declared inside the loop so each row's listener captures its own path. The clip is
            // loaded on the tap, not while the list is built.
            string path = SoundResources.Folder + sound.Name;
            row.onClick.AddListener(() => speaker.PlayOneShot(Resources.Load<AudioClip>(path)));
        }

        Button blow = WidgetKit.Plate(
            bottom,
            "Blow",
            Palette.Orange,
            new Vector2(BlowButtonSize, BlowButtonSize),
            new Vector2(330, 0),
            "BLOW",
            round: true
        );
        // Sits on the button's own object to receive its press and release; the plate's onClick is
        // left without a listener.
        blow.gameObject.Add(new HoldToBlow { figure = figure, puffs = puffs });
    }

    /// <summary>"crowd_cheer" as "Crowd cheer".</summary>
    static string Title(string name) => char.ToUpperInvariant(name[0]) + name[1..].Replace('_', ' ');

    /// <summary>
    /// Sets everything on the component before adding it to an object, so it is never enabled half
    /// configured.
    /// </summary>
    static ParticleSystem Puffs(Transform mouth)
    {
        var p = new ParticleSystem
        {
            shape = ParticleShape.Puff,
            blend = ParticleBlend.Alpha,
            randomSeed = 7,
        };
        // Set before it is enabled, which would start it.
        p.main.playOnEnable = false;
        p.main.startLifetime = new ParticleRange(0.6f, 0.9f);
        p.main.startSpeed = new ParticleRange(1.4f, 2.2f);
        p.main.startSize = new ParticleRange(0.07f, 0.13f);
        // Released puffs stay on their own course in the world instead of swinging with the mouth.
        p.main.simulationSpace = ParticleSpace.World;
        // With lives of 0.6 to 0.9 seconds, about 20 puffs are in the air during a long hold.
        p.emission.rateOverTime = 26;
        p.emitter.type = EmitterShape.Cone;
        p.emitter.angle = 14;
        p.emitter.radius = 0.02f;
        p.overLifetime.drag = 2.2f;
        // Keys run over a puff's life from 0 to 1: it grows quickly for the first 30%, then slowly
        // while the colour fades.
        p.overLifetime.size = new AnimationCurve().Key(0, 0.4f).Key(0.3f, 1.1f).Key(1, 1.6f);
        p.overLifetime.color = Gradient.FadeOut(Color.white);
        var o = new GameObject("Puffs");
        o.transform.SetParent(mouth, false);
        return o.Add(p);
    }

    /// <summary>A round stage in rings, as in a ring of a circus: cream, a pink band, a golden rim.</summary>
    static Mesh StageMesh() =>
        new Toy()
            .Add(Surface.Drum(1.25f, -0.1f, 0.006f, 0.004f, 56), 0xFFF1D6, 0)
            .Add(Surface.Drum(1.6f, -0.1f, 0.003f, 0.004f, 56), 0xFF7A8A, 0)
            .Add(Surface.Drum(1.95f, -0.2f, 0, 0.04f, 56), 0xFFE7BD, 0)
            .Add(Surface.Lathe(48, new Vector2(12, -0.2f), new Vector2(1.9f, -0.2f)), 0x5B3FC4, 0)
            .ToMesh("stage");

    /// <summary>
    /// A flat disc of radius 0.5 at height 0.012, just above the stage's 0.006, so the two surfaces
    /// do not flicker through each other.
    /// </summary>
    static Mesh ShadowMesh() =>
        new Toy()
            .Add(Surface.Lathe(20, new Vector2(0.5f, 0.012f), new Vector2(0, 0.012f)), 0xFFFFFF, 0)
            .ToMesh("shadow");
}
