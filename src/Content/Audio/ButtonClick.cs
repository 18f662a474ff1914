/*
 * Renders a 0.09-second mono sound by summing two layers at each moment: a sine that drops from
 * 1250 to 820 hertz, and a quieter mix of low-passed square wave and high-passed noise.
 */
using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The click of a button or toggle: a soft, woody "tock" with a bright tick at its front.</summary>
static class ButtonClick
{
    const float Seconds = 0.09f;

    public static SoundBuffer Render()
    {
        var noise = new Noise(10101);
        var body = new Oscillator(Waveform.Sine);
        var tick = new Oscillator(Waveform.Square);
        var tickFilter = new StateVariableFilter();
        var snap = new StateVariableFilter();
        Curve pitch = Curve.Exponential((0, 1250), (0.03f, 820));
        // The body's level starts and ends at 0, so the sound has no jump at either edge; the
        // tick's is back to 0 by 8 milliseconds, leaving the body to ring alone.
        Curve bodyLevel = Curve.Smooth((0, 0), (0.001f, 1), (0.025f, 0.4f), (Seconds, 0));
        Curve tickLevel = Curve.Smooth((0, 0), (0.0005f, 1), (0.008f, 0));
        return SoundBuffer.Mono(
            Seconds,
            t =>
                bodyLevel.At(t) * body.Next(pitch.At(t))
                + 0.3f
                    * tickLevel.At(t)
                    * (tickFilter.LowPass(tick.Next(2600), 6000) + snap.HighPass(noise.White(), 5000))
        );
    }
}
