using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>Something bought: the clink of coins and two bright bell notes going up, trailing sparkles.</summary>
static class UpgradeBought
{
    public static SoundBuffer Render()
    {
        var noise = new Noise(1010);
        var score = new Score(beatsPerMinute: 240);
        score.Notes(Instruments.Bell, 0, "E6:.5 B6:2", 0.6f);
        score.Notes(Instruments.Bell, 0, "r:1 E7:.25 G#7:.25 B7:.25 E8:.5", 0.2f, pan: 0.5f);
        SoundBuffer sound = score.Mix(1.2f);
        for (int i = 0; i < 3; i++)
            sound.Mix(Coin(noise), 0.03f * i, 0.35f, pan: noise.Range(-0.5f, 0.5f));
        return Reverb.Room(sound, size: 0.4f, wet: 0.2f, tailSeconds: 0.4f);
    }

    /// <summary>A coin landing on coins: a quick inharmonic ping.</summary>
    static SoundBuffer Coin(Noise noise)
    {
        var metal = new Oscillator(Waveform.Sine);
        float pitch = noise.Range(3200, 4200);
        Curve level = Curve.Smooth((0, 0), (0.001f, 1), (0.12f, 0));
        return SoundBuffer.Mono(0.12f, t => level.At(t) * metal.NextFm(pitch, 1.41f, 2f));
    }
}
