namespace Tamber.Content.Kits.Sound;

/// <summary>
/// The level of a played note: rise over <see cref="Attack"/>, fall over <see cref="Decay"/> to
/// <see cref="Sustain"/>, hold while the note is held, and die away over <see cref="Release"/> once it is let go.
/// Every stage is curved (sine-shaped rise, exponential-like falls), so the note neither clicks nor drones flatly.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The level at <paramref name="time"/> into a note let go at <paramref name="held"/>.</summary>
    public float At(float time, float held)
    {
        if (time < 0)
            return 0;
        float level = Holding(MathF.Min(time, held));
        if (time <= held)
            return level;
        float r = (time - held) / MathF.Max(Release, 1e-4f);
        return r >= 1f ? 0f : level * (1f - r) * (1f - r);
    }

    /// <summary>How long the note sounds in all, release included.</summary>
    public float Length(float held) => held + Release;

    float Holding(float time)
    {
        if (time < Attack)
            return MathF.Sin(0.5f * MathF.PI * time / Attack);
        float d = (time - Attack) / MathF.Max(Decay, 1e-4f);
        return d >= 1f ? Sustain : Sustain + (1f - Sustain) * (1f - d) * (1f - d);
    }
}
