/*
 * Checks cubic Bézier paths laid through given points: their length, even sampling by distance,
 * frames, ends, closed loops and placement in the world. Wavy is the shared input, and Polyline
 * measures a path from its control points, so the length is judged by a sum that doesn't go
 * through the path's own distance code. The test of a path held by an object alone builds an
 * engine host, because it needs a game object and its transform.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Paths;

public sealed class BezierPathTests
{
    /// <summary>A pipe that rises, bends back and twists: the hard case for lengths and frames.</summary>
    static readonly Vector3[] Wavy =
    [
        new(0, 0, 0),
        new(1, 0.5f, 0.2f),
        new(2, 0, 1),
        new(2.5f, -0.5f, 2),
        new(4, 0, 2.2f),
    ];

    /// <summary>
    /// Sums straight chords over the cubic formula, worked out here from the control points.
    /// Segment s starts at index 3s and ends at 3s + 3, where the next begins: two segments need
    /// seven points. A closed path must list its last end point too, or the final index would be
    /// out of range.
    /// </summary>
    static float Polyline(BezierPath path, int pieces)
    {
        float total = 0;
        IReadOnlyList<Vector3> c = path.controlPoints;
        Vector3 previous = c[0];
        for (int s = 0; s < path.segmentCount; s++)
        for (int i = 1; i <= pieces; i++)
        {
            // Starting at i = 1 skips the start, which previous already holds; at i = pieces, t is
            // 1 and p lands on the shared end point.
            float t = (float)i / pieces,
                u = 1 - t;
            Vector3 p =
                u * u * u * c[s * 3]
                + 3 * u * u * t * c[s * 3 + 1]
                + 3 * u * t * t * c[s * 3 + 2]
                + t * t * t * c[s * 3 + 3];
            total += Vector3.Distance(previous, p);
            previous = p;
        }
        return total;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_length_matches_a_fine_polyline(bool closed)
    {
        BezierPath path = BezierPath.Through(Wavy, closed);
        float fine = Polyline(path, 20000);
        Assert.InRange(path.length, fine * (1 - 1e-4f), fine * (1 + 1e-4f));
    }

    [Fact]
    public void Samples_at_distances_are_evenly_spaced_with_unit_square_frames()
    {
        BezierPath path = BezierPath.Through(Wavy);
        Assert.Equal(Wavy[0], path.GetPoint(0));
        Assert.True(Vector3.Distance(Wavy[^1], path.GetPoint(1)) < 1e-4f);
        const float step = 0.01f;
        // The bound keeps the point ahead on the path; past an open end distances stop, and the
        // two points would draw together.
        for (float d = 0; d + step <= path.length; d += 0.05f)
        {
            Vector3 here = path.GetPointAtDistance(d),
                ahead = path.GetPointAtDistance(d + step);
            Assert.InRange(Vector3.Distance(here, ahead), step * 0.9998f, step * 1.0002f);
            Vector3 direction = path.GetDirectionAtDistance(d),
                normal = path.GetNormalAtDistance(d);
            Assert.True(Vector3.Dot(direction, Vector3.Normalize(ahead - here)) > 0.999f, $"direction at {d}");
            Assert.Equal(1f, direction.Length(), 4);
            Assert.Equal(1f, normal.Length(), 4);
            Assert.Equal(0f, Vector3.Dot(direction, normal), 4);
            Assert.Equal(d, path.GetClosestDistanceAlongPath(here + normal * 0.05f), 2);
        }
    }

    [Fact]
    public void A_flat_path_keeps_its_normal_up_and_distances_stop_at_its_ends()
    {
        BezierPath bend = BezierPath.Through([new(0, 0, 0), new(1, 0, 1), new(2, 0, 0)]);
        for (float f = 0; f <= 1; f += 0.1f)
            Assert.True(Vector3.Distance(Vector3.UnitY, bend.GetNormalAtDistance(f * bend.length)) < 1e-4f);
        Assert.Equal(bend.GetPoint(1), bend.GetPointAtDistance(bend.length + 5));
        Assert.Equal(bend.GetPoint(0), bend.GetPointAtDistance(-1));
        Assert.Equal(0f, bend.GetClosestDistanceAlongPath(new Vector3(-3, 0, 0)));
    }

    [Fact]
    public void A_closed_path_goes_round_and_its_frame_meets_itself()
    {
        BezierPath loop = BezierPath.Through(Wavy, closed: true);
        Assert.True(
            Vector3.Distance(loop.GetPointAtDistance(0.3f), loop.GetPointAtDistance(loop.length + 0.3f)) < 1e-3f
        );
        // A distance of the full length would wrap round to the start and compare the normal with
        // itself, so this stops just short of the seam.
        Assert.True(
            Vector3.Distance(loop.GetNormalAtDistance(0), loop.GetNormalAtDistance(loop.length - 1e-4f)) < 1e-2f
        );
    }

    [Fact]
    public void A_path_held_by_an_object_answers_in_world_space()
    {
        new EngineHost();
        var pipe = new GameObject("pipe");
        pipe.SetActive(false);
        // The path is taken before the object is moved, turned and scaled, so its answers must
        // follow the transform as it stands when asked.
        BezierPath placed = pipe.Add(new PathHolder(BezierPath.Through(Wavy))).path;
        pipe.transform.position = new Vector3(5, 1, 0);
        pipe.transform.eulerAngles = new Vector3(0, 90, 0);
        pipe.transform.localScale = new Vector3(2);
        BezierPath local = BezierPath.Through(Wavy);

        Assert.Equal(2 * local.length, placed.length, 3);
        // Under a scale of 2, 1.5 along the placed path is 0.75 along the local one, hence d / 2
        // below.
        float d = 1.5f;
        Vector3 expected = pipe.transform.TransformPoint(local.GetPointAtDistance(d / 2));
        Assert.True(Vector3.Distance(expected, placed.GetPointAtDistance(d)) < 1e-4f);
        Assert.True(
            Vector3.Distance(
                pipe.transform.TransformDirection(local.GetDirectionAtDistance(d / 2)),
                placed.GetDirectionAtDistance(d)
            ) < 1e-4f
        );
        Assert.Equal(d, placed.GetClosestDistanceAlongPath(expected), 3);
    }

    /// <summary>
    /// One open cubic segment takes four points and a further one three more, so 3 falls short and
    /// 5 leaves one over. Seven would make two open segments, yet is refused when closed.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(5, false)]
    [InlineData(3, true)]
    [InlineData(7, true)]
    public void Control_points_must_make_whole_segments(int count, bool closed) =>
        Assert.Throws<ArgumentException>(() => new BezierPath(new Vector3[count], closed));
}
