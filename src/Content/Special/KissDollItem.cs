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

    static readonly Look Girl = new(0xFF7AB6, 0xFFFFFF, 0xFFC94A, 0.22f, true);
    static readonly Look Boy = new(0x3E7BFA, 0xFFD23A, 0x5A3218, 0, false);

    const float HeadRadius = 0.19f;
    const float HeadHeight = 1.56f;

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
        Vector3 neck = new(0, 1.3f, look.Lean * 0.45f);
        var toy = new Toy()
            .Add(Surface.Drum(0.22f, 0, 0.05f, 0.015f, 24), 0x8A5A33, 0.5f)
            .Add(
                Surface
                    .Lathe(
                        20,
                        new(0, 0.05f),
                        new(0.2f, 0.05f),
                        new(0.17f, 0.5f),
                        new(0.11f, 0.95f),
                        new(0.13f, 1.12f),
                        new(0, 1.2f)
                    )
                    .Moved(Lean(look.Lean * 0.3f)),
                look.Dress,
                0.5f,
                (p, c) => MathF.Abs(p.Y - 0.2f) < 0.03f ? Color.Rgb(look.Trim).WithAlpha(c.a) : c
            )
            .Add(ItemKit.Rod(new(0, 1.1f, look.Lean * 0.25f), neck, 0.055f, 10), Wood, 0.5f)
            .Add(Surface.Egg(head, new(HeadRadius, HeadRadius * 1.05f, HeadRadius), 18), Wood, 0.5f, Cheeks(head))
            // Puckered lips, pushed out for the kiss.
            .Add(
                Surface.Egg(head + new Vector3(0, -0.03f, HeadRadius + 0.01f), new(0.045f, 0.035f, 0.05f), 12),
                Lips,
                0.8f
            )
            .Add(
                Surface.Egg(
                    head + new Vector3(0, 0.09f, -0.02f),
                    new(HeadRadius * 1.04f, HeadRadius * 0.8f, HeadRadius * 1.04f),
                    16
                ),
                look.Hair,
                0.4f
            );
        if (look.Buns)
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                toy.Add(Surface.Egg(head + new Vector3(side * 0.16f, 0.14f, -0.05f), new(0.08f), 12), look.Hair, 0.4f);
        else
            toy.Add(
                Surface
                    .Drum(0.16f, 0, 0.02f, 0.006f, 18)
                    .Moved(Matrix4x4.CreateTranslation(head + new Vector3(0, 0.16f, 0.02f))),
                look.Trim,
                0.5f
            );
        // Arms reaching for the other.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 shoulder = new(side * 0.13f, 1.08f, look.Lean * 0.3f),
                hand = shoulder + new Vector3(side * 0.06f, 0.02f + look.Lean * 0.3f, 0.3f);
            toy.Add(ItemKit.Rod(shoulder, hand, 0.04f, 8), look.Dress, 0.5f)
                .Add(Surface.Egg(hand, new(0.045f), 8), Wood, 0.5f);
        }
        // Eyes closed, dreaming of the kiss: dark arcs on the face's side, which is what the camera sees.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            toy.Add(
                ItemKit.Rod(
                    head + new Vector3(side * 0.16f, 0.045f, 0.06f),
                    head + new Vector3(side * 0.14f, 0.03f, 0.13f),
                    0.012f,
                    6
                ),
                0x2A1E2E,
                0.5f
            );
        return toy;
    }

    /// <summary>A lean forward about the base, keeping the feet where they stand.</summary>
    static Matrix4x4 Lean(float by) => new(1, 0, 0, 0, 0, 1, by, 0, 0, 0, 1, 0, 0, 0, 0, 1);

    /// <summary>Round rosy cheeks on both sides of the face.</summary>
    static Toy.Paint Cheeks(Vector3 head) =>
        (p, c) =>
            MathF.Abs(MathF.Abs(p.X - head.X) - 0.15f) < 0.04f
            && MathF.Abs(p.Y - head.Y + 0.04f) < 0.04f
            && p.Z > head.Z + 0.03f
                ? Color.Rgb(0xFF8AA0).WithAlpha(c.a)
                : c;
}
