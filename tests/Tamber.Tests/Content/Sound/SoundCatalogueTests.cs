using Tamber.Content.Audio;
using Tamber.Content.Kits.Sound;
using Tamber.Engine;

namespace Tamber.Tests.Content.Sound;

public sealed class SoundCatalogueTests
{
    // Sounds need no world, but the log check after each test reads the current one: start a fresh one, so that
    // errors an earlier test provoked on purpose are not counted here.
    public SoundCatalogueTests() => Statics.Reset();

    /// <summary>Every id the game plays by itself, with the length its use calls for, in seconds.</summary>
    public static TheoryData<int, float, float> Sounds =>
        new()
        {
            { 1001, 1.5f, 4f },
            { 1002, 1.5f, 4f },
            { 1003, 1f, 4f },
            { 1004, 0.9f, 1.1f }, // a blow lasts a second and repeats while held
            { 1005, 1.3f, 1.6f }, // a breath repeats every 1.5 s
            { 1006, 0.9f, 1.1f },
            { 1007, 1.3f, 1.6f },
            { 1008, 1f, 4f },
            { 1009, 0.5f, 3f },
            { 1010, 0.3f, 2f },
            { 1012, 0.2f, 1f },
            { 1013, 0.2f, 1f },
            { 1016, 0.2f, 1f },
            { 1017, 0.5f, 2f },
            { 1018, 20f, 60f },
            { 1019, 0.5f, 3f },
            { 10101, 0.03f, 0.2f },
        };

    const float LoudnessTolerance = 1.5f;
    const float MaxDc = 1e-3f;

    /// <summary>Half a millisecond: a start or an end that is not faded out within it is heard as a click.</summary>
    const int EdgeFrames = 24;
    const float EdgeLevel = 0.05f;

    /// <summary>How far the step across a loop's seam may exceed the steps around it before it is heard as a tick.</summary>
    const float SeamAllowance = 3f;
    const int SeamWindow = 480;

    [Fact]
    public void The_catalogue_has_each_played_id_once_with_a_distinct_lower_case_name()
    {
        int[] ids = Sounds.Select(row => (int)row[0]).ToArray();
        Assert.Equal(ids.Order(), SoundCatalogue.All.Select(e => e.Id).Order());
        Assert.Equal(SoundCatalogue.All.Count, SoundCatalogue.All.Select(e => e.Name).Distinct().Count());
        Assert.All(SoundCatalogue.All, e => Assert.Matches("^[a-z][a-z0-9_]*$", e.Name));
        Assert.Equal([1004, 1018], SoundCatalogue.All.Where(e => e.Loop).Select(e => e.Id));
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_is_level_unclipped_centred_repeatable_and_free_of_clicks(
        int id,
        float minSeconds,
        float maxSeconds
    )
    {
        SoundEntry entry = SoundCatalogue.All.Single(e => e.Id == id);
        SoundBuffer sound = entry.Render();

        Assert.InRange(sound.Frames / (float)SoundBuffer.SampleRate, minSeconds, maxSeconds);
        // The clip is registered at its declared length before it is ever made; the render must agree.
        Assert.Equal(entry.Frames, sound.Frames);
        Assert.Equal(entry.Channels, sound.Channels);
        Assert.InRange(sound.Peak, Decibels.ToAmplitude(-120f), Decibels.ToAmplitude(Mastering.CeilingDb));
        Assert.InRange(
            Loudness.Measure(sound),
            Mastering.TargetLoudnessDb - entry.BelowDb - LoudnessTolerance,
            Mastering.TargetLoudnessDb - entry.BelowDb + LoudnessTolerance
        );
        for (int c = 0; c < sound.Channels; c++)
        {
            float[] channel = Channel(sound, c);
            Assert.InRange(channel.Average(), -MaxDc, MaxDc);
            if (entry.Loop)
                AssertSeamless(channel);
            else
            {
                Assert.InRange(channel.Take(EdgeFrames).Max(MathF.Abs), 0f, EdgeLevel);
                Assert.InRange(channel.TakeLast(EdgeFrames).Max(MathF.Abs), 0f, EdgeLevel);
            }
        }
        Assert.Equal(sound.Samples, entry.Render().Samples);
    }

    /// <summary>Played round, the step from the last sample to the first is no bigger than a few typical steps beside it.</summary>
    static void AssertSeamless(float[] loop)
    {
        float seam = MathF.Abs(loop[0] - loop[^1]);
        IEnumerable<int> around = Enumerable.Range(1, SeamWindow).SelectMany(i => new[] { i, loop.Length - 1 - i });
        float typical = MathF.Sqrt(around.Average(i => Sq(loop[i] - loop[i - 1])));
        Assert.InRange(seam, 0f, SeamAllowance * typical);
    }

    static float Sq(float x) => x * x;

    static float[] Channel(SoundBuffer sound, int channel) =>
        Enumerable.Range(0, sound.Frames).Select(i => sound.Samples[i * sound.Channels + channel]).ToArray();
}
