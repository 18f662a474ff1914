using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Venues;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Flying;

/// <summary>
/// The flying challenge's scene: a launch tower over farmland, with a deck for the run-up that ends in the drop;
/// ahead, along the line of flight, striped towers and windmills below and hot-air balloons above, gates to thread
/// at speed; rows of trees and farms rushing past at either side; the finish gate and the landing mark at the
/// level's target; and the camera that follows the jumper.
/// </summary>
public static class FlyingScene
{
    public const string Name = GameMediator.BLOW_JUMP_SCENE;

    /// <summary>The deck's top and its far edge, where the run-up ends and the glide begins.</summary>
    public const float DeckHeight = 10;
    public const float DeckEdge = 0;
    const float DeckLength = 18;
    const float DeckHalfWidth = 1.6f;

    /// <summary>How far the course and its scenery run.</summary>
    const float CourseEnd = 260;

    const uint Grass = 0x7CCB5A,
        GrassDark = 0x64B24A,
        Soil = 0xC98E5A,
        Plank = 0xC98A55,
        Steel = 0xE9E4F0,
        Red = 0xF0483E,
        White = 0xFFFDF7;

    public static void Register() => SceneManager.Register(Name, Load);

    static IEnumerable<float> Load(Scene scene)
    {
        yield return 0.2f;
        Build();
        yield return 0.8f;
    }

    public static GameObject Build()
    {
        var set = new VenueSet(Name);
        set.Look(
            new SceneLook
            {
                keyDirection = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f)),
                keyColor = new Color(1.08f, 1.02f, 0.94f),
                shadeColor = new Color(0.6f, 0.62f, 0.86f),
                rimColor = new Color(0.2f, 0.16f, 0.1f),
                hazeColor = CourseHaze.Sky,
                hazeStart = 40,
                hazeEnd = 170,
                hazeAmount = 0.7f,
            }
        );
        set.root.Add(new CourseHaze());
        Ground(set.lit);
        Sky(set);
        LaunchTower(set.lit);
        Course.Build(set);
        Scenery.Build(set, CourseEnd);
        Target(set);
        Eye(set.root.transform);
        return set.Finish();
    }

    /// <summary>Fields in bands across the line of flight, light and dark, so that speed reads in the grass.</summary>
    static void Ground(Toy toy)
    {
        const float band = 5;
        for (float z = -60; z < CourseEnd + 120; z += band)
        {
            bool dark = (int)MathF.Round(z / band) % 2 == 0;
            toy.Add(Shapes.Tile(new(0, 0, z + band / 2), 140, band / 2), dark ? GrassDark : Grass, 0.05f);
        }
        // A farm track along the line of flight, from the tower to the landing field.
        toy.Add(Shapes.Tile(new(0, 0.02f, CourseEnd / 2 - 10), 1.2f, CourseEnd / 2 + 10), Soil, 0.05f);
    }

    /// <summary>A sky wall all round, deep blue overhead and pale at the horizon, and low hills before it.</summary>
    static void Sky(VenueSet set)
    {
        set.glowing.Add(
            Shapes.Wall(420, -20, 260, 36, -MathF.PI, MathF.PI).Moved(Matrix4x4.CreateTranslation(0, 0, 120)),
            Color.white,
            0,
            (p, _) => Color.Lerp(CourseHaze.Sky, Color.Rgb(0x3F8EF0), Math.Clamp(p.Y / 160, 0, 1))
        );
        for (int i = 0; i < 9; i++)
        {
            float x = -200 + i * 50;
            set.lit.Add(
                Surface.Egg(new(x, 0, CourseEnd + 110 + (i % 3) * 20), new(70, 28 + i % 4 * 8, 30), 12),
                0x5FAE58,
                0.05f
            );
        }
    }

    /// <summary>
    /// The tower: a red and white lattice under a plank deck with rails, long enough for the run-up, a chequered
    /// lip at the edge where the jumper leaps.
    /// </summary>
    static void LaunchTower(Toy toy)
    {
        float middle = DeckEdge - DeckLength / 2;
        toy.Add(
            Shapes.Block(new(0, DeckHeight - 0.15f, middle), new(DeckHalfWidth, 0.15f, DeckLength / 2)),
            Plank,
            0.2f
        );
        for (int i = 0; i < 4; i++)
        {
            float z = middle + (i - 1.5f) * DeckLength / 4;
            foreach (float side in (float[])[-1, 1])
            {
                Vector3 foot = new(side * (DeckHalfWidth - 0.25f), 0, z);
                // The legs stop under the planks, so that their caps do not show through the deck.
                for (int s = 0; s < 5; s++)
                    toy.Add(
                        Surface
                            .Drum(0.22f, s * 2, MathF.Min(s * 2 + 2, DeckHeight - 0.3f), 0.02f, 8)
                            .Moved(Matrix4x4.CreateTranslation(foot)),
                        s % 2 == 0 ? Red : White,
                        0.3f
                    );
                toy.Add(
                    Surface
                        .Drum(0.05f, 0, 1, 0.01f, 6)
                        .Moved(Matrix4x4.CreateTranslation(foot + new Vector3(side * 0.2f, DeckHeight, 0))),
                    Steel,
                    0.5f
                );
            }
        }
        foreach (float side in (float[])[-1, 1])
            toy.Add(
                Shapes.Block(
                    new(side * (DeckHalfWidth - 0.05f), DeckHeight + 1, middle),
                    new(0.05f, 0.05f, DeckLength / 2)
                ),
                Steel,
                0.5f
            );
        for (int c = 0; c < 8; c++)
            toy.Add(
                Shapes.Block(
                    new(-DeckHalfWidth + (c + 0.5f) * DeckHalfWidth / 4, DeckHeight + 0.01f, DeckEdge - 0.4f),
                    new(DeckHalfWidth / 8, 0.02f, 0.4f)
                ),
                c % 2 == 0 ? 0x2B1B3D : White,
                0.2f
            );
    }

    /// <summary>The landing field lies just past the line, where a jumper that reaches it comes down.</summary>
    const float LandingRadius = 9,
        LandingBeyond = 11,
        LandingRim = 0.6f;

    const uint Plum = 0x2B1B3D,
        Gold = 0xFFC629;

    static readonly Matrix4x4 Landing = Matrix4x4.CreateTranslation(0, 0, LandingBeyond),
        RimTop = Matrix4x4.CreateTranslation(0, LandingRim * 0.25f, LandingBeyond);

    /// <summary>The finish gate over the line and the bullseye field beyond, both moved to the level's target.</summary>
    static void Target(VenueSet set)
    {
        var mark = new Toy();
        foreach (float side in (float[])[-1, 1])
            for (int s = 0; s < 9; s++)
                mark.Add(
                    Surface.Drum(0.35f, s * 2, s * 2 + 2, 0.03f, 10).Moved(Matrix4x4.CreateTranslation(side * 6, 0, 0)),
                    s % 2 == 0 ? 0xFFC629 : White,
                    0.4f
                );
        for (int c = 0; c < 12; c++)
        for (int row = 0; row < 2; row++)
            mark.Add(
                Shapes.Block(new(-5.5f + c, 17 + row, 0), new(0.5f, 0.5f, 0.08f), 0.01f),
                (c + row) % 2 == 0 ? 0x2B1B3D : White,
                0.2f
            );
        // A plum border and a raised gold hoop rim the field, so that it reads as a target and not as paint on the
        // grass; the bands stay low, where the jumper's feet come down.
        mark.Add(Surface.Drum(LandingRadius + LandingRim * 2, 0.01f, 0.03f, 0.01f, 48).Moved(Landing), Plum, 0.3f);
        mark.Add(Surface.Ring(LandingRadius + LandingRim, LandingRim * 0.5f, 48, 6).Moved(RimTop), Gold, 0.5f);
        // Alternating bands, each a little higher than the one it lies on, and a gold bullseye with a red heart.
        uint[] rings = [Red, White, Red, White, Red, White, Gold, Red];
        float band = LandingRadius / (rings.Length - 0.5f);
        for (int r = 0; r < rings.Length; r++)
            mark.Add(
                Surface
                    .Drum(LandingRadius - r * band, 0.03f + r * 0.01f, 0.05f + r * 0.01f, 0.01f, r < 6 ? 48 : 24)
                    .Moved(Landing),
                rings[r],
                r == rings.Length - 2 ? 0.5f : 0.15f
            );
        GameObject target = set.Prop("Target", mark, new(0, 0, DeckEdge + 100));
        target.Add(new TargetMark { m_StartZ = DeckEdge });
    }

    /// <summary>The camera that trails the jumper; it takes its place when the try is built.</summary>
    static void Eye(Transform root)
    {
        var eye = new GameObject("FollowCamera");
        eye.transform.SetParent(root, false);
        eye.transform.position = new(2.34f, DeckHeight + 5.356f, -25);
        Camera camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 58;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 700;
        camera.backgroundColor = CourseHaze.Sky;
        eye.Add(new FollowCamera());
    }
}
