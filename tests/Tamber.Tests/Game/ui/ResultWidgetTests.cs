/*
 * Checks the widgets that the result screens are built from, and the screen that offers a new
 * skin, by building each with its own factory or push and reading its fields after the start call.
 * A ResultWorld has to exist first: it installs the text measurer, the screens and the tables, and
 * its player is the one whose counters and skin statuses the widgets read. Each test sets those
 * values, calls Initialize, then lets ResultWorld.Seconds run frames until an animation or delay
 * has ended. Expected values come from inline cases or from the same tables and constants that the
 * widgets use.
 */
using Tamber.Content.Views.Results;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Tests.Game.UI;

public sealed class ResultWidgetTests
{
    static Transform Parent() => new GameObject("Parent", rect: true).transform;

    [Theory]
    // Levels passed since the last unlock, after this result: the bar's start and end, and whether it unlocks.
    [InlineData(1, true, "0%", "33%", false)]
    [InlineData(2, true, "33%", "66%", false)]
    [InlineData(3, true, "66%", "100%", true)]
    [InlineData(0, false, "0%", "0%", false)]
    [InlineData(2, false, "66%", "66%", false)]
    public void The_skin_bar_fills_a_third_a_win_and_the_third_unlocks_the_first_locked_element(
        int passed,
        bool victory,
        string first,
        string last,
        bool unlocks
    )
    {
        var world = new ResultWorld();
        Player player = ResultWorld.player;
        player.passLevelNumber = passed;
        // Taken before the bar runs: once the unlock has changed this element's status, the same
        // lookup could return another one.
        SkinElementConfig waiting = NewSkinUnlockSchedule.GetWaitSkinElementConfig()!;
        var called = new List<SkinElementConfig>();
        NewSkinUnlockSchedule bar = ResultWidgets.SkinProgress(Parent(), default);
        bar.Initialize(victory, (_, element) => called.Add(element));
        Assert.Equal(unlocks, bar.unlock);
        Assert.Equal(first, bar.m_ScheduleText.text);
        // The extra tenth of a second carries the run past the end of the animation, so the text
        // read next is the final one.
        world.Seconds(NewSkinUnlockSchedule.SCHEDULE_DURATION + 0.1f);
        Assert.Equal(last, bar.m_ScheduleText.text);
        Assert.Equal(unlocks ? SkinStatus.UNLOCK : SkinStatus.LOCK, waiting.status);
        // An unlock spends the three wins and the count starts again at 0. Otherwise it is left
        // alone: with 2 passed and a win the bar runs from 1/3 to 2/3, shown as 33% and 66%, and
        // the count stays 2.
        Assert.Equal(unlocks ? 0 : passed, player.passLevelNumber);
        Assert.Equal(unlocks ? [waiting] : [], called);
    }

    [Fact]
    public void With_every_element_unlocked_or_owned_there_is_no_bar_and_no_unlock()
    {
        _ = new ResultWorld();
        // The maximum lifts locked elements to UNLOCK and leaves those with a higher status as
        // they are, so none is left waiting.
        ResultWorld.player.skinElementConfigs.ForEach(e => e.status = Math.Max(e.status, SkinStatus.UNLOCK));
        ResultWorld.player.passLevelNumber = 3;
        NewSkinUnlockSchedule bar = ResultWidgets.SkinProgress(Parent(), default);
        bar.Initialize(true, (_, _) => Assert.Fail("nothing to unlock"));
        Assert.False(bar.unlock);
        Assert.False(bar.gameObject.activeSelf);
        // The count is at the unlocking value of 3, yet it is not reset, because no element was
        // there to spend it on.
        Assert.Equal(3, ResultWorld.player.passLevelNumber);
    }

    [Theory]
    [InlineData(1, true, 0, "1", "2")]
    [InlineData(1, false, -1, "1", "2")]
    [InlineData(5, true, 1, "3", "4")]
    [InlineData(6, false, 1, "3", "4")]
    [InlineData(6, true, 2, "3", "4")]
    public void The_strip_colours_the_stops_reached_and_numbers_the_cycle_s_duels(
        int level,
        bool victory,
        int reached,
        string firstDuel,
        string secondDuel
    )
    {
        _ = new ResultWorld();
        LevelSchedule strip = ResultWidgets.LevelStrip(Parent(), 0);
        strip.Initialize(level, level, victory);
        // Three stops are joined by two lines, and line i - 1 shares the colour of stop i. Level 5
        // won gives a reached index of 1, so stops 0 and 1 and the first line are coloured; level
        // 1 lost gives -1 and colours nothing. Each cycle of three levels numbers two duels, so
        // levels 5 and 6 show 3 and 4.
        for (int i = 0; i < 3; i++)
        {
            Color expected = i <= reached ? LevelSchedule.COMPLETE_COLOR : LevelSchedule.NOT_COMPLETE_COLOR;
            Assert.Equal(expected, strip.m_LvBgs[i].color);
            if (i > 0)
                Assert.Equal(expected, strip.m_Lines[i - 1].color);
        }
        Assert.Equal([firstDuel, secondDuel], strip.m_LvTexts.Select(t => t.text));
    }

    [Fact]
    public void The_next_rival_speaks_its_name_and_line_and_a_special_level_shows_no_bubble()
    {
        _ = new ResultWorld();
        NextOpponentIntroduction next = ResultWidgets.NextOpponent(Parent(), 0);
        next.Initialize(1, 1, TamberGame.Logic.LevelMode.Normal, null);
        // The widget is given the level just played, so after level 1 the rival to expect is that
        // of level 2.
        int rival = TamberGame.Logic.Recorder.Instance.GetNormalLevelConfig(2).opponentConfig.id;
        Config.role row = Config.csv_table.instance().get_info<Config.role>(rival)!;
        Assert.Equal($"{row.name}\n{row.desc}", next.m_Dialogue.content);
        Assert.True(next.m_Dialogue.gameObject.activeSelf);

        bool called = false;
        next.Initialize(2, 2, TamberGame.Logic.LevelMode.Normal, () => called = true);
        Assert.False(next.m_Dialogue.gameObject.activeSelf);
        // The callback has already run when Initialize returns; no frame is stepped in between.
        Assert.True(called);
        Assert.Equal(NextOpponentIntroduction.ITEM_SCALE, next.m_NextOpponent.transform.localScale.X);
    }

    [Fact]
    public void The_new_skin_screen_can_be_taken_and_worn_and_leaves_once()
    {
        var world = new ResultWorld();
        // Lies under the new-skin screen, so that the last check can tell one closing from two.
        world.Push<UIPanelView>(UIName.Victory);
        SkinElementConfig element = ResultWorld.player.GetSkinElementConfigFromId(1018)!;
        element.status = SkinStatus.UNLOCK;
        NewSkinView view = world.Push<NewSkinView>(UIName.NewSkin);
        view.Initialize(element);
        Assert.True(view.m_UnlockGo.activeSelf);
        Assert.False(view.m_LostItGo.activeSelf);
        world.Seconds(NewSkinView.LOSE_IT_DELAY + 0.1f);
        Assert.True(view.m_LostItGo.activeSelf);

        view.OnRewardedVideoRewarded();
        Assert.Equal(SkinStatus.GET, element.status);
        Assert.True(view.m_GetGo.activeSelf);
        Assert.False(view.m_UnlockGo.activeSelf);
        // Taken, the skin is no longer there to lose.
        Assert.False(view.m_LostItGo.activeInHierarchy);
        Assert.Contains(Tip.m_TipList.Value, t => t.m_ContentText.text == NewSkinView.SKIN_GOT);

        view.OnPlayClick();
        // The screen has already been left by the play press. A second closing here would take the
        // Victory screen off the stack too.
        view.OnLoseItClick();
        Assert.Equal(1018, ResultWorld.player.GetSkin(SkinCategory.SKIN)!.id);
        Assert.Equal(UIName.Victory, world.top);
    }
}
