/*
 * Tests the level list, whose three tabs hold the normal, special and challenge levels. Opened
 * pushes and initialises the view, TurnOn switches tabs, Press chooses an item, and OnStartClick
 * starts the choice. Starting stores the level on the player, in level or challengeLevel according
 * to the tab, and world.sent records what was launched.
 */
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Tests.Game.UI.Picker;

public sealed class LevelListViewTests
{
    static LevelListView Opened(ResultWorld world)
    {
        var view = world.Push<LevelListView>(UIName.LevelList);
        view.Initialize();
        world.host.Step();
        return view;
    }

    /// <summary>
    /// Setting isOn raises the toggle's change event, so the view switches tabs as it would for a
    /// click. Single fails if a category has no toggle or more than one.
    /// </summary>
    static void TurnOn(LevelListView view, LevelModeToggle.Category category) =>
        view.m_Toggles.Single(t => t.category == category).gameObject.GetComponent<Toggle>()!.isOn = true;

    static void Press(LevelListItem item) => item.gameObject.GetComponent<Button>()!.onClick.Invoke();

    /// <summary>
    /// The label is a level id, not the number within the tab: special levels begin at 501 and
    /// challenges at 1001, although the items' own level counts from 1.
    /// </summary>
    [Theory]
    [InlineData(LevelModeToggle.Category.Normal, 48, 1, 48)]
    [InlineData(LevelModeToggle.Category.Special, 16, 501, 516)]
    [InlineData(LevelModeToggle.Category.Challenge, 10, 1001, 1010)]
    public void Each_tab_lists_its_levels_by_level_id(LevelModeToggle.Category category, int count, int first, int last)
    {
        var world = new ResultWorld();
        LevelListView view = Opened(world);
        TurnOn(view, category);
        IReadOnlyList<LevelListItem> items = view.m_LevelItemDict[category];
        Assert.Equal(count, items.Count);
        Assert.Equal($"{first}", items[0].m_LevelIdText.text);
        Assert.Equal($"{last}", items[^1].m_LevelIdText.text);
        Assert.True(view.m_Contents[(int)category].parent!.gameObject.activeSelf);
        // Together with the assert above, this proves that the chosen tab's panel is open and the
        // others are closed.
        Assert.Equal(1, view.m_Contents.Count(c => c.parent!.gameObject.activeSelf));
    }

    [Fact]
    public void Starting_special_level_nine_saves_it_as_the_level_and_starts_it_once_in_normal_mode()
    {
        var world = new ResultWorld();
        // Starts away from 9, so the later assert can only pass if starting the level saved it.
        ResultWorld.player.level = 20;
        LevelListView view = Opened(world);
        // The normal tab is open with its first level chosen.
        Assert.Equal((1, LevelMode.Normal), (view.level, view.levelMode));

        TurnOn(view, LevelModeToggle.Category.Special);
        LevelListItem nine = view.m_LevelItemDict[LevelModeToggle.Category.Special].Single(i => i.level == 9);
        Press(nine);
        // The selection marker shows the choice by becoming a child of the chosen item.
        Assert.Same(nine.transform, view.m_Select.parent);
        view.OnStartClick();
        view.OnStartClick();
        Assert.Equal(9, ResultWorld.player.level);
        Assert.Equal(["clear", "start 9 Normal"], world.sent);
    }

    [Fact]
    public void A_challenge_level_becomes_the_next_challenge_and_nothing_starts_without_a_choice()
    {
        var world = new ResultWorld();
        LevelListView view = Opened(world);
        // Initialising again without stepping a frame leaves no level chosen, so the start that
        // follows has nothing to launch.
        view.Initialize();
        view.OnStartClick();
        Assert.Empty(world.sent);

        TurnOn(view, LevelModeToggle.Category.Challenge);
        // Items are in level order from 1, so index 6 is challenge level 7.
        Press(view.m_LevelItemDict[LevelModeToggle.Category.Challenge][6]);
        view.OnStartClick();
        Assert.Equal(7, ResultWorld.player.challengeLevel);
        Assert.Equal(["clear", "start 7 Challenge"], world.sent);
    }
}
