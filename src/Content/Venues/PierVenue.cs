/*
 * Builds the sunset pier as one tree of game objects. Build gathers the still deck, sea, sky and
 * lamps in the set's shared lit and glowing toys, and makes the wheel and the wave crests separate
 * props so that each can carry its own clip. Most positions are worked out from a loop index, and
 * some must agree across steps, such as the lamp posts and the lights strung between them. The
 * crowd is placed on the rows that Stands gives before Finish returns the set.
 */
using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Venues;

/// <summary>A seaside pier at sunset: a plank deck, a low sun in a peach sky, a big wheel turning, lamps and waves.</summary>
static class PierVenue
{
    const uint Plank = 0xC98A55,
        PlankDark = 0xB07444,
        Gap = 0x5A3424,
        Rail = 0xFFFDF7,
        // The big wheel's steel, dark enough to stand against the sunset.
        Steel = 0x2F6F8A,
        Teal = 0x1F5A6E,
        Sea = 0x3D4FA8;

    static readonly uint[] Bulbs = [0xFFE45C, 0xFF8A8A];
    static readonly uint[] Cars = [0xFF5C7A, 0xFFC629, 0x3FB4FF, 0x3ED9A4, 0xFF8A3D];

    /// <summary>
    /// None and Cap are listed twice each, so about half the fans wear caps and half go bareheaded.
    /// </summary>
    static readonly CrowdStyle Fans = new(
        [0xFFFDF7, 0x3FB4FF, 0xFF8A3D, 0xFFC629, 0x3ED9A4, 0xFF5C7A, 0x25C2F5],
        [0x2D4AA8, 0xE9DCC0, 0x3A3550, 0x2B6B5A],
        [Hat.None, Hat.None, Hat.Cap, Hat.Cap],
        [0xFF5C7A, 0xFFFDF7, 0x3FB4FF],
        seed: 202
    );

    public static GameObject Build()
    {
        var set = new VenueSet(VenueScenes.Pier);
        set.Look(
            new SceneLook
            {
                keyDirection = Vector3.Normalize(new Vector3(0.55f, 0.5f, -0.65f)),
                keyColor = new Color(1.1f, 0.96f, 0.84f),
                shadeColor = new Color(0.66f, 0.46f, 0.7f),
                rimColor = new Color(0.24f, 0.14f, 0.08f),
                hazeColor = new Color(0.98f, 0.62f, 0.58f),
                hazeStart = 1.6f,
                hazeEnd = 10f,
                hazeAmount = 0.5f,
            }
        );
        Toy toy = set.lit;
        for (int i = 0; i < 16; i++)
        {
            float x = -6 + 0.75f * i + 0.375f;
            // Boards in two lengths, their butt joints staggered, over the dark gaps between them.
            float joint = i % 2 == 0 ? -1.2f : 0.4f;
            // This board runs from z = -6 to the joint and the next from the joint to 5, each cut
            // 0.02 short at both ends. With the joint at -1.2 they end at -1.22 and start again at
            // -1.18, leaving a dark slit of 0.04.
            toy.Add(
                Shapes.Tile(new(x, 0, (joint - 6) / 2), 0.35f, (joint + 6) / 2 - 0.02f),
                i % 3 == 0 ? PlankDark : Plank,
                0.1f
            );
            toy.Add(
                Shapes.Tile(new(x, 0, (joint + 5) / 2), 0.35f, (5 - joint) / 2 - 0.02f),
                i % 3 == 1 ? PlankDark : Plank,
                0.1f
            );
            for (int nail = 0; nail < 2; nail++)
                toy.Add(
                    Surface.Egg(new(x + (nail - 0.5f) * 0.4f, 0, joint - 0.1f), new(0.02f, 0.008f, 0.02f), 4),
                    Gap,
                    0.6f
                );
        }
        // Lies 0.01 below the boards and spans the same 12 by 11 area, so it shows only through
        // the slits.
        toy.Add(Shapes.Tile(new(0, -0.01f, -0.5f), 6, 5.5f), Gap, 0);
        Stands.Build(toy, Teal, Rail, 0xA86B3E, 0x8E5A34);
        toy.Add(Shapes.Tile(new(0, -0.35f, 14), 30, 10), Sea, 0.6f);

        // The sky, warm at the horizon and plum overhead, with the sun sinking into it.
        set.glowing.Add(
            Shapes.Wall(24, -2, 22, 24, -1.6f, 1.6f),
            Color.white,
            0,
            (p, _) =>
                p.Y < 4
                    ? Color.Lerp(Color.Rgb(0xFFB46A), Color.Rgb(0xFF7A8A), Math.Clamp(p.Y / 4, 0, 1))
                    : Color.Lerp(Color.Rgb(0xFF7A8A), Color.Rgb(0x6A3F9E), Math.Clamp((p.Y - 4) / 10, 0, 1))
        );
        // The flat disc must be stood upright before it is moved: turned afterwards, it would
        // swing about the origin and land at y = -22.
        set.glowing.Add(
            Surface
                .Lathe(28, new Vector2(2.6f, 0), new Vector2(0, 0.01f))
                .Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(-2.4f, 5.6f, 22)),
            0xFFE9A0
        );

        // The big wheel, behind the crowd on the right, turning slowly.
        Toy wheel = new Toy().Add(
            Surface.Ring(3.2f, 0.06f, 28, 5).Moved(Matrix4x4.CreateRotationX(MathF.PI / 2)),
            Steel,
            0.4f
        );
        // Ten spokes, 36 degrees apart, reach from the hub to the rim at 3.2, where the same turn
        // puts a car on each. The five car colours go round twice, so opposite cars match.
        for (int i = 0; i < 10; i++)
        {
            Matrix4x4 turn = Matrix4x4.CreateRotationZ(i * MathF.Tau / 10);
            wheel.Add(Shapes.Block(new(0, 1.6f, 0), new(0.03f, 1.6f, 0.03f), 0.005f).Moved(turn), Steel, 0.2f);
            wheel.Add(
                Surface.Egg(new(0, 3.2f, 0), new(0.28f, 0.24f, 0.22f), 8).Moved(turn),
                Cars[i % Cars.Length],
                0.6f
            );
        }
        // The wheel is modelled about the origin, so its spin turns it on its hub. The cars are
        // part of the same mesh and tilt with it.
        GameObject big = set.Prop("BigWheel", wheel, new(2.9f, 4.3f, 10));
        VenueSet.Move(big, VenueSet.Spin("wheel turn", 40), 0);
        // Each leg leans about its own middle, which is why it is moved to the origin and back.
        // The tilt carries the tops inwards by about 0.65, to within 0.05 of the hub's x, and the
        // feet out to 1.35.
        foreach (float leg in (float[])[-1, 1])
            toy.Add(
                Shapes
                    .Block(new(2.9f + leg * 0.7f, 2.1f, 10.3f), new(0.1f, 2.2f, 0.1f), 0.02f)
                    .Moved(
                        Matrix4x4.CreateTranslation(-2.9f - leg * 0.7f, -2.1f, -10.3f)
                            * Matrix4x4.CreateRotationZ(leg * 0.3f)
                            * Matrix4x4.CreateTranslation(2.9f + leg * 0.7f, 2.1f, 10.3f)
                    ),
                Steel,
                0.2f
            );

        // Lamp posts at the pier's edges with lights strung between them, swinging in the sea breeze.
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 foot = new(side * 2.5f, 0, 1.4f);
            toy.Add(Surface.Drum(0.06f, 0, 3.6f, 0.01f, 8).Moved(Matrix4x4.CreateTranslation(foot)), Teal, 0.4f);
            toy.Add(Surface.Drum(0.14f, 0, 0.25f, 0.03f, 8).Moved(Matrix4x4.CreateTranslation(foot)), Teal, 0.4f);
            set.glowing.Add(Surface.Egg(foot + new Vector3(0, 3.75f, 0), new(0.2f), 10), 0xFFF3C0);
        }
        // The 2.5 and the z of 1.4 match the lamp posts' feet, so move them together.
        set.StringLights("StringLights0", new(0, 3.55f, 1.4f), 2.5f, 0.6f, 13, Bulbs, 3.2f);
        set.StringLights("StringLights1", new(0, 3.15f, 3f), 2.5f, 0.6f, 13, [.. Bulbs.Reverse()], 3.7f);

        // Waves along the sides of the pier, rolling.
        for (int i = 0; i < 6; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            Toy crest = new Toy()
                .Add(Surface.Egg(Vector3.Zero, new(1.6f, 0.12f, 0.35f), 10), 0x6E8AE0, 0.8f)
                .Add(Surface.Egg(new(0, 0.06f, -0.1f), new(1.2f, 0.06f, 0.2f), 8), 0xE9F4FF, 0.8f);
            // Even waves go left and odd ones right, each further out and further back: wave 3
            // lies at x = 5.4, z = 7.1. The bob is given the same point as the prop.
            Vector3 at = new(side * (4.2f + i * 0.4f), -0.3f, 2 + i * 1.7f);
            VenueSet.Move(set.Prop($"Wave{i}", crest, at), VenueSet.Bob($"wave {i}", 2.4f, 0.16f, at), i / 6f);
        }

        Crowd.Fill(set.Group("Crowd"), Fans, Stands.Rows);
        return set.Finish();
    }
}
