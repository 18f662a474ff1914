using Config;
using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.Workbench.Bots;
using TamberGame.Logic;
using Xunit.Abstractions;

namespace Tamber.Tests.Game.Gameplay.Special;

/// <summary>The special levels in the whole game on a windowless host, with the shipped content and records.</summary>
public sealed class SpecialLevelInTheGameTests(ITestOutputHelper output)
{
    /// <summary>Three minutes of game: a special level's clock is far shorter.</summary>
    const int FrameLimit = 3 * 60 * 30;

    [Theory]
    [InlineData(3)]
    [InlineData(48)]
    public void The_plain_bot_fills_the_special_item_before_the_clock_runs_out(int level)
    {
        var host = new EngineHost(1);
        Prepare(level);
        var plugin = (DesktopPlugin)GameBoot.Windowless(host)!;
        try
        {
            var bot = new DuelBot(BotProfile.Plain, 1, host);
            for (int frame = 0; frame < FrameLimit && bot.phase != DuelBot.Phase.Done; frame++)
            {
                bot.Act();
                host.Step();
            }
            Assert.True(bot.phase == DuelBot.Phase.Done, bot.Describe());
            Assert.True(bot.victory, $"lost after {GameTimer.Instance.combatTime:0.0} s");
            Assert.Equal(0, Log.ErrorCount);
            Assert.IsType<Cart>(Recorder.Instance.transformMedium!.item);
            output.WriteLine($"level {level} filled in {GameTimer.Instance.combatTime:0.0} s");
        }
        finally
        {
            ((SteppedScheduler)plugin.scheduler).Dispose();
        }
    }

    static void Prepare(int level)
    {
        csv_table.instance().init();
        level row = csv_table.instance().get_info<level>(Player.GetLoopLevel(level))!;
        Player player = Player.current;
        player.level = level;
        player.blowLevel = row.blow_level;
        player.inhaleLevel = row.inhale_level;
        player.firstLaunch = false;
        player.guideConfig.guideEnabled = false;
    }
}
