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
        Rail = 0xFFFDF7,
        Teal = 0x1F5A6E,
        Sea = 0x3D4FA8;

    static readonly uint[] Cars = [0xFF5C7A, 0xFFC629, 0x3FB4FF, 0x3ED9A4, 0xFF8A3D];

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
                hazeStart = 3f,
                hazeEnd = 14f,
                hazeAmount = 0.45f,
            }
        );
        Toy toy = set.lit;
        for (int i = 0; i < 16; i++)
        {
            float x = -6 + 0.75f * i + 0.375f;
            toy.Add(Shapes.Tile(new(x, 0, -0.5f), 0.36f, 5.5f), i % 2 == 0 ? Plank : PlankDark, 0.1f);
        }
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
        set.glowing.Add(
            Surface
                .Lathe(28, new Vector2(2.6f, 0), new Vector2(0, 0.01f))
                .Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(-3.2f, 4.2f, 22)),
            0xFFE9A0
        );

        // The big wheel, behind the crowd on the right, turning slowly.
        Toy wheel = new Toy().Add(
            Surface.Ring(3.2f, 0.06f, 28, 5).Moved(Matrix4x4.CreateRotationX(MathF.PI / 2)),
            Rail,
            0.4f
        );
        for (int i = 0; i < 10; i++)
        {
            Matrix4x4 turn = Matrix4x4.CreateRotationZ(i * MathF.Tau / 10);
            wheel.Add(Shapes.Block(new(0, 1.6f, 0), new(0.03f, 1.6f, 0.03f), 0.005f).Moved(turn), Rail, 0.2f);
            wheel.Add(
                Surface.Egg(new(0, 3.2f, 0), new(0.28f, 0.24f, 0.22f), 8).Moved(turn),
                Cars[i % Cars.Length],
                0.6f
            );
        }
        GameObject big = set.Prop("BigWheel", wheel, new(4.4f, 4.6f, 9));
        VenueSet.Move(big, VenueSet.Spin("wheel turn", 40), 0);
        toy.Add(Shapes.Block(new(4.4f, 2.3f, 9.3f), new(0.12f, 2.3f, 0.12f), 0.02f), Rail, 0.2f);

        // Lamp posts at the pier's edges with lights strung between them, swinging in the sea breeze.
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 foot = new(side * 2.5f, 0, 1.4f);
            toy.Add(Surface.Drum(0.06f, 0, 3.6f, 0.01f, 8).Moved(Matrix4x4.CreateTranslation(foot)), Teal, 0.4f);
            toy.Add(Surface.Drum(0.14f, 0, 0.25f, 0.03f, 8).Moved(Matrix4x4.CreateTranslation(foot)), Teal, 0.4f);
            set.glowing.Add(Surface.Egg(foot + new Vector3(0, 3.75f, 0), new(0.2f), 10), 0xFFF3C0);
        }
        for (int line = 0; line < 2; line++)
        {
            var bulbs = new Toy();
            for (int i = 0; i < 13; i++)
            {
                float t = (i + 0.5f) / 13;
                Vector3 at = new(-2.5f + 5 * t, -0.6f * 4 * t * (1 - t) - line * 0.4f, 0);
                bulbs.Add(Surface.Egg(at, new(0.05f, 0.065f, 0.05f), 6), (i + line) % 2 == 0 ? 0xFFE45Cu : 0xFF8A8Au);
            }
            GameObject lights = set.Prop($"StringLights{line}", bulbs, new(0, 3.55f, 1.4f + line * 1.6f), glows: true);
            VenueSet.Move(lights, VenueSet.Sway($"lights sway {line}", 3.2f + line * 0.5f, new(6, 0, 0)), line * 0.4f);
        }

        // Waves along the sides of the pier, rolling.
        for (int i = 0; i < 6; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            Toy crest = new Toy()
                .Add(Surface.Egg(Vector3.Zero, new(1.6f, 0.12f, 0.35f), 10), 0x6E8AE0, 0.8f)
                .Add(Surface.Egg(new(0, 0.06f, -0.1f), new(1.2f, 0.06f, 0.2f), 8), 0xE9F4FF, 0.8f);
            Vector3 at = new(side * (4.2f + i * 0.4f), -0.3f, 2 + i * 1.7f);
            VenueSet.Move(set.Prop($"Wave{i}", crest, at), VenueSet.Bob($"wave {i}", 2.4f, 0.16f, at), i / 6f);
        }

        Crowd.Fill(set.Group("Crowd"), Fans, Stands.Rows);
        return set.Finish();
    }
}
