/*
 * Sums whistle, spring and wind sample by sample into a mono buffer, then pans it across the
 * stereo field. The curves share one clock and pivot on Launch, so moving it shifts the pitch drop
 * and the spring together. The oscillators and filters keep state between samples, so each render
 * makes its own.
 */
using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The jumper's drop and flight: a slide whistle falling, a springy launch and the wind rising as they soar.</summary>
static class JumperFlight
{
    /// <summary>
    /// SoundCatalogue declares this length separately as 1.8 s, so change both together.
    /// </summary>
    const float Seconds = 1.8f;
    const float Launch = 0.6f;

    public static SoundBuffer Render()
    {
        var noise = new Noise(1019);
        var whistle = new Oscillator(Waveform.Sine);
        var spring = new Oscillator(Waveform.Triangle);
        var wind = new StateVariableFilter();
        var breathy = new OnePole();
        var warble = new Vibrato(6f, 0.3f);
        Curve pitch = Curve.Exponential((0, 1700), (Launch, 480), (Launch + 0.05f, 520), (Seconds, 1500));
        Curve whistleLevel = Curve.Smooth((0, 0), (0.04f, 1), (Launch, 0.8f), (1.2f, 0.5f), (Seconds, 0));
        Curve boingPitch = Curve.Exponential((Launch, 140), (Launch + 0.25f, 320));
        // The 10 ms rise before Launch brings the spring in from silence without a click.
        Curve boingLevel = Curve.Smooth((Launch - 0.01f, 0), (Launch, 1), (Launch + 0.3f, 0));
        Curve windLevel = Curve.Smooth((0, 0.1f), (Launch, 0.2f), (1.3f, 1), (Seconds, 0));
        Curve windPitch = Curve.Exponential((0, 500), (Seconds, 1800));
        SoundBuffer flight = SoundBuffer.Mono(
            Seconds,
            t =>
            {
                float tone = whistle.Next(pitch.At(t) * warble.Factor(t));
                // A slide whistle is breathy; a little filtered noise rides on its tone.
                float air = breathy.LowPass(noise.White(), 3000);
                // The 25 Hz wobble swings the pitch by 5%: at 320 Hz, between 304 and 336.
                float boing = spring.Next(boingPitch.At(t) * (1f + 0.05f * MathF.Sin(2f * MathF.PI * 25f * t)));
                return whistleLevel.At(t) * (0.6f * tone + 0.15f * air)
                    + 0.5f * boingLevel.At(t) * boing
                    + windLevel.At(t) * wind.BandPass(noise.Pink(), windPitch.At(t), 2f);
            }
        );
        // Pan runs from -0.3 through centre at 0.9 s to 0.3 at the end.
        return flight.Panned(t => -0.3f + 0.6f * t / Seconds);
    }
}
