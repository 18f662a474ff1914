/*
 * Plays the head-up display through a level's opening: the start tip, the countdown, the blow
 * button, the clock, the power numbers and the introducing bubbles. Level boots a HudWorld, adds
 * the duellists and sets up the view, after which the tests tap widgets at their screen points and
 * step the host by seconds. Recorder's running state decides what a press or a launch does, so
 * tests often set it by hand in place of the game's own loop. Signals go through SignalDispatcher,
 * and the last test uses a whole GuideRun instead.
 */
using System.Numerics;
using Tamber.Audio;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.UI;

public sealed class MainViewTests
{
    /// <summary>The head-up display set up for a level, a frame later its duellists introduced.</summary>
    static (EngineHost host, MainView view) Level(int level, LevelMode mode = LevelMode.Normal, bool opponent = true)
    {
        EngineHost host = HudWorld.Boot();
        Player.current.level = level;
        Recorder.Instance.Initialize();
        HudWorld.Leader((20, BlowPowerStage.StageType.Low), (40, BlowPowerStage.StageType.High));
        if (opponent)
            HudWorld.Opponent();
        MainView view = UIManager.Instance.Push<MainView>(UIName.Main);
        view.Initialize(level, Player.GetLoopLevel(level), mode);
        host.Step();
        view.DelayExecute(mode);
        return (host, view);
    }

    /// <summary>
    /// Taps the screen, not the handler, so a hidden or covered widget does not get the press. The
    /// two frames after it let the press be handled before the test looks.
    /// </summary>
    static void Tap(EngineHost host, Component widget)
    {
        host.Tap(HudWorld.Centre(widget));
        host.Step(2);
    }

    [Fact]
    public void The_start_tap_is_taken_once_and_the_countdown_brings_up_the_duel_after_four_point_seven_seconds()
    {
        (EngineHost host, MainView view) = Level(5);
        // The start tip comes up two seconds in, so the wait is just over that.
        HudWorld.Seconds(host, 2.1f);
        Assert.True(view.m_StartTip.gameObject.activeSelf);
        var going = new List<RunningType>();
        SignalDispatcher.Get<RunningSignal>().RegisterListener(going.Add);

        Tap(host, view.m_StartTip);
        Assert.Equal(GameRunningState.TapToBlow, Recorder.Instance.runningState);
        Assert.False(view.m_StartTip.gameObject.activeSelf);
        // The tip is gone, so a second tap on its place must not send Going again.
        Tap(host, view.m_StartTip);
        Assert.Equal([RunningType.Going], going);
        Assert.True(view.m_VS.activeSelf);
        Assert.Equal("3", view.m_LaunchCountDown.text);
        // The lobby that the hide clip takes away can no longer be pressed.
        HudWorld.Seconds(host, 0.5f);
        Assert.False(view.m_CoinView.gameObject.activeInHierarchy);

        // With the half second above this makes 4.3 seconds plus the frames of the taps, still
        // short of 4.7. The 0.4 seconds that follow carry it past the end.
        HudWorld.Seconds(host, 3.8f);
        Assert.Equal("1", view.m_LaunchCountDown.text);
        Assert.False(view.m_SingleOperation.gameObject.activeSelf);
        HudWorld.Seconds(host, 0.4f);
        Assert.True(view.m_SingleOperation.gameObject.activeSelf);
        Assert.True(view.m_LeaderPowerProgress.gameObject.activeSelf);
        Assert.True(view.m_OpponentPowerProgress.gameObject.activeSelf);
        Assert.False(view.m_LaunchCountDown.transform.parent!.gameObject.activeSelf);
    }

    [Fact]
    public void Only_the_first_press_in_wait_starts_the_duel()
    {
        (EngineHost host, MainView view) = Level(5);
        view.OnStartGameClick();
        // Longer than the 4.7 second countdown, so the blow button is on the screen for the taps
        // below.
        HudWorld.Seconds(host, 5.2f);
        // The button can be pressed already, but in TapToBlow the press leaves the state as it is.
        // Only Wait lets it through to Executing.
        Tap(host, view.m_SingleOperation);
        Assert.Equal(GameRunningState.TapToBlow, Recorder.Instance.runningState);

        Recorder.Instance.SetGameRunningState(GameRunningState.Wait);
        view.m_PowerToStrengthen.SetActive(true);
        Tap(host, view.m_SingleOperation);
        Assert.Equal(GameRunningState.Executing, Recorder.Instance.runningState);
        // The offer made before the duel goes with the press that starts it.
        Assert.False(view.m_PowerToStrengthen.gameObject.activeSelf);
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        // After the duel the button still takes taps, and they must not start it again.
        Tap(host, view.m_SingleOperation);
        Assert.Equal(GameRunningState.Finished, Recorder.Instance.runningState);
    }

    [Fact]
    public void A_special_level_has_no_duel_dressing_and_its_clock_starts_on_the_first_press()
    {
        (EngineHost host, MainView view) = Level(3);
        Assert.True(view.isSpecialLevel);
        // Level 3 is shown under a number of its own as special level 1, and its 65 seconds come
        // from the level row that HudWorld registers.
        Assert.Equal("SPECIAL LEVEL 1", view.m_LevelText.text);
        Assert.Equal("01:05", view.m_TimeText.text);
        Assert.Equal("Blowing Practice", view.m_ChampionshipContent.text);
        // A normal special level does not wait on its bubbles.
        host.Step();
        Assert.True(view.m_StartTip.gameObject.activeSelf);

        view.OnStartGameClick();
        // Five seconds would see a normal countdown through. Here there is none, and the button
        // stays hidden until the camera's signal below.
        HudWorld.Seconds(host, 5);
        Assert.False(view.m_VS.activeSelf);
        Assert.False(view.m_LaunchCountDown.transform.parent!.gameObject.activeSelf);
        Assert.False(view.m_SingleOperation.gameObject.activeSelf);

        SignalDispatcher.Get<CameraMotionCompleteSignal>().Dispatch();
        Recorder.Instance.SetGameRunningState(GameRunningState.Wait);
        Assert.False(view.m_OpponentPowerProgress.gameObject.activeSelf);
        HudWorld.Seconds(host, 0.4f);
        // Time passed before the first press leaves the shown clock unmoved.
        GameTimer.Instance.UpdateCombatTime(3);
        host.Step();
        Assert.Equal("01:05", view.m_TimeText.text);
        Tap(host, view.m_SingleOperation);
        GameTimer.Instance.UpdateCombatTime(59.5f);
        host.Step();
        // Both updates count in the end: 3 + 59.5 = 62.5 of the 65 seconds, and the 2.5 left are
        // shown as 3.
        Assert.Equal("00:03", view.m_TimeText.text);
    }

    [Theory]
    [InlineData(65, "01:05", true)]
    [InlineData(66, "01:06", false)]
    [InlineData(60, "01:00", true)]
    [InlineData(6, "00:06", false)]
    public void The_clock_is_red_in_the_last_five_seconds_of_each_minute(int seconds, string text, bool red)
    {
        // The length goes into the level row before the tables are read, so each case needs its
        // own boot.
        EngineHost host = HudWorld.Boot(seconds);
        Player.current.level = 3;
        MainView view = UIManager.Instance.Push<MainView>(UIName.Main);
        view.Initialize(3, 3, LevelMode.Normal);
        host.Step();
        Assert.Equal(text, view.m_TimeText.text);
        Assert.Equal(red, view.m_TimeText.color != Color.white);
    }

    [Theory]
    [InlineData(LevelMode.Normal, 32, 0, "G1")]
    [InlineData(LevelMode.Normal, 31, 4, "Finals")]
    [InlineData(LevelMode.Challenge, 62, 2, "G3")]
    [InlineData(LevelMode.Challenge, 61, 2, "Finals")]
    public void The_standing_shows_the_round_above_the_finals_rank(LevelMode mode, int rank, int round, string standing)
    {
        EngineHost host = HudWorld.Boot();
        Player.current.championshipConfig.rank = rank;
        Player.current.championshipConfig.round = round;
        (_, MainView view) = (host, UIManager.Instance.Push<MainView>(UIName.Main));
        view.Initialize(2, 2, mode);
        // No duellists were added here, so this also runs the introduction with nobody to
        // introduce.
        view.DelayExecute(mode);
        Assert.Contains(
            $"Your {(standing == "Finals" ? "<color=#00FF00><b><size=120>Finals</size></b></color>" : standing)}",
            view.m_ChampionshipContent.text
        );
        Assert.StartsWith("<size=120>2021</size>", view.m_ChampionshipContent.text);
        Assert.Equal(mode == LevelMode.Challenge ? "CHALLENGE LEVEL 2" : "LEVEL 2", view.m_LevelText.text);
    }

    [Fact]
    public void Numbers_show_one_at_a_time_only_while_the_duel_runs_and_never_for_nothing()
    {
        (EngineHost host, MainView view) = Level(5);
        Leader leader = CharacterManager.Instance.leader!;
        Opponent opponent = CharacterManager.Instance.opponent!;
        Signal<Character.Behavior, int, Character> launch = SignalDispatcher.Get<PowerLaunchSignal>();
        // A launch of zero is dropped at once, so the four launches leave three in the queue.
        launch.Dispatch(Character.Behavior.Blow, 0, leader);
        launch.Dispatch(Character.Behavior.Blow, 7, leader);
        launch.Dispatch(Character.Behavior.Blow, 9, opponent);
        launch.Dispatch(Character.Behavior.Inhale, 4, leader);
        // The queue must hold while the duel is not running, however long that lasts.
        HudWorld.Seconds(host, 1);
        Assert.Empty(view.m_PowerNumbers);
        Assert.Equal(3, view.m_PowerTipDatas.Count);

        Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
        host.Step();
        Assert.Single(view.m_PowerNumbers);
        Assert.Equal("-7", view.m_PowerNumbers[0]._content.text);
        // After 0.3 seconds the second number is still held back, and by 0.5 it has joined the
        // first. The gap between numbers lies between the two.
        HudWorld.Seconds(host, 0.3f);
        Assert.Single(view.m_PowerNumbers);
        HudWorld.Seconds(host, 0.2f);
        Assert.Equal(["-7", "-9"], view.m_PowerNumbers.Select(n => n._content.text));
        Assert.NotEqual(view.m_PowerNumbers[0].localPosition, view.m_PowerNumbers[1].localPosition);

        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
        HudWorld.Seconds(host, 1);
        // The inhale number was still queued when the duel finished. It is neither shown nor
        // dropped until Initialize clears the queue for the next level.
        Assert.Single(view.m_PowerTipDatas);
        view.Initialize(6, 6, LevelMode.Normal);
        Assert.Empty(view.m_PowerTipDatas);
    }

    [Fact]
    public void On_level_one_the_opponent_introduces_itself_and_a_silent_stranger_says_nothing()
    {
        (EngineHost host, MainView view) = Level(1);
        Assert.True(view._dialogues[0].gameObject.activeSelf);
        Assert.Equal("Pip\nA loud baker", view._dialogues[0].content);
        // The opponent's row has a line to say, which goes under its name and description. The
        // leader's row has 0 there, so nothing is added to its bubble.
        Assert.Equal("Rosa, A quick one.\nCatch me!", view._dialogues[1].content);
        // The two waits stand either side of the two seconds after which the start tip appears.
        HudWorld.Seconds(host, 1.9f);
        Assert.False(view.m_StartTip.gameObject.activeSelf);
        HudWorld.Seconds(host, 0.2f);
        Assert.True(view.m_StartTip.gameObject.activeSelf);

        view.OnStartGameClick();
        HudWorld.Seconds(host, 0.4f);
        // Starting the game shrinks the bubbles away. The scale is compared to three decimals, as
        // it comes from an animation.
        Assert.Equal(0, view._dialogues[1].transform.localScale.X, 3);
    }

    [Fact]
    public void The_two_bubbles_share_the_screen_without_covering_each_other_or_leaving_it()
    {
        (EngineHost host, MainView view) = Level(1);
        // Once they have grown in.
        HudWorld.Seconds(host, 0.4f);
        RectTransform canvas = UICanvas.rectTransform;
        // The background is measured, not the bubble's root, because it is the part that is seen.
        Rect[] bubbles = [.. view._dialogues.Select(d => Bounds(canvas, (RectTransform)d.transform.Find("Lift/Bg")!))];
        foreach (Rect bubble in bubbles)
        {
            Assert.True(bubble.xMin >= canvas.rect.xMin - 0.5f && bubble.xMax <= canvas.rect.xMax + 0.5f);
            Assert.True(bubble.height > 100);
        }
        // The first bubble is the leader's and the second the opponent's, so the leader's must end
        // before the other begins.
        Assert.True(bubbles[0].xMax <= bubbles[1].xMin);
    }

    /// <summary>A widget's rectangle in the canvas's own space.</summary>
    static Rect Bounds(RectTransform canvas, RectTransform widget)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        widget.GetWorldCorners(corners);
        // Corners 0 and 2 are the bottom left and the top right, enough for a rectangle as long as
        // the widget is not turned.
        Vector3 min = canvas.InverseTransformPoint(corners[0]),
            max = canvas.InverseTransformPoint(corners[2]);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    [Fact]
    public void A_pressed_button_clicks_but_the_held_blow_button_does_not()
    {
        (EngineHost host, MainView view) = Level(5);
        // The table and the clip must be registered before Initialize on the AudioManager. The
        // header stands twice, as in the game's other tables, and the clip's callback writes
        // nothing, since only whether it plays is asked.
        Resources.Register("csv/audio", () => new TextAsset("audio", "id,name\r\nid,name\r\n10101,click\r\n"));
        Resources.Register("Audio/click", () => new AudioClip("click", AudioClip.Frequency, 1, _ => { }));
        AudioManager audio = AudioManager.Instance;
        audio.Initialize();
        HudWorld.Seconds(host, 2.1f);

        Tap(host, view.m_StartTip);
        Assert.True(audio.CheckAudioIsPlaying(AddAudio.DEFAULT_CLICK));
        HudWorld.Seconds(host, 5.2f);
        // Silences the click of the start tap, so that the last check hears only the blow button.
        audio.StopAudios();
        Recorder.Instance.SetGameRunningState(GameRunningState.Wait);
        Tap(host, view.m_SingleOperation);
        // Shows that the press did reach the button, so the silence is not that of a missed tap.
        Assert.Equal(GameRunningState.Executing, Recorder.Instance.runningState);
        Assert.False(audio.CheckAudioIsPlaying(AddAudio.DEFAULT_CLICK));
    }

    [Fact]
    public void The_settings_button_opens_the_settings_over_the_display()
    {
        (EngineHost host, MainView view) = Level(5);
        // The button is found by its object's name anywhere under the view, then tapped on the
        // screen, so nothing may cover it.
        Button settings = view.transform.FindDeep("Setting")!.gameObject.GetComponent<Button>()!;
        Tap(host, settings);
        Assert.Equal(UIName.Setting, UIManager.Instance.TopViewName());
        Assert.True(view.gameObject.activeSelf);
    }

    [Fact]
    public void A_level_cleared_in_mid_countdown_takes_its_countdown_with_it()
    {
        // The fourth normal level: a duel, so the start tap begins the countdown.
        using var run = new Tamber.Workbench.Bots.GuideRun(
            1,
            prepare: p => (p.firstLaunch, p.guideConfig.guideEnabled, p.level) = (false, false, 5)
        );
        var screen = new Tamber.Workbench.Bots.DuelScreen();
        Assert.True(run.Host.StepUntil(() => screen.StartHintShown, 3000));
        run.Host.Tap(screen.StartHintPoint);
        // Far enough for the countdown to be up and well short of its end, so the clear falls in
        // the middle of it.
        run.Host.Step(30);
        MainView view = UIManager.Instance.GetSingleUI<MainView>(UIName.Main);
        Assert.True(view.m_LaunchCountDown.transform.parent!.gameObject.activeSelf);

        SignalDispatcher.Get<ClearSignal>().Dispatch();
        // Past the countdown's end, which would have raised the bars of duellists that are gone.
        HudWorld.Seconds(run.Host, 6);
        Assert.False(view.m_LaunchCountDown.transform.parent!.gameObject.activeSelf);
        Assert.False(view.m_SingleOperation.gameObject.activeSelf);

        // The next level starts as usual.
        SignalDispatcher.Get<GameStartSignal>().Dispatch(5, LevelMode.Normal);
        Assert.True(run.Host.StepUntil(() => screen.StartHintShown, 3000));
        run.Host.Tap(screen.StartHintPoint);
        Assert.True(run.Host.StepUntil(() => screen.ButtonShown, 300));
    }
}
