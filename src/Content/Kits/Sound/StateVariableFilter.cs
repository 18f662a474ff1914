namespace Tamber.Content.Kits.Sound;

/// <summary>
/// A resonant two-pole filter (12 dB an octave) whose cutoff and resonance may change every sample without
/// blowing up, so that sweeps are just a moving argument. Trapezoidal (zero-delay feedback) form.
/// </summary>
public sealed class StateVariableFilter
{
    const float CutoffTolerance = 0.002f;

    float ic1,
        ic2;
    float lastCutoff = float.NaN,
        lastQ = float.NaN,
        g,
        k,
        a1;

    public float LowPass(float input, float cutoff, float q = 0.707f) => Run(input, cutoff, q).Low;

    public float BandPass(float input, float cutoff, float q = 0.707f) => Run(input, cutoff, q).Band;

    public float HighPass(float input, float cutoff, float q = 0.707f) => Run(input, cutoff, q).High;

    (float Low, float Band, float High) Run(float input, float cutoff, float q)
    {
        // The tangent is the costly part. Keep it while the cutoff stays within a fifth of a percent (a few cents,
        // far below what an ear can follow in a sweep) and the resonance holds.
        if (MathF.Abs(cutoff - lastCutoff) > CutoffTolerance * lastCutoff || q != lastQ || float.IsNaN(lastCutoff))
        {
            lastCutoff = cutoff;
            lastQ = q;
            g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, SoundBuffer.SampleRate * 0.45f) / SoundBuffer.SampleRate);
            k = 1f / MathF.Max(q, 0.05f);
            a1 = 1f / (1f + g * (g + k));
        }
        float v3 = input - ic2;
        float band = a1 * ic1 + g * a1 * v3;
        float low = ic2 + g * band;
        ic1 = 2f * band - ic1;
        ic2 = 2f * low - ic2;
        return (low, band, input - k * band - low);
    }
}
