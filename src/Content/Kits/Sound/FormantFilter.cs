namespace Tamber.Content.Kits.Sound;

/// <summary>
/// Three band-passes in parallel at a <see cref="Vowel"/>'s formants: a buzz or a hiss through it sounds like a
/// mouth saying that vowel, and a vowel that changes over time is a mouth that moves.
/// </summary>
public sealed class FormantFilter(float q = 8f)
{
    readonly StateVariableFilter f1 = new(),
        f2 = new(),
        f3 = new();

    public float Process(float input, Vowel vowel) =>
        f1.BandPass(input, vowel.F1, q)
        + vowel.A2 * f2.BandPass(input, vowel.F2, q)
        + vowel.A3 * f3.BandPass(input, vowel.F3, q);
}
