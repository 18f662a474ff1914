using System.Numerics;
using Tamber.Content.Effects;
using Tamber.Engine;

namespace Tamber.Content.Special;

/// <summary>The fruit turntable's two effects: a fruit bursting in a spray of juice, and its juice on the board.</summary>
static class FruitEffects
{
    public const int BurstId = 1081;
    public const int SplashId = 1082;

    static readonly Color Juice = Color.Rgb(0xFFB01F);
    static readonly Color JuiceRed = Color.Rgb(0xFF4D6A);
    static readonly Color Pulp = Color.Rgb(0xFFF1C8);

    /// <summary>Juice and pulp flung every way from the fruit's middle, and a white flash at the cut.</summary>
    public static GameObject Burst() =>
        EffectTemplate.Build(
            "fruit_burst",
            Emitter
                .Burst("Flash", ParticleShape.Star, 1)
                .Life(0.18f, 0.18f)
                .Size(0.22f, 0.22f)
                .Grow((0, 0.4f), (0.4f, 1.2f), (1, 0.8f))
                .Colour(Color.white)
                .Tint((0, Color.white), (0.5f, Color.white), (1, Hue.Clear(Color.white))),
            Emitter
                .Burst("Juice", ParticleShape.Drop, 22)
                .Life(0.45f, 0.7f)
                .Ball(0.03f)
                .Speed(1.2f, 2.2f)
                .Drag(2)
                .Gravity(1.2f)
                .Size(0.035f, 0.06f)
                .Streaks()
                .Colour(Juice, JuiceRed)
                .Tint((0, Color.white), (0.7f, Color.white), (1, Hue.Clear(Color.white))),
            Emitter
                .Burst("Pulp", ParticleShape.SoftDot, 10)
                .Life(0.5f, 0.8f)
                .Ball(0.02f)
                .Speed(0.5f, 1.1f)
                .Drag(2.5f)
                .Gravity(1)
                .Size(0.025f, 0.04f)
                .Colour(Pulp, Juice)
                .Fade(0.05f, 0.6f)
        );

    /// <summary>A wet splat that spreads on the board where the fruit was, and a few drops running off it.</summary>
    public static GameObject Splash() =>
        EffectTemplate.Build(
            "juice_splash",
            Emitter
                .Burst("Splat", ParticleShape.Puff, 5)
                .Life(0.9f, 1.1f)
                .Ball(0.02f)
                .Speed(0.05f, 0.15f)
                .Drag(4)
                .Size(0.08f, 0.12f)
                .Grow((0, 0.3f), (0.2f, 1.1f), (1, 1.2f))
                .Colour(Juice, JuiceRed)
                .Fade(0.02f, 0.6f),
            Emitter
                .Burst("Drops", ParticleShape.Drop, 8)
                .Life(0.5f, 0.8f)
                .Cone(40)
                .Speed(0.3f, 0.7f)
                .Gravity(0.8f)
                .Size(0.02f, 0.035f)
                .Colour(Juice, JuiceRed)
                .Fade(0.05f, 0.6f)
                .Placed(Vector3.Zero, new Vector3(-90, 0, 0))
        );
}
