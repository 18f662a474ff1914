/*
 * Checks what the level controllers do at the two ends of a duel. Before it, InitOpponentInfo sets
 * the opponent's strength and OnRunningGoingCallback builds the leader's lung; after it,
 * GameSettlement pays coins, moves the level on and updates the championship. Fresh gives each
 * test a host, the small tables and 1000 coins, and Controller builds a controller in the state a
 * test needs. The expected numbers follow from DuelTables. The last test drives a special level
 * against the clock.
 */
using System.Numerics;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Control;

public sealed class SettlementTests
{
    /// <summary>
    /// The host is created first, so that the tables are registered and the player is fetched under
    /// it.
    /// </summary>
    static Player Fresh()
    {
        new EngineHost();
        DuelTables.Register();
        Player player = Player.current;
        player.coin = 1000;
        return player;
    }

    /// <summary>
    /// Fills in the controller's fields by hand and gives the Recorder the same level and mode, so
    /// that both agree. Only normal levels go through GetLoopLevel; a challenge uses its number as
    /// it is. Call Fresh, or create a host and register the tables, beforehand.
    /// </summary>
    static T Controller<T>(int level, LevelMode mode = LevelMode.Normal)
        where T : Controller, new()
    {
        var controller = new T
        {
            m_Player = Player.current,
            m_Level = level,
            m_LoopLevel = mode == LevelMode.Normal ? Player.GetLoopLevel(level) : level,
            m_LevelMode = mode,
        };
        Recorder.Instance.SetLevel(level);
        Recorder.Instance.SetLevelMode(mode);
        return controller;
    }

    /// <summary>
    /// A win at level 8 opens the challenge mode, while a loss there or a win at 9 does not. A win
    /// adds one level, except that 50 leads to 52.
    /// </summary>
    [Theory]
    [InlineData(8, true, 9, true)]
    [InlineData(9, true, 10, false)]
    [InlineData(8, false, 8, false)]
    [InlineData(48, true, 49, false)]
    [InlineData(49, true, 50, false)]
    [InlineData(50, true, 52, false)]
    public void A_normal_duel_pays_from_the_table_and_a_win_moves_on(
        int level,
        bool victory,
        int next,
        bool challengeOpens
    )
    {
        Player player = Fresh();
        player.level = level;
        var controller = Controller<NormalLevelController>(level);
        controller.GameSettlement(victory);

        int reward = victory ? DuelTables.Win : DuelTables.Fail;
        Controller.SettlementAssist assist = controller.m_SettlementAssist;
        // The assist keeps the coins from before the payment, so prevCoin stays at 1000 while the
        // player already has the reward.
        Assert.Equal((reward, 1000, 3), (assist.coin, assist.prevCoin, assist.rewardPromote));
        Assert.Equal(1000 + reward, player.coin);
        Assert.Equal(next, player.level);
        Assert.Equal(victory ? 1 : 0, player.passLevelNumber);
        // A win moves the buff offers on; a lost level is offered the same buff again.
        Assert.Equal(victory ? 1 : 0, player.buffIndex);
        Assert.Equal(challengeOpens, player.challengeModeEanbled);
    }

    /// <summary>
    /// Winning level 8 again with the mode already open must leave it open.
    /// </summary>
    [Fact]
    public void The_challenge_mode_opens_once_at_level_eight()
    {
        Player player = Fresh();
        player.challengeModeEanbled = true;
        Controller<NormalLevelController>(8).GameSettlement(true);
        Assert.True(player.challengeModeEanbled);
    }

    /// <summary>
    /// A win takes 30 off the rank but stops at 1: 100 becomes 70, 31 becomes 1, and 25 becomes 1
    /// as well. Reaching 1 makes the player champion; a loss leaves rank and round alone.
    /// </summary>
    [Theory]
    [InlineData(true, 25, 1, true)]
    [InlineData(true, 31, 1, true)]
    [InlineData(true, 100, 70, false)]
    [InlineData(false, 100, 100, false)]
    public void A_normal_duel_climbs_the_championship_by_thirty_places(
        bool victory,
        int rank,
        int shownRank,
        bool champion
    )
    {
        Player player = Fresh();
        player.championshipConfig.rank = rank;
        player.championshipConfig.round = 4;
        var controller = Controller<NormalLevelController>(4);
        controller.GameSettlement(victory);

        ChampionshipConfig shown = controller.m_SettlementAssist.championshipConfig;
        Assert.Equal((rank, shownRank, victory ? 5 : 4), (shown.prevRank, shown.rank, shown.round));
        Assert.Equal(champion, controller.m_SettlementAssist.isChampion);
        Assert.Equal(victory ? 1 : 0, player.provocationAnimIndex);
        ChampionshipConfig stored = player.championshipConfig;
        // For a champion the stored data already starts the next year at rank 500 and round 0,
        // while the assist still shows the climb to 1. The shown values must therefore be held
        // apart from the stored ones.
        if (champion)
            Assert.Equal((2022, 500, 500, 0), (stored.year, stored.prevRank, stored.rank, stored.round));
        else
            Assert.Equal((2021, rank, shownRank), (stored.year, stored.prevRank, stored.rank));
    }

    [Fact]
    public void A_special_level_pays_and_moves_on_but_leaves_the_championship()
    {
        Player player = Fresh();
        player.level = 3;
        var controller = Controller<SpecialLevelController>(3);
        controller.GameSettlement(true);
        Assert.Equal((4, 1000 + DuelTables.Win), (player.level, player.coin));
        // The rank stays at its starting value of 500 although the level was won and paid for.
        Assert.Equal((500, 500, 0), (player.championshipConfig.prevRank, player.championshipConfig.rank, 0));
        Assert.Equal(0, player.championshipConfig.round);
        Assert.False(controller.m_SettlementAssist.isChampion);
    }

    /// <summary>
    /// The step is 60 places here: 100 becomes 40, and 50 stops at 1. The challenge level moves
    /// from 2 to 3 while the normal level stays at 11.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 40)]
    [InlineData(true, 50, 1)]
    [InlineData(false, 100, 100)]
    public void A_challenge_climbs_sixty_places_and_moves_the_challenge_on(bool victory, int rank, int shownRank)
    {
        Player player = Fresh();
        player.level = 11;
        player.challengeLevel = 2;
        player.championshipConfig.rank = rank;
        var controller = Controller<ChallengeLevelController>(2, LevelMode.Challenge);
        controller.GameSettlement(victory);

        int reward = victory ? DuelTables.ChallengeWin : DuelTables.ChallengeFail;
        Assert.Equal((reward, 1000), (controller.m_SettlementAssist.coin, controller.m_SettlementAssist.prevCoin));
        Assert.Equal(1000 + reward, player.coin);
        Assert.Equal((victory ? 3 : 2, 11), (player.challengeLevel, player.level));
        ChampionshipConfig shown = controller.m_SettlementAssist.championshipConfig;
        Assert.Equal((rank, shownRank, victory ? 1 : 0), (shown.prevRank, shown.rank, shown.round));
        Assert.Equal(shownRank == 1, controller.m_SettlementAssist.isChampion);
    }

    /// <summary>
    /// The rival has to be in the CharacterManager before InitOpponentInfo runs; without an
    /// opponent there, no strength is set.
    /// </summary>
    static Opponent Rival()
    {
        var rig = new GameObject("rival").AddComponent<CharacterEntity>();
        var rival = new Opponent(1002, Character.CharacterType.Opponent, Character.Gender.Male, rig);
        CharacterManager.Instance.Add(rival);
        return rival;
    }

    /// <summary>
    /// The base values come from the player's own upgrades, and the group of coefficients from how
    /// far they lag behind. With 2 and 2 the blow is 20 · 1.1 = 22, the capacity 200 · 1.1 = 220
    /// and the inhale 10 · 1.0 = 10. With 1 and 2 one short upgrade is enough for the strong group:
    /// 10 · 1.3 = 13, 100 · 1.3 = 130 and 10 · 1.2 = 12.
    /// </summary>
    [Theory]
    // Upgrades that meet level 5's: the weak opponent of the last group.
    [InlineData(3, 3, Opponent.CoefficientType.Weak, 24, 270, 12)]
    // Behind level 5 but not behind level 4, the duel before it: the normal one.
    [InlineData(2, 2, Opponent.CoefficientType.Normal, 22, 220, 10)]
    // Behind level 4 as well: the strong one.
    [InlineData(1, 2, Opponent.CoefficientType.Strong, 13, 130, 12)]
    public void The_normal_opponent_is_as_strong_as_the_player_is_behind(
        int blowLevel,
        int inhaleLevel,
        Opponent.CoefficientType type,
        int blow,
        int capacity,
        int inhale
    )
    {
        Player player = Fresh();
        (player.blowLevel, player.inhaleLevel) = (blowLevel, inhaleLevel);
        Opponent rival = Rival();
        Controller<NormalLevelController>(5).InitOpponentInfo();

        OpponentData data = player.opponentData;
        Assert.Equal((5, (int)type, true), (data.level, data.coefType, data.adjustEnabled));
        Assert.Equal((blow, capacity, inhale), (data.blow, data.capacity, data.inhale));
        Assert.Equal(
            (blow, (float)inhale, capacity, (float)capacity),
            (rival.blow, rival.inhale, rival.capacity, rival.currentCapacity)
        );
        // The values are random, so forty draws are held against the strengthen range of the level
        // table, both ends included.
        Assert.All(
            Enumerable.Range(0, 40).Select(_ => rival.GetStrengthenRandom()),
            s => Assert.InRange(s, 1.5f, 1.7f)
        );
    }

    /// <summary>
    /// Meets the same level twice. The first meeting stores an opponent for a player who is behind;
    /// the second finds that data in place with the player now level, and ends with adjustEnabled
    /// off.
    /// </summary>
    [Fact]
    public void A_player_who_catches_up_with_a_stored_opponent_meets_the_plain_average_once()
    {
        Player player = Fresh();
        (player.blowLevel, player.inhaleLevel) = (2, 2);
        Rival();
        Controller<NormalLevelController>(5).InitOpponentInfo();
        Assert.Equal(220, player.opponentData.capacity);

        // Upgraded to meet the level, the same place in the loop: the average, the second binary group's range.
        CharacterManager.Instance.Clear();
        (player.blowLevel, player.inhaleLevel) = (3, 3);
        Opponent rival = Rival();
        Controller<NormalLevelController>(5).InitOpponentInfo();
        OpponentData data = player.opponentData;
        // The blow is the plain average of upgrade 3, without a coefficient, while the capacity
        // still reads the 220 of the first meeting.
        Assert.Equal((false, 30, 220, 14), (data.adjustEnabled, data.blow, data.capacity, data.inhale));
        Assert.All(Enumerable.Range(0, 40).Select(_ => rival.GetNormalRandom()), s => Assert.InRange(s, 1.0f, 1.2f));

        // Kept from then on.
        Controller<NormalLevelController>(5).InitOpponentInfo();
        Assert.Equal((30, 220, 14), (data.blow, data.capacity, data.inhale));
    }

    [Fact]
    public void The_challenge_opponent_follows_the_level_the_challenge_expects()
    {
        Player player = Fresh();
        Opponent rival = Rival();
        Controller<ChallengeLevelController>(2, LevelMode.Challenge).InitOpponentInfo();
        ChallengeOpponentData data = player.challengeOpponentData;
        // Expected level 4: 40 on average, a lung of 400, 20 a second.
        Assert.Equal((2, 48, 360, 22), (data.level, data.blow, data.capacity, data.inhale));
        Assert.Equal((48f, 22f, 360), (rival.blow, rival.inhale, rival.capacity));
        Assert.All(
            Enumerable.Range(0, 40).Select(_ => rival.GetStrengthenRandom()),
            s => Assert.InRange(s, 1.6f, 1.9f)
        );
    }

    /// <summary>
    /// A level of 0 in both records shows that nothing was written to them.
    /// </summary>
    [Fact]
    public void A_level_without_an_opponent_sets_no_strength()
    {
        Player player = Fresh();
        Controller<NormalLevelController>(5).InitOpponentInfo();
        Controller<ChallengeLevelController>(2, LevelMode.Challenge).InitOpponentInfo();
        Assert.Equal((0, 0), (player.opponentData.level, player.challengeOpponentData.level));
    }

    /// <summary>
    /// The stages come from the blow table: three low, two normal and one high, in that order.
    /// Without a buff that makes 3 · 7 + 2 · 20 + 30 = 91. A buff of 0.2 raises each stage, and
    /// fractions are cut off: 7 · 1.2 = 8.4 becomes 8, and the sum is 24 + 48 + 36 = 108.
    /// </summary>
    [Theory]
    [InlineData(0f, 7, 20, 30)]
    [InlineData(0.2f, 8, 24, 36)]
    public void The_start_tap_builds_the_leaders_lung_from_the_upgrades_and_a_strengthen_buff(
        float promote,
        int low,
        int normal,
        int high
    )
    {
        Player player = Fresh();
        player.inhaleLevel = 4;
        var rig = new GameObject("leader").AddComponent<CharacterEntity>();
        var leader = new Leader(1001, Character.CharacterType.Leader, Character.Gender.Female, rig);
        CharacterManager.Instance.Add(leader);
        // The buff must be on the leader before the callback, which builds the stages from it.
        if (promote > 0)
            leader.SetValue(Tamber.Common.BBkeys.POWER_PROMOTE_VALUE, promote);
        Controller<NormalLevelController>(1).OnRunningGoingCallback();

        Assert.Equal([low, low, low, normal, normal, high], leader.powerStages.Select(s => s.maxPower));
        Assert.Equal(
            [
                .. Enumerable.Repeat(BlowPowerStage.StageType.Low, 3),
                BlowPowerStage.StageType.Normal,
                BlowPowerStage.StageType.Normal,
                BlowPowerStage.StageType.High,
            ],
            leader.powerStages.Select(s => s.type)
        );
        Assert.True(leader.IsFull());
        // The capacity is the sum of the stages, not the capacity column of the table. The inhale
        // of 20 is 5 · 4, from upgrade 4.
        Assert.Equal((3 * low + 2 * normal + high, 20f, 0f), (leader.capacity, leader.inhale, leader.blow));
    }

    [Fact]
    public void A_special_level_is_lost_when_the_combat_time_reaches_its_limit_while_the_duel_runs()
    {
        var host = new EngineHost();
        DuelTables.Register();
        // The win and loss stings are not this test's business.
        Player.current.settingConfig.sound = false;
        var log = new LogRecorder();
        var controller = Controller<SpecialLevelController>(3);
        // The limit is set here directly, to the same 20 seconds as in the level table.
        controller.m_TotalSceonds = DuelTables.SpecialSeconds;
        int completes = 0;
        TamberGame
            .Signal.SignalDispatcher.Get<TamberGame.Signal.GameCompleteSignal>()
            .RegisterListener(() => completes++);
        GameTimer timer = GameTimer.Instance;

        // Keeps one order for each frame: the host moves the clock, the timer reads it, and the
        // controller then judges the new time.
        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                host.Step();
                timer.UpdateTime();
                controller.Update(timer.deltaTime, timer.gameTime);
            }
        }

        // Waiting for the first press, the clock does not count.
        Recorder.Instance.SetGameRunningState(GameRunningState.Wait);
        // This is longer than the whole limit, so time counted while waiting would already have
        // ended the level.
        Run(DuelTables.SpecialSeconds * 30 + 5);
        Assert.Equal(0, completes);

        Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
        timer.EnableCombatTimer(true);
        // One frame short of 20 seconds the level must still run. The two frames after that cross
        // the limit, with one to spare for rounding in the summed time.
        Run(DuelTables.SpecialSeconds * 30 - 1);
        Assert.Equal((GameRunningState.Executing, 0), (Recorder.Instance.runningState, completes));
        Run(2);
        Assert.Equal((GameRunningState.Finished, 1), (Recorder.Instance.runningState, completes));
        // Once finished, further updates must not send the completion signal again.
        Run(5);
        Assert.Equal(1, completes);
        Assert.Empty(log.Errors);
    }
}
