using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The spectators startled as the cloth is whisked away: a sharp gasp all at once, then a wondering "ooh".</summary>
static class CrowdStartle
{
    const float Seconds = 1.6f;
    const int People = 14;
    const float OohAt = 0.28f;

    public static SoundBuffer Render()
    {
        var noise = new Noise(1009);
        SoundBuffer hall = SoundBuffer.Silence(Seconds);
        hall.Mix(Gasp(noise), 0, 0.8f);
        foreach (Crowd.Member m in Crowd.Seat(noise, People, spread: 0.12f))
        {
            float length = noise.Range(0.8f, 1.2f);
            Curve pitch = Curve.Exponential((0, m.Pitch * 1.5f), (0.1f, m.Pitch * 1.7f), (length, m.Pitch * 1.2f));
            Vowel oh = Vowel.O.Scaled(m.Tract),
                oo = Vowel.U.Scaled(m.Tract);
            Curve level = Curve.Smooth((0, 0), (0.06f, 1), (length, 0));
            SoundBuffer ooh = Crowd.Voice(noise, length, pitch.At, t => Vowel.Lerp(oh, oo, t / length), level);
            hall.Mix(ooh, OohAt + m.Start, m.Gain, m.Pan);
        }
        return Reverb.Room(hall, size: 0.6f, wet: 0.3f);
    }

    /// <summary>Many people breathing in at once: noise through a mouth opening from "o" to "ah", and a shudder of brown noise.</summary>
    static SoundBuffer Gasp(Noise noise)
    {
        var mouth = new FormantFilter(q: 3f);
        var chest = new OnePole();
        Curve level = Curve.Smooth((0, 0), (0.03f, 1), (0.12f, 0.7f), (0.3f, 0));
        return SoundBuffer.Mono(
            0.3f,
            t =>
                level.At(t)
                * (
                    mouth.Process(noise.Pink(), Vowel.Lerp(Vowel.O, Vowel.A, t / 0.1f).Scaled(1.2f))
                    + 0.6f * chest.LowPass(noise.Brown(), 300)
                )
        );
    }
}
