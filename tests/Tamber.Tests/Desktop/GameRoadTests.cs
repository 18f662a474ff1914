/*
 * Boots the whole game without a window and plays it by stepping frames, dispatching signals and
 * tapping the canvas. The nested Game class registers its listeners, boots the game and then
 * offers UntilReady, which steps until the next level announces that it is ready. The tests then
 * read the outcome from the game's shared singletons, such as the Recorder, the UIManager and the
 * current Player. Since that state is global, a test makes its Game first and touches the
 * singletons only afterwards.
 */
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Desktop;

/// <summary>The whole game on a windowless host, from its start scene through its levels.</summary>
public sealed class GameRoadTests
{
    /// <summary>A freshly booted game that counts what it announces; made inside each test, after the reset.</summary>
    sealed class Game : IDisposable
    {
        public readonly EngineHost Host = new();
        /// <summary>
        /// What RunningSignal has announced since before the boot, in order; UntilReady counts the
        /// Ready entries in it.
        /// </summary>
        public readonly List<RunningType> Running = [];
        /// <summary>
        /// Scene and camera announcements in one list, so that their order can be checked. Tests
        /// clear it to see only what a later step brings.
        /// </summary>
        public readonly List<string> Heard = [];
        readonly DesktopPlugin plugin;

        public Game(bool seenTheStory = true)
        {
            SignalDispatcher.Get<RunningSignal>().RegisterListener(Running.Add);
            SignalDispatcher.Get<SceneLoadCompleteSignal>().RegisterListener(() => Heard.Add("scene loaded"));
            SignalDispatcher.Get<MainCameraActiveSignal>().RegisterListener(on => Heard.Add($"camera {on}"));
            // The story of the very first launch is the start-up's own test.
            Player.current.firstLaunch = !seenTheStory;
            // The boot comes last, so that the listeners miss nothing it announces and the
            // first-launch flag is already set when it is read.
            plugin = GameBoot.Windowless(Host)!;
        }

        /// <summary>
        /// Waits for a Ready that is still to come: with one already in the list, it steps until
        /// there are two. It therefore belongs after the call that starts a level, and fails if
        /// none follows within 600 frames.
        /// </summary>
        public void UntilReady()
        {
            int before = Running.Count(r => r == RunningType.Ready);
            Assert.True(
                Host.StepUntil(() => Running.Count(r => r == RunningType.Ready) > before, 600),
                "the level never got ready"
            );
        }

        public void Dispose() => ((SteppedScheduler)plugin.scheduler).Dispose();
    }

    /// <summary>
    /// Looks the mediator up afresh on each use among the persistent root objects. Single throws
    /// unless exactly one of them carries it.
    /// </summary>
    static GameMediator Mediator =>
        World
            .Current.Scenes.Persistent.GetRootGameObjects()
            .Select(o => o.GetComponent<GameMediator>())
            .Single(m => m is not null)!;

    /// <summary>
    /// Clears the running level before the new one starts. Both signals are dispatched without a
    /// step, so what a test checks right after this call happened inside it.
    /// </summary>
    static void Start(int level, LevelMode mode = LevelMode.Normal)
    {
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<GameStartSignal>().Dispatch(level, mode);
    }

    [Fact]
    public void A_new_player_is_shown_the_first_level_ready_for_the_start_tap()
    {
        using var game = new Game();
        game.UntilReady();
        Assert.Equal("venue_circus", World.Current.Scenes.ActiveScene.name);
        // The scene is announced before its camera; the order is part of what is checked.
        Assert.Equal(["scene loaded", "camera True"], game.Heard);
        Assert.Equal(GameRunningState.Ready, Recorder.Instance.runningState);
        Assert.Equal((1, LevelMode.Normal), (Recorder.Instance.level, Recorder.Instance.levelMode));
        Assert.IsType<NormalLevelController>(Mediator.controller);
        Assert.Equal(UIName.Main, UIManager.Instance.TopViewName());
        Leader leader = CharacterManager.Instance.leader!;
        Opponent opponent = CharacterManager.Instance.opponent!;
        // The leader wears the player's first skin, and 2001 is the first level's rival.
        Assert.Equal((Player.current.GetSkin(0)!.id, 2001), (leader.id, opponent.id));
        Assert.Equal(new System.Numerics.Vector3(-0.37f, 0, 0), leader.entity.position);
        Assert.NotNull(Recorder.Instance.transformMedium);
        Assert.NotNull(Camera.main!.GetComponent<MainCamera>());
        Assert.Single(Camera.allCameras, c => c.CompareTag(Camera.MainCameraTag));
    }

    [Fact]
    public void The_next_level_in_the_same_scene_starts_inside_its_start_signal_and_keeps_the_head_up_display()
    {
        using var game = new Game();
        game.UntilReady();
        IController first = Mediator.controller!;
        game.Heard.Clear();
        Start(2);
        // No frame has been stepped since Start, so both announcements were made inside the start
        // signal.
        Assert.Equal(["scene loaded", "camera True"], game.Heard);
        Assert.NotSame(first, Mediator.controller);
        Assert.Equal(2, Recorder.Instance.level);
        Assert.Equal(2006, CharacterManager.Instance.opponent!.id);
        game.UntilReady();
        // One Pop has to be enough to remove the main view. Had the second level pushed it again,
        // a copy would remain beneath and HasView would still be true.
        UIManager.Instance.Pop();
        Assert.False(UIManager.Instance.HasView(UIName.Main));
    }

    [Fact]
    public void A_level_in_another_scene_has_a_controller_only_once_its_scene_has_loaded()
    {
        using var game = new Game();
        game.UntilReady();
        Start(7);
        // Clearing has removed the old controller and leader at once, while the new ones wait for
        // the other scene to load over the following frames.
        Assert.Null(Mediator.controller);
        Assert.Null(CharacterManager.Instance.leader);
        Assert.True(game.Host.StepUntil(() => Mediator.controller is not null, 300));
        Assert.Equal("venue_pier", World.Current.Scenes.ActiveScene.name);
        game.UntilReady();
        Assert.Equal(2007, CharacterManager.Instance.opponent!.id);
    }

    [Fact]
    public void A_restart_builds_a_new_controller_in_the_same_scene_with_the_clock_at_zero()
    {
        using var game = new Game();
        game.UntilReady();
        game.Host.Step(30);
        IController first = Mediator.controller!;
        game.Heard.Clear();
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<RestartSignal>().Dispatch();
        // A restart keeps the scene it has, so neither a load nor a camera is announced, and yet
        // the controller is a new one.
        Assert.Empty(game.Heard);
        Assert.NotSame(first, Mediator.controller);
        Assert.Equal(0, GameTimer.Instance.gameTime);
        game.UntilReady();
        Assert.Equal("venue_circus", World.Current.Scenes.ActiveScene.name);
    }

    [Fact]
    public void An_exited_level_leaves_nothing_behind_and_no_longer_hears_its_signals()
    {
        using var game = new Game();
        game.UntilReady();
        Player player = Player.current;
        int coins = player.coin;
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        Assert.Null(CharacterManager.Instance.leader);
        Assert.Empty(EffectManager.Instance.m_Effects);
        // The leader and the effects have to be gone at once, but the cloths are looked for only
        // after one more frame.
        game.Host.Step();
        Assert.Empty(World.Current.Scenes.Persistent.GetRootGameObjects().SelectMany(Cloths));
        // In a running level this signal pays coins and raises the level, as
        // Two_game_overs_settle_once shows. After the clear it has to change neither.
        SignalDispatcher.Get<GameOverSignal>().Dispatch(true);
        Assert.Equal((1, coins), (player.level, player.coin));
    }

    static IEnumerable<HangingCloth> Cloths(GameObject root) => root.GetComponentsInChildren<HangingCloth>(true);

    [Fact]
    public void Two_game_overs_settle_once()
    {
        using var game = new Game();
        game.UntilReady();
        Player player = Player.current;
        int coins = player.coin;
        SignalDispatcher.Get<GameOverSignal>().Dispatch(true);
        SignalDispatcher.Get<GameOverSignal>().Dispatch(true);
        // Had the second signal been settled too, the player would stand at level 3 with two
        // levels passed.
        Assert.Equal(2, player.level);
        Assert.Equal(1, player.passLevelNumber);
        Assert.True(player.coin > coins);
        Assert.Equal(GameRunningState.Settle, Recorder.Instance.runningState);
    }

    [Fact]
    public void Leaving_the_flight_returns_to_the_saved_level_behind_the_loading_view()
    {
        using var game = new Game();
        game.UntilReady();
        // The level on the stage is still 1. Setting only the saved level shows that the return
        // goes by the saved one.
        Player.current.level = 7;
        SignalDispatcher.Get<ClearSignal>().Dispatch();
        SignalDispatcher.Get<BlowJumpQuitSignal>().Dispatch();
        // The loading view is on top before any frame is stepped, and has given way to the main
        // view by the time there is a controller.
        Assert.Equal(UIName.Loading, UIManager.Instance.TopViewName());
        Assert.True(game.Host.StepUntil(() => Mediator.controller is not null, 300));
        Assert.Equal(UIName.Main, UIManager.Instance.TopViewName());
        Assert.Equal(("venue_pier", 7), (World.Current.Scenes.ActiveScene.name, Recorder.Instance.level));
        game.UntilReady();
    }

    /// <summary>A point of the canvas, from its top left in 1242 × 2208 units, as the screen point on it.</summary>
    static System.Numerics.Vector2 Touch(float x, float y)
    {
        // The canvas has its origin in the middle and y upwards, so half the width and height, 621
        // and 1104, are taken off and y is turned over. The point (621, 1104) becomes (0, 0), and
        // the start tap at (621, 1300) becomes (0, -196).
        RectTransform root = UICanvas.rectTransform;
        System.Numerics.Vector3 world = root.TransformPoint(new System.Numerics.Vector3(x - 621, 1104 - y, 0));
        return RectTransformUtility.WorldToScreenPoint(root, world);
    }

    [Fact]
    public void A_level_plays_from_the_start_tap_through_blowing_and_breathing_to_its_result_and_the_next_level()
    {
        using var game = new Game();
        game.UntilReady();
        bool? won = null;
        // Keeps the first result only; null means that the duel is still on.
        SignalDispatcher.Get<GameOverSignal>().RegisterListener(victory => won ??= victory);
        Player player = Player.current;
        int coins = player.coin;

        // The start tap is taken once the duellists have introduced themselves.
        Assert.True(
            game.Host.StepUntil(
                () =>
                {
                    // The condition itself does the tapping, once each time it is asked, so taps
                    // made too early are simply followed by others until one is taken.
                    game.Host.Tap(Touch(621, 1300));
                    return game.Running.Contains(RunningType.Going);
                },
                300
            ),
            "the start tap was never taken"
        );
        Assert.True(
            game.Host.StepUntil(() => Recorder.Instance.runningState == GameRunningState.Wait, 300),
            "the opening never handed the duel over"
        );

        // Blow two seconds, breathe one and a half, until the duel ends.
        Leader leader = CharacterManager.Instance.leader!;
        // The highest capacity seen at the end of a blow. A maximum is kept because a single
        // reading could fall in a round where nothing is left.
        float blown = 0;
        // Sixty rounds of 60 and 45 frames make at most 6300 frames, or 210 seconds at thirty a
        // second. A duel that never ends thus leaves the loop and fails at the check for a result.
        for (int round = 0; round < 60 && won is null; round++)
        {
            game.Host.Press(Touch(621, 1800));
            // The return value is ignored on purpose: running out of frames is the usual case, and
            // the condition only cuts the blow short when the duel ends.
            game.Host.StepUntil(() => won is not null, 60);
            blown = Math.Max(blown, leader.totalCapacity);
            game.Host.Release(Touch(621, 1800));
            game.Host.StepUntil(() => won is not null, 45);
        }
        Assert.NotNull(won);
        Assert.True(blown > 0, "the leader never blew");
        Assert.Equal(GameRunningState.Settle, Recorder.Instance.runningState);
        // Either outcome is accepted. A win moves the saved level to 2 and a defeat leaves it at
        // 1, while coins are paid in both cases.
        Assert.Equal(won.Value ? 2 : 1, player.level);
        Assert.True(player.coin > coins);

        // The result screen, then on to the saved level.
        Assert.True(
            game.Host.StepUntil(() => UIManager.Instance.TopViewName() == UIName.CombineLevelSettlement, 30),
            "no result screen"
        );
        // Lets two and a half seconds pass on the result screen before its button handler is
        // called directly, without a tap.
        game.Host.Step(75);
        UIManager
            .Instance.GetSingleUI<CombineLevelSettlementView>(UIName.CombineLevelSettlement)
            .OnNormalContinueClick();
        game.UntilReady();
        // Compared with the player's level and not with a fixed number, since the duel may have
        // gone either way.
        Assert.Equal((player.level, UIName.Main), (Recorder.Instance.level, UIManager.Instance.TopViewName()));
    }

    [Fact]
    public void A_new_players_story_gives_way_to_the_first_level_once_it_is_confirmed()
    {
        using var game = new Game(seenTheStory: false);
        game.Host.Step(10);
        Assert.Equal(UIName.ChampionshipIntroduction, UIManager.Instance.TopViewName());
        // While the story is showing no level has been set up; only the confirmation below starts
        // one.
        Assert.Null(Mediator.controller);
        UIManager
            .Instance.GetSingleUI<ChampionshipIntroductionView>(UIName.ChampionshipIntroduction)
            .OnTapToStartClick();
        game.UntilReady();
        Assert.Equal(UIName.Main, UIManager.Instance.TopViewName());
        Assert.False(UIManager.Instance.HasView(UIName.ChampionshipIntroduction));
        Assert.Equal("venue_circus", World.Current.Scenes.ActiveScene.name);
    }

    [Fact]
    public void The_result_first_takes_away_whatever_covers_the_head_up_display()
    {
        using var game = new Game();
        game.UntilReady();
        // The settings view now lies over the main view. The checks follow the signal without a
        // step, so the cover has to be gone when the dispatch returns.
        UIManager.Instance.Push<SettingView>(UIName.Setting);
        SignalDispatcher.Get<GameOverSignal>().Dispatch(false);
        Assert.False(UIManager.Instance.HasView(UIName.Setting));
        Assert.True(UIManager.Instance.HasView(UIName.Main));
    }

    [Fact]
    public void A_player_who_never_blows_loses_and_tries_the_same_level_again()
    {
        using var game = new Game();
        // The tutorial's stops at a full and an empty breath would wait for presses that this player never makes.
        Player.current.guideConfig.completeList.AddRange([107, 108]);
        // The guide entries are added before this wait, while the first level is still on its way
        // to being ready.
        game.UntilReady();
        bool? won = null;
        SignalDispatcher.Get<GameOverSignal>().RegisterListener(victory => won ??= victory);
        Player player = Player.current;
        int coins = player.coin;
        Assert.True(
            game.Host.StepUntil(
                () =>
                {
                    game.Host.Tap(Touch(621, 1300));
                    return game.Running.Contains(RunningType.Going);
                },
                300
            )
        );
        // One touch of the button begins the duel; then the player only watches.
        Assert.True(game.Host.StepUntil(() => Recorder.Instance.runningState == GameRunningState.Wait, 300));
        Assert.True(
            game.Host.StepUntil(
                () =>
                {
                    // Taps on until the duel is running and then stops. After this the test sends
                    // no more input until the result.
                    game.Host.Tap(Touch(621, 1800));
                    return Recorder.Instance.runningState == GameRunningState.Executing;
                },
                300
            )
        );
        // 30 * 90 is 2700 frames, ninety seconds at thirty a second.
        Assert.True(game.Host.StepUntil(() => won is not null, 30 * 90), "the rival never won");
        Assert.False(won);
        // A defeat pays coins but leaves the saved level where it was, so the retry below has to
        // bring level 1 again.
        Assert.Equal(1, player.level);
        Assert.True(player.coin > coins);
        Assert.True(game.Host.StepUntil(() => UIManager.Instance.TopViewName() == UIName.CombineLevelSettlement, 30));
        game.Host.Step(75);
        UIManager.Instance.GetSingleUI<CombineLevelSettlementView>(UIName.CombineLevelSettlement).OnNormalRetyrClick();
        game.UntilReady();
        Assert.Equal(1, Recorder.Instance.level);
    }
}
