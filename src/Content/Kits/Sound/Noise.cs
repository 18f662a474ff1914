namespace Tamber.Content.Kits.Sound;

/// <summary>
/// A seeded source of noise (white, pink, brown) and of the small random choices that make a crowd of voices
/// differ. Its own generator, not the game's chance, so that a sound is the same whenever and wherever it is made.
/// </summary>
public sealed class Noise(int seed)
{
    // xorshift32 must not start at zero; the odd constant spreads nearby seeds apart.
    uint state = (uint)seed * 2654435761u ^ 0x9E3779B9u | 1u;
    float pink0,
        pink1,
        pink2,
        brown;

    /// <summary>Uniform in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / (1 << 24));
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>Flat-spectrum noise in [−1, 1).</summary>
    public float White() => 2f * Next() - 1f;

    /// <summary>Noise falling 3 dB an octave, the softer hiss of air and crowds; about as loud as white.</summary>
    public float Pink()
    {
        // Three leaky integrators spaced across the band approximate the −3 dB/octave slope well enough by ear.
        float w = White();
        pink0 = 0.99765f * pink0 + w * 0.0990460f;
        pink1 = 0.96300f * pink1 + w * 0.2965164f;
        pink2 = 0.57000f * pink2 + w * 1.0526913f;
        return 0.25f * (pink0 + pink1 + pink2 + w * 0.1848f);
    }

    /// <summary>Noise falling 6 dB an octave: rumble and the body of a gust.</summary>
    public float Brown()
    {
        // A slight leak keeps the random walk from wandering off into a DC offset.
        brown = 0.998f * brown + 0.04f * White();
        return brown * 1.6f;
    }
}
