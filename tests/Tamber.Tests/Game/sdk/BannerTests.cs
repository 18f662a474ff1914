/*
 * Tests banners at two levels. The first test asks the listener proxy by method name, as the
 * Android side would, for the settings of the `BannerView` behind it. The second takes a
 * `JexBannerView` through loading, showing, a click and hiding, and compares its events with the
 * plugin's own `BannerSlot`.
 */
using JexSDK;
using JexSDK.Android;

namespace Tamber.Tests.Game.sdk;

public sealed class BannerTests
{
    const string Placement = "fedcba9876543210fedcba9876543210";

    /// <summary>
    /// The first row is a freely placed banner, which answers -1 as its fixed position and keeps x
    /// and y. The second is a smart banner at fixed position 1, whose size is the pair -2 and -1
    /// and which has offsets but no x and y.
    /// </summary>
    [Theory]
    [InlineData(false, 320, 50, -1, 10, 20, 0, 0)]
    [InlineData(true, -2, -1, 1, 0, 0, 0, 5)]
    public void The_listener_answers_the_banner_settings_fixed_when_it_was_built(
        bool fixedPosition,
        int width,
        int height,
        int position,
        int x,
        int y,
        int offsetX,
        int offsetY
    )
    {
        BannerView banner = fixedPosition
            ? new BannerView(Placement, AdSize.SMART_BANNER, 1, 0, 5)
            : new BannerView(Placement, AdSize.BANNER, 10, 20);
        var listener = new JexAdBannerListenerProxy(banner);
        object?[] answers =
        [
            listener.Invoke("getBannerID"),
            listener.Invoke("getSizeWidth"),
            listener.Invoke("getSizeHeight"),
            listener.Invoke("getFixedPos"),
            listener.Invoke("getPoX"),
            listener.Invoke("getPoY"),
            listener.Invoke("getOffsetX"),
            listener.Invoke("getOffsetY"),
        ];
        Assert.Equal([Placement, width, height, position, x, y, offsetX, offsetY], answers);
        Assert.Equal("JexAdBannerListenerProxy " + Placement, listener.Invoke("toString"));
        // A proxy without a banner still answers, with an empty name and a width of zero, and does
        // not throw.
        Assert.Equal("JexAdBannerListenerProxy ", new JexAdBannerListenerProxy(null).Invoke("toString"));
        Assert.Equal(0, new JexAdBannerListenerProxy(null).Invoke("getSizeWidth"));
    }

    [Fact]
    public void A_cached_banner_loads_unseen_shows_where_its_listener_says_and_hides()
    {
        using var sdk = new SdkWorld();
        var view = new JexBannerView(Placement, AdSize.BANNER, JexBannerPosition.BANNER_POSITION_BOTTOM_CENTER, 0, 0);
        var heard = new Heard(sdk.MainThread);
        view.OnAdLoaded += b => heard.Add("loaded " + b?.placementId);
        view.OnAdImpression += () => heard.Add("impression");
        view.OnAdClick += () => heard.Add("click");
        view.OnAdError += (code, _) => heard.Add($"error {code}");

        Assert.False(view.IsBannerAdAvailable());
        view.LoadCachedBannerAd();
        sdk.Seconds(1);
        Assert.True(view.IsBannerAdAvailable());
        Tamber.Plugin.BannerSlot slot = Assert.Single(sdk.Plugin.adverts.Banners());
        // Loading creates the slot but leaves it hidden; only `ShowBannerAd` brings it into view.
        Assert.False(slot.visible);

        view.ShowBannerAd();
        sdk.Seconds(1);
        Assert.True(slot.visible);
        // Bottom centre of a 1242 by 2208 screen: x is (1242 - 320) / 2 = 461 and y is 2208 - 50 =
        // 2158.
        Assert.Equal((461, 2158, 320, 50), slot.Frame(1242, 2208));
        slot.Click(sdk.Plugin.scheduler);
        // The click goes through the plugin's scheduler, so its event needs a moment to arrive.
        // Hiding, by contrast, is checked straight after the call.
        sdk.Seconds(0.1);
        view.HideAd();
        Assert.False(slot.visible);
        Assert.Equal(0f, view.GetBannerYPosInPixel());

        // A banner placed freely has no fixed position to load at.
        var free = new JexBannerView(Placement, AdSize.BANNER, 10, 20);
        free.LoadFixedBannerAd();
        sdk.Seconds(1);

        Assert.Equal(["loaded " + Placement, "impression", "click"], heard.Names);
        Assert.False(heard.OffMainThread);
    }
}
