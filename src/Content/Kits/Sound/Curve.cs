/*
 * Checks a list of timed points once, in the private constructor that the three factories share,
 * so that At can search and interpolate without checking again. At keeps no state between calls,
 * so times may come in any order.
 */
namespace Tamber.Content.Kits.Sound;

/// <summary>
/// A value over time through (seconds, value) points, held flat before the first and after the last: a level
/// envelope, a pitch glide, a filter sweep, a vowel's morph.
/// </summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] points;
    readonly CurveShape shape;

    Curve(CurveShape shape, (float Time, float Value)[] points)
    {
        if (points.Length == 0)
            throw new ArgumentException("a curve needs at least one point", nameof(points));
        // Equal times pass: two points at one time make a jump.
        for (int i = 1; i < points.Length; i++)
            if (points[i].Time < points[i - 1].Time)
                throw new ArgumentException("a curve's points go forward in time", nameof(points));
        // At raises the ratio of neighbouring values to a power, which needs both above zero.
        if (shape == CurveShape.Exponential && points.Any(p => p.Value <= 0))
            throw new ArgumentException("an exponential curve's values are above zero", nameof(points));
        this.shape = shape;
        this.points = points;
    }

    public static Curve Linear(params (float Time, float Value)[] points) => new(CurveShape.Linear, points);

    public static Curve Smooth(params (float Time, float Value)[] points) => new(CurveShape.Smooth, points);

    public static Curve Exponential(params (float Time, float Value)[] points) => new(CurveShape.Exponential, points);

    public float At(float time)
    {
        if (time <= points[0].Time)
            return points[0].Value;
        // Finds the first point later than time; at a jump after the start, the later point's
        // value wins.
        for (int i = 1; i < points.Length; i++)
        {
            (float t1, float v1) = points[i];
            if (time >= t1)
                continue;
            (float t0, float v0) = points[i - 1];
            // Here t0 <= time < t1, so the divisor is above zero and u stays below 1.
            float u = (time - t0) / (t1 - t0);
            // From 160 to 58, halfway gives 109 when linear or smooth, but about 96 when
            // exponential.
            return shape switch
            {
                CurveShape.Linear => v0 + (v1 - v0) * u,
                CurveShape.Smooth => v0 + (v1 - v0) * u * u * (3f - 2f * u),
                _ => v0 * MathF.Pow(v1 / v0, u),
            };
        }
        return points[^1].Value;
    }
}
