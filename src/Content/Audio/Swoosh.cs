using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>A swoosh, the pendulum's swing or the jumper shooting past: air rising in pitch and falling again, left to right.</summary>
static class Swoosh
{
    const float Seconds = 0.6f;

    public static SoundBuffer Render()
    {
        var noise = new Noise(1013);
        var band = new StateVariableFilter();
        Curve cutoff = Curve.Exponential((0, 350), (0.28f, 2200), (Seconds, 500));
        Curve level = Curve.Smooth((0, 0), (0.28f, 1), (Seconds, 0));
        SoundBuffer air = SoundBuffer.Mono(Seconds, t => level.At(t) * band.BandPass(noise.Pink(), cutoff.At(t), 1.6f));
        return air.Panned(t => -0.7f + 1.4f * t / Seconds);
    }
}
