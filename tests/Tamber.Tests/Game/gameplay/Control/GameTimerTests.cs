/*
 * Checks the three clocks of GameTimer: game time, combat time and the cool-down of the flying
 * challenge. The timer moves only when UpdateTime is called, so each test steps the host first and
 * then updates the timer.
 */
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Control;

public sealed class GameTimerTests
{
    [Fact]
    public void Game_time_sums_frames_and_combat_time_only_while_its_timer_is_on()
    {
        var host = new EngineHost();
        GameTimer timer = GameTimer.Instance;
        for (int i = 0; i < 3; i++)
        {
            host.Step();
            timer.UpdateTime();
        }
        timer.EnableCombatTimer(true);
        for (int i = 0; i < 2; i++)
        {
            host.Step();
            timer.UpdateTime();
        }
        // Three frames passed before the combat timer was switched on and two after it, hence five
        // against two.
        Assert.Equal(5 * Time.FrameSeconds, timer.gameTime, 5);
        Assert.Equal(2 * Time.FrameSeconds, timer.combatTime, 5);
        Assert.Equal(Time.FrameSeconds, timer.deltaTime, 5);

        // Initialize sets both sums back to zero and also switches the combat timer off, so the
        // next frame counts for game time alone.
        timer.Initialize();
        host.Step();
        timer.UpdateTime();
        Assert.Equal(Time.FrameSeconds, timer.gameTime, 5);
        Assert.Equal(0, timer.combatTime);
    }

    [Fact]
    public void A_paused_clock_stands_still_and_the_cool_down_stops_at_zero()
    {
        var host = new EngineHost();
        GameTimer timer = GameTimer.Instance;
        timer.EnableCombatTimer(true);
        timer.EnableFlyingChallengeCooling(true);
        Player.current.flyingChallengeConfig.SetCoolingTime(0.05f);

        Time.timeScale = 0;
        host.Step();
        timer.UpdateTime();
        Assert.Equal((0f, 0f, 0f), (timer.gameTime, timer.combatTime, timer.deltaTime));
        Assert.Equal(0.05f, Player.current.flyingChallengeConfig.coolingTime);

        Time.timeScale = 1;
        for (int i = 0; i < 3; i++)
        {
            host.Step();
            timer.UpdateTime();
        }
        // Three frames take 0.1 seconds off 0.05, and the rest must stop at exactly 0 rather than
        // go below it.
        Assert.Equal(0, Player.current.flyingChallengeConfig.coolingTime);

        timer.EnableFlyingChallengeCooling(false);
        Player.current.flyingChallengeConfig.SetCoolingTime(10);
        host.Step();
        timer.UpdateTime();
        Assert.Equal(10, Player.current.flyingChallengeConfig.coolingTime);
    }
}
