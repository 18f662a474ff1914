using System.Numerics;
using Config;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using Tamber.Workbench.Bots;
using TamberGame.Logic;
using TamberGame.Signal;
using Xunit.Abstractions;

namespace Tamber.Tests.Game.Gameplay.Special;

/// <summary>The special levels in the whole game on a windowless host, with the shipped content and records.</summary>
public sealed class SpecialLevelInTheGameTests(ITestOutputHelper output)
{
    /// <summary>Three minutes of game: a special level's clock is far shorter.</summary>
    const int FrameLimit = 3 * 60 * 30;

    public static TheoryData<int> SpecialLevels => [.. Enumerable.Range(1, 16).Select(n => 3 * n)];

    [Theory]
    [MemberData(nameof(SpecialLevels))]
    public void The_plain_bot_fills_the_special_item_before_the_clock_runs_out(int level)
    {
        using var game = new Game(level);
        var bot = new DuelBot(BotProfile.Plain, 1, game.host);
        game.PlayOut(bot);
        Assert.True(bot.victory, $"lost after {GameTimer.Instance.combatTime:0.0} s");
        // The item the level's record names, whatever completes it.
        Assert.Equal(
            Recorder.Instance.GetNormalLevelConfig(level).itemConfig.id,
            (int)Recorder.Instance.transformMedium!.item!.iName
        );
        output.WriteLine(
            $"level {level} filled in {GameTimer.Instance.combatTime:0.0} s of {game.row.total_seconds} s"
        );
    }

    [Fact]
    public void A_special_level_lost_on_time_is_won_on_its_retry()
    {
        // The cart's level.
        using var game = new Game(6);
        var idle = new DuelBot(BotProfile.Plain, 1, game.host);
        // Taps the start hint and holds the button, which starts the clock, then holds on after the breath is gone
        // until the clock runs out.
        game.PlayOut(idle, act: () => idle.phase != DuelBot.Phase.Holding || new DuelScreen().Top != UIName.Main);
        Assert.False(idle.victory);
        game.Tap("Retry");

        var bot = new DuelBot(BotProfile.Plain, 2, game.host);
        game.PlayOut(bot);
        Assert.True(bot.victory, $"lost the retry after {GameTimer.Instance.combatTime:0.0} s");
        Cart won = Assert.IsType<Cart>(Recorder.Instance.transformMedium!.item);
        Assert.Equal(0.65f, won.m_EndPosition.X - won.m_StartPosition.X, 3);
        Assert.Equal(won.m_EndPosition, won.transform.position);
        // Measured from where the record puts it, on the retry as on the first try.
        Assert.Equal(Recorder.Instance.GetNormalLevelConfig(6).itemConfig.position[0], won.m_StartPosition.X, 3);
    }

    /// <summary>
    /// An outlined item's outline comes up with the hold button, on the screen and over its item: the balloon's stands
    /// a few of the view's units right of the pipe's end, not eight world units away, off the picture.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(18)]
    [InlineData(33)]
    public void The_outline_comes_up_over_its_item_on_the_screen(int level)
    {
        using var game = new Game(level);
        var bot = new DuelBot(BotProfile.Plain, 1, game.host);
        bool opened = false;
        SignalDispatcher.Get<CameraMotionCompleteSignal>().RegisterListener(() => opened = true);
        for (int frame = 0; frame < FrameLimit && !opened; frame++)
        {
            bot.Act();
            game.host.Step();
        }
        MainView view = UIManager.Instance.GetSingleUI<MainView>(UIName.Main);
        Image outline = view.m_OutLine;
        Assert.True(outline.gameObject.activeInHierarchy);
        Assert.NotNull(outline.sprite);
        var rect = (RectTransform)outline.transform;
        Vector2 half = ((RectTransform)view.transform).rect.size / 2;
        Assert.InRange(MathF.Abs(rect.localPosition.X), 0, half.X);
        Assert.InRange(MathF.Abs(rect.localPosition.Y), 0, half.Y);
        IPowerTransformMedium medium = Recorder.Instance.transformMedium!;
        Vector3 item = MainView.GetLocalPositionInRect(
            Tamber.Engine.Camera.main!,
            medium.item!.position,
            (RectTransform)view.transform
        );
        // Within a third of the screen's width of where the item stands.
        Assert.InRange(rect.localPosition.X - item.X, -half.X * 2 / 3, half.X * 2 / 3);
    }

    /// <summary>
    /// The ball left part way round its tube and the phone part charged when the clock ran out start their retries
    /// where their first tries started, the ball at the tube's mouth and the phone flat, and both are won.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(21)]
    public void A_curved_pipe_or_a_charger_lost_on_time_is_won_on_its_retry(int level)
    {
        using var game = new Game(level);
        var idle = new DuelBot(BotProfile.Plain, 1, game.host);
        float? startedFrom = null;
        // One breath blown out, then the button held on until the clock runs out.
        game.PlayOut(
            idle,
            act: () =>
            {
                startedFrom ??= Recorder.Instance.transformMedium is null ? null : Progress();
                return idle.phase != DuelBot.Phase.Holding || new DuelScreen().Top != UIName.Main;
            }
        );
        Assert.False(idle.victory);
        float lostAt = Progress();
        Assert.True(lostAt > 0.1f, $"the first try got {lostAt:P0} of the way");
        game.Tap("Retry");

        var bot = new DuelBot(BotProfile.Plain, 2, game.host);
        float? retriedFrom = null;
        game.PlayOut(
            bot,
            act: () =>
            {
                if (retriedFrom is null && Recorder.Instance.runningState == GameRunningState.Executing)
                    retriedFrom = Progress();
                return true;
            }
        );
        Assert.True(bot.victory, $"lost the retry after {GameTimer.Instance.combatTime:0.0} s");
        Assert.Equal(startedFrom!.Value, retriedFrom!.Value, 3);
    }

    /// <summary>The ball's share of its way, or the item's of its charge.</summary>
    static float Progress() =>
        Recorder.Instance.transformMedium switch
        {
            CurveMotionPipeline curve => curve.traveledDistance / curve.length,
            { item: SpecialItem item } => item.m_CurrentPower / item.m_TotalPower,
            _ => float.NaN,
        };

    /// <summary>The real game at a special level, for a player who has bought the upgrades the level expects.</summary>
    sealed class Game : IDisposable
    {
        public readonly EngineHost host = new(1);
        public readonly level row;
        readonly DesktopPlugin plugin;

        public Game(int level)
        {
            csv_table.instance().init();
            row = csv_table.instance().get_info<level>(Player.GetLoopLevel(level))!;
            Player player = Player.current;
            player.level = level;
            player.blowLevel = row.blow_level;
            player.inhaleLevel = row.inhale_level;
            player.firstLaunch = false;
            player.guideConfig.guideEnabled = false;
            plugin = (DesktopPlugin)GameBoot.Windowless(host)!;
        }

        /// <summary>Lets the bot act, whenever <paramref name="act"/> allows, until it has read the result.</summary>
        public void PlayOut(DuelBot bot, Func<bool>? act = null)
        {
            for (int frame = 0; frame < FrameLimit && bot.phase != DuelBot.Phase.Done; frame++)
            {
                if (act?.Invoke() ?? true)
                    bot.Act();
                host.Step();
            }
            Assert.True(bot.phase == DuelBot.Phase.Done, bot.Describe());
            Assert.Equal(0, Log.ErrorCount);
        }

        /// <summary>Taps the top view's widget that shows the words, as a player would.</summary>
        public void Tap(string words)
        {
            Text label = UIManager
                .Instance.GetTopView()
                .gameObject.GetComponentsInChildren<Text>()
                .First(t => t.gameObject.activeInHierarchy && t.text == words);
            Vector2 at = DuelScreen.Centre(label);
            host.Press(at);
            host.Release(at);
        }

        public void Dispose() => ((SteppedScheduler)plugin.scheduler).Dispose();
    }
}
