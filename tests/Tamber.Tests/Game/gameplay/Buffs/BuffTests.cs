/*
 * Checks the buffs a leader can take in a duel: which one is offered, what taking it changes at
 * once, and how the behaviour trees then act it out. The offer tests need an engine host and step
 * through the player's buff index. The others build an arena with Duel, make the characters, hand
 * over a buff with Grant, then tick frame by frame and read preconditions, stages, tips and
 * signals. Timings in ticks assume thirty to the second. The offer list, player and recorder are
 * state shared through statics, so a host or arena has to be made before anything else is touched.
 */
using Tamber.Common;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Tests.Game.AI;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Logic.AI;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Gameplay.Buffs;

public sealed class BuffTests
{
    /// <summary>The arena's duel, with the view canvas up so that the buffs' toasts can show.</summary>
    static Arena Duel()
    {
        var arena = new Arena();
        SkiaTextMeasurer.Install();
        WidgetKit.RegisterResources();
        ViewList.Register();
        UIManager.Instance.Init();
        return arena;
    }

    /// <summary>
    /// Executes the buff before adding it to the leader's manager, so its effects are in place by
    /// the time Contains can find it. The character must be a Leader: As gives null for another
    /// kind, and the call then throws after the buff has already run.
    /// </summary>
    static T Grant<T>(Character leader, BuffId id, float promote, GameRunningState state)
        where T : Buff, new()
    {
        var buff = new T();
        buff.Initialize((int)id, leader, promote);
        buff.Execute(state);
        leader.As<Leader>()!.buffManager.Add(buff);
        return buff;
    }

    /// <summary>
    /// The spread walks the query once and in order, so each call sees the swaps that earlier calls
    /// made in the shared list. Passing the same index twice therefore tests whether a swap lasts.
    /// </summary>
    static int[] Offers(int level, LevelMode mode, params int[] indexes) =>
        [
            .. indexes.Select(i =>
            {
                Player.current.buffIndex = i;
                return BuffManager.GetCurrentBuffId(level, mode);
            }),
        ];

    [Fact]
    public void Offers_start_with_two_plain_strengths_then_cycle_the_others()
    {
        _ = new EngineHost();
        // Places 0 to 6 read the list straight through. After that only the last five repeat:
        // index 7 lands on place 2 (1002) and index 8 on place 3 (1005), so the two leading 1001
        // entries are not offered again.
        Assert.Equal(
            [1001, 1001, 1002, 1005, 1006, 1004, 1003, 1002, 1005],
            Offers(1, LevelMode.Normal, 0, 1, 2, 3, 4, 5, 6, 7, 8)
        );
        // A challenge level has an opponent whatever its number: nothing is moved.
        Assert.Equal([1006], Offers(6, LevelMode.Challenge, 4));
        // Reading nine offers and one challenge offer must leave the list as it began, since a
        // swap would be written into it.
        Assert.Equal([1001, 1001, 1002, 1005, 1006, 1004, 1003], BuffManager.m_BuffIds.Value);
    }

    [Fact]
    public void A_tape_offer_moves_off_a_level_without_an_opponent_and_stays_moved()
    {
        _ = new EngineHost();
        // Place 4 holds 1006, the tape, which trades places with 1004 at place 5. The second call
        // finds 1004 already there and swaps nothing.
        Assert.Equal([1004, 1004], Offers(6, LevelMode.Normal, 4, 4));
        Assert.Equal([1001, 1001, 1002, 1005, 1004, 1006, 1003], BuffManager.m_BuffIds.Value);
        // After the win, the next duel is offered the tape.
        Assert.Equal([1006], Offers(7, LevelMode.Normal, 5));
        // On a special level at the cycle's last place the tape swaps with its first place, not past the end.
        Assert.Equal([1003], Offers(9, LevelMode.Normal, 5));
        // The offer before this one traded 1006 at place 5 with 1003 at place 6. Now 1006 sits at
        // the last place, and its next neighbour is place 2, the first of the repeating five, so
        // 1002 comes back.
        Assert.Equal([1002], Offers(9, LevelMode.Normal, 6));
        // The list now shows both swaps at once: 1003 at place 5, and 1006 and 1002 exchanged
        // between places 2 and 6. The parkour offer that follows starts from this order, where
        // 1005 at place 3 gives way to 1004 at place 4.
        Assert.Equal([1001, 1001, 1006, 1005, 1004, 1003, 1002], BuffManager.m_BuffIds.Value);
        // A flight swaps a fan away too; the swapped-in entry may be another that its caller skips.
        Assert.Equal([1004], Offers(1, LevelMode.Parkour, 3));
    }

    [Fact]
    public void The_offer_order_of_one_game_does_not_reach_the_next()
    {
        _ = new EngineHost();
        Offers(6, LevelMode.Normal, 4);
        // The first host's list was reordered by the offer above. A second host must start from
        // the untouched order, which ties the list to the host and not to the process.
        _ = new EngineHost();
        Assert.Equal([1001, 1001, 1002, 1005, 1006, 1004, 1003], BuffManager.m_BuffIds.Value);
    }

    /// <summary>
    /// The second case pins the rounding of the toast: 12.5 per cent has to show as 13, where
    /// rounding half to even would give 12.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "25% Stronger")]
    [InlineData(0.125f, "13% Stronger")]
    public void A_strength_taken_before_the_start_waits_for_the_stages(float promote, string toast)
    {
        Arena arena = Duel();
        Leader leader = arena.Leader(100, 10, 20);
        Recorder.Instance.SetGameRunningState(GameRunningState.Ready);

        Grant<PowerPromoteNormalBuff>(leader, BuffId.PowerPromoteNormal, promote, GameRunningState.Ready);

        // Before the start the promotion is only parked on the blackboard. Stages of 10 and 20,
        // the lung of 30 and the breath of 100 must stay as they were, or the strength could count
        // twice once the parked value is used.
        Assert.Equal(promote, leader.GetValue<float>(BBkeys.POWER_PROMOTE_VALUE));
        Assert.Equal([10, 20], leader.powerStages.Select(s => s.maxPower));
        Assert.Equal((30, 100f), (leader.capacity, leader.inhale));
        Assert.Equal([toast], Tip.m_TipList.Value.Select(t => t.m_ContentText.text));
        Assert.True(leader.buffManager.Contains(1001));
    }

    [Theory]
    [InlineData(GameRunningState.Wait)]
    [InlineData(GameRunningState.Executing)]
    public void A_strength_taken_in_the_duel_stretches_the_stages_capacity_and_breath_at_once(GameRunningState state)
    {
        Arena arena = Duel();
        Leader leader = arena.Leader(100, 10, 25);

        Grant<PowerPromoteNormalBuff>(leader, BuffId.PowerPromoteNormal, 0.3f, state);

        // 13 and 32.5, rounded half away from zero.
        Assert.Equal([13, 33], leader.powerStages.Select(s => s.maxPower));
        // The capacity matches the rounded stages, 13 + 33 = 46, while the breath is scaled
        // directly, 100 × 1.3 = 130.
        Assert.Equal(46, leader.capacity);
        Assert.Equal(130f, leader.inhale, 3);
        // A promotion applied at once leaves nothing parked, the reverse of the Ready case.
        Assert.Equal(0f, leader.GetValue<float>(BBkeys.POWER_PROMOTE_VALUE));
    }

    [Theory]
    [InlineData(BuffId.Pepper, 1042)]
    [InlineData(BuffId.Durian, 1044)]
    [InlineData(BuffId.Garlic, 1043)]
    public void A_food_is_eaten_with_the_controls_off_and_puffs_its_own_puff_on_every_blow_after(BuffId id, int puff)
    {
        Arena arena = Duel();
        Leader leader = arena.Leader(10, 10);
        leader.SetAction(LeaderAIBehaviorTree.GetNormalModeActionAI());
        var input = new List<bool>();
        var tips = new List<StartTip.ExternalCommand>();
        // Both listeners are in place before the buff is granted, so the lists hold every signal
        // from the first one on and can be compared whole.
        SignalDispatcher.Get<InputControllSignal>().RegisterListener(input.Add);
        SignalDispatcher.Get<StartTipShowSignal>().RegisterListener(tips.Add);

        Buff food = id switch
        {
            BuffId.Pepper => Grant<PepperBuff>(leader, id, 0.5f, GameRunningState.Executing),
            BuffId.Durian => Grant<DurianBuff>(leader, id, 0.5f, GameRunningState.Executing),
            _ => Grant<GarlicBuff>(leader, id, 0.5f, GameRunningState.Executing),
        };
        Assert.Same(food, leader.workingData.activeBuff);
        // A promotion of 0.5 takes the single stage from 10 to 15 as soon as the food is granted,
        // before a bite is taken.
        Assert.Equal([15], leader.powerStages.Select(s => s.maxPower));
        Assert.Equal(["More Powerful Now"], Tip.m_TipList.Value.Select(t => t.m_ContentText.text));
        // The player was holding the button: eating beats blowing.
        leader.workingData.SetPrecondition(Precondition.BLOW);

        arena.Tick(leader);
        Assert.Equal("eat", leader.entity.animStateName);
        Transform hand = leader.GetBind(CustomTag.HAND_CENTRE)!;
        // The food is looked up while it hangs from the hand, and the reference is kept so that
        // its disappearance can be checked later.
        StrengthenFood held = hand.GetComponentInChildren<StrengthenFood>()!;
        Assert.Equal([false], input);
        Assert.Equal([StartTip.ExternalCommand.Hide], tips);

        // The two-second clip: bitten at 0.8 s (gone 0.4 s later), swallowed at 1.2 s.
        arena.Tick(34, leader);
        // This is tick 35, about 1.17 s, just short of the swallow. Two more ticks reach 1.23 s
        // and the effect shows.
        Assert.Equal(0, Arena.Shown(Arena.SwallowEffect));
        arena.Tick(2, leader);
        Assert.Equal(1, Arena.Shown(Arena.SwallowEffect));
        Assert.False(held.gameObject.activeInHierarchy);
        Assert.True(leader.workingData.HasPrecondition(Precondition.EAT_STRENGTHEN_FOOD));

        arena.Tick(25, leader);
        // Tick 62 is past the clip's two seconds. Only now do the precondition and the active buff
        // clear and the controls and start tip return; at the swallow the leader still counted as
        // eating.
        Assert.False(leader.workingData.HasPrecondition(Precondition.EAT_STRENGTHEN_FOOD));
        Assert.Null(leader.workingData.activeBuff);
        Assert.Equal([false, true], input);
        Assert.Equal([StartTip.ExternalCommand.Hide, StartTip.ExternalCommand.Show], tips);

        // Then the held button blows, with the food's puff whatever the grade.
        arena.Tick(leader);
        Assert.Equal(1, Arena.Shown(puff));
        // These are the three blow effects a duellist starts with. Counts cannot cancel out, so a
        // sum of zero means that none of them was shown.
        Assert.Equal(0, Arena.Shown(1022) + Arena.Shown(1031) + Arena.Shown(1032));
    }

    [Fact]
    public void Game_over_while_eating_gives_the_controls_back()
    {
        Arena arena = Duel();
        Leader leader = arena.Leader(10, 10);
        leader.SetAction(LeaderAIBehaviorTree.GetNormalModeActionAI());
        var input = new List<bool>();
        SignalDispatcher.Get<InputControllSignal>().RegisterListener(input.Add);
        Grant<PepperBuff>(leader, BuffId.Pepper, 0.5f, GameRunningState.Executing);

        // Ten ticks are a third of a second, well before the bite at 0.8 s, so the clip is cut off
        // and cannot hand the controls back by finishing.
        arena.Tick(10, leader);
        leader.workingData.SetPrecondition(Precondition.OVER | Precondition.VICTORY);
        arena.Tick(leader);

        Assert.Equal([false, true], input);
        Assert.False(leader.workingData.HasPrecondition(Precondition.EAT_STRENGTHEN_FOOD));
        Assert.StartsWith("victory", leader.entity.animStateName);
    }

    [Fact]
    public void The_tape_is_thrown_and_seals_the_opponent_for_its_time_once_the_duel_executes()
    {
        Arena arena = Duel();
        Leader leader = arena.Leader(10, 10);
        Opponent opponent = arena.Opponent(5, 5, 20);
        leader.SetAction(LeaderAIBehaviorTree.GetNormalModeActionAI());
        opponent.SetAction(OpponentAIBehaviorTree.GetNormalModeActionAI());
        Recorder.Instance.SetGameRunningState(GameRunningState.Wait);

        Grant<AdhesiveTapeBuff>(leader, BuffId.AdhesiveTape, 0, GameRunningState.Wait);
        Grant<AdhesiveTapeBuff>(leader, BuffId.AdhesiveTape, 0, GameRunningState.Wait);
        Assert.Equal(10f, opponent.GetValue<float>(BBkeys.ADHESIVE_TAPE_SEAL_DURATION));
        Assert.Equal(
            ["Have a powerful tool", "Have a powerful tool"],
            Tip.m_TipList.Value.Select(t => t.m_ContentText.text)
        );

        arena.Tick(leader, opponent);
        Assert.Equal("jiaobu_1", leader.entity.animStateName);
        Transform hand = leader.GetBind(CustomTag.HAND_CENTRE)!;
        AdhesiveTape roll = hand.GetComponentInChildren<AdhesiveTape>()!;
        Transform seal = opponent.GetBind(CustomTag.SEAL)!;

        // 2.5 s for the strip to arrive: it lands as the roll leaves the hand.
        arena.Tick(74, leader, opponent);
        // Tick 75 is exactly 2.5 s and the seal is still bare; tick 76 brings the strip.
        Assert.Null(seal.GetComponentInChildren<Entity>());
        arena.Tick(leader, opponent);
        Assert.NotNull(seal.GetComponentInChildren<Entity>());
        Assert.Equal("fail_jiaobu", opponent.entity.animStateName);
        arena.Tick(13, leader, opponent);
        Assert.False(roll.gameObject.activeInHierarchy);

        // Nothing runs down before the duel executes, however long the wait.
        arena.Tick(60, leader, opponent);
        Assert.Equal(10f, opponent.GetValue<float>(BBkeys.ADHESIVE_TAPE_SEAL_DURATION));
        Assert.False(leader.workingData.HasPrecondition(Precondition.THROW_ADHESIVE_TAPE));

        Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
        // After 299 ticks, 9.97 s of the 10 s have run and the opponent has not pushed once. Two
        // more ticks cross the limit and remove both the precondition and the strip.
        arena.Tick(299, leader, opponent);
        Assert.True(opponent.workingData.HasPrecondition(Precondition.ADHESIVE_TAPE_SEAL));
        Assert.Empty(arena.medium.opponentPushes);
        arena.Tick(2, leader, opponent);
        Assert.False(opponent.workingData.HasPrecondition(Precondition.ADHESIVE_TAPE_SEAL));
        Assert.Null(seal.GetComponentInChildren<Entity>());
        // Back to breathing: the full lung blows.
        arena.Tick(leader, opponent);
        Assert.NotEmpty(arena.medium.opponentPushes);
    }

    [Fact]
    public void A_tape_without_an_opponent_only_sends_the_leader_to_throw()
    {
        Arena arena = Duel();
        Leader leader = arena.Leader(10, 10);
        Grant<AdhesiveTapeBuff>(leader, BuffId.AdhesiveTape, 0, GameRunningState.Ready);
        // With no opponent to seal, the grant must still succeed and set the throw. No tree is set
        // and nothing ticks, so the flag stays to be read.
        Assert.True(leader.workingData.HasPrecondition(Precondition.THROW_ADHESIVE_TAPE));
    }

    [Fact]
    public void The_fan_goes_to_the_leaders_mouth_and_blows_a_multiple_of_the_average_blow()
    {
        Arena arena = Duel();
        Leader leader = arena.Leader(10, 10);
        leader.SetAction(LeaderAIBehaviorTree.GetNormalModeActionAI());

        Grant<AirBlowerBuff>(leader, BuffId.AirBlower, 1.7f, GameRunningState.Executing);

        // Blow level 1's average blow is 5: 8.5 rounds to 9.
        AirBlower fan = Assert.IsType<AirBlower>(leader.blowProp);
        Assert.Equal(9, fan.power);
        Assert.Same(leader.GetBind(CustomTag.BLOW_PROP), fan.transform.parent);
        Assert.Equal("blow_fengji_enter", leader.entity.animStateName);
        Assert.Equal(["Have a powerful machine"], Tip.m_TipList.Value.Select(t => t.m_ContentText.text));

        leader.workingData.SetPrecondition(Precondition.BLOW);
        arena.Tick(30, leader);
        Assert.Equal(9f, arena.medium.leaderPushes.Sum(), 3);
        // Thirty ticks of blowing push 9 in total, the fan's power, and the leader's own lung
        // stays at 10: the fan's blow costs no breath.
        Assert.Equal(10f, leader.currentCapacity);
    }

    [Fact]
    public void A_buff_is_offered_once_when_everything_blown_first_adds_up_to_a_lung()
    {
        Arena arena = Duel();
        Leader leader = arena.Leader(100, 10, 10);
        leader.SetAction(LeaderAIBehaviorTree.GetNormalModeActionAI());
        Player.current.buffIndex = 2;
        var offers = new List<int>();
        SignalDispatcher.Get<BuffShowSignal>().RegisterListener(offers.Add);

        leader.workingData.SetPrecondition(Precondition.BLOW);
        arena.Tick(45, leader);
        // Forty-five ticks are one and a half cycles, so less than the lung of 20 has been blown.
        // By tick 70 the second cycle is complete and the offer comes, with the id at place 2 of
        // the list.
        Assert.Empty(offers);
        // Two one-second cycles drain the lung of 20; more blowing offers nothing more.
        arena.Tick(25, leader);
        Assert.Equal([1002], offers);
        leader.workingData.RemovePrecondition(Precondition.BLOW);
        // Refilling the stages lets the leader blow another two cycles' worth. Without it the last
        // check would pass merely because there was no breath left.
        foreach (BlowPowerStage stage in leader.powerStages)
            stage.Increase(stage.maxPower);
        leader.workingData.SetPrecondition(Precondition.BLOW);
        arena.Tick(60, leader);
        Assert.Equal([1002], offers);
    }
}
