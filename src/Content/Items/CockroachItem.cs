using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Items;

/// <summary>
/// A shiny brown cockroach seen from above, head first, legs scurrying and long feelers twitching; when the camera
/// closes in before the duel it plays "zhanglang_pa", a frantic scurry on the spot. The animator is the model's.
/// </summary>
static class CockroachItem
{
    public const string Model = "cockroach";

    /// <summary>The scurry the camera's close-up starts.</summary>
    public const string Scurry = "zhanglang_pa";

    /// <summary>How much faster the legs run in the scurry, and how long it lasts before the roach settles again.</summary>
    const float ScurryPace = 2.5f;
    const float ScurrySeconds = 1.6f;

    /// <summary>Degrees each leg and the body swing at rest; the scurry swings them further.</summary>
    const float LegSwing = 18,
        BodySwing = 3;

    const uint Shell = 0x7A3414;
    const uint Dark = 0x3A1A0C;

    /// <summary>The three legs of the upper side, in degrees from +x towards +y; the lower side mirrors them.</summary>
    static readonly float[] LegAngles = [50, 95, 140];

    public static GameObject Build()
    {
        var root = new GameObject(Model);
        Transform body = ItemKit.Part("Model", root.transform, ItemKit.Shelved(Model, Sculpt));
        Mesh leg = ItemKit.Shelved(Model + "-leg", Leg);
        Mesh feeler = ItemKit.Shelved(Model + "-feeler", Feeler);
        for (int i = 0; i < LegAngles.Length * 2; i++)
        {
            float side = i < LegAngles.Length ? 1 : -1,
                angle = LegAngles[i % LegAngles.Length] * side;
            Vector3 hip = new(0.02f - 0.03f * (i % LegAngles.Length), 0.014f * side, 0.004f);
            // Thin dark legs need no ink: an outline would only thicken them.
            ItemKit.Part("Leg" + i, body, leg, outline: false, at: hip, euler: new(0, 0, angle));
        }
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            ItemKit.Part(
                side > 0 ? "FeelerL" : "FeelerR",
                body,
                feeler,
                outline: false,
                at: new(0.105f, 0.01f * side, -0.01f),
                euler: new(0, 0, 22 * side)
            );
        Animator animator = ItemKit.Animate(
            body.gameObject,
            Clip(ItemKit.Idle, 1, 1).Looping(),
            Clip(Scurry, ScurryPace, ScurrySeconds)
        );
        animator.controller!.layers[0].FindState(Scurry)!.AddTransition(ItemKit.Idle, 0.3f, exitTime: 1);
        return root;
    }

    /// <summary>
    /// Alternate legs move together, as an insect's tripods do, the feelers sweep and the body jiggles, all
    /// <paramref name="pace"/> times as fast as at rest, for whole periods filling about <paramref name="seconds"/>
    /// (a looping clip needs only one).
    /// </summary>
    static AnimationClip Clip(string name, float pace, float seconds)
    {
        AnimationCurve Wave(float period, float amplitude, float centre, float phase) =>
            Waves(period / pace, amplitude, centre, phase, seconds);

        var clip = new AnimationClip(name);
        for (int i = 0; i < LegAngles.Length * 2; i++)
        {
            float side = i < LegAngles.Length ? 1 : -1,
                angle = LegAngles[i % LegAngles.Length] * side;
            clip.Euler("Leg" + i, null, null, Wave(0.26f, LegSwing * MathF.Sqrt(pace), angle, i % 2 * 0.5f));
        }
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
            clip.Euler(side > 0 ? "FeelerL" : "FeelerR", null, null, Wave(0.9f, 9, 22 * side, side > 0 ? 0 : 0.3f));
        // The body swings from side to side with each tripod's stroke, which is what sells the scurry from afar.
        clip.Euler("", null, null, Wave(0.26f, BodySwing * pace, 0, 0.25f));
        return clip.Position("", Wave(0.13f, 0.003f * pace, 0, 0), null, null);
    }

    /// <summary>As many whole periods of a sine as come nearest to <paramref name="seconds"/>, at least one.</summary>
    static AnimationCurve Waves(float period, float amplitude, float centre, float phase, float seconds)
    {
        const int KeysAPeriod = 8;
        int keys = Math.Max(1, (int)MathF.Round(seconds / period)) * KeysAPeriod;
        var curve = new AnimationCurve();
        for (int i = 0; i <= keys; i++)
            curve.Key(
                i * period / KeysAPeriod,
                centre + amplitude * MathF.Sin(i * MathF.Tau / KeysAPeriod + phase * MathF.Tau)
            );
        return curve;
    }

    static Toy Sculpt()
    {
        var toy = new Toy()
            .Add(Solid.Egg(new(-0.015f, 0, 0), new(0.085f, 0.048f, 0.03f)).Mesh(0.014f), Shell, 0.8f, Wings)
            .Add(Surface.Egg(new(0.068f, 0, -0.004f), new(0.03f, 0.042f, 0.026f), 12), 0xC2702F, 0.7f)
            .Add(Surface.Egg(new(0.098f, 0, 0), new(0.018f, 0.024f, 0.018f), 10), Dark, 0.5f);
        Shapes.Eye(toy, new(0.104f, 0.014f, -0.012f), 0.011f, new(0.6f, 0, -1));
        Shapes.Eye(toy, new(0.104f, -0.014f, -0.012f), 0.011f, new(0.6f, 0, -1));
        return toy;
    }

    /// <summary>The seam between the wing cases, darker, down the middle of the back.</summary>
    static Color Wings(Vector3 p, Color c) =>
        MathF.Abs(p.Y) < 0.004f && p.X < 0.045f ? Color.Rgb(Dark).WithAlpha(c.a) : c;

    static Toy Leg() =>
        new Toy()
            .Add(ItemKit.Rod(Vector3.Zero, new(0.04f, 0, -0.01f), 0.0065f), Dark, 0.5f)
            .Add(ItemKit.Cone(new(0.04f, 0, -0.01f), new(0.075f, 0.012f, 0.004f), 0.0065f), Dark, 0.5f);

    /// <summary>A feeler curving out along +x, longer than the body is wide.</summary>
    static Toy Feeler() =>
        new Toy()
            .Add(ItemKit.Rod(Vector3.Zero, new(0.05f, 0.008f, -0.004f), 0.0035f, 5), Dark, 0.3f)
            .Add(ItemKit.Cone(new(0.05f, 0.008f, -0.004f), new(0.1f, 0.035f, 0), 0.0035f, 5), Dark, 0.3f);
}
