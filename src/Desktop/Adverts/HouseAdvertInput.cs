using System.Numerics;
using Tamber.Content.Adverts;
using Tamber.Plugin;

namespace Tamber.Desktop.Adverts;

/// <summary>
/// The player's presses on the house adverts: while a full-screen advert is on screen it takes every press, on its
/// close button or anywhere else as a click on the advert; a playing audio advert's strip, a visible banner or
/// native advert takes the presses on it.
/// </summary>
public static class HouseAdvertInput
{
    /// <summary>Whether a full-screen advert holds the screen, so that no input reaches the game.</summary>
    public static bool Holding => DesktopPlugin.installed is { } plugin && FullScreenFocus.OnScreen(plugin.adverts);

    /// <summary>A press at a point of the picture (from its bottom left), whose size is given; true when an advert took it.</summary>
    public static bool Press(Vector2 at, float pictureWidth, float pictureHeight)
    {
        if (DesktopPlugin.installed is not { } plugin || pictureWidth <= 0)
            return false;
        // The picture's points count up from its bottom edge; the adverts' layout from the top, as drawn.
        Vector2 design = new Vector2(at.X, pictureHeight - at.Y) * (HouseAdverts.Width / pictureWidth);
        if (FullScreenFocus.OnScreen(plugin.adverts) && plugin.adverts.showing is { } show)
        {
            // A close that comes too early does nothing; it is not taken as a click on the advert.
            if (HouseAdvertLayout.OnClose(design))
                show.Close();
            else
                show.Click();
            return true;
        }
        if (
            plugin.audioAds.playing is { state: AudioSpotState.Playing or AudioSpotState.Paused } spot
            && HouseAdvertLayout.InAudioStrip(design)
        )
        {
            spot.Click();
            return true;
        }
        foreach (BannerSlot banner in plugin.adverts.Banners())
            if (
                banner.visible
                && HouseAdvertLayout.InBanner(
                    banner,
                    design,
                    pictureHeight * HouseAdverts.Width / pictureWidth,
                    pictureWidth
                )
            )
            {
                banner.Click(plugin.scheduler);
                return true;
            }
        foreach (NativeSlot native in plugin.adverts.Natives())
            if (native.visible && HouseAdvertLayout.InNative(native, design, pictureWidth))
            {
                native.Click(plugin.scheduler);
                return true;
            }
        return false;
    }
}
