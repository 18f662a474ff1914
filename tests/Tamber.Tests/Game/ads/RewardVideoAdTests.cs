/*
 * Plays rewarded videos through AdWorld and checks who is told, who is paid and what happens to
 * the duel behind the video. The duel's state lives in singletons: Recorder holds the pause and
 * paid flags, GameTimer the combat clock. The tests therefore set the running state before a show
 * and read the singletons after it, while AdWorld's own clock carries the video from its start to
 * its close.
 */
using Tamber.Engine;
using TamberGame.Advertising;
using TamberGame.Logic;

namespace Tamber.Tests.Game.ads;

public sealed class RewardVideoAdTests
{
    /// <summary>
    /// The raw string has two dollar signs, so double braces insert a value and single braces stay
    /// literal JSON.
    /// </summary>
    static string Video(string settings) =>
        AdWorld.Config(placements: $$"""{ "{{PlacementID.REWARD_VIDEO}}": {{settings}} }""");

    /// <summary>Whether the combat clock moves: one frame's time is added only while it is on.</summary>
    static bool CombatRuns()
    {
        // The probe is not free of effects: while the clock is on, each call moves combat time on
        // by one frame.
        float before = GameTimer.Instance.combatTime;
        GameTimer.Instance.UpdateTime();
        return GameTimer.Instance.combatTime > before;
    }

    /// <summary>
    /// The rows are a normal close, a reward that arrives after the close, a close before the
    /// reward, and a failure on screen. Only the first two pay, and only the failure resumes the
    /// duel.
    /// </summary>
    [Theory]
    [InlineData("{}", false, 1, true)]
    [InlineData("""{ "rewardAfterClose": true }""", false, 1, true)]
    [InlineData("{}", true, 0, true)]
    [InlineData("""{ "failWhileShowing": true }""", false, 0, false)]
    public void A_video_in_a_duel_pauses_it_and_pays_once_when_both_halves_came_in_either_order(
        string settings,
        bool closeEarly,
        int paid,
        bool pausedAfter
    )
    {
        using var world = new AdWorld(Video(settings), o => o with { AutoClose = !closeEarly });
        AdWorld.Playing(4, GameRunningState.Executing);
        // The clock has to be on beforehand, otherwise its standing still during the video would
        // prove nothing about the pause.
        GameTimer.Instance.EnableCombatTimer(true);
        int started = 0,
            rewarded = 0;
        AdWorld.Video.RegisterListener(ListenerCategory.RewardedVideoStart, 7, () => started++);
        AdWorld.Video.RegisterListener(ListenerCategory.RewardedVideoRewarded, 7, () => rewarded++);

        AdWorld.Video.ShowAd(7);
        // On screen after the plugin's quarter-second answer, before a failing placement fails.
        world.Seconds(0.5);
        Assert.Equal(1, started);
        Assert.True(Recorder.Instance.gamePause);
        Assert.False(CombatRuns());
        // With AutoClose off, nothing else closes the video, so this close at half a second comes
        // before the reward is earned.
        if (closeEarly)
            Assert.True(world.Sdk.Plugin.adverts.showing!.Close());
        world.Seconds(10);

        Assert.Equal(paid, rewarded);
        Assert.Equal(paid == 1, Recorder.Instance.rewardViedeoPlayed);
        // An error resumes the duel; a close, paid or not, leaves that to the next press.
        Assert.Equal(pausedAfter, Recorder.Instance.gamePause);
        Assert.Equal(!pausedAfter, CombatRuns());
        // Nothing pays a video twice.
        AdWorld.Video.DetectCanReward();
        Assert.Equal(paid, rewarded);
    }

    [Fact]
    public void Only_the_key_of_the_last_show_hears_of_it_and_a_video_outside_the_duel_pauses_nothing()
    {
        using var world = new AdWorld();
        AdWorld.Playing(4, GameRunningState.Wait);
        var heard = new List<string>();
        foreach (int key in (int[])[1, 2])
        {
            AdWorld.Video.RegisterListener(ListenerCategory.RewardedVideoStart, key, () => heard.Add($"start {key}"));
            AdWorld.Video.RegisterListener(ListenerCategory.RewardedVideoRewarded, key, () => heard.Add($"paid {key}"));
        }
        // Key 1 loses its start listener but keeps its reward listener, so its own show should
        // yield "paid 1" alone.
        AdWorld.Video.UnregisterListener(ListenerCategory.RewardedVideoStart, 1);

        AdWorld.Video.ShowAd(2);
        world.Seconds(8);
        AdWorld.Video.ShowAd(1);
        world.Seconds(8);

        Assert.Equal(["start 2", "paid 2", "paid 1"], heard);
        Assert.False(Recorder.Instance.gamePause);
    }

    [Fact]
    public void Readiness_is_told_once_the_clock_passes_a_second_then_at_most_once_a_second()
    {
        using var world = new AdWorld();
        var told = new List<float>();
        float clock = 0;
        AdWorld.Video.onAdvertisingStatusChange += ready =>
        {
            Assert.True(ready);
            told.Add(clock);
        };

        // The argument sets clock before Update runs, so the handler records the time of the very
        // call that reached it. Exactly 1.0 is not enough; 1.01 tells and restarts the wait, so
        // 2.0 is 0.99 later and silent, 2.02 is 1.01 later and tells, and its repeat is silent.
        foreach (float now in (float[])[0.5f, 1.0f, 1.01f, 1.5f, 2.0f, 2.02f, 2.02f, 3.5f])
            AdvertisingManager.Instance.Update(0, clock = now);

        Assert.Equal([1.01f, 2.02f, 3.5f], told);
    }
}
