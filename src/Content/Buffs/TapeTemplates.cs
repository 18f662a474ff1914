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

    /// <summary>Two strips crossed over the mouth, a little proud of the lips, their ends overlapping the cheeks.</summary>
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

    static Toy SealModel()
    {
        var toy = new Toy();
        foreach (float tilt in (float[])[0.32f, -0.32f])
            toy.Add(
                Solid
                    .Box(Vector3.Zero, new(0.055f, 0.013f, 0.003f), 0.002f)
                    .Mesh(0.0015f)
                    .Moved(Matrix4x4.CreateRotationZ(tilt) * Matrix4x4.CreateTranslation(0, 0, 0.004f)),
                Silver,
                0.6f,
                Stripes
            );
        return toy;
    }

    /// <summary>The fabric weave of duct tape, in fine lighter lines.</summary>
    static Color Stripes(Vector3 p, Color c) =>
        (int)MathF.Floor((p.X + p.Y * 0.5f) / 0.006f + 1000) % 3 == 0 ? Color.Rgb(0xD5DCE6).WithAlpha(c.a) : c;
}
