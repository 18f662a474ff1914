using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// Turns moves of a model's vertices into blend shapes. A move is a function of a vertex's group and place; its
/// normals follow from the move's own slope, so a swelling chest or a stretched mouth shades as it should.
/// </summary>
static class Sculpt
{
    /// <summary>Where a vertex goes in a shape, or none when its group does not take part.</summary>
    public delegate Vector3? Move(int group, Vector3 position);

    /// <summary>A move that sets normals itself, for moves onto another surface.</summary>
    public delegate (Vector3 position, Vector3 normal)? MoveWithNormal(int group, Vector3 position, Vector3 normal);

    const float SlopeStep = 0.001f;

    public static BlendShape Shape(string name, Toy toy, Move move) =>
        Shape(
            name,
            toy,
            (group, p, n) =>
            {
                if (move(group, p) is not Vector3 moved)
                    return null;
                return (moved, NormalAfter(q => move(group, q) ?? q, p, n));
            }
        );

    public static BlendShape Shape(string name, Toy toy, MoveWithNormal move)
    {
        var deltaPositions = new Vector3[toy.vertexCount];
        var deltaNormals = new Vector3[toy.vertexCount];
        Parallel.For(
            0,
            toy.vertexCount,
            i =>
            {
                if (move(toy.groups[i], toy.positions[i], toy.normals[i]) is not var (p, n))
                    return;
                deltaPositions[i] = p - toy.positions[i];
                deltaNormals[i] = n - toy.normals[i];
            }
        );
        return new BlendShape(name, deltaPositions, deltaNormals);
    }

    /// <summary>A normal carried through a smooth move: by the inverse transpose of the move's slope at the point.</summary>
    public static Vector3 NormalAfter(Func<Vector3, Vector3> move, Vector3 p, Vector3 n)
    {
        Vector3 dx =
                (move(p + new Vector3(SlopeStep, 0, 0)) - move(p - new Vector3(SlopeStep, 0, 0))) / (2 * SlopeStep),
            dy = (move(p + new Vector3(0, SlopeStep, 0)) - move(p - new Vector3(0, SlopeStep, 0))) / (2 * SlopeStep),
            dz = (move(p + new Vector3(0, 0, SlopeStep)) - move(p - new Vector3(0, 0, SlopeStep))) / (2 * SlopeStep);
        // Rows are the images of the axes, so a row vector times this matrix is the move's slope applied to it.
        var slope = new Matrix4x4(dx.X, dx.Y, dx.Z, 0, dy.X, dy.Y, dy.Z, 0, dz.X, dz.Y, dz.Z, 0, 0, 0, 0, 1);
        if (!Matrix4x4.Invert(slope, out Matrix4x4 inverse))
            return n;
        Vector3 moved = Vector3.TransformNormal(n, Matrix4x4.Transpose(inverse));
        return moved.LengthSquared() > 1e-12f ? Vector3.Normalize(moved) : n;
    }

    /// <summary>
    /// Moves a point along its normal until it stands as far from the <paramref name="after"/> surface as it stood
    /// from the <paramref name="before"/> one: a cheek that swells carries the skin, and what sits on it, outwards.
    /// </summary>
    public static (Vector3 position, Vector3 normal) Inflate(
        Solid before,
        Solid after,
        Vector3 p,
        Vector3 n,
        float reach
    )
    {
        float wanted = before.DistanceAt(p),
            t = 0;
        for (int step = 0; step < 6; step++)
        {
            Vector3 q = p + n * t;
            float error = after.DistanceAt(q) - wanted;
            float slope = MathF.Max(Vector3.Dot(after.Normal(q), n), 0.3f);
            t = Math.Clamp(t - error / slope, -reach, reach);
            if (MathF.Abs(error) < 1e-4f)
                break;
        }
        Vector3 moved = p + n * t;
        return (moved, MathF.Abs(t) < 1e-5f ? n : after.Normal(moved));
    }

    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
