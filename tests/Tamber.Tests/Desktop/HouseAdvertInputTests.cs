/*
 * Checks which presses the house adverts take for themselves and which they leave to the game, for
 * full-screen, native and audio adverts. Each test loads an advert in an `SdkWorld`, shows it,
 * steps time forward and calls `HouseAdvertInput.Press`, whose result says whether the press was
 * taken. Presses are given in window pixels from the bottom left, either converted from design
 * units by `Picture` or written as `Height` minus a distance from the top.
 */
using System.Numerics;
using JexSDK;
using Tamber.Desktop.Adverts;
using Tamber.Plugin;
using Tamber.Tests.Game.sdk;

namespace Tamber.Tests.Desktop;

public sealed class HouseAdvertInputTests
{
    const string Placement = "0123456789abcdef0123456789abcdef";
    const float Width = 540,
        Height = 960;

    /// <summary>A point of the 1242-wide design, from its top left, as the window's picture gives it: from the bottom.</summary>
    static Vector2 Picture(float x, float y) => new(x * Width / 1242, Height - y * Width / 1242);

    /// <summary>
    /// Loading alone takes no presses: the same point is refused before the show and taken after
    /// it.
    /// </summary>
    [Fact]
    public void A_full_screen_advert_takes_every_press_and_closes_only_on_its_close_button()
    {
        // With automatic closing off, the change to Closed below can be put down to the press on
        // the button.
        using var sdk = new SdkWorld(o => o with { AutoClose = false });
        JexRewardVideoAd ad = JexRewardVideoAd.GetJexRewardVideoAd();
        ad.LoadRewardVideo(Placement);
        sdk.Seconds(1);
        Assert.False(HouseAdvertInput.Press(Picture(621, 1800), Width, Height));

        ad.ShowRewardVideo(Placement);
        sdk.Seconds(1);
        Assert.True(HouseAdvertInput.Holding);
        // The show is kept in a local so that its state can still be read once it has closed.
        FullScreenShow show = sdk.Plugin.adverts.showing!;
        Assert.True(HouseAdvertInput.Press(Picture(621, 1800), Width, Height));
        Assert.Equal(ShowState.Playing, show.state);

        // One pixel here is 1242 / 540 = 2.3 design units, so the button's point (1132, 130) lands
        // near x 492 and 57 pixels below the top.
        Assert.True(HouseAdvertInput.Press(Picture(1132, 130), Width, Height));
        Assert.Equal(ShowState.Closed, show.state);
        Assert.False(HouseAdvertInput.Holding);
    }

    [Fact]
    public void A_shown_native_advert_takes_the_presses_inside_the_rectangle_its_adapter_gives_in_pixels()
    {
        using var sdk = new SdkWorld();
        var ad = new JexNativeAd("native", JexVelaTemplate.BOTTOM_INSTALL, 40, 600, 400);
        int clicks = 0;
        ad.OnTemplateClick += () => clicks++;
        ad.LoadNativeAd();
        sdk.Seconds(1);
        // A bar 400 pixels wide is 128 high: from y 600 to 728 of the 540-pixel-wide picture.
        Assert.False(HouseAdvertInput.Press(new Vector2(100, Height - 650), Width, Height));
        ad.ShowNativeAd();
        sdk.Seconds(1);

        // The advert starts at x 40 and is 400 wide, so it spans x 40 to 440. The first two points
        // lie inside; the third is below the bar at 740 and the fourth left of it at 30.
        Assert.True(HouseAdvertInput.Press(new Vector2(100, Height - 650), Width, Height));
        Assert.True(HouseAdvertInput.Press(new Vector2(430, Height - 720), Width, Height));
        Assert.False(HouseAdvertInput.Press(new Vector2(100, Height - 740), Width, Height));
        Assert.False(HouseAdvertInput.Press(new Vector2(30, Height - 650), Width, Height));
        // Time has to move on before the clicks are counted; the two presses inside count and the
        // two misses do not.
        sdk.Seconds(0.1);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_playing_audio_advert_takes_the_presses_on_its_strip_as_clicks()
    {
        using var sdk = new SdkWorld();
        int clicks = 0;
        JexAudioAd.OnClick += () => clicks++;
        JexAudioAd ad = JexAudioAd.GetInstance();
        ad.StartFetch("audio");
        sdk.Seconds(0.5);
        // The strip takes nothing while the advert is merely fetched.
        Assert.False(HouseAdvertInput.Press(Picture(621, 95), Width, Height));
        ad.Show("audio");
        sdk.Seconds(1);

        Assert.True(HouseAdvertInput.Press(Picture(621, 95), Width, Height));
        // 300 design units down is below the strip, so this press is left to the game and adds no
        // click.
        Assert.False(HouseAdvertInput.Press(Picture(621, 300), Width, Height));
        sdk.Seconds(0.1);
        Assert.Equal(1, clicks);
    }
}
