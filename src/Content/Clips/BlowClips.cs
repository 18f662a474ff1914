using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>
/// The six blows, each one second (the length of a blow cycle) and looping while the cycles last: cheeks ballooned,
/// lips on the pipe, face reddening, and each with its own way of pushing the air out.
/// </summary>
static class BlowClips
{
    public const float Cycle = 1;

    static readonly Pose Sit = Pose.Seated;

    /// <summary>The blowing face: ballooned, pursed, knotted brows, red.</summary>
    static readonly Face Puff = Face.Calm.Puffed().Round().Angry(70).Flushed(0.6f);

    /// <summary>Steady and stubborn: hands braced on the knees, the whole body squeezing out one long push.</summary>
    public static AnimationClip Steady() =>
        new Performance("blow_1", Cycle)
            .Looping()
            .At(0, Sit.Lean(1).Squash(-0.01f))
            .At(0.15f, Sit.Lean(-1).Look(-2).Squash(0.02f).Both(Bone.RightShoulder, 0, 0, 8))
            .At(
                0.6f,
                Sit.Lean(7).Look(4).Squash(-0.07f).Both(Bone.RightUpperArm, -8, 0, 6).Both(Bone.RightShoulder, 0, 0, -4)
            )
            .Shake(Bone.Head, 2, 0.1f, 0.9f, 1.2f, 11)
            .Face(0, Puff)
            .Face(0.5f, Puff.Flushed(0.85f).Angry(90))
            .Build();

    /// <summary>Bellows: elbows flap out and in, three pumps a second, the cheeks pulsing with each.</summary>
    public static AnimationClip Bellows()
    {
        var p = new Performance("blow_2", Cycle).Looping();
        Pose close = Sit.Arms(-30, -10, 4).Elbows(-70, 0, 0).Fists().Lean(3);
        Pose open = close.Arms(0, 0, 38).Lean(-1).Squash(0.03f);
        for (int i = 0; i < 3; i++)
            p.At(i / 3f, close.Squash(-0.04f), Ease.Linear).At(i / 3f + 1 / 6f, open);
        return p.Face(0, Puff.Puffed(80))
            .Face(1 / 6f, Puff)
            .Face(1 / 3f, Puff.Puffed(80))
            .Face(0.5f, Puff)
            .Face(2 / 3f, Puff.Puffed(80))
            .Face(5 / 6f, Puff)
            .Build();
    }

    /// <summary>All effort: fists up by the ears, eyes squeezed shut, the chest trembling.</summary>
    public static AnimationClip Strain() =>
        new Performance("blow_3", Cycle)
            .Looping()
            .At(0, Sit.Arms(-40, -20, 30).Elbows(-120, 0, 0).Fists().Lean(3))
            .At(0.5f, Sit.Arms(-46, -20, 34).Elbows(-126, 0, 0).Fists().Lean(5).Squash(-0.05f))
            .Shake(Bone.Chest, 2, 0, 1, 1.5f, 13)
            .Shake(Bone.RightForearm, 0, 0, 1, 3, 13)
            .NoBlinks()
            .Face(0, Puff.Shut(85).Flushed(0.9f))
            .Face(0.5f, Puff.Shut(100).Flushed(1).Angry(100))
            .Build();

    /// <summary>Stamping: the feet drum the floor in turn, the body rocking from side to side with them.</summary>
    public static AnimationClip Stamp()
    {
        var p = new Performance("blow_4", Cycle).Looping();
        Pose left = Sit.Turn(Bone.LeftThigh, -22).Turn(Bone.LeftShin, 10).Lean(3, 0, 5);
        Pose right = Sit.Turn(Bone.RightThigh, -22).Turn(Bone.RightShin, 10).Lean(3, 0, -5);
        for (int i = 0; i < 2; i++)
            p.At(i * 0.5f, left, Ease.Through)
                .At(i * 0.5f + 0.12f, Sit.Lean(4).Squash(-0.04f), Ease.Linear)
                .At(i * 0.5f + 0.25f, right, Ease.Through)
                .At(i * 0.5f + 0.37f, Sit.Lean(4).Squash(-0.04f), Ease.Linear);
        return p.Face(0, Puff.Angry(90)).Face(0.5f, Puff.Flushed(0.8f).Angry(90)).Build();
    }

    /// <summary>The big push: rises off the seat on the stretch of the breath, then sinks back squashed.</summary>
    public static AnimationClip Heave() =>
        new Performance("blow_5", Cycle)
            .Looping()
            .At(0, Sit.Lean(2).Squash(-0.05f))
            .At(0.4f, Sit.Lean(6).Shift(0, 0.05f, 0.02f).Squash(0.06f).Arms(-40, 0, 70).Elbows(-60, 0, 0).Fists())
            .At(0.75f, Sit.Lean(4).Shift(0, 0.02f, 0.01f).Squash(0.02f).Arms(-44, 0, 22))
            .Face(0, Puff.Puffed(85))
            .Face(0.4f, Puff.Flushed(1).Raised(40).Angry(40))
            .Face(0.75f, Puff.Flushed(0.8f))
            .Build();

    /// <summary>The pump: the right arm works a pump handle down and up, the head nodding with each stroke.</summary>
    public static AnimationClip Pump()
    {
        Pose up = Sit.Set(Bone.RightUpperArm, -100, -10, 20).Set(Bone.RightForearm, -60).Fist().Lean(1).Look(-3);
        Pose down = Sit.Set(Bone.RightUpperArm, -30, -10, 10)
            .Set(Bone.RightForearm, -20)
            .Fist()
            .Lean(5)
            .Look(4)
            .Squash(-0.05f);
        return new Performance("blow_6", Cycle)
            .Looping()
            .At(0, up)
            .At(0.3f, down, Ease.Linear)
            .At(0.5f, up)
            .At(0.8f, down, Ease.Linear)
            .Face(0, Puff.Puffed(80).Smile(20))
            .Face(0.3f, Puff.Flushed(0.9f))
            .Face(0.5f, Puff.Puffed(80))
            .Face(0.8f, Puff.Flushed(0.9f))
            .Build();
    }
}
