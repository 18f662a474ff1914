using Tamber.Engine;

namespace Tamber.Content.Kits.Widgets;

/// <summary>The game's one set of interface colours: warm, saturated plates on a violet night, edged in ink.</summary>
public static class Palette
{
    /// <summary>The deep violet of every edge and outline.</summary>
    public static readonly Color Ink = Color.Rgb(0x2B1B4D);
    public static readonly Color Night = Color.Rgb(0x6A4FD8);
    public static readonly Color Panel = Color.Rgb(0x3A2A6E);
    public static readonly Color PanelLight = Color.Rgb(0x54409A);
    public static readonly Color Blue = Color.Rgb(0x2F8CFF);
    public static readonly Color Green = Color.Rgb(0x2CC96B);
    public static readonly Color Orange = Color.Rgb(0xFF8A1F);
    public static readonly Color Red = Color.Rgb(0xFF4D5E);
    public static readonly Color Pink = Color.Rgb(0xFF7998);
    public static readonly Color Purple = Color.Rgb(0x9B5CFF);
    public static readonly Color Gold = Color.Rgb(0xFFD84A);
    public static readonly Color GoldDeep = Color.Rgb(0xF5A300);
    public static readonly Color GoldFace = Color.Rgb(0xFFC629);

    /// <summary>The warm yellow of prices and coin counts.</summary>
    public static readonly Color CoinText = Color.Rgb(0xFFE45C);
    public static readonly Color White = Color.white;
    public static readonly Color Cream = Color.Rgb(0xFFF4DD);
    public static readonly Color Caption = Color.Rgb(0xF3D12A);

    /// <summary>A colour made lighter (towards white) or darker (towards black) by a share from −1 to 1.</summary>
    public static Color Shade(Color c, float amount) =>
        amount >= 0
            ? Color.Lerp(c, Color.white, amount) with
            {
                a = c.a,
            }
            : Color.Lerp(c, Color.black, -amount) with
            {
                a = c.a,
            };
}
