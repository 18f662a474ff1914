/*
 * Holds the two tables the home is built from: where each category stands and is looked at from,
 * and which objects can stand there. HomeContent walks the object table, finds each object's spot
 * through SpotOf, and uses the object's function to model it; the icons are made together with the
 * table. The rest are those modelling functions, grouped by category, with small helpers for pots,
 * pedestals and picture frames that several objects share. Models have y up and the floor at 0,
 * and are built by adding coloured surfaces to a Toy. Add changes the Toy itself, which the loops
 * rely on, and also allows chaining.
 */
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Block = Tamber.Content.Venues.Shapes;

namespace Tamber.Content.Home;

/// <summary>
/// The seven categories of the room's decoration, three objects each: the first of each is what a new room has, the
/// others are bought. Each object is modelled about its spot's floor point, facing −z, towards the camera.
/// </summary>
static class HomeDecorations
{
    /// <summary>
    /// Each value is the front part of its objects' ids: HomeDecoration divides the id by 100, so
    /// 10203 belongs to 102, Rug. An object's id therefore decides where it stands.
    /// </summary>
    const int Sofa = 101,
        Rug = 102,
        Lamp = 103,
        Plant = 104,
        Picture = 105,
        Table = 106,
        Trophy = 107;

    const uint Wood = 0xB7763F,
        DarkWood = 0x7A4A2A,
        Gold = 0xFFC53A,
        Cream = 0xFFF1D6,
        Leaf = 0x3FB25A,
        DeepLeaf = 0x23803E,
        Pot = 0xE2683A,
        Glass = 0xFFF4C2;

    /// <summary>Where each category stands, as seen from the room's camera: the sofa and lamp at the back left, the plant and picture at the back right, the rug and table in the middle, the trophy at the front right.</summary>
    public static IReadOnlyList<HomeSpot> spots { get; } =
    [
        Spot(Sofa, "Sofa", new(-0.6f, 0, 2.4f), new(1.8f, 0.85f), 1.15f),
        Spot(Rug, "Rug", new(0.1f, 0, 0.3f), Vector2.Zero, 0.25f),
        Spot(Lamp, "Lamp", new(-1.95f, 0, 2.45f), new(0.55f, 0.55f), 1.95f),
        Spot(Plant, "Plant", new(1.9f, 0, 2.4f), new(0.7f, 0.7f), 1.6f),
        Spot(Picture, "Picture", new(1.0f, 0, 2.96f), Vector2.Zero, 2.1f, lookHeight: 1.6f),
        Spot(Table, "Table", new(-0.6f, 0, 1.05f), new(1.1f, 0.6f), 0.85f),
        Spot(Trophy, "Trophy", new(1.6f, 0, -0.7f), new(0.6f, 0.6f), 1.75f),
    ];

    /// <summary>
    /// Works out the camera for a spot from the spot's own position. Eye and aim point both move
    /// with it, so their difference is (−0.4, −2.8, 3.7) for each spot and the camera turns to the
    /// same angles everywhere, about 37 degrees down and 6 to the left. lookHeight moves both up
    /// together; the picture passes 1.6, the height at which the wall pieces are modelled, and the
    /// two must stay equal.
    /// </summary>
    static HomeSpot Spot(int category, string name, Vector3 at, Vector2 footprint, float tip, float lookHeight = 0.6f)
    {
        // The object stands in the upper half of the picture, clear of the list along the bottom.
        var look = at with
        {
            Y = lookHeight - 0.9f,
        };
        // The eye is 1.9 above the look height and 3.7 nearer the room's front. For the sofa at
        // (−0.6, 0, 2.4) it is (−0.2, 2.5, −1.3), aimed at (−0.6, −0.3, 2.4).
        Vector3 eye = at with { Y = lookHeight } + new Vector3(0.4f, 1.9f, -3.7f);
        return new HomeSpot(category, name, at, 0, footprint, tip, eye, EulerLooking(eye, look));
    }

    /// <summary>The Euler angles of a camera at one point looking at another.</summary>
    public static Vector3 EulerLooking(Vector3 from, Vector3 to)
    {
        // The length must be 1 for the Asin below to give the pitch. The two points must differ: a
        // zero vector normalises to NaN, and the angles would be NaN as well.
        Vector3 d = Vector3.Normalize(to - from);
        // Yaw 0 looks along +z and grows towards +x, hence X before Z.
        float yaw = MathF.Atan2(d.X, d.Z) * Engine.MathX.Rad2Deg;
        // The sign is turned because a positive pitch looks down here, while d.Y is negative when
        // looking down.
        float pitch = -MathF.Asin(d.Y) * Engine.MathX.Rad2Deg;
        return new Vector3(pitch, yaw, 0);
    }

    /// <summary>
    /// The model name also makes HomeContent's template path, icon path and mesh name, so it must
    /// be unique. The modelling functions are stored and not run here. Colours given to both a
    /// model and its icon are written twice in the entry and have to be changed together.
    /// </summary>
    public static IReadOnlyList<HomeDecoration> all { get; } =
    [
        new(
            10101,
            "sofa_comfy",
            "Comfy Sofa",
            0,
            () => Couch(0xFF8A3D, 0xFFB36B, buttons: false),
            DecorationIcons.Couch(0xFF8A3D, 0xFFB36B)
        ),
        new(
            10102,
            "sofa_velvet",
            "Velvet Couch",
            1200,
            () => Couch(0x8E4FD8, 0xB98AF0, buttons: true),
            DecorationIcons.Couch(0x8E4FD8, 0xB98AF0)
        ),
        new(10103, "sofa_beanbag", "Bean Bag Pile", 2500, BeanBags, DecorationIcons.BeanBags()),
        new(
            10201,
            "rug_round",
            "Round Rug",
            0,
            () => RoundRug(0x3FB4A4, 0xFFE29A),
            DecorationIcons.RoundRug(0x3FB4A4, 0xFFE29A)
        ),
        new(10202, "rug_stripe", "Stripy Rug", 800, StripeRug, DecorationIcons.StripeRug()),
        new(10203, "rug_star", "Star Rug", 1800, StarRug, DecorationIcons.StarRug()),
        new(10301, "lamp_floor", "Floor Lamp", 0, FloorLamp, DecorationIcons.FloorLamp()),
        new(10302, "lamp_lava", "Lava Lamp", 1000, LavaLamp, DecorationIcons.LavaLamp()),
        new(10303, "lamp_moon", "Moon Lamp", 2200, MoonLamp, DecorationIcons.MoonLamp()),
        new(10401, "plant_fern", "Potted Fern", 0, Fern, DecorationIcons.Fern()),
        new(10402, "plant_cactus", "Grumpy Cactus", 900, Cactus, DecorationIcons.Cactus()),
        new(10403, "plant_palm", "Little Palm", 2000, Palm, DecorationIcons.Palm()),
        new(
            10501,
            "picture_sunset",
            "Sunset Picture",
            0,
            () => Frame(Sunset),
            DecorationIcons.Frame(0xFF8A3D, 0xFFD84A)
        ),
        new(
            10502,
            "picture_pipe",
            "Champion's Pipe",
            1100,
            () => Frame(PipeArt),
            DecorationIcons.Frame(0x3FB4FF, 0x2CC96B)
        ),
        new(10503, "picture_clock", "Tick-Tock Clock", 2400, WallClock, DecorationIcons.WallClock()),
        new(10601, "table_coffee", "Coffee Table", 0, CoffeeTable, DecorationIcons.CoffeeTable()),
        new(10602, "table_drum", "Drum Table", 1000, DrumTable, DecorationIcons.DrumTable()),
        new(10603, "table_cake", "Cake Table", 2600, CakeTable, DecorationIcons.CakeTable()),
        new(10701, "trophy_cup", "Trophy Cup", 0, Cup, DecorationIcons.Cup()),
        new(10702, "trophy_lungs", "Golden Lungs", 1500, Lungs, DecorationIcons.Lungs()),
        new(10703, "trophy_belt", "Champion Belt", 3000, Belt, DecorationIcons.Belt()),
    ];

    /// <summary>
    /// Throws when no spot has the category, so an object whose id starts with a new number needs a
    /// spot before it can be built.
    /// </summary>
    public static HomeSpot SpotOf(int category) => spots.First(s => s.category == category);

    static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    // ---- Sofas ----

    static Toy Couch(uint colour, uint cushion, bool buttons)
    {
        // The seat block spans y 0.10 to 0.44 and rests on the legs, which are 0.1 high. Back and
        // arms reach down into it, so no gap shows at the joins.
        var toy = new Toy()
            .Add(Block.Block(new(0, 0.27f, 0), new(0.9f, 0.17f, 0.42f), 0.06f), colour, 0.3f)
            .Add(Block.Block(new(0, 0.62f, 0.3f), new(0.9f, 0.3f, 0.13f), 0.08f), colour, 0.3f)
            .Add(Block.Block(new(-0.82f, 0.48f, 0), new(0.12f, 0.2f, 0.42f), 0.08f), colour, 0.3f)
            .Add(Block.Block(new(0.82f, 0.48f, 0), new(0.12f, 0.2f, 0.42f), 0.08f), colour, 0.3f);
        // The cushions are centred at x −0.34 and 0.34 and are 0.66 wide, which leaves a seam of
        // 0.02 between them and 0.03 to each arm.
        for (int i = 0; i < 2; i++)
            toy.Add(Block.Block(new(-0.34f + 0.68f * i, 0.5f, -0.04f), new(0.33f, 0.07f, 0.34f), 0.06f), cushion, 0.4f);
        foreach (float x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
        foreach (float z in (ReadOnlySpan<float>)[-0.34f, 0.34f])
            toy.Add(Surface.Drum(0.045f, 0, 0.1f, 0.01f, 8).Moved(At(x, 0, z)), buttons ? Gold : DarkWood, 0.8f);
        // The back's front face is at z 0.17 and the buttons' centres at 0.16, so about half of
        // each button stands out.
        if (buttons)
            for (int i = 0; i < 3; i++)
                toy.Add(Surface.Egg(new(-0.5f + 0.5f * i, 0.66f, 0.16f), new(0.035f), 6), Gold, 0.9f);
        return toy;
    }

    static Toy BeanBags()
    {
        // The two lower bags reach 0.02 below the floor, so their round undersides do not seem to
        // balance on a point. The third starts at y 0.36 and sinks between their tops.
        var toy = new Toy()
            .Add(Surface.Egg(new(-0.45f, 0.3f, 0), new(0.5f, 0.32f, 0.45f), 16), 0x9BD84A, 0.35f)
            .Add(Surface.Egg(new(0.45f, 0.28f, 0.05f), new(0.48f, 0.3f, 0.42f), 16), 0xFF5C7A, 0.35f)
            .Add(Surface.Egg(new(0, 0.62f, 0.22f), new(0.42f, 0.26f, 0.3f), 16), 0x3FB4FF, 0.35f);
        return toy;
    }

    // ---- Rugs ----

    static Toy RoundRug(uint outer, uint inner)
    {
        // Each smaller disc is a little taller than the one around it, 0.02, 0.026 and 0.03. With
        // equal heights their tops would share a plane and flicker.
        var toy = new Toy().Add(Surface.Drum(1.2f, 0, 0.02f, 0.008f, 40), outer, 0.05f);
        toy.Add(Surface.Drum(0.85f, 0, 0.026f, 0.006f, 40), inner, 0.05f);
        return toy.Add(Surface.Drum(0.45f, 0, 0.03f, 0.006f, 32), outer, 0.05f);
    }

    static Toy StripeRug()
    {
        var toy = new Toy();
        // The stripes share a width of 2.4, so adding a colour narrows them all and keeps the
        // rug's size. With seven, each is about 0.34 wide and the centres run from −1.03 to 1.03.
        uint[] stripes = [0xFF5C7A, 0xFFF1D6, 0x3FB4FF, 0xFFF1D6, 0xFFC629, 0xFFF1D6, 0xFF5C7A];
        for (int i = 0; i < stripes.Length; i++)
            toy.Add(
                Block.Block(
                    new(-1.2f + 2.4f / stripes.Length * (i + 0.5f), 0.012f, 0),
                    new(1.2f / stripes.Length, 0.012f, 0.8f),
                    0.004f
                ),
                stripes[i],
                0.05f
            );
        return toy;
    }

    static Toy StarRug()
    {
        var toy = new Toy().Add(Surface.Drum(1.15f, 0, 0.02f, 0.008f, 40), 0x2B3A8A, 0.05f);
        for (int i = 0; i < 5; i++)
        {
            // The arms are a fifth of a turn apart. Each is a flat three-sided shape, first
            // stretched along z, then moved out from the centre, and only then turned; turning
            // before moving would put all five on the same side. Its reach is at most 0.42 + 2.6 ×
            // 0.28 = 1.148, just inside the rug's radius of 1.15.
            Matrix4x4 turn = Matrix4x4.CreateRotationY(i * MathF.Tau / 5);
            toy.Add(
                Surface
                    .Lathe(3, new(0, 0.02f), new(0.28f, 0.03f), new(0, 0.034f))
                    .Moved(Matrix4x4.CreateScale(1, 1, 2.6f) * At(0, 0, 0.42f) * turn),
                0xFFD84A,
                0.1f
            );
        }
        // Covers the inner ends of the arms and joins them into one star.
        return toy.Add(Surface.Drum(0.34f, 0, 0.034f, 0.006f, 20), 0xFFD84A, 0.1f);
    }

    // ---- Lamps ----

    static Toy FloorLamp() =>
        new Toy()
            .Add(Surface.Drum(0.22f, 0, 0.05f, 0.015f, 20), DarkWood, 0.5f)
            .Add(Surface.Drum(0.03f, 0.05f, 1.45f, 0.005f, 8), Gold, 0.9f)
            .Add(
                Surface.Lathe(20, new(0.32f, 1.35f), new(0.34f, 1.36f), new(0.2f, 1.75f), new(0.19f, 1.76f)),
                Cream,
                0.2f
            )
            .Add(Surface.Egg(new(0, 1.4f, 0), new(0.1f), 10), Glass, 0.1f);

    /// <summary>
    /// The pieces stack by height: base to 0.62, collar to 0.72, glass to 1.42, cap to 1.5. Each
    /// starts where the one below ends, so changing one height means moving all that stands above
    /// it.
    /// </summary>
    static Toy LavaLamp() =>
        new Toy()
            .Add(Surface.Drum(0.12f, 0.62f, 0.72f, 0.02f, 16), DarkWood, 0.4f)
            .Add(Surface.Lathe(16, new(0.2f, 0), new(0.24f, 0.02f), new(0.16f, 0.62f), new(0, 0.62f)), 0x3A2A6E, 0.6f)
            .Add(
                Surface.Lathe(
                    16,
                    new(0.12f, 0.72f),
                    new(0.2f, 1.05f),
                    new(0.1f, 1.4f),
                    new(0.08f, 1.42f),
                    new(0, 1.42f)
                ),
                0xFF7998,
                0.8f
            )
            .Add(Surface.Egg(new(0.02f, 0.95f, 0), new(0.09f, 0.12f, 0.09f), 10), 0xFFD84A, 0.9f)
            .Add(Surface.Egg(new(-0.03f, 1.22f, 0.02f), new(0.06f, 0.08f, 0.06f), 10), 0xFFD84A, 0.9f)
            .Add(Surface.Drum(0.09f, 1.42f, 1.5f, 0.02f, 16), 0x3A2A6E, 0.6f);

    /// <summary>
    /// The globe's underside is at y 0.96 and the rod ends at 1.0, inside it. The two craters have
    /// their centres just under the globe's surface on the −z side, so that only shallow bumps show
    /// towards the camera.
    /// </summary>
    static Toy MoonLamp() =>
        new Toy()
            .Add(Surface.Drum(0.2f, 0, 0.06f, 0.02f, 20), 0x2B2440, 0.6f)
            .Add(ItemsRod(new(0, 0.05f, 0), new(0, 1.0f, 0), 0.025f), 0x2B2440, 0.6f)
            .Add(Surface.Egg(new(0, 1.28f, 0), new(0.32f), 20), 0xFFF4C2, 0.15f)
            .Add(Surface.Egg(new(-0.12f, 1.36f, -0.27f), new(0.07f, 0.07f, 0.03f), 8), 0xE8D79A, 0.1f)
            .Add(Surface.Egg(new(0.1f, 1.18f, -0.28f), new(0.05f, 0.05f, 0.03f), 8), 0xE8D79A, 0.1f);

    static Surface ItemsRod(Vector3 from, Vector3 to, float radius) => Items.ItemKit.Rod(from, to, radius);

    // ---- Plants ----

    static Toy PotAnd(Toy toy) =>
        toy.Add(
                Surface.Lathe(16, new(0.2f, 0), new(0.27f, 0.42f), new(0.3f, 0.44f), new(0.3f, 0.5f), new(0.25f, 0.5f)),
                Pot,
                0.3f
            )
            .Add(Surface.Drum(0.25f, 0.4f, 0.47f, 0.01f, 16), 0x5B3A29, 0.1f);

    static Toy Fern()
    {
        var toy = PotAnd(new Toy());
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9;
            // The tips stand in a circle of radius 0.55, and their heights go through 0.9, 1.05
            // and 1.2 in turn so that the leaves do not form a flat ring.
            var tip = new Vector3(MathF.Sin(a) * 0.55f, 0.9f + (i % 3) * 0.15f, MathF.Cos(a) * 0.55f);
            // A leaf is an egg long in z, turned to point from (0, 0.5, 0), just above the soil,
            // to its tip, then moved to the midpoint of the two. For i = 0 the tip is (0, 0.9,
            // 0.55), so the centre is (0, 0.7, 0.275), and the half length of 0.34 just spans the
            // distance.
            toy.Add(
                Surface
                    .Egg(Vector3.Zero, new(0.09f, 0.04f, 0.34f), 8)
                    .Moved(Aim(tip - new Vector3(0, 0.5f, 0)) * At(tip.X / 2, 0.5f + (tip.Y - 0.5f) / 2, tip.Z / 2)),
                i % 2 == 0 ? Leaf : DeepLeaf,
                0.3f
            );
        }
        return toy;
    }

    /// <summary>
    /// Callers pass directions of any length, so it is brought to 1 here. A zero direction would
    /// give NaN.
    /// </summary>
    static Matrix4x4 Aim(Vector3 direction) => Items.ItemKit.Aim(Vector3.Normalize(direction));

    static Toy Cactus()
    {
        // The body starts at y 0.45, below the soil's top at 0.47, so it looks rooted. The arms
        // and the flower overlap the body, as nothing else joins them to it.
        var toy = PotAnd(new Toy())
            .Add(Surface.Egg(new(0, 0.95f, 0), new(0.2f, 0.5f, 0.2f), 14), 0x4FA84A, 0.3f)
            .Add(Surface.Egg(new(0.27f, 1.05f, 0), new(0.09f, 0.22f, 0.09f), 10), 0x4FA84A, 0.3f)
            .Add(Surface.Egg(new(-0.25f, 0.9f, 0), new(0.08f, 0.18f, 0.08f), 10), 0x4FA84A, 0.3f)
            .Add(Surface.Egg(new(0, 1.47f, 0), new(0.09f, 0.06f, 0.09f), 10), 0xFF5C7A, 0.5f);
        // A grumpy face.
        foreach (float x in (ReadOnlySpan<float>)[-0.07f, 0.07f])
            toy.Add(Surface.Egg(new(x, 1.05f, -0.19f), new(0.025f, 0.035f, 0.02f), 6), 0x2B1B3D, 0.6f);
        // The mouth, like the eyes, lies near z −0.19, at the body's front surface; deeper in, it
        // would vanish inside the body.
        return toy.Add(Block.Block(new(0, 0.93f, -0.195f), new(0.05f, 0.008f, 0.01f), 0.002f), 0x2B1B3D, 0.3f);
    }

    static Toy Palm()
    {
        var toy = PotAnd(new Toy());
        // Five pieces of 0.2 stack from y 0.45 to 1.45. Each is thinner by 0.006 and shifted by
        // 0.02 in x, so the trunk tapers and leans to x 0.08 at the top.
        for (int i = 0; i < 5; i++)
            toy.Add(
                Surface
                    .Drum(0.07f - i * 0.006f, 0.45f + i * 0.2f, 0.65f + i * 0.2f, 0.02f, 10)
                    .Moved(At(i * 0.02f, 0, 0)),
                0x9A6A3A,
                0.2f
            );
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            // The −0.35 makes the leaves hang. They spread from (0.1, 1.5, 0), beside the leaning
            // trunk's top; the centres lie about 0.40 from there and the half length is 0.42, so
            // the inner ends meet and hide the joint.
            var dir = new Vector3(MathF.Sin(a), -0.35f, MathF.Cos(a));
            toy.Add(
                Surface
                    .Egg(Vector3.Zero, new(0.13f, 0.03f, 0.42f), 10)
                    .Moved(Aim(dir) * At(0.1f + dir.X * 0.38f, 1.5f + dir.Y * 0.38f, dir.Z * 0.38f)),
                i % 2 == 0 ? Leaf : DeepLeaf,
                0.3f
            );
        }
        return toy;
    }

    // ---- Wall pictures ----

    const float FrameHeight = 1.6f;

    /// <summary>
    /// Builds the gold frame and the pale mount, then lets art add its picture to the same toy. The
    /// mount's front face is at z −0.07, so art has to reach further towards −z to be seen. All of
    /// it hangs at FrameHeight because the spot itself is on the floor.
    /// </summary>
    static Toy Frame(Action<Toy> art)
    {
        var toy = new Toy()
            .Add(Block.Block(new(0, FrameHeight, -0.03f), new(0.55f, 0.42f, 0.03f), 0.02f), Gold, 0.8f)
            .Add(Block.Block(new(0, FrameHeight, -0.05f), new(0.47f, 0.34f, 0.02f), 0.005f), 0xFFF4DD, 0.1f);
        art(toy);
        return toy;
    }

    /// <summary>
    /// Sky and sea overlap from 0.13 to 0.07 below FrameHeight. The sea's face is 0.003 nearer the
    /// room, so its upper edge draws the horizon.
    /// </summary>
    static void Sunset(Toy toy) =>
        toy.Add(Block.Block(new(0, FrameHeight + 0.1f, -0.071f), new(0.46f, 0.23f, 0.002f), 0.001f), 0xFF9A5A, 0.1f)
            .Add(
                Surface
                    .Drum(0.16f, -0.004f, 0, 0.001f, 20)
                    .Moved(Matrix4x4.CreateRotationX(-MathF.PI / 2) * At(0.05f, FrameHeight - 0.02f, -0.072f)),
                0xFFD84A,
                0.1f
            )
            .Add(Block.Block(new(0, FrameHeight - 0.2f, -0.074f), new(0.46f, 0.13f, 0.002f), 0.001f), 0x3F7AD8, 0.1f);

    /// <summary>
    /// The background is 0.01 smaller than the mount on each side. The pipe ends at x −0.3 and 0.3,
    /// and the ovals beyond it overlap those ends by 0.02.
    /// </summary>
    static void PipeArt(Toy toy) =>
        toy.Add(Block.Block(new(0, FrameHeight, -0.071f), new(0.46f, 0.33f, 0.002f), 0.001f), 0xBFE8FF, 0.1f)
            .Add(ItemsRod(new(-0.3f, FrameHeight, -0.08f), new(0.3f, FrameHeight, -0.08f), 0.05f), 0x2CC96B, 0.6f)
            .Add(Surface.Egg(new(-0.36f, FrameHeight + 0.02f, -0.085f), new(0.08f, 0.1f, 0.02f), 10), 0xFFC29A, 0.3f)
            .Add(Surface.Egg(new(0.36f, FrameHeight + 0.02f, -0.085f), new(0.08f, 0.1f, 0.02f), 10), 0xE0A070, 0.3f)
            .Add(Surface.Egg(new(0.02f, FrameHeight, -0.095f), new(0.05f, 0.04f, 0.02f), 8), 0xE23A3A, 0.6f);

    static Toy WallClock()
    {
        // The case spans y 1.0 to 2.0 and its front is at z −0.16; the hands lie in front of that,
        // at −0.185. They cross at the dial's centre, one up and one to the right, which reads
        // three o'clock as on the icon. The pendulum's rod starts inside the case and comes out
        // below it.
        var toy = new Toy()
            .Add(Block.Block(new(0, FrameHeight - 0.1f, -0.08f), new(0.3f, 0.5f, 0.08f), 0.03f), Wood, 0.4f)
            .Add(Shapes(new(0, FrameHeight + 0.4f, -0.08f)), DarkWood, 0.4f)
            .Add(
                Surface
                    .Drum(0.22f, -0.02f, 0, 0.005f, 24)
                    .Moved(Matrix4x4.CreateRotationX(-MathF.PI / 2) * At(0, FrameHeight + 0.05f, -0.16f)),
                Cream,
                0.2f
            )
            .Add(Block.Block(new(0, FrameHeight + 0.12f, -0.185f), new(0.012f, 0.08f, 0.004f), 0.002f), 0x2B1B3D, 0.3f)
            .Add(
                Block.Block(new(0.06f, FrameHeight + 0.05f, -0.185f), new(0.07f, 0.012f, 0.004f), 0.002f),
                0x2B1B3D,
                0.3f
            )
            .Add(ItemsRod(new(0, FrameHeight - 0.45f, -0.1f), new(0, FrameHeight - 0.95f, -0.1f), 0.012f), Gold, 0.9f)
            .Add(Surface.Egg(new(0, FrameHeight - 0.98f, -0.1f), new(0.09f, 0.09f, 0.03f), 12), Gold, 0.9f);
        return toy;
    }

    /// <summary>
    /// Makes the clock's roof, a little wider than the case. Its name hides the Shapes type inside
    /// this class, which is why that type is reached through the alias Block.
    /// </summary>
    static Surface Shapes(Vector3 eave) => Block.Gable(eave, 0.36f, 0.1f, 0.22f);

    // ---- Tables ----

    static Toy CoffeeTable()
    {
        var toy = new Toy().Add(Block.Block(new(0, 0.42f, 0), new(0.55f, 0.04f, 0.3f), 0.02f), Wood, 0.5f);
        foreach (float x in (ReadOnlySpan<float>)[-0.46f, 0.46f])
        foreach (float z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            toy.Add(Surface.Drum(0.035f, 0, 0.4f, 0.01f, 8).Moved(At(x, 0, z)), DarkWood, 0.4f);
        // The outline climbs the outside of the bowl, crosses the rim and comes back down to the
        // middle at 0.47, so the bowl is hollow with its floor just above the table top at 0.46.
        return toy.Add(
            Surface.Lathe(12, new(0.05f, 0.46f), new(0.07f, 0.56f), new(0.06f, 0.56f), new(0, 0.47f)),
            0x3FB4FF,
            0.6f
        );
    }

    static Toy DrumTable()
    {
        var toy = new Toy()
            .Add(Surface.Drum(0.42f, 0, 0.45f, 0.03f, 28), 0xE8344A, 0.5f)
            .Add(Surface.Drum(0.44f, 0.42f, 0.48f, 0.01f, 28), 0xFFF1D6, 0.2f)
            .Add(Surface.Drum(0.44f, 0, 0.05f, 0.01f, 28), Gold, 0.9f);
        for (int i = 0; i < 8; i++)
        {
            // The cords are 45 degrees apart, and each leans 0.4 radians on its way from the lower
            // hoop to the upper. A straight cord cuts inside its circle: at radius 0.43 its middle
            // comes in to about 0.421, still outside the drum's 0.42. A bigger lean would sink it
            // into the side.
            float a = i * MathF.Tau / 8;
            toy.Add(
                ItemsRod(
                    new(MathF.Sin(a) * 0.43f, 0.05f, MathF.Cos(a) * 0.43f),
                    new(MathF.Sin(a + 0.4f) * 0.43f, 0.42f, MathF.Cos(a + 0.4f) * 0.43f),
                    0.012f
                ),
                Gold,
                0.9f
            );
        }
        return toy;
    }

    static Toy CakeTable()
    {
        // CoffeeTable returns a new toy on each call, so adding to it leaves the plain table
        // alone. The cake's heights are written from that table's top at 0.46 and must follow if
        // it changes.
        Toy toy = CoffeeTable();
        toy.Add(Surface.Drum(0.22f, 0.46f, 0.6f, 0.02f, 20).Moved(At(0.2f, 0, 0)), 0xFFB3C7, 0.3f)
            .Add(Surface.Drum(0.15f, 0.6f, 0.72f, 0.02f, 18).Moved(At(0.2f, 0, 0)), 0xFFF1D6, 0.3f);
        // Three candles at x 0.14, 0.2 and 0.26, centred on the cake. The flames start at 0.82,
        // where the candles end.
        for (int i = 0; i < 3; i++)
            toy.Add(Surface.Drum(0.015f, 0.72f, 0.82f, 0.003f, 6).Moved(At(0.14f + 0.06f * i, 0, 0)), 0x3FB4FF, 0.3f)
                .Add(Surface.Egg(new(0.14f + 0.06f * i, 0.85f, 0), new(0.015f, 0.03f, 0.015f), 6), 0xFFC629, 0.9f);
        return toy;
    }

    // ---- Trophies ----

    static Toy Pedestal() =>
        new Toy()
            .Add(Block.Block(new(0, 0.45f, 0), new(0.26f, 0.45f, 0.26f), 0.03f), 0x54409A, 0.3f)
            .Add(Block.Block(new(0, 0.92f, 0), new(0.3f, 0.03f, 0.3f), 0.02f), Gold, 0.8f);

    /// <summary>
    /// The pedestal's top is at y 0.95, where the cup's outline starts. The outline runs up the
    /// outside, over the rim at 1.53 and down the inside, which makes the bowl hollow. The handles
    /// are rings given a quarter turn about x to stand upright.
    /// </summary>
    static Toy Cup() =>
        Pedestal()
            .Add(
                Surface.Lathe(
                    20,
                    new(0.13f, 0.95f),
                    new(0.13f, 1.0f),
                    new(0.04f, 1.04f),
                    new(0.04f, 1.16f),
                    new(0.2f, 1.3f),
                    new(0.23f, 1.52f),
                    new(0.2f, 1.53f),
                    new(0.05f, 1.33f),
                    new(0, 1.33f)
                ),
                Gold,
                0.95f
            )
            .Add(
                Surface.Ring(0.09f, 0.02f, 14, 6).Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * At(-0.24f, 1.4f, 0)),
                Gold,
                0.95f
            )
            .Add(
                Surface.Ring(0.09f, 0.02f, 14, 6).Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * At(0.24f, 1.4f, 0)),
                Gold,
                0.95f
            );

    /// <summary>
    /// The two lobes touch at x 0, and the rod runs up between them to end 0.08 above their tops.
    /// </summary>
    static Toy Lungs() =>
        Pedestal()
            .Add(Surface.Egg(new(-0.12f, 1.25f, 0), new(0.12f, 0.22f, 0.1f), 14), Gold, 0.95f)
            .Add(Surface.Egg(new(0.12f, 1.25f, 0), new(0.12f, 0.22f, 0.1f), 14), Gold, 0.95f)
            .Add(ItemsRod(new(0, 1.2f, 0), new(0, 1.55f, 0), 0.03f), Gold, 0.95f)
            .Add(Surface.Drum(0.12f, 0.95f, 1.0f, 0.01f, 16), DarkWood, 0.5f);

    /// <summary>
    /// The stretch comes before the quarter turn, so it widens the band along the ring's own axis;
    /// after the turn it would make the ring taller instead. Moving comes last, or the height of
    /// 1.28 would be stretched and turned too.
    /// </summary>
    static Toy Belt() =>
        Pedestal()
            .Add(
                Surface
                    .Ring(0.2f, 0.05f, 24, 6)
                    .Moved(
                        Matrix4x4.CreateScale(1, 1.3f, 1) * Matrix4x4.CreateRotationX(MathF.PI / 2) * At(0, 1.28f, 0)
                    ),
                0xE8344A,
                0.4f
            )
            .Add(Surface.Egg(new(0, 1.3f, -0.2f), new(0.15f, 0.12f, 0.04f), 14), Gold, 0.95f)
            .Add(Surface.Egg(new(0, 1.3f, -0.235f), new(0.06f, 0.05f, 0.015f), 10), 0x3FB4FF, 0.9f);
}
