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

    /// <summary>
    /// Two fat lips round the mouth bind, pouting out along +z: the upper one with a deep bow, a dark gap between
    /// them, and the stinger still stuck in the upper lip.
    /// </summary>
    static Toy Sculpt()
    {
        Solid upper = Solid.Limb(new(0.056f, 0.004f, 0), 0.014f, new(0.015f, 0.02f, 0.024f), 0.023f).Mirrored();
        Solid lower = Solid.Limb(new(0.052f, -0.004f, 0), 0.014f, new(0, -0.026f, 0.026f), 0.029f).Mirrored();
        Vector3 sting = new(0.022f, 0.04f, 0.03f);
        return new Toy()
            .Add(upper.Mesh(0.0095f), 0xFF5E7E, 0.9f)
            .Add(lower.Mesh(0.0095f), 0xFF6F8C, 0.9f)
            .Add(Surface.Egg(new(0, -0.002f, 0.016f), new(0.042f, 0.009f, 0.016f), 10), 0x5A0F22, 0.3f)
            .Add(Surface.Egg(sting, new(0.008f), 8), 0xD81E3F, 0.5f)
            .Add(ItemKit.Cone(sting, sting + new Vector3(0.006f, 0.022f, 0.012f), 0.0035f, 5), 0x1D1626, 0.5f);
    }
}
