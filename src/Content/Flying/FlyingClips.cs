using Tamber.Content.Clips;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;
using Ease = Tamber.Content.Clips.Ease;

namespace Tamber.Content.Flying;

/// <summary>
/// The flying challenge's performances, on the duellists' one skeleton so that every character has them: at ease
/// on the tower, the sprint and the leap, gliding arms out, blowing hard downwards, tumbling when hit, the face-down
/// splat of a failed landing, and the proud stand at the target.
/// </summary>
static class FlyingClips
{
    public const string RoomIdle = "room_idle";
    public const string Run = "run";
    public const string Jump = "jump";
    public const string FlyIdle = "fly_idle";
    public const string FlyBlow = "fly_blow";
    public const string FlyHit = "fly_hit";
    public const string FlyFail = "fly_fail";
    public const string Stand = "stand";

    /// <summary>How high the hips ride in a standing clip whose hips are driven, and in one lying flat.</summary>
    const float StandingHips = 0.63f,
        LyingHips = 0.2f;

    static readonly Pose Upright = Pose.Standing;

    /// <summary>Every bone back to the bind pose, with the hips driven: the base of the clips that leave the floor.</summary>
    static readonly Pose Driven = Neutral(Pose.Seated);

    /// <summary>Flat out in the air, face down and head up to see ahead: the whole body pitched about the hips.</summary>
    static readonly Pose Lying = Hips(Driven, LyingHips).Turn(Bone.Hips, 84).Look(-62).Both(Bone.RightThigh, 6);

    static Pose Neutral(Pose p)
    {
        for (int b = 0; b < Skeleton.boneCount; b++)
            p = p.Set((Bone)b, 0);
        return p;
    }

    /// <summary>The driven hips at this height over the rig's origin, neither behind nor in front of it.</summary>
    static Pose Hips(Pose p, float height) => p.Shift(0, height - Pose.SeatedHips.Y, -Pose.SeatedHips.Z);

    public static AnimationClip[] Loops() =>
        [RoomIdleClip(), RunClip(), FlyIdleClip(), FlyBlowClip(), HitClip(), FailClip(), StandClip()];

    /// <summary>The clips that play once, and the state each then settles into.</summary>
    public static (AnimationClip clip, string then)[] OneShots() => [(JumpClip(), FlyIdle)];

    /// <summary>On the tower before the start: bouncing on the toes, shaking the arms loose, eyes on the course.</summary>
    static AnimationClip RoomIdleClip() =>
        new Performance(RoomIdle, 2.4f)
            .Looping()
            .At(0, Upright.Lean(2).Arms(0, 0, 14).Elbows(-20, 0, 0))
            .At(0.6f, Upright.Lean(4).Look(4).Arms(-6, 0, 24).Elbows(-30, 0, 0).Squash(-0.04f))
            .At(1.2f, Upright.Lean(1).Look(-4, -10).Arms(4, 0, 10).Elbows(-14, 0, 0).Squash(0.03f))
            .At(1.8f, Upright.Lean(4).Look(2, 8).Arms(-6, 0, 24).Elbows(-30, 0, 0).Squash(-0.04f))
            .Shake(Bone.RightForearm, 2, 0.3f, 1.1f, 10, 7)
            .Shake(Bone.LeftForearm, 2, 1.3f, 2.1f, 10, 7)
            .Face(0, Face.Calm.Smile(60).Angry(30))
            .Face(1.2f, Face.Calm.Smile(80).Angry(40).Swell(40))
            .Build();

    /// <summary>A flat-out sprint: leaning in, knees high, arms pumping against the legs, bobbing at every stride.</summary>
    static AnimationClip RunClip()
    {
        Pose lean = Upright.Lean(16).Look(-12);
        Pose left = lean.Turn(Bone.LeftThigh, -55)
            .Turn(Bone.LeftShin, 70)
            .Turn(Bone.RightThigh, 30)
            .Turn(Bone.RightShin, 50)
            .Set(Bone.RightUpperArm, -50, 0, 10)
            .Set(Bone.LeftUpperArm, 40, 0, -10)
            .Elbows(-80, 0, 0)
            .Fists()
            .Squash(0.04f);
        Pose right = lean.Turn(Bone.RightThigh, -55)
            .Turn(Bone.RightShin, 70)
            .Turn(Bone.LeftThigh, 30)
            .Turn(Bone.LeftShin, 50)
            .Set(Bone.LeftUpperArm, -50, 0, -10)
            .Set(Bone.RightUpperArm, 40, 0, 10)
            .Elbows(-80, 0, 0)
            .Fists()
            .Squash(0.04f);
        Pose pass = lean.Lean(2).Elbows(-80, 0, 0).Fists().Squash(-0.05f);
        return new Performance(Run, 0.5f)
            .Looping()
            .At(0, left)
            .At(0.125f, pass, Ease.Linear)
            .At(0.25f, right)
            .At(0.375f, pass, Ease.Linear)
            .NoBlinks()
            .Face(0, Face.Calm.Wide(40).Angry(70).Flushed(0.3f))
            .Build();
    }

    /// <summary>The leap off the edge: a deep crouch, a full stretch with arms thrown up, then flat out like a dart.</summary>
    static AnimationClip JumpClip()
    {
        Pose crouch = Hips(Driven, StandingHips - 0.12f)
            .Lean(24)
            .Legs(-50, 80, 4)
            .Arms(30, 0, 20)
            .Elbows(-30, 0, 0)
            .Squash(-0.08f);
        Pose stretch = Hips(Driven, StandingHips + 0.12f)
            .Turn(Bone.Hips, 30)
            .Look(-30)
            .ArmsUp(20)
            .Both(Bone.RightThigh, 20)
            .Squash(0.1f);
        return new Performance(Jump, 0.5f)
            .At(0, crouch)
            .At(0.14f, stretch, Ease.Through)
            .Overshoot(0.38f, Lying.ArmsUp(30), 0.15f, 0.12f)
            .Face(0, Face.Calm.Angry(80).Puffed(40))
            .Face(0.14f, Face.Calm.Wide(100).Raised(100))
            .Face(0.4f, Face.Calm.Wide(70).Smile(60).Raised(60))
            .Build();
    }

    /// <summary>Gliding: arms spread like wings, banking a little from side to side, hair streaming.</summary>
    static AnimationClip FlyIdleClip()
    {
        Pose wings = Lying.Arms(-20, 0, 80).Elbows(-8, 0, 0);
        return new Performance(FlyIdle, 1.6f)
            .Looping()
            .At(0, wings.Turn(Bone.Spine, 0, 0, 6).Turn(Bone.RightUpperArm, 0, 0, 8))
            .At(0.8f, wings.Turn(Bone.Spine, 0, 0, -6).Turn(Bone.LeftUpperArm, 0, 0, -8))
            .Shake(Bone.RightShin, 0, 0, 1.6f, 8, 3)
            .Shake(Bone.LeftShin, 0, 0, 1.6f, 8, 3.4f)
            .Face(0, Face.Calm.Smile(90).Wide(40).Raised(50))
            .Face(0.8f, Face.Calm.Smile(100).Wide(60).Raised(70))
            .Build();
    }

    /// <summary>Blowing down for lift: head tucked towards the ground, cheeks ballooned and red, arms swept back.</summary>
    static AnimationClip FlyBlowClip()
    {
        Pose jet = Lying.Look(48).Arms(40, 0, 20).Elbows(-4, 0, 0).Fists().Both(Bone.RightThigh, 8);
        Face puff = Face.Calm.Puffed().Round().Angry(80).Flushed(0.8f);
        return new Performance(FlyBlow, 1)
            .Looping()
            .At(0, jet.Squash(-0.03f))
            .At(0.5f, jet.Turn(Bone.Hips, -4).Squash(0.03f))
            .Shake(Bone.Chest, 0, 0, 1, 2, 11)
            .Shake(Bone.Head, 2, 0, 1, 2, 13)
            .Face(0, puff)
            .Face(0.5f, puff.Flushed(1).Angry(100))
            .Build();
    }

    /// <summary>Knocked out of the sky: tumbling head first, arms and legs windmilling, eyes popping.</summary>
    static AnimationClip HitClip()
    {
        Pose tumble = Lying.Turn(Bone.Hips, 28, 0, 10).Look(-10);
        Pose a = tumble.Arms(-140, 0, 60).Elbows(-40, 0, 0).Legs(-40, 60, 10);
        Pose b = tumble.Turn(Bone.Hips, 0, 0, -20).Arms(-40, 0, 100).Elbows(-70, 0, 0).Legs(20, 30, 20);
        return new Performance(FlyHit, 0.6f)
            .Looping()
            .At(0, a, Ease.Linear)
            .At(0.3f, b, Ease.Linear)
            .NoBlinks()
            .Face(0, Face.Calm.Wide(100).Raised(100).Frown(40))
            .Face(0.3f, Face.Calm.Round(100).Raised(100).Frown(60))
            .Build();
    }

    /// <summary>Face down in the dirt, flat as a rug; the head lifts, dizzy, and drops back with a sob.</summary>
    static AnimationClip FailClip()
    {
        Pose splat = Hips(Driven, 0.14f)
            .Turn(Bone.Hips, 88)
            .Arms(-160, 0, 50)
            .Elbows(-10, 0, 0)
            .Legs(4, 0, 22)
            .Squash(-0.1f);
        return new Performance(FlyFail, 2.4f)
            .Looping()
            .At(0, splat.Look(6))
            .At(0.8f, splat.Look(-46, 0, 10).Turn(Bone.RightShin, 50), Ease.Through)
            .At(1.2f, splat.Look(-40, 0, -12).Turn(Bone.LeftShin, 50))
            .At(1.7f, splat.Look(10).Squash(-0.14f))
            .Shake(Bone.Head, 1, 0.8f, 1.6f, 12, 3)
            .NoBlinks()
            .Face(0, Face.Calm.Shut(100).Frown(60).Sad(80))
            .Face(0.8f, Face.Calm.Shut(40).Wide(50).Frown(80).Sad(100))
            .Face(1.7f, Face.Calm.Shut(100).Frown(90).Sad(100))
            .Build();
    }

    /// <summary>
    /// Landed on the mark: turned round to the camera that followed the flight, both fists up, bouncing on the spot,
    /// roaring with joy.
    /// </summary>
    static AnimationClip StandClip()
    {
        Pose faced = Upright.Turn(Bone.Hips, 0, TurnToCamera, 0);
        return new Performance(Stand, 1.1f)
            .Looping()
            .At(0, faced.ArmsUp(35).Fists().Squash(-0.05f))
            .At(0.3f, faced.ArmsUp(50).Fists().Lean(-8).Look(-14).Squash(0.08f))
            .At(0.55f, faced.ArmsUp(35).Fists().Squash(-0.05f), Ease.Linear)
            .At(0.85f, faced.ArmsUp(50).Fists().Lean(-8).Look(-14).Squash(0.08f))
            .Face(0, Face.Calm.Wide(80).Smile(100).Raised(60))
            .Face(0.3f, Face.Calm.Wide(100).Smile(100).Shut(60).Raised(80))
            .Build();
    }

    /// <summary>Round to face the follow camera, which stands behind the flight and a little to its right.</summary>
    const float TurnToCamera = 168;
}
