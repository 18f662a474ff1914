/*
 * Checks that a banner placed by the game's own centring sum ends up in the middle of the advert
 * layout, whatever the window's width. The screen is resized first, because `Demo.BannerX` works
 * from its width and density; `Loaded` then loads the view and finds its slot, and
 * `HouseAdvertLayout.Banner` turns that slot into design units.
 */
using JexDemo;
using JexSDK;
using Tamber.Desktop.Adverts;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.Tests.Game.sdk;

namespace Tamber.Tests.Desktop;

public sealed class HouseAdvertLayoutTests
{
    const string Placement = "banner";

    static BannerSlot Loaded(SdkWorld sdk, JexBannerView view)
    {
        view.LoadAd();
        sdk.Seconds(0.5);
        // `Single` throws unless exactly one banner has this id, so a missing or doubled slot
        // fails here.
        return sdk.Plugin.adverts.Banners().Single(b => b.id == Placement);
    }

    [Fact]
    public void A_banner_centred_by_the_screens_density_is_centred_on_the_picture_at_any_width()
    {
        foreach (int width in (int[])[540, 1080])
        {
            using var sdk = new SdkWorld();
            // The height follows as 16/9 of the width: 540 gives 960 and 1080 gives 1920.
            World.Current.Screen.Resize(width, width * 16 / 9);
            Screen screen = World.Current.Screen;
            int x = Demo.BannerX(screen.width, screen.dpi);
            BannerSlot slot = Loaded(sdk, new JexBannerView(Placement, AdSize.BANNER, x, 0));

            (float left, float top, float w, _) = HouseAdvertLayout.Banner(slot, 2208, screen.width);

            // 320 points of a phone 414 points wide, in the middle of the 1242 design units.
            Assert.Equal(320 * HouseAdvertLayout.UnitsPerPoint, w, 0.01f);
            // At 3 units a point the banner is 960 wide and its left edge belongs at 141. The
            // tolerance allows for x being a whole pixel, which is 2.3 units at a width of 540.
            Assert.Equal((1242 - w) / 2, left, 3f);
            Assert.Equal(0, top);
        }
    }
}
