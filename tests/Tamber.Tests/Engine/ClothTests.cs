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
    public void A_warm_cloth_allocates_nothing()
    {
        var (host, _, _) = Hang();
        host.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
