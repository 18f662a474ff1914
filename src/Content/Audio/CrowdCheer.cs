/*
 * Builds one shout per spectator from Crowd.Seat and Crowd.Voice, lays them in a silent hall with
 * applause and a whistle, and sends the sum through one room reverb. A single Noise with a fixed
 * seed feeds the seating, the shouts and the claps in turn. Seat yields lazily, so each
 * spectator's draws alternate with those of their shout, and adding or moving a draw alters what
 * follows.
 */
using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The spectators cheering as the duel turns towards a win: a rising "yeah!", clapping and a whistle.</summary>
static class CrowdCheer
{
    const float Seconds = 2.6f;
    const int People = 18;

    public static SoundBuffer Render()
    {
        var noise = new Noise(1001);
        SoundBuffer hall = SoundBuffer.Silence(Seconds);
        foreach (Crowd.Member m in Crowd.Seat(noise, People, spread: 0.3f))
        {
            // The latest start, 0.3 s, plus the longest shout, 2.0 s, ends at 2.3 s, inside the
            // 2.6 s hall.
            float length = noise.Range(1.2f, 2.0f);
            // A 200 Hz voice starts at 160, peaks at 270 and settles to 210.
            Curve pitch = Curve.Exponential((0, m.Pitch * 0.8f), (0.2f, m.Pitch * 1.35f), (length, m.Pitch * 1.05f));
            var wobble = new Vibrato(noise.Range(5f, 7f), 0.4f, Delay: 0.3f);
            Vowel yeah = Vowel.E.Scaled(m.Tract),
                ah = Vowel.A.Scaled(m.Tract);
            Curve level = Curve.Smooth((0, 0), (0.07f, 1), (length * 0.6f, 0.75f), (length, 0));
            SoundBuffer shout = Crowd.Voice(
                noise,
                length,
                t => pitch.At(t) * wobble.Factor(t),
                t => Vowel.Lerp(yeah, ah, t / 0.3f),
                level
            );
            hall.Mix(shout, m.Start, m.Gain, m.Pan);
        }
        hall.Mix(
            Crowd.Applause(noise, Seconds, 60, Curve.Smooth((0, 0), (0.3f, 1), (1.8f, 0.8f), (Seconds, 0))),
            0,
            0.5f
        );
        hall.Mix(Whistle(), 0.35f, 0.25f, pan: 0.5f);
        return Reverb.Room(hall, size: 0.7f, wet: 0.35f);
    }

    /// <summary>Someone's two-fingered whistle: a sweep up, a dip and a long high note.</summary>
    static SoundBuffer Whistle()
    {
        var tone = new Oscillator(Waveform.Sine);
        Curve pitch = Curve.Exponential((0, 1500), (0.12f, 2900), (0.22f, 2400), (0.3f, 3100), (0.9f, 2800));
        Curve level = Curve.Smooth((0, 0), (0.05f, 1), (0.2f, 0.6f), (0.3f, 1), (0.9f, 0));
        return SoundBuffer.Mono(0.9f, t => level.At(t) * tone.Next(pitch.At(t)));
    }
}
