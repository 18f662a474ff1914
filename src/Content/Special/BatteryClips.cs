using Tamber.Content.Items;
using Tamber.Engine;

namespace Tamber.Content.Special;

/// <summary>The battery's two states: resting, and the pulse with which a full one shows itself off.</summary>
static class BatteryClips
{
    public const string Show = "show";
    public const string Idle = "idle";

    const float PulseSeconds = 0.5f;
    const float PulseScale = 1.25f;

    /// <summary>An animator on the battery, resting until it is told to show.</summary>
    public static Animator Animate(GameObject battery) =>
        ItemKit.Animate(
            battery,
            new AnimationClip(Idle).Looping().UniformScale("", AnimationCurve.Constant(1)),
            new AnimationClip(Show)
                .Looping()
                .UniformScale(
                    "",
                    new AnimationCurve()
                        .Key(0, 1)
                        .Key(PulseSeconds * 0.35f, PulseScale)
                        .Key(PulseSeconds * 0.7f, 0.95f)
                        .Key(PulseSeconds, 1)
                )
        );
}
