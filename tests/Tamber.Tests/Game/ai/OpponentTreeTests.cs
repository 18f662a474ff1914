using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Logic.AI;

namespace Tamber.Tests.Game.AI;

public sealed class OpponentTreeTests
{
    /// <summary>An executing duel with an opponent on the normal tree, and a leader that keeps it from special statuses.</summary>
    static (Arena arena, Opponent opponent) Duel(float blow, float inhale, int capacity, string turnBlow = "0")
    {
        var arena = new Arena(turnBlow);
        // Far past three lungfuls and short of seven, with a full lung: no special status applies.
        Leader leader = arena.Leader(10, 10);
        leader.totalCapacity = 40;
        Opponent opponent = arena.Opponent(blow, inhale, capacity);
        opponent.SetAction(OpponentAIBehaviorTree.GetNormalModeActionAI());
        return (arena, opponent);
    }

    [Theory]
    [InlineData(3f, 3)]
    [InlineData(0.2f, 1)]
    public void A_cycle_blows_what_the_strength_asks_within_what_the_lung_holds_and_at_least_one(
        float holding,
        int power
    )
    {
        (Arena arena, Opponent opponent) = Duel(10, 0, 3);
        opponent.currentCapacity = holding;
        opponent.workingData.SetPrecondition(Precondition.BLOW);
        opponent.SetStrength(1);

        arena.Tick(opponent);
        Assert.Equal((Character.Behavior.Blow, power), (arena.launched[0].behavior, arena.launched[0].power));
        // The strength was for this one blow, and the first blow ends the taunting.
        Assert.Equal(0, opponent.strength);
        Assert.False(opponent.workingData.HasPrecondition(Precondition.WAIT));

        // Each frame pushes its thirtieth of the power, for the whole second, while the lung runs dry.
        arena.Tick(30, opponent);
        Assert.Equal(30, arena.medium.opponentPushes.Count);
        Assert.All(arena.medium.opponentPushes, push => Assert.Equal(power / 30f, push, 1e-5f));
        Assert.Equal(0, opponent.currentCapacity, 1e-4f);
        // Half the pipe of 10 for an average blow of 5 made twice as strong.
        Assert.Equal(0.5f * power, arena.medium.opponentSpeed, 1e-5f);

        // An empty lung ends the blow and the breath begins at once.
        arena.Tick(opponent);
        Assert.False(opponent.workingData.HasPrecondition(Precondition.BLOW));
        Assert.Equal("stop Left", arena.medium.calls[^1]);
        arena.Tick(opponent);
        Assert.True(opponent.workingData.HasPrecondition(Precondition.INHALE));
        Assert.Equal(Character.Status.Inhale, opponent.status);
    }

    [Fact]
    public void A_full_lung_blows_and_a_lung_that_is_not_breathes_in_the_blow_cutting_the_breath_off()
    {
        (Arena arena, Opponent opponent) = Duel(6, 30, 10);
        arena.Tick(opponent);
        Assert.True(opponent.workingData.HasPrecondition(Precondition.BLOW));
        Assert.Equal(Character.Status.Blow, opponent.status);
        opponent.workingData.RemovePrecondition(Precondition.BLOW);
        opponent.currentCapacity = 5;
        arena.Tick(opponent);
        Assert.True(opponent.workingData.HasPrecondition(Precondition.INHALE));

        // 30 a second, one a frame: five frames fill the lung, and the next evaluation blows.
        arena.Tick(4, opponent);
        Assert.Equal(10, opponent.currentCapacity, 1e-4f);
        Assert.Equal(Character.Status.Inhale, opponent.status);
        arena.Tick(opponent);
        Assert.False(opponent.workingData.HasPrecondition(Precondition.INHALE));
        Assert.Equal(Character.Status.Blow, opponent.status);
        Assert.Equal(0, Arena.Shown(1018));
    }

    [Fact]
    public void Well_ahead_the_opponent_stops_blowing_to_relax_for_a_second_before_breathing_in()
    {
        var arena = new Arena();
        // Early on, the leader short of breath and the item near it: the opponent relaxes.
        Leader leader = arena.Leader(10, 10, 10);
        leader.powerStages[1].Decrease(10);
        arena.medium.fromLeader = 0.4f;
        Opponent opponent = arena.Opponent(5, 10, 10);
        opponent.SetAction(OpponentAIBehaviorTree.GetNormalModeActionAI());

        // A cycle is a ready tick and 30 frames; it ends on the next tick, which sets the relax going.
        arena.Tick(32, opponent);
        Assert.Equal(Opponent.SpecialStatus.Relax, opponent.specialStatus);
        Assert.True(opponent.workingData.HasPrecondition(Precondition.RELAX));
        Assert.False(opponent.workingData.HasPrecondition(Precondition.BLOW));
        arena.Tick(opponent);
        Assert.StartsWith("Standby_2_", opponent.entity.animStateName);

        // The relax lasts strictly past a second of game time, then the duel's stance, then the breath.
        arena.Tick(30, opponent);
        Assert.True(opponent.workingData.HasPrecondition(Precondition.RELAX));
        arena.Tick(opponent);
        Assert.False(opponent.workingData.HasPrecondition(Precondition.RELAX));
        Assert.Equal("idle_2", opponent.entity.animStateName);
        arena.Tick(opponent);
        Assert.True(opponent.workingData.HasPrecondition(Precondition.INHALE));
        Assert.Equal(Character.Status.Inhale, opponent.status);
    }

    [Fact]
    public void Before_the_duel_the_opponent_taunts_once_per_clip_and_pause_and_stands_idle_once_done()
    {
        (Arena arena, Opponent opponent) = Duel(5, 10, 10);
        Recorder.Instance.SetGameRunningState(GameRunningState.Wait);
        arena.Tick(opponent);
        Assert.Equal("provocation_1", opponent.entity.animStateName);

        // The next taunt comes after the clip's 2 s and the 5 s pause, strictly past them.
        Player.current.provocationAnimIndex = 1;
        arena.Tick(210, opponent);
        Assert.Equal("provocation_1", opponent.entity.animStateName);
        arena.Tick(opponent);
        Assert.Equal("provocation_2", opponent.entity.animStateName);

        // Once the duel is over the waiting flag is gone (the first blow took it) and the stance is plain idle.
        Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
        arena.Tick(opponent);
        Assert.False(opponent.workingData.HasPrecondition(Precondition.WAIT));
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        arena.Tick(opponent);
        Assert.Equal("idle", opponent.entity.animStateName);
    }

    public static TheoryData<LevelMode, int, float, float, float, float> Difficulty =>
        new()
        {
            // Normal loop level 2, near its own end: the first levels' rule, the usual random strength.
            { LevelMode.Normal, 2, 0.25f, 1f, 0.8f, 1.2f },
            // Level 6: near the middle a random strength; close to its own end a strong one.
            { LevelMode.Normal, 6, 0.5f, 1.5f, 0.8f, 1.2f },
            { LevelMode.Normal, 6, 0.25f, 1.75f, 1.2f, 1.2f },
            // Level 10, far from its own end but near the leader's: random again.
            { LevelMode.Normal, 10, 0.7f, 0.45f, 0.8f, 1.2f },
            { LevelMode.Normal, 10, 0.7f, 0.6f, 0, 0 },
            // Levels 4 and 24 have no row; challenge levels 1 and 2 share the second row, level 9 has none.
            { LevelMode.Normal, 4, 0.25f, 1.75f, 0, 0 },
            { LevelMode.Normal, 24, 0.25f, 1.75f, 0, 0 },
            { LevelMode.Challenge, 2, 0.25f, 1.75f, 1.2f, 1.2f },
            { LevelMode.Challenge, 9, 0.25f, 1.75f, 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Difficulty))]
    public void Breathing_in_past_a_tenth_the_level_row_turns_to_a_blow_of_its_strength(
        LevelMode mode,
        int level,
        float fromOpponent,
        float fromLeader,
        float least,
        float most
    )
    {
        (Arena arena, Opponent opponent) = Duel(5, 3, 10);
        Recorder.Instance.SetLevelMode(mode);
        if (mode == LevelMode.Normal)
            Player.current.level = level;
        else
            Player.current.challengeLevel = level;
        arena.medium.fromOpponent = fromOpponent;
        arena.medium.fromLeader = fromLeader;
        opponent.currentCapacity = 0;
        opponent.workingData.SetPrecondition(Precondition.INHALE);

        // 3 a second is a hundredth of the lung a frame: only past a tenth may the row turn it.
        arena.Tick(9, opponent);
        Assert.True(opponent.workingData.HasPrecondition(Precondition.INHALE));
        Assert.Equal(0, opponent.strength);
        for (int tick = 0; tick < 3 && opponent.workingData.HasPrecondition(Precondition.INHALE); tick++)
            arena.Tick(opponent);
        bool turns = most > 0;
        Assert.Equal(turns, opponent.workingData.HasPrecondition(Precondition.BLOW));
        Assert.Equal(!turns, opponent.workingData.HasPrecondition(Precondition.INHALE));
        Assert.InRange(opponent.strength, least, most);
    }

    [Theory]
    [InlineData(3, 1.1f)]
    [InlineData(2, 0)]
    public void The_first_levels_rule_is_a_little_stronger_on_the_third_normal_level(int realLevel, float strength)
    {
        var arena = new Arena();
        Player.current.level = realLevel + 1;
        Assert.Equal(realLevel, Player.current.realLevel);
        Opponent opponent = arena.Opponent(5, 3, 10);
        new BlowPowerStrength_Lv1_3().Execute(opponent.workingData);
        if (strength > 0)
            Assert.Equal(strength, opponent.strength);
        else
            Assert.InRange(opponent.strength, 0.8f, 1.2f);
    }

    [Fact]
    public void The_turn_blow_text_draws_one_threshold_per_breath_and_turns_at_or_above_it_one_tick_in_their_number()
    {
        // Level 4 has no difficulty row: only the level's turn-blow chance turns the breath.
        (Arena arena, Opponent opponent) = Duel(5, 0, 10, "0.5/0.7");
        Player.current.level = 4;
        Chance.Seed(7);
        int turned = 0,
            held = 0,
            ticks = 0;
        for (int breath = 0; breath < 200; breath++)
        {
            // At 60 % the threshold 0.5 is met and 0.7 is not; at exactly 50 % the lower one counts as met.
            opponent.currentCapacity = breath % 2 == 0 ? 6 : 5;
            opponent.workingData.m_Precondition = Precondition.INHALE;
            int tick = 0;
            while (tick < 40 && !opponent.workingData.HasPrecondition(Precondition.BLOW))
            {
                arena.Tick(opponent);
                tick++;
            }
            if (opponent.workingData.HasPrecondition(Precondition.BLOW))
            {
                turned++;
                ticks += tick;
            }
            else
                held++;
            // The duel pauses a tick, so that the next breath begins afresh.
            Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
            arena.Tick(opponent);
            Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
        }
        // Half the breaths draw 0.5 and turn, after two ticks on average; the other half never do.
        Assert.InRange(turned, 80, 120);
        Assert.Equal(200, turned + held);
        Assert.InRange(ticks / (float)turned, 1.5f, 2.5f);
    }

    [Theory]
    [InlineData(LevelMode.Normal, 2, 0)]
    [InlineData(LevelMode.Challenge, 2, 1)]
    [InlineData(LevelMode.Challenge, 9, -1)]
    public void A_challenge_opponents_puffs_take_the_colour_of_its_challenge_level_and_others_stay_white(
        LevelMode mode,
        int challengeLevel,
        int colour
    )
    {
        var arena = new Arena();
        Recorder.Instance.SetLevelMode(mode);
        Player.current.challengeLevel = challengeLevel;
        Opponent opponent = arena.Opponent(5, 0, 10);
        opponent.SetAction(
            mode == LevelMode.Normal
                ? OpponentAIBehaviorTree.GetNormalModeActionAI()
                : OpponentAIBehaviorTree.GetChallengeModeActionAI()
        );
        opponent.SetStrength(1);
        arena.Tick(opponent);

        Transform puff = EffectManager.Instance.GetEffect(1022)!.m_EffectObjects.Single().transform!;
        Color start = puff.gameObject.GetComponent<ParticleSystem>()!.main.startColor.max;
        Color expected = mode == LevelMode.Challenge && colour >= 0 ? Arena.PuffColours[colour] : Color.white;
        Assert.Equal((expected.r, expected.g, expected.b), (start.r, start.g, start.b));
        // The opponent's puff sets off from its own end of the medium.
        Assert.Equal(arena.medium.rEntrance, puff.position);
    }
}
