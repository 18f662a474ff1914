using System.Numerics;
using Tamber.Content.Adverts;
using Tamber.Plugin;

namespace Tamber.Desktop.Adverts;

/// <summary>
/// Where the house adverts sit on a screen 1242 design units wide (2208 high in the design, taller on a taller
/// phone): the full-screen advert's close button, and the banners, whose sizes and offsets are a phone's points,
/// three design units each; and the native adverts, placed in screen pixels.
/// </summary>
public static class HouseAdvertLayout
{
    /// <summary>Design units per point of a phone 414 points wide.</summary>
    public const float UnitsPerPoint = HouseAdverts.Width / 414;

    public static readonly Vector2 CloseCentre = new(HouseAdverts.Width - 110, 130);
    public const float CloseRadius = 70;

    /// <summary>A little more than the drawn button takes a press, as a finger is wider than a pointer.</summary>
    const float CloseReach = 1.3f;

    public static bool OnClose(Vector2 design) => Vector2.Distance(design, CloseCentre) <= CloseRadius * CloseReach;

    /// <summary>
    /// The banner's rectangle in design units: left, top, width, height. A banner at a fixed position is placed in
    /// points; one placed freely is placed, as a native advert is, in pixels of the screen, which is
    /// <paramref name="screenPixelWidth"/> wide.
    /// </summary>
    public static (float x, float y, float width, float height) Banner(
        BannerSlot slot,
        float screenHeight,
        float screenPixelWidth
    )
    {
        (int x, int y, int w, int h) = slot.Frame(
            (int)MathF.Round(HouseAdverts.Width / UnitsPerPoint),
            (int)MathF.Round(screenHeight / UnitsPerPoint)
        );
        if (slot.fixedPosition is not (BannerSlot.TopCenter or BannerSlot.BottomCenter))
        {
            float k = HouseAdverts.Width / screenPixelWidth;
            return (x * k, y * k, w * UnitsPerPoint, h * UnitsPerPoint);
        }
        return (x * UnitsPerPoint, y * UnitsPerPoint, w * UnitsPerPoint, h * UnitsPerPoint);
    }

    /// <summary>The strip at the top of the screen while an audio advert plays, in design units.</summary>
    public static readonly (float x, float y, float width, float height) AudioStrip = (321, 40, 600, 110);

    public static bool InAudioStrip(Vector2 design) => Inside(AudioStrip, design);

    /// <summary>
    /// The native advert's rectangle in design units; its adapter places it in pixels of the screen, which is
    /// <paramref name="screenPixelWidth"/> wide.
    /// </summary>
    public static (float x, float y, float width, float height) Native(NativeSlot slot, float screenPixelWidth)
    {
        float k = HouseAdverts.Width / screenPixelWidth;
        float w = slot.width * k;
        return (slot.x * k, slot.y * k, w, HouseNativeAdverts.Height(slot.template, w));
    }

    public static bool InNative(NativeSlot slot, Vector2 design, float screenPixelWidth) =>
        Inside(Native(slot, screenPixelWidth), design);

    public static bool InBanner(BannerSlot slot, Vector2 design, float screenHeight, float screenPixelWidth) =>
        Inside(Banner(slot, screenHeight, screenPixelWidth), design);

    static bool Inside((float x, float y, float width, float height) r, Vector2 design) =>
        design.X >= r.x && design.X <= r.x + r.width && design.Y >= r.y && design.Y <= r.y + r.height;
}
