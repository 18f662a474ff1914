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

    public static GameObject Perfect() =>
        EffectTemplate.Build(
            "perfect_burst",
            Emitter
                .Burst("Flash", ParticleShape.SoftDot, 1, blend: ParticleBlend.Additive)
                .Life(0.28f, 0.28f)
                .Size(440, 440)
                .Grow((0, 0.4f), (1, 1.2f))
                .Tint((0, Hue.FlameCore.WithAlpha(0.9f)), (1, Hue.Clear(Hue.Gold))),
            Emitter
                .Burst("Ring", ParticleShape.Ring, 1)
                .Life(0.4f, 0.4f)
                .Size(170, 170)
                .Grow((0, 0.5f), (1, 3))
                .Colour(Hue.Gold)
                .Tint((0, Color.white), (1, Hue.Clear(Color.white))),
            Emitter
                .Burst("Stars", ParticleShape.Star, 14)
                .Life(0.7f, 0.9f)
                .Ball(20, 0)
                .Speed(520, 820)
                .Drag(4)
                .Drift(Fall)
                .Size(42, 72)
                .Grow((0, 0.3f), (0.15f, 1.2f), (1, 0.5f))
                .Colour(Hue.Gold, Hue.FlameCore)
                .Fade(0.02f, 0.6f)
                .Spin(-300, 300),
            Emitter
                .Burst("Confetti", ParticleShape.Square, 16)
                .Life(0.9f, 1.2f)
                .Ball(10, 0)
                .Speed(420, 720)
                .Drag(2.5f)
                .Drift(Fall)
                .Size(16, 24)
                .Spin(-600, 600)
                .Colour(Hue.Confetti[0], Hue.Confetti[2])
                .Tint((0, Color.white), (0.8f, Color.white), (1, Hue.Clear(Color.white)))
        );

    public static GameObject Strong() =>
        EffectTemplate.Build(
            "strong_burst",
            Emitter
                .Burst("Ring", ParticleShape.Ring, 1)
                .Life(0.32f, 0.32f)
                .Size(120, 120)
                .Grow((0, 0.5f), (1, 2.4f))
                .Colour(Hue.Sky)
                .Tint((0, Color.white), (1, Hue.Clear(Color.white))),
            Emitter
                .Burst("Sparks", ParticleShape.Spark, 10, blend: ParticleBlend.Additive)
                .Life(0.3f, 0.45f)
                .Ball(10, 0)
                .Speed(500, 700)
                .Drag(5)
                .Size(20, 28)
                .Streaks()
                .Colour(Color.white, Hue.Sky)
                .Fade(0.02f, 0.5f),
            Emitter
                .Burst("Stars", ParticleShape.Star, 6)
                .Life(0.5f, 0.7f)
                .Ball(10, 0)
                .Speed(300, 500)
                .Drag(4)
                .Drift(Fall)
                .Size(30, 45)
                .Colour(Hue.Cream, Hue.Sky)
                .Fade(0.02f, 0.6f)
                .Spin(-300, 300)
        );

    /// <summary>A strengthened power bar: a breathing halo with gold stars and sparkles rising through it.</summary>
    public static GameObject PowerGlow() =>
        EffectTemplate.Build(
            "power_glow",
            Emitter
                .Pulse("Halo", ParticleShape.SoftDot, 1, 0.6f, ParticleBlend.Additive)
                .Life(0.6f, 0.6f)
                .Size(300, 300)
                .Grow((0, 0.9f), (0.5f, 1.05f), (1, 0.9f))
                .Tint((0, Hue.Clear(Hue.Gold)), (0.5f, Hue.Gold.WithAlpha(0.45f)), (1, Hue.Clear(Hue.Gold))),
            Emitter
                .Stream("Rise", ParticleShape.Star, 10)
                .Life(0.8f, 1.1f)
                .Box(new Vector3(110, 380, 1))
                .Drift(new Vector3(0, 160, 0))
                .Size(22, 34)
                .Grow((0, 0.2f), (0.2f, 1), (1, 0.5f))
                .Colour(Hue.Gold, Hue.FlameCore)
                .Fade(0.1f, 0.6f)
                .Spin(-200, 200),
            Emitter
                .Stream("Sparkles", ParticleShape.SoftDot, 18, blend: ParticleBlend.Additive)
                .Life(0.5f, 0.8f)
                .Box(new Vector3(120, 400, 1))
                .Drift(new Vector3(0, 220, 0))
                .Size(10, 16)
                .Tint((0, Hue.FlameCore), (0.5f, Hue.Gold), (1, Hue.Clear(Hue.GoldDeep)))
        );
}
