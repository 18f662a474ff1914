using System.Numerics;
using SkiaSharp;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A plump turkey on a platter held up on a brass cake stand, its breast at the pipe's mouth so that the fire pipe's
/// flames lick it; the bird's skin roasts from raw pink to golden, the frills, platter and garnish stay as they are.
/// </summary>
static class TurkeyItem
{
    public const string Model = "turkey";

    /// <summary>Lit vinyl whose "_Slide" browns the surface towards gold, where the plain one chars it.</summary>
    const string RoastShader = "Roast";

    /// <summary>Where the platter lies, under the bird.</summary>
    const float PlatterTop = 0.89f;

    /// <summary>The bird's middle, a little under the pipe's axis, so the flames, which rise, wash over its breast.</summary>
    static readonly Vector3 Bird = new(0, 1.03f, 0);

    /// <summary>The bird is modelled at a roaster's size and served larger, so that it reads across the stage.</summary>
    static readonly Matrix4x4 Served = Matrix4x4.CreateScale(1.3f, Bird);

    /// <summary>Raw skin: the roast browns it towards gold in the roasting shader.</summary>
    const uint Raw = 0xF7CDB8;

    const uint Brass = 0xE9B54E,
        China = 0xFAF6EE,
        Rim = 0x3C7BE0,
        Frill = 0xFFFFFF,
        Parsley = 0x3DBA4E,
        Tomato = 0xF0443A;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Stand", root.transform, ItemKit.Shelved(Model + "-stand", Stand));
        Transform meat = ItemKit.Part(
            "Bird",
            root.transform,
            ItemKit.Shelved(Model, Meat),
            material: new Material(RoastShader, Model)
        );
        ItemKit.Part("Frills", root.transform, ItemKit.Shelved(Model + "-frills", Frills));
        root.Add(new Turkey { m_MeshRenderer = meat.GetComponent<MeshRenderer>() });
        return root;
    }

    /// <summary>The drumsticks' bones end here, either side of the bird, pointing up and away from the fire.</summary>
    static Vector3 Knuckle(float side) => Bird + new Vector3(0.17f, 0.14f, side * 0.1f);

    static Toy Meat()
    {
        Solid body = Solid
            .Egg(Bird, new(0.155f, 0.095f, 0.125f))
            .Blend(Solid.Egg(Bird + new Vector3(-0.02f, 0.035f, 0), new(0.12f, 0.08f, 0.1f)), 0.05f)
            .Blend(Solid.Egg(Bird + new Vector3(-0.15f, 0.005f, 0), new(0.04f, 0.035f, 0.05f)), 0.04f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 thigh = Bird + new Vector3(0.085f, -0.01f, side * 0.085f);
            body = body.Blend(Solid.Egg(thigh, new(0.075f, 0.06f, 0.052f)), 0.035f)
                .Blend(Solid.Limb(thigh, 0.05f, Knuckle(side) - new Vector3(0.025f, 0.02f, 0), 0.022f), 0.03f)
                .Blend(Solid.Egg(Bird + new Vector3(-0.03f, 0.005f, side * 0.115f), new(0.07f, 0.04f, 0.03f)), 0.03f);
        }
        // A seam of darker crackling where the breast meets the legs, so the shape reads after roasting too.
        return new Toy().Add(body.Mesh(0.011f).Moved(Served), Raw, 0.55f, Crackle);
    }

    static Color Crackle(Vector3 p, Color c)
    {
        float ridge = MathF.Abs(MathF.Sin((p.X * 50 + p.Z * 30) * 1.3f)) * MathF.Abs(MathF.Sin(p.Z * 60));
        return Color.Lerp(c, Color.Rgb(0xE8A890).WithAlpha(c.a), ridge * 0.35f);
    }

    /// <summary>The paper frills on the drumsticks' bones.</summary>
    static Toy Frills()
    {
        var toy = new Toy();
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 end = Knuckle(side);
            Vector3 along = Vector3.Normalize(new Vector3(0.45f, 0.8f, side * 0.12f));
            toy.Add(ItemKit.Rod(end - along * 0.03f, end + along * 0.005f, 0.011f, 8).Moved(Served), 0xFFF3DE, 0.4f);
            Matrix4x4 aim = ItemKit.Aim(along) * Matrix4x4.CreateTranslation(end);
            toy.Add(
                Surface
                    .Lathe(
                        10,
                        new(0.014f, 0),
                        new(0.024f, 0.012f),
                        new(0.03f, 0.028f),
                        new(0.02f, 0.03f),
                        new(0.012f, 0.008f)
                    )
                    .Moved(aim * Served),
                Frill,
                0.3f
            );
        }
        return toy;
    }

    static Toy Stand()
    {
        var toy = new Toy()
            .Add(
                Surface.Lathe(
                    20,
                    new(0.17f, 0),
                    new(0.17f, 0.025f),
                    new(0.07f, 0.06f),
                    new(0.03f, 0.1f),
                    new(0.022f, 0.75f),
                    new(0.05f, 0.8f),
                    new(0.09f, PlatterTop - 0.035f),
                    new(0, PlatterTop - 0.03f)
                ),
                Brass,
                0.8f
            )
            .Add(Surface.Egg(new(0, 0.42f, 0), new(0.04f, 0.05f, 0.04f), 12), Brass, 0.8f)
            .Add(Surface.Drum(0.28f, PlatterTop - 0.03f, PlatterTop, 0.012f, 32), China, 0.7f)
            .Add(
                Surface.Ring(0.275f, 0.01f, 32, 6).Moved(Matrix4x4.CreateTranslation(0, PlatterTop - 0.004f, 0)),
                Rim,
                0.7f
            );
        // Parsley and cherry tomatoes round the bird.
        for (int i = 0; i < 7; i++)
        {
            float angle = MathF.PI * (0.15f + i * 0.24f);
            (float sin, float cos) = MathF.SinCos(angle);
            var at = new Vector3(cos * 0.23f, PlatterTop + 0.012f, -sin * 0.2f);
            if (i % 2 == 0)
                toy.Add(Surface.Egg(at, new(0.032f, 0.016f, 0.028f), 8), Parsley, 0.2f);
            else
                toy.Add(Surface.Egg(at + new Vector3(0, 0.008f, 0), new(0.02f), 10), Tomato, 0.8f);
        }
        return toy;
    }

    public const string Icon = "special_turkey";

    /// <summary>The level strip's picture: a golden bird with its frilled legs up, on its platter.</summary>
    public static void PaintIcon(SKCanvas canvas)
    {
        using (SKPath plate = Ink.Oval(50, 74, 42, 12))
            Ink.Part(canvas, plate, Color.Rgb(China), 4);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            using SKPath leg = Ink.Oval(50 + side * 24, 50, 13, 17);
            Ink.Part(canvas, leg, Color.Rgb(0xD9893A), 4);
            using SKPath bone = Ink.Poly(false, (50 + side * 28, 40), (50 + side * 36, 22));
            Ink.Line(canvas, bone, Color.Rgb(0xFFF3DE), 7, 3);
            using SKPath frill = Ink.Circle(50 + side * 37, 20, 7);
            Ink.Part(canvas, frill, Color.Rgb(Frill), 3);
        }
        using (SKPath body = Ink.Oval(50, 56, 32, 22))
            Ink.Shaded(canvas, body, Color.Rgb(0xF0B04E), Color.Rgb(0xC9702E), 4);
        using SKPath shine = Ink.Oval(42, 46, 11, 5);
        using SKPaint gloss = SpritePainter.Fill(Color.white.WithAlpha(0.6f));
        canvas.DrawPath(shine, gloss);
    }
}
