using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>
/// What happens to a duellist's face and head: breathing in, being sick, a grenade going off in the face, ears
/// steaming from pepper, a burning head, a bonk that draws blood, dizzy stars on defeat and nervous sweat. Sized
/// for a head about 0.35 across.
/// </summary>
static class Reactions
{
    /// <summary>
    /// Where the thrown-up item lands, in the sick effect's own space: on the floor in front of the loser, whose
    /// mouth has bent down to about 0.93 above it by the time it throws up.
    /// </summary>
    public static readonly Vector3 Landing = new(0, -0.86f, 0.4f);

    /// <summary>When the thrown-up item lands: it waits 0.6 s, then flies for 0.5 s.</summary>
    const float LandsAt = 1.1f;

    static readonly Vector3 Up = new(-90, 0, 0);

    /// <summary>How far above the head's centre the fire takes hold: low on the crown, so it wraps the head.</summary>
    const float Crown = 0.14f;
    static readonly Vector3 Flat = new(90, 0, 0);

    /// <summary>How breathing in turns its effect under the inhale point.</summary>
    static readonly Vector3 InhaleTurn = new(0, 90, -90);

    /// <summary>Air drawn in from in front of the mouth in streaks that vanish into it.</summary>
    public static GameObject Inhale() =>
        EffectTemplate.Build(
            "inhale_swirl",
            Emitter
                .Stream("Draw", ParticleShape.Spark, 40)
                .Life(0.38f, 0.42f)
                .Dome(0.5f, 0)
                .Speed(-1.25f, -1.1f)
                .Size(0.1f, 0.13f)
                .Streaks()
                .Colour(Color.white, Hue.Breeze)
                .Tint(
                    (0, Hue.Clear(Color.white)),
                    (0.35f, Color.white),
                    (0.85f, Color.white),
                    (1, Hue.Clear(Color.white))
                )
                .Unturned(InhaleTurn),
            Emitter
                .Stream("Motes", ParticleShape.Puff, 16)
                .Life(0.42f, 0.46f)
                .Dome(0.36f, 0)
                .Speed(-0.8f, -0.75f)
                .Size(0.1f, 0.13f)
                .Grow((0, 1), (1, 0.3f))
                .Colour(Hue.Air)
                .Tint((0, Hue.Clear(Color.white)), (0.4f, Color.white), (1, Color.white.WithAlpha(0.3f)))
                .Unturned(InhaleTurn)
        );

    /// <summary>Retching: a spray of sick from the mouth, then a splat where the item lands.</summary>
    public static GameObject Sick() =>
        EffectTemplate.Build(
            "sick_splash",
            [("Landing", Landing)],
            Emitter
                .Flow("Spray", ParticleShape.Puff, 40, 0.45f)
                .Life(0.55f, 0.75f)
                .Cone(22, 0.02f)
                .Speed(1.0f, 1.6f)
                .Gravity(1.1f)
                .Size(0.08f, 0.12f)
                .Colour(Hue.Sick, Hue.SickDeep)
                .Tint((0, Color.white), (0.8f, Color.white), (1, Hue.Clear(Color.white)))
                .Placed(Vector3.Zero, new Vector3(55, 0, 0)),
            Emitter
                .Burst("Gag", ParticleShape.Puff, 7)
                .Life(0.6f, 0.8f)
                .Ball(0.03f)
                .Speed(0.25f, 0.45f)
                .Drag(3)
                .Size(0.12f, 0.17f)
                .Grow((0, 0.5f), (1, 1.5f))
                .Colour(Hue.Sick)
                .Fade(0.05f, 0.4f)
                .Spin(-60, 60),
            Emitter
                .Burst("Splat", ParticleShape.SoftDot, 14, LandsAt)
                .Life(0.4f, 0.6f)
                .Cone(50)
                .Speed(0.8f, 1.3f)
                .Gravity(1.3f)
                .Size(0.05f, 0.08f)
                .Colour(Hue.Sick, Hue.SickDeep)
                .Tint((0, Color.white), (0.7f, Color.white), (1, Hue.Clear(Color.white)))
                .Placed(Landing, Up),
            Emitter
                .Burst("Puddle", ParticleShape.Puff, 6, LandsAt)
                .Life(0.5f, 0.7f)
                .Ring(0.04f)
                .Speed(0.5f, 0.7f)
                .Drag(4)
                .Size(0.14f, 0.2f)
                .Colour(Hue.SickDeep)
                .Fade(0.05f, 0.5f)
                .Placed(Landing, Flat)
        );

    /// <summary>A grenade in the face: a flash, a fireball, sparks, flakes of soot and a cloud of black smoke.</summary>
    public static GameObject Blast() =>
        EffectTemplate.Build(
            "soot_blast",
            Emitter
                .Burst("Flash", ParticleShape.SoftDot, 1, blend: ParticleBlend.Additive)
                .Life(0.16f, 0.16f)
                .Size(0.9f, 0.9f)
                .Grow((0, 0.5f), (1, 1.2f))
                .Tint((0, Hue.FlameCore), (1, Hue.Clear(Hue.Flame))),
            Emitter
                .Burst("Fireball", ParticleShape.Puff, 12)
                .Life(0.4f, 0.6f)
                .Ball(0.05f)
                .Speed(0.6f, 1.2f)
                .Drag(5)
                .Size(0.2f, 0.3f)
                .Grow((0, 0.5f), (0.3f, 1.1f), (1, 1.3f))
                .Tint((0, Hue.FlameCore), (0.4f, Hue.Flame), (0.75f, Hue.Ember), (1, Hue.Clear(Hue.Smoke)))
                .Spin(-90, 90),
            Emitter
                .Burst("Smoke", ParticleShape.Puff, 14, 0.1f)
                .Life(1.2f, 1.6f)
                .Ball(0.12f)
                .Speed(0.3f, 0.6f)
                .Drag(2)
                .Drift(new Vector3(0, 0.45f, 0))
                .Size(0.18f, 0.26f)
                .Grow((0, 0.6f), (1, 1.7f))
                .Colour(Hue.Smoke, Hue.Soot)
                .Fade(0.1f, 0.45f)
                .Spin(-30, 30),
            Emitter
                .Burst("Sparks", ParticleShape.Spark, 20, blend: ParticleBlend.Additive)
                .Life(0.3f, 0.5f)
                .Ball(0.03f)
                .Speed(2.5f, 4)
                .Drag(3)
                .Gravity(0.4f)
                .Size(0.03f, 0.045f)
                .Streaks()
                .Tint((0, Hue.FlameCore), (0.5f, Hue.Ember), (1, Hue.Clear(Hue.FlameEdge))),
            Emitter
                .Burst("Flakes", ParticleShape.Square, 10)
                .Life(0.8f, 1.2f)
                .Ball(0.05f)
                .Speed(1, 2)
                .Drag(1.5f)
                .Gravity(0.8f)
                .Size(0.04f, 0.06f)
                .Spin(-500, 500)
                .Colour(Hue.Soot)
                .Tint((0, Color.white), (0.8f, Color.white), (1, Hue.Clear(Color.white)))
        );

    /// <summary>Pepper: steam puffing out of an ear like a kettle's whistle.</summary>
    public static GameObject EarSteam() =>
        EffectTemplate.Build(
            "ear_steam",
            Emitter
                .Stream("Steam", ParticleShape.Puff, 16)
                .Life(0.7f, 0.9f)
                .Ball(0.015f)
                .Speed(0.15f, 0.3f)
                .Drift(new Vector3(0, 0.6f, 0))
                .Size(0.06f, 0.08f)
                .Grow((0, 0.6f), (1, 2.4f))
                .Colour(Hue.Steam)
                .Fade(0.08f, 0.45f)
                .Spin(-60, 60),
            Emitter
                .Stream("Whistle", ParticleShape.Spark, 10)
                .Life(0.25f, 0.35f)
                .Ball(0.01f)
                .Speed(0.6f, 0.9f)
                .Drift(new Vector3(0, 0.5f, 0))
                .Size(0.035f, 0.045f)
                .Streaks()
                .Colour(Color.white)
                .Fade(0.05f, 0.5f)
        );

    /// <summary>A head on fire: flames licking up from the crown, embers flying and smoke rising above.</summary>
    public static GameObject HeadFire() =>
        EffectTemplate.Build(
            "head_fire",
            Emitter
                .Stream("Smoke", ParticleShape.Puff, 8)
                .Life(0.9f, 1.2f)
                .Ball(0.08f)
                .Speed(0.05f, 0.1f)
                .Drift(new Vector3(0, 0.6f, 0))
                .Size(0.14f, 0.2f)
                .Grow((0, 0.6f), (1, 2))
                .Colour(Hue.Smoke)
                .Tint((0, Hue.Clear(Color.white)), (0.3f, Color.white.WithAlpha(0.75f)), (1, Hue.Clear(Color.white)))
                .Placed(new Vector3(0, Crown + 0.18f, 0)),
            Emitter
                .Stream("Flames", ParticleShape.Puff, 36)
                .Life(0.45f, 0.6f)
                .Dome(0.2f, 0)
                .Speed(0.05f, 0.15f)
                .Drift(new Vector3(0, 0.8f, 0))
                .Size(0.19f, 0.26f)
                .Grow((0, 0.7f), (0.3f, 1.1f), (1, 0.3f))
                .Tint((0, Hue.FlameCore), (0.35f, Hue.Flame), (0.75f, Hue.FlameEdge), (1, Hue.Clear(Hue.FlameEdge)))
                .Spin(-90, 90)
                .Placed(new Vector3(0, Crown, 0), Up),
            Emitter
                .Stream("Glow", ParticleShape.SoftDot, 14, blend: ParticleBlend.Additive)
                .Life(0.3f, 0.4f)
                .Dome(0.14f, 0)
                .Speed(0.05f, 0.1f)
                .Drift(new Vector3(0, 0.7f, 0))
                .Size(0.12f, 0.16f)
                .Tint((0, Hue.FlameCore.WithAlpha(0.8f)), (1, Hue.Clear(Hue.Flame)))
                .Placed(new Vector3(0, Crown, 0), Up),
            Emitter
                .Stream("Embers", ParticleShape.Spark, 8)
                .Life(0.5f, 0.8f)
                .Dome(0.15f)
                .Speed(0.2f, 0.4f)
                .Drift(new Vector3(0, 1.1f, 0))
                .Size(0.035f, 0.045f)
                .Streaks()
                .Tint((0, Hue.FlameCore), (0.6f, Hue.Ember), (1, Hue.Clear(Hue.FlameEdge)))
                .Placed(new Vector3(0, Crown, 0), Up)
        );

    /// <summary>A bonk on the face: a pow ring, stars, drops of blood and a tooth or two.</summary>
    public static GameObject Bonk() =>
        EffectTemplate.Build(
            "bonk_burst",
            Emitter
                .Burst("Pow", ParticleShape.Ring, 1)
                .Life(0.25f, 0.25f)
                .Size(0.35f, 0.35f)
                .Grow((0, 0.4f), (1, 2))
                .Colour(Hue.Gold)
                .Tint((0, Color.white), (1, Hue.Clear(Color.white))),
            Emitter
                .Burst("Stars", ParticleShape.Star, 9)
                .Life(0.6f, 0.8f)
                .Ball(0.04f)
                .Speed(1.2f, 1.8f)
                .Drag(3.5f)
                .Size(0.1f, 0.14f)
                .Grow((0, 0.4f), (0.15f, 1.2f), (1, 0.6f))
                .Colour(Hue.Gold, Hue.Cream)
                .Fade(0.02f, 0.6f)
                .Spin(-300, 300),
            Emitter
                .Burst("Blood", ParticleShape.SoftDot, 14)
                .Life(0.6f, 0.8f)
                .Cone(40, 0.02f)
                .Speed(1.2f, 2)
                .Gravity(1.4f)
                .Size(0.05f, 0.08f)
                .Colour(Hue.Blood)
                .Tint((0, Color.white), (0.8f, Color.white), (1, Hue.Clear(Color.white)))
                .Placed(Vector3.Zero, Vector3.Zero),
            Emitter
                .Burst("Teeth", ParticleShape.Square, 2)
                .Life(0.8f, 0.8f)
                .Cone(35)
                .Speed(1.5f, 1.9f)
                .Gravity(1.2f)
                .Size(0.055f, 0.06f)
                .Spin(300, 600)
                .Colour(Hue.Cream)
                .Tint((0, Color.white), (0.85f, Color.white), (1, Hue.Clear(Color.white)))
        );

    /// <summary>Defeat: stars circling the head, twinkling as they go.</summary>
    public static GameObject DizzyStars() =>
        EffectTemplate.Build(
            "dizzy_stars",
            Emitter
                .Burst("Pop", ParticleShape.Star, 8)
                .Life(0.35f, 0.45f)
                .Ball(0.05f)
                .Speed(0.8f, 1.1f)
                .Drag(4)
                .Size(0.06f, 0.08f)
                .Colour(Hue.Cream, Hue.Gold)
                .Fade(0.02f, 0.5f),
            Emitter
                .Burst("Stars", ParticleShape.Star, 5)
                .Life(2.7f, 2.7f)
                .Ring(0.25f)
                .Size(0.11f, 0.13f)
                .Colour(Hue.Gold)
                .Fade(0.06f, 0.85f)
                .Spin(-120, 120)
                .Placed(new Vector3(0, 0.08f, 0), Flat)
                .Orbit(1.1f),
            Emitter
                .Flow("Twinkles", ParticleShape.SoftDot, 8, 2.2f, ParticleBlend.Additive)
                .Life(0.3f, 0.45f)
                .Ring(0.25f)
                .Size(0.06f, 0.08f)
                .Tint((0, Hue.FlameCore), (1, Hue.Clear(Hue.Gold)))
                .Placed(new Vector3(0, 0.08f, 0), Flat)
                .Orbit(1.1f)
        );

    /// <summary>
    /// Nervous sweat flicked off the head: fat cartoon drops that leave the crown's rim, arc out past the ears and
    /// fall, big enough to read at playing size, with fine spray glinting among them.
    /// </summary>
    public static GameObject Sweat() =>
        EffectTemplate.Build(
            "sweat_drops",
            Emitter
                .Stream("Drops", ParticleShape.Drop, 8)
                .Life(0.6f, 0.8f)
                .Dome(0.2f, 0)
                .Speed(1.0f, 1.4f)
                .Gravity(1.8f)
                .Size(0.12f, 0.15f)
                .Colour(Hue.Sweat, Color.white)
                .Fade(0.04f, 0.75f)
                .Placed(Vector3.Zero, Up),
            Emitter
                .Stream("Spray", ParticleShape.SoftDot, 12)
                .Life(0.3f, 0.45f)
                .Dome(0.18f, 0)
                .Speed(1.3f, 1.8f)
                .Gravity(1.2f)
                .Size(0.035f, 0.05f)
                .Colour(Color.white, Hue.Sweat)
                .Fade(0.04f, 0.5f)
                .Placed(Vector3.Zero, Up)
        );
}
