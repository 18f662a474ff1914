using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>A round red ladybird with black spots, seen from above; its wing cases twitch open and its legs paddle.</summary>
static class LadybirdItem
{
    public const string Model = "ladybird";

    const uint Red = 0xF2262F;
    const uint Black = 0x1D1626;

    /// <summary>The spots on one wing case, as (x, y) on the dome; the other case mirrors them.</summary>
    static readonly Vector2[] Spots = [new(0.03f, 0.028f), new(-0.01f, 0.044f), new(-0.045f, 0.022f)];

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        Transform body = ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        Mesh leg = ItemKit.Shelved(Model + "-leg", Leg);
        var clip = new AnimationClip(ItemKit.Idle).Looping();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            string name = side > 0 ? "CaseL" : "CaseR";
            ItemKit.Part(name, body, ItemKit.Shelved(Model + "-" + name, () => Case(side)), at: new(0.045f, 0, 0));
            // The cases lift a little at their back ends, as if about to fly.
            var lift = new AnimationCurve().Key(0, 0).Hold(0.9f, 0).Key(1.05f, 12 * side).Key(1.3f, 0).Hold(1.6f, 0);
            clip.Euler("Model/" + name, null, null, lift);
        }
        for (int i = 0; i < 6; i++)
        {
            float side = i < 3 ? 1 : -1,
                angle = (50 + 45 * (i % 3)) * side;
            Vector3 hip = new(0.02f - 0.03f * (i % 3), 0.03f * side, 0.02f);
            // Thin black legs need no ink: an outline would only thicken them.
            ItemKit.Part("Leg" + i, body, leg, outline: false, at: hip, euler: new(0, 0, angle));
            clip.Euler("Model/Leg" + i, null, null, ItemKit.Wave(0.4f, 12, angle, i % 2 * 0.5f));
        }
        ItemKit.Animate(root, clip.Euler("Model", null, null, ItemKit.Wave(1.6f, 5)));
        return root;
    }

    static Toy Sculpt()
    {
        var toy = new Toy()
            .Add(Surface.Egg(new(0.06f, 0, -0.004f), new(0.03f, 0.04f, 0.028f), 12), Black, 0.5f)
            .Add(Surface.Egg(new(-0.005f, 0, 0.008f), new(0.066f, 0.06f, 0.03f), 12), Black, 0.3f);
        Shapes.Eye(toy, new(0.078f, 0.016f, -0.018f), 0.012f, new(0.6f, 0, -1));
        Shapes.Eye(toy, new(0.078f, -0.016f, -0.018f), 0.012f, new(0.6f, 0, -1));
        toy.Add(Surface.Egg(new(0.07f, 0.03f, -0.02f), new(0.008f, 0.005f, 0.004f), 8), 0xFFFFFF, 0.4f);
        return toy;
    }

    /// <summary>One wing case: half of the red dome, hinged at the neck (its origin), with black spots standing on it.</summary>
    static Toy Case(float side)
    {
        Vector3 centre = new(-0.05f, 0, -0.004f),
            radii = new(0.07f, 0.064f, 0.042f);
        // The lathe's equator lies on the seam, so cutting the dome there leaves a clean edge.
        var toy = new Toy().Add(Surface.Egg(centre, radii, 16).Without(HalfSpace(-side), 0), Red, 0.8f);
        foreach (Vector2 spot in Spots)
        {
            Vector3 on = new(centre.X + spot.X, spot.Y * side, 0);
            Vector2 q = new(spot.X / radii.X, spot.Y / radii.Y);
            on.Z = centre.Z - radii.Z * MathF.Sqrt(MathF.Max(0.05f, 1 - q.LengthSquared()));
            toy.Add(Surface.Egg(on, new(0.0095f, 0.0095f, 0.005f), 8), Black, 0.6f);
        }
        return toy;
    }

    /// <summary>Everything on one side of the seam down the back.</summary>
    static Solid HalfSpace(float side) =>
        new(p => -p.Y * side + 0.001f, new(-0.2f, side > 0 ? 0 : -0.2f, -0.2f), new(0.2f, side > 0 ? 0.2f : 0, 0.2f));

    static Toy Leg() =>
        new Toy()
            .Add(ItemKit.Rod(Vector3.Zero, Knee, 0.0055f, 6), Black, 0.4f)
            .Add(Surface.Egg(Knee, new(0.006f), 6), Black, 0.4f)
            .Add(ItemKit.Rod(Knee, new(0.062f, 0.012f, 0.01f), 0.0045f, 6), Black, 0.4f);

    /// <summary>Where a leg bends: just out from under the dome, so the feet peek out and paddle.</summary>
    static readonly Vector3 Knee = new(0.042f, -0.004f, 0.012f);
}
