namespace Tamber.Engine;

/// <summary>The shader names that the canvas painter knows for a widget's material.</summary>
public static class UiShaders
{
    /// <summary>Draws the widget in shades of grey, for a control that cannot be used.</summary>
    public const string Gray = "UI/Gray";

    /// <summary>Draws the widget as one solid colour ("_Color") wherever its sprite is not transparent.</summary>
    public const string Silhouette = "UI/Silhouette";

    /// <summary>
    /// Darkens the rectangle with "_Color" except inside one or two windows, in the rectangle's own coordinates:
    /// circles at "_Center1"/"_Center2" of radius "_Radius1"/"_Radius2" under the keyword "CIRCLE", or a rectangle
    /// at "_Center1" with half sizes "_SliderX" and "_SliderY" under "RECT".
    /// </summary>
    public const string WindowMask = "UI/WindowMask";
}
