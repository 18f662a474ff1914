/*
 * Holds the palette that the effect builders pass to their emitters, as base colours through
 * Colour and as keys over a particle's life in Tint. The fields are set once and shared, so
 * changing one recolours each layer that names it. Clear derives the transparent end keys from the
 * same colours.
 */
using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>The effects' colours, shared so that fire, smoke and gold look the same wherever they appear.</summary>
static class Hue
{
    public static readonly Color Air = Color.Rgb(0xFFFFFF).WithAlpha(0.85f);
    public static readonly Color Breeze = Color.Rgb(0xCDEBFF);
    public static readonly Color Gust = Color.Rgb(0x8FD3FF);
    /// <summary>
    /// Confetti repeats this value, and Violet's, as its own literals, so a change here does not
    /// reach it.
    /// </summary>
    public static readonly Color Gold = Color.Rgb(0xFFD84A);
    public static readonly Color GoldDeep = Color.Rgb(0xF5A300);
    public static readonly Color Cream = Color.Rgb(0xFFF4DD);
    /// <summary>
    /// Flames step through this, Flame and FlameEdge as they age: the pipe's at 0, 0.3 and 0.7 of
    /// life, then Clear(FlameEdge) at 1.
    /// </summary>
    public static readonly Color FlameCore = Color.Rgb(0xFFF3A0);
    public static readonly Color Flame = Color.Rgb(0xFFA21F);
    public static readonly Color FlameEdge = Color.Rgb(0xE8361C);
    public static readonly Color Ember = Color.Rgb(0xFF7A1A);
    public static readonly Color Smoke = Color.Rgb(0x5C5270);
    public static readonly Color Soot = Color.Rgb(0x2A2433);
    public static readonly Color Steam = Color.Rgb(0xF4F1FF);
    public static readonly Color Garlic = Color.Rgb(0xE9F0A8);
    public static readonly Color GarlicStink = Color.Rgb(0xB8D65A);
    public static readonly Color Durian = Color.Rgb(0xA4B83A);
    public static readonly Color DurianDeep = Color.Rgb(0x6E7E24);
    public static readonly Color Sick = Color.Rgb(0x9BD13B);
    public static readonly Color SickDeep = Color.Rgb(0x6E9A22);
    public static readonly Color Blood = Color.Rgb(0xE8243C);
    public static readonly Color Pink = Color.Rgb(0xFF6FA8);
    public static readonly Color Rose = Color.Rgb(0xFF3D6E);
    public static readonly Color Sweat = Color.Rgb(0x9EE2FF);
    public static readonly Color Paint = Color.Rgb(0xFF4FD8);
    public static readonly Color Sky = Color.Rgb(0x4FC3FF);
    public static readonly Color Violet = Color.Rgb(0xB07CFF);

    /// <summary>The confetti's mix: drawn between neighbours of this list for each layer.</summary>
    public static readonly Color[] Confetti =
    [
        Color.Rgb(0xFF4D6D),
        Color.Rgb(0xFFD84A),
        Color.Rgb(0x3FD5FF),
        Color.Rgb(0x7CF25A),
        Color.Rgb(0xB07CFF),
    ];

    /// <summary>
    /// Replaces the alpha but keeps the red, green and blue, so a tint ending here fades out
    /// without shifting towards another colour.
    /// </summary>
    public static Color Clear(Color c) => c.WithAlpha(0);
}
