using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tamber.Engine;

/// <summary>How a particle looks on screen: the renderer draws each one as this shape.</summary>
public enum ParticleShape
{
    SoftDot,
    Puff,
    Star,
    Spark,
    Ring,
    Heart,
    Drop,
    Square,
}

/// <summary>How the renderer lays a particle over what is behind it.</summary>
public enum ParticleBlend
{
    Alpha,
    Additive,
}

/// <summary>
/// Emits, moves and ages particles; the renderer draws <see cref="particles"/> in world space. The system's modules
/// say when and how many (<see cref="main"/>, <see cref="emission"/>), from where (<see cref="emitter"/>) and how they
/// change (<see cref="overLifetime"/>, <see cref="textureSheet"/>). Systems on the objects below play, stop, pause
/// and clear with it. A system scaled with its objects looks the same at any size: positions, speeds, sizes and
/// gravity all follow its world scale. Its chance is its own and seeded, so an effect repeats exactly and never
/// changes the game's draws; once its buffer has grown, a frame allocates nothing.
/// </summary>
public sealed class ParticleSystem : Behaviour, IFrameStep
{
    const float Gravity = 9.81f;

    /// <summary>The longest cycle that a prewarm runs through, in frames, so that a long one cannot stall a frame.</summary>
    const int MaxPrewarmFrames = 900;
    const int InitialCapacity = 64;

    /// <summary>Hands out seeds to systems that have none, in the order they first play, so a run repeats.</summary>
    static readonly Static<StrongBox<uint>> nextSeed = new(() => new StrongBox<uint>(1));

    Particle[] buffer = new Particle[InitialCapacity];
    int count;

    public ParticleShape shape = ParticleShape.SoftDot;
    public ParticleBlend blend = ParticleBlend.Alpha;

    /// <summary>Drawn stretched along their velocity, as streaks.</summary>
    public bool stretch;

    /// <summary>Drawn as this mesh instead of a flat shape, when set.</summary>
    public Mesh? mesh;

    public readonly ParticleMain main = new();
    public readonly ParticleEmission emission = new();
    public readonly ParticleEmitter emitter = new();
    public readonly ParticleOverLifetime overLifetime = new();
    public readonly ParticleTextureSheet textureSheet = new();

    /// <summary>Set, every play starts from this seed and looks the same; 0, the system takes one of its own.</summary>
    public uint randomSeed;

    ParticleRandom random;
    bool seeded;
    bool playing,
        paused,
        emitting;
    float cycleTime;
    float rateCarry;
    int[] burstsFired = [];
    Matrix4x4 lastMatrix;
    bool hasMatrix;
    Vector3 emitterVelocity;
    readonly List<ParticleSystem> family = [];

    public ReadOnlySpan<Particle> particles => buffer.AsSpan(0, count);

    internal Span<Particle> writable => buffer.AsSpan(0, count);

    /// <summary>Playing and not paused: emitting, or waiting for its last particles to die.</summary>
    public bool isPlaying => playing && !paused;

    public bool isPaused => paused;

    public bool isEmitting => playing && !paused && emitting;

    /// <summary>Whether this system or one below it is emitting or still has particles.</summary>
    public bool isAlive
    {
        get
        {
            foreach (ParticleSystem s in Family())
                if ((s.playing && s.emitting) || s.count > 0)
                    return true;
            return false;
        }
    }

    internal void SetCount(int newCount)
    {
        if (newCount > buffer.Length)
            Array.Resize(ref buffer, Math.Max(newCount, buffer.Length * 2));
        count = newCount;
    }

    /// <summary>Plays this system and those below it; a paused one goes on from where it was.</summary>
    public void Play()
    {
        foreach (ParticleSystem s in Family())
            s.PlaySelf();
    }

    /// <summary>Stops emitting; the particles live out their lives, or with <paramref name="clear"/> vanish now.</summary>
    public void Stop(bool clear = false)
    {
        foreach (ParticleSystem s in Family())
        {
            s.emitting = false;
            s.paused = false;
            if (clear)
                s.count = 0;
            if (s.count == 0)
                s.playing = false;
        }
    }

    public void Pause()
    {
        foreach (ParticleSystem s in Family())
            if (s.playing)
                s.paused = true;
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear()
    {
        foreach (ParticleSystem s in Family())
            s.count = 0;
    }

    /// <summary>Emits this many particles now (from this system alone), playing or not.</summary>
    public void Emit(int particleCount)
    {
        Seed(fresh: false);
        Matrix4x4 m = transform.localToWorldMatrix;
        Track(m);
        float scale = UniformScale(m);
        emitterVelocity = Vector3.Zero;
        for (int i = 0; i < particleCount; i++)
            EmitOne(m, scale, 0);
        if (count > 0)
            playing = true;
    }

    protected override void OnEnable()
    {
        World.Current.AddSystem(FramePhase.Animation, this);
        if (main.playOnEnable)
        {
            count = 0;
            PlaySelf();
        }
    }

    protected override void OnDisable()
    {
        World.Current.RemoveSystem(FramePhase.Animation, this);
        playing = paused = emitting = false;
        count = 0;
        hasMatrix = false;
    }

    void IFrameStep.Step(float deltaTime, float unscaledDeltaTime)
    {
        if (!playing || paused || !isActiveAndEnabled)
            return;
        float step = (main.useUnscaledTime ? unscaledDeltaTime : deltaTime) * main.simulationSpeed;
        if (step > 0)
            Simulate(step);
    }

    List<ParticleSystem> Family()
    {
        family.Clear();
        gameObject.GetComponentsInChildren(family);
        return family;
    }

    void PlaySelf()
    {
        if (paused)
        {
            paused = false;
            return;
        }
        if (playing && emitting)
            return;
        Seed(fresh: true);
        // The first frame's particles trail from where the system was when it started.
        if (count == 0)
        {
            lastMatrix = transform.localToWorldMatrix;
            hasMatrix = true;
        }
        playing = emitting = true;
        cycleTime = 0;
        rateCarry = 0;
        if (burstsFired.Length < emission.bursts.Count)
            burstsFired = new int[emission.bursts.Count];
        Array.Clear(burstsFired);
        if (main.prewarm && main.looping)
        {
            int frames = Math.Min(MaxPrewarmFrames, (int)MathF.Ceiling(main.duration / Clock.FrameSeconds));
            for (int i = 0; i < frames; i++)
                Simulate(Clock.FrameSeconds);
        }
    }

    void Seed(bool fresh)
    {
        if (randomSeed != 0 && (fresh || !seeded))
            random = new ParticleRandom(Mix(randomSeed));
        else if (!seeded)
            random = new ParticleRandom(Mix(nextSeed.Value.Value++));
        seeded = true;
    }

    static uint Mix(uint seed)
    {
        // Neighbouring seeds must not give neighbouring streams: scramble them first (a murmur finaliser).
        seed ^= seed >> 16;
        seed *= 0x85EBCA6B;
        seed ^= seed >> 13;
        seed *= 0xC2B2AE35;
        return seed ^ (seed >> 16);
    }

    void Simulate(float step)
    {
        Matrix4x4 m = transform.localToWorldMatrix;
        // A world-space system that moves leaves its particles along the way it came, not in clumps at each frame's
        // place: a particle that left earlier in the frame left from further back.
        emitterVelocity =
            hasMatrix && main.simulationSpace == ParticleSpace.World
                ? (m.Translation - lastMatrix.Translation) / step
                : Vector3.Zero;
        Track(m);
        float scale = UniformScale(m);
        Age(step, m, scale);
        if (emitting)
            EmitFor(step, m, scale);
        if (!emitting && count == 0)
            playing = false;
    }

    /// <summary>In local space the particles ride along with the object: they follow whatever it moved by.</summary>
    void Track(in Matrix4x4 m)
    {
        if (hasMatrix && main.simulationSpace == ParticleSpace.Local && m != lastMatrix)
        {
            Matrix4x4.Invert(lastMatrix, out Matrix4x4 inverse);
            Matrix4x4 moved = inverse * m;
            for (int i = 0; i < count; i++)
            {
                ref Particle p = ref buffer[i];
                p.position = Vector3.Transform(p.position, moved);
                p.ownVelocity = Vector3.TransformNormal(p.ownVelocity, moved);
            }
        }
        lastMatrix = m;
        hasMatrix = true;
    }

    static float UniformScale(in Matrix4x4 m) =>
        (
            new Vector3(m.M11, m.M12, m.M13).Length()
            + new Vector3(m.M21, m.M22, m.M23).Length()
            + new Vector3(m.M31, m.M32, m.M33).Length()
        ) / 3;

    void Age(float step, in Matrix4x4 m, float scale)
    {
        var gravity = new Vector3(0, -Gravity * main.gravityModifier * scale * step, 0);
        ParticleOverLifetime life = overLifetime;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Particle p = buffer[i];
            p.age += step;
            if (p.age >= p.lifetime)
                continue;
            float t = p.age / p.lifetime;
            if (life.drag > 0)
                p.ownVelocity *= MathF.Exp(-life.drag * (life.dragCurve?.Evaluate(t) ?? 1) * step);
            p.ownVelocity += gravity;
            p.velocity = p.ownVelocity + AddedVelocity(t, m, scale);
            p.position += p.velocity * step;
            p.rotation += p.angularVelocity * step;
            Appear(ref p, t);
            buffer[kept++] = p;
        }
        count = kept;
    }

    Vector3 AddedVelocity(float t, in Matrix4x4 m, float scale)
    {
        Vector3 v = overLifetime.velocity;
        if (v == Vector3.Zero)
            return Vector3.Zero;
        v *= overLifetime.velocityCurve?.Evaluate(t) ?? 1;
        return overLifetime.velocitySpace == ParticleSpace.Local ? Vector3.TransformNormal(v, m) : v * scale;
    }

    void Appear(ref Particle p, float t)
    {
        p.size = p.startSize * (overLifetime.size?.Evaluate(t) ?? 1);
        p.color = overLifetime.color is Gradient g ? p.startColor * g.Evaluate(t) : p.startColor;
        int frames = textureSheet.frameCount;
        if (frames > 1)
        {
            float f = textureSheet.frameOverTime?.Evaluate(t) ?? t * textureSheet.cycles % 1f;
            p.frame = ((int)(p.startFrame + f * frames) % frames + frames) % frames;
        }
    }

    void EmitFor(float step, in Matrix4x4 m, float scale)
    {
        cycleTime += step;
        if (emission.enabled)
        {
            rateCarry += emission.rateOverTime * step;
            int steady = (int)rateCarry;
            rateCarry -= steady;
            // Spread over the frame, so that a steady stream does not leave in clumps.
            for (int i = 0; i < steady; i++)
                EmitOne(m, scale, step * (1 - (i + 0.5f) / steady));
            Bursts(m, scale);
        }
        if (cycleTime < main.duration)
            return;
        if (main.looping && main.duration > 0)
        {
            cycleTime -= main.duration;
            Array.Clear(burstsFired);
        }
        else
        {
            cycleTime = main.duration;
            emitting = false;
        }
    }

    void Bursts(in Matrix4x4 m, float scale)
    {
        List<ParticleBurst> bursts = emission.bursts;
        if (burstsFired.Length < bursts.Count)
            Array.Resize(ref burstsFired, bursts.Count);
        for (int b = 0; b < bursts.Count; b++)
        {
            ParticleBurst burst = bursts[b];
            while (burst.cycles <= 0 || burstsFired[b] < burst.cycles)
            {
                float at = burst.time + burstsFired[b] * burst.interval;
                if (at >= cycleTime || at >= main.duration)
                    break;
                burstsFired[b]++;
                int n = (int)MathF.Round(burst.count.At(random.Next()));
                for (int i = 0; i < n; i++)
                    EmitOne(m, scale, cycleTime - at);
                if (burst.interval <= 0)
                    break;
            }
        }
    }

    void EmitOne(in Matrix4x4 m, float scale, float age)
    {
        if (count >= main.maxParticles)
            return;
        if (count == buffer.Length)
            Array.Resize(ref buffer, Math.Min(main.maxParticles, buffer.Length * 2));
        emitter.Sample(ref random, out Vector3 local, out Vector3 direction);
        float speed = main.startSpeed.At(random.Next()) * main.startSpeedMultiplier;
        var p = new Particle
        {
            position = Vector3.Transform(local, m),
            ownVelocity = Vector3.TransformNormal(direction * speed, m),
            lifetime = MathF.Max(1e-3f, main.startLifetime.At(random.Next())),
            startSize = main.startSize.At(random.Next()) * main.startSizeMultiplier * scale,
            rotation = main.startRotation.At(random.Next()) * main.startRotationMultiplier,
            startColor = main.startColor.At(random.Next()),
            angularVelocity = overLifetime.angularVelocity.At(random.Next()),
            startFrame = textureSheet.startFrame.At(random.Next()),
        };
        p.velocity = p.ownVelocity;
        // A particle that left earlier in the frame has already travelled for that long.
        p.age = age;
        p.position += (p.velocity - emitterVelocity) * age;
        Appear(ref p, MathX.Clamp01(age / p.lifetime));
        buffer[count++] = p;
    }
}
