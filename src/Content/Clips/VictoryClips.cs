/*
 * Builds four seated clips that repeat, each from a new Performance marked Looping and keyed with
 * poses and faces in seconds. None has a key at its own length: the time after the last key is
 * left for the way back to the key at 0. Changing a length or a last key therefore changes the
 * seam, which has to keep the pace of the beats before it.
 */
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>The four celebrations, looping while the closing scene lingers on the winner.</summary>
static class VictoryClips
{
    static readonly Pose Sit = Pose.Seated.Lean(-6);

    /// <summary>Arms flung up, bouncing in the seat with a roar.</summary>
    public static AnimationClip Cheer() =>
        new Performance("victory_0", 1.2f)
            .Looping()
            .At(0, Sit.ArmsUp(45).Fists().Squash(-0.04f))
            .At(0.3f, Sit.ArmsUp(55).Fists().Lean(-8).Look(-10).Shift(0, 0.06f, 0).Squash(0.08f))
            .At(0.6f, Sit.ArmsUp(45).Fists().Squash(-0.04f), Ease.Linear)
            .At(0.9f, Sit.ArmsUp(55).Fists().Lean(-8).Look(-10).Shift(0, 0.06f, 0).Squash(0.08f))
            .Face(0, Face.Calm.Wide(80).Smile(100).Raised(60))
            .Face(0.3f, Face.Calm.Wide(100).Smile(100).Shut(60).Raised(80))
            .Face(0.6f, Face.Calm.Wide(80).Smile(100).Raised(60))
            .Face(0.9f, Face.Calm.Wide(100).Smile(100).Shut(60).Raised(80))
            .Build();

    /// <summary>Fist pumps: "yes! yes!", the elbow yanked down each time.</summary>
    public static AnimationClip FistPump()
    {
        Pose cocked = Sit.Set(Bone.RightUpperArm, -100, -20, 20).Set(Bone.RightForearm, -90).Fist();
        Pose yank = Sit.Set(Bone.RightUpperArm, -20, -20, 15)
            .Set(Bone.RightForearm, -120)
            .Fist()
            .Lean(8)
            .Look(6)
            .Squash(-0.05f);
        // Two equal pumps of half a second each: 0.22 down to the yank and 0.28 back up. The
        // second finds its 0.28 between the key at 0.72 and the loop's end at 1.0.
        return new Performance("victory_1", 1.0f)
            .Looping()
            .At(0, cocked)
            .At(0.22f, yank, Ease.Linear)
            .At(0.5f, cocked)
            .At(0.72f, yank, Ease.Linear)
            .NoBlinks()
            .Face(0, Face.Calm.Smile(100).Angry(40).Shut(70))
            .Face(0.22f, Face.Calm.Wide(80).Smile(100).Angry(50).Shut(90))
            .Face(0.5f, Face.Calm.Smile(100).Angry(40).Shut(70))
            .Face(0.72f, Face.Calm.Wide(80).Smile(100).Angry(50).Shut(90))
            .Build();
    }

    /// <summary>Claps above the head to the crowd, turned towards it.</summary>
    public static AnimationClip Clap()
    {
        Pose open = Sit.Lean(0, -20).Look(-8, -20).Arms(-140, -20, 40).Elbows(-40, 0, 0);
        Pose shut = Sit.Lean(0, -20).Look(-8, -20).Arms(-140, -32, 8).Elbows(-50, 0, 0);
        var p = new Performance("victory_2", 1.2f).Looping();
        // Four claps: hands apart at 0, 0.3, 0.6 and 0.9, together 0.12 later. The last closes at
        // 1.02 and has 0.18 to reopen by 1.2, as long as the others have, so the number of claps
        // times 0.3 must equal the clip's length.
        for (int i = 0; i < 4; i++)
            p.At(i * 0.3f, open).At(i * 0.3f + 0.12f, shut, Ease.Linear);
        return p.Face(0, Face.Calm.Wide(60).Smile(100).Raised(70))
            .Face(0.6f, Face.Calm.Wide(90).Smile(100).Raised(90))
            .Build();
    }

    /// <summary>A seated dance: hips and shoulders wiggling, arms rolling, head bobbing.</summary>
    public static AnimationClip Dance()
    {
        Pose a = Sit.Lean(0, 14, 10).Look(4, -10, -10).Arms(-60, -20, 30).Elbows(-90, 0, 0).Fists().Shift(0, 0.02f, 0);
        // Mirror image of a: the second and third angles of lean and look and the second angle of
        // the arms change sign, while the elbows, fists and lift stay the same.
        Pose b = Sit.Lean(0, -14, -10).Look(4, 10, 10).Arms(-60, 20, 30).Elbows(-90, 0, 0).Fists().Shift(0, 0.02f, 0);
        // Eight steps of 0.2 seconds fill the 1.6: a and b alternate every 0.4 with a dip between
        // them, so one loop holds two full sways, and the dip at 1.4 leads back to a. The faces
        // are keyed on a and b, not on the dips.
        return new Performance("victory_3", 1.6f)
            .Looping()
            .At(0, a)
            .At(0.2f, Sit.Squash(-0.05f).Arms(-50, 0, 30).Elbows(-90, 0, 0).Fists(), Ease.Through)
            .At(0.4f, b)
            .At(0.6f, Sit.Squash(-0.05f).Arms(-50, 0, 30).Elbows(-90, 0, 0).Fists(), Ease.Through)
            .At(0.8f, a)
            .At(1.0f, Sit.Squash(-0.05f).Arms(-50, 0, 30).Elbows(-90, 0, 0).Fists(), Ease.Through)
            .At(1.2f, b)
            .At(1.4f, Sit.Squash(-0.05f).Arms(-50, 0, 30).Elbows(-90, 0, 0).Fists(), Ease.Through)
            .Face(0, Face.Calm.Smile(100).Round(40).Shut(50))
            .Face(0.4f, Face.Calm.Smile(100).Wide(40).Raised(40))
            .Face(0.8f, Face.Calm.Smile(100).Round(40).Shut(50))
            .Face(1.2f, Face.Calm.Smile(100).Wide(40).Raised(40))
            .Build();
    }
}
