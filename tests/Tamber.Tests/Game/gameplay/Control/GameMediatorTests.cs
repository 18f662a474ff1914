/*
 * Checks what the mediator does when the application is paused, loses focus or quits: the player's
 * data is written each time, and the cool-down stands still while the application is away. A new
 * coin number before each event proves that the file was written again.
 */
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Game.Gameplay.Control;

public sealed class GameMediatorTests
{
    /// <summary>
    /// A missing file reads as empty text, so the test fails on the content instead of on an
    /// exception.
    /// </summary>
    static string Saved() =>
        File.Exists(CustomConst.PLAYER_DATA_PATH) ? File.ReadAllText(CustomConst.PLAYER_DATA_PATH) : "";

    [Fact]
    public void The_background_saves_and_stops_the_cool_down_which_runs_again_on_return()
    {
        var host = new EngineHost();
        new GameObject(nameof(GameMediator)).AddComponent<GameMediator>();
        // The mediator drives the adverts, whose bridge finds no native plugin in this bare world and says so.
        ExpectedErrors.Allow(1);
        FlyingChallengeConfig flying = Player.current.flyingChallengeConfig;
        flying.SetCoolingTime(100);
        host.Step(30);
        Assert.Equal(99, flying.coolingTime, 2);

        Player.current.coin = 4321;
        Application.SetPaused(true);
        Assert.Contains("4321", Saved());
        // Thirty frames are one second, which would bring 99 down to 98 if the cool-down still
        // ran.
        host.Step(30);
        Assert.Equal(99, flying.coolingTime, 2);
        Application.SetPaused(false);
        host.Step(30);
        Assert.Equal(98, flying.coolingTime, 2);

        Player.current.coin = 5432;
        Application.SetFocus(false);
        Assert.Contains("5432", Saved());
        host.Step(30);
        Assert.Equal(98, flying.coolingTime, 2);
        Application.SetFocus(true);

        Player.current.coin = 6543;
        Application.NotifyQuitting();
        Assert.Contains("6543", Saved());
    }
}
