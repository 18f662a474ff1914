using System.Numerics;
using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>
/// A short description of one layer of an effect: a particle system on its own object, set up by a chain of calls
/// that read as the effect's recipe ("a burst of 20 gold stars from a small ball, slowing and fading"). Sizes,
/// speeds and distances are in the units of the place the effect is shown: world units on the stage, canvas units
/// among the widgets. A layer starts when its effect is enabled.
/// </summary>
public sealed class Emitter
{
    /// <summary>The length of a one-shot layer's cycle after its last burst, so that the burst surely fires.</summary>
    const float BurstTail = 0.05f;

    /// <summary>A steady flow can give one particle early each time a frame rounds its count up.</summary>
    const int FramesOfRounding = 2;

    readonly ParticleSystem system;

    Emitter(string name, ParticleShape shape, ParticleBlend blend)
    {
        this.name = name;
        system = new ParticleSystem { shape = shape, blend = blend };
        system.main.startSpeed = 0;
        system.main.startLifetime = 1;
        system.emission.rateOverTime = 0;
        system.emitter.type = EmitterShape.Sphere;
        system.emitter.radius = 0;
    }

    public string name { get; }

    internal Vector3 position { get; private set; }
    internal Vector3 euler { get; private set; }
    internal string? tag { get; private set; }
    internal float orbitSeconds { get; private set; }

    /// <summary>Particles given out in one go: <paramref name="count"/> of them, <paramref name="at"/> seconds in.</summary>
    public static Emitter Burst(
        string name,
        ParticleShape shape,
        ParticleRange count,
        float at = 0,
        ParticleBlend blend = ParticleBlend.Alpha
    )
    {
        var e = new Emitter(name, shape, blend);
        e.system.main.looping = false;
        e.system.main.duration = at + BurstTail;
        e.system.emission.bursts.Add(new ParticleBurst(at, count));
        return e;
    }

    /// <summary>
    /// A steady flow of <paramref name="perSecond"/> particles that starts again every <paramref name="cycle"/>
    /// seconds. Switched off, it finishes the cycle it is in, so a short cycle stops soon.
    /// </summary>
    public static Emitter Stream(
        string name,
        ParticleShape shape,
        float perSecond,
        float cycle = 0.5f,
        ParticleBlend blend = ParticleBlend.Alpha
    )
    {
        var e = new Emitter(name, shape, blend);
        e.system.main.looping = true;
        e.system.main.duration = cycle;
        e.system.emission.rateOverTime = perSecond;
        return e;
    }

    /// <summary>A one-shot flow: <paramref name="perSecond"/> particles a second for <paramref name="seconds"/>.</summary>
    public static Emitter Flow(
        string name,
        ParticleShape shape,
        float perSecond,
        float seconds,
        ParticleBlend blend = ParticleBlend.Alpha
    )
    {
        var e = new Emitter(name, shape, blend);
        e.system.main.looping = false;
        e.system.main.duration = seconds;
        e.system.emission.rateOverTime = perSecond;
        return e;
    }

    /// <summary>A burst again every <paramref name="every"/> seconds of a looping cycle of that length.</summary>
    public static Emitter Pulse(
        string name,
        ParticleShape shape,
        ParticleRange count,
        float every,
        ParticleBlend blend = ParticleBlend.Alpha
    )
    {
        var e = new Emitter(name, shape, blend);
        e.system.main.looping = true;
        e.system.main.duration = every;
        e.system.emission.bursts.Add(new ParticleBurst(0, count));
        return e;
    }

    public Emitter Life(float min, float max)
    {
        system.main.startLifetime = new ParticleRange(min, max);
        return this;
    }

    public Emitter Speed(float min, float max)
    {
        system.main.startSpeed = new ParticleRange(min, max);
        return this;
    }

    public Emitter Size(float min, float max)
    {
        system.main.startSize = new ParticleRange(min, max);
        return this;
    }

    /// <summary>Start colours drawn between two ends (one colour when <paramref name="other"/> is left out).</summary>
    public Emitter Colour(Color colour, Color? other = null)
    {
        system.main.startColor = new ColorRange(colour, other ?? colour);
        return this;
    }

    /// <summary>Tints over the life, as (time, colour) keys from 0 to 1; alpha fades the particle.</summary>
    public Emitter Tint(params (float time, Color colour)[] keys)
    {
        system.overLifetime.color = new Gradient(keys);
        return this;
    }

    /// <summary>Eases in for the first <paramref name="fadeIn"/> of the life and fades out over the rest.</summary>
    public Emitter Fade(float fadeIn = 0.1f, float holdUntil = 0.5f) =>
        Tint(
            (0, Color.white.WithAlpha(0)),
            (fadeIn, Color.white),
            (holdUntil, Color.white),
            (1, Color.white.WithAlpha(0))
        );

    /// <summary>Scales the start size over the life, as (time, factor) keys.</summary>
    public Emitter Grow(params (float time, float factor)[] keys)
    {
        var curve = new AnimationCurve();
        foreach ((float time, float factor) in keys)
            curve.Key(time, factor);
        system.overLifetime.size = curve;
        return this;
    }

    /// <summary>Degrees a second of spin, drawn between two ends, from a random starting angle.</summary>
    public Emitter Spin(float min, float max)
    {
        system.main.startRotation = new ParticleRange(0, 360);
        system.overLifetime.angularVelocity = new ParticleRange(min, max);
        return this;
    }

    /// <summary>A starting angle drawn between two ends, in degrees.</summary>
    public Emitter Turn(float min, float max)
    {
        system.main.startRotation = new ParticleRange(min, max);
        return this;
    }

    /// <summary>The fraction of its speed that a particle loses a second.</summary>
    public Emitter Drag(float perSecond)
    {
        system.overLifetime.drag = perSecond;
        return this;
    }

    /// <summary>How much of the world's gravity pulls the particles down.</summary>
    public Emitter Gravity(float modifier)
    {
        system.main.gravityModifier = modifier;
        return this;
    }

    /// <summary>A steady motion in world axes, whatever way the effect is turned: smoke rising, embers drifting.</summary>
    public Emitter Drift(Vector3 velocity)
    {
        system.overLifetime.velocity = velocity;
        system.overLifetime.velocitySpace = ParticleSpace.World;
        return this;
    }

    /// <summary>From a ball, outwards; <paramref name="shell"/> 0 starts them on its surface only.</summary>
    public Emitter Ball(float radius, float shell = 1)
    {
        system.emitter.type = EmitterShape.Sphere;
        system.emitter.radius = radius;
        system.emitter.radiusThickness = shell;
        return this;
    }

    /// <summary>From the front half (+z) of a ball.</summary>
    public Emitter Dome(float radius, float shell = 1)
    {
        Ball(radius, shell);
        system.emitter.type = EmitterShape.Hemisphere;
        return this;
    }

    /// <summary>Along the layer's +z, spreading by <paramref name="angle"/> degrees from a disc.</summary>
    public Emitter Cone(float angle, float radius = 0)
    {
        system.emitter.type = EmitterShape.Cone;
        system.emitter.angle = angle;
        system.emitter.radius = radius;
        return this;
    }

    /// <summary>Outwards in the layer's x-y plane from a ring (<paramref name="shell"/> 0) or a disc.</summary>
    public Emitter Ring(float radius, float shell = 0)
    {
        system.emitter.type = EmitterShape.Circle;
        system.emitter.radius = radius;
        system.emitter.radiusThickness = shell;
        return this;
    }

    /// <summary>From anywhere in a box, along +z.</summary>
    public Emitter Box(Vector3 size)
    {
        system.emitter.type = EmitterShape.Box;
        system.emitter.boxSize = size;
        return this;
    }

    /// <summary>Turns each direction this far (0 to 1) towards a random one.</summary>
    public Emitter Scatter(float amount)
    {
        system.emitter.randomizeDirection = amount;
        return this;
    }

    /// <summary>Drawn stretched along their motion, as streaks.</summary>
    public Emitter Streaks()
    {
        system.stretch = true;
        return this;
    }

    /// <summary>Left behind in the world as the effect moves, rather than carried with it.</summary>
    public Emitter LeftBehind()
    {
        system.main.simulationSpace = ParticleSpace.World;
        return this;
    }

    /// <summary>Where the layer sits and how it is turned, in the effect's own space.</summary>
    public Emitter Placed(Vector3 position, Vector3 euler = default)
    {
        this.position = position;
        this.euler = euler;
        return this;
    }

    /// <summary>
    /// Cancels the turn that the game shows the effect with, <paramref name="shownWith"/> (Euler angles), so that
    /// the layer lies along the axes of the bind point that the effect is shown under.
    /// </summary>
    public Emitter Unturned(Vector3 shownWith)
    {
        euler = MathX.ToEuler(Quaternion.Inverse(MathX.Euler(shownWith)));
        return this;
    }

    /// <summary>
    /// Spins the layer's object about the effect's up axis, once every <paramref name="secondsPerTurn"/>, carrying
    /// its particles round with it: stars circling a dizzy head.
    /// </summary>
    public Emitter Orbit(float secondsPerTurn)
    {
        orbitSeconds = secondsPerTurn;
        return this;
    }

    /// <summary>Marks the layer's object with a tag, for game code that treats some layers apart.</summary>
    public Emitter Tagged(string tag)
    {
        this.tag = tag;
        return this;
    }

    /// <summary>
    /// The particle system, seeded so that the layer repeats exactly and never draws on the game's chance, and
    /// capped at the most particles its recipe can have alive at once, so that a mistake cannot flood the screen.
    /// </summary>
    internal ParticleSystem Build(uint seed)
    {
        system.randomSeed = seed;
        ParticleMain main = system.main;
        float life = main.startLifetime.max;
        float alive = system.emission.rateOverTime * life + FramesOfRounding;
        foreach (ParticleBurst b in system.emission.bursts)
            alive += b.count.max * MathF.Ceiling(life / main.duration);
        main.maxParticles = (int)MathF.Ceiling(alive);
        return system;
    }
}
