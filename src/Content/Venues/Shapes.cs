using System.Numerics;
using Tamber.Content.Kits.Modelling;

namespace Tamber.Content.Venues;

/// <summary>The few cheap solids that scenery is made of: bevelled blocks, pennants, planks and gable roofs.</summary>
static class Shapes
{
    /// <summary>A four-sided drum turned square: a block with bevelled edges in 40 triangles.</summary>
    public static Surface Block(Vector3 centre, Vector3 half, float bevel = 0.02f)
    {
        // A square drum's corners lie on its radius; a quarter turn of 45° and a stretch make it any block.
        float radius = MathF.Sqrt(2);
        return Surface
            .Drum(radius, -half.Y, half.Y, bevel, 4)
            .Moved(
                Matrix4x4.CreateRotationY(MathF.PI / 4)
                    * Matrix4x4.CreateScale(half.X, 1, half.Z)
                    * Matrix4x4.CreateTranslation(centre)
            );
    }

    /// <summary>A flat triangular flag hanging point down from (0, 0, 0), facing z.</summary>
    public static Surface Pennant(float width, float length) =>
        Surface
            .Lathe(4, new Vector2(0, -length), new Vector2(width / 2, 0), new Vector2(0, 0.001f))
            .Moved(Matrix4x4.CreateScale(1, 1, 0.12f));

    /// <summary>A roof like an upturned V along x: two slopes meeting at the ridge, with gable ends.</summary>
    public static Surface Gable(Vector3 eaveCentre, float halfLength, float halfDepth, float rise)
    {
        var s = new Surface();
        Vector3 c = eaveCentre;
        Vector3[] corners =
        [
            c + new Vector3(-halfLength, 0, -halfDepth),
            c + new Vector3(halfLength, 0, -halfDepth),
            c + new Vector3(halfLength, rise, 0),
            c + new Vector3(-halfLength, rise, 0),
            c + new Vector3(-halfLength, 0, halfDepth),
            c + new Vector3(halfLength, 0, halfDepth),
        ];
        Vector3 front = Vector3.Normalize(new Vector3(0, halfDepth, -rise)),
            back = Vector3.Normalize(new Vector3(0, halfDepth, rise));
        Face(s, front, corners[0], corners[3], corners[2], corners[1]);
        Face(s, back, corners[5], corners[2], corners[3], corners[4]);
        Face(s, -Vector3.UnitX, corners[4], corners[3], corners[0]);
        Face(s, Vector3.UnitX, corners[1], corners[2], corners[5]);
        return s;
    }

    /// <summary>A flat polygon, its corners clockwise seen from the side its normal points to.</summary>
    public static void Face(Surface s, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        int first = s.positions.Count;
        foreach (Vector3 corner in corners)
        {
            s.positions.Add(corner);
            s.normals.Add(normal);
        }
        for (int i = 2; i < corners.Length; i++)
            s.Triangle(first, first + i - 1, first + i);
    }

    /// <summary>An upright flat rectangle facing −z (towards the cameras), from its bottom centre.</summary>
    public static Surface Card(Vector3 bottomCentre, float halfWidth, float height)
    {
        var s = new Surface();
        Vector3 b = bottomCentre;
        Face(
            s,
            -Vector3.UnitZ,
            b + new Vector3(-halfWidth, 0, 0),
            b + new Vector3(-halfWidth, height, 0),
            b + new Vector3(halfWidth, height, 0),
            b + new Vector3(halfWidth, 0, 0)
        );
        return s;
    }

    /// <summary>A flat floor rectangle facing up.</summary>
    public static Surface Tile(Vector3 centre, float halfX, float halfZ)
    {
        var s = new Surface();
        Vector3 c = centre;
        Face(
            s,
            Vector3.UnitY,
            c + new Vector3(-halfX, 0, -halfZ),
            c + new Vector3(-halfX, 0, halfZ),
            c + new Vector3(halfX, 0, halfZ),
            c + new Vector3(halfX, 0, -halfZ)
        );
        return s;
    }

    /// <summary>The inside of a cylinder seen from its axis: a curtain wall, a sky, a tent.</summary>
    public static Surface Wall(float radius, float bottom, float top, int sides, float fromAngle, float toAngle)
    {
        var s = new Surface();
        int first = s.positions.Count;
        for (int i = 0; i <= sides; i++)
        {
            float angle = fromAngle + (toAngle - fromAngle) * i / sides;
            (float sin, float cos) = MathF.SinCos(angle);
            Vector3 inwards = new(-sin, 0, -cos);
            s.positions.Add(new(sin * radius, bottom, cos * radius));
            s.positions.Add(new(sin * radius, top, cos * radius));
            s.normals.Add(inwards);
            s.normals.Add(inwards);
        }
        for (int i = 0; i < sides; i++)
        {
            int a = first + 2 * i;
            s.Quad(a, a + 1, a + 3, a + 2);
        }
        return s;
    }
}
