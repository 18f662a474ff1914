namespace Tamber.Content.Kits.Sound;

/// <summary>Conversions between decibels and the amplitudes and powers they stand for.</summary>
public static class Decibels
{
    public static float ToAmplitude(float db) => MathF.Pow(10f, db / 20f);

    public static float ToPower(float db) => MathF.Pow(10f, db / 10f);

    public static float FromPower(float power) => 10f * MathF.Log10(MathF.Max(power, 1e-18f));
}
