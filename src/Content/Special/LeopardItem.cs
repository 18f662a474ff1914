using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// An inflatable leopard, the kind that floats in a pool: a spotted golden vinyl skin lying flat on the floor, a hose
/// from the pipe's end in the valve at its rump, until it is blown up and stands on all fours, tail up, grinning.
/// </summary>
static class LeopardItem
{
    public const string Model = "leopard";

    const uint Gold = 0xFFB327;
    const uint Cream = 0xFFF0CF;
    const uint Spot = 0x5A3218;
    const uint Nose = 0x3A2230;

    /// <summary>The valve on the rump, where the hose goes in.</summary>
    static readonly Vector3 Valve = new(-0.4f, 0.52f, 0);

    /// <summary>The pipe's end, seen from where the level stands the leopard.</summary>
    static readonly Vector3 PipeEnd = new(-0.52f, ItemContent.MouthHeight, 0);

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Hose", root.transform, ItemKit.Shelved(Model + "-hose", Hose), outline: false);
        SpecialKit.Skin("Leopard", root.transform, SpecialKit.Morphing(Model, Sculpt));
        root.Add(new Leopard());
        return root;
    }

    /// <summary>The blown-up leopard, as its level strip icon and its outline show it.</summary>
    public static IEnumerable<(Mesh Mesh, Matrix4x4 At)> Parts() =>
        [(SpecialKit.Morphing(Model, Sculpt), Matrix4x4.Identity)];

    static Toy Hose()
    {
        var toy = new Toy().Add(
            Surface
                .Drum(PipeTemplates.Radius + 0.012f, -0.02f, 0.04f, 0.01f, 24)
                .Moved(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(PipeEnd)),
            0xFF5A8C,
            0.7f
        );
        return SpecialKit.Hose(
            toy,
            PipeEnd + new Vector3(0.04f, 0, 0),
            new(-0.2f, 1.0f, 0),
            Valve,
            0.026f,
            0xFF5A8C,
            0xFFFFFF
        );
    }

    /// <summary>The blown-up leopard, or with <paramref name="unblown"/> its skin spread flat on the floor.</summary>
    static Toy Sculpt(bool unblown)
    {
        Solid body = Solid
            .Egg(new(0, 0.5f, 0), new(0.4f, 0.19f, 0.18f))
            .Blend(Solid.Ball(new(0.42f, 0.72f, 0), 0.17f), 0.1f)
            .Blend(Solid.Egg(new(0.56f, 0.67f, 0), new(0.08f, 0.065f, 0.09f)), 0.04f);
        foreach (float x in (ReadOnlySpan<float>)[-0.24f, 0.24f])
        foreach (float z in (ReadOnlySpan<float>)[-0.1f, 0.1f])
            body = body.Blend(Solid.Limb(new(x, 0.45f, z), 0.075f, new(x + 0.02f, 0.05f, z * 1.1f), 0.06f), 0.05f);
        body = body.Blend(Solid.Limb(new(-0.36f, 0.56f, 0), 0.05f, new(-0.5f, 0.8f, 0), 0.035f), 0.04f)
            .Blend(Solid.Ball(new(-0.5f, 0.82f, 0), 0.04f), 0.03f);
        foreach (float z in (ReadOnlySpan<float>)[-0.1f, 0.1f])
            body = body.Blend(Solid.Ball(new(0.38f, 0.87f, z), 0.05f), 0.03f);
        var toy = new Toy()
            .Add(body.Mesh(0.032f), Gold, 0.7f, Spots)
            .Add(Surface.Egg(new(0.64f, 0.71f, 0), new(0.03f, 0.024f, 0.035f), 10), Nose, 0.8f)
            .Add(ItemKit.Rod(Valve, Valve + new Vector3(-0.035f, 0, 0), 0.028f, 10), 0xFFFFFF, 0.6f);
        Shapes.Eye(toy, new(0.52f, 0.78f, -0.1f), 0.042f, new(0.3f, 0, -1));
        Shapes.Eye(toy, new(0.52f, 0.78f, 0.1f), 0.042f, new(0.3f, 0, 1));
        return unblown ? toy.Reshaped(Flat) : toy;
    }

    /// <summary>Rosettes of dark spots over the gold, and a cream muzzle, chest and belly.</summary>
    static Color Spots(Vector3 p, Color c)
    {
        if ((p.X > 0.5f && p.Y < 0.72f) || p.Y < 0.36f && p.X > -0.3f && p.X < 0.3f && MathF.Abs(p.Z) < 0.1f)
            return Color.Rgb(Cream).WithAlpha(c.a);
        if (p.Y < 0.1f)
            return c;
        // A lattice of spots, each a ring with a gold middle.
        const float Cell = 0.11f;
        Vector3 cell = new(MathF.Round(p.X / Cell), MathF.Round(p.Y / Cell), MathF.Round(p.Z / Cell));
        Vector3 centre =
            cell * Cell + new Vector3(0.02f * MathF.Sin(cell.Y * 3 + cell.Z), 0, 0.02f * MathF.Cos(cell.X * 5));
        float d = Vector3.Distance(p, centre);
        return d < 0.036f && d > 0.016f ? Color.Rgb(Spot).WithAlpha(c.a) : c;
    }

    /// <summary>Flattened onto the floor and spread, in soft folds; the valve stays up on the hose.</summary>
    static Vector3 Flat(Vector3 p)
    {
        float fold = 0.01f * MathF.Sin(p.X * 33) * MathF.Cos(p.Z * 27);
        Vector3 flat = new(p.X * 1.05f, 0.02f + p.Y * 0.08f + fold, p.Z * 1.6f);
        float held = Math.Clamp((0.24f - Vector3.Distance(p, Valve)) / 0.16f, 0, 1);
        return Vector3.Lerp(flat, p, held);
    }
}
