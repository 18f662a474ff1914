/*
 * Keeps one entry of GL objects for each mesh that has been drawn or measured. SceneRenderer calls
 * ReachOf while it prepares skins and Get before it draws; either one makes a missing entry and
 * stamps it with the current frame, and version numbers decide whether to upload or measure again.
 * Get leads through Upload to UploadDeltas, which fill scratch arrays shared by all meshes.
 * EndFrame has to run once a frame, because it moves the clock that the idle sweep goes by.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// The graphics card's copies of meshes, made on first draw and again when a mesh's version rises. A mesh that has
/// not been drawn for a while (its object gone or pooled away) gives its buffers back.
/// </summary>
sealed class MeshCache(GL gl) : IDisposable
{
    /// <summary>Frames without a draw after which a mesh's buffers are freed; about ten seconds.</summary>
    const int IdleFramesBeforeFree = 300;

    /// <summary>
    /// Sequential layout keeps the fields in written order, so the array can be copied to the card
    /// as it stands. A vertex is 3 + 3 + 4 + 2 + 4 + 4 = 20 floats, or 80 bytes. A new field also
    /// needs its own Attribute call in Upload.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Vertex
    {
        public Vector3 position;
        public Vector3 normal;
        public Vector4 color;
        public Vector2 uv;
        public Vector4 bones;
        public Vector4 weights;
    }

    /// <summary>One uploaded mesh.</summary>
    public sealed class Entry
    {
        /// <summary>
        /// Zero means not made. A mesh without blend shapes keeps deltas at zero, and SceneRenderer
        /// then skips its shape weights.
        /// </summary>
        public uint vao,
            vbo,
            ebo,
            deltas;
        /// <summary>
        /// The mesh version last uploaded, -1 before the first. It is separate from reachVersion
        /// because a mesh may be measured and never drawn.
        /// </summary>
        public int version = -1;
        public int indexCount;
        public int vertexCount;
        public int lastUsed;
        public int reachVersion = -1;
        public float[] reach = [];
    }

    /// <summary>
    /// Keyed by object identity, so two meshes with equal contents still get buffers of their own.
    /// </summary>
    readonly Dictionary<Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> idle = [];
    Vertex[] scratch = [];
    float[] deltaScratch = [];
    int frame;

    /// <summary>The mesh's buffers, uploaded now if it is new or changed.</summary>
    public Entry Get(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out Entry? entry))
        {
            entry = new Entry();
            entries[mesh] = entry;
        }
        // An entry made by ReachOf has no buffers yet, so its first draw uploads here.
        if (entry.version != mesh.version || entry.vao == 0)
            Upload(mesh, entry);
        entry.lastUsed = frame;
        return entry;
    }

    /// <summary>How far the mesh's vertices reach from each of its bones, measured again when the mesh changed.</summary>
    public ReadOnlySpan<float> ReachOf(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out Entry? entry))
        {
            entry = new Entry();
            entries[mesh] = entry;
        }
        if (entry.reachVersion != mesh.version)
        {
            entry.reach = SkinReach.Measure(mesh);
            entry.reachVersion = mesh.version;
        }
        // Measuring counts as use too: a skinned mesh measured each frame keeps its buffers even
        // while no camera sees it.
        entry.lastUsed = frame;
        return entry.reach;
    }

    /// <summary>Ends a frame: frees what has been idle too long.</summary>
    public void EndFrame()
    {
        frame++;
        // The sweep runs on every 30th frame, so buffers go 301 to 330 frames after their last
        // use. A mesh last used at frame 10 passes the limit at 311 and is freed at 330.
        if (frame % 30 != 0)
            return;
        idle.Clear();
        // Idle meshes are gathered first, so that entries is not changed while it is being
        // enumerated.
        foreach ((Mesh mesh, Entry entry) in entries)
            if (frame - entry.lastUsed > IdleFramesBeforeFree)
                idle.Add(mesh);
        foreach (Mesh mesh in idle)
        {
            Free(entries[mesh]);
            entries.Remove(mesh);
        }
    }

    unsafe void Upload(Mesh mesh, Entry entry)
    {
        int n = mesh.vertexCount;
        // The scratch array only grows, so it may be longer than this mesh; just the first n
        // vertices are filled and sent.
        if (scratch.Length < n)
            scratch = new Vertex[n];
        // An optional array counts only if it has one element for each vertex; otherwise the whole
        // mesh takes the default below.
        bool hasNormals = mesh.normals.Length == n,
            hasColors = mesh.colors.Length == n,
            hasUv = mesh.uv.Length == n,
            hasWeights = mesh.boneWeights.Length == n;
        for (int i = 0; i < n; i++)
        {
            ref Vertex v = ref scratch[i];
            v.position = mesh.vertices[i];
            v.normal = hasNormals ? mesh.normals[i] : Vector3.UnitY;
            v.color = hasColors ? mesh.colors[i].ToVector4() : Vector4.One;
            v.uv = hasUv ? mesh.uv[i] : Vector2.Zero;
            if (hasWeights)
            {
                BoneWeight w = mesh.boneWeights[i];
                v.bones = new Vector4(w.bone0, w.bone1, w.bone2, w.bone3);
                v.weights = new Vector4(w.weight0, w.weight1, w.weight2, w.weight3);
            }
            else
            {
                v.bones = Vector4.Zero;
                // Full weight on bone 0, so that the weights still sum to one.
                v.weights = Vector4.UnitX;
            }
        }

        if (entry.vao == 0)
        {
            entry.vao = gl.GenVertexArray();
            entry.vbo = gl.GenBuffer();
            entry.ebo = gl.GenBuffer();
        }
        // The vertex array records the element buffer and the attribute pointers set while it is
        // bound, so it stays bound until all of them are in place and a draw need bind nothing
        // else.
        gl.BindVertexArray(entry.vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.vbo);
        fixed (Vertex* p = scratch)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(n * sizeof(Vertex)), p, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.ebo);
        fixed (int* t = mesh.triangles)
            gl.BufferData(
                BufferTargetARB.ElementArrayBuffer,
                (nuint)(mesh.triangles.Length * sizeof(int)),
                t,
                BufferUsageARB.StaticDraw
            );
        uint stride = (uint)sizeof(Vertex);
        Attribute(0, 3, stride, nameof(Vertex.position));
        Attribute(1, 3, stride, nameof(Vertex.normal));
        Attribute(2, 4, stride, nameof(Vertex.color));
        Attribute(3, 2, stride, nameof(Vertex.uv));
        Attribute(4, 4, stride, nameof(Vertex.bones));
        Attribute(5, 4, stride, nameof(Vertex.weights));
        gl.BindVertexArray(0);

        UploadDeltas(mesh, entry);
        entry.indexCount = mesh.triangles.Length;
        entry.vertexCount = n;
        // Set last, so an upload that throws is tried again at the next Get.
        entry.version = mesh.version;
    }

    /// <summary>
    /// The pointer takes in the buffer bound to ArrayBuffer at the time of the call, so Upload
    /// binds the vbo first. The byte offset comes from the field's name: position is at 0, normal
    /// at 12, color at 24.
    /// </summary>
    unsafe void Attribute(uint index, int size, uint stride, string field)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(
            index,
            size,
            VertexAttribPointerType.Float,
            false,
            stride,
            (void*)Marshal.OffsetOf<Vertex>(field)
        );
    }

    /// <summary>Blend-shape offsets go into a float texture: for each shape its positions, then its normals.</summary>
    unsafe void UploadDeltas(Mesh mesh, Entry entry)
    {
        int n = mesh.vertexCount,
            shapes = mesh.blendShapeCount;
        if (shapes == 0 || n == 0)
        {
            // The mesh may have had shapes in an earlier version, so its old texture goes.
            if (entry.deltas != 0)
                gl.DeleteTexture(entry.deltas);
            entry.deltas = 0;
            return;
        }
        int texels = shapes * 2 * n;
        int width = ShaderSources.DeltaTextureWidth;
        // Rounds up, so a last row that is only partly filled still gets its place.
        int height = (texels + width - 1) / width;
        int floats = width * height * 4;
        if (deltaScratch.Length < floats)
            deltaScratch = new float[floats];
        // The array still holds the last mesh's offsets. Clearing it leaves zero, meaning no
        // movement, wherever a shape's source is shorter than n, and in the unused tail of the
        // last row.
        Array.Clear(deltaScratch, 0, floats);
        for (int s = 0; s < shapes; s++)
        {
            BlendShape shape = mesh.blendShapes[s];
            for (int part = 0; part < 2; part++)
            {
                Vector3[] source = part == 0 ? shape.deltaPositions : shape.deltaNormals;
                // Each block is n texels of four floats. With n = 100, the normals of shape 1 are
                // block 3 and start at float 1200, which is texel 300.
                int start = (s * 2 + part) * n * 4;
                for (int i = 0; i < n && i < source.Length; i++)
                {
                    deltaScratch[start + i * 4] = source[i].X;
                    deltaScratch[start + i * 4 + 1] = source[i].Y;
                    deltaScratch[start + i * 4 + 2] = source[i].Z;
                }
            }
        }
        if (entry.deltas == 0)
            entry.deltas = gl.GenTexture();
        TextureCache.BindForUpload(gl, entry.deltas);
        fixed (float* p = deltaScratch)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba32f,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.Float,
                p
            );
        TextureCache.NearestClamp(gl);
    }

    void Free(Entry entry)
    {
        // A mesh that was only ever measured, never drawn, has no buffers.
        if (entry.vao == 0)
            return;
        gl.DeleteVertexArray(entry.vao);
        gl.DeleteBuffer(entry.vbo);
        gl.DeleteBuffer(entry.ebo);
        if (entry.deltas != 0)
            gl.DeleteTexture(entry.deltas);
        entry.vao = 0;
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            Free(entry);
        entries.Clear();
    }
}
