using System.Numerics;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// Where the bones of one character stand in its bind pose: upright, facing +z, arms hanging a little apart, the
/// origin on the floor between the feet. Bones are not rotated in the bind pose, so a clip's rotations mean the same
/// on everyone. The body from the hips up is the same for every build, so a seated mouth is always at one height.
/// </summary>
public sealed class Skeleton
{
    public static readonly int boneCount = Enum.GetValues<Bone>().Length;

    /// <summary>The mouth's place above the head bone and in front of it, the same for every head.</summary>
    static readonly Vector3 MouthAboveHeadBone = new(0, 0.1f, 0.26f);

    /// <summary>The head's centre from its mouth for a head of size 1; bigger heads grow about the mouth.</summary>
    static readonly Vector3 CentreFromMouth = new(0, 0.125f, -0.265f);

    const float AnkleHeight = 0.09f,
        LegLength = 0.54f,
        HipsReach = 0.08f,
        ThighStart = 0.2f;

    readonly Vector3[] joints = new Vector3[boneCount];
    readonly Vector3[] tails = new Vector3[boneCount];

    public Skeleton(FigureSpec spec)
    {
        float g = spec.girth,
            hip = AnkleHeight + LegLength * spec.height;
        float armOut = 0.12f + 0.07f * g,
            legOut = 0.085f + 0.035f * (g - 1);
        Set(Bone.Hips, new(0, hip, 0), new(0, hip + 0.1f, 0));
        Set(Bone.Spine, new(0, hip + 0.1f, 0), new(0, hip + 0.25f, 0.005f));
        Set(Bone.Chest, new(0, hip + 0.25f, 0.005f), new(0, hip + 0.4f, 0.01f));
        Set(Bone.Neck, new(0, hip + 0.4f, 0.01f), new(0, hip + 0.46f, 0.015f));
        Set(Bone.Head, new(0, hip + 0.46f, 0.015f), new(0, hip + 0.76f, 0.015f));
        Vector3 elbow = new(armOut + 0.05f, hip + 0.13f, 0.01f),
            wrist = new(armOut + 0.08f, hip - 0.07f, 0.03f);
        SetSides(Bone.RightShoulder, new(0.06f, hip + 0.36f, 0), new(armOut, hip + 0.35f, 0));
        SetSides(Bone.RightUpperArm, new(armOut, hip + 0.35f, 0), elbow);
        SetSides(Bone.RightForearm, elbow, wrist);
        SetSides(Bone.RightHand, wrist, wrist + new Vector3(0.005f, -0.065f, 0.005f));
        SetSides(
            Bone.RightThumb,
            wrist + new Vector3(-0.008f, -0.035f, 0.035f),
            wrist + new Vector3(-0.02f, -0.075f, 0.065f)
        );
        SetSides(
            Bone.RightFingers,
            wrist + new Vector3(0.005f, -0.065f, 0.005f),
            wrist + new Vector3(0.008f, -0.13f, 0.012f)
        );
        float knee = AnkleHeight + LegLength * spec.height / 2;
        SetSides(Bone.RightThigh, new(legOut, hip - 0.03f, 0), new(legOut + 0.008f, knee, 0.01f));
        SetSides(Bone.RightShin, new(legOut + 0.008f, knee, 0.01f), new(legOut + 0.012f, AnkleHeight, 0));
        SetSides(Bone.RightFoot, new(legOut + 0.012f, AnkleHeight, 0), new(legOut + 0.015f, 0.03f, 0.13f));

        mouth = joints[(int)Bone.Head] + MouthAboveHeadBone;
        headScale = spec.headSize;
        headCentre = mouth + CentreFromMouth * headScale;
        Set(Bone.Headwear, headCentre, headCentre + new Vector3(0, 0.3f * headScale, 0));
        float front = 0.16f * g + 0.05f * MathF.Max(0, g - 1);
        Set(Bone.Belly, new(0, hip + 0.08f, 0.04f), new(0, hip + 0.08f, front));
    }

    /// <summary>The centre of the face's mouth in the bind pose.</summary>
    public Vector3 mouth { get; }

    public Vector3 headCentre { get; }

    public float headScale { get; }

    /// <summary>A bone's start in the bind pose, in the figure's space.</summary>
    public Vector3 Joint(Bone bone) => joints[(int)bone];

    /// <summary>Where a bone ends: its child's joint, or the tip of a hand, foot or head.</summary>
    public Vector3 Tail(Bone bone) => tails[(int)bone];

    /// <summary>
    /// The segment that pulls skin towards a bone. The hips reach down into the seat and the thighs start a little
    /// below their joints, so that a leg swung up to sit carries the thigh and leaves the seat with the hips.
    /// </summary>
    public (Vector3 from, Vector3 to) SkinSegment(Bone bone) =>
        bone switch
        {
            Bone.Hips => (Joint(bone) - new Vector3(0, HipsReach, 0), Tail(bone)),
            Bone.LeftThigh or Bone.RightThigh => (Vector3.Lerp(Joint(bone), Tail(bone), ThighStart), Tail(bone)),
            _ => (Joint(bone), Tail(bone)),
        };

    /// <summary>A point given in head units (head centre at 0, a head about 0.58 across) in the figure's space.</summary>
    public Vector3 HeadPoint(Vector3 local) => headCentre + local * headScale;

    public static Bone? ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Hips => null,
            Bone.Spine => Bone.Hips,
            Bone.Chest => Bone.Spine,
            Bone.Neck => Bone.Chest,
            Bone.Head => Bone.Neck,
            Bone.LeftShoulder or Bone.RightShoulder => Bone.Chest,
            Bone.Headwear => Bone.Head,
            Bone.Belly => Bone.Spine,
            Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
            Bone.LeftThumb => Bone.LeftHand,
            Bone.RightThumb => Bone.RightHand,
            Bone.LeftFingers => Bone.LeftHand,
            Bone.RightFingers => Bone.RightHand,
            _ => bone - 1,
        };

    /// <summary>The same bone on the character's other side; a bone on the middle line is its own mirror.</summary>
    public static Bone Mirror(Bone bone) =>
        bone switch
        {
            >= Bone.LeftShoulder and <= Bone.LeftFingers => bone + (Bone.RightShoulder - Bone.LeftShoulder),
            >= Bone.RightShoulder and <= Bone.RightFingers => bone - (Bone.RightShoulder - Bone.LeftShoulder),
            >= Bone.LeftThigh and <= Bone.LeftFoot => bone + (Bone.RightThigh - Bone.LeftThigh),
            >= Bone.RightThigh and <= Bone.RightFoot => bone - (Bone.RightThigh - Bone.LeftThigh),
            _ => bone,
        };

    /// <summary>The bone on the side of x: a right-side bone for x > 0, its left twin otherwise.</summary>
    public static Bone OnSide(Bone bone, float x)
    {
        bool right = bone is >= Bone.RightShoulder and <= Bone.RightFingers or >= Bone.RightThigh and <= Bone.RightFoot;
        bool left = bone != Mirror(bone) && !right;
        return (x > 0 && left) || (x < 0 && right) ? Mirror(bone) : bone;
    }

    void Set(Bone bone, Vector3 joint, Vector3 tail)
    {
        joints[(int)bone] = joint;
        tails[(int)bone] = tail;
    }

    void SetSides(Bone right, Vector3 joint, Vector3 tail)
    {
        Set(right, joint, tail);
        Vector3 flip = new(-1, 1, 1);
        Set(Mirror(right), joint * flip, tail * flip);
    }
}
