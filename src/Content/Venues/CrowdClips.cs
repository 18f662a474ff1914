using Tamber.Engine;

namespace Tamber.Content.Venues;

/// <summary>
/// The crowd's performances, on the shared skeleton: an easy sway, two startles, three ways of cheering and one of
/// dismay. The startles end in the sway again, so a crowd that nothing else drives never freezes mid-jump.
/// </summary>
public static class CrowdClips
{
    public const string Idle = "idle";

    /// <summary>Startled backwards, arms flung up.</summary>
    public const string StartleJump = "jing_0";

    /// <summary>Startled into a crouch, hands to the face.</summary>
    public const string StartleCower = "jing_2";

    /// <summary>Jumping with both fists in the air.</summary>
    public const string CheerJump = "victory_0";

    /// <summary>Clapping, bouncing on the toes.</summary>
    public const string CheerClap = "victory_1";

    /// <summary>One fist pumping, swaying side to side.</summary>
    public const string CheerPump = "victory_3";

    /// <summary>Slumped, head in the hands, shaking it.</summary>
    public const string Dismay = "fail";

    /// <summary>Every state the crowd's behaviour asks for.</summary>
    public static IReadOnlyList<string> States { get; } =
    [Idle, StartleJump, StartleCower, CheerJump, CheerClap, CheerPump, Dismay];

    const string Root = "";
    const string Spine = "Hips/Spine";
    const string Neck = "Hips/Spine/Chest/Neck";
    const string Head = "Hips/Spine/Chest/Neck/Head";
    const string LeftArm = "Hips/Spine/Chest/LeftShoulder/LeftUpperArm";
    const string RightArm = "Hips/Spine/Chest/RightShoulder/RightUpperArm";
    const string LeftForearm = LeftArm + "/LeftForearm";
    const string RightForearm = RightArm + "/RightForearm";

    /// <summary>The arms' rest angle away from the body, so that hands clear the hips.</summary>
    const float ArmsOut = 8;

    /// <summary>Blend back into the sway over this much of the sway's length.</summary>
    const float BackToIdle = 0.15f;

    /// <summary>How a fan waits for something to happen: the idle it plays between the crowd's other states.</summary>
    public enum Mood
    {
        /// <summary>Swaying, arms loose.</summary>
        Calm,

        /// <summary>Both arms up, egging the duellists on.</summary>
        Keen,

        /// <summary>Bouncing and waving one arm high, then the other.</summary>
        Eager,
    }

    /// <summary>
    /// The crowd's states, waiting in the given mood, so that a stand mixes fans at rest with fans on the move.
    /// </summary>
    public static AnimatorController Controller(Mood mood = Mood.Calm)
    {
        var controller = new AnimatorController($"{mood} crowd");
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        layer.AddState(
            mood switch
            {
                Mood.Keen => KeenIdleClip(),
                Mood.Eager => EagerIdleClip(),
                _ => IdleClip(),
            }
        );
        layer.AddState(StartleJumpClip()).AddTransition(Idle, BackToIdle, exitTime: 1);
        layer.AddState(StartleCowerClip()).AddTransition(Idle, BackToIdle, exitTime: 1);
        layer.AddState(CheerJumpClip());
        layer.AddState(CheerClapClip());
        layer.AddState(CheerPumpClip());
        layer.AddState(DismayClip());
        return controller;
    }

    static AnimationCurve Loop(float length, params float[] values)
    {
        var curve = new AnimationCurve();
        for (int i = 0; i <= values.Length; i++)
            curve.Key(length * i / values.Length, values[i % values.Length]);
        return curve;
    }

    /// <summary>Three seconds of weight shifting, a look around and a loose swing of the arms.</summary>
    static AnimationClip IdleClip() =>
        new AnimationClip(Idle)
            .Looping()
            .Position(Root, null, Loop(3, 0, 0.03f, 0, 0.03f))
            .Euler(Spine, Loop(3, 2, 0, 2, 0), null, Loop(3, 0, 3, 0, -3))
            .Euler(Neck, Loop(3, 0, 4, 0, -2), Loop(3, 0, 18, 5, -18, -4, 0), Loop(3, 0, -4, 0, 4))
            .Euler(LeftArm, Loop(3, 0, -10, 0, 5), null, Loop(3, -ArmsOut, -12, -ArmsOut, -5))
            .Euler(RightArm, Loop(3, 5, 0, -10, 0), null, Loop(3, ArmsOut, 5, ArmsOut, 12))
            .Euler(LeftForearm, Loop(3, -15, -25, -15, -10))
            .Euler(RightForearm, Loop(3, -10, -15, -25, -15));

    /// <summary>Arms up in a V, rocking them by turns and nodding along, as if to a chant.</summary>
    static AnimationClip KeenIdleClip()
    {
        const float Length = 3.2f;
        return new AnimationClip(Idle)
            .Looping()
            .Position(Root, null, Loop(Length / 2, 0, 0.03f))
            .Euler(Spine, Loop(Length, 0, -3, 0, -3), null, Loop(Length, 3, 0, -3, 0))
            .Euler(Neck, Loop(Length / 2, -8, 0), Loop(Length, 10, 0, -10, 0))
            .Euler(LeftArm, null, null, Loop(Length, -118, -132, -112, -128))
            .Euler(LeftForearm, null, null, Loop(Length, -10, -25, -5, -20))
            .Euler(RightArm, null, null, Loop(Length, 128, 112, 132, 118))
            .Euler(RightForearm, null, null, Loop(Length, 20, 5, 25, 10));
    }

    /// <summary>Waiting eagerly: bouncing on the toes, one arm waving high, then the other, the head bobbing along.</summary>
    static AnimationClip EagerIdleClip()
    {
        const float Length = 4;
        return new AnimationClip(Idle)
            .Looping()
            .Position(Root, null, Loop(Length, 0, 0.06f, 0, 0.06f, 0, 0.06f, 0, 0.06f))
            .Euler(Spine, Loop(Length, 0, -3, 0, -3), null, Loop(Length, 5, 0, -5, 0))
            .Euler(Neck, Loop(Length / 2, -6, 0), Loop(Length, 12, 0, -12, 0))
            .Euler(RightArm, null, null, Loop(Length, 130, 150, 125, 145, ArmsOut, ArmsOut, ArmsOut, 70))
            .Euler(RightForearm, null, null, Loop(Length, 20, -15, 20, -15, 0, 0, 0, 10))
            .Euler(LeftArm, null, null, Loop(Length, -ArmsOut, -ArmsOut, -ArmsOut, -70, -130, -150, -125, -145))
            .Euler(LeftForearm, null, null, Loop(Length, 0, 0, 0, -10, -20, 15, -20, 15));
    }

    /// <summary>A hop back with arms flung wide and high, held, then settling.</summary>
    static AnimationClip StartleJumpClip() =>
        new AnimationClip(StartleJump)
            .Position(
                Root,
                null,
                new AnimationCurve().Key(0, 0).Key(0.08f, -0.05f).Key(0.22f, 0.2f).Key(0.4f, 0).Hold(1.1f, 0),
                new AnimationCurve().Key(0, 0).Key(0.3f, -0.12f).Hold(1.1f, -0.12f).Key(1.5f, 0)
            )
            .Euler(Spine, new AnimationCurve().Key(0, 0).Key(0.2f, -18).Hold(0.9f, -14).Key(1.5f, 0))
            .Euler(Neck, new AnimationCurve().Key(0, 0).Key(0.2f, -14).Hold(0.9f, -10).Key(1.5f, 0))
            .Euler(LeftArm, null, null, Startle(-1))
            .Euler(RightArm, null, null, Startle(1))
            .Euler(LeftForearm, null, null, new AnimationCurve().Key(0, 0).Key(0.2f, -30).Hold(0.9f, -25).Key(1.5f, 0))
            .Euler(RightForearm, null, null, new AnimationCurve().Key(0, 0).Key(0.2f, 30).Hold(0.9f, 25).Key(1.5f, 0));

    static AnimationCurve Startle(float side) =>
        new AnimationCurve()
            .Key(0, side * ArmsOut)
            .Key(0.18f, side * 150)
            .Key(0.28f, side * 135)
            .Hold(0.9f, side * 128)
            .Key(1.5f, side * ArmsOut);

    /// <summary>A duck down with both hands up at the face, a peek, and up again.</summary>
    static AnimationClip StartleCowerClip() =>
        new AnimationClip(StartleCower)
            .Position(Root, null, new AnimationCurve().Key(0, 0).Key(0.15f, -0.12f).Hold(1.0f, -0.1f).Key(1.4f, 0))
            .Euler(Spine, new AnimationCurve().Key(0, 0).Key(0.15f, 25).Hold(1.0f, 20).Key(1.4f, 0))
            .Euler(Neck, new AnimationCurve().Key(0, 0).Key(0.15f, 15).Key(0.6f, 8).Key(1.0f, 14).Key(1.4f, 0))
            .Euler(
                LeftArm,
                new AnimationCurve().Key(0, 0).Key(0.12f, -85).Hold(1.0f, -80).Key(1.4f, 0),
                null,
                new AnimationCurve().Key(0, -ArmsOut).Key(0.12f, 25).Hold(1.0f, 22).Key(1.4f, -ArmsOut)
            )
            .Euler(
                RightArm,
                new AnimationCurve().Key(0, 0).Key(0.12f, -85).Hold(1.0f, -80).Key(1.4f, 0),
                null,
                new AnimationCurve().Key(0, ArmsOut).Key(0.12f, -25).Hold(1.0f, -22).Key(1.4f, ArmsOut)
            )
            .Euler(LeftForearm, new AnimationCurve().Key(0, 0).Key(0.12f, -110).Hold(1.0f, -105).Key(1.4f, 0))
            .Euler(RightForearm, new AnimationCurve().Key(0, 0).Key(0.12f, -110).Hold(1.0f, -105).Key(1.4f, 0));

    /// <summary>Jumping on the spot, both fists punching up at the top of each jump.</summary>
    static AnimationClip CheerJumpClip()
    {
        const float Beat = 0.6f;
        AnimationCurve Jump() =>
            new AnimationCurve().Key(0, 0).Key(0.1f, -0.04f).Key(0.3f, 0.22f).Key(0.5f, 0).Key(Beat, 0);
        AnimationCurve Arm(float side) =>
            new AnimationCurve().Key(0, side * 112).Key(0.3f, side * 140).Key(0.55f, side * 112).Key(Beat, side * 112);
        return new AnimationClip(CheerJump)
            .Looping()
            .Position(Root, null, Jump())
            .Euler(Spine, new AnimationCurve().Key(0, 4).Key(0.3f, -6).Key(Beat, 4))
            .Euler(Neck, new AnimationCurve().Key(0, 0).Key(0.3f, -12).Key(Beat, 0))
            .Euler(LeftArm, null, null, Arm(-1))
            .Euler(RightArm, null, null, Arm(1))
            .Euler(LeftForearm, null, null, new AnimationCurve().Key(0, 10).Key(0.3f, -8).Key(Beat, 10))
            .Euler(RightForearm, null, null, new AnimationCurve().Key(0, -10).Key(0.3f, 8).Key(Beat, -10));
    }

    /// <summary>Quick claps held out in front, the body bouncing to them and the head bobbing.</summary>
    static AnimationClip CheerClapClip()
    {
        const float Clap = 0.4f;
        AnimationCurve Arm(float side) => Loop(Clap, side * 35, side * 8);
        AnimationCurve Forearm(float side) => Loop(Clap, side * -20, side * -45);
        return new AnimationClip(CheerClap)
            .Looping()
            .Position(Root, null, Loop(Clap, 0, 0.06f))
            .Euler(Spine, Loop(Clap * 2, -4, 0), null, Loop(Clap * 4, -4, 0, 4, 0))
            .Euler(Neck, Loop(Clap, -10, -4), Loop(Clap * 4, -10, 0, 10, 0))
            .Euler(LeftArm, Loop(Clap, -70, -80), null, Arm(-1))
            .Euler(RightArm, Loop(Clap, -70, -80), null, Arm(1))
            .Euler(LeftForearm, Loop(Clap, -50, -40), null, Forearm(-1))
            .Euler(RightForearm, Loop(Clap, -50, -40), null, Forearm(1));
    }

    /// <summary>One fist pumping high while the other hand waves, the body rocking from side to side.</summary>
    static AnimationClip CheerPumpClip()
    {
        const float Beat = 0.5f;
        return new AnimationClip(CheerPump)
            .Looping()
            .Position(Root, Loop(Beat * 2, -0.03f, 0.03f), Loop(Beat, 0, 0.05f))
            .Euler(Spine, null, Loop(Beat * 2, -8, 8), Loop(Beat * 2, 6, -6))
            .Euler(Neck, Loop(Beat, -8, 2), null, Loop(Beat * 2, -6, 6))
            .Euler(RightArm, null, null, Loop(Beat, 110, 140))
            .Euler(RightForearm, null, null, Loop(Beat, 25, -5))
            .Euler(LeftArm, Loop(Beat, -30, -20), null, Loop(Beat * 2, -95, -120))
            .Euler(LeftForearm, null, null, Loop(Beat, 10, -30));
    }

    /// <summary>A slump: shoulders down, hands on the head, the head shaking slowly no.</summary>
    static AnimationClip DismayClip()
    {
        const float Shake = 1.6f;
        return new AnimationClip(Dismay)
            .Looping()
            .Position(Root, null, Loop(Shake, -0.04f, -0.06f))
            .Euler(Spine, Loop(Shake, 18, 22), null, Loop(Shake, 2, -2))
            .Euler(Neck, Loop(Shake, 20, 26), Loop(Shake, -16, 16))
            .Euler(Head, Loop(Shake / 2, 0, 4))
            .Euler(LeftArm, Loop(Shake, -40, -45), null, Loop(Shake, -135, -130))
            .Euler(RightArm, Loop(Shake, -45, -40), null, Loop(Shake, 135, 130))
            .Euler(LeftForearm, null, null, AnimationCurve.Constant(-95))
            .Euler(RightForearm, null, null, AnimationCurve.Constant(95));
    }
}
