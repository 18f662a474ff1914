using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// Two life-size wooden dolls on turned bases: the girl leans in with her lips puckered and her arms out, and the
/// blown air slides her along to her shy sweetheart, who waits upright with his own lips ready. Each doll looks
/// along its own forward axis; the girl is the item, and her sweetheart is a prop the level stands beside her.
/// </summary>
static class KissDollItem
{
    public const string Model = "kiss_doll";

    /// <summary>The sweetheart, a prop below the game's model folder.</summary>
    public const string Partner = "kiss_doll_partner";

    const uint Wood = 0xE7B98A;
    const uint Lips = 0xFF2F5A;

    /// <summary>The look of one doll: its clothes, its hair, and how far its head leans in for the kiss.</summary>
    readonly record struct Look(uint Dress, uint Trim, uint Hair, float Lean, bool Buns);

    static readonly Look Girl = new(0xFF7AB6, 0xFFFFFF, 0xFFC94A, 0.2f, true);
    static readonly Look Boy = new(0x3E7BFA, 0xFFD23A, 0x5A3218, 0, false);

    const float HeadRadius = 0.22f;
    const float HeadHeight = 1.46f;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Doll", root.transform, ItemKit.Shelved(Model, () => Doll(Girl)));
        root.Add(new KissDoll());
        return root;
    }

    public static GameObject BuildPartner()
    {
        var root = new GameObject(Partner);
        ItemKit.Part("Doll", root.transform, ItemKit.Shelved(Partner, () => Doll(Boy)));
        return root;
    }

    /// <summary>The two dolls' heads meeting in the kiss, as the level strip icon shows them.</summary>
    public static IEnumerable<(Mesh Mesh, Matrix4x4 At)> Parts() =>
        [
            (ItemKit.Shelved(Model, () => Doll(Girl)), Matrix4x4.CreateRotationY(MathF.PI / 2)),
            (
                ItemKit.Shelved(Partner, () => Doll(Boy)),
                Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.65f, 0, 0)
            ),
        ];

    static Toy Doll(Look look)
    {
        Vector3 head = new(0, HeadHeight, look.Lean);
        Matrix4x4 body = Lean(look.Lean / HeadHeight);
        Vector3 Bent(Vector3 p) => Vector3.Transform(p, body);
        var toy = new Toy()
            .Add(Surface.Drum(0.21f, 0, 0.05f, 0.018f, 24), 0x8A5A33, 0.5f)
            .Add(
                Surface
                    .Lathe(
                        22,
                        new(0, 0.05f),
                        new(0.2f, 0.05f),
                        new(0.2f, 0.12f),
                        new(0.14f, 0.55f),
                        new(0.1f, 0.9f),
                        new(0.12f, 1.08f),
                        new(0.06f, 1.16f),
                        new(0, 1.17f)
                    )
                    .Moved(body),
                look.Dress,
                0.5f,
                (p, c) => p.Y > 0.12f && p.Y < 0.17f ? Color.Rgb(look.Trim).WithAlpha(c.a) : c
            )
            .Add(ItemKit.Rod(Bent(new(0, 1.14f, 0)), head - new Vector3(0, 0.18f, 0), 0.05f, 10), Wood, 0.5f)
            .Add(Surface.Egg(head, new(HeadRadius), 20), Wood, 0.5f, Cheeks(head))
            // A button nose, and puckered lips pushed out for the kiss.
            .Add(Surface.Egg(head + new Vector3(0, 0.03f, HeadRadius - 0.005f), new(0.03f), 10), 0xE79C72, 0.5f)
            .Add(
                Surface.Egg(head + new Vector3(0, -0.06f, HeadRadius + 0.005f), new(0.04f, 0.032f, 0.05f), 12),
                Lips,
                0.8f
            )
            // Hair over the crown and the back of the head, leaving the face and its sides bare.
            .Add(
                Surface.Egg(
                    head + new Vector3(0, 0.07f, -0.06f),
                    new(HeadRadius * 1.04f, HeadRadius * 0.85f, HeadRadius * 0.95f),
                    18
                ),
                look.Hair,
                0.45f
            );
        if (look.Buns)
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                toy.Add(
                    Surface.Egg(head + new Vector3(side * 0.15f, 0.16f, -0.06f), new(0.085f), 12),
                    look.Hair,
                    0.45f
                );
            toy.Add(Surface.Egg(head + new Vector3(0, 0.2f, -0.1f), new(0.05f, 0.035f, 0.03f), 10), 0xE8345C, 0.6f);
        }
        else
            // A little quiff over the brow, and a bow tie.
            toy.Add(Surface.Egg(head + new Vector3(0, 0.17f, 0.1f), new(0.07f, 0.05f, 0.09f), 12), look.Hair, 0.45f)
                .Add(Surface.Egg(Bent(new(0, 1.13f, 0.1f)), new(0.08f, 0.035f, 0.02f), 10), look.Trim, 0.6f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Puffed sleeves, and arms reaching for the other doll.
            Vector3 shoulder = Bent(new(side * 0.13f, 1.06f, 0)),
                hand = shoulder + new Vector3(side * 0.02f, 0.06f, 0.26f);
            toy.Add(Surface.Egg(shoulder, new(0.065f), 12), look.Trim, 0.5f)
                .Add(ItemKit.Rod(shoulder, hand, 0.035f, 8), Wood, 0.5f)
                .Add(Surface.Egg(hand, new(0.042f), 8), Wood, 0.5f);
            // Eyes shut, dreaming of the kiss: dark arcs on either side of the face, which is what the camera sees.
            Vector3 OnFace(float x, float y, float z) =>
                head + Vector3.Normalize(new(side * x, y, z)) * (HeadRadius + 0.004f);
            Vector3 corner = OnFace(0.8f, 0.02f, 0.3f),
                lid = OnFace(0.8f, 0.1f, 0.5f),
                end = OnFace(0.74f, 0.02f, 0.7f);
            toy.Add(ItemKit.Rod(corner, lid, 0.011f, 6), 0x2A1E2E, 0.5f)
                .Add(ItemKit.Rod(lid, end, 0.011f, 6), 0x2A1E2E, 0.5f);
        }
        return toy;
    }

    /// <summary>A lean forward about the base, keeping the feet where they stand.</summary>
    static Matrix4x4 Lean(float by) => new(1, 0, 0, 0, 0, 1, by, 0, 0, 0, 1, 0, 0, 0, 0, 1);

    /// <summary>Round rosy cheeks on both sides of the face, below the eyes.</summary>
    static Toy.Paint Cheeks(Vector3 head) =>
        (p, c) =>
            Vector2.Distance(new(p.Y, p.Z), new(head.Y - 0.07f, head.Z + 0.1f)) < 0.045f
                ? Color.Rgb(0xFF8AA0).WithAlpha(c.a)
                : c;
}
