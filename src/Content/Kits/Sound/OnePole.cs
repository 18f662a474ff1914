namespace Tamber.Content.Kits.Sound;

/// <summary>A one-pole filter, 6 dB an octave: gentle darkening, a DC blocker, the smoothing of a control.</summary>
public sealed class OnePole
{
    // As in the state-variable filter, a cutoff that moves by less than this fraction keeps its coefficient.
    const float CutoffTolerance = 0.002f;

    float state;
    float lastCutoff = float.NaN,
        coefficient;

    public float LowPass(float input, float cutoff)
    {
        if (MathF.Abs(cutoff - lastCutoff) > CutoffTolerance * lastCutoff || float.IsNaN(lastCutoff))
        {
            lastCutoff = cutoff;
            coefficient = Coefficient(cutoff);
        }
        state += coefficient * (input - state);
        return state;
    }

    public float HighPass(float input, float cutoff) => input - LowPass(input, cutoff);

    // The exact pole for a one-sample step, so the cutoff holds at any frequency below Nyquist.
    static float Coefficient(float cutoff) =>
        1f
        - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoff, 1f, SoundBuffer.SampleRate * 0.49f) / SoundBuffer.SampleRate);
}
