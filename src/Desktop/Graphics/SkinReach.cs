using System.Numerics;
using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// How far a skinned mesh's vertices can stand from the bones that carry them, worked out once a mesh version, so
/// that a posed figure can be bounded from its bones alone and left undrawn when the camera cannot see it.
/// </summary>
static class SkinReach
{
    /// <summary>
    /// For each bone, the farthest that a vertex it moves lies from it in its own space, with every blend shape at
    /// full weight added; zero for a bone that moves nothing.
    /// </summary>
    public static float[] Measure(Mesh mesh)
    {
        Matrix4x4[] poses = mesh.bindposes;
        var reach = new float[poses.Length];
        BoneWeight[] weights = mesh.boneWeights;
        for (int i = 0; i < weights.Length && i < mesh.vertices.Length; i++)
        {
            Vector3 v = mesh.vertices[i];
            // A shape moves the vertex before the bones do, by at most the sum of its offsets.
            float shift = 0;
            foreach (BlendShape shape in mesh.blendShapes)
                if (i < shape.deltaPositions.Length)
                    shift += shape.deltaPositions[i].Length();
            BoneWeight w = weights[i];
            Reach(reach, poses, w.bone0, w.weight0, v, shift);
            Reach(reach, poses, w.bone1, w.weight1, v, shift);
            Reach(reach, poses, w.bone2, w.weight2, v, shift);
            Reach(reach, poses, w.bone3, w.weight3, v, shift);
        }
        return reach;
    }

    static void Reach(float[] reach, Matrix4x4[] poses, int bone, float weight, Vector3 v, float shift)
    {
        if (weight <= 0 || bone < 0 || bone >= poses.Length)
            return;
        float distance = Vector3.Transform(v, poses[bone]).Length() + shift;
        if (distance > reach[bone])
            reach[bone] = distance;
    }
}
