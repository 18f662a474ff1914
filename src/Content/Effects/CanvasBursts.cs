using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>
/// The effects shown among the widgets, sized in canvas units (the canvas is 1242 × 2208 and a particle system
/// there has a world scale of 1): the bursts that praise a perfect or a strong blow, and the glow of a
/// strengthened power bar. They do not rely on gravity, which would be a crawl at this scale; they fall by drift.
/// </summary>
static class CanvasBursts
{
    /// <summary>Screen-down, in canvas units a second, for the bits that tumble out of a burst.</summary>
    static readonly Vector3 Fall = new(0, -260, 0);

    /// <summary>
    /// Where a perfect blow's stars and confetti fly from: above the point the burst is shown at (the effect's +z is
    /// screen-up), so that they shower over the heads rather than over both faces.
    /// </summary>
    static readonly Vector3 Lifted = new(0, 0, 300);

    public static GameObject Perfect() =>
        EffectTemplate.Build(
            "perfect_burst",
            Emitter
                .Burst("Flash", ParticleShape.SoftDot, 1)
                .Life(0.3f, 0.3f)
                .Size(480, 480)
                .Grow((0, 0.4f), (1, 1.2f))
                .Tint((0, Hue.FlameCore.WithAlpha(0.8f)), (1, Hue.Clear(Hue.Gold))),
            Emitter
                .Burst("Ring", ParticleShape.Ring, 1)
                .Life(0.4f, 0.4f)
                .Size(300, 300)
                .Grow((0, 0.5f), (1, 2.6f))
                .Colour(Hue.Gold)
                .Tint((0, Color.white), (1, Hue.Clear(Color.white))),
            Emitter
                .Burst("Stars", ParticleShape.Star, 14)
                .Life(0.7f, 0.9f)
                .Ball(30, 0)
                .Speed(700, 1100)
                .Drag(4)
                .Drift(Fall)
                .Size(70, 110)
                .Grow((0, 0.3f), (0.15f, 1.2f), (1, 0.5f))
                .Colour(Hue.Gold, Hue.FlameCore)
                .Fade(0.02f, 0.6f)
                .Spin(-300, 300)
                .Placed(Lifted),
            Emitter
                .Burst("Confetti", ParticleShape.Square, 18)
                .Life(0.9f, 1.2f)
                .Ball(20, 0)
                .Speed(550, 950)
                .Drag(2.5f)
                .Drift(Fall)
                .Size(24, 34)
                .Spin(-600, 600)
                .Colour(Hue.Confetti[0], Hue.Confetti[2])
                .Tint((0, Color.white), (0.8f, Color.white), (1, Hue.Clear(Color.white)))
                .Placed(Lifted)
        );

    public static GameObject Strong() =>
        EffectTemplate.Build(
            "strong_burst",
            Emitter
                .Burst("Ring", ParticleShape.Ring, 1)
                .Life(0.32f, 0.32f)
                .Size(220, 220)
                .Grow((0, 0.5f), (1, 2.2f))
                .Colour(Hue.Sky)
                .Tint((0, Color.white), (1, Hue.Clear(Color.white))),
            Emitter
                .Burst("Sparks", ParticleShape.Spark, 10)
                .Life(0.3f, 0.45f)
                .Ball(20, 0)
                .Speed(600, 900)
                .Drag(5)
                .Size(60, 80)
                .Colour(Color.white, Hue.Sky)
                .Fade(0.02f, 0.5f),
            Emitter
                .Burst("Stars", ParticleShape.Star, 7)
                .Life(0.5f, 0.7f)
                .Ball(20, 0)
                .Speed(500, 800)
                .Drag(4)
                .Drift(Fall)
                .Size(50, 70)
                .Colour(Hue.Cream, Hue.Sky)
                .Fade(0.02f, 0.6f)
                .Spin(-300, 300)
        );

    /// <summary>A strengthened power bar: a breathing halo with gold stars and sparkles rising through it.</summary>
    public static GameObject PowerGlow() =>
        EffectTemplate.Build(
            "power_glow",
            Emitter
                .Pulse("Halo", ParticleShape.SoftDot, 1, 0.6f)
                .Life(0.6f, 0.6f)
                .Size(480, 480)
                .Grow((0, 0.9f), (0.5f, 1.05f), (1, 0.9f))
                .Tint((0, Hue.Clear(Hue.Gold)), (0.5f, Hue.Gold.WithAlpha(0.5f)), (1, Hue.Clear(Hue.Gold))),
            Emitter
                .Stream("Rise", ParticleShape.Star, 12)
                .Life(0.8f, 1.1f)
                .Box(new Vector3(140, 420, 1))
                .Drift(new Vector3(0, 200, 0))
                .Size(44, 64)
                .Grow((0, 0.2f), (0.2f, 1), (1, 0.5f))
                .Colour(Hue.Gold, Hue.FlameCore)
                .Fade(0.1f, 0.6f)
                .Spin(-200, 200),
            Emitter
                .Stream("Sparkles", ParticleShape.SoftDot, 20)
                .Life(0.5f, 0.8f)
                .Box(new Vector3(160, 440, 1))
                .Drift(new Vector3(0, 260, 0))
                .Size(22, 32)
                .Tint((0, Hue.FlameCore), (0.5f, Hue.Gold), (1, Hue.Clear(Hue.GoldDeep)))
        );
}
