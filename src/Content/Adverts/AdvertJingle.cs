using Tamber.Content.Audio;
using Tamber.Content.Kits.Sound;
using Tamber.Engine;

namespace Tamber.Content.Adverts;

/// <summary>
/// The house audio advert: a bouncy two-bar radio jingle of plucked bass, bells and a clapping beat that ends on a
/// held chord, as a sponsor's spot between rounds would sound.
/// </summary>
public static class AdvertJingle
{
    public const string Name = "advert_jingle";

    const float Tempo = 132;
    const float TailSeconds = 1.2f;

    /// <summary>The jingle as a clip; its samples are made on first play.</summary>
    public static AudioClip Clip()
    {
        var score = new Score(Tempo);
        int frames = SoundBuffer.FramesIn(score.Time(2) + TailSeconds);
        return new AudioClip(
            Name,
            frames,
            2,
            into =>
            {
                SoundBuffer made = Mastering.OneShot(Render(score));
                Array.Copy(made.Samples, into, Math.Min(made.Samples.Length, into.Length));
            }
        );
    }

    static SoundBuffer Render(Score score)
    {
        score.Notes(
            Instruments.Bell,
            0,
            "C6:.5 E6:.5 G6:.5 E6:.5 A6:.5 G6:.5 E6:1 D6:.5 E6:.5 G6:.5 C7:2.5",
            0.35f,
            0.2f
        );
        score.Notes(Pluck, 0, "C3:.5 r:.5 G2:.5 r:.5 A2:.5 r:.5 F2:.5 G2:.5 C3:.5 r:.5 G2:.5 r:.5 C3:2", 0.5f);
        score.Notes(Pluck, 1, "r:2 C4+E4+G4:2", 0.18f, pan: -0.3f);
        score.Drum(Drums.Kick, 0, 2, "x...x...x...x...", 0.7f);
        score.Drum(Drums.Hat, 0, 2, "..x...x...x...x.", 0.25f, pan: 0.3f);
        score.Drum(Drums.Clap, 0, 2, "....x.......x...", 0.4f);
        // One last hit under the held chord.
        score.Drum(Drums.Kick, 2, 1, "X...............", 0.8f);
        score.Drum(Drums.Clap, 2, 1, "X...............", 0.5f);
        return Reverb.Room(score.Mix(score.Time(2) + TailSeconds), size: 0.45f, wet: 0.22f, tailSeconds: 0.6f);
    }

    /// <summary>A plucked string: a bright saw that darkens and fades quickly.</summary>
    static SoundBuffer Pluck(float frequency, float held)
    {
        var saw = new Oscillator(Waveform.Saw);
        var filter = new StateVariableFilter();
        var envelope = new Adsr(0.005f, 0.25f, 0.35f, 0.12f);
        return SoundBuffer.Mono(
            envelope.Length(held),
            t =>
            {
                float level = envelope.At(t, held);
                return level * filter.LowPass(saw.Next(frequency), 300 + 2500 * level, 1.1f);
            }
        );
    }
}
