using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Buffs;

/// <summary>
/// The tape: a fat roll of silver duct tape with a torn end curling off it, which the leader throws, and the cross
/// of two strips that lands on the opponent's mouth.
/// </summary>
static class TapeTemplates
{
    public const string Roll = "jiaobu";
    public const string Seal = "jiaobu_2";

    const uint Silver = 0xB9C2CF;
    const uint Core = 0xC8935A;

    public static IEnumerable<(string, Func<GameObject>)> Templates => [(Roll, BuildRoll), (Seal, BuildSeal)];

    static GameObject BuildRoll()
    {
        var root = new GameObject(Roll);
        ItemKit.Part("Model", root.transform, ItemKit.Shelved(Roll, RollModel), euler: new(90, 0, 0));
        root.AddComponent<AdhesiveTape>();
        return root;
    }

    static GameObject BuildSeal()
    {
        var root = new GameObject(Seal);
        ItemKit.Part("Model", root.transform, ItemKit.Shelved(Seal, SealModel));
        root.AddComponent<Entity>();
        return root;
    }

    static Toy RollModel()
    {
        const float Outer = 0.055f,
            Inner = 0.03f,
            Height = 0.042f;
        Surface tape = Surface.Lathe(
            28,
            new(Inner + 0.002f, 0),
            new(Outer - 0.004f, 0),
            new(Outer, 0.004f),
            new(Outer, Height - 0.004f),
            new(Outer - 0.004f, Height),
            new(Inner + 0.002f, Height),
            new(Inner + 0.002f, 0)
        );
        Surface core = Surface.Lathe(
            24,
            new(Inner - 0.004f, -0.001f),
            new(Inner + 0.002f, -0.001f),
            new(Inner + 0.002f, Height + 0.001f),
            new(Inner - 0.004f, Height + 0.001f),
            new(Inner - 0.004f, -0.001f)
        );
        // The torn end peels off the roll and curls out.
        Surface end = ItemKit.Sheet(
            6,
            2,
            (u, v) =>
            {
                float a = u * 1.4f;
                float r = Outer + 0.002f + u * u * 0.03f;
                return new(MathF.Cos(a) * r, v * Height, MathF.Sin(a) * r);
            },
            p => Vector3.Normalize(new Vector3(p.X, 0, p.Z))
        );
        return new Toy().Add(tape, Silver, 0.7f, Stripes).Add(core, Core, 0.2f).Add(end, Silver, 0.6f);
    }

    /// <summary>
    /// Two strips crossed over the mouth and pressed round the face to both cheeks, so that they show in profile: each
    /// a band round the head's middle, rising across it one way or the
    /// other.
    /// </summary>
    static Toy SealModel()
    {
        const float FaceDepth = 0.26f,
            Reach = 1.25f,
            Rise = 0.07f,
            HalfWidth = 0.05f,
            CheekBulge = 0.1f;
        var centre = new Vector3(0, 0, -FaceDepth);
        var toy = new Toy();
        foreach (float slope in (float[])[1, -1])
        {
            Surface band = ItemKit.Sheet(
                20,
                2,
                (u, v) =>
                {
                    float a = (u * 2 - 1) * Reach;
                    float y = slope * (u * 2 - 1) * Rise + (v * 2 - 1) * HalfWidth;
                    // Out over the cheeks, which bulge past the lips' curve; the second strip a hair over the first.
                    float side = a / Reach;
                    float r =
                        FaceDepth
                        + (slope > 0 ? 0.025f : 0.028f)
                        + CheekBulge * MathF.Sin(MathF.PI / 2 * MathF.Abs(side));
                    return centre + new Vector3(MathF.Sin(a) * r, y, MathF.Cos(a) * r);
                },
                p => new Vector3(p.X, 0, p.Z + FaceDepth)
            );
            toy.Add(band, Silver, 0.6f, Stripes);
        }
        return toy;
    }

    /// <summary>The fabric weave of duct tape, in fine lighter lines.</summary>
    static Color Stripes(Vector3 p, Color c) =>
        (int)MathF.Floor((p.X + p.Y * 0.5f) / 0.006f + 1000) % 3 == 0 ? Color.Rgb(0xD5DCE6).WithAlpha(c.a) : c;
}
