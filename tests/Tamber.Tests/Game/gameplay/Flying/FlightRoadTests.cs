/*
 * Drives whole flights through a windowless game and checks the player's saved state, the views on
 * top and the camera. FlightRun boots the game and owns the host; Fly lets a bot act once a frame
 * until its flight is over, while ToTheStart gets to the start hint without a bot. The tests share
 * the game's static managers and Player.current, so each one opens its own run and disposes it at
 * the end. Time passes only as the host is stepped, thirty steps to a second, so waits are counted
 * in frames.
 */
using System.Numerics;
using Tamber.Common;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.UI;
using Tamber.Workbench.Bots;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Gameplay.Flying;

/// <summary>
/// The flying challenge on the real game's road, flown by the workbench's bot by pointer: what a try pays and
/// costs, the two tries and their cool-down (across a restart too), and the way back to the duels.
/// </summary>
public sealed class FlightRoadTests
{
    /// <summary>
    /// The longest wait for a view or state, in frames: 900 at thirty a second is 30 seconds of
    /// game time.
    /// </summary>
    const int Patience = 900;

    static UIManager ui => UIManager.Instance;

    static FlyingChallengeConfig flying => Player.current.flyingChallengeConfig;

    /// <summary>
    /// The bot acts before each step, so its input is there for the frame that follows. The loop
    /// also ends at the frame limit, and the assertion then fails with the bot's own account of
    /// where it got stuck.
    /// </summary>
    static void Fly(FlightRun run, FlightBot bot)
    {
        for (int frame = 0; frame < FlightRun.FrameLimit && !bot.over; frame++)
        {
            bot.Act();
            run.Host.Step();
        }
        Assert.True(bot.over, bot.Describe());
    }

    /// <summary>
    /// Only the top view is searched, and hidden or empty texts are dropped, so a label in the list
    /// is one the player could read.
    /// </summary>
    static IReadOnlyList<string> Labels() =>
        [
            .. ui.GetTopView()
                .gameObject.GetComponentsInChildren<Text>()
                .Where(t => t.gameObject.activeInHierarchy && t.text.Length > 0)
                .Select(t => t.text),
        ];

    /// <summary>
    /// Finds the button through its label, then presses and releases at its centre by pointer.
    /// First throws if no visible text matches exactly, so the view must already be up. The two
    /// steps after it let the click take effect.
    /// </summary>
    static void Press(EngineHost host, string label)
    {
        Text text = ui.GetTopView()
            .gameObject.GetComponentsInChildren<Text>()
            .First(t => t.gameObject.activeInHierarchy && t.text == label);
        Vector2 at = DuelScreen.Centre(text.GetComponentInParent<Button>()!);
        host.Press(at);
        host.Release(at);
        host.Step(2);
    }

    /// <summary>
    /// Single makes this fail unless exactly one persistent root object carries a GameMediator. The
    /// cast holds only while the flying controller is the current one.
    /// </summary>
    static BlowJumpController Controller() =>
        (BlowJumpController)
            World
                .Current.Scenes.Persistent.GetRootGameObjects()
                .Select(o => o.GetComponent<GameMediator>())
                .Single(m => m is not null)!
                .controller!;

    /// <summary>
    /// Both cases end with one try left, so the missing Continue in the second comes from the
    /// level: winning level 2 moves the challenge on to 3, where the way in is hidden as well.
    /// </summary>
    [Theory]
    [InlineData(1, 300, true)]
    [InlineData(2, 500, false)]
    public void A_won_flight_pays_its_coins_opens_the_next_flying_level_spends_a_try_and_offers_to_fly_on_while_one_is_left(
        int level,
        int win,
        bool flyOn
    )
    {
        using var run = new FlightRun(level, 1, FlightBot.Habit.Pulse);
        Player player = Player.current;
        // A known purse makes the sums plain: 500 and a win of 300 give 800 for level 1, and 500
        // and 500 give 1000 for level 2.
        player.coin = 500;
        int passed = player.passLevelNumber;
        Assert.True(run.Host.StepUntil(() => ui.HasView(UIName.Main), Patience));
        Fly(run, run.Bot);
        Assert.True(run.Bot.victory);

        BlowJumpController.SettlementAssist assist = Controller().m_SettlementAssist;
        Assert.Equal((500, win, 3), (assist.prevCoin, assist.coin, assist.rewardPromote));
        Assert.Equal(500 + win, player.coin);
        // One of the two tries is gone, even for a win, but the clock stays at zero while one
        // remains.
        Assert.Equal((level + 1, 1, 0f), (flying.level, flying.remainingCount, flying.coolingTime));
        Assert.Equal(passed + 1, player.passLevelNumber);
        Assert.Equal(UIName.JumpSettlement, ui.TopViewName());
        // Gives the settlement two seconds to bring up its buttons before the labels are read.
        run.Host.Step(60);
        Assert.Equal(flyOn, Labels().Contains("Continue"));
        Assert.Contains("Back to duels", Labels());
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void Two_lost_tries_arm_the_cool_down_which_outlasts_a_restart_and_then_gives_the_tries_back()
    {
        string folder;
        using (var run = new FlightRun(1, 1, FlightBot.Habit.Never))
        {
            // Kept while the first run is alive, so that the second boot below can be pointed at
            // the same save.
            folder = Storage.DataFolder;
            Fly(run, run.Bot);
            Assert.False(run.Bot.victory);
            // The first loss costs a try but does not start the clock; only running out of tries
            // does.
            Assert.Equal((1, 0f), (flying.remainingCount, flying.coolingTime));
            run.Host.Step(60);
            Press(run.Host, "Retry");

            Assert.True(run.Host.StepUntil(() => ui.TopViewName() == UIName.BlowJump, Patience));
            // The first bot is already over, so the second try needs a new one. It is told not to
            // start from the entrance, because Retry has led straight to the flying display.
            Fly(run, new FlightBot(FlightBot.Habit.Never, 2, run.Host, fromEntrance: false));
            Assert.Equal(0, flying.remainingCount);
            // The range leaves room for the seconds the clock has already run by the time the bot
            // reports the end.
            Assert.InRange(flying.coolingTime, 110, 120);
            run.Host.Step(60);
            Assert.DoesNotContain("Retry", Labels());
            Assert.DoesNotContain("Continue", Labels());

            // Back to the saved level, with its own camera and display; the way in is grey and shows the clock.
            Press(run.Host, "Back to duels");
            Assert.True(run.Host.StepUntil(() => Recorder.Instance.levelMode == LevelMode.Normal, Patience));
            run.Host.Step(30);
            Assert.Equal(UIName.Main, ui.TopViewName());
            Assert.True(Tamber.Engine.Camera.main!.isActiveAndEnabled);
            Assert.Equal(Player.current.level, Recorder.Instance.level);
            BlowJumpEntrance entrance = ui.GetSingleUI<MainView>(UIName.Main).m_BlowJumpEntrance;
            Assert.True(entrance.disabled);
            // Matches 1:50 to 1:59, as the clock has been running since the second loss.
            Assert.Matches("^01:5\\d$", entrance.m_TimeText.text);
            // The quit callback keeps the save, as closing the window does.
            Assert.True(Utils.SavePlayerData(Player.current));
        }

        var host = new EngineHost();
        // Set before the game boots, so that the new game loads the save written above.
        Storage.DataFolder = folder;
        DesktopPluginHolder plugin = new(GameBoot.Windowless(host));
        Assert.True(host.StepUntil(() => ui.HasView(UIName.Main) && ui.TopViewName() == UIName.Main, Patience));
        host.Step(5);
        BlowJumpEntrance again = ui.GetSingleUI<MainView>(UIName.Main).m_BlowJumpEntrance;
        Assert.True(again.disabled);
        Assert.True(again.m_TimeText.gameObject.activeInHierarchy);
        float left = flying.coolingTime;
        Assert.InRange(left, 100, 120);
        // Steps out what is left of the clock: 110.5 seconds would be 3315 frames, and two more
        // cover rounding. Both tries must then be back and the clock text gone.
        host.Step((int)MathF.Ceiling(left * 30) + 2);
        Assert.False(again.disabled);
        Assert.Equal((2, 0f), (flying.remainingCount, flying.coolingTime));
        Assert.False(again.m_TimeText.gameObject.activeInHierarchy);
        plugin.Dispose();
    }

    [Fact]
    public void Flying_on_after_a_win_stands_the_next_jumper_on_the_tower_with_the_camera_behind_it()
    {
        using var run = new FlightRun(1, 1, FlightBot.Habit.Pulse);
        Fly(run, run.Bot);
        run.Host.Step(60);
        Press(run.Host, "Continue");
        // Waits for the start tip as well as the display, because the positions below are those of
        // a jumper ready to start.
        Assert.True(
            run.Host.StepUntil(
                () =>
                    ui.TopViewName() == UIName.BlowJump
                    && ui.GetSingleUI<BlowJumpView>(UIName.BlowJump).m_StartTip.active,
                Patience
            )
        );
        run.Host.Step(10);
        Vector3 rig = CharacterManager.Instance.jumper!.entity.position;
        Assert.Equal(new Vector3(0, 10, -14), rig);
        // Relative to the jumper the camera stands at (2.34, 5.356, -11.52): a little to the side,
        // above, and behind along Z.
        Assert.Equal(new Vector3(2.34f, 15.356f, -25.52f), FollowCamera.current!.position);
    }

    [Fact]
    public void A_flight_that_ends_under_the_no_advert_notice_takes_its_display_away_with_the_notice()
    {
        using var run = new FlightRun(1, 1, FlightBot.Habit.Never);
        // The bot is needed only until the flight is running. After that the loop stops calling
        // it, and the flight comes to its end by itself under the notice.
        for (int frame = 0; frame < Patience && Recorder.Instance.runningState != GameRunningState.Executing; frame++)
        {
            run.Bot.Act();
            run.Host.Step();
        }
        // A video button pressed while no video is ready puts up the notice over the flying display.
        ui.Push<NoAds>(UIName.NoAds);
        Assert.True(run.Host.StepUntil(() => ui.TopViewName() == UIName.JumpSettlement, FlightRun.FrameLimit));
        Assert.False(ui.HasView(UIName.NoAds));
        Assert.False(ui.HasView(UIName.BlowJump));
    }

    [Fact]
    public void A_level_set_up_while_the_lobby_is_away_runs_the_cool_down_clock_once_the_lobby_is_back()
    {
        using var run = new FlightRun(1, 1, FlightBot.Habit.Never);
        Assert.True(run.Host.StepUntil(() => ui.HasView(UIName.Main), Patience));
        (flying.enabled, flying.level, flying.remainingCount, flying.coolingTime) = (true, 1, 0, 75.4f);
        MainView view = ui.GetSingleUI<MainView>(UIName.Main);
        BlowJumpEntrance entrance = view.m_BlowJumpEntrance;
        // A duel takes the lobby away, and the level after it is set up before the lobby comes back.
        view.Play(MainView.HIDE);
        // Half a second for the lobby to hide, and the same again below for it to return.
        run.Host.Step(15);
        Assert.False(entrance.gameObject.activeInHierarchy);
        view.Initialize(Player.current.level, Player.current.loopLevel, LevelMode.Normal);
        run.Host.Step(15);
        Assert.True(entrance.gameObject.activeInHierarchy);
        Assert.True(entrance.disabled);
        Assert.True(entrance.m_TimeText.gameObject.activeInHierarchy);
        // 75.4 seconds reads 1:15, and up to one second passes in the thirty frames above, so 1:14
        // is right too.
        Assert.Matches("^01:1[45]$", entrance.m_TimeText.text);
    }

    /// <summary>
    /// The last case has no tries left and no time on the clock: the way in must be open, and the
    /// tries are filled up to 2 again. Level 3 hides the way in even with tries left, and so does a
    /// challenge that is not enabled.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2, 0, true, false)]
    [InlineData(false, 1, 2, 0, false, false)]
    [InlineData(true, 3, 2, 0, false, false)]
    [InlineData(true, 2, 0, 75.4f, true, true)]
    [InlineData(true, 2, 0, 0, true, false)]
    public void The_way_in_shows_while_the_challenge_is_open_and_greys_while_the_tries_cool_down(
        bool enabled,
        int level,
        int remaining,
        float cooling,
        bool shown,
        bool grey
    )
    {
        using var run = new FlightRun(1, 1, FlightBot.Habit.Never);
        Assert.True(run.Host.StepUntil(() => ui.HasView(UIName.Main), Patience));
        (flying.enabled, flying.level, flying.remainingCount, flying.coolingTime) = (
            enabled,
            level,
            remaining,
            cooling
        );
        BlowJumpEntrance entrance = ui.GetSingleUI<MainView>(UIName.Main).m_BlowJumpEntrance;
        // The values were changed behind the entrance's back, so it has to read them again before
        // it is checked.
        entrance.Initialize();
        run.Host.Step();
        Assert.Equal((shown, grey), (entrance.gameObject.activeSelf, entrance.disabled));
        if (grey)
            Assert.Equal("01:15", entrance.m_TimeText.text);
        else if (shown)
            Assert.Equal(2, flying.remainingCount);
        // Counts start signals, so that a click on the grey entrance is shown to start nothing,
        // and one on the open entrance to start exactly one flight.
        int starts = 0;
        SignalDispatcher.Get<BlowJumpStartSignal>().RegisterListener(() => starts++);
        if (shown)
            entrance.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(shown && !grey ? 1 : 0, starts);
    }

    /// <summary>Stops the advert plugin's worker when the test is done with its second boot.</summary>
    sealed class DesktopPluginHolder(Tamber.Plugin.DesktopPlugin? plugin) : IDisposable
    {
        public void Dispose()
        {
            // A null plugin, or one with another kind of scheduler, leaves nothing to do here.
            if (plugin?.scheduler is Tamber.Plugin.SteppedScheduler stepped)
                stepped.Dispose();
        }
    }

    /// <summary>Steps to the flying display's start hint, without the bot.</summary>
    static BlowJumpView ToTheStart(FlightRun run)
    {
        Assert.True(run.Host.StepUntil(() => ui.HasView(UIName.Main) && ui.TopViewName() == UIName.Main, Patience));
        run.Host.Step(30);
        // The two signals take the place of a click on the way in, the clear going out before the
        // start.
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<BlowJumpStartSignal>().Dispatch();
        Assert.True(
            run.Host.StepUntil(
                () =>
                    ui.TopViewName() == UIName.BlowJump
                    && ui.GetSingleUI<BlowJumpView>(UIName.BlowJump).m_StartTip.active,
                Patience
            )
        );
        return ui.GetSingleUI<BlowJumpView>(UIName.BlowJump);
    }

    [Fact]
    public void A_promote_bought_before_the_start_strengthens_every_stage_of_the_lung()
    {
        using var run = new FlightRun(1, 1, FlightBot.Habit.Never);
        BlowJumpView view = ToTheStart(run);
        Jumper jumper = CharacterManager.Instance.jumper!;
        // The lung's stages do not exist yet. They are built by the start click, so a promote must
        // be set before it to count.
        Assert.Empty(jumper.powerStages);
        jumper.SetValue(BBkeys.POWER_PROMOTE_VALUE, 0.5f);
        view.OnStartGameClick();
        Config.blow_level row = Config.csv_table.instance().get_info<Config.blow_level>(Player.current.blowLevel)!;
        // The stages run from low to normal to high, each power repeated as often as the table row
        // says. A promote of 0.5 multiplies by 1.5 before rounding, so a power of 10 would become
        // 15.
        int[] expected =
        [
            .. Enumerable.Repeat(Utils.HelperRound(1.5f * row.low_blow_power), row.low_blow_power_times),
            .. Enumerable.Repeat(Utils.HelperRound(1.5f * row.normal_blow_power), row.normal_blow_power_times),
            .. Enumerable.Repeat(Utils.HelperRound(1.5f * row.high_blow_power), row.high_blow_power_times),
        ];
        Assert.Equal(expected, jumper.powerStages.Select(s => s.maxPower));
        Assert.True(jumper.IsFull());
    }

    [Fact]
    public void An_upgrade_bought_before_the_start_glows_at_the_jumper()
    {
        using var run = new FlightRun(1, 1, FlightBot.Habit.Never);
        BlowJumpView view = ToTheStart(run);
        (Player.current.blowLevel, Player.current.inhaleLevel, Player.current.coin) = (5, 5, 100000);
        PropertyUpgradeControl blow = view.m_PropertyUpgradeCtrls.OfType<BlowUpgradeControl>().Single();
        // The levels and coins were changed after the display was made, so the control must
        // refresh before its way of paying is checked.
        blow.UpdateViewState();
        Assert.Equal(PropertyUpgradeControl.UpgradeWay.Coin, blow.m_UpgradeWay);
        blow.UpgradeComplete();
        EffectObj glow = Assert.Single(EffectManager.Instance.GetEffect(1025)!.m_EffectObjects);
        Assert.Equal(CharacterManager.Instance.jumper!.entity.position, glow.transform!.position);
    }

    [Fact]
    public void Wearing_another_skin_swaps_the_rig_in_place_and_the_same_one_only_dresses_it_again()
    {
        using var run = new FlightRun(1, 1, FlightBot.Habit.Never);
        ToTheStart(run);
        Jumper jumper = CharacterManager.Instance.jumper!;
        CharacterEntity first = jumper.entity;
        // Nothing was changed before this signal, so the jumper must keep the same rig object.
        SignalDispatcher.Get<SkinChangeSignal>().Dispatch();
        Assert.Same(first, jumper.entity);

        Player.current.GetSkin(SkinCategory.SKIN)!.id = 1013;
        SignalDispatcher.Get<SkinChangeSignal>().Dispatch();
        Assert.Equal(1013, jumper.id);
        Assert.NotSame(first, jumper.entity);
        // The new rig takes over the old one's place, and the old one is switched off rather than
        // left standing beside it.
        Assert.Equal(first.position, jumper.entity.position);
        Assert.False(first.gameObject.activeSelf);
    }

    [Fact]
    public void The_follow_camera_trails_the_jumper_at_the_offset_it_took_at_the_start_and_catches_up_when_it_stops()
    {
        using var run = new FlightRun(1, 1, FlightBot.Habit.Never);
        BlowJumpView view = ToTheStart(run);
        Jumper jumper = CharacterManager.Instance.jumper!;
        // Taken before the start, while jumper and camera are at rest; the later distances are
        // measured against it.
        Vector3 offset = FollowCamera.current!.position - jumper.entity.position;
        FollowCamera eye = FollowCamera.current!;
        // How far the camera is from where it would be if it followed without any lag; zero means
        // it sits exactly at its offset.
        float Off() => Vector3.Distance(eye.position - jumper.entity.position, offset);
        view.OnStartGameClick();
        // In the glide it trails by about its smoothing time's worth of the jumper's speed, and never more.
        float worst = 0;
        // Without a bot there is no blowing, so the jumper simply glides down until its height
        // reaches zero.
        while (jumper.entity.position.Y > 0)
        {
            run.Host.Step();
            worst = MathF.Max(worst, Off());
        }
        // The upper bound is a speed of 30 times a smoothing time of 0.1, plus 0.1 of slack, which
        // makes 3.1. The lower bound of 1 shows that the camera does lag and is not fixed to the
        // jumper.
        Assert.InRange(worst, 1, 30 * 0.1f + 0.1f);
        // Landed, the jumper stands still, and a few tenths of a second later the camera is back at its offset.
        run.Host.Step(12);
        Assert.True(Off() < 0.05f, $"{Off()} off");
    }
}
