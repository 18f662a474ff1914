/*
 * Builds the night market as one tree of game objects. Build gathers the still shapes in two toys
 * shared by the whole set, lit for shaded surfaces and glowing for neon, lamps and sky, while the
 * signs and lantern strings become objects of their own so that clips can move them. Star and
 * Sparks supply one sign's surface and the spark emitter. The crowd goes in last, on the rows that
 * Stands gives, and Finish returns the result. Fixed seeds drive the towers, sparks and fans.
 */
using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Venues;

/// <summary>A night market under neon: glowing tiles, stalls with striped awnings, paper lanterns and drifting sparks.</summary>
static class MarketVenue
{
    const uint Asphalt = 0x2A2446,
        Magenta = 0xFF3FA8,
        Cyan = 0x35E0FF,
        Ink = 0x1A1430;

    /// <summary>
    /// Names the tube object and is also the path by which the blink clip finds it under the sign,
    /// so the two must stay equal.
    /// </summary>
    const string NeonTube = "Tube";

    /// <summary>The height of the neon strip along the front wall.</summary>
    const float NeonFoot = 0.12f;

    /// <summary>
    /// As many colours as a tower has window columns, so each column keeps one colour all the way
    /// up.
    /// </summary>
    static readonly uint[] Windows = [0xFFD77A, 0x7AE0FF, 0xFF8AD0];
    static readonly uint[] Awnings = [0xFF3FA8, 0x35E0FF, 0xFFC629, 0x7A5CFF, 0x3ED9A4];

    /// <summary>
    /// Hats are drawn evenly from the list, so the repeated None leaves about half the fans
    /// bareheaded. Adding or reordering entries changes the outfits even with the same seed.
    /// </summary>
    static readonly CrowdStyle Fans = new(
        [0xFF3FA8, 0x35E0FF, 0xFFC629, 0x7A5CFF, 0x3ED9A4, 0xFFFDF7, 0xFF8A3D],
        [0x2B2446, 0x3A3550, 0x2D4AA8],
        [Hat.None, Hat.None, Hat.Cap, Hat.Beanie],
        [0x1A1430, 0xFF3FA8, 0x35E0FF],
        seed: 404
    );

    public static GameObject Build()
    {
        var set = new VenueSet(VenueScenes.NightMarket);
        set.Look(
            new SceneLook
            {
                keyDirection = Vector3.Normalize(new Vector3(-0.5f, 0.7f, -0.5f)),
                keyColor = new Color(1.05f, 0.9f, 1.05f),
                shadeColor = new Color(0.42f, 0.42f, 0.78f),
                rimColor = new Color(0.08f, 0.3f, 0.36f),
                hazeColor = new Color(0.16f, 0.1f, 0.32f),
                hazeStart = 1.6f,
                hazeEnd = 9f,
                hazeAmount = 0.55f,
            }
        );
        Toy toy = set.lit;
        // A profile from radius 16 to 0 at one height sweeps out a flat disc at y = 0. The tiles
        // lie 0.005 above it so that the two do not flicker through each other.
        toy.Add(Surface.Lathe(36, new Vector2(16, 0), new Vector2(0, 0)), Asphalt, 0.7f);
        // A checker of glowing tiles where the duel is fought.
        for (int ix = -3; ix < 3; ix++)
        for (int iz = -3; iz < 3; iz++)
            toy.Add(
                Shapes.Tile(new(ix * 0.5f + 0.25f, 0.005f, iz * 0.5f + 0.25f), 0.23f, 0.23f),
                (ix + iz) % 2 == 0 ? 0x4A2F7Au : 0x3A2A66u,
                0.8f
            );
        set.glowing.Add(Surface.Ring(1.75f, 0.025f, 40, 4).Moved(Matrix4x4.CreateTranslation(0, 0.02f, 0)), Cyan);
        Stands.Build(toy, Ink, 0x3A2D5A, 0x3A2D5A, 0x2F2450);
        // The wall's neon runs along its foot: from the duel cameras its top lies just over the pipe, where a bright
        // line would compete with the item.
        set.glowing.Add(
            Shapes.Block(new(0, NeonFoot, Stands.FrontZ - 0.005f), new(Stands.HalfWidth, 0.02f, 0.01f), 0),
            Magenta
        );

        // The stalls behind the crowd, up on a raised walk: counters, striped awnings and glowing signs.
        for (int i = 0; i < 5; i++)
        {
            float x = -4.4f + i * 2.2f,
                z = 6.6f;
            toy.Add(Shapes.Block(new(x, 2.2f, z + 0.6f), new(1.02f, 2.2f, 0.5f), 0.03f), 0x3A2D5A, 0);
            toy.Add(Shapes.Block(new(x, 1.3f, z), new(0.98f, 0.3f, 0.35f), 0.03f), 0x8A5A3A, 0.2f);
            toy.Add(Shapes.Block(new(x, 1.64f, z - 0.05f), new(1.0f, 0.04f, 0.4f), 0.01f), 0xFFE7BD, 0.3f);
            const float Eave = 3.2f;
            // Six stripes, each 0.34 wide and 0.34 apart, meet edge to edge. Each is shifted to
            // bring the hinge line at Eave and z to the origin, tilted, then shifted back; without
            // the shifts it would swing about the world's X axis. The front edge, 0.75 before the
            // hinge, drops by about 0.33.
            for (int stripe = 0; stripe < 6; stripe++)
                toy.Add(
                    Shapes
                        .Block(new(x - 0.85f + stripe * 0.34f, Eave, z - 0.3f), new(0.17f, 0.04f, 0.45f), 0.01f)
                        .Moved(
                            Matrix4x4.CreateTranslation(-x, -Eave, -z)
                                * Matrix4x4.CreateRotationX(-0.45f)
                                * Matrix4x4.CreateTranslation(x, Eave, z)
                        ),
                    stripe % 2 == 0 ? Awnings[i % Awnings.Length] : 0xFFFDF7,
                    0.2f
                );
            set.glowing.Add(
                Shapes.Block(new(x, 3.95f, z + 0.05f), new(0.62f, 0.2f, 0.03f), 0.02f),
                Awnings[(i + 2) % Awnings.Length]
            );
            set.glowing.Add(Surface.Egg(new(x, 2.35f, z + 0.05f), new(0.09f), 6), 0xFFE9A0);
        }
        // Towers of flats behind, windows lit here and there.
        var random = new Random(41);
        // Each tower draws its height first and then once per window, so adding or removing a draw
        // changes the towers after it.
        for (int i = 0; i < 6; i++)
        {
            float x = -8 + i * 3.2f,
                height = 6 + (float)random.NextDouble() * 5;
            toy.Add(Shapes.Block(new(x, height / 2, 11), new(1.4f, height / 2, 1), 0.05f), 0x241C44, 0);
            // The remainder picks the column and the whole-number division the row: window 7 is in
            // the middle column at 4 + 2 * 1.3 = 6.6. About two in three are lit. The cards sit at
            // 9.98, just before the tower's face at 10.
            for (int w = 0; w < 8; w++)
                if (random.Next(3) > 0)
                    set.glowing.Add(
                        Shapes.Card(new(x - 0.8f + (w % 3) * 0.8f, 4 + w / 3 * 1.3f, 9.98f), 0.2f, 0.45f),
                        Windows[w % Windows.Length]
                    );
        }
        set.glowing.Add(
            Shapes.Wall(24, -2, 24, 20, -1.5f, 1.5f),
            Color.white,
            0,
            (p, _) => Color.Lerp(Color.Rgb(0x4A2A7A), Color.Rgb(0x120C2A), Math.Clamp(p.Y / 14, 0, 1))
        );

        // Two neon signs hung over the crowd, a ring and a star, blinking in turn.
        foreach (float side in (float[])[-1, 1])
        {
            // A ring is built lying flat, so a quarter turn stands it up; the star is upright
            // already. Both are modelled about the origin because the group below places them.
            Toy sign =
                side < 0
                    ? new Toy().Add(
                        Surface.Ring(0.3f, 0.04f, 24, 5).Moved(Matrix4x4.CreateRotationX(MathF.PI / 2)),
                        Cyan
                    )
                    : new Toy().Add(Star(0.34f, 0.15f), 0xFFE45C);
            Transform neon = set.Group(side < 0 ? "NeonRing" : "NeonStar", new(side * 1.3f, 3.75f, 3.6f));
            // The cord starts at 4.05, the top of the ring (3.75 + 0.3). It goes into the lit toy,
            // not under the sign, so the blink leaves it alone.
            set.lit.Add(
                Surface.Drum(0.01f, 4.05f, 6f, 0, 4).Moved(Matrix4x4.CreateTranslation(side * 1.3f, 0, 3.6f)),
                Ink,
                0
            );
            var tube = new GameObject(NeonTube);
            tube.transform.SetParent(neon, false);
            tube.Add(new MeshRenderer { mesh = sign.ToMesh("neon"), sharedMaterial = set.glow });
            // The blink switches the tube, not the sign, whose animator must stay awake to switch it on again.
            VenueSet.Move(
                neon.gameObject,
                new AnimationClip("neon blink").Active(
                    NeonTube,
                    new AnimationCurve()
                        .Step(0, 1)
                        .Step(1.6f, 0)
                        .Step(1.75f, 1)
                        .Step(1.9f, 0)
                        .Step(2.05f, 1)
                        .Step(3.2f, 1)
                ),
                side < 0 ? 0 : 0.5f
            );
        }

        // Paper lanterns strung overhead, bobbing and swaying.
        for (int line = 0; line < 2; line++)
        {
            var lanterns = new Toy();
            for (int i = 0; i < 7; i++)
            {
                // Sampling the middle of seven equal parts keeps lanterns off the string's ends.
                // The sag 4t(1 - t) is 0 at the ends and 1 halfway, so lantern 3, at t = 0.5,
                // hangs lowest, 0.5 down.
                float t = (i + 0.5f) / 7;
                Vector3 at = new(-2.45f + 4.9f * t, -0.5f * 4 * t * (1 - t), 0);
                lanterns.Add(Surface.Egg(at, new(0.13f, 0.16f, 0.13f), 8), (i + line) % 2 == 0 ? 0xFF5A4Au : 0xFFB43Au);
                lanterns.Add(Surface.Drum(0.07f, at.Y + 0.14f, at.Y + 0.19f, 0.01f, 6), 0x2B1B3D);
            }
            GameObject row = set.Prop(
                $"Lanterns{line}",
                lanterns,
                new(0, 3.6f + line * 0.3f, 1.5f + line * 2),
                glows: true
            );
            VenueSet.Move(row, VenueSet.Sway($"lanterns {line}", 2.8f + line * 0.6f, new(7, 0, 1)), line * 0.35f);
        }

        set.Effect("Sparks", new(0, 0.2f, 2.5f), Sparks(), new(-90, 0, 0));
        Crowd.Fill(set.Group("Crowd"), Fans, Stands.Rows);
        return set.Finish();
    }

    /// <summary>A flat five-pointed star facing the cameras.</summary>
    static Surface Star(float outer, float inner)
    {
        var s = new Surface();
        var corners = new Vector3[10];
        for (int i = 0; i < 10; i++)
        {
            // Corners step round by 36 degrees from the top point, even ones on the outer radius
            // and odd ones on the inner. The minus sign sets the triangles' winding; without it
            // they would turn the other way while the normals still pointed along -Z.
            float angle = -i * MathF.PI / 5,
                r = i % 2 == 0 ? outer : inner;
            corners[i] = new(MathF.Sin(angle) * r, MathF.Cos(angle) * r, 0);
        }
        s.positions.Add(Vector3.Zero);
        s.normals.Add(-Vector3.UnitZ);
        foreach (Vector3 c in corners)
        {
            s.positions.Add(c);
            s.normals.Add(-Vector3.UnitZ);
        }
        // Vertex 0 is the centre and the corners are 1 to 10, so the remainder closes the fan with
        // the triangle 0, 10, 1.
        for (int i = 0; i < 10; i++)
            s.Triangle(0, 1 + i, 1 + (i + 1) % 10);
        return s;
    }

    /// <summary>Warm sparks rising from the stalls' grills and drifting over the crowd.</summary>
    static ParticleSystem Sparks()
    {
        var p = new ParticleSystem
        {
            shape = ParticleShape.SoftDot,
            blend = ParticleBlend.Additive,
            randomSeed = 23,
        };
        p.main.prewarm = true;
        p.main.startLifetime = new ParticleRange(3, 5);
        p.main.startSpeed = new ParticleRange(0.3f, 0.7f);
        p.main.startSize = new ParticleRange(0.03f, 0.07f);
        p.main.startColor = new ColorRange(new Color(1f, 0.7f, 0.35f));
        p.main.simulationSpace = ParticleSpace.World;
        p.emission.rateOverTime = 14;
        p.emitter.type = EmitterShape.Box;
        // Measured in the emitter's own axes: Build turns it by -90 degrees about X, so the 3 runs
        // in depth and the 0.2 in height.
        p.emitter.boxSize = new Vector3(7, 3, 0.2f);
        p.overLifetime.color = Gradient.FadeOut(new Color(1f, 0.7f, 0.35f));
        return p;
    }
}
