/*
 * Exercises the SDK demo's panels by pressing their buttons by name, as a player would, and
 * reading what the message board says. Each test builds a DemoWorld, which loads the demo scene on
 * the main panel; a press taps a button and then runs the host for a while so that the plugin can
 * answer. A button must be on the shown panel, so the order of presses matters. Beyond the board's
 * lines, the tests look at the plugin's banners, natives and promotions to see that a press really
 * reached it.
 */
using System.Numerics;
using JexDemo;
using JexKit;
using JexSDK;
using Tamber.Engine;

namespace Tamber.Tests.Game.sdk_demo;

public sealed class DemoPanelTests
{
    /// <summary>
    /// Goes by each panel's own active switch, so a result of one name also proves that the others
    /// are off.
    /// </summary>
    static IEnumerable<string> Shown(JexVelaAdDemo panels) =>
        panels.uiList.Where(p => p.Value.activeSelf).Select(p => p.Key);

    [Fact]
    public void The_scene_starts_on_the_main_panel_whose_history_holds_it_twice_so_back_stays_there()
    {
        using var demo = new DemoWorld();
        JexVelaAdDemo panels = demo.Panels;
        Assert.Equal(12, panels.uiList.Count);
        Assert.Equal(["MAIN"], Shown(panels));
        // Two panels opened and two presses of BACK must bring the history to exactly this state
        // again.
        Assert.Equal([AdUIType.MAIN, AdUIType.MAIN], panels.preUI);

        demo.Press("Banners");
        demo.Press("Banner");
        Assert.Equal(["BANNER"], Shown(panels));
        demo.Press("BACK");
        demo.Press("BACK");
        Assert.Equal(["MAIN"], Shown(panels));
        Assert.Equal([AdUIType.MAIN, AdUIType.MAIN], panels.preUI);

        // Three presses against a history of two entries: it runs out, and the main panel must
        // stay on screen even so.
        demo.Press("BACK");
        demo.Press("BACK");
        demo.Press("BACK");
        Assert.Equal(["MAIN"], Shown(panels));
        Assert.Empty(panels.preUI);
        // The desktop plays the Android side: the native section is shown.
        Assert.True(panels.nativeUI!.activeSelf);
    }

    [Fact]
    public void Remote_config_demo_goes_over_to_the_platformer_on_its_side()
    {
        using var demo = new DemoWorld();
        Tamber.Content.Platformer.PlatformerScene.Register();
        demo.Press("Remote Config Demo");
        // The scene does not change within the press, so a few more frames are given for the load
        // to finish.
        demo.Sdk.Host.Step(3);
        Assert.Equal(Tamber.Content.Platformer.PlatformerScene.Name, World.Current.Scenes.ActiveScene.name);
    }

    [Fact]
    public void Leaving_the_cached_banner_panel_hides_its_banner_and_leaving_another_hides_none()
    {
        using var demo = new DemoWorld();
        demo.Press("Banners");
        demo.Press("Banner");
        demo.Press("Load Fixed Banner");
        demo.Press("BACK");
        // BACK from this panel leaves its banner on screen, unlike the cached panel below.
        Assert.Single(demo.Sdk.Plugin.adverts.Banners(), b => b.visible);

        demo.Press("Cached Banner");
        demo.Press("Load Cached Banner");
        demo.Press("Show Banner");
        Assert.Single(demo.Sdk.Plugin.adverts.Banners(), b => b.visible && b.fixedPosition == BannerSlotTop);
        demo.Press("BACK");

        Assert.DoesNotContain(demo.Sdk.Plugin.adverts.Banners(), b => b.visible);
        demo.Press("Cached Banner");
        demo.Press("Is Banner Available");
        // The cached banner was hidden and not thrown away, so it is still available after its
        // panel was left.
        Assert.Equal("check banner is available : True", demo.Board[^1]);
    }

    const int BannerSlotTop = Tamber.Plugin.BannerSlot.TopCenter;

    [Fact]
    public void The_general_and_full_screen_buttons_write_their_lines_and_reach_the_plugin()
    {
        using var demo = new DemoWorld();
        demo.Press("Init SDK");
        demo.Press("Set Test");
        demo.Press("Set Debug");
        demo.Press("Set Muted");
        demo.Press("Reward Video");
        // Nothing is loaded yet, so this press must write nothing: the board goes from "set Muted"
        // straight to "LoadRewardVideo". The early "Show Interstitial" below is checked in the
        // same way.
        demo.Press("Show Reward Video");
        demo.Press("Load Reward Video");
        demo.Press("BACK");
        demo.Press("Interstitial");
        demo.Press("Show Interstitial");
        demo.Press("Load Interstitial");
        demo.Press("Show Interstitial", 2);

        Demo driver = Demo.instance!;
        Assert.Equal(
            [
                "InitSDk click!",
                "Version:" + JexSDK.Version.VERSION,
                "set test",
                "set Debug",
                "set Muted",
                "LoadRewardVideo",
                "load reward video success! " + driver.jexRewardVideoPlacement,
                "LoadInterstitial",
            ],
            demo.Board.Take(8)
        );
        // Only the start of this line is compared, while the eight before it are compared whole.
        Assert.StartsWith("interstitialAd load success!", demo.Board[8]);
        Assert.Equal("show Interstitial", demo.Board[9]);
        Assert.True(demo.Sdk.Plugin.adverts.muted);
        Assert.True(JexVelSDKZenraPluginClient.debug);
    }

    [Fact]
    public void A_rewarded_video_that_closes_is_loaded_again()
    {
        using var demo = new DemoWorld();
        demo.Press("Reward Video");
        demo.Press("Load Reward Video");
        // Lines up to here include the first load's success, which must not be mistaken for the
        // one that follows the close.
        int before = demo.Board.Count;
        // Forty seconds, or 1200 frames, leave time for the video to play out, close and be loaded
        // again.
        demo.Press("Show Reward Video", 40);

        IReadOnlyList<string> lines = demo.BoardSince(before);
        string placement = Demo.instance!.jexRewardVideoPlacement;
        Assert.Equal("ShowRewardVideo", lines[0]);
        Assert.Contains("reward video close!", lines);
        Assert.Equal("load reward video success! " + placement, lines[^1]);
        // The success line must come after the close, which shows that closing is what set off the
        // new load.
        Assert.True(lines.ToList().IndexOf("reward video close!") < lines.Count - 1);
    }

    [Fact]
    public void The_banner_is_centred_in_pixels_and_the_native_advert_is_placed_about_its_panel()
    {
        // 60 is 1080 / 2 − 480.
        Assert.Equal(60, Demo.BannerX(1080, 480));
        // The x of 400 is 700 − 300. The y is turned to count from the top, 1920 − 1500 = 420, and
        // less 300 gives 120. The 300 is half of the advert's width of 600 checked below.
        Assert.Equal((400, 120), Demo.NativeCorner(new Vector2(700, 1500), 1920));

        using var demo = new DemoWorld();
        demo.Press("Native");
        // Pressed before any advert is loaded, so the panel must stay closed. The board's first
        // line, "load native ad", shows that nothing was written either.
        demo.Press("Show Native Ad");
        Assert.False(demo.Panels.mPanel.activeSelf);
        demo.Press("Load Native Ad");
        demo.Press("Show Native Ad");
        Assert.True(demo.Panels.mPanel.activeSelf);
        Assert.Single(demo.Sdk.Plugin.adverts.Natives(), n => n.visible && n.width == 600);
        demo.Press("Close Native Panel");
        Assert.False(demo.Panels.mPanel.activeSelf);
        Assert.DoesNotContain(demo.Sdk.Plugin.adverts.Natives(), n => n.visible);
        Assert.Equal("load native ad", demo.Board[0]);
        Assert.Matches(@"^[\d.]+ ------[\d.]+ ------540----960$", demo.Board[1]);
    }

    [Fact]
    public void Each_press_of_audio_fetch_subscribes_again_so_its_reports_are_written_once_per_press()
    {
        using var demo = new DemoWorld();
        demo.Press("Audio Ad");
        demo.Press("Is Audio Ad Available", 0.1);
        // The 0.1 s settle is shorter than the plugin takes to answer, so the second press
        // subscribes before the first fetch reports. Two fetches then each reach two
        // subscriptions, which makes the four success lines; with a longer settle the first fetch
        // would reach only one.
        demo.Press("Start Fetch Audio Ad", 0.1);
        demo.Press("Start Fetch Audio Ad");

        Assert.Equal(
            [
                "Available: False",
                "Start Fetch Audio Ad",
                "Start Fetch Audio Ad",
                "Audio ad Fetch Success.",
                "Audio ad Fetch Success.",
                "Audio ad Fetch Success.",
                "Audio ad Fetch Success.",
            ],
            demo.Board
        );
    }

    [Fact]
    public void The_cross_promotion_buttons_load_show_and_hide_the_promotion()
    {
        using var demo = new DemoWorld();
        demo.Press("Cross Promo");
        demo.Press("Init Cross Promo");
        demo.Press("Show Cross Promo", 1);
        demo.Press("Is Promo Available");
        demo.Press("Hide Cross Promo");

        string id = Demo.instance!.promoAdPlacement;
        Assert.Equal(
            ["Start Init Cross Promo..", "LoadSuccess " + id, "AdFetched " + id, "OnShow pid:" + id, "Available: True"],
            demo.Board
        );
        // Hiding writes no line of its own, so its effect is checked here on the flag.
        Assert.False(PromoAd.isShow);
        Assert.Equal(1, demo.Sdk.Plugin.promotions.impressions);
    }

    [Fact]
    public void The_kit_buttons_drive_the_kit_and_its_reports_reach_the_board_once()
    {
        using var demo = new DemoWorld();
        demo.Press("Kit");
        demo.Press("Set Up Kit");
        // A second set-up writes its line again but must not subscribe again, or the callback line
        // after the fetch would appear twice.
        demo.Press("Set Up Kit");
        demo.Press("Set RC Default");
        demo.Press("RC Fetch And Activate");
        demo.Press("RC Number Value");
        demo.Press("RC String Value");
        demo.Press("Attribution Event");
        JexVelaAdDemo panels = demo.Panels;
        // Key and value are typed before the press because the button reads both fields at that
        // moment.
        demo.Type(panels.firebaseUserPropertyKey!, "favourite");
        demo.Type(panels.firebaseUserPropertyValue!, "pepper");
        demo.Press("Firebase User Property");

        Assert.Equal(
            [
                "set up kit configration",
                "set up kit configration",
                "rc fetch and activate",
                "OnRCFetchAndActivateConfig callback status:0,Message:",
                "Get rc value for key:jexvela_mediation_info_mx , value:1",
                "Get rc value for key:item_name , value:Big Potion",
                "adjust log event. token:q7rz2m",
                "Firebase User Property. key:favourite, value:pepper",
            ],
            demo.Board
        );
    }

    [Fact]
    public void The_remote_configuration_defaults_carry_each_placements_unit_key_network_and_format()
    {
        using var demo = new DemoWorld();
        Demo driver = Demo.GetInstance();
        // Read through the untyped interface, which gives values as plain objects; the comparisons
        // below therefore check their types too, such as the number 1 and not the text "1".
        var defaults = (System.Collections.IDictionary)driver.RCDefaults();
        string banner = driver.jexBannerPlacement;
        string reward = driver.jexRewardVideoPlacement;

        Assert.Equal(15, defaults.Count);
        Assert.Equal("yes", defaults["jexveladebuglog"]);
        Assert.Equal(1, defaults["jexvela_mediation_info_mx"]);
        Assert.Equal("f1e2d3c4b5a69780", defaults["adunit_id_" + banner]);
        Assert.Equal(86, ((string)defaults["app_id_" + reward]!).Length);
        Assert.Equal("AppLovin", defaults["source_" + reward]);
        Assert.Equal(3, defaults["adtype_" + reward]);
        Assert.Equal("Big Potion", defaults["item_name"]);
        // Order matters here as well as content: item_name must be the last key added.
        Assert.Equal("item_name", defaults.Keys.Cast<string>().Last());
        // Each placement id must be exactly 32 lower-case hexadecimal digits.
        Assert.All(
            [
                driver.jexRewardVideoPlacement,
                driver.jexInterstitialPlacement,
                banner,
                driver.promoAdPlacement,
                driver.audioAdPlacement,
            ],
            id => Assert.Matches("^[0-9a-f]{32}$", id)
        );
    }

    [Fact]
    public void Tracking_buttons_send_with_the_typed_numbers_and_stop_at_a_field_that_is_no_number()
    {
        using var demo = new DemoWorld();
        demo.Press("Tracking Events");
        var events = demo.Panels.standardTrackingUI.GetComponent<GameStandardTrackingEventPanel>()!;
        // The level id is still empty, so nothing is sent and no line is written.
        demo.Press("Level Complete");
        // Spaces around a number are accepted: the next press succeeds with this text.
        demo.Type(events.lbl_level_id, " 12 ");
        demo.Press("Level Complete");
        // Needs fields that are still empty, so it writes nothing; the same button succeeds
        // further down once they are filled.
        demo.Press("Button Click");
        demo.Type(events.lbl_rank, "-3");
        demo.Type(events.lbl_coin_consume, "5");
        demo.Type(events.coin_produce_all, "100");
        // "4x" is not a number, so the App Exit press that follows stops without a line, although
        // the other fields are good.
        demo.Type(events.coin_consume_all, "4x");
        demo.Press("App Exit");
        demo.Type(events.coin_consume_all, "40");
        demo.Press("Button Click");
        // The choice is set by its index without a tap, and adFormat must follow: index 2 is
        // Interstitial.
        events.ad_format.value = 2;

        Assert.Equal(["Tracking event: Level Complete", "Tracking event: Btn click"], demo.Board);
        Assert.Equal(AdFormat.Interstitial, events.adFormat);
    }

    [Fact]
    public void Hide_previous_banner_with_none_added_says_so_and_the_crash_test_logs_its_error()
    {
        using var demo = new DemoWorld();
        // Made before the press that throws, so that the error is there to be found afterwards.
        var log = new LogRecorder();
        demo.Press("Banners");
        demo.Press("Multiple Banners");
        demo.Press("Hide Previous Banner");
        demo.Press("MAIN");
        demo.Press("Throw Exception");

        // The crash reaches the log only; the board keeps its single line from the banner panel.
        Assert.Equal(["No previous added banner"], demo.Board);
        Assert.Contains(log.Errors, e => e.Contains("Crash test", StringComparison.Ordinal));
        Assert.Equal("Smart", demo.Panels.multiBanner.GetComponent<MultiBannerView>()!.dropdown_size.options[^1].text);
    }
}
