namespace Tamber.Content.Kits.Sound;

/// <summary>
/// The last step of every sound in the set: no DC, the same loudness as the rest, peaks kept under the ceiling by
/// a soft knee rather than a hard clip, and, for a one-shot, short fades so that it starts and stops without a click.
/// </summary>
public static class Mastering
{
    /// <summary>The loudness every sound is brought to, as <see cref="Loudness.Measure"/> reads it.</summary>
    public const float TargetLoudnessDb = -18f;

    /// <summary>No sample goes above this, leaving room for the converter's own overshoot.</summary>
    public const float CeilingDb = -1f;

    /// <summary>Where the limiter's knee begins, below the ceiling.</summary>
    const float KneeDb = -6f;

    const float DcCutoff = 12f;
    const float EdgeFadeSeconds = 0.005f;

    /// <summary>
    /// A one-shot: its start and end fade over a few milliseconds, its DC is filtered out. A sound that plays under
    /// others is brought <paramref name="belowDb"/> under the set's loudness.
    /// </summary>
    public static SoundBuffer OneShot(SoundBuffer sound, float belowDb = 0)
    {
        for (int c = 0; c < sound.Channels; c++)
        {
            var blocker = new OnePole();
            for (int i = c; i < sound.Samples.Length; i += sound.Channels)
                sound.Samples[i] = blocker.HighPass(sound.Samples[i], DcCutoff);
        }
        Level(sound, belowDb);
        return sound.FadeIn(EdgeFadeSeconds).FadeOut(EdgeFadeSeconds);
    }

    /// <summary>
    /// A loop: no filter, since one would start cold and leave a step at the seam, and nothing is faded. Every
    /// step is sample-wise or a constant, so the end still runs into the start.
    /// </summary>
    public static SoundBuffer Loop(SoundBuffer sound, float belowDb = 0) => Level(sound, belowDb);

    /// <summary>Brings the sound to the target loudness, less the amount asked, under the ceiling, centred on zero.</summary>
    static SoundBuffer Level(SoundBuffer sound, float belowDb)
    {
        sound.Gain(Decibels.ToAmplitude(TargetLoudnessDb - belowDb - Loudness.Measure(sound)));
        float knee = Decibels.ToAmplitude(KneeDb);
        float ceiling = Decibels.ToAmplitude(CeilingDb);
        float[] s = sound.Samples;
        for (int i = 0; i < s.Length; i++)
            s[i] = SoftLimit(s[i], knee, ceiling);
        // Rumble slower than the sound itself, and a limiter that bends one polarity more than the other, both
        // leave an average; take it out, and keep the ceiling against the little that this moves.
        RemoveMean(sound);
        float peak = sound.Peak;
        return peak > ceiling ? sound.Gain(ceiling / peak) : sound;
    }

    static void RemoveMean(SoundBuffer sound)
    {
        for (int c = 0; c < sound.Channels; c++)
        {
            double sum = 0;
            for (int i = c; i < sound.Samples.Length; i += sound.Channels)
                sum += sound.Samples[i];
            float mean = (float)(sum / Math.Max(1, sound.Frames));
            for (int i = c; i < sound.Samples.Length; i += sound.Channels)
                sound.Samples[i] -= mean;
        }
    }

    /// <summary>
    /// Passes a sample below the knee untouched and bends the rest smoothly towards the ceiling, which it never
    /// reaches: it rounds a rare peak off instead of squaring it.
    /// </summary>
    static float SoftLimit(float sample, float knee, float ceiling)
    {
        float magnitude = MathF.Abs(sample);
        if (magnitude <= knee)
            return sample;
        float room = ceiling - knee;
        return MathF.CopySign(knee + room * MathF.Tanh((magnitude - knee) / room), sample);
    }
}
