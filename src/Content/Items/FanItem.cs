using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Items;

/// <summary>
/// The electric blower the machine buff hands the leader, held at the mouth: a mouthpiece at its origin, a hose
/// down to the motor and a caged fan below it that blows along +z, down the pipe. "Blades" turn about their own right
/// axis, which runs along that +z. The broken one has a buckled cage, a snapped blade and scorch on the motor.
/// </summary>
static class FanItem
{
    public const string Model = "fengji";
    public const string BrokenModel = "fengji_broken";
    public const string Blades = "Blades";

    const uint Body = 0x39B7FF;
    const uint Trim = 0xFFFFFF;
    const uint Cage = 0xE9EEF8;
    const float CageRadius = 0.12f;
    const int BladeCount = 4;

    static readonly Vector3 Hub = new(0, -0.23f, 0.34f);
    static readonly Vector3 Elbow = new(0, -0.07f, 0.12f);
    const uint Hose = 0x8C99AA;

    /// <summary>The ribs of a corrugated hose.</summary>
    static Color Ribs(Vector3 p, Color c) =>
        (int)MathF.Floor((p.Y + p.Z) / 0.016f + 100) % 2 == 0 ? Color.Rgb(0x6A7688).WithAlpha(c.a) : c;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, () => Housing(false)));
        ItemKit.Part("Cage", root.transform, ItemKit.Shelved(Model + "-cage", CageModel), outline: false, at: Hub);
        Transform blades = ItemKit.Part(
            Blades,
            root.transform,
            ItemKit.Shelved(Model + "-blades", () => BladeModel(BladeCount)),
            at: Hub,
            euler: new(0, -90, 0)
        );
        root.Add(new AirBlower { m_RoateTf = blades });
        return root;
    }

    public static GameObject BuildBroken()
    {
        var root = new GameObject(BrokenModel);
        ItemKit.Part("Model", root.transform, ItemKit.Shelved(BrokenModel, () => Housing(true)));
        Transform cage = ItemKit.Part(
            "Cage",
            root.transform,
            ItemKit.Shelved(Model + "-cage", CageModel),
            outline: false,
            at: Hub + new Vector3(0.02f, -0.02f, 0.02f),
            euler: new(14, 22, -9)
        );
        ItemKit.Part(
            Blades,
            root.transform,
            ItemKit.Shelved(BrokenModel + "-blades", () => BladeModel(BladeCount - 1)),
            at: Hub,
            euler: new(0, -90, 30)
        );
        // Too fine to ink: an outline would swallow the coil.
        ItemKit.Part("Spring", root.transform, ItemKit.Shelved(BrokenModel + "-spring", Spring), outline: false);
        // The cage hangs off one clip and rocks.
        ItemKit.Animate(
            root,
            new AnimationClip(ItemKit.Idle)
                .Looping()
                .Euler(
                    cage.name,
                    ItemKit.Wave(1.6f, 4, 14),
                    AnimationCurve.Constant(22),
                    ItemKit.Wave(1.6f, 6, -9, 0.25f)
                )
        );
        root.AddComponent<AirBlowerBroken>();
        return root;
    }

    static Toy Housing(bool broken)
    {
        // Soot over the top, where the smoke from the burnt-out motor rose, fading down the grip.
        Toy.Paint? scorch = broken
            ? (p, c) =>
                Color.Lerp(c, Color.Rgb(0x2B2233), Math.Clamp((p.Y - Hub.Y + 0.12f) * 6, 0, 0.8f)).WithAlpha(0.1f)
            : null;
        Vector3 motor = Hub + new Vector3(0, 0, -0.1f);
        var toy = new Toy()
            .Add(Surface.Egg(motor, new(0.06f, 0.06f, 0.07f), 10), Body, 0.6f, scorch)
            .Add(ItemKit.Rod(motor, Hub, 0.028f, 10), Body, 0.6f, scorch)
            // The mouthpiece and the hose that carries the breath down to the motor.
            .Add(ItemKit.Rod(new(0, 0, -0.01f), new(0, 0, 0.05f), 0.022f, 12), Trim, 0.6f)
            .Add(
                Surface
                    .Ring(0.022f, 0.008f, 12, 6)
                    .Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0, -0.01f)),
                0xFF4D7A,
                0.7f
            )
            .Add(ItemKit.Rod(new(0, 0, 0.05f), Elbow, 0.016f, 10), Hose, 0.3f, Ribs)
            .Add(Surface.Egg(Elbow, new(0.017f), 8), Hose, 0.3f)
            .Add(ItemKit.Rod(Elbow, motor + new Vector3(0, 0.04f, -0.03f), 0.017f, 10), Hose, 0.3f, Ribs)
            // A grip under the motor for the hands.
            .Add(
                ItemKit.Rod(motor + new Vector3(0, -0.04f, 0), motor + new Vector3(0, -0.2f, -0.03f), 0.03f, 10),
                Body,
                0.5f,
                scorch
            )
            .Add(Surface.Egg(motor + new Vector3(0, -0.2f, -0.03f), new(0.032f, 0.02f, 0.032f), 10), Body, 0.5f, scorch)
            .Add(Surface.Egg(motor + new Vector3(0, -0.08f, -0.035f), new(0.014f, 0.014f, 0.008f), 8), 0xFF4D5E, 0.8f);
        return toy;
    }

    /// <summary>A coil sprung out of the burst motor, leaning out to one side.</summary>
    static Toy Spring()
    {
        var toy = new Toy();
        Vector3 from = Hub + new Vector3(0.03f, 0.04f, -0.1f);
        const int Steps = 20;
        const float Turns = 4,
            Rise = 0.07f,
            Coil = 0.012f;
        Vector3 Point(int i)
        {
            float t = i / (float)Steps;
            (float sin, float cos) = MathF.SinCos(t * Turns * MathF.Tau);
            return from + new Vector3(cos * Coil + t * 0.03f, t * Rise, sin * Coil);
        }
        for (int i = 0; i < Steps; i++)
            toy.Add(ItemKit.Rod(Point(i), Point(i + 1), 0.0025f, 4), 0xC9CED8, 0.8f);
        return toy;
    }

    /// <summary>The guard round the blades, about its own origin: a rim front and back and bars across the face.</summary>
    static Toy CageModel()
    {
        Matrix4x4 faceOn = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var toy = new Toy()
            .Add(
                Surface.Ring(CageRadius, 0.01f, 24, 5).Moved(faceOn * Matrix4x4.CreateTranslation(0, 0, 0.055f)),
                Cage,
                0.8f
            )
            .Add(
                Surface.Ring(CageRadius, 0.008f, 24, 5).Moved(faceOn * Matrix4x4.CreateTranslation(0, 0, -0.04f)),
                Cage,
                0.8f
            )
            .Add(Surface.Drum(0.03f, 0.05f, 0.068f, 0.006f, 14).Moved(faceOn), Trim, 0.7f);
        for (int i = 0; i < 8; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 8);
            toy.Add(
                    ItemKit.Rod(
                        new(cos * 0.03f, sin * 0.03f, 0.06f),
                        new(cos * CageRadius, sin * CageRadius, 0.055f),
                        0.004f,
                        4
                    ),
                    Cage,
                    0.7f
                )
                .Add(
                    ItemKit.Rod(
                        new(cos * CageRadius, sin * CageRadius, 0.055f),
                        new(cos * CageRadius, sin * CageRadius, -0.04f),
                        0.004f,
                        4
                    ),
                    Cage,
                    0.7f
                );
        }
        return toy;
    }

    /// <summary>Pitched blades round a hub, turning about the x axis.</summary>
    static Toy BladeModel(int blades)
    {
        var toy = new Toy().Add(Surface.Egg(Vector3.Zero, new(0.03f, 0.028f, 0.028f), 12), Trim, 0.7f);
        for (int i = 0; i < blades; i++)
        {
            Matrix4x4 blade =
                Matrix4x4.CreateRotationY(0.45f)
                * Matrix4x4.CreateTranslation(0, 0.058f, 0)
                * Matrix4x4.CreateRotationX(i * MathF.Tau / BladeCount);
            toy.Add(Surface.Egg(Vector3.Zero, new(0.005f, 0.05f, 0.032f), 8).Moved(blade), 0xFF8A2E, 0.6f);
        }
        return toy;
    }
}
