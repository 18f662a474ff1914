using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>
/// The defeats, one gag for each thing that came out of the pipe. The loser stays defeated to the end of the level,
/// so each loops; its first moment is the hit, reached by the game's short cross-fade.
/// </summary>
static class DefeatClips
{
    static readonly Pose Sit = Pose.Seated;

    /// <summary>The pepper: mouth on fire, tongue out, fanning it with both hands and bouncing in the seat.</summary>
    public static AnimationClip PepperFan()
    {
        Pose fan = Sit.Lean(-6).Look(-10).HandsToFace().Both(Bone.RightUpperArm, 10, 20, 10);
        var p = new Performance("fail_lajiao", 0.8f).Looping();
        for (int i = 0; i < 4; i++)
            p.At(
                i * 0.2f,
                fan.Both(Bone.RightHand, 0, 0, i % 2 == 0 ? 35 : -25)
                    .Shift(0, i % 2 == 0 ? 0.03f : 0, 0)
                    .Squash(i % 2 == 0 ? 0.05f : -0.03f),
                Ease.Linear
            );
        return p.NoBlinks()
            .Face(0, Face.Calm.Wide(100).Raised(100).Shut(30).Flushed(1))
            .Face(0.4f, Face.Calm.Wide(100).Raised(100).Sad(40).Flushed(1))
            .Build();
    }

    /// <summary>The pepper again: clutching the throat, rocking and steaming, eyes watering shut.</summary>
    public static AnimationClip PepperChoke()
    {
        Pose choke = Sit.Lean(-12)
            .Look(-22)
            .Both(Bone.RightUpperArm, -50, -45, 6)
            .Both(Bone.RightForearm, -120)
            .Both(Bone.RightHand, 0, 0, 20);
        return new Performance("fail_lajiao_1", 1.4f)
            .Looping()
            .At(0, choke.Look(0, 0, 10))
            .At(0.7f, choke.Look(-6, 0, -10).Lean(-4).Squash(0.04f))
            .Shake(Bone.Head, 1, 0, 1.4f, 6, 7)
            .NoBlinks()
            .Face(0, Face.Calm.Wide(90).Shut(100).Sad(100).Flushed(1))
            .Face(0.7f, Face.Calm.Wide(100).Shut(100).Sad(100).Flushed(1))
            .Build();
    }

    /// <summary>The grenade: a jolt of fright, a boom that throws the arms out, and then a sooty, smoking daze.</summary>
    public static AnimationClip Grenade() =>
        new Performance("fail_zadan", 2.4f)
            .Looping()
            .At(0, Sit.Lean(-18).Look(-14).Arms(-20, 0, 70).Elbows(-20, 0, 0).Squash(0.08f).Shift(0, 0.04f, 0))
            .At(0.5f, Sit.Lean(-10).Look(10, 0, 20).Arms(-10, 0, 40).Squash(-0.04f))
            .At(1.2f, Sit.Lean(-8).Look(12, 0, -18).Arms(-8, 0, 38))
            .At(1.9f, Sit.Lean(-10).Look(10, 0, 16).Arms(-10, 0, 40))
            .NoBlinks()
            .Face(0, Face.Calm.Wide(100).Raised(100))
            .Face(0.5f, Face.Calm.Round(70).Shut(60).Sad(60))
            .Face(1.2f, Face.Calm.Round(50).Shut(70).Sad(70))
            .Face(1.9f, Face.Calm.Round(70).Shut(60).Sad(60))
            .Build();

    /// <summary>The grenade again: blown back in the seat, limp, a foot twitching and a cough of smoke.</summary>
    public static AnimationClip GrenadeLimp() =>
        new Performance("fail_zadan_1", 2)
            .Looping()
            .At(
                0,
                Sit.Lean(-30)
                    .Look(-25, 0, 14)
                    .Arms(0, 0, 30)
                    .Elbows(-5, 0, 0)
                    .Turn(Bone.RightThigh, 20)
                    .Turn(Bone.RightShin, -20)
            )
            .At(
                0.9f,
                Sit.Lean(-28)
                    .Look(-22, 0, 10)
                    .Arms(0, 0, 28)
                    .Elbows(-5, 0, 0)
                    .Turn(Bone.RightThigh, 20)
                    .Turn(Bone.RightShin, -20)
            )
            .Overshoot(
                1.2f,
                Sit.Lean(-24)
                    .Look(-14, 0, 12)
                    .Arms(-8, 0, 30)
                    .Elbows(-5, 0, 0)
                    .Turn(Bone.RightThigh, 16)
                    .Turn(Bone.RightShin, -10)
                    .Squash(-0.05f),
                0.4f
            )
            .Shake(Bone.RightFoot, 0, 0.2f, 0.9f, 18, 6)
            .NoBlinks()
            .Face(0, Face.Calm.Wide(60).Shut(90))
            .Face(1.2f, Face.Calm.Round(100).Shut(100).Puffed(40))
            .Face(1.6f, Face.Calm.Wide(50).Shut(90))
            .Build();

    /// <summary>The golf ball: struck in the mouth, a hand clamped over it, rocking in pain.</summary>
    public static AnimationClip BallMouth() =>
        new Performance("fail_qiu", 1.6f)
            .Looping()
            .At(
                0,
                Sit.Lean(-16)
                    .Look(-18)
                    .Arms(0, 0, 20)
                    .RightHandToMouth()
                    .Set(Bone.RightUpperArm, -105, -45, -10)
                    .Set(Bone.RightForearm, -50)
            )
            .At(0.8f, Sit.Lean(6).Look(10).RightHandToMouth().Squash(-0.04f))
            .NoBlinks()
            .Face(0, Face.Calm.Shut(100).Sad(100).Round(60))
            .Face(0.8f, Face.Calm.Shut(80).Sad(100).Frown(80))
            .Build();

    /// <summary>The golf ball again: knocked silly, the head lolling round and round, arms dangling.</summary>
    public static AnimationClip BallDizzy() =>
        new Performance("fail_qiu_1", 1.6f)
            .Looping()
            .At(0, Sit.Lean(-10, 0, 8).Look(-8, 0, 18).Arms(20, 0, 6).Elbows(0, 0, 0))
            .At(0.4f, Sit.Lean(-6, 0, 0).Look(8, 10, 0).Arms(20, 0, 6).Elbows(0, 0, 0), Ease.Through)
            .At(0.8f, Sit.Lean(-10, 0, -8).Look(-8, 0, -18).Arms(20, 0, 6).Elbows(0, 0, 0), Ease.Through)
            .At(1.2f, Sit.Lean(-14, 0, 0).Look(-18, -10, 0).Arms(20, 0, 6).Elbows(0, 0, 0), Ease.Through)
            .NoBlinks()
            .Face(0, Face.Calm.Wide(50).Shut(60).Raised(40))
            .Face(0.8f, Face.Calm.Wide(70).Shut(50).Sad(50))
            .Build();

    /// <summary>The nasty one: hand over the mouth, cheeks bulging, and a heave forward that brings it up.</summary>
    public static AnimationClip Retch() =>
        new Performance("fail_chongzi", 1.8f)
            .Looping()
            .At(0, Sit.Lean(-6).Look(-6).RightHandToMouth())
            .At(0.7f, Sit.Lean(-10).Look(-10).RightHandToMouth().Squash(0.05f))
            .At(0.95f, Sit.Lean(22).Look(18).Arms(-30, 0, 20).Elbows(-40, 0, 0).Squash(-0.07f), Ease.Linear)
            .At(1.4f, Sit.Lean(18).Look(14).Arms(-28, 0, 18).Elbows(-40, 0, 0))
            .NoBlinks()
            .Face(0, Face.Calm.Puffed(100).Sad(60).Shut(40))
            .Face(0.7f, Face.Calm.Puffed(100).Raised(100).Shut(20))
            .Face(0.95f, Face.Calm.Wide(100).Shut(100).Sad(100))
            .Face(1.4f, Face.Calm.Wide(80).Shut(100).Sad(100))
            .Build();

    /// <summary>The wasps: swatting wildly round the head, ducking and flailing.</summary>
    public static AnimationClip Wasps()
    {
        var p = new Performance("fail_feng", 1.2f).Looping();
        for (int i = 0; i < 4; i++)
        {
            bool right = i % 2 == 0;
            p.At(
                i * 0.3f,
                Sit.Lean(-6, right ? 15 : -15, 0)
                    .Look(-4, right ? 25 : -25, right ? 10 : -10)
                    .Set(right ? Bone.RightUpperArm : Bone.LeftUpperArm, -140, 0, right ? 40 : -40)
                    .Set(right ? Bone.LeftUpperArm : Bone.RightUpperArm, -50, 0, right ? -10 : 10)
                    .Set(right ? Bone.LeftForearm : Bone.RightForearm, -110)
                    .Shift(0, right ? 0.02f : 0, 0),
                Ease.Linear
            );
        }
        return p.NoBlinks()
            .Face(0, Face.Calm.Wide(90).Raised(100).Shut(40).Flushed(0.8f))
            .Face(0.6f, Face.Calm.Wide(100).Sad(80).Shut(60).Flushed(0.8f))
            .Build();
    }

    /// <summary>The spider: it sits in the mouth; the head shakes no-no-no and the hands flap beside the face.</summary>
    public static AnimationClip Spider()
    {
        Pose flap = Sit.Lean(-10).Look(-6).Both(Bone.RightUpperArm, -70, -10, 40).Both(Bone.RightForearm, -110);
        var p = new Performance("fail_spider", 0.8f).Looping();
        for (int i = 0; i < 4; i++)
            p.At(
                i * 0.2f,
                flap.Look(0, i % 2 == 0 ? 22 : -22).Both(Bone.RightHand, 0, 0, i % 2 == 0 ? 40 : -30),
                Ease.Through
            );
        return p.NoBlinks()
            .Face(0, Face.Calm.Wide(70).Raised(100).Sad(50))
            .Face(0.4f, Face.Calm.Wide(80).Raised(100).Sad(70).Shut(30))
            .Build();
    }

    /// <summary>Plain defeat: slumped, head in hands, shoulders heaving with sobs.</summary>
    public static AnimationClip Sob() =>
        new Performance("fail", 1.4f)
            .Looping()
            .At(0, Sit.Lean(24).Look(22).HandsToFace().Both(Bone.RightUpperArm, 20, 0, 0).Squash(-0.04f))
            .At(
                0.35f,
                Sit.Lean(20).Look(20).HandsToFace().Both(Bone.RightUpperArm, 20, 0, 0).Both(Bone.RightShoulder, 0, 0, 8)
            )
            .At(0.7f, Sit.Lean(24).Look(22).HandsToFace().Both(Bone.RightUpperArm, 20, 0, 0).Squash(-0.04f))
            .At(
                1.05f,
                Sit.Lean(20).Look(20).HandsToFace().Both(Bone.RightUpperArm, 20, 0, 0).Both(Bone.RightShoulder, 0, 0, 8)
            )
            .NoBlinks()
            .Face(0, Face.Calm.Sad(100).Frown(100).Shut(100).Wide(40))
            .Build();

    /// <summary>Taped shut: mumbling behind the tape, tugging at it and stamping in frustration.</summary>
    public static AnimationClip Taped()
    {
        // The hands claw at the strips' ends by the cheeks, elbows out, so that the cross over the mouth stays in view.
        Pose tug = Sit.Lean(-4)
            .Look(-6)
            .SetBoth(Bone.RightUpperArm, -100, -70, 55)
            .SetBoth(Bone.RightForearm, -95)
            .SetBoth(Bone.RightHand, 0, 0, 20);
        return new Performance("fail_jiaobu", 1.2f)
            .Looping()
            .At(0, tug.Look(0, 0, 10))
            .At(0.3f, tug.Lean(-8).Look(-6, 0, -6).Both(Bone.RightUpperArm, 15, 0, 0).Turn(Bone.RightThigh, -20))
            .At(0.6f, tug.Look(0, 0, -10))
            .At(0.9f, tug.Lean(-8).Look(-6, 0, 6).Both(Bone.RightUpperArm, 15, 0, 0).Turn(Bone.LeftThigh, -20))
            .Shake(Bone.Head, 1, 0, 1.2f, 4, 9)
            .Face(0, Face.Calm.Puffed(70).Angry(100).Flushed(0.7f))
            .Face(0.6f, Face.Calm.Puffed(100).Angry(100).Frown(60).Flushed(0.9f))
            .Build();
    }

    /// <summary>The box: a smack in the face that snaps the head back, and then a wobbly, seeing-stars sway.</summary>
    public static AnimationClip BoxHit() =>
        new Performance("box_hit", 2)
            .Looping()
            .At(0, Sit.Lean(-26).Look(-30).Arms(-20, 0, 50).Elbows(-20, 0, 0).Squash(-0.06f))
            .At(0.6f, Sit.Lean(-12).Look(-6, 0, 16).Arms(10, 0, 20))
            .At(1.3f, Sit.Lean(-14).Look(-8, 0, -16).Arms(10, 0, 20))
            .At(1.8f, Sit.Lean(-20).Look(-20, 0, 6).Arms(-5, 0, 35))
            .NoBlinks()
            .Face(0, Face.Calm.Wide(100).Shut(100).Raised(80))
            .Face(0.6f, Face.Calm.Wide(40).Shut(60).Sad(60))
            .Face(1.3f, Face.Calm.Round(50).Shut(70).Sad(60))
            .Build();

    /// <summary>The fan bursts in the face: blasted back, hair streaming, arms pinwheeling to keep the seat.</summary>
    public static AnimationClip FanBurst()
    {
        var p = new Performance("blow_fengji_hit", 1.2f).Looping();
        for (int i = 0; i < 4; i++)
        {
            bool a = i % 2 == 0;
            p.At(
                i * 0.3f,
                Sit.Lean(-24 + (a ? 0 : 4))
                    .Look(-18)
                    .Set(Bone.RightUpperArm, a ? -150 : -40, 0, 50)
                    .Set(Bone.LeftUpperArm, a ? -40 : -150, 0, -50)
                    .Shift(0, 0, -0.02f),
                Ease.Through
            );
        }
        return p.Shake(Bone.Head, 2, 0, 1.2f, 4, 12)
            .NoBlinks()
            .Face(0, Face.Calm.Wide(100).Puffed(60).Shut(80).Raised(100))
            .Face(0.6f, Face.Calm.Wide(100).Puffed(80).Shut(90).Raised(100))
            .Build();
    }
}
