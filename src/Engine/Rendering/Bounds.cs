/*
 * Keeps a box as two opposite corners, from which centre and size are computed at each read.
 */
using System.Numerics;

namespace Tamber.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 min, Vector3 max)
{
    public Vector3 center => (min + max) / 2;

    public Vector3 size => max - min;

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of zero size at the origin.
        if (points.Length == 0)
            return default;
        Vector3 lo = points[0],
            hi = points[0];
        for (int i = 1; i < points.Length; i++)
        {
            lo = Vector3.Min(lo, points[i]);
            hi = Vector3.Max(hi, points[i]);
        }
        return new Bounds(lo, hi);
    }
}
