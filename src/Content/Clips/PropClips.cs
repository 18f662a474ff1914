using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>The clips that handle things: eating a food, throwing the tape, and holding the fan to the mouth.</summary>
static class PropClips
{
    static readonly Pose Sit = Pose.Seated;

    /// <summary>
    /// Two seconds: the food held in the right hand is looked at, brought up and bitten (it shrinks away from 40 % of
    /// the clip), chewed, and swallowed with a jolt of power as its effect bursts at the mouth at 60 %.
    /// </summary>
    public static AnimationClip Eat()
    {
        Pose look = Sit.Lean(-6).Look(6).Set(Bone.RightUpperArm, -55, -25, 10).Set(Bone.RightForearm, -100);
        Pose bite = Sit.Lean(-2).Look(4).RightHandToMouth();
        return new Performance("eat", 2)
            .At(0, look)
            .At(0.35f, look.Look(-3))
            .Anticipate(0.75f, bite, 0.25f, 0.25f)
            .At(0.95f, bite.Look(3).Squash(-0.03f))
            .At(1.2f, Sit.Lean(-14).Look(-12).Arms(-10, 0, 35).Elbows(-60, 0, 0).Fists().Squash(0.08f), Ease.Linear)
            .Overshoot(1.55f, Sit.Lean(-6).Arms(-30, 0, 30).Elbows(-100, 0, 0).Fists().Squash(0.02f), 0.3f, 0.3f)
            .Face(0, Face.Calm.Raised(60).Smile(70))
            .Face(0.5f, Face.Calm.Wide(90).Raised(60))
            .Face(0.8f, Face.Calm.Puffed(70).Round(30).Shut(50))
            .Face(0.95f, Face.Calm.Puffed(50).Wide(40).Shut(50))
            .Face(1.2f, Face.Calm.Wide(100).Raised(100).Swell(100).Flushed(0.8f))
            .Face(1.6f, Face.Calm.Smile(100).Angry(60).Swell(70).Flushed(0.4f))
            .Face(2, Face.Calm.Smile(60).Angry(40))
            .Build();
    }

    /// <summary>
    /// Three seconds: a sly look at the roll, a strip torn off with the other hand, a wind-up and the throw, whose
    /// release comes as the roll leaves the hand (2.5 s in), and a cheeky grin after it.
    /// </summary>
    public static AnimationClip ThrowTape()
    {
        Pose hold = Sit.Lean(-4).Look(8, 0, 6).Set(Bone.RightUpperArm, -60, -20, 10).Set(Bone.RightForearm, -90);
        Pose tear = hold.Set(Bone.LeftUpperArm, -60, 30, -10).Set(Bone.LeftForearm, -90).Fist(Bone.LeftHand);
        Pose torn = hold.Set(Bone.LeftUpperArm, -40, 0, -50).Set(Bone.LeftForearm, -20).Fist(Bone.LeftHand);
        Pose windUp = Sit.Lean(-14, 25).Look(-4, -20).Set(Bone.RightUpperArm, -150, 20, 40).Set(Bone.RightForearm, -80);
        Pose thrown = Sit.Lean(14, -20).Look(4, 10).Set(Bone.RightUpperArm, -95, -10, 5).Set(Bone.RightForearm, -5);
        return new Performance("jiaobu_1", 3)
            .At(0, Sit)
            .At(0.4f, hold)
            .At(0.8f, tear)
            .At(1.05f, torn, Ease.Linear)
            .At(1.3f, tear)
            .At(1.55f, torn, Ease.Linear)
            .Anticipate(2.1f, windUp, 0.2f, 0.3f)
            .At(2.5f, thrown.Squash(-0.04f), Ease.Linear)
            .Overshoot(2.65f, thrown, 0.2f, 0.15f)
            .At(3, Sit)
            .Face(0, Face.Calm)
            .Face(0.4f, Face.Calm.Smile(70).Angry(60).Shut(30))
            .Face(1.55f, Face.Calm.Smile(90).Angry(60).Frown(0).Shut(30))
            .Face(2.1f, Face.Calm.Angry(90).Puffed(40))
            .Face(2.5f, Face.Calm.Wide(70).Angry(70))
            .Face(2.8f, Face.Calm.Smile(100).Raised(40))
            .Face(3, Face.Calm.Smile(60))
            .Build();
    }

    /// <summary>
    /// With the fan strapped on at the mouth: both hands steady it, the body buzzing with it and leaning in gleefully.
    /// It loops for as long as the fan does the blowing.
    /// </summary>
    public static AnimationClip HoldFan() =>
        new Performance("blow_fengji_enter", 1.2f)
            .Looping()
            .At(0, Sit.Lean(2).HandsToFace())
            .At(0.6f, Sit.Lean(4).Look(2).HandsToFace().Both(Bone.RightUpperArm, -3, 0, 0).Squash(-0.03f))
            .Shake(Bone.Chest, 2, 0, 1.2f, 1.2f, 14)
            .Shake(Bone.Head, 0, 0, 1.2f, 1, 14)
            .Face(0, Face.Calm.Round(60).Smile(60).Angry(40))
            .Face(0.6f, Face.Calm.Round(60).Smile(80).Angry(50).Raised(20))
            .Build();
}
