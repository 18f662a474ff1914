namespace Tamber.Engine;

/// <summary>
/// Measures the game's typeface. The engine lays text out with it and the painter draws that layout, so a text
/// measures the same with a window and without one: both install the same measurer.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The advance of a run of text at a size, in canvas units.</summary>
    float Measure(string text, float fontSize, bool bold);

    /// <summary>How far the letters of a line reach above and below its baseline, at a size.</summary>
    (float ascent, float descent) Metrics(float fontSize, bool bold);
}
