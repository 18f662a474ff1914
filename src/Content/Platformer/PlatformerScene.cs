/*
 * Builds the platformer scene in code, object by object. Register names the layers and gives
 * SceneManager the Load routine, which calls Build. Build makes the game rules, the level, the
 * runner, the cameras and the screen, in that order; the rules come first because the screen fills
 * in fields of the GameManager. The ground's top lies at y = 0, and larger z is farther away. The
 * runner, the jellies and the gems keep their animated picture on a child, so clips that move or
 * scale it leave the colliders alone.
 */
using System.Numerics;
using JexDemo;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Content.Platformer;

/// <summary>
/// The demo's platformer scene, held on its side: a meadow level with three pits to jump, floating ledges, jellies
/// on patrol and a rock pillar at either end; a backdrop of sky, mountains and hills behind it, seen by a camera of
/// its own that follows at half pace; and the screen of lives, on-screen controls, the loading cover and the
/// game-over panel.
/// </summary>
public static class PlatformerScene
{
    /// <summary>
    /// Taken by nameof, so that the scene's name here follows the member if that is renamed.
    /// </summary>
    public const string Name = nameof(JexDemo.Scene.Scn_RCDemo);

    public const string CharacterLayer = "Character",
        EnemyLayer = "Enemy",
        BackdropLayer = "Backdrop";

    /// <summary>The layers the scene names, from the first that a game may name.</summary>
    const int CharacterLayerIndex = Layers.FirstNamed,
        EnemyLayerIndex = Layers.FirstNamed + 1,
        BackdropLayerIndex = Layers.FirstNamed + 2;

    /// <summary>Half the height the cameras see, in units.</summary>
    const float ViewHalfHeight = 3.3f;

    /// <summary>How far the runner's box reaches below its origin.</summary>
    const float FootDepth = 0.05f;

    /// <summary>
    /// Ten units in front of the figures, looking towards growing z. Both cameras start here, so
    /// that their views line up.
    /// </summary>
    static readonly Vector3 CameraStart = new(-1, 2, -10);
    static readonly Vector3 CharacterStart = new(-4, 0.3f, 0);

    // Depths, far to near: the backdrop's layers, the scenery behind the path and the path; the figures stand at 0.
    const float SkyDepth = 60,
        SunDepth = 55,
        CloudDepth = 50,
        MountainDepth = 40,
        HillDepth = 30,
        SceneryDepth = 3,
        PathDepth = 1;

    /// <summary>The ground's stretches as (left end, length): the pits lie between them.</summary>
    static readonly (float Left, int Length)[] grounds = [(-9, 19), (12.5f, 13), (28, 15), (45.5f, 21)];

    /// <summary>The floating ledges as (left end, height, length): a leap rises about 2.1 units.</summary>
    static readonly (float Left, float Top, int Length)[] ledges = [(15.5f, 1.6f, 3), (33, 1.8f, 4), (51, 1.7f, 3)];

    /// <summary>The jellies as (start, height, patrol length, pace).</summary>
    static readonly (float X, float Y, float Distance, float Speed)[] jellies =
    [
        (4, 0, 3, 1.2f),
        (17, 0, 4, 1.4f),
        (30.5f, 0, 4, 1.6f),
        (33.5f, 1.8f, 2.6f, 1),
        (48, 0, 5, 1.8f),
        (57, 0, 4, 2),
    ];

    /// <summary>
    /// In this row and the next two, each place lies over a stretch of ground and clear of the
    /// pits, so moving a pit means checking them all.
    /// </summary>
    static readonly float[] trees = [-6, 2.5f, 14, 21.5f, 31, 40, 52, 61];
    static readonly float[] bushes = [-2, 7.5f, 18.5f, 24, 36.5f, 47.5f, 56, 63.5f];
    static readonly float[] flowers = [0.5f, 5.5f, 15, 29.5f, 38, 50, 59];

    /// <summary>Where the walls stand: just inside the level's two ends.</summary>
    static readonly float[] pillars = [-9, 65.5f];

    /// <summary>
    /// Standing at y = -3, a wall reaches up to 5, well above the ledges.
    /// </summary>
    const float PillarWidth = 1.6f,
        PillarHeight = 8;

    static readonly Static<Template> gemTemplate = new(() => new Template("Platformer/Gem", BuildGem));
    static readonly Static<Template> lifeTemplate = new(() => new Template("Platformer/Life", BuildLife));

    /// <summary>
    /// Has to run before the scene is loaded by name. The layers get their names here for lookups,
    /// while the code below uses their indexes.
    /// </summary>
    public static void Register()
    {
        Layers.Name(CharacterLayerIndex, CharacterLayer);
        Layers.Name(EnemyLayerIndex, EnemyLayer);
        Layers.Name(BackdropLayerIndex, BackdropLayer);
        SceneManager.Register(Name, Load);
    }

    /// <summary>
    /// Scene is written in full because both imported namespaces have a type of that name.
    /// </summary>
    static IEnumerable<float> Load(Tamber.Engine.Scene scene)
    {
        yield return 0.3f;
        Build();
        yield return 1f;
    }

    public static void Build()
    {
        var rules = new GameObject("GameManager");
        GameManager game = rules.AddComponent<GameManager>();
        new GameObject("SDKManager").AddComponent<SDKManager>();

        Transform level = new GameObject("Level").transform;
        // A stretch of 19 from -9 ends at 10 and the next begins at 12.5, so the first pit is 2.5
        // wide; the others, 25.5 to 28 and 43 to 45.5, are the same.
        foreach ((float left, int length) in grounds)
            Path("Ground", level, SceneryArt.Ground(length), new Vector2(left, 0), length, SceneryArt.GroundDepth);
        foreach ((float left, float top, int length) in ledges)
            Path("Ledge", level, SceneryArt.Ledge(length), new Vector2(left, top), length, SceneryArt.LedgeDepth);
        foreach (float x in pillars)
        {
            GameObject pillar = Picture("Pillar", level, SceneryArt.Pillar(), new Vector3(x, -3, PathDepth));
            BoxCollider2D wall = pillar.AddComponent<BoxCollider2D>();
            wall.size = new Vector2(PillarWidth, PillarHeight);
            wall.offset = new Vector2(0, PillarHeight / 2);
        }
        // Trees stand at depth 3.5, bushes at 3 and flowers at 2.5, which decides what covers
        // what; the path at 1 is in front of them.
        foreach (float x in trees)
            Picture("Tree", level, SceneryArt.Tree(), new Vector3(x, 0, SceneryDepth + 0.5f));
        foreach (float x in bushes)
            Picture("Bush", level, SceneryArt.Bush(), new Vector3(x, 0, SceneryDepth));
        foreach (float x in flowers)
            Picture("Flowers", level, SceneryArt.Flowers(), new Vector3(x, 0, SceneryDepth - 0.5f));
        foreach ((float x, float y, float distance, float speed) in jellies)
            Jelly(level, new Vector3(x, y, 0), distance, speed);

        Runner();
        Cameras();
        Screen(game);
    }

    /// <summary>A stretch of solid path whose top is at the given point, from its left end.</summary>
    static void Path(string name, Transform level, Sprite look, Vector2 topLeft, int length, float depth)
    {
        GameObject o = Picture(name, level, look, new Vector3(topLeft, PathDepth));
        BoxCollider2D box = o.AddComponent<BoxCollider2D>();
        box.size = new Vector2(length, depth);
        // The origin is the top left corner, so the box's centre lies half the length to the right
        // and half the depth down: a length of 19 placed at -9 is solid from -9 to 10.
        box.offset = new Vector2(length / 2f, -depth / 2);
    }

    static GameObject Picture(string name, Transform parent, Sprite look, Vector3 at, int layer = Layers.Default)
    {
        var o = new GameObject(name) { layer = layer };
        // Attached without keeping the world position and then placed, so the given point is in
        // the parent's space. The sky and the clouds rely on this to hang on their camera.
        o.transform.SetParent(parent, false);
        o.transform.localPosition = at;
        o.Add(new SpriteRenderer { sprite = look });
        return o;
    }

    static void Runner()
    {
        var root = new GameObject("Character") { layer = CharacterLayerIndex };
        root.transform.position = CharacterStart;
        root.Add(
            new Rigidbody2D
            {
                freezeRotation = true,
                gravityScale = 2.2f,
                mass = 1,
            }
        );
        // The box reaches a little below the feet, so that the ray down from them starts inside the runner's own
        // box, which it looks through, and never inside the ground it stands on.
        root.Add(new BoxCollider2D { size = new Vector2(0.56f, 0.9f), offset = new Vector2(0, 0.45f - FootDepth) });
        CharacterMove move = root.Add(
            new CharacterMove
            {
                move_speed = 4,
                // One frame's force: a leap of about 2 units on a body that gravity pulls 2.2 times as hard.
                jump_power = 290,
                push_force = 100,
            }
        );
        // The picture is a child, so that breathing, running and recoil can scale it without
        // changing the runner's box.
        var look = new GameObject("Sprite") { layer = CharacterLayerIndex };
        look.transform.SetParent(root.transform, false);
        // The box's bottom is 0.05 below the root, and lowering the picture by as much puts the
        // feet on the ground: with the box resting at y = 0, the root is at 0.05 and the picture
        // at 0.
        look.transform.localPosition = new Vector3(0, -FootDepth, 0);
        look.Add(new SpriteRenderer { sprite = FigureArt.Hero[FigureArt.HeroIdle] });
        SpriteFrames frames = look.Add(new SpriteFrames { frames = FigureArt.Hero.all });
        Animator animator = look.Add(new Animator { controller = PlatformerClips.HeroController });
        // Overrides the clip's frame in LateUpdate while the runner is in the air, and needs the
        // animator to tell when the hurt state is showing.
        look.Add(
            new HeroAir
            {
                runner = move,
                frames = frames,
                animator = animator,
            }
        );
    }

    static void Jelly(Transform level, Vector3 at, float distance, float speed)
    {
        var root = new GameObject("Jelly");
        root.transform.SetParent(level, false);
        root.transform.localPosition = at;
        // Kinematic, so gravity does not pull the jelly down; its movement is left to EnemyBehav.
        root.Add(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic, freezeRotation = true });
        root.Add(
            new EnemyBehav
            {
                x_dis = distance,
                move_speed = speed,
                gem = gemTemplate.Value,
            }
        );
        // The collider's object carries the enemy layer, while the root and the picture stay on
        // the default one.
        var body = new GameObject("Body") { layer = EnemyLayerIndex };
        body.transform.SetParent(root.transform, false);
        // Raised by half its height, the box stands on the jelly's origin and reaches 0.56; the
        // painted body is about 0.52 to 0.6 high as it walks.
        body.Add(new BoxCollider2D { size = new Vector2(0.74f, 0.56f), offset = new Vector2(0, 0.28f) });
        var look = new GameObject("Look");
        look.transform.SetParent(root.transform, false);
        look.Add(new SpriteRenderer { sprite = FigureArt.Blob[FigureArt.BlobWalk] });
        look.Add(new SpriteFrames { frames = FigureArt.Blob.all });
        look.Add(new Animator { controller = PlatformerClips.BlobController });
    }

    static GameObject BuildGem()
    {
        var root = new GameObject("Gem");
        root.Add(new CircleCollider2D { isTrigger = true, radius = 0.28f });
        root.Add(new GemBehav());
        var look = new GameObject("Look");
        look.transform.SetParent(root.transform, false);
        // The gem's clips set all three axes of this position, so they repeat the depth; both
        // sides take it from GemDepth.
        look.transform.localPosition = new Vector3(0, 0, PlatformerClips.GemDepth);
        look.Add(new SpriteRenderer { sprite = FigureArt.Gem[0] });
        look.Add(new SpriteFrames { frames = FigureArt.Gem.all });
        look.Add(new Animator { controller = PlatformerClips.GemController });
        // The gem's clips find this child by the path "Twinkle", so its name and its place under
        // Look have to stay. It starts at scale zero, hidden until a clip grows it.
        GameObject twinkle = Picture("Twinkle", look.transform, FigureArt.Twinkle, new Vector3(0.16f, 0.18f, -0.01f));
        twinkle.transform.localScale = Vector3.Zero;
        return root;
    }

    static void Cameras()
    {
        var main = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        main.transform.position = CameraStart;
        // Draws second, by its depth of 1, and clears depth alone, so the backdrop's colours stay
        // visible behind the level. The mask leaves out the backdrop, which would otherwise be
        // drawn by both cameras, and the UI layer.
        main.Add(
            new Camera
            {
                orthographic = true,
                orthographicSize = ViewHalfHeight,
                clearFlags = CameraClearFlags.Depth,
                cullingMask = ~(Layers.Mask(BackdropLayerIndex) | Layers.Mask(Layers.UI)),
                depth = 1,
                nearClipPlane = 0.1f,
                farClipPlane = 100,
            }
        );
        main.Add(new CharacterCam());

        var back = new GameObject("Backdrop Camera") { layer = BackdropLayerIndex };
        back.transform.position = CameraStart;
        back.Add(
            new Camera
            {
                orthographic = true,
                orthographicSize = ViewHalfHeight,
                clearFlags = CameraClearFlags.SolidColor,
                backgroundColor = Color.Rgb(0xBFD0FF),
                cullingMask = Layers.Mask(BackdropLayerIndex),
                depth = 0,
                nearClipPlane = 0.1f,
                farClipPlane = 100,
            }
        );
        // At half pace the mountains and hills, which stay still in the world, seem farther away
        // than the level.
        back.Add(new BGCam { speed_ratio = 0.5f });

        // The sky, the sun and the clouds hang on the camera: too far away to pass by, the clouds only drift.
        Transform sky = back.transform;
        GameObject wash = Picture("Sky", sky, SceneryArt.Sky(), new Vector3(0, 0, SkyDepth), BackdropLayerIndex);
        wash.transform.localScale = new Vector3(70, 1, 1);
        Picture("Sun", sky, SceneryArt.Sun(), new Vector3(3.8f, 1.9f, SunDepth), BackdropLayerIndex);
        (float x, float y, float size, float period)[] clouds =
        [
            (-4.2f, 2.2f, 1, 19),
            (0.6f, 1.5f, 0.7f, 23),
            (5.4f, 2.7f, 0.85f, 29),
        ];
        // The three periods share no factor, so the clouds come back into step after 19 * 23 * 29
        // = 12673 seconds.
        foreach ((float x, float y, float size, float period) in clouds)
        {
            // Given to the picture and the clip alike, because the clip sets the position outright
            // and would otherwise move the cloud elsewhere.
            var at = new Vector3(x, y, CloudDepth);
            GameObject cloud = Picture("Cloud", sky, SceneryArt.Cloud(), at, BackdropLayerIndex);
            cloud.transform.localScale = new Vector3(size);
            cloud.Add(new Animator { controller = PlatformerClips.Drift(at, period) });
        }

        // Placed in the world and not under the camera, so that it passes by as the camera moves.
        // Neighbouring pictures are set one width apart, so that they form a row.
        Transform far = new GameObject("Backdrop") { layer = BackdropLayerIndex }.transform;
        for (int i = 0; i < 5; i++)
            Picture(
                "Mountains",
                far,
                SceneryArt.Mountains(),
                new Vector3(-14 + i * SceneryArt.MountainWidth, -2.2f, MountainDepth),
                BackdropLayerIndex
            );
        for (int i = 0; i < 4; i++)
            Picture(
                "Hills",
                far,
                SceneryArt.Hills(),
                new Vector3(-14 + i * SceneryArt.HillWidth, -3.9f, HillDepth),
                BackdropLayerIndex
            );
    }

    static GameObject BuildLife()
    {
        RectTransform r = WidgetKit.Node(
            "Life",
            UiRoot(),
            new Vector2(PlatformerIcons.HeartWidth, PlatformerIcons.HeartHeight)
        );
        r.gameObject.Add(new Image { sprite = PlatformerIcons.Heart(), raycastTarget = false });
        r.gameObject.Add(
            new LayoutElement
            {
                preferredWidth = PlatformerIcons.HeartWidth,
                preferredHeight = PlatformerIcons.HeartHeight,
            }
        );
        return r.gameObject;
    }

    /// <summary>A parent for a widget made on its own, before it is put where it belongs.</summary>
    static Transform UiRoot() => new GameObject("Widget", rect: true) { layer = Layers.UI }.transform;

    static void Screen(GameManager game)
    {
        var root = new GameObject("Canvas", rect: true) { layer = Layers.UI };
        root.Add(new Canvas());
        UIManager ui = root.Add(new UIManager());
        Transform canvas = root.transform;

        RectTransform lives = Corner(
            WidgetKit.Panel(canvas, new Vector2(560, 170)).rectTransform,
            new Vector2(0, 1),
            new Vector2(60, -50)
        );
        RectTransform row = WidgetKit.Fill("Lives", lives);
        // Children keep their own size, so four hearts take 4 * 110 + 3 * 24 = 512 of the 520 left
        // beside the padding; a fifth would run past the panel.
        row.gameObject.Add(
            new HorizontalLayoutGroup
            {
                spacing = 24,
                childAlignment = TextAnchor.MiddleLeft,
                childControlWidth = false,
                childControlHeight = false,
                padding = new RectOffset(left: 40),
            }
        );
        ui.life_parent = row;
        ui.obj_life_item = lifeTemplate.Value;

        Text log = WidgetKit.Label(
            canvas,
            "",
            44,
            Palette.White,
            new Vector2(1400, 600),
            alignment: TextAnchor.UpperRight
        );
        Corner(log.rectTransform, Vector2.One, new Vector2(-60, -60));
        game.lbl_log = log;
        Button toDemo = WidgetKit.Plate(canvas, "Demo", Palette.Blue, new Vector2(300, 150), label: "DEMO");
        toDemo.gameObject.SetActive(false);
        game.btn_back_to_demo = toDemo;

        // Both run buttons use the same component, and setting positive to false makes this one
        // run left. It spans 240 to 520 from the left edge and the next begins at 580, a gap of
        // 60.
        Control<AxisXButton>(canvas, PlatformerIcons.Arrow(2), new Vector2(0, 0), new Vector2(240, 230), 280).positive =
            false;
        Control<AxisXButton>(canvas, PlatformerIcons.Arrow(0), new Vector2(0, 0), new Vector2(580, 230), 280);
        Control<JumpButton>(canvas, PlatformerIcons.Arrow(1), new Vector2(1, 0), new Vector2(-300, 250), 340);
        Text hint = WidgetKit.Label(
            canvas,
            "A and D or the arrows to run, Space to jump",
            64,
            Palette.Cream,
            new Vector2(2000, 100)
        );
        Corner(hint.rectTransform, new Vector2(0.5f, 0), new Vector2(0, 90));

        // The covers are made after the controls, so that they lie over them. This one starts
        // visible, while the game-over cover is switched off once it is complete.
        ui.obj_loading = Cover(canvas, "Loading", 0.55f);
        WidgetKit.Label(ui.obj_loading.transform, "GETTING READY", 110, Palette.White, new Vector2(1600, 200));

        GameObject over = Cover(canvas, "GameOver", 0.6f);
        RectTransform card = WidgetKit.Panel(over.transform, new Vector2(1300, 900)).rectTransform;
        WidgetKit.Label(card, "GAME OVER", 170, Palette.Gold, new Vector2(1200, 240), new Vector2(0, 220));
        ui.btn_restart = WidgetKit.Plate(
            card,
            "Restart",
            Palette.Green,
            new Vector2(480, 200),
            new Vector2(-270, -160),
            "RESTART"
        );
        ui.btn_back = WidgetKit.Plate(
            card,
            "Back",
            Palette.Blue,
            new Vector2(480, 200),
            new Vector2(270, -160),
            "BACK"
        );
        over.SetActive(false);
        ui.gameOverView = over;
    }

    /// <summary>Pins a widget to a corner or edge of its parent, the given distance in from it.</summary>
    static RectTransform Corner(RectTransform r, Vector2 anchor, Vector2 inset)
    {
        // With the pivot on the anchor, the inset is measured from the widget's own matching
        // corner. Its signs must point inwards: (60, -50) at the top left means 60 right and 50
        // down, while a widget at the right edge needs a negative x.
        r.anchorMin = r.anchorMax = r.pivot = anchor;
        r.anchoredPosition = inset;
        return r;
    }

    /// <summary>A shade over the whole screen that catches every press.</summary>
    static GameObject Cover(Transform canvas, string name, float darkness)
    {
        RectTransform r = WidgetKit.Fill(name, canvas);
        // Unlike the hearts and icons, this image leaves raycastTarget at its default, which lets
        // it stop presses.
        r.gameObject.Add(new Image { color = Palette.Ink.WithAlpha(darkness) });
        return r.gameObject;
    }

    /// <summary>
    /// Makes a round plate with an icon and adds the component that gives it its action, returned
    /// so that the caller can set it up. The plate is named after T, so the two run buttons have
    /// the same name.
    /// </summary>
    static T Control<T>(Transform canvas, Sprite icon, Vector2 anchor, Vector2 inset, float size)
        where T : Behaviour, new()
    {
        Button plate = WidgetKit.Plate(canvas, typeof(T).Name, Palette.Orange, new Vector2(size), round: true);
        Corner((RectTransform)plate.transform, anchor, inset);
        var glyph = WidgetKit.Node("Icon", plate.sinkTarget!, new Vector2(size * 0.5f));
        // The icon lies over the plate and has to let presses through to it.
        glyph.gameObject.Add(new Image { sprite = icon, raycastTarget = false });
        return plate.gameObject.Add(new T());
    }
}
