namespace Tamber.Content.Kits.Sound;

/// <summary>
/// One running oscillator: call <see cref="Next"/> once a sample with the pitch of that moment, so glides and
/// vibrato are just a changing argument. Saw, square and triangle are band-limited (polynomial corrections at each
/// jump and corner), so high notes and fast sweeps do not alias into whistles.
/// </summary>
public sealed class Oscillator(Waveform waveform, float phase = 0)
{
    const float Tau = 2f * MathF.PI;

    float phase = phase - MathF.Floor(phase);
    float modulatorPhase;

    public float Next(float frequency)
    {
        float dt = Math.Clamp(frequency / SoundBuffer.SampleRate, 0f, 0.5f);
        float t = phase;
        Advance(ref phase, dt);
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(Tau * t),
            Waveform.Saw => 2f * t - 1f - Blep(t, dt),
            Waveform.Square => (t < 0.5f ? 1f : -1f) + Blep(t, dt) - Blep(Wrap(t + 0.5f), dt),
            _ => Triangle(t, dt),
        };
    }

    /// <summary>
    /// A two-operator FM tone: a sine at <paramref name="frequency"/> whose phase is swung by a sine at
    /// <paramref name="ratio"/> times it, <paramref name="index"/> radians deep. Bells, tines and metal.
    /// </summary>
    public float NextFm(float frequency, float ratio, float index)
    {
        float dt = Math.Clamp(frequency / SoundBuffer.SampleRate, 0f, 0.5f);
        float carrier = phase;
        float modulator = modulatorPhase;
        Advance(ref phase, dt);
        Advance(ref modulatorPhase, Math.Clamp(dt * ratio, 0f, 0.5f));
        return MathF.Sin(Tau * carrier + index * MathF.Sin(Tau * modulator));
    }

    static void Advance(ref float phase, float dt)
    {
        phase += dt;
        if (phase >= 1f)
            phase -= 1f;
    }

    static float Wrap(float t) => t >= 1f ? t - 1f : t;

    static float Triangle(float t, float dt)
    {
        // Rises from −1 at t = 0 to 1 at t = ½; each corner turns the slope by 8·dt per sample, and the residual
        // below is scaled for a turn of 2.
        float naive = t < 0.5f ? 4f * t - 1f : 3f - 4f * t;
        return naive + 4f * dt * (Blamp(t, dt) - Blamp(Wrap(t + 0.5f), dt));
    }

    /// <summary>The two-sample polynomial step residual, subtracted at a jump of height 2.</summary>
    static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            float x = t / dt;
            return x + x - x * x - 1f;
        }
        if (t > 1f - dt)
        {
            float x = (t - 1f) / dt;
            return x * x + x + x + 1f;
        }
        return 0f;
    }

    /// <summary>The integral of <see cref="Blep"/>: the residual of a corner where the slope turns by 2 a sample.</summary>
    static float Blamp(float t, float dt)
    {
        if (t < dt)
        {
            float x = t / dt - 1f;
            return -x * x * x / 3f;
        }
        if (t > 1f - dt)
        {
            float x = (t - 1f) / dt + 1f;
            return x * x * x / 3f;
        }
        return 0f;
    }
}
