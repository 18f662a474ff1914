using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>A fat, glossy red chilli with a green cap, curling up at the tip; it wobbles as if it were hot.</summary>
static class PepperItem
{
    public const string Model = "pepper";

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        Transform body = ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        ItemKit.Animate(
            root,
            new AnimationClip(ItemKit.Idle)
                .Looping()
                .Euler(body.name, null, ItemKit.Wave(1.2f, 8), ItemKit.Wave(0.6f, 5))
                .Scale(body.name, ItemKit.Wave(0.6f, 0.05f, 1), ItemKit.Wave(0.6f, -0.05f, 1), null)
        );
        return root;
    }

    internal static Toy Sculpt() =>
        new Toy()
            .Add(
                Solid
                    .Limb(new(-0.07f, 0.008f, 0), 0.052f, new(0.03f, -0.012f, 0), 0.04f)
                    .Blend(Solid.Limb(new(0.03f, -0.012f, 0), 0.037f, new(0.1f, 0.0f, 0), 0.022f))
                    .Blend(Solid.Limb(new(0.1f, 0.0f, 0), 0.022f, new(0.135f, 0.04f, 0), 0.008f), 0.02f)
                    .Mesh(0.015f),
                0xF01E2C,
                0.75f,
                Highlight
            )
            .Add(
                Solid
                    .Egg(new(-0.1f, 0.01f, 0), new(0.026f, 0.046f, 0.046f))
                    .Blend(Solid.Limb(new(-0.11f, 0.012f, 0), 0.011f, new(-0.15f, 0.045f, 0), 0.009f))
                    .Mesh(0.014f),
                0x2FB344,
                0.4f
            );

    /// <summary>A warmer stripe along the top, where the light catches a real pepper's skin.</summary>
    static Color Highlight(Vector3 p, Color c) => p.Y > 0.02f ? Color.Rgb(0xFF4A3D).WithAlpha(c.a) : c;
}
