/*
 * Drives the settlement screens for duels, challenges and special levels from their opening to the
 * signal or screen that follows. A test builds a ResultWorld, sets the player's saved progress,
 * opens a screen through Combine or a direct push, and steps time past the delays before pressing
 * buttons. What the screens send is read from the world's journal, where the order of entries
 * matters: the clear signal comes before a start or a restart. Coins are followed in three places,
 * the player's balance, the reward text and the coin counter, which change at different moments.
 */
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Tests.Game.UI;

public sealed class SettlementViewTests
{
    const int Reward = 120;
    const int Before = 1000;

    /// <summary>A result as the settlement hands it over: the reward already added to the player's coins.</summary>
    static Controller.SettlementAssist Assist(int rank = 470, int prevRank = 500, bool champion = false)
    {
        // Building the assist also changes the current player's balance, to 1120 with these
        // constants, so it must happen after the ResultWorld is made. The default ranks stand for
        // a climb from 500 to 470.
        ResultWorld.player.coin = Before + Reward;
        return new Controller.SettlementAssist
        {
            coin = Reward,
            prevCoin = Before,
            rewardPromote = 3,
            isChampion = champion,
            championshipConfig = new ChampionshipConfig { rank = rank, prevRank = prevRank },
        };
    }

    static CombineLevelSettlementView Combine(
        ResultWorld world,
        int level,
        bool victory,
        LevelMode mode = LevelMode.Normal,
        Controller.SettlementAssist? assist = null
    )
    {
        var view = world.Push<CombineLevelSettlementView>(UIName.CombineLevelSettlement);
        // Without an assist of its own a test gets the default one, which is built here and sets
        // the player's coins at this point.
        view.Initialize(level, level, victory, mode, assist ?? Assist());
        return view;
    }

    [Theory]
    [InlineData(true, "Continue")]
    [InlineData(false, "Retry")]
    public void A_duel_s_button_comes_after_two_seconds_and_starts_the_saved_level_once(bool victory, string label)
    {
        var world = new ResultWorld();
        // The saved level differs from the level 4 shown on the screen, so the start signal proves
        // which of the two is used.
        ResultWorld.player.level = 5;
        CombineLevelSettlementView view = Combine(world, 4, victory);
        Assert.Equal(label, view.m_BtnText.text);
        Assert.Same(view.m_ResultSprites[victory ? 0 : 1], view.m_ResutlDesc.sprite);
        Assert.Equal(victory, view.m_NextOpponentIntroduction.gameObject.activeSelf);
        // Stops 0.2 seconds short of the delay; the next 0.3 seconds end 0.1 past it, which
        // brackets the moment the button appears.
        world.Seconds(SettlementView.BUTTON_DELAY - 0.2f);
        Assert.False(view.m_NormalBtnArrGO.activeSelf);
        world.Seconds(0.3f);
        Assert.True(view.m_NormalBtnArrGO.activeSelf);

        view.m_NormalModeOpButton.onClick.Invoke();
        view.m_NormalModeOpButton.onClick.Invoke();
        // After the first press the screen accepts no more, whichever button is used, so the
        // journal holds a single clear and a single start.
        view.OnQuitChallengeClick();
        Assert.Equal(["clear", "start 5 Normal"], world.sent);
    }

    [Fact]
    public void The_coins_count_up_from_nothing_and_the_counter_jumps_to_the_total_at_the_end()
    {
        var world = new ResultWorld();
        CombineLevelSettlementView view = Combine(world, 4, true);
        // The player already owns 1120 coins, but the counter must go on showing 1000 until the
        // reward text has finished counting.
        Assert.Equal(Before, view.m_CoinView.m_CurrentCoin);
        world.Seconds(0.5f);
        int halfway = int.Parse(view.m_RewardText.text);
        Assert.InRange(halfway, 1, Reward - 1);
        Assert.Equal(Before, view.m_CoinView.m_CurrentCoin);
        world.Seconds(0.6f);
        Assert.Equal($"{Reward}", view.m_RewardText.text);
        Assert.Equal(Before + Reward, view.m_CoinView.m_CurrentCoin);

        view.OnRewardedVideoRewarded();
        // The reward was paid once before the screen opened, so tripling adds the missing 240:
        // 1120 becomes 1360, which is 1000 + 3 * 120.
        Assert.Equal(Before + 3 * Reward, ResultWorld.player.coin);
        world.Seconds(0.5f);
        // The second count goes on from 120 towards 360 instead of starting at nothing, and the
        // counter again waits at the old total, 1120, until it ends.
        Assert.InRange(int.Parse(view.m_RewardText.text), Reward + 1, 3 * Reward - 1);
        Assert.Equal(Before + Reward, view.m_CoinView.m_CurrentCoin);
        world.Seconds(0.6f);
        Assert.Equal($"{3 * Reward}", view.m_RewardText.text);
        Assert.Equal(Before + 3 * Reward, view.m_CoinView.m_CurrentCoin);
        Assert.Contains(Tip.m_TipList.Value, t => t.m_ContentText.text == "Coins * 3");
    }

    [Theory]
    [InlineData(4, true, "Next", true, true)]
    [InlineData(4, false, "Retry", true, false)]
    [InlineData(10, true, null, false, false)]
    public void A_challenge_offers_the_next_level_or_a_retry_but_nothing_after_the_tenth(
        int level,
        bool victory,
        string? label,
        bool nextButton,
        bool nextRival
    )
    {
        var world = new ResultWorld();
        // Mirrors the save after a result: a win at 4 has moved the challenge on to 5, while a
        // loss leaves it at 4. The start signal below must carry this number.
        ResultWorld.player.challengeLevel = level + (victory ? 1 : 0);
        CombineLevelSettlementView view = Combine(world, level, victory, LevelMode.Challenge, Assist(380, 440));
        Assert.Equal(nextRival, view.m_NextOpponentIntroduction.gameObject.activeSelf);
        Assert.False(view.m_LevelSchedule.gameObject.activeSelf);
        world.Seconds(SettlementView.BUTTON_DELAY + 0.1f);
        // The group of challenge buttons appears even after the tenth level; what is missing there
        // is the next button inside it.
        Assert.True(view.m_ChallengeBtnArrGO.activeSelf);
        Assert.Equal(nextButton, view.m_ChallengeNextButton.gameObject.activeSelf);
        if (!nextButton)
            return;
        Assert.Equal(label, view.m_ChallengeNextContent.text);
        view.m_ChallengeNextButton.onClick.Invoke();
        Assert.Equal(["clear", $"start {ResultWorld.player.challengeLevel} Challenge"], world.sent);
    }

    [Theory]
    [InlineData(47, true)]
    [InlineData(48, true)]
    [InlineData(49, false)]
    public void Levels_above_48_show_no_level_strip(int level, bool strip)
    {
        var world = new ResultWorld();
        Assert.Equal(strip, Combine(world, level, true).m_LevelSchedule.gameObject.activeSelf);
    }

    [Fact]
    public void A_skin_unlocked_now_holds_presses_until_its_bar_is_full_and_the_count_until_its_screen_closes()
    {
        var world = new ResultWorld();
        // Three passed levels and a win fill the skin bar, so this result unlocks an element as
        // the screen opens.
        ResultWorld.player.passLevelNumber = 3;
        CombineLevelSettlementView view = Combine(world, 4, true);
        Assert.True(view.m_ForbideOperation);
        world.Seconds(1);
        // Pressed while operations are forbidden, so it must leave the journal empty.
        view.OnNormalContinueClick();
        Assert.Empty(world.sent);
        world.Seconds(SettlementView.BUTTON_DELAY);
        // By now the reward would have been counted without an unlock; the zero shows that the
        // count has not begun.
        Assert.Equal("0", view.m_RewardText.text);

        // Steps until the new-skin screen is on top, and fails if that takes more than 200 steps.
        Assert.True(world.host.StepUntil(() => world.top == UIName.NewSkin, 200));
        Assert.Equal("0", view.m_RewardText.text);
        Assert.Null(view.GetComponentInChildren<NewSkinUnlockAnim>());
        // Closing the new-skin screen is what lets the count start, so a full reward duration is
        // stepped after it.
        UIManager.Instance.GetTopView().As<NewSkinView>()!.OnLoseItClick();
        world.Seconds(SettlementView.REWARD_DURATION + 0.1f);
        Assert.Equal($"{Reward}", view.m_RewardText.text);
        Assert.Equal("clear", Press(world, view));
    }

    /// <summary>
    /// Presses the duel button and returns the first signal in the journal, or an empty string if
    /// nothing was sent, so a press that is still blocked fails the comparison.
    /// </summary>
    static string Press(ResultWorld world, CombineLevelSettlementView view)
    {
        view.m_NormalModeOpButton.onClick.Invoke();
        return world.sent.FirstOrDefault() ?? "";
    }

    [Fact]
    public void The_champion_s_button_opens_the_champion_s_screen_and_asks_for_the_rival_s_full_introduction()
    {
        var world = new ResultWorld();
        ResultWorld.player.championshipConfig.TurnToNextChampionship();
        CombineLevelSettlementView view = Combine(world, 30, true, LevelMode.Normal, Assist(1, 25, champion: true));
        Assert.False(view.m_NextOpponentIntroduction.gameObject.activeSelf);
        world.Seconds(SettlementView.BUTTON_DELAY + 0.1f);
        Assert.True(view.m_ChampionBtnGO.activeSelf);
        Assert.False(view.m_NormalBtnArrGO.activeSelf);
        view.OnChampionClick();
        view.OnChampionClick();
        Assert.Equal(UIName.Champion, world.top);
        // The settlement screen has given way to the champion's screen, and the second click has
        // not changed the top of the stack.
        Assert.False(UIManager.Instance.HasView(UIName.CombineLevelSettlement));
        Assert.Equal(LevelMode.Normal, Recorder.Instance.dialogueCombine!.levelMode);
        Assert.True(Recorder.Instance.dialogueCombine.isCombine);
    }

    [Theory]
    [InlineData(true, "Continue", new[] { "clear", "start 7 Normal" })]
    [InlineData(false, "Retry", new[] { "clear", "restart" })]
    public void A_special_level_goes_on_after_a_win_and_restarts_in_place_after_a_loss(
        bool victory,
        string label,
        string[] sent
    )
    {
        var world = new ResultWorld();
        ResultWorld.player.level = 7;
        var view = world.Push<SpecialLevelSettlementView>(UIName.SpecialLevelSettlement);
        view.Initialize(6, 6, victory, Assist());
        Assert.Equal(label, view.m_BtnText.text);
        world.Seconds(SettlementView.BUTTON_DELAY + 0.1f);
        Assert.True(view.m_ButtonGO.activeSelf);
        view.OnClick();
        view.OnClick();
        Assert.Equal(sent, world.sent);
        // After a win the screen stays up while the next level is being started; after a loss it
        // closes at once, since the level restarts in place.
        Assert.Equal(victory, UIManager.Instance.HasView(UIName.SpecialLevelSettlement));
    }

    [Fact]
    public void A_result_screen_leaves_when_the_next_level_s_scene_has_loaded()
    {
        var world = new ResultWorld();
        Combine(world, 4, true);
        // Sent by hand in place of a real scene load. This signal takes down a screen that is
        // still up after its button has started a level.
        TamberGame.Signal.SignalDispatcher.Get<TamberGame.Signal.SceneLoadCompleteSignal>().Dispatch();
        Assert.False(UIManager.Instance.HasView(UIName.CombineLevelSettlement));
    }
}
