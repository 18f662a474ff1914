/*
 * Shows an interstitial, a rewarded video and a banner in one test world, then compares the debug
 * log with the analytics events. The log has to name each placement in words, while the events
 * have to carry the raw placement ids. The recorder and the logger's switch are set up before the
 * first show, so that the lines it writes are there to be searched.
 */
using Tamber.Content;
using Tamber.UI;
using TamberGame.Advertising;
using TamberGame.Logic;

namespace Tamber.Tests.Game.ads;

public sealed class AdvertLogTests
{
    /// <summary>The normal level whose id is 27, which the interstitial follows.</summary>
    const int Level27 = 40;

    [Fact]
    public void The_logger_names_the_placements_but_never_writes_their_ids_which_the_analytics_still_carry()
    {
        using var world = new AdWorld();
        ContentRegistry.RegisterAll();
        UIManager.Instance.Init();
        var log = new LogRecorder();
        Debuger.enabled = true;

        AdWorld.Playing(Level27, GameRunningState.Settle);
        AdStrategy.InterstitialAfterLevel(true, AdWorld.Interstitial, _ => { });
        world.Seconds(3);
        AdWorld.Video.ShowAd(7);
        world.Seconds(8);
        AdWorld.Playing(4, GameRunningState.Ready);
        AdWorld.Banner.StartShowAd(4);
        world.Seconds(3);

        string[] ids = [PlacementID.INTERSTITIAL, PlacementID.REWARD_VIDEO, PlacementID.BANNER];
        // Checks the form of the ids first: searching the log for them means something only if
        // they are distinctive strings of 32 lower-case hex digits.
        Assert.All(ids, id => Assert.Matches("^[0-9a-f]{32}$", id));
        Assert.Contains(log.Lines, l => l.Message.Contains("int_ad_show, level_id : 27, pl_id : INTERSTITIAL"));
        Assert.Contains(log.Lines, l => l.Message.Contains("pl_id : BANNER, format : 4"));
        // The reloads after the two shows bring their load reports back through the logger too.
        Assert.Contains(log.Lines, l => l.Message.Contains("load reward video success!"));
        Assert.Contains(log.Lines, l => l.Message.Contains("interstitialAd load success!"));
        Assert.DoesNotContain(log.Lines, l => ids.Any(id => l.Message.Contains(id, StringComparison.Ordinal)));
        // Joined into one text because it does not matter which event carries an id.
        string events = string.Join('\n', world.Events().Select(e => e.parameters));
        Assert.All(
            [PlacementID.INTERSTITIAL, PlacementID.BANNER],
            id => Assert.Contains($"\"pl_id\":\"{id}\"", events)
        );
    }
}
