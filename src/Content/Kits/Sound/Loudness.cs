namespace Tamber.Content.Kits.Sound;

/// <summary>
/// How loud a sound is heard, in dB below full scale: the power of its 50 ms blocks, skipping the near-silent ones
/// and those far below the sound's own level, so that a short splat and a long tune with pauses compare fairly.
/// </summary>
public static class Loudness
{
    const float BlockSeconds = 0.05f;
    const float AbsoluteGateDb = -60f;
    const float RelativeGateDb = -15f;

    public static float Measure(SoundBuffer sound)
    {
        int blockFrames = SoundBuffer.FramesIn(BlockSeconds);
        var powers = new List<float>();
        for (int start = 0; start < sound.Frames; start += blockFrames)
        {
            int end = Math.Min(sound.Frames, start + blockFrames);
            double sum = 0;
            for (int i = start * sound.Channels; i < end * sound.Channels; i++)
                sum += sound.Samples[i] * (double)sound.Samples[i];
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
}
