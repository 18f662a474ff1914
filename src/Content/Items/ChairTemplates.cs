/*
 * Models the duellists' seats as meshes in code, with y = 0 as the floor and the sitting surface
 * placed from one shared height. A table pairs each model name with a sculpting function, and the
 * builder turns such a pair into a factory for complete chair objects. Control runs from table
 * entry to factory to shelved mesh. The sculptors only return geometry and keep no state between
 * calls, so a new seat needs just a sculptor and a table row.
 */
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Items;

/// <summary>
/// The duellists' seats. Every seat's top is at <see cref="SeatHeight"/>, because every character's mouth must meet
/// the pipe at one height; they differ in everything else. A chair faces +z, its back towards −z: turn it by
/// (0, 90, 0) for the leader and (0, −90, 0) for the opponent.
/// </summary>
static class ChairTemplates
{
    /// <summary>
    /// Most parts are offset from this, so legs and columns stretch when it changes, but the
    /// beanbag's two body eggs and the feet have fixed heights and must be adjusted by hand.
    /// </summary>
    public const float SeatHeight = 0.4f;

    /// <summary>
    /// Holds the sculptors as method references, so filling the table models nothing. Each name
    /// becomes both the object's name and part of its mesh key, so keep the names distinct.
    /// </summary>
    public static IReadOnlyList<(string Model, Func<Toy> Sculpt)> Chairs { get; } =
    [
        ("stool", Stool),
        ("milking_stool", MilkingStool),
        ("armchair", Armchair),
        ("throne", Throne),
        ("beanbag", Beanbag),
        ("swivel", Swivel),
    ];

    /// <summary>
    /// Returns a factory instead of a chair: nothing is created until the result is invoked, and
    /// each invocation makes a new root.
    /// </summary>
    public static Func<GameObject> Builder(string model, Func<Toy> sculpt) =>
        () =>
        {
            var root = new GameObject(model);
            root.AddComponent<Chair>();
            // The prefix keeps chair meshes apart from items shelved under their bare model name:
            // "stool" becomes "chair-stool".
            ItemKit.Part("Model", root.transform, ItemKit.Shelved("chair-" + model, sculpt), outline: false);
            return root;
        };

    /// <summary>The round diner stool of the first venue: a red cushion on a white pedestal.</summary>
    static Toy Stool() =>
        new Toy()
            .Add(Surface.Drum(0.27f, SeatHeight - 0.11f, SeatHeight, 0.045f), 0xFF4D5E, 0.5f)
            .Add(
                Surface.Ring(0.25f, 0.018f, 28, 6).Moved(Matrix4x4.CreateTranslation(0, SeatHeight - 0.1f, 0)),
                0xFFFFFF,
                0.6f
            )
            .Add(
                Surface.Lathe(16, new(0.2f, 0), new(0.19f, 0.03f), new(0.05f, 0.07f), new(0.04f, SeatHeight - 0.1f)),
                0xE9EEF8,
                0.5f
            );

    /// <summary>A three-legged wooden stool, legs splayed, with a pale cushion.</summary>
    static Toy MilkingStool()
    {
        // The wood spans 0.33 to 0.37 and the cushion 0.36 to 0.40, so they overlap by 0.01 and no
        // gap shows between them.
        var toy = new Toy()
            .Add(Surface.Drum(0.25f, SeatHeight - 0.07f, SeatHeight - 0.03f, 0.012f, 24), 0xC98A4B, 0.2f)
            .Add(Surface.Drum(0.23f, SeatHeight - 0.04f, SeatHeight, 0.025f, 24), 0xFFF1D6, 0.2f);
        // Legs stand a third of a turn apart, the first about 29 degrees round from +x. Each leans
        // in from radius 0.26 on the floor to 0.13 at height 0.34, just inside the wood.
        for (int i = 0; i < 3; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 3 + 0.5f);
            toy.Add(
                ItemKit.Rod(
                    new(cos * 0.26f, 0, sin * 0.26f),
                    new(cos * 0.13f, SeatHeight - 0.06f, sin * 0.13f),
                    0.03f,
                    8
                ),
                0xA86B34,
                0.2f
            );
        }
        // At height 0.14 the leaning legs are about 0.206 from the centre and 0.03 thick, so a
        // ring reaching 0.185 touches all three. Moving it up or down needs a new radius.
        return toy.Add(
            Surface.Ring(0.17f, 0.015f, 20, 6).Moved(Matrix4x4.CreateTranslation(0, 0.14f, 0)),
            0xA86B34,
            0.2f
        );
    }

    /// <summary>A fat, buttoned velvet armchair on stubby feet.</summary>
    static Toy Armchair()
    {
        const uint Velvet = 0x5B6CFF;
        var toy = new Toy()
            .Add(
                Solid.Box(new(0, SeatHeight - 0.09f, 0.02f), new(0.28f, 0.09f, 0.28f), 0.06f).Mesh(0.05f),
                Velvet,
                0.2f
            )
            .Add(
                Solid.Box(new(0, SeatHeight + 0.22f, -0.25f), new(0.3f, 0.34f, 0.08f), 0.07f).Mesh(0.05f),
                Velvet,
                0.2f
            )
            .Add(
                Solid.Box(new(0, SeatHeight - 0.02f, 0.03f), new(0.22f, 0.03f, 0.24f), 0.03f).Mesh(0.035f),
                0x8C99FF,
                0.2f
            );
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The armrest runs from back to front, dropping by 0.02 and thickening slightly on the
            // way.
            toy.Add(
                Solid
                    .Limb(
                        new(side * 0.3f, SeatHeight + 0.1f, -0.22f),
                        0.075f,
                        new(side * 0.3f, SeatHeight + 0.08f, 0.24f),
                        0.08f
                    )
                    .Mesh(0.05f),
                Velvet,
                0.2f
            );
            // The foot's profile starts and ends at radius 0, which closes both ends. Its rim at
            // 0.22 meets the underside of the seat box, and the tip goes 0.01 into it.
            foreach (float z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                toy.Add(
                    Surface
                        .Lathe(
                            8,
                            new(0, 0),
                            new(0.035f, 0),
                            new(0.045f, SeatHeight - 0.18f),
                            new(0, SeatHeight - 0.17f)
                        )
                        .Moved(Matrix4x4.CreateTranslation(side * 0.24f, 0, z)),
                    0x3A2A1E,
                    0.5f
                );
        }
        // The backrest's rear face is at z = -0.33, so these buttons sit half sunk in it and show
        // from behind the chair.
        for (int i = 0; i < 3; i++)
            toy.Add(
                Surface.Egg(new((i - 1) * 0.15f, SeatHeight + 0.3f, -0.335f), new(0.018f, 0.018f, 0.01f), 8),
                0xFFD84A,
                0.8f
            );
        return toy;
    }

    /// <summary>A golden throne: a tall back with three points, red cushions, lion-paw feet.</summary>
    static Toy Throne()
    {
        const uint Gold = 0xFFC83A;
        var toy = new Toy()
            .Add(Shapes.Cuboid(new(0, SeatHeight - 0.12f, 0), new(0.27f, 0.1f, 0.27f)), Gold, 0.8f)
            .Add(
                Solid.Box(new(0, SeatHeight - 0.025f, 0.01f), new(0.25f, 0.025f, 0.25f), 0.025f).Mesh(0.035f),
                0xD6213A,
                0.3f
            )
            .Add(Shapes.Cuboid(new(0, SeatHeight + 0.33f, -0.26f), new(0.26f, 0.45f, 0.035f)), Gold, 0.8f)
            .Add(
                Solid.Box(new(0, SeatHeight + 0.3f, -0.215f), new(0.19f, 0.3f, 0.02f), 0.02f).Mesh(0.035f),
                0xD6213A,
                0.3f
            );
        // The points start at 1.17, which is 0.01 below the top of the back, so they are rooted in
        // it.
        foreach (float x in (ReadOnlySpan<float>)[-0.2f, 0, 0.2f])
        {
            // The exact comparison works because x comes straight from the literal 0 in the list.
            float tall = x == 0 ? 0.2f : 0.13f;
            // The jewel's centre is 0.03 above the cone's tip, equal to its radius, so it rests on
            // the point: in the middle the tip is at 1.37 and the jewel at 1.40.
            toy.Add(
                    ItemKit.Cone(
                        new(x, SeatHeight + 0.77f, -0.26f),
                        new(x, SeatHeight + 0.77f + tall, -0.26f),
                        0.05f,
                        8
                    ),
                    Gold,
                    0.8f
                )
                .Add(
                    Surface.Egg(new(x, SeatHeight + 0.8f + tall, -0.26f), new(0.03f), 8),
                    x == 0 ? 0x39D2FFu : 0xFF4D7Au,
                    0.9f
                );
        }
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The rail reaches back to the middle of the backrest's thickness and overlaps its
            // side by 0.01, which joins the two.
            toy.Add(Shapes.Cuboid(new(side * 0.28f, SeatHeight + 0.12f, 0), new(0.03f, 0.03f, 0.26f)), Gold, 0.8f);
            foreach (float z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                toy.Add(Surface.Egg(new(side * 0.22f, 0.06f, z), new(0.06f), 10), Gold, 0.8f);
        }
        return toy;
    }

    /// <summary>A squashy orange beanbag slumped into a seat, its top hollowed where one sits.</summary>
    static Toy Beanbag()
    {
        // Carving comes after blending so that the hollow cuts the joined shape. The lower egg
        // alone would peak at 0.42; the carving egg's lowest point is exactly SeatHeight, bringing
        // the seat down to it.
        Solid bag = Solid
            .Egg(new(0, 0.2f, 0), new(0.34f, 0.22f, 0.34f))
            .Blend(Solid.Egg(new(0, 0.42f, -0.2f), new(0.26f, 0.26f, 0.14f)), 0.12f)
            .Carve(Solid.Egg(new(0, SeatHeight + 0.16f, 0.05f), new(0.26f, 0.16f, 0.26f)), 0.08f);
        // The colour function darkens whatever lies below 0.05, giving a shaded band at the floor,
        // and keeps the incoming alpha.
        return new Toy().Add(
            bag.Mesh(0.035f),
            0xFF8A2E,
            0.25f,
            (p, c) => p.Y < 0.05f ? Color.Rgb(0xE06A1A).WithAlpha(c.a) : c
        );
    }

    /// <summary>A swivel office chair on five castors, with a mesh back.</summary>
    static Toy Swivel()
    {
        // The rods end inside the parts they join: the column stops 0.01 into the seat, and the
        // back's post runs from within the seat to within the back panel.
        var toy = new Toy()
            .Add(
                Solid.Box(new(0, SeatHeight - 0.04f, 0), new(0.25f, 0.04f, 0.25f), 0.035f).Mesh(0.035f),
                0x2F3547,
                0.3f
            )
            .Add(
                Solid.Box(new(0, SeatHeight + 0.3f, -0.24f), new(0.22f, 0.22f, 0.03f), 0.03f).Mesh(0.035f),
                0x39D28A,
                0.3f
            )
            .Add(
                ItemKit.Rod(new(0, SeatHeight - 0.06f, -0.2f), new(0, SeatHeight + 0.12f, -0.25f), 0.02f),
                0x9098A8,
                0.7f
            )
            .Add(ItemKit.Rod(new(0, 0.08f, 0), new(0, SeatHeight - 0.07f, 0), 0.03f, 10), 0x9098A8, 0.8f);
        for (int i = 0; i < 5; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 5);
            Vector3 foot = new(cos * 0.25f, 0.06f, sin * 0.25f);
            // The castor is lowered to its own radius, 0.03, so it stands on the floor with its
            // top at the spoke's end, 0.06.
            toy.Add(ItemKit.Rod(new(0, 0.08f, 0), foot, 0.018f, 6), 0x2F3547, 0.5f)
                .Add(Surface.Egg(foot with { Y = 0.03f }, new(0.03f), 8), 0x1D1626, 0.6f);
        }
        return toy;
    }
}
