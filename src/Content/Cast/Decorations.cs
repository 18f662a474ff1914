using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Cast;

/// <summary>
/// The glasses, earrings and earphones a player can buy and wear. Each is modelled about its bind point for a round
/// head of size 1; the rig scales its binds to its own head, so one model fits everyone.
/// </summary>
public static class Decorations
{
    // Where the binds and the ears are on the round head, so that each piece is drawn against the head it sits on.
    static readonly Vector3 GlassesBind = HeadSculpt.GlassesPoint,
        EardropBind = HeadSculpt.EardropPoint,
        EarphoneBind = HeadSculpt.EarphonePoint,
        Ear = HeadSculpt.RoundEar;

    const uint Gold = 0xFFC53A,
        Lens = 0x1A1424,
        Pearl = 0xFFF6EA,
        Plastic = 0xFFFDF7,
        Cup = 0x2B2440,
        Cushion = 0xFF6A9A,
        GoggleRim = 0xFF8A2A,
        GoggleGlass = 0x5AE0FF,
        Strap = 0x2B2440;

    const float Shiny = 0.9f;
    const int RodSides = 8;

    /// <summary>The cell a star earring is meshed at: fine enough for its points.</summary>
    const float StarCell = 0.0075f;

    public static IReadOnlyList<Decoration> all { get; } =
    [
        new("specs", BindPoints.Glasses, Specs),
        new("shades", BindPoints.Glasses, Shades),
        new("goggles", BindPoints.Glasses, Goggles),
        new("hoop", BindPoints.Eardrop, Hoops),
        new("pearl", BindPoints.Eardrop, Pearls),
        new("stardrop", BindPoints.Eardrop, Stars),
        new("earbuds", BindPoints.Earphone, Earbuds),
        new("headphones", BindPoints.Earphone, Headphones),
    ];

    static readonly Static<Material> toon = new(() => new Material(FigureBuilder.ToonShader, "decoration"));
    static readonly Static<ModelCache<string, Mesh>> meshes = new(() =>
        new(model => all.First(d => d.model == model).sculpt().ToMesh(model))
    );

    /// <summary>Registers each decoration under its template path and models them all on workers.</summary>
    public static void Register()
    {
        foreach (Decoration decoration in all)
        {
            meshes.Value.Prepare(decoration.model);
            Resources.RegisterTemplate(decoration.templatePath, () => Build(decoration));
        }
    }

    static GameObject Build(Decoration decoration)
    {
        var root = new GameObject(decoration.model);
        // A worn or shown decoration is handed out and put back as a world object.
        root.AddComponent<TamberGame.Logic.Entity>();
        root.Add(
            new MeshRenderer
            {
                mesh = meshes.Value.Get(decoration.model),
                sharedMaterial = toon.Value,
                outline = true,
            }
        );
        return root;
    }

    /// <summary>Round wire frames left open, so the eyes still act through them.</summary>
    static Toy Specs()
    {
        var toy = new Toy();
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 lens = new(side * 0.12f, 0.005f, 0);
            toy.Add(
                Surface
                    .Ring(0.068f, 0.009f, 20, 6)
                    .Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(lens)),
                Gold,
                Shiny
            );
            toy.Add(Temple(side, 0.188f), Gold, Shiny);
        }
        toy.Add(Rod(new(-0.053f, 0.02f, 0.004f), new(0.053f, 0.02f, 0.004f), 0.008f), Gold, Shiny);
        return toy;
    }

    /// <summary>Big dark lenses under a bold bar.</summary>
    static Toy Shades()
    {
        var toy = new Toy();
        foreach (float side in (float[])[-1, 1])
        {
            toy.Add(Surface.Egg(new(side * 0.12f, 0, 0.004f), new(0.085f, 0.062f, 0.014f), 16), Lens, 1);
            toy.Add(Temple(side, 0.2f), Cup, 0.6f);
        }
        toy.Add(Rod(new(-0.21f, 0.05f, 0), new(0.21f, 0.05f, 0), 0.014f), Color.Rgb(0xE23A3A), 0.6f);
        return toy;
    }

    /// <summary>Swimming goggles: two deep lenses in bright rims, held by a strap round the back of the head.</summary>
    static Toy Goggles()
    {
        var toy = new Toy();
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 lens = new(side * 0.12f, 0, 0);
            toy.Add(Surface.Egg(lens, new(0.085f, 0.07f, 0.03f), 14), GoggleRim, 0.6f);
            toy.Add(Surface.Egg(lens + new Vector3(0, 0, 0.014f), new(0.068f, 0.054f, 0.022f), 14), GoggleGlass, 1);
        }
        toy.Add(Rod(new(-0.05f, 0, 0.01f), new(0.05f, 0, 0.01f), 0.012f), Strap, 0.4f);
        // The strap runs above the ears from one rim round the back of the head to the other.
        const int Segments = 12;
        const float Reach = 2.1f;
        Vector3 centre = new Vector3(0, 0.085f, -0.04f) - GlassesBind;
        Vector3 Around(int i)
        {
            (float sin, float cos) = MathF.SinCos(-Reach + 2 * Reach * i / Segments);
            return centre + new Vector3(0.33f * sin, 0, -0.275f * cos);
        }
        for (int i = 0; i < Segments; i++)
            toy.Add(Rod(Around(i), Around(i + 1), 0.014f), Strap, 0.4f);
        foreach (float side in (float[])[-1, 1])
            toy.Add(Rod(new(side * 0.2f, 0, -0.005f), Around(side < 0 ? 0 : Segments), 0.014f), Strap, 0.4f);
        return toy;
    }

    /// <summary>An arm from the frame's outer edge back over the ear.</summary>
    static Surface Temple(float side, float from) =>
        Rod(
            new(side * from, 0.02f, -0.005f),
            new Vector3(side * (Ear.X + 0.005f), Ear.Y + 0.06f, Ear.Z) - GlassesBind,
            0.007f
        );

    /// <summary>Gold hoops hanging from the lobes, side on to the camera, where the rivals face each other.</summary>
    static Toy Hoops()
    {
        var toy = new Toy();
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 lobe = Lobe(side);
            toy.Add(
                Surface
                    .Ring(0.036f, 0.0075f, 20, 6)
                    .Moved(
                        Matrix4x4.CreateRotationZ(MathF.PI / 2)
                            * Matrix4x4.CreateTranslation(lobe - new Vector3(0, 0.034f, 0))
                    ),
                Gold,
                Shiny
            );
        }
        return toy;
    }

    static Toy Pearls()
    {
        var toy = new Toy();
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 lobe = Lobe(side);
            toy.Add(Rod(lobe + new Vector3(0, 0.006f, 0), lobe - new Vector3(0, 0.03f, 0), 0.005f), Gold, Shiny);
            toy.Add(Surface.Egg(lobe - new Vector3(0, 0.052f, 0), new(0.024f), 12), Pearl, 1);
        }
        return toy;
    }

    /// <summary>Gold stars dangling from the lobes, face out to the side.</summary>
    static Toy Stars()
    {
        var toy = new Toy();
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 lobe = Lobe(side),
                centre = lobe - new Vector3(0, 0.06f, 0);
            toy.Add(Rod(lobe + new Vector3(0, 0.006f, 0), centre, 0.005f), Gold, Shiny);
            Solid star = Solid.Ball(centre, 0.022f);
            for (int i = 0; i < 5; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 5);
                star = star.Blend(
                    Solid.Limb(centre, 0.016f, centre + new Vector3(0, cos, sin) * 0.045f, 0.004f),
                    0.01f
                );
            }
            toy.Add(star.Mesh(StarCell), Gold, Shiny);
        }
        return toy;
    }

    /// <summary>Just outside the bottom of an ear, relative to the earring's bind.</summary>
    static Vector3 Lobe(float side) => new Vector3(side * (Ear.X + 0.012f), Ear.Y - 0.058f, Ear.Z) - EardropBind;

    /// <summary>White buds in the ears with their stems hanging down.</summary>
    static Toy Earbuds()
    {
        var toy = new Toy();
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 bud = new Vector3(side * (Ear.X + 0.04f), Ear.Y, Ear.Z + 0.01f) - EarphoneBind;
            toy.Add(Surface.Egg(bud, new(0.026f, 0.03f, 0.03f), 12), Plastic, Shiny);
            toy.Add(
                Rod(bud + new Vector3(0, -0.015f, 0.008f), bud + new Vector3(side * 0.004f, -0.1f, 0.02f), 0.01f),
                Plastic,
                Shiny
            );
        }
        return toy;
    }

    /// <summary>Padded cups over the ears, joined by a band round the back of the head, which clears any hat.</summary>
    static Toy Headphones()
    {
        var toy = new Toy();
        const int Segments = 10;
        Vector3 Band(int i)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / Segments);
            return new Vector3(cos * (Ear.X + 0.07f), Ear.Y - 0.06f - 0.12f * sin, Ear.Z - 0.3f * sin) - EarphoneBind;
        }
        foreach (float side in (float[])[-1, 1])
        {
            // A drum on its side, its face outwards, on a soft ring against the head.
            Matrix4x4 outwards = Matrix4x4.CreateRotationZ(-side * MathF.PI / 2);
            Vector3 inner = new Vector3(side * (Ear.X + 0.045f), Ear.Y, Ear.Z) - EarphoneBind;
            toy.Add(
                Surface.Drum(0.085f, 0, 0.05f, 0.018f).Moved(outwards * Matrix4x4.CreateTranslation(inner)),
                Cup,
                0.7f
            );
            toy.Add(Surface.Ring(0.062f, 0.022f).Moved(outwards * Matrix4x4.CreateTranslation(inner)), Cushion, 0.3f);
        }
        for (int i = 0; i < Segments; i++)
            toy.Add(Rod(Band(i), Band(i + 1), 0.016f), Cup, 0.7f);
        return toy;
    }

    /// <summary>A round rod from a to b with flat ends.</summary>
    static Surface Rod(Vector3 a, Vector3 b, float radius)
    {
        Vector3 axis = b - a;
        float length = axis.Length();
        Vector3 up = axis / length;
        Vector3 turnAxis = Vector3.Cross(Vector3.UnitY, up);
        float angle = MathF.Acos(Math.Clamp(up.Y, -1, 1));
        Matrix4x4 turn =
            turnAxis.LengthSquared() < 1e-8f
                ? (up.Y > 0 ? Matrix4x4.Identity : Matrix4x4.CreateRotationZ(MathF.PI))
                : Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(turnAxis), angle);
        return Surface
            .Lathe(RodSides, new(0, 0), new(radius, 0), new(radius, length), new(0, length))
            .Moved(turn * Matrix4x4.CreateTranslation(a));
    }
}
