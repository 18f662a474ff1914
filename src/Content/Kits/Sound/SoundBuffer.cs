namespace Tamber.Content.Kits.Sound;

/// <summary>
/// A stretch of float PCM at <see cref="SampleRate"/>, mono or stereo (interleaved left, right), that sounds are
/// built in: rendered from a function of time, layered, panned, faded and folded into a loop.
/// </summary>
public sealed class SoundBuffer
{
    public const int SampleRate = 48000;

    public SoundBuffer(int channels, int frames)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "a sound is mono or stereo");
        Channels = channels;
        Frames = Math.Max(0, frames);
        Samples = new float[Frames * channels];
    }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>The samples, interleaved when stereo.</summary>
    public float[] Samples { get; }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>A stereo stretch of silence to mix layers into.</summary>
    public static SoundBuffer Silence(float seconds) => new(2, FramesIn(seconds));

    /// <summary>A mono sound whose sample at each moment is <paramref name="sample"/> of the time in seconds.</summary>
    /// <remarks>The function is called once per sample in order, so it may keep oscillator and filter state.</remarks>
    public static SoundBuffer Mono(float seconds, Func<float, float> sample)
    {
        var sound = new SoundBuffer(1, FramesIn(seconds));
        float[] s = sound.Samples;
        for (int i = 0; i < s.Length; i++)
            s[i] = sample(i / (float)SampleRate);
        return sound;
    }

    /// <summary>Adds <paramref name="other"/> into this sound from <paramref name="atSeconds"/>, scaled and panned.</summary>
    /// <remarks>
    /// A mono source is placed with an equal-power pan (−1 left, 1 right), so it keeps its loudness across the
    /// field; a stereo source is balanced instead. What runs past the end is cut; fold a loop first to keep it.
    /// </remarks>
    public SoundBuffer Mix(SoundBuffer other, float atSeconds = 0, float gain = 1, float pan = 0)
    {
        int start = FramesIn(atSeconds);
        int from = Math.Max(0, -start);
        int to = Math.Min(other.Frames, Frames - start);
        (float left, float right) = PanGains(pan, other.Channels);
        float[] src = other.Samples;
        float[] dst = Samples;
        for (int i = from; i < to; i++)
        {
            int d = (start + i) * Channels;
            if (Channels == 1)
                dst[d] += gain * (other.Channels == 1 ? src[i] : 0.5f * (src[2 * i] + src[2 * i + 1]));
            else if (other.Channels == 1)
            {
                dst[d] += gain * left * src[i];
                dst[d + 1] += gain * right * src[i];
            }
            else
            {
                dst[d] += gain * left * src[2 * i];
                dst[d + 1] += gain * right * src[2 * i + 1];
            }
        }
        return this;
    }

    /// <summary>This mono sound in stereo, placed at <paramref name="pan"/> of the time: a sound that travels.</summary>
    public SoundBuffer Panned(Func<float, float> pan)
    {
        if (Channels != 1)
            throw new InvalidOperationException("only a mono sound can be placed in the field");
        var stereo = new SoundBuffer(2, Frames);
        for (int i = 0; i < Frames; i++)
        {
            (float left, float right) = PanGains(pan(i / (float)SampleRate), 1);
            stereo.Samples[2 * i] = left * Samples[i];
            stereo.Samples[2 * i + 1] = right * Samples[i];
        }
        return stereo;
    }

    static (float Left, float Right) PanGains(float pan, int sourceChannels)
    {
        float p = Math.Clamp(pan, -1f, 1f);
        if (sourceChannels == 2)
            return (MathF.Min(1f, 1f - p), MathF.Min(1f, 1f + p));
        float angle = (p + 1f) * MathF.PI / 4f;
        return (MathF.Cos(angle), MathF.Sin(angle));
    }

    public SoundBuffer Gain(float gain)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    /// <summary>Raises the start from silence over a raised-cosine ramp, which has no corner to click.</summary>
    public SoundBuffer FadeIn(float seconds)
    {
        int n = Math.Min(Frames, Math.Max(1, FramesIn(seconds)));
        for (int i = 0; i < n; i++)
            Scale(i, Ramp(i / (float)n));
        return this;
    }

    /// <summary>Lowers the end to silence over a raised-cosine ramp; the last sample is exactly zero.</summary>
    public SoundBuffer FadeOut(float seconds)
    {
        int n = Math.Min(Frames, Math.Max(1, FramesIn(seconds)));
        for (int i = 0; i < n; i++)
            Scale(Frames - 1 - i, Ramp(i / (float)(n - 1 == 0 ? 1 : n - 1)));
        return this;
    }

    static float Ramp(float t) => 0.5f - 0.5f * MathF.Cos(MathF.PI * t);

    void Scale(int frame, float gain)
    {
        for (int c = 0; c < Channels; c++)
            Samples[frame * Channels + c] *= gain;
    }

    /// <summary>
    /// The first <paramref name="loopSeconds"/> as a loop: everything after them (held notes, echoes) is added back
    /// onto the start, as it would sound when the loop comes round again, so the seam is heard as nothing at all.
    /// </summary>
    public SoundBuffer FoldTail(float loopSeconds)
    {
        int loop = FramesIn(loopSeconds);
        var folded = new SoundBuffer(Channels, loop);
        for (int i = 0; i < Samples.Length; i++)
            folded.Samples[i % folded.Samples.Length] += Samples[i];
        return folded;
    }

    /// <summary>This sound made stereo; a stereo sound is itself.</summary>
    public SoundBuffer ToStereo() => Channels == 2 ? this : new SoundBuffer(2, Frames).Mix(this);

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float s in Samples)
                peak = MathF.Max(peak, MathF.Abs(s));
            return peak;
        }
    }
}
