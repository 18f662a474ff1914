using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// A character's meshes and where its bones, eyes and bind points stand, made once from its description on a
/// worker and shared by every copy of the character.
/// </summary>
public sealed class FigureModel
{
    /// <summary>
    /// A bind point: its tag, the bone that carries it (none for the root), its place in the bind pose and its scale.
    /// </summary>
    public readonly record struct Bind(string tag, Bone? bone, Vector3 position)
    {
        public Vector3 scale { get; init; } = Vector3.One;
    }

    FigureModel(FigureSpec spec)
    {
        skeleton = new Skeleton(spec);
        var body = new BodySculpt(spec, skeleton);
        var head = new HeadSculpt(spec, skeleton);
        Matrix4x4[] bindposes = BindPoses(skeleton);

        bodyMesh = body.toy.ToMesh("body");
        bodyMesh.boneWeights = body.weights;
        bodyMesh.bindposes = bindposes;
        bodyMesh.blendShapes.Add(body.chestSwell);
        bodyMesh.MarkChanged();

        Mesh wholeHead = head.toy.ToMesh("head");
        wholeHead.boneWeights = head.Weights();
        wholeHead.bindposes = bindposes;
        wholeHead.blendShapes.AddRange(head.shapes);
        wholeHead.uv = head.FaceUvs();
        // Hair and hat are drawn apart from the face, so that a flushed or sooty face leaves a white hat white.
        headMesh = Part(wholeHead, "head", i => wholeHead.boneWeights[i].bone0 != (int)Bone.Headwear, withShapes: true);
        headwearMesh = Part(
            wholeHead,
            "headwear",
            i => wholeHead.boneWeights[i].bone0 == (int)Bone.Headwear,
            withShapes: false
        );

        eyeMesh = head.EyeMesh();
        pupilMeshes = [head.PupilMesh(-1), head.PupilMesh(1)];
        eyes = [head.EyeSocket(-1), head.EyeSocket(1)];

        var binds = new List<Bind>();
        // Glasses, earrings and earphones are modelled once, for a round head of size 1; the binds they hang on are
        // scaled to this head, wider between the ears, so that one model fits every head.
        Vector3 fit = new Vector3(HeadSculpt.EarOut(spec.head) / HeadSculpt.RoundEarOut, 1, 1) * skeleton.headScale;
        foreach ((string tag, Vector3 position) in head.Binds())
        {
            bool worn = tag is BindPoints.Glasses or BindPoints.Eardrop or BindPoints.Earphone;
            binds.Add(new(tag, Bone.Head, position) { scale = worn ? fit : Vector3.One });
            if (tag == BindPoints.HeadTop)
                binds.Add(new(BindPoints.FixedHeadTop, null, position + new Vector3(0, 0.1f, 0)));
        }
        binds.Add(new(BindPoints.Spine, Bone.Spine, skeleton.Joint(Bone.Spine)));
        binds.Add(new(BindPoints.HandCentre, Bone.RightHand, body.handCentre));
        this.binds = binds;
    }

    public Skeleton skeleton { get; }

    /// <summary>Everything below the head, skinned to the whole skeleton, with the chest's shape.</summary>
    public Mesh bodyMesh { get; }

    /// <summary>The head with its face, held by the head bone, with the face's shapes.</summary>
    public Mesh headMesh { get; }

    /// <summary>The hair and hat, held by the headwear bone; empty on a bald head with no hat.</summary>
    public Mesh headwearMesh { get; }

    public Mesh eyeMesh { get; }

    /// <summary>The left pupil, then the right, each about its eye's centre.</summary>
    public IReadOnlyList<Mesh> pupilMeshes { get; }

    /// <summary>The left eye's socket, then the right's, in the figure's space.</summary>
    public IReadOnlyList<(Vector3 position, Quaternion rotation)> eyes { get; }

    public IReadOnlyList<Bind> binds { get; }

    public static FigureModel Build(FigureSpec spec) => new(spec);

    /// <summary>
    /// The vertices of a mesh that pass a test and the triangles among them, with their weights, colours, texture
    /// coordinates and, if asked, their part of each shape.
    /// </summary>
    static Mesh Part(Mesh whole, string name, Func<int, bool> keep, bool withShapes)
    {
        int[] kept = [.. Enumerable.Range(0, whole.vertexCount).Where(keep)];
        var newIndex = new int[whole.vertexCount];
        Array.Fill(newIndex, -1);
        for (int i = 0; i < kept.Length; i++)
            newIndex[kept[i]] = i;
        var triangles = new List<int>();
        for (int t = 0; t < whole.triangles.Length; t += 3)
        {
            int a = newIndex[whole.triangles[t]],
                b = newIndex[whole.triangles[t + 1]],
                c = newIndex[whole.triangles[t + 2]];
            if (a >= 0 && b >= 0 && c >= 0)
                triangles.AddRange([a, b, c]);
        }
        var part = new Mesh(name)
        {
            vertices = [.. kept.Select(i => whole.vertices[i])],
            normals = [.. kept.Select(i => whole.normals[i])],
            colors = [.. kept.Select(i => whole.colors[i])],
            uv = [.. kept.Select(i => whole.uv[i])],
            boneWeights = [.. kept.Select(i => whole.boneWeights[i])],
            bindposes = whole.bindposes,
            triangles = [.. triangles],
        };
        if (withShapes)
            foreach (BlendShape shape in whole.blendShapes)
                part.blendShapes.Add(
                    new BlendShape(
                        shape.name,
                        [.. kept.Select(i => shape.deltaPositions[i])],
                        [.. kept.Select(i => shape.deltaNormals[i])]
                    )
                );
        part.MarkChanged();
        return part;
    }

    /// <summary>For each bone, the inverse of its bind placement; bones are unrotated there, so only a move.</summary>
    public static Matrix4x4[] BindPoses(Skeleton skeleton)
    {
        var poses = new Matrix4x4[Skeleton.boneCount];
        for (int b = 0; b < poses.Length; b++)
            poses[b] = Matrix4x4.CreateTranslation(-skeleton.Joint((Bone)b));
        return poses;
    }
}
