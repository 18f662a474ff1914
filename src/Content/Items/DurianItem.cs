using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>A big spiky durian, olive green with yellow tips, hung by its woody stalk.</summary>
static class DurianItem
{
    public const string Model = "durian";

    /// <summary>The state the durian plays when it hits the loser's face.</summary>
    public const string Hit = "liulian_hit";

    const int Spikes = 64;
    static readonly Vector3 Centre = new(0, -0.135f, 0);
    static readonly Vector3 Radii = new(0.092f, 0.105f, 0.092f);

    public static GameObject Build()
    {
        (GameObject root, Transform model) = Hanging.Frame(Model);
        ItemKit.Part("Fruit", model, ItemKit.Shelved(Model, Sculpt));
        Hanging.Animate(root, 2.8f, Hanging.Hit(Hit, 0.78f));
        return root;
    }

    internal static Toy Sculpt()
    {
        var toy = new Toy().Add(Surface.Egg(Centre, Radii, 16), 0x8FA32B, 0.2f);
        foreach (Vector3 d in Shapes.Scatter(Spikes))
        {
            if (d.Y > 0.93f)
                continue;
            Vector3 onSkin = Centre + d * Radii * 0.97f,
                normal = Vector3.Normalize(d / Radii);
            toy.Add(ItemKit.Cone(onSkin, onSkin + normal * 0.034f, 0.017f, 5), 0xB4C23A, 0.3f, Tip);
        }
        toy.Add(ItemKit.Rod(new(0, Centre.Y + Radii.Y - 0.01f, 0), new(0.004f, -0.012f, 0), 0.011f, 8), 0x7A5230, 0.2f);
        toy.Add(
            Surface
                .Ring(0.017f, 0.005f, 12, 6)
                .Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, -0.006f, 0)),
            0x7A5230,
            0.3f
        );
        return toy;
    }

    /// <summary>The spike points go yellow, so the silhouette bristles even at a distance.</summary>
    static Color Tip(Vector3 p, Color c) =>
        Vector3.Distance(p, Centre) > Radii.X * 1.22f ? Color.Rgb(0xE8D65A).WithAlpha(c.a) : c;
}
