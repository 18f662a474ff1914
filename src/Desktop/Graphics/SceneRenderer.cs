using System.Numerics;
using Silk.NET.OpenGL;
using Tamber.Engine;
using Texture = Tamber.Engine.Texture;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// The 3D pass. Each camera, render-texture cameras first and then by depth, clears as it asks and draws the
/// renderers on its layers: opaque surfaces front to back, ink outlines on the actors, transparent surfaces back to
/// front, particles, then lines. Meshes and textures reach the graphics card on their first draw. While the canvas
/// hides the whole screen, only the cameras that draw into textures draw.
/// </summary>
public sealed class SceneRenderer : IFramePass, Ui.IRenderTextureSource
{
    /// <summary>Bones a skinned mesh may have: one row of the bone texture holds four texels a bone.</summary>
    public const int MaxBones = 128;

    /// <summary>Offset of blob shadows towards the camera in depth units, so they never fight the floor.</summary>
    const float BlobDepthOffset = -2f;

    /// <summary>A renderer's surface at its placement for one camera.</summary>
    struct DrawItem
    {
        public Renderer renderer;
        public Mesh mesh;
        public Material material;
        public SurfaceProgram program;
        public Matrix4x4 model;
        public int skinRow;
        public float distance;
        public Color tint;
    }

    static readonly Comparison<DrawItem> nearFirst = (a, b) => a.distance.CompareTo(b.distance);
    static readonly Comparison<DrawItem> farFirst = (a, b) => b.distance.CompareTo(a.distance);

    readonly GL gl;
    readonly DrawList drawList = new();
    readonly MeshCache meshes;
    readonly TextureCache textures;
    readonly VideoFrames videos;

    /// <summary>Each shader by name, in its rigid and its deformed build.</summary>
    readonly Dictionary<string, (SurfaceProgram rigid, SurfaceProgram deformed)> programs = new(StringComparer.Ordinal);
    readonly List<SurfaceProgram> allPrograms = [];
    readonly (SurfaceProgram rigid, SurfaceProgram deformed) toon,
        unlit,
        outline,
        blob;
    readonly ParticleBatch particles;
    readonly LineBatch lines;
    readonly HashSet<string> unknownShaders = new(StringComparer.Ordinal);
    readonly List<Camera> cameras = [];
    readonly List<LineRenderer> lineList = [];
    readonly List<ParticleSystem> systemList = [];
    readonly Material defaultMaterial = new("Toon", "default");
    readonly int[] shapeIndices = new int[ShaderSources.MaxActiveShapes];
    readonly float[] shapeWeights = new float[ShaderSources.MaxActiveShapes];
    readonly Vector4[] frustum = new Vector4[6];
    DrawItem[] opaque = new DrawItem[256];
    DrawItem[] transparent = new DrawItem[64];
    int opaqueCount,
        transparentCount;
    int[] skinRows = new int[256];

    /// <summary>A sphere round each skinned renderer's posed vertices, by the renderer's place in the draw list.</summary>
    Vector4[] skinSpheres = new Vector4[256];
    float[] boneData = new float[MaxBones * 16 * 8];
    uint boneTexture;
    int boneTextureRows;
    float[] particleDistances = new float[16];

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshCache(gl);
        textures = new TextureCache(gl);
        videos = new VideoFrames(gl, textures);
        toon = Add("Toon", ShaderSources.ToonFragment, transparent: false);
        unlit = Add("Unlit", ShaderSources.UnlitFragment, transparent: false);
        Add("Glass", ShaderSources.GlassFragment, transparent: true);
        blob = Add("Blob", ShaderSources.BlobFragment, transparent: true);
        // A roasting bird browns where "_Slide" would char anything else.
        Add("Roast", ShaderSources.RoastFragment, transparent: false);
        outline = Build("outline", ShaderSources.OutlineFragment, transparent: false);
        particles = new ParticleBatch(gl);
        lines = new LineBatch(gl);
        boneTexture = gl.GenTexture();
    }

    (SurfaceProgram, SurfaceProgram) Add(string name, string fragment, bool transparent)
    {
        (SurfaceProgram, SurfaceProgram) pair = Build(name, fragment, transparent);
        programs[name] = pair;
        return pair;
    }

    (SurfaceProgram, SurfaceProgram) Build(string name, string fragment, bool transparent)
    {
        var rigid = new SurfaceProgram(gl, name, fragment, transparent, deformed: false);
        var deformed = new SurfaceProgram(gl, name, fragment, transparent, deformed: true);
        allPrograms.Add(rigid);
        allPrograms.Add(deformed);
        return (rigid, deformed);
    }

    public bool BeforeResolve => true;

    /// <summary>When set, the only camera drawn: a capture of one camera's view.</summary>
    public Camera? onlyCamera { get; set; }

    /// <summary>
    /// Whether a camera's new target is only cleared on the frame that makes it, and drawn from the next: for frames
    /// that follow each other, not for a picture taken at once.
    /// </summary>
    public bool spreadsNewTargets { get; set; }

    /// <summary>The GL texture that shows a render texture, for the painter.</summary>
    public bool TryGetGlTexture(RenderTexture texture, out uint glTexture)
    {
        glTexture = textures.NameOf(texture);
        return glTexture != 0;
    }

    public void Draw(World world, FrameTarget target)
    {
        RenderStats stats = RenderStats.lastFrame;
        stats.Clear();
        drawList.Gather(world);
        videos.Upload();
        SortCameras();
        PrepareSkins();

        // The 2D painter leaves its samplers on the units it used in the last frame, and their filters would
        // override the textures' own: a mipmapped filter on a texture without mipmaps (a camera's picture, the bones,
        // the scene's own picture that the edge smoothing reads) reads as black.
        for (uint unit = 0; unit <= SurfaceProgram.DeltasUnit; unit++)
            gl.BindSampler(unit, 0);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        bool hidden = onlyCamera is null && UiCover.HidesScreen(world);
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera camera = cameras[i];
            if (hidden && camera.targetTexture is null)
                continue;
            if (camera.targetTexture is { } texture)
            {
                RenderTarget? rt = textures.TargetOf(texture);
                if (rt is null)
                    continue;
                // Software GL takes about as long over a target's first use as over a whole frame, and the frame
                // that makes one is mostly the one that opens a screen, busy enough already: that frame clears it,
                // and the camera's first picture comes with the next.
                if (rt.IsNew && spreadsNewTargets)
                {
                    rt.Clear();
                    continue;
                }
                rt.Bind();
                DrawCamera(camera, rt.Width, rt.Height);
                rt.Resolve();
            }
            else
            {
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.SceneFramebuffer);
                DrawCamera(camera, target.Width, target.Height);
            }
            stats.cameras++;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.SceneFramebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>Render-texture cameras first, so that screen cameras can show their pictures; then by depth.</summary>
    void SortCameras()
    {
        cameras.Clear();
        IReadOnlyList<Camera> all = Camera.allCameras;
        for (int i = 0; i < all.Count; i++)
        {
            Camera c = all[i];
            if (onlyCamera is not null && c != onlyCamera)
                continue;
            // A camera that sees only the canvas belongs to the 2D painter.
            if ((c.cullingMask & ~Layers.Mask(Layers.UI)) == 0)
                continue;
            int at = cameras.Count;
            while (at > 0 && Before(c, cameras[at - 1]))
                at--;
            cameras.Insert(at, c);
        }
    }

    static bool Before(Camera a, Camera b)
    {
        bool aTexture = a.targetTexture is not null,
            bTexture = b.targetTexture is not null;
        if (aTexture != bTexture)
            return aTexture;
        return a.depth < b.depth;
    }

    /// <summary>Every visible skinned renderer's bone matrices, a row each, in one float texture for the frame.</summary>
    unsafe void PrepareSkins()
    {
        IReadOnlyList<Renderer> renderers = drawList.Renderers;
        if (skinRows.Length < renderers.Count)
        {
            skinRows = new int[Math.Max(renderers.Count, skinRows.Length * 2)];
            skinSpheres = new Vector4[skinRows.Length];
        }
        int rows = 0;
        const int rowFloats = MaxBones * 16;
        for (int i = 0; i < renderers.Count; i++)
        {
            skinRows[i] = -1;
            if (renderers[i] is not SkinnedMeshRenderer { sharedMesh: { } mesh } skin)
                continue;
            Transform[] bones = skin.bones;
            int count = Math.Min(Math.Min(bones.Length, mesh.bindposes.Length), MaxBones);
            if (count == 0 || mesh.boneWeights.Length != mesh.vertexCount)
                continue;
            if (boneData.Length < (rows + 1) * rowFloats)
                Array.Resize(ref boneData, boneData.Length * 2);
            ReadOnlySpan<float> reach = meshes.ReachOf(mesh);
            Vector3 low = new(float.MaxValue),
                high = new(float.MinValue);
            bool unbounded = false;
            for (int b = 0; b < count; b++)
            {
                Matrix4x4 m = bones[b] is { } bone ? mesh.bindposes[b] * bone.localToWorldMatrix : Matrix4x4.Identity;
                int k = rows * rowFloats + b * 16;
                new ReadOnlySpan<float>(&m, 16).CopyTo(boneData.AsSpan(k, 16));
                if (reach[b] == 0)
                    continue;
                if (bones[b] is not { } carrier)
                {
                    // Without its bone a vertex keeps its place in the mesh, which no bone bounds.
                    unbounded = true;
                    continue;
                }
                Matrix4x4 placed = carrier.localToWorldMatrix;
                var around = new Vector3(reach[b] * Scale(placed));
                Vector3 at = placed.Translation;
                low = Vector3.Min(low, at - around);
                high = Vector3.Max(high, at + around);
            }
            skinSpheres[i] =
                unbounded || low.X > high.X
                    ? new Vector4(0, 0, 0, float.PositiveInfinity)
                    : new Vector4((low + high) / 2, Vector3.Distance(low, high) / 2);
            skinRows[i] = rows++;
        }
        if (rows == 0)
            return;
        Bind(SurfaceProgram.BonesUnit, boneTexture);
        if (rows > boneTextureRows)
        {
            boneTextureRows = Math.Max(rows, boneTextureRows * 2);
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba32f,
                MaxBones * 4,
                (uint)boneTextureRows,
                0,
                PixelFormat.Rgba,
                PixelType.Float,
                null
            );
            TextureCache.NearestClamp(gl);
        }
        fixed (float* p = boneData)
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                0,
                MaxBones * 4,
                (uint)rows,
                PixelFormat.Rgba,
                PixelType.Float,
                p
            );
    }

    void DrawCamera(Camera camera, int width, int height)
    {
        Rect r = camera.rect;
        int x0 = (int)MathF.Round(MathX.Clamp01(r.x) * width),
            y0 = (int)MathF.Round(MathX.Clamp01(r.y) * height);
        int x1 = (int)MathF.Round(MathX.Clamp01(r.xMax) * width),
            y1 = (int)MathF.Round(MathX.Clamp01(r.yMax) * height);
        if (x1 <= x0 || y1 <= y0)
            return;
        gl.Viewport(x0, y0, (uint)(x1 - x0), (uint)(y1 - y0));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x0, y0, (uint)(x1 - x0), (uint)(y1 - y0));
        gl.DepthMask(true);
        switch (camera.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                Color bg = camera.backgroundColor;
                gl.ClearColor(bg.r, bg.g, bg.b, bg.a);
                gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
                break;
            case CameraClearFlags.Depth:
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }

        Matrix4x4 viewProjection = camera.viewProjectionMatrix;
        Vector3 eye = camera.transform.position;
        Vector3 forward = camera.transform.forward;
        SceneLook look = drawList.Look;
        SetFrustum(viewProjection);
        Collect(camera, eye, forward, look.outlineWidth);

        for (int i = 0; i < allPrograms.Count; i++)
            allPrograms[i].SetCamera(viewProjection, eye, look);
        Bind(SurfaceProgram.BonesUnit, boneTexture);

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        for (int i = 0; i < opaqueCount; i++)
            DrawSurface(in opaque[i], opaque[i].program, 0);
        DrawMeshParticles();
        // Software GL shades pixels only once the drawing is flushed: this lets its threads fill the opaque surfaces
        // while the vertices of the outlines, the glass and the canvas are still being worked out.
        gl.Flush();

        // Ink: the back faces of the actors, pushed out along their normals, show as a rim around them.
        gl.CullFace(TriangleFace.Front);
        for (int i = 0; i < opaqueCount; i++)
            if (opaque[i].renderer.outline)
                DrawSurface(
                    in opaque[i],
                    opaque[i].program.Deformed ? outline.deformed : outline.rigid,
                    look.outlineWidth
                );

        gl.Enable(EnableCap.Blend);
        Blending.Alpha(gl);
        gl.DepthMask(false);
        for (int i = 0; i < transparentCount; i++)
            DrawTransparent(in transparent[i]);

        gl.Disable(EnableCap.CullFace);
        DrawParticles(camera, viewProjection, eye);
        Blending.Alpha(gl);
        if (lineList.Count > 0)
        {
            lines.SetCamera(viewProjection);
            for (int i = 0; i < lineList.Count; i++)
                Count(lines.Draw(lineList[i], eye));
        }
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The renderers that the camera sees; <paramref name="inflate"/> is how far outlines stand out.</summary>
    void Collect(Camera camera, Vector3 eye, Vector3 forward, float inflate)
    {
        opaqueCount = 0;
        transparentCount = 0;
        lineList.Clear();
        systemList.Clear();
        IReadOnlyList<Renderer> renderers = drawList.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            Renderer r = renderers[i];
            int layer = r.gameObject.layer;
            if (layer == Layers.UI || !camera.Sees(layer))
                continue;
            Mesh? mesh;
            Matrix4x4 model;
            int skinRow = -1;
            switch (r)
            {
                case MeshRenderer m:
                    mesh = m.mesh;
                    model = r.transform.localToWorldMatrix;
                    break;
                case SkinnedMeshRenderer s:
                    mesh = s.sharedMesh;
                    skinRow = skinRows[i];
                    model = r.transform.localToWorldMatrix;
                    break;
                case SpriteRenderer sprite:
                    mesh = sprite.mesh;
                    model = r.transform.localToWorldMatrix;
                    break;
                case LineRenderer line:
                    lineList.Add(line);
                    continue;
                default:
                    continue;
            }
            if (mesh is null || mesh.triangleCount == 0)
                continue;
            Vector3 center = Vector3.Transform(mesh.bounds.center, model);
            // A skinned mesh moves away from its bind pose, so it is bounded by where its bones stand.
            bool seen =
                skinRow < 0
                    ? InFrustum(center, Radius(mesh.bounds, model))
                    : InFrustum(skinSpheres[i].AsVector3(), skinSpheres[i].W + inflate);
            if (!seen)
                continue;
            Material material = r.sharedMaterial ?? defaultMaterial;
            (SurfaceProgram rigid, SurfaceProgram deformed) pair = ProgramFor(material);
            SurfaceProgram program = r is SkinnedMeshRenderer ? pair.deformed : pair.rigid;
            Color tint =
                ColorOf(r, material, PropertyIds.Color, pair == blob ? BlobShade : Color.white)
                * ColorOf(r, material, PropertyIds.Flush, Color.white);
            var item = new DrawItem
            {
                renderer = r,
                mesh = mesh,
                material = material,
                program = program,
                model = model,
                skinRow = skinRow,
                distance = Vector3.Dot(center - eye, forward),
                tint = tint,
            };
            // An unlit picture (a sprite, a camera's picture) has its own cut-outs, so it blends like glass.
            bool blends =
                program.Transparent || tint.a < 1f || (pair == unlit && HasTexture(r, material, PropertyIds.MainTex));
            if (blends)
                Push(ref transparent, ref transparentCount, item);
            else
                Push(ref opaque, ref opaqueCount, item);
        }
        // Near first lets the depth test skip hidden pixels, which is most of the cost without a graphics card.
        opaque.AsSpan(0, opaqueCount).Sort(nearFirst);
        transparent.AsSpan(0, transparentCount).Sort(farFirst);

        IReadOnlyList<ParticleSystem> systems = drawList.ParticleSystems;
        for (int i = 0; i < systems.Count; i++)
        {
            ParticleSystem p = systems[i];
            int layer = p.gameObject.layer;
            if (layer != Layers.UI && camera.Sees(layer) && p.particles.Length > 0)
                systemList.Add(p);
        }
    }

    static readonly Color BlobShade = new(0.25f, 0.10f, 0.38f, 0.42f);

    static void Push(ref DrawItem[] items, ref int count, in DrawItem item)
    {
        if (count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }

    (SurfaceProgram rigid, SurfaceProgram deformed) ProgramFor(Material material)
    {
        if (programs.TryGetValue(material.shader, out (SurfaceProgram, SurfaceProgram) pair))
            return pair;
        if (unknownShaders.Add(material.shader))
            Log.Warning($"Shader '{material.shader}' of {material} is not known; it is drawn as Toon.");
        return toon;
    }

    void DrawTransparent(in DrawItem item)
    {
        if (item.program == blob.rigid || item.program == blob.deformed)
        {
            gl.Enable(EnableCap.PolygonOffsetFill);
            gl.PolygonOffset(BlobDepthOffset, BlobDepthOffset);
            gl.CullFace(TriangleFace.Back);
            DrawSurface(in item, item.program, 0);
            gl.Disable(EnableCap.PolygonOffsetFill);
        }
        else if (item.program.Transparent)
        {
            // Glass: the far wall first, then the near one over it.
            gl.CullFace(TriangleFace.Front);
            DrawSurface(in item, item.program, 0);
            gl.CullFace(TriangleFace.Back);
            DrawSurface(in item, item.program, 0);
        }
        else
        {
            gl.CullFace(TriangleFace.Back);
            DrawSurface(in item, item.program, 0);
        }
    }

    unsafe void DrawSurface(in DrawItem item, SurfaceProgram program, float inflate)
    {
        MeshCache.Entry entry = meshes.Get(item.mesh);
        program.Use();
        program.SetSkin(item.skinRow);
        if (item.skinRow < 0)
            program.SetModel(item.model);
        Renderer r = item.renderer;
        Material material = item.material;
        uint main = TextureOf(r, material, PropertyIds.MainTex);
        uint second = TextureOf(r, material, PropertyIds.SecondTex);
        float slide = FloatOf(r, material, PropertyIds.Slide);
        program.SetSurface(item.tint, main != 0, second != 0, slide, inflate);
        if (main != 0)
            Bind(SurfaceProgram.MainTexUnit, main);
        if (second != 0)
            Bind(SurfaceProgram.SecondTexUnit, second);
        int shapes = 0;
        if (r is SkinnedMeshRenderer skin && entry.deltas != 0)
        {
            ReadOnlySpan<float> weights = skin.blendShapeWeights;
            for (int i = 0; i < weights.Length && shapes < shapeIndices.Length; i++)
            {
                if (weights[i] == 0)
                    continue;
                shapeIndices[shapes] = i;
                // Clips write weights from 0 to 100.
                shapeWeights[shapes++] = weights[i] / 100f;
            }
            if (shapes > 0)
                Bind(SurfaceProgram.DeltasUnit, entry.deltas);
        }
        program.SetShapes(shapes, entry.vertexCount, shapeIndices, shapeWeights);
        gl.BindVertexArray(entry.vao);
        gl.DrawElements(PrimitiveType.Triangles, (uint)entry.indexCount, DrawElementsType.UnsignedInt, null);
        Count(entry.indexCount / 3);
    }

    /// <summary>Systems that show a mesh draw it lit, once a particle, tinted by the particle's colour.</summary>
    unsafe void DrawMeshParticles()
    {
        for (int s = 0; s < systemList.Count; s++)
        {
            ParticleSystem system = systemList[s];
            if (system.mesh is not { } mesh || mesh.triangleCount == 0)
                continue;
            MeshCache.Entry entry = meshes.Get(mesh);
            SurfaceProgram lit = toon.rigid;
            lit.Use();
            gl.BindVertexArray(entry.vao);
            foreach (ref readonly Particle p in system.particles)
            {
                Matrix4x4 model =
                    Matrix4x4.CreateScale(p.size)
                    * Matrix4x4.CreateRotationZ(p.rotation * MathX.Deg2Rad)
                    * Matrix4x4.CreateTranslation(p.position);
                lit.SetModel(model);
                lit.SetSurface(p.color, false, false, 0, 0);
                gl.DrawElements(PrimitiveType.Triangles, (uint)entry.indexCount, DrawElementsType.UnsignedInt, null);
                Count(entry.indexCount / 3);
            }
        }
    }

    void DrawParticles(Camera camera, in Matrix4x4 viewProjection, Vector3 eye)
    {
        int n = systemList.Count;
        if (n == 0)
            return;
        if (particleDistances.Length < n)
            particleDistances = new float[Math.Max(n, particleDistances.Length * 2)];
        for (int i = 0; i < n; i++)
            particleDistances[i] = Vector3.DistanceSquared(systemList[i].transform.position, eye);
        // Far systems first; within one, particles keep their order.
        for (int i = 1; i < n; i++)
        {
            float d = particleDistances[i];
            ParticleSystem p = systemList[i];
            int j = i - 1;
            for (; j >= 0 && particleDistances[j] < d; j--)
            {
                particleDistances[j + 1] = particleDistances[j];
                systemList[j + 1] = systemList[j];
            }
            particleDistances[j + 1] = d;
            systemList[j + 1] = p;
        }
        particles.SetCamera(viewProjection, camera.transform.rotation);
        for (int i = 0; i < n; i++)
            if (systemList[i].mesh is null)
                Count(particles.Draw(systemList[i]));
    }

    void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    void Count(int triangles)
    {
        if (triangles == 0)
            return;
        RenderStats stats = RenderStats.lastFrame;
        stats.triangles += triangles;
        stats.drawCalls++;
    }

    static Color ColorOf(Renderer r, Material m, int id, Color fallback)
    {
        if (r.propertyBlock is { } block && block.TryGetVector(id, out Vector4 v))
            return new Color(v.X, v.Y, v.Z, v.W);
        return m.properties.GetColor(id, fallback);
    }

    static float FloatOf(Renderer r, Material m, int id)
    {
        if (r.propertyBlock is { } block && block.TryGetVector(id, out Vector4 v))
            return v.X;
        return m.properties.GetFloat(id);
    }

    uint TextureOf(Renderer r, Material m, int id) =>
        FindTexture(r, m, id) is { } texture ? textures.NameOf(texture) : 0;

    static bool HasTexture(Renderer r, Material m, int id) => FindTexture(r, m, id) is not null;

    /// <summary>The renderer's own texture for the property, else the material's; a block may set none on purpose.</summary>
    static Texture? FindTexture(Renderer r, Material m, int id)
    {
        Texture? texture = null;
        if (r.propertyBlock is not { } block || !block.TryGetTexture(id, out texture))
            m.properties.TryGetTexture(id, out texture);
        return texture;
    }

    void SetFrustum(in Matrix4x4 m)
    {
        // Clip space is p × m; each plane is a sum or difference of the matrix's columns.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        frustum[0] = w + x;
        frustum[1] = w - x;
        frustum[2] = w + y;
        frustum[3] = w - y;
        frustum[4] = w + z;
        frustum[5] = w - z;
        for (int i = 0; i < 6; i++)
        {
            Vector4 p = frustum[i];
            float length = new Vector3(p.X, p.Y, p.Z).Length();
            frustum[i] = length > 0 ? p / length : p;
        }
    }

    bool InFrustum(Vector3 center, float radius)
    {
        for (int i = 0; i < 6; i++)
        {
            Vector4 p = frustum[i];
            if (p.X * center.X + p.Y * center.Y + p.Z * center.Z + p.W < -radius)
                return false;
        }
        return true;
    }

    static float Radius(Bounds bounds, in Matrix4x4 model) => bounds.size.Length() / 2 * Scale(model);

    /// <summary>The most that the matrix stretches any length.</summary>
    static float Scale(in Matrix4x4 m) =>
        MathF.Sqrt(
            MathF.Max(
                new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
                MathF.Max(
                    new Vector3(m.M21, m.M22, m.M23).LengthSquared(),
                    new Vector3(m.M31, m.M32, m.M33).LengthSquared()
                )
            )
        );

    public void Dispose()
    {
        foreach (SurfaceProgram program in allPrograms)
            program.Dispose();
        particles.Dispose();
        lines.Dispose();
        meshes.Dispose();
        videos.Dispose();
        textures.Dispose();
        gl.DeleteTexture(boneTexture);
    }
}
