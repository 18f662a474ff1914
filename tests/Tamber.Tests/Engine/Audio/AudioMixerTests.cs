/*
 * Checks audio sources and the mixer without a sound device: the tests call Mix themselves and
 * examine the samples it writes. Each one starts an EngineHost and then reads AudioMixer.Current,
 * since the engine's state belongs to the process. Clips are generated by callbacks with simple
 * shapes (constants, square waves, a sine, a rise) so that the right output can be computed. Two
 * clocks matter: Step moves a source's play state in game time, while Mix moves the voices and
 * their volume ramps.
 */
using CsCheck;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Audio;

public sealed class AudioMixerTests
{
    const int Rate = AudioClip.Frequency;

    /// <summary>
    /// A flat signal makes every change in the output the mixer's own doing. The length is in
    /// samples per channel, and the default is one second.
    /// </summary>
    static AudioClip Constant(float value, int samples = Rate, int channels = 1) =>
        new("constant", samples, channels, b => Array.Fill(b, value));

    /// <summary>
    /// Each source gets an object of its own, so several can play the same clip independently.
    /// </summary>
    static AudioSource Source(AudioClip clip, bool loop = false)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        return source;
    }

    /// <summary>Mixes the given number of stereo frames and returns the left channel.</summary>
    static float[] Mix(AudioMixer mixer, int frames)
    {
        // Samples are interleaved, left then right, so frame f has its left sample at 2f. Each
        // call carries on where the voices stopped in the last one.
        var buffer = new float[frames * AudioMixer.Channels];
        mixer.Mix(buffer);
        return [.. Enumerable.Range(0, frames).Select(f => buffer[2 * f])];
    }

    [Theory]
    // A 0.55 s clip at 1/30 s a frame ends on the 17th frame; at double pitch on the 9th; a loop never ends.
    [InlineData(1f, false, 16, 17)]
    [InlineData(2f, false, 8, 9)]
    [InlineData(1f, true, 1000, -1)]
    public void Play_state_follows_game_time_without_a_device(float pitch, bool loop, int stillPlaying, int ended)
    {
        var host = new EngineHost();
        AudioClip clip = Constant(0.5f, samples: (int)(0.55f * Rate));
        AudioSource source = Source(clip, loop);
        source.pitch = pitch;
        source.Play();

        host.Step(stillPlaying);
        Assert.True(source.isPlaying);
        // An end of -1 marks the loop, for which only the range of its time can be checked.
        if (ended > 0)
        {
            host.Step(ended - stillPlaying);
            Assert.False(source.isPlaying);
            Assert.Equal(0f, source.time);
        }
        else
            Assert.InRange(source.time, 0f, clip.length);
        // With no output, play state follows from the clip's length alone and its samples are
        // never generated.
        Assert.False(clip.isLoaded);
    }

    [Fact]
    public void Pause_holds_time_until_the_source_goes_on()
    {
        var host = new EngineHost();
        AudioSource source = Source(Constant(0.5f));
        source.Play();
        host.Step(6);
        source.Pause();
        // Compared exactly after 30 frames, so a paused source may not drift at all.
        float held = source.time;
        host.Step(30);
        Assert.False(source.isPlaying);
        Assert.Equal(held, source.time);
        source.UnPause();
        host.Step(1);
        Assert.True(source.isPlaying);
        Assert.True(source.time > held);
    }

    [Fact]
    public void Sources_are_summed_after_their_start_ramp()
    {
        // Created for its effect on shared state only. The current mixer has to be read after it.
        new EngineHost();
        AudioMixer mixer = AudioMixer.Current;
        // Declares an output although there is none; the test takes the device's place by calling
        // Mix.
        mixer.hasOutput = true;
        Source(Constant(0.2f)).Play();
        Source(Constant(0.3f, channels: 2)).Play();

        float[] left = Mix(mixer, 1000);
        // The first sample may be one ramp step at most, and the level may not dip on its way up.
        // By the end the mono 0.2 and the stereo 0.3 add up to 0.5 on the left.
        Assert.True(left[0] <= 0.5f / AudioMixer.RampSamples + 1e-6f);
        for (int i = 1; i < AudioMixer.RampSamples; i++)
            Assert.True(left[i] >= left[i - 1]);
        Assert.Equal(0.5f, left[^1], 4);
    }

    [Fact]
    public void The_limiter_keeps_every_sample_within_one()
    {
        // At the top of these ranges 40 sources at full level sum to 40, which the limiter must
        // bring down to one.
        Gen.Select(Gen.Int[1, 40], Gen.Float[0.05f, 1f], Gen.Int[20, 2000])
            .Sample(
                (count, amplitude, period) =>
                {
                    new EngineHost();
                    AudioMixer mixer = AudioMixer.Current;
                    mixer.hasOutput = true;
                    for (int s = 0; s < count; s++)
                    {
                        // Shifts each source's wave by 7 more frames, so that the waves overlap in
                        // varying ways and do not all flip together.
                        int offset = s * 7;
                        // Square waves: the hardest case, full level on every sample.
                        var clip = new AudioClip(
                            "square",
                            Rate / 10,
                            2,
                            b =>
                            {
                                // Halving the index gives the frame, so both channels match. With
                                // a period of 20 and no offset, frames 0 to 19 are positive and 20
                                // to 39 negative.
                                for (int i = 0; i < b.Length; i++)
                                    b[i] = (i / 2 + offset) / period % 2 == 0 ? amplitude : -amplitude;
                            }
                        );
                        Source(clip, loop: true).Play();
                    }
                    var buffer = new float[4096];
                    // Eight buffers of 2048 frames each, so the limit must also hold from one call
                    // to the next and across the clip's seam.
                    for (int round = 0; round < 8; round++)
                    {
                        mixer.Mix(buffer);
                        foreach (float sample in buffer)
                            if (MathF.Abs(sample) > 1f)
                                return false;
                    }
                    return true;
                },
                iter: 60,
                // Each sample boots a game of its own, and a game's state is the process's: one sample at a time.
                threads: 1
            );
    }

    [Fact]
    public void A_loop_reads_across_its_seam_without_a_jump()
    {
        new EngineHost();
        AudioMixer mixer = AudioMixer.Current;
        mixer.hasOutput = true;
        // One cycle of a 100 Hz sine, looped: the largest step between samples is the sine's own.
        const int cycle = Rate / 100;
        const float amplitude = 0.5f;
        var clip = new AudioClip(
            "sine",
            cycle,
            1,
            b =>
            {
                for (int i = 0; i < b.Length; i++)
                    b[i] = amplitude * MathF.Sin(2 * MathF.PI * i / cycle);
            }
        );
        AudioSource source = Source(clip, loop: true);
        // An uneven pitch makes the read position fall between samples, at the seam as elsewhere.
        source.pitch = 1.37f;
        source.Play();

        // Twenty cycles of output at this pitch read about 27 cycles of the clip, so the seam is
        // crossed many times.
        float[] left = Mix(mixer, cycle * 20);
        // A sine's steepest change per sample is amplitude × 2π / cycle, and the pitch multiplies
        // it because each output sample moves that much further. The loop allows 1% on top and
        // skips the start ramp, which adds a slope of its own.
        float largestStep = amplitude * 2 * MathF.PI / cycle * source.pitch;
        for (int i = AudioMixer.RampSamples; i < left.Length; i++)
            Assert.True(MathF.Abs(left[i] - left[i - 1]) <= largestStep * 1.01f, $"jump at {i}");
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void Pitch_resamples_the_clip(float pitch)
    {
        new EngineHost();
        AudioMixer mixer = AudioMixer.Current;
        mixer.hasOutput = true;
        // A slow rise: sample i holds i × k, so the mix at output sample n holds n × pitch × k.
        const float k = 1f / (4 * Rate);
        var clip = new AudioClip(
            "rise",
            Rate,
            1,
            b =>
            {
                // The rise ends just below 0.25, so the level stays low throughout.
                for (int i = 0; i < b.Length; i++)
                    b[i] = i * k;
            }
        );
        AudioSource source = Source(clip);
        source.pitch = pitch;
        source.Play();

        // At pitch 1.5 this reads up to clip sample 6000, so the clip must be longer than that.
        float[] left = Mix(mixer, 4000);
        // At pitch 0.5, output sample 1000 must hold the value of clip sample 500. The ramp is
        // skipped because it scales the signal.
        for (int n = AudioMixer.RampSamples; n < left.Length; n += 97)
            Assert.Equal(n * pitch * k, left[n], 5);
    }

    [Fact]
    public void Stop_ramps_down_and_frees_the_voice()
    {
        new EngineHost();
        AudioMixer mixer = AudioMixer.Current;
        mixer.hasOutput = true;
        AudioSource source = Source(Constant(0.6f), loop: true);
        source.Play();
        // Brings the voice past its start ramp, so that the stop begins from the full 0.6.
        Mix(mixer, 1000);

        source.Stop();
        // The source counts as stopped at once, while its voice goes on sounding until the ramp is
        // done.
        Assert.False(source.isPlaying);
        float[] left = Mix(mixer, AudioMixer.RampSamples * 2);
        Assert.True(left[0] > 0.55f);
        // No step may be larger than an even ramp's, with a little slack for rounding.
        for (int i = 1; i < left.Length; i++)
            Assert.True(MathF.Abs(left[i] - left[i - 1]) <= 0.6f / AudioMixer.RampSamples + 1e-4f);
        Assert.Equal(0f, left[AudioMixer.RampSamples + 1]);
        // Only mixing frees a stopped voice, so the count is checked after the ramp has been
        // mixed.
        Assert.Equal(0, mixer.activeVoices);
    }

    [Fact]
    public void A_clip_that_ends_at_full_level_fades_out_without_a_click()
    {
        new EngineHost();
        AudioMixer mixer = AudioMixer.Current;
        mixer.hasOutput = true;
        const int length = 2000;
        Source(Constant(0.8f, samples: length)).Play();

        float[] left = Mix(mixer, length + 100);
        Assert.Equal(0.8f, left[length / 2], 4);
        // Steps this small, together with silence right after the clip's end, mean that the fade
        // has to begin inside the clip, before its last sample.
        for (int i = 1; i < left.Length; i++)
            Assert.True(MathF.Abs(left[i] - left[i - 1]) <= 0.8f / AudioMixer.RampSamples + 1e-4f, $"click at {i}");
        Assert.Equal(0f, left[length + 1]);
        Assert.Equal(0, mixer.activeVoices);
    }

    [Fact]
    public void Turning_the_output_off_drops_every_voice_and_the_game_goes_on()
    {
        var host = new EngineHost();
        AudioMixer mixer = AudioMixer.Current;
        mixer.hasOutput = true;
        AudioSource source = Source(Constant(0.5f), loop: true);
        source.Play();
        // Unlike a stop, this frees the voices at once, with no mixing in between.
        mixer.hasOutput = false;
        Assert.Equal(0, mixer.activeVoices);
        Assert.All(Mix(mixer, 100), s => Assert.Equal(0f, s));
        host.Step(10);
        // A source's play state runs on game time, so losing the output does not end it.
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Stepping_and_mixing_allocate_nothing()
    {
        var host = new EngineHost();
        AudioMixer mixer = AudioMixer.Current;
        mixer.hasOutput = true;
        AudioSource music = Source(Constant(0.1f), loop: true);
        music.Play();
        // Lasts 0.05 s, or one and a half frames, so it ends early in a run and its voice is freed
        // there.
        AudioSource effects = Source(Constant(0.2f, samples: Rate / 20));
        effects.Play();
        var buffer = new float[1600 * AudioMixer.Channels];
        // Ninety frames are three seconds, so the one-second music loops several times while its
        // volume changes on each frame.
        void Run()
        {
            for (int frame = 0; frame < 90; frame++)
            {
                host.Step();
                music.volume = frame / 90f;
                mixer.Mix(buffer);
            }
        }
        // A first pass runs every path once (a sound ending, its voice freed), so that only a warm second pass is
        // measured.
        Run();
        // Started again so that the measured run also sees it end. Starting the voice and its
        // first mix stay outside the measurement.
        effects.Play();
        host.Step();
        mixer.Mix(buffer);

        // One pass only: Run does not play the effect again, so a later pass would not see it end.
        Assert.Equal(0, Allocations.Least(Run, passes: 1));
    }

    [Fact]
    public void The_main_thread_and_the_device_thread_can_work_at_once()
    {
        var host = new EngineHost();
        AudioMixer mixer = AudioMixer.Current;
        mixer.hasOutput = true;
        // Looped at 0.02 s, so the device thread keeps crossing the seam. Eight such sources at
        // 0.9 would sum to 7.2, which gives the limiter work too.
        AudioClip clip = Constant(0.9f, samples: Rate / 50);
        AudioSource[] sources = [.. Enumerable.Range(0, 8).Select(_ => Source(clip, loop: true))];
        bool stop = false;
        // Written by the device thread alone and read only after Join, so it needs no volatile
        // access.
        float loudest = 0;
        int mixed = 0;
        var device = new Thread(() =>
        {
            var buffer = new float[512 * AudioMixer.Channels];
            while (!Volatile.Read(ref stop))
            {
                mixer.Mix(buffer);
                foreach (float s in buffer)
                    loudest = MathF.Max(loudest, MathF.Abs(s));
                // Counts finished buffers, which is how the main thread knows that mixing has
                // moved on.
                Interlocked.Increment(ref mixed);
            }
        });
        device.Start();
        // However the two threads are scheduled, both must have worked a good while side by side.
        for (int frame = 0; frame < 3000 || Volatile.Read(ref mixed) < 200; frame++)
        {
            // Eight sources against five actions: the two share no factor, so every 40 frames each
            // source goes through each action.
            AudioSource s = sources[frame % sources.Length];
            switch (frame % 5)
            {
                case 0:
                    s.Play();
                    break;
                case 1:
                    // Steps through 0, 0.5 and 1, silence included.
                    s.volume = frame % 3 / 2f;
                    break;
                case 2:
                    s.Pause();
                    break;
                case 3:
                    // Ranges from 0.5 to 2 in steps of 0.25.
                    s.pitch = 0.5f + frame % 7 / 4f;
                    break;
                default:
                    s.Stop();
                    break;
            }
            if (frame % 10 == 0)
                host.Step();
        }
        // After all that, the mixer still plays what it is given: a voice table left broken by the two threads
        // would stay silent here, however the device happened to be scheduled above. A device that was starved
        // while the main thread ran may hold every voice still ramping down, and only mixing frees them: so
        // everything is stopped and mixed away first.
        foreach (AudioSource s in sources)
            s.Stop();
        // The first buffer counted may have been started before the stops, so several are waited
        // for.
        int drained = Volatile.Read(ref mixed) + 4;
        while (Volatile.Read(ref mixed) < drained)
            Thread.Yield();
        foreach (AudioSource s in sources)
            s.Play();
        host.Step();
        int settled = Volatile.Read(ref mixed) + 20;
        while (Volatile.Read(ref mixed) < settled)
            Thread.Yield();
        // Must come before Join, which would otherwise wait for ever on the device loop.
        Volatile.Write(ref stop, true);
        device.Join();
        Assert.InRange(loudest, 0.01f, 1f);
    }
}
