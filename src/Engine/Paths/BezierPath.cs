using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A smooth path of cubic Bézier segments: points, directions and normals found by a fraction of the path or by a
/// distance along it, through an arc-length table made once. The control points run anchor, handle, handle, anchor,
/// handle, handle, anchor...; a closed path ends with two more handles back to the first anchor. The normals turn as
/// little as they can along the path (rotation-minimising frames), starting from the one nearest to +y, so a pipe's
/// contents stay upright through its bends. Distances past the ends of an open path stop at the ends; a closed path
/// goes round again.
/// </summary>
public sealed class BezierPath
{
    /// <summary>Table entries per segment: enough that the chords are within a few millionths of the arc.</summary>
    const int SamplesPerSegment = 64;

    readonly Vector3[] controls;
    readonly float[] distances;
    readonly Vector3[] samples;
    readonly Vector3[] sampleNormals;

    /// <summary>Control points for a closed path whose last two handles come back to the first anchor.</summary>
    public BezierPath(IReadOnlyList<Vector3> controlPoints, bool closed = false)
    {
        int count = controlPoints.Count;
        bool valid = closed ? count >= 6 && count % 3 == 0 : count >= 4 && count % 3 == 1;
        if (!valid)
            throw new ArgumentException(
                closed
                    ? $"a closed path needs 3n control points for n ≥ 2 anchors, not {count}"
                    : $"an open path needs 3n + 1 control points for n ≥ 1 segments, not {count}"
            );
        isClosed = closed;
        controls = closed ? [.. controlPoints, controlPoints[0]] : [.. controlPoints];
        segmentCount = (controls.Length - 1) / 3;
        int n = segmentCount * SamplesPerSegment + 1;
        distances = new float[n];
        samples = new Vector3[n];
        sampleNormals = new Vector3[n];
        BuildTable();
    }

    /// <summary>
    /// A path through the points, its handles set so that it passes through each smoothly: each anchor's handles lie
    /// along the line from the point before it to the point after it, a third of the way to each neighbour.
    /// </summary>
    public static BezierPath Through(IReadOnlyList<Vector3> points, bool closed = false)
    {
        int n = points.Count;
        if (n < 2)
            throw new ArgumentException("a path goes through two points at least");
        var c = new List<Vector3>(n * 3 + 1);
        Vector3 Point(int i) => points[((i % n) + n) % n];
        Vector3 Tangent(int i)
        {
            if (!closed && i == 0)
                return Point(1) - Point(0);
            if (!closed && i == n - 1)
                return Point(n - 1) - Point(n - 2);
            Vector3 across = Point(i + 1) - Point(i - 1);
            return across.LengthSquared() > 0 ? Vector3.Normalize(across) : Vector3.Zero;
        }
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            Vector3 a = Point(i),
                b = Point(i + 1);
            float third = Vector3.Distance(a, b) / 3;
            c.Add(a);
            c.Add(a + Direction(Tangent(i)) * third);
            c.Add(b - Direction(Tangent(i + 1)) * third);
        }
        if (!closed)
            c.Add(Point(n - 1));
        return new BezierPath(c, closed);
    }

    static Vector3 Direction(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : Vector3.Zero;

    public bool isClosed { get; }

    public int segmentCount { get; }

    /// <summary>
    /// The object whose space the control points are in. Set, every point, direction and normal comes back in world
    /// space and distances are in world units; it may move and turn the path, and scale it evenly.
    /// </summary>
    public Transform? space { get; set; }

    public IReadOnlyList<Vector3> controlPoints => controls;

    /// <summary>The length along the path.</summary>
    public float length => distances[^1] * Scale();

    public Vector3 GetPoint(float fraction) => GetPointAtDistance(fraction * length);

    public Vector3 GetDirection(float fraction) => GetDirectionAtDistance(fraction * length);

    public Vector3 GetPointAtDistance(float distance)
    {
        Locate(distance, out int segment, out float t, out _, out _);
        Vector3 p = Evaluate(segment, t);
        return space?.TransformPoint(p) ?? p;
    }

    /// <summary>The unit tangent, pointing towards the path's end.</summary>
    public Vector3 GetDirectionAtDistance(float distance)
    {
        Locate(distance, out int segment, out float t, out _, out _);
        Vector3 d = Tangent(segment, t);
        return space is null ? d : Vector3.Normalize(space.TransformDirection(d));
    }

    /// <summary>The unit normal, square to the direction.</summary>
    public Vector3 GetNormalAtDistance(float distance)
    {
        Locate(distance, out int segment, out float t, out int sample, out float between);
        Vector3 d = Tangent(segment, t);
        Vector3 n = Vector3.Lerp(
            sampleNormals[sample],
            sampleNormals[Math.Min(sample + 1, samples.Length - 1)],
            between
        );
        n = Vector3.Normalize(n - d * Vector3.Dot(n, d));
        return space is null ? n : Vector3.Normalize(space.TransformDirection(n));
    }

    /// <summary>How far along the path lies its point closest to <paramref name="point"/>.</summary>
    public float GetClosestDistanceAlongPath(Vector3 point)
    {
        Vector3 p = space?.InverseTransformPoint(point) ?? point;
        float best = float.PositiveInfinity,
            bestDistance = 0;
        for (int i = 0; i + 1 < samples.Length; i++)
        {
            Vector3 a = samples[i],
                ab = samples[i + 1] - a;
            float span = ab.LengthSquared();
            float k = span > 0 ? MathX.Clamp01(Vector3.Dot(p - a, ab) / span) : 0;
            float gap = Vector3.DistanceSquared(p, a + ab * k);
            if (gap < best)
            {
                best = gap;
                bestDistance = distances[i] + (distances[i + 1] - distances[i]) * k;
            }
        }
        return bestDistance * Scale();
    }

    float Scale() => space is null ? 1 : space.lossyScale.X;

    /// <summary>The segment and its parameter at a distance, and the table entry before it.</summary>
    void Locate(float distance, out int segment, out float t, out int sample, out float between)
    {
        float total = distances[^1];
        float d = distance / Scale();
        if (isClosed && total > 0)
        {
            d %= total;
            if (d < 0)
                d += total;
        }
        else
            d = Math.Clamp(d, 0, total);
        int lo = 0,
            hi = distances.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (distances[mid] <= d)
                lo = mid;
            else
                hi = mid;
        }
        float span = distances[hi] - distances[lo];
        between = span > 0 ? MathX.Clamp01((d - distances[lo]) / span) : 0;
        sample = lo;
        segment = Math.Min(lo / SamplesPerSegment, segmentCount - 1);
        float from = (float)lo / SamplesPerSegment - segment,
            to = from + 1f / SamplesPerSegment;
        float u = Parameter(between, Velocity(segment, from).Length(), Velocity(segment, to).Length());
        t = from + u / SamplesPerSegment;
    }

    /// <summary>
    /// The parameter, from 0 to 1 across a table entry, that covers <paramref name="fraction"/> of its distance. The
    /// speed along the curve changes across the entry; taking it as changing evenly from one end to the other makes
    /// the distance a quadratic of the parameter, solved here, which keeps samples evenly spaced on tight bends.
    /// </summary>
    static float Parameter(float fraction, float speedFrom, float speedTo)
    {
        float sum = speedFrom + speedTo;
        float a = (speedTo - speedFrom) / 2;
        if (sum <= 0 || MathF.Abs(a) < 1e-6f * sum)
            return fraction;
        float c = -fraction * sum / 2;
        float root = MathF.Sqrt(MathF.Max(0, speedFrom * speedFrom - 4 * a * c));
        return MathX.Clamp01(2 * -c / (speedFrom + root));
    }

    Vector3 Evaluate(int segment, float t)
    {
        int i = segment * 3;
        float u = 1 - t;
        return u * u * u * controls[i]
            + 3 * u * u * t * controls[i + 1]
            + 3 * u * t * t * controls[i + 2]
            + t * t * t * controls[i + 3];
    }

    Vector3 Velocity(int segment, float t)
    {
        int i = segment * 3;
        float u = 1 - t;
        return 3 * u * u * (controls[i + 1] - controls[i])
            + 6 * u * t * (controls[i + 2] - controls[i + 1])
            + 3 * t * t * (controls[i + 3] - controls[i + 2]);
    }

    Vector3 Tangent(int segment, float t)
    {
        Vector3 d = Velocity(segment, t);
        if (d.LengthSquared() > 1e-12f)
            return Vector3.Normalize(d);
        // A handle on its anchor leaves no slope at the end: step inside the segment for the direction.
        Vector3 ahead = Evaluate(segment, Math.Min(1, t + 1e-3f)) - Evaluate(segment, Math.Max(0, t - 1e-3f));
        return ahead.LengthSquared() > 0 ? Vector3.Normalize(ahead) : Vector3.UnitZ;
    }

    void BuildTable()
    {
        for (int i = 0; i < samples.Length; i++)
        {
            int segment = Math.Min(i / SamplesPerSegment, segmentCount - 1);
            float t = (float)i / SamplesPerSegment - segment;
            samples[i] = Evaluate(segment, t);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
        BuildNormals();
    }

    void BuildNormals()
    {
        Vector3 t0 = TangentOfSample(0);
        Vector3 up = MathF.Abs(t0.Y) < 0.999f ? Vector3.UnitY : Vector3.UnitZ;
        Vector3 normal = Vector3.Normalize(up - t0 * Vector3.Dot(up, t0));
        sampleNormals[0] = normal;
        Vector3 previousTangent = t0;
        // The double reflection method: reflect the frame across the plane between two samples, then across the
        // plane that brings its tangent onto the next tangent.
        for (int i = 1; i < samples.Length; i++)
        {
            Vector3 tangent = TangentOfSample(i);
            Vector3 v1 = samples[i] - samples[i - 1];
            float c1 = v1.LengthSquared();
            Vector3 rn = normal,
                rt = previousTangent;
            if (c1 > 1e-12f)
            {
                rn = normal - 2 / c1 * Vector3.Dot(v1, normal) * v1;
                rt = previousTangent - 2 / c1 * Vector3.Dot(v1, previousTangent) * v1;
            }
            Vector3 v2 = tangent - rt;
            float c2 = v2.LengthSquared();
            if (c2 > 1e-12f)
                rn -= 2 / c2 * Vector3.Dot(v2, rn) * v2;
            normal = Vector3.Normalize(rn - tangent * Vector3.Dot(rn, tangent));
            sampleNormals[i] = normal;
            previousTangent = tangent;
        }
        if (isClosed)
            CloseTwist();
    }

    /// <summary>A closed path's frame may come round turned from where it began: spread that turn along the path.</summary>
    void CloseTwist()
    {
        Vector3 start = sampleNormals[0],
            end = sampleNormals[^1];
        Vector3 axis = TangentOfSample(samples.Length - 1);
        float twist = MathF.Atan2(Vector3.Dot(Vector3.Cross(end, start), axis), Vector3.Dot(end, start));
        float total = distances[^1];
        for (int i = 1; i < samples.Length; i++)
        {
            Vector3 along = TangentOfSample(i);
            float angle = twist * distances[i] / total;
            sampleNormals[i] = Vector3.Normalize(
                Vector3.Transform(sampleNormals[i], Quaternion.CreateFromAxisAngle(along, angle))
            );
        }
    }

    Vector3 TangentOfSample(int i)
    {
        int segment = Math.Min(i / SamplesPerSegment, segmentCount - 1);
        return Tangent(segment, (float)i / SamplesPerSegment - segment);
    }
}
