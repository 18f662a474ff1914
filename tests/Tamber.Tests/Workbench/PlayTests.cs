using Tamber.Workbench.Balance;
using Tamber.Workbench.Bots;
using TamberGame.Logic;
using Xunit.Abstractions;

namespace Tamber.Tests.Workbench;

/// <summary>The bots play whole duels of the real game: the same seed gives the same game, and a duel allocates little.</summary>
public sealed class PlayTests(ITestOutputHelper output)
{
    // A pipe duel and a pendulum duel.
    const int PipeLevel = 1;
    const int PendulumLevel = 7;

    /// <summary>Plays to the result, folding the item's position and both duellists' breath into a hash each frame.</summary>
    static (PlayResult Result, ulong Hash) Played(int level, int seed, BotProfile profile)
    {
        using var run = new DuelRun(level, seed, profile);
        ulong hash = Offset;
        while (!run.Over && run.Frames < DuelRun.FrameLimit)
        {
            run.Step();
            if (Recorder.Instance.transformMedium?.item is { } item)
                hash = Fold(Fold(Fold(hash, item.position.X), item.position.Y), item.position.Z);
            if (CharacterManager.Instance.leader is { } leader)
                foreach (BlowPowerStage stage in leader.powerStages)
                    hash = Fold(hash, stage.power);
            if (CharacterManager.Instance.opponent is { } opponent)
                hash = Fold(hash, opponent.currentCapacity);
        }
        PlayResult result = run.Finish();
        Assert.True(result.Ended, result.Stuck);
        return (result, hash);
    }

    const ulong Offset = 14695981039346656037,
        Prime = 1099511628211;

    static ulong Fold(ulong hash, float value) => (hash ^ (uint)BitConverter.SingleToInt32Bits(value)) * Prime;

    [Theory]
    [InlineData(PipeLevel, "plain")]
    [InlineData(PendulumLevel, "skilled")]
    public void The_same_seed_plays_the_same_duel_and_another_seed_another(int level, string bot)
    {
        BotProfile profile = BotProfile.Named(bot)!;
        (PlayResult first, ulong firstHash) = Played(level, 5, profile);
        (PlayResult again, ulong againHash) = Played(level, 5, profile);
        Assert.Equal(first, again);
        Assert.Equal(firstHash, againHash);

        (PlayResult other, ulong otherHash) = Played(level, 6, profile);
        Assert.NotEqual((first.Frames, firstHash), (other.Frames, otherHash));
        Assert.Equal(0, other.Errors);
    }

    /// <summary>
    /// Each bot lets go where it should, as its bar shows it: the plain one when the bar is empty, the skilled one a
    /// little below half, where its reaction has let the bar fall a little further; both press again only on a full bar.
    /// </summary>
    [Theory]
    [InlineData("plain", 0, 0)]
    [InlineData("skilled", 0.3, 0.5)]
    public void A_bot_lets_go_at_its_share_of_the_bar_and_presses_on_a_full_one(string bot, double least, double most)
    {
        using var run = new DuelRun(PipeLevel, 3, BotProfile.Named(bot)!);
        var screen = new DuelScreen();
        List<float> releases = [],
            presses = [];
        DuelBot.Phase before = run.Bot.phase;
        while (!run.Over && run.Frames < DuelRun.FrameLimit)
        {
            float? fill = screen.BarFill;
            run.Step();
            DuelBot.Phase now = run.Bot.phase;
            if ((before, now) is (DuelBot.Phase.Holding, DuelBot.Phase.Breathing))
                releases.Add(fill!.Value);
            if (now == DuelBot.Phase.Holding && before != now)
                presses.Add(fill!.Value);
            before = now;
        }
        Assert.True(run.Over, run.Bot.Describe());
        Assert.NotEmpty(releases);
        Assert.All(releases, f => Assert.InRange(f, least - 0.001, most + 0.001));
        Assert.All(presses, f => Assert.True(f >= 0.999, $"pressed at {f}"));
    }

    /// <summary>
    /// A special level sat out after one tap runs out of time and is lost; its retry starts afresh and is won, so the
    /// item gave up what it had stored.
    /// </summary>
    [Fact]
    public void A_special_level_lost_on_time_is_won_on_its_retry()
    {
        const int SpecialLevel = 3;
        using var run = new DuelRun(SpecialLevel, 2, BotProfile.Plain, retry: true);
        bool lost = false;
        while (!run.Over && run.Frames < DuelRun.FrameLimit)
        {
            run.Step();
            lost |= new DuelScreen().TopLabels().Contains("Retry");
        }
        PlayResult result = run.Finish();
        Assert.True(lost, "the first try was not lost");
        Assert.True(result.Victory, result.Stuck);
        Assert.Equal(0, result.Errors);
    }

    /// <summary>Bytes a frame of a duel under way may allocate.</summary>
    const long FrameBudget = 1024;

    const int MeasuredFrames = 30;

    /// <summary>Frames allowed from the boot to the first press: the load, the cloth, the camera and the countdown.</summary>
    const int OpeningFrames = 900;

    [Theory]
    [InlineData(PipeLevel)]
    [InlineData(PendulumLevel)]
    public void A_duel_under_way_allocates_under_a_kilobyte_a_frame(int level)
    {
        using var run = new DuelRun(level, 1, BotProfile.Plain);
        while (Recorder.Instance.runningState != GameRunningState.Executing && run.Frames < OpeningFrames)
            run.Step();
        // A second into the duel, once the first blow's effects and numbers have been made.
        for (int i = 0; i < 30; i++)
            run.Step();
        long least = Allocations.Least(() =>
        {
            for (int i = 0; i < MeasuredFrames; i++)
                run.Step();
        });
        Assert.Equal(GameRunningState.Executing, Recorder.Instance.runningState);
        output.WriteLine($"level {level}: {least / MeasuredFrames} bytes a frame");
        Assert.True(least / MeasuredFrames < FrameBudget, $"{least / MeasuredFrames} bytes a frame");
    }

    /// <summary>
    /// A save made to meet a normal or a strong opponent is one that the game itself finds behind: it stores the
    /// opponent it made of that kind.
    /// </summary>
    [Theory]
    [InlineData("Weak")]
    [InlineData("Normal")]
    [InlineData("Strong")]
    public void The_opponent_asked_for_is_the_one_the_game_makes(string kind)
    {
        using var run = new DuelRun(PendulumLevel, 1, BotProfile.Plain, opponent: Enum.Parse<OpponentKind>(kind));
        while (Recorder.Instance.runningState != GameRunningState.Executing && run.Frames < DuelRun.FrameLimit)
            run.Step();
        Assert.Equal(kind, ((Opponent.CoefficientType)Player.current.opponentData.coefType).ToString());
    }

    [Fact]
    public void A_player_who_only_holds_the_button_loses_even_the_first_duel()
    {
        PlayResult result = DuelRun.Play(PipeLevel, 1, BotProfile.Holder);
        Assert.True(result.Ended, result.Stuck);
        Assert.False(result.Victory);
        Assert.Equal(1, result.Presses);
    }
}
