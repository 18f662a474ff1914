namespace Tamber.Content.Kits.Sound;

/// <summary>
/// How loud a sound is heard, in dB below full scale. The signal is first weighted as the ear weights it (the
/// broadcast "K" curve: a lift above 2 kHz, a cut below 60 Hz), then the power of its 50 ms blocks is averaged,
/// skipping the near-silent ones and those far below the sound's own level, so that a short splat and a long tune
/// with pauses compare fairly. Blocks are shorter than broadcast practice because a click lasts under a tenth of a second.
/// </summary>
public static class Loudness
{
    const float BlockSeconds = 0.05f;
    const float AbsoluteGateDb = -60f;
    const float RelativeGateDb = -15f;

    public static float Measure(SoundBuffer sound)
    {
        float[] weighted = Weighted(sound);
        int blockFrames = SoundBuffer.FramesIn(BlockSeconds);
        var powers = new List<float>();
        for (int start = 0; start < sound.Frames; start += blockFrames)
        {
            int end = Math.Min(sound.Frames, start + blockFrames);
            double sum = 0;
            for (int i = start * sound.Channels; i < end * sound.Channels; i++)
                sum += weighted[i] * (double)weighted[i];
            powers.Add((float)(sum / ((end - start) * sound.Channels)));
        }
        float loud = Gated(powers, Decibels.ToPower(AbsoluteGateDb));
        return Decibels.FromPower(Gated(powers, MathF.Max(loud, 1e-12f) * Decibels.ToPower(RelativeGateDb)));
    }

    static float Gated(List<float> powers, float gate)
    {
        float[] kept = powers.Where(p => p > gate).ToArray();
        return kept.Length == 0 ? 0f : kept.Average();
    }

    static float[] Weighted(SoundBuffer sound)
    {
        var weighted = new float[sound.Samples.Length];
        for (int c = 0; c < sound.Channels; c++)
        {
            // The two published stages of the K curve, exact for 48 kHz: a head-related shelf, then a high-pass.
            var shelf = new Biquad(1.53512486f, -2.69169619f, 1.19839281f, -1.69065929f, 0.73248077f);
            var highPass = new Biquad(1f, -2f, 1f, -1.99004745f, 0.99007225f);
            for (int i = c; i < weighted.Length; i += sound.Channels)
                weighted[i] = highPass.Process(shelf.Process(sound.Samples[i]));
        }
        return weighted;
    }

    /// <summary>A fixed second-order section in direct form I.</summary>
    sealed class Biquad(float b0, float b1, float b2, float a1, float a2)
    {
        float x1,
            x2,
            y1,
            y2;

        public float Process(float x)
        {
            float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
