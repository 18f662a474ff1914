using System.Numerics;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Effects;

/// <summary>
/// The breath that leaves a blower's mouth along the pipe, one effect a grade of blow: a weak blow is a thin wisp,
/// a strong one a blue-white gust with speed lines, a perfect one a roaring gust ringed with gold; the food buffs
/// turn every blow into fire, garlic fumes or durian gas. The breath leaves along the effect's +x, the way the
/// blower faces along the pipe; a puff that drifts away leaves its breath behind it. The gold sparkles are tagged
/// "Thunder", so a recoloured puff keeps them gold.
/// </summary>
static class BlowPuffs
{
    /// <summary>Turns a layer's +z (where its cone points) to the effect's +x.</summary>
    static readonly Vector3 AlongPipe = new(0, 90, 0);

    /// <summary>A challenge opponent's breath, one colour for each challenge level in turn.</summary>
    public static IReadOnlyList<Color> ChallengeColours { get; } =
    [
        Color.Rgb(0xFF6FA8),
        Color.Rgb(0xFF9A2E),
        Color.Rgb(0x8CEB4A),
        Color.Rgb(0x3FD5FF),
        Color.Rgb(0xB07CFF),
        Color.Rgb(0xFFD84A),
        Color.Rgb(0xFF4D5E),
        Color.Rgb(0x2FE0B8),
        Color.Rgb(0xF04FE0),
        Color.Rgb(0x5C8CFF),
    ];

    /// <summary>A grade's breath: it drifts away from the blower as it fades, in a challenge opponent's colour.</summary>
    public static Func<GameObject> Drifting(Func<GameObject> build) => () => WithBehaviour(build(), drifts: true);

    /// <summary>A food's breath: it stays at the mouth for its time, in its own colours.</summary>
    public static Func<GameObject> Staying(Func<GameObject> build) => () => WithBehaviour(build(), drifts: false);

    static GameObject WithBehaviour(GameObject root, bool drifts)
    {
        root.Add(
            new BlowEffect
            {
                m_MoveEnabled = drifts,
                m_ChangeColorEnabled = drifts,
                _colors = [.. ChallengeColours],
            }
        );
        return root;
    }

    public static GameObject Weak() =>
        EffectTemplate.Build(
            "puff_weak",
            Emitter
                .Stream("Wisp", ParticleShape.Puff, 12)
                .Life(0.45f, 0.6f)
                .Speed(0.5f, 0.75f)
                .Size(0.08f, 0.11f)
                .Cone(16, 0.01f)
                .Drag(3)
                .Grow((0, 0.5f), (0.4f, 1), (1, 1.3f))
                .Colour(Hue.Air)
                .Fade(0.1f, 0.4f)
                .Spin(-40, 40)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            // A feeble blow sputters: drops of breath that barely leave the lips before they droop and fall, where
            // a strong one's gust carries everything down the pipe.
            Emitter
                .Stream("Sputter", ParticleShape.SoftDot, 9)
                .Life(0.35f, 0.5f)
                .Speed(0.4f, 0.7f)
                .Size(0.035f, 0.05f)
                .Cone(28, 0.01f)
                .Gravity(0.7f)
                .Colour(Hue.Breeze, Color.white)
                .Fade(0.05f, 0.5f)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind()
        );

    public static GameObject Strong() =>
        EffectTemplate.Build(
            "puff_strong",
            Emitter
                .Stream("Gust", ParticleShape.Puff, 22)
                .Life(0.5f, 0.7f)
                .Speed(1.1f, 1.6f)
                .Size(0.11f, 0.16f)
                .Cone(14, 0.02f)
                .Drag(2.4f)
                .Grow((0, 0.5f), (0.35f, 1.1f), (1, 1.6f))
                .Colour(Color.white, Hue.Breeze)
                .Fade(0.08f, 0.45f)
                .Spin(-60, 60)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Stream("Lines", ParticleShape.Spark, 14)
                .Life(0.22f, 0.3f)
                .Speed(2.4f, 3.2f)
                .Size(0.04f, 0.05f)
                .Cone(10, 0.05f)
                .Streaks()
                .Colour(Color.white, Hue.Gust)
                .Fade(0.05f, 0.5f)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind()
        );

    public static GameObject Perfect() =>
        EffectTemplate.Build(
            "puff_perfect",
            Emitter
                .Stream("Gust", ParticleShape.Puff, 30)
                .Life(0.55f, 0.75f)
                .Speed(1.6f, 2.3f)
                .Size(0.17f, 0.24f)
                .Cone(16, 0.03f)
                .Drag(2.2f)
                .Grow((0, 0.45f), (0.3f, 1.1f), (1, 1.7f))
                .Colour(Color.white, Hue.Breeze)
                .Fade(0.06f, 0.5f)
                .Spin(-70, 70)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Stream("Lines", ParticleShape.Spark, 24)
                .Life(0.22f, 0.32f)
                .Speed(3.2f, 4.2f)
                .Size(0.05f, 0.07f)
                .Cone(12, 0.08f)
                .Streaks()
                .Colour(Color.white, Hue.Gust)
                .Fade(0.05f, 0.5f)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Pulse("Shock", ParticleShape.Ring, 1, 0.25f)
                .Life(0.3f, 0.3f)
                .Size(0.16f, 0.16f)
                .Grow((0, 0.6f), (1, 3.2f))
                .Colour(Hue.Gold)
                .Tint((0, Color.white), (1, Color.white.WithAlpha(0)))
                .Placed(new Vector3(0.06f, 0, 0)),
            Emitter
                .Stream("Sparkles", ParticleShape.Star, 12, blend: ParticleBlend.Alpha)
                .Life(0.45f, 0.6f)
                .Speed(1.2f, 1.9f)
                .Size(0.07f, 0.1f)
                .Cone(24, 0.04f)
                .Drag(2)
                .Spin(-360, 360)
                .Colour(Hue.Gold, Hue.FlameCore)
                .Grow((0, 0.3f), (0.2f, 1.2f), (1, 0.4f))
                .Fade(0.05f, 0.6f)
                .Tagged(CustomTag.THUNDER)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind()
        );

    /// <summary>Pepper: a blast of flame, sparks flying, dark smoke curling up where it cools.</summary>
    public static GameObject Pepper() =>
        EffectTemplate.Build(
            "puff_pepper",
            Emitter
                .Stream("Smoke", ParticleShape.Puff, 10)
                .Life(0.7f, 0.9f)
                .Speed(1.2f, 1.6f)
                .Size(0.11f, 0.16f)
                .Cone(18, 0.02f)
                .Drag(2.5f)
                .Drift(new Vector3(0, 0.4f, 0))
                .Grow((0, 0.6f), (1, 1.8f))
                .Colour(Hue.Smoke)
                .Tint((0, Hue.Clear(Color.white)), (0.4f, Color.white.WithAlpha(0.8f)), (1, Hue.Clear(Color.white)))
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Stream("Flame", ParticleShape.Puff, 30)
                .Life(0.4f, 0.55f)
                .Speed(1.8f, 2.4f)
                .Size(0.15f, 0.22f)
                .Cone(14, 0.02f)
                .Drag(2)
                .Drift(new Vector3(0, 0.3f, 0))
                .Grow((0, 0.5f), (0.3f, 1.15f), (1, 0.6f))
                .Tint((0, Hue.FlameCore), (0.3f, Hue.Flame), (0.7f, Hue.FlameEdge), (1, Hue.Clear(Hue.FlameEdge)))
                .Spin(-90, 90)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Stream("Core", ParticleShape.SoftDot, 16, blend: ParticleBlend.Additive)
                .Life(0.2f, 0.3f)
                .Speed(1.4f, 1.9f)
                .Size(0.1f, 0.14f)
                .Cone(8, 0.01f)
                .Tint((0, Hue.FlameCore), (1, Hue.Clear(Hue.Flame)))
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Stream("Embers", ParticleShape.Spark, 12)
                .Life(0.35f, 0.55f)
                .Speed(1.8f, 2.8f)
                .Size(0.035f, 0.045f)
                .Cone(26, 0.02f)
                .Gravity(0.25f)
                .Streaks()
                .Tint((0, Hue.FlameCore), (0.6f, Hue.Ember), (1, Hue.Clear(Hue.FlameEdge)))
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind()
        );

    /// <summary>Garlic: a pale yellow-green fog with sharp green whiffs and crumbs of clove.</summary>
    public static GameObject Garlic() =>
        EffectTemplate.Build(
            "puff_garlic",
            Emitter
                .Stream("Fog", ParticleShape.Puff, 20)
                .Life(0.6f, 0.8f)
                .Speed(0.9f, 1.4f)
                .Size(0.12f, 0.17f)
                .Cone(18, 0.02f)
                .Drag(2.2f)
                .Grow((0, 0.5f), (0.4f, 1.1f), (1, 1.7f))
                .Colour(Hue.Garlic)
                .Fade(0.08f, 0.5f)
                .Spin(-50, 50)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Stream("Whiffs", ParticleShape.Spark, 10)
                .Life(0.35f, 0.5f)
                .Speed(1.3f, 1.9f)
                .Size(0.045f, 0.055f)
                .Cone(30, 0.04f)
                .Scatter(0.25f)
                .Streaks()
                .Colour(Hue.GarlicStink)
                .Fade(0.1f, 0.5f)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Stream("Crumbs", ParticleShape.Drop, 6)
                .Life(0.5f, 0.7f)
                .Speed(1, 1.5f)
                .Size(0.045f, 0.06f)
                .Cone(24, 0.02f)
                .Gravity(0.3f)
                .Spin(-200, 200)
                .Colour(Hue.Cream)
                .Fade(0.05f, 0.7f)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind()
        );

    /// <summary>Durian: a heavy, slow olive gas, thick enough to hide in, with a swarm of flies caught up in it.</summary>
    public static GameObject Durian() =>
        EffectTemplate.Build(
            "puff_durian",
            Emitter
                .Stream("Gas", ParticleShape.Puff, 18)
                .Life(0.75f, 0.95f)
                .Speed(0.8f, 1.2f)
                .Size(0.16f, 0.22f)
                .Cone(20, 0.03f)
                .Drag(2)
                .Drift(new Vector3(0, 0.08f, 0))
                .Grow((0, 0.5f), (0.4f, 1.1f), (1, 1.6f))
                .Colour(Hue.Durian, Hue.DurianDeep)
                .Fade(0.08f, 0.55f)
                .Spin(-30, 30)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Stream("Stink", ParticleShape.Spark, 9)
                .Life(0.4f, 0.55f)
                .Speed(1.1f, 1.6f)
                .Size(0.04f, 0.05f)
                .Cone(34, 0.05f)
                .Streaks()
                .Colour(Hue.DurianDeep)
                .Fade(0.1f, 0.5f)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind(),
            Emitter
                .Stream("Flies", ParticleShape.SoftDot, 8)
                .Life(0.7f, 0.9f)
                .Speed(0.7f, 1.1f)
                .Size(0.03f, 0.04f)
                .Cone(30, 0.05f)
                .Scatter(0.7f)
                .Drag(1)
                .Colour(Hue.Soot)
                .Fade(0.05f, 0.8f)
                .Placed(Vector3.Zero, AlongPipe)
                .LeftBehind()
        );
}
