using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>A heavy wooden crate with a framed face, an iron eye on top to hang by and a red warning stencil.</summary>
static class BoxItem
{
    public const string Model = "box";

    /// <summary>The state the box plays when it hits the loser's face.</summary>
    public const string Hit = "box_hit";

    const float Half = 0.1f;
    const float Below = 0.13f;
    const uint Wood = 0xE3A04F;
    const uint Frame = 0xB06A2E;

    public static GameObject Build()
    {
        (GameObject root, Transform model) = Hanging.Frame(Model);
        ItemKit.Part("Crate", model, ItemKit.Shelved(Model, Sculpt));
        Hanging.Animate(root, 2.4f, Hanging.Hit(Hit));
        return root;
    }

    static Toy Sculpt()
    {
        Vector3 centre = new(0, -Below, 0);
        var toy = new Toy().Add(Shapes.Cuboid(centre, new(Half * 0.97f)), Wood, 0.15f, Grain);
        // A frame of boards round every face and a brace across the front and back.
        const float Board = 0.017f,
            Proud = 0.006f;
        for (int axis = 0; axis < 3; axis++)
        for (int sign = -1; sign <= 1; sign += 2)
        {
            Matrix4x4 face = FaceTurn(axis, sign);
            foreach ((Vector3 at, Vector3 half) in Boards(Board, Proud))
                toy.Add(Shapes.Cuboid(centre + Vector3.Transform(at, face), half, face), Frame, 0.15f);
        }
        foreach (float z in (ReadOnlySpan<float>)[-1, 1])
            toy.Add(
                Shapes.Cuboid(
                    centre + new Vector3(0, 0, z * (Half + Proud * 0.5f)),
                    new(Half * 1.22f, Board * 0.9f, Proud),
                    Matrix4x4.CreateRotationZ(MathF.PI / 4)
                ),
                Frame,
                0.15f
            );
        toy.Add(
            Surface
                .Ring(0.022f, 0.007f, 14, 6)
                .Moved(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, -0.012f, 0)),
            0x7A7F8C,
            0.8f
        );
        toy.Add(Surface.Drum(0.02f, -Below + Half - 0.002f, -Below + Half + 0.008f, 0.003f, 12), 0x7A7F8C, 0.8f);
        return toy;
    }

    /// <summary>The four edge boards of the +z face, before turning them onto a face.</summary>
    static IEnumerable<(Vector3 At, Vector3 Half)> Boards(float board, float proud)
    {
        float edge = Half - board,
            z = Half + proud * 0.5f;
        yield return (new(0, edge, z), new(Half, board, proud));
        yield return (new(0, -edge, z), new(Half, board, proud));
        yield return (new(edge, 0, z), new(board, Half - 2 * board, proud));
        yield return (new(-edge, 0, z), new(board, Half - 2 * board, proud));
    }

    static Matrix4x4 FaceTurn(int axis, int sign) =>
        (axis, sign) switch
        {
            (2, 1) => Matrix4x4.Identity,
            (2, _) => Matrix4x4.CreateRotationY(MathF.PI),
            (0, 1) => Matrix4x4.CreateRotationY(MathF.PI / 2),
            (0, _) => Matrix4x4.CreateRotationY(-MathF.PI / 2),
            (1, 1) => Matrix4x4.CreateRotationX(-MathF.PI / 2),
            _ => Matrix4x4.CreateRotationX(MathF.PI / 2),
        };

    /// <summary>Planks: the front's colour darkens in bands, the way boards of one crate never quite match.</summary>
    static Color Grain(Vector3 p, Color c) =>
        (int)MathF.Floor((p.Y + Below + Half) / (Half / 2)) % 2 == 0 ? Color.Rgb(0xD6913F).WithAlpha(c.a) : c;
}
