using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>
/// The effects of things on the stage: a fan's wind, a burning pipe, the flying champion's jet of breath, a
/// pendulum's ping and a paint gun's flash and splat. The jets leave along their +z, but for the fan's wind.
/// </summary>
static class Machines
{
    /// <summary>Turns a layer's +z to the effect's +x.</summary>
    static readonly Vector3 AlongX = new(0, 90, 0);

    /// <summary>
    /// The fan's wind leaves along its +x: the fan wears it turned a quarter, so that it blows out of the cage's face.
    /// </summary>
    public static GameObject FanWind() =>
        EffectTemplate.Build(
            "fan_wind",
            Emitter
                .Stream("Air", ParticleShape.Puff, 14)
                .Life(0.4f, 0.55f)
                .Cone(10, 0.1f)
                .Speed(1.4f, 1.8f)
                .Drag(1.2f)
                .Size(0.1f, 0.14f)
                .Grow((0, 0.6f), (1, 1.5f))
                .Colour(Hue.Air)
                .Fade(0.1f, 0.4f)
                .Spin(-60, 60)
                .Placed(Vector3.Zero, AlongX),
            Emitter
                .Stream("Wind", ParticleShape.Spark, 24)
                .Life(0.3f, 0.4f)
                .Cone(8, 0.12f)
                .Speed(2.5f, 3.3f)
                .Size(0.04f, 0.05f)
                .Streaks()
                .Colour(Color.white, Hue.Breeze)
                .Fade(0.1f, 0.5f)
                .Placed(Vector3.Zero, AlongX)
        );

    /// <summary>Flames roaring out of the end of a burning pipe, with smoke and embers rising from them.</summary>
    public static GameObject PipeFire() =>
        EffectTemplate.Build(
            "pipe_fire",
            Emitter
                .Stream("Smoke", ParticleShape.Puff, 8)
                .Life(0.8f, 1.1f)
                .Cone(15, 0.04f)
                .Speed(0.5f, 0.7f)
                .Drift(new Vector3(0, 0.6f, 0))
                .Size(0.1f, 0.14f)
                .Grow((0, 0.6f), (1, 2))
                .Colour(Hue.Smoke)
                .Tint((0, Hue.Clear(Color.white)), (0.3f, Color.white.WithAlpha(0.75f)), (1, Hue.Clear(Color.white)))
                .Placed(new Vector3(0, 0.05f, 0.25f)),
            Emitter
                .Stream("Flames", ParticleShape.Puff, 34)
                .Life(0.4f, 0.55f)
                .Cone(12, 0.04f)
                .Speed(1.0f, 1.4f)
                .Drag(1.5f)
                .Drift(new Vector3(0, 0.5f, 0))
                .Size(0.13f, 0.19f)
                .Spin(-90, 90)
                .Grow((0, 0.6f), (0.3f, 1.2f), (1, 0.3f))
                .Tint((0, Hue.FlameCore), (0.3f, Hue.Flame), (0.7f, Hue.FlameEdge), (1, Hue.Clear(Hue.FlameEdge))),
            Emitter
                .Stream("Tongues", ParticleShape.Puff, 12)
                .Life(0.3f, 0.45f)
                .Cone(10, 0.03f)
                .Speed(0.9f, 1.2f)
                .Drift(new Vector3(0, 0.4f, 0))
                .Size(0.06f, 0.09f)
                .Grow((0, 0.8f), (1, 0.4f))
                .Tint((0, Hue.FlameCore), (0.4f, Hue.Flame), (1, Hue.Clear(Hue.FlameEdge)))
                .Spin(-90, 90),
            Emitter
                .Stream("Embers", ParticleShape.Spark, 8)
                .Life(0.5f, 0.8f)
                .Cone(25, 0.04f)
                .Speed(0.8f, 1.2f)
                .Drift(new Vector3(0, 0.9f, 0))
                .Size(0.02f, 0.03f)
                .Streaks()
                .Tint((0, Hue.FlameCore), (0.6f, Hue.Ember), (1, Hue.Clear(Hue.FlameEdge)))
        );

    /// <summary>The flying champion blowing: a hard jet of breath that trails behind as it flies.</summary>
    public static GameObject JumperJet() =>
        EffectTemplate.Build(
            "jumper_jet",
            Emitter
                .Stream("Jet", ParticleShape.Puff, 26)
                .Life(0.45f, 0.6f)
                .Cone(10, 0.02f)
                .Speed(1.6f, 2.2f)
                .Drag(2)
                .Size(0.07f, 0.11f)
                .Grow((0, 0.5f), (0.3f, 1.1f), (1, 1.8f))
                .Colour(Color.white, Hue.Breeze)
                .Fade(0.06f, 0.45f)
                .Spin(-60, 60)
                .LeftBehind(),
            Emitter
                .Stream("Lines", ParticleShape.Spark, 16)
                .Life(0.2f, 0.3f)
                .Cone(8, 0.04f)
                .Speed(3, 4)
                .Size(0.03f, 0.04f)
                .Streaks()
                .Colour(Color.white, Hue.Gust)
                .Fade(0.05f, 0.5f)
                .LeftBehind()
        );

    /// <summary>The pendulum ready to swing: a bright ring and a few twinkles.</summary>
    public static GameObject PendulumPing() =>
        EffectTemplate.Build(
            "pendulum_ping",
            Emitter
                .Burst("Ring", ParticleShape.Ring, 1)
                .Life(0.35f, 0.35f)
                .Size(0.22f, 0.22f)
                .Grow((0, 0.5f), (1, 3))
                .Colour(Hue.Gold)
                .Tint((0, Color.white), (1, Hue.Clear(Color.white))),
            Emitter
                .Burst("Twinkles", ParticleShape.Star, 8)
                .Life(0.5f, 0.7f)
                .Ball(0.03f)
                .Speed(0.7f, 1)
                .Drag(4)
                .Size(0.06f, 0.09f)
                .Colour(Hue.Gold, Hue.Cream)
                .Fade(0.02f, 0.6f)
                .Spin(-300, 300)
        );

    /// <summary>
    /// A paint gun fired: a hot star at the muzzle with spokes of light thrown out round it, flecks of paint sprayed
    /// about and a puff of smoke that lingers after the flash is gone.
    /// </summary>
    public static GameObject MuzzleFlash() =>
        EffectTemplate.Build(
            "muzzle_flash",
            Emitter
                .Burst("Flash", ParticleShape.Star, 1)
                .Life(0.16f, 0.16f)
                .Size(0.55f, 0.55f)
                .Turn(0, 72)
                .Grow((0, 0.5f), (0.3f, 1.2f), (1, 0.7f))
                .Tint((0, Color.white), (0.5f, Hue.FlameCore), (1, Hue.Clear(Hue.Flame))),
            Emitter
                .Burst("Spokes", ParticleShape.Spark, 10)
                .Life(0.1f, 0.16f)
                .Ring(0.03f)
                .Speed(2.6f, 3.4f)
                .Drag(8)
                .Size(0.06f, 0.08f)
                .Streaks()
                .Tint((0, Color.white), (1, Hue.Clear(Hue.FlameCore))),
            Emitter
                .Burst("Burst", ParticleShape.SoftDot, 6)
                .Life(0.12f, 0.18f)
                .Ball(0.01f)
                .Speed(0.8f, 1.2f)
                .Drag(6)
                .Size(0.1f, 0.14f)
                .Tint((0, Hue.FlameCore), (1, Hue.Clear(Hue.Flame))),
            Emitter
                .Burst("Flecks", ParticleShape.SoftDot, 8)
                .Life(0.25f, 0.4f)
                .Ball(0.02f)
                .Speed(1.2f, 1.8f)
                .Drag(3)
                .Gravity(2)
                .Size(0.05f, 0.07f)
                .Colour(Hue.Paint)
                .Fade(0.05f, 0.3f),
            Emitter
                .Burst("Smoke", ParticleShape.Puff, 6)
                .Life(0.45f, 0.58f)
                .Ball(0.03f)
                .Speed(0.2f, 0.45f)
                .Drift(new Vector3(0, 0.35f, 0))
                .Size(0.08f, 0.12f)
                .Grow((0, 0.6f), (1, 2.2f))
                .Colour(Hue.Steam)
                .Fade(0.1f, 0.5f)
                .Spin(-90, 90)
        );

    /// <summary>
    /// Where a paint ball bursts, from the centre of the head that it is shown at (unturned): on the side that the
    /// cameras see, so that the head does not hide it.
    /// </summary>
    static readonly Vector3 OnTheFace = new(0, 0.04f, -0.3f);

    /// <summary>
    /// A paint ball bursting on a head: a pink splat that slaps open wider than the face, blobs flung out round it in
    /// the plane the camera sees, and drops that fly and fall.
    /// </summary>
    public static GameObject PaintSplat() =>
        EffectTemplate.Build(
            "paint_splat",
            Emitter
                .Burst("Blob", ParticleShape.Puff, 1)
                .Life(0.4f, 0.4f)
                .Size(0.34f, 0.34f)
                .Grow((0, 0.3f), (0.15f, 1.15f), (0.3f, 1), (1, 1))
                .Colour(Hue.Paint)
                .Tint((0, Color.white), (0.6f, Color.white), (1, Hue.Clear(Color.white)))
                .Placed(OnTheFace),
            Emitter
                .Burst("Petals", ParticleShape.Puff, 7)
                .Life(0.35f, 0.45f)
                .Ring(0.05f)
                .Speed(0.9f, 1.3f)
                .Drag(9)
                .Size(0.1f, 0.15f)
                .Colour(Hue.Paint, Hue.Violet)
                .Tint((0, Color.white), (0.6f, Color.white), (1, Hue.Clear(Color.white)))
                .Placed(OnTheFace),
            Emitter
                .Burst("Drops", ParticleShape.SoftDot, 16)
                .Life(0.4f, 0.6f)
                .Ball(0.03f)
                .Speed(1.0f, 1.7f)
                .Drag(3)
                .Gravity(1.0f)
                .Size(0.06f, 0.1f)
                .Colour(Hue.Paint, Hue.Violet)
                .Tint((0, Color.white), (0.7f, Color.white), (1, Hue.Clear(Color.white)))
                .Placed(OnTheFace)
        );
}
