/*
 * Holds an immutable colour of four floats and converts it to and from hex text, packed integers
 * and vectors. Text goes through TryParseHtml, which hands the parsed number to Rgb or Rgba; Html
 * wraps it and throws where it returns false. Construction and multiplication don't clamp, so
 * channels may leave 0 to 1 until ToArgb clamps and rounds them.
 */
using System.Globalization;
using System.Numerics;

namespace Tamber.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>From 0xRRGGBB, opaque.</summary>
    public static Color Rgb(uint rgb) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>From 0xRRGGBBAA.</summary>
    public static Color Rgba(uint rgba) =>
        new(
            ((rgba >> 24) & 0xFF) / 255f,
            ((rgba >> 16) & 0xFF) / 255f,
            ((rgba >> 8) & 0xFF) / 255f,
            (rgba & 0xFF) / 255f
        );

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" (the # may be left out).</summary>
    public static bool TryParseHtml(string text, out Color color)
    {
        ReadOnlySpan<char> s = text.AsSpan().Trim();
        if (s.StartsWith("#"))
            s = s[1..];
        // Set before the first failure return, so a rejected text leaves all channels zero, equal
        // to clear.
        color = default;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
            return false;
        // The digit count picks the layout, since the value alone can't: "0000FF" is opaque blue,
        // but "000000FF" is opaque black.
        if (s.Length == 6)
            color = Rgb(value);
        else if (s.Length == 8)
            color = Rgba(value);
        else
            return false;
        return true;
    }

    public static Color Html(string text) =>
        TryParseHtml(text, out Color c) ? c : throw new FormatException($"'{text}' is not a colour");

    /// <summary>
    /// Clamping t prevents extrapolation. Colour and alpha blend separately, so white to clear at
    /// 0.5 gives 0.5 in all four channels, a half-transparent grey.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = MathX.Clamp01(t);
        return new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>
    /// Scales alpha too; use WithAlpha afterwards to keep the opacity.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);

    public Vector4 ToVector4() => new(r, g, b, a);

    /// <summary>Packed as 0xAARRGGBB, the order of the 2D painter.</summary>
    public uint ToArgb() =>
        ((uint)(MathX.Clamp01(a) * 255 + 0.5f) << 24)
        | ((uint)(MathX.Clamp01(r) * 255 + 0.5f) << 16)
        | ((uint)(MathX.Clamp01(g) * 255 + 0.5f) << 8)
        | (uint)(MathX.Clamp01(b) * 255 + 0.5f);
}
