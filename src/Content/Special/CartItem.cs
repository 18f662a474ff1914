using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A red wagon on four yellow wheels, standing on the floor at the pipe's end, with a mast at its back whose bellied
/// sail hangs in front of the pipe and catches the air; each wheel has a star of spokes, so that it is plain when
/// they roll.
/// </summary>
static class CartItem
{
    public const string Model = "cart";

    const float WheelRadius = 0.055f;
    const float WheelWidth = 0.022f;
    const float AxleX = 0.1f;
    const float AxleZ = 0.095f;
    const int Spokes = 5;

    const float BoardTop = 0.26f;

    /// <summary>The sail's middle, at the pipe's axis above the floor.</summary>
    static readonly Vector3 SailCentre = new(-0.06f, ItemContent.MouthHeight, 0);

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Body", root.transform, ItemKit.Shelved(Model, Body));
        Mesh wheel = ItemKit.Shelved(Model + "-wheel", Wheel);
        var wheels = new List<Transform>();
        foreach (float x in (ReadOnlySpan<float>)[-AxleX, AxleX])
        foreach (float z in (ReadOnlySpan<float>)[-AxleZ, AxleZ])
            wheels.Add(ItemKit.Part("Wheel", root.transform, wheel, at: new(x, WheelRadius, z)));
        root.Add(new Cart { m_Wheels = [.. wheels] });
        return root;
    }

    /// <summary>The cart's body and its near wheels, as its level strip icon shows it.</summary>
    public static IEnumerable<(Mesh Mesh, Matrix4x4 At)> Parts()
    {
        yield return (ItemKit.Shelved(Model, Body), Matrix4x4.Identity);
        foreach (float x in (float[])[-AxleX, AxleX])
            yield return (
                ItemKit.Shelved(Model + "-wheel", Wheel),
                Matrix4x4.CreateTranslation(x, WheelRadius, -AxleZ)
            );
    }

    static Toy Body()
    {
        const uint red = 0xE8343C;
        const uint cream = 0xFFF1D6;
        return new Toy()
            .Add(Shapes.Cuboid(new(0, 0.105f, 0), new(0.15f, 0.012f, 0.08f)), red, 0.6f)
            .Add(Shapes.Cuboid(new(0, 0.15f, -0.078f), new(0.15f, 0.045f, 0.008f)), red, 0.6f)
            .Add(Shapes.Cuboid(new(0, 0.15f, 0.078f), new(0.15f, 0.045f, 0.008f)), red, 0.6f)
            .Add(Shapes.Cuboid(new(0.142f, 0.15f, 0), new(0.008f, 0.045f, 0.08f)), red, 0.6f)
            .Add(
                Shapes.Cuboid(new(-0.142f, (0.1f + BoardTop) / 2, 0), new(0.01f, (BoardTop - 0.1f) / 2, 0.085f)),
                red,
                0.6f
            )
            // A cream star on the side towards the crowd, so the cart reads as a toy.
            .Add(Surface.Drum(0.032f, -0.091f, -0.085f, 0.002f, 10).Moved(SideOn(0.15f)), cream, 0.3f)
            .Add(ItemKit.Rod(new(-AxleX, WheelRadius, -AxleZ), new(-AxleX, WheelRadius, AxleZ), 0.008f), 0x5B5F6B, 0.7f)
            .Add(ItemKit.Rod(new(AxleX, WheelRadius, -AxleZ), new(AxleX, WheelRadius, AxleZ), 0.008f), 0x5B5F6B, 0.7f)
            // The mast rises from the tailboard past the sail, which bellies forward, away from the pipe.
            .Add(ItemKit.Rod(new(-0.13f, 0.1f, 0), new(-0.13f, SailCentre.Y + 0.2f, 0), 0.011f), 0x8A5A33, 0.4f)
            .Add(
                ItemKit.Rod(new(-0.13f, SailCentre.Y - 0.17f, 0), new(-0.03f, SailCentre.Y - 0.17f, 0), 0.008f),
                0x8A5A33,
                0.4f
            )
            .Add(Surface.Egg(SailCentre, new(0.09f, 0.17f, 0.13f), 18), cream, 0.2f)
            .Add(Shapes.Cuboid(new(-0.13f, SailCentre.Y + 0.21f, 0.03f), new(0.004f, 0.02f, 0.03f)), red, 0.4f);
    }

    /// <summary>A drum turned to face along z, its centre at height <paramref name="y"/>.</summary>
    static Matrix4x4 SideOn(float y) => Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, y, 0);

    /// <summary>A wheel about the origin with its axle along z, so that it rolls about its own forward axis.</summary>
    static Toy Wheel()
    {
        Matrix4x4 axleAlongZ = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var toy = new Toy()
            .Add(Surface.Ring(WheelRadius - 0.01f, 0.012f, 24, 8).Moved(axleAlongZ), 0x2A2833, 0.3f)
            .Add(Surface.Drum(0.014f, -WheelWidth / 2, WheelWidth / 2, 0.004f, 14).Moved(axleAlongZ), 0xFFC928, 0.7f);
        for (int i = 0; i < Spokes; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Spokes);
            var rim = new Vector3(cos, sin, 0) * (WheelRadius - 0.016f);
            toy.Add(ItemKit.Rod(Vector3.Zero, rim, 0.006f, 6), 0xFFC928, 0.7f);
        }
        return toy;
    }
}
