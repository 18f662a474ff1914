using Tamber.Workbench.Bots;
using TamberGame.Logic;

namespace Tamber.Tests.Workbench;

/// <summary>
/// Whole flights of the real game, flown by pointer from the duel display's way in: the tuning holds for both
/// flying levels, with the upgrades a player has when the challenge opens (and a few more for the second).
/// </summary>
public sealed class FlightTests
{
    [Theory]
    [InlineData(1, "Pulse", "target")]
    [InlineData(2, "Pulse", "target")]
    [InlineData(1, "Never", "obstacle")]
    [InlineData(2, "Never", "obstacle")]
    [InlineData(1, "Hold", "obstacle")]
    [InlineData(2, "Hold", "obstacle")]
    public void Pulsing_well_wins_and_never_pressing_or_holding_throughout_loses(
        int flight,
        string habit,
        string ending
    )
    {
        FlightResult result = FlightRun.Play(flight, seed: 1, Enum.Parse<FlightBot.Habit>(habit));
        Assert.True(result.Victory is not null, result.Stuck);
        Assert.Equal(ending == "target", result.Victory);
        Assert.Equal(ending, result.Ending);
        Assert.Equal(0, Tamber.Engine.Log.ErrorCount);
    }

    /// <summary>The second level asks for more than the first: the first's upgrades run out of breath short of it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_second_level_is_not_won_with_only_the_upgrades_that_win_the_first(int seed)
    {
        FlightResult result = FlightRun.Play(2, seed, FlightBot.Habit.Pulse, upgraded: false);
        Assert.Equal(false, result.Victory);
        Assert.Equal("breath", result.Ending);
    }
}
