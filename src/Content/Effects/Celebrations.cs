/*
 * Builds the particle trees for four stage effects, three that run once and a fountain that loops
 * until switched off. EffectCatalogue registers the builders as templates; each call chains new
 * Emitters and passes them to EffectTemplate.Build, which puts each layer on its own child. An
 * Emitter hands over the one ParticleSystem it holds, so layers are made afresh on every call and
 * not kept in fields. Durations here must fit the times in the catalogue: the upgrade's stars flow
 * for 0.6 s and live up to 1.1 s, ending by 1.7 of its 1.8 s, and the fountain's last 0.5 s cycle
 * plus 1.8 s of life fits its 2.4 s fade-out.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>
/// The happy effects on the stage: a confetti cannon, an upgrade's golden glow, a kiss's hearts and the flying
/// champion's fountains of sparks and confetti. Those shown turned up (−90° about x) shoot along their +z.
/// </summary>
static class Celebrations
{
    /// <summary>Two colours of the confetti mix, picked in turn for each layer of confetti.</summary>
    static Emitter Confetti(Emitter e, int mix) =>
        e.Colour(Hue.Confetti[mix % Hue.Confetti.Length], Hue.Confetti[(mix + 1) % Hue.Confetti.Length]);

    /// <summary>
    /// One layer of paper squares, all released at time 0 along the layer's +z within a 28 degree
    /// cone. The mix sets the start colour, while the tint is a separate setting that stays white
    /// and only changes alpha, so the hue survives: a square is solid for 80% of its life and fades
    /// over the last fifth, 0.32 to 0.42 s. Gravity pulls in the world's down direction however the
    /// effect is turned, and the drag soon takes the launch speed away, so the squares shoot out
    /// and then flutter down. The longest life, 2.1 s, has to stay below the 2.4 s that the
    /// catalogue gives confetti_pop.
    /// </summary>
    static Emitter ConfettiBurst(string name, int count, int mix) =>
        Confetti(Emitter.Burst(name, ParticleShape.Square, count), mix)
            .Life(1.6f, 2.1f)
            .Cone(28, 0.04f)
            .Speed(2.6f, 3.6f)
            .Drag(1.8f)
            .Gravity(0.35f)
            .Size(0.04f, 0.06f)
            .Spin(-700, 700)
            .Tint((0, Color.white), (0.8f, Color.white), (1, Hue.Clear(Color.white)));

    /// <summary>
    /// Three confetti layers share one recipe because a layer draws its colours from a single pair:
    /// mixes 0, 2 and 4 start at every other palette entry, giving pairs 0-1, 2-3 and 4-5, with
    /// indices wrapping at the palette's length. Their squares don't fly on top of each other,
    /// since each layer's seed is the effect name's hash plus its place in this list; inserting or
    /// reordering layers therefore changes how the later ones look. The puff leaves a small ball in
    /// all directions, whereas confetti and streamers follow +z, so the way the effect is turned
    /// aims only those. Streamers set no start colour and take their gold from the tint alone.
    /// </summary>
    public static GameObject ConfettiPop() =>
        EffectTemplate.Build(
            "confetti_pop",
            Emitter
                .Burst("Pop", ParticleShape.Puff, 6)
                .Life(0.5f, 0.7f)
                .Ball(0.04f)
                .Speed(0.4f, 0.7f)
                .Drag(3)
                .Size(0.1f, 0.16f)
                .Grow((0, 0.5f), (1, 1.5f))
                .Colour(Hue.Cream)
                .Fade(0.02f, 0.4f),
            ConfettiBurst("Confetti", 12, 0),
            ConfettiBurst("Confetti2", 12, 2),
            ConfettiBurst("Confetti3", 12, 4),
            Emitter
                .Burst("Streamers", ParticleShape.Spark, 10)
                .Life(0.6f, 0.9f)
                .Cone(20, 0.03f)
                .Speed(3, 4)
                .Drag(2)
                .Gravity(0.3f)
                .Size(0.035f, 0.05f)
                .Streaks()
                .Tint((0, Hue.FlameCore), (0.6f, Hue.Gold), (1, Hue.Clear(Hue.GoldDeep)))
        );

    /// <summary>
    /// An upgrade bought: gold stars and sparkles rise in a column around the leader's chair, over a warm flash.
    /// The effect stands on the floor at the chair.
    /// </summary>
    public static GameObject UpgradeGlow() =>
        EffectTemplate.Build(
            "upgrade_glow",
            Emitter
                .Burst("Glow", ParticleShape.SoftDot, 1, blend: ParticleBlend.Additive)
                .Life(0.7f, 0.7f)
                .Size(1.5f, 1.5f)
                .Grow((0, 0.6f), (1, 1.1f))
                .Tint((0, Hue.Clear(Hue.Gold)), (0.25f, Hue.Gold.WithAlpha(0.35f)), (1, Hue.Clear(Hue.GoldDeep)))
                .Placed(new Vector3(0.2f, 0.7f, 0)),
            Emitter
                .Flow("Rise", ParticleShape.Star, 30, 0.6f)
                .Life(0.8f, 1.1f)
                .Box(new Vector3(0.9f, 0.05f, 0.5f))
                .Drift(new Vector3(0, 1.3f, 0))
                .Size(0.09f, 0.13f)
                .Grow((0, 0.2f), (0.2f, 1), (1, 0.5f))
                .Colour(Hue.Gold, Hue.FlameCore)
                .Fade(0.05f, 0.6f)
                .Spin(-200, 200)
                .Placed(new Vector3(0.2f, 0, 0)),
            Emitter
                .Flow("Sparkles", ParticleShape.SoftDot, 30, 0.6f, ParticleBlend.Additive)
                .Life(0.6f, 0.9f)
                .Box(new Vector3(1.0f, 0.05f, 0.5f))
                .Drift(new Vector3(0, 1.7f, 0))
                .Size(0.05f, 0.07f)
                .Tint((0, Hue.FlameCore), (0.5f, Hue.Gold), (1, Hue.Clear(Hue.GoldDeep)))
                .Placed(new Vector3(0.2f, 0, 0)),
            Emitter
                .Burst("Halo", ParticleShape.Ring, 1, 0.1f)
                .Life(0.5f, 0.5f)
                .Size(0.5f, 0.5f)
                .Grow((0, 0.4f), (1, 2.4f))
                .Colour(Hue.Gold)
                .Tint((0, Color.white), (1, Hue.Clear(Color.white)))
                .Placed(new Vector3(0.2f, 0.7f, 0))
        );

    /// <summary>A kiss blown: a big heart swells and a spray of little ones floats up with pink sparkles.</summary>
    public static GameObject KissHearts() =>
        EffectTemplate.Build(
            "kiss_hearts",
            Emitter
                .Burst("Kiss", ParticleShape.Heart, 1)
                .Life(0.9f, 0.9f)
                .Size(0.3f, 0.3f)
                .Grow((0, 0.3f), (0.2f, 1.2f), (0.4f, 1), (1, 1.1f))
                .Colour(Hue.Rose)
                .Fade(0.02f, 0.7f)
                .Placed(new Vector3(0, 0, 0.08f)),
            Emitter
                .Burst("Hearts", ParticleShape.Heart, 10)
                .Life(1.2f, 1.6f)
                .Cone(35, 0.04f)
                .Speed(0.7f, 1.1f)
                .Drag(1.5f)
                .Drift(new Vector3(0, 0.25f, 0))
                .Size(0.07f, 0.12f)
                .Grow((0, 0.2f), (0.15f, 1.2f), (0.3f, 1), (1, 0.8f))
                .Colour(Hue.Pink, Hue.Rose)
                .Fade(0.05f, 0.75f)
                .Turn(-20, 20),
            Emitter
                .Burst("Sparkles", ParticleShape.Star, 10)
                .Life(0.5f, 0.8f)
                .Ball(0.05f)
                .Speed(0.6f, 1)
                .Drag(3)
                .Size(0.03f, 0.05f)
                .Colour(Hue.Pink, Hue.Cream)
                .Fade(0.02f, 0.6f)
                .Spin(-300, 300)
        );

    /// <summary>The flying champion's victory: a fountain of golden sparks, confetti and stars, on and on.</summary>
    public static GameObject VictoryFountain() =>
        EffectTemplate.Build(
            "victory_fountain",
            Emitter
                .Stream("Sparks", ParticleShape.Spark, 26)
                .Life(0.8f, 1.1f)
                .Cone(14, 0.05f)
                .Speed(3.2f, 4)
                .Drag(0.6f)
                .Gravity(0.6f)
                .Size(0.035f, 0.05f)
                .Streaks()
                .Tint((0, Hue.FlameCore), (0.4f, Hue.Gold), (0.8f, Hue.GoldDeep), (1, Hue.Clear(Hue.GoldDeep))),
            Confetti(Emitter.Stream("Confetti", ParticleShape.Square, 8), 0)
                .Life(1.4f, 1.8f)
                .Cone(20, 0.05f)
                .Speed(2.8f, 3.6f)
                .Drag(1.5f)
                .Gravity(0.35f)
                .Size(0.04f, 0.06f)
                .Spin(-600, 600)
                .Tint((0, Color.white), (0.8f, Color.white), (1, Hue.Clear(Color.white))),
            Confetti(Emitter.Stream("Confetti2", ParticleShape.Square, 8), 2)
                .Life(1.4f, 1.8f)
                .Cone(20, 0.05f)
                .Speed(2.8f, 3.6f)
                .Drag(1.5f)
                .Gravity(0.35f)
                .Size(0.04f, 0.06f)
                .Spin(-600, 600)
                .Tint((0, Color.white), (0.8f, Color.white), (1, Hue.Clear(Color.white))),
            Emitter
                .Pulse("Stars", ParticleShape.Star, 4, 0.5f)
                .Life(0.9f, 1.2f)
                .Cone(25, 0.05f)
                .Speed(2, 3)
                .Drag(1)
                .Gravity(0.3f)
                .Size(0.06f, 0.09f)
                .Colour(Hue.Gold, Hue.FlameCore)
                .Fade(0.02f, 0.7f)
                .Spin(-300, 300)
        );
}
