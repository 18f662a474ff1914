/*
 * Follows a native advert from request to drawn slot, clicks and hiding, and checks how its
 * adapter answers the plugin. The first two tests run in SdkWorld, where a load must finish before
 * a show draws anything. The other two build the Android objects directly on a bare host and call
 * their methods as the plugin would.
 */
using JexSDK;
using JexSDK.Android;
using Tamber.Plugin;

namespace Tamber.Tests.Game.sdk;

public sealed class NativeAdTests
{
    const string Placement = "native-spot";

    static List<string> Listen(JexNativeAd ad)
    {
        var heard = new List<string>();
        // A missing event or record leaves a gap in the text, so a failed request reads "finished
        // 2002 " with a trailing space.
        ad.OnRequestFinish += (e, n) => heard.Add($"finished {e?.code} {n?.title}");
        ad.OnTemplateImpression += () => heard.Add("impression");
        ad.OnTemplateClick += () => heard.Add("click");
        ad.OnTemplateError += (code, _) => heard.Add($"error {code}");
        return heard;
    }

    [Fact]
    public void A_loaded_advert_is_drawn_where_its_adapter_says_and_reports_its_impression_and_clicks()
    {
        using var sdk = new SdkWorld();
        var ad = new JexNativeAd(Placement, JexVelaTemplate.BOTTOM_INSTALL, 400, 120, 600);
        List<string> heard = Listen(ad);

        // Nothing has been loaded yet, so this show draws nothing and reports nothing.
        ad.ShowNativeAd();
        sdk.Seconds(1);
        Assert.Empty(heard);
        ad.LoadNativeAd();
        sdk.Seconds(1);
        ad.ShowNativeAd();
        sdk.Seconds(1);
        NativeSlot slot = Assert.Single(sdk.Plugin.adverts.Natives());
        Assert.True(slot.visible);
        // The position, width and template are those given to the constructor; BOTTOM_INSTALL
        // arrives as 4.
        Assert.Equal((4, 400, 120, 600, "Breezo 3000"), (slot.template, slot.x, slot.y, slot.width, slot.title));
        // The click is reported through the scheduler, so time has to move before it is heard.
        slot.Click(sdk.Plugin.scheduler);
        sdk.Seconds(0.1);
        ad.HideNativeAd();
        sdk.Seconds(0.1);

        Assert.Equal(["finished 0 Breezo 3000", "impression", "click"], heard);
        Assert.False(slot.visible);
    }

    /// <summary>
    /// A placement without fill fails with 2002, and template 9 fails with 1 even though the
    /// placement has no special settings.
    /// </summary>
    [Theory]
    [InlineData(Placement, JexVelaTemplate.FEED, """{ "placements": { "native-spot": { "noFill": true } } }""", 2002)]
    [InlineData(Placement, 9, "{}", 1)]
    public void A_failed_request_is_kept_so_that_a_later_show_asks_nothing(
        string placement,
        int template,
        string config,
        int code
    )
    {
        using var sdk = new SdkWorld(dataFolderConfig: config);
        var ad = new JexNativeAd(placement, template, 0, 0, 300);
        List<string> heard = Listen(ad);

        ad.LoadNativeAd();
        sdk.Seconds(1);
        ad.ShowNativeAd();
        sdk.Seconds(1);

        // The single entry comes from the load. A show that asked again would have added a second
        // one.
        Assert.Equal([$"finished {code} "], heard);
        Assert.Empty(sdk.Plugin.adverts.Natives());
    }

    [Fact]
    public void The_adapter_answers_the_plugins_getters_and_names_itself_by_placement_template_and_width()
    {
        _ = new Tamber.Engine.EngineHost();
        var proxy = new JexAdNativeListenerProxy(new NativeAd("p", 4, 10, 20, 600));
        Assert.Equal("p    4     600", proxy.Invoke("toString"));
        Assert.Equal((10, 20), (proxy.Invoke("getPoX"), proxy.Invoke("getPoY")));
        // Without an advert the name falls back to an empty placement and zeros, keeping the same
        // spacing.
        Assert.Equal("    0     0", new JexAdNativeListenerProxy(null).toString());
    }

    [Fact]
    public void A_second_finished_request_replaces_the_content_that_the_next_show_hands_back()
    {
        _ = new Tamber.Engine.EngineHost();
        var native = new NativeAd("", 2, 0, 0, 300);
        // Calling the handler directly replaces a real request; the newer record must win over the
        // older.
        native.onRequestFinish(new JexEvent { code = 0 }, new OrvaNative { title = "first" });
        native.onRequestFinish(new JexEvent { code = 0 }, new OrvaNative { title = "second" });
        Assert.Equal("second", native.curNative?.title);
        // Without the plugin bridge nothing is asked, and an empty placement is never hidden.
        native.ShowNativeAd();
        native.HideNativeAd();
    }
}
