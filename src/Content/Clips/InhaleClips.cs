using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Clips;

/// <summary>
/// The five breaths, each one and a half seconds (the game's breathing loop) and looping: the mouth gapes, the chest
/// swells and the body leans back, each in its own way.
/// </summary>
static class InhaleClips
{
    public const float Loop = 1.5f;

    static readonly Pose Sit = Pose.Seated;

    static readonly Face Gasp = Face.Calm.Wide().Raised(70).Swell(90);

    /// <summary>The great gulp: leans right back, arms flung wide, chest ballooning, then lets it settle.</summary>
    public static AnimationClip Gulp() =>
        new Performance("inhale_1", Loop)
            .Looping()
            .At(0, Sit.Lean(-4))
            .At(0.6f, Sit.Lean(-22).Look(-10).Arms(-10, 0, 55).Elbows(-30, 0, 0).Squash(0.07f))
            .At(1.05f, Sit.Lean(-19).Look(-8).Arms(-12, 0, 48).Elbows(-30, 0, 0).Squash(0.05f))
            .Face(0, Face.Calm.Wide(40).Swell(20))
            .Face(0.6f, Gasp.Swell(100))
            .Face(1.05f, Gasp.Wide(80).Swell(100))
            .Build();

    /// <summary>Three quick sips of air, the shoulders hitching up a step with each.</summary>
    public static AnimationClip Sips()
    {
        var p = new Performance("inhale_2", Loop).Looping().At(0, Sit.Lean(-2));
        for (int i = 0; i < 3; i++)
        {
            float t = 0.15f + i * 0.4f;
            Pose hitch = Sit.Lean(-4 - 5 * i)
                .Look(-3 - 2 * i)
                .Both(Bone.RightShoulder, 0, 0, 6 + 4 * i)
                .Shift(0, 0.01f * i, 0)
                .Squash(0.02f * i);
            p.At(t, hitch, Ease.Linear).At(t + 0.25f, hitch.Lean(1));
            p.Face(t, Face.Calm.Wide(90).Raised(40 + 20 * i).Swell(30 + 30 * i), Ease.Linear)
                .Face(t + 0.25f, Face.Calm.Round(50).Raised(40 + 20 * i).Swell(30 + 30 * i));
        }
        return p.Face(0, Face.Calm.Round(40)).Build();
    }

    /// <summary>Hands on the tummy, feeling it fill, head tipped back and eyes closed in bliss.</summary>
    public static AnimationClip Belly()
    {
        Pose hands = Sit.Arms(-20, -30, -4).Elbows(-95, 0, 0);
        return new Performance("inhale_3", Loop)
            .Looping()
            .At(0, hands.Lean(-3))
            .At(0.8f, hands.Lean(-12).Look(-18).Shift(0, 0.015f, 0).Squash(0.05f))
            .At(1.15f, hands.Lean(-10).Look(-14).Shift(0, 0.01f, 0).Squash(0.04f))
            .NoBlinks()
            .Face(0, Face.Calm.Wide(50).Swell(20))
            .Face(0.8f, Face.Calm.Wide(100).Shut(90).Raised(40).Swell(100))
            .Face(1.15f, Face.Calm.Wide(70).Shut(80).Smile(30).Swell(100))
            .Build();
    }

    /// <summary>The stretch: both arms sweep up overhead as the air goes in, the whole figure growing tall.</summary>
    public static AnimationClip Stretch() =>
        new Performance("inhale_4", Loop)
            .Looping()
            .At(0, Sit.Lean(-2).Arms(-40, 0, 10).Elbows(-30, 0, 0))
            .At(0.7f, Sit.Lean(-14).Look(-12).Arms(-165, 0, 18).Elbows(-10, 0, 0).Squash(0.09f).Shift(0, 0.02f, 0))
            .At(1.1f, Sit.Lean(-12).Look(-10).Arms(-158, 0, 22).Elbows(-14, 0, 0).Squash(0.07f).Shift(0, 0.02f, 0))
            .Face(0, Face.Calm.Wide(40))
            .Face(0.7f, Gasp.Swell(100).Raised(100))
            .Face(1.1f, Gasp.Swell(100).Smile(30))
            .Build();

    /// <summary>The sniff: twists to the side, fanning the air towards the mouth with one hand.</summary>
    public static AnimationClip Fan()
    {
        Pose turned = Sit.Lean(-8, -25, 6).Look(-6, -15, 8);
        Pose fanIn = turned
            .Set(Bone.RightUpperArm, -70, -40, 10)
            .Set(Bone.RightForearm, -80)
            .Turn(Bone.RightHand, 0, 0, 30);
        Pose fanOut = turned
            .Set(Bone.RightUpperArm, -55, -10, 30)
            .Set(Bone.RightForearm, -40)
            .Turn(Bone.RightHand, 0, 0, -20);
        return new Performance("inhale_5", Loop)
            .Looping()
            .At(0, Sit.Lean(-2))
            .At(0.3f, fanOut)
            .At(0.55f, fanIn, Ease.Linear)
            .At(0.8f, fanOut, Ease.Linear)
            .At(1.05f, fanIn, Ease.Linear)
            .At(1.3f, fanOut)
            .Face(0, Face.Calm.Round(50))
            .Face(0.55f, Face.Calm.Wide(80).Raised(60).Swell(60))
            .Face(1.05f, Face.Calm.Wide(90).Raised(70).Swell(100))
            .Build();
    }
}
