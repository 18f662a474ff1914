/*
 * Checks every effect in the catalogue against the ids that the game shows and the times that the
 * entries state. `Show` boots a fresh world and instantiates one effect, and the tests step it and
 * count its live particles. Effects divide by `FadesOut`: one-shots must be over by their time,
 * while loops must last until told to stop and then die out within their fade-out. Further tests
 * cover allocation, how the blow grades compare and the markers that the game looks for.
 */
using Tamber.Content.Effects;
using Tamber.Engine;

namespace Tamber.Tests.Content.Effects;

public sealed class EffectCatalogueTests
{
    /// <summary>The ids that the game shows by itself, and the blow puffs of the three grades and the three foods.</summary>
    static readonly int[] GameIds =
    [
        1002,
        1016,
        1018,
        1019,
        1020,
        1025,
        1026,
        1027,
        1034,
        1035,
        1036,
        1037,
        1038,
        1039,
        1045,
        1046,
        1047,
        1048,
        1049,
        1051,
        1052,
        1022,
        1031,
        1032,
        1042,
        1043,
        1044,
        // The fruit turntable's burst and splash.
        1081,
        1082,
    ];

    const int FramesPerSecond = 30;

    /// <summary>Frames by which every effect shows something: a tenth of a second.</summary>
    const int FirstGlimpse = 3;

    /// <summary>
    /// Together with `Loops` this splits the catalogue in two by `FadesOut`, so a new entry is
    /// tested by one theory or the other without being listed here.
    /// </summary>
    public static TheoryData<int> OneShots() => [.. EffectCatalogue.All.Where(e => !e.FadesOut).Select(e => e.Id)];

    public static TheoryData<int> Loops() => [.. EffectCatalogue.All.Where(e => e.FadesOut).Select(e => e.Id)];

    /// <summary>
    /// Each call makes its own host, so no effect shown earlier adds particles or time to this one.
    /// </summary>
    static (EngineHost host, GameObject effect) Show(int id)
    {
        var host = new EngineHost();
        EffectCatalogue.Register();
        GameObject effect = Resources.Load<Template>(EffectCatalogue.Of(id).Path).Instantiate();
        return (host, effect);
    }

    static List<ParticleSystem> Systems(GameObject effect) => effect.GetComponentsInChildren<ParticleSystem>();

    static int Alive(GameObject effect) => Systems(effect).Sum(s => s.particles.Length);

    /// <summary>
    /// Rounds up and adds a frame, so that the time has surely passed: 1.5 s gives 45 + 1 = 46
    /// frames.
    /// </summary>
    static int Frames(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond) + 1;

    [Fact]
    public void Every_id_the_game_shows_has_one_template_of_its_own()
    {
        // Compared sorted, so an id that is missing, extra or listed twice on either side fails.
        Assert.Equal(GameIds.Order(), EffectCatalogue.All.Select(e => e.Id).Order());
        Assert.Equal(EffectCatalogue.All.Count, EffectCatalogue.All.Select(e => e.Name).Distinct().Count());
        foreach (EffectEntry entry in EffectCatalogue.All)
        {
            (EngineHost host, GameObject effect) = Show(entry.Id);
            host.Step(FirstGlimpse);
            Assert.Equal(entry.Name, effect.name);
            Assert.True(Alive(effect) > 0, $"{entry.Name} shows nothing at first");
            Assert.All(Systems(effect), s => Assert.True(s.isPlaying, $"{entry.Name}/{s.gameObject.name} is idle"));
            // Ties the flag to the particles: an entry that fades out has at least one looping
            // system, and a one-shot has none. The two theories below rely on this split.
            Assert.Equal(entry.FadesOut, Systems(effect).Any(s => s.main.looping));
        }
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_effect_shows_for_its_time_and_then_has_nothing_left(int id)
    {
        EffectEntry entry = EffectCatalogue.Of(id);
        (EngineHost host, GameObject effect) = Show(id);
        // Ends up as the last frame with any particle alive; gaps between bursts do not matter, as
        // a later frame overwrites it.
        int lastFrameWithParticles = 0;
        for (int frame = 1; frame <= Frames(entry.Time); frame++)
        {
            host.Step();
            if (Alive(effect) > 0)
                lastFrameWithParticles = frame;
        }
        Assert.All(Systems(effect), s => Assert.False(s.isAlive, $"{s.gameObject.name} outlives {entry.Time} s"));
        // Most of the time is spent showing something: a time far longer than the effect leaves a dead instance.
        Assert.True(lastFrameWithParticles > entry.Time * FramesPerSecond * 0.7f, $"{entry.Name} ends early");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_looping_effect_keeps_going_and_dies_out_within_its_fade_out_once_it_stops_looping(int id)
    {
        EffectEntry entry = EffectCatalogue.Of(id);
        (EngineHost host, GameObject effect) = Show(id);
        // Four seconds without help, 120 frames, shows that the effect renews itself.
        host.Step(4 * FramesPerSecond);
        Assert.True(Alive(effect) > 0, $"{entry.Name} has stopped on its own");
        foreach (ParticleSystem s in Systems(effect))
            s.main.looping = false;
        // Particles already in the air live on after looping stops, and the last of them must be
        // gone within this time.
        host.Step(Frames(entry.FadeOutTime));
        Assert.All(Systems(effect), s => Assert.False(s.isAlive, $"{s.gameObject.name} outlives its fade-out"));
    }

    [Fact]
    public void A_warm_effect_allocates_nothing_looping_or_shown_again_from_a_pool()
    {
        foreach (EffectEntry entry in EffectCatalogue.All)
        {
            (EngineHost host, GameObject effect) = Show(entry.Id);
            // A loop has no end to wait for, so two seconds of it, 61 frames, stand for one
            // showing.
            int span = Frames(entry.FadesOut ? 2 : entry.Time);
            host.Step(span);
            // Switching the object off and on is how a pool shows it again. One such showing runs
            // before measuring, so that first-time costs of restarting are spent as well.
            effect.SetActive(false);
            effect.SetActive(true);
            host.Step(span);

            // The least of three showings: a one-off, such as a buffer grown for the busiest showing yet, is not a
            // cost of every showing.
            long least = Allocations.Least(() =>
            {
                effect.SetActive(false);
                effect.SetActive(true);
                host.Step(span);
            });
            Assert.True(least == 0, $"{entry.Name} allocates once warm");
        }
    }

    [Fact]
    public void The_three_grades_of_blow_grow_in_how_much_air_they_show()
    {
        // The ids run from the weak grade to the perfect one, and the comparison below depends on
        // that order.
        float[] air = [.. new[] { 1022, 1031, 1032 }.Select(CoveredArea)];
        // Each grade must show more than twice the air of the one before: if weak covers 1, strong
        // needs over 2, and perfect more than double that.
        Assert.True(air[0] * 2 < air[1] && air[1] * 2 < air[2], $"weak {air[0]}, strong {air[1]}, perfect {air[2]}");
    }

    /// <summary>The area that the puff's particles cover a second into the blow, summed over its particles.</summary>
    static float CoveredArea(int id)
    {
        (EngineHost host, GameObject effect) = Show(id);
        host.Step(FramesPerSecond);
        float area = 0;
        foreach (ParticleSystem s in Systems(effect))
        foreach (Particle p in s.particles)
            area += p.size * p.size * p.color.a;
        // A sum of size squared times alpha: a faded particle counts for less, and overlapping
        // ones are counted in full. It serves to compare effects, not as a true area on the
        // screen.
        return area;
    }

    [Fact]
    public void The_game_finds_its_markers_in_the_templates()
    {
        (_, GameObject sick) = Show(1016);
        // The marker is found by position, so it must stay the first child, and it must be a bare
        // transform without particles.
        Transform landing = sick.transform.GetChild(0);
        Assert.Null(landing.gameObject.GetComponent<ParticleSystem>());
        Assert.True(landing.localPosition.Y < -0.5f, "the thrown-up item lands on the floor, well below the mouth");

        (_, GameObject perfect) = Show(1032);
        // Some systems must carry the tag and some must not, so that the tag tells the two groups
        // apart.
        Assert.Contains(Systems(perfect), s => s.gameObject.tag == "Thunder");
        Assert.Contains(Systems(perfect), s => s.gameObject.tag != "Thunder");
    }
}
