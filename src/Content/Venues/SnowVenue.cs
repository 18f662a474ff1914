/*
 * Builds the winter square as one object tree through a VenueSet, which VenueScenes.Build asks for
 * by scene name. Build adds still geometry to the set's lit and glowing toys, while smoke,
 * garlands, snowfall and crowd become objects under the root at once. The toys turn into meshes
 * only in Finish, so scenery has to be added before that call. Snowfall and Smoke only configure
 * particle systems; Build places and turns them. Random choices made here use fixed seeds.
 */
using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Venues;

/// <summary>A village square in winter dusk: snow underfoot, lit windows, a fir with baubles, lanterns and snowfall.</summary>
static class SnowVenue
{
    // Snow a shade below white, so that under a key brighter than one it keeps its blue and the white stools, the
    // fans' hats and the lit windows still stand out against it.
    const uint Snow = 0xD8E2F6,
        Paving = 0xA9B5D6,
        Wood = 0x274063,
        Window = 0xFFD77A,
        LampBlack = 0x2B1B3D;

    /// <summary>
    /// Seven colours for seven houses, so none repeats; the four roof colours do, with house 4
    /// sharing the roof of house 0.
    /// </summary>
    static readonly uint[] Houses = [0xF2C6A0, 0xA8D0E6, 0xF5E1A4, 0xE6A8B8, 0xB8E0C0, 0xD8C0F0, 0xF2B880];
    static readonly uint[] Baubles = [0xFF5C7A, 0xFFE45C, 0x7AE0FF];
    static readonly uint[] Roofs = [0x8A3040, 0x3A4A8A, 0x6A3A6A, 0x2F6A5A];

    static readonly CrowdStyle Fans = new(
        [0xE8344A, 0x2F8CFF, 0x3ED9A4, 0xFFC629, 0xFFFDF7, 0xB36BFF, 0xFF8A3D],
        [0x2D4AA8, 0x3A3550, 0x5B3A29],
        [Hat.Beanie, Hat.Beanie, Hat.Beanie, Hat.None],
        [0xE8344A, 0xFFFDF7, 0x3ED9A4, 0xFFC629, 0x2F8CFF],
        seed: 303
    );

    public static GameObject Build()
    {
        // The set's root must carry a SceneLook, because VenueScenes.Load reads hazeColor from it
        // for the camera background.
        var set = new VenueSet(VenueScenes.SnowSquare);
        set.Look(
            new SceneLook
            {
                keyDirection = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f)),
                keyColor = new Color(1.02f, 1.0f, 1.06f),
                shadeColor = new Color(0.52f, 0.58f, 0.84f),
                rimColor = new Color(0.1f, 0.13f, 0.2f),
                hazeColor = new Color(0.42f, 0.5f, 0.82f),
                hazeStart = 1.6f,
                hazeEnd = 9f,
                hazeAmount = 0.55f,
            }
        );
        Toy toy = set.lit;
        // The snow starts at radius 1.85, inside the paving's 1.9, so the two overlap by 0.05 and
        // leave no gap at the rim.
        toy.Add(Surface.Drum(1.9f, -0.1f, 0.006f, 0.03f, 40), Paving, 0.2f)
            .Add(Surface.Ring(1.9f, 0.06f, 40, 5), 0xFFFFFF, 0.3f)
            .Add(Surface.Lathe(36, new Vector2(16, 0), new Vector2(1.85f, 0)), Snow, 0.1f);
        // Each strip runs through the centre, so eight turns of 22.5° cover the circle as sixteen
        // spokes. They lie at 0.008, just above the paving's top at 0.006, so the surfaces don't
        // coincide.
        for (int i = 0; i < 8; i++)
            toy.Add(
                Shapes.Tile(new(0, 0.008f, 0), 0.05f, 1.75f).Moved(Matrix4x4.CreateRotationY(i * MathF.PI / 8)),
                0x9AA8CC,
                0
            );
        Stands.Build(toy, Wood, 0xFFFFFF, 0x4A3C5C, 0x3E3250);

        // The houses round the back of the square, windows lit, snow on every roof.
        var random = new Random(31);
        // Each house takes one number from the random sequence, so another draw inside the loop
        // would change the heights of the houses after it.
        for (int i = 0; i < 7; i++)
        {
            // Centres run from -5.1 to 5.1, with house 3 at 0; odd houses stand 0.9 further back.
            float x = -5.1f + i * 1.7f,
                height = 2.6f + (float)random.NextDouble() * 0.6f,
                z = 7.2f + (i % 2) * 0.9f;
            toy.Add(
                Shapes.Block(new(x, height / 2, z), new(0.78f, height / 2, 0.7f), 0.03f),
                Houses[i % Houses.Length],
                0
            );
            toy.Add(Shapes.Gable(new(x, height, z), 0.9f, 0.85f, 1.1f), Roofs[i % Roofs.Length], 0.2f);
            // The snow must clear the slope beneath it. At its eaves, 0.33 from the ridge line,
            // the roof is about 0.67 above the walls and the snow 0.72; at the ridge it is 1.1
            // against 1.12.
            toy.Add(Shapes.Gable(new(x, height + 0.72f, z), 0.92f, 0.33f, 0.4f), 0xFFFFFF, 0.1f);
            // Windows sit 0.02 in front of the house face at z - 0.7, or the wall would hide them.
            for (int w = 0; w < 2; w++)
            for (int floor = 0; floor < 3; floor++)
                set.glowing.Add(
                    Shapes.Card(new(x - 0.32f + w * 0.64f, 0.5f + floor * 0.95f, z - 0.72f), 0.14f, 0.4f),
                    Window
                );
            if (i % 3 == 1)
            {
                // Only houses 1 and 4 get here. The block spans 0.55 to 1.25 above the walls, so
                // its foot is sunk in the slope and its top clears the ridge at 1.1.
                Vector3 chimney = new(x + 0.45f, height + 0.9f, z + 0.25f);
                toy.Add(Shapes.Block(chimney, new(0.15f, 0.35f, 0.15f)), 0x8A5A4A, 0);
                set.Effect($"Smoke{i}", chimney + new Vector3(0, 0.4f, 0), Smoke(i), new(-90, 0, 0));
            }
        }
        // The arc is centred on +z, behind the square. Wall puts points only at heights -2 and 20,
        // where the clamp yields exactly the first and second colour.
        set.glowing.Add(
            Shapes.Wall(22, -2, 20, 20, -1.5f, 1.5f),
            Color.white,
            0,
            (p, _) => Color.Lerp(Color.Rgb(0x8FA8E8), Color.Rgb(0x2A2A6A), Math.Clamp(p.Y / 12, 0, 1))
        );

        // A fir on the left of the square, hung with baubles.
        Vector3 fir = new(-3.6f, 0, 4.4f);
        // Each cone starts 0.5 below the tip of the one beneath: tier 0 ends at 1.9 and tier 1
        // begins at 1.4.
        for (int tier = 0; tier < 4; tier++)
            toy.Add(
                Surface
                    .Lathe(12, new Vector2(1.3f - tier * 0.25f, 0.5f + tier * 0.9f), new Vector2(0, 1.9f + tier * 0.9f))
                    .Moved(Matrix4x4.CreateTranslation(fir)),
                tier % 2 == 0 ? 0x2F7A5Au : 0x3A8A66u,
                0.1f
            );
        toy.Add(Surface.Drum(0.2f, 0, 0.5f, 0.02f, 8).Moved(Matrix4x4.CreateTranslation(fir)), 0x6A4A3A, 0);
        // Four tiers and three colours share no factor, so twelve baubles give each tier one of
        // each colour. The negated absolute cosine keeps them on the side facing the cameras.
        for (int i = 0; i < 12; i++)
        {
            float tier = i % 4,
                angle = i * 2.3f;
            float r = 1.05f - tier * 0.25f;
            set.glowing.Add(
                Surface.Egg(
                    fir + new Vector3(MathF.Sin(angle) * r, 0.7f + tier * 0.9f, -MathF.Abs(MathF.Cos(angle)) * r),
                    new(0.08f),
                    6
                ),
                Baubles[i % Baubles.Length]
            );
        }

        // Lamp posts at the sides of the square and garlands of lights strung across it.
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 foot = new(side * 2.5f, 0, 1.5f);
            // The white cap is 0.02 higher and 0.04 wider than the black one, so it covers it as
            // snow.
            toy.Add(Surface.Drum(0.05f, 0, 3.5f, 0.01f, 8).Moved(Matrix4x4.CreateTranslation(foot)), LampBlack, 0.5f)
                .Add(Surface.Drum(0.13f, 0, 0.3f, 0.03f, 8).Moved(Matrix4x4.CreateTranslation(foot)), LampBlack, 0.5f)
                .Add(
                    Surface
                        .Lathe(4, new Vector2(0.2f, 3.88f), new Vector2(0, 4.05f))
                        .Moved(Matrix4x4.CreateTranslation(foot)),
                    LampBlack,
                    0.5f
                )
                .Add(
                    Surface
                        .Lathe(4, new Vector2(0.24f, 3.9f), new Vector2(0, 4.07f))
                        .Moved(Matrix4x4.CreateTranslation(foot)),
                    0xFFFFFF,
                    0.1f
                );
            set.glowing.Add(
                Surface
                    .Lathe(
                        4,
                        new Vector2(0, 3.45f),
                        new Vector2(0.12f, 3.5f),
                        new Vector2(0.16f, 3.88f),
                        new Vector2(0, 3.9f)
                    )
                    .Moved(Matrix4x4.CreateTranslation(foot)),
                Window
            );
        }
        // The ends meet the lamp posts' height of 3.5, and the middle bulb hangs at 2.95. The last
        // argument sets both the swing's period and, by its fraction, its starting point, so 2.9
        // and 3.4 keep the garlands out of step.
        set.StringLights("Garland0", new(0, 3.5f, 1.5f), 2.45f, 0.55f, 13, Baubles, 2.9f);
        set.StringLights("Garland1", new(0, 3.1f, 3.1f), 2.45f, 0.5f, 13, [.. Baubles.Reverse()], 3.4f);

        set.Effect("Snowfall", new(0, 6, 3), Snowfall(), new(90, 0, 0));
        // Rows and the steps come from the same constants in Stands, which keeps the fans' feet on
        // the steps.
        Crowd.Fill(set.Group("Crowd"), Fans, Stands.Rows);
        return set.Finish();
    }

    static ParticleSystem Snowfall()
    {
        var p = new ParticleSystem { shape = ParticleShape.SoftDot, randomSeed = 17 };
        p.main.prewarm = true;
        p.main.startLifetime = new ParticleRange(5, 7);
        p.main.startSpeed = new ParticleRange(0.6f, 1f);
        p.main.startSize = new ParticleRange(0.04f, 0.09f);
        p.main.startColor = new ColorRange(Color.white);
        p.main.simulationSpace = ParticleSpace.World;
        p.main.maxParticles = 400;
        // At 55 a second and at most 7 seconds of life, about 385 flakes exist at once, just under
        // the cap of 400; raising either needs a higher cap.
        p.emission.rateOverTime = 55;
        p.emitter.type = EmitterShape.Box;
        // The box turns with the effect's 90° about x, so its 8 runs in depth and its 0.2 in
        // height.
        p.emitter.boxSize = new Vector3(10, 8, 0.2f);
        p.overLifetime.velocity = new Vector3(0.15f, 0, 0);
        p.overLifetime.velocitySpace = ParticleSpace.World;
        p.overLifetime.color = Gradient.FadeOut(Color.white);
        return p;
    }

    static ParticleSystem Smoke(int seed)
    {
        // The house index shifts the seed, so the two plumes, 41 and 44, differ.
        var p = new ParticleSystem { shape = ParticleShape.Puff, randomSeed = 40 + (uint)seed };
        p.main.prewarm = true;
        p.main.startLifetime = new ParticleRange(2.5f, 3.5f);
        p.main.startSpeed = new ParticleRange(0.3f, 0.5f);
        p.main.startSize = new ParticleRange(0.25f, 0.4f);
        p.main.startColor = new ColorRange(new Color(0.85f, 0.88f, 1f, 0.7f));
        p.main.simulationSpace = ParticleSpace.World;
        p.emission.rateOverTime = 3;
        p.emitter.angle = 10;
        p.emitter.radius = 0.05f;
        p.overLifetime.size = new AnimationCurve().Key(0, 0.6f).Key(1, 2f);
        p.overLifetime.color = Gradient.FadeOut(Color.white);
        return p;
    }
}
