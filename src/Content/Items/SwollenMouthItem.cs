using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>The lips a wasp sting leaves: huge, shiny and throbbing, worn on the loser's mouth bind.</summary>
static class SwollenMouthItem
{
    public const string Model = "mouth";

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        var throb = new AnimationCurve().Key(0, 1).Key(0.12f, 1.14f).Key(0.3f, 0.98f).Key(0.45f, 1.06f).Key(0.8f, 1);
        ItemKit.Animate(root, new AnimationClip(ItemKit.Idle).Looping().UniformScale("Model", throb));
        return root;
    }

    /// <summary>Two fat lips round the mouth bind, pouting out along +z, with a red sting mark on the upper one.</summary>
    static Toy Sculpt()
    {
        Solid lips = Solid
            .Limb(new(-0.045f, 0.008f, 0.0f), 0.022f, new(0, 0.02f, 0.02f), 0.028f)
            .Blend(Solid.Limb(new(0, 0.02f, 0.02f), 0.028f, new(0.045f, 0.008f, 0), 0.022f), 0.02f)
            .Blend(Solid.Limb(new(-0.042f, -0.008f, 0), 0.022f, new(0, -0.024f, 0.018f), 0.03f), 0.01f)
            .Blend(Solid.Limb(new(0, -0.024f, 0.018f), 0.03f, new(0.042f, -0.008f, 0), 0.022f), 0.02f)
            .Carve(Solid.Egg(new(0, -0.002f, 0.04f), new(0.018f, 0.007f, 0.03f)), 0.01f);
        return new Toy()
            .Add(lips.Mesh(0.0105f), 0xFF5E7E, 0.9f)
            .Add(Surface.Egg(new(0.016f, 0.04f, 0.03f), new(0.008f), 8), 0xC21035, 0.5f);
    }
}
