/*
 * Gives each seated spectator a falling three-vowel voice, sums them by start, gain and pan in a
 * silent hall, then adds one room reverb. All randomness comes from one fixed-seed Noise, drawn in
 * loop order.
 */
using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>The spectators' dismay as the duel turns towards a defeat: a long falling "aww" that sinks into "ooh".</summary>
static class CrowdDismay
{
    const float Seconds = 2.6f;
    const int People = 16;

    public static SoundBuffer Render()
    {
        var noise = new Noise(1002);
        SoundBuffer hall = SoundBuffer.Silence(Seconds);
        // The latest start and longest voice end at 0.25 + 2.2 = 2.45 s, within the hall.
        foreach (Crowd.Member m in Crowd.Seat(noise, People, spread: 0.25f))
        {
            float length = noise.Range(1.6f, 2.2f);
            Curve pitch = Curve.Exponential((0, m.Pitch * 1.2f), (0.25f, m.Pitch * 1.1f), (length, m.Pitch * 0.72f));
            var sag = new Vibrato(noise.Range(4f, 5.5f), 0.25f, Delay: 0.5f);
            Vowel aw = Vowel.A.Scaled(m.Tract),
                oh = Vowel.O.Scaled(m.Tract),
                oo = Vowel.U.Scaled(m.Tract);
            Curve level = Curve.Smooth((0, 0), (0.15f, 1), (length * 0.5f, 0.8f), (length, 0));
            // Both halves of the mouth shape meet at "oh" at 0.8 s, so it never jumps; a 1.6 s
            // voice stops four fifths of the way to "oo".
            SoundBuffer aww = Crowd.Voice(
                noise,
                length,
                t => pitch.At(t) * sag.Factor(t),
                t => t < 0.8f ? Vowel.Lerp(aw, oh, t / 0.8f) : Vowel.Lerp(oh, oo, (t - 0.8f) / 1f),
                level,
                breath: 0.35f
            );
            hall.Mix(aww, m.Start, m.Gain, m.Pan);
        }
        return Reverb.Room(hall, size: 0.7f, wet: 0.35f);
    }
}
