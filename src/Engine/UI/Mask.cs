namespace Tamber.Engine;

/// <summary>
/// Clips what lies below it to the shape of the image on its own object: only where that image's sprite is opaque
/// are its children drawn. Touches are clipped to its rectangle.
/// </summary>
public sealed class Mask : UIBehaviour
{
    /// <summary>Whether the shaping image is drawn too, or only shapes its children.</summary>
    public bool showMaskGraphic = true;
}
