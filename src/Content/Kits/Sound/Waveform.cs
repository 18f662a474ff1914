namespace Tamber.Content.Kits.Sound;

/// <summary>The shapes an <see cref="Oscillator"/> makes.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
