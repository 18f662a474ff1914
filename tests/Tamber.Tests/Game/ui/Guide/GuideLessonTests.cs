using System.Numerics;
using Tamber.Desktop.App;
using Tamber.Engine;
using Tamber.UI;
using Tamber.Workbench.Bots;
using TamberGame.Guide;
using TamberGame.Logic;

namespace Tamber.Tests.Game.UI.Guide;

/// <summary>
/// The tutorial's lessons in the real game, on a windowless host: a save where every lesson but one is learnt, and
/// the new-player bot playing up to it. The tutorial stops time, so every way through a lesson must leave the game
/// running.
/// </summary>
public sealed class GuideLessonTests
{
    static readonly int[] Processes = [101, 105, 106, 102, 114, 111, 112, 107, 108, 109, 110, 113, 116, 117];

    /// <summary>Frames allowed for a lesson to come: a level's opening and a few breaths.</summary>
    const int Patience = 6000;

    const string PressToBlow = "Press to blow.";
    const string ReleaseToInhale = "Release to inhale.";

    static GuideRun Boot(int process, Action<Player>? prepare = null) =>
        new(
            1,
            prepare: player =>
            {
                player.firstLaunch = false;
                player.guideConfig.completeList.AddRange(Processes.Where(id => id != process));
                prepare?.Invoke(player);
            }
        );

    /// <summary>The bot plays until the lesson runs and shows as asked; then the test has the pointer.</summary>
    static void Until(GuideRun run, int process, Func<GuideScreen, bool> shown)
    {
        var screen = new GuideScreen();
        Assert.True(
            run.PlayUntil(() => GuideRun.Running == process && shown(screen), run.Frames + Patience),
            $"the lesson {process} never showed: {run.Bot.Describe()}"
        );
    }

    static MainView Hud => UIManager.Instance.GetSingleUI<MainView>(UIName.Main);

    /// <summary>The lesson is recorded, the overlay has nothing left up, and the duel's clock runs again.</summary>
    static void AssertOverAndRunning(GuideRun run, int process)
    {
        Assert.True(run.Host.StepUntil(() => run.Completed.Contains(process), 30), $"{process} was never recorded");
        var screen = new GuideScreen();
        Assert.False(screen.Darkened);
        Assert.Null(screen.PressArea);
        Assert.Equal(1, Time.timeScale);
        float before = GameTimer.Instance.gameTime;
        run.Host.Step(10);
        Assert.True(GameTimer.Instance.gameTime > before, "the game stays stopped");
    }

    public static TheoryData<string> Hands => ["instant tap", "long hold", "release off the button", "focus lost"];

    [Theory]
    [MemberData(nameof(Hands))]
    public void The_first_lesson_stops_the_game_at_the_button_and_every_hand_through_it_lets_the_duel_run(string hand)
    {
        using GuideRun run = Boot(101);
        Until(run, 101, s => s.Says(PressToBlow) && s.PressArea is not null);
        // The game waits for as long as the player does.
        Assert.Equal(0, Time.timeScale);
        Assert.Equal(GameRunningState.Wait, Recorder.Instance.runningState);
        Vector2 area = new GuideScreen().PressArea!.Value;
        var screen = new GuideScreen();
        switch (hand)
        {
            case "instant tap":
                run.Host.Press(area);
                run.Host.Release(area);
                Assert.True(run.Host.StepUntil(() => screen.Says(ReleaseToInhale), 10), "no reminder after a tap");
                break;
            case "long hold":
                run.Host.Press(area);
                // Past 1.5 s of the game's time the game stops again and says to let go.
                Assert.True(run.Host.StepUntil(() => screen.Darkened && screen.Says(ReleaseToInhale), 90));
                Assert.Equal(0, Time.timeScale);
                Assert.Equal(PointerState.Down, Hud.m_SingleOperation.pointerState);
                run.Host.Release(area);
                break;
            case "focus lost":
                // The window loses the focus while the press is held: the desktop lets the touch go, as a phone does.
                var touch = new TouchRelay(run.Host.World.Pointer);
                var phone = new PhoneLifecycle(touch, _ => { });
                touch.Press(area, inside: true);
                run.Host.Step(5);
                phone.SetFocused(false);
                run.Host.Step(5);
                phone.SetFocused(true);
                break;
            case "release off the button":
                run.Host.Press(area);
                run.Host.Step(5);
                run.Host.Release(new Vector2(20, 20));
                break;
        }
        AssertOverAndRunning(run, 101);
        // The press reached the real button, which started the duel, and its release reached it too.
        Assert.Equal(GameRunningState.Executing, Recorder.Instance.runningState);
        Assert.Equal(PointerState.Up, Hud.m_SingleOperation.pointerState);
    }

    [Theory]
    [InlineData(107, "Full, press to blow.", PointerState.Down)]
    [InlineData(108, "Empty, release to inhale.", PointerState.Up)]
    public void A_full_or_empty_breath_stops_the_duel_until_the_player_turns_round_through_the_window(
        int process,
        string text,
        PointerState turn
    )
    {
        using GuideRun run = Boot(process);
        Until(run, process, s => s.Says(text));
        Assert.Equal(0, Time.timeScale);
        var screen = new GuideScreen();
        Assert.True(screen.Darkened && !screen.Blocking);
        // The real button takes the press or the release through the darkening.
        Vector2 button = HudWorldCentre(Hud.m_SingleOperation);
        if (turn == PointerState.Down)
            run.Host.Press(button);
        else
            run.Host.Release(button);
        run.Host.Step();
        Assert.Equal(turn, Hud.m_SingleOperation.pointerState);
        AssertOverAndRunning(run, process);
    }

    [Fact]
    public void A_reminder_on_the_second_level_ends_with_the_level_when_the_player_never_turns_round()
    {
        using GuideRun run = Boot(110, p => p.level = 2);
        Until(run, 110, s => s.Says("Empty, release to inhale."));
        Assert.Equal(1, Time.timeScale);
        // The player goes on holding an empty breath, and the rival blows the item home.
        Assert.True(
            run.Host.StepUntil(() => run.Completed.Contains(110), 30 * 120),
            $"the reminder outlived the duel: {Recorder.Instance.runningState}"
        );
        Assert.NotEqual(GameRunningState.Executing, Recorder.Instance.runningState);
        Assert.Empty(new GuideScreen().Bubbles);
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void An_upgrade_explanation_offers_its_exit_after_a_while_and_records_that_it_was_read()
    {
        using GuideRun run = Boot(105, p => (p.level, p.coin) = (2, 5000));
        Until(run, 105, s => s.Says("Upgrade this to blow more powerful"));
        var screen = new GuideScreen();
        Assert.True(screen.Blocking);
        int shown = run.Host.Frame;
        Assert.True(run.Host.StepUntil(() => screen.ExitControl is not null, 90));
        // 1.5 s from the bubble, and the control's own growing in.
        Assert.InRange((run.Host.Frame - shown) * Time.FrameSeconds, 1.2f, 2.2f);
        Assert.Equal(0, Player.current.propertyGuide & PropertyGuideComplete.BLOW);
        run.Host.Tap(screen.ExitControl!.Value);
        AssertOverAndRunning(run, 105);
        Assert.NotEqual(0, Player.current.propertyGuide & PropertyGuideComplete.BLOW);
    }

    [Fact]
    public void Quitting_in_mid_lesson_brings_the_lesson_back_at_the_next_start_and_it_ends_as_before()
    {
        string folder;
        using (GuideRun first = Boot(101))
        {
            Until(first, 101, s => s.Says(PressToBlow));
            folder = Storage.DataFolder;
            Assert.True(Player.current.Save());
        }
        using var again = new GuideRun(1, prepare: _ => { }, dataFolder: folder);
        // The save was read: the other lessons are still learnt, and this one is not.
        Assert.Equal(Processes.Length - 1, again.Completed.Count);
        Assert.DoesNotContain(101, again.Completed);
        Until(again, 101, s => s.Says(PressToBlow) && s.PressArea is not null);
        again.Host.Tap(new GuideScreen().PressArea!.Value);
        AssertOverAndRunning(again, 101);
    }

    [Fact]
    public void A_new_player_learns_the_first_two_levels_lessons_by_pointer_alone()
    {
        using var run = new GuideRun(1);
        int[] early = [101, 105, 107, 108, 109];
        Assert.True(
            run.PlayUntil(() => early.All(run.Completed.Contains), 12000),
            $"learnt {string.Join(", ", run.Completed)}: {run.Bot.Describe()}"
        );
        Assert.Equal(101, run.Completed[0]);
        Assert.True(Player.current.guideConfig.guideEnabled);
        Assert.Equal(1, Time.timeScale);
    }

    /// <summary>
    /// From a fresh save, through the story, the levels, the challenges and the first flight, doing only what the
    /// bubbles say and playing on between them: every lesson comes, and the tutorial switches itself off.
    /// </summary>
    [Fact]
    public void A_new_player_by_pointer_alone_learns_every_lesson_and_the_tutorial_switches_itself_off()
    {
        using var run = new GuideRun(2);
        Assert.True(
            run.PlayUntil(() => run.Over, 60000),
            $"learnt {string.Join(", ", run.Completed)}: {run.Bot.Describe()}"
        );
        Assert.Equal(Processes.Order(), run.Completed.Order());
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void An_announcement_at_the_next_levels_start_frames_its_button_where_the_lobby_puts_it_back()
    {
        // The challenges open while a level is played, so the next one starts with the lobby coming back.
        using GuideRun run = Boot(113, p => p.level = 10);
        Assert.True(
            run.PlayUntil(
                () =>
                    new GuideScreen().Darkened is false
                    && UIManager.Instance.HasView(UIName.Main)
                    && UIManager.Instance.TopViewName() != UIName.Main,
                Patience
            )
        );
        Player.current.challengeModeEanbled = true;
        Until(run, 113, s => s.Says("Challenge Level Unlocked!"));
        Vector2 window = new GuideScreen().WindowPoint!.Value;
        Vector2 button = DuelScreen.Centre(Hud.m_ChallengeBtnGO.transform);
        Assert.True(Vector2.Distance(window, button) < 1, $"the window at {window} misses the button at {button}");
    }

    [Fact]
    public void A_player_whose_first_press_beats_the_first_lesson_and_wins_has_it_counted_and_the_tutorial_ends()
    {
        using GuideRun run = Boot(101);
        var duel = new DuelScreen();
        Assert.True(run.Host.StepUntil(() => duel.StartHintShown, Patience));
        run.Host.Tap(duel.StartHintPoint);
        // The hold button grows in, and the player is on it before the tutorial has looked.
        Assert.True(run.Host.StepUntil(() => duel.ButtonShown, Patience));
        run.Host.Press(duel.ButtonPoint);
        run.Host.Step();
        run.Host.Release(duel.ButtonPoint);
        Assert.Equal(GameRunningState.Executing, Recorder.Instance.runningState);
        bool lessonRan = false;
        // The bot plays the first level out; a lost one is tried again, and there the lesson would come.
        Assert.True(
            run.PlayUntil(
                () =>
                {
                    lessonRan |= GuideRun.Running == 101;
                    return Player.current.level > 1 || lessonRan;
                },
                run.Frames + 10 * Patience
            ),
            run.Bot.Describe()
        );
        Assert.False(lessonRan, "the first level was lost: this seed does not show the fault");
        Assert.True(run.PlayUntil(() => run.Over, run.Frames + Patience), run.Bot.Describe());
        Assert.Contains(101, run.Completed);
    }

    [Fact]
    public void Reminders_of_the_second_level_that_never_came_are_counted_on_the_third_and_the_tutorial_ends()
    {
        // The second level was won before the breath filled or ran out at one of the tutorial's checks.
        using GuideRun run = Boot(
            110,
            p =>
            {
                p.guideConfig.completeList.Remove(109);
                p.level = 4;
            }
        );
        Assert.True(run.PlayUntil(() => run.Over, Patience), run.Bot.Describe());
        Assert.Equal([109, 110], run.Completed.TakeLast(2).Order());
        Assert.Null(GuideRun.Running);
        Assert.False(new GuideScreen().Darkened);
    }

    static Vector2 HudWorldCentre(Component widget) => DuelScreen.Centre(widget);
}
