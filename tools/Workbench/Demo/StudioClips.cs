using Tamber.Engine;

namespace Tamber.Workbench.Demo;

/// <summary>The demo figure's three performances in the workbench: a calm breath with a blink, a red-faced blow, a gasp.</summary>
static class StudioClips
{
    public const string Idle = "idle";
    public const string Blow = "blow";
    public const string Inhale = "inhale";

    const string Head = "HeadMesh";
    const string Body = "BodyMesh";
    const string Spine = "Hips/Spine";
    const string Neck = "Hips/Spine/Chest/Neck";

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("studio");
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        layer.AddState(IdleClip());
        layer.AddState(BlowClip());
        layer.AddState(InhaleClip()).AddTransition(Idle, 0.3f, exitTime: 0.95f);
        return controller;
    }

    /// <summary>Two and a half seconds of easy breathing: the chest rises, the head sways, the eyes blink once.</summary>
    static AnimationClip IdleClip() =>
        new AnimationClip(Idle)
            .Looping()
            .BlendShape(Body, "ChestSwell", new AnimationCurve().Key(0, 0).Key(1.2f, 70).Key(2.5f, 0))
            .BlendShape(Head, "Smile", AnimationCurve.Constant(45))
            .BlendShape(Head, "Blink", new AnimationCurve().Step(0, 0).Key(1.85f, 0).Key(1.92f, 100).Key(2.02f, 0))
            .Euler(Spine, new AnimationCurve().Key(0, 0).Key(1.2f, -2.5f).Key(2.5f, 0))
            .Euler(Neck, null, null, new AnimationCurve().Key(0, 0).Key(0.6f, 3).Key(1.9f, -3).Key(2.5f, 0));

    /// <summary>The blow: cheeks ballooned, lips pursed, brows knotted, leaning in and shaking with effort.</summary>
    static AnimationClip BlowClip()
    {
        var shake = new AnimationCurve();
        for (int i = 0; i <= 8; i++)
            shake.Key(i * 0.1f, i % 2 == 0 ? -1.6f : 1.6f);
        return new AnimationClip(Blow)
            .Looping()
            .BlendShape(Head, "CheeksPuffed", new AnimationCurve().Key(0, 70).Key(0.4f, 100).Key(0.8f, 70))
            .BlendShape(Head, "MouthRound", AnimationCurve.Constant(100))
            .BlendShape(Head, "BrowsAngry", AnimationCurve.Constant(80))
            .BlendShape(Body, "ChestSwell", AnimationCurve.Constant(15))
            .Euler(Spine, new AnimationCurve().Key(0, 9).Key(0.4f, 11).Key(0.8f, 9))
            .Euler(Neck, new AnimationCurve().Key(0, 5), null, shake);
    }

    /// <summary>The gasp: mouth wide, brows up, the chest filling as the body rocks back.</summary>
    static AnimationClip InhaleClip() =>
        new AnimationClip(Inhale)
            .BlendShape(Head, "MouthWide", new AnimationCurve().Key(0, 20).Key(0.25f, 85).Hold(0.8f, 70).Key(1.2f, 0))
            .BlendShape(Head, "BrowsRaised", new AnimationCurve().Key(0, 0).Key(0.3f, 80).Key(1.2f, 0))
            .BlendShape(Body, "ChestSwell", new AnimationCurve().Key(0, 0).Key(0.8f, 100).Key(1.2f, 20))
            .Euler(Spine, new AnimationCurve().Key(0, 6).Key(0.5f, -7).Hold(0.9f, -6).Key(1.2f, 0));
}
