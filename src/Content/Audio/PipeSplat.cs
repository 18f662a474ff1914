using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The blown item bursting out of the pipe's end: a cork-like pop, a wet splat and a few flying drops.</summary>
static class PipeSplat
{
    const float Seconds = 0.65f;

    public static SoundBuffer Render()
    {
        var noise = new Noise(1016);
        var cork = new Oscillator(Waveform.Sine);
        var wet = new StateVariableFilter();
        var squelch = new FormantFilter(q: 3f);
        Curve popPitch = Curve.Exponential((0, 900), (0.04f, 180));
        Curve popLevel = Curve.Smooth((0, 0), (0.002f, 1), (0.05f, 0));
        Curve splatLevel = Curve.Smooth((0, 0), (0.03f, 0), (0.04f, 1), (0.12f, 0.5f), (0.4f, 0));
        Curve dark = Curve.Exponential((0, 4000), (0.04f, 4000), (0.4f, 350));
        SoundBuffer splat = SoundBuffer.Mono(
            Seconds,
            t =>
            {
                // A wet mass moves the mouth of the sound from "ee" to "oo": the squelch.
                Vowel shape = Vowel.Lerp(Vowel.I, Vowel.U, (t - 0.04f) / 0.2f);
                float mush = wet.LowPass(noise.White() + 0.5f * noise.Brown(), dark.At(t), 1.4f);
                return popLevel.At(t) * cork.Next(popPitch.At(t))
                    + splatLevel.At(t) * (0.6f * mush + 0.8f * squelch.Process(noise.White(), shape));
            }
        );
        SoundBuffer sound = splat.ToStereo();
        for (int i = 0; i < 4; i++)
            sound.Mix(
                Drop(noise.Range(700, 1500)),
                noise.Range(0.12f, 0.4f),
                noise.Range(0.15f, 0.3f),
                noise.Range(-0.8f, 0.8f)
            );
        return sound;
    }

    /// <summary>One drop landing: a short blip rising in pitch, as a bubble's does.</summary>
    static SoundBuffer Drop(float pitch)
    {
        var bubble = new Oscillator(Waveform.Sine);
        Curve rise = Curve.Exponential((0, pitch), (0.04f, pitch * 1.8f));
        Curve level = Curve.Smooth((0, 0), (0.002f, 1), (0.04f, 0));
        return SoundBuffer.Mono(0.04f, t => level.At(t) * bubble.Next(rise.At(t)));
    }
}
