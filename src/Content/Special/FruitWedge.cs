using System.Numerics;
using Tamber.Content.Kits.Modelling;

namespace Tamber.Content.Special;

/// <summary>
/// A quarter of a round fruit cut along its axis (y): the peel over a quarter turn and the two flat cut faces, each
/// its own surface so that peel and flesh meet in a crisp edge. The wedge spans x ≥ 0, z ≥ 0.
/// </summary>
static class FruitWedge
{
    const int Rows = 9;
    const int Columns = 5;
    const float QuarterTurn = MathF.PI / 2;

    /// <summary>The peel of an ellipsoid with these radii (x and z the same), over a quarter turn.</summary>
    public static Surface Peel(Vector3 radii)
    {
        var peel = new Surface();
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column <= Columns; column++)
        {
            Vector3 p = Point(radii, row, column * QuarterTurn / Columns);
            peel.positions.Add(p);
            peel.normals.Add(Vector3.Normalize(p / (radii * radii)));
        }
        int width = Columns + 1;
        for (int row = 0; row < Rows - 1; row++)
        for (int column = 0; column < Columns; column++)
        {
            int a = row * width + column;
            Add(peel, a, a + 1, a + width + 1, peel.normals[a]);
            Add(peel, a, a + width + 1, a + width, peel.normals[a]);
        }
        return peel;
    }

    /// <summary>The two flat faces where the wedge was cut from its neighbours.</summary>
    public static Surface Faces(Vector3 radii) =>
        Surface.Join(Face(radii, 0, -Vector3.UnitZ), Face(radii, QuarterTurn, -Vector3.UnitX));

    /// <summary>The middle of the wedge's volume, where it balances as it tumbles.</summary>
    public static Vector3 Centre(Vector3 radii) => new Vector3(radii.X, 0, radii.Z) * (4 / (3 * MathF.PI)) * 0.75f;

    static Surface Face(Vector3 radii, float azimuth, Vector3 outward)
    {
        var face = new Surface();
        for (int row = 0; row < Rows; row++)
        {
            Vector3 rim = Point(radii, row, azimuth);
            face.positions.Add(rim);
            face.positions.Add(new Vector3(0, rim.Y, 0));
            face.normals.Add(outward);
            face.normals.Add(outward);
        }
        for (int row = 0; row < Rows - 1; row++)
        {
            int a = row * 2;
            Add(face, a, a + 2, a + 3, outward);
            Add(face, a, a + 3, a + 1, outward);
        }
        return face;
    }

    /// <summary>A point of the peel: rows run from the bottom pole to the top one.</summary>
    static Vector3 Point(Vector3 radii, int row, float azimuth)
    {
        (float sinUp, float cosUp) = MathF.SinCos(row * MathF.PI / (Rows - 1));
        (float sin, float cos) = MathF.SinCos(azimuth);
        return new Vector3(sinUp * cos * radii.X, -cosUp * radii.Y, sinUp * sin * radii.Z);
    }

    /// <summary>A triangle wound so that it faces outward; a degenerate one at a pole is left out.</summary>
    static void Add(Surface surface, int a, int b, int c, Vector3 outward)
    {
        Vector3 pa = surface.positions[a],
            pb = surface.positions[b],
            pc = surface.positions[c];
        Vector3 cross = Vector3.Cross(pb - pa, pc - pa);
        if (cross.LengthSquared() < 1e-14f)
            return;
        if (Vector3.Dot(cross, outward) >= 0)
            surface.Triangle(a, b, c);
        else
            surface.Triangle(a, c, b);
    }
}
