/*
 * Builds the wind turbine as a tree of parts and, separately, paints its flat icon. Build passes
 * the mesh methods to ItemKit.Shelved under keys made from Model, places the results under one
 * root, and hands the parts that change in play to a WindPower component. Body models the tower,
 * lamp post and cables in the root's space, while the rotor, casing, charge, bulb and halo are
 * modelled about their own origins and placed by Build. The two sides meet only through the shared
 * position constants, so a part should be moved by changing its constant. PaintIcon works in
 * canvas units and shares just the colours.
 */
using System.Numerics;
using SkiaSharp;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A little wind turbine on a white tower, its rotor at the pipe's mouth and turned half to the crowd, wired to a
/// big battery with a window that shows its charge and to a street lamp: a full battery pulses and the lamp lights.
/// </summary>
static class WindTurbineItem
{
    public const string Model = "wind_turbine";

    const float TowerX = 0.12f;

    /// <summary>The rotor's hub, at the pipe's axis.</summary>
    static readonly Vector3 Hub = new(TowerX - 0.05f, ItemContent.MouthHeight, -0.04f);

    /// <summary>The rotor faces between the pipe and the crowd, so both its air and its spin are seen.</summary>
    static readonly Vector3 RotorEuler = new(0, -140, 0);

    /// <summary>
    /// Measured from the rotor's axis; the blade's widest point (35% out) and its red tip (from 80%
    /// out) scale with it.
    /// </summary>
    const float BladeLength = 0.3f;

    /// <summary>
    /// The casing spans x from 0.31 to 0.49, and the cables in Body end at exactly those two sides.
    /// </summary>
    const float BatteryX = 0.4f,
        BatteryRadius = 0.09f,
        BatteryHeight = 0.4f;

    /// <summary>The window in the battery's face, where the charge rises.</summary>
    const float WindowBottom = 0.05f,
        WindowHeight = 0.29f;

    const float LampX = 0.62f,
        LampHeight = 0.8f;

    /// <summary>
    /// Hangs at (0.55, 0.73, 0), beside and below the post's top; the arm, the shade, the bulb and
    /// the halo are all placed from it.
    /// </summary>
    static readonly Vector3 Bulb = new(LampX - 0.07f, LampHeight - 0.07f, 0);

    const uint Tower = 0xF4F1FA,
        Tip = 0xFF4D5E,
        Casing = 0x3A3550,
        Charge = 0x39E07A,
        Copper = 0xE8A04A,
        Post = 0x2E2A3A,
        Cable = 0x2E2A3A;

    static readonly Color GlassOff = Color.Rgb(0xD8DCE6);
    static readonly Color GlassOn = Color.Rgb(0xFFE36B);

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Body", root.transform, ItemKit.Shelved(Model + "-body", Body));
        Transform rotor = ItemKit.Part(
            "Rotor",
            root.transform,
            ItemKit.Shelved(Model + "-rotor", Rotor),
            at: Hub,
            euler: RotorEuler
        );
        // A bare node on the battery's axis at ground level, so the casing and the charge beneath
        // it use coordinates relative to the battery.
        Transform battery = ItemKit.Node("Battery", root.transform, new(BatteryX, 0, 0));
        ItemKit.Part("Casing", battery, ItemKit.Shelved(Model + "-battery", BatteryCasing));
        // The node sits at the window's foot because the charge mesh starts at y = 0: stretching
        // the node upwards keeps the foot in place. At z = -0.094 it lies just in front of the
        // casing's face at -0.09, clear of the dark lining behind.
        Transform charge = ItemKit.Node("Charge", battery, new(0, WindowBottom, -BatteryRadius - 0.004f));
        ItemKit.Part(
            "Level",
            charge,
            ItemKit.Shelved(Model + "-charge", ChargeLevel),
            outline: false,
            material: ItemKit.Glow
        );
        Animator animator = BatteryClips.Animate(battery.gameObject);
        // Off is shaded by the scene's toon shader and on is unlit, so the lit bulb keeps its full
        // colour whatever the lighting.
        Material off = new(ItemKit.ToonShader, Model + "-bulb-off") { color = GlassOff };
        Material on = new(ItemKit.UnlitShader, Model + "-bulb-on") { color = GlassOn };
        Transform light = ItemKit.Part(
            "Light",
            root.transform,
            ItemKit.Shelved(Model + "-bulb", BulbModel),
            at: Bulb,
            material: off
        );
        Material glow = new(ItemKit.UnlitShader, Model + "-glow") { color = GlassOn.WithAlpha(0.45f) };
        Transform halo = ItemKit.Part(
            "PointLight",
            root.transform,
            ItemKit.Shelved(Model + "-halo", Halo),
            outline: false,
            at: Bulb,
            material: glow
        );
        // The field m_Battery takes the charge node, not the battery node, which only the animator
        // was made from. In m_LightMaterials the off material comes first, and it is the same one
        // the bulb starts with.
        root.Add(
            new WindPower
            {
                m_Fan = rotor,
                m_Light = light.gameObject,
                m_PointLight = halo.gameObject,
                m_Battery = charge,
                m_LightMaterials = [off, on],
                m_BatteryAnimator = animator,
            }
        );
        return root;
    }

    /// <summary>
    /// The cables are added to the same toy, so everything here becomes one mesh that cannot move
    /// apart. The nacelle is turned by RotorEuler like the rotor, so a new angle swings both
    /// together. The lamp's arm ends 0.06 above the bulb's middle, inside the shade, which reaches
    /// 0.067 above it.
    /// </summary>
    static Toy Body()
    {
        var toy = new Toy()
            .Add(
                Surface
                    .Lathe(
                        18,
                        new(0.09f, 0),
                        new(0.09f, 0.03f),
                        new(0.04f, 0.05f),
                        new(0.016f, Hub.Y - 0.02f),
                        new(0, Hub.Y)
                    )
                    .Moved(Matrix4x4.CreateTranslation(TowerX, 0, 0)),
                Tower,
                0.6f
            )
            // The nacelle behind the hub, pointing into the wind.
            .Add(
                Solid
                    .Limb(
                        Hub,
                        0.035f,
                        Hub + Vector3.Transform(new Vector3(0, 0, -0.12f), MathX.Euler(RotorEuler)),
                        0.03f
                    )
                    .Mesh(0.01f),
                Tower,
                0.6f
            )
            // The lamp post with its arm.
            .Add(
                Surface
                    .Lathe(
                        14,
                        new(0.06f, 0),
                        new(0.06f, 0.02f),
                        new(0.014f, 0.04f),
                        new(0.012f, LampHeight),
                        new(0, LampHeight + 0.01f)
                    )
                    .Moved(Matrix4x4.CreateTranslation(LampX, 0, 0)),
                Post,
                0.6f
            )
            .Add(ItemKit.Rod(new(LampX, LampHeight, 0), Bulb + new Vector3(0, 0.06f, 0), 0.01f), Post, 0.6f)
            .Add(
                Surface
                    .Lathe(14, new(0.04f, -0.01f), new(0.035f, 0.01f), new(0.015f, 0.03f), new(0, 0.032f))
                    .Moved(Matrix4x4.CreateTranslation(Bulb + new Vector3(0, 0.035f, 0))),
                Post,
                0.6f
            );
        Cables(
            toy,
            [
                new(TowerX, 0.02f, -0.05f),
                new(BatteryX - 0.15f, 0.01f, -0.1f),
                new(BatteryX - BatteryRadius, 0.04f, -0.03f),
            ]
        );
        Cables(
            toy,
            [new(BatteryX + BatteryRadius, 0.04f, -0.03f), new(LampX - 0.08f, 0.01f, -0.08f), new(LampX, 0.03f, -0.03f)]
        );
        return toy;
    }

    /// <summary>
    /// Adds the wire to the given toy in place, as a chain of straight rods along a curve.
    /// Neighbouring rods share an end point, so there are no gaps. The float cast matters: in whole
    /// numbers i / 14 would be 0 for each i, and the wire would collapse.
    /// </summary>
    static void Cables(Toy toy, Vector3[] through)
    {
        BezierPath wire = BezierPath.Through(through);
        const int Steps = 14;
        for (int i = 0; i < Steps; i++)
            toy.Add(
                ItemKit.Rod(wire.GetPoint(i / (float)Steps), wire.GetPoint((i + 1) / (float)Steps), 0.008f, 6),
                Cable,
                0.4f
            );
    }

    /// <summary>Three long blades in the rotor's own xy plane about a pointed hub, its axle along its forward axis.</summary>
    static Toy Rotor()
    {
        // The lathe turns its profile about y, so a quarter turn about x lays the hub along z, the
        // axle.
        var toy = new Toy().Add(
            Surface
                .Lathe(14, new(0, -0.03f), new(0.035f, -0.02f), new(0.03f, 0.02f), new(0, 0.05f))
                .Moved(Matrix4x4.CreateRotationX(-MathF.PI / 2)),
            Tower,
            0.8f
        );
        for (int i = 0; i < 3; i++)
        {
            // Order matters: each blade first leans 0.25 radians out of the xy plane, then spins
            // to 0, 120 or 240 degrees, so the three lean alike along the axle. A tip ends about
            // 0.074 off the plane and 0.29 from the axle.
            Matrix4x4 turn = Matrix4x4.CreateRotationX(0.25f) * Matrix4x4.CreateRotationZ(i * MathF.Tau / 3);
            // Two limbs swell from 0.022 to 0.03 and taper to 0.01. The box takes half extents, so
            // it is longer and wider than the limbs and trims only their thickness, to 0.009
            // either side.
            Solid blade = Solid
                .Limb(new(0, 0.02f, 0), 0.022f, new(0, BladeLength * 0.35f, 0), 0.03f)
                .Blend(Solid.Limb(new(0, BladeLength * 0.35f, 0), 0.03f, new(0, BladeLength, 0), 0.01f), 0.02f)
                .Intersect(Solid.Box(new(0, BladeLength / 2, 0), new(0.05f, BladeLength, 0.009f), 0.004f), 0.004f)
                .Moved(turn);
            // The blade is turned before it is meshed, but turning about the origin keeps
            // distances, so one test, beyond 0.24 from the hub, paints the tips of all three.
            toy.Add(
                blade.Mesh(0.008f),
                Tower,
                0.6f,
                (p, c) => p.Length() > BladeLength * 0.8f ? Color.Rgb(Tip).WithAlpha(c.a) : c
            );
        }
        return toy;
    }

    static Toy BatteryCasing()
    {
        // The casing's face is open where the window is, so the charge inside shows.
        Solid window = Solid.Box(
            new(0, WindowBottom + WindowHeight / 2, -BatteryRadius),
            new(0.042f, WindowHeight / 2, 0.03f),
            0.01f
        );
        // The window cuts from y = 0.05 to 0.34. The dark inner drum runs from 0.02 to 0.35, past
        // both ends, so no gap shows behind the charge.
        return new Toy()
            .Add(Surface.Drum(BatteryRadius, 0, BatteryHeight, 0.012f, 26).Without(window, 0.0f), Casing, 0.7f)
            .Add(
                Surface.Drum(BatteryRadius * 0.92f, 0.02f, WindowBottom + WindowHeight + 0.01f, 0.004f, 26),
                0x1E1B2A,
                0.2f
            )
            .Add(Surface.Drum(0.03f, BatteryHeight, BatteryHeight + 0.03f, 0.006f, 14), Copper, 0.9f)
            .Add(
                Surface
                    .Ring(BatteryRadius + 0.002f, 0.006f, 26, 6)
                    .Moved(Matrix4x4.CreateTranslation(0, BatteryHeight - 0.05f, 0)),
                Copper,
                0.9f
            );
    }

    /// <summary>The charge in the window, from its foot up, which the blowing raises.</summary>
    static Toy ChargeLevel() =>
        new Toy().Add(Shapes.Cuboid(new(0, WindowHeight / 2, 0), new(0.036f, WindowHeight / 2, 0.002f)), Charge, 0);

    /// <summary>
    /// One white mesh serves both states; the grey or yellow comes from the material it wears.
    /// </summary>
    static Toy BulbModel() => new Toy().Add(Surface.Egg(Vector3.Zero, new(0.045f, 0.055f, 0.045f), 14), 0xFFFFFF, 0.8f);

    /// <summary>
    /// A ball of radius 0.13 that wholly encloses the bulb, seen through because its material has
    /// an alpha of 0.45.
    /// </summary>
    static Toy Halo() => new Toy().Add(Surface.Egg(Vector3.Zero, new(0.13f), 16), 0xFFFFFF, 0);

    public const string Icon = "special_wind";

    /// <summary>The level strip's picture: a turbine on its tower, a lit bulb beside it.</summary>
    public static void PaintIcon(SKCanvas canvas)
    {
        using (SKPath tower = Ink.Poly(true, (40, 94), (52, 94), (48, 40), (44, 40)))
            Ink.Part(canvas, tower, Color.Rgb(Tower), 3);
        for (int i = 0; i < 3; i++)
        {
            // Canvas y runs downwards, so minus a quarter turn points up; the extra 0.3 tips the
            // first blade right of upright, to about (57, 2).
            float angle = i * MathF.Tau / 3 - MathF.PI / 2 + 0.3f;
            (float sin, float cos) = MathF.SinCos(angle);
            using SKPath blade = Ink.Trace(b =>
            {
                // The base corners lie 5 units either side of the centre, square to the blade, and
                // the hub of radius 6, painted afterwards, covers them.
                b.MoveTo(46 - sin * 5, 36 + cos * 5);
                b.LineTo(46 + cos * 36, 36 + sin * 36);
                b.LineTo(46 + sin * 5, 36 - cos * 5);
                b.Close();
            });
            Ink.Part(canvas, blade, Color.Rgb(Tower), 3);
        }
        using (SKPath hub = Ink.Circle(46, 36, 6))
            Ink.Part(canvas, hub, Color.Rgb(Tip), 3);
        using (SKPath glow = Ink.Circle(82, 66, 14))
        using (SKPaint halo = Kits.Widgets.SpritePainter.Fill(Color.Rgb(0xFFF3A0).WithAlpha(0.7f)))
            canvas.DrawPath(glow, halo);
        using SKPath bulb = Ink.Circle(82, 66, 8);
        Ink.Part(canvas, bulb, GlassOn, 3);
    }
}
