using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic.Path;

namespace Tamber.Common;

// The shared helpers' geometry: directions and distances in a plane, vectors from table cells, circles, polygons,
// segment intersections and the winged points of a path.
public static partial class Utils
{
    const float CoplanarTolerance = 0.000001f;

    // ---- Vectors ----

    public static float DistanceXZ(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    public static float DistanceXY(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Y), new(b.X, b.Y));

    public static Vector3 GetDirectionXZ(Vector3 to, Vector3 from) => Normalized(GetPositionExitY(to - from));

    public static Vector3 GetDirectionXY(Vector3 to, Vector3 from) => Normalized(GetPositionExitZ(to - from));

    public static Vector3 AngleToDirectionXZ(float angle) =>
        new(MathF.Cos(angle * MathX.Deg2Rad), 0f, MathF.Sin(angle * MathX.Deg2Rad));

    /// <summary>Turns the vector in the x–z plane by the degrees, keeping its whole length and its height.</summary>
    public static Vector3 RoateDirectionXZ(Vector3 direction, float angle)
    {
        float length = direction.Length();
        float turned = (MathF.Atan2(direction.Z, direction.X) * MathX.Rad2Deg + angle) * MathX.Deg2Rad;
        return new(length * MathF.Cos(turned), direction.Y, length * MathF.Sin(turned));
    }

    public static Vector3 GetPositionExitY(Vector3 p) => p with { Y = 0f };

    public static Vector3 Vector3ToXZ(Vector3 p) => p with { Y = 0f };

    public static Vector3 GetPositionExitZ(Vector3 p) => p with { Z = 0f };

    /// <summary>Whether target lies in the x–z rectangle of width size.X and depth size.Y about centre, borders in.</summary>
    public static bool InnerInRect(Vector2 size, Vector3 centre, Vector3 target) =>
        MathF.Abs(target.X - centre.X) <= size.X / 2 && MathF.Abs(target.Z - centre.Z) <= size.Y / 2;

    /// <summary>The length of the line through the points; 0 for none.</summary>
    public static float GetVectorArrayDistance(Vector3[]? points)
    {
        if (points is null)
            return 0f;
        float length = 0f;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    public static Vector3 IntValueToVector3(int[] values) => new(values[0], values[1], values[2]);

    public static Vector3 FloatValueToVector3(float[] values) => new(values[0], values[1], values[2]);

    /// <summary>A vector from a text such as "1.5|0|-2".</summary>
    public static Vector3 StringToVector3(string text) => FloatValueToVector3(FloatArrayParse(text.Split('|'))!);

    /// <summary>A rotation from Euler angles in degrees, written as "0|90|0".</summary>
    public static Quaternion StringToQuaternion(string text) => MathX.Euler(StringToVector3(text));

    /// <summary>The source turned by the degrees about the axis.</summary>
    public static Vector3 Rotate(Vector3 source, Vector3 axis, float angle) =>
        Vector3.Transform(source, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * MathX.Deg2Rad));

    /// <summary>The angle in degrees between two vectors.</summary>
    public static float GetIncludedAngle(Vector3 l, Vector3 r) =>
        // Rounding can put the dot product of two unit vectors a hair beyond 1, where the arc cosine has no value.
        MathF.Acos(Math.Clamp(Vector3.Dot(Normalized(l), Normalized(r)), -1f, 1f)) * MathX.Rad2Deg;

    /// <summary>A circle of <paramref name="smooth"/> segments in the x–z plane, for a developer's view.</summary>
    public static void DrawCircleXZ(Vector3 center, float radius, Color color, int smooth) =>
        DrawCircle(center, radius, color, smooth, GetPositionXZ);

    /// <summary>A circle of <paramref name="smooth"/> segments in the x–y plane, for a developer's view.</summary>
    public static void DrawCircleXY(Vector3 center, float radius, Color color, int smooth) =>
        DrawCircle(center, radius, color, smooth, GetPositionXY);

    static void DrawCircle(
        Vector3 center,
        float radius,
        Color color,
        int smooth,
        Func<Vector3, float, float, Vector3> at
    )
    {
        for (int i = 0; i < smooth; i++)
            DebugDraw.DrawLine(
                at(center, radius, i * MathF.Tau / smooth),
                at(center, radius, (i + 1) * MathF.Tau / smooth),
                color
            );
    }

    /// <summary>The point at an angle in radians on a circle in the x–z plane.</summary>
    public static Vector3 GetPositionXZ(Vector3 centre, float radius, float rad) =>
        centre + radius * new Vector3(MathF.Cos(rad), 0f, MathF.Sin(rad));

    /// <summary>The point at an angle in radians on a circle in the x–y plane.</summary>
    public static Vector3 GetPositionXY(Vector3 centre, float radius, float rad) =>
        centre + radius * new Vector3(MathF.Cos(rad), MathF.Sin(rad), 0f);

    static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 0f ? Vector3.Normalize(v) : Vector3.Zero;

    // ---- Polygons, lines and placements ----

    /// <summary>Whether the point lies in the x–z polygon or on its border; false for an empty polygon.</summary>
    public static bool PointInPolygon(Vector3 p, IReadOnlyList<Vector3> ptPolygon)
    {
        int crossings = 0;
        for (int i = 0; i < ptPolygon.Count; i++)
        {
            Vector3 a = ptPolygon[i],
                b = ptPolygon[(i + 1) % ptPolygon.Count];
            if (Approximately(a.Z, b.Z))
            {
                if (Approximately(p.Z, a.Z) && p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X))
                    return true;
                continue;
            }
            if (p.Z < MathF.Min(a.Z, b.Z) || p.Z > MathF.Max(a.Z, b.Z))
                continue;
            float x = EdgeXAt(a, b, p.Z);
            if (p.X == x)
                return true;
            if (p.X < x)
                crossings++;
        }
        return crossings % 2 == 1;
    }

    /// <summary>The crossing count alone: whether the point lies in the x–z polygon, with no border case.</summary>
    public static bool IsPointInsidePolygon(Vector3 point, IReadOnlyList<Vector3> v)
    {
        int crossings = 0;
        for (int i = 0; i < v.Count; i++)
        {
            Vector3 a = v[i],
                b = v[(i + 1) % v.Count];
            if (Approximately(a.Z, b.Z) || point.Z < MathF.Min(a.Z, b.Z) || point.Z > MathF.Max(a.Z, b.Z))
                continue;
            if (point.X < EdgeXAt(a, b, point.Z))
                crossings++;
        }
        return crossings % 2 == 1;
    }

    static float EdgeXAt(Vector3 a, Vector3 b, float z) => a.X + (z - a.Z) * (b.X - a.X) / (b.Z - a.Z);

    /// <summary>The model matrix that scales, turns about z, x, then y (degrees), and moves to the position.</summary>
    public static Matrix4x4 GetModesl(Vector3 scale, Vector3 euler, Vector3 position) =>
        // Row vectors: the first transform stands leftmost.
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationZ(euler.Z * MathX.Deg2Rad)
        * Matrix4x4.CreateRotationX(euler.X * MathX.Deg2Rad)
        * Matrix4x4.CreateRotationY(euler.Y * MathX.Deg2Rad)
        * Matrix4x4.CreateTranslation(position);

    public static Vector3 ClipToWorldPoint(Vector3 scale, Vector3 euler, Vector3 position, Vector3 localPoint) =>
        Vector3.Transform(localPoint, GetModesl(scale, euler, position));

    /// <summary>Where the segments ab and cd cross; false when they are skew, parallel, apart or only touch.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 point)
    {
        point = Vector3.Zero;
        Vector3 ab = b - a,
            cd = d - c;
        if (MathF.Abs(Vector3.Dot(Vector3.Cross(a - c, cd), ab)) > CoplanarTolerance)
            return false;
        Vector3 abXcd = Vector3.Cross(ab, cd);
        if (abXcd.LengthSquared() <= CoplanarTolerance)
            return false;
        if (!Overlap(a.X, b.X, c.X, d.X) || !Overlap(a.Y, b.Y, c.Y, d.Y) || !Overlap(a.Z, b.Z, c.Z, d.Z))
            return false;
        if (Vector3.Dot(Vector3.Cross(cd, a - c), Vector3.Cross(cd, b - c)) >= 0f)
            return false;
        if (Vector3.Dot(Vector3.Cross(ab, c - a), Vector3.Cross(ab, d - a)) >= 0f)
            return false;
        point = a + ab * (Vector3.Dot(Vector3.Cross(c - a, cd), abXcd) / abXcd.LengthSquared());
        return true;
    }

    static bool Overlap(float a1, float a2, float b1, float b2) =>
        MathF.Max(a1, a2) >= MathF.Min(b1, b2) && MathF.Max(b1, b2) >= MathF.Min(a1, a2);

    /// <summary>The distance from the point to the segment p1p2; -1 when the point lies beyond either end.</summary>
    public static double DistancePoint2Line(Vector3 point, Vector3 p1, Vector3 p2)
    {
        Vector3 toPoint = Normalized(point - p1),
            along = Normalized(p2 - p1);
        if (Vector3.Dot(toPoint, along) < 0f || Vector3.Dot(Normalized(point - p2), Normalized(p1 - p2)) < 0f)
            return -1;
        double angle = Math.Acos(Math.Clamp(Vector3.Dot(toPoint, along), -1f, 1f));
        return Vector3.Distance(point, p1) * Math.Sin(angle);
    }

    /// <summary>
    /// Fills <paramref name="wingedPoints"/> with the points of a smooth path through <paramref name="path"/> (at
    /// least two points): the ends point along their segment, and each inner point's tangent is a quarter of the
    /// way from the point after it to the point before.
    /// </summary>
    public static void GenerateWingedPoints(Vector3[] path, List<WingedPoint> wingedPoints, float scale)
    {
        int n = path.Length;
        Vector3 first = path[1] - path[0];
        wingedPoints.Add(new WingedPoint(-first, path[0], first, scale));
        for (int i = 1; i < n - 1; i++)
        {
            Vector3 v = (path[i - 1] - path[i + 1]) / 4f;
            wingedPoints.Add(new WingedPoint(v, path[i], -v, scale));
        }
        Vector3 last = path[n - 1] - path[n - 2];
        wingedPoints.Add(new WingedPoint(-last, path[n - 1], last, scale));
    }
}
