/*
 * Holds the duel model to ranges and orderings instead of exact times. Play turns a level row into
 * an opponent with OpponentSetup.For, then hands row, opponent and seed to DuelModel.Run, which
 * gives the winner and the length in seconds. The blow and breath rows are static and shared by
 * the plays, so a test varies only the level row, the opponent's kind, the hung flag and the seed.
 */
using Config;
using Tamber.Workbench.Balance;
using Tamber.Workbench.Check;

namespace Tamber.Tests.Workbench;

public sealed class DuelModelTests
{
    /// <summary>
    /// The blows add up to the capacity: 130 + 2 × 100 + 70 = 400, four blows with a mean of 100.
    /// Change one number and the others must follow.
    /// </summary>
    static readonly blow_level FirstBlow = new()
    {
        high_blow_power = 130,
        normal_blow_power = 100,
        low_blow_power = 70,
        avg_blow_power = 100,
        high_blow_power_times = 1,
        normal_blow_power_times = 2,
        low_blow_power_times = 1,
        capacity = 400,
    };

    static readonly inhale_level FirstBreath = new() { inhale_power = 200 };

    /// <summary>
    /// The weak value fills the last place of the blow and the inhale coefficients, so one argument
    /// makes a weak opponent feebler at both.
    /// </summary>
    static level Row(string weak, string turnBlow = "0") =>
        new()
        {
            coef_binary = "0.8|1.0|0.45/0.8|1.0|0.45",
            avg_blow_power_coef = $"1.1/0.93/{weak}|{weak}",
            inhale_power_coef = $"1.1/0.93/{weak}",
            strengthen_coef = "1.3|1.5",
            diff_of_max_blow_power = "2.5",
            turn_blow = turnBlow,
        };

    /// <summary>
    /// Loop level 4 falls between the difficulty rows for 1 to 3 and 5 to 7, where
    /// DifficultyRow.For gives null.
    /// </summary>
    static (bool Won, float Seconds) Play(level row, OpponentKind kind, bool hung, int seed = 1) =>
        DuelModel.Run(
            row,
            FirstBlow,
            FirstBreath,
            OpponentSetup.For(row, row.turn_blow, FirstBlow, FirstBreath, kind, loopLevel: 4, realLevel: 3),
            hung,
            seed
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Against_an_opponent_that_barely_blows_the_first_lung_carries_the_item_home(bool hung)
    {
        // Half the medium is 2.5 mean blows of 100: the 130 and a 100 of the first lung, and a little of the next.
        (bool won, float seconds) = Play(Row("0.01"), OpponentKind.Weak, hung);
        Assert.True(won);
        Assert.InRange(seconds, 2.2f, 3.2f);
    }

    [Fact]
    public void A_stronger_opponent_takes_longer_to_beat_and_the_strongest_beats_the_player()
    {
        // Averaging seeds 1 to 8 keeps one lucky draw from deciding the order; who won is ignored
        // here.
        float Seconds(string weak) =>
            Enumerable.Range(1, 8).Select(seed => Play(Row(weak), OpponentKind.Weak, false, seed).Seconds).Average();
        Assert.True(Seconds("0.4") < Seconds("0.6"));
        Assert.True(Seconds("0.6") < Seconds("0.8"));
        // Here no average will do: the player must lose on all eight seeds.
        Assert.DoesNotContain(Enumerable.Range(1, 8), seed => Play(Row("0.6"), OpponentKind.Strong, false, seed).Won);
    }

    [Fact]
    public void A_turn_blow_chance_makes_an_opponent_easier()
    {
        float Seconds(string turn) =>
            Enumerable
                .Range(1, 8)
                .Select(seed => Play(Row("0.75", turn), OpponentKind.Weak, false, seed).Seconds)
                .Average();
        Assert.True(Seconds("0.5/0.7") < Seconds("0"));
    }
}
