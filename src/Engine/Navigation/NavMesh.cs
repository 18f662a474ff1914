using System.Numerics;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Union;
using NetTopologySuite.Triangulate.Polygon;

namespace Tamber.Engine;

/// <summary>
/// A flat walkable floor cut into triangles: the floor's outline less the footprints of what stands on it, both
/// widened by the agents' radius, so that an agent's centre anywhere on the mesh keeps its body clear of walls and
/// furniture. Paths are searched over the triangles and pulled tight round the corners.
/// </summary>
public sealed class NavMesh
{
    static readonly Static<NavMesh?> m_Current = new(() => null);

    /// <summary>Corners closer than this are one corner.</summary>
    const float Weld = 1e-4f;

    /// <summary>Segments a quarter circle is cut into where a footprint is widened round a corner.</summary>
    const int QuadrantSegments = 2;

    readonly NavMeshTriangulation m_Triangulation;
    readonly float m_Height;

    /// <summary>For each triangle side (triangle × 3 + side, the side from corner k to corner k + 1), the triangle across it, or −1.</summary>
    readonly int[] m_Neighbours;

    /// <summary>The mesh that agents walk on now: the last one a surface enabled.</summary>
    public static NavMesh? current
    {
        get => m_Current.Value;
        set => m_Current.Value = value;
    }

    NavMesh(NavMeshTriangulation triangulation, float height)
    {
        m_Triangulation = triangulation;
        m_Height = height;
        m_Neighbours = FindNeighbours(triangulation.indices);
    }

    public NavMeshTriangulation triangulation => m_Triangulation;

    /// <summary>The triangles of the current mesh; none when no mesh is there.</summary>
    public static NavMeshTriangulation CalculateTriangulation() =>
        current?.m_Triangulation ?? new NavMeshTriangulation([], []);

    /// <summary>
    /// Builds the mesh of a floor at a height. The outline and the obstacles' footprints are polygons in x and z;
    /// the outline is shrunk and each footprint grown by <paramref name="agentRadius"/>.
    /// </summary>
    public static NavMesh Build(
        IReadOnlyList<Vector2> outline,
        IEnumerable<IReadOnlyList<Vector2>> obstacles,
        float height,
        float agentRadius
    )
    {
        var factory = new GeometryFactory();
        Geometry floor = Polygon(factory, outline).Buffer(-agentRadius, QuadrantSegments);
        var blocked = obstacles.Select(o => Polygon(factory, o).Buffer(agentRadius, QuadrantSegments)).ToList();
        if (blocked.Count > 0)
            floor = floor.Difference(UnaryUnionOp.Union(blocked));

        var vertices = new List<Vector3>();
        var indices = new List<int>();
        Geometry triangles = ConstrainedDelaunayTriangulator.Triangulate(floor);
        for (int t = 0; t < triangles.NumGeometries; t++)
        {
            Coordinate[] corners = triangles.GetGeometryN(t).Coordinates;
            if (corners.Length < 3)
                continue;
            int a = Weld3(vertices, corners[0], height),
                b = Weld3(vertices, corners[1], height),
                c = Weld3(vertices, corners[2], height);
            if (a == b || b == c || a == c)
                continue;
            // Every triangle winds the same way, so that the path search can tell left from right.
            if (Cross(Flat(vertices[a]), Flat(vertices[b]), Flat(vertices[c])) < 0)
                (b, c) = (c, b);
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }
        return new NavMesh(new NavMeshTriangulation([.. vertices], [.. indices]), height);
    }

    static Polygon Polygon(GeometryFactory factory, IReadOnlyList<Vector2> points)
    {
        var ring = new Coordinate[points.Count + 1];
        for (int i = 0; i < points.Count; i++)
            ring[i] = new Coordinate(points[i].X, points[i].Y);
        ring[^1] = ring[0];
        return factory.CreatePolygon(ring);
    }

    static int Weld3(List<Vector3> vertices, Coordinate c, float height)
    {
        var p = new Vector3((float)c.X, height, (float)c.Y);
        for (int i = 0; i < vertices.Count; i++)
            if (Vector3.DistanceSquared(vertices[i], p) < Weld * Weld)
                return i;
        vertices.Add(p);
        return vertices.Count - 1;
    }

    static int[] FindNeighbours(int[] indices)
    {
        var neighbours = new int[indices.Length];
        Array.Fill(neighbours, -1);
        var sides = new Dictionary<(int, int), int>();
        for (int s = 0; s < indices.Length; s++)
        {
            int a = indices[s],
                b = indices[Next(s)];
            if (sides.TryGetValue((b, a), out int other))
            {
                neighbours[s] = other / 3;
                neighbours[other] = s / 3;
            }
            else
                sides[(a, b)] = s;
        }
        return neighbours;
    }

    static int Next(int side) => side - side % 3 + (side + 1) % 3;

    // ---- Queries ----

    /// <summary>The nearest point of the mesh to a position, at the floor's height; false on an empty mesh.</summary>
    public bool SamplePosition(Vector3 position, out Vector3 onMesh) => SamplePosition(position, out onMesh, out _);

    bool SamplePosition(Vector3 position, out Vector3 onMesh, out int triangle)
    {
        Vector2 p = Flat(position);
        triangle = -1;
        float best = float.MaxValue;
        Vector2 nearest = p;
        for (int t = 0; t < m_Triangulation.triangleCount; t++)
        {
            (Vector2 a, Vector2 b, Vector2 c) = Corners(t);
            Vector2 q = ClosestPointOnTriangle(p, a, b, c);
            float d = Vector2.DistanceSquared(p, q);
            if (d < best)
            {
                best = d;
                nearest = q;
                triangle = t;
                if (d == 0)
                    break;
            }
        }
        onMesh = new Vector3(nearest.X, m_Height, nearest.Y);
        return triangle >= 0;
    }

    /// <summary>
    /// The corners of the shortest way on the mesh from one position to another, the first the start and the last
    /// the goal, both moved onto the mesh; false when either is off an empty mesh or no way joins them.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (
            !SamplePosition(from, out Vector3 start, out int first)
            || !SamplePosition(to, out Vector3 goal, out int last)
        )
            return false;
        List<int>? triangles = Search(first, last, Flat(goal));
        if (triangles is null)
            return false;
        var portals = new List<(Vector2 Left, Vector2 Right)>(triangles.Count + 1) { (Flat(start), Flat(start)) };
        for (int i = 0; i + 1 < triangles.Count; i++)
            portals.Add(Portal(triangles[i], triangles[i + 1]));
        portals.Add((Flat(goal), Flat(goal)));
        foreach (Vector2 corner in Funnel(portals))
            corners.Add(new Vector3(corner.X, m_Height, corner.Y));
        return true;
    }

    /// <summary>The triangles from one to another by the A* search over their centres; none when apart.</summary>
    List<int>? Search(int first, int last, Vector2 goal)
    {
        int count = m_Triangulation.triangleCount;
        var cost = new float[count];
        var from = new int[count];
        Array.Fill(cost, float.MaxValue);
        Array.Fill(from, -1);
        var open = new PriorityQueue<int, float>();
        cost[first] = 0;
        open.Enqueue(first, Vector2.Distance(Centre(first), goal));
        while (open.TryDequeue(out int t, out _))
        {
            if (t == last)
                break;
            for (int side = 0; side < 3; side++)
            {
                int n = m_Neighbours[t * 3 + side];
                if (n < 0)
                    continue;
                float c = cost[t] + Vector2.Distance(Centre(t), Centre(n));
                if (c >= cost[n])
                    continue;
                cost[n] = c;
                from[n] = t;
                open.Enqueue(n, c + Vector2.Distance(Centre(n), goal));
            }
        }
        if (cost[last] == float.MaxValue)
            return null;
        var path = new List<int>();
        for (int t = last; t >= 0; t = from[t])
            path.Add(t);
        path.Reverse();
        return path;
    }

    /// <summary>The side shared by two neighbouring triangles, as seen walking from the first into the second.</summary>
    (Vector2 Left, Vector2 Right) Portal(int t, int next)
    {
        for (int side = 0; side < 3; side++)
            if (m_Neighbours[t * 3 + side] == next)
            {
                // The triangles wind counter-clockwise, so walking out over side a→b has b on the left.
                Vector2 a = Flat(m_Triangulation.vertices[m_Triangulation.indices[t * 3 + side]]);
                Vector2 b = Flat(m_Triangulation.vertices[m_Triangulation.indices[t * 3 + (side + 1) % 3]]);
                return (b, a);
            }
        throw new InvalidOperationException("The triangles do not touch.");
    }

    /// <summary>The string pulled tight through the portals: the funnel keeps the narrowest view from its apex.</summary>
    static List<Vector2> Funnel(List<(Vector2 Left, Vector2 Right)> portals)
    {
        var points = new List<Vector2>();
        Vector2 apex = portals[0].Left,
            left = portals[0].Left,
            right = portals[0].Right;
        int apexIndex = 0,
            leftIndex = 0,
            rightIndex = 0;
        points.Add(apex);
        for (int i = 1; i < portals.Count; i++)
        {
            (Vector2 l, Vector2 r) = portals[i];
            // A right corner that narrows the funnel moves in, unless it crosses over the left edge.
            if (Cross(apex, right, r) >= 0)
            {
                if (apex == right || Cross(apex, left, r) < 0)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    // The right side crossed the left: the left corner is on the way.
                    points.Add(left);
                    apex = right = left;
                    apexIndex = rightIndex = leftIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Cross(apex, left, l) <= 0)
            {
                if (apex == left || Cross(apex, right, l) > 0)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    points.Add(right);
                    apex = left = right;
                    apexIndex = leftIndex = rightIndex;
                    i = apexIndex;
                    continue;
                }
            }
        }
        Vector2 goal = portals[^1].Left;
        if (points[^1] != goal)
            points.Add(goal);
        return points;
    }

    // ---- Geometry in x and z ----

    static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    (Vector2 A, Vector2 B, Vector2 C) Corners(int t)
    {
        int[] i = m_Triangulation.indices;
        Vector3[] v = m_Triangulation.vertices;
        return (Flat(v[i[t * 3]]), Flat(v[i[t * 3 + 1]]), Flat(v[i[t * 3 + 2]]));
    }

    Vector2 Centre(int t)
    {
        (Vector2 a, Vector2 b, Vector2 c) = Corners(t);
        return (a + b + c) / 3;
    }

    /// <summary>Twice the signed area of a, b, c: positive when c lies to the left of a→b.</summary>
    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector2 ClosestPointOnTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Cross(a, b, p) >= 0 && Cross(b, c, p) >= 0 && Cross(c, a, p) >= 0)
            return p;
        Vector2 best = ClosestPointOnSegment(p, a, b);
        foreach (Vector2 q in (ReadOnlySpan<Vector2>)[ClosestPointOnSegment(p, b, c), ClosestPointOnSegment(p, c, a)])
            if (Vector2.DistanceSquared(p, q) < Vector2.DistanceSquared(p, best))
                best = q;
        return best;
    }

    static Vector2 ClosestPointOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float length = ab.LengthSquared();
        float t = length == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / length, 0, 1);
        return a + ab * t;
    }
}
