using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A round-shouldered mint refrigerator on four castors, with a chrome handle, a freezer door, fridge magnets and a
/// sleepy face: the blown air rolls it away to the right, its castors spinning.
/// </summary>
static class RefrigeratorItem
{
    public const string Model = "refrigerator";

    const uint Mint = 0x9FE3D0;
    const uint Chrome = 0xE4ECF4;

    const float HalfWidth = 0.21f;
    const float HalfDepth = 0.2f;
    const float Bottom = 0.1f;
    const float Height = 0.95f;

    const float CastorRadius = 0.05f;
    const float CastorX = 0.15f;
    const float CastorZ = 0.13f;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Body", root.transform, ItemKit.Shelved(Model, Body));
        Mesh castor = ItemKit.Shelved(Model + "-castor", Castor);
        var wheels = new List<Transform>();
        foreach (float x in (ReadOnlySpan<float>)[-CastorX, CastorX])
        foreach (float z in (ReadOnlySpan<float>)[-CastorZ, CastorZ])
            // Turned so that each castor's own right axis, its axle, runs across the run.
            wheels.Add(
                ItemKit.Part("Castor", root.transform, castor, at: new(x, CastorRadius, z), euler: new(0, -90, 0))
            );
        root.Add(new Refrigerator { m_Wheels = [.. wheels] });
        return root;
    }

    /// <summary>The refrigerator's body and castors, as its level strip icon shows it.</summary>
    public static IEnumerable<(Mesh Mesh, Matrix4x4 At)> Parts()
    {
        yield return (ItemKit.Shelved(Model, Body), Matrix4x4.Identity);
        foreach (float x in (float[])[-CastorX, CastorX])
            yield return (
                ItemKit.Shelved(Model + "-castor", Castor),
                Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, CastorRadius, -CastorZ)
            );
    }

    static Toy Body()
    {
        float split = Bottom + Height * 0.68f,
            front = -HalfDepth;
        var toy = new Toy()
            .Add(
                Solid.Box(new(0, Bottom + Height / 2, 0), new(HalfWidth, Height / 2, HalfDepth), 0.07f).Mesh(0.04f),
                Mint,
                0.6f,
                (p, c) =>
                    MathF.Abs(p.Y - split) < 0.008f && p.Z < front + 0.03f ? Color.Rgb(0x5FAF9C).WithAlpha(c.a) : c
            )
            // The base the castors hang from.
            .Add(
                Shapes.Cuboid(new(0, Bottom - 0.02f, 0), new(HalfWidth - 0.03f, 0.025f, HalfDepth - 0.03f)),
                0x6B7280,
                0.5f
            )
            // Handles: a long one on the door, a short one on the freezer.
            .Add(
                ItemKit.Rod(
                    new(HalfWidth - 0.06f, split - 0.06f, front - 0.03f),
                    new(HalfWidth - 0.06f, split - 0.3f, front - 0.03f),
                    0.014f
                ),
                Chrome,
                0.95f
            )
            .Add(
                ItemKit.Rod(
                    new(HalfWidth - 0.06f, split + 0.04f, front - 0.03f),
                    new(HalfWidth - 0.06f, split + 0.14f, front - 0.03f),
                    0.014f
                ),
                Chrome,
                0.95f
            );
        foreach (float y in (ReadOnlySpan<float>)[split - 0.06f, split - 0.3f, split + 0.04f, split + 0.14f])
            toy.Add(
                ItemKit.Rod(
                    new(HalfWidth - 0.06f, y, front - 0.03f),
                    new(HalfWidth - 0.06f, y, front + 0.01f),
                    0.01f,
                    6
                ),
                Chrome,
                0.95f
            );
        // A sleepy face on the freezer door, and magnets on the big one.
        foreach (float x in (ReadOnlySpan<float>)[-0.09f, 0.03f])
        {
            toy.Add(Surface.Egg(new(x, split + 0.15f, front - 0.005f), new(0.035f, 0.02f, 0.012f), 10), 0x1A1423, 0.8f);
            toy.Add(
                Surface.Egg(new(x - 0.015f, split + 0.155f, front - 0.014f), new(0.008f, 0.006f, 0.004f), 6),
                0xFFFFFF,
                0.9f
            );
        }
        toy.Add(Surface.Egg(new(-0.03f, split + 0.07f, front - 0.005f), new(0.035f, 0.014f, 0.01f), 10), 0xE8343C, 0.6f)
            .Add(
                Surface.Egg(new(-0.12f, split + 0.11f, front - 0.004f), new(0.024f, 0.016f, 0.008f), 8),
                0xFF9AB0,
                0.4f
            )
            .Add(Surface.Egg(new(0.06f, split + 0.11f, front - 0.004f), new(0.024f, 0.016f, 0.008f), 8), 0xFF9AB0, 0.4f)
            .Add(
                Surface.Drum(0.035f, -0.01f, 0.01f, 0.004f, 12).Moved(Facing(new(-0.1f, split - 0.18f, front))),
                0xFFD23A,
                0.6f
            )
            .Add(Shapes.Cuboid(new(-0.02f, split - 0.32f, front - 0.006f), new(0.05f, 0.035f, 0.006f)), 0xFFFFFF, 0.3f)
            .Add(
                Surface.Drum(0.028f, -0.01f, 0.01f, 0.004f, 12).Moved(Facing(new(-0.12f, split - 0.42f, front))),
                0xFF5A8C,
                0.6f
            )
            .Add(
                Surface.Drum(0.03f, -0.01f, 0.01f, 0.004f, 12).Moved(Facing(new(0.05f, split - 0.5f, front))),
                0x39B7FF,
                0.6f
            );
        return toy;
    }

    /// <summary>A drum turned to face the camera, standing on the door's front at <paramref name="at"/>.</summary>
    static Matrix4x4 Facing(Vector3 at) =>
        Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(at - new Vector3(0, 0, 0.008f));

    /// <summary>A castor about the origin, its axle along its own x, in a little fork.</summary>
    static Toy Castor()
    {
        Matrix4x4 axleAlongX = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        var toy = new Toy()
            .Add(Surface.Drum(CastorRadius, -0.018f, 0.018f, 0.01f, 16).Moved(axleAlongX), 0x2A2833, 0.4f)
            .Add(Surface.Drum(0.022f, -0.021f, 0.021f, 0.004f, 10).Moved(axleAlongX), 0xFFC928, 0.7f);
        // A spoke across the hub, so that it shows when it turns.
        toy.Add(Shapes.Cuboid(Vector3.Zero, new(0.023f, 0.006f, 0.04f)), 0xFFC928, 0.7f);
        return toy;
    }
}
