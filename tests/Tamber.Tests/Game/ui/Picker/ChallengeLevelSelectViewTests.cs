/*
 * Runs the challenge picker over a ResultWorld and checks how the player's challengeLevel decides
 * what each option shows and which one may start. Opened sets that level, pushes the view and
 * steps two frames; the tests then call the view's click handlers directly. Moving the selection
 * changes the opponent on the BrowsePlatform stage, the description and the start button together.
 * What was started is read from world.sent, where a successful start leaves a "clear" followed by
 * one "start" entry.
 */
using Config;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Tests.Game.UI.Picker;

public sealed class ChallengeLevelSelectViewTests
{
    /// <summary>The picker pushed over the real screens, tables and records, after its first two frames.</summary>
    static ChallengeLevelSelectView Opened(ResultWorld world, int challengeLevel)
    {
        // The whole cast and the preview stage, on which the chosen rival turns.
        Tamber.Content.ContentRegistry.RegisterAll();
        // Set before the view is pushed, so that the picker opens on this level.
        ResultWorld.player.challengeLevel = challengeLevel;
        var view = world.Push<ChallengeLevelSelectView>(UIName.ChallengeLevelSelect);
        world.host.Step(2);
        return view;
    }

    [Fact]
    public void Opened_at_level_four_the_beaten_levels_are_ticked_and_those_ahead_are_padlocked_silhouettes()
    {
        var world = new ResultWorld();
        ChallengeLevelSelectView view = Opened(world, 4);

        Assert.Equal(
            Enumerable.Range(1, CustomConst.MAX_CHALLENGE_LEVEL),
            view.m_ChallengeLevelOptions.Select(o => o.levelID)
        );
        foreach (ChallengeLevelOption option in view.m_ChallengeLevelOptions)
        {
            // With the player at level 4, levels 1 to 3 are Completed, 4 is Active and 5 onwards
            // are Locked.
            ChallengeOptionStatus expected =
                option.levelID < 4 ? ChallengeOptionStatus.Completed
                : option.levelID == 4 ? ChallengeOptionStatus.Active
                : ChallengeOptionStatus.Locked;
            Assert.Equal(expected, option.optionStatus);
            Assert.Equal(expected == ChallengeOptionStatus.Completed, option.m_CompletedGO.activeSelf);
            Assert.Equal(expected == ChallengeOptionStatus.Locked, option.m_LockedGO.activeSelf);
            // The black material goes on locked icons only, which turns them into silhouettes; the
            // sprite itself is present in every state.
            Assert.Equal(expected == ChallengeOptionStatus.Locked, option.m_Icon.material == option.m_BlackMat);
            Assert.NotNull(option.m_Icon.sprite);
        }

        // Options are stored in level order from level 1, so index 3 holds level 4.
        Assert.Same(view.m_ChallengeLevelOptions[3], view.m_CurrentOption);
        Assert.Same(view.m_ChallengeLevelOptions[3].transform, view.m_SelectedTF.parent);
        Assert.True(view.m_StartButton.interactable);
        role opponent = view.m_ChallengeLevelOptions[3].config!;
        Assert.Equal($"{opponent.name}, {opponent.desc}", view.m_OpponentDesc.text);
        // The stage keeps its entities by role id, and the view must point at the very entity held
        // there.
        Assert.Same(BrowsePlatform.Instance.m_ShowEntityDict[opponent.id], view.m_CurrentOpponent);
        Assert.Equal(Color.white, SkinsColour(view.m_CurrentOpponent!));
    }

    /// <summary>
    /// Reads the tint from the first skinned renderer only. A renderer without a property block, or
    /// a block without _Color, counts as white, meaning untinted.
    /// </summary>
    static Color SkinsColour(CharacterEntity rival)
    {
        MaterialPropertyBlock? block = rival.gameObject.GetComponentsInChildren<SkinnedMeshRenderer>()[0].propertyBlock;
        return block?.GetColor(PropertyIds.Of("_Color"), Color.white) ?? Color.white;
    }

    [Fact]
    public void A_rival_still_ahead_turns_on_the_stage_in_black_and_leaving_unloads_the_stage()
    {
        var world = new ResultWorld();
        ChallengeLevelSelectView view = Opened(world, 4);
        CharacterEntity active = view.m_CurrentOpponent!;

        // One step right of the active level 4 is level 5, the first locked one.
        view.OnRArrowClick();
        CharacterEntity locked = view.m_CurrentOpponent!;
        Assert.NotSame(active, locked);
        // Changing rivals hides the earlier entity without removing it; the stage is emptied only
        // on leaving.
        Assert.False(active.gameObject.activeSelf);
        Assert.True(locked.gameObject.activeSelf);
        Assert.Equal(Color.black, SkinsColour(locked));

        view.OnQuitChallengeClick();
        world.host.Step();
        Assert.Empty(BrowsePlatform.Instance.m_ShowEntityDict);
    }

    [Fact]
    public void The_arrows_wrap_round_and_only_the_level_to_play_next_can_be_started()
    {
        var world = new ResultWorld();
        ChallengeLevelSelectView view = Opened(world, 4);

        view.OnLevelOptionClick(view.m_ChallengeLevelOptions[0]);
        Assert.Equal(1, view.challengeLevel);
        Assert.False(view.m_StartButton.interactable);
        Assert.Same(view.m_Gray, view.m_StartButtonBG.material);
        // Calling the handler directly passes by the disabled button, so this shows that
        // OnStartClick itself refuses a beaten level.
        view.OnStartClick();
        // Left from level 1 wraps to 10, which is still locked, so the start tried there must be
        // refused as well.
        view.OnLArrowClick();
        Assert.Equal(10, view.challengeLevel);
        view.OnStartClick();
        view.OnRArrowClick();
        Assert.Equal(1, view.challengeLevel);
        Assert.Empty(world.sent);

        // Three steps right from level 1 come back to level 4, the one level that may start.
        for (int i = 0; i < 3; i++)
            view.OnRArrowClick();
        Assert.Equal(4, view.challengeLevel);
        // The grey material is taken off again when the selection returns to a playable level.
        Assert.Null(view.m_StartButtonBG.material);
        view.OnStartClick();
        Assert.Equal(["clear", "start 4 Challenge"], world.sent);
    }

    /// <summary>The level's scene loads over later frames; meanwhile the picker is still up and still pressed.</summary>
    [Fact]
    public void A_second_start_while_the_level_loads_starts_nothing()
    {
        var world = new ResultWorld();
        ChallengeLevelSelectView view = Opened(world, 2);
        view.m_StartButton.onClick.Invoke();
        world.host.Step();
        view.m_StartButton.onClick.Invoke();
        // Going right and then left selects level 2 afresh. That must not make it startable again
        // while the first start is still under way.
        view.OnRArrowClick();
        view.OnLArrowClick();
        view.OnStartClick();
        Assert.Equal(["clear", "start 2 Challenge"], world.sent);
    }

    [Fact]
    public void After_the_last_challenge_is_won_every_level_is_beaten_and_none_starts()
    {
        var world = new ResultWorld();
        // One past the last level is how a finished set of challenges is stored. The picker has no
        // option for it, so it selects the last level instead, which is Completed and therefore
        // cannot start.
        ChallengeLevelSelectView view = Opened(world, CustomConst.MAX_CHALLENGE_LEVEL + 1);
        Assert.All(view.m_ChallengeLevelOptions, o => Assert.Equal(ChallengeOptionStatus.Completed, o.optionStatus));
        Assert.Equal(CustomConst.MAX_CHALLENGE_LEVEL, view.challengeLevel);
        view.OnStartClick();
        Assert.Empty(world.sent);
    }
}
