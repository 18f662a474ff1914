using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// Makes characters from their descriptions: the models on worker threads, kept for the run, and the object trees
/// (bones, skinned renderers, eyes, bind points) on demand. Call <see cref="Prepare"/> as early as the cast is known.
/// </summary>
public static class FigureBuilder
{
    /// <summary>The head's renderer, whose face the game paints over after a hit.</summary>
    public const string HeadMeshName = "HeadMesh";

    /// <summary>The hair and hat's renderer, which the face's looks leave alone.</summary>
    public const string HeadwearMeshName = "HeadwearMesh";

    /// <summary>The renderer's toon shader, lit in the vinyl style; the figure's colours are in its vertices.</summary>
    public const string ToonShader = "Toon";

    static readonly Static<ModelCache<FigureSpec, FigureModel>> models = new(() => new(FigureModel.Build));
    static readonly Static<ModelCache<FigureSpec, Mesh>> crowdModels = new(() => new(CrowdSculpt.Build));
    static readonly Static<Material> toon = new(() => new Material(ToonShader, "figure"));

    /// <summary>Starts modelling the character on a worker, unless it is made or under way.</summary>
    public static void Prepare(FigureSpec spec) => models.Value.Prepare(spec);

    /// <summary>The character's model, waiting for its worker if it is not ready.</summary>
    public static FigureModel Model(FigureSpec spec) => models.Value.Get(spec);

    public static Mesh CrowdMesh(FigureSpec spec) => crowdModels.Value.Get(spec);

    /// <summary>
    /// A duellist: the root, the bone tree under it, the body, head and headwear renderers, the eyes and pupils on the head
    /// bone, and the bind points, each an object named and tagged by its tag.
    /// </summary>
    public static GameObject Build(FigureSpec spec, string name = "Figure")
    {
        FigureModel model = Model(spec);
        var root = new GameObject(name);
        Transform[] bones = BuildBones(model.skeleton, root.transform);
        Renderer("BodyMesh", model.bodyMesh, root.transform, bones);
        Renderer(HeadMeshName, model.headMesh, root.transform, bones);
        if (model.headwearMesh.triangleCount > 0)
            Renderer(HeadwearMeshName, model.headwearMesh, root.transform, bones);

        Transform head = bones[(int)Bone.Head];
        Vector3 headJoint = model.skeleton.Joint(Bone.Head);
        string[] sides = ["Left", "Right"];
        for (int i = 0; i < 2; i++)
        {
            (Vector3 socket, Quaternion turn) = model.eyes[i];
            var eye = new GameObject(sides[i] + "Eye");
            eye.transform.SetParent(head, false);
            eye.transform.localPosition = socket - headJoint;
            eye.transform.localRotation = turn;
            eye.Add(
                new MeshRenderer
                {
                    mesh = model.eyeMesh,
                    outline = true,
                    sharedMaterial = toon.Value,
                }
            );
            var pupil = new GameObject(sides[i] + "Pupil");
            pupil.transform.SetParent(eye.transform, false);
            pupil.Add(new MeshRenderer { mesh = model.pupilMeshes[i], sharedMaterial = toon.Value });
        }

        foreach (FigureModel.Bind bind in model.binds)
        {
            Transform parent = bind.bone is Bone bone ? bones[(int)bone] : root.transform;
            Vector3 origin = bind.bone is Bone b ? model.skeleton.Joint(b) : Vector3.Zero;
            // Named apart from the bones, two of which share a tag's word.
            var point = new GameObject(bind.tag + "Bind") { tag = bind.tag };
            point.transform.SetParent(parent, false);
            point.transform.localPosition = bind.position - origin;
            point.transform.localScale = bind.scale;
        }
        return root;
    }

    /// <summary>A fan for the stands: the same skeleton with one cheap skinned mesh and no face channels.</summary>
    public static GameObject BuildCrowd(FigureSpec spec, string name = "Fan")
    {
        var root = new GameObject(name);
        var skeleton = new Skeleton(spec);
        Transform[] bones = BuildBones(skeleton, root.transform);
        Renderer("BodyMesh", CrowdMesh(spec), root.transform, bones).outline = false;
        return root;
    }

    static Transform[] BuildBones(Skeleton skeleton, Transform root)
    {
        var bones = new Transform[Skeleton.boneCount];
        for (int b = 0; b < bones.Length; b++)
        {
            var bone = (Bone)b;
            Bone? parent = Skeleton.ParentOf(bone);
            var o = new GameObject(bone.ToString());
            o.transform.SetParent(parent is Bone p ? bones[(int)p] : root, false);
            o.transform.localPosition = skeleton.Joint(bone) - (parent is Bone q ? skeleton.Joint(q) : Vector3.Zero);
            bones[b] = o.transform;
        }
        return bones;
    }

    static SkinnedMeshRenderer Renderer(string name, Mesh mesh, Transform root, Transform[] bones)
    {
        var o = new GameObject(name);
        o.transform.SetParent(root, false);
        return o.Add(
            new SkinnedMeshRenderer
            {
                sharedMesh = mesh,
                bones = bones,
                outline = true,
                sharedMaterial = toon.Value,
            }
        );
    }
}
