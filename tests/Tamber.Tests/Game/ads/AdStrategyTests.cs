/*
 * Checks when adverts appear around levels and what is reported about them. Each test opens an
 * AdWorld with a remote configuration, puts the session in a level, calls the advert strategy or
 * the banner, and lets seconds pass. The results are read from the callback, the plugin's banners
 * and the analytics file. The world must come first, since it brings the configuration into force
 * and loads the placements before any rule is asked.
 */
using Tamber.Content;
using Tamber.UI;
using TamberGame.Advertising;
using TamberGame.Logic;

namespace Tamber.Tests.Game.ads;

public sealed class AdStrategyTests
{
    /// <summary>Normal levels whose ids are 27 and 28.</summary>
    const int Level27 = 40,
        Level28 = 41;

    /// <summary>
    /// For tests in which an advert or its background may appear on screen. Tests that only ask a
    /// rule for its answer create the AdWorld directly.
    /// </summary>
    static AdWorld WithScreens(string? config = null)
    {
        var world = new AdWorld(config);
        ContentRegistry.RegisterAll();
        UIManager.Instance.Init();
        return world;
    }

    /// <summary>
    /// With the default list a win at id 27 brings an advert, while a loss there or a win at 28
    /// does not. The list 27,9999 brings one after a loss too, and a reward video already watched
    /// suppresses it.
    /// </summary>
    [Theory]
    [InlineData(Level27, true, null, false, 1, "int_opportunity {\"ad_ready\":1,\"level_id\":27")]
    [InlineData(Level27, false, null, false, 0, null)]
    [InlineData(Level27, false, "27,9999", false, 1, "int_opportunity {\"ad_ready\":1,\"level_id\":27")]
    [InlineData(Level28, true, null, false, 0, null)]
    [InlineData(Level27, true, null, true, 0, null)]
    public void An_interstitial_follows_the_listed_levels_and_hands_the_result_on_once_it_has_closed(
        int level,
        bool victory,
        string? list,
        bool videoWatched,
        int adverts,
        string? opportunity
    )
    {
        using AdWorld world = WithScreens(AdWorld.Config(interstitial: list));
        AdWorld.Playing(level, GameRunningState.Settle);
        Recorder.Instance.EnableRewardViedeoPlayed(videoWatched);
        var handed = new List<bool>();

        AdStrategy.InterstitialAfterLevel(victory, AdWorld.Interstitial, handed.Add);
        // Checked before any time passes: with an advert the result is held back, without one it
        // is handed over within the call.
        Assert.Equal(adverts == 1 ? [] : [victory], handed);
        world.Seconds(3);

        // The list holds exactly one entry, so the result arrives once, and a loss stays a loss.
        Assert.Equal([victory], handed);
        List<string> events = [.. world.Events().Select(e => $"{e.name} {e.parameters}")];
        if (opportunity is null)
            Assert.Empty(events);
        else
        {
            // Only the beginning is compared here; the test of the advert that is not ready checks
            // this event's full parameters.
            Assert.StartsWith(opportunity, events[0]);
            Assert.Equal(
                $"int_ad_show {{\"level_id\":27,\"pl_id\":\"{PlacementID.INTERSTITIAL}\",\"format\":5}}",
                events[1]
            );
        }
    }

    [Fact]
    public void An_interstitial_that_is_not_ready_is_an_opportunity_missed_and_the_result_comes_at_once()
    {
        // With two dollar signs, single braces are plain JSON and double braces insert the
        // placement's name.
        string noFill = $$"""{ "{{PlacementID.INTERSTITIAL}}": { "noFill": true } }""";
        using AdWorld world = WithScreens(AdWorld.Config(placements: noFill));
        AdWorld.Playing(Level27, GameRunningState.Settle);
        var handed = new List<bool>();

        AdStrategy.InterstitialAfterLevel(true, AdWorld.Interstitial, handed.Add);

        // No time is stepped after the call, so a missing advert must not delay the game.
        Assert.Equal([true], handed);
        // The opportunity is still reported, with ad_ready 0, and no show event follows it.
        Assert.Equal(
            [
                (
                    "int_opportunity",
                    $"{{\"ad_ready\":0,\"level_id\":27,\"pl_id\":\"{PlacementID.INTERSTITIAL}\",\"format\":5}}"
                ),
            ],
            world.Events()
        );
    }

    /// <summary>
    /// Rule 3 refuses level 3 and allows 4; rule 503 refuses 8 and allows 9. The pair 3,4 keeps the
    /// banner away even at level 60, while abc, which is no number, still allows level 4.
    /// </summary>
    [Theory]
    [InlineData("3", 3, false)]
    [InlineData("3", 4, true)]
    [InlineData("503", 8, false)]
    [InlineData("503", 9, true)]
    [InlineData("3,4", 60, false)]
    [InlineData("abc", 4, true)]
    public void The_banner_waits_for_its_count_of_normal_or_special_levels(string rule, int level, bool allowed)
    {
        using var world = new AdWorld(AdWorld.Config(banner: rule));
        Assert.Equal(allowed, AdStrategy.BannerAllowed(level));
    }

    [Fact]
    public void The_banner_starts_once_at_the_first_level_its_rule_allows_and_is_reported_when_it_shows()
    {
        using AdWorld world = WithScreens();
        AdWorld.Playing(3, GameRunningState.Ready);
        AdWorld.Banner.StartShowAd(3);
        world.Seconds(2);
        // A level the rule refuses is not even reported as an opportunity.
        Assert.Empty(world.Events());

        AdWorld.Playing(4, GameRunningState.Ready);
        AdWorld.Banner.StartShowAd(4);
        // The banner is already started, so this second call must add neither another banner nor
        // another pair of events.
        AdWorld.Banner.StartShowAd(5);
        world.Seconds(2);

        Assert.True(UICanvas.rectTransform.GetComponentInChildren<BannerAdBgView>()!.gameObject.activeSelf);
        Assert.True(world.Sdk.Plugin.adverts.Banners().Single().visible);
        Assert.Equal(["int_opportunity", "int_ad_show"], world.EventNames());
        Assert.Contains("\"format\":4", world.Events()[1].parameters);
    }

    [Fact]
    public void A_banner_that_failed_to_load_never_shows()
    {
        string noFill = $$"""{ "{{PlacementID.BANNER}}": { "noFill": true } }""";
        using AdWorld world = WithScreens(AdWorld.Config(placements: noFill));
        AdWorld.Playing(4, GameRunningState.Ready);

        AdWorld.Banner.StartShowAd(4);
        world.Seconds(3);

        // The opportunity is reported when the banner is asked for, the show only when it appears,
        // so here the first event stands alone.
        Assert.Empty(world.Sdk.Plugin.adverts.Banners());
        Assert.Equal(["int_opportunity"], world.EventNames());
    }

    [Theory]
    [InlineData(17, true)]
    [InlineData(16, false)]
    public void The_shipped_configuration_opens_the_flying_challenge_at_level_id_12(int level, bool opens)
    {
        // No configuration is passed, so the rule comes from the shipped values. The level handed
        // in is not its id: 17 is the first of the two to open the challenge, and 16, just before
        // it, must not.
        using var world = new AdWorld();
        AdWorld.Playing(level, GameRunningState.Settle);
        Assert.Equal(opens, AdStrategy.FlyingChallengeOpens());
    }
}
