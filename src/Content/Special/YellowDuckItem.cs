using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A giant inflatable rubber duck in a tin washtub, a striped hose running from the pipe's end to the valve in its
/// tail: a wrinkled yellow skin afloat until it is blown up, when it sits high in the water, beak up and smiling.
/// </summary>
static class YellowDuckItem
{
    public const string Model = "yellow_duck";

    const uint Yellow = 0xFFD21F;
    const uint Beak = 0xFF8A1E;
    const uint Tin = 0xB9C6D6;
    const uint Water = 0x5CC8FF;

    const float TubRadius = 0.5f;
    const float TubHeight = 0.2f;

    /// <summary>The water's surface in the tub, where the duck floats.</summary>
    const float Waterline = TubHeight - 0.04f;

    /// <summary>How much bigger than a modelled unit the duck is blown, and how high it floats.</summary>
    const float Size = 1.25f;
    const float Lift = Waterline - 0.15f;

    /// <summary>The valve at the end of the duck's tail, as modelled and where it ends up.</summary>
    static readonly Vector3 ModelledValve = new(-0.36f, 0.42f, 0);
    static readonly Vector3 Valve = ModelledValve * Size + new Vector3(0, Lift, 0);

    /// <summary>The pipe's end, seen from where the level stands the tub.</summary>
    static readonly Vector3 PipeEnd = new(-0.45f, ItemContent.MouthHeight, 0);

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Tub", root.transform, ItemKit.Shelved(Model + "-tub", Tub), outline: false);
        SpecialKit.Skin("Duck", root.transform, SpecialKit.Morphing(Model, Sculpt));
        root.Add(new YellowDuck());
        return root;
    }

    /// <summary>The blown-up duck, as its level strip icon and its outline show it.</summary>
    public static IEnumerable<(Mesh Mesh, Matrix4x4 At)> Parts() =>
        [(SpecialKit.Morphing(Model, Sculpt), Matrix4x4.Identity)];

    static Toy Tub()
    {
        var toy = new Toy()
            .Add(
                Surface.Lathe(
                    28,
                    new(0, 0),
                    new(TubRadius - 0.05f, 0),
                    new(TubRadius - 0.02f, 0.02f),
                    new(TubRadius, TubHeight),
                    new(TubRadius + 0.025f, TubHeight + 0.01f),
                    new(TubRadius - 0.01f, TubHeight + 0.015f),
                    new(TubRadius - 0.02f, TubHeight - 0.02f),
                    new(0, TubHeight - 0.02f)
                ),
                Tin,
                0.8f
            )
            .Add(Surface.Drum(TubRadius - 0.018f, Waterline - 0.01f, Waterline, 0.004f, 28), Water, 0.9f);
        // Handles either side, as on a washtub.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            toy.Add(
                Surface
                    .Ring(0.05f, 0.01f, 12, 6)
                    .Moved(
                        Matrix4x4.CreateRotationX(MathF.PI / 2)
                            * Matrix4x4.CreateTranslation(side * (TubRadius + 0.03f), TubHeight - 0.04f, 0)
                    ),
                0x8893A3,
                0.8f
            );
        return SpecialKit.Hose(
            toy,
            PipeEnd + new Vector3(0.02f, 0, 0),
            new(-0.45f, 0.55f, 0),
            Valve,
            0.028f,
            0x39B7FF,
            0xFFFFFF
        );
    }

    /// <summary>The blown-up duck, or with <paramref name="unblown"/> its skin slumped flat on the water.</summary>
    static Toy Sculpt(bool unblown)
    {
        Solid body = Solid
            .Egg(new(0, 0.3f, 0), new(0.33f, 0.2f, 0.25f))
            .Blend(Solid.Ball(new(0.19f, 0.6f, 0), 0.165f), 0.09f)
            .Blend(Solid.Limb(new(-0.2f, 0.32f, 0), 0.12f, new(-0.34f, 0.43f, 0), 0.04f), 0.06f);
        var toy = new Toy()
            .Add(body.Mesh(0.034f), Yellow, 0.75f, Blush)
            .Add(Surface.Egg(new(0.37f, 0.57f, 0), new(0.1f, 0.035f, 0.085f), 12), Beak, 0.7f)
            .Add(Surface.Egg(new(0.35f, 0.54f, 0), new(0.07f, 0.025f, 0.065f), 10), Beak, 0.7f)
            // A wing folded on the side the camera sees.
            .Add(Surface.Egg(new(-0.02f, 0.33f, -0.22f), new(0.17f, 0.1f, 0.05f), 12), 0xFFC400, 0.7f)
            .Add(ItemKit.Rod(ModelledValve, ModelledValve + new Vector3(-0.03f, 0.01f, 0), 0.03f, 10), 0xFFFFFF, 0.6f);
        Shapes.Eye(toy, new(0.28f, 0.67f, -0.1f), 0.045f, new(0.2f, 0.1f, -1));
        Shapes.Eye(toy, new(0.28f, 0.67f, 0.1f), 0.045f, new(0.2f, 0.1f, 1));
        toy = toy.Reshaped(p => p * Size + new Vector3(0, Lift, 0));
        return unblown ? toy.Reshaped(Slumped) : toy;
    }

    /// <summary>Rosy cheeks under the eyes.</summary>
    static Color Blush(Vector3 p, Color c) =>
        Vector2.Distance(new(p.X, p.Y), new(0.27f, 0.6f)) < 0.055f && MathF.Abs(p.Z) > 0.1f
            ? Color.Rgb(0xFF9A6A).WithAlpha(c.a)
            : c;

    /// <summary>
    /// Flattened onto the water and spread a little, in soft folds; only the tail's tip stays up, held by the hose.
    /// </summary>
    static Vector3 Slumped(Vector3 p)
    {
        float height = p.Y - Waterline;
        float fold = 0.012f * MathF.Sin(p.X * 38) * MathF.Cos(p.Z * 31);
        Vector3 flat = new(p.X * 0.9f, Waterline + 0.015f + MathF.Max(height, -0.1f) * 0.12f + fold, p.Z * 1.1f);
        float held = Math.Clamp((0.28f - Vector3.Distance(p, Valve)) / 0.2f, 0, 1);
        return Vector3.Lerp(flat, p, held);
    }
}
