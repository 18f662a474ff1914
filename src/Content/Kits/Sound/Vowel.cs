namespace Tamber.Content.Kits.Sound;

/// <summary>
/// The first three formants of a vowel (centre frequencies in Hz and their levels), for a man's voice; a woman's,
/// a child's or a cartoon's are the same shapes moved up with <see cref="Scaled"/>.
/// </summary>
public readonly record struct Vowel(float F1, float F2, float F3, float A2 = 0.5f, float A3 = 0.25f)
{
    public static readonly Vowel A = new(730, 1090, 2440, 0.5f, 0.25f);
    public static readonly Vowel E = new(530, 1840, 2480, 0.4f, 0.3f);
    public static readonly Vowel I = new(270, 2290, 3010, 0.25f, 0.3f);
    public static readonly Vowel O = new(570, 840, 2410, 0.45f, 0.15f);
    public static readonly Vowel U = new(300, 870, 2240, 0.3f, 0.1f);

    /// <summary>The vowel of a shorter vocal tract: formants move up together by the factor.</summary>
    public Vowel Scaled(float factor) => this with { F1 = F1 * factor, F2 = F2 * factor, F3 = F3 * factor };

    /// <summary>The vowel some way from <paramref name="a"/> to <paramref name="b"/>: the mouth changing shape.</summary>
    public static Vowel Lerp(Vowel a, Vowel b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(
            a.F1 + (b.F1 - a.F1) * t,
            a.F2 + (b.F2 - a.F2) * t,
            a.F3 + (b.F3 - a.F3) * t,
            a.A2 + (b.A2 - a.A2) * t,
            a.A3 + (b.A3 - a.A3) * t
        );
    }
}
