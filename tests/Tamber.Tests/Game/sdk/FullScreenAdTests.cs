/*
 * Runs rewarded videos and interstitials through their facades against the plugin set up by
 * SdkWorld. A test chooses the plugin's behaviour through options or placement settings, attaches
 * a Heard recorder, then loads, shows and moves time forward. Reports start on the scheduler's
 * worker thread and reach the facade's events when the host drains its main queue, so a recorded
 * list is complete only after time has moved. The expected lists fix the order of reports as well
 * as their content.
 */
using JexSDK;
using Tamber.Engine;

namespace Tamber.Tests.Game.sdk;

public sealed class FullScreenAdTests
{
    const string Placement = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// The settings text goes in as raw JSON, so it must be a complete object. With two dollar
    /// signs, single braces are literal and double braces mark the inserted values: "{}" gives an
    /// entry for the placement with no special behaviour.
    /// </summary>
    static string Placements(string settings) => $$"""{ "placements": { "{{Placement}}": {{settings}} } }""";

    [Fact]
    public void A_report_is_answered_on_the_plugin_thread_and_raised_only_when_the_main_queue_drains()
    {
        using var sdk = new SdkWorld();
        JexRewardVideoAd ad = JexRewardVideoAd.GetJexRewardVideoAd();
        Heard heard = Heard.On(ad, sdk.MainThread);
        ad.LoadRewardVideo(Placement);

        // This moves only the plugin's side. The advert is cached and available already, but its
        // report waits in the main queue until the host steps.
        sdk.Scheduler.Advance(1);
        Assert.NotEqual(sdk.MainThread, sdk.Scheduler.workerThreadId);
        Assert.Empty(heard.Names);
        Assert.True(ad.IsRewardVideoAvailable(Placement));

        sdk.Host.Step();
        Assert.Equal(["loaded " + Placement], heard.Names);
        Assert.False(heard.OffMainThread);
    }

    /// <summary>
    /// By default the reward comes before the close, and rewardAfterClose swaps the two. Closing
    /// early drops both the finish and the reward. A failure while showing ends the list with error
    /// 2006 and no close.
    /// </summary>
    [Theory]
    [InlineData("{}", false, new[] { "start", "playing", "finish", "rewarded 1", "close" })]
    [InlineData(
        """{ "rewardAfterClose": true }""",
        false,
        new[] { "start", "playing", "finish", "close", "rewarded 1" }
    )]
    [InlineData("{}", true, new[] { "start", "playing", "close" })]
    [InlineData("""{ "failWhileShowing": true }""", false, new[] { "start", "playing", "error 2006" })]
    public void A_rewarded_video_pays_once_at_its_end_in_either_order_and_nothing_when_closed_early(
        string settings,
        bool closeEarly,
        string[] expected
    )
    {
        // AutoClose is switched off only for the early-close case, where the test has to close the
        // advert itself.
        using var sdk = new SdkWorld(o => o with { AutoClose = !closeEarly }, Placements(settings));
        JexRewardVideoAd ad = JexRewardVideoAd.GetJexRewardVideoAd();
        ad.LoadRewardVideo(Placement);
        sdk.Seconds(1);
        // Recording starts after the first load has been reported, so a "loaded" entry found later
        // can only come from the reload.
        Heard heard = Heard.On(ad, sdk.MainThread);

        ad.ShowRewardVideo(Placement);
        // Showing uses up the cached advert at once, before any time has passed.
        Assert.False(ad.IsRewardVideoAvailable(Placement));
        // After two seconds the video has reported its start and playing but not its finish, which
        // makes the close below an early one.
        sdk.Seconds(2);
        if (closeEarly)
            Assert.True(sdk.Plugin.adverts.showing!.Close());
        sdk.Seconds(10);

        // The plugin loads the placement again after the show; that report is not part of the show.
        Assert.Equal(expected, heard.Names.Where(n => !n.StartsWith("loaded", StringComparison.Ordinal)));
        // The filter above would also hide a reload that never came, so it is checked on its own.
        Assert.Contains("loaded " + Placement, heard.Names);
        Assert.False(heard.OffMainThread);
        Assert.Null(sdk.Plugin.adverts.showing);
    }

    [Fact]
    public void Without_fill_a_load_fails_the_placement_stays_unavailable_and_a_show_errors()
    {
        using var sdk = new SdkWorld(dataFolderConfig: Placements("""{ "noFill": true }"""));
        JexRewardVideoAd video = JexRewardVideoAd.GetJexRewardVideoAd();
        JexInterstitialAd interstitial = JexInterstitialAd.GetJexInterstitialAd();
        Heard heardVideo = Heard.On(video, sdk.MainThread);
        Heard heardInterstitial = Heard.On(interstitial, sdk.MainThread);

        video.LoadRewardVideo(Placement);
        interstitial.LoadInterstitial(Placement);
        sdk.Seconds(1);
        Assert.False(video.IsRewardVideoAvailable(Placement));
        Assert.False(interstitial.IsInterstitialAvailable(Placement));
        video.ShowRewardVideo(Placement);
        interstitial.ShowInterstitial(Placement);
        sdk.Seconds(1);

        // Code 2002 answers the load and 2008 answers the show with nothing cached; both facades
        // report the same pair.
        Assert.Equal(["load failed 2002", "error 2008"], heardVideo.Names);
        Assert.Equal(["load failed 2002", "error 2008"], heardInterstitial.Names);
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_after_a_second_and_reports_to_its_own_facade()
    {
        using var sdk = new SdkWorld(o => o with { AutoClose = false });
        JexInterstitialAd ad = JexInterstitialAd.GetJexInterstitialAd();
        // A second call must give a separate facade. Were it the same object, heardOther would
        // record the same reports and the last check would fail.
        JexInterstitialAd other = JexInterstitialAd.GetJexInterstitialAd();
        Heard heard = Heard.On(ad, sdk.MainThread);
        Heard heardOther = Heard.On(other, sdk.MainThread);

        ad.LoadInterstitial(Placement);
        sdk.Seconds(1);
        Assert.True(ad.IsInterstitialAvailable(Placement));
        ad.ShowInterstitial(Placement);
        sdk.Seconds(0.5);
        // The advert has been on screen for only about a quarter second here, so Close refuses. A
        // click is accepted at the same moment.
        Assert.False(sdk.Plugin.adverts.showing!.Close());
        sdk.Plugin.adverts.showing!.Click();
        // The advert came on screen a quarter second after the show call.
        sdk.Seconds(0.8);
        // The show call is 1.3 seconds old and the advert appeared 0.25 seconds after it, so it
        // has been visible for about 1.05 seconds, just past the one-second limit.
        Assert.True(sdk.Plugin.adverts.showing!.Close());
        // The close is reported through the main queue too, so a little time must pass before it
        // is heard.
        sdk.Seconds(0.1);

        Assert.Equal(["loaded ad", "impression", "click", "close"], heard.Names);
        Assert.Empty(heardOther.Names);
    }

    [Fact]
    public void An_interstitial_that_fails_while_showing_reports_an_error_and_no_close()
    {
        using var sdk = new SdkWorld(dataFolderConfig: Placements("""{ "failWhileShowing": true }"""));
        JexInterstitialAd ad = JexInterstitialAd.GetJexInterstitialAd();
        Heard heard = Heard.On(ad, sdk.MainThread);
        ad.LoadInterstitial(Placement);
        sdk.Seconds(1);
        ad.ShowInterstitial(Placement);
        sdk.Seconds(3);
        // The impression has already been reported when the failure comes. The last entry is the
        // reload after the failed show.
        Assert.Equal(["loaded ad", "impression", "error 2006", "loaded ad"], heard.Names);
    }

    [Fact]
    public void Before_the_plugin_is_initialised_loads_fail_and_without_a_plugin_nothing_answers()
    {
        // With this ApiToken option the plugin stays uninitialised and answers the load with 1003.
        // The block disposes of the world before the second half starts on a bare host.
        using (var sdk = new SdkWorld(o => o with { ApiToken = "expected" }))
        {
            JexInterstitialAd ad = JexInterstitialAd.GetJexInterstitialAd();
            Heard heard = Heard.On(ad, sdk.MainThread);
            ad.LoadInterstitial(Placement);
            sdk.Seconds(1);
            Assert.Equal(["load failed 1003"], heard.Names);
        }

        var host = new EngineHost();
        // Init without a plugin logs one error, which is allowed in advance and then counted.
        ExpectedErrors.Allow(1);
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().Init();
        Assert.Equal(1, Log.ErrorCount);
        JexRewardVideoAd video = JexRewardVideoAd.GetJexRewardVideoAd();
        Heard silent = Heard.On(video, Environment.CurrentManagedThreadId);
        video.LoadRewardVideo(Placement);
        video.ShowRewardVideo(Placement);
        // A long step leaves room for a late answer, so the empty list means that none was coming.
        host.Step(60);
        Assert.False(video.IsRewardVideoAvailable(Placement));
        Assert.Empty(silent.Names);
    }

    [Fact]
    public void An_advert_cache_wait_is_answered_every_time_the_placement_is_cached_until_removed()
    {
        using var sdk = new SdkWorld();
        JexVelSDKZenraPluginClient client = JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient();
        var heard = new Heard(sdk.MainThread);
        client.WaitAdCacheForSuccess(Placement, p => heard.Add("cached " + p));
        JexRewardVideoAd ad = JexRewardVideoAd.GetJexRewardVideoAd();
        ad.LoadRewardVideo(Placement);
        sdk.Seconds(1);
        ad.LoadRewardVideo(Placement);
        sdk.Seconds(1);
        // Being answered does not end the wait: the two loads so far gave two calls. Only this
        // removal stops it, so the third load adds nothing.
        client.RemoveWaitAdCacheListener(Placement);
        ad.LoadRewardVideo(Placement);
        sdk.Seconds(1);

        Assert.Equal(["cached " + Placement, "cached " + Placement], heard.Names);
        Assert.False(heard.OffMainThread);
    }

    [Fact]
    public void A_load_reported_without_a_Java_payload_raises_the_event_without_a_record()
    {
        using var sdk = new SdkWorld();
        var client = JexSDK.Android.InterstitialAd.GetInterstitial();
        int raised = 0;
        // The record starts as a real object, so the null found at the end proves that the event
        // overwrote it.
        OrvaInterstitial? record = new();
        client.OnInterstitialLoadSuccess += a => (raised, record) = (raised + 1, a);
        // Invoking the proxy directly plays the Java side with a null argument. The event is
        // queued rather than raised here, which is why the count is still 0 until the host steps.
        new JexSDK.Android.JexInterstitialListenerProxy(client).Invoke("onInterstitialLoadSuccess", [null]);
        Assert.Equal(0, raised);
        sdk.Host.Step();
        Assert.Equal((1, null), (raised, record));
    }
}
