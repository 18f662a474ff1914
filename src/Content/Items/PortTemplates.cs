using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Items;

/// <summary>
/// The mouthpieces worn on the leader's end of the pipe. A port is turned about its own z axis, which runs down the
/// pipe: its mouth side is −z, and +z grips the glass.
/// </summary>
static class PortTemplates
{
    const float Bore = PipeTemplates.Radius;

    public static IReadOnlyList<(string Model, Func<Toy> Sculpt)> Ports { get; } =
    [("port_ring", Ring), ("port_trumpet", Trumpet), ("port_flower", Flower)];

    public static Func<GameObject> Builder(string model, Func<Toy> sculpt) =>
        () =>
        {
            var root = new GameObject(model);
            ItemKit.Part("Model", root.transform, ItemKit.Shelved("port-" + model, sculpt));
            root.AddComponent<PipelinePort>();
            // The entity factory hands a port out as a chair, the skin it is.
            root.AddComponent<Chair>();
            return root;
        };

    /// <summary>From the lathe's y axis onto the port's z axis.</summary>
    static readonly Matrix4x4 DownThePipe = Matrix4x4.CreateRotationX(MathF.PI / 2);

    /// <summary>A fat, glossy blue rubber ring, like a swimming ring round the glass.</summary>
    static Toy Ring() =>
        new Toy()
            .Add(Surface.Ring(Bore - 0.006f, 0.028f, 28, 10).Moved(DownThePipe), 0x2F8CFF, 0.85f)
            .Add(
                Surface
                    .Ring(Bore + 0.004f, 0.01f, 28, 6)
                    .Moved(DownThePipe * Matrix4x4.CreateTranslation(0, 0, 0.035f)),
                0xFFFFFF,
                0.7f
            );

    /// <summary>A brass bell flaring open towards the mouth.</summary>
    static Toy Trumpet() =>
        new Toy()
            .Add(
                Surface
                    .Lathe(
                        28,
                        new(Bore - 0.004f, 0.05f),
                        new(Bore + 0.002f, -0.02f),
                        new(Bore + 0.055f, -0.062f),
                        new(Bore + 0.065f, -0.055f),
                        new(Bore + 0.05f, -0.045f),
                        new(Bore + 0.02f, -0.01f),
                        new(Bore + 0.012f, 0.03f),
                        new(Bore + 0.004f, 0.05f)
                    )
                    .Moved(DownThePipe),
                0xFFC83A,
                0.9f
            )
            .Add(
                Surface
                    .Ring(Bore + 0.012f, 0.008f, 28, 6)
                    .Moved(DownThePipe * Matrix4x4.CreateTranslation(0, 0, 0.04f)),
                0xD9542E,
                0.7f
            );

    /// <summary>A daisy of pink petals round a yellow collar.</summary>
    static Toy Flower()
    {
        var toy = new Toy().Add(Surface.Ring(Bore + 0.002f, 0.016f, 24, 6).Moved(DownThePipe), 0xFFD84A, 0.7f);
        const int Petals = 10;
        for (int i = 0; i < Petals; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Petals);
            Vector3 at = new Vector3(cos, sin, 0) * (Bore + 0.035f) + new Vector3(0, 0, -0.01f);
            Matrix4x4 petal =
                Matrix4x4.CreateScale(0.034f, 0.02f, 0.01f)
                * Matrix4x4.CreateRotationZ(i * MathF.Tau / Petals)
                * Matrix4x4.CreateTranslation(at);
            toy.Add(Surface.Egg(Vector3.Zero, Vector3.One, 8).Moved(petal), i % 2 == 0 ? 0xFF6FA8u : 0xFF8FBE, 0.5f);
        }
        return toy;
    }
}
