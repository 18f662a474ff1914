/*
 * Builds nine seated gestures, each by a method that fills a Performance with timed poses and
 * faces and returns the built clip. Each keys Sit and a calm face at 0 and returns to both at its
 * full length. Between them, all but KneeSlap reach a main pose held in a local and vary it;
 * KneeSlap swings between two poses made from Sit. Repeated beats come from loops that call At on
 * a Performance in p and drop the result, so the builder gathers its keys in place, while poses
 * are chained from a local that must stay unchanged.
 */
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>
/// The nine taunts that the opponent throws at the leader before the duel, turned to the rival (the figure's +z).
/// Each plays once and settles into the rest.
/// </summary>
static class TauntClips
{
    /// <summary>
    /// Base of the poses below and the first and last body key of each clip, so a new lean here
    /// moves all nine.
    /// </summary>
    static readonly Pose Sit = Pose.Seated.Lean(-4);

    /// <summary>Beckons: "come on then", the fingers curling twice.</summary>
    public static AnimationClip Beckon()
    {
        // The open-handed reach, kept in a local so that the curls at 0.8 and 1.3 can turn fingers
        // and hand from it and come back to exactly this pose at 1.05 and 1.6.
        Pose reach = Sit.Lean(-4)
            .Look(-6, 0, 8)
            .Set(Bone.RightUpperArm, -80, -10, 10)
            .Set(Bone.RightForearm, -50)
            .Turn(Bone.RightHand, -20);
        return new Performance("provocation_1", 2.4f)
            .At(0, Sit)
            .Anticipate(0.5f, reach)
            .At(0.8f, reach.Turn(Bone.RightFingers, 90).Turn(Bone.RightHand, -30), Ease.Linear)
            .At(1.05f, reach, Ease.Linear)
            .At(1.3f, reach.Turn(Bone.RightFingers, 90).Turn(Bone.RightHand, -30), Ease.Linear)
            .At(1.6f, reach)
            .At(2.4f, Sit)
            .Face(0, Face.Calm)
            .Face(0.5f, Face.Calm.Smile(80).Angry(60))
            .Face(1.6f, Face.Calm.Smile(90).Angry(50).Raised(20))
            .Face(2.4f, Face.Calm)
            .Build();
    }

    /// <summary>Shakes a fist at the rival, red with bluster.</summary>
    public static AnimationClip Fist()
    {
        Pose up = Sit.Lean(6).Look(4).Set(Bone.RightUpperArm, -120, -15, 10).Set(Bone.RightForearm, -70).Fist();
        // The same raised pose is keyed at 0.45 and 1.55, so between them the movement comes from
        // the two shakes, whose 0.5 and 1.5 lie inside that hold.
        return new Performance("provocation_2", 2.2f)
            .At(0, Sit)
            .Anticipate(0.45f, up)
            .Shake(Bone.RightUpperArm, 0, 0.5f, 1.5f, 10, 6)
            .Shake(Bone.Head, 2, 0.5f, 1.5f, 4, 6)
            .At(1.55f, up)
            .At(2.2f, Sit)
            .Face(0, Face.Calm)
            .Face(0.45f, Face.Calm.Angry(100).Wide(60).Frown(60).Flushed(0.7f))
            .Face(1.55f, Face.Calm.Angry(100).Wide(40).Frown(60).Flushed(0.7f))
            .Face(2.2f, Face.Calm)
            .Build();
    }

    /// <summary>Flexes both arms, then kisses a bicep.</summary>
    public static AnimationClip Flex()
    {
        Pose flex = Sit.Lean(-6).Arms(-90, 90, 0).Elbows(-120, 0, 0).Fists().Squash(0.05f);
        // The kiss at 1.4 turns the head and changes only the right upper arm; the left keeps the
        // flex, and the key at 1.8 brings the right one back before the rest.
        return new Performance("provocation_3", 2.6f)
            .At(0, Sit)
            .Anticipate(0.5f, flex, 0.3f)
            .Overshoot(0.7f, flex.Shift(0, 0.02f, 0), 0.2f)
            .At(1.4f, flex.Look(6, 30, 10).Set(Bone.RightUpperArm, -90, 40, 0))
            .At(1.8f, flex)
            .At(2.6f, Sit)
            .Face(0, Face.Calm)
            .Face(0.7f, Face.Calm.Smile(70).Angry(50).Swell(100))
            .Face(1.4f, Face.Calm.Round(100).Shut(60).Swell(100))
            .Face(1.8f, Face.Calm.Smile(100).Raised(40))
            .Face(2.6f, Face.Calm)
            .Build();
    }

    /// <summary>Blows a raspberry, thumbs in the ears and fingers waggling.</summary>
    public static AnimationClip Raspberry()
    {
        Pose ears = Sit.Lean(4)
            .Look(6)
            .HandsToFace()
            .Both(Bone.RightUpperArm, -20, 5, 30)
            .Both(Bone.RightHand, 0, 0, 30);
        var p = new Performance("provocation_4", 2.4f).At(0, Sit).Anticipate(0.5f, ears);
        // Five beats 0.16 seconds apart, from 0.7 to 1.34. Even beats give the head 8 and the
        // fingers -30, odd ones -8 and 20. The beats must stay before the key at 1.7, so seven is
        // the limit at this spacing: the seventh would fall at 1.66.
        for (int i = 0; i < 5; i++)
            p.At(
                0.7f + i * 0.16f,
                ears.Look(0, 0, i % 2 == 0 ? 8 : -8).Both(Bone.RightFingers, i % 2 == 0 ? -30 : 20),
                Ease.Linear
            );
        return p.At(1.7f, ears)
            .At(2.4f, Sit)
            .Face(0, Face.Calm)
            .Face(0.5f, Face.Calm.Puffed(60).Round(40).Raised(60))
            .Face(0.75f, Face.Calm.Wide(70).Puffed(50).Shut(50).Raised(60))
            .Face(1.7f, Face.Calm.Wide(70).Puffed(40).Shut(50))
            .Face(2.4f, Face.Calm)
            .Build();
    }

    /// <summary>Points at the rival and laughs, rocking back.</summary>
    public static AnimationClip PointLaugh()
    {
        Pose point = Sit.Set(Bone.RightUpperArm, -88, -6, 4)
            .Set(Bone.RightForearm, -8)
            .Fist()
            .Turn(Bone.RightFingers, -85);
        var p = new Performance("provocation_5", 2.6f).At(0, Sit).Anticipate(0.4f, point.Lean(4));
        // Four laughs of 0.3 seconds, each a rock back and a partial return 0.15 later. Both leans
        // deepen by 2 each time: -10 and -5 at 0.7 and 0.85, down to -16 and -11 at 1.6 and 1.75.
        // That leaves 0.85 seconds to settle into the rest.
        for (int i = 0; i < 4; i++)
            p.At(0.7f + i * 0.3f, point.Lean(-10 - 2 * i).Look(-8).Squash(0.03f))
                .At(0.85f + i * 0.3f, point.Lean(-5 - 2 * i).Look(-2));
        return p.At(2.6f, Sit)
            .Face(0, Face.Calm)
            .Face(0.4f, Face.Calm.Smile(60).Raised(60))
            .Face(0.7f, Face.Calm.Wide(80).Smile(100).Shut(80))
            .Face(1.9f, Face.Calm.Wide(70).Smile(100).Shut(80))
            .Face(2.6f, Face.Calm)
            .Build();
    }

    /// <summary>Slaps the knee, doubled up laughing.</summary>
    public static AnimationClip KneeSlap()
    {
        var p = new Performance("provocation_6", 2.6f).At(0, Sit);
        for (int i = 0; i < 3; i++)
        {
            // The raised hand of each slap comes at 0.4, 0.9 and 1.4. It lands 0.2 later, at 0.6,
            // 1.1 and 1.6, and then has 0.3 seconds to rise for the next.
            float t = 0.4f + i * 0.5f;
            p.At(
                    t,
                    Sit.Lean(-12)
                        .Look(-12)
                        .Set(Bone.RightUpperArm, -70, 0, 25)
                        .Set(Bone.RightForearm, -60)
                        .Squash(0.04f)
                )
                .At(
                    t + 0.2f,
                    Sit.Lean(16)
                        .Look(6)
                        .Set(Bone.RightUpperArm, -35, -10, 10)
                        .Set(Bone.RightForearm, -20)
                        .Squash(-0.05f),
                    Ease.Linear
                );
        }
        // The face keeps Shut(90) from 0.4 to 2.0, where a blink would have little left to close.
        return p.At(2.6f, Sit)
            .NoBlinks()
            .Face(0, Face.Calm)
            .Face(0.4f, Face.Calm.Wide(100).Smile(100).Shut(90))
            .Face(2.0f, Face.Calm.Wide(80).Smile(100).Shut(90))
            .Face(2.6f, Face.Calm)
            .Build();
    }

    /// <summary>Cups a hand to the ear: "I can't hear you".</summary>
    public static AnimationClip Listen()
    {
        Pose cup = Sit.Look(0, -20, -16)
            .Lean(0, -10, -6)
            .Set(Bone.RightUpperArm, -40, -20, 60)
            .Set(Bone.RightForearm, -140)
            .Turn(Bone.RightHand, 0, 0, 40);
        // The key at 1.7 changes only the head, by a few degrees over more than a second, so that
        // the listening pose drifts instead of freezing.
        return new Performance("provocation_7", 2.6f)
            .At(0, Sit)
            .Anticipate(0.55f, cup)
            .At(1.7f, cup.Look(-3, -6, -4))
            .At(2.6f, Sit)
            .Face(0, Face.Calm)
            .Face(0.55f, Face.Calm.Raised(100).Round(60))
            .Face(1.7f, Face.Calm.Raised(80).Smile(60).Shut(30))
            .Face(2.6f, Face.Calm)
            .Build();
    }

    /// <summary>Thumbs down, slowly turned, with a sorrowful pout.</summary>
    public static AnimationClip ThumbsDown()
    {
        Pose thumb = Sit.Set(Bone.RightUpperArm, -85, -5, 8)
            .Set(Bone.RightForearm, -10)
            .Fist()
            .Turn(Bone.RightThumb, -60);
        // Keying thumb at both 0.45 and 0.75 holds the fist before the turn. The forearm's 170
        // then rolls it over in 0.6 seconds, and the keys at 1.35 and 1.8 differ by just 2 in
        // upper arm and head, a slow drift.
        return new Performance("provocation_8", 2.4f)
            .At(0, Sit)
            .Anticipate(0.45f, thumb)
            .At(0.75f, thumb)
            .At(
                1.35f,
                thumb.Set(Bone.RightForearm, -10, 170, 0).Set(Bone.RightUpperArm, -75, -5, 8).Look(6, 0, 10),
                Ease.InOut
            )
            .At(1.8f, thumb.Set(Bone.RightForearm, -10, 170, 0).Set(Bone.RightUpperArm, -73, -5, 8).Look(6, 0, 12))
            .At(2.4f, Sit)
            .Face(0, Face.Calm)
            .Face(0.75f, Face.Calm.Raised(50).Smile(40))
            .Face(1.35f, Face.Calm.Sad(80).Frown(100).Round(30))
            .Face(2.4f, Face.Calm)
            .Build();
    }

    /// <summary>Thumps the chest like a gorilla, puffed up to twice the size.</summary>
    public static AnimationClip ChestThump()
    {
        Pose wide = Sit.Lean(-8).Arms(-50, -20, 40).Elbows(-100, 0, 0).Fists().Squash(0.06f);
        var p = new Performance("provocation_9", 2.4f).At(0, Sit).Anticipate(0.45f, wide);
        for (int i = 0; i < 4; i++)
        {
            // Right arm on even beats, left on odd. The arms mirror each other, so the second and
            // third angles change sign: -60, -50, 15 for the right and -60, 50, -15 for the left.
            bool right = i % 2 == 0;
            Bone arm = right ? Bone.RightUpperArm : Bone.LeftUpperArm;
            // Hits land at 0.6, 0.82, 1.04 and 1.26, and wide undoes each 0.11 later, halfway to
            // the next. Every hit is wide with one arm changed, so the other arm stays out while
            // this one strikes.
            p.At(0.6f + i * 0.22f, wide.Set(arm, -60, right ? -50 : 50, right ? 15 : -15), Ease.Linear)
                .At(0.71f + i * 0.22f, wide, Ease.Linear);
        }
        return p.At(1.8f, wide)
            .At(2.4f, Sit)
            .Face(0, Face.Calm)
            .Face(0.45f, Face.Calm.Swell(100).Angry(70).Wide(60))
            .Face(1.8f, Face.Calm.Swell(100).Angry(70).Wide(90))
            .Face(2.4f, Face.Calm)
            .Build();
    }
}
