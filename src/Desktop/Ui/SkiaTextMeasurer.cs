using SkiaSharp;
using Tamber.Engine;

namespace Tamber.Desktop.Ui;

/// <summary>
/// The game's typeface, Fredoka, measured and drawn with Skia: semi-bold for plain text and bold for bold. The
/// painter draws with the very fonts that measured the layout, so what is drawn is what was measured.
/// </summary>
public sealed class SkiaTextMeasurer : ITextMeasurer, IDisposable
{
    public const string RegularFile = "Fredoka_600SemiBold.ttf";
    public const string BoldFile = "Fredoka_700Bold.ttf";

    readonly SKTypeface regular;
    readonly SKTypeface bold;
    readonly Dictionary<(float, bool), SKFont> fonts = [];

    public SkiaTextMeasurer(string fontFolder)
    {
        regular = Load(Path.Combine(fontFolder, RegularFile));
        bold = Load(Path.Combine(fontFolder, BoldFile));
    }

    static readonly Lazy<SkiaTextMeasurer> shared = new(() =>
        new SkiaTextMeasurer(Path.Combine(AppContext.BaseDirectory, "Data", "Fonts"))
    );

    /// <summary>Installs the measurer of the fonts beside the program, once for the process, and gives it.</summary>
    public static SkiaTextMeasurer Install()
    {
        Text.measurer = shared.Value;
        return shared.Value;
    }

    static SKTypeface Load(string path) =>
        SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The typeface {path} is missing.", path);

    /// <summary>The font for a size and weight, made once and kept.</summary>
    public SKFont Font(float size, bool isBold)
    {
        if (!fonts.TryGetValue((size, isBold), out SKFont? font))
        {
            font = new SKFont(isBold ? bold : regular, size)
            {
                Subpixel = true,
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
            };
            fonts[(size, isBold)] = font;
        }
        return font;
    }

    public float Measure(string text, float fontSize, bool isBold) => Font(fontSize, isBold).MeasureText(text);

    public (float ascent, float descent) Metrics(float fontSize, bool isBold)
    {
        SKFontMetrics m = Font(fontSize, isBold).Metrics;
        return (-m.Ascent, m.Descent);
    }

    public void Dispose()
    {
        foreach (SKFont font in fonts.Values)
            font.Dispose();
        fonts.Clear();
        regular.Dispose();
        bold.Dispose();
    }
}
