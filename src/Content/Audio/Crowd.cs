using Tamber.Content.Kits.Sound;

namespace Tamber.Content.Audio;

/// <summary>
/// The spectators, made of many small voices that each differ a little in pitch, mouth, timing and seat, so the
/// three crowd sounds are each only a description of how one of them reacts.
/// </summary>
static class Crowd
{
    /// <summary>One spectator: who they are, where they sit and when they react.</summary>
    public readonly record struct Member(float Pitch, float Tract, float Start, float Pan, float Gain);

    const float WomanShare = 0.5f;
    const float DriftDepth = 0.6f;
    const float DriftRate = 6f;
    const int ControlInterval = 32;

    /// <summary>A crowd of <paramref name="count"/> people who start reacting within <paramref name="spread"/> seconds.</summary>
    public static IEnumerable<Member> Seat(Noise noise, int count, float spread)
    {
        for (int i = 0; i < count; i++)
        {
            bool woman = noise.Next() < WomanShare;
            yield return new Member(
                woman ? noise.Range(200, 320) : noise.Range(100, 165),
                woman ? noise.Range(1.12f, 1.28f) : noise.Range(0.94f, 1.04f),
                noise.Range(0, spread),
                noise.Range(-0.85f, 0.85f),
                noise.Range(0.5f, 1f)
            );
        }
    }

    /// <summary>
    /// A throat buzzing at <paramref name="pitch"/> (which includes any wobble) through a mouth shaped by
    /// <paramref name="mouth"/>, with some breath in it, at <paramref name="level"/>.
    /// </summary>
    public static SoundBuffer Voice(
        Noise noise,
        float seconds,
        Func<float, float> pitch,
        Func<float, Vowel> mouth,
        Curve level,
        float breath = 0.25f
    )
    {
        var throat = new Oscillator(Waveform.Saw, noise.Next());
        var mouthFilter = new FormantFilter();
        var jitter = new OnePole();
        int sample = 0;
        float frequency = 0;
        Vowel shape = default;
        return SoundBuffer.Mono(
            seconds,
            t =>
            {
                // A crowd is many voices, so its pitch and mouth are followed at a control rate, which no ear
                // can tell from every sample, rather than each sample.
                if (sample++ % ControlInterval == 0)
                {
                    // Real voices never hold a pitch exactly; a slow random drift of about a percent keeps a crowd
                    // from sounding like an organ chord. The drift's filter steps once a control interval, so its
                    // cutoff is scaled to match.
                    frequency =
                        pitch(t) * (1f + DriftDepth * jitter.LowPass(noise.White(), DriftRate * ControlInterval));
                    shape = mouth(t);
                }
                float source = throat.Next(frequency) + breath * noise.White();
                return level.At(t) * mouthFilter.Process(source, shape);
            }
        );
    }

    /// <summary>Hands clapping at <paramref name="rate"/> claps a second in all, swelling and fading with <paramref name="level"/>.</summary>
    public static SoundBuffer Applause(Noise noise, float seconds, float rate, Curve level)
    {
        SoundBuffer hands = SoundBuffer.Silence(seconds);
        int claps = (int)(seconds * rate);
        for (int i = 0; i < claps; i++)
        {
            float at = noise.Range(0, seconds);
            var body = new StateVariableFilter();
            float tone = noise.Range(700, 2200);
            Curve hit = Curve.Smooth((0, 0), (0.0015f, 1), (0.025f, 0));
            SoundBuffer clap = SoundBuffer.Mono(0.025f, t => hit.At(t) * body.BandPass(noise.White(), tone, 1.5f));
            hands.Mix(clap, at, level.At(at) * noise.Range(0.4f, 1f), noise.Range(-0.9f, 0.9f));
        }
        return hands;
    }
}
