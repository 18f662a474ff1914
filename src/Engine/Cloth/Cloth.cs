using System.Numerics;

namespace Tamber.Engine;

/// <summary>
/// A cloth actor: Verlet particles on the grid of its blueprint, held together by stretch, shear and bend
/// constraints, pulled by gravity, and drawn as the mesh of a renderer on the same object. It is simulated by the
/// <see cref="ClothSolver"/> above it.
/// </summary>
public sealed class Cloth : Component
{
    Vector3[] positions = [];
    Vector3[] previous = [];
    bool[] pinned = [];

    /// <summary>Each particle's share of a correction: 0 where it is pinned, else 1.</summary>
    float[] free = [];

    /// <summary>The rows and columns, solved every pass: they keep the sheet from stretching.</summary>
    Link[] stiffLinks = [];

    /// <summary>
    /// The soft shear and bend links, solved once a step at the stiffness that all the passes together would give
    /// them: they only nudge the sheet, and they are two thirds of all the links.
    /// </summary>
    Link[] softLinks = [];

    /// <summary>The soft links with their stiffness over that many passes, worked out when the count changes.</summary>
    Link[] softOverPasses = [];
    int softPasses;
    Transform?[] grip = [];

    /// <summary>Where each gripped particle sits in its grip's space, taken at the moment it was gripped.</summary>
    Vector3[] gripOffset = [];

    /// <summary>The gripped particles, and where their grips hold them during the current step.</summary>
    int[] held = [];
    Vector3[] heldAt = [];
    int heldCount;

    /// <summary>What the attachments said at the last look, so that the grips are worked out only on a change.</summary>
    readonly List<(ParticleAttachment Attachment, int Group, Transform? Target, ClothGroup? Particles)> grips = [];
    bool regrip = true;
    Mesh? mesh;
    bool placed;

    /// <summary>Particles to a side of a tile that the collisions look at as a whole.</summary>
    const int TileSide = 8;

    /// <summary>The particles tile by tile, where each tile starts among them, and each tile's bounds.</summary>
    int[] tileParticles = [];
    int[] tileStart = [0];
    Vector3[] tileLow = [];
    Vector3[] tileHigh = [];

    public ClothBlueprint? blueprint;

    /// <summary>How much of a particle's speed is kept each step (1 keeps all).</summary>
    public float damping = 0.985f;

    /// <summary>Scales gravity, for light or heavy fabrics.</summary>
    public float gravityScale = 1f;

    /// <summary>
    /// How hard the cloth resists skewing its squares, from 0 to 1. Held to the full, every square with its two
    /// diagonals is rigid and the sheet can fold only along its rows and columns; fabric skews easily, which lets it
    /// gather into cones and folds. Read when the cloth is built.
    /// </summary>
    public float shearStiffness = 1f;

    /// <summary>How hard the cloth resists folding, from 0 to 1 (a card's stiffness). Read when the cloth is built.</summary>
    public float bendStiffness = 1f;

    /// <summary>The cloth's particles in world space, after the last step.</summary>
    public ReadOnlySpan<Vector3> particles => positions;

    /// <summary>The mesh that follows the particles, in the object's own space.</summary>
    public Mesh? clothMesh => mesh;

    /// <summary>Makes the particles, constraints and mesh from the blueprint; safe to call again after a change.</summary>
    public void Build()
    {
        ClothBlueprint bp = blueprint ?? throw new InvalidOperationException($"{this} has no blueprint");
        int n = bp.particleCount;
        positions = new Vector3[n];
        previous = new Vector3[n];
        pinned = new bool[n];
        free = new float[n];
        Array.Fill(free, 1f);
        grip = new Transform?[n];
        gripOffset = new Vector3[n];
        held = new int[n];
        heldAt = new Vector3[n];
        heldCount = 0;
        grips.Clear();
        regrip = true;
        var stiff = new List<Link>();
        var soft = new List<Link>();
        // Links that share a particle must be solved one after the other, each waiting for the last one's result,
        // while links that share none can be worked on at once. So each kind of link is laid down in two batches
        // that alternate along the grid, such that within a batch neighbouring links do not meet.
        void Links(int c0, int r0, int c1, int r1, float stiffness, Func<int, int, int> batchOf)
        {
            for (int batch = 0; batch < 2; batch++)
            for (int r = 0; r < bp.rows; r++)
            for (int c = 0; c < bp.columns; c++)
            {
                if (batchOf(c, r) != batch || c + c1 >= bp.columns || r + r1 >= bp.rows)
                    continue;
                int a = bp.Index(c + c0, r + r0),
                    b = bp.Index(c + c1, r + r1);
                (stiffness >= 1 ? stiff : soft).Add(
                    new Link(a, b, Vector3.Distance(bp.restPositions[a], bp.restPositions[b]), stiffness)
                );
            }
        }
        Links(0, 0, 1, 0, 1, (c, _) => c % 2);
        Links(0, 0, 0, 1, 1, (_, r) => r % 2);
        Links(0, 0, 1, 1, shearStiffness, (c, _) => c % 2);
        Links(1, 0, 0, 1, shearStiffness, (c, _) => c % 2);
        // Links that skip a particle keep the sheet from folding on every line between particles.
        Links(0, 0, 2, 0, bendStiffness, (c, _) => c / 2 % 2);
        Links(0, 0, 0, 2, bendStiffness, (_, r) => r / 2 % 2);
        stiffLinks = [.. stiff];
        softLinks = [.. soft];
        MakeTiles(bp);
        softPasses = 0;
        mesh = MakeMesh(bp);
        placed = false;
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.mesh = mesh;
    }

    /// <summary>Puts every particle back at its rest place under the current transform, at rest.</summary>
    public void ResetToRest()
    {
        if (blueprint is null || positions.Length == 0)
            return;
        Matrix4x4 toWorld = transform.localToWorldMatrix;
        for (int i = 0; i < positions.Length; i++)
            positions[i] = previous[i] = Vector3.Transform(blueprint.restPositions[i], toWorld);
        placed = true;
        // Gripped again where they now rest.
        regrip = true;
        WriteMesh();
    }

    protected override void OnCreate()
    {
        if (blueprint is not null && positions.Length == 0)
            Build();
    }

    /// <summary>One simulation step of <paramref name="dt"/> seconds.</summary>
    internal void Simulate(float dt, Vector3 gravity, List<ClothCollider> colliders, int iterations)
    {
        if (blueprint is null || positions.Length == 0 || !gameObject.activeInHierarchy)
            return;
        if (!placed)
            ResetToRest();
        RefreshGrips();
        // The grips do not move during a step, so where they hold their particles is worked out once.
        for (int h = 0; h < heldCount; h++)
        {
            int i = held[h];
            heldAt[h] = grip[i]!.TransformPoint(gripOffset[i]);
        }

        Vector3 pull = gravity * gravityScale * dt * dt;
        for (int i = 0; i < positions.Length; i++)
        {
            if (pinned[i])
                continue;
            Vector3 p = positions[i];
            positions[i] = p + (p - previous[i]) * damping + pull;
            previous[i] = p;
        }

        for (int k = 0; k < iterations; k++)
        {
            Solve(stiffLinks);
            if (k == 0)
                Solve(SoftOver(iterations));
            for (int h = 0; h < heldCount; h++)
            {
                int i = held[h];
                positions[i] = previous[i] = heldAt[h];
            }
            Collide(colliders);
        }
    }

    /// <summary>The soft links at the stiffness that so many passes over them would have had between them.</summary>
    Link[] SoftOver(int passes)
    {
        if (softPasses == passes)
            return softOverPasses;
        softPasses = passes;
        softOverPasses = new Link[softLinks.Length];
        for (int l = 0; l < softLinks.Length; l++)
            softOverPasses[l] = softLinks[l] with { Stiffness = 1 - MathF.Pow(1 - softLinks[l].Stiffness, passes) };
        return softOverPasses;
    }

    /// <summary>One pass over the links, each pulling its two ends towards its rest length by its stiffness.</summary>
    void Solve(Link[] links)
    {
        Span<Vector3> p = positions;
        ReadOnlySpan<float> w = free;
        for (int l = 0; l < links.Length; l++)
        {
            Link link = links[l];
            float wa = w[link.A],
                wb = w[link.B];
            float sum = wa + wb;
            if (sum == 0)
                continue;
            ref Vector3 a = ref p[link.A],
                b = ref p[link.B];
            Vector3 delta = b - a;
            float length = delta.Length();
            if (length < 1e-7f)
                continue;
            Vector3 fix = delta * (link.Stiffness * (length - link.Length) / (length * sum));
            a += fix * wa;
            b -= fix * wb;
        }
    }

    /// <summary>
    /// Works the grips out again when an attachment was added or removed, or took another group or target. A
    /// particle that a new grip takes is held where it is at that moment, so that gripping a fallen corner does not
    /// snap it back to its rest place; a particle that keeps its grip keeps its hold.
    /// </summary>
    void RefreshGrips()
    {
        List<Component> all = gameObject.components;
        int seen = 0;
        bool changed = regrip;
        for (int c = 0; c < all.Count && !changed; c++)
        {
            if (all[c] is not ParticleAttachment attachment || attachment.destroyed)
                continue;
            changed =
                seen >= grips.Count
                || grips[seen].Attachment != attachment
                || grips[seen].Group != attachment.particleGroup
                || grips[seen].Target != attachment.target
                || grips[seen].Particles != GroupOf(attachment);
            seen++;
        }
        if (!changed && seen == grips.Count)
            return;
        // After a reset every grip takes its particles afresh, where they now rest.
        if (regrip)
            Array.Clear(grip);
        regrip = false;
        grips.Clear();
        Array.Clear(pinned);
        for (int c = 0; c < all.Count; c++)
        {
            if (all[c] is not ParticleAttachment attachment || attachment.destroyed)
                continue;
            ClothGroup? group = GroupOf(attachment);
            grips.Add((attachment, attachment.particleGroup, attachment.target, group));
            if (group is null)
                continue;
            Transform by = attachment.target ?? transform;
            foreach (int i in group.particles)
            {
                if (grip[i] != by)
                    gripOffset[i] = by.InverseTransformPoint(positions[i]);
                pinned[i] = true;
                grip[i] = by;
            }
        }
        heldCount = 0;
        for (int i = 0; i < positions.Length; i++)
        {
            free[i] = pinned[i] ? 0 : 1;
            if (pinned[i])
                held[heldCount++] = i;
            else
                grip[i] = null;
        }
    }

    ClothGroup? GroupOf(ParticleAttachment attachment) =>
        (uint)attachment.particleGroup < (uint)blueprint!.groups.Count
            ? blueprint.groups[attachment.particleGroup]
            : null;

    void Collide(List<ClothCollider> colliders)
    {
        if (colliders.Count == 0)
            return;
        // A sphere lies over a few tiles of the sheet at most: one look at a tile's bounds spares a look at each of
        // its particles.
        for (int t = 0; t < tileLow.Length; t++)
        {
            Vector3 low = positions[tileParticles[tileStart[t]]],
                high = low;
            for (int k = tileStart[t] + 1; k < tileStart[t + 1]; k++)
            {
                low = Vector3.Min(low, positions[tileParticles[k]]);
                high = Vector3.Max(high, positions[tileParticles[k]]);
            }
            tileLow[t] = low;
            tileHigh[t] = high;
        }
        for (int c = 0; c < colliders.Count; c++)
        {
            Vector3 centre = colliders[c].transform.position;
            // A little margin keeps the cloth from showing the surface through its triangles.
            float radius = colliders[c].radius * 1.03f;
            for (int t = 0; t < tileLow.Length; t++)
            {
                Vector3 nearest = Vector3.Clamp(centre, tileLow[t], tileHigh[t]);
                if (Vector3.DistanceSquared(nearest, centre) >= radius * radius)
                    continue;
                for (int k = tileStart[t]; k < tileStart[t + 1]; k++)
                {
                    int i = tileParticles[k];
                    Vector3 away = positions[i] - centre;
                    float d2 = away.LengthSquared();
                    if (d2 >= radius * radius || d2 < 1e-10f || pinned[i])
                        continue;
                    Vector3 pushed = centre + away * (radius / MathF.Sqrt(d2));
                    positions[i] = pushed;
                    tileLow[t] = Vector3.Min(tileLow[t], pushed);
                    tileHigh[t] = Vector3.Max(tileHigh[t], pushed);
                }
            }
        }
    }

    /// <summary>Sorts the particles into square tiles of the grid for <see cref="Collide"/>.</summary>
    void MakeTiles(ClothBlueprint bp)
    {
        int across = (bp.columns + TileSide - 1) / TileSide,
            down = (bp.rows + TileSide - 1) / TileSide;
        tileParticles = new int[bp.particleCount];
        tileStart = new int[across * down + 1];
        tileLow = new Vector3[across * down];
        tileHigh = new Vector3[across * down];
        int next = 0;
        for (int t = 0; t < across * down; t++)
        {
            tileStart[t] = next;
            int c0 = t % across * TileSide,
                r0 = t / across * TileSide;
            for (int r = r0; r < Math.Min(r0 + TileSide, bp.rows); r++)
            for (int c = c0; c < Math.Min(c0 + TileSide, bp.columns); c++)
                tileParticles[next++] = bp.Index(c, r);
        }
        tileStart[^1] = next;
    }

    /// <summary>Moves the mesh onto the particles; once a frame, after the substeps.</summary>
    internal void WriteMesh()
    {
        if (mesh is null)
            return;
        Matrix4x4.Invert(transform.localToWorldMatrix, out Matrix4x4 toLocal);
        Vector3[] vertices = mesh.vertices;
        int n = positions.Length;
        for (int i = 0; i < n; i++)
        {
            Vector3 local = Vector3.Transform(positions[i], toLocal);
            vertices[i] = local;
            vertices[i + n] = local;
        }
        RecomputeNormals(mesh, n);
        mesh.MarkChanged();
    }

    static void RecomputeNormals(Mesh mesh, int n)
    {
        Vector3[] v = mesh.vertices,
            normals = mesh.normals;
        int[] t = mesh.triangles;
        Array.Clear(normals);
        // The front side's triangles come first; the back side repeats them with the winding turned.
        for (int i = 0; i < t.Length / 2; i += 3)
        {
            Vector3 face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            normals[t[i]] += face;
            normals[t[i + 1]] += face;
            normals[t[i + 2]] += face;
        }
        for (int i = 0; i < n; i++)
        {
            Vector3 front = normals[i].LengthSquared() > 1e-20f ? Vector3.Normalize(normals[i]) : Vector3.UnitZ;
            normals[i] = front;
            normals[i + n] = -front;
        }
    }

    /// <summary>Two faces per grid cell on each side, so that the cloth shows from behind as well.</summary>
    static Mesh MakeMesh(ClothBlueprint bp)
    {
        int n = bp.particleCount;
        var mesh = new Mesh("cloth")
        {
            vertices = new Vector3[n * 2],
            normals = new Vector3[n * 2],
            colors = new Color[n * 2],
            uv = new Vector2[n * 2],
        };
        Array.Fill(mesh.colors, Color.white);
        bp.uv.CopyTo(mesh.uv, 0);
        bp.uv.CopyTo(mesh.uv, n);
        var front = new List<int>();
        var back = new List<int>();
        for (int r = 0; r + 1 < bp.rows; r++)
        for (int c = 0; c + 1 < bp.columns; c++)
        {
            int a = bp.Index(c, r),
                b = bp.Index(c + 1, r),
                d = bp.Index(c, r + 1),
                e = bp.Index(c + 1, r + 1);
            front.AddRange([a, b, e, a, e, d]);
            back.AddRange([a + n, e + n, b + n, a + n, d + n, e + n]);
        }
        mesh.triangles = [.. front, .. back];
        return mesh;
    }

    /// <summary>Two particles kept at a rest length from one another, as hard as the stiffness says (0 to 1).</summary>
    readonly record struct Link(int A, int B, float Length, float Stiffness);
}
