/*
 * Builds an animated prop: a body of stacked rings with a face, and two flies circling it. Build
 * makes the parts first, with Sculpt and Fly supplying the meshes, then gathers all motion into
 * one looping clip. The clip finds its targets by part name, so a renamed part needs the same name
 * in its curves.
 */
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>A swirled, glossy brown poop with a cheeky face, jiggling, with two flies looping round it.</summary>
static class PoopItem
{
    public const string Model = "poop";

    const uint Brown = 0x8A4B22;
    /// <summary>
    /// Twice the body's 0.7 jiggle and equal to its 1.4 sway, so all the motions fall back into
    /// step once per fly loop.
    /// </summary>
    const float FlyPeriod = 1.4f;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        Transform body = ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        Mesh fly = ItemKit.Shelved(Model + "-fly", Fly);
        // Width and depth run half a cycle apart from height, so the body bulges to 1.05 as it
        // sinks to 0.93.
        var clip = new AnimationClip(ItemKit.Idle)
            .Looping()
            .Scale(
                "Model",
                ItemKit.Wave(0.7f, 0.05f, 1, 0.5f),
                ItemKit.Wave(0.7f, 0.07f, 1),
                ItemKit.Wave(0.7f, 0.05f, 1, 0.5f)
            )
            .Euler("Model", null, null, ItemKit.Wave(1.4f, 4));
        for (int i = 0; i < 2; i++)
        {
            string name = "Fly" + i;
            // Hung from the root, not the body, so the jiggle and sway don't distort the flies'
            // paths.
            ItemKit.Part(name, root.transform, fly, outline: false);
            // The half-cycle offset keeps the flies on opposite sides; the second circles tighter,
            // at 0.09 instead of 0.11.
            float phase = i * 0.5f,
                reach = 0.11f - 0.02f * i;
            // A quarter cycle between x and z turns two waves into an ellipse, while height bobs
            // twice per lap.
            clip.Position(
                name,
                ItemKit.Wave(FlyPeriod, reach, 0, phase + 0.25f),
                ItemKit.Wave(FlyPeriod / 2, 0.015f, 0.05f + 0.02f * i, phase),
                ItemKit.Wave(FlyPeriod, reach * 0.7f, 0, phase)
            );
        }
        ItemKit.Animate(root, clip);
        return root;
    }

    static Toy Sculpt()
    {
        // Lathed coils stacked on one another: crisp creases between them, and far fewer triangles than a field.
        var toy = new Toy()
            .Add(Surface.Ring(0.052f, 0.034f, 20, 7).Moved(Matrix4x4.CreateTranslation(0, -0.045f, 0)), Brown, 0.7f)
            .Add(Surface.Egg(new(0, -0.04f, 0), new(0.04f, 0.035f, 0.04f), 10), Brown, 0.7f)
            .Add(
                Surface.Ring(0.034f, 0.028f, 18, 8).Moved(Matrix4x4.CreateTranslation(0.004f, -0.002f, 0)),
                Brown,
                0.7f,
                Shine
            )
            .Add(
                Surface.Ring(0.016f, 0.022f, 16, 8).Moved(Matrix4x4.CreateTranslation(0.006f, 0.034f, 0)),
                Brown,
                0.7f,
                Shine
            )
            .Add(
                Solid.Limb(new(0.006f, 0.045f, 0), 0.02f, new(-0.014f, 0.08f, 0), 0.005f).Mesh(0.011f),
                Brown,
                0.7f,
                Shine
            );
        // The face looks towards −z, with the eyes set at about the middle coil's outer radius,
        // 0.034 + 0.028.
        Shapes.Eye(toy, new(-0.024f, -0.002f, -0.056f), 0.015f);
        Shapes.Eye(toy, new(0.024f, -0.002f, -0.056f), 0.015f);
        // A grin in the bottom coil.
        toy.Add(Surface.Egg(new(0, -0.04f, -0.083f), new(0.024f, 0.01f, 0.006f), 8), 0x3A1408, 0.3f);
        return toy;
    }

    /// <summary>Lighter where the coils bulge towards the light, darker in the creases.</summary>
    static Color Shine(Vector3 p, Color c) => p.Y > 0.03f ? Color.Rgb(0xA5602E).WithAlpha(c.a) : c;

    static Toy Fly() =>
        new Toy()
            .Add(Surface.Egg(Vector3.Zero, new(0.011f, 0.008f, 0.008f), 8), 0x1D1626, 0.6f)
            .Add(Surface.Egg(new(-0.003f, 0.009f, -0.006f), new(0.008f, 0.006f, 0.002f), 8), 0xE6F6FF, 0.9f)
            .Add(Surface.Egg(new(-0.003f, 0.009f, 0.006f), new(0.008f, 0.006f, 0.002f), 8), 0xE6F6FF, 0.9f);
}
