using System.Numerics;
using Tamber.Common;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Venues;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using Block = Tamber.Content.Venues.Shapes;

namespace Tamber.Content.Home;

/// <summary>
/// The room scene "home": a cosy room open to the camera, with planked floor, striped wallpaper, a window and a
/// bookcase; its walkable floor round the furniture; the area the camera may be dragged over; and the camera, which
/// starts high and swings in.
/// </summary>
static class HomeRoom
{
    public const float Left = -2.45f,
        Right = 2.45f,
        Front = -2.7f,
        Back = 3.0f,
        WallHeight = 2.9f;

    /// <summary>The camera's home pose, from in front and above, and where it looks.</summary>
    public static readonly Vector3 CameraHome = new(0, 5.3f, -6.6f);
    static readonly Vector3 CameraTarget = new(0, 0.5f, 0.5f);

    /// <summary>Where the camera waits before it swings in.</summary>
    static readonly Vector3 CameraStart = new(0, 8.5f, -10.5f);

    const float FieldOfView = 58;

    /// <summary>Screen pixels of drag to a metre of camera travel: a drag across the screen crosses the room.</summary>
    const float DragScale = 0.012f;

    /// <summary>How far the camera may roam from its home pose across and in depth.</summary>
    const float RoamAcross = 1.3f,
        RoamBack = 1.2f,
        RoamIn = 1.4f;

    /// <summary>The bookcase against the left wall: fixed, so the walker goes round it.</summary>
    static readonly Vector3 Bookcase = new(-2.2f, 0, -0.6f);
    static readonly Vector2 BookcaseFootprint = new(0.45f, 1.2f);

    const float WalkerRadius = 0.25f;

    const uint Plank = 0xD99A5E,
        PlankDark = 0xC4834A,
        Paper = 0xFFE3C2,
        PaperStripe = 0xFFD0A8,
        Skirting = 0xFFF6EA,
        WindowFrame = 0xFFFDF7,
        Sky = 0x8FD3FF,
        Shelf = 0x8A5334;

    public static void Register() => SceneManager.Register(SceneName.HOME, Load);

    static IEnumerable<float> Load(Scene scene)
    {
        yield return 0.2f;
        Build();
    }

    public static GameObject Build()
    {
        var set = new VenueSet(SceneName.HOME);
        set.root.AddComponent<HomeMain>();
        set.Look(
            new SceneLook
            {
                keyColor = new Color(1.08f, 0.98f, 0.88f),
                shadeColor = new Color(0.7f, 0.58f, 0.82f),
                hazeColor = new Color(0.3f, 0.2f, 0.42f),
                hazeStart = 9f,
                hazeEnd = 22f,
                hazeAmount = 0.35f,
            }
        );
        Shell(set.lit, set.glowing);
        Floor(set.root.transform);
        Area(set.root.transform);
        Eye(set.root.transform, set.root.GetComponent<SceneLook>()!.hazeColor);
        return set.Finish();
    }

    static void Shell(Toy lit, Toy glowing)
    {
        // The floor in planks, a little proud of the ground, with a rim under the open front.
        const int Planks = 14;
        float width = (Right - Left) / Planks;
        for (int i = 0; i < Planks; i++)
            lit.Add(
                Block.Block(
                    new(Left + width * (i + 0.5f), -0.04f, (Front + Back) / 2),
                    new(width / 2 - 0.006f, 0.04f, (Back - Front) / 2),
                    0.01f
                ),
                i % 2 == 0 ? Plank : PlankDark,
                0.25f
            );
        lit.Add(
            Block.Block(
                new(0, -0.35f, (Front + Back) / 2),
                new(Right + 0.12f, 0.27f, (Back - Front) / 2 + 0.1f),
                0.03f
            ),
            0x8A5334,
            0.2f
        );

        // Three walls of striped paper with white skirting.
        Wall(lit, new(0, 0, Back + 0.06f), new(Right - Left + 0.24f, 0.06f), horizontal: true);
        Wall(lit, new(Left - 0.06f, 0, (Front + Back) / 2), new(0.06f, Back - Front), horizontal: false);
        Wall(lit, new(Right + 0.06f, 0, (Front + Back) / 2), new(0.06f, Back - Front), horizontal: false);

        // A window in the left wall, with the sky beyond it.
        var window = new Vector3(Left - 0.02f, 1.65f, 0.9f);
        glowing.Add(Block.Block(window, new(0.01f, 0.5f, 0.62f), 0.002f), Sky);
        glowing.Add(Surface.Egg(window + new Vector3(0.005f, 0.15f, 0.2f), new(0.01f, 0.12f, 0.22f), 8), 0xFFFFFF);
        lit.Add(Block.Block(window + new Vector3(0.03f, 0, 0), new(0.03f, 0.04f, 0.66f), 0.01f), WindowFrame, 0.3f)
            .Add(Block.Block(window + new Vector3(0.03f, 0.52f, 0), new(0.04f, 0.04f, 0.68f), 0.01f), WindowFrame, 0.3f)
            .Add(Block.Block(window + new Vector3(0.05f, -0.54f, 0), new(0.08f, 0.04f, 0.7f), 0.01f), WindowFrame, 0.3f)
            .Add(Block.Block(window + new Vector3(0.03f, 0, 0), new(0.03f, 0.5f, 0.04f), 0.01f), WindowFrame, 0.3f);

        // A door in the right wall.
        var door = new Vector3(Right - 0.02f, 1.05f, 0.9f);
        lit.Add(Block.Block(door, new(0.04f, 1.05f, 0.5f), 0.02f), 0x6BB8E8, 0.3f)
            .Add(Surface.Egg(door + new Vector3(-0.06f, 0, -0.36f), new(0.05f), 8), 0xFFC53A, 0.9f);

        // The bookcase and its books.
        lit.Add(
            Block.Block(
                Bookcase + new Vector3(0, 0.9f, 0),
                new(BookcaseFootprint.X / 2, 0.9f, BookcaseFootprint.Y / 2),
                0.03f
            ),
            Shelf,
            0.3f
        );
        uint[] books = [0xFF5C7A, 0x3FB4FF, 0xFFC629, 0x2CC96B, 0x9B5CFF, 0xFF8A3D];
        for (int shelf = 0; shelf < 3; shelf++)
        for (int b = 0; b < 7; b++)
        {
            float height = 0.22f + (b * 7 + shelf * 3) % 5 * 0.025f;
            float z = Bookcase.Z - 0.48f + b * 0.14f;
            lit.Add(
                Block.Block(
                    new(Bookcase.X + 0.24f, 0.22f + shelf * 0.56f + height / 2, z),
                    new(0.03f, height / 2, 0.055f),
                    0.006f
                ),
                books[(b + shelf * 2) % books.Length],
                0.3f
            );
        }
    }

    static void Wall(Toy lit, Vector3 foot, Vector2 span, bool horizontal)
    {
        Vector3 half = horizontal ? new(span.X / 2, WallHeight / 2, span.Y) : new(span.X, WallHeight / 2, span.Y / 2);
        lit.Add(Block.Block(foot + new Vector3(0, WallHeight / 2, 0), half, 0.02f), Paper, 0.1f);
        const int Stripes = 9;
        float length = horizontal ? span.X : span.Y;
        for (int i = 0; i < Stripes; i++)
        {
            float along = -length / 2 + length * (i + 0.5f) / Stripes;
            Vector3 at =
                foot
                + (
                    horizontal
                        ? new Vector3(along, WallHeight / 2 + 0.15f, -half.Z - 0.004f)
                        : new Vector3(foot.X < 0 ? half.X + 0.004f : -half.X - 0.004f, WallHeight / 2 + 0.15f, along)
                );
            Vector3 size = horizontal
                ? new(length / Stripes / 4, WallHeight / 2 - 0.2f, 0.004f)
                : new(0.004f, WallHeight / 2 - 0.2f, length / Stripes / 4);
            lit.Add(Block.Block(at, size, 0.001f), PaperStripe, 0.1f);
        }
        Vector3 skirt = horizontal ? new(span.X / 2, 0.08f, 0.03f) : new(0.03f, 0.08f, span.Y / 2);
        Vector3 skirtAt =
            foot + (horizontal ? new Vector3(0, 0.08f, -half.Z) : new Vector3(foot.X < 0 ? half.X : -half.X, 0.08f, 0));
        lit.Add(Block.Block(skirtAt, skirt, 0.01f), Skirting, 0.3f);
    }

    /// <summary>The walkable floor: inside the walls, round the bookcase and every category's spot.</summary>
    static void Floor(Transform root)
    {
        var floor = new GameObject("NavMesh");
        floor.transform.SetParent(root, false);
        var obstacles = new List<Vector2[]> { Footprint(Bookcase, BookcaseFootprint) };
        foreach (HomeSpot spot in HomeDecorations.spots)
            if (spot.footprint != Vector2.Zero)
                obstacles.Add(Footprint(spot.position, spot.footprint));
        floor.Add(
            new NavMeshSurface
            {
                outline = [new(Left, Front), new(Right, Front), new(Right, Back), new(Left, Back)],
                obstacles = obstacles,
                agentRadius = WalkerRadius,
            }
        );
    }

    static Vector2[] Footprint(Vector3 centre, Vector2 size) =>
        [
            new(centre.X - size.X / 2, centre.Z - size.Y / 2),
            new(centre.X + size.X / 2, centre.Z - size.Y / 2),
            new(centre.X + size.X / 2, centre.Z + size.Y / 2),
            new(centre.X - size.X / 2, centre.Z + size.Y / 2),
        ];

    /// <summary>The ground the camera may be dragged over, marked by its four points.</summary>
    static void Area(Transform root)
    {
        var area = new GameObject("ViewArea");
        area.transform.SetParent(root, false);
        Transform Point(string name, Vector3 at)
        {
            var p = new GameObject(name);
            p.transform.SetParent(area.transform, false);
            p.transform.position = at;
            return p.transform;
        }
        area.Add(
            new ViewArea
            {
                m_LeftPointTf = Point("Left", CameraHome - new Vector3(RoamAcross, 0, 0)),
                m_RightPointTf = Point("Right", CameraHome + new Vector3(RoamAcross, 0, 0)),
                m_BottomPointTf = Point("Bottom", CameraHome - new Vector3(0, 0, RoamBack)),
                m_TopPointTf = Point("Top", CameraHome + new Vector3(0, 0, RoamIn)),
            }
        );
    }

    /// <summary>The room's camera, waiting high up to swing in to its home pose, with each category's close-up.</summary>
    static void Eye(Transform root, Color sky)
    {
        var eye = new GameObject("HomeCamera");
        eye.transform.SetParent(root, false);
        eye.transform.position = CameraStart;
        eye.transform.rotation = MathX.Euler(HomeDecorations.EulerLooking(CameraStart, CameraTarget));
        eye.Add(
            new Camera
            {
                fieldOfView = FieldOfView,
                nearClipPlane = 0.1f,
                farClipPlane = 60,
                backgroundColor = sky,
                cullingMask = Layers.Everything & ~Layers.Mask(Layers.UI),
            }
        );
        var closeUps = new UpObjectCloseUpAsset();
        foreach (HomeSpot spot in HomeDecorations.spots)
            closeUps.m_Assets.Add(
                new UpObjectCloseUpElement
                {
                    category = spot.category,
                    positon = spot.closeUpPosition,
                    eulerAngles = spot.closeUpEuler,
                }
            );
        eye.Add(
            new HomeCamera
            {
                m_ScaleFactor = DragScale,
                m_SourcePosition = CameraHome,
                m_SourceRotation = HomeDecorations.EulerLooking(CameraHome, CameraTarget),
                m_CloseUpAsset = closeUps,
            }
        );
    }
}
