/*
 * Drives the head-up display's hold button through a booted host and checks what it asks of the
 * leader. Tests take a button from Ready, act on it with Press and Release, and then read the
 * leader's workingData, the button's sprite and pointerState, or the Recorder and GameTimer
 * singletons. A press asks through m_Precondition, while a release may use either that or
 * m_BreakCommand, depending on the leader's status. The status therefore has to be set before the
 * press or release it should affect.
 */
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Logic.AI;
using TamberGame.Signal;

namespace Tamber.Tests.Game.UI;

public sealed class OperationTests
{
    /// <summary>The head-up display's hold button, shown and grown in, with the input gate as asked.</summary>
    static (EngineHost host, SingleOperation button, Leader leader) Ready(bool open = true, bool grown = true)
    {
        EngineHost host = HudWorld.Boot();
        Leader leader = HudWorld.Leader((20, BlowPowerStage.StageType.Low), (30, BlowPowerStage.StageType.High));
        SingleOperation button = UIManager.Instance.Push<MainView>(UIName.Main).m_SingleOperation;
        button.Initialize(null);
        SignalDispatcher.Get<InputControllSignal>().Dispatch(open);
        // With grown false the test begins while the button is still growing in, when a press
        // changes nothing but pointerState. The 0.4 s takes the button past that point.
        if (grown)
            HudWorld.Seconds(host, 0.4f);
        return (host, button, leader);
    }

    static void Press(EngineHost host, SingleOperation button)
    {
        // The frame stepped after the press lets the host handle it, so asserts straight after
        // this call see its effect.
        host.Press(HudWorld.Centre(button));
        host.Step();
    }

    static void Release(EngineHost host, SingleOperation button)
    {
        host.Release(HudWorld.Centre(button));
        host.Step();
    }

    [Fact]
    public void A_press_while_the_button_grows_in_only_notes_the_pointer()
    {
        (EngineHost host, SingleOperation button, Leader leader) = Ready(grown: false);
        host.Step();
        // The same press on a grown button would set BLOW and the light sprite, so a precondition
        // of 0 and the normal sprite show that it was held back.
        Press(host, button);
        Assert.Equal(PointerState.Down, button.pointerState);
        Assert.Equal(0, leader.workingData.m_Precondition);
        Assert.Same(button._normalSprite, button._icon.sprite);
    }

    [Fact]
    public void Holding_asks_the_leader_to_blow_and_letting_go_to_breathe_in()
    {
        (EngineHost host, SingleOperation button, Leader leader) = Ready();
        int presses = 0;
        // Initialize runs again to put a counter in place of the null callback, and a second wait
        // of 0.4 s makes the button ready to press again.
        button.Initialize(() => presses++);
        HudWorld.Seconds(host, 0.4f);
        // Both requests are filled in beforehand, so the asserts show the press overwriting INHALE
        // with BLOW and wiping the break command, which starting from zeros could not show.
        leader.workingData.SetPrecondition(Precondition.INHALE);
        leader.workingData.SetBreakCommand(BreakCommand.TURN_TO_INHALE);
        Press(host, button);
        Assert.Equal(1, presses);
        Assert.Same(button._lightSprite, button._icon.sprite);
        Assert.Equal(Precondition.BLOW, leader.workingData.m_Precondition);
        Assert.Equal(0, leader.workingData.m_BreakCommand);

        // The release goes by the status at that moment: a leader already blowing is told to break
        // off, rather than given an INHALE precondition.
        leader.SetStatus(Character.Status.Blow);
        Release(host, button);
        Assert.Same(button._normalSprite, button._icon.sprite);
        Assert.True(leader.workingData.HasBreakCommand(BreakCommand.TURN_TO_INHALE));
    }

    /// <summary>
    /// For the same release, a Normal leader gets the INHALE precondition, one already inhaling
    /// gets nothing, and a blowing one gets the break command.
    /// </summary>
    [Theory]
    [InlineData(Character.Status.Normal, Precondition.INHALE, 0)]
    [InlineData(Character.Status.Inhale, 0, 0)]
    [InlineData(Character.Status.Blow, 0, BreakCommand.TURN_TO_INHALE)]
    public void A_release_asks_by_what_the_leader_is_doing(Character.Status status, int precondition, int command)
    {
        (EngineHost host, SingleOperation button, Leader leader) = Ready();
        leader.SetStatus(status);
        Press(host, button);
        // The press on a Normal leader leaves BLOW here; clearing it means the precondition
        // compared below comes from the release alone.
        leader.workingData.m_Precondition = 0;
        Release(host, button);
        Assert.Equal((precondition, command), (leader.workingData.m_Precondition, leader.workingData.m_BreakCommand));
    }

    [Fact]
    public void A_press_leaves_a_blowing_or_breathless_leader_alone()
    {
        (EngineHost host, SingleOperation button, Leader leader) = Ready();
        leader.SetStatus(Character.Status.Blow);
        Press(host, button);
        Release(host, button);
        // Releasing over a blowing leader leaves TURN_TO_INHALE behind, so it is wiped before the
        // second half begins.
        leader.workingData.m_BreakCommand = 0;
        Assert.Equal(0, leader.workingData.m_Precondition);

        leader.SetStatus(Character.Status.Inhale);
        // Takes the whole 20 out of the first stage without touching the second stage's 30, and
        // the press that follows still asks for nothing.
        leader.powerStages[0].Decrease(20);
        Press(host, button);
        Assert.Equal(0, leader.workingData.m_Precondition);
    }

    [Fact]
    public void A_closed_gate_notes_the_pointer_but_leaves_the_look_and_the_leader_as_they_were()
    {
        (EngineHost host, SingleOperation button, Leader leader) = Ready();
        Press(host, button);
        SignalDispatcher.Get<InputControllSignal>().Dispatch(false);
        // Through an open gate, a release over a Normal leader would write INHALE and restore the
        // normal sprite. BLOW and the light sprite surviving show that the closed gate stopped
        // both.
        leader.SetStatus(Character.Status.Normal);
        Release(host, button);
        Assert.Equal(PointerState.Up, button.pointerState);
        Assert.Same(button._lightSprite, button._icon.sprite);
        Assert.Equal(Precondition.BLOW, leader.workingData.m_Precondition);
    }

    [Theory]
    [InlineData(GameRunningState.Executing, false, true)]
    [InlineData(GameRunningState.Wait, true, false)]
    public void A_press_ends_a_video_pause_only_in_a_running_duel(GameRunningState state, bool stillPaused, bool timing)
    {
        (EngineHost host, SingleOperation button, Leader leader) = Ready();
        // A blowing leader is not asked for anything by a press, so lifting the pause does not
        // depend on a blow being requested.
        leader.SetStatus(Character.Status.Blow);
        Recorder.Instance.SetGameRunningState(state);
        Recorder.Instance.EnableGamePause(true);
        GameTimer.Instance.EnableCombatTimer(false);
        Press(host, button);
        // The clock is advanced by hand; combatTime rises above 0 only if the press switched the
        // combat timer back on.
        GameTimer.Instance.UpdateTime();
        Assert.Equal(stillPaused, Recorder.Instance.gamePause);
        Assert.Equal(timing, GameTimer.Instance.combatTime > 0);
    }

    [Fact]
    public void Hide_shrinks_the_button_away()
    {
        (EngineHost host, SingleOperation button, _) = Ready();
        button.Hide();
        HudWorld.Seconds(host, 0.6f);
        Assert.Equal(0, button.transform.localScale.X, 3);
        // Hiding works through the scale and leaves clicks enabled, even once the button has
        // shrunk to nothing.
        Assert.True(button.clickEnabled);
    }
}
