using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A painted target board spinning on a post at the pipe's end, five fruits fixed round its face, and a rack of six
/// daggers at the pipe's mouth. The lowest dagger lies level with the pipe and flies straight at the board's top,
/// where each fruit passes in turn; a fruit is made of four wedges that burst apart and tumble to the floor.
/// </summary>
static class FruitTurntableItem
{
    public const string Model = "fruit_turntable";

    /// <summary>Where the board's face turns, in the item's space: its top fruit passes level with the pipe.</summary>
    const float BoardX = 0.45f;
    const float FruitRing = 0.2f;
    static readonly Vector3 BoardCentre = new(BoardX, ItemContent.MouthHeight - FruitRing, 0);

    const float BoardRadius = 0.36f;
    const float BoardDepth = 0.04f;

    /// <summary>Where the lowest dagger's tip lies, in front of the pipe's end, and how far apart the daggers lie.</summary>
    const float DaggerTipX = 0.17f;
    const float DaggerSpacing = 0.12f;
    const int DaggerCount = 6;

    const float BladeLength = 0.16f;
    const float HandleLength = 0.09f;

    const float PieceMass = 0.12f;

    const int BurstEffect = FruitEffects.BurstId;
    const int SplashEffect = FruitEffects.SplashId;

    /// <summary>The five fruits round the board, with the radii of each (y along its stalk) and its colours.</summary>
    static readonly FruitKind[] Kinds =
    [
        new("orange", new(0.082f, 0.078f, 0.082f), 0xFF8A1E, 0xFFC35C, Stalk: false, Seeds: false),
        new("apple", new(0.08f, 0.072f, 0.08f), 0xE8343C, 0xFFF1C8, Stalk: true, Seeds: false),
        new("lemon", new(0.066f, 0.092f, 0.066f), 0xFFE14D, 0xFFF5A8, Stalk: false, Seeds: false),
        new("melon", new(0.086f, 0.086f, 0.086f), 0x4FB85A, 0xFF4D6A, Stalk: false, Seeds: true),
        new("plum", new(0.074f, 0.08f, 0.074f), 0x8E4FD8, 0xFFD36B, Stalk: true, Seeds: false),
    ];

    sealed record FruitKind(string Name, Vector3 Radii, uint Peel, uint Flesh, bool Stalk, bool Seeds);

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Post", root.transform, ItemKit.Shelved(Model + "-post", Post), outline: false);
        ItemKit.Part("Rack", root.transform, ItemKit.Shelved(Model + "-rack", Rack), outline: false);
        // The floor the burst pieces land on: the stage's, for as wide as they can fly.
        BoxCollider floor = ItemKit.Node("Floor", root.transform).gameObject.AddComponent<BoxCollider>();
        floor.size = new Vector3(8, 1, 8);
        floor.center = new Vector3(0, -0.5f, 0);

        // The board's own forward axis points back at the thrower; it spins about it.
        Transform pivot = ItemKit.Node("Pivot", root.transform, BoardCentre, new(0, 90, 0));
        Transform plane = ItemKit.Node("Plane", pivot, euler: new(0, 180, 0));
        ItemKit.Part("Board", plane, ItemKit.Shelved(Model + "-board", Board));
        plane.gameObject.AddComponent<Rigidbody>().isKinematic = true;
        BoxCollider face = plane.gameObject.AddComponent<BoxCollider>();
        face.size = new Vector3(BoardRadius * 1.5f, BoardRadius * 1.5f, BoardDepth);
        face.center = new Vector3(0, 0, -BoardDepth / 2);

        var fruits = new List<Fruit>();
        for (int i = 0; i < Kinds.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI / 2 + i * MathF.Tau / Kinds.Length);
            var at = new Vector3(cos * FruitRing, sin * FruitRing, Kinds[i].Radii.Z + 0.004f);
            fruits.Add(MakeFruit(Kinds[i], plane, at));
        }

        Mesh dagger = ItemKit.Shelved(Model + "-dagger", Dagger);
        var daggers = new List<Dagger>();
        for (int i = 0; i < DaggerCount; i++)
        {
            Transform d = ItemKit.Part(
                "Dagger",
                root.transform,
                dagger,
                at: new(DaggerTipX, ItemContent.MouthHeight + i * DaggerSpacing, 0)
            );
            daggers.Add(d.gameObject.Add(new Dagger()));
        }

        root.Add(
            new FruitTurntable
            {
                m_FruitEffectId = SplashEffect,
                m_Plane = plane,
                m_Fruits = [.. fruits],
                m_Daggers = [.. daggers],
            }
        );
        return root;
    }

    /// <summary>A fruit of four wedges, its stalk end towards the thrower; each wedge a body of its own.</summary>
    static Fruit MakeFruit(FruitKind kind, Transform plane, Vector3 at)
    {
        Transform fruit = ItemKit.Node(kind.Name, plane, at, new(90, 0, 0));
        Vector3 middle = FruitWedge.Centre(kind.Radii);
        for (int k = 0; k < 4; k++)
        {
            // The wedge's mesh spans the first quarter; each piece is turned a quarter further about the stalk.
            Quaternion turn = MathX.Euler(0, -90 * k, 0);
            bool stalked = kind.Stalk && k == 0;
            Mesh mesh = ItemKit.Shelved(
                $"{Model}-{kind.Name}{(stalked ? "-stalk" : "")}",
                () => Wedge(kind, stalked, middle)
            );
            Transform piece = ItemKit.Part(
                "Piece",
                fruit,
                mesh,
                at: Vector3.Transform(middle, turn),
                euler: new(0, -90 * k, 0)
            );
            BoxCollider box = piece.gameObject.AddComponent<BoxCollider>();
            // Smaller than the wedge, so that the four do not overlap and push one another apart.
            box.size = new Vector3(kind.Radii.X * 0.6f, kind.Radii.Y * 1.6f, kind.Radii.Z * 0.6f);
            Rigidbody body = piece.gameObject.AddComponent<Rigidbody>();
            body.isKinematic = true;
            body.mass = PieceMass;
        }
        return fruit.gameObject.Add(new Fruit { m_ExplosionEffectId = BurstEffect });
    }

    /// <summary>One wedge, moved so that its own middle is at its origin, where it turns as it tumbles.</summary>
    static Toy Wedge(FruitKind kind, bool stalked, Vector3 middle)
    {
        Matrix4x4 centred = Matrix4x4.CreateTranslation(-middle);
        var toy = new Toy()
            .Add(FruitWedge.Peel(kind.Radii).Moved(centred), kind.Peel, 0.55f)
            .Add(FruitWedge.Faces(kind.Radii).Moved(centred), kind.Flesh, 0.3f);
        if (kind.Seeds)
            foreach (float y in (ReadOnlySpan<float>)[-0.03f, 0, 0.03f])
            {
                // Dark pips just proud of both cut faces.
                var seed = new Vector3(0.6f, 0.028f, 0.6f);
                toy.Add(
                    Surface.Egg(new Vector3(kind.Radii.X * 0.5f, y, -0.002f) - middle, seed * 0.012f / 0.6f, 6),
                    0x2A2833,
                    0.4f
                );
                toy.Add(
                    Surface.Egg(new Vector3(-0.002f, y, kind.Radii.Z * 0.5f) - middle, seed * 0.012f / 0.6f, 6),
                    0x2A2833,
                    0.4f
                );
            }
        if (stalked)
        {
            Vector3 top = new Vector3(0.004f, kind.Radii.Y - 0.004f, 0.004f) - middle;
            toy.Add(ItemKit.Rod(top, top + new Vector3(0.006f, 0.03f, 0.004f), 0.005f, 6), 0x6B4226, 0.3f)
                .Add(
                    Surface.Egg(top + new Vector3(0.022f, 0.022f, 0.01f), new(0.02f, 0.006f, 0.011f), 8),
                    0x4CB84A,
                    0.4f
                );
        }
        return toy;
    }

    /// <summary>A round target in bright rings with a wooden rim, facing its own forward axis.</summary>
    static Toy Board()
    {
        Matrix4x4 facing = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var toy = new Toy()
            .Add(Surface.Drum(BoardRadius, -BoardDepth, 0, 0.012f, 40).Moved(facing), 0xB8763E, 0.4f)
            .Add(Surface.Ring(BoardRadius - 0.004f, 0.012f, 40, 8).Moved(facing), 0x8A5A33, 0.4f);
        (float Radius, uint Colour)[] rings =
        [
            (0.33f, 0xF4F1FA),
            (0.27f, 0xE8343C),
            (0.15f, 0xF4F1FA),
            (0.1f, 0x39B7FF),
            (0.045f, 0xFFC928),
        ];
        for (int i = 0; i < rings.Length; i++)
            toy.Add(
                Surface.Drum(rings[i].Radius, -0.01f, 0.002f + i * 0.0015f, 0.002f, 36).Moved(facing),
                rings[i].Colour,
                0.45f
            );
        return toy;
    }

    /// <summary>The post that holds the board, from a round foot on the floor up behind the board.</summary>
    static Toy Post()
    {
        float x = BoardX + 0.06f;
        return new Toy()
            .Add(ItemKit.Rod(new(x, 0.03f, 0), new(x, BoardCentre.Y, 0), 0.035f, 12), 0x6E4A8C, 0.5f)
            .Add(
                ItemKit.Rod(new(BoardX, BoardCentre.Y, 0), new(x + 0.01f, BoardCentre.Y, 0), 0.045f, 14),
                0xFFC928,
                0.7f
            )
            .Add(Surface.Drum(0.24f, 0, 0.04f, 0.012f, 28).Moved(Matrix4x4.CreateTranslation(x, 0, 0)), 0x6E4A8C, 0.5f);
    }

    /// <summary>A wooden board behind the daggers that they rest against, on one leg to the floor.</summary>
    static Toy Rack()
    {
        float middle = DaggerTipX - BladeLength * 0.6f,
            bottom = ItemContent.MouthHeight - 0.06f,
            top = ItemContent.MouthHeight + (DaggerCount - 1) * DaggerSpacing + 0.06f;
        return new Toy()
            .Add(
                Shapes.Cuboid(new(middle, (bottom + top) / 2, 0.03f), new(0.13f, (top - bottom) / 2, 0.012f)),
                0xC98A4B,
                0.4f
            )
            .Add(ItemKit.Rod(new(middle, 0.02f, 0.03f), new(middle, bottom, 0.03f), 0.02f, 10), 0x8A5A33, 0.4f)
            .Add(
                Surface.Drum(0.12f, 0, 0.03f, 0.01f, 20).Moved(Matrix4x4.CreateTranslation(middle, 0, 0.03f)),
                0x8A5A33,
                0.4f
            );
    }

    /// <summary>A dagger lying along x with its tip at the origin: a steel blade, a gold guard, a red grip.</summary>
    static Toy Dagger()
    {
        float guard = -BladeLength;
        return new Toy()
            .Add(Surface.Egg(new(guard / 2, 0, 0), new(BladeLength / 2, 0.018f, 0.004f), 16), 0xD9DEE8, 0.9f)
            .Add(Shapes.Cuboid(new(guard, 0, 0), new(0.008f, 0.03f, 0.01f)), 0xFFC928, 0.8f)
            .Add(ItemKit.Rod(new(guard, 0, 0), new(guard - HandleLength, 0, 0), 0.011f, 10), 0xC8323C, 0.5f)
            .Add(Surface.Egg(new(guard - HandleLength - 0.008f, 0, 0), new(0.014f), 10), 0xFFC928, 0.8f);
    }
}
