/*
 * Software renderer that turns posed figure models into one labelled PNG. Draw poses the skeleton,
 * morphs and skins the vertices, shades them and collects projected triangles, which Rasterise
 * then fills into the cell's part of a shared pixel array. Labels are kept aside, because Save
 * first copies that array over the bitmap and then writes the text on top before shrinking. Call
 * Draw once per cell and Save last. Until Save shrinks the picture, positions on the sheet are in
 * enlarged pixels, Supersample times the final size.
 */
using System.Numerics;
using SkiaSharp;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Workbench.Preview;

/// <summary>
/// Draws figures on the CPU in the toon style, for looking at models without a window: skinning and blend shapes
/// applied per vertex, lit per vertex like the game's toon shading, filled with a depth buffer, inked by an inflated
/// back-face hull, and drawn three times too large and then shrunk, for smooth edges. Cells of a sheet are views.
/// </summary>
public sealed class FigureSheet(int cellWidth, int cellHeight, int columns, int rows)
{
    /// <summary>
    /// Applies to both axes, so the buffers hold nine times the final number of pixels.
    /// </summary>
    const int Supersample = 3;
    /// <summary>
    /// Direction towards the light, given relative to the camera: Lit turns it along with the view,
    /// so the side and back views are lit as well as the front.
    /// </summary>
    static readonly Vector3 Light = Vector3.Normalize(new(0.35f, 0.8f, 0.6f));
    /// <summary>
    /// Outline thickness in model units. In a cell 480 high at zoom 1 it covers 0.0075 * 720 = 5.4
    /// enlarged pixels, or 1.8 in the finished image, and it grows with the zoom.
    /// </summary>
    const float Ink = 0.0075f;

    readonly SKBitmap bitmap = new(cellWidth * columns * Supersample, cellHeight * rows * Supersample);
    /// <summary>
    /// The whole sheet row by row, matching the bitmap's layout as Save requires.
    /// </summary>
    readonly SKColor[] pixels = new SKColor[cellWidth * columns * Supersample * cellHeight * rows * Supersample];
    readonly List<(string text, float x, float y)> labels = [];

    public sealed record Shot(FigureModel model, string label)
    {
        /// <summary>
        /// Euler angles in degrees relative to the parent bone; a bone without an entry stays at
        /// rest.
        /// </summary>
        public Dictionary<Bone, Vector3> pose { get; init; } = [];
        /// <summary>
        /// Weights in percent by blend shape name; a name that a mesh lacks has no effect on it.
        /// </summary>
        public Dictionary<string, float> shapes { get; init; } = [];

        /// <summary>Yaw of the camera about the figure, degrees; 0 looks at its face.</summary>
        public float turn { get; init; }
        /// <summary>
        /// At 1 the cell's height spans 2 model units; doubling it halves that span.
        /// </summary>
        public float zoom { get; init; } = 1;
        /// <summary>
        /// The model point placed at the centre of the cell. With the default and zoom 1 the cell
        /// shows heights from -0.05 to 1.95.
        /// </summary>
        public Vector3 look { get; init; } = new(0, 0.95f, 0);

        /// <summary>Draws this crowd mesh on the model's skeleton instead of the duellist's meshes.</summary>
        public Mesh? crowd { get; init; }

        /// <summary>A face look painted over the head, sampled at each vertex.</summary>
        public Texture2D? face { get; init; }
    }

    /// <summary>
    /// The cell must be below columns * rows; a larger number fails when Rasterise clears its
    /// background.
    /// </summary>
    public void Draw(int cell, Shot shot)
    {
        // Top left corner of the cell. With 4 columns of 360 by 480, cell 5 is column 1 of row 1,
        // giving (1080, 1440).
        int x0 = cell % columns * cellWidth * Supersample,
            y0 = cell / columns * cellHeight * Supersample;
        var triangles = new List<Triangle>();
        Matrix4x4[] world = Pose(shot.model.skeleton, shot.pose);
        // Turning the model by the negative angle is equivalent to moving the camera round it by
        // the positive one.
        Matrix4x4 view = Matrix4x4.CreateRotationY(-shot.turn * MathF.PI / 180);
        float scale = cellHeight * Supersample / 2.0f * shot.zoom;
        (SKPoint, float) Project(Vector3 p)
        {
            Vector3 v = Vector3.Transform(p - shot.look, view);
            // The camera stands on +z looking back at the face: the figure's +x is on screen left.
            return (
                new SKPoint(
                    x0 + cellWidth * Supersample / 2f - v.X * scale,
                    y0 + cellHeight * Supersample * 0.5f - v.Y * scale
                ),
                -v.Z
            );
        }
        // The projection is parallel, so this point does not affect where vertices land; it
        // decides which triangles face the viewer and feeds the shading.
        Vector3 eye = Vector3.Transform(new Vector3(0, 0, 10), Matrix4x4.CreateRotationY(shot.turn * MathF.PI / 180));

        // The place function returns the posed position and normal of a vertex. It runs once per
        // vertex beforehand, because neighbouring triangles share vertices.
        void AddMesh(Mesh mesh, Func<int, (Vector3 p, Vector3 n)> place)
        {
            var ps = new Vector3[mesh.vertexCount];
            var ns = new Vector3[mesh.vertexCount];
            for (int i = 0; i < ps.Length; i++)
                (ps[i], ns[i]) = place(i);
            for (int t = 0; t < mesh.triangles.Length; t += 3)
            {
                int a = mesh.triangles[t],
                    b = mesh.triangles[t + 1],
                    c = mesh.triangles[t + 2];
                Vector3 face = Vector3.Cross(ps[b] - ps[a], ps[c] - ps[a]);
                Vector3 centre = (ps[a] + ps[b] + ps[c]) / 3;
                // Tested on posed positions, so limbs that have turned are classified correctly.
                // Triangles facing away are pushed out along their normals and inked; the nearer
                // front surface hides them except for a thin rim at the silhouette, which forms
                // the outline.
                bool front = Vector3.Dot(face, eye - centre) > 0;
                if (front)
                    Emit(
                        ps[a],
                        ps[b],
                        ps[c],
                        Lit(Over(mesh, a), ns[a], ps[a]),
                        Lit(Over(mesh, b), ns[b], ps[b]),
                        Lit(Over(mesh, c), ns[c], ps[c])
                    );
                else
                    Emit(
                        ps[a] + ns[a] * Ink,
                        ps[b] + ns[b] * Ink,
                        ps[c] + ns[c] * Ink,
                        InkOf(mesh.colors[a]),
                        InkOf(mesh.colors[b]),
                        InkOf(mesh.colors[c])
                    );
            }
        }
        Color Over(Mesh mesh, int i)
        {
            // Meshes without texture coordinates keep their vertex colours even when a face look
            // is set.
            if (shot.face is not Texture2D face || mesh.uv.Length == 0)
                return mesh.colors[i];
            byte[] px = face.GetPixels();
            // A coordinate of exactly 1 would land one past the last texel, hence the clamp.
            int x = Math.Clamp((int)(mesh.uv[i].X * face.width), 0, face.width - 1),
                y = Math.Clamp((int)(mesh.uv[i].Y * face.height), 0, face.height - 1);
            int o = (y * face.width + x) * 4;
            var paint = new Color(px[o] / 255f, px[o + 1] / 255f, px[o + 2] / 255f);
            // The texture's alpha decides how much paint covers the skin, while the vertex's own
            // alpha is preserved because Lit reads it as gloss.
            return Color.Lerp(mesh.colors[i], paint.WithAlpha(mesh.colors[i].a), px[o + 3] / 255f);
        }
        void Emit(Vector3 a, Vector3 b, Vector3 c, SKColor ca, SKColor cb, SKColor cc)
        {
            (SKPoint pa, float da) = Project(a);
            (SKPoint pb, float db) = Project(b);
            (SKPoint pc, float dc) = Project(c);
            triangles.Add(new(new(pa.X, pa.Y, da), new(pb.X, pb.Y, db), new(pc.X, pc.Y, dc), ca, cb, cc));
        }
        SKColor Lit(Color colour, Vector3 n, Vector3 p)
        {
            Vector3 v = Vector3.Normalize(eye - p),
                l = Vector3.Transform(Light, Matrix4x4.CreateRotationY(shot.turn * MathF.PI / 180));
            // A soft step between shadow and light: a dot product of 0.2 lies midway and gives
            // 0.5, below -0.15 is full shade and above 0.55 full light.
            float key = Smooth(-0.15f, 0.55f, Vector3.Dot(n, l));
            // Brightens surfaces seen edge-on; the last factor fades this out where the normal
            // points up or down.
            float rim = Smooth(0.62f, 0.9f, 1 - Vector3.Dot(n, v)) * (1 - MathF.Abs(n.Y));
            Vector3 shade = Vector3.Lerp(new(0.66f, 0.56f, 0.80f), new(1.04f, 1.0f, 0.95f), key);
            Vector3 rgb = new Vector3(colour.r, colour.g, colour.b) * shade + rim * new Vector3(0.16f, 0.13f, 0.10f);
            // Highlight around the half-way direction between light and eye. Alpha is its
            // strength, not opacity: 0 gives none, 1 adds up to half of full brightness.
            rgb += new Vector3(colour.a * 0.5f * Smooth(0.955f, 0.985f, Vector3.Dot(n, Vector3.Normalize(l + v))));
            return new SKColor(Byte(rgb.X), Byte(rgb.Y), Byte(rgb.Z));
        }

        FigureModel model = shot.model;
        if (shot.crowd is Mesh fan)
        {
            // Blend shapes and separate eyes are skipped on this path; the crowd mesh is just
            // skinned to the pose.
            AddMesh(fan, i => Skin(fan, world, fan.vertices[i], fan.normals[i], i));
            Rasterise(triangles, x0, y0);
            labels.Add(($"{shot.label}  {fan.triangleCount} tris", x0 + 8 * Supersample, y0 + 20 * Supersample));
            return;
        }
        foreach (Mesh mesh in new[] { model.bodyMesh, model.headMesh })
        {
            // Shapes are applied before skinning, because their offsets are stored for the unposed
            // mesh.
            var morphed = Morph(mesh, shot.shapes);
            AddMesh(mesh, i => Skin(mesh, world, morphed.p[i], morphed.n[i], i));
        }
        Matrix4x4 head = world[(int)Bone.Head];
        Vector3 headJoint = model.skeleton.Joint(Bone.Head);
        for (int side = 0; side < 2; side++)
        {
            (Vector3 socket, Quaternion turn) = model.eyes[side];
            Mesh pupil = model.pupilMeshes[side];
            // Eyes carry no skin weights and follow the head rigidly. Factors apply from left to
            // right: turn the eye, move it to its socket relative to the head joint, then apply
            // the head's pose.
            Matrix4x4 eyeWorld =
                Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(socket - headJoint) * head;
            AddMesh(
                model.eyeMesh,
                i =>
                    (
                        Vector3.Transform(model.eyeMesh.vertices[i], eyeWorld),
                        Vector3.Normalize(Vector3.TransformNormal(model.eyeMesh.normals[i], eyeWorld))
                    )
            );
            AddMesh(
                pupil,
                i =>
                    (
                        Vector3.Transform(pupil.vertices[i], eyeWorld),
                        Vector3.Normalize(Vector3.TransformNormal(pupil.normals[i], eyeWorld))
                    )
            );
        }

        // Body, head and eyes go in together, since Rasterise clears the cell and starts a new
        // depth buffer at each call.
        Rasterise(triangles, x0, y0);
        labels.Add(($"{shot.label}  {model.triangleCount} tris", x0 + 8 * Supersample, y0 + 20 * Supersample));
    }

    /// <summary>
    /// Corners hold sheet pixels in X and Y and depth in Z, where smaller is nearer.
    /// </summary>
    readonly record struct Triangle(Vector3 a, Vector3 b, Vector3 c, SKColor ca, SKColor cb, SKColor cc);

    /// <summary>Fills the triangles with a depth buffer, so that crossing surfaces meet where they really cross.</summary>
    void Rasterise(List<Triangle> triangles, int x0, int y0)
    {
        int w = cellWidth * Supersample,
            h = cellHeight * Supersample;
        int stride = cellWidth * columns * Supersample;
        var depth = new float[w * h];
        Array.Fill(depth, float.MaxValue);
        for (int y = 0; y < h; y++)
            Array.Fill(pixels, new SKColor(0x6A, 0x4F, 0xD8), (y0 + y) * stride + x0, w);
        foreach (Triangle t in triangles)
        {
            Vector3 a = t.a - new Vector3(x0, y0, 0),
                b = t.b - new Vector3(x0, y0, 0),
                c = t.c - new Vector3(x0, y0, 0);
            // Twice the signed area. Slivers near zero are skipped, as the weights below divide by
            // it.
            float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            if (MathF.Abs(area) < 1e-6f)
                continue;
            // Clamping to the cell keeps a zoomed figure from spilling into its neighbours; a
            // triangle wholly outside leaves an empty range.
            int minX = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))),
                maxX = Math.Min(w - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)))),
                minY = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))),
                maxY = Math.Min(h - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
            for (int y = minY; y <= maxY; y++)
            for (int x = minX; x <= maxX; x++)
            {
                float px = x + 0.5f,
                    py = y + 0.5f;
                // Weights of the three corners at the pixel's centre, summing to 1. Dividing by
                // the signed area makes them positive inside for either winding, so front and back
                // faces share this code.
                float wa = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / area,
                    wb = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / area,
                    wc = 1 - wa - wb;
                if (wa < 0 || wb < 0 || wc < 0)
                    continue;
                float z = wa * a.Z + wb * b.Z + wc * c.Z;
                int i = y * w + x;
                // On equal depth the triangle drawn first stays.
                if (z >= depth[i])
                    continue;
                depth[i] = z;
                pixels[(y0 + y) * stride + x0 + x] = new SKColor(
                    (byte)(wa * t.ca.Red + wb * t.cb.Red + wc * t.cc.Red),
                    (byte)(wa * t.ca.Green + wb * t.cb.Green + wc * t.cc.Green),
                    (byte)(wa * t.ca.Blue + wb * t.cb.Blue + wc * t.cc.Blue)
                );
            }
        }
    }

    public void Save(string path)
    {
        // This overwrites the whole bitmap, so it must come before the labels are drawn.
        bitmap.Pixels = pixels;
        using (var canvas = new SKCanvas(bitmap))
        using (var font = new SKFont { Size = 14 * Supersample })
        using (var text = new SKPaint { Color = SKColors.White, IsAntialias = true })
            foreach ((string label, float x, float y) in labels)
                canvas.DrawText(label, x, y, SKTextAlign.Left, font, text);
        using var small = bitmap.Resize(
            new SKImageInfo(bitmap.Width / Supersample, bitmap.Height / Supersample),
            new SKSamplingOptions(SKCubicResampler.Mitchell)
        );
        using var data = small.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    static Matrix4x4[] Pose(Skeleton skeleton, Dictionary<Bone, Vector3> pose)
    {
        var world = new Matrix4x4[Skeleton.boneCount];
        // A parent must have a lower Bone value than its children, because its matrix is read from
        // the array while the loop is still filling it.
        for (int b = 0; b < world.Length; b++)
        {
            var bone = (Bone)b;
            Bone? parent = Skeleton.ParentOf(bone);
            // Offset from the parent's joint at rest; a bone without a parent uses its own
            // position.
            Vector3 offset = skeleton.Joint(bone) - (parent is Bone p ? skeleton.Joint(p) : Vector3.Zero);
            Quaternion turn = pose.TryGetValue(bone, out Vector3 euler) ? MathX.Euler(euler) : Quaternion.Identity;
            // Turning before translating makes the bone rotate about its own joint.
            Matrix4x4 local = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(offset);
            world[b] = parent is Bone q ? local * world[(int)q] : local;
        }
        return world;
    }

    static (Vector3[] p, Vector3[] n) Morph(Mesh mesh, Dictionary<string, float> shapes)
    {
        // Copies, so that the mesh keeps its rest shape for the next shot.
        Vector3[] p = [.. mesh.vertices],
            n = [.. mesh.normals];
        foreach (BlendShape shape in mesh.blendShapes)
            if (shapes.TryGetValue(shape.name, out float weight))
                for (int i = 0; i < p.Length; i++)
                {
                    p[i] += shape.deltaPositions[i] * weight / 100;
                    n[i] += shape.deltaNormals[i] * weight / 100;
                }
        // Normals are rescaled once after the shapes have been summed, as adding offsets changes
        // their length.
        for (int i = 0; i < n.Length; i++)
            n[i] = Vector3.Normalize(n[i]);
        return (p, n);
    }

    static (Vector3, Vector3) Skin(Mesh mesh, Matrix4x4[] world, Vector3 p, Vector3 n, int i)
    {
        BoneWeight w = mesh.boneWeights[i];
        Vector3 sp = Vector3.Zero,
            sn = Vector3.Zero;
        foreach (
            (int bone, float weight) in new[]
            {
                (w.bone0, w.weight0),
                (w.bone1, w.weight1),
                (w.bone2, w.weight2),
                (w.bone3, w.weight3),
            }
        )
        {
            // Skips unused slots. Positions are not divided by the total, so the weights of a
            // vertex are expected to sum to 1.
            if (weight <= 0)
                continue;
            // The bind pose takes the vertex into the bone's rest space, then the bone's matrix
            // takes it to the posed place; both arrays share the bone index.
            Matrix4x4 m = mesh.bindposes[bone] * world[bone];
            sp += Vector3.Transform(p, m) * weight;
            sn += Vector3.TransformNormal(n, m) * weight;
        }
        return (sp, Vector3.Normalize(sn));
    }

    /// <summary>
    /// Darkens the surface colour unevenly, so outlines lean to purple: white becomes about (77,
    /// 51, 82).
    /// </summary>
    static SKColor InkOf(Color c) => new(Byte(c.r * 0.3f), Byte(c.g * 0.2f), Byte(c.b * 0.32f));

    /// <summary>
    /// Rounds to nearest and clamps, which matters because lit colours can exceed 1.
    /// </summary>
    static byte Byte(float v) => (byte)Math.Clamp(v * 255 + 0.5f, 0, 255);

    /// <summary>
    /// Smoothstep from 0 at e0 to 1 at e1, which must differ; a quarter of the way gives about
    /// 0.16.
    /// </summary>
    static float Smooth(float e0, float e1, float x)
    {
        float t = Math.Clamp((x - e0) / (e1 - e0), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
