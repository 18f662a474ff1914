namespace Tamber.Engine;

/// <summary>A whole texture in a rectangle, a render texture included; no slicing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? texture;

    /// <summary>The part of the texture shown, in fractions, from the lower left.</summary>
    public Rect uvRect = new(0, 0, 1, 1);
}
