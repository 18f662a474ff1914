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
    (int A, int B, float Length)[] links = [];
    Transform?[] grip = [];
    Mesh? mesh;
    bool placed;

    public ClothBlueprint? blueprint;

    /// <summary>How much of a particle's speed is kept each step (1 keeps all).</summary>
    public float damping = 0.985f;

    /// <summary>Scales gravity, for light or heavy fabrics.</summary>
    public float gravityScale = 1f;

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
        grip = new Transform?[n];
        var made = new List<(int, int, float)>();
        void Link(int c0, int r0, int c1, int r1)
        {
            if (c1 < 0 || c1 >= bp.columns || r1 < 0 || r1 >= bp.rows)
                return;
            int a = bp.Index(c0, r0),
                b = bp.Index(c1, r1);
            made.Add((a, b, Vector3.Distance(bp.restPositions[a], bp.restPositions[b])));
        }
        for (int r = 0; r < bp.rows; r++)
        for (int c = 0; c < bp.columns; c++)
        {
            Link(c, r, c + 1, r);
            Link(c, r, c, r + 1);
            Link(c, r, c + 1, r + 1);
            Link(c + 1, r, c, r + 1);
            Link(c, r, c + 2, r);
            Link(c, r, c, r + 2);
        }
        links = [.. made];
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
        MarkPinned();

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
            for (int l = 0; l < links.Length; l++)
            {
                (int a, int b, float rest) = links[l];
                Vector3 delta = positions[b] - positions[a];
                float length = delta.Length();
                if (length < 1e-7f)
                    continue;
                float wa = pinned[a] ? 0 : 1,
                    wb = pinned[b] ? 0 : 1;
                float sum = wa + wb;
                if (sum == 0)
                    continue;
                Vector3 fix = delta * ((length - rest) / (length * sum));
                positions[a] += fix * wa;
                positions[b] -= fix * wb;
            }
            for (int i = 0; i < positions.Length; i++)
                if (pinned[i])
                    positions[i] = previous[i] = grip[i]!.TransformPoint(blueprint.restPositions[i]);
            Collide(colliders);
        }
    }

    void MarkPinned()
    {
        Array.Clear(pinned);
        Array.Clear(grip);
        List<Component> all = gameObject.components;
        for (int c = 0; c < all.Count; c++)
        {
            if (all[c] is not ParticleAttachment attachment)
                continue;
            if ((uint)attachment.particleGroup >= (uint)blueprint!.groups.Count)
                continue;
            foreach (int i in blueprint.groups[attachment.particleGroup].particles)
            {
                pinned[i] = true;
                grip[i] = attachment.target ?? transform;
            }
        }
    }

    void Collide(List<ClothCollider> colliders)
    {
        for (int c = 0; c < colliders.Count; c++)
        {
            Vector3 centre = colliders[c].transform.position;
            // A little margin keeps the cloth from showing the surface through its triangles.
            float radius = colliders[c].radius * 1.03f;
            for (int i = 0; i < positions.Length; i++)
            {
                Vector3 away = positions[i] - centre;
                float d2 = away.LengthSquared();
                if (d2 >= radius * radius || d2 < 1e-10f || pinned[i])
                    continue;
                positions[i] = centre + away * (radius / MathF.Sqrt(d2));
            }
        }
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
}
