using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The loss at a duel's end: a muted horn sighing down four steps, "wah, wah, wah, waaah", the last one wobbling.</summary>
static class LossSting
{
    const float Tempo = 100;

    public static SoundBuffer Render()
    {
        var score = new Score(Tempo);
        score.Notes(MutedHorn, 0, "D4:.75 C#4:.75 C4:.75", 0.6f);
        score.Notes(SaggingHorn, 0, "r:2.25 B3:3", 0.6f);
        score.Notes(Tuba, 0, "G2:.75 F#2:.75 F2:.75 E2:3", 0.35f);
        return Reverb.Room(score.Mix(score.Time(1, 1.5f)), size: 0.5f, wet: 0.25f);
    }

    /// <summary>A saw behind a hand mute: the mouth goes from "oo" to "ah" on each note, the wah.</summary>
    static SoundBuffer MutedHorn(float frequency, float held) => Horn(frequency, held, sag: 1f, new Vibrato(0, 0));

    /// <summary>The last note: it droops in pitch and shakes ever wider, the sigh of defeat.</summary>
    static SoundBuffer SaggingHorn(float frequency, float held) =>
        Horn(frequency, held, sag: 0.94f, new Vibrato(5f, 0.6f, Delay: 0.35f));

    static SoundBuffer Horn(float frequency, float held, float sag, Vibrato shake)
    {
        var reed = new Oscillator(Waveform.Saw);
        var mute = new FormantFilter(q: 5f);
        var envelope = new Adsr(0.05f, 0.1f, 0.85f, 0.25f);
        Curve droop = Curve.Exponential((0, 1f), (0.3f, 1f), (held + 0.2f, sag));
        Curve open = Curve.Smooth((0, 0), (0.2f, 1));
        return SoundBuffer.Mono(
            envelope.Length(held),
            t =>
            {
                float tone = reed.Next(frequency * droop.At(t) * shake.Factor(t));
                return envelope.At(t, held) * mute.Process(tone, Vowel.Lerp(Vowel.U, Vowel.A, open.At(t)));
            }
        );
    }

    /// <summary>A soft triangle underneath, so the sigh has a floor.</summary>
    static SoundBuffer Tuba(float frequency, float held)
    {
        var tone = new Oscillator(Waveform.Triangle);
        var envelope = new Adsr(0.04f, 0.2f, 0.8f, 0.3f);
        return SoundBuffer.Mono(envelope.Length(held), t => envelope.At(t, held) * tone.Next(frequency));
    }
}
