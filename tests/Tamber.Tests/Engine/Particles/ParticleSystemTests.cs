using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Particles;

public sealed class ParticleSystemTests
{
    /// <summary>A busy effect that uses every module, as a smoke puff with sparks would.</summary>
    static ParticleSystem Puff(GameObject o, uint seed = 0)
    {
        var ps = new ParticleSystem
        {
            randomSeed = seed,
            main =
            {
                duration = 1,
                startLifetime = new ParticleRange(0.5f, 1.5f),
                startSpeed = new ParticleRange(1, 3),
                startSize = new ParticleRange(0.1f, 0.3f),
                startRotation = new ParticleRange(0, 360),
                startColor = new ColorRange(Color.white, Color.yellow),
                gravityModifier = 0.3f,
            },
            emission = { rateOverTime = 40, bursts = { new ParticleBurst(0.2f, new ParticleRange(5, 10)) } },
            emitter =
            {
                type = EmitterShape.Sphere,
                radius = 0.5f,
                randomizeDirection = 0.2f,
            },
            overLifetime =
            {
                velocity = new Vector3(0, 1, 0),
                velocityCurve = AnimationCurve.Linear(0, 1, 1, 0),
                drag = 0.5f,
                size = new AnimationCurve().Hold(0, 0.5f).Hold(1, 2),
                color = Gradient.FadeOut(Color.white),
                angularVelocity = new ParticleRange(-90, 90),
            },
            textureSheet =
            {
                tilesX = 2,
                tilesY = 2,
                startFrame = new ParticleRange(0, 3),
            },
        };
        return o.Add(ps);
    }

    static ParticleSystem Still(GameObject o, float rate = 0, float lifetime = 10) =>
        o.Add(
            new ParticleSystem
            {
                main =
                {
                    duration = 1,
                    startLifetime = lifetime,
                    startSpeed = 0,
                },
                emission = { rateOverTime = rate },
            }
        );

    static long Hash(ParticleSystem ps)
    {
        var h = new HashCode();
        foreach (Particle p in ps.particles)
        {
            h.Add(p.position);
            h.Add(p.velocity);
            h.Add(p.size);
            h.Add(p.rotation);
            h.Add(p.color);
            h.Add(p.frame);
        }
        return h.ToHashCode();
    }

    static List<long> Run(uint seed)
    {
        new EngineHost();
        var o = new GameObject("fx");
        ParticleSystem ps = Puff(o, seed);
        var hashes = new List<long>();
        for (int frame = 0; frame < 200; frame++)
        {
            o.transform.position = new Vector3(MathF.Sin(frame * 0.1f), 0, 0);
            World.Current.Step();
            hashes.Add(Hash(ps));
        }
        return hashes;
    }

    [Fact]
    public void Two_runs_repeat_exactly_and_leave_the_games_chance_alone()
    {
        new EngineHost();
        float firstDraw = Chance.value;
        List<long> first = Run(seed: 0);
        Assert.Equal(firstDraw, Chance.value);
        Assert.Equal(first, Run(seed: 0));
        Assert.NotEqual(first, Run(seed: 7));
    }

    [Fact]
    public void Bursts_fire_their_counts_once_a_cycle()
    {
        var host = new EngineHost();
        ParticleSystem ps = Still(new GameObject("fx"));
        ps.emission.bursts.Add(new ParticleBurst(0, 30));
        ps.emission.bursts.Add(new ParticleBurst(0.5f, 5, cycles: 3, interval: 0.1f));

        host.Step(); // the burst at 0 leaves on the first frame
        Assert.Equal(30, ps.particles.Length);
        host.Step(29);
        Assert.Equal(45, ps.particles.Length);
        host.Step(29);
        Assert.Equal(90, ps.particles.Length);

        ps.main.looping = false;
        host.Step(30);
        Assert.Equal(90, ps.particles.Length);
        Assert.False(ps.isEmitting, "a cycle that does not loop ends");
        Assert.True(ps.isPlaying);
        host.Step(300);
        Assert.Empty(ps.particles.ToArray());
        Assert.False(ps.isPlaying);
        Assert.False(ps.isAlive);
    }

    [Fact]
    public void Play_stop_pause_clear_and_emit_act_on_the_system_and_those_below_it()
    {
        var host = new EngineHost();
        var root = new GameObject("fx");
        ParticleSystem parent = Still(root, rate: 30, lifetime: 0.5f);
        var child = new GameObject("sparks");
        child.transform.SetParent(root.transform, false);
        ParticleSystem sparks = Still(child, rate: 30, lifetime: 0.5f);
        sparks.main.startSpeed = 3;
        host.Step(10);
        Assert.Equal(10, parent.particles.Length);

        root.GetComponent<ParticleSystem>()!.Pause();
        Vector3 before = sparks.particles[0].position;
        host.Step(5);
        Assert.Equal(before, sparks.particles[0].position);
        Assert.True(sparks.isPaused);

        parent.Play();
        parent.Stop();
        host.Step();
        Assert.False(sparks.isEmitting);
        Assert.True(parent.isAlive, "stopped, the particles live out their lives");
        host.Step(15);
        Assert.False(parent.isAlive);

        parent.Play();
        host.Step(5);
        Assert.True(sparks.particles.Length > 0);
        parent.Stop(clear: true);
        Assert.Equal(0, sparks.particles.Length + parent.particles.Length);

        parent.Emit(7);
        Assert.Equal(7, parent.particles.Length);
        Assert.Equal(0, sparks.particles.Length);
        parent.Clear();
        Assert.Equal(0, parent.particles.Length);
    }

    [Fact]
    public void Local_particles_ride_with_their_object_and_world_ones_stay_behind()
    {
        var host = new EngineHost();
        var stage = new GameObject("stage");
        stage.transform.localScale = new Vector3(100);
        ParticleSystem local = Still(new GameObject("local"));
        ParticleSystem world = Still(new GameObject("world"));
        world.main.simulationSpace = ParticleSpace.World;
        foreach (ParticleSystem ps in (ParticleSystem[])[local, world])
        {
            ps.transform.SetParent(stage.transform, false);
            ps.emitter.type = EmitterShape.Sphere;
            ps.emitter.radiusThickness = 0;
            ps.Emit(5);
        }
        // Under a canvas-sized parent the sphere of radius 1 is 100 across.
        Assert.Equal(100f, local.particles[0].position.Length(), 2);
        Vector3 start = world.particles[0].position;

        stage.transform.position = new Vector3(50, 0, 0);
        host.Step();
        Assert.Equal(start, world.particles[0].position);
        Assert.Equal(100f, Vector3.Distance(stage.transform.position, local.particles[0].position), 2);
    }

    [Fact]
    public void A_moving_emitter_in_world_space_leaves_an_even_trail()
    {
        var host = new EngineHost();
        ParticleSystem ps = Still(new GameObject("trail"), rate: 300);
        ps.main.simulationSpace = ParticleSpace.World;
        ps.emitter.radius = 0;
        for (int frame = 1; frame <= 10; frame++)
        {
            ps.transform.position = new Vector3(0.3f * frame, 0, 0);
            host.Step();
        }
        // Ten a frame over 0.3 a frame: one every 0.03, with no gap at the frames' seams.
        float[] xs = [.. ps.particles.ToArray().Select(p => p.position.X).Order()];
        Assert.Equal(100, xs.Length);
        for (int i = 1; i < xs.Length; i++)
            Assert.Equal(0.03f, xs[i] - xs[i - 1], 3);
    }

    public static TheoryData<EmitterShape> Shapes =>
        [
            EmitterShape.Sphere,
            EmitterShape.Hemisphere,
            EmitterShape.Cone,
            EmitterShape.Box,
            EmitterShape.Circle,
            EmitterShape.Edge,
        ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_emits_from_its_volume_in_its_direction(EmitterShape type)
    {
        new EngineHost();
        ParticleSystem ps = Still(new GameObject("fx"));
        ps.main.startSpeed = 1;
        ps.emitter.type = type;
        ps.emitter.radius = 2;
        ps.emitter.angle = 30;
        ps.emitter.boxSize = new Vector3(1, 2, 3);
        ps.Emit(500);
        foreach (Particle p in ps.particles)
        {
            Vector3 x = p.position,
                d = Vector3.Normalize(p.velocity);
            const float e = 1e-4f;
            switch (type)
            {
                case EmitterShape.Sphere:
                    Assert.InRange(x.Length(), 0, 2 + e);
                    Assert.True(Vector3.Dot(x, d) >= -e);
                    break;
                case EmitterShape.Hemisphere:
                    Assert.InRange(x.Length(), 0, 2 + e);
                    Assert.True(x.Z >= -e && d.Z >= -e);
                    break;
                case EmitterShape.Cone:
                    Assert.Equal(0, x.Z, 4);
                    Assert.InRange(new Vector2(x.X, x.Y).Length(), 0, 2 + e);
                    Assert.InRange(MathF.Acos(d.Z) * MathX.Rad2Deg, 0, 30 + 1e-2f);
                    break;
                case EmitterShape.Box:
                    Assert.True(MathF.Abs(x.X) <= 0.5f + e && MathF.Abs(x.Y) <= 1 + e && MathF.Abs(x.Z) <= 1.5f + e);
                    Assert.Equal(Vector3.UnitZ, d);
                    break;
                case EmitterShape.Circle:
                    Assert.Equal(0, x.Z, 4);
                    Assert.Equal(0, d.Z, 4);
                    Assert.InRange(x.Length(), 0, 2 + e);
                    break;
                case EmitterShape.Edge:
                    Assert.Equal(0, x.Y, 4);
                    Assert.InRange(x.X, -2 - e, 2 + e);
                    Assert.Equal(Vector3.UnitY, d);
                    break;
            }
        }
    }

    [Fact]
    public void Time_follows_the_systems_clock_and_speed()
    {
        var host = new EngineHost();
        ParticleSystem scaled = Still(new GameObject("a"), rate: 30);
        ParticleSystem free = Still(new GameObject("b"), rate: 30);
        free.main.useUnscaledTime = true;
        free.main.simulationSpeed = 2;
        Time.timeScale = 0;
        host.Step(10);
        Assert.Equal(0, scaled.particles.Length);
        Assert.Equal(20, free.particles.Length);
        // The first two left during the first frame, spread over it.
        Assert.InRange(free.particles[0].age, 19 * Clock.FrameSeconds, 20 * Clock.FrameSeconds);
    }

    [Fact]
    public void A_warm_system_allocates_nothing()
    {
        var host = new EngineHost();
        var o = new GameObject("fx");
        ParticleSystem ps = Puff(o);
        ps.main.prewarm = true;
        ps.Stop(clear: true);
        ps.Play();
        host.Step(120);

        // The least of three stretches: a one-off, such as a buffer grown for the busiest moment yet, is not a cost
        // of every frame.
        int frame = 0;
        long least = Allocations.Least(() =>
        {
            for (int i = 0; i < 100; i++, frame++)
            {
                o.transform.position = new Vector3(frame * 0.01f, 0, 0);
                host.Step();
            }
        });
        Assert.Equal(0, least);
        Assert.True(ps.particles.Length > 20);
    }
}
