/*
 * Drives the audio adverts through `JexAudioAd` and checks the events, their order and the state
 * left behind. `SdkWorld` runs the plugin and `sdk.Seconds` lets time pass, so events are looked
 * for only after a wait. `Listen` writes the static events into a `Heard` log, which also notes
 * whether one came off the main thread. A showing runs from fetch to impression and ends in reward
 * and close, or in an error. The stand-alone client is tested last, without the plugin.
 */
using JexSDK;
using JexSDK.Standalone;
using Tamber.Engine;

namespace Tamber.Tests.Game.sdk;

public sealed class AudioAdTests
{
    const string Placement = "audio-spot";
    const float SpotSeconds = 2;

    /// <summary>
    /// Gives the plugin an audible spot of known length: two seconds of one channel at a constant
    /// level. Tests that leave this option out get the plugin's silent spot.
    /// </summary>
    static readonly Func<Tamber.Plugin.PluginOptions, Tamber.Plugin.PluginOptions> WithJingle = o =>
        o with
        {
            AudioSpot = new AudioClip("jingle", (int)(SpotSeconds * AudioClip.Frequency), 1, s => Array.Fill(s, 0.1f)),
        };

    /// <summary>
    /// Must be called before the fetch, or the first event is missed. When `showingAtImpression` is
    /// given, it records `isShowing` from inside the impression handler, which shows that the flag
    /// is already up when the event arrives.
    /// </summary>
    static Heard Listen(int mainThread, List<bool>? showingAtImpression = null)
    {
        var heard = new Heard(mainThread);
        JexAudioAd.OnFetchSuccess += () => heard.Add("fetched");
        JexAudioAd.OnFetchFailed += (code, _) => heard.Add($"fetch failed {code}");
        JexAudioAd.OnImpression += () =>
        {
            showingAtImpression?.Add(JexAudioAd.isShowing);
            heard.Add("impression");
        };
        JexAudioAd.OnError += (code, _) => heard.Add($"error {code}");
        JexAudioAd.OnReward += () => heard.Add("reward");
        JexAudioAd.OnClose += () => heard.Add("close");
        return heard;
    }

    /// <summary>
    /// Finds the plugin's sound source among the persistent root objects. `Single` throws when
    /// there is none or more than one, so a duplicate speaker fails the test too.
    /// </summary>
    static AudioSource Speaker() =>
        World
            .Current.Scenes.Persistent.GetRootGameObjects()
            .Single(o => o.name == "Audio advert")
            .GetComponent<AudioSource>()!;

    [Fact]
    public void A_fetched_spot_sounds_holds_while_paused_and_pays_and_closes_after_its_length_of_play()
    {
        using var sdk = new SdkWorld(WithJingle);
        var showing = new List<bool>();
        Heard heard = Listen(sdk.MainThread, showing);
        JexAudioAd ad = JexAudioAd.GetInstance();

        ad.StartFetch(Placement);
        sdk.Seconds(0.5);
        Assert.True(ad.IsAvailable(Placement));
        ad.Show(Placement);
        sdk.Seconds(1);
        Assert.True(JexAudioAd.isShowing);
        Assert.True(Speaker().isPlaying);

        ad.Pause(Placement);
        // Longer than the whole spot. If paused time counted as play, the reward and the close
        // would have come by now.
        sdk.Seconds(5);
        Assert.False(Speaker().isPlaying);
        Assert.Equal(["fetched", "impression"], heard.Names);
        ad.Resume(Placement);
        sdk.Seconds(1);
        // Two unpaused seconds have passed since `Show` and the two-second spot still sounds, so
        // not all of that time went into play. The further second below covers the rest.
        Assert.True(Speaker().isPlaying);
        sdk.Seconds(1);

        Assert.Equal(["fetched", "impression", "reward", "close"], heard.Names);
        Assert.Equal([true], showing);
        Assert.False(JexAudioAd.isShowing);
        Assert.False(Speaker().isPlaying);
        Assert.False(heard.OffMainThread);
        // A spot plays once; another needs another fetch.
        Assert.False(ad.IsAvailable(Placement));
    }

    [Fact]
    public void A_pause_that_does_not_fit_is_a_minus_one_error_and_the_spot_plays_on()
    {
        using var sdk = new SdkWorld();
        Heard heard = Listen(sdk.MainThread);
        JexAudioAd ad = JexAudioAd.GetInstance();
        ad.StartFetch(Placement);
        sdk.Seconds(0.5);
        ad.Show(Placement);
        sdk.Seconds(1);

        // Nothing was paused, so this is the call that does not fit. It is answered with error -1,
        // while the showing goes on to its reward and close.
        ad.Resume(Placement);
        sdk.Seconds(0.1);
        Assert.True(JexAudioAd.isShowing);
        // The silent spot runs out on time all the same.
        sdk.Seconds(Tamber.Plugin.AudioAdModule.SilentSpotSeconds);
        Assert.Equal(["fetched", "impression", "error -1", "reward", "close"], heard.Names);
    }

    /// <summary>
    /// Without a fill the later `Show` has nothing to play and adds no event. A failure during the
    /// showing ends it with the error alone, so neither reward nor close follows.
    /// </summary>
    [Theory]
    [InlineData("""{ "placements": { "audio-spot": { "noFill": true } } }""", new[] { "fetch failed 2002" })]
    [InlineData(
        """{ "placements": { "audio-spot": { "failWhileShowing": true } } }""",
        new[] { "fetched", "impression", "error 2006" }
    )]
    public void Failures_arrive_with_the_plugins_code_and_end_the_showing(string config, string[] expected)
    {
        using var sdk = new SdkWorld(dataFolderConfig: config);
        Heard heard = Listen(sdk.MainThread);
        JexAudioAd ad = JexAudioAd.GetInstance();
        ad.StartFetch(Placement);
        sdk.Seconds(0.5);
        ad.Show(Placement);
        sdk.Seconds(3);

        Assert.Equal(expected, heard.Names);
        Assert.False(JexAudioAd.isShowing);
    }

    [Fact]
    public void A_show_without_a_fetched_spot_only_logs_and_a_subscriber_added_twice_hears_twice()
    {
        using var sdk = new SdkWorld();
        using var log = new LogLines();
        // The client's log lines are looked for below, so its debug output is switched on before
        // the first call.
        JexVelSDKZenraPluginClient.GetJexVelSDKZenraPluginClient().SetDebug(true);
        int fetched = 0;
        JexAudioAd.OnFetchSuccess += () => fetched++;
        JexAudioAd.OnFetchSuccess += () => fetched++;
        JexAudioAd ad = JexAudioAd.GetInstance();

        // Nothing was ever fetched for this placement, so the call ends in log lines and no spot
        // starts playing.
        ad.Show("other");
        sdk.Seconds(1);
        ad.StartFetch(Placement);
        sdk.Seconds(1);

        // One fetch succeeded, and each of the two handlers counted it once.
        Assert.Equal(2, fetched);
        Assert.Null(sdk.Plugin.audioAds.playing);
        Assert.Contains("[Zenra_JexVelaSDK]: audio ad could not show casue not available. other", log.Written);
        Assert.Contains("[Zenra_JexVelaSDK]: other audio ad isAvailable: False", log.Written);
        Assert.Contains("[Zenra_JexVelaSDK]: AudioAd OnFetchSuccess.", log.Written);
    }

    [Fact]
    public void The_vendor_settings_reach_the_plugin_with_the_extra_data_as_compact_JSON_or_null()
    {
        using var sdk = new SdkWorld();
        JexAudioAd ad = JexAudioAd.GetInstance();

        ad.SetTritonConfig("spots.example", "123456", new Dictionary<string, string> { ["iab-v2-cat"] = "698" });
        // The extra data arrives as JSON text without spaces, while a null dictionary stays null
        // and does not become an empty object.
        Assert.Equal(("spots.example", "123456", """{"iab-v2-cat":"698"}"""), sdk.Plugin.audioAds.vendorConfig);
        ad.SetTritonConfig("spots.example", "123456", null);
        Assert.Equal(("spots.example", "123456", null), sdk.Plugin.audioAds.vendorConfig);
    }

    [Fact]
    public void The_stand_alone_client_fetches_and_shows_at_once_on_the_callers_thread()
    {
        _ = new EngineHost();
        IAudioAd ad = new StandaloneAudioAd();
        var heard = new List<string>();
        ad.OnFetchSuccess += () => heard.Add("fetched");
        ad.OnImpression += () => heard.Add("impression");

        ad.StartFetch(Placement);
        ad.Show(Placement);
        ad.Pause(Placement);

        // No time was stepped, so both events were raised inside the calls themselves, and the
        // pause raised none.
        Assert.Equal(["fetched", "impression"], heard);
        // This client reports any placement as available, including one that was never fetched.
        Assert.True(ad.IsAvailable("anything"));
    }
}
