using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// The bones that may move one part of a model. Bones are named for the character's right side and taken on the
/// side where each vertex lies. Weights fall off with the distance from each bone's segment, so joints bend smoothly.
/// </summary>
sealed class SkinBinding(params Bone[] bones)
{
    /// <summary>How far past the nearest bone another bone still pulls: the width of a joint's soft bend.</summary>
    const float SoftBend = 0.05f;

    const int MostBones = 4;

    public IReadOnlyList<Bone> bones { get; } = bones;

    /// <summary>Weights for every vertex of the toy, each part by its group's binding.</summary>
    public static BoneWeight[] Weigh(Toy toy, Skeleton skeleton, IReadOnlyList<SkinBinding> bindings)
    {
        var weights = new BoneWeight[toy.vertexCount];
        Parallel.For(0, toy.vertexCount, i => weights[i] = bindings[toy.groups[i]].Weigh(toy.positions[i], skeleton));
        return weights;
    }

    BoneWeight Weigh(Vector3 p, Skeleton skeleton)
    {
        Span<float> distance = stackalloc float[bones.Count];
        float nearest = float.MaxValue;
        for (int b = 0; b < bones.Count; b++)
        {
            Bone bone = Skeleton.OnSide(bones[b], p.X);
            (Vector3 from, Vector3 to) = skeleton.SkinSegment(bone);
            distance[b] = DistanceToSegment(p, from, to);
            nearest = MathF.Min(nearest, distance[b]);
        }
        Span<(float weight, int bone)> pulls = stackalloc (float, int)[bones.Count];
        for (int b = 0; b < bones.Count; b++)
        {
            float fall = MathF.Max(0, 1 - (distance[b] - nearest) / SoftBend);
            pulls[b] = (fall * fall * fall, (int)Skeleton.OnSide(bones[b], p.X));
        }
        pulls.Sort((x, y) => y.weight != x.weight ? y.weight.CompareTo(x.weight) : x.bone.CompareTo(y.bone));
        int kept = Math.Min(MostBones, pulls.Length);
        float total = 0;
        for (int k = 0; k < kept; k++)
            total += pulls[k].weight;
        var result = new BoneWeight();
        for (int k = 0; k < kept; k++)
        {
            float w = pulls[k].weight / total;
            switch (k)
            {
                case 0:
                    (result.bone0, result.weight0) = (pulls[k].bone, w);
                    break;
                case 1:
                    (result.bone1, result.weight1) = (pulls[k].bone, w);
                    break;
                case 2:
                    (result.bone2, result.weight2) = (pulls[k].bone, w);
                    break;
                default:
                    (result.bone3, result.weight3) = (pulls[k].bone, w);
                    break;
            }
        }
        return result;
    }

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        Vector3 axis = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, axis) / MathF.Max(axis.LengthSquared(), 1e-12f), 0, 1);
        return Vector3.Distance(p, a + axis * t);
    }
}
