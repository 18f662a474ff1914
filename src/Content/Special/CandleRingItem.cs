using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A tall iced cake on a turning stand at the pipe's end, with a ring of striped candles whose flames stand level
/// with the pipe, so that the one passing in front of its end is the one the breath can reach. Sugar pearls round the
/// icing show the stand turning even when every candle is out.
/// </summary>
static class CandleRingItem
{
    public const string Model = "candle_ring";
    public const string CandleModel = "candle";

    /// <summary>The cake's top, where the ring turns: a candle's flame, 0.2 above it, is level with the pipe.</summary>
    public const float TopHeight = ItemContent.MouthHeight - CandleLift - FlameMiddle;

    /// <summary>How high above the cake's top the ring puts each candle (its object, at the foot of its flame).</summary>
    const float CandleLift = 0.2f;

    /// <summary>How far above a candle's object the middle of its flame is.</summary>
    const float FlameMiddle = 0.03f;

    const float CakeRadius = 0.56f;
    const float CakeDepth = 0.16f;
    const float StemRadius = 0.07f;
    const float FootRadius = 0.3f;
    const int Pearls = 24;

    const float WaxRadius = 0.03f;

    /// <summary>A candle stands on the cake; its top is just below its object, where the wick begins.</summary>
    const float WaxTop = -0.03f;

    const int Bands = 5;

    /// <summary>
    /// The flame's mesh cell: the flame stands a finger high on screen, and a finer cell would spend thousands of
    /// triangles a candle on a shape no one can see more of.
    /// </summary>
    const float FlameCell = 0.007f;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Cake", root.transform, ItemKit.Shelved(Model, Cake));
        ItemKit.Part("Stand", root.transform, ItemKit.Shelved(Model + "-stand", Stand), outline: false);
        root.Add(new CandlePlatform { m_CandlePrefab = new Template(ItemContent.ItemFolder + CandleModel, Candle) });
        return root;
    }

    static GameObject Candle()
    {
        var root = new GameObject(CandleModel);
        ItemKit.Part("Wax", root.transform, ItemKit.Shelved(CandleModel, Wax));
        Transform fire = ItemKit.Node("Fire", root.transform, new(0, WaxTop + 0.012f, 0));
        ItemKit.Part("Flame", fire, ItemKit.Shelved(CandleModel + "-flame", Flame), material: ItemKit.Glow);
        ItemKit.Animate(
            root,
            new AnimationClip(ItemKit.Idle)
                .Looping()
                .Scale("Fire/Flame", ItemKit.Wave(0.35f, 0.08f, 1), ItemKit.Wave(0.27f, 0.16f, 1, 0.3f), null)
                .Euler("Fire/Flame", ItemKit.Wave(0.5f, 5), null, ItemKit.Wave(0.42f, 7, 0, 0.2f))
        );
        root.Add(new Candle { m_fire = fire.gameObject });
        return root;
    }

    /// <summary>A pillar in pastel bands, a drip of wax round its top and a dark wick.</summary>
    static Toy Wax()
    {
        uint[] colours = [0xFF7FA8, 0xFFF4E8];
        float bottom = -CandleLift,
            step = (WaxTop - bottom) / Bands;
        var toy = new Toy();
        for (int i = 0; i < Bands; i++)
            toy.Add(
                Surface.Drum(WaxRadius, bottom + i * step, bottom + (i + 1) * step, i == Bands - 1 ? 0.006f : 0, 14),
                colours[i % 2],
                0.5f
            );
        return toy.Add(Surface.Ring(WaxRadius - 0.002f, 0.005f, 14, 6).Moved(Lift(WaxTop - 0.004f)), 0xFFF4E8, 0.6f)
            .Add(ItemKit.Rod(new(0, WaxTop - 0.002f, 0), new(0.002f, WaxTop + 0.016f, 0), 0.0025f, 5), 0x2A2833, 0.1f);
    }

    /// <summary>
    /// A teardrop of flame on the wick, its foot the widest part: yellow-white at the wick, orange towards the tip,
    /// blended, as a flame is.
    /// </summary>
    static Toy Flame() =>
        new Toy().Add(
            Solid
                .Ball(new(0, 0.024f, 0), 0.024f)
                .Blend(Solid.Limb(new(0, 0.03f, 0), 0.019f, new(0, 0.085f, 0), 0.003f), 0.03f)
                .Mesh(FlameCell),
            0xFF7A1A,
            0,
            (p, tip) => Color.Lerp(Color.Rgb(0xFFF3A0), tip, MathX.Clamp01((p.Y - 0.01f) / 0.06f)).WithAlpha(tip.a)
        );

    /// <summary>A round cake with a wavy skirt of icing and a ring of sugar pearls.</summary>
    static Toy Cake()
    {
        var toy = new Toy()
            .Add(Surface.Drum(CakeRadius, -CakeDepth, -0.02f, 0.03f, 40), 0xFFC2D6, 0.35f)
            .Add(Surface.Drum(CakeRadius - 0.01f, -0.03f, 0, 0.025f, 40), 0xFFF8F0, 0.5f);
        for (int i = 0; i < Pearls; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Pearls);
            // Drips of icing between the pearls, long and short by turns.
            float length = i % 2 == 0 ? 0.07f : 0.045f;
            Vector3 rim = new(cos * (CakeRadius - 0.005f), -0.02f, sin * (CakeRadius - 0.005f));
            toy.Add(ItemKit.Rod(rim, rim - new Vector3(0, length, 0), 0.022f, 8), 0xFFF8F0, 0.5f);
            uint pearl =
                i % 3 == 0 ? 0x7FD6FFu
                : i % 3 == 1 ? 0xFFD23Fu
                : 0x9B7BFFu;
            toy.Add(
                Surface.Egg(new(cos * (CakeRadius - 0.04f), 0.012f, sin * (CakeRadius - 0.04f)), new(0.016f), 8),
                pearl,
                0.8f
            );
        }
        return toy;
    }

    /// <summary>A glass-white stand from the floor to the cake's bottom.</summary>
    static Toy Stand()
    {
        float floor = -TopHeight;
        return new Toy()
            .Add(Surface.Drum(CakeRadius + 0.04f, -CakeDepth - 0.025f, -CakeDepth, 0.01f, 40), 0xF4F1FA, 0.8f)
            .Add(Surface.Drum(StemRadius, floor + 0.03f, -CakeDepth - 0.02f, 0.012f, 16), 0xF4F1FA, 0.8f)
            .Add(
                Surface.Lathe(
                    24,
                    new(FootRadius, floor),
                    new(FootRadius, floor + 0.025f),
                    new(StemRadius + 0.03f, floor + 0.08f),
                    new(0, floor + 0.085f)
                ),
                0xF4F1FA,
                0.8f
            );
    }

    static Matrix4x4 Lift(float y) => Matrix4x4.CreateTranslation(0, y, 0);
}
