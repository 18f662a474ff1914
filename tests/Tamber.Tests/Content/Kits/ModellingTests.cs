/*
 * Checks the modelling kit from distance solid to triangle surface, and the cache that holds built
 * models. A Solid is combined from simple shapes and turned into a Surface by Mesh with a cell
 * size; other surfaces are made directly by Surface and Shapes. The tests hold these to what
 * rendering needs: repeatable output, points on the true surface, closed edges, outward winding
 * and valid indices after hidden parts are cut away. The cache test runs apart from the geometry,
 * with a counting factory in place of a real model.
 */
using System.Numerics;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;

namespace Tamber.Tests.Content.Kits;

public sealed class ModellingTests
{
    /// <summary>
    /// Shared by the tests that mesh a solid, and the measure of their accuracy: a vertex may lie a
    /// tenth of a cell, 0.002, off the surface.
    /// </summary>
    const float Cell = 0.02f;

    /// <summary>A small blob with every kind of join: blend, carve, mirror and a rigid move.</summary>
    static Solid Sample() =>
        Solid
            .Egg(Vector3.Zero, new(0.3f, 0.25f, 0.25f))
            .Blend(Solid.Limb(new(0.2f, 0, 0), 0.08f, new(0.45f, 0.2f, 0.05f), 0.05f).Mirrored(), 0.05f)
            .Carve(Solid.Ball(new(0, 0, 0.27f), 0.08f), 0.02f)
            .Blend(Solid.Torus(Vector3.Zero, 0.12f, 0.03f).Moved(Matrix4x4.CreateTranslation(0, 0.25f, 0)));

    [Fact]
    public void Meshing_is_deterministic_and_lies_on_the_surface_with_unit_normals()
    {
        Solid solid = Sample();
        Surface first = solid.Mesh(Cell),
            second = solid.Mesh(Cell);
        // Exact equality, order included: the same solid must give the same vertices in the same
        // sequence.
        Assert.Equal(first.positions, second.positions);
        Assert.Equal(first.indices, second.indices);
        Assert.True(first.indices.Count / 3 > 500);
        for (int i = 0; i < first.positions.Count; i++)
        {
            Vector3 p = first.positions[i],
                n = first.normals[i];
            Assert.False(float.IsNaN(p.X + p.Y + p.Z + n.X + n.Y + n.Z));
            Assert.InRange(n.Length(), 0.999f, 1.001f);
            Assert.InRange(solid.DistanceAt(p), -Cell * 0.1f, Cell * 0.1f);
        }
    }

    [Fact]
    public void Meshes_are_closed_and_wound_outwards()
    {
        Surface[] surfaces =
        [
            Sample().Mesh(Cell),
            Surface.Drum(0.3f, 0, 0.5f, 0.03f),
            Surface.Egg(new(1, 2, 3), new(0.2f, 0.4f, 0.3f)),
            Surface.Ring(0.3f, 0.05f),
            Surface.Egg(new(0.3f, 0, 0), new(0.2f, 0.3f, 0.1f)).Mirrored(),
            // Listed clockwise and anticlockwise: a slab faces out either way.
            Shapes.Slab([new(0, 0), new(1, 0.2f), new(1.2f, 0.6f), new(0.1f, 0.5f)], 0.2f, 0.25f),
            Shapes.Slab([new(0.1f, 0.5f), new(1.2f, 0.6f), new(1, 0.2f), new(0, 0)], 0.2f, 0.25f),
        ];
        foreach (Surface surface in surfaces)
        {
            // Seams repeat a vertex in the same place; weld them so that only real cracks count as open.
            var welded = new Dictionary<(int, int, int), int>();
            // Gives each distinct place the next free number and repeats it for later vertices
            // there: positions A, B, A become 0, 1, 0.
            int[] canonical =
            [
                .. surface.positions.Select(p => welded.TryAdd(Key(p), welded.Count) ? welded[Key(p)] : welded[Key(p)]),
            ];
            var edges = new Dictionary<(int, int), int>();
            int outward = 0;
            for (int t = 0; t < surface.indices.Count; t += 3)
            {
                int a = surface.indices[t],
                    b = surface.indices[t + 1],
                    c = surface.indices[t + 2];
                // The smaller index goes first, so 3 to 7 and 7 to 3 count as one edge. In a
                // closed surface each edge is then counted exactly twice.
                foreach ((int i, int j) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                {
                    (int u, int v) = (Math.Min(canonical[i], canonical[j]), Math.Max(canonical[i], canonical[j]));
                    edges[(u, v)] = edges.GetValueOrDefault((u, v)) + 1;
                }
                // The cross product follows the winding a, b, c, so a positive dot product with
                // the summed vertex normals means that winding and normals agree.
                Vector3 face = Vector3.Cross(
                    surface.positions[b] - surface.positions[a],
                    surface.positions[c] - surface.positions[a]
                );
                if (Vector3.Dot(face, surface.normals[a] + surface.normals[b] + surface.normals[c]) > 0)
                    outward++;
            }
            // Counts edges with one triangle, which are cracks, and also those with three or more.
            // The limit is rounded down: 250 edges allow 2, and fewer than 100 allow none.
            int open = edges.Values.Count(n => n != 2);
            Assert.True(
                open <= edges.Count / 100,
                $"surface {Array.IndexOf(surfaces, surface)}: {open} of {edges.Count} edges are not shared by two triangles"
            );
            Assert.True(
                outward >= surface.indices.Count / 3 * 0.98,
                $"surface {Array.IndexOf(surfaces, surface)}: {outward} of {surface.indices.Count / 3} triangles face outwards"
            );
        }
    }

    /// <summary>
    /// Rounds to steps of 0.00001, which absorbs float noise between the two sides of a seam.
    /// </summary>
    static (int, int, int) Key(Vector3 p) =>
        ((int)MathF.Round(p.X * 1e5f), (int)MathF.Round(p.Y * 1e5f), (int)MathF.Round(p.Z * 1e5f));

    [Fact]
    public void Without_drops_only_the_buried_triangles()
    {
        Surface ball = Solid.Ball(Vector3.Zero, 0.3f).Mesh(Cell);
        // Spans x from 0 to 1 and covers the ball's right half, so about half of the triangles
        // should remain.
        Solid hider = Solid.Box(new(0.5f, 0, 0), new(0.5f, 1, 1), 0.01f);
        Surface kept = ball.Without(hider, 0.02f);
        Assert.InRange(kept.indices.Count / 3, ball.indices.Count / 3 * 0.35, ball.indices.Count / 3 * 0.65);
        Assert.All(kept.indices, i => Assert.InRange(i, 0, kept.positions.Count - 1));
        // Looks at the vertex list itself, so vertices left behind by dropped triangles would fail
        // even if no index used them.
        Assert.DoesNotContain(kept.positions, p => p.X > 0.05f);
        Assert.Contains(kept.positions, p => p.X < -0.25f);
    }

    [Fact]
    public void The_cache_builds_each_key_once_and_passes_on_failures()
    {
        int builds = 0;
        var cache = new ModelCache<int, object>(key =>
        {
            // The factory may run on several threads at once, where a plain increment could lose
            // counts.
            Interlocked.Increment(ref builds);
            return key < 0 ? throw new ArgumentException("no such model") : new object();
        });
        // Asks for each of four keys eight times, possibly at the same moment, yet only four
        // builds may follow.
        Parallel.For(0, 32, i => cache.Prepare(i % 4));
        object first = cache.Get(2);
        Assert.Same(first, cache.Get(2));
        Assert.All(Enumerable.Range(0, 4), key => cache.Get(key));
        Assert.Equal(4, builds);
        // Comes after the count, because the failing build also raises it. Assert.Throws wants
        // this exact type, so the cache must not wrap the factory's exception.
        Assert.Throws<ArgumentException>(() => cache.Get(-1));
    }
}
