/*
 * Builds three seated clips, each from a new Performance on every call. The Performance collects
 * body poses by time in seconds through At, Overshoot and Shake, and expressions through Face;
 * Build turns them into the clip. The three share the Sit pose and Length: they begin on Sit with
 * a calm face and come back to both at Length, so that a clip can start from and end in the seated
 * rest without a jump.
 */
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>The three startles when the cover is whipped away, each the game's one and a half seconds.</summary>
static class StartleClips
{
    /// <summary>
    /// Serves as the time of the closing keys as well as the clips' length, so the two can't drift
    /// apart. The keys between are plain seconds and don't scale with it: the latest is Duck's face
    /// at 1.1, so a shorter Length must stay above that to keep the keys in order.
    /// </summary>
    public const float Length = 1.5f;

    /// <summary>
    /// Start, end and base of the body keys here. Poses are chained from it again and again, which
    /// relies on those calls leaving Sit itself unchanged.
    /// </summary>
    static readonly Pose Sit = Pose.Seated.Lean(-4);

    /// <summary>Jumps in the seat, arms flung up, and comes down with a wobble.</summary>
    public static AnimationClip Jump() =>
        new Performance("jing_0", Length)
            .At(0, Sit)
            .At(0.12f, Sit.Squash(-0.08f).Lean(6))
            .At(0.3f, Sit.ArmsUp(50).Shift(0, 0.1f, 0).Squash(0.12f).Lean(-12).Look(-10), Ease.Linear)
            .At(0.55f, Sit.Arms(-100, 0, 50).Elbows(-30, 0, 0).Shift(0, 0.04f, 0).Squash(0.04f).Lean(-10))
            .Overshoot(0.8f, Sit.Squash(-0.03f), 0.35f, 0.3f)
            .At(Length, Sit)
            .Face(0, Face.Calm)
            .Face(0.3f, Face.Calm.Wide(100).Raised(100))
            .Face(0.8f, Face.Calm.Round(60).Raised(70))
            .Face(Length, Face.Calm)
            .Build();

    /// <summary>Recoils back, hands up in front, and peeks over them.</summary>
    public static AnimationClip Recoil() =>
        new Performance("jing_1", Length)
            .At(0, Sit)
            .At(
                0.18f,
                Sit.Lean(-26).Look(-10).Arms(-80, -20, 20).Elbows(-90, 0, 0).Both(Bone.RightHand, -50).Squash(0.05f),
                Ease.Linear
            )
            .Shake(Bone.Chest, 1, 0.2f, 0.9f, 3, 11)
            .At(0.9f, Sit.Lean(-22).Look(-6).Arms(-80, -20, 20).Elbows(-90, 0, 0).Both(Bone.RightHand, -50))
            .At(Length, Sit)
            .Face(0, Face.Calm)
            .Face(0.18f, Face.Calm.Wide(80).Raised(100).Sad(40))
            .Face(0.9f, Face.Calm.Round(70).Raised(90).Sad(50))
            .Face(Length, Face.Calm)
            .Build();

    /// <summary>Ducks and hugs the head, shaking, then looks up sheepishly.</summary>
    public static AnimationClip Duck() =>
        new Performance("jing_2", Length)
            .At(0, Sit)
            .At(
                0.2f,
                Sit.Lean(26)
                    .Look(20)
                    .Both(Bone.RightUpperArm, -150, -30, 40)
                    .Both(Bone.RightForearm, -100)
                    .Squash(-0.1f),
                Ease.Linear
            )
            .Shake(Bone.Spine, 2, 0.2f, 0.9f, 2.5f, 12)
            .At(
                0.95f,
                Sit.Lean(22)
                    .Look(14)
                    .Both(Bone.RightUpperArm, -150, -30, 40)
                    .Both(Bone.RightForearm, -100)
                    .Squash(-0.08f)
            )
            .At(Length, Sit)
            .NoBlinks()
            .Face(0, Face.Calm)
            .Face(0.2f, Face.Calm.Shut(100).Frown(80).Sad(80))
            .Face(1.1f, Face.Calm.Shut(20).Sad(70).Smile(30))
            .Face(Length, Face.Calm)
            .Build();
}
