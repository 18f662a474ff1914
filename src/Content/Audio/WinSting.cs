using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The win at a duel's end: a brassy fanfare up a major chord, a drum roll into a hit, and bells on top.</summary>
static class WinSting
{
    const float Tempo = 150;

    /// <summary>The top of the run, the fourth beat, where the chord, the bells and the drums land together.</summary>
    const float Climax = 0.75f;

    public static SoundBuffer Render()
    {
        var score = new Score(Tempo);
        score.Drum(Drums.Snare, 0, 1, "..x.x.xxxxxx....", 0.3f);
        score.Notes(Brass, 0, "G4:.5 C5:.5 E5:.5 G5:1 E5:.5 G5:3", 0.5f);
        score.Notes(Brass, Climax, "C4+E4+G4:3", 0.22f, pan: -0.3f);
        score.Notes(Instruments.Bell, Climax, "C6:.5 E6:.5 G6:.5 C7:2", 0.25f, pan: 0.4f);
        score.Drum(Drums.Kick, 0, 1, "............X...", 0.8f);
        score.Drum(Drums.Clap, 0, 1, "............X...", 0.5f);
        return Reverb.Room(score.Mix(score.Time(1, 2.5f)), size: 0.55f, wet: 0.3f, tailSeconds: 0.8f);
    }

    /// <summary>A saw whose filter opens with each note's attack, as a trumpet's tone brightens when it is blown.</summary>
    static SoundBuffer Brass(float frequency, float held)
    {
        var saw = new Oscillator(Waveform.Saw);
        var second = new Oscillator(Waveform.Saw, 0.3f);
        var filter = new StateVariableFilter();
        var envelope = new Adsr(0.03f, 0.15f, 0.75f, 0.15f);
        var shake = new Vibrato(5.5f, 0.15f, Delay: 0.3f);
        return SoundBuffer.Mono(
            envelope.Length(held),
            t =>
            {
                float level = envelope.At(t, held);
                float f = frequency * shake.Factor(t);
                float tone = saw.Next(f) + second.Next(Pitch.Transpose(f, 0.08f));
                return level * filter.LowPass(tone, 500 + 3500 * level, 1.2f);
            }
        );
    }
}
