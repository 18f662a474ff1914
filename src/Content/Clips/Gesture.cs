using Tamber.Content.Kits.Figure;

namespace Tamber.Content.Clips;

/// <summary>The arm and hand shapes that several clips share, laid over any pose.</summary>
static class Gesture
{
    public static Pose Fist(this Pose p, Bone rightOrLeftHand = Bone.RightHand) =>
        p.Turn(Finger(rightOrLeftHand, Bone.RightFingers), 85).Turn(Finger(rightOrLeftHand, Bone.RightThumb), 45);

    public static Pose Fists(this Pose p) => p.Both(Bone.RightFingers, 85).Both(Bone.RightThumb, 45);

    /// <summary>The right hand's centre just in front of the lips, as when eating: what it holds touches the mouth.</summary>
    public static Pose RightHandToMouth(this Pose p) =>
        p.Set(Bone.RightUpperArm, -80, -65, 20).Set(Bone.RightForearm, -60).Set(Bone.RightHand, 0, 0, 10);

    /// <summary>Both hands at the sides of the mouth: holding a thing to the lips, clawing at it or covering it.</summary>
    public static Pose HandsToFace(this Pose p) =>
        p.SetBoth(Bone.RightUpperArm, -80, -60, 30).SetBoth(Bone.RightForearm, -75).SetBoth(Bone.RightHand, 0, 0, 12);

    /// <summary>Both arms raised high over the head, fists or open hands.</summary>
    public static Pose ArmsUp(this Pose p, float spread = 25) => p.Arms(-170, 0, spread).Elbows(-10, 0, 0);

    /// <summary>Hands clasped behind the head, elbows out: smug.</summary>
    public static Pose HandsBehindHead(this Pose p) => p.Arms(-115, 80, 0).Elbows(-150, 0, 0);

    static Bone Finger(Bone hand, Bone rightPart) => hand == Bone.RightHand ? rightPart : Skeleton.Mirror(rightPart);
}
