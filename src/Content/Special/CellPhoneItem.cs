using System.Numerics;
using SkiaSharp;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A pinwheel charger on a pole at the pipe's mouth, turned half to the crowd, wired to a big phone on a side table:
/// the blown pinwheel spins and the battery on the phone's dark screen fills; a full battery pulses and gives way to
/// the lit screen's smiling face.
/// </summary>
static class CellPhoneItem
{
    public const string Model = "cell_phone";

    /// <summary>The pinwheel's hub, at the pipe's axis.</summary>
    static readonly Vector3 Hub = new(0.04f, ItemContent.MouthHeight, 0);

    /// <summary>The pinwheel faces between the pipe and the crowd, so both its air and its spin are seen.</summary>
    static readonly Vector3 FanEuler = new(0, -145, 0);

    const float TableX = 0.46f,
        TableTop = 0.66f;

    /// <summary>The phone, its screen and its battery are modelled at a phone's size and shown larger, as one.</summary>
    const float PhoneScale = 1.3f;

    static readonly Vector3 PhoneHalf = new(0.115f, 0.2f, 0.016f);
    static readonly Vector3 PhoneCentre = new(TableX, TableTop + PhoneHalf.Y * PhoneScale + 0.012f, 0);

    /// <summary>The screen's face, in the phone's own space: just in front of it, towards the camera.</summary>
    static readonly Vector3 ScreenAt = new(0, 0.005f, -PhoneHalf.Z - 0.002f);

    const float BatteryWidth = 0.12f,
        BatteryHeight = 0.06f;

    static readonly Color ScreenDark = new(0.1f, 0.11f, 0.2f, 1);

    const uint CaseColour = 0x7B5CFF,
        Pole = 0xF4F1FA,
        Wood = 0xC98A4B,
        Cable = 0x2E2A3A,
        Charge = 0x39E07A;

    const float PinwheelScale = 1.4f;

    static readonly uint[] BladeColours = [0xFF4D5E, 0xFFD84A, 0x2F8CFF, 0x2CC96B];

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Body", root.transform, ItemKit.Shelved(Model + "-body", Body));
        Transform fan = ItemKit.Part(
            "Fan",
            root.transform,
            ItemKit.Shelved(Model + "-fan", Pinwheel),
            at: Hub,
            euler: FanEuler
        );
        Material dark = new(ItemKit.UnlitShader, Model + "-screen-dark") { color = ScreenDark };
        Material lit = new(ItemKit.UnlitShader, Model + "-screen-lit") { color = Color.white };
        Transform phone = ItemKit.Node("Phone", root.transform, PhoneCentre);
        phone.localScale = new Vector3(PhoneScale);
        ItemKit.Part("Case", phone, ItemKit.Shelved(Model + "-case", Case));
        Transform screen = ItemKit.Part(
            "Screen",
            phone,
            ItemKit.Shelved(Model + "-screen", Screen),
            outline: false,
            at: ScreenAt,
            material: dark
        );
        Transform battery = ItemKit.Node("Battery", phone, ScreenAt + new Vector3(0, 0, -0.004f));
        ItemKit.Part(
            "Frame",
            battery,
            ItemKit.Shelved(Model + "-battery", BatteryFrame),
            outline: false,
            material: ItemKit.Glow
        );
        // The bar grows to the right from the battery's inner left edge.
        Transform bar = ItemKit.Node("Schedule", battery, new(-BatteryWidth / 2 + 0.008f, 0, -0.001f));
        ItemKit.Part("Bar", bar, ItemKit.Shelved(Model + "-bar", Bar), outline: false, material: ItemKit.Glow);
        Animator animator = BatteryClips.Animate(battery.gameObject);
        root.Add(
            new CellPhone
            {
                m_Fan = fan,
                m_LightPageGo = screen.gameObject,
                m_BatteryGo = battery.gameObject,
                m_BatterySchedule = bar,
                m_Materials = [dark, lit],
                m_BatteryAnimator = animator,
            }
        );
        return root;
    }

    static Toy Body()
    {
        float back = PhoneCentre.Z + PhoneHalf.Z * PhoneScale;
        var toy = new Toy()
            // The pinwheel's pole and foot.
            .Add(Surface.Lathe(16, new(0.09f, 0), new(0.09f, 0.02f), new(0.03f, 0.05f), new(0, 0.055f)), Pole, 0.7f)
            .Add(ItemKit.Rod(new(Hub.X, 0.03f, 0), Hub + new Vector3(0, -0.02f, 0.02f), 0.012f), Pole, 0.7f)
            .Add(Surface.Egg(Hub + new Vector3(0.03f, 0, 0.04f), new(0.035f, 0.03f, 0.035f), 10), Pole, 0.7f)
            // The side table.
            .Add(
                Surface
                    .Drum(0.16f, TableTop - 0.03f, TableTop, 0.01f, 26)
                    .Moved(Matrix4x4.CreateTranslation(TableX, 0, 0)),
                Wood,
                0.4f
            )
            .Add(
                Surface.Drum(0.025f, 0, TableTop - 0.03f, 0.005f, 10).Moved(Matrix4x4.CreateTranslation(TableX, 0, 0)),
                Wood,
                0.4f
            )
            .Add(Surface.Drum(0.12f, 0, 0.02f, 0.006f, 20).Moved(Matrix4x4.CreateTranslation(TableX, 0, 0)), Wood, 0.4f)
            // The easel the phone leans on.
            .Add(
                ItemKit.Rod(new(TableX - 0.07f, TableTop, back), new(TableX - 0.03f, PhoneCentre.Y, back), 0.009f),
                Cable,
                0.5f
            )
            .Add(
                ItemKit.Rod(new(TableX + 0.07f, TableTop, back), new(TableX + 0.03f, PhoneCentre.Y, back), 0.009f),
                Cable,
                0.5f
            );
        // The cable, from the pinwheel's motor down the pole, over the floor and up to the phone's foot.
        Vector3[] cable =
        [
            Hub + new Vector3(0.05f, -0.02f, 0.05f),
            new(Hub.X + 0.05f, 0.04f, 0.06f),
            new(TableX - 0.05f, 0.012f, 0.1f),
            new(TableX, 0.03f, 0.08f),
            new(TableX, TableTop - 0.03f, 0.1f),
            new(TableX, TableTop + 0.01f, back),
            PhoneCentre + new Vector3(0, -PhoneHalf.Y * PhoneScale + 0.01f, PhoneHalf.Z),
        ];
        BezierPath wire = BezierPath.Through(cable);
        const int Steps = 24;
        for (int i = 0; i < Steps; i++)
            toy.Add(
                ItemKit.Rod(wire.GetPoint(i / (float)Steps), wire.GetPoint((i + 1) / (float)Steps), 0.008f, 6),
                Cable,
                0.4f
            );
        return toy;
    }

    /// <summary>The phone in its case, about its own middle, with the earpiece over the screen.</summary>
    static Toy Case() =>
        new Toy()
            .Add(Solid.Box(Vector3.Zero, PhoneHalf, 0.035f).Mesh(0.012f), CaseColour, 0.6f)
            .Add(Surface.Egg(new(0, PhoneHalf.Y - 0.022f, -PhoneHalf.Z), new(0.022f, 0.006f, 0.004f), 8), Cable, 0.5f);

    /// <summary>Four curled blades in the pinwheel's own xy plane, its axle along its forward axis.</summary>
    static Toy Pinwheel()
    {
        var toy = new Toy().Add(Surface.Egg(new(0, 0, -0.01f), new(0.025f, 0.025f, 0.02f), 12), 0xFFFFFF, 0.8f);
        for (int i = 0; i < BladeColours.Length; i++)
        {
            Matrix4x4 turn = Matrix4x4.CreateRotationZ(i * MathF.Tau / BladeColours.Length);
            Solid blade = Solid
                .Egg(new(0.08f, 0.025f, 0), new(0.075f, 0.04f, 0.006f))
                .Moved(Matrix4x4.CreateRotationX(0.35f) * turn);
            // Modelled small and grown, so that the pinwheel is the size of the pipe's mouth.
            toy.Add(blade.Mesh(0.007f).Moved(Matrix4x4.CreateScale(PinwheelScale)), BladeColours[i], 0.5f);
        }
        return toy;
    }

    /// <summary>
    /// The screen's picture, drawn in full colour: the dark material all but hides it, the lit one shows it: a sky,
    /// a sun with a smile and a big tick.
    /// </summary>
    static Toy Screen()
    {
        Vector3 half = PhoneHalf - new Vector3(0.016f, 0.018f, PhoneHalf.Z - 0.001f);
        var toy = new Toy().Add(
            Shapes.Cuboid(Vector3.Zero, half),
            0xFFFFFF,
            0,
            (p, c) => Color.Lerp(Color.Rgb(0x7FE8FF), Color.Rgb(0x3C7BE0), (half.Y - p.Y) / (2 * half.Y))
        );
        Matrix4x4 faceOn = Matrix4x4.CreateRotationX(-MathF.PI / 2);
        toy.Add(
            Surface.Drum(0.06f, 0, 0.002f, 0, 24).Moved(faceOn * Matrix4x4.CreateTranslation(0, 0.04f, -0.002f)),
            0xFFD84A,
            0
        );
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            toy.Add(
                Surface
                    .Drum(0.008f, 0, 0.003f, 0, 10)
                    .Moved(faceOn * Matrix4x4.CreateTranslation(side * 0.02f, 0.055f, -0.004f)),
                0x2E2A3A,
                0
            );
        toy.Add(
            Surface
                .Ring(0.028f, 0.005f, 16, 4)
                .Moved(faceOn * Matrix4x4.CreateScale(1, 0.6f, 1) * Matrix4x4.CreateTranslation(0, 0.03f, -0.004f))
                .Without(Solid.Box(new(0, 0.05f, -0.004f), new(0.05f, 0.02f, 0.02f), 0)),
            0x2E2A3A,
            0
        );
        toy.Add(ItemKit.Rod(new(-0.045f, -0.09f, -0.004f), new(-0.015f, -0.12f, -0.004f), 0.01f, 6), 0xFFFFFF, 0)
            .Add(ItemKit.Rod(new(-0.015f, -0.12f, -0.004f), new(0.05f, -0.055f, -0.004f), 0.01f, 6), 0xFFFFFF, 0);
        return toy;
    }

    static Toy BatteryFrame()
    {
        const float T = 0.006f;
        float w = BatteryWidth / 2,
            h = BatteryHeight / 2;
        return new Toy()
            .Add(Shapes.Cuboid(new(0, h - T / 2, 0), new(w, T / 2, 0.001f)), 0xFFFFFF, 0)
            .Add(Shapes.Cuboid(new(0, -h + T / 2, 0), new(w, T / 2, 0.001f)), 0xFFFFFF, 0)
            .Add(Shapes.Cuboid(new(-w + T / 2, 0, 0), new(T / 2, h, 0.001f)), 0xFFFFFF, 0)
            .Add(Shapes.Cuboid(new(w - T / 2, 0, 0), new(T / 2, h, 0.001f)), 0xFFFFFF, 0)
            .Add(Shapes.Cuboid(new(w + 0.007f, 0, 0), new(0.007f, h * 0.45f, 0.001f)), 0xFFFFFF, 0);
    }

    /// <summary>The charge, from the battery's inner left edge to its right at full scale.</summary>
    static Toy Bar()
    {
        float length = BatteryWidth - 0.016f;
        return new Toy().Add(
            Shapes.Cuboid(new(length / 2, 0, 0), new(length / 2, BatteryHeight / 2 - 0.01f, 0.001f)),
            Charge,
            0
        );
    }

    public const string Icon = "special_phone";

    /// <summary>The picture's shrink, about the middle of the phone's foot.</summary>
    const float IconShrink = 0.82f;

    static readonly Vector2 IconFoot = new(56, 92);

    /// <summary>The level strip's picture: a phone with a charging battery and a pinwheel beside it.</summary>
    public static void PaintIcon(SKCanvas canvas)
    {
        // Drawn smaller than its square and set on its foot, so that the tall phone keeps clear of the captions that
        // ride on the picture's top edge, as the other items' pictures do.
        canvas.Save();
        canvas.Translate(IconFoot.X, IconFoot.Y);
        canvas.Scale(IconShrink);
        canvas.Translate(-IconFoot.X, -IconFoot.Y);
        using (SKPath phone = Ink.Box(34, 8, 78, 92, 10))
            Ink.Part(canvas, phone, Color.Rgb(CaseColour), 4);
        using (SKPath screen = Ink.Box(40, 16, 72, 82, 4))
            Ink.Part(canvas, screen, Color.Rgb(0x1E2340), 0);
        using (SKPath frame = Ink.Box(45, 42, 65, 56, 2))
            Ink.Part(canvas, frame, Color.white, 0);
        using (SKPath charge = Ink.Box(47, 44, 58, 54, 1))
            Ink.Part(canvas, charge, Color.Rgb(Charge), 0);
        // The pinwheel over the phone's corner: four petals, each a triangle from the hub curled to one side.
        for (int i = 0; i < BladeColours.Length; i++)
        {
            float angle = i * MathF.Tau / BladeColours.Length + 0.4f;
            (float sin, float cos) = MathF.SinCos(angle);
            (float sin2, float cos2) = MathF.SinCos(angle + 0.9f);
            using SKPath blade = Ink.Trace(b =>
            {
                b.MoveTo(24, 34);
                b.LineTo(24 + cos * 22, 34 + sin * 22);
                b.QuadTo(24 + cos2 * 22, 34 + sin2 * 22, 24 + cos2 * 9, 34 + sin2 * 9);
                b.Close();
            });
            Ink.Part(canvas, blade, Color.Rgb(BladeColours[i]), 3);
        }
        using (SKPath hub = Ink.Circle(24, 34, 4))
            Ink.Part(canvas, hub, Color.white, 2);
        canvas.Restore();
    }
}
