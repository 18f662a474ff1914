using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The candle platform blown: a gust of breath and the flames guttering, flapping and spitting as it passes.</summary>
static class CandleWhoosh
{
    const float Seconds = 1.4f;

    public static SoundBuffer Render()
    {
        var noise = new Noise(1017);
        var gust = new StateVariableFilter();
        var flame = new OnePole();
        var flap = new OnePole();
        var crackle = new StateVariableFilter();
        Curve gustLevel = Curve.Smooth((0, 0), (0.25f, 1), (0.7f, 0.5f), (Seconds, 0));
        Curve gustPitch = Curve.Exponential((0, 300), (0.3f, 1300), (Seconds, 450));
        Curve fireLevel = Curve.Smooth((0, 0), (0.15f, 0.2f), (0.35f, 1), (1.1f, 0.4f), (Seconds, 0));
        SoundBuffer fire = SoundBuffer.Mono(
            Seconds,
            t =>
            {
                // Flames flutter: their roar swings with a rough random flapping in the low tens of hertz.
                float flutter = MathF.Max(0f, 0.5f + 25f * flap.LowPass(noise.White(), 14f));
                float roar = flame.LowPass(noise.Brown(), 500) * flutter;
                float spit = noise.Next() < 0.0008f ? 1f : 0f;
                return gustLevel.At(t) * gust.BandPass(noise.Pink(), gustPitch.At(t), 1.2f)
                    + fireLevel.At(t) * (1.4f * roar + 2f * crackle.BandPass(spit, 3000, 4f));
            }
        );
        return Reverb.Room(
            fire.Panned(t => 0.4f * MathF.Sin(2f * MathF.PI * t / Seconds)),
            size: 0.3f,
            wet: 0.15f,
            tailSeconds: 0.3f
        );
    }
}
