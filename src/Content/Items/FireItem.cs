/*
 * Builds the flame prop: three nested tongue meshes under one "Model" node, an idle clip that
 * stretches and tilts them, and an emitter for the embers. Build adds each tongue's curves to the
 * clip as it creates the tongue, because the clip finds its targets by path, and then hands the
 * finished clip to ItemKit.Animate. The meshes are shelved by name, so later flames reuse them.
 */
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>A living flame: red, orange and yellow tongues that flicker out of step, and embers rising off it.</summary>
static class FireItem
{
    public const string Model = "fire";

    /// <summary>The tongues from the outside in: colour, size and how far each stands towards the camera.</summary>
    static readonly (uint Colour, float Size, float Depth)[] Tongues =
    [
        (0xE8262A, 1, 0),
        (0xFF8A1E, 0.72f, -0.02f),
        (0xFFE14D, 0.44f, -0.035f),
    ];

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        Transform model = ItemKit.Node("Model", root.transform);
        var clip = new AnimationClip(ItemKit.Idle).Looping();
        // Depth keeps the smaller tongues visible: flattened to 0.55, the balls are about 0.033,
        // 0.024 and 0.015 deep, so with their offsets the fronts lie near z −0.033, −0.044 and
        // −0.050, each just ahead of the last.
        for (int i = 0; i < Tongues.Length; i++)
        {
            (uint colour, float size, float depth) = Tongues[i];
            string name = "Tongue" + i;
            // The shelf name must differ per tongue, or all would share the first mesh. The drop
            // brings the bases almost level: the balls' undersides come to −0.095 at size 1 and
            // about −0.084 at 0.44.
            ItemKit.Part(
                name,
                model,
                ItemKit.Shelved(Model + "-" + name, () => new Toy().Add(Tongue(size), colour, 0)),
                outline: i == 0,
                at: new(0, -0.075f * (1 - size), depth),
                material: ItemKit.Glow
            );
            clip.Scale(
                "Model/" + name,
                ItemKit.Wave(0.4f, 0.06f, 1, i * 0.3f),
                ItemKit.Wave(0.3f, 0.12f, 1, i * 0.37f),
                null
            );
            // The tilt grows inwards, 6, 9 and 12 degrees, each starting a fifth of a period after
            // the last.
            clip.Euler("Model/" + name, null, null, ItemKit.Wave(0.6f, 6 + 3 * i, 0, i * 0.2f));
        }
        ItemKit.Animate(root, clip);
        Embers(root.transform);
        return root;
    }

    /// <summary>A teardrop flame standing on its round base, with a wisp bent back from its tip.</summary>
    static Surface Tongue(float size) =>
        Solid
            .Ball(new(0, -0.035f * size, 0), 0.06f * size)
            .Blend(
                Solid.Limb(new(0, -0.02f * size, 0), 0.045f * size, new(-0.02f * size, 0.07f * size, 0), 0.006f),
                0.05f * size
            )
            .Blend(
                Solid.Limb(new(0.03f * size, 0, 0), 0.02f * size, new(0.05f * size, 0.05f * size, 0), 0.004f),
                0.03f * size
            )
            .Mesh(0.015f * MathF.Max(size, 0.7f))
            .Moved(Matrix4x4.CreateScale(1, 1, 0.55f));

    static void Embers(Transform parent)
    {
        var embers = new ParticleSystem
        {
            shape = ParticleShape.SoftDot,
            blend = ParticleBlend.Additive,
            randomSeed = 17,
        };
        embers.main.startLifetime = new ParticleRange(0.4f, 0.7f);
        embers.main.startSpeed = new ParticleRange(0.12f, 0.25f);
        embers.main.startSize = new ParticleRange(0.012f, 0.022f);
        embers.main.startColor = Color.Rgb(0xFFB23A);
        // Embers already in the air stay on their own course when the flame is carried along.
        embers.main.simulationSpace = ParticleSpace.World;
        embers.emission.rateOverTime = 14;
        embers.emitter.type = EmitterShape.Cone;
        embers.emitter.angle = 25;
        embers.emitter.radius = 0.04f;
        embers.overLifetime.color = Gradient.FadeOut(Color.Rgb(0xFFD05A));
        // The −90 about x turns the node's +z upwards, so the cone throws the embers up.
        var node = ItemKit.Node("Embers", parent, new(0, 0.03f, -0.02f), new(-90, 0, 0));
        node.gameObject.Add(embers);
    }
}
