/*
 * Plays the champion's screen, the bonus screen over it and the championship story on a
 * ResultWorld, and checks the coins paid, the texts and which screen is on top. ChampionUpToBonus
 * takes the two prize tests to the moment the bonus has opened, while the story tests push their
 * own view. Time moves only when a test steps the host, so each wait is followed by what must be
 * visible by then. Buttons are pressed by calling their handlers, often twice, to show that the
 * second press has no effect.
 */
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Tests.Game.UI;

public sealed class ChampionshipScreenTests
{
    /// <summary>The champion's screen opened after a title, run until its bonus screen stands on top.</summary>
    static (ResultWorld world, ChampionView view) ChampionUpToBonus(int seasonsWon)
    {
        var world = new ResultWorld();
        // The seasons are turned before the screen opens, so its year texts reflect them: one
        // season won gives 2021 and 2022, two give 2022 and 2023.
        for (int i = 0; i < seasonsWon; i++)
            ResultWorld.player.championshipConfig.TurnToNextChampionship();
        ChampionView view = world.Push<ChampionView>(UIName.Champion);
        view.Initialize();
        // Nothing is pressed here: the bonus must open by itself within 600 steps.
        Assert.True(world.host.StepUntil(() => world.top == UIName.ChampionshipBonus, 600));
        return (world, view);
    }

    [Theory]
    [InlineData(1, 5000)]
    [InlineData(2, 10000)]
    public void The_first_title_pays_5000_and_every_later_one_10000(int seasonsWon, int reward)
    {
        (_, ChampionView view) = ChampionUpToBonus(seasonsWon);
        Assert.Equal(Player.FRESH_COIN + reward, ResultWorld.player.coin);
        // The prize is already in the player's total while the counter still shows the old one, so
        // the payment does not depend on the bonus being closed.
        Assert.Equal(Player.FRESH_COIN, view.m_CoinView.m_CurrentCoin);
        Assert.Contains($"{2020 + seasonsWon}", view.m_CurrentYearText.text);
        Assert.Equal($"{2021 + seasonsWon}", view.m_NextYearText.text);
    }

    [Theory]
    [InlineData(false, 5000)]
    [InlineData(true, 15000)]
    public void The_burst_carries_the_prize_taken_and_the_counter_ends_exactly_on_the_new_total(bool video, int prize)
    {
        (ResultWorld world, ChampionView view) = ChampionUpToBonus(1);
        // Taken while the bonus is still on top, since GetTopView gives whichever screen is there
        // at the call.
        var bonus = (ChampionshipBonusView)UIManager.Instance.GetTopView();
        world.Seconds(ChampionshipBonusView.GET_IT_DELAY);
        Assert.True(bonus.m_GetItGo.activeSelf);
        if (video)
            bonus.OnRewardedVideoRewarded();
        else
            bonus.OnGetItClick();
        // A second close would pop the champion's screen from under the bonus.
        bonus.OnGetItClick();
        Assert.Equal(UIName.Champion, world.top);

        // Time for the flying items to land; the two counts agree once each one has been
        // collected. With the video the total rises by 15000, the 5000 paid on opening plus 10000
        // more.
        world.Seconds(3);
        Assert.Equal(view.m_CollectItemCount, view.m_CollectCompleteCount);
        Assert.Equal(Player.FRESH_COIN + prize, ResultWorld.player.coin);
        Assert.Equal(Player.FRESH_COIN + prize, view.m_CoinView.m_CurrentCoin);
        Assert.True(view.m_ContinueGO.activeSelf);
        Assert.All(view.m_CanvasGroup, g => Assert.Equal(1, g.alpha, 3));

        // The exact list proves that two presses send one clear and one start, in that order.
        view.OnContinueClick();
        view.OnContinueClick();
        Assert.Equal(["clear", $"start {ResultWorld.player.level} Normal"], world.sent);
    }

    [Fact]
    public void The_story_reveals_its_pictures_in_turn_then_starts_the_game_once()
    {
        var world = new ResultWorld();
        int started = 0;
        ChampionshipIntroductionView story = world.Push<ChampionshipIntroductionView>(UIName.ChampionshipIntroduction);
        story.Initialize(() => started++);
        Assert.False(story.m_PanelGos[0].activeSelf);
        Assert.True(story.m_PanelGos[1].activeSelf);
        CanvasGroup[] groups = story.m_CanvasGroups;
        world.host.Step(2);
        Assert.False(story.m_TapToStartGO.activeSelf);
        // Between the first and last picture lie one fewer waits than pictures. The last may still
        // be fading in at that point, so the check below leaves it out.
        world.Seconds(ChampionshipIntroductionView.REVEAL_WAIT * (groups.Length - 1));
        Assert.True(story.m_TapToStartGO.activeSelf);
        Assert.All(groups[..^1], g => Assert.Equal(1, g.alpha, 3));

        story.OnTapToStartClick();
        story.OnTapToStartClick();
        Assert.Equal(1, started);
    }

    [Fact]
    public void The_owner_s_welcome_says_two_lines_and_its_continue_leads_to_the_story()
    {
        var world = new ResultWorld();
        ChampionshipIntroductionView story = world.Push<ChampionshipIntroductionView>(UIName.ChampionshipIntroduction);
        story.ShowOwnerIntroduction();
        // Long enough for the whole greeting to stand; one LINE_WAIT later the same text field
        // holds the invitation.
        world.Seconds(1.2f);
        Assert.Equal(ChampionshipIntroductionView.OWNER_GREETING, story.m_DialogueContentText.text);
        world.Seconds(ChampionshipIntroductionView.LINE_WAIT);
        Assert.Equal(ChampionshipIntroductionView.OWNER_INVITATION, story.m_DialogueContentText.text);
        world.Seconds(1);
        Assert.True(story.m_ContinueGo.activeSelf);
        story.OnContinueClick();
        Assert.True(story.m_PanelGos[1].activeSelf);
        Assert.False(story.m_PanelGos[0].activeSelf);
    }
}
