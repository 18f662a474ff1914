using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The instruments that more than one tune plays.</summary>
static class Instruments
{
    /// <summary>An FM bell: the brightness of the strike dies faster than the tone, as a struck bar's does.</summary>
    public static SoundBuffer Bell(float frequency, float held)
    {
        var bar = new Oscillator(Waveform.Sine);
        float ring = 0.25f + 0.5f * held;
        Curve level = Curve.Smooth((0, 0), (0.002f, 1), (ring, 0));
        Curve brightness = Curve.Exponential((0, 2f), (ring, 0.15f));
        return SoundBuffer.Mono(ring, t => level.At(t) * bar.NextFm(frequency, 3.5f, brightness.At(t)));
    }
}
