/*
 * Builds one-shot clips by keying poses and faces on a Performance, whose Build turns them into
 * curves. No clip here asks to loop, so Build adds no closing key and each method must itself
 * bring body and face back to the shared Sit and Set by the end. Anticipate and Overshoot measure
 * from the body key added last, not the nearest in time, so body calls have to stay in time order
 * with a pose before the first such move. They also write a second key: Anticipate 0.2 seconds
 * before its time, Overshoot 0.22 seconds after, unless told otherwise, and neighbouring keys must
 * leave room for it.
 */
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>
/// What a duellist does between blows: six idle fidgets, two smug moments when ahead, and two anxious ones when
/// behind. Each plays once and settles back into the ready rest.
/// </summary>
static class RestlessClips
{
    /// <summary>
    /// Sharing one pose is possible because a change to a Pose returns a copy and leaves this one
    /// as it was. The order of changes matters: Lean, Look, Turn and Both add to what is there,
    /// while Set, Arms, Elbows and HandsToFace overwrite. In Peer the upper arm is set to -80, -60,
    /// 30 by HandsToFace and then turned by 10, 30, 0, giving -70, -30, 30; with the two calls
    /// swapped, the added turn would be lost.
    /// </summary>
    static readonly Pose Sit = Pose.Seated;
    /// <summary>
    /// The face that opens and closes each clip here, so that one can follow another without the
    /// features jumping. Its 30 of anger lies near the 35 with which RestClips.Ready begins, which
    /// keeps the step into that rest small. It is a value, not to be confused with the Set method
    /// called on poses, which overwrites a bone's turn.
    /// </summary>
    static readonly Face Set = Face.Calm.Angry(30);

    /// <summary>Cracks the knuckles: fingers laced, arms pushed out, a wince of pleasure.</summary>
    public static AnimationClip Knuckles() =>
        new Performance("Standby_1_1", 2)
            .At(0, Sit)
            .Anticipate(0.6f, Sit.Arms(-70, -30, 0).Elbows(-60, 0, 0).Lean(-2))
            .Overshoot(0.9f, Sit.Arms(-85, -28, 0).Elbows(-5, 0, 0).Lean(2).Both(Bone.RightHand, -30))
            .At(1.5f, Sit.Arms(-80, -28, 0).Elbows(-10, 0, 0))
            .At(2, Sit)
            .Face(0, Set)
            .Face(0.9f, Face.Calm.Shut(80).Smile(60))
            .Face(1.5f, Face.Calm.Smile(50))
            .Face(2, Set)
            .Build();

    /// <summary>Wipes the brow with the back of the hand and flicks the sweat away.</summary>
    public static AnimationClip Brow() =>
        new Performance("Standby_1_2", 2)
            .At(0, Sit)
            .At(0.45f, Sit.Set(Bone.RightUpperArm, -95, -45, 20).Set(Bone.RightForearm, -120).Look(-6))
            .At(0.9f, Sit.Set(Bone.RightUpperArm, -105, -20, 40).Set(Bone.RightForearm, -110).Look(-4, 6), Ease.Linear)
            .Overshoot(
                1.25f,
                Sit.Set(Bone.RightUpperArm, -40, 0, 45).Set(Bone.RightForearm, -20).Turn(Bone.RightHand, 0, 0, -30)
            )
            .At(2, Sit)
            .Face(0, Set)
            .Face(0.45f, Face.Calm.Sad(60).Round(40))
            .Face(1.25f, Face.Calm.Smile(40).Raised(30))
            .Face(2, Set)
            .Build();

    /// <summary>Rolls the neck one way and the other, shoulders up, then a satisfied settle.</summary>
    public static AnimationClip Neck() =>
        new Performance("Standby_1_3", 2.2f)
            .At(0, Sit)
            .At(0.5f, Sit.Look(0, 0, 24).Both(Bone.RightShoulder, 0, 0, 8))
            .At(1.0f, Sit.Look(-14, 0, 0).Both(Bone.RightShoulder, 0, 0, 12))
            .At(1.5f, Sit.Look(0, 0, -24).Both(Bone.RightShoulder, 0, 0, 8))
            .Overshoot(1.85f, Sit)
            .NoBlinks()
            .Face(0, Set)
            .Face(0.5f, Face.Calm.Shut(100).Frown(30))
            .Face(1.5f, Face.Calm.Shut(100).Round(50))
            .Face(2.2f, Set)
            .Build();

    /// <summary>Drums the fingers on the knee, impatient, glancing at the rival.</summary>
    public static AnimationClip Drum()
    {
        // The Performance is held in a variable so that the loop can add keys to it. At changes
        // the object and returns it, so the loop may drop the result, which would lose the change
        // if this were a Pose. The key at 0 gives the hand a rest to start from before the first
        // tap.
        var p = new Performance("Standby_1_4", 2).At(0, Sit);
        // Six keys a quarter of a second apart, from 0.25 to 1.5, make three strokes. Even steps
        // turn the fingers by -25 and the hand by -10, odd ones by 20 and 5; Seated leaves both
        // unturned, so these are the full angles. Linear keys keep the beat crisp where the
        // default would slow into each one. The head's yaw of 10 is the same in all six, so the
        // glance holds while the fingers move. An eighth step would fall at 2, on top of the
        // closing pose.
        for (int i = 0; i < 6; i++)
            p.At(
                0.25f + i * 0.25f,
                Sit.Turn(Bone.RightFingers, i % 2 == 0 ? -25 : 20)
                    .Turn(Bone.RightHand, i % 2 == 0 ? -10 : 5)
                    .Look(0, 10),
                Ease.Linear
            );
        // The hand and head have half a second, from the last tap at 1.5, to ease back to rest as
        // the clip ends. Face keys form a timeline of their own, sorted apart from the body's, so
        // they can be added after all the taps and need not match their times: the scowl deepens
        // until 1.6, just after the drumming stops.
        return p.At(2, Sit)
            .Face(0, Set)
            .Face(0.5f, Face.Calm.Angry(50).Frown(50))
            .Face(1.6f, Face.Calm.Angry(60).Frown(60))
            .Face(2, Set)
            .Build();
    }

    /// <summary>Pats the tummy twice, puffs out the chest, ready for more.</summary>
    public static AnimationClip Pat() =>
        new Performance("Standby_1_5", 2)
            .At(0, Sit)
            .At(0.35f, Sit.Arms(-25, -30, -2).Elbows(-80, 0, 0).Lean(-6))
            .At(0.55f, Sit.Arms(-18, -30, -2).Elbows(-85, 0, 0).Lean(-6), Ease.Linear)
            .At(0.75f, Sit.Arms(-25, -30, -2).Elbows(-80, 0, 0).Lean(-6), Ease.Linear)
            .At(0.95f, Sit.Arms(-18, -30, -2).Elbows(-85, 0, 0).Lean(-6), Ease.Linear)
            .Overshoot(1.4f, Sit.Lean(-10).Arms(0, 0, 20).Squash(0.05f))
            .At(2, Sit)
            .Face(0, Set)
            .Face(0.5f, Face.Calm.Smile(70))
            .Face(1.4f, Face.Calm.Smile(60).Swell(100).Raised(40))
            .Face(2, Set)
            .Build();

    /// <summary>Peers down the pipe, squinting, then sits back with a shrug.</summary>
    public static AnimationClip Peer() =>
        new Performance("Standby_1_6", 2.2f)
            .At(0, Sit)
            .Anticipate(
                0.6f,
                Sit.Lean(10).Look(10, 0, -8).Shift(0, 0, 0.04f).HandsToFace().Both(Bone.RightUpperArm, 10, 30, 0)
            )
            .At(
                1.3f,
                Sit.Lean(11).Look(11, 0, -10).Shift(0, 0, 0.05f).HandsToFace().Both(Bone.RightUpperArm, 10, 30, 0)
            )
            .Overshoot(1.7f, Sit.Lean(-4).Both(Bone.RightShoulder, 0, 0, 14).Arms(-30, 0, 25).Elbows(-60, 0, 0))
            .At(2.2f, Sit)
            .Face(0, Set)
            .Face(0.6f, Face.Calm.Shut(55).Angry(60).Frown(30))
            .Face(1.7f, Face.Calm.Raised(70).Frown(40))
            .Face(2.2f, Set)
            .Build();

    /// <summary>Ahead: leans back with the hands behind the head, smug.</summary>
    public static AnimationClip Smug() =>
        new Performance("Standby_2_1", 1.6f)
            .At(0, Sit)
            .Overshoot(0.45f, Sit.Lean(-16).Look(-6, 0, 8).HandsBehindHead())
            .Shake(Bone.RightThigh, 1, 0.6f, 1.2f, 5, 4)
            .At(1.25f, Sit.Lean(-14).Look(-4, 0, 6).HandsBehindHead())
            .At(1.6f, Sit)
            .Face(0, Set)
            .Face(0.45f, Face.Calm.Smile(100).Raised(50).Shut(40))
            .Face(1.25f, Face.Calm.Smile(90).Raised(40).Shut(40))
            .Face(1.6f, Set)
            .Build();

    /// <summary>Ahead: a wink and a thumbs-up to the crowd.</summary>
    public static AnimationClip Thumbs() =>
        new Performance("Standby_2_2", 1.6f)
            .At(0, Sit)
            .Anticipate(
                0.45f,
                Sit.Look(-4, -20, 6)
                    .Set(Bone.RightUpperArm, -80, -10, 30)
                    .Set(Bone.RightForearm, -70)
                    .Fist()
                    .Turn(Bone.RightThumb, -60)
            )
            .At(
                1.2f,
                Sit.Look(-4, -22, 8)
                    .Set(Bone.RightUpperArm, -82, -10, 30)
                    .Set(Bone.RightForearm, -72)
                    .Fist()
                    .Turn(Bone.RightThumb, -60)
            )
            .At(1.6f, Sit)
            .NoBlinks()
            .Face(0, Set)
            .Face(0.45f, Face.Calm.Smile(100).Shut(60).Raised(30))
            .Face(1.2f, Face.Calm.Smile(90).Shut(50))
            .Face(1.6f, Set)
            .Build();

    /// <summary>Behind: gnaws at the fingernails, eyes darting.</summary>
    public static AnimationClip Nails() =>
        new Performance("Standby_3_1", 2)
            .At(0, Sit)
            .At(0.4f, Sit.Lean(4).RightHandToMouth().Look(4, -8))
            .At(1.0f, Sit.Lean(4).RightHandToMouth().Look(4, 10))
            .At(1.5f, Sit.Lean(4).RightHandToMouth().Look(4, -6))
            .Shake(Bone.RightHand, 0, 0.4f, 1.6f, 6, 7)
            .At(2, Sit)
            .Face(0, Set)
            .Face(0.4f, Face.Calm.Sad(90).Round(40))
            .Face(1.6f, Face.Calm.Sad(100).Frown(50))
            .Face(2, Set)
            .Build();

    /// <summary>Behind: shakes the head in dismay, shoulders slumping, a long sigh.</summary>
    public static AnimationClip Dismay() =>
        new Performance("Standby_3_2", 2)
            .At(0, Sit)
            .At(0.3f, Sit.Lean(6).Look(8, -18).Both(Bone.RightShoulder, 0, 0, -6))
            .At(0.6f, Sit.Lean(7).Look(10, 18).Both(Bone.RightShoulder, 0, 0, -8))
            .At(0.9f, Sit.Lean(7).Look(10, -16).Both(Bone.RightShoulder, 0, 0, -8))
            .At(1.2f, Sit.Lean(8).Look(12, 12).Both(Bone.RightShoulder, 0, 0, -10).Squash(-0.05f))
            .At(2, Sit)
            .Face(0, Set)
            .Face(0.3f, Face.Calm.Sad(100).Frown(80))
            .Face(1.2f, Face.Calm.Sad(100).Frown(60).Round(50).Shut(40))
            .Face(2, Set)
            .Build();
}
