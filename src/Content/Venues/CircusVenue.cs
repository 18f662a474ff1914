using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Venues;

/// <summary>A big top: a sawdust ring with a golden rim, red and cream canvas all round, bunting and a glitter ball.</summary>
static class CircusVenue
{
    const uint Cream = 0xFFF1D6,
        // The canvas's pale stripe, pinker than the ring's cream so that the tent stays behind the ring.
        Blush = 0xF2C4CE,
        Red = 0xE8344A,
        Gold = 0xFFC83D,
        Plum = 0x3A1D5C,
        Violet = 0x5B34B8;

    static readonly uint[] Flags = [0xFF5C7A, 0xFFC629, 0x3ED9A4, 0x3FB4FF, 0xFF8A3D];

    static readonly CrowdStyle Fans = new(
        [0xFF5C7A, 0xFFC629, 0x3ED9A4, 0x3FB4FF, 0xFF8A3D, 0xB36BFF, 0xFFFDF7],
        [0x2D4AA8, 0x3A3550, 0x5B3A29, 0x2B6B5A],
        [Hat.None, Hat.None, Hat.None, Hat.Cap],
        [0xE8344A, 0x2B1B3D, 0xFFC83D],
        seed: 101
    );

    public static GameObject Build()
    {
        var set = new VenueSet(VenueScenes.Circus);
        set.Look(
            new SceneLook
            {
                keyColor = new Color(1.06f, 0.98f, 0.9f),
                shadeColor = new Color(0.64f, 0.5f, 0.78f),
                hazeColor = new Color(0.5f, 0.3f, 0.64f),
                hazeStart = 1.6f,
                hazeEnd = 5.5f,
                hazeAmount = 0.6f,
            }
        );
        Toy toy = set.lit;
        toy.Add(Surface.Drum(1.3f, -0.1f, 0.006f, 0.004f, 48), Cream, 0)
            .Add(Surface.Drum(1.62f, -0.1f, 0.003f, 0.004f, 48), 0xFF7A8A, 0)
            .Add(Surface.Drum(1.95f, -0.2f, 0, 0.04f, 48), 0xFFE7BD, 0)
            .Add(Surface.Lathe(40, new Vector2(12, -0.2f), new Vector2(1.9f, -0.2f)), 0x6B2A5E, 0);
        for (int i = 0; i < 28; i++)
            toy.Add(
                Surface.Egg(new(1.96f, -0.09f, 0), new(0.045f), 6).Moved(Matrix4x4.CreateRotationY(i * MathF.Tau / 28)),
                Gold,
                1
            );
        Stands.Build(toy, Plum, Gold, Violet, 0x4A2A9A);

        // The canvas: stripes round the back, rising into the roof.
        const int Stripes = 20;
        const float Canvas = 7.5f;
        for (int i = 0; i < Stripes; i++)
        {
            float from = -1.7f + 3.4f * i / Stripes,
                to = -1.7f + 3.4f * (i + 1) / Stripes;
            toy.Add(Shapes.Wall(Canvas, -0.2f, 5.2f, 2, from, to), i % 2 == 0 ? Red : Blush, 0);
        }
        toy.Add(Surface.Lathe(24, new Vector2(0, 11), new Vector2(Canvas + 0.2f, 5.1f)), Red, 0);
        toy.Add(Surface.Lathe(24, new Vector2(Canvas + 0.25f, 5.35f), new Vector2(Canvas + 0.25f, 5.05f)), Gold, 0.6f);

        // Two striped poles frame the ring and carry the bunting.
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 foot = new(side * 2.35f, 0, 1.2f);
            toy.Add(Surface.Drum(0.09f, 0, 4.6f, 0.02f, 10).Moved(Matrix4x4.CreateTranslation(foot)), Cream, 0.4f);
            for (int band = 0; band < 6; band++)
                toy.Add(
                    Surface
                        .Drum(0.1f, 0.3f + band * 0.75f, 0.62f + band * 0.75f, 0.02f, 10)
                        .Moved(Matrix4x4.CreateTranslation(foot)),
                    Red,
                    0.4f
                );
            toy.Add(Surface.Egg(foot + new Vector3(0, 4.7f, 0), new(0.16f), 10), Gold, 1);
        }

        // Bunting from pole to pole, and to the roof, each line swaying on its own.
        (Vector3 from, Vector3 to, float sag)[] lines =
        [
            (new(-2.35f, 3.9f, 1.2f), new(2.35f, 3.9f, 1.2f), 0.7f),
            (new(-2.35f, 4.4f, 1.2f), new(0, 5.6f, 3.5f), 0.4f),
            (new(2.35f, 4.4f, 1.2f), new(0, 5.6f, 3.5f), 0.4f),
            (new(-4.5f, 4.6f, 4f), new(4.5f, 4.6f, 4f), 0.9f),
        ];
        for (int i = 0; i < lines.Length; i++)
        {
            (Vector3 from, Vector3 to, float sag) = lines[i];
            Vector3 mid = (from + to) / 2;
            GameObject line = set.Prop(
                $"Bunting{i}",
                VenueSet.Bunting(from - mid, to - mid, sag, 14, Flags, 0.17f),
                mid
            );
            VenueSet.Move(line, VenueSet.Sway($"bunting sway {i}", 2.6f + i * 0.4f, new(5, 0, 1.5f)), i * 0.3f);
        }

        // A glitter ball turning high over the ring, on a chain.
        Toy ball = new Toy().Add(Surface.Egg(Vector3.Zero, new(0.32f), 8), 0xE9EEF8, 1);
        for (int i = 0; i < 8; i++)
            ball.Add(
                Surface
                    .Egg(new(0.3f, 0, 0), new(0.05f, 0.07f, 0.07f), 4)
                    .Moved(Matrix4x4.CreateRotationY(i * MathF.Tau / 8)),
                Flags[i % Flags.Length],
                1
            );
        ball.Add(Surface.Drum(0.012f, 0.3f, 3f, 0, 4), 0x9AA0AA, 0);
        GameObject glitter = set.Prop("GlitterBall", ball, new(0, 4.35f, 5.6f));
        // A whole turn every eight seconds.
        glitter.Add(new Roater { m_RoateSpeed = 45 });

        // A bulb every so often along the front wall's cap.
        for (int i = 0; i < 23; i++)
            set.glowing.Add(
                Surface.Egg(
                    new(-Stands.HalfWidth + 0.25f + i * 0.25f, Stands.FrontHeight + 0.09f, Stands.FrontZ - 0.02f),
                    new(0.035f),
                    6
                ),
                i % 2 == 0 ? 0xFFF3B0u : 0xFFB54Au
            );

        Crowd.Fill(set.Group("Crowd"), Fans, Stands.Rows);
        return set.Finish();
    }
}
