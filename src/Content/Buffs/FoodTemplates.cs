using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Buffs;

/// <summary>
/// The three strengthening foods the leader holds up and eats, hand-sized: the duel's chilli, a little durian and a
/// fat bulb of garlic. Each names the burst its swallow gives at the mouth.
/// </summary>
static class FoodTemplates
{
    public const string Pepper = "food_pepper";
    public const string Durian = "food_durian";
    public const string Garlic = "food_garlic";

    /// <summary>Steam from a burnt mouth; a glow of power for the other two.</summary>
    const int SteamEffect = 1020;
    const int PowerGlowEffect = 1039;

    /// <summary>The durian's model hangs below its stalk: raised so that the hand holds it at its middle.</summary>
    static readonly Vector3 DurianCentre = new(0, 0.135f, 0);

    public static IEnumerable<(string, Func<GameObject>)> Templates =>
        [
            (
                Pepper,
                () => Food(Pepper, ItemKit.Shelved(PepperItem.Model, PepperItem.Sculpt), 2f, default, SteamEffect)
            ),
            (
                Durian,
                () =>
                    Food(
                        Durian,
                        ItemKit.Shelved(DurianItem.Model, DurianItem.Sculpt),
                        1.4f,
                        DurianCentre,
                        PowerGlowEffect
                    )
            ),
            (Garlic, () => Food(Garlic, ItemKit.Shelved(Garlic, GarlicBulb), 2.4f, default, PowerGlowEffect)),
        ];

    static GameObject Food(string name, Mesh mesh, float scale, Vector3 offset, int effectId)
    {
        var root = new GameObject(name);
        Transform holder = ItemKit.Node("Held", root.transform);
        holder.localScale = new Vector3(scale);
        ItemKit.Part("Model", holder, mesh, at: offset);
        // It trembles in the hand, eager to be eaten.
        ItemKit.Animate(
            root,
            new AnimationClip(ItemKit.Idle).Looping().Euler("Held", ItemKit.Wave(0.5f, 4), null, ItemKit.Wave(0.7f, 6))
        );
        root.Add(new StrengthenFood { effectId = effectId });
        return root;
    }

    /// <summary>A plump white bulb in cloves, its skin streaked with violet, tapering to a dry papery tip.</summary>
    static Toy GarlicBulb()
    {
        const int Cloves = 7;
        var toy = new Toy();
        for (int i = 0; i < Cloves; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Cloves);
            var side = new Vector3(cos * 0.024f, 0, sin * 0.024f);
            toy.Add(
                Surface.Egg(side, new(0.03f, 0.04f, 0.03f), 12),
                0xF6F0E4,
                0.35f,
                (p, c) => p.Y < -0.01f ? Color.Lerp(c, Color.Rgb(0xC79BD6), 0.5f).WithAlpha(c.a) : c
            );
        }
        toy.Add(Surface.Egg(Vector3.Zero, new(0.034f, 0.044f, 0.034f), 14), 0xFBF7EE, 0.3f)
            .Add(ItemKit.Cone(new(0, 0.03f, 0), new(0.004f, 0.075f, 0), 0.016f, 8), 0xE8DCC0, 0.2f)
            .Add(Surface.Egg(new(0, -0.04f, 0), new(0.018f, 0.006f, 0.018f), 8), 0xB89B6A, 0.1f);
        return toy;
    }
}
