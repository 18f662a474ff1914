using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>Walking about at home: a bouncy, contented stroll.</summary>
static class WalkClips
{
    const float Stride = 0.9f;

    /// <summary>Legs swing from the hips, arms swing against them, the body bobs twice a stride and sways.</summary>
    public static AnimationClip Stroll() =>
        new Performance("room_wallk", Stride)
            .Looping()
            .At(0, Step(1))
            .At(Stride / 4, Pass(1))
            .At(Stride / 2, Step(-1))
            .At(Stride * 3 / 4, Pass(-1))
            .Face(0, Face.Calm.Smile(60))
            .Face(Stride / 2, Face.Calm.Smile(70).Raised(15))
            .Build();

    /// <summary>Both feet down, one leg forward: the low point of the bob.</summary>
    static Pose Step(int side) =>
        Pose
            .Standing.Turn(Bone.RightThigh, -24 * side)
            .Turn(Bone.LeftThigh, 22 * side)
            .Turn(Bone.RightShin, side > 0 ? 4 : 18)
            .Turn(Bone.LeftShin, side > 0 ? 18 : 4)
            .Turn(Bone.RightUpperArm, 20 * side)
            .Turn(Bone.LeftUpperArm, -20 * side)
            .Lean(4, 6 * side, 0)
            .Look(-2, -4 * side, 0)
            .Shift(0, -0.025f, 0);

    /// <summary>One foot passes the other, its knee lifted: the high point, with a lean to the standing side.</summary>
    static Pose Pass(int side) =>
        Pose
            .Standing.Turn(side > 0 ? Bone.LeftThigh : Bone.RightThigh, -22)
            .Turn(side > 0 ? Bone.LeftShin : Bone.RightShin, 40)
            .Lean(3, 0, 3 * side)
            .Shift(0, 0.02f, 0);
}
