using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>
/// A cross red wasp in profile, banded black, stinger out behind and head first, its wings a blur above it.
/// </summary>
static class WaspItem
{
    public const string Model = "wasp";

    const uint Orange = 0xFF5A1F;
    const uint Black = 0x1D1626;
    const uint Wing = 0xCFEFFF;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        Transform body = ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        Mesh wing = ItemKit.Shelved(Model + "-wing", () => new Toy().Add(WingBlade(), Wing, 0.9f));
        var clip = new AnimationClip(ItemKit.Idle).Looping();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            string name = side > 0 ? "WingNear" : "WingFar";
            Vector3 root0 = new(0.022f, 0.03f, 0.012f * -side);
            ItemKit.Part(name, body, wing, at: root0, euler: new(0, 0, 20));
            // Two frames a beat: faster than the eye, so it reads as a buzz.
            clip.Euler("Model/" + name, ItemKit.Buzz(0.2f, -35 * side, 25 * side), null, AnimationCurve.Constant(20));
        }
        clip.Position("Model", null, ItemKit.Wave(0.5f, 0.008f), null).Euler("Model", null, null, ItemKit.Wave(1, 6));
        ItemKit.Animate(root, clip);
        return root;
    }

    static Toy Sculpt()
    {
        var toy = new Toy()
            .Add(
                Solid
                    .Egg(new(-0.045f, -0.006f, 0), new(0.058f, 0.038f, 0.038f))
                    .Blend(Solid.Limb(new(-0.09f, -0.012f, 0), 0.018f, new(-0.118f, -0.016f, 0), 0.004f), 0.02f)
                    .Mesh(0.012f),
                Orange,
                0.6f,
                Bands
            )
            .Add(Surface.Egg(new(0.022f, 0.004f, 0), new(0.03f), 12), Black, 0.4f)
            .Add(Surface.Egg(new(0.066f, 0.002f, 0), new(0.03f, 0.03f, 0.028f), 12), Orange, 0.5f)
            .Add(ItemKit.Cone(new(-0.116f, -0.016f, 0), new(-0.142f, -0.02f, 0), 0.005f), Black, 0.5f);
        Shapes.Eye(toy, new(0.078f, 0.014f, -0.018f), 0.013f, new(0.7f, 0, -1));
        // An angry brow over the eye, slanting down towards the front.
        toy.Add(ItemKit.Rod(new(0.066f, 0.031f, -0.022f), new(0.09f, 0.022f, -0.02f), 0.0045f, 6), Black, 0.3f);
        for (int i = 0; i < 3; i++)
        {
            Vector3 hip = new(0.02f - 0.013f * i, -0.02f, -0.008f);
            toy.Add(ItemKit.Rod(hip, hip + new Vector3(-0.01f, -0.03f, -0.004f), 0.004f, 5), Black, 0.3f);
        }
        return toy;
    }

    /// <summary>Black bands round the tail end, so it reads as a wasp from across the table.</summary>
    static Color Bands(Vector3 p, Color c) =>
        p.X < -0.02f && (int)MathF.Floor((p.X + 0.02f) / 0.022f) % 2 != 0 ? Color.Rgb(Black).WithAlpha(c.a) : c;

    /// <summary>A thin leaf of a wing from its root at the origin, pointing up and back.</summary>
    static Surface WingBlade() => Surface.Egg(new(-0.022f, 0.034f, 0), new(0.024f, 0.04f, 0.004f), 12);
}
