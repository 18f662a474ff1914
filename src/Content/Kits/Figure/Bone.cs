namespace Tamber.Content.Kits.Figure;

/// <summary>
/// The bones of the one skeleton that every character shares, so that every clip plays on everyone. Parents come
/// before their children; a character's left is at −x, since it faces +z.
/// </summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftThumb,
    LeftFingers,
    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightThumb,
    RightFingers,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,

    /// <summary>Carries the hair and hat, so that they can lag behind the head on a spring.</summary>
    Headwear,

    /// <summary>Carries the front of the tummy, so that it can wobble.</summary>
    Belly,
}
