namespace Tamber.Content.Kits.Sound;

/// <summary>
/// A periodic wobble of pitch, <see cref="Depth"/> semitones either way at <see cref="Rate"/> Hz, that fades in after
/// <see cref="Delay"/> seconds, as a singer's does once a note has settled.
/// </summary>
public readonly record struct Vibrato(float Rate, float Depth, float Delay = 0)
{
    const float FadeInSeconds = 0.25f;

    /// <summary>The factor to multiply a frequency by at <paramref name="time"/> into the note.</summary>
    public float Factor(float time)
    {
        float amount = Math.Clamp((time - Delay) / FadeInSeconds, 0f, 1f);
        return MathF.Pow(2f, amount * Depth * MathF.Sin(2f * MathF.PI * Rate * time) / 12f);
    }
}
