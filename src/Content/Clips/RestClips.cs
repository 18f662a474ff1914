using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>The rests: easy breathing before the duel, coiled and watchful while it runs, and standing for show.</summary>
static class RestClips
{
    static readonly Pose Sit = Pose.Seated;

    /// <summary>Sits back a little, breathes, glances at the crowd and back.</summary>
    public static AnimationClip Idle() =>
        new Performance(DuellistClips.Idle, 3.2f)
            .Looping()
            .At(0, Sit.Lean(-3))
            .At(1.1f, Sit.Lean(-5).Look(-3, -14, 3).Shift(0, 0.01f, 0))
            .At(2.2f, Sit.Lean(-4).Look(0, 4, -2))
            .Face(0, Face.Calm.Smile(35))
            .Face(1.1f, Face.Calm.Smile(50).Swell(60).Raised(20))
            .Face(2.2f, Face.Calm.Smile(35).Swell(10))
            .Build();

    /// <summary>Hunched at the pipe, knees bouncing, eyes on the rival.</summary>
    public static AnimationClip Ready() =>
        new Performance(DuellistClips.Ready, 1.6f)
            .Looping()
            .At(0, Sit.Lean(2).Both(Bone.RightUpperArm, -8, 0, 0))
            .At(0.8f, Sit.Lean(3).Look(-2, 0, 2).Shift(0, 0.012f, 0).Both(Bone.RightUpperArm, -10, 0, 0))
            .Face(0, Face.Calm.Angry(35).Swell(20))
            .Face(0.8f, Face.Calm.Angry(45).Swell(45).Frown(15))
            .Build();

    /// <summary>Standing to be looked at: weight shifting from foot to foot, a proud smile.</summary>
    public static AnimationClip Stand() =>
        new Performance("idle_stand", 3)
            .Looping()
            .At(0, Pose.Standing.Lean(-2, 0, 2).Look(0, 0, -2))
            .At(1.5f, Pose.Standing.Lean(-3, 0, -2).Look(-3, 0, 2).Shift(0, 0.01f, 0))
            .Face(0, Face.Calm.Smile(60))
            .Face(1.5f, Face.Calm.Smile(75).Swell(40).Raised(25))
            .Build();
}
