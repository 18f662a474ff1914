/*
 * Renders the advert jingle once and holds its length, peak and measured loudness to the limits
 * that the game's mastering constants set.
 */
using Tamber.Content.Adverts;
using Tamber.Content.Kits.Sound;
using Tamber.Engine;

namespace Tamber.Tests.Content.Adverts;

public sealed class AdvertJingleTests
{
    const float LoudnessTolerance = 1.5f;

    [Fact]
    public void The_jingle_fills_its_clip_at_the_game_sounds_loudness_without_clipping()
    {
        _ = new EngineHost();
        AudioClip clip = AdvertJingle.Clip();
        var sound = new SoundBuffer(clip.channels, clip.samples);
        Array.Copy(clip.Data, sound.Samples, sound.Samples.Length);

        Assert.InRange(clip.length, 4f, 6f);
        // The lower bound, about a quarter of full scale, catches a near-silent clip; the upper
        // one catches a peak above the mastering ceiling.
        Assert.InRange(sound.Peak, Decibels.ToAmplitude(-12f), Decibels.ToAmplitude(Mastering.CeilingDb));
        Assert.InRange(
            Loudness.Measure(sound),
            Mastering.TargetLoudnessDb - LoudnessTolerance,
            Mastering.TargetLoudnessDb + LoudnessTolerance
        );
    }
}
