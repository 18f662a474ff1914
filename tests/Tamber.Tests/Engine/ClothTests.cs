using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine;

public sealed class ClothTests
{
    static (EngineHost Host, Cloth Cloth, ParticleAttachment Grip) Hang()
    {
        var host = new EngineHost();
        var solver = new GameObject("solver").AddComponent<ClothSolver>();
        var o = new GameObject("cloth");
        o.transform.SetParent(solver.transform, false);
        o.transform.position = new Vector3(0, 2, 0);
        var blueprint = new ClothBlueprint(24, 32, 2.4f, 2f)
            .AddGroup("top", (_, row) => row == 0)
            .AddGroup("right edge", (column, _) => column == 23);
        o.AddComponent<MeshRenderer>();
        var cloth = o.Add(new Cloth { blueprint = blueprint });
        var grip = o.Add(new ParticleAttachment { particleGroup = 0 });
        return (host, cloth, grip);
    }

    [Fact]
    public void A_cloth_hangs_from_its_gripped_row_without_stretching_much()
    {
        var (host, cloth, _) = Hang();
        host.Step(90);
        ReadOnlySpan<Vector3> p = cloth.particles;
        Assert.Equal(2f, p[0].Y, 3);
        float lowest = float.MaxValue;
        foreach (Vector3 q in p)
        {
            Assert.False(float.IsNaN(q.X + q.Y + q.Z));
            lowest = MathF.Min(lowest, q.Y);
        }
        // Hanging straight down it is 2 long; the constraints let it sag a little, not much.
        Assert.InRange(2f - lowest, 1.9f, 2.2f);
        Assert.Equal(cloth.clothMesh!.vertexCount, p.Length * 2);
    }

    [Fact]
    public void Gripping_another_group_and_moving_drags_the_whole_cloth_away()
    {
        var (host, cloth, grip) = Hang();
        host.Step(30);
        grip.particleGroup = 1;
        for (int i = 0; i < 60; i++)
        {
            cloth.transform.position += new Vector3(0.08f, 0, 0);
            host.Step();
        }
        float meanX = 0;
        foreach (Vector3 q in cloth.particles)
            meanX += q.X;
        meanX /= cloth.particles.Length;
        Assert.True(meanX > 3f, $"the cloth stayed behind at x = {meanX}");
    }

    [Fact]
    public void A_particle_taken_up_by_a_new_grip_is_held_where_it_hangs_not_at_its_rest_place()
    {
        var (host, cloth, grip) = Hang();
        // Laid flat, the cloth rests level with its gripped row; it falls and hangs from it, its far corner well
        // below its rest place.
        cloth.transform.eulerAngles = new Vector3(90, 0, 0);
        int corner = cloth.blueprint!.Index(23, 31);
        Vector3 rest = cloth.transform.TransformPoint(cloth.blueprint.restPositions[corner]);
        host.Step(60);
        Vector3 hanging = cloth.particles[corner];
        Assert.True(rest.Y - hanging.Y > 1f);
        grip.particleGroup = 1;
        host.Step();
        Assert.True(
            Vector3.Distance(hanging, cloth.particles[corner]) < 0.01f,
            $"the corner jumped to {cloth.particles[corner]}"
        );
        // The grip holds it there while the cloth's object moves: it keeps its place relative to the object.
        cloth.transform.position += new Vector3(0.5f, 0, 0);
        host.Step();
        Assert.True(Vector3.Distance(hanging + new Vector3(0.5f, 0, 0), cloth.particles[corner]) < 0.01f);
    }

    [Fact]
    public void The_drawn_mesh_follows_the_particles_each_frame()
    {
        var (host, cloth, _) = Hang();
        host.Step();
        Mesh mesh = cloth.clothMesh!;
        int version = mesh.version;
        host.Step(30);
        Assert.True(mesh.version > version);
        int last = cloth.particles.Length - 1;
        Vector3 local = cloth.transform.InverseTransformPoint(cloth.particles[last]);
        Assert.True(Vector3.Distance(local, mesh.vertices[last]) < 1e-4f);
    }

    [Fact]
    public void A_soft_sheet_held_by_its_middle_gathers_below_it_where_a_stiff_one_stays_spread()
    {
        float Spread(float stiffness)
        {
            var host = new EngineHost();
            var solver = new GameObject("solver").AddComponent<ClothSolver>();
            var o = new GameObject("sheet");
            o.transform.SetParent(solver.transform, false);
            // Laid flat, held by the one particle in its middle.
            o.transform.eulerAngles = new Vector3(90, 0, 0);
            var blueprint = new ClothBlueprint(15, 15, 1, 1).AddGroup("middle", (c, r) => c == 7 && r == 7);
            o.AddComponent<MeshRenderer>();
            var cloth = o.Add(
                new Cloth
                {
                    blueprint = blueprint,
                    shearStiffness = stiffness,
                    bendStiffness = stiffness,
                }
            );
            o.Add(new ParticleAttachment());
            host.Step(90);
            Vector3 held = cloth.particles[7 * 15 + 7];
            float spread = 0;
            foreach (Vector3 p in cloth.particles)
                spread = MathF.Max(spread, new Vector2(p.X - held.X, p.Z - held.Z).Length());
            return spread;
        }
        // How far out from under its hold the sheet reaches: a corner lies 0.71 out when it is flat.
        float soft = Spread(0.01f),
            stiff = Spread(1);
        Assert.True(soft < 0.45f && stiff > 0.55f, $"soft {soft}, stiff {stiff}");
    }

    [Fact]
    public void A_warm_cloth_allocates_nothing()
    {
        var (host, _, _) = Hang();
        host.Step(10);
        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                host.Step(100);
            })
        );
    }
}
