using Config;
using Tamber.Workbench.Bots;
using TamberGame.Logic;

namespace Tamber.Tests.Workbench;

/// <summary>A challenge played as a player plays it: from the head-up display's button, through the picker.</summary>
public sealed class ChallengePlayTests
{
    [Fact]
    public void The_plain_bot_wins_the_first_challenge_and_it_is_settled_once()
    {
        using var run = new DuelRun(1, 1, BotProfile.Plain, challenge: true);
        PlayResult result = run.Finish();
        Assert.True(result.Victory, result.Stuck);
        Assert.Equal(0, result.Errors);
        Assert.Equal("CHALLENGE LEVEL 1", result.Caption);
        Assert.Equal(2, Player.current.challengeLevel);
    }

    /// <summary>The tutorial teaches the power bar's top on the first challenge and the swing on the third.</summary>
    [Theory]
    [InlineData(1, "pipe_")]
    [InlineData(3, "pendulum_")]
    public void The_first_challenge_is_a_pipe_and_the_third_a_pendulum(int challenge, string medium)
    {
        new Tamber.Engine.EngineHost();
        csv_table.instance().init();
        int id = Recorder.Instance.GetChallengeLevelConfig(challenge).piplineConfig.id;
        Assert.StartsWith(medium, csv_table.instance().get_info<pipline>(id)!.model);
    }
}
