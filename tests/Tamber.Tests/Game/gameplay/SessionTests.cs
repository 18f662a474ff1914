/*
 * Checks the rules a play session keeps: which table row a level number uses, how remote lists are
 * parsed, how state changes and animation names are given out, and how a blow power stage bounds
 * its power. Tests that use the Recorder create a new EngineHost first, since they reach it and
 * the current player through static members and write to both. After changing the player's level a
 * test calls Initialize, so that the name pickers follow. The stage tests use a BlowPowerStage
 * alone, without a host.
 */
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay;

public sealed class SessionTests
{
    static void Levels()
    {
        new EngineHost();
        var rows = new System.Text.StringBuilder();
        const string Header =
            "id,coef_binary,avg_blow_power_coef,inhale_power_coef,strengthen_coef,diff_of_max_blow_power,blow_level,"
            + "inhale_level,total_capacity,total_seconds,type,win,fail,turn_blow,item_icon\r\n";
        rows.Append(Header).Append(Header);
        // Both levels are derived from the id, so an expected value shows which row it came from
        // and how much was added: row 73 holds 73 and 173.
        for (int id = 1; id <= 78; id++)
            rows.Append($"{id},1|0.45,1,1,1.3|1.5,2.5,{id},{id + 100},400,0,0,50,10,0,icon\r\n");
        // Has to come before init, which loads the table from the text registered here.
        Resources.Register("csv/level", () => new TextAsset("level", rows.ToString()));
        Config.csv_table.instance().init();
    }

    /// <summary>
    /// Past 72 the rows 73 to 78 repeat in rounds of six, and each full round adds one to both
    /// levels. Key 144 is 71 past 73: 71 % 6 = 5 gives row 78, and 71 / 6 = 11 is added, making 89
    /// and 189.
    /// </summary>
    [Theory]
    [InlineData(72, 72, 72, 172)]
    [InlineData(73, 73, 73, 173)]
    [InlineData(79, 73, 74, 174)]
    [InlineData(85, 73, 75, 175)]
    [InlineData(144, 78, 78 + 11, 178 + 11)]
    [InlineData(145, 73, 73 + 12, 173 + 12)]
    public void Levels_past_the_loop_copy_the_extra_rows_and_expect_more(int key, int row, int blow, int inhale)
    {
        Levels();
        Config.level config = Recorder.Instance.GetLevelConfig(key)!;
        Assert.Equal(row, config.id);
        Assert.Equal(blow, config.blow_level);
        Assert.Equal(inhale, config.inhale_level);
        // The shared table row itself is never changed, and the level's row is kept until the next reset.
        Assert.Equal(row, Config.csv_table.instance().get_info<Config.level>(row)!.blow_level);
        Assert.Same(config, Recorder.Instance.GetLevelConfig(key));
        Recorder.Instance.Initialize();
        // Past 72 the reset must drop the adjusted copy. Up to 72 the first argument is null, so
        // the line only checks that a row is still found.
        Assert.NotSame(key > 72 ? config : null, Recorder.Instance.GetLevelConfig(key));
    }

    /// <summary>
    /// One bad entry discards the whole list, not just itself: "27,x,29" gives the fallback 3 and a
    /// warning. 99999999999 counts as bad because it overflows an int, while spaces around a number
    /// are accepted.
    /// </summary>
    [Theory]
    [InlineData("27,x,29", "3", new[] { 3 }, true)]
    [InlineData("", "3,4", new[] { 3, 4 }, false)]
    [InlineData(" 27 , 29 ", "3", new[] { 27, 29 }, false)]
    [InlineData("99999999999", "5", new[] { 5 }, true)]
    public void Rule_lists_parse_or_fall_back_to_their_default(
        string value,
        string fallback,
        int[] expected,
        bool warned
    )
    {
        new EngineHost();
        var log = new LogRecorder();
        Recorder.Instance.SetRemoteConfig("rule", value, fallback);
        Assert.Equal(expected, Recorder.Instance.GetRemoteConfig("rule"));
        Assert.Equal(warned, log.Warnings.Any());
        Assert.False(Recorder.Instance.ContainsRemoteConfigValue("never set", 3));
        Assert.Null(Recorder.Instance.GetRemoteConfig("never set"));
    }

    [Fact]
    public void The_running_state_is_told_even_when_it_stays_and_pickers_follow_the_level()
    {
        new EngineHost();
        var heard = new List<GameRunningState>();
        Recorder.Instance.gameRunningStateChange = heard.Add;
        Recorder.Instance.SetGameRunningState(GameRunningState.Wait);
        // Setting the same state again must call the listener again, so the setter may not skip
        // equal values.
        Recorder.Instance.SetGameRunningState(GameRunningState.Wait);
        Assert.Equal([GameRunningState.Wait, GameRunningState.Wait], heard);

        // At the first level each side has one blow: the leader the first name, the opponent too.
        Player.current.level = 1;
        Recorder.Instance.Initialize();
        Assert.Equal("blow_1", Recorder.Instance.GetAnimStateName(AnimStateType.BlowForLeader));
        Assert.Equal("blow_1", Recorder.Instance.GetAnimStateName(AnimStateType.BlowForOpponent));
        Assert.Null(Recorder.Instance.GetAnimStateName((AnimStateType)99));

        // At real level 4 the opponent opens each level with its newest blow, the fourth name.
        Player.current.level = 5;
        Assert.Equal(4, Player.current.realLevel);
        Recorder.Instance.Initialize();
        Assert.Equal("blow_3", Recorder.Instance.GetAnimStateName(AnimStateType.BlowForOpponent));
        // Three draws that give three different names, none of them blow_3, show that no name
        // comes twice before all four have been used.
        var rest = new HashSet<string?>();
        for (int i = 0; i < 3; i++)
            rest.Add(Recorder.Instance.GetAnimStateName(AnimStateType.BlowForOpponent));
        Assert.Equal(["blow_1", "blow_2", "blow_4"], rest.Order());

        Player.current.provocationAnimIndex = 11;
        Assert.Equal("provocation_3", Recorder.Instance.GetAnimStateName(AnimStateType.Provocation));
    }

    /// <summary>
    /// With a maximum of 10 the limit is 8. 8.5 lies above it and is filled to 10; 8.0 is not above
    /// it, so it is only rounded, as 7.6 is.
    /// </summary>
    [Theory]
    [InlineData(8.5f, 10f)]
    [InlineData(8.0f, 8f)]
    [InlineData(7.6f, 8f)]
    public void A_stage_is_topped_up_above_eighty_percent_and_else_rounded(float held, float after)
    {
        var stage = new BlowPowerStage(10, BlowPowerStage.StageType.Low);
        Assert.True(stage.full);
        stage.Decrease(10 - held);
        stage.StopIncrease();
        Assert.Equal(after, stage.power);
    }

    [Fact]
    public void A_stage_stays_within_its_bounds_and_keeps_its_fill_when_its_maximum_changes()
    {
        var stage = new BlowPowerStage(10, BlowPowerStage.StageType.Normal);
        stage.Increase(5);
        Assert.Equal(10f, stage.power);
        stage.Decrease(25);
        Assert.True(stage.empty);
        stage.Increase(5);
        // SetMaxPower keeps the share, not the amount: 5 of 10 becomes 7.5 of 15.
        stage.SetMaxPower(15);
        Assert.Equal(7.5f, stage.power);
        stage.power = 9.99996f;
        // Assigning maxPower directly does not rescale the power as SetMaxPower does. The 0.00004
        // still missing is within the tolerance of full.
        stage.maxPower = 10;
        stage.ResetCapacityMark();
        Assert.True(stage.full);
        stage.power = 4.5f;
        // Halves go up here; MathF.Round by default rounds to the even number and would give 4.
        stage.Round();
        Assert.Equal(5f, stage.power);
    }
}
