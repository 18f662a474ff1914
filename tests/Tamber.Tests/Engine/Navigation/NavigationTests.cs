using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Navigation;

public sealed class NavigationTests
{
    const float Radius = 0.25f;

    /// <summary>A 4 × 4 floor with a 1 × 1 box in its middle.</summary>
    static NavMeshSurface Room()
    {
        var floor = new GameObject("floor");
        return floor.Add(
            new NavMeshSurface
            {
                outline = [new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)],
                obstacles =
                [
                    [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)],
                ],
                agentRadius = Radius,
            }
        );
    }

    /// <summary>How far a point is from the box, outside it; negative inside.</summary>
    static float ClearanceFromBox(Vector3 p)
    {
        float dx = MathF.Abs(p.X) - 0.5f,
            dz = MathF.Abs(p.Z) - 0.5f;
        return dx > 0 && dz > 0 ? MathF.Sqrt(dx * dx + dz * dz) : MathF.Max(dx, dz);
    }

    [Fact]
    public void The_mesh_covers_the_floor_less_the_box_and_a_margin_of_the_agents_radius()
    {
        _ = new EngineHost();
        NavMeshTriangulation mesh = Room().navMesh!.triangulation;
        float area = 0;
        for (int t = 0; t < mesh.triangleCount; t++)
        {
            Vector3 a = mesh.vertices[mesh.indices[t * 3]],
                b = mesh.vertices[mesh.indices[t * 3 + 1]],
                c = mesh.vertices[mesh.indices[t * 3 + 2]];
            area += MathF.Abs((b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X)) / 2;
            foreach (Vector3 corner in (Vector3[])[a, b, c])
            {
                Assert.InRange(MathF.Abs(corner.X), 0, 2 - Radius + 1e-3f);
                Assert.InRange(MathF.Abs(corner.Z), 0, 2 - Radius + 1e-3f);
                Assert.True(ClearanceFromBox(corner) >= Radius - 0.02f, $"{corner} is too near the box");
            }
        }
        // The shrunk floor is 3.5 square; the grown box is 1.5 square with its corners rounded off.
        Assert.InRange(area, 3.5f * 3.5f - 1.5f * 1.5f, 3.5f * 3.5f - 1.5f * 1.5f + 0.2f);
        // The floor enabled last is the one walked on.
        NavMeshSurface second = Room();
        Assert.Same(second.navMesh, NavMesh.current);
    }

    [Theory]
    [InlineData(-1.5f, 0f, 1.5f, 0f)]
    [InlineData(0f, -1.5f, 0f, 1.5f)]
    [InlineData(-1.5f, -1.5f, 1.5f, 1.5f)]
    public void A_path_across_the_room_goes_round_the_box_pulled_tight(float x0, float z0, float x1, float z1)
    {
        _ = new EngineHost();
        NavMesh mesh = Room().navMesh!;
        var corners = new List<Vector3>();
        Assert.True(mesh.CalculatePath(new Vector3(x0, 0, z0), new Vector3(x1, 0, z1), corners));
        Assert.Equal(new Vector3(x0, 0, z0), corners[0]);
        Assert.Equal(new Vector3(x1, 0, z1), corners[^1]);
        float length = 0;
        for (int i = 0; i + 1 < corners.Count; i++)
        {
            length += Vector3.Distance(corners[i], corners[i + 1]);
            for (float s = 0; s <= 1; s += 0.02f)
                Assert.True(ClearanceFromBox(Vector3.Lerp(corners[i], corners[i + 1], s)) >= Radius - 0.02f);
        }
        float straight = Vector3.Distance(corners[0], corners[^1]);
        // Round the grown box, and no detour beyond it: a tight string touches it at one or two corners.
        Assert.True(length > straight + 0.01f);
        Assert.InRange(length, straight, straight + 1.2f);
    }

    [Fact]
    public void A_target_off_the_mesh_is_reached_at_the_nearest_point_on_it()
    {
        _ = new EngineHost();
        NavMesh mesh = Room().navMesh!;
        var corners = new List<Vector3>();
        Assert.True(mesh.CalculatePath(new Vector3(-1.5f, 0, -1.5f), new Vector3(0, 0, 0.1f), corners));
        Assert.InRange(ClearanceFromBox(corners[^1]), Radius - 0.02f, Radius + 0.02f);
        Assert.True(mesh.SamplePosition(new Vector3(5, 3, 0), out Vector3 onMesh));
        Assert.Equal(new Vector3(2 - Radius, 0, 0), onMesh);
    }

    [Fact]
    public void An_agent_walks_round_the_box_at_its_speed_and_turns_to_face_its_way()
    {
        var host = new EngineHost();
        Room();
        var walker = new GameObject("walker");
        walker.transform.position = new Vector3(-1.5f, 0, 0);
        NavMeshAgent agent = walker.Add(
            new NavMeshAgent
            {
                speed = 1.5f,
                radius = Radius,
                angularSpeed = 800,
            }
        );
        Assert.True(agent.SetDestination(new Vector3(1.5f, 0, 0)));
        Vector3 last = walker.transform.position;
        int frames = 0;
        while (agent.hasPath && frames < 300)
        {
            host.Step();
            frames++;
            Vector3 now = walker.transform.position;
            Assert.InRange(Vector3.Distance(last, now), 0, 1.5f * Time.FrameSeconds + 1e-4f);
            Assert.True(ClearanceFromBox(now) >= Radius - 0.02f, $"walked into the box at {now}");
            last = now;
        }
        Assert.Equal(new Vector3(1.5f, 0, 0), walker.transform.position);
        // 3.3 or so round the box at 1.5 a second.
        Assert.InRange(frames * Time.FrameSeconds, 3.0f / 1.5f, 3.6f / 1.5f);
        Vector3 facing = walker.transform.forward;
        // Either way round is as short; the last leg runs from a corner of the box out to the goal.
        Assert.True(MathF.Abs(facing.Z) > 0.3f && facing.X > 0.3f, $"facing {facing}, not down the last leg");
    }

    [Fact]
    public void Two_agents_keep_their_radii_apart()
    {
        var host = new EngineHost();
        Room();
        var a = new GameObject("a");
        a.transform.position = new Vector3(-1.5f, 0, 1.5f);
        a.Add(new NavMeshAgent { radius = Radius });
        var b = new GameObject("b");
        b.transform.position = new Vector3(-1.45f, 0, 1.5f);
        b.Add(new NavMeshAgent { radius = Radius });
        host.Step(10);
        Assert.InRange(
            Vector3.Distance(a.transform.position, b.transform.position),
            2 * Radius - 0.01f,
            2 * Radius + 0.1f
        );
    }
}
