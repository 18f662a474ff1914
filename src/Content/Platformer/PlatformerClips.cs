/*
 * Builds the animator controllers that drive the figures' pictures. Hero, Blob and Gem are each
 * built through a Static and read by the matching property, so figures of one kind use one
 * controller, while Drift makes a new one for each call. Clips address the object carrying the
 * Animator by an empty path and a child by its name, and pick frames by the numbers laid down in
 * FigureArt. State and parameter names are a contract with other code: HeroAir, for one, asks for
 * the state "hurt".
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Platformer;

/// <summary>
/// The state machines of the platformer's figures, each clip setting the flip book's frame and squashing the figure:
/// the runner's "idle", "run" and "hurt" (on the parameters "run" and "hurt"), the jelly's "walk" and "enemy_die"
/// (on "die"), and the gem's "gem idle" and "gem get" (on "get").
/// </summary>
static class PlatformerClips
{
    const float RunFrame = 0.09f,
        BreathFrame = 0.45f,
        HurtSeconds = 0.6f,
        WalkFrame = 0.22f,
        DieSeconds = 0.5f,
        SpinFrame = 0.09f,
        GetSeconds = 0.55f;

    /// <summary>How far in front of the figures a gem shows, so that one picked up is seen over the runner.</summary>
    public const float GemDepth = -0.2f;

    static readonly Static<AnimatorController> hero = new(Hero);
    static readonly Static<AnimatorController> blob = new(Blob);
    static readonly Static<AnimatorController> gem = new(Gem);

    public static AnimatorController HeroController => hero.Value;

    public static AnimatorController BlobController => blob.Value;

    public static AnimatorController GemController => gem.Value;

    /// <summary>Frames in turn, each shown for the same time; the curve holds the last one.</summary>
    static AnimationCurve Frames(float seconds, params int[] frames)
    {
        // Constant keys make steps with no values in between: Frames(0.09, 2, 3, 4, 5) has keys at
        // 0, 0.09, 0.18 and 0.27.
        var curve = new AnimationCurve();
        for (int i = 0; i < frames.Length; i++)
            curve.Key(i * seconds, frames[i], TangentMode.Constant);
        // Without this extra key the curve would end the moment the last frame appears. Repeating
        // that frame, at 0.36 in the run, gives it its full time before the loop. An empty list
        // throws here.
        curve.Key(frames.Length * seconds, frames[^1], TangentMode.Constant);
        return curve;
    }

    static AnimationClip Flip(this AnimationClip clip, AnimationCurve frames) =>
        clip.Float<SpriteFrames>("", "frame", f => f.frame, (f, v) => f.frame = v, frames);

    static AnimatorController Hero()
    {
        var controller = new AnimatorController("runner")
            .AddParameter("run", AnimatorParameterType.Bool)
            .AddParameter("hurt", AnimatorParameterType.Trigger);
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        float breath = 2 * BreathFrame;
        AnimatorState idle = layer.AddState(
            new AnimationClip("idle")
                .Looping()
                .Flip(Frames(BreathFrame, FigureArt.HeroIdle, FigureArt.HeroIdle + 1))
                .Scale(
                    "",
                    new AnimationCurve().Key(0, 1).Key(breath / 2, 1.02f).Key(breath, 1),
                    new AnimationCurve().Key(0, 1).Key(breath / 2, 0.98f).Key(breath, 1),
                    AnimationCurve.Constant(1)
                )
        );
        float stride = FigureArt.HeroRunFrames * RunFrame;
        // The four numbers must match HeroRun and the three after it, as stride is worked out from
        // HeroRunFrames. The height has a key at each frame's start, tall at 2 and 4 and low at 3
        // and 5, which makes two bounces to a stride of 0.36 seconds.
        AnimatorState run = layer.AddState(
            new AnimationClip("run")
                .Looping()
                .Flip(Frames(RunFrame, 2, 3, 4, 5))
                .Scale(
                    "",
                    AnimationCurve.Constant(1),
                    new AnimationCurve()
                        .Key(0, 1.03f)
                        .Key(stride / 4, 0.97f)
                        .Key(stride / 2, 1.03f)
                        .Key(stride * 0.75f, 0.97f)
                        .Key(stride, 1.03f),
                    AnimationCurve.Constant(1)
                )
        );
        // The recoil is over by 0.3 seconds, and the last keys hold the pose to the clip's end at
        // 0.6, which times the way back to idle.
        AnimatorState hurt = layer.AddState(
            new AnimationClip("hurt")
                .Flip(Frames(HurtSeconds, FigureArt.HeroHurt))
                .Scale(
                    "",
                    new AnimationCurve().Key(0, 0.8f).Key(0.12f, 1.15f).Key(0.3f, 1).Key(HurtSeconds, 1),
                    new AnimationCurve().Key(0, 1.2f).Key(0.12f, 0.9f).Key(0.3f, 1).Key(HurtSeconds, 1),
                    AnimationCurve.Constant(1)
                )
        );
        idle.AddTransition("run", 0).When("run", AnimatorConditionMode.If);
        run.AddTransition("idle", 0).When("run", AnimatorConditionMode.IfNot);
        idle.AddTransition("hurt", 0).When("hurt", AnimatorConditionMode.If);
        run.AddTransition("hurt", 0).When("hurt", AnimatorConditionMode.If);
        // Leaves once the clip has played through, with no condition. It goes to idle even if
        // "run" is set, and idle's own transition then starts the run.
        hurt.AddTransition("idle", 0, exitTime: 1);
        return controller;
    }

    static AnimatorController Blob()
    {
        var controller = new AnimatorController("jelly").AddParameter("die", AnimatorParameterType.Trigger);
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        float step = 2 * WalkFrame;
        // The hop fills the first half of the 0.44 second step, up 0.06 at 0.11 and down again at
        // 0.22, while frame 0 shows; the jelly rests through frame 1.
        AnimatorState walk = layer.AddState(
            new AnimationClip("walk")
                .Looping()
                .Flip(Frames(WalkFrame, FigureArt.BlobWalk, FigureArt.BlobWalk + 1))
                .Position(
                    "",
                    AnimationCurve.Constant(0),
                    new AnimationCurve().Key(0, 0).Key(step / 4, 0.06f).Key(step / 2, 0).Key(step, 0),
                    AnimationCurve.Constant(0)
                )
        );
        // The zero position brings a jelly stomped in mid-hop back to the ground. Height and alpha
        // start to fall at 0.3 seconds and reach 0.2 and 0 at 0.5. No transition leads out of this
        // state.
        layer.AddState(
            new AnimationClip("enemy_die")
                .Flip(Frames(DieSeconds, FigureArt.BlobDie))
                .Position("", AnimationCurve.Constant(0), AnimationCurve.Constant(0), AnimationCurve.Constant(0))
                .Scale(
                    "",
                    new AnimationCurve().Key(0, 1.3f).Key(0.1f, 1.1f).Key(DieSeconds, 0.9f),
                    new AnimationCurve().Key(0, 0.6f).Key(0.1f, 1).Key(DieSeconds * 0.6f, 1).Key(DieSeconds, 0.2f),
                    AnimationCurve.Constant(1)
                )
                .Float<SpriteRenderer>(
                    "",
                    "alpha",
                    r => r.color.a,
                    (r, a) => r.color = r.color.WithAlpha(a),
                    new AnimationCurve().Key(0, 1).Key(DieSeconds * 0.6f, 1).Key(DieSeconds, 0)
                )
        );
        walk.AddTransition("enemy_die", 0).When("die", AnimatorConditionMode.If);
        return controller;
    }

    /// <summary>How far a cloud drifts either way of where it hangs.</summary>
    const float DriftReach = 0.35f;

    /// <summary>A cloud's slow sway about where it hangs, once a period.</summary>
    public static AnimatorController Drift(Vector3 at, float period)
    {
        // The position is written into the curves because a clip sets it outright, so each cloud
        // needs a controller of its own. With x = 0.6 and a period of 23, the cloud is at 0.95
        // after 5.75 seconds and at 0.25 after 17.25.
        var controller = new AnimatorController("cloud");
        controller
            .AddLayer("Base")
            .AddState(
                new AnimationClip("drift")
                    .Looping()
                    .Position(
                        "",
                        new AnimationCurve()
                            .Key(0, at.X)
                            .Key(period / 4, at.X + DriftReach)
                            .Key(period * 0.75f, at.X - DriftReach)
                            .Key(period, at.X),
                        AnimationCurve.Constant(at.Y),
                        AnimationCurve.Constant(at.Z)
                    )
            );
        return controller;
    }

    static AnimatorController Gem()
    {
        var controller = new AnimatorController("gem").AddParameter("get", AnimatorParameterType.Bool);
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        float turn = FigureArt.GemFrames * SpinFrame;
        // The bob takes 2 * turn, 0.72 seconds, and the twinkle grows and vanishes within the
        // first half. It turns by 90 degrees, after which a four-pointed star looks the same, so
        // the loop shows no jump.
        AnimatorState idle = layer.AddState(
            new AnimationClip("gem idle")
                .Looping()
                .Flip(Frames(SpinFrame, 0, 1, 2, 3))
                .Position(
                    "",
                    AnimationCurve.Constant(0),
                    new AnimationCurve().Key(0, 0).Key(turn, 0.06f).Key(2 * turn, 0),
                    AnimationCurve.Constant(GemDepth)
                )
                .UniformScale(
                    "Twinkle",
                    new AnimationCurve().Key(0, 0).Key(turn * 0.5f, 1).Key(turn, 0).Key(2 * turn, 0)
                )
                .Euler("Twinkle", null, null, AnimationCurve.Linear(0, 0, 2 * turn, 90))
        );
        // Nothing leads back from here: the gem rises 0.9, swells to 1.5 and shrinks to nothing at
        // 0.55 seconds. Its six frames run at double speed and take 0.27 seconds, then the last
        // one holds. The twinkle is a child, so it shrinks away with the gem.
        layer.AddState(
            new AnimationClip("gem get")
                .Flip(Frames(SpinFrame / 2, 0, 1, 2, 3, 0, 1))
                .Position(
                    "",
                    AnimationCurve.Constant(0),
                    new AnimationCurve().Key(0, 0).Key(GetSeconds, 0.9f),
                    AnimationCurve.Constant(GemDepth)
                )
                .UniformScale("", new AnimationCurve().Key(0, 1).Key(0.15f, 1.5f).Key(GetSeconds, 0))
                .UniformScale("Twinkle", new AnimationCurve().Key(0, 0.5f).Key(0.2f, 2.2f).Key(GetSeconds, 0))
                .Euler("Twinkle", null, null, AnimationCurve.Linear(0, 0, GetSeconds, 180))
        );
        idle.AddTransition("gem get", 0).When("get", AnimatorConditionMode.If);
        return controller;
    }
}
