using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Special;

/// <summary>
/// A big red party balloon on a yellow nozzle capping the pipe's end: limp and wrinkled, flopped over the nozzle, until
/// the leader blows it up into a round, shining balloon standing over the pipe.
/// </summary>
static class BalloonItem
{
    public const string Model = "balloon";

    const uint Rubber = 0xFF3448;
    const uint Nozzle = 0xFFC928;

    /// <summary>Where the neck leaves the nozzle, above the pipe's end, which is the item's origin.</summary>
    static readonly Vector3 Neck = new(0.02f, 0.17f, 0);

    const float Radius = 0.36f;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Nozzle", root.transform, ItemKit.Shelved(Model + "-nozzle", NozzleToy));
        SpecialKit.Skin("Balloon", root.transform, SpecialKit.Morphing(Model, Sculpt));
        root.Add(new Balloon());
        return root;
    }

    /// <summary>The blown-up balloon, as its level strip icon and its outline show it.</summary>
    public static IEnumerable<(Mesh Mesh, Matrix4x4 At)> Parts() =>
        [(SpecialKit.Morphing(Model, Sculpt), Matrix4x4.Identity)];

    /// <summary>A cap over the pipe's mouth and a short spout rising from it, the balloon's neck rolled over its top.</summary>
    static Toy NozzleToy()
    {
        Matrix4x4 alongX = Matrix4x4.CreateRotationZ(-MathF.PI / 2);
        return new Toy()
            .Add(Surface.Drum(PipeTemplates.Radius + 0.014f, -0.03f, 0.05f, 0.012f, 24).Moved(alongX), Nozzle, 0.7f)
            .Add(Surface.Egg(new(Neck.X, 0.02f, 0), new(0.06f), 12), Nozzle, 0.7f)
            .Add(ItemKit.Rod(new(Neck.X, 0.02f, 0), new(Neck.X, Neck.Y + 0.01f, 0), 0.036f, 14), Nozzle, 0.7f);
    }

    /// <summary>The balloon, and with <paramref name="unblown"/> the same rubber shrivelled and flopped over.</summary>
    static Toy Sculpt(bool unblown)
    {
        // Bottom first: the rolled lip on the spout, the neck, the round body and its top.
        var profile = new List<Vector2> { new(0.045f, 0), new(0.05f, 0.02f), new(0.03f, 0.04f), new(0.026f, 0.07f) };
        const int Rows = 14;
        for (int i = 1; i <= Rows; i++)
        {
            float a = i / (float)Rows * MathF.PI;
            // A little pointed at the bottom, as a balloon is.
            float r = Radius * MathF.Sin(a) * (0.75f + 0.25f * MathF.Sin(a * 0.5f));
            profile.Add(new(i == Rows ? 0 : MathF.Max(r, 0.03f), 0.07f + (1 - MathF.Cos(a)) * Radius * 1.15f));
        }
        var toy = new Toy()
            .Add(Surface.Lathe(20, [.. profile]).Moved(Matrix4x4.CreateTranslation(Neck)), Rubber, 0.85f)
            .Add(Surface.Ring(0.048f, 0.012f, 16, 6).Moved(Matrix4x4.CreateTranslation(Neck)), Rubber, 0.85f);
        return unblown ? toy.Reshaped(Limp) : toy;
    }

    /// <summary>
    /// Shrunk to a third about the neck, wrinkled, and bent over towards the crowd's side of the pipe, drooping more
    /// the further from the neck.
    /// </summary>
    static Vector3 Limp(Vector3 p)
    {
        Vector3 q = p - Neck;
        if (q.Y <= 0.04f)
            return p;
        float along = q.Y - 0.04f;
        float angle = MathF.Atan2(q.Z, q.X);
        float wrinkle = 1 + 0.18f * MathF.Sin(7 * angle + along * 40);
        Vector3 small = new(q.X * 0.3f * wrinkle, 0.04f + along * 0.42f, q.Z * 0.3f * wrinkle);
        float bend = -MathF.Min(1, along / 0.6f) * 1.4f;
        (float sin, float cos) = MathF.SinCos(bend);
        Vector3 turned = new(
            small.X * cos - (small.Y - 0.04f) * sin,
            0.04f + small.X * sin + (small.Y - 0.04f) * cos,
            small.Z
        );
        return Neck + turned;
    }
}
