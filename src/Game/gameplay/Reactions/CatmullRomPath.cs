using System.Numerics;

namespace TamberGame.Logic;

/// <summary>
/// A smooth curve through a few points (Catmull-Rom, the end points doubled), sampled into a polyline that can be
/// walked at an even speed by the share of its length.
/// </summary>
public sealed class CatmullRomPath
{
    readonly Vector3[] m_Samples;
    readonly float[] m_Distances;

    public CatmullRomPath(IReadOnlyList<Vector3> points, int samplesPerSegment)
    {
        int segments = Math.Max(0, points.Count - 1);
        m_Samples = new Vector3[segments * samplesPerSegment + 1];
        m_Samples[0] = points[0];
        for (int s = 0; s < segments; s++)
        {
            Vector3 before = points[Math.Max(0, s - 1)],
                from = points[s],
                to = points[s + 1],
                after = points[Math.Min(points.Count - 1, s + 2)];
            for (int i = 1; i <= samplesPerSegment; i++)
                m_Samples[s * samplesPerSegment + i] = Point(before, from, to, after, i / (float)samplesPerSegment);
        }
        m_Distances = new float[m_Samples.Length];
        for (int i = 1; i < m_Samples.Length; i++)
            m_Distances[i] = m_Distances[i - 1] + Vector3.Distance(m_Samples[i - 1], m_Samples[i]);
    }

    public float length => m_Distances[^1];

    /// <summary>The point at that share (0 to 1) of the way along.</summary>
    public Vector3 GetPoint(float fraction)
    {
        if (length <= 0)
            return m_Samples[0];
        float distance = Math.Clamp(fraction, 0, 1) * length;
        int i = Array.BinarySearch(m_Distances, distance);
        if (i >= 0)
            return m_Samples[i];
        int next = Math.Min(~i, m_Samples.Length - 1);
        int previous = next - 1;
        float span = m_Distances[next] - m_Distances[previous];
        float t = span > 0 ? (distance - m_Distances[previous]) / span : 0;
        return Vector3.Lerp(m_Samples[previous], m_Samples[next], t);
    }

    /// <summary>The uniform Catmull-Rom spline between p1 and p2, shaped by their neighbours.</summary>
    static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t,
            t3 = t2 * t;
        return 0.5f
            * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
