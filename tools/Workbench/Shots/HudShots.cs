using Tamber.Content;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The duel's head-up display over the circus with two stand-ins, at the three moments a player meets it: before
/// the start tap, during the countdown and in the duel.
/// </summary>
static class HudShots
{
    const string Venue = "venue_circus";

    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("hud-ready", (w, h) => Ready(w, h).host),
            new ScreenShot("hud-countdown", Countdown),
            new ScreenShot("hud-duel", Duel),
        ];

    static (EngineHost host, MainView view) Ready(int width, int height)
    {
        EngineHost host = VenueShots.Duel(Venue, width, height);
        ContentRegistry.RegisterAll();
        UIManager.Instance.Init();
        BannerAdBgView.ShowBannerAdBgView();
        MainView view = UIManager.Instance.Push<MainView>(UIName.Main);
        view.Initialize(1, 1, LevelMode.Normal);
        host.Step();
        view.DelayExecute(LevelMode.Normal);
        view._dialogues[0].Active().SetLocalPosition(-330, 200).Recover().SetContent("Pip\nBaker of the loudest buns");
        view._dialogues[1]
            .Active()
            .SetLocalPosition(330, 200)
            .Reverse()
            .SetContent("Rosa, the quick one.\nYou'll eat my dust!");
        host.Step(20);
        return (host, view);
    }

    static EngineHost Countdown(int width, int height)
    {
        (EngineHost host, MainView view) = Ready(width, height);
        view.OnStartGameClick();
        host.Step(20);
        return host;
    }

    static EngineHost Duel(int width, int height)
    {
        (EngineHost host, MainView view) = Ready(width, height);
        view.OnStartGameClick();
        host.Step(20);
        // The bars and the button as the countdown would bring them up, over stand-in stages.
        view.StopAllRoutines();
        view.m_LaunchCountDown.transform.parent!.gameObject.SetActive(false);
        BlowPowerStage[] stages =
        [
            new(20, BlowPowerStage.StageType.Low),
            new(30, BlowPowerStage.StageType.Normal),
            new(30, BlowPowerStage.StageType.Normal),
            new(40, BlowPowerStage.StageType.High),
        ];
        stages[3].Decrease(25);
        view.m_LeaderPowerProgress.SetActive(true);
        view.m_LeaderPowerProgress.transform.localScale = System.Numerics.Vector3.One;
        PowerBar.Build(view.m_LeaderPowerProgress._progresss, stages);
        view.m_LeaderPowerProgress.m_Capacity.text = "120";
        view.m_OpponentPowerProgress.SetActive(true);
        view.m_OpponentPowerProgress.transform.localScale = System.Numerics.Vector3.One;
        view.m_OpponentPowerProgress._img.fillAmount = 0.7f;
        view.m_OpponentPowerProgress._capacity.text = "100";
        view.m_SingleOperation.Initialize(null);
        host.Step(30);
        return host;
    }
}
