/*
 * Builds the grenade prop from one sculpted body mesh, a glowing star at the tip of its fuse and a
 * spark emitter. The star is a child of the body and the emitter a child of the star, so both
 * follow the body's rocking and shiver. The clip reaches them through the paths "Model" and
 * "Model/Spark", which must match the part names given in Build. Both meshes are shelved, so the
 * sculpting runs only for the first grenade.
 */
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>
/// A chunky army-green grenade lying on its side, head towards +x, with its ring and lever and a fuse that fizzes.
/// </summary>
static class GrenadeItem
{
    public const string Model = "grenade";

    const uint Green = 0x5E9A2E;
    const uint Dark = 0x2C4A16;
    const float Groove = 0.0055f;
    const uint Steel = 0xB9BFCC;
    /// <summary>
    /// Keep this even: half as many hoops are drawn, and 7 would give three hoops 51 degrees apart
    /// with uneven gaps between them.
    /// </summary>
    const int Around = 8;
    const int Along = 4;

    /// <summary>
    /// Y and Z must stay equal, since the round rings take their radius from Y alone and the hoops
    /// turn about x.
    /// </summary>
    static readonly Vector3 BodyRadii = new(0.07f, 0.055f, 0.055f);
    /// <summary>
    /// Ends the wick in the mesh and also places the star, so the two stay joined when this moves.
    /// </summary>
    static readonly Vector3 FuseTip = new(0.118f, 0.052f, 0);
    static readonly Vector3 FuseBend = new(0.112f, 0.028f, 0);
    const uint Wick = 0xE9D6A8;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        Transform body = ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        Transform spark = ItemKit.Part(
            "Spark",
            body,
            ItemKit.Shelved(Model + "-spark", Spark),
            outline: false,
            at: FuseTip,
            material: ItemKit.Glow
        );
        Sparks(spark);
        // Buzz starts low and ends low only over an even number of frames: 0.4 s gives 12 and 0.2
        // s gives 6, so neither jumps at the loop. Half a turn is enough for the star, as its four
        // points then land on each other.
        ItemKit.Animate(
            root,
            new AnimationClip(ItemKit.Idle)
                .Looping()
                .UniformScale("Model/Spark", ItemKit.Buzz(0.4f, 0.7f, 1.25f))
                .Euler("Model/Spark", null, null, ItemKit.Spin(0.4f, 180))
                .Euler("Model", null, null, ItemKit.Wave(0.8f, 3))
                .Position("Model", ItemKit.Buzz(0.2f, -0.002f, 0.002f), null, null)
        );
        return root;
    }

    static Toy Sculpt()
    {
        // A smooth egg with dark grooves standing on it, crisp where carved segments would blur at this size.
        var toy = new Toy().Add(Surface.Egg(Vector3.Zero, BodyRadii, 14), Green, 0.35f);
        for (int i = 0; i < Along - 1; i++)
        {
            // Spaces the rings evenly between the poles, leaving the poles out: with Along at 4, x
            // is −0.5, 0 and 0.5. The ellipse then gives the egg's radius there, about 0.048 for
            // the outer two and 0.055 in the middle.
            float x = (i + 1f) / Along * 2 - 1,
                r = BodyRadii.Y * MathF.Sqrt(1 - x * x);
            // Turns the ring's axis from y to x before sliding it along; in the other order the
            // turn would swing the offset off the long axis.
            Matrix4x4 ring =
                Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(x * BodyRadii.X, 0, 0);
            toy.Add(Surface.Ring(r + 0.002f, Groove, 14, 4).Moved(ring), Dark, 0.2f);
        }
        // Each hoop crosses the egg on both sides, so four of them, 45 degrees apart, draw all
        // eight lines.
        for (int i = 0; i < Around / 2; i++)
        {
            // A unit hoop stretched over the egg, its tube kept as thick as the rings', turned about the long axis.
            const float Hoop = 0.08f;
            // The scale has to come first, while the hoop still lies flat in x and z. Across that
            // plane the 0.08 tube shrinks to Groove, 0.0055, and the extra 2% lifts the hoop clear
            // of the egg's surface.
            Matrix4x4 meridian =
                Matrix4x4.CreateScale(BodyRadii.X * 1.02f, Groove / Hoop, BodyRadii.Z * 1.02f)
                * Matrix4x4.CreateRotationX(i * MathF.Tau / Around);
            toy.Add(Surface.Ring(1, Hoop, 16, 4).Moved(meridian), Dark, 0.2f);
        }
        // Carries the drums' +y axis onto +x, the head's direction. The first starts at 0.058,
        // inside the body that ends at 0.07, and the second at 0.085, inside the first, so no gaps
        // show.
        Matrix4x4 alongX = Matrix4x4.CreateRotationZ(-MathF.PI / 2);
        return toy.Add(Surface.Drum(0.026f, 0.058f, 0.086f, 0.006f, 14).Moved(alongX), Steel, 0.8f)
            .Add(Surface.Drum(0.012f, 0.085f, 0.1f, 0.003f, 10).Moved(alongX), Steel, 0.8f)
            // The lever runs back along the top.
            .Add(ItemKit.Rod(new(0.08f, 0.03f, 0), new(0.02f, 0.062f, 0), 0.008f, 8), Steel, 0.7f)
            .Add(
                Surface
                    .Ring(0.019f, 0.0045f, 12, 4)
                    .Moved(
                        Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0.085f, 0.012f, -0.036f)
                    ),
                0xFFC83A,
                0.8f
            )
            .Add(ItemKit.Rod(new(0.098f, 0, 0), FuseBend, 0.0055f, 6), Wick, 0.2f)
            .Add(Surface.Egg(FuseBend, new(0.0055f), 6), Wick, 0.2f)
            .Add(ItemKit.Rod(FuseBend, FuseTip, 0.0045f, 6), Wick, 0.2f);
    }

    /// <summary>A yellow four-pointed star: the lit end of the fuse.</summary>
    static Toy Spark()
    {
        var toy = new Toy();
        for (int i = 0; i < 4; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / 2);
            // The second and fourth points run straight up and down, where ItemKit.Aim has no
            // usable axis and falls back to no turn or a half turn.
            toy.Add(ItemKit.Cone(Vector3.Zero, new Vector3(cos, sin, 0) * 0.028f, 0.008f, 4), 0xFFF27A, 0);
        }
        // The white core, wider than the cones' bases, hides where they meet.
        return toy.Add(Surface.Egg(Vector3.Zero, new(0.01f), 8), 0xFFFFFF, 0);
    }

    static void Sparks(Transform at)
    {
        var sparks = new ParticleSystem
        {
            shape = ParticleShape.Spark,
            blend = ParticleBlend.Additive,
            stretch = true,
            randomSeed = 23,
        };
        sparks.main.startLifetime = new ParticleRange(0.15f, 0.35f);
        sparks.main.startSpeed = new ParticleRange(0.4f, 0.8f);
        sparks.main.startSize = new ParticleRange(0.01f, 0.018f);
        sparks.main.startColor = Color.Rgb(0xFFD23F);
        sparks.main.gravityModifier = 0.3f;
        sparks.main.simulationSpace = ParticleSpace.World;
        sparks.emission.rateOverTime = 40;
        sparks.emitter.type = EmitterShape.Sphere;
        sparks.emitter.radius = 0.005f;
        sparks.overLifetime.color = Gradient.FadeOut(Color.Rgb(0xFFB02E));
        ItemKit.Node("Sparks", at).gameObject.Add(sparks);
    }
}
