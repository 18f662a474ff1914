using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>A brilliant white dimpled golf ball with a red stripe, rolling gently on the spot.</summary>
static class GolfItem
{
    public const string Model = "golf";

    const float Radius = 0.07f;
    const int Dimples = 60;
    const float DimpleRadius = 0.014f;

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        ItemKit.Animate(
            root,
            new AnimationClip(ItemKit.Idle)
                .Looping()
                .Euler("Model", ItemKit.Wave(2, 10), null, ItemKit.Spin(2, -360))
                .Position("Model", null, ItemKit.Wave(1, 0.004f), null)
        );
        return root;
    }

    static Toy Sculpt()
    {
        Vector3[] centres = [.. Shapes.Scatter(Dimples).Select(d => d * (Radius + DimpleRadius * 0.62f))];
        var ball = new Solid(
            p =>
            {
                float d = p.Length() - Radius;
                foreach (Vector3 c in centres)
                    d = MathF.Max(d, DimpleRadius - Vector3.Distance(p, c));
                return d;
            },
            new(-Radius - 0.01f),
            new(Radius + 0.01f)
        );
        return new Toy().Add(ball.Mesh(0.0115f), 0xF7F9FF, 0.7f, (p, c) => Dimpled(p, Stripe(p, c), centres));
    }

    /// <summary>The hollows a shade cooler, so the dimples show even where the mesh is too coarse to carve them.</summary>
    static Color Dimpled(Vector3 p, Color c, Vector3[] centres) =>
        centres.Any(d => Vector3.Distance(p, d) < DimpleRadius * 1.05f)
            ? Color.Lerp(c, Color.Rgb(0xA9B4D6), 0.45f).WithAlpha(c.a)
            : c;

    /// <summary>A painted band round the ball, so that its roll shows.</summary>
    static Color Stripe(Vector3 p, Color c) => MathF.Abs(p.Y) < 0.009f ? Color.Rgb(0xFF3B4E).WithAlpha(c.a) : c;
}
