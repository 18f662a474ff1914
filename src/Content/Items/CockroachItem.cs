using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>A shiny brown cockroach seen from above, head first, legs scurrying and long feelers twitching.</summary>
static class CockroachItem
{
    public const string Model = "cockroach";

    const uint Shell = 0x7A3414;
    const uint Dark = 0x3A1A0C;

    /// <summary>The three legs of the upper side, in degrees from +x towards +y; the lower side mirrors them.</summary>
    static readonly float[] LegAngles = [50, 95, 140];

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        Transform body = ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        Mesh leg = ItemKit.Shelved(Model + "-leg", Leg);
        Mesh feeler = ItemKit.Shelved(Model + "-feeler", Feeler);
        var clip = new AnimationClip(ItemKit.Idle).Looping();
        for (int i = 0; i < LegAngles.Length * 2; i++)
        {
            float side = i < LegAngles.Length ? 1 : -1,
                angle = LegAngles[i % LegAngles.Length] * side;
            Vector3 hip = new(0.02f - 0.03f * (i % LegAngles.Length), 0.014f * side, 0.004f);
            // Thin dark legs need no ink: an outline would only thicken them.
            ItemKit.Part("Leg" + i, body, leg, outline: false, at: hip, euler: new(0, 0, angle));
            // Alternate legs move together, as an insect's tripods do.
            clip.Euler("Model/Leg" + i, null, null, ItemKit.Wave(0.26f, 14, angle, i % 2 * 0.5f));
        }
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            string name = side > 0 ? "FeelerL" : "FeelerR";
            ItemKit.Part(
                name,
                body,
                feeler,
                outline: false,
                at: new(0.105f, 0.01f * side, -0.01f),
                euler: new(0, 0, 22 * side)
            );
            clip.Euler("Model/" + name, null, null, ItemKit.Wave(0.9f, 9, 22 * side, side > 0 ? 0 : 0.3f));
        }
        ItemKit.Animate(root, clip.Position("Model", ItemKit.Wave(0.13f, 0.003f), null, null));
        return root;
    }

    static Toy Sculpt()
    {
        var toy = new Toy()
            .Add(Solid.Egg(new(-0.015f, 0, 0), new(0.085f, 0.048f, 0.03f)).Mesh(0.014f), Shell, 0.8f, Wings)
            .Add(Surface.Egg(new(0.068f, 0, -0.004f), new(0.03f, 0.042f, 0.026f), 12), 0xC2702F, 0.7f)
            .Add(Surface.Egg(new(0.098f, 0, 0), new(0.018f, 0.024f, 0.018f), 10), Dark, 0.5f);
        Shapes.Eye(toy, new(0.104f, 0.014f, -0.012f), 0.011f, new(0.6f, 0, -1));
        Shapes.Eye(toy, new(0.104f, -0.014f, -0.012f), 0.011f, new(0.6f, 0, -1));
        return toy;
    }

    /// <summary>The seam between the wing cases, darker, down the middle of the back.</summary>
    static Color Wings(Vector3 p, Color c) =>
        MathF.Abs(p.Y) < 0.004f && p.X < 0.045f ? Color.Rgb(Dark).WithAlpha(c.a) : c;

    static Toy Leg() =>
        new Toy()
            .Add(ItemKit.Rod(Vector3.Zero, new(0.04f, 0, -0.01f), 0.0065f), Dark, 0.5f)
            .Add(ItemKit.Cone(new(0.04f, 0, -0.01f), new(0.075f, 0.012f, 0.004f), 0.0065f), Dark, 0.5f);

    /// <summary>A feeler curving out along +x, longer than the body is wide.</summary>
    static Toy Feeler() =>
        new Toy()
            .Add(ItemKit.Rod(Vector3.Zero, new(0.05f, 0.008f, -0.004f), 0.0035f, 5), Dark, 0.3f)
            .Add(ItemKit.Cone(new(0.05f, 0.008f, -0.004f), new(0.1f, 0.035f, 0), 0.0035f, 5), Dark, 0.3f);
}
