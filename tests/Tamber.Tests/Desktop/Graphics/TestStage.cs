/*
 * Builds one fixed scene when constructed and exposes the camera, the skinned rival, its elbow,
 * the two particle systems and the line. The constructor models each mesh with ToyKit and hands
 * most of them to Put, which wraps them in a game object with a renderer. The rival takes another
 * path: SkinnedRival returns a mesh together with its bones, and the constructor binds these to a
 * SkinnedMeshRenderer before it poses them. Positions, sizes and colours are constants or simple
 * functions of an index, with no clock or random source, so each new stage gets the same input
 * values.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Desktop.Graphics;

/// <summary>
/// The renderer's test stage, in the look of the game: two vinyl-toy duellists at a table with a glass pipe between
/// them, one of them skinned (its arm bent by two bones, its cheeks puffed by a blend shape at 100), blob shadows,
/// a crowd sunk in haze, puffs and stars, and a line.
/// </summary>
sealed class TestStage
{
    static readonly Color Skin = Color.Rgb(0xFFC9A0).WithAlpha(0.3f);
    static readonly Color Blush = Color.Rgb(0xFF8A8A).WithAlpha(0.2f);
    static readonly Color Ink = Color.Rgb(0x2B1B4D).WithAlpha(0.6f);
    static readonly Color White = Color.Rgb(0xFFFDF7).WithAlpha(0.5f);

    public Camera Camera { get; }

    public SkinnedMeshRenderer Puffer { get; }

    public Transform Elbow { get; }

    public ParticleSystem Puffs { get; }

    public ParticleSystem Stars { get; }

    public LineRenderer Line { get; }

    public int Triangles { get; }

    public TestStage()
    {
        var toon = new Material("Toon", "toon");
        var cameraObject = new GameObject("camera") { tag = Camera.MainCameraTag };
        Camera = cameraObject.AddComponent<Camera>();
        Camera.fieldOfView = 46;
        Camera.backgroundColor = Color.Rgb(0x6A4FD8);
        cameraObject.transform.position = new Vector3(-0.9f, 2.0f, -6.4f);
        cameraObject.transform.LookAt(new Vector3(0, 0.95f, 0));

        // The three discs grow in radius while their tops drop from 0.006 to 0.003 to 0, so each
        // wider one shows as a ring around the last and no two tops share a plane. The floor
        // profile runs from radius 9 in to 1.8, because Lathe turns that direction into a normal
        // pointing up. Its inner edge slips under the widest disc, whose bevelled underside ends
        // at 1.85 - 0.04 = 1.81, which leaves no gap.
        Mesh set = new ToyKit()
            .Drum(Color.Rgb(0xFFF1D6).WithAlpha(0), Matrix4x4.Identity, 1.2f, -0.1f, 0.006f, 0.004f, 56)
            .Drum(Color.Rgb(0xFF7A8A).WithAlpha(0), Matrix4x4.Identity, 1.5f, -0.1f, 0.003f, 0.004f, 56)
            .Drum(Color.Rgb(0xFFE7BD).WithAlpha(0), Matrix4x4.Identity, 1.85f, -0.2f, 0, 0.04f, 56)
            .Lathe(Color.Rgb(0x6A4FD8).WithAlpha(0), Matrix4x4.Identity, 48, new(9, -0.2f), new(1.8f, -0.2f))
            .Build("set");
        Put("set", set, toon, Matrix4x4.Identity, outline: false);

        var props = new ToyKit()
            .Drum(Color.Rgb(0xFFB547).WithAlpha(0.15f), Matrix4x4.Identity, 0.52f, 0.62f, 0.7f, 0.025f)
            .Drum(Color.Rgb(0xE9EEF8).WithAlpha(0.15f), Matrix4x4.Identity, 0.07f, 0, 0.65f, 0.01f, 12)
            .Drum(Color.Rgb(0xE9EEF8).WithAlpha(0.15f), Matrix4x4.Identity, 0.26f, 0, 0.06f, 0.025f);
        // Side -1 is the blue leader's half and side 1 the red rival's. Each gets a stool at x =
        // ±0.95, where the figures are placed, and a ring at x = ±0.5, y = 1.07, which is where
        // the glass tube ends.
        foreach (float side in (float[])[-1, 1])
        {
            Color team = Color.Rgb(side < 0 ? 0x2F8CFFu : 0xFF4D5Eu).WithAlpha(0.5f);
            // Lathe turns its profile about y; a quarter turn about z lays that axis along x, in
            // line with the pipe. It has to stand left of the translation in the product, since
            // row vectors apply the left matrix first.
            Matrix4x4 upright = Matrix4x4.CreateRotationZ(MathF.PI / 2);
            props
                .Drum(team, Matrix4x4.CreateTranslation(side * 0.95f, 0, 0), 0.29f, 0.29f, 0.4f, 0.045f)
                .Lathe(
                    Color.Rgb(0xFFD84A).WithAlpha(0.8f),
                    upright * Matrix4x4.CreateTranslation(side * 0.5f, 1.07f, 0),
                    18,
                    Ring(0.092f, 0.024f)
                );
        }
        Put("props", props.Build("props"), toon, Matrix4x4.Identity, outline: true);

        // Figure faces +z, so a quarter turn about y points the leader along +x, towards the
        // table. The rival below gets -90 degrees and faces back.
        Put(
            "leader",
            Figure(Color.Rgb(0x25C2F5).WithAlpha(0.3f), Color.Rgb(0x8A3FD1).WithAlpha(0.6f)),
            toon,
            Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(-0.95f, 0, 0),
            outline: true
        );

        // The rival: a skinned body whose head puffs its cheeks and whose arm bends at the elbow.
        (Mesh rival, Transform root, Transform elbow) = SkinnedRival();
        var rivalObject = new GameObject("rival");
        rivalObject.transform.localPosition = new Vector3(0.95f, 0, 0);
        rivalObject.transform.localEulerAngles = new Vector3(0, -90, 0);
        // Passing false keeps the root's local pose, so the bones take on the rival object's place
        // and turn instead of staying at the world origin.
        root.SetParent(rivalObject.transform, false);
        Puffer = rivalObject.AddComponent<SkinnedMeshRenderer>();
        Puffer.sharedMesh = rival;
        // The order is fixed by the mesh: SkinnedRival writes index 0 for the root and 1 for the
        // elbow, in both the bone weights and the bind poses.
        Puffer.bones = [root, elbow];
        Puffer.sharedMaterial = toon;
        Puffer.outline = true;
        Puffer.SetBlendShapeWeight(rival.GetBlendShapeIndex("puff"), 100);
        Elbow = elbow;
        // The bind pose was taken with the elbow unrotated, so this turn of 70 degrees is what
        // bends the arm. Vertices weighted wholly to the root stay where they are.
        elbow.localEulerAngles = new Vector3(-70, 0, 0);

        Mesh crowd = Crowd();
        Put("crowd", crowd, toon, Matrix4x4.Identity, outline: false);

        var blob = new Material("Blob", "blob");
        // The shadows lie at y = 0.012, above the highest disc top of 0.006, so the floor does not
        // cover them.
        Mesh blobs = new ToyKit()
            .Quad(Color.white, new Vector3(-0.85f, 0.012f, 0), 0.31f)
            .Quad(Color.white, new Vector3(0, 0.012f, 0), 0.31f)
            .Quad(Color.white, new Vector3(0.85f, 0.012f, 0), 0.31f)
            .Build("blobs");
        Put("blobs", blobs, blob, Matrix4x4.Identity, outline: false);

        var glass = new Material("Glass", "glass");
        glass.SetColor("_Color", new Color(0.6f, 0.92f, 1f));
        // Two points of equal radius make an open pipe without caps. Its radius of 0.095 falls
        // inside the ring's band, 0.092 ± 0.024, so the rings wrap both ends of the glass.
        Mesh tube = new ToyKit()
            .Lathe(Color.white, Matrix4x4.CreateRotationZ(MathF.PI / 2), 24, new(0.095f, -0.5f), new(0.095f, 0.5f))
            .Build("tube");
        Put("tube", tube, glass, Matrix4x4.CreateTranslation(0, 1.07f, 0), outline: false);

        Puffs = Particles(
            "puffs",
            ParticleShape.Puff,
            ParticleBlend.Alpha,
            new Vector3(-0.3f, 1.1f, 0),
            Color.white,
            0.09f,
            5
        );
        Stars = Particles(
            "stars",
            ParticleShape.Star,
            ParticleBlend.Alpha,
            new Vector3(0.9f, 1.7f, 0),
            Color.Rgb(0xFFE45C),
            0.12f,
            6
        );

        var lineObject = new GameObject("line");
        Line = lineObject.AddComponent<LineRenderer>();
        // The count is set first so that indices 0 to 2 exist when the points are written. The
        // middle point is 0.15 higher than the ends, which gives the line a bend.
        Line.positionCount = 3;
        Line.SetPosition(0, new(-0.4f, 1.5f, 0.2f));
        Line.SetPosition(1, new(0f, 1.65f, 0.2f));
        Line.SetPosition(2, new(0.4f, 1.5f, 0.2f));
        Line.startWidth = 0.02f;
        Line.endWidth = 0.035f;
        Line.startColor = Color.Rgb(0xFF5C7A);
        Line.endColor = Color.Rgb(0xFFC629);

        // The props mesh was not kept, so it is built again just for its count; Build leaves the
        // kit unchanged and the result equals the mesh on stage. The sum takes in the set, props,
        // crowd and rival.
        Triangles = set.triangleCount + props.Build("count").triangleCount + crowd.triangleCount + rival.triangleCount;
    }

    /// <summary>
    /// Splits the placement into position, rotation and scale for the transform. It must therefore
    /// be a product of just those three, as a sheared matrix has no such split. The material is
    /// assigned as shared, so objects given the same one use a single instance.
    /// </summary>
    static MeshRenderer Put(string name, Mesh mesh, Material material, Matrix4x4 placement, bool outline)
    {
        var o = new GameObject(name);
        Matrix4x4.Decompose(placement, out Vector3 scale, out Quaternion rotation, out Vector3 position);
        o.transform.localPosition = position;
        o.transform.localRotation = rotation;
        o.transform.localScale = scale;
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        r.outline = outline;
        return r;
    }

    static ParticleSystem Particles(
        string name,
        ParticleShape shape,
        ParticleBlend blend,
        Vector3 at,
        Color color,
        float size,
        int count
    )
    {
        var o = new GameObject(name);
        o.transform.position = at;
        var system = o.AddComponent<ParticleSystem>();
        system.shape = shape;
        system.blend = blend;
        // The count comes before the span is taken, since the loop writes entries 0 to count - 1.
        system.SetCount(count);
        Span<Particle> particles = system.writable;
        // The sines of the index scatter height and size without chance, so the pattern repeats on
        // every run. Along x the particles are 0.11 apart: with a count of 5 the offsets run from
        // -0.25 to 0.19. Sizes stay within 0.7 to 1.3 times the given one.
        for (int i = 0; i < count; i++)
            particles[i] = new Particle
            {
                position = at + new Vector3(i * 0.11f - count * 0.05f, MathF.Sin(i * 1.9f) * 0.08f, -0.1f),
                size = size * (1 + 0.3f * MathF.Sin(i * 2.7f)),
                rotation = i * 23,
                color = color,
                lifetime = 1,
            };
        return system;
    }

    /// <summary>
    /// Gives Lathe a closed circle to turn into a torus. The points start at the inner side (radius
    /// - thickness) and pass the bottom, the outer side and the top, an order that makes the
    /// normals point out of the tube. Eight steps need nine points, the last repeating the first to
    /// close the loop.
    /// </summary>
    static Vector2[] Ring(float radius, float thickness)
    {
        var profile = new Vector2[9];
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 8;
            profile[i] = new Vector2(radius - thickness * MathF.Cos(a), -thickness * MathF.Sin(a));
        }
        return profile;
    }

    /// <summary>A seated toy figure facing +z in its own space: body, a big head with cheeks, eyes, brows and hair.</summary>
    static Mesh Figure(Color shirt, Color hair)
    {
        var kit = new ToyKit();
        // The arms are joined by a plain minimum first, so they blend into the trunk over 0.08 but
        // not into each other. The box has to enclose the whole surface: the trunk spans y from
        // 0.45 - 0.2 = 0.25 to 0.85 + 0.16 = 1.01, inside 0.2 to 1.05.
        kit.Clay(
            shirt,
            p =>
                ToyKit.SmoothMin(
                    ToyKit.Limb(p, new(0, 0.45f, 0), 0.2f, new(0, 0.85f, 0), 0.16f),
                    MathF.Min(
                        ToyKit.Limb(p, new(0.2f, 0.8f, 0), 0.065f, new(0.16f, 0.72f, 0.25f), 0.055f),
                        ToyKit.Limb(p, new(-0.2f, 0.8f, 0), 0.065f, new(-0.16f, 0.72f, 0.25f), 0.055f)
                    ),
                    0.08f
                ),
            new(-0.3f, 0.2f, -0.25f),
            new(0.3f, 1.05f, 0.35f),
            0.025f
        );
        // The thighs run level from the hips to z = 0.35, which is what makes the figure sit.
        kit.Clay(
            Color.Rgb(0x2D4AA8).WithAlpha(0.3f),
            p =>
                MathF.Min(
                    ToyKit.Limb(p, new(0.1f, 0.42f, 0), 0.09f, new(0.1f, 0.42f, 0.35f), 0.08f),
                    ToyKit.Limb(p, new(-0.1f, 0.42f, 0), 0.09f, new(-0.1f, 0.42f, 0.35f), 0.08f)
                ),
            new(-0.22f, 0.3f, -0.12f),
            new(0.22f, 0.55f, 0.46f),
            0.025f
        );
        Vector3 head = new(0, 1.12f, 0.02f);
        // A Clay call has one colour, so the hands are modelled with the head. They start where
        // the sleeves end, at (±0.16, 0.72, 0.25). SkinnedRival repeats the head centre and cheek
        // offsets to place its puff, so a change here has to be made there too.
        kit.Clay(
            Skin,
            p =>
                ToyKit.SmoothMin(
                    ToyKit.SmoothMin(
                        ToyKit.Ball(p, head, 0.24f),
                        MathF.Min(
                            ToyKit.Ball(p, head + new Vector3(0.12f, -0.08f, 0.12f), 0.13f),
                            ToyKit.Ball(p, head + new Vector3(-0.12f, -0.08f, 0.12f), 0.13f)
                        ),
                        0.08f
                    ),
                    MathF.Min(
                        ToyKit.Limb(p, new(0.16f, 0.72f, 0.25f), 0.05f, new(0.16f, 0.74f, 0.3f), 0.06f),
                        ToyKit.Limb(p, new(-0.16f, 0.72f, 0.25f), 0.05f, new(-0.16f, 0.74f, 0.3f), 0.06f)
                    ),
                    0.02f
                ),
            new(-0.3f, 0.65f, -0.25f),
            new(0.3f, 1.4f, 0.36f),
            0.02f
        );
        // The maximum with a negated plane cuts the ball down to the part above a sloping
        // hairline. The ball sits higher and further back than the head: it tops out at 0.285 over
        // the head's 0.24, yet in front reaches only 0.235, just behind the skin at eye height.
        // The "is var" pattern matches every value, so it merely names the cap inside the
        // expression, and the 0 is never returned.
        kit.Clay(
            hair,
            p =>
                MathF.Max(
                    ToyKit.Ball(p, head + new Vector3(0, 0.03f, -0.02f), 0.255f),
                    -(p.Y - head.Y - 0.02f + (p.Z - head.Z) * 0.5f)
                )
                    is var cap
                    ? ToyKit.SmoothMin(
                        cap,
                        MathF.Min(
                            ToyKit.Ball(p, head + new Vector3(0.16f, 0.2f, -0.04f), 0.1f),
                            ToyKit.Ball(p, head + new Vector3(-0.16f, 0.2f, -0.04f), 0.1f)
                        ),
                        0.05f
                    )
                    : 0,
            head - new Vector3(0.3f, 0.05f, 0.3f),
            head + new Vector3(0.3f, 0.33f, 0.3f),
            0.02f
        );
        foreach (float side in (float[])[-1, 1])
        {
            kit.Egg(White, head + new Vector3(side * 0.085f, 0.03f, 0.215f), new(0.055f, 0.07f, 0.03f), 16);
            // The pupil must stand proud of the white to be seen: its front is at 0.24 + 0.012 =
            // 0.252, the white's at 0.215 + 0.03 = 0.245.
            kit.Egg(Ink, head + new Vector3(side * 0.08f, 0.025f, 0.24f), new(0.028f, 0.038f, 0.012f), 12);
            kit.Egg(Blush, head + new Vector3(side * 0.15f, -0.07f, 0.2f), new(0.05f, 0.035f, 0.02f), 12);
            kit.Egg(
                Color.Rgb(0x4A2A20).WithAlpha(0.2f),
                head + new Vector3(side * 0.09f, 0.13f, 0.22f),
                new(0.06f, 0.016f, 0.02f),
                12
            );
        }
        return kit.Build("figure");
    }

    /// <summary>
    /// The rival: a trunk with a head whose cheeks balloon under the "puff" shape, and one arm skinned to two
    /// bones, the upper arm on the root and the forearm on the elbow.
    /// </summary>
    static (Mesh mesh, Transform root, Transform elbow) SkinnedRival()
    {
        Mesh body = Figure(Color.Rgb(0xFFFDF7).WithAlpha(0.4f), Color.Rgb(0x4A2A20).WithAlpha(0.5f));
        int bodyVertices = body.vertexCount;
        Vector3 shoulder = new(-0.26f, 0.86f, 0);
        Vector3 elbowAt = shoulder + new Vector3(0, 0, 0.22f);
        // The quarter turn about x sends the profile's height along +z, so the arm reaches forward
        // from the shoulder. The rows at 0.2 and 0.24 sit on either side of the elbow at 0.22 and
        // give the bend vertices to work with.
        var arm = new ToyKit()
            .Lathe(
                Color.Rgb(0xFFC098).WithAlpha(0.3f),
                Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(shoulder),
                14,
                new(0, -0.06f),
                new(0.045f, -0.05f),
                new(0.055f, 0.0f),
                new(0.05f, 0.2f),
                new(0.05f, 0.24f),
                new(0.048f, 0.42f),
                new(0.065f, 0.46f),
                new(0.05f, 0.5f),
                new(0, 0.52f)
            )
            .Build("arm");

        // Body vertices come first and the arm's follow, so the arm's indices shift by
        // bodyVertices, and "i < bodyVertices" tells the two apart below. Each per-vertex array
        // needs this same length.
        int n = bodyVertices + arm.vertexCount;
        var mesh = new Mesh("rival")
        {
            vertices = [.. body.vertices, .. arm.vertices],
            normals = [.. body.normals, .. arm.normals],
            colors = [.. body.colors, .. arm.colors],
            uv = new Vector2[n],
            triangles = [.. body.triangles, .. arm.triangles.Select(i => i + bodyVertices)],
            boneWeights = new BoneWeight[n],
        };
        for (int i = 0; i < n; i++)
        {
            // Along is 0 at the shoulder and 1 at the elbow. The forearm's share climbs from 0 at
            // 0.8 to 1 at 1.2, so the joint bends softly instead of creasing: the row at 0.2 gives
            // 0.91 and a share of 0.27, the row at 0.24 gives 1.09 and 0.73. The two weights add
            // up to 1.
            float along = i < bodyVertices ? 0 : (mesh.vertices[i].Z - shoulder.Z) / 0.22f;
            float forearm = Math.Clamp((along - 0.8f) / 0.4f, 0, 1);
            mesh.boneWeights[i] = new BoneWeight
            {
                bone0 = 0,
                bone1 = 1,
                weight0 = 1 - forearm,
                weight1 = forearm,
            };
        }
        // Cheeks swell outwards and forwards, most at their centres.
        var deltas = new Vector3[n];
        Vector3 head = new(0, 1.12f, 0.02f);
        for (int i = 0; i < bodyVertices; i++)
            foreach (float side in (float[])[-1, 1])
            {
                Vector3 cheek = head + new Vector3(side * 0.12f, -0.08f, 0.12f);
                // Reach falls from 1 at the cheek's centre to 0 at 0.16 away, and squaring it
                // softens the rim. A vertex 0.08 away has reach 0.5 and moves 0.09 * 0.25 = 0.0225
                // along its normal. Both sides are summed, and arm vertices keep a zero delta.
                float reach = 1 - Math.Clamp(Vector3.Distance(mesh.vertices[i], cheek) / 0.16f, 0, 1);
                deltas[i] += mesh.normals[i] * 0.09f * reach * reach;
            }
        mesh.blendShapes.Add(new BlendShape("puff", deltas, new Vector3[n]));

        var root = new GameObject("root").transform;
        var elbow = new GameObject("elbow").transform;
        elbow.SetParent(root, false);
        elbow.localPosition = elbowAt;
        // A bind pose takes a vertex from mesh space into its bone's space. The root rests at the
        // origin and the elbow is only shifted, so its inverse is the opposite shift. It has to
        // match localPosition above, or the arm would be displaced even when unbent.
        mesh.bindposes = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-elbowAt)];
        mesh.MarkChanged();
        return (mesh, root, elbow);
    }

    /// <summary>Rows of fans behind the stage, deep enough to sink into the haze.</summary>
    static Mesh Crowd()
    {
        Color[] shirts =
        [
            Color.Rgb(0xFF5C7A),
            Color.Rgb(0xFFC629),
            Color.Rgb(0x3ED9A4),
            Color.Rgb(0x3FB4FF),
            Color.Rgb(0xFF8A3D),
        ];
        Color[] skins = [Color.Rgb(0xFFC9A0), Color.Rgb(0xC98A5E), Color.Rgb(0x8A5638)];
        var kit = new ToyKit();
        for (int tier = 0; tier < 3; tier++)
        for (int i = -6; i <= 6; i++)
        {
            // The odd tier moves sideways by 0.25, half the spacing of 0.5, so its fans fill the
            // gaps of the rows in front and behind. Each tier is also 0.7 further back and 0.45
            // higher.
            float z = 3.2f + tier * 0.7f,
                x = (i + tier % 2 * 0.5f) * 0.5f,
                y = 0.95f + tier * 0.45f;
            // The added 7 and 9 keep the indices positive for i = -6, since % in C# keeps the sign
            // of a negative operand.
            kit.Egg(shirts[(i + 7 + tier) % 5].WithAlpha(0.1f), new(x, y, z), new(0.2f, 0.3f, 0.16f), 12);
            kit.Egg(skins[(i + 9) % 3].WithAlpha(0.2f), new(x, y + 0.42f, z), new(0.16f, 0.17f, 0.15f), 14);
        }
        // The backdrop is a row of columns 0.75 apart with radius 0.38, a little over half the
        // spacing, so neighbours overlap and close the wall.
        for (int i = -9; i <= 9; i++)
            kit.Lathe(
                Color.Rgb(i % 2 == 0 ? 0x5B34B8u : 0x7B4BD6u).WithAlpha(0),
                Matrix4x4.CreateTranslation(i * 0.75f, 0, 5.6f),
                8,
                new(0.38f, -0.2f),
                new(0.38f, 7)
            );
        return kit.Build("crowd");
    }
}
