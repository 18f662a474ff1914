using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>A dagger thunking into the fruit turntable: a hard knock into wood, then the blade quivering, "b-doing".</summary>
static class DaggerThunk
{
    const float Seconds = 0.7f;

    public static SoundBuffer Render()
    {
        var noise = new Noise(1012);
        var knock = new Oscillator(Waveform.Sine);
        var wood = new StateVariableFilter();
        var tip = new StateVariableFilter();
        var blade = new Oscillator(Waveform.Sine);
        Curve knockPitch = Curve.Exponential((0, 220), (0.06f, 80));
        Curve knockLevel = Curve.Smooth((0, 0), (0.001f, 1), (0.09f, 0));
        Curve woodLevel = Curve.Smooth((0, 0), (0.001f, 1), (0.12f, 0));
        Curve tipLevel = Curve.Smooth((0, 0), (0.0005f, 1), (0.012f, 0));
        Curve bladeLevel = Curve.Smooth((0, 0), (0.02f, 0), (0.03f, 1), (Seconds, 0));
        Curve bladePitch = Curve.Exponential((0, 520), (Seconds, 470));
        return SoundBuffer.Mono(
            Seconds,
            t =>
            {
                // The blade's quiver beats against the handle at 18 Hz, the cartoon wobble of a thrown knife.
                float quiver = 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 18f * t);
                float white = noise.White();
                return knockLevel.At(t) * knock.Next(knockPitch.At(t))
                    + 1.5f * woodLevel.At(t) * wood.BandPass(white, 420, 6f)
                    + 0.5f * tipLevel.At(t) * tip.HighPass(white, 2500)
                    + 0.35f * bladeLevel.At(t) * quiver * blade.NextFm(bladePitch.At(t), 2.76f, 0.8f);
            }
        );
    }
}
