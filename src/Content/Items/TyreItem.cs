/*
 * Builds the tyre as one mesh and hangs it on the frame that Hanging supplies. Build takes the
 * root and model transforms from that frame, puts the sculpted tyre under the model, then animates
 * the root with a sway and the hit clip. Sculpt works in the model's space, with the tyre's middle
 * 0.15 below the origin and the rope above it.
 */
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>A chunky black tyre with deep tread and a silver hub, hung face on by a rope knotted round it.</summary>
static class TyreItem
{
    public const string Model = "tyre";

    /// <summary>The state the tyre plays when it hits the loser's face.</summary>
    public const string Hit = "luntai_hit";

    const float Radius = 0.085f;
    const float Thickness = 0.042f;
    const int Treads = 22;
    static readonly Vector3 Centre = new(0, -0.15f, 0);

    public static GameObject Build()
    {
        (GameObject root, Transform model) = Hanging.Frame(Model);
        ItemKit.Part("Tyre", model, ItemKit.Shelved(Model, Sculpt));
        Hanging.Animate(root, 2.2f, Hanging.Hit(Hit, 0.62f));
        return root;
    }

    static Toy Sculpt()
    {
        // The ring and drums are made round the y axis. The quarter turn lays that axis along z,
        // and must come before the move to Centre.
        Matrix4x4 faceOn = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(Centre);
        var toy = new Toy()
            .Add(
                Surface.Ring(Radius, Thickness, 28, 8).Moved(Matrix4x4.CreateScale(1, 1.25f, 1) * faceOn),
                0x2A2833,
                0.25f
            )
            .Add(Surface.Drum(Radius - Thickness * 0.7f, -0.028f, 0.028f, 0.01f, 24).Moved(faceOn), 0xC9CED8, 0.8f)
            .Add(Surface.Drum(0.018f, -0.036f, 0.036f, 0.006f, 12).Moved(faceOn), 0x7E8494, 0.8f);
        // The bolts sit on the −z side alone, at −0.03, just proud of the hub's face at −0.028.
        for (int i = 0; i < 5; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 5);
            toy.Add(
                Surface.Egg(Centre + new Vector3(cos * 0.03f, sin * 0.03f, -0.03f), new(0.006f), 6),
                0x4A4F5E,
                0.7f
            );
        }
        for (int i = 0; i < Treads; i++)
        {
            float angle = i * MathF.Tau / Treads;
            (float sin, float cos) = MathF.SinCos(angle);
            // A block's middle is 0.1228 out and the tyre's edge 0.127, so each block is part sunk
            // and part proud.
            Vector3 at = Centre + new Vector3(cos, sin, 0) * (Radius + Thickness * 0.9f);
            toy.Add(
                Shapes.Cuboid(at, new(0.008f, 0.014f, Thickness * 1.1f), Matrix4x4.CreateRotationZ(angle + 0.35f)),
                0x1C1A24,
                0.2f
            );
        }
        // This gives −0.15 + 0.085 + 0.042 = −0.023; the rope ends at −0.033, inside the rubber,
        // so no gap shows.
        float top = Centre.Y + Radius + Thickness;
        toy.Add(ItemKit.Rod(new(0, -0.01f, 0), new(0, top - 0.01f, 0), 0.008f, 8), 0xD9B77A, 0.1f);
        toy.Add(
            Surface
                .Ring(0.03f, 0.008f, 14, 6)
                .Moved(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, top - Thickness, 0)),
            0xD9B77A,
            0.1f
        );
        return toy;
    }
}
