using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Items;

/// <summary>
/// A hairy black spider seen from above, its eight legs splayed flat and always wriggling. On the loser's face it
/// plays "mouth": the legs clamp and scrabble twice as fast. The animator is the body's.
/// </summary>
static class SpiderItem
{
    public const string Model = "spider";

    /// <summary>The state the reaction plays once the spider sits on the loser's mouth.</summary>
    public const string Mouth = "mouth";

    /// <summary>Where the legs leave the body and the way each one points, in degrees from +x towards +y.</summary>
    static readonly float[] LegAngles = [34, 58, 124, 152, -34, -58, -124, -152];

    static readonly Vector3 Hip = new(0.012f, 0, 0);

    const uint Body = 0x2B1F3D;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        Transform body = ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        Mesh upper = ItemKit.Shelved(Model + "-leg", () => Leg(1)),
            lower = ItemKit.Shelved(Model + "-leg-mirrored", () => Leg(-1));
        for (int i = 0; i < LegAngles.Length; i++)
            ItemKit.Part(LegName(i), body, LegAngles[i] > 0 ? upper : lower, at: Hip, euler: new(0, 0, LegAngles[i]));
        ItemKit.Animate(body.gameObject, Clip(ItemKit.Idle, 0.6f, 9, 0.03f), Clip(Mouth, 0.3f, 16, 0.06f));
        root.Add(new Spider { m_Body = body.gameObject });
        return root;
    }

    static string LegName(int i) => "Leg" + i;

    /// <summary>Each leg swings about its hip a quarter period after its neighbour, so the wave runs round.</summary>
    static AnimationClip Clip(string name, float period, float swing, float pulse)
    {
        var clip = new AnimationClip(name).Looping();
        for (int i = 0; i < LegAngles.Length; i++)
            clip.Euler(
                LegName(i),
                ItemKit.Wave(period, swing * 0.8f, 0, i * 0.25f + 0.1f),
                null,
                ItemKit.Wave(period, swing, LegAngles[i], i * 0.25f)
            );
        return clip.UniformScaleWave("", period, pulse);
    }

    static Toy Sculpt()
    {
        var toy = new Toy().Add(
            Solid
                .Egg(new(-0.042f, 0, 0.004f), new(0.058f, 0.05f, 0.045f))
                .Blend(Solid.Ball(new(0.03f, 0, 0), 0.034f), 0.025f)
                .Mesh(0.0145f),
            Body,
            0.45f
        );
        // A red hourglass on the back, the warning every child knows.
        toy.Add(ItemKit.Cone(new(-0.045f, 0.0f, -0.043f), new(-0.045f, 0.024f, -0.04f), 0.013f), 0xFF2A3A, 0.6f);
        toy.Add(ItemKit.Cone(new(-0.045f, 0.0f, -0.043f), new(-0.045f, -0.024f, -0.04f), 0.013f), 0xFF2A3A, 0.6f);
        Shapes.Eye(toy, new(0.05f, 0.016f, -0.022f), 0.017f, new(0.5f, 0, -1));
        Shapes.Eye(toy, new(0.05f, -0.016f, -0.022f), 0.017f, new(0.5f, 0, -1));
        // Fangs under the eyes, the one detail that says "bites".
        toy.Add(ItemKit.Cone(new(0.06f, 0.008f, -0.012f), new(0.075f, 0.004f, -0.018f), 0.006f), 0xFFF3E0, 0.5f);
        toy.Add(ItemKit.Cone(new(0.06f, -0.008f, -0.012f), new(0.075f, -0.004f, -0.018f), 0.006f), 0xFFF3E0, 0.5f);
        return toy;
    }

    /// <summary>
    /// A leg along +x from its hip: out to a knee that bends away from the body's middle line, then thinner on
    /// to the foot; <paramref name="side"/> mirrors the bend for the legs of the lower side.
    /// </summary>
    static Toy Leg(float side)
    {
        Vector3 knee = new(0.05f, 0.014f * side, -0.042f),
            foot = new(0.108f, 0.004f * side, 0.006f);
        return new Toy()
            .Add(ItemKit.Rod(Vector3.Zero, knee, 0.0075f, 6), Body, 0.4f)
            .Add(Surface.Egg(knee, new(0.0095f), 6), Body, 0.4f)
            .Add(ItemKit.Rod(knee, foot, 0.0058f, 6), Body, 0.4f);
    }
}
